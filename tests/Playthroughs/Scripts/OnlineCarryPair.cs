/*
 * Runs two players' scripts side by side, each in its own profile, and keeps them in step through
 * `Notes`, where one script stores a value under a key and the other waits for it. Ploy leaves the
 * world's code, Nok answers on arrival, and both then play the same round. Afterwards Nok leaves
 * the scores and what was seen, and Ploy compares them with her own before she leaves.
 */
using Nilowise.Content.Multiplayer;

namespace Nilowise.Playthroughs;

/// <summary>
/// Two friends play the carry game. Ploy opens a world and starts the game; Nok joins by the world's code and gets ready. Each
/// fetches the fallen nearer to them, each sees the other carry someone, and both see the same points at game over.
/// </summary>
internal sealed class OnlineCarryPair : Playthrough
{
    private const string Code = "code", Arrived = "arrived", Points = "points", SawPloy = "saw Ploy carry";

    public override bool PlaysTogether => true;

    public override Run[] Runs =>
    [
        new(Ploy) { Profile = "Ploy" },
        new(Nok) { Profile = "Nok", Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, Presets.Of("Boy").Json) },
    ];

    private static void Ploy()
    {
        OpenWorld("Ploy", PrivateButton, Code);
        WaitUntil(() => Notes.Has(Arrived), 90, "Nok to arrive");

        // Opened only once Nok has noted the arrival, which happens after Nok's hub has loaded.
        OpenCarryGame();
        Press("Ready panel/Ready");
        WaitUntil(() => CanPress("Ready panel/Start"), 60, "Nok to get ready");
        Press("Ready panel/Start");
        bool sawNok = PlayCarryRound(withShots: true);
        Expect(sawNok, "to see Nok carry someone");
        ExpectBothScored();
        WaitUntil(() => Notes.Has(Points), 30, "Nok's points");
        ExpectEqual(Notes.Recall<string>(Points), LastScores, "the same points on both screens");
        WaitUntil(() => Notes.Has(SawPloy), 30, "word that Nok saw me carry");
        Expect(Notes.Recall<bool>(SawPloy), "Nok to have seen me carry someone");
        Press("Choices/To the plaza");
        WaitForHub();
        Press("Leave");
        WaitForScene(OnlineContent.IntroScene);
    }

    private static void Nok()
    {
        BootToModePanel("Nok");
        EnterTogether();
        WaitUntil(() => Notes.Has(Code), 90, "Ploy's code");
        JoinByCode(Notes.Recall<string>(Code));
        WaitForHub();
        Notes.Remember(Arrived, true);

        WaitForStaging();
        Press("Ready panel/Ready");
        bool sawPloy = PlayCarryRound(withShots: true);
        ExpectBothScored();
        Notes.Remember(Points, LastScores);
        // Noted even when false, so that Ploy's check fails at once instead of waiting out its 30
        // seconds.
        Notes.Remember(SawPloy, sawPloy);
        WaitForHub();
        // Nok stays in the hub and presses nothing, since Ploy's leaving is what brings up this
        // box.
        WaitUntil(() => IsShown("Error box"), 60, "word that Ploy has left");
    }

    private static void ExpectBothScored()
    {
        Expect(Together.LastScores.Count == 2 && Together.LastScores.Values.All(points => points > 0), $"both to have handed someone over, not {LastScores}");
        // The points of both must add up to the patients of one game, so a patient counted twice
        // or missed fails here.
        ExpectEqual(NetworkedCarryGameManager.PatientsPerGame, Together.LastScores.Values.Sum());
    }
}
