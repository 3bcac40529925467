/*
 * Forwards UDP datagrams between a game that sends to Port and the relay, which sees the back
 * socket as its peer. One receiving thread per socket draws for loss and puts the survivors in a
 * shared queue ordered by due time. A third thread takes out what is due and sends it on.
 */
using System.Net;
using System.Net.Sockets;

namespace Nilowise.Online.Tests;

/// <summary>
/// Stands between one game and the relay on loopback, delaying every datagram each way and losing some, as a poor home
/// connection would. The network library's own simulation does nothing in its released build.
/// </summary>
internal sealed class LossyProxy : IDisposable
{
    private readonly Socket _front = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly Socket _back = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    /// <summary>
    /// The priority is the UTC tick at which to send. Its lock also covers the random generator,
    /// which both receivers use.
    /// </summary>
    private readonly PriorityQueue<(byte[] Bytes, bool ToRelay), long> _due = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Random _random;
    private readonly IPEndPoint _relay;
    private readonly TimeSpan _delay;
    private readonly double _loss;
    /// <summary>
    /// Learned from the latest datagram on the front socket; until then anything for the game is
    /// discarded.
    /// </summary>
    private EndPoint? _game;

    public LossyProxy(int relayPort, TimeSpan oneWayDelay, double loss, int seed = 7)
    {
        _random = new Random(seed);
        _relay = new IPEndPoint(IPAddress.Loopback, relayPort);
        _delay = oneWayDelay;
        _loss = loss;
        _front.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _back.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        new Thread(() => Receive(_front, toRelay: true)) { IsBackground = true }.Start();
        new Thread(() => Receive(_back, toRelay: false)) { IsBackground = true }.Start();
        new Thread(Deliver) { IsBackground = true }.Start();
    }

    public int Port => ((IPEndPoint)_front.LocalEndPoint!).Port;

    public void Dispose()
    {
        // Cancelled before the sockets close, since the closing wakes blocked receives and they
        // return only if they find the token cancelled.
        _stop.Cancel();
        _front.Dispose();
        _back.Dispose();
    }

    private void Receive(Socket socket, bool toRelay)
    {
        var buffer = new byte[2048];
        while (!_stop.IsCancellationRequested)
        {
            EndPoint from = new IPEndPoint(IPAddress.Any, 0);
            int length;
            try
            {
                length = socket.ReceiveFrom(buffer, ref from);
            }
            catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
            {
                if (_stop.IsCancellationRequested)
                    return;
                // A socket error while running, such as a reset reported after an earlier send,
                // must not end the thread.
                continue;
            }
            if (toRelay)
                _game = from;
            lock (_due)
            {
                // NextDouble lies in [0, 1), so a loss of 0 keeps everything and 0.05 drops about
                // one in twenty. The slice copies the bytes, as the buffer is reused for the next
                // datagram.
                if (_random.NextDouble() >= _loss)
                    _due.Enqueue((buffer[..length], toRelay), DateTime.UtcNow.Add(_delay).Ticks);
            }
        }
    }

    private void Deliver()
    {
        while (!_stop.IsCancellationRequested)
        {
            (byte[] Bytes, bool ToRelay) next = default;
            bool isDue = false;
            lock (_due)
            {
                // The head has the earliest due time, so if it is not due nothing else is.
                if (_due.TryPeek(out _, out long when) && when <= DateTime.UtcNow.Ticks)
                    isDue = _due.TryDequeue(out next, out _);
            }
            if (!isDue)
            {
                Thread.Sleep(1);
                continue;
            }
            try
            {
                if (next.ToRelay)
                    _back.SendTo(next.Bytes!, _relay);
                else if (_game is { } game)
                    _front.SendTo(next.Bytes!, game);
            }
            catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
            {
            }
        }
    }
}
