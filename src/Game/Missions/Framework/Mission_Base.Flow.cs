/*
 * Leads a mission from practice through the intro and the real round to an ending. StartTutorial
 * begins practice rounds, which WatchPractice repeats until the tutorial is ready; LeavePractice
 * then moves on to PlayIntro, and OnIntroComplete to StartGame. When the real round ends, Finish
 * waits, picks an ending by IsGetGoodResult and plays it, and the ending's completion sets
 * IsEndCutsceneDone. Most steps hand over through a callback, from a screen blink or a finished
 * sequence.
 */
namespace KORVEN.VYK;

public abstract partial class Mission_Base
{
    private const float SkippedIntroSeconds = 0.001f;
    private const float FinishSeconds = 2;

    /// <summary>
    /// Cleared on leaving practice, so that a restart whose blink is still pending does not bring
    /// the tutorial back.
    /// </summary>
    private bool _isPracticeWanted;

    public virtual void StartTutorial()
    {
        _isPracticeWanted = true;
        OnStartTutorial.Invoke();
        _screenFadeCanvas.Blink(() =>
        {
            if (!_isPracticeWanted)
                return;
            _model.IsTutorial = _model.IsPlaying = true;
            InitGameParamAndPosition();
            _model.MissionTutorial.SceneObject.Show();
            _mainCamera?.Viewport = AboveTutorial;
            _moralBar.StartUpdate();
        });
    }

    public virtual void PlayIntro()
    {
        // Even a skipped intro completes a moment later, not at once: OnIntroComplete shows the
        // player, and HideRoundForCutscene below would hide them again.
        if (_model.IsSkipIntro || _model.PlayableIntro is null)
            CallLater(nameof(OnIntroComplete), SkippedIntroSeconds, OnIntroComplete);
        else
        {
            ClearScreenFor(_model.PlayableIntro, OnIntroComplete, activeAfterEnd: false);
            OnStartIntro.Invoke();
        }
        HideRoundForCutscene();
    }

    /// <summary>The cutscenes are staged with their own cast, so the player and what the round puts on the stage are hidden
    /// as each one starts. The player comes back when the intro ends.</summary>
    protected virtual void HideRoundForCutscene()
    {
    }

    public virtual void OnIntroComplete()
    {
        PlayerCharacterController.SelfGameObject.Show();
        OnEndIntro.Invoke();
        StartGame();
    }

    public virtual void StartGame()
    {
        InitGameParamAndPosition();
        if (timeline321Prefab is null)
        {
            BeginRealRound();
            return;
        }
        // InitGameParamAndPosition has just shown the joystick. IsPlaying stays false through the
        // countdown, so the rules wait too.
        ShowJoystick(false);
        var countdown = timeline321Prefab.Spawn(_model.MissionCanvas.Parent);
        Conductor.StartRoutine(PlayPlayable(countdown, activeAfterEnd: false, onComplete: () =>
        {
            countdown.SceneObject.Destroy();
            ShowJoystick(true);
            BeginRealRound();
        }));
    }

    public virtual void PlayGoodEnd()
    {
        ClearScreenFor(_model.PlayableGoodEnd, OnGoodEndComplete, activeAfterEnd: true);
        OnStartGoodEnding.Invoke();
        HideRoundForCutscene();
    }

    public virtual void PlayBadEnd()
    {
        ClearScreenFor(_model.PlayableBadEnd, OnBadEndComplete, activeAfterEnd: true);
        OnStartBadEnding.Invoke();
        HideRoundForCutscene();
    }

    public virtual void OnGoodEndComplete()
    {
        _model.IsEndCutsceneDone = true;
        OnEndGoodEnding.Invoke();
    }

    public virtual void OnBadEndComplete()
    {
        _model.IsEndCutsceneDone = true;
        OnEndBadEnding.Invoke();
    }

    private void WatchPractice()
    {
        if (_model.MissionTutorial.IsReady)
        {
            LeavePractice();
        }
        else if (!_model.IsPlaying && (_endgameDuration += Time.Delta) >= _restartTutorialAfter)
        {
            // The reset to zero comes only inside StartTutorial's blink. Until then this huge
            // negative value keeps the sum below the limit, so the restart is not asked for again
            // each frame.
            _endgameDuration = float.MinValue;
            StartTutorial();
        }
    }

    private void LeavePractice()
    {
        OnStopTutorial.Invoke();
        // Cleared before the blink, or the following frames would run the rules and leave practice
        // again.
        _model.IsTutorial = _model.IsPlaying = _model.MoraleBarModel.IsActive = _isPracticeWanted = false;
        _screenFadeCanvas.Blink(() =>
        {
            // Must come before PlayIntro, whose delayed call for a skipped intro would otherwise
            // be cancelled with the rest.
            CancelRound();
            _model.MissionTutorial.SceneObject.Hide();
            _mainCamera?.Viewport = WholeScreen;
            PlayIntro();
        });
    }

    private void BeginRealRound()
    {
        OnStartRealGame.Invoke();
        _model.IsPlaying = true;
        _moralBar.StartUpdate();
    }

    private void Finish()
    {
        KVLog.Log("finish");
        OnFinishGame.Invoke();
        _model.UIMissionFinish.Show();
        // Runs on the conductor, because the mission's own routines are stopped by a round reset.
        Conductor.StartRoutine(DelayBeforeEnd());
    }

    private Steps DelayBeforeEnd()
    {
        yield return Wait.Seconds(FinishSeconds);
        _model.MissionCanvas.Hide();
        _model.IsGoodEnd = IsGetGoodResult();
        _screenFadeCanvas.Blink(_model.IsGoodEnd ? PlayGoodEnd : PlayBadEnd);
    }

    private void ClearScreenFor(TimelineDirector sequence, Action onComplete, bool activeAfterEnd)
    {
        ShowJoystick(false);
        _model.MissionCanvas.Hide();
        Conductor.StartRoutine(PlayPlayable(sequence, onComplete, activeAfterEnd));
    }
}
