/*
 * Plays a host and a guest side by side, kept in step through Notes. OpenWorld is handed the key
 * under which Guest finds the world code; Guest answers once it has joined, and after the round
 * hands over its points and word that it has seen game over. Waiting on a note before acting is
 * what orders the two runs, so a note left too early lets the other side run ahead, and one left
 * out makes it time out.
 */
using Nilowise.Content.Multiplayer;

namespace Nilowise.Playthroughs;

/// <summary>
/// Two friends play the ice-cream game together. Ploy opens a world and starts the game at its entrance; Nok joins from the list,
/// is told that Ploy starts the games, and gets ready in the staging room. Both catch ice creams, and both see the same points.
/// </summary>
internal sealed class OnlineIcecreamPair : Playthrough
{
    /// <summary>
    /// Both runs must use the same key for a note, and each waits with Has before relying on it.
    /// </summary>
    private const string Code = "code", Joined = "joined", Scores = "scores", Seen = "seen";

    public override bool PlaysTogether => true;

    public override Run[] Runs =>
    [
        new(Host) { Profile = "Ploy" },
        new(Guest) { Profile = "Nok", Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, Presets.Of("Girl").Json) },
    ];

    private static void Host()
    {
        OpenWorld("Ploy", PublicButton, Code);
        WaitUntil(() => Notes.Has(Joined), 90, "Nok in the plaza");
        // The note speaks for Nok's side only, so the avatar is awaited on this screen as well.
        WaitUntil(() => Scenes.FindAll<KORVENNetworkCharacterController>().Any(avatar => avatar.Player?.Name == "Nok"), 30, "Nok's avatar");

        OpenIcecreamGame(withShots: false);
        Press("Ready panel/Ready");
        WaitUntil(() => CanPress("Ready panel/Start"), 60, "Nok to be ready too");
        WaitToSee("Nok");
        Shot("both ready");
        Press("Ready panel/Start");
        PlayIcecreamRound(withShots: true, atLeast: 2);
        WaitToSee("Nok");
        WaitUntil(() => Notes.Has(Scores), 30, "Nok's points");
        ExpectEqual(Notes.Recall<string>(Scores), LastScores, "the points on both screens");
        // Going back to the plaza takes the guest along, so it waits until Nok has finished
        // checking game over.
        WaitUntil(() => Notes.Has(Seen), 30, "Nok to see game over");
        Press("Choices/To the plaza");
        WaitForHub();
        Press("Leave");
        WaitForScene(OnlineContent.IntroScene);
    }

    private static void Guest()
    {
        BootToModePanel("Nok");
        EnterTogether();
        WaitUntil(() => Notes.Has(Code), 90, "Ploy's world code");
        string code = Notes.Recall<string>(Code);
        WaitUntil(() => CanPress("World list/Join") && Sees(code), 30, "Ploy's world in the list");
        Press("World list/Join");
        WaitForHub();
        WaitToSee("[[online_owner_starts]]");
        WalkAvatarTo(HubPlaza.Entrances.Single(entrance => entrance.Game == "icecream").Door);
        // Gives an offer time to appear, so that its absence means something.
        Pause(0.5f);
        Expect(!Offers("PlayIcecream"), "no game on offer to a guest at its entrance");
        WalkAvatarTo(HubPlaza.Arrivals[1]);
        // Left only after the checks at the entrance, because the host opens the game soon after
        // reading it.
        Notes.Remember(Joined, true);

        WaitForStaging();
        Expect(!IsShown("Ready panel/To the plaza"), "only the owner to take everyone back");
        Press("Ready panel/Ready");
        WaitToSee("[[online_waiting_owner]]");
        Expect(!CanPress("Ready panel/Start"), "no start for a guest");
        PlayIcecreamRound(withShots: true, atLeast: 2);
        Expect(!IsShown("Choices"), "the owner's choices only on the owner's screen");
        WaitToSee("Ploy");
        Notes.Remember(Scores, LastScores);
        Notes.Remember(Seen, true);
        WaitForHub();
        WaitUntil(() => IsShown("Error box"), 60, "word that Ploy has left");
    }
}
