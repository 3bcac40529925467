/*
 * Wraps a LiteNetLib client so that a test can talk to the relay from its own thread. The
 * listener's handlers run only inside PollEvents, which WaitFor and Gets call; they note the
 * connection, the reason for a drop and each decoded message. Connect and Rejected build a peer
 * and wait for opposite outcomes. Next takes a message out of the received list, while Gets only
 * looks.
 */
using System.Diagnostics;
using LiteNetLib;
using Nilowise.Protocol.Relay;

namespace Nilowise.Online.Tests;

/// <summary>A bare peer of the relay, speaking its messages directly: well, or as badly as a test likes.</summary>
internal sealed class TestPeer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly NetManager _manager;
    /// <summary>
    /// Messages in order of arrival that no Next has taken yet.
    /// </summary>
    private readonly List<RelayMessage> _received = [];
    private readonly NetPeer _peer;
    private bool _connected;

    private TestPeer(int port, byte[] hello)
    {
        var listener = new EventBasedNetListener();
        listener.PeerConnectedEvent += _ => _connected = true;
        // Bytes sent along with the disconnect hold the reason, and unreadable ones count as
        // Malformed. Without bytes the answer is RelayStopping, which therefore also covers a
        // connection that was lost or never made.
        listener.PeerDisconnectedEvent += (_, info) => Dropped = info.AdditionalData.AvailableBytes > 0
            ? RelayCodec.ReasonIn(info.AdditionalData.GetRemainingBytesSpan()) ?? Refusal.Malformed
            : Refusal.RelayStopping;
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            // Decoding comes before Recycle, which gives the reader back for reuse. The exception
            // surfaces from PollEvents, and so fails the test that was waiting.
            _received.Add(RelayCodec.Decode(reader.GetRemainingBytesSegment()) ?? throw new InvalidDataException("The relay sent nonsense."));
            reader.Recycle();
        };
        _manager = new NetManager(listener) { IPv6Enabled = false };
        _manager.Start();
        var data = new LiteNetLib.Utils.NetDataWriter();
        data.Put(hello);
        _peer = _manager.Connect("127.0.0.1", port, data);
    }

    /// <summary>Set when the relay dropped or refused this peer, with its reason.</summary>
    public Refusal? Dropped { get; private set; }

    /// <summary>
    /// A refused peer never becomes connected, so here a refusal ends in a TimeoutException;
    /// Rejected is the one that waits for it.
    /// </summary>
    public static TestPeer Connect(int port, int version = RelayCodec.Version)
    {
        var peer = new TestPeer(port, RelayCodec.Hello(version));
        peer.WaitFor(() => peer._connected, "a connection");
        return peer;
    }

    /// <summary>A peer that the relay turns away; the reason is in <see cref="Dropped"/>.</summary>
    public static TestPeer Rejected(int port, int version)
    {
        var peer = new TestPeer(port, RelayCodec.Hello(version));
        peer.WaitFor(() => peer.Dropped is not null, "a refusal");
        return peer;
    }

    public void Send(RelayMessage message, DeliveryMethod method = DeliveryMethod.ReliableOrdered) => SendBytes(RelayCodec.Encode(message), method);

    /// <summary>
    /// Takes the bytes as they are, past the codec, so a test can send what Encode would not
    /// produce. TriggerUpdate has them sent without waiting for the manager's next tick.
    /// </summary>
    public void SendBytes(byte[] bytes, DeliveryMethod method = DeliveryMethod.ReliableOrdered)
    {
        _peer.Send(bytes, method);
        _manager.TriggerUpdate();
    }

    /// <summary>The first message of the kind not taken yet, waiting for it if need be.</summary>
    public T Next<T>(Func<T, bool>? matching = null) where T : RelayMessage
    {
        T? found = null;
        // Messages of other kinds stay in the list. With a Refused and then a Joined waiting, Next
        // for Joined returns the second and leaves the first for NextRefusal.
        WaitFor(() => (found = _received.OfType<T>().FirstOrDefault(message => matching?.Invoke(message) ?? true)) is not null, typeof(T).Name);
        _received.Remove(found!);
        return found!;
    }

    /// <summary>Whether such a message arrives within a short while; for what should not come.</summary>
    public bool Gets<T>(Func<T, bool>? matching = null, int milliseconds = 300) where T : RelayMessage
    {
        // Takes the full time when nothing matches. A message that came earlier counts too, and
        // stays in the list for a later Next.
        var until = Stopwatch.StartNew();
        while (until.ElapsedMilliseconds < milliseconds)
        {
            _manager.PollEvents();
            if (_received.OfType<T>().Any(message => matching?.Invoke(message) ?? true))
                return true;
            Thread.Sleep(5);
        }
        return false;
    }

    public Refusal NextRefusal() => Next<Refused>().Reason;

    public Joined Create(string name, int limit = 4, bool listed = true, string lobby = "GameModeCaptureTheFlag")
    {
        Send(new StartRoom { Name = name, Lobby = lobby, Kind = StartKind.Create, Limit = limit, Listed = listed });
        // If the relay refuses, the Refused message stays in the list and this wait times out.
        return Next<Joined>();
    }

    public Joined Join(string name)
    {
        Send(new StartRoom { Name = name, Kind = StartKind.Join });
        return Next<Joined>();
    }

    public void WaitUntilDropped() => WaitFor(() => Dropped is not null, "being dropped");

    public void Dispose() => _manager.Stop();

    /// <summary>
    /// The condition is tried before the first poll, so whatever has already arrived is answered at
    /// once.
    /// </summary>
    private void WaitFor(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"No {what} within {Patience.TotalSeconds} s.");
            _manager.PollEvents();
            Thread.Sleep(2);
        }
    }
}
