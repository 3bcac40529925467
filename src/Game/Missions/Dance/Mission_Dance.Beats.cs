/*
 * Plays the dance as a chain of timed routines. DanceAll waits for the round to start and runs one
 * DanceSingle for each entry in _beats, which shows the pose, offers the buttons, waits for an
 * answer and has Judge reward or punish it. The answer arrives from outside the routine through
 * _playerSelectPoseIndex, and the end is reported through _isEndBeat, which UpdateMission reads.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_Dance
{
    /// <param name="DelayBeat">Beats before the maid poses.</param>
    /// <param name="DelayBeatBetweenChar">Beats from the maid to the nurse, from the nurse to the answer, and the answer's window.</param>
    public sealed record DanceBeat(int DelayBeat = 0, int DelayBeatBetweenChar = 1);

    private Steps DanceAll()
    {
        yield return Wait.Until(() => _model.IsPlaying);
        foreach (var beat in _beats)
        {
            // The field lets StopDancing stop the challenge under way; the local keeps this wait
            // on the same routine even after the field is set to null.
            var single = _ctDanceSub = StartRoutine(DanceSingle(beat));
            yield return Wait.Until(() => single.IsDone);
        }
        _isEndBeat = true;
    }

    private Steps DanceSingle(DanceBeat beat)
    {
        // The last pose is passed as the one to avoid. The choice goes back to -1 before buttons
        // appear, so an old answer cannot count.
        int pose = KvUtilRand.RandRangeAndAvoid(0, _dancePoses.Count, _lastPoseIndex);
        (_lastPoseIndex, _playerSelectPoseIndex) = (pose, -1);
        if (beat.DelayBeat > 0)
            yield return Wait.Seconds(BeatToTime(beat.DelayBeat));

        // At 60 bpm with the default beat this is 1 second, and a challenge without an answer
        // lasts 1 + 1 + 1 + 0.2 + 1 + 2 = 6.2 seconds.
        float between = BeatToTime(beat.DelayBeatBetweenChar);
        OnFirstNpcPose.Invoke();
        _maid.PlayStun(_dancePoses[pose]);
        OfferPoses();
        yield return Wait.Seconds(between);

        OnSecondNpcPos.Invoke();
        _nurse.PlayStun(_dancePoses[pose]);
        yield return Wait.Seconds(between);

        float openedAt = Time.Now;
        // The buttons have been up since the maid's pose, so an answer may already be there and
        // the wait ends at once.
        yield return Wait.Until(() => _playerSelectPoseIndex >= 0 || Time.Now - openedAt >= between);

        _uiPlayerActionBar?.SelfGameObject.TweenScaleY(0, BarSeconds, Ease.InBack);
        yield return Wait.Seconds(BarSeconds);

        RemovePoseButtons();
        if (_playerSelectPoseIndex >= 0)
            _playerAnimationController?.PlayStun(_dancePoses[_playerSelectPoseIndex]);
        yield return Wait.Seconds(BeatToTime(1));

        // No answer leaves -1, which equals no pose and so counts as wrong.
        Judge(isRight: _playerSelectPoseIndex == pose);
        yield return Wait.Seconds(BeatToTime(2));

        foreach (var dancer in Dancers)
        {
            dancer.PlayIdle();
            dancer.FacialPlayIdle();
        }
        _maid.LookAtAnimator?.Amount = StillLook;
        _nurse.LookAtAnimator?.Amount = StillLook;
    }

    private void OfferPoses()
    {
        if (_uiPlayerActionBar is not { } bar)
            return;
        for (int pose = 0; pose < _dancePoses.Count; pose++)
            bar.AddAction(ActionOf(pose));
        // Starts flat, so that the tween can unfold it to full height.
        bar.SelfGameObject.LocalScale = new(1, 0, 1);
        bar.SelfGameObject.TweenScaleY(1, BarSeconds, Ease.OutBack);
    }

    private void Judge(bool isRight)
    {
        if (isRight)
        {
            OnCorrect.Invoke();
            AddMorale(_moraleWhenRight, PlayerCharacterController.SelfTransform.Position);
            foreach (var dancer in Dancers)
                dancer.FacialPlayBigSmile();
            return;
        }
        OnFail.Invoke();
        foreach (var dancer in (VYKCharacterAnimationController[])[_maid, _nurse])
        {
            dancer.LookAtAnimator?.Amount = StaringLook;
            dancer.FacialPlayShock();
        }
        _playerAnimationController?.FacialPlaySorry();
        Morale -= _moraleLoseWhenWrong;
    }
}
