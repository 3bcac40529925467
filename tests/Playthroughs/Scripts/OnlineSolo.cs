using Nilowise.Content.Multiplayer;

namespace Nilowise.Playthroughs;

/// <summary>
/// A world of one's own: into the hub in one's own outfit and name, a walk, a word and a clap, a round of the ice-cream game
/// and one of the carry game, each through staging and game over, out to the title, and in again.
/// </summary>
internal sealed class OnlineSolo : Playthrough
{
    public override string[] Languages => BothLanguages;

    public override Run[] Runs => [new(AloneInTheHub)];

    private static void AloneInTheHub()
    {
        BootToModePanel();
        EnterTogether();
        Shot("way in");
        Press(AloneButton);
        WaitForHub();
        ExpectDressedAndNamed();
        Shot("hub");

        var start = MyAvatar.SceneObject.Position;
        Steer(new(0.3f, 1));
        Pause(1.5f);
        Steer(default);
        Pause(0.4f);
        Expect(Vector3.Distance(MyAvatar.SceneObject.Position, start) > 2, "my avatar to have walked");
        Shot("walked");

        TypeInto("Chat line", "Hello friends!");
        Press("Say");
        WaitToSee("Hello friends!");
        Press("Expressions/Clap");
        WaitUntil(() => MyAvatar.CharacterController.IsStun, what: "my avatar to clap");
        Shot("chat and clap");

        OpenIcecreamGame(withShots: true);
        WaitToSee(string.Format(System.Globalization.CultureInfo.InvariantCulture, DBLocalizeText.Instance.GetText("[[online_waiting_ready]]"), 1, 1));
        Expect(!CanPress("Ready panel/Start"), "no start before everyone is ready");
        Press("Ready panel/Ready");
        WaitUntil(() => CanPress("Ready panel/Start"), 3, "the start, once I am ready");
        Shot("staging");
        Press("Ready panel/Start");
        PlayIcecreamRound(withShots: true, atLeast: 5);
        Press("Choices/To the plaza");
        WaitForHub();
        ExpectDressedAndNamed();
        CarryTogether();
        ExpectDressedAndNamed();

        Press("Leave");
        WaitForScene(OnlineContent.IntroScene);
        WaitUntil(() => CanPress("Back") && !IsShown(Curtain.Address), what: "the way in again");
        Press("Back");
        WaitForScene(VYKTitleController.SceneName);
        WaitUntil(() => Scenes.Find<App>(includeHidden: true) is null && CanPress(PlayButton), what: "the title, with playing together ended");

        OpenModePanel();
        EnterTogether(withLobby: false);
        Press(AloneButton);
        WaitForHub();
        ExpectDressedAndNamed();
    }

    /// <summary>
    /// From the carry game's entrance through the ready room to the park, where the child fetches all five who have fallen, each
    /// from the nearest place still waiting, and on to game over and back to the plaza.
    /// </summary>
    private static void CarryTogether()
    {
        var game = OnlineGames.Find("carry")!;
        var (_, door, _, _) = Array.Find(HubPlaza.Entrances, entrance => entrance.Game == game.Id);
        WalkAvatarTo(door, until: () => Offers(game.Action));
        PressAction(game.Action);
        WaitForScene(StagingRoom.Scene);
        WaitUntil(() => CanPress("Ready panel/Ready") && !IsShown(Curtain.Address), what: "the ready room");
        Shot("carry ready room");
        Press("Ready panel/Ready");
        WaitUntil(() => CanPress("Ready panel/Start"), what: "the game to be ready to start");
        Press("Ready panel/Start");

        WaitForScene(game.Scene);
        var carry = Scenes.Find<NetworkedCarryGameManager>()!;
        WaitUntil(() => carry is { IsSpawned: true, GameState: MiniGameState.Playing } && CanPress("$Joystick"), what: "the carry game to begin");
        Shot("carry begins");
        var me = Together.GetPlayer()!.Object.InputAuthority;
        Vector3 Here() => MyAvatar.SceneObject.Position;
        var dropOff = Scenes.FindAll<TriggerPatient>().Single(point => !point.GivePatientToPlayer).SceneObject;
        for (int fetched = 0; fetched < NetworkedCarryGameManager.PatientsPerGame; fetched++)
        {
            var waiting = carry.TriggerPatients.Where((_, index) => carry.IsAvailable(index)).MinBy(point => Vector3.Distance(point.SceneObject.Position, Here()))!;
            WalkAvatarTo(waiting.SceneObject.Position, until: () => carry.CarriedBy(me) >= 0);
            WaitUntil(() => carry._bubblePut.IsShown, 1, "the way to the tent to be shown while carrying");
            if (fetched == 0)
            {
                float halfway = Vector3.Distance(Here(), dropOff.Position) / 2;
                WalkAvatarTo(dropOff.Position, until: () => Vector3.Distance(Here(), dropOff.Position) < halfway);
                Shot("carrying");
            }
            WalkAvatarTo(dropOff.Position, until: () => carry.CarriedBy(me) < 0);
        }
        ExpectEqual(NetworkedCarryGameManager.PatientsPerGame, carry.TotalScore);

        WaitForScene(GameOverScene.Scene);
        WaitUntil(() => CanPress("Choices/To the plaza") && !IsShown(Curtain.Address), what: "game over");
        Shot("carry over");
        Press("Choices/To the plaza");
        WaitForHub();
    }

    private static void ExpectDressedAndNamed()
    {
        var player = Together.GetPlayer()!;
        ExpectEqual(Preferences.GetString(VYKConstant.PrefPlayerName), player.Name);
        var saved = Json.Read<CustomizeCharacterModel>(Preferences.GetString(VYKConstant.PrefPlayerEquipmentJson)).ToIndexArray();
        WaitUntil(() => saved.SequenceEqual(MyAvatar.SceneObject.GetInChildren<VYKCustomizeCharacter>()!.CustomizeCharacterModel.ToIndexArray()),
            what: "my avatar in my own outfit");
        WaitToSee(player.Name);
    }
}
