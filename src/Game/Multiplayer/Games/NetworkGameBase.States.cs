/*
 * Steps an online game from loading to game over, at most one state a tick. StepState reads the
 * replicated GameState and runs its handler on every peer; the handlers show timelines, clock and
 * bar locally, while the To methods write the state only where HasStateAuthority is true, so on a
 * guest they change nothing. The timelines, the time stamp and the shown values are each peer's
 * own and are not replicated. WaitingSpawned and WaitToMain have no handler, so the step leaves
 * them as they are.
 */
using System.Globalization;
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>The state step, run on every peer each tick: the holder moves the state on, and everyone plays what it sees.</summary>
public abstract partial class NetworkGameBase
{
    /// <summary>A timeline this close to its end counts as done.</summary>
    private const float EndSlack = 0.05f;

    /// <summary>The longest the 3-2-1 and the finish may hold up the game, whatever their length.</summary>
    private const float CountdownLimit = 4, FinishLimit = 1.5f;

    [Transient] private TimelineDirector? _timelineWaitingForPlayers;
    [Transient] private TimelineDirector? _timeline321;
    [Transient] private TimelineDirector? _timelineFinish;
    /// <summary>
    /// Local time at which the 3-2-1 or the finish began; one field serves both because the two
    /// states never overlap.
    /// </summary>
    [Transient] private float _stateTimeStamp;
    [Transient] private TickTimer _leadIn;
    [Transient] private bool _isFinishShown;
    [Transient] private bool _moraleBound;
    [Transient] private readonly int[] _shownScores = new int[ScoreCapacity];
    /// <summary>
    /// One bit for each slot, cleared and refilled every tick by KeepScores: slots 0 and 2 give 5,
    /// and the other rows are hidden.
    /// </summary>
    [Transient] private int _seenSlots;
    /// <summary>
    /// Starts at -1, which no clock shows, so the first call writes its text even for 0 seconds.
    /// </summary>
    [Transient] private int _shownSeconds = -1;
    [Transient] private int _lastTotal;
    [Transient] private Action<Player>? _keepScore;

    private void StepState()
    {
        // Only the waiting state keeps its timeline: a peer that joined late must not keep it all game.
        if (_timelineWaitingForPlayers.Exists() && GameState != MiniGameState.WaitingForPlayers)
            Forget(ref _timelineWaitingForPlayers);
        switch (GameState)
        {
            case MiniGameState.Init:
                ToWaitingForPlayer();
                break;
            case MiniGameState.WaitingForPlayers:
                WaitForPlayers();
                break;
            case MiniGameState.AllPlayerJoined:
                LeadIn();
                break;
            case MiniGameState.Counting321:
                Count321();
                break;
            case MiniGameState.StartGame:
                ToPlaying();
                break;
            case MiniGameState.Playing:
                Play();
                break;
            case MiniGameState.Finishing:
                Finish();
                break;
            case MiniGameState.GameOver:
                _app?.Session?.Map?.OnGameOver();
                ToWaitToMain();
                break;
        }
    }

    private void WaitForPlayers()
    {
        if (!_timelineWaitingForPlayers.Exists())
        {
            _timelineWaitingForPlayers = Create(_timelineWaitingForPlayersPrefab);
            return;
        }
        if (!CheckAllPlayerJoined())
            return;
        Forget(ref _timelineWaitingForPlayers);
        ToAllPlayerJoined();
    }

    private void LeadIn()
    {
        if (!HasStateAuthority)
            return;
        // Started once and then left alone; restarting it each tick would keep pushing the 3-2-1
        // back.
        if (!_leadIn.IsRunning)
            _leadIn = TickTimer.CreateFromSeconds(Runner, _leadInSeconds);
        if (_leadIn.Expired(Runner))
            ToCounting321();
    }

