/*
 * Checks rays, sphere casts and overlaps against a floor and a trigger sphere, and closest points
 * on a turned and scaled box.
 */
namespace Nilowise.Tests;

public class CastTests : PhysicsTest
{
    [Fact]
    public void CastsHonourMasksTriggersRangeAndStart()
    {
        var floor = Floor().OnLayer(3);
        Scenes.Add(new SceneObject("zone", new SphereCollider { IsTrigger = true }).At(9, 2, 9).Scaled(2));
        var down = new Ray(new(9, 5, 9), -Vector3.UnitY);

        // The scaled sphere reaches up to y 3 and the floor to 0, so a ray from y 5 meets them at
        // 2 and 5.
        Assert.Equal([2, 5], Physics.RaycastAll(down, []).Select(hit => MathF.Round(hit.Distance, 2)));
        Assert.True(Physics.Raycast(down, out var hit, mask: 1 << 3));
        Assert.Same(floor, hit.SceneObject);
        AssertNear(Vector3.UnitY, hit.Normal);
        Assert.False(Physics.Raycast(down, out _, range: 4.9f, hitsTriggers: false));
        // A ray that starts inside the zone doesn't report it.
        Assert.Same(floor, Assert.Single(Physics.RaycastAll(down with { Origin = new(9, 2, 9) }, [])).SceneObject);
        Assert.True(Physics.SphereCast(down with { Origin = new(10.2f, 5, 9) }, 0.5f, out hit));
        // The spheres touch when their centres are 1 + 0.5 apart, here 1.2 across and 0.9 up,
        // which puts the contact at (0.8, 0.6) from the zone's centre.
        AssertNear(new(9.8f, 2.6f, 9), hit.Point, 0.02f);
        Assert.Equal("zone", Assert.Single(Physics.OverlapSphere(new(11, 2, 9), 1.1f, [])).SceneObject.Name);

        floor.Position -= Vector3.UnitY;
        Frames();
        Assert.True(Physics.Raycast(down, out hit, hitsTriggers: false));
        AssertNear(new(9, -1, 9), hit.Point);
    }

    [Fact]
    public void TheClosestPointFollowsRotationAndScale()
    {
        var box = new SceneObject("box", new BoxCollider { Size = new(2, 1, 1) }).Turned(90).Scaled(2).Require<Collider>();
        // The turn swaps x and z, so the scaled half sizes are 1, 1 and 2.
        AssertNear(new(1, 0, 2), box.ClosestPoint(new(9, 0, 9)));
        AssertNear(new(2, 2, 4), box.Bounds.Size);
        Assert.Equal(new(0.5f, 0, 1.5f), box.ClosestPoint(new(0.5f, 0, 1.5f)));
    }
}
