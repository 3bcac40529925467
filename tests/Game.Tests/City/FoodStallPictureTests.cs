/*
 * Checks the view from the food store's camera against the town's own props and the store's
 * screen. Once the store is open at a given window size, the test lays a grid over the ground
 * within reach of the stall, keeps the walkable points and judges each by the child's outline on
 * screen and by sight lines to two heights on the body. Triangles puts nearby props into world
 * space, and Crosses tests one sight line against one face. Verdicts are gathered before the
 * assertion, so a failure lists the bad places together.
 */
namespace Nilowise.Tests;

/// <summary>Wherever a child stands when the food store's button shows, the store's camera sees them, beside its screen.</summary>
public sealed class FoodStallPictureTests : TownTest
{
    private const float Step = 0.25f;
    private static readonly float[] LookedAt = [0.8f, 1.3f];

    [Theory]
    [MemberData(nameof(OnScreen.ScreenSizes), MemberType = typeof(OnScreen))]
    public void The_child_at_the_counter_is_in_sight_and_clear_of_the_stores_screen(int width, int height)
    {
        Screen.Resize(width, height);
        EnterTown();
        var stall = Scenes.Find("food store")!;
        var reach = stall.Require<SphereCollider>();
        var (middle, child) = (stall.Position + reach.Center, Child.SelfTransform.GetInChildren<CapsuleCollider>()!);
        // The child's capsule still touches the trigger sphere when its centre is one body radius
        // outside it, so the two radii add up.
        float farthest = reach.Radius + child.Radius;
        World.ShowFoodStoreUI();
        RunUntil(() => Scenes.Find("Food store") is { IsShown: true });
        GameLoop.Run(1.5f);
        var panel = OnScreen.OfWidget(Scenes.Find("Food store")!.Find("Panel")!);
        var eye = Camera.Main!.Position;
        var near = Town.Props.Where(prop => Vector3.Distance(prop.Position, middle) < 16).Select(Triangles).ToArray();

        var spots = new List<Vector3>();
        for (float x = -farthest; x <= farthest; x += Step)
        {
            for (float z = -farthest; z <= farthest; z += Step)
            {
                var spot = (middle + new Vector3(x, 0, z)) with { Y = 0 };
                // The square grid is cut to a circle, and a point more than 0.01 off the walkable
                // ground is dropped.
                if (MathF.Sqrt(x * x + z * z) < farthest && Navigation.Sample(spot, 0.01f, out spot))
                    spots.Add(spot);
            }
        }
        // Without enough places the check below would pass on an empty list.
        Assert.True(spots.Count > 30);

        var unseen = spots.Select(spot =>
        {
            var body = OnScreen.Of(new Bounds(spot - new Vector3(child.Radius, 0, child.Radius), spot + new Vector3(child.Radius, child.Height, child.Radius)));
            bool isHidden = LookedAt.Any(height => near.Any(triangles => triangles.Any(face => Crosses(face, eye, spot + new Vector3(0, height, 0)))));
            return (Spot: spot, Why: !OnScreen.IsInside(body) ? "out of the picture" : body.Overlaps(panel) ? "under the screen" : isHidden ? "behind a prop" : "");
        });
        string[] faults = [.. unseen.Where(it => it.Why.Length > 0).Select(it => $"{it.Why} at {it.Spot.X:0.00}, {it.Spot.Z:0.00}")];
        Assert.True(faults.Length == 0, $"{faults.Length} of {spots.Count} places: {string.Join("; ", faults)}");
    }

    private static (Vector3 A, Vector3 B, Vector3 C)[] Triangles(Prop prop)
    {
        var mesh = prop.Model.Coarsest;
        var corners = mesh.Indices.ToArray().Select(i => Vector3.Transform(mesh.Vertices[i].Position, prop.Pose)).ToArray();
        return [.. corners.Chunk(3).Select(face => (face[0], face[1], face[2]))];
    }

    /// <summary>Whether the segment between two points passes through the triangle.</summary>
    private static bool Crosses((Vector3 A, Vector3 B, Vector3 C) face, Vector3 from, Vector3 to)
    {
        var (ab, ac, along) = (face.B - face.A, face.C - face.A, to - from);
        var p = Vector3.Cross(along, ac);
        float det = Vector3.Dot(ab, p);
        // A segment parallel to the face, or a face without area, would make the divisions below
        // blow up.
        if (MathF.Abs(det) < 1e-8f)
            return false;
        var t = from - face.A;
        float u = Vector3.Dot(t, p) / det;
        var q = Vector3.Cross(t, ab);
        float v = Vector3.Dot(along, q) / det, share = Vector3.Dot(ac, q) / det;
        // A share above 1 lies beyond the child and one below 0 behind the camera, so neither
        // hides anything.
        return u >= 0 && v >= 0 && u + v <= 1 && share is >= 0 and <= 1;
    }
}
