/*
 * Carries a connection from lobby to world through one runner. EnterLobby and Start both call
 * Connect, which makes the runner if there is none and registers this object for its callbacks;
 * those callbacks then spawn the session and players, report progress and clear the fields on
 * shutdown. The public start and join methods differ only in the mode, properties and world code
 * they hand to Start. Progress and failures pass through SetConnectionStatus, which also decides
 * whether the child sees an error.
 */
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// The one object of the online mode, kept across its scenes: it holds the runner, enters the lobby, starts and leaves worlds,
/// spawns the session and the players, and hands the joystick to the network each tick.
/// </summary>
public sealed partial class App : Component
{
    public const string LobbyFormat = "GameMode{0}";

    internal string _introScene = "";
    internal string _playerPrefab = "";
    internal string _sessionPrefab = "";
    internal ErrorBox? _errorBox;

    /// <summary>Asks a child who has never given a name for one, since friends know each other by it.</summary>
    internal UIPlayerNameSetup? _playerSetup;
    internal bool _sharedMode = true;
    internal bool _autoConnect;
    internal bool _skipStaging = true;
    internal SessionProps _autoSession = new();

    [Transient] private Runner? _runner;
    [Transient] private MapLoader? _loader;
    /// <summary>
    /// While set, it also marks that the child is in the lobby: OnConnectFailed then gives no
    /// reason, so no error box opens.
    /// </summary>
    [Transient] private Action<IReadOnlyList<SessionInfo>?>? _onSessionListUpdated;
    /// <summary>
    /// Gathers button presses frame by frame until OnInput sends them and clears the flags, so a
    /// press between two network ticks is not lost.
    /// </summary>
    [Transient] private InputData _data;
    [Transient] private Session? _session;
    [Transient] private string? _lobbyId;
    [Transient] private bool _allowInput;

    /// <summary>Each child's points in the game that ended last, for the game-over scene after its map has gone.</summary>
    [Transient] public readonly Dictionary<PlayerRef, int> LastScores = [];

    /// <summary>The on-screen joystick of the map that is shown.</summary>
    [Transient] public Joystick? Joystick;

    public ConnectionStatus ConnectionStatus { get; private set; }

    public Runner? Runner => _runner;

    public bool IsSessionOwner => _runner is { IsInSession: true } runner && (runner.IsServer || runner.IsSharedModeMasterClient);

    public SessionProps AutoSession => _autoSession;

    public bool SkipStaging => _skipStaging;

    /// <summary>
    /// Setting this to true is only a request: it reads true once the session is spawned and its
    /// countdown after loading has expired as well.
    /// </summary>
    public bool AllowInput
    {
        get => _allowInput && _session is { IsSpawned: true } session && session.PostLoadCountDown.Expired(session.Runner);
        set => _allowInput = value;
    }

    public Session? Session
    {
        // A session that no longer exists reads as null, so callers need only a null check.
        get => _session.Exists() ? _session : null;
        set
        {
            _session = value;
            // Hangs the session under the runner's object, which works only if the runner was made
            // first.
            if (value is not null && _runner is not null)
                value.SceneObject.SetParent(_runner.SceneObject);
        }
    }

    public static App? FindInstance() => Scenes.Find<App>(includeHidden: true);

    /// <summary>
    /// The listing and the joining side must build the same text to meet: a mode that formats as 2
    /// gives GameMode2.
    /// </summary>
    public static string LobbyOf(PlayMode mode) => string.Format(System.Globalization.CultureInfo.InvariantCulture, LobbyFormat, mode);

    protected override void OnCreate()
    {
        // The search counts this object too, so more than one means that another App is already
        // there. The newcomer leaves before it loads a scene or starts a session.
        if (Scenes.FindAll<App>(includeHidden: true).Count > 1)
        {
            SceneObject.Destroy();
            return;
        }
        if (_loader is not null)
            return;
        _loader = Require<MapLoader>();
        SceneObject.KeepAcrossScenes();
        if (!_autoConnect)
            Scenes.LoadAsync(_introScene);
        else
            StartSession(_sharedMode ? GameMode.Shared : GameMode.AutoHostOrClient, _autoSession, disableClientSessionCreation: false);
    }

    public void Connect()
    {
        // Keeps a living runner, so a world started from the lobby uses the runner that joined
        // that lobby.
        if (_runner.Exists())
            return;
        SetConnectionStatus(ConnectionStatus.Connecting);
        var holder = new SceneObject("Session");
        holder.SetParent(SceneObject);
        _runner = holder.Add(new Runner());
        // Registered before any join or start, so that the first lists and joins already reach
        // this object.
        _runner.AddCallbacks(this);
    }

