/*
 * Plays the carry game in an offline world, where this peer holds the game state and the remote
 * calls take effect at once. The constructor goes from the intro scene to the map and waits for
 * the game and the avatar to be spawned. Tests then either warp the avatar and call the RPCs
 * directly, through TakeAt and PutAtDropOff, or steer it with key events through WalkOnto. Game
 * state can be read right after a call, but the figures in the scene follow on a network tick,
 * hence the calls to Tick.
 */
using Nilowise.Content.CarryTogether;

using Nilowise.Online;

namespace Nilowise.Tests.Multiplayer;

/// <summary>
/// The carry game in a world alone: the child's own peer holds the game, so every call runs at once, and is believed only
/// where the child's avatar stands.
/// </summary>
public sealed class CarryGameTests : GameTest
{
    private readonly NetworkedCarryGameManager _game;
    private readonly PlayerRef _me;

    public CarryGameTests()
    {
        // Walked by the keys, which a child with no name would be typing it with.
        Preferences.SetString(VYKConstant.PrefPlayerName, "Ploy");
        Scenes.Load(VYKTitleController.MultiplayerScene);
        RunUntil(() => Scenes.Find<OnlineIntroSceneController>() is not null);
        Scenes.Find<OnlineIntroSceneController>()!.OfflineWorld();
        RunUntil(() => App.GetPlayer() is { SceneCharacter: not null } && App.AllowInput, 15);
        App.Session!.LoadMap(MapIndex.Map2);
        RunUntil(() => Scenes.Find<NetworkedCarryGameManager>() is { IsSpawned: true }, 15);
        _game = Scenes.Find<NetworkedCarryGameManager>()!;
        // Waits for the avatar again after the map load, since the tests move it and _me is read
        // from its player.
        RunUntil(() => App.GetPlayer() is { SceneCharacter.IsSpawned: true }, 15);
        _me = App.GetPlayer()!.Object.InputAuthority;
    }

    private static App App => App.FindInstance()!;

    /// <summary>
    /// A negative entry marks an emptied slot. Each read builds a new array, so a stored result
    /// does not follow later takes.
    /// </summary>
    private int[] Waiting => [.. _game.AvailableTriggerIndexes.ToArray().Where(index => index >= 0)];

    /// <summary>
    /// A player without an entry has not scored yet and counts as 0.
    /// </summary>
    private int MyScore => _game.DictPlayerScore.TryGet(_me, out int score) ? score : 0;

    private KORVENNetworkCharacterController MyAvatar => App.GetPlayer()!.SceneCharacter!;

    /// <summary>
    /// Finds the patient figure that sits under the child's own avatar. Single throws unless
    /// exactly one matches.
    /// </summary>
    private VYKCustomizeCharacter MyPatient => _game._patients.Single(patient => patient.SceneObject.IsWithin(App.GetPlayer()!.SceneCharacter!.SceneObject));

    private void Play() => RunUntil(() => _game.GameState == MiniGameState.Playing, 15);

    [Fact]
    public void Nobody_is_taken_or_handed_over_before_the_game_plays()
    {
        int first = Waiting[0];
        Assert.NotEqual(MiniGameState.Playing, _game.GameState);
        // Both calls are made from the right spots, so the game state is what refuses them.
        TakeAt(first);
        PutAtDropOff();
        Assert.Equal(-1, _game.CarriedBy(_me));
        Assert.Contains(first, Waiting);
        Assert.Equal(0, MyScore);
    }

