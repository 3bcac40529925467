/*
 * Measures the relay under load: it starts a server process, connects 1,000 simulated players,
 * fills the rooms, and then lets eight tasks move the avatars through a warm-up and a measured
 * period. One thread pumps all connections during the setup; after that each player belongs to one
 * task, so its state needs no lock. A movement carries its send time, and the players who receive
 * it turn that into a delay. The delays and byte counts are gathered once the tasks have ended.
 */
using System.Diagnostics;
using LiteNetLib;
using Nilowise.Protocol.Relay;
using Motion = Nilowise.Protocol.Relay.Motion;
using Nilowise.Server.Tests;

namespace Nilowise.Benchmarks;

/// <summary>
/// 250 rooms of four players on the relay of <c>./serve</c>, each player moving its avatar at the tick rate. The delay is
/// from a player's send to another's receipt, both on this computer, so it holds the players' own polling too; the bytes are
/// what each player receives, counted with the 28 bytes of IP and UDP headers of every datagram.
/// </summary>
internal static class RelayFigures
{
    private const int Rooms = 250;
    private const int PlayersPerRoom = 4;
    /// <summary>
    /// Players are dealt out by index, so each worker drives 125 of them, and the four of a room
    /// sit on four different workers: room 0 has players 0 to 3, on workers 0 to 3.
    /// </summary>
    private const int Workers = 8;
    private const int TickRate = 30;
    private const int HeaderBytes = 28;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(10);

