/*
 * Plays the dance round by waiting for challenges and answering them through the action bar, then
 * checks verdicts, morale and how the round ends. Three bound callbacks record the last verdict
 * and count the first dancer's poses. NextChallenge waits for that count to rise and clears the
 * verdict, so a test then answers, or stays idle, and waits until the verdict is no longer null.
 */
namespace Nilowise.Tests.Missions;

/// <summary>The dance mission's round, played without the town.</summary>
public sealed class DanceMissionTests : RoundTest<Mission_Dance>
{
    /// <summary>
    /// Null means not judged yet. It has to be cleared before each wait, or an old verdict would
    /// end the wait at once.
    /// </summary>
    private bool? _wasRight;
    private int _maidPoses;

    public DanceMissionTests()
        : base("try-dance-round")
    {
        _mission.OnCorrect.Bind(() => _wasRight = true);
        _mission.OnFail.Bind(() => _wasRight = false);
        _mission.OnFirstNpcPose.Bind(() => _maidPoses++);
    }

    private float Morale => _mission.MissionModel.MoraleBarModel.ValuePercent;

    private IPlayerAction Bar => _mission._uiPlayerActionBar!;

    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    public void A_wrong_pose_and_no_answer_cost_the_same(int? offset)
    {
        NextChallenge();
        float before = Morale;
        if (offset is { } wrong)
            Bar.OnSelectAction.Invoke(Mission_Dance.ActionOf((_mission.CurrentPose + wrong) % _mission.DancePoses.Count));
        RunUntil(() => _wasRight is not null, seconds: 7);
        Assert.False(_wasRight);
        Assert.Equal(before - _mission._moraleLoseWhenWrong, Morale, 0.01f);
    }

    [Fact]
    public void The_first_press_counts_even_before_the_nurse_poses_and_takes_the_buttons_away()
    {
        NextChallenge();
        float before = Morale;
        Assert.Equal(_mission.DancePoses.Count, Bar.ActionIDs.Count);
        Bar.OnSelectAction.Invoke(Mission_Dance.ActionOf(_mission.CurrentPose));
        Assert.Empty(Bar.ActionIDs);

        RunUntil(() => _wasRight is not null, seconds: 7);
        Assert.True(_wasRight);
        Assert.True(Morale > before, $"{Morale} after {before}");
    }

    [Fact]
    public void A_button_is_read_by_its_whole_number_so_one_of_no_pose_is_no_answer()
    {
        NextChallenge();
        // For pose 2 this sends the action of 12, which must not be read as 2 by its last digit.
        // The buttons stay, as no answer was accepted.
        Bar.OnSelectAction.Invoke(Mission_Dance.ActionOf(_mission.CurrentPose + 10));
        Assert.Equal(_mission.DancePoses.Count, Bar.ActionIDs.Count);
        RunUntil(() => _wasRight is not null, seconds: 7);
        Assert.False(_wasRight);
    }

    [Fact]
    public void Each_challenge_shows_another_pose_than_the_last()
    {
        var poses = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            NextChallenge();
            poses.Add(_mission.CurrentPose);
            Bar.OnSelectAction.Invoke(Mission_Dance.ActionOf(_mission.CurrentPose));
        }
        // Only neighbours are compared, so a pose may return later in the round.
        Assert.All(poses.Zip(poses.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_round_without_beats_ends_on_its_first_frame_of_play()
    {
        _mission._beats.Clear();
        // The beats must be cleared before this call, so that the new round starts with none.
        _mission.InitGameParamAndPosition();
        Frames(2);
        Assert.False(_mission.MissionModel.IsPlaying);
    }

    [Fact]
    public void Doing_nothing_ends_the_round_without_a_star()
    {
        RunUntil(() => !_mission.MissionModel.IsPlaying, seconds: 120);
        Assert.Equal(0, Morale);
    }

    [Fact]
    public void A_round_that_runs_out_of_morale_dances_no_more_through_its_finish_and_ending()
    {
        NextChallenge();
        // Morale runs out in the middle of an open challenge, which must then be neither judged
        // nor followed by another.
        _mission.MissionModel.MoraleBarModel.ValuePercent = 0;
        RunUntil(() => !_mission.MissionModel.IsPlaying, seconds: 1);
        int posed = _maidPoses;
        // Cleared so that a verdict given during the next twelve seconds would show.
        _wasRight = null;
        GameLoop.Run(12);
        Assert.Equal(posed, _maidPoses);
        Assert.Null(_wasRight);
        Assert.Empty(Bar.ActionIDs);
    }

    private void NextChallenge()
    {
        // Read before waiting, so that a challenge already on show does not count as the next one.
        int seen = _maidPoses;
        RunUntil(() => _maidPoses > seen, seconds: 8);
        _wasRight = null;
    }
}
