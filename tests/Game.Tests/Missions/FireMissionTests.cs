/*
 * Plays the fire round and checks the jet's reach, the joystick's art, the putting out of fires
 * and both ways in which the round can end. Tests that need a burning fire go through
 * AimAtABurningFire, which places the child and holds the mission's own button until the jet's end
 * is level with the fire; the water then stays on it while frames run. Most expected counts and
 * times are read from the mission's fields, so the checks follow when the mission is retuned.
 */
using Nilowise.Content.FireRescue;

namespace Nilowise.Tests.Missions;

/// <summary>The fire mission's round, played without the town.</summary>
public sealed class FireMissionTests() : RoundTest<Mission_Fire>("try-fire-round")
{
    /// <summary>
    /// Step between two tested water angles. A coarser step could jump over the angle that comes
    /// nearest to a spot and report a miss where the jet does reach.
    /// </summary>
    private const float Tilt = 0.25f;

    private Vector3 Origin => _mission.SceneObject.Position;

    [Fact]
    public void Every_spot_lies_within_reach_of_the_jets_end_somewhere_in_its_sweep()
    {
        // Strictly more spots than fires allowed at once, so that a spot is free for the next fire
        // even when the screen is full.
        Assert.True(_mission.FireSpots.Count > _mission._maxFireOnScreen);
        foreach (var spot in _mission.FireSpots)
        {
            // Only X follows the spot, as the child only walks sideways in this round; the reach
            // in height and depth must come from the tilt alone.
            _mission._laserContainer.Position = Origin + new Vector3(spot.Collider.SceneObject.Position.X - Origin.X, 0, 0);
            float nearest = float.MaxValue;
            for (float angle = _mission._minWaterAngle; angle <= _mission._maxwaterAngle; angle += Tilt)
            {
                // The pitch is the negated water angle: an angle of 10 becomes a turn of -10 about
                // X.
                _mission._rotatePivot.LocalRotation = Rotations.Euler(-angle, 0, 0);
                var end = _mission.WaterEndCheckerPos.Position;
                // Measured to the nearest point of the collider, not to its centre, so large and
                // small spots are held to the same 0.1.
                nearest = MathF.Min(nearest, Vector3.Distance(spot.Collider.ClosestPoint(end), end));
            }
            Assert.True(nearest <= 0.1f, $"{spot.Collider.SceneObject.Name} is {nearest} from the jet");
        }
    }

    [Fact]
    public void The_stick_shows_only_its_sideways_arrows_in_the_round_and_all_four_once_the_mission_is_left()
    {
        var ring = Scenes.Find("$Joystick")!.Find("Back")!.Require<Image>();
        Assert.Equal(new JoystickArt(JoystickAxes.Horizontal), ring.Sprite);
        _mission.Deactive();
        Frames(1);
        Assert.Equal(new JoystickArt(JoystickAxes.Both), ring.Sprite);
    }

    [Fact]
    public void Water_held_on_a_fire_for_its_life_puts_it_out_and_a_new_one_lights()
    {
        var fire = AimAtABurningFire();
        var place = Player.SelfTransform.Position;
        // One step aside takes the fire out of the water, so the wait below is timed from the
        // return and not from the aiming.
        Player.SetDestination(place + Vector3.UnitX, isWarp: true);
        Frames(2);
        Assert.Null(_mission.FireUnderWater);
        Player.SetDestination(place, isWarp: true);
        float morale = _mission.MissionModel.MoraleBarModel.ValuePercent;
        // The fire must still burn 0.2 seconds before its life is up, and the 0.4 seconds allowed
        // below end 0.2 after it.
        GameLoop.Run(_mission._fireLife - 0.2f);
        Assert.True(fire.IsShow);
        Assert.Same(fire, _mission.FireUnderWater);

        RunUntil(() => !fire.IsShow, seconds: 0.4f);
        Assert.Equal(_mission._targetFireNum - 1, _mission.FiresLeft);
        // Morale also drains by itself while the water is held, so up to 3 points of the bonus may
        // be missing.
        Assert.True(_mission.MissionModel.MoraleBarModel.ValuePercent > morale + _mission._addMoraleWhenFireOff - 3);
        RunUntil(() => _mission.FireSpots.Count(spot => spot.IsShow) == _mission._maxFireOnScreen, seconds: _mission._fireShowInterval);
    }

    [Fact]
    public void The_last_fires_leave_no_more_burning_than_remain_and_the_last_ends_the_round_and_the_smoke()
    {
        // Starts from full morale, because the drain could otherwise end the round before the last
        // fire is out.
        _mission.MissionModel.MoraleBarModel.ValuePercent = 100;
        for (int left = _mission._targetFireNum; left > 0; left--)
        {
            Assert.True(_mission.FireSpots.Count(spot => spot.IsShow) <= left);
            var fire = AimAtABurningFire();
            RunUntil(() => !fire.IsShow, seconds: _mission._fireLife + 0.2f);
            // New fires light only as far as some remain: if three may burn at once and two are
            // left, two are awaited. After the last fire there is nothing to wait for.
            if (left > 1)
                RunUntil(() => _mission.FireSpots.Count(spot => spot.IsShow) == Math.Min(left - 1, _mission._maxFireOnScreen), seconds: _mission._fireShowInterval + 0.1f);
        }
        Assert.False(_mission.MissionModel.IsPlaying);
        Assert.All(_mission._blackSmokeGroup!.GetAllInChildren<ParticleSystem>(), smoke => Assert.False(smoke.IsPlaying));
    }

    [Fact]
    public void Doing_nothing_lets_the_morale_run_out()
    {
        RunUntil(() => !_mission.MissionModel.IsPlaying, seconds: 120);
        Assert.Equal(0, _mission.MissionModel.MoraleBarModel.ValuePercent);
        // No fire was put out, so it was the morale alone that ended the round.
        Assert.Equal(_mission._targetFireNum, _mission.FiresLeft);
    }

    /// <summary>Walks the child under the first burning fire and tilts the jet onto it, with the mission's own buttons.</summary>
    private Mission_Fire.FirePos AimAtABurningFire()
    {
        var fire = _mission.FireSpots.First(spot => spot.IsShow);
        var place = fire.Collider.SceneObject.Position;
        Player.SetDestination(Origin + new Vector3(place.X - Origin.X, 0, 0), isWarp: true);
        // The side from which the jet starts picks the button and the test for stopping: with the
        // jet's end at height 3 and the fire at 1, the low button is held until the end is at 1 or
        // below.
        bool isLow = _mission.WaterEndCheckerPos.Position.Y > place.Y;
        var button = isLow ? _mission._buttonLowWater : _mission._buttonHighWater;
        button.OnMouseDown.Invoke();
        RunUntil(() => isLow ? _mission.WaterEndCheckerPos.Position.Y <= place.Y : _mission.WaterEndCheckerPos.Position.Y >= place.Y, seconds: 4);
        // The jet turns for as long as the button is held, so it is released as soon as the
        // heights meet, or it would sweep past the fire.
        button.OnMouseUp.Invoke();
        Frames(1);
        return fire;
    }
}