    public static async Task Measure()
    {
        var data = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, $"relay-{Environment.ProcessId}"));
        try
        {
            // Declared inside the try, so the server is disposed before the finally block deletes
            // its directory.
            using var server = await ServerProcess.Start(data.FullName);
            var players = Enumerable.Range(0, Rooms * PlayersPerRoom).Select(i => new BenchPlayer(server.RelayPort, i % Workers)).ToList();
            var groups = players.GroupBy(player => player.Worker).Select(group => group.ToList()).ToList();

            Pump(groups, () => players.All(player => player.IsConnected), TimeSpan.FromSeconds(30), "connecting");
            for (int room = 0; room < Rooms; room++)
            {
                var members = players.Skip(room * PlayersPerRoom).Take(PlayersPerRoom).ToList();
                members[0].Send(new StartRoom { Name = $"bench-room-{room:0000}", Kind = StartKind.Create, Limit = PlayersPerRoom, Listed = false });
                // The creator must have its number before the others ask to join, or a join could
                // reach the server ahead of the room.
                Pump(groups, () => members[0].Number > 0, TimeSpan.FromSeconds(10), "creating");
                foreach (var member in members.Skip(1))
                    member.Send(new StartRoom { Name = $"bench-room-{room:0000}", Kind = StartKind.Join });
            }
            Pump(groups, () => players.All(player => player.Number > 0), TimeSpan.FromSeconds(30), "joining");
            // Only now does each player have a number, from which the id of its avatar is made.
            players.ForEach(player => player.SpawnAvatar());

            // One clock for all groups, so that they leave the warm-up and stop at about the same
            // moment, 3 and 13 seconds in.
            var started = Stopwatch.StartNew();
            await Task.WhenAll(groups.Select(group => Task.Run(() => Move(group, started, WarmUp + Duration))));

            var delays = players.SelectMany(player => player.Delays).ToList();
            // Percentile would look up index -1 in an empty list, so this gives a clearer error.
            if (delays.Count == 0)
                throw new InvalidOperationException("No movement arrived.");
            Figures.Print("relay_p50_ms", Figures.Percentile(delays, 50));
            Figures.Print("relay_p99_ms", Figures.Percentile(delays, 99));
            // Bytes divided by the measured 10 seconds, without the warm-up: 1,024,000 bytes for
            // the average player print as 100.
            Figures.Print("relay_kb_per_player_s", players.Average(player => player.MeasuredBytes) / 1024 / Duration.TotalSeconds);
            players.ForEach(player => player.Dispose());
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Keeps the players' connections going until the condition holds.</summary>
    private static void Pump(List<List<BenchPlayer>> groups, Func<bool> done, TimeSpan patience, string what)
    {
        // The sleep is the loop's step, so the condition is checked first and again after each
        // round of updates.
        for (var clock = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            if (clock.Elapsed > patience)
                throw new TimeoutException($"The relay benchmark got stuck {what}.");
            foreach (var player in groups.SelectMany(group => group))
                player.Update();
        }
    }

    private static void Move(List<BenchPlayer> group, Stopwatch clock, TimeSpan until)
    {
        var tick = TimeSpan.FromSeconds(1.0 / TickRate);
        var next = new TimeSpan[group.Count];
        // Spreads the first sends over one tick, so that a group does not send in a single burst:
        // with 125 players and a tick of 33.3 ms, they start about 0.27 ms apart.
        for (int i = 0; i < group.Count; i++)
            next[i] = tick * i / group.Count;
        while (clock.Elapsed < until)
        {
            bool isMeasuring = clock.Elapsed >= WarmUp;
            for (int i = 0; i < group.Count; i++)
            {
                var player = group[i];
                player.IsMeasuring = isMeasuring;
                if (clock.Elapsed >= next[i])
                {
                    // Counted from the time that was due, not from now, so a late pass does not
                    // lower the rate; a player that is behind catches up by one step per pass.
                    next[i] += tick;
                    player.Step();
                }
                // Runs on every pass, whether or not the player moved, because messages are
                // received here; the pause below therefore adds to the measured delay.
                player.Update();
            }
            Thread.Sleep(1);
        }
    }

    private sealed class BenchPlayer : IDisposable
    {
        private readonly NetManager _manager;
        private readonly NetPeer _peer;
        private readonly Stopwatch _sinceUpdate = Stopwatch.StartNew();
        private uint _avatar;
        private float _x;

        public BenchPlayer(int port, int worker)
        {
            Worker = worker;
            var listener = new EventBasedNetListener();
            listener.PeerConnectedEvent += _ => IsConnected = true;
            listener.NetworkReceiveEvent += (_, reader, _, _) =>
            {
                Received(reader.GetRemainingBytesSegment());
                // The segment points into the reader's own buffer, so the message must be dealt
                // with before the reader is given back.
                reader.Recycle();
            };
            _manager = new NetManager(listener) { IPv6Enabled = false, EnableStatistics = true, DisconnectTimeout = 30_000 };
            // In manual mode the library starts no threads of its own: nothing is sent or received
            // unless Update is called, and the handlers above run on the caller's thread. Port 0
            // gives each player a free local port.
            _manager.StartInManualMode(0);
            var hello = new LiteNetLib.Utils.NetDataWriter();
            hello.Put(RelayCodec.Hello());
            _peer = _manager.Connect("127.0.0.1", port, hello);
        }

        public int Worker { get; }

        public bool IsConnected { get; private set; }

        /// <summary>
        /// Zero until the server's Joined message arrives, which is what the setup waits for.
        /// </summary>
        public int Number { get; private set; }

        public bool IsMeasuring { get; set; }

        public List<double> Delays { get; } = [];

        public long MeasuredBytes { get; private set; }

        public void Send(RelayMessage message, DeliveryMethod method = DeliveryMethod.ReliableOrdered) => _peer.Send(RelayCodec.Encode(message), method);

        public void SpawnAvatar()
        {
            _avatar = ObjectIds.Spawned(Number, 1);
            Send(new Spawn { Id = _avatar, Template = "avatar", InputAuthority = Number, Pose = [0, 0, 0, 0, 0, 0, 1] });
        }

        /// <summary>One tick of walking, stamped with the moment it was sent.</summary>
        public void Step()
        {
            _x += 0.1f;
            // Tick holds a Stopwatch timestamp instead of a count, which the receiver can subtract
            // because all players share this process. Sequenced messages are not sent again when
            // lost, so the delays cover only movements that arrived.
            Send(new Motion { Id = _avatar, Tick = Stopwatch.GetTimestamp(), Pose = [_x, 0, _x / 2, 0, 0.38f, 0, 0.92f] }, DeliveryMethod.Sequenced);
        }

        public void Update()
        {
            // The library is told how many milliseconds have passed since the last call, as it
            // keeps no time itself in this mode.
            _manager.ManualUpdate((float)_sinceUpdate.Elapsed.TotalMilliseconds);
            _sinceUpdate.Restart();
            _manager.PollEvents();
        }

        public void Dispose() => _manager.Stop();

        private void Received(ArraySegment<byte> bytes)
        {
            // Counts messages of any kind, with one header for each: 60 bytes received add 88.
            if (IsMeasuring)
                MeasuredBytes += bytes.Count + HeaderBytes;
            switch (RelayCodec.Decode(bytes))
            {
                case Joined joined:
                    Number = joined.You;
                    break;
                // Movements that arrive during the warm-up fall through and are dropped; what
                // counts is when one is received, not when it was sent.
                case Motion motion when IsMeasuring:
                    Delays.Add(Stopwatch.GetElapsedTime(motion.Tick).TotalMilliseconds);
                    break;
            }
        }
    }
}
