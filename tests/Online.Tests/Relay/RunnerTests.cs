/*
 * Runs several runners in one process against a real relay and checks that what one peer does
 * shows up on the others. All of them are stepped together on the test thread, so nothing advances
 * unless frames are run: tests act on one peer and then call Until, which steps frames until the
 * effect is seen or time runs out. Start and Join create peers through NewPeer and wait for the
 * start through Outcome. A Peer records the callbacks of its runner, its Switcher stands in for
 * scene loading, and Thing is the networked behaviour the tests read and write.
 */
using System.Diagnostics;
using Nilowise.Protocol.Relay;
using Nilowise.Server;

namespace Nilowise.Online.Tests;

/// <summary>Runners of one process meeting through a real relay on loopback, stepped in real time.</summary>
public sealed class RunnerTests : EngineTest
{
    private const string Template = "test-thing";

    private readonly RelayHost _relay = RelayHost.Start(new RelayOptions());

    public RunnerTests()
    {
        // This address is static and serves each runner that has no RelayAddress of its own. It is
        // set per test, before any game starts, because each test's relay has its own port.
        Runner.Relay = Task.FromResult(("127.0.0.1", _relay.Port));
        // The template is a factory, so each spawn on each peer gets fresh objects.
        Assets.AddTemplate(Template, () => new SceneObject("thing", new NetObject(), new Thing(), new NetTransform()));
    }

