/*
 * Plays vaccine day alone in an offline world on Map3. The constructor stops as soon as the game
 * is spawned and the child has an avatar, which is before play begins, so most tests call
 * WaitToPlay first. A round goes from a supply spot, which fills the hand, to a post, which takes
 * the vaccine if it is the one asked for. Tests do this by warping the avatar with WalkTo, or by
 * making the same calls directly when timing or bad arguments matter.
 */
using Nilowise.Content.Multiplayer;
using Nilowise.Online;

namespace Nilowise.Tests.Multiplayer;

/// <summary>Vaccine day in a world alone, played by walking the child's avatar through the supply points and to the posts.</summary>
public sealed class VaccineTogetherTests : GameTest
{
    private readonly NetworkedVaccineGameManager _game;
    private readonly KORVENNetworkCharacterController _avatar;
    private readonly PlayerRef _me;

    public VaccineTogetherTests()
    {
        Scenes.Load(VYKTitleController.MultiplayerScene);
        RunUntil(() => Scenes.Find<OnlineIntroSceneController>() is not null);
        Scenes.Find<OnlineIntroSceneController>()!.OfflineWorld();
        RunUntil(() => App.FindInstance()?.Session?.Map is not null);
        App.FindInstance()!.Session!.LoadMap(MapIndex.Map3);
        RunUntil(() => Scenes.Find<NetworkedVaccineGameManager>() is { IsSpawned: true }, seconds: 15);
        _game = Scenes.Find<NetworkedVaccineGameManager>()!;
        _me = App.FindInstance()!.GetPlayer()!.Object.InputAuthority;
        // The session's map can still be the one before, so this waits for the vaccine scene's map
        // and for an avatar in it.
        RunUntil(() => CurrentMap is { } map && map.GetCharacterControlByPlayer(_me) is not null, seconds: 15);
        _avatar = CurrentMap!.GetCharacterControlByPlayer(_me)!;
    }

    [Fact]
    public void Nothing_is_taken_before_the_game_plays_and_the_last_supply_walked_through_is_the_one_held()
    {
        Assert.NotEqual(MiniGameState.Playing, _game.GameState);
        // Vaccine 1 is a valid number, so the hand stays empty because of the state and not the
        // argument.
        _game.RPC_TakeVaccine(_me, 1);
        Assert.Equal(0, _game.HeldBy(_me));

        WaitToPlay();
        // Vaccines are numbered 1 to 3; 0 in the hand means nothing is held.
        Assert.All(Enumerable.Range(0, 4), post => Assert.InRange(_game.NetArray[post], 1, 3));
        int sounds = 0;
        _game.OnVaccineTake.AddListener(() => sounds++, _game);
        // Spot i hands out vaccine i + 1, so spot 0 gives 1 and spot 2 gives 3, which replaces it.
        WalkTo(VaccineHall.SupplySpots[0]);
        Assert.Equal(1, _game.HeldBy(_me));
        WalkTo(VaccineHall.SupplySpots[2]);
        Assert.Equal(3, _game.HeldBy(_me));
        Assert.Equal(2, sounds);
        Frames();
        Assert.Equal("3", _game._vaccineBottle[_me.Slot].CurrentObjectName);
    }

    [Fact]
    public void A_wrong_vaccine_shakes_the_post_and_stays_in_hand_and_a_right_one_scores_and_sends_the_patient_out()
    {
        WaitToPlay();
        int post = 1;
        int asked = _game.NetArray[post];
        // Picks a valid number that differs from the one asked: 1 gives 2, 2 gives 3 and 3 gives
        // 1.
        int wrong = asked % 3 + 1;
        var sequence = _game._vaccineAnimations[post];
        // The patient has to be seated, or the walk out checked at the end would not follow at
        // once.
        RunUntil(() => sequence.State == NetVaccineAnimationController.NetVaccineAnimationState.Waiting);

        WalkTo(VaccineHall.SupplySpots[wrong - 1]);
        WalkTo(HandIn(post));
        Assert.Equal(wrong, _game.HeldBy(_me));
        Assert.Equal(0, Score());
        Frames(2);
        Assert.True(_game._wrongAnimators[post].GetState().IsName("show"));

        WalkTo(VaccineHall.SupplySpots[asked - 1]);
        WalkTo(HandIn(post));
        // In order: the hand is empty, the score is one, and the post counts one vaccination.
        Assert.Equal((0, 1, 1), (_game.HeldBy(_me), Score(), _game.NetVaccineStock[post]));
        Assert.InRange(_game.NetArray[post], 1, 3);
        Frames(2);
        Assert.Equal(NetVaccineAnimationController.NetVaccineAnimationState.WalkingOut, sequence.State);
    }

