using Nilowise.Content.CarryTogether;

using Nilowise.Online;

namespace Nilowise.Tests.Multiplayer;

/// <summary>The carry game in a world alone: the child's own peer holds the game, so every call runs at once.</summary>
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
        _me = App.GetPlayer()!.Object.InputAuthority;
    }

    private static App App => App.FindInstance()!;

    private int[] Waiting => [.. _game.AvailableTriggerIndexes.ToArray().Where(index => index >= 0)];

    private int MyScore => _game.DictPlayerScore.TryGet(_me, out int score) ? score : 0;

    private VYKCustomizeCharacter MyPatient => _game._patients.Single(patient => patient.SceneObject.IsWithin(App.GetPlayer()!.SceneCharacter!.SceneObject));

    private void Play() => RunUntil(() => _game.GameState == MiniGameState.Playing, 15);

    [Fact]
    public void Nobody_is_taken_or_handed_over_before_the_game_plays()
    {
        int first = Waiting[0];
        Assert.NotEqual(MiniGameState.Playing, _game.GameState);
        _game.RPC_TakePatient(_me, first);
        _game.RPC_PutPatient(_me);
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

        _game.RPC_TakePatient(_me, first);
        _game.RPC_TakePatient(_me, second);
        Assert.Equal(first, _game.CarriedBy(_me));
        Assert.DoesNotContain(first, Waiting);
        Assert.Contains(second, Waiting);
        Tick();
        Assert.Equal(Vector3.Zero, _game.TriggerPatients[first].SceneObject.LocalScale);
        Assert.Equal(Vector3.One, _game.TriggerPatients[second].SceneObject.LocalScale);
        Assert.Equal(Vector3.One, MyPatient.SceneObject.LocalScale);
        Assert.Equal(_game.TriggerPatients[first].NPCID, MyPatient.NPCID);

        _game.RPC_PutPatient(_me);
        _game.RPC_PutPatient(_me);
        _game.RPC_TakePatient(_me, first);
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
        _game.RPC_TakePatient(gone, index);
        Assert.DoesNotContain(index, Waiting);
        Tick();
        Assert.Equal(-1, _game.CarriedBy(gone));
        Assert.Contains(index, Waiting);
        Assert.Equal(Vector3.One, _game.TriggerPatients[index].SceneObject.LocalScale);
    }

    [Fact]
    public void When_all_five_are_handed_over_no_place_or_banana_is_left_and_the_game_finishes()
    {
        Play();
        foreach (int index in Waiting)
        {
            _game.RPC_TakePatient(_me, index);
            _game.RPC_PutPatient(_me);
        }
        Assert.Equal(NetworkedCarryGameManager.PatientsPerGame, MyScore);
        Tick();
        Assert.All(_game.TriggerPatients, point => Assert.Equal(Vector3.Zero, point.SceneObject.LocalScale));
        Assert.All(_game._staticObstracleRoot.Children, banana => Assert.False(banana.Active));
        Assert.True(_game.GameState >= MiniGameState.Finishing);
    }

    [Fact]
    public void Walking_into_a_place_takes_its_patient_and_walking_into_the_drop_off_hands_them_over()
    {
        Play();
        var avatar = App.GetPlayer()!.SceneCharacter!;
        int index = Waiting[0];
        WalkOnto(avatar, _game.TriggerPatients[index].SceneObject.Position, () => _game.CarriedBy(_me) == index);
        WalkOnto(avatar, CarryPark.DropOff, () => MyScore == 1);
    }

    [Fact]
    public void A_banana_sits_a_walker_down_and_not_again_until_three_seconds_later()
    {
        Play();
        var avatar = App.GetPlayer()!.SceneCharacter!;
        int slips = 0;
        _game.OnHitBanana.AddListener(() => slips++);
        var banana = _game._staticObstracleRoot.Children[Waiting[0]];
        WalkOnto(avatar, banana.Position, () => slips == 1);
        Assert.True(avatar.CharacterController.IsStun);

        RunFor(2);
        _game.HitBanana(avatar);
        Assert.Equal(1, slips);
        RunFor(1);
        _game.HitBanana(avatar);
        Assert.Equal(2, slips);
    }

    /// <summary>The last steps there, with the keys that move the stick, from a little way back towards where the avatar stands.</summary>
    private static void WalkOnto(KORVENNetworkCharacterController avatar, Vector3 place, Func<bool> until)
    {
        avatar.CharacterController.SetDestination(place + Vector3.Normalize(avatar.SceneObject.Position - place) * 2.5f, true);
        HashSet<Key> held = [];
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
        foreach (var key in held)
            Input.Push(InputEvent.Up(key));
        Frames();
    }

    private const float Lean = 0.25f;

    private static void Steer(HashSet<Key> held, Key key, bool isHeld)
    {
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
        RunUntil(() => Time.Now >= end, seconds + 1);
    }
}