    public override void Dispose()
    {
        _relay.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_peer_that_joins_late_gets_the_state_and_hears_its_callbacks_for_it()
    {
        var (owner, _) = Start("late-state-0001", join: false);
        var thing = owner.Runner.Spawn(Template, Vector3.Zero, Quaternion.Identity).Require<Thing>();
        thing.Score.Value = 5;
        thing.Label.Value = "Nok";
        // Running some ticks more gives a repeated callback time to show; the score may be
        // reported only once.
        Until(() => owner.Runner.Tick > 3);
        Assert.Equal([5], thing.ScoresSeen);

        var late = Join("late-state-0001");
        var copy = Until(() => Things(late.Runner).FirstOrDefault());
        // The object may appear before its state does, so the callback gets a wait of its own.
        Until(() => copy.ScoresSeen.Count > 0);
        Assert.Equal([5], copy.ScoresSeen);
        Assert.Equal("Nok", copy.Label.Value);
        Assert.False(copy.HasStateAuthority);
        // A late joiner is told of the player already there as well as of itself.
        Assert.Equal([1, 2], late.Joined);
    }

    [Fact]
    public void A_late_joiner_gets_the_state_of_what_a_guest_has_claimed_from_that_guest()
    {
        var (owner, guest) = Start("late-claim-0001");
        owner.Runner.SetActiveScene(2);
        Until(() => owner.Switcher.Loaded.Count == 1 && guest.Switcher.Loaded.Count == 1);
        var claimed = guest.Switcher.Placed[1];
        guest.Runner.RequestStateAuthority(claimed.Object);
        // The score is written only once the claim has been granted, as the value has to come from
        // the holder.
        Until(() => claimed.HasStateAuthority);
        claimed.Score.Value = 7;
        // When the owner sees 7 the relay has passed it on, so the late joiner depends on what is
        // stored and not on a fresh write.
        Until(() => owner.Switcher.Placed[1].Score.Value == 7);

        var late = Join("late-claim-0001");
        Until(() => late.Switcher.Loaded.Count == 1);
        var seen = late.Switcher.Placed[1];
        Until(() => seen.Score.Value == 7);
        Assert.Equal(guest.Runner.LocalPlayer, seen.Object.StateAuthority);
    }

    [Fact]
    public void Calls_keep_to_their_source_and_target_rules_and_carry_their_sender()
    {
        var (owner, guest) = Start("call-rules-0001");
        // Player 1 has both the state and the input authority, so the guest has neither and may
        // use only the call that is open to all.
        var thing = owner.Runner.Spawn(Template, Vector3.Zero, Quaternion.Identity, inputAuthority: new PlayerRef(1)).Require<Thing>();
        var copy = Until(() => Things(guest.Runner).FirstOrDefault());

        Assert.Equal(CallResult.Sent, copy.AddScore.Invoke(3));
        // Both refusals come back from Invoke itself, before any frame is stepped.
        Assert.Equal(CallResult.NotAllowed, copy.FromInputAuthority.Invoke());
        Assert.Equal(CallResult.NotAllowed, copy.Shout.Invoke("not mine"));
        Assert.Equal(CallResult.RanLocally, thing.AddScore.Invoke(1));
        // The guest's 3 and the owner's 1 both run where the state is held, which gives 4.
        Until(() => thing.Score.Value == 4);
        // Sorted by player, so the check does not depend on which call ran first.
        Assert.Equal([(1, 1), (2, 3)], thing.Adders.Order());

        // CallTarget.All includes the caller, so the result carries both flags.
        Assert.Equal(CallResult.RanLocally | CallResult.Sent, thing.Shout.Invoke("hello"));
        Until(() => copy.Heard.Count == 1);
        Assert.Equal(["hello"], thing.Heard);
        // The null stands for "not yet", which makes the other form of Until keep stepping.
        Assert.Equal(4, Until(() => copy.Score.Value == 4 ? (int?)4 : null));
        Assert.Empty(thing.InputCalls);
    }

    [Fact]
    public void A_scene_switch_gives_placed_objects_the_same_ids_everywhere_and_hands_their_state_along()
    {
        var (owner, guest) = Start("scenes-0002");
        owner.Runner.SetActiveScene(2);
        Until(() => owner.Switcher.Loaded.Count == 1 && guest.Switcher.Loaded.Count == 1);
        // Both switchers placed three things in the same order, so the same index has to mean the
        // same id.
        var mine = owner.Switcher.Placed[1];
        var theirs = guest.Switcher.Placed[1];
        Assert.Equal(mine.Object.Id, theirs.Object.Id);
        Assert.True(mine.HasStateAuthority);

        mine.Score.Value = 9;
        Until(() => theirs.ScoresSeen.Contains(9));

        theirs.Runner.RequestStateAuthority(theirs.Object);
        // Waits for both sides, as the old holder learns of the change in its own time. After that
        // the score flows the other way, from guest to owner.
        Until(() => theirs.HasStateAuthority && !mine.HasStateAuthority);
        theirs.Score.Value = 10;
        Until(() => mine.Score.Value == 10);

        owner.Runner.SetActiveScene(3);
        Until(() => guest.Switcher.Loaded.Count == 2);
        // The things of the old scene are gone once the next one has loaded.
        Assert.False(theirs.IsSpawned);
        Assert.Equal([2, 3], guest.Switcher.Loaded);
    }

    [Fact]
    public void A_tick_timer_runs_out_on_every_peer_at_about_the_same_moment()
    {
        var (owner, guest) = Start("timers-0001");
        var thing = owner.Runner.Spawn(Template, Vector3.Zero, Quaternion.Identity).Require<Thing>();
        // Only the timer's value travels; each peer then judges it against its own runner.
        thing.Timer.Value = TickTimer.CreateFromSeconds(owner.Runner, 1);
        var copy = Until(() => Things(guest.Runner).FirstOrDefault(found => found.Timer.Value.IsRunning));

        long expiredOwner = 0, expiredGuest = 0;
        // Both peers are checked in each frame and each moment is noted once, with 0 meaning not
        // yet expired.
        Until(() =>
        {
            if (expiredOwner == 0 && thing.Timer.Value.Expired(owner.Runner))
                expiredOwner = Stopwatch.GetTimestamp();
            if (expiredGuest == 0 && copy.Timer.Value.Expired(guest.Runner))
                expiredGuest = Stopwatch.GetTimestamp();
            return expiredOwner != 0 && expiredGuest != 0;
        });
        // Either peer may be first, so only the size of the gap counts.
        Assert.InRange(Math.Abs(Stopwatch.GetElapsedTime(expiredOwner, expiredGuest).TotalMilliseconds), 0, 150);
    }

    [Fact]
    public void Through_delay_and_loss_a_moving_object_is_shown_smoothly_and_a_teleport_jumps()
    {
        // Only the far peer goes through the proxy; 75 ms each way makes a round trip of 150 ms.
        using var proxy = new LossyProxy(_relay.Port, TimeSpan.FromMilliseconds(75), loss: 0.05);
        var (owner, _) = Start("smooth-0001", join: false);
        var far = Join("smooth-0001", Task.FromResult(("127.0.0.1", proxy.Port)));
        var thing = owner.Runner.Spawn(Template, Vector3.Zero, Quaternion.Identity);
        var shown = Until(() => Things(far.Runner).FirstOrDefault()).SceneObject;

        var steps = new List<float>();
        float last = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // The object moves 0.05 a frame and ends at 119 × 0.05 = 5.95.
            thing.SceneObject.Position = new Vector3(frame * 0.05f, 0, 0);
            Frame();
            // Frames 0 to 40 are left out while the shown object gets going; the other 79 each
            // give a step.
            if (frame > 40)
                steps.Add(shown.Position.X - last);
            last = shown.Position.X;
        }
        // The lower bound lets the shown object trail by up to 2.95, which is 59 frames of
        // movement.
        Assert.InRange(shown.Position.X, 3, 6);
        // A step may cover four frames' movement at most, and may go back by no more than a
        // rounding error.
        Assert.All(steps, step => Assert.InRange(step, -0.001f, 0.2f));

        thing.Require<NetTransform>().Teleport(new Vector3(50, 0, 0));
        Until(() => shown.Position.X == 50);
    }

