using System.Net;
using LiteNetLib;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Nilowise.Protocol.Relay;

namespace Nilowise.Server;

/// <summary>
/// The relay on a UDP port: inside the game on loopback, or beside the backend in <c>./serve</c>. Events are handled on the
/// network library's own threads, one at a time under a lock, so a message is passed on as soon as it arrives.
/// </summary>
public sealed class RelayHost : IDisposable
{
    private readonly object _gate = new();
    private readonly NetManager _manager;
    private readonly Relay _relay;
    private readonly Timer _clock;
    private readonly ILogger _logger;

    private RelayHost(RelayOptions options, ILogger logger)
    {
        _logger = logger;
        _relay = new Relay(options, logger);
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => Locked(() => Admit(request));
        listener.PeerConnectedEvent += peer => Locked(() => _relay.Connected(peer));
        listener.PeerDisconnectedEvent += (peer, _) => Locked(() => _relay.Disconnected(peer));
        listener.NetworkReceiveEvent += (peer, reader, _, _) =>
        {
            var bytes = reader.GetRemainingBytesSegment();
            Locked(() => _relay.Received(peer, bytes));
            reader.Recycle();
        };
        _manager = new NetManager(listener)
        {
            UnsyncedEvents = true,
            AutoRecycle = false,
            IPv6Enabled = false,
            DisconnectTimeout = (int)options.DisconnectTimeout.TotalMilliseconds,
            MaxFragmentsCount = 16,
        };
        if (!_manager.Start(options.Address, IPAddress.IPv6Any, options.Port))
            throw new StartupException($"The relay cannot listen on UDP port {options.Port}.");
        _clock = new Timer(_ => Locked(_relay.TellTime), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
    }

    public int Port => _manager.LocalPort;

    /// <summary>Where games reach it, as <c>./play --relay</c> takes it.</summary>
    public string Address => $"127.0.0.1:{Port}";

    public int Rooms
    {
        get
        {
            lock (_gate)
                return _relay.RoomCount;
        }
    }

    /// <exception cref="StartupException">The port is taken.</exception>
    public static RelayHost Start(RelayOptions options, ILoggerFactory? logging = null) =>
        new(options, (logging ?? NullLoggerFactory.Instance).CreateLogger("Relay"));

    public void Dispose()
    {
        _clock.Dispose();
        Locked(() => _relay.DropAll(Refusal.RelayStopping));
        _manager.Stop(sendDisconnectMessages: true);
    }

    private void Admit(ConnectionRequest request)
    {
        if (RelayCodec.VersionIn(request.Data.GetRemainingBytesSpan()) != RelayCodec.Version)
            request.Reject(RelayCodec.Reason(Refusal.WrongVersion));
        else if (_relay.IsFull)
            request.Reject(RelayCodec.Reason(Refusal.RelayFull));
        else
            request.Accept();
    }

    /// <summary>A fault in handling one event is logged; it must not stop the thread that serves every room.</summary>
    private void Locked(Action action)
    {
        lock (_gate)
        {
            try
            {
                action();
                _relay.PushLobbies();
            }
            catch (Exception fault) when (fault is not OutOfMemoryException)
            {
                _logger.LogError(fault, "The relay failed to handle an event");
            }
        }
        _manager.TriggerUpdate();
    }
}
