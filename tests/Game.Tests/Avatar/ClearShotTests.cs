/*
 * Tests that a camera, when shown, picks the yaw nearest its own from which no obstacle stands
 * between it and the child.
 */
namespace Nilowise.Tests;

/// <summary>The camera looks at the child from two metres south of it, at its own yaw of 0, unless something stands in the way.</summary>
public sealed class ClearShotTests : EngineTest
{
    private readonly SceneObject _child = Scenes.Add(new SceneObject("child").At(0, 0, 0));
    private readonly SceneObject _camera;

    public ClearShotTests()
    {
        Scenes.Add(new SceneObject("ground", WalkableGround.Rectangle(40, 40)));
        _camera = Scenes.Add(new SceneObject("camera", new VirtualCamera { Follow = _child }).Hidden());
        _camera.Add(new ClearShot { subject = _child, aim = Vector3.UnitY, pitch = 0, distance = 2 });
    }

    /// <summary>
    /// The posts are pairs of x and z. A post at (0, -1) blocks yaw 0. At yaw 30 the camera would
    /// stand near (-1, -1.73), so posts at (-1, -1.7) and (1, -1.7) block both sides and push it to
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 0)]
    [InlineData(new[] { 0f, -1 }, 30)]
    [InlineData(new[] { 0f, -1, -1, -1.7f, 1, -1.7f }, 60)]
    public void TheCameraSwingsToTheNearestSideWithNothingInTheWay(float[] posts, float yaw)
    {
        for (int i = 0; i < posts.Length; i += 2)
            Scenes.Add(new SceneObject("post", new NavObstacle { Size = new(0.1f, 1, 0.1f) }).At(posts[i], 0, posts[i + 1]));
        GameLoop.Run(1);

        // Shown after the posts are in place, as the yaw is chosen on appearing.
        _camera.Show();
        Frames();

        Assert.Equal(yaw, Maths.DeltaAngle(0, _camera.Euler.Y), 1);
        Assert.Equal(Vector3.UnitY - _camera.Forward * 2, _camera.Require<VirtualCamera>().FollowOffset);
    }
}