    [Fact]
    public void A_leavers_objects_go_away_and_the_owner_leaving_ends_the_world()
    {
        var (owner, guest) = Start("leaving-0001");
        guest.Runner.Spawn(Template, Vector3.Zero, Quaternion.Identity);
        Until(() => Things(owner.Runner).Any());

        guest.Runner.Shutdown();
        // The object's removal and the notice of the leaving are separate events, so both are
        // awaited.
        Until(() => !Things(owner.Runner).Any() && owner.Left.Contains(2));
        Assert.Equal([ShutdownReason.Ok], guest.Shutdowns);

        var third = Join("leaving-0001");
        owner.Runner.Shutdown();
        Until(() => third.Shutdowns.Count == 1);
        // The third player did not ask to stop, so its reason is the owner's leaving, where the
        // guest above got Ok.
        Assert.Equal([ShutdownReason.OwnerLeft], third.Shutdowns);
    }

    [Fact]
    public void A_private_world_shows_in_the_lobby_once_its_owner_makes_it_public()
    {
        var owner = NewPeer();
        var created = Outcome(owner.Runner.StartGame(new StartGameArgs
        {
            SessionName = "toggle-world-Q7wZ", CustomLobbyName = "GameModeCaptureTheFlag", IsVisible = false,
            SessionProperties = new() { ["IsPublic"] = RoomValue.Of(0) },
        }));
        Assert.True(created.Ok);
        var watcher = NewPeer();
        Assert.True(Outcome(watcher.Runner.JoinSessionLobby("GameModeCaptureTheFlag")).Ok);
        // The world exists by now, so an empty list shows that it is hidden and not merely late.
        Assert.Empty(watcher.Runner.SessionList);

        owner.Runner.ChangeSession(visible: true, properties: new() { ["IsPublic"] = RoomValue.Of(1) });
        var listed = Until(() => watcher.Runner.SessionList.SingleOrDefault());
        Assert.Equal(("toggle-world-Q7wZ", 1, 1), (listed.Name, listed.PlayerCount, listed.Properties["IsPublic"].Number));

        var friend = NewPeer();
        // No session name is given: the code alone, the last four characters of the name, finds
        // the world.
        Assert.True(Outcome(friend.Runner.StartGame(new StartGameArgs { WorldCode = "Q7wZ" })).Ok);
        Assert.Equal("toggle-world-Q7wZ", friend.Runner.SessionInfo!.Name);
    }

    [Fact]
    public void A_host_spawns_for_its_client_and_gets_the_clients_input_every_tick()
    {
        var host = NewPeer();
        Assert.True(Outcome(host.Runner.StartGame(new StartGameArgs { GameMode = GameMode.Host, SessionName = "hosted-0001" })).Ok);
        var client = NewPeer();
        // Set before the start, so the client has input to give from its first tick.
        client.Input = 7;
        Assert.True(Outcome(client.Runner.StartGame(new StartGameArgs { GameMode = GameMode.Client, SessionName = "hosted-0001" })).Ok);
        Assert.True(host.Runner.IsServer);
        Assert.False(client.Runner.IsServer);

        // The spawn names player 2, so the host waits until that player is there.
        Until(() => host.Joined.Contains(2));
        var forClient = host.Runner.Spawn(Template, Vector3.Zero, Quaternion.Identity, inputAuthority: new PlayerRef(2)).Require<Thing>();
        var seen = Until(() => Things(client.Runner).FirstOrDefault());
        // The client may steer the object, but the host keeps its state.
        Assert.True(seen.HasInputAuthority && !seen.HasStateAuthority);
        // The value goes from the client's OnInput to the host, where OnTick reads it as the
        // holder of the state.
        Until(() => forClient.LastInput == 7);
    }

