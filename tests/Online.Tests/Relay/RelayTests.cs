/*
 * Starts a relay on loopback and talks to it through test peers that send single protocol messages
 * and wait for the answers. xUnit builds the class anew for each test, so each has its own relay
 * and room names cannot clash between tests. Peer connects a client and keeps it for disposal,
 * while Room sets up the usual pair, with the owner as player 1 and the guest as player 2.
 * Messages from different peers have no order among themselves, so many tests first wait until a
 * peer has heard of one step before another peer acts on it.
 */
using LiteNetLib;
using Nilowise.Protocol.Relay;
using Nilowise.Server;
using Motion = Nilowise.Protocol.Relay.Motion;

namespace Nilowise.Online.Tests;

/// <summary>The relay over real UDP on loopback, spoken to message by message.</summary>
public sealed class RelayTests : IDisposable
{
    private const string Lobby = "GameModeCaptureTheFlag";
    /// <summary>
    /// Shared by the messages whose pose the test does not look at.
    /// </summary>
    private static readonly float[] Still = [0, 0, 0, 0, 0, 0, 1];

    /// <summary>
    /// The limits are small so that tests reach them in a few messages: three wrong codes, and a
    /// list of two for three rooms.
    /// </summary>
    private readonly RelayHost _relay = RelayHost.Start(new RelayOptions { WrongCodes = 3, MaxListedRooms = 2 });
    private readonly List<TestPeer> _peers = [];

    public void Dispose()
    {
        // Some tests dispose a peer midway to make it leave, so a peer has to bear being disposed
        // twice.
        foreach (var peer in _peers)
            peer.Dispose();
        _relay.Dispose();
    }

    [Fact]
    public void A_lobby_lists_listed_worlds_on_entry_and_after_every_change_but_never_a_private_one()
    {
        var watcher = Peer();
        watcher.Send(new EnterLobby { Lobby = Lobby });
        // Takes the first, empty list out of the way, so that the later ones are answers to
        // changes.
        Assert.Empty(watcher.Next<LobbyList>().Rooms);

        Peer().Create("hidden-world-ABCD", listed: false);
        var owner = Peer();
        owner.Create("public-world-WXYZ");
        // Had the private world been listed, its name would appear here as a second entry.
        Assert.Equal(["public-world-WXYZ"], LatestList(watcher).Select(room => room.Name));

        Peer().Join("public-world-WXYZ");
        Assert.Equal(2, LatestList(watcher).Single().Players);

        owner.Send(new ChangeRoom { Listed = false });
        Assert.Empty(LatestList(watcher));
    }

    [Fact]
    public void A_long_list_shows_the_worlds_with_room_first()
    {
        // With a limit of 1 its creator already fills this world. It is the oldest of three and
        // the list holds two, so it is the one left out.
        Peer().Create("list-world-0001", limit: 1);
        Peer().Create("list-world-0002");
        Peer().Create("list-world-0003");
        var watcher = Peer();
        watcher.Send(new EnterLobby { Lobby = Lobby });
        Assert.Equal(["list-world-0002", "list-world-0003"], watcher.Next<LobbyList>().Rooms.Select(room => room.Name));
    }

    [Fact]
    public void Players_are_numbered_from_1_and_a_newcomer_takes_the_lowest_free_number()
    {
        var owner = Peer();
        Assert.Equal(1, owner.Create("numbers-0001").You);
        var second = Peer();
        Assert.Equal(2, second.Join("numbers-0001").You);
        Assert.Equal(3, Peer().Join("numbers-0001").You);

        // Player 3 stays, so 2 is a gap below the highest number; plain counting would give the
        // newcomer 4.
        second.Send(new LeaveRoom());
        // Waiting for this shows that the relay has handled the leaving before the newcomer asks
        // to join.
        Assert.Equal(2, owner.Next<PlayerLeft>().Player);
        var newcomer = Peer().Join("numbers-0001");
        Assert.Equal(2, newcomer.You);
        Assert.Equal([1, 2, 3], newcomer.Players);
    }

