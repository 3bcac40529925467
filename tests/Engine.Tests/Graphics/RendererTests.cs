/*
 * Checks mesh renderers and icons without a window. Renderers are judged by their bounds, which
 * must follow bones and position, and by whether they report being at rest. Icons are built from a
 * factory and judged by their framing or by their lack of pixels.
 */
namespace Nilowise.Tests;

public class RendererTests : EngineTest
{
    [Fact]
    public void ACopyFollowsItsOwnBonesAndHasItsOwnMaterial()
    {
        var hand = new SceneObject("hand") { LocalPosition = new(0, 2, 0) };
        var original = new SkinnedMeshRenderer(Mesh.Quad) { Bones = [hand] };
        Scenes.Add(new("person", original, hand));
        // Binding with the hand at height 2 makes that pose neutral, so the bounds stay centred on
        // zero until a bone moves.
        original.BindToCurrentPose();

        var copy = original.Spawn();
        // The copy's bone list points at the copied hand. If it still held the original one, both
        // bounds would move.
        copy.Bones[0].LocalPosition += new Vector3(3, 0, 0);
        copy.Material.Color = Color.Black;

        AssertNear(default, original.Bounds.Center);
        AssertNear(new(3, 0, 0), copy.Bounds.Center);
        Assert.Equal(Color.White, original.Material.Color);
    }

    [Fact]
    public void AMovedMeshHasNewBoundsAndSettlesAgain()
    {
        var renderer = Place(new MeshRenderer(Mesh.Quad));
        AssertNear(default, renderer.Bounds.Center);
        Assert.True(renderer.CheckAtRest());

        renderer.Position = Vector3.One;
        AssertNear(Vector3.One, renderer.Bounds.Center);
        Assert.False(renderer.CheckAtRest());

        GameLoop.Run(3);
        Assert.True(renderer.CheckAtRest());
    }

    [Fact]
    public void AnIconBuildsNothingWithoutAWindow()
    {
        var icon = Icons.Of(Mesh () => throw new InvalidOperationException("built"));

        icon.Develop();

        Assert.Null(icon.Pixels);
    }

    [Fact]
    public void AnIconFillsItsFrameWithTheActivePartsOnly()
    {
        // At (9, 9, 9) this part would shrink the quad in the frame if it were counted.
        var hidden = new SceneObject("hidden", new MeshRenderer(Mesh.Quad)) { Active = false, LocalPosition = new(9) };
        var icon = Icons.Of(() => new SceneObject("thing", new MeshRenderer(Mesh.Quad), hidden), new() { Yaw = 0, Pitch = 0 });

        var corner = icon.Frame(icon.FindModels()).Project(new(-0.5f, 0.5f, 0));

        // The corner at x -0.5 lands on the right of the picture, just inside the margin.
        Assert.InRange(corner.X, 0.9f, 0.97f);
        Assert.InRange(corner.Y, 0.9f, 0.97f);
    }
}
