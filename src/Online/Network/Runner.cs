using Nilowise.Protocol.Relay;

namespace Nilowise.Online;

/// <summary>
/// Runs one network session: in a lobby, in a world through the relay, or alone. Everything it does happens on the main
/// thread, in its frame: messages are handled, then fixed ticks run, then changes are raised and sent.
/// </summary>
public sealed partial class Runner : Component
{
    [Transient] private readonly List<INetworkEvents> _listeners = [];
    [Transient] private RelayLink? _link;
    [Transient] private TaskCompletionSource<StartGameResult>? _lobbyJoin;
    [Transient] private TaskCompletionSource<StartGameResult>? _start;
    [Transient] private SortedSet<int> _players = [];
    [Transient] private SessionInfo? _session;
    [Transient] private bool _isShutDown;

    static Runner() => GameLoop.Resetting += () => Relay = null;

    /// <summary>Where the relay is; the game sets it once, from its options or its built-in relay.</summary>
    public static Task<(string Host, int Port)>? Relay { get; set; }

    /// <summary>This runner's relay, when it is not the game's.</summary>
    public Task<(string Host, int Port)>? RelayAddress { get; set; }

    public GameMode GameMode { get; private set; }

    /// <summary>In a session, alone or with others.</summary>
    public bool IsInSession { get; private set; }

    public bool IsConnected => _link is { IsConnected: true };

    public PlayerRef LocalPlayer { get; private set; }

    /// <summary>The player who made the world; no other takes its place.</summary>
    public PlayerRef MasterClient { get; private set; }

    public bool IsSinglePlayer => GameMode == GameMode.Single;

    public bool IsServer => IsInSession && (GameMode is GameMode.Single or GameMode.Host or GameMode.Server
        || GameMode == GameMode.AutoHostOrClient && LocalPlayer == MasterClient);

    public bool IsClient => IsInSession && !IsServer;

    public bool IsSharedModeMasterClient => IsInSession && GameMode == GameMode.Shared && LocalPlayer == MasterClient;

    public IEnumerable<PlayerRef> ActivePlayers => _players.Select(number => new PlayerRef(number));

    public SessionInfo? SessionInfo => _session;

    public IReadOnlyList<SessionInfo> SessionList { get; private set; } = [];

    public void AddCallbacks(INetworkEvents listener) => _listeners.Add(listener);

    public void RemoveCallbacks(INetworkEvents listener) => _listeners.Remove(listener);

    /// <summary>Enters a lobby; its list of worlds arrives now and after every change, through the callbacks.</summary>
    public Task<StartGameResult> JoinSessionLobby(string lobby)
    {
        if (!Link())
            return Task.FromResult(StartGameResult.Failed(ShutdownReason.ConnectionRefused));
        _lobbyJoin?.TrySetResult(StartGameResult.Failed(ShutdownReason.Error));
        _lobbyJoin = new TaskCompletionSource<StartGameResult>();
        _link!.Send(new EnterLobby { Lobby = lobby });
        return _lobbyJoin.Task;
    }

    /// <summary>Starts or joins a world. Success comes with the player-joined callbacks right after it.</summary>
    public Task<StartGameResult> StartGame(StartGameArgs args)
    {
        if (IsInSession || _start is not null)
            return Task.FromResult(StartGameResult.Failed(ShutdownReason.Error));
        GameMode = args.GameMode;
        _switcher = args.SceneManager;
        _start = new TaskCompletionSource<StartGameResult>();
        var started = _start.Task;
        if (args.GameMode == GameMode.Single)
        {
            Handle(new Joined
            {
                Room = new RoomListing
                {
                    Name = args.SessionName, Players = 1, Limit = 1, Open = false, Properties = new(args.SessionProperties),
                },
                You = 1, Owner = 1, Players = [1], TickRate = DefaultTickRate,
            });
            return started;
        }
        if (!Link())
        {
            _start = null;
            return Task.FromResult(StartGameResult.Failed(ShutdownReason.ConnectionRefused));
        }
        if (args.WorldCode is { } code)
        {
            _link!.Send(new JoinByCode { Code = code });
            return _start.Task;
        }
        var kind = args.GameMode switch
        {
            GameMode.Host or GameMode.Server => StartKind.Create,
            GameMode.Client => StartKind.Join,
            _ when args.DisableClientSessionCreation && args.GameMode != GameMode.Shared => StartKind.Join,
            _ => StartKind.JoinOrCreate,
        };
        _link!.Send(new StartRoom
        {
            Name = args.SessionName, Lobby = args.CustomLobbyName ?? "", Kind = kind, Limit = args.PlayerCount,
            Properties = args.SessionProperties, Listed = args.IsVisible,
        });
        return _start.Task;
    }

    /// <summary>From the world's owner: whether others may join, whether it is listed, and properties to merge.</summary>
    public void ChangeSession(bool? open = null, bool? visible = null, Dictionary<string, RoomValue>? properties = null)
    {
        if (_session is null || LocalPlayer != MasterClient)
            return;
        _session.IsOpen = open ?? _session.IsOpen;
        _session.IsVisible = visible ?? _session.IsVisible;
        if (properties is not null)
            _session.Properties = new Dictionary<string, RoomValue>(_session.Properties.Concat(properties).GroupBy(pair => pair.Key).Select(group => group.Last()));
        Send(new ChangeRoom { Open = open, Listed = visible, Properties = properties });
    }

    /// <summary>Leaves and closes: the callbacks hear <see cref="INetworkEvents.OnShutdown"/> with the reason.</summary>
    public void Shutdown(ShutdownReason reason = ShutdownReason.Ok)
    {
        if (_isShutDown)
            return;
        _isShutDown = true;
        _link?.Send(new LeaveRoom());
        _link?.Flush();
        _link?.Dispose();
        _link = null;
        _lobbyJoin?.TrySetResult(StartGameResult.Failed(reason));
        _start?.TrySetResult(StartGameResult.Failed(reason));
        DespawnAll();
        IsInSession = false;
        foreach (var listener in _listeners.ToList())
            listener.OnShutdown(this, reason);
        if (SceneObject.Exists())
            SceneObject.Destroy();
    }

    /// <summary>Destroying the runner's object ends its session, as a normal leave.</summary>
    protected override void OnDestroy() => Shutdown();

    protected override void OnQuit() => Shutdown();

    /// <summary>Connects when not yet connected; what is sent meanwhile waits. False when no relay is known.</summary>
    private bool Link()
    {
        if (_link is not null)
            return true;
        if ((RelayAddress ?? Relay) is not { } address)
            return false;
        _link = new RelayLink(address);
        return true;
    }

    /// <summary>A world played alone tells the relay nothing, even over the link its lobby left open.</summary>
    internal void Send(RelayMessage message, LiteNetLib.DeliveryMethod method = LiteNetLib.DeliveryMethod.ReliableOrdered)
    {
        if (!(IsInSession && IsSinglePlayer))
            _link?.Send(message, method);
    }

    private void Raise(Action<INetworkEvents> action)
    {
        foreach (var listener in _listeners.ToList())
            action(listener);
    }
}