    [Fact]
    public void A_refused_start_says_why_and_leaves_the_runner_usable()
    {
        // With a limit of 1 the owner has already filled the world.
        var (owner, _) = Start("full-world-0001", join: false, limit: 1);
        var peer = NewPeer();
        var refused = Outcome(peer.Runner.StartGame(new StartGameArgs { GameMode = GameMode.Client, SessionName = "full-world-0001" }));
        Assert.Equal(ShutdownReason.GameIsFull, refused.ShutdownReason);

        // The same runner starts again after its refusal, and getting a different reason shows
        // that it really asked anew.
        var wrongCode = Outcome(peer.Runner.StartGame(new StartGameArgs { WorldCode = "zzzz" }));
        Assert.Equal(ShutdownReason.WorldCodeNotFound, wrongCode.ShutdownReason);

        var alone = NewPeer();
        // This runner's own address takes the place of the shared one and leads to no relay. The
        // wait is longer because the start fails only when connecting is given up.
        alone.Runner.RelayAddress = Task.FromResult(("127.0.0.1", 1));
        Assert.False(Outcome(alone.Runner.StartGame(new StartGameArgs { SessionName = "nowhere" }), seconds: 15).Ok);
        // The owner has heard only of itself, so the refused peer never entered.
        Assert.Single(owner.Joined);
    }

    [Fact]
    public void Players_meet_through_the_relay_of_serve_and_hear_why_when_it_is_killed()
    {
        var data = Directory.CreateTempSubdirectory("nilowise-serve-");
        ServerProcess? server = Served(data.FullName);
        try
        {
            // Points the runners at the server process in place of the relay the constructor
            // started.
            Runner.Relay = Task.FromResult(("127.0.0.1", server.RelayPort));
            var (owner, guest) = Start("served-0001");
            var thing = owner.Runner.Spawn(Template, Vector3.Zero, Quaternion.Identity).Require<Thing>();
            thing.Score.Value = 3;
            Until(() => Things(guest.Runner).Any(copy => copy.Score.Value == 3));

            server.Dispose();
            // Cleared so that the cleanup below does not dispose the server a second time.
            server = null;
            // The killed server sends no farewell, so the runners notice only by its silence, and
            // that takes longer than the usual wait allows.
            Until(() => owner.Shutdowns.Count == 1 && guest.Shutdowns.Count == 1, seconds: 15);
            Assert.Equal([ShutdownReason.ConnectionTimeout], guest.Shutdowns);
            Assert.Equal([ShutdownReason.ConnectionTimeout], guest.Lost);
        }
        finally
        {
            // The server ends before its data directory is deleted, as it may still be using files
            // there.
            server?.Dispose();
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Task.Run starts the server away from the test's synchronization context, so blocking here
    /// cannot hold up its continuations.
    /// </summary>
    private static ServerProcess Served(string data) => Task.Run(() => ServerProcess.Start(data)).GetAwaiter().GetResult();

    /// <summary>
    /// Guest is null when join is false, so those callers discard it.
    /// </summary>
    private (Peer Owner, Peer Guest) Start(string name, bool join = true, int limit = 4)
    {
        var owner = NewPeer();
        var started = Outcome(owner.Runner.StartGame(new StartGameArgs { SessionName = name, PlayerCount = limit, SceneManager = owner.Switcher }));
        Assert.True(started.Ok, started.ShutdownReason.ToString());
        return (owner, join ? Join(name) : null!);
    }

    private Peer Join(string name, Task<(string, int)>? relay = null)
    {
        var peer = NewPeer();
        // With null the runner uses the shared Runner.Relay.
        peer.Runner.RelayAddress = relay;
        var joined = Outcome(peer.Runner.StartGame(new StartGameArgs { SessionName = name, SceneManager = peer.Switcher }));
        Assert.True(joined.Ok, joined.ShutdownReason.ToString());
        return peer;
    }

    private static Peer NewPeer()
    {
        var peer = new Peer();
        Place(peer.Runner, "runner");
        // Added before the game starts, so that the peer also hears the first joins.
        peer.Runner.AddCallbacks(peer);
        return peer;
    }

    /// <summary>
    /// Selects by template, which leaves out things that a Switcher placed.
    /// </summary>
    private static IEnumerable<Thing> Things(Runner runner) =>
        runner.Objects.Where(found => found.Template == Template).Select(found => found.Require<Thing>());

    private static StartGameResult Outcome(Task<StartGameResult> start, float seconds = 8)
    {
        Until(() => start.IsCompleted, seconds);
        // The task is complete here, so this does not block; a failure is thrown as itself and not
        // wrapped.
        return start.GetAwaiter().GetResult();
    }

    private static void Frame()
    {
        GameLoop.Step();
        // The relay and its timeouts run in real time, so each frame takes about a sixtieth of a
        // second.
        Thread.Sleep(16);
    }

    /// <summary>
    /// The condition is tested before the first frame, so one that already holds costs no time.
    /// </summary>
    private static void Until(Func<bool> condition, float seconds = 8)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < seconds, $"Still waiting after {seconds} s.");
            Frame();
        }
    }

    /// <summary>
    /// Waits for a value that is not null. A plain value type would count as found at once, so such
    /// callers need a nullable one.
    /// </summary>
    private static T Until<T>(Func<T?> value, float seconds = 8)
    {
        T? found = default;
        Until(() => (found = value()) is not null, seconds);
        return found!;
    }

    /// <summary>A runner and what it heard.</summary>
    private sealed class Peer : INetworkEvents
    {
        public Runner Runner { get; } = new();

        public Switcher Switcher { get; } = new();

        public List<int> Joined { get; } = [];

        public List<int> Left { get; } = [];

        public List<ShutdownReason> Shutdowns { get; } = [];

        public List<ShutdownReason> Lost { get; } = [];

        public int Input { get; set; }

        public void OnInput(Runner runner, NetInput input)
        {
            // Zero means that this peer gives no input at all.
            if (Input != 0)
                input.Set(Input);
        }

        public void OnDisconnectedFromServer(Runner runner, ShutdownReason reason) => Lost.Add(reason);

        public void OnPlayerJoined(Runner runner, PlayerRef player) => Joined.Add(player.PlayerId);

        public void OnPlayerLeft(Runner runner, PlayerRef player) => Left.Add(player.PlayerId);

        public void OnShutdown(Runner runner, ShutdownReason reason) => Shutdowns.Add(reason);
    }

    /// <summary>Loads a "scene" of three placed things at once.</summary>
    private sealed class Switcher : ISceneSwitcher
    {
        public List<int> Loaded { get; } = [];

        public List<Thing> Placed { get; } = [];

        public void SwitchScene(int previous, int next, Action<IReadOnlyList<NetObject>> finished)
        {
            // The old things are destroyed while the list still holds them.
            foreach (var old in Placed)
                old.SceneObject.Destroy();
            Placed.Clear();
            for (int i = 0; i < 3; i++)
            {
                var thing = new Thing();
                // Each thing joins the scene before finished is called with it.
                Scenes.Add(new SceneObject($"placed {i}", new NetObject(), thing));
                Placed.Add(thing);
            }
            Loaded.Add(next);
            // Handed over in the order of Placed, which must be the same on every peer because ids
            // go by position.
            finished([.. Placed.Select(thing => thing.Require<NetObject>())]);
        }
    }
}