    public void Disconnect()
    {
        if (!_runner.Exists())
            return;
        // Set before the shutdown, so that OnShutdown finds the status unchanged and its reason
        // opens no error box.
        SetConnectionStatus(ConnectionStatus.Disconnected);
        _runner.Shutdown(ShutdownReason.Ok);
    }

    /// <summary>Joins the lobby; its lists go to <paramref name="onSessionListUpdated"/>, and a failure sends it one null.</summary>
    public async Task EnterLobby(string lobbyId, Action<IReadOnlyList<SessionInfo>?> onSessionListUpdated)
    {
        Connect();
        // Kept for Start, which opens or joins worlds in this same lobby; it is null if no lobby
        // was entered.
        _lobbyId = lobbyId;
        // In place before the wait, since a list can arrive while the join is still under way.
        _onSessionListUpdated = onSessionListUpdated;
        SetConnectionStatus(ConnectionStatus.EnteringLobby);
        var result = await _runner!.JoinSessionLobby(lobbyId);
        if (result.Ok)
            return;
        // Cleared before the caller is told. A caller that enters the lobby again from its
        // callback would otherwise have its new callback wiped.
        _onSessionListUpdated = null;
        SetConnectionStatus(ConnectionStatus.Failed);
        onSessionListUpdated(null);
    }

    public Task StartSession(GameMode mode, SessionProps props, bool disableClientSessionCreation) =>
        Start(mode, props, disableClientSessionCreation, worldCode: null);

    public Task CreateSession(SessionProps props) =>
        StartSession(_sharedMode ? GameMode.Shared : GameMode.Host, props, disableClientSessionCreation: !_sharedMode);

    public Task CreateOffineSession(SessionProps props) => StartSession(GameMode.Single, props, disableClientSessionCreation: !_sharedMode);

    public Task JoinSession(SessionInfo info)
    {
        var props = new SessionProps(info.Properties) { RoomName = info.Name, PlayerLimit = info.MaxPlayers };
        // Creation is disabled because a listed world may have closed since; joining should then
        // fail and not open an empty one.
        return StartSession(_sharedMode ? GameMode.Shared : GameMode.Client, props, disableClientSessionCreation: true);
    }

    /// <summary>Joins a private world by the four characters a friend reads off their screen.</summary>
    public Task JoinByCode(string code) =>
        Start(_sharedMode ? GameMode.Shared : GameMode.Client, new SessionProps(), disableClientSessionCreation: true, code.Trim());

    public void ShowPlayerSetup() => _playerSetup?.Show();

    /// <summary>
    /// Null outside a session, and also until OnPlayerJoined's spawn has tied an object to the
    /// local player.
    /// </summary>
    public Player? GetPlayer() =>
        _runner is { IsInSession: true } runner && runner.GetPlayerObject(runner.LocalPlayer) is { } found ? found.SceneObject.Get<Player>() : null;

    public string GetPlayerName(PlayerRef player) =>
        _runner?.GetPlayerObject(player)?.SceneObject.Get<Player>() is { } found ? found.Name : "";

    public void ForEachPlayer(Action<Player> action)
    {
        if (_runner is not { IsInSession: true } runner)
            return;
        foreach (var player in runner.ActivePlayers)
        {
            // A child who has joined but has no player object yet is passed over.
            if (runner.GetPlayerObject(player)?.SceneObject.Get<Player>() is { } found)
                action(found);
        }
    }

    public void SetConnectionStatus(ConnectionStatus status, string? reason = null)
    {
        // A repeated status is dropped together with its reason: Failed without a reason, followed
        // by Failed with one, shows nothing. Give the reason with the first change.
        if (status == ConnectionStatus)
            return;
        ConnectionStatus = status;
        if (!string.IsNullOrWhiteSpace(reason) && reason != nameof(ShutdownReason.Ok))
            _errorBox?.Show(status, reason);
        Log.Info($"ConnectionStatus={status} {reason}");
    }

    private async Task Start(GameMode mode, SessionProps props, bool disableClientSessionCreation, string? worldCode)
    {
        Connect();
        SetConnectionStatus(ConnectionStatus.Starting);
        var result = await _runner!.StartGame(new StartGameArgs
        {
            GameMode = mode, SessionName = props.RoomName, SceneManager = _loader, PlayerCount = props.PlayerLimit,
            SessionProperties = props.Properties, CustomLobbyName = _lobbyId, DisableClientSessionCreation = disableClientSessionCreation,
            IsVisible = props.IsPublic, WorldCode = worldCode,
        });
        // Only failure is reported here; success becomes Started when OnPlayerJoined runs.
        if (!result.Ok)
            SetConnectionStatus(ConnectionStatus.Failed, result.ShutdownReason.ToString());
    }
}
