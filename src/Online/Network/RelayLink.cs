/*
 * Carries messages between the runner and the relay over LiteNetLib, starting from an address that
 * may still be on its way. Poll drives it: it connects once the address task ends, lets LiteNetLib
 * raise its events, then hands over the decoded messages. Messages sent before the connection
 * stands wait in the outbox, and Connected sends them in order. Once Lost is set the link is
 * finished: it does not connect again and drops what it is given to send.
 */
using LiteNetLib;
using Nilowise.Protocol.Relay;

namespace Nilowise.Online;

/// <summary>The runner's connection to the relay. Its events wait for <see cref="Poll"/>, which the main thread calls.</summary>
internal sealed class RelayLink : IDisposable
{
    private readonly NetManager _manager;
    private readonly Queue<RelayMessage> _incoming = [];
    private readonly List<(RelayMessage Message, DeliveryMethod Method)> _outbox = [];
    private readonly Task<(string Host, int Port)> _address;
    private NetPeer? _peer;

    public RelayLink(Task<(string Host, int Port)> address)
    {
        _address = address;
        var listener = new EventBasedNetListener();
        listener.PeerConnectedEvent += _ => Connected();
        listener.PeerDisconnectedEvent += (_, info) => Lost = ReasonOf(info);
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            // Decoded before the reader is recycled, because the segment points into its pooled
            // buffer.
            if (RelayCodec.Decode(reader.GetRemainingBytesSegment()) is { } message)
                _incoming.Enqueue(message);
            else
                Log.Warning("The relay sent a message this game cannot read.");
            reader.Recycle();
        };
        // The timeout is in milliseconds: five seconds of silence end the connection.
        _manager = new NetManager(listener) { IPv6Enabled = false, DisconnectTimeout = 5000, MaxFragmentsCount = 64 };
        _manager.Start();
        // With the address still pending, the first Poll after it arrives connects instead;
        // reading the result now would block.
        if (address.IsCompleted)
            Connect();
    }

    /// <summary>The relay's host name, once known.</summary>
    public string Region => _address.IsCompletedSuccessfully ? _address.Result.Host : "";

    public bool IsConnected { get; private set; }

    /// <summary>Set once the connection is gone or never came: why.</summary>
    public ShutdownReason? Lost { get; private set; }

    public int RoundTripMilliseconds => _peer?.RoundTripTime ?? 0;

    /// <summary>Hands over the messages that arrived since the last time.</summary>
    public void Poll(Action<RelayMessage> handle)
    {
        // No peer and no loss together mean that connecting has not been tried yet.
        if (_peer is null && Lost is null && _address.IsCompleted)
            Connect();
        _manager.PollEvents();
        // Runs after the events, so messages received in this poll are handed over at once. If the
        // handler throws, the rest stay queued for the next poll.
        while (_incoming.TryDequeue(out var message))
            handle(message);
    }

    public void Send(RelayMessage message, DeliveryMethod method = DeliveryMethod.ReliableOrdered)
    {
        if (IsConnected)
            _peer!.Send(RelayCodec.Encode(message), method);
        else if (Lost is null)
            _outbox.Add((message, method));
    }

    /// <summary>
    /// Wakes LiteNetLib's update instead of waiting for its next interval.
    /// </summary>
    public void Flush() => _manager.TriggerUpdate();

    public void Dispose() => _manager.Stop(sendDisconnectMessages: true);

    private void Connect()
    {
        // A failed or cancelled lookup ends the link here, since reading its result would throw.
        if (!_address.IsCompletedSuccessfully)
        {
            Lost = ShutdownReason.ConnectionRefused;
            return;
        }
        var hello = new LiteNetLib.Utils.NetDataWriter();
        hello.Put(RelayCodec.Hello());
        var (host, port) = _address.Result;
        try
        {
            // Returns before the relay has answered; Connected or a loss follows in a later poll.
            _peer = _manager.Connect(host, port, hello);
        }
        catch (Exception unreachable) when (unreachable is System.Net.Sockets.SocketException or ArgumentException)
        {
            Log.Warning($"The relay at {host}:{port} cannot be reached: {unreachable.Message}");
        }
        if (_peer is null)
            Lost = ShutdownReason.ConnectionRefused;
    }

    private void Connected()
    {
        IsConnected = true;
        // Held messages are encoded only now, not when they were queued.
        foreach (var (message, method) in _outbox)
            _peer!.Send(RelayCodec.Encode(message), method);
        _outbox.Clear();
        Flush();
    }

    private ShutdownReason ReasonOf(DisconnectInfo info)
    {
        // Kept before it is cleared, because it tells a refused connection from a lost one. A
        // reason sent by the relay comes first; without one, a timeout before connecting counts as
        // ConnectionRefused, not ConnectionTimeout.
        bool wasConnected = IsConnected;
        IsConnected = false;
        var dropped = info.AdditionalData.AvailableBytes > 0 ? RelayCodec.ReasonIn(info.AdditionalData.GetRemainingBytesSpan()) : null;
        return dropped switch
        {
            Refusal.WrongVersion => ShutdownReason.WrongVersion,
            Refusal.RelayFull => ShutdownReason.GameIsFull,
            Refusal.RelayStopping => ShutdownReason.ServerLost,
            not null => ShutdownReason.DroppedByRelay,
            _ when !wasConnected => ShutdownReason.ConnectionRefused,
            _ when info.Reason == DisconnectReason.Timeout => ShutdownReason.ConnectionTimeout,
            _ => ShutdownReason.ServerLost,
        };
    }
}