    [Theory]
    [InlineData(Refusal.RoomExists)]
    [InlineData(Refusal.RoomNotFound)]
    [InlineData(Refusal.RoomFull)]
    [InlineData(Refusal.RoomClosed)]
    [InlineData(Refusal.NotOwner)]
    [InlineData(Refusal.CodeTaken)]
    public void A_request_that_cannot_be_met_is_refused_by_name(Refusal expected)
    {
        var owner = Peer();
        // With a limit of 1 the owner alone fills the room, which is what makes the later join
        // fail as full.
        owner.Create("refusals-0001", limit: expected == Refusal.RoomFull ? 1 : 4);
        if (expected == Refusal.RoomClosed)
            owner.Send(new ChangeRoom { Open = false });
        var other = Peer();
        // Only a member who is not the owner can be refused for that reason, so this case joins
        // first.
        if (expected == Refusal.NotOwner)
            other.Join("refusals-0001");
        // RoomFull and RoomClosed use the last arm, an ordinary join that fails because of the
        // setup above. CodeTaken asks for a new name that ends in the same four characters,
        // "0001", as the existing room.
        other.Send(expected switch
        {
            Refusal.RoomExists => new StartRoom { Name = "refusals-0001", Kind = StartKind.Create, Limit = 4 },
            Refusal.RoomNotFound => new StartRoom { Name = "no-such-world", Kind = StartKind.Join },
            Refusal.CodeTaken => new StartRoom { Name = "another-0001", Kind = StartKind.Create, Limit = 4 },
            Refusal.NotOwner => new ChangeRoom { Open = false },
            _ => new StartRoom { Name = "refusals-0001", Kind = StartKind.Join },
        });
        Assert.Equal(expected, other.NextRefusal());
    }

    [Fact]
    public void A_private_world_is_joined_by_its_code_and_wrong_guesses_run_out()
    {
        // The code is the last four characters of the name, here "Xy9_".
        Peer().Create("a-private-world-Xy9_", listed: false);
        var friend = Peer();
        friend.Send(new JoinByCode { Code = "Xy9_" });
        Assert.Equal("a-private-world-Xy9_", friend.Next<Joined>().Room.Name);

        var stranger = Peer();
        // Two guesses differ only in case and one in its last character, so the match has to be
        // exact. Together they use up the three wrong codes allowed.
        foreach (string guess in new[] { "xy9_", "XY9_", "Xy9-" })
        {
            stranger.Send(new JoinByCode { Code = guess });
            Assert.Equal(Refusal.CodeNotFound, stranger.NextRefusal());
        }
        // Even the right code is refused now. The friend got in with it because that peer had made
        // no wrong guesses.
        stranger.Send(new JoinByCode { Code = "Xy9_" });
        Assert.Equal(Refusal.TooManyGuesses, stranger.NextRefusal());
    }

    [Fact]
    public void The_relay_stamps_the_sender_and_refuses_state_from_anyone_but_the_authority()
    {
        var (owner, guest) = Room("authority-0001");
        uint id = ObjectIds.Spawned(1, 1);
        owner.Send(new Spawn { Id = id, Template = "thing", Pose = Still });
        // The owner left From unset, so the 1 was filled in by the relay.
        Assert.Equal(1, guest.Next<Spawn>().From);

        // Claiming to be player 1 does not help the guest: authority goes by the connection, not
        // by the From field.
        guest.Send(new State { From = 1, Id = id, Words = [666] });
        Assert.Equal(Refusal.NoAuthority, guest.NextRefusal());
        guest.Send(new Motion { From = 1, Id = id, Pose = Still });
        Assert.Equal(Refusal.NoAuthority, guest.NextRefusal());
        owner.Send(new State { From = 7, Id = id, Words = [1] });
        var state = guest.Next<State>();
        // The 7 the owner wrote has become 1. The first word is 1 and not 666, so the refused
        // state was not passed on either.
        Assert.Equal((1, 1), (state.From, state.Words[0]));
        // The owner gets neither the guest's refused messages nor an echo of its own state.
        Assert.False(owner.Gets<State>());
        Assert.False(owner.Gets<Motion>());
    }

