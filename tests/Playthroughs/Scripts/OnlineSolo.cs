using Nilowise.Content.Multiplayer;

namespace Nilowise.Playthroughs;

/// <summary>
/// A world of one's own: into the hub in one's own outfit and name, a walk, a word and a clap, a round of the ice-cream game
/// and one each of the carry game, vaccine day and the fire drill, each through staging and game over, out to the title, and in again.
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
        VaccineDayAlone();
        PutOutTheFireDrill();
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

    /// <summary>The carry game alone: all five who have fallen are fetched, since nobody else is there to.</summary>
    private static void CarryTogether()
    {
        OpenCarryGame();
        Shot("carry ready room");
        Press("Ready panel/Ready");
        WaitUntil(() => CanPress("Ready panel/Start"), 3, "the start, once I am ready");
        Press("Ready panel/Start");
        PlayCarryRound(withShots: true);
        ExpectEqual(NetworkedCarryGameManager.PatientsPerGame, Together.LastScores[Together.Runner!.LocalPlayer]);
        Press("Choices/To the plaza");
        WaitForHub();
    }

    /// <summary>Alone, a child who reads the bubbles right fills most of the bar before the time is up.</summary>
    private static void VaccineDayAlone()
    {
        OpenGame("vaccine", withShots: true);
        Press("Ready panel/Ready");
        WaitUntil(() => CanPress("Ready panel/Start"), 3, "the start, once I am ready");
        Press("Ready panel/Start");
        PlayVaccineRound(withShots: true, atLeast: 16);
        Press("Choices/To the plaza");
        WaitForHub();
    }

    /// <summary>Alone, every fire in the yard can be put out before the time is up; then the game over, and back to the plaza.</summary>
    private static void PutOutTheFireDrill()
    {
        OpenFireGame();
        Shot("fire drill staging");
        Press("Ready panel/Ready");
        WaitUntil(() => CanPress("Ready panel/Start"), 3, "the start, once I am ready");
        Press("Ready panel/Start");
        var game = WaitForFireGame();
        Shot("fire drill");
        PutOutFires(game, () => Shot("fire drill water"));
        ExpectEqual(game.FireBoxes.Count, game.TotalScore, "my points, one for each fire");
        ExpectEqual(game.TotalScore, game.DictPlayerScore[Together.Runner!.LocalPlayer], "all of them mine");
        WaitForScene(GameOverScene.Scene);
        WaitUntil(() => CanPress("Choices/To the plaza") && !IsShown(Curtain.Address), 15, "the game over");
        Pause(1);
        Shot("fire drill over");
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
