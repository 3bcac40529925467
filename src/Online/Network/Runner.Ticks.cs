using LiteNetLib;

namespace Nilowise.Online;

/// <summary>The fixed tick that every peer of a session shares, and the input polled for it.</summary>
public sealed partial class Runner
{
    public const int DefaultTickRate = 30;
    private const int MostTicksAFrame = 5;

    /// <summary>Further behind than this, a peer leaps to the shared tick; nearer, it catches up over a few frames.</summary>
    private const int LeapTicks = 15;

    [Transient] private readonly Dictionary<int, byte[]> _remoteInputs = [];
    [Transient] private byte[]? _localInput;
    [Transient] private float _owed;
    [Transient] private long _clockTick;
    [Transient] private System.Diagnostics.Stopwatch? _clockWatch;

    /// <summary>The session's tick, the same on every peer give or take the trip from the relay.</summary>
    public long Tick { get; private set; }

    public int TickRate { get; private set; } = DefaultTickRate;

    /// <summary>The length of a tick in seconds: per-tick rules use this, not the frame's time.</summary>
    public float DeltaTime => 1f / TickRate;

    /// <summary>Ticks and the fraction of the next, for showing what moves between ticks.</summary>
    public double SimulationTime => Tick + _owed / DeltaTime;

    private long HalfTripTicks => (_link?.RoundTripMilliseconds ?? 0) * TickRate / 2000;

    /// <summary>The relay's tick as it must be now, or null alone.</summary>
    private long? SharedTick => _clockWatch is null ? null : _clockTick + (long)(_clockWatch.Elapsed.TotalSeconds * TickRate) + HalfTripTicks;

    private void SetClock(long relayTick)
    {
        _clockTick = relayTick;
        (_clockWatch ??= new System.Diagnostics.Stopwatch()).Restart();
    }

    protected override void OnFrame()
    {
        _link?.Poll(Handle);
        if (_link?.Lost is { } lost && !_isShutDown)
        {
            bool wasRunning = IsInSession;
            Raise(listener =>
            {
                if (wasRunning)
                    listener.OnDisconnectedFromServer(this, lost);
                else
                    listener.OnConnectFailed(this, lost);
            });
            Shutdown(lost);
            return;
        }
        if (!IsInSession)
            return;

        // The relay's clock rules: a peer that fell behind catches up, one that runs ahead waits for it.
        _owed += Time.UnscaledDelta;
        if (SharedTick is { } shared && shared - Tick > 1)
        {
            if (shared - Tick > LeapTicks)
                Tick = shared;
            else
                _owed += (shared - Tick - 1) * DeltaTime / 4;
        }
        for (int ticks = 0; _owed >= DeltaTime; ticks++)
        {
            if (SharedTick is { } ahead && Tick >= ahead + 2)
            {
                _owed = 0;
                break;
            }
            _owed -= DeltaTime;
            if (ticks < MostTicksAFrame)
                Step();
        }
        _owed = Math.Min(_owed, DeltaTime);
        _link?.Flush();
    }

    /// <summary>The input of this tick for an object: the local player's own, or on a host the latest from its player.</summary>
    internal bool TryGetInput<T>(NetObject netObject, out T input) where T : unmanaged
    {
        if (netObject.HasInputAuthority)
            return InputBytes.TryRead(_localInput, out input);
        if (IsServer && !netObject.InputAuthority.IsNone)
            return InputBytes.TryRead(_remoteInputs.GetValueOrDefault(netObject.InputAuthority.PlayerId), out input);
        input = default;
        return false;
    }

    private void Step()
    {
        Tick++;
        var input = new NetInput();
        Raise(listener => listener.OnInput(this, input));
        _localInput = input.Data;
        if (_localInput is not null && IsClient && GameMode != GameMode.Shared)
            Send(new Protocol.Relay.PlayerInput { Tick = Tick, Data = _localInput }, DeliveryMethod.Sequenced);

        foreach (var netObject in _order.ToList())
        {
            foreach (var behaviour in netObject.Behaviours)
            {
                if (netObject.IsSpawned)
                    Guarded(behaviour.OnTick);
            }
        }
        foreach (var netObject in _order.ToList())
        {
            if (netObject.HasStateAuthority && netObject.TakeChanges() is { } changes && !IsSinglePlayer)
                Send(changes);
            netObject.RaiseChanges();
        }
    }
}