    [Fact]
    public void A_child_may_not_take_or_speak_for_what_is_another_childs_until_they_leave()
    {
        var (owner, guest) = Room("theirs-0001");
        var third = Peer();
        third.Join("theirs-0001");
        // The first scene has generation 1, which is the first argument of the placed id below.
        owner.Send(new LoadScene { Scene = 2 });
        // Both wait for the scene, as the guest is about to claim an object placed in it.
        guest.Next<SceneLoaded>();
        third.Next<SceneLoaded>();
        uint ownersPlayer = ObjectIds.Spawned(1, 1);
        uint guestsAvatar = ObjectIds.Placed(1, 1);
        owner.Send(new Spawn { Id = ownersPlayer, Template = "player", InputAuthority = 1, Pose = Still });
        guest.Next<Spawn>();
        third.Next<Spawn>();
        // Nobody has claimed this placed object, so the guest may take it. From then on not even
        // the room's owner may take it back.
        guest.Send(new RequestAuthority { Id = guestsAvatar });
        Assert.Equal(2, third.Next<AuthorityChanged>().Player);

        // Taking, spawning under an id from another player's range and despawning are refused as
        // NotYours, while state from someone other than the holder is refused as NoAuthority.
        var attempts = new (TestPeer Taker, RelayMessage Message, Refusal Reason)[]
        {
            (guest, new RequestAuthority { Id = ownersPlayer }, Refusal.NotYours),
            (third, new RequestAuthority { Id = guestsAvatar }, Refusal.NotYours),
            (owner, new RequestAuthority { Id = guestsAvatar }, Refusal.NotYours),
            (guest, new Spawn { Id = ObjectIds.Spawned(1, 5), Template = "thing", Pose = Still }, Refusal.NotYours),
            (guest, new Despawn { Id = ownersPlayer }, Refusal.NotYours),
            (owner, new State { Id = guestsAvatar, Words = [9] }, Refusal.NoAuthority),
        };
        foreach (var (taker, message, reason) in attempts)
        {
            taker.Send(message);
            Assert.Equal(reason, taker.NextRefusal());
        }
        // The third peer has already read the messages of the setup, so anything found here would
        // be a refused attempt that was passed on.
        Assert.False(third.Gets<Spawn>() || third.Gets<Despawn>() || third.Gets<AuthorityChanged>() || third.Gets<State>());
        // The guest still holds its object after the attempts, and its state still gets through.
        guest.Send(new State { Id = guestsAvatar, Words = [5] });
        Assert.Equal(5, third.Next<State>().Words[0]);

        guest.Dispose();
        // The leaver's object falls back to player 1, and in that condition it can be claimed
        // again, as the third peer does next.
        Assert.Equal(1, third.Next<AuthorityChanged>(change => change.Id == guestsAvatar).Player);
        third.Send(new RequestAuthority { Id = guestsAvatar });
        // The owner has also been told of the earlier changes to players 2 and 1, so the condition
        // picks out the one to 3.
        Assert.Equal(3, owner.Next<AuthorityChanged>(change => change.Player == 3).Player);
    }

    [Fact]
    public void Calls_go_to_the_holder_of_their_target_with_their_sender()
    {
        var (owner, guest) = Room("calls-0001");
        var third = Peer();
        third.Join("calls-0001");
        uint id = ObjectIds.Spawned(1, 1);
        owner.Send(new Spawn { Id = id, Template = "thing", Pose = Still });
        guest.Next<Spawn>();
        third.Next<Spawn>();

        // The owner spawned the object and so holds it, which makes it the one receiver of this
        // call.
        guest.Send(new Call { Id = id, Target = CallTarget.StateAuthority, Arguments = [1] });
        Assert.Equal(2, owner.Next<Call>().From);
        Assert.False(third.Gets<Call>());

        // CallTarget.All reaches both other peers, each seeing the owner's number as the sender.
        owner.Send(new Call { Id = id, Target = CallTarget.All, Arguments = [2] });
        Assert.Equal(1, guest.Next<Call>().From);
        Assert.Equal(1, third.Next<Call>().From);
    }