/// <summary>A networked behaviour with a little of everything.</summary>
internal sealed class Thing : NetBehaviour
{
    /// <summary>
    /// This and the other networked members are null until Declare has run.
    /// </summary>
    public NetInt Score { get; private set; } = null!;

    public NetText Label { get; private set; } = null!;

    public NetTimer Timer { get; private set; } = null!;

    public NetCall<int> AddScore { get; private set; } = null!;

    public NetCall<string> Shout { get; private set; } = null!;

    public NetCall FromInputAuthority { get; private set; } = null!;

    public List<int> ScoresSeen { get; } = [];

    public List<(int Player, int Points)> Adders { get; } = [];

    public List<string> Heard { get; } = [];

    public List<int> InputCalls { get; } = [];

    public int LastInput { get; private set; }

    public override void OnTick()
    {
        // Only the holder of the state records input, so on a client LastInput stays 0.
        if (HasStateAuthority && GetInput(out int input))
            LastInput = input;
    }

    protected override void Declare(NetLayout layout)
    {
        // The callback reads Score when it runs, by which time the assignment is done.
        Score = layout.Add(new NetInt(), () => ScoresSeen.Add(Score.Value));
        Label = layout.Add(new NetText(8));
        Timer = layout.Add(new NetTimer());
        // Runs only where the state is held, so it may write the score. The source is the caller,
        // also when the holder calls it itself.
        AddScore = layout.Call(new NetCall<int>((points, info) =>
        {
            Adders.Add((info.Source.PlayerId, points));
            Score.Value += points;
        })
        { Source = CallSource.All, Target = CallTarget.StateAuthority });
        Shout = layout.Call(new NetCall<string>((text, _) => Heard.Add(text)) { Source = CallSource.StateAuthority, Target = CallTarget.All });
        // Only the player with input authority may call this, so a refused call must leave
        // InputCalls empty.
        FromInputAuthority = layout.Call(new NetCall(info => InputCalls.Add(info.Source.PlayerId))
        {
            Source = CallSource.InputAuthority, Target = CallTarget.StateAuthority,
        });
    }
}
