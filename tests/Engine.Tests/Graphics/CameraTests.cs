/*
 * Checks the conversions between world, viewport and screen, culling under a bent view, and the
 * choice of main camera and light. Expected screen values assume a window of 1280 by 720.
 * Conversions are also tested against each other, so an error in one direction does not go unseen.
 */
namespace Nilowise.Tests;

public class CameraTests : EngineTest
{
    [Fact]
    public void FacingZHasXOnTheRightAndScreenPointsHonourTheViewport()
    {
        var camera = Place(new Camera { FieldOfView = 90, Viewport = new(0, 0.5f, 1, 0.5f) });

        AssertNear(new(0.5f, 1, 10), camera.WorldToViewportPoint(new(0, 10, 10)));
        // The viewport is the upper half, 360 pixels high and centred on (640, 540). With a 90
        // degree field of view, a point as far right as it is deep lies half the picture height
        // from the centre: 180 pixels.
        AssertNear(new(640 + 180, 540, 10), camera.WorldToScreenPoint(new(10, 0, 10)), 0.01f);
        Assert.True(camera.WorldToScreenPoint(new(0, 0, -3)).Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PictureConversionsAndRaysAgree(bool isOrthographic)
    {
        var camera = Scenes.Add(Camera.LookingAt(new(3, 1, -2), yaw: 40)).Require<Camera>();
        (camera.IsOrthographic, camera.LensShift, camera.Viewport) = (isOrthographic, new(-0.2f, 0.1f), new(0.1f, 0.14f, 0.9f, 0.86f));
        var point = new Vector3(5, 0.5f, -1);

        var onScreen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(onScreen.XY());
        var clip = Vector4.Transform(new Vector4(point, 1), camera.View.Matrix);

        AssertNear(point, camera.ScreenToWorldPoint(onScreen));
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)), 0.01f);
        // Clip space runs from -1 to 1 and the viewport from 0 to 1, hence the halving and the
        // added 0.5.
        AssertNear(camera.WorldToViewportPoint(point) with { Z = 0 }, new(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, 0));
    }

    [Theory]
    [InlineData(0, 20, 0, true)]
    [InlineData(0, -20, 0, false)]
    [InlineData(0, 500, 0, false)]
    [InlineData(8.5f, 20, 0, true)]
    [InlineData(20, 20, 0, false)]
    [InlineData(20, 20, -0.04f, true)]
    public void CullingKeepsWhatIsInViewOrBentIntoIt(float x, float z, float bend, bool isSeen)
    {
        var view = Place(new Camera { Bend = new(default, Vector3.UnitZ, new(bend, 0, 0)) }).View;

        // The box is enclosed in its bent position before the frustum test. At x 20 it is out of
        // view when straight, but a bend of -0.04 brings it in.
        Assert.Equal(isSeen, new Frustum(view.Matrix).Touches(view.Bend.Enclose(Bounds.Around(new(x, 0, z), Vector3.One))));
    }

    [Fact]
    public void TheLastEnabledCameraAndLightCountUntilTheyAreHidden()
    {
        var (townCamera, townLight) = (Place(new Camera()), Place(new Light()));
        var (missionCamera, missionLight) = (Place(new Camera { CullingMask = 1 }), Place(new Light()));
        // Both later arrivals must be passed over: a camera that draws to a texture is not the
        // main one, and a light on layer 5 lies outside the mission camera's mask, which has bit 0
        // alone.
        Place(new Camera { TargetTexture = new(8, 8) });
        Place(new Light()).SceneObject.Layer = 5;
        Assert.Same(missionCamera, Camera.Main);
        Assert.Same(missionLight, Light.For(missionCamera));

        missionLight.SceneObject.Hide();
        Assert.Same(townLight, Light.For(missionCamera));
        missionCamera.SceneObject.Hide();
        Assert.Same(townCamera, Camera.Main);
    }
}
