namespace Nilowise.Playthroughs;

/// <summary>
/// Two friends on two computers. Ploy opens a world to all, and Nok sees it listed; Ploy makes it private, and it leaves the
/// list. Nok gets its code wrong once, then right, and joins. Each sees the other's name and outfit and what they say. When
/// Ploy leaves, Nok is told why.
/// </summary>
internal sealed class OnlinePair : Playthrough
{
    private const string Code = "code", SeenListed = "seen listed", Unlisted = "unlisted", Answered = "answered";

    public override bool PlaysTogether => true;

    public override Run[] Runs =>
    [
        new(Host) { Profile = "Ploy" },
        new(Guest) { Profile = "Nok", Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, Presets.Of("Girl").Json) },
    ];

    private static void Host()
    {
        OpenWorld("Ploy", PublicButton, Code);
        WaitUntil(() => Notes.Has(SeenListed), 60, "Nok to see the world listed");
        Press("Public/Switch");
        Notes.Remember(Unlisted, true);
        Shot("private world");

        var friend = WaitForFriend("Nok");
        WaitUntil(() => Wears(friend, Presets.Of("Girl").Json), what: "Nok in her own outfit");
        TypeInto("Chat line", "Hi Nok!");
        Press("Say");
        WaitToSee("Hi Ploy!", 60);
        Shot("friends");
        WaitUntil(() => Notes.Has(Answered), 60, "Nok to have seen everything");
        Press("Leave");
        WaitForScene(Nilowise.Content.Multiplayer.OnlineContent.IntroScene);
    }

    private static void Guest()
    {
        BootToModePanel("Nok");
        EnterTogether();
        WaitUntil(() => Notes.Has(Code), 90, "Ploy's world code");
        string code = Notes.Recall<string>(Code);
        WaitUntil(() => CanPress("World list/Join") && Sees("Ploy") && Sees(code), 30, "Ploy's world in the list");
        Shot("listed");
        Notes.Remember(SeenListed, true);
        WaitUntil(() => Notes.Has(Unlisted), 60, "Ploy to make the world private");
        WaitUntil(() => !IsShown("World list/Join"), 30, "the private world gone from the list");

        JoinByCode(code == "zzzz" ? "yyyy" : "zzzz");
        WaitUntil(() => IsShown("Error box"), what: "word that no world has that code");
        Shot("wrong code");
        Press("Error box/Yes");

        JoinByCode(code);
        WaitForHub();
        var friend = WaitForFriend("Ploy");
        WaitToSee("Hi Nok!", 60);
        TypeInto("Chat line", "Hi Ploy!");
        Press("Say");
        Press("Expressions/Like");
        Shot("joined");
        Expect(friend.Player is { HasInputAuthority: false });
        Notes.Remember(Answered, true);

        WaitUntil(() => IsShown("Error box"), 60, "word that Ploy has left");
        WaitForScene(Nilowise.Content.Multiplayer.OnlineContent.IntroScene);
        Shot("friend left");
    }
}