    [Fact]
    public void Calls_for_another_child_or_out_of_range_are_dropped()
    {
        WaitToPlay();
        // An id one above the child's own, so it stands for a player other than the caller.
        var someoneElse = new PlayerRef(_me.PlayerId + 1);
        _game.RPC_TakeVaccine(someoneElse, 2);
        // 4 and 0 lie just outside the valid 1 to 3.
        _game.RPC_TakeVaccine(_me, 4);
        _game.RPC_TakeVaccine(_me, 0);
        Assert.False(_game.DictVaccine.ContainsKey(someoneElse));
        Assert.Equal(0, _game.HeldBy(_me));

        // Holds the very vaccine post 0 asks for, so the calls below can fail only on their post
        // or player. Posts run from 0 to 3, which makes 4 and -1 the nearest wrong ones.
        _game.RPC_TakeVaccine(_me, _game.NetArray[0]);
        _game.RPC_GiveVaccine(_me, 4);
        _game.RPC_GiveVaccine(_me, -1);
        _game.RPC_GiveVaccine(someoneElse, 0);
        Assert.Equal((0, 0), (Score(), _game.NetVaccineStock[0]));
        Assert.NotEqual(0, _game.HeldBy(_me));
    }

    [Fact]
    public void Two_vaccinations_while_a_patient_walks_in_send_out_one_and_each_new_patient_wears_their_own_look()
    {
        WaitToPlay();
        var sequence = _game._vaccineAnimations[0];
        var patient = sequence._patient;
        RunUntil(() => sequence.State == NetVaccineAnimationController.NetVaccineAnimationState.Waiting && patient.IsReadyToUse);
        Assert.True(WearsOwnLook(patient));
        string first = patient.NPCID;
        Vaccinate(0);
        Frames();
        // The first patient has left and the next is on the way, which is the moment when two more
        // vaccinations must not each start a walk of their own.
        RunUntil(() => sequence.State == NetVaccineAnimationController.NetVaccineAnimationState.WalkingIn);
        Vaccinate(0);
        Vaccinate(0);
        Assert.Equal(3, _game.NetVaccineStock[0]);

        int walksOut = 0;
        var seen = new HashSet<string> { first };
        var before = sequence.State;
        // Watches for changes of state, not states, so a walk lasting many frames counts once. It
        // ends when a patient is seated and the local count has caught up with the three
        // vaccinations.
        RunUntil(() =>
        {
            var now = sequence.State;
            if (now != before && now == NetVaccineAnimationController.NetVaccineAnimationState.WalkingOut)
                walksOut++;
            if (now != before && now == NetVaccineAnimationController.NetVaccineAnimationState.Waiting)
            {
                Assert.True(WearsOwnLook(patient), $"the patient to wear the look of {patient.NPCID}");
                seen.Add(patient.NPCID);
            }
            before = now;
            return now == NetVaccineAnimationController.NetVaccineAnimationState.Waiting && _game._localVaccineStock[0] == 3;
        }, seconds: 20);
        // The two vaccinations given during the walk in are merged into one walk out.
        Assert.Equal(1, walksOut);
        Assert.True(seen.Count >= 2, "someone new to have sat down");
        Assert.DoesNotContain(patient.NPCID, (string[])["Doctor", "Nurse", "Virus"]);
    }

    /// <summary>
    /// Null while the session's map belongs to another scene, as happens during a change of map.
    /// </summary>
    private static Map? CurrentMap => App.FindInstance()?.Session?.Map is { } map && map.SceneObject.Scene?.Name == OnlineGames.Find("vaccine")!.Scene ? map : null;

    private void Vaccinate(int post)
    {
        // Reads what the post asks for at the time of the call, because it may change after each
        // vaccination.
        _game.RPC_TakeVaccine(_me, _game.NetArray[post]);
        _game.RPC_GiveVaccine(_me, post);
    }

    private void WaitToPlay() => RunUntil(() => _game.GameState == MiniGameState.Playing, seconds: 15);

    /// <summary>
    /// A player with no entry yet counts as zero.
    /// </summary>
    private int Score() => _game.DictPlayerScore.TryGet(_me, out int score) ? score : 0;

    private static Vector3 HandIn(int post) => VaccineHall.Seat(post) + VaccineHall.HandInOffset;

    private void WalkTo(Vector3 place)
    {
        // Goes back to the child's arrival place first, so that the spot is entered from outside
        // even if the avatar was already standing on it; the frames let each warp take effect.
        _avatar.CharacterController.SetDestination(VaccineHall.Arrivals[_me.Slot], isWarp: true);
        Frames(3);
        _avatar.CharacterController.SetDestination(place, isWarp: true);
        Frames(3);
    }

    /// <summary>
    /// Compares what the person wears with the outfit stored for their NPCID. Empty parts are
    /// skipped, as there is nothing to wear for them.
    /// </summary>
    private static bool WearsOwnLook(VYKCustomizeCharacter person) =>
        Json.Read<CustomizeCharacterModel>(DBNPC.Instance.GetNPC(person.NPCID)!.JsonEquipment).CurrentEquipment.Values
            .Where(part => part.Length > 0).All(person.IsEquipPart);
}
