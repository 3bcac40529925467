/*
 * Plays the fire game on its real map, driving the hose through its buttons and the avatar through
 * warps. xUnit builds the class anew for each test, so the constructor walks the way in every
 * time: multiplayer scene, offline world, Map4, then a wait for play to begin with a local hose.
 * The tests share the game and hose it finds. StandAt moves the avatar, and AimAt stands it below
 * a fire and tilts the jet up or down to that fire's height.
 */
using Nilowise.Content.Multiplayer;

namespace Nilowise.Tests.Multiplayer;

/// <summary>The fire game in a world alone, from the plaza: hoses, fires and points under the real map.</summary>
public sealed class FireGameTests : GameTest
{
    /// <summary>
    /// Degrees between two tilts tried in the sweep; a tilt between two steps is at most 0.125 from
    /// one that was tried.
    /// </summary>
    private const float Sweep = 0.25f;
    private const float Accuracy = 0.001f;

    private readonly NetworkedFireGameManager _game;
    private readonly NetworkedHose _hose;

    public FireGameTests()
    {
        Scenes.Load(VYKTitleController.MultiplayerScene);
        RunUntil(() => Scenes.Find<OnlineIntroSceneController>() is not null);
        Scenes.Find<OnlineIntroSceneController>()!.OfflineWorld();
        RunUntil(() => App.Session?.Map is not null && App.AllowInput, 10);
        App.Session!.LoadMap(MapIndex.Map4);
        // The fields below are filled without null checks, so this wait has to cover both the
        // playing state and the local hose.
        RunUntil(() => Scenes.Find<NetworkedFireGameManager>() is { IsSpawned: true, GameState: MiniGameState.Playing } game && game.GetLocalHose() is not null, 20);
        _game = Scenes.Find<NetworkedFireGameManager>()!;
        _hose = _game.GetLocalHose()!;
    }

    private static App App => App.FindInstance()!;

    private static ICharacterController Avatar => App.GetPlayer()!.SceneCharacter!.CharacterController;

    [Fact]
    public void Every_fire_is_reached_by_the_jet_at_some_tilt_from_anywhere_across_the_line_below_it()
    {
        Assert.Equal(FireYard.Fires.Length, _game.FireBoxes.Count);
        // Keeps 0.2 inside the edge of the line, then tries its two sides and its middle.
        float depth = FireYard.LineHalfDepth - 0.2f;
        foreach (var (fire, z) in _game.FireBoxes.SelectMany(fire => new[] { -depth, 0, depth }.Select(z => (fire, z))))
        {
            var below = new Vector3(fire.SceneObject.Position.X, 0, z);
            Assert.True(Navigation.Sample(below, 0.2f, out _), $"{fire.SceneObject.Name} has no ground to stand on below it");
            StandAt(below);
            // Holds the closest approach over the whole sweep, so one tilt within Reach is enough
            // for a fire to pass.
            float nearest = float.MaxValue;
            for (float angle = _hose.MinAngle; angle <= _hose.MaxAngle; angle += Sweep)
            {
                // Sets the tilt directly and reads the end point with no frame in between, so the
                // hose's own update gets no chance to put its angle back.
                _hose._targetTransform.Rotation = Rotations.Euler(angle, 0, 0);
                var end = _hose.WaterEndPoint.Position;
                nearest = MathF.Min(nearest, Vector3.Distance(fire.Collider.ClosestPoint(end), end));
            }
            Assert.True(nearest <= NetworkedFireGameManager.Reach, $"{fire.SceneObject.Name} is {nearest} from the jet at {below}");
        }
    }