    private void Count321()
    {
        if (!_timeline321.Exists())
        {
            _stateTimeStamp = Time.Now;
            _timeline321 = Create(_timeline321Prefab);
            _timeline321?.Play();
            // With no timeline to play, the game starts at once.
            if (_timeline321 is not null)
                return;
        }
        // Done at 0.05 left or once 4 seconds have passed, so a timeline of 3 seconds ends by
        // itself and one of 6 is cut short.
        if (_timeline321 is { } countdown && countdown.Remaining > EndSlack && Time.Now - _stateTimeStamp < CountdownLimit)
            return;
        // The timeline is left for OnTick to destroy once the state has changed: a guest may stay
        // in this state for more ticks, and without it would create and play a second one.
        __uiMoraleBar.StartUpdate();
        ToStartGame();
    }

    private void Play()
    {
        int total = TotalScore;
        // The cast keeps this from being an integer division: 4 points of 10 give 40, not 0.
        MoraleBarModel.ValuePercent = (float)total / _requireScore * 100;
        if (!CountdownGamePlay.Expired(Runner) && total < _requireScore)
        {
            ShowRemainingTime();
            return;
        }
        ToFinishing();
    }

    private void Finish()
    {
        // Once a game: a guest still sees this state for a few ticks after its finish has played.
        if (!_isFinishShown)
        {
            // Set before the timeline is made, so that a missing prefab goes straight on to game
            // over instead of being tried again.
            _isFinishShown = true;
            _stateTimeStamp = Time.Now;
            _timelineFinish = Create(_timelineMissionFinish);
            _timelineFinish?.Play();
            if (_timelineFinish is not null)
                return;
        }
        if (_timelineFinish.Exists() && _timelineFinish.Remaining > EndSlack && Time.Now - _stateTimeStamp < FinishLimit)
            return;
        Forget(ref _timelineFinish);
        ToGameOver();
    }

    /// <summary>Every peer keeps them as they change: a guest may never see the one tick of the game-over state.</summary>
    private void KeepLastScores()
    {
        if (_app is not { } app)
            return;
        // Cleared first, so that a child no longer among the scores is dropped.
        app.LastScores.Clear();
        foreach (var (player, score) in _dictPlayerScore.Pairs)
            app.LastScores[player] = score;
    }

    /// <summary>
    /// Rounded up, so 12.3 shows as 13 and 0 appears only when no time is left.
    /// </summary>
    private void ShowRemainingTime() => ShowSeconds((int)MathF.Ceiling(CountdownGamePlay.RemainingTime(Runner) ?? 0));

    private void ShowSeconds(int seconds)
    {
        if (RemainingTime is null || seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        RemainingTime.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }

    private TimelineDirector? Create(SceneObject? template) => template?.Spawn(SceneObject).Get<TimelineDirector>();

    private static void Forget(ref TimelineDirector? timeline)
    {
        timeline?.SceneObject.Destroy();
        timeline = null;
    }

    protected void ToInit()
    {
        if (!HasStateAuthority)
            return;
        Log.Info("toinit ");
        GameState = MiniGameState.Init;
    }

    protected void ToWaitingForPlayer() => SetState(MiniGameState.WaitingForPlayers);

    protected void ToAllPlayerJoined() => SetState(MiniGameState.AllPlayerJoined);

    protected void ToCounting321() => SetState(MiniGameState.Counting321);

    protected void ToStartGame()
    {
        if (!HasStateAuthority)
            return;
        // The clock is set together with this state, so it is already running when Play first
        // reads it.
        CountdownGamePlay = TickTimer.CreateFromSeconds(Runner, _gameDuration);
        GameState = MiniGameState.StartGame;
    }

    protected void ToPlaying() => SetState(MiniGameState.Playing);

    protected void ToFinishing() => SetState(MiniGameState.Finishing);

    protected void ToGameOver() => SetState(MiniGameState.GameOver);

    protected void ToWaitToMain() => SetState(MiniGameState.WaitToMain);

    private void SetState(MiniGameState state)
    {
        if (HasStateAuthority)
            GameState = state;
    }
}
