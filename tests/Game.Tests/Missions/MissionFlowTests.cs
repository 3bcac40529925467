/*
 * Follows a mission from practice to the intro and from the real round to its ending, using the
 * dance mission. Open loads either the practice or the round scene, waits until play has begun and
 * stops the morale's drift; the tests then end the play and listen to the mission's events to see
 * what comes next. The star thresholds are checked on a bare model, without a scene.
 */
namespace Nilowise.Tests.Missions;

/// <summary>The life of any mission, from practice through the real round to its ending, seen on the simplest one.</summary>
public sealed class MissionFlowTests : GameTest
{
    private Mission_Base _mission = null!;

    private MissionModel Model => _mission.MissionModel;

    private void Open(string scene)
    {
        Scenes.Load(scene);
        RunUntil(() => Scenes.Find<Mission_Dance>() is { MissionModel.IsPlaying: true });
        _mission = Scenes.Find<Mission_Dance>()!;
        Model.MoraleBarModel.IncreasePerSec = 0;
    }

    [Fact]
    public void A_practice_round_that_ends_starts_again_three_seconds_later_and_ready_goes_to_the_intro()
    {
        Open("try-dance");
        Model.IsPlaying = false;
        // The new start must fall after 2.8 seconds and within the 0.6 that follow, which brackets
        // the three seconds.
        GameLoop.Run(2.8f);
        Assert.False(Model.IsPlaying);
        RunUntil(() => Model.IsPlaying, seconds: 0.6f);
        Assert.True(Model.IsTutorial);

        int intros = 0;
        _mission.OnStopTutorial.Bind(() => intros++);
        Model.MissionTutorial._buttonReady.Clicked.Invoke();
        Frames(1);
        Assert.Equal(1, intros);
        Assert.False(Model.IsPlaying);
        Assert.False(Model.IsTutorial);
    }

    [Theory]
    [InlineData(Key.P, true, 3)]
    [InlineData(Key.L, false, 0)]
    public void A_developer_key_ends_the_real_round_and_after_its_pause_comes_the_ending_the_morale_earns(Key key, bool isGood, int stars)
    {
        Open("try-dance-round");
        // Set before the key is pushed, as the keys that end a round are meant for developers.
        Platform.IsDeveloper = true;
        // Stays null until one of the endings starts, which tells an ending that has not come from
        // a bad one.
        bool? good = null;
        _mission.OnStartGoodEnding.Bind(() => good = true);
        _mission.OnStartBadEnding.Bind(() => good = false);
        Input.Push(InputEvent.Down(key));
        Frames(1);
        Input.Push(InputEvent.Up(key));
        Frames(1);
        Assert.False(Model.IsPlaying);
        // No ending may start in the first 1.9 seconds after the round stops; one must come within
        // the next second.
        GameLoop.Run(1.9f);
        Assert.Null(good);
        RunUntil(() => good is not null, seconds: 1);
        Assert.Equal(isGood, good);
        Assert.Equal(stars, Model.MoraleBarModel.CurrentStar);
    }

    /// <summary>
    /// A threshold counts when it is met exactly: 30 earns a star and 29.9 does not, while 89
    /// passes 30 and 60 but not 90.
    /// </summary>
    [Theory]
    [InlineData(29.9f, 0)]
    [InlineData(30f, 1)]
    [InlineData(89f, 2)]
    [InlineData(100f, 3)]
    public void Each_threshold_reached_is_a_star(float morale, int stars) =>
        Assert.Equal(stars, new MoraleBarModel { StarScore = [30, 60, 90], ValuePercent = morale }.CurrentStar);
}