    [Fact]
    public void A_late_joiner_gets_every_object_with_its_state_pose_and_authority()
    {
        var (owner, guest) = Room("late-join-0001");
        owner.Send(new LoadScene { Scene = 2 });
        Assert.Equal(1, owner.Next<SceneLoaded>().Generation);
        uint spawned = ObjectIds.Spawned(2, 1);
        uint placed = ObjectIds.Placed(1, 0);
        guest.Send(new Spawn { Id = spawned, Template = "player", InputAuthority = 2, Pose = Still });
        // Two words at offset 2 fill words 2 and 3. The late joiner gets the state from word 0,
        // hence [0, 0, 7, 8] below.
        guest.Send(new State { Id = spawned, Offset = 2, Words = [7, 8] });
        guest.Send(new RequestAuthority { Id = placed });
        guest.Send(new Motion { Id = placed, Tick = 5, Pose = [1, 2, 3, 0, 0, 0, 1] }, DeliveryMethod.Sequenced);
        // Once the owner has heard of both, the relay has them too, so the late joiner is given
        // them as stored state and not as passing traffic.
        owner.Next<AuthorityChanged>();
        owner.Next<Motion>();

        var late = Peer();
        var joined = late.Join("late-join-0001");
        // Scene 2 is the first one loaded, so its generation is 1; players 1 and 2 are there, so
        // the newcomer is 3.
        Assert.Equal((2, 1, 3), (joined.Scene, joined.Generation, joined.You));
        Assert.Equal("player", late.Next<Spawn>().Template);
        Assert.Equal([0, 0, 7, 8], late.Next<State>(state => state.Id == spawned).Words);
        Assert.Equal(3, late.Next<Motion>().Pose[2]);
        Assert.Equal(2, late.Next<AuthorityChanged>(change => change.Id == placed).Player);
    }

    [Fact]
    public void A_leavers_objects_are_despawned_and_what_it_held_goes_back_to_the_owner()
    {
        var (owner, guest) = Room("leavers-0001");
        var third = Peer();
        third.Join("leavers-0001");
        owner.Send(new LoadScene { Scene = 2 });
        guest.Next<SceneLoaded>();
        uint spawned = ObjectIds.Spawned(2, 1);
        uint placed = ObjectIds.Placed(1, 3);
        guest.Send(new Spawn { Id = spawned, Template = "player", Pose = Still });
        guest.Send(new RequestAuthority { Id = placed });
        third.Next<AuthorityChanged>();

        // Disposing drops the connection without a LeaveRoom message, and the relay must clean up
        // all the same.
        guest.Dispose();
        Assert.Equal(spawned, third.Next<Despawn>().Id);
        // The two objects fare differently: the one the guest spawned is despawned, the placed one
        // it had claimed goes to player 1.
        var handedBack = third.Next<AuthorityChanged>();
        Assert.Equal((placed, 1), (handedBack.Id, handedBack.Player));
        Assert.Equal(2, third.Next<PlayerLeft>().Player);

        // Ownership does not pass to the third peer; the room closes with the reason.
        owner.Dispose();
        Assert.Equal(Refusal.OwnerLeft, third.Next<RoomClosed>().Reason);
    }

