/*
 * Drives the hose's IsHitFire by hand, without a map or a fire, to pin down when the splash plays.
 * Setting it true starts the splash at the water's end; setting it false stops the splash once
 * SplashSeconds have gone by.
 */
namespace Nilowise.Tests.Multiplayer;

public sealed class HoseSplashTests : EngineTest
{
    private readonly NetworkedHose _hose;
    private readonly ParticleSystem _splash = new();

    public HoseSplashTests()
    {
        // Placed off the origin, so that a splash left where it was created would fail the
        // position check.
        var end = new SceneObject("end").At(0, 1, 2);
        _hose = Place(new NetworkedHose { WaterEndPoint = end, _targetTransform = end, _fxHitFire = _splash });
        _hose.SceneObject.Add(end);
        _hose.SceneObject.Add(new SceneObject("splash", _splash));
        Frames();
    }

    [Fact]
    public void Water_that_leaves_the_fire_straight_after_reaching_it_still_stops_the_splash_once_the_pause_is_over()
    {
        _hose.IsHitFire = true;
        Assert.True(_splash.IsPlaying);
        AssertNear(_hose.WaterEndPoint.Position, _splash.SceneObject.Position);

        Frames();
        _hose.IsHitFire = false;
        Assert.False(_hose.IsHitFire);
        Assert.True(_splash.IsPlaying);

        GameLoop.Run(NetworkedHose.SplashSeconds);
        // Says false a second time after the pause, and the splash is expected to stop at once,
        // with no frame run in between.
        _hose.IsHitFire = false;
        Assert.False(_splash.IsPlaying);
    }

    [Fact]
    public void A_jet_that_grazes_a_fire_does_not_flicker_the_splash()
    {
        _hose.IsHitFire = true;
        for (int i = 0; i < 4; i++)
        {
            Frames();
            // Gives false, true, false, true on successive frames.
            _hose.IsHitFire = i % 2 == 1;
            Assert.True(_splash.IsPlaying);
        }
    }
}