    [Fact]
    public void Five_different_places_wait_and_each_is_fetched_once_for_one_point()
    {
        Play();
        var waiting = Waiting;
        Assert.Equal(NetworkedCarryGameManager.PatientsPerGame, waiting.Distinct().Count());
        Assert.All(waiting, index => Assert.InRange(index, 0, _game.TriggerPatients.Count - 1));
        var (first, second) = (waiting[0], waiting[1]);

        TakeAt(first);
        // The child already carries someone, so this take is refused and the second place goes on
        // waiting.
        TakeAt(second);
        Assert.Equal(first, _game.CarriedBy(_me));
        Assert.DoesNotContain(first, Waiting);
        Assert.Contains(second, Waiting);
        Tick();
        // A scale of zero is how a figure is hidden here, and a scale of one is how it is shown.
        Assert.Equal(Vector3.Zero, _game.TriggerPatients[first].SceneObject.LocalScale);
        Assert.Equal(Vector3.One, _game.TriggerPatients[second].SceneObject.LocalScale);
        Assert.Equal(Vector3.One, MyPatient.SceneObject.LocalScale);
        Assert.Equal(_game.TriggerPatients[first].NPCID, MyPatient.NPCID);

        PutAtDropOff();
        // Nobody is carried any more, so the repeated hand-over must not score again. The take
        // after it fails as well, because that place was already emptied.
        PutAtDropOff();
        TakeAt(first);
        Assert.Equal(1, MyScore);
        Assert.Equal(-1, _game.CarriedBy(_me));
        Tick();
        Assert.Equal(Vector3.Zero, MyPatient.SceneObject.LocalScale);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    [InlineData(int.MaxValue)]
    public void A_place_that_is_not_waiting_is_not_taken(int triggerIndex)
    {
        Play();
        // Standing at a place that does wait shows that a bad index is refused and not swapped for
        // the nearest patient.
        StandAt(_game.TriggerPatients[Waiting[0]].SceneObject.Position);
        _game.RPC_TakePatient(_me, triggerIndex);
        Assert.Equal(-1, _game.CarriedBy(_me));
        Assert.Equal(NetworkedCarryGameManager.PatientsPerGame, Waiting.Length);
    }

    [Fact]
    public void Whoever_a_child_carried_when_they_left_waits_again_where_they_were()
    {
        Play();
        var gone = new PlayerRef(3);
        int index = Waiting[2];
        // Writes the state that a take would leave, for a player who is not in this world: the
        // patient is carried and slot 2 is empty. The next tick has to notice and undo it.
        _game.DictPatient.Set(gone, index);
        _game.AvailableTriggerIndexes[2] = -1;
        Tick();
        Assert.Equal(-1, _game.CarriedBy(gone));
        Assert.Contains(index, Waiting);
        Assert.Equal(Vector3.One, _game.TriggerPatients[index].SceneObject.LocalScale);
    }

    [Fact]
    public void When_all_five_are_handed_over_no_place_or_banana_is_left_and_the_game_finishes()
    {
        Play();
        // The loop walks the array read at its start, so the takes inside it do not disturb the
        // iteration.
        foreach (int index in Waiting)
        {
            TakeAt(index);
            PutAtDropOff();
        }
        Assert.Equal(NetworkedCarryGameManager.PatientsPerGame, MyScore);
        Tick();
        Assert.All(_game.TriggerPatients, point => Assert.Equal(Vector3.Zero, point.SceneObject.LocalScale));
        Assert.All(_game._staticObstracleRoot.Children, banana => Assert.False(banana.Active));
        // Compared with >= because the game may already have moved beyond Finishing when it is
        // read.
        Assert.True(_game.GameState >= MiniGameState.Finishing);
    }

    [Fact]
    public void A_child_speaks_only_for_themselves()
    {
        Play();
        // Any id other than the child's own will do, since the call is refused for speaking on
        // behalf of someone else.
        var friend = new PlayerRef(_me.PlayerId + 1);
        int index = Waiting[0];
        StandAt(_game.TriggerPatients[index].SceneObject.Position);
        _game.RPC_TakePatient(friend, index);
        Assert.Equal(-1, _game.CarriedBy(friend));
        Assert.Contains(index, Waiting);

        // Now the child does carry a patient and stands at the drop-off, so only the wrong player
        // in the call can stop the hand-over.
        TakeAt(index);
        StandAt(CarryPark.DropOff);
        _game.RPC_PutPatient(friend);
        Assert.Equal(index, _game.CarriedBy(_me));
        Assert.Equal(0, MyScore);
    }

    /// <summary>The holder sees a friend's avatar a moment late, so it believes a child a little way off, but not across the park.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3.5, true)]
    [InlineData(4.5, false)]
    [InlineData(15, false)]
    public void A_place_is_believed_walked_into_only_by_an_avatar_about_there(float beyondEdge, bool believed)
    {
        Play();
        int index = Waiting[0];
        var (place, dropOff) = (_game.TriggerPatients[index].SceneObject, _game._dropOff.SceneObject);
        StandOffEdge(place, towards: dropOff.Position, beyondEdge);
        _game.RPC_TakePatient(_me, index);
        Assert.Equal(believed ? index : -1, _game.CarriedBy(_me));

        // If the distant take was refused, a proper one is made here, so that the drop-off half of
        // the test always starts with a patient in hand.
        if (!believed)
            TakeAt(index);
        StandOffEdge(dropOff, towards: place.Position, beyondEdge);
        _game.RPC_PutPatient(_me);
        // A believed hand-over leaves nobody carried and one point. Otherwise the patient stays
        // carried and the score stays 0.
        Assert.Equal(believed ? (-1, 1) : (index, 0), (_game.CarriedBy(_me), MyScore));
    }

    private void StandOffEdge(SceneObject place, Vector3 towards, float beyondEdge)
    {
        // The distance is counted from the trigger's edge, so a radius of 1 and 3.5 beyond it
        // would put the avatar 4.5 from the centre.
        float away = place.Get<SphereCollider>()!.Radius + beyondEdge;
        StandAt(place.Position + Vector3.Normalize(towards - place.Position) * away);
        // Confirms on the ground plane that the warp really ended at that distance, or the case
        // would test another one.
        Assert.Equal(away, Vector2.Distance(MyAvatar.SceneObject.Position.XZ(), place.Position.XZ()), 0.05f);
    }

    [Fact]
    public void Walking_into_a_place_takes_its_patient_and_walking_into_the_drop_off_hands_them_over()
    {
        Play();
        var avatar = MyAvatar;
        int index = Waiting[0];
        WalkOnto(avatar, _game.TriggerPatients[index].SceneObject.Position, () => _game.CarriedBy(_me) == index);
        WalkOnto(avatar, CarryPark.DropOff, () => MyScore == 1);
    }

    [Fact]
    public void A_banana_sits_a_walker_down_and_not_again_until_three_seconds_later()
    {
        Play();
        var avatar = MyAvatar;
        int slips = 0;
        _game.OnHitBanana.AddListener(() => slips++);
        var banana = _game._staticObstracleRoot.Children[Waiting[0]];
        WalkOnto(avatar, banana.Position, () => slips == 1);
        Assert.True(avatar.CharacterController.IsStun);

        RunFor(2);
        // Two seconds after the slip a hit is ignored. One more second completes the three, and
        // the next hit counts.
        _game.HitBanana(avatar);
        Assert.Equal(1, slips);
        RunFor(1);
        _game.HitBanana(avatar);
        Assert.Equal(2, slips);
    }

    private void TakeAt(int index)
    {
        StandAt(_game.TriggerPatients[index].SceneObject.Position);
        _game.RPC_TakePatient(_me, index);
    }

    private void PutAtDropOff()
    {
        StandAt(CarryPark.DropOff);
        _game.RPC_PutPatient(_me);
    }

    private void StandAt(Vector3 place) => MyAvatar.CharacterController.SetDestination(place, isWarp: true);

    /// <summary>The last steps there, with the keys that move the stick, from a little way back towards where the avatar stands.</summary>
    private static void WalkOnto(KORVENNetworkCharacterController avatar, Vector3 place, Func<bool> until)
    {
        avatar.CharacterController.SetDestination(place + Vector3.Normalize(avatar.SceneObject.Position - place) * 2.5f, true);
        HashSet<Key> held = [];
        // The wait grows by one stepped frame each round, so a blocked avatar fails after ten
        // seconds and does not loop for ever.
        for (float waited = 0; !until(); waited += GameLoop.SteppedFrame)
        {
            Assert.True(waited < 10, $"Expected to reach {place} from {avatar.SceneObject.Position}");
            var offset = place - avatar.SceneObject.Position;
            Steer(held, Key.D, offset.X > Lean);
            Steer(held, Key.A, offset.X < -Lean);
            Steer(held, Key.W, offset.Z > Lean);
            Steer(held, Key.S, offset.Z < -Lean);
            Frames();
        }
        // Releases whatever is still held, or the avatar would keep walking into the next step of
        // the test.
        foreach (var key in held)
            Input.Push(InputEvent.Up(key));
        Frames();
    }

    /// <summary>
    /// Offsets within this margin press no key, which keeps the avatar from swinging from side to
    /// side. With an offset of 0.1 in X and -1.4 in Z, only S is held.
    /// </summary>
    private const float Lean = 0.25f;

    private static void Steer(HashSet<Key> held, Key key, bool isHeld)
    {
        // Add and Remove return true only when the set changes, so each key sends one event when
        // pressed and one when released.
        if (isHeld && held.Add(key))
            Input.Push(InputEvent.Down(key));
        else if (!isHeld && held.Remove(key))
            Input.Push(InputEvent.Up(key));
    }

    /// <summary>Long enough for a network tick, which comes less often than a frame.</summary>
    private static void Tick() => Frames(3);

    private static void RunFor(float seconds)
    {
        float end = Time.Now + seconds;
        // The limit is a second longer than the wait, so the time asked for is reached before the
        // limit.
        RunUntil(() => Time.Now >= end, seconds + 1);
    }
}