    [Fact]
    public void The_buttons_turn_the_hose_ten_degrees_a_second_between_its_limits()
    {
        // The hose starts at MaxAngle and the up button lowers the angle, so one second should
        // leave it near MaxAngle - 10.
        Assert.Equal(_hose.MaxAngle, _hose.Angle);
        _game._buttonAngleUp.OnMouseDown.Invoke();
        GameLoop.Run(1);
        Assert.InRange(_hose.Angle, _hose.MaxAngle - 10.5f, _hose.MaxAngle - 9.5f);
        RunUntil(() => _hose.Angle <= _hose.MinAngle + Accuracy, 7);
        // The button stays held for ten more frames to show that the angle stops at the limit
        // instead of running past it.
        Frames(10);
        Assert.Equal(_hose.MinAngle, _hose.Angle, Accuracy);

        // Lets go of up before pressing down, so that the two buttons do not pull against each
        // other.
        _game._buttonAngleUp.OnMouseUp.Invoke();
        _game._buttonAngleDown.OnMouseDown.Invoke();
        RunUntil(() => _hose.Angle >= _hose.MaxAngle - Accuracy, 7);
        Frames(10);
        Assert.Equal(_hose.MaxAngle, _hose.Angle, Accuracy);
    }

    [Fact]
    public void Three_seconds_of_water_put_a_fire_out_for_a_point_and_it_stays_out_with_the_splash_on_all_the_while()
    {
        // The last fire in the list: a splash set fire by fire would be switched off by every fire before it.
        var fire = _game.FireBoxes[^1];
        var me = App.GetPlayer()!.Object.InputAuthority;
        AimAt(fire);
        // Read after aiming, because the jet may already have touched the fire while it tilted;
        // the later check against half of FireLife bounds how much was lost that way.
        float life = _game.FireLifeLeft(fire), watered = 0;
        bool isSplashAllTheWhile = true;
        // The condition also does the measuring: each evaluation adds the frame's length and
        // checks the splash.
        RunUntil(() =>
        {
            watered += GameLoop.SteppedFrame;
            // The splash is excused once the fire is out, since it may stop in that same frame.
            isSplashAllTheWhile &= fire.State == NetworkedFireBox.FireState.InActive || _hose._fxHitFire.IsPlaying;
            return fire.State == NetworkedFireBox.FireState.InActive;
        }, _game.FireLife + 1);
        Assert.InRange(watered, life - 0.1f, life + 0.1f);
        Assert.True(life > _game.FireLife / 2);
        Assert.True(isSplashAllTheWhile);
        Assert.Equal(1, _game.DictPlayerScore[me]);

        // Two more seconds of water on the dead fire show that it neither relights nor scores a
        // second time.
        GameLoop.Run(2);
        Assert.Equal(NetworkedFireBox.FireState.InActive, fire.State);
        Assert.False(_hose.IsHitFire);
        Assert.Equal(1, _game.TotalScore);
    }

    [Fact]
    public void Water_that_leaves_a_fire_leaves_it_with_what_life_it_had()
    {
        var fire = _game.FireBoxes[0];
        AimAt(fire);
        float life = _game.FireLifeLeft(fire);
        GameLoop.Run(1);
        StandAt(Avatar.SelfTransform.Position + new Vector3(3, 0, 0));
        GameLoop.Run(1);
        Assert.False(_hose.IsHitFire);
        // One second of water costs about one second of life, and the dry second after it costs
        // nothing: 2.8 left at the start should end between 1.7 and 1.9.
        Assert.InRange(_game.FireLifeLeft(fire), life - 1.1f, life - 0.9f);
        Assert.Equal(NetworkedFireBox.FireState.Active, fire.State);
    }

    private static void StandAt(Vector3 place)
    {
        Avatar.SetDestination(place, isWarp: true);
        Frames(2);
    }

    /// <summary>Stands below the fire and tilts the hose with its buttons until the jet's end reaches its height.</summary>
    private void AimAt(NetworkedFireBox fire)
    {
        var place = fire.SceneObject.Position;
        StandAt(new Vector3(place.X, 0, 0));
        // True when the fire is higher than the jet's end. It is decided once, so the button and
        // the stopping condition agree for the whole tilt.
        bool isHigher = _hose.WaterEndPoint.Position.Y < place.Y;
        var button = isHigher ? _game._buttonAngleUp : _game._buttonAngleDown;
        button.OnMouseDown.Invoke();
        RunUntil(() => isHigher ? _hose.WaterEndPoint.Position.Y >= place.Y : _hose.WaterEndPoint.Position.Y <= place.Y, 7);
        // Without the release the hose would go on turning past the fire.
        button.OnMouseUp.Invoke();
    }
}
