using System.Globalization;
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// The machine under every online game: it waits until everyone has loaded the map, counts 3-2-1, plays for a while, keeps one
/// score for each child, fills the shared morale bar with all of them together, and sends the world to game over. Only the
/// holder of the manager moves it on; every peer shows what it sees.
/// </summary>
public abstract partial class NetworkGameBase : NetBehaviour, INetworkedGameManager
{
    public const int ScoreCapacity = 7;

    internal int _requireScore = 10;
    internal float _gameDuration = 60;

    /// <summary>How long everyone, once loaded, waits for the 3-2-1: the time a loading screen takes to clear.</summary>
    internal float _leadInSeconds;
    internal Label[] _playerName = [];
    internal Label[] _playerScore = [];

    /// <summary>The score panel's rows, hidden while nobody plays in that place.</summary>
    internal SceneObject[] _playerSlots = [];
    internal MoraleBarModel MoraleBarModel = new();
    internal UIMoraleBar __uiMoraleBar = null!;
    internal Label? RemainingTime;
    internal SceneObject? _timelineWaitingForPlayersPrefab;
    internal SceneObject? _timeline321Prefab;
    internal SceneObject? _timelineMissionFinish;

    [Transient] private NetEnum<MiniGameState> _gameState = null!;
    [Transient] private NetTimer _countdownGamePlay = null!;
    [Transient] private NetDictionary _dictPlayerScore = null!;
    [Transient] private App? __app;

    /// <summary>Raised on every peer when any score changes, also when a child's first entry of 0 arrives.</summary>
    public Signal OnScoreAdded { get; } = new();

    /// <summary>Raised on every peer when the children together have more points than before: a catch, a rescue.</summary>
    public Signal OnScored { get; } = new();

    public App? _app => __app.Exists() ? __app : __app = App.FindInstance();

    public MiniGameState GameState
    {
        get => _gameState.Value;
        set => _gameState.Value = value;
    }

    public TickTimer CountdownGamePlay
    {
        get => _countdownGamePlay.Value;
        set => _countdownGamePlay.Value = value;
    }

    public NetDictionary DictPlayerScore => _dictPlayerScore;

    public UIMoraleBar _uiMoraleBar => __uiMoraleBar;

    public int TotalScore
    {
        get
        {
            int total = 0;
            foreach (var (_, score) in _dictPlayerScore.Pairs)
                total += score;
            return total;
        }
    }

    public int RequireScore => _requireScore;

    protected override void Declare(NetLayout layout)
    {
        _gameState = layout.Add(new NetEnum<MiniGameState>());
        _countdownGamePlay = layout.Add(new NetTimer());
        _dictPlayerScore = layout.Add(new NetDictionary(ScoreCapacity), OnPlayerScoreChange);
    }

    public override void Spawned()
    {
        ClaimIfHeld();
        ToInit();
    }

    public override void OnTick()
    {
        BindScreen();
        StepState();
        // Game over may have taken the map, and this manager with it, already.
        if (!IsSpawned)
            return;
        if (_timeline321.Exists() && GameState != MiniGameState.Counting321)
            Forget(ref _timeline321);
        KeepScores();
    }

    /// <summary>
    /// Adds to a child's score, on the holder of the manager. Hearts fly from <paramref name="pos"/> to the bar, on this peer;
    /// the zero vector flies none.
    /// </summary>
    public void AddScore(PlayerRef playerRef, int score, Vector3 pos)
    {
        _dictPlayerScore.TryGet(playerRef, out int had);
        if (!_dictPlayerScore.Set(playerRef, had + score))
            Log.Info($"No room for the score of {playerRef}");
        if (pos != Vector3.Zero)
            __uiMoraleBar.ShowHeartManual(score, pos);
    }

    public void ShowPlayerScore(PlayerRef playerRef)
    {
        int slot = playerRef.Slot;
        if (slot < 0 || slot >= _playerName.Length)
            return;
        string name = _app?.GetPlayerName(playerRef) ?? "";
        if (_playerName[slot].Text != name)
            _playerName[slot].Text = name;
        _dictPlayerScore.TryGet(playerRef, out int score);
        if (_shownScores[slot] != score || _playerScore[slot].Text.Length == 0)
        {
            _shownScores[slot] = score;
            _playerScore[slot].Text = score.ToString(CultureInfo.InvariantCulture);
        }
        _seenSlots |= 1 << slot;
    }

    /// <summary>
    /// Every child has loaded this map. A guest's flag may still say so about the last map for a moment, so the holder also asks
    /// the session, which counts only words about the map loaded now.
    /// </summary>
    public bool CheckAllPlayerJoined()
    {
        int players = 0, done = 0;
        var session = _app?.Session;
        _app?.ForEachPlayer(player =>
        {
            players++;
            if (player.DoneLoading && (session is not { HasStateAuthority: true } || session.HasFinishedLoading(player.Object.InputAuthority)))
                done++;
        });
        return done >= players;
    }

    private void OnPlayerScoreChange()
    {
        KeepLastScores();
        OnScoreAdded.Invoke();
        int total = TotalScore;
        if (total > _lastTotal)
            OnScored.Invoke();
        _lastTotal = total;
    }

    private void BindScreen()
    {
        if (_moraleBound)
            return;
        _moraleBound = true;
        // The clock shows the whole game until it starts.
        ShowSeconds((int)MathF.Ceiling(_gameDuration));
        __uiMoraleBar.Model = MoraleBarModel;
        MoraleBarModel.ValuePercent = 0;
        MoraleBarModel.IsActive = true;
        __uiMoraleBar.IsManualShowHeart = true;
        __uiMoraleBar.InitValue();
    }

    private void KeepScores()
    {
        if (_app is not { } app)
            return;
        _seenSlots = 0;
        app.ForEachPlayer(_keepScore ??= KeepScore);
        for (int slot = 0; slot < _playerSlots.Length; slot++)
            _playerSlots[slot].SetActiveIfNot((_seenSlots & (1 << slot)) != 0);
    }

    private void KeepScore(Player player)
    {
        var playerRef = player.Object.InputAuthority;
        if (!_dictPlayerScore.ContainsKey(playerRef))
            _dictPlayerScore.Set(playerRef, 0);
        else
            ShowPlayerScore(playerRef);
    }
}