    [Fact]
    public void State_of_an_earlier_scene_is_dropped()
    {
        var (owner, guest) = Room("scenes-0001");
        owner.Send(new LoadScene { Scene = 2 });
        owner.Send(new LoadScene { Scene = 3 });
        // The guest is told of both scenes, so the condition waits for the second, generation 2.
        guest.Next<SceneLoaded>(loaded => loaded.Generation == 2);
        // This id belongs to generation 1, which is over. The next state the guest gets is
        // therefore the one with word 2, sent after it.
        owner.Send(new State { Id = ObjectIds.Placed(1, 0), Words = [1] });
        owner.Send(new State { Id = ObjectIds.Placed(2, 0), Words = [2] });
        Assert.Equal(2, guest.Next<State>().Words[0]);
        Assert.False(guest.Gets<State>());
    }

    /// <summary>
    /// The names are also the keys of both switches below. A new one needs an arm in each, or it
    /// floods the relay and expects Malformed.
    /// </summary>
    public static TheoryData<string> BadPeers => ["malformed", "oversized", "flooding", "relay-only message", "wrong version"];

    [Theory]
    [MemberData(nameof(BadPeers))]
    public void A_bad_peer_is_dropped_with_its_reason_and_other_rooms_go_on(string badness)
    {
        var (owner, guest) = Room("good-room-0001");
        uint id = ObjectIds.Spawned(1, 1);
        owner.Send(new Spawn { Id = id, Template = "thing", Pose = Still });
        guest.Next<Spawn>();

        var expected = badness switch
        {
            "oversized" => Refusal.Oversized,
            "flooding" => Refusal.Flooding,
            "wrong version" => Refusal.WrongVersion,
            _ => Refusal.Malformed,
        };
        if (badness == "wrong version")
        {
            // This peer is turned away while connecting, so it never has a room or a message to
            // send.
            var stale = TestPeer.Rejected(_relay.Port, RelayCodec.Version + 1);
            _peers.Add(stale);
            Assert.Equal(expected, stale.Dropped);
        }
        else
        {
            var bad = Peer();
            // The bad peer owns a room, so that dropping it also has to close that room; the count
            // at the end shows this.
            bad.Create("bad-room-0002");
            switch (badness)
            {
                case "malformed": bad.SendBytes([0x93, 0xFF, 0x01]); break;
                // One byte over the limit, the smallest message that must be refused for its size.
                case "oversized": bad.SendBytes(new byte[RelayCodec.MaxMessageBytes + 1]); break;
                // The message is well formed, but only the relay may send it, so it counts as
                // malformed.
                case "relay-only message": bad.Send(new Joined()); break;
                default:
                    // Sent unreliably, so that no waiting for acknowledgements spreads out the
                    // burst.
                    for (int i = 0; i < 1000; i++)
                        bad.Send(new Motion { Id = ObjectIds.Spawned(1, 1), Pose = Still }, DeliveryMethod.Unreliable);
                    break;
            }
            bad.WaitUntilDropped();
            Assert.Equal(expected, bad.Dropped);
        }

        // The good room was set up before the trouble and still has to carry state after it.
        owner.Send(new State { Id = id, Words = [42] });
        Assert.Equal(42, guest.Next<State>().Words[0]);
        Assert.Equal(1, _relay.Rooms);
    }

    private TestPeer Peer()
    {
        var peer = TestPeer.Connect(_relay.Port);
        _peers.Add(peer);
        return peer;
    }

    private (TestPeer Owner, TestPeer Guest) Room(string name)
    {
        var owner = Peer();
        owner.Create(name);
        var guest = Peer();
        guest.Join(name);
        // Takes the notice of the guest's arrival, so the owner knows of the guest before the test
        // goes on.
        owner.Next<PlayerJoined>();
        return (owner, guest);
    }

    /// <summary>Lists come after every change; the last one that arrives tells the lobby as it is.</summary>
    private static RoomListing[] LatestList(TestPeer watcher)
    {
        // Waits for one list, so the caller must have caused a change first. It then reads on
        // until 150 ms pass without another, since creating and joining can each bring a list.
        var list = watcher.Next<LobbyList>();
        while (watcher.Gets<LobbyList>(milliseconds: 150))
            list = watcher.Next<LobbyList>();
        return list.Rooms;
    }
}
