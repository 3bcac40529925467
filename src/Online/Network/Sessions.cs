using Nilowise.Protocol.Relay;

namespace Nilowise.Online;

/// <summary>How a runner takes part. Single plays alone without a network; the others meet through the relay.</summary>
public enum GameMode
{
    Single,

    /// <summary>Every peer a client of the relay; the room's first player is its master client.</summary>
    Shared,

    /// <summary>Creates the session and owns everything in it; joiners are clients.</summary>
    Host,
    Client,
    AutoHostOrClient,
    Server,
}

/// <summary>Why a runner stopped or a start failed. The names are shown to the player.</summary>
public enum ShutdownReason
{
    Ok,
    Error,
    GameNotFound,
    GameIsFull,
    GameClosed,
    GameIdAlreadyExists,
    WorldCodeNotFound,
    TooManyGuesses,
    OwnerLeft,
    ConnectionTimeout,
    ConnectionRefused,
    ServerLost,
    WrongVersion,
    DroppedByRelay,
}

/// <summary>A world as a lobby lists it, or the runner's own.</summary>
public sealed class SessionInfo
{
    public string Name { get; init; } = "";

    public string Region { get; init; } = "";

    public int PlayerCount { get; internal set; }

    public int MaxPlayers { get; init; }

    public bool IsOpen { get; internal set; } = true;

    /// <summary>Shown in the lobby's list; a hidden world is joined by its code.</summary>
    public bool IsVisible { get; internal set; } = true;

    public IReadOnlyDictionary<string, RoomValue> Properties { get; internal set; } = new Dictionary<string, RoomValue>();

    internal static SessionInfo From(RoomListing room, string region, bool listed = true) => new()
    {
        Name = room.Name, Region = region, PlayerCount = room.Players, MaxPlayers = room.Limit, IsOpen = room.Open,
        IsVisible = listed, Properties = room.Properties,
    };
}

public sealed record StartGameArgs
{
    public GameMode GameMode { get; init; } = GameMode.Shared;

    public string SessionName { get; init; } = "";

    /// <summary>When set, joins the world whose code this is instead of one by name.</summary>
    public string? WorldCode { get; init; }

    public ISceneSwitcher? SceneManager { get; init; }

    public int PlayerCount { get; init; } = 4;

    public Dictionary<string, RoomValue> SessionProperties { get; init; } = [];

    public string? CustomLobbyName { get; init; }

    /// <summary>A client may join only a world that exists.</summary>
    public bool DisableClientSessionCreation { get; init; }

    /// <summary>False for a private world.</summary>
    public bool IsVisible { get; init; } = true;
}

public sealed record StartGameResult(bool Ok, ShutdownReason ShutdownReason)
{
    public static readonly StartGameResult Success = new(true, ShutdownReason.Ok);

    public static StartGameResult Failed(ShutdownReason reason) => new(false, reason);
}

/// <summary>Loads a scene for the runner and hands back its networked objects in tree order, the same on every peer.</summary>
public interface ISceneSwitcher
{
    void SwitchScene(int previous, int next, Action<IReadOnlyList<NetObject>> finished);
}

/// <summary>What a runner tells its owner, on the main thread.</summary>
public interface INetworkEvents
{
    void OnPlayerJoined(Runner runner, PlayerRef player) { }

    void OnPlayerLeft(Runner runner, PlayerRef player) { }

    /// <summary>Asked once a tick for the local input; answer through <see cref="NetInput.Set{T}"/>.</summary>
    void OnInput(Runner runner, NetInput input) { }

    void OnShutdown(Runner runner, ShutdownReason reason) { }

    void OnConnectedToServer(Runner runner) { }

    void OnDisconnectedFromServer(Runner runner, ShutdownReason reason) { }

    void OnConnectFailed(Runner runner, ShutdownReason reason) { }

    void OnSessionListUpdated(Runner runner, IReadOnlyList<SessionInfo> sessions) { }
}

/// <summary>One tick's input from the local player.</summary>
public sealed class NetInput
{
    internal byte[]? Data { get; set; }

    public void Set<T>(T input) where T : unmanaged => Data = InputBytes.Of(input);
}

internal static class InputBytes
{
    public static byte[] Of<T>(T value) where T : unmanaged =>
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)).ToArray();

    public static bool TryRead<T>(byte[]? data, out T value) where T : unmanaged
    {
        value = default;
        if (data is null || data.Length != System.Runtime.CompilerServices.Unsafe.SizeOf<T>())
            return false;
        value = System.Runtime.InteropServices.MemoryMarshal.Read<T>(data);
        return true;
    }
}

/// <summary>A moment some ticks ahead, shared by every peer. A timer never set is not expired.</summary>
public readonly record struct TickTimer(long TargetTick)
{
    public static readonly TickTimer None = default;

    public static TickTimer CreateFromSeconds(Runner runner, float seconds) =>
        new(runner.Tick + Math.Max(1, (long)MathF.Ceiling(seconds * runner.TickRate)));

    public bool IsRunning => TargetTick != 0;

    public bool Expired(Runner runner) => IsRunning && runner.Tick >= TargetTick;

    public bool ExpiredOrNotRunning(Runner runner) => !IsRunning || Expired(runner);

    /// <summary>Seconds left, or null when it is not running.</summary>
    public float? RemainingTime(Runner runner) => IsRunning ? Math.Max(0, TargetTick - runner.Tick) * runner.DeltaTime : null;
}
