using Nilowise.Content.Multiplayer;
using Nilowise.Online;

namespace Nilowise.Playthroughs;

/// <summary>
/// What goes wrong when friends play together, on five computers and the relay of <c>./serve</c>. Ploy opens a private world.
/// Nok gets its code wrong, then right; Ton and Fah join by it too, and Mali finds it full. Ton's computer is switched off:
/// the others play on, and Mali joins late in Ton's place and finds everyone as they are. Then Ploy's is switched off, and
/// the others are told she has gone and are back at the way in. Nok opens a world for Fah and Mali, and the relay's computer
/// is switched off: all three are told why.
/// </summary>
internal sealed class OnlineFaults : Playthrough
{
    private const string Code = "code", MaliRefused = "Mali refused", TonGone = "Ton gone", ReOpened = "Nok's world open";

    public override bool PlaysTogether => true;

    public override bool RelayApart => true;

    public override Run[] Runs =>
    [
        new(Ploy) { Profile = "Ploy", Prepare = () => Wear("Skater") },
        new(Nok) { Profile = "Nok", Prepare = () => Wear("Girl") },
        new(Ton) { Profile = "Ton", Prepare = () => Wear("Footballer") },
        new(Fah) { Profile = "Fah", Prepare = () => Wear("Bookworm") },
        new(Mali) { Profile = "Mali", Prepare = () => Wear("Ballerina") },
    ];

    private static void Ploy()
    {
        OpenWorld("Ploy", PrivateButton, Code);
        foreach (string friend in new[] { "Nok", "Ton", "Fah" })
            WaitForFriend(friend, 120);

        WaitUntil(() => AvatarOf("Ton") is null && Together.Runner!.ActivePlayers.Count() == 3, 90, "Ton to be gone");
        Notes.Remember(TonGone, true);
        WaitToSee("Still here!", 30);
        var mali = WaitForFriend("Mali", 90);
        WaitUntil(() => Wears(mali, Presets.Of("Ballerina").Json), 30, "Mali in her own outfit, not Ton's");
        Shot("late friend");
        WaitUntil(() => Notes.Has("Nok saw Mali") && Notes.Has("Fah saw Mali") && Notes.Has("Mali saw everyone"), 90, "everyone to see Mali");
        BeKilled();
    }

    private static void Nok()
    {
        JoinPloy("Nok", wrongFirst: true);
        WaitUntil(() => AvatarOf("Ton") is null, 90, "Ton to be gone");
        TypeInto("Chat line", "Still here!");
        Press("Say");
        SeeLateMali("Nok");
        OwnerGone();

        WaitUntil(() => CanPress(PublicButton), 60, "the lobby again");
        Press(PublicButton);
        WaitForHub();
        Notes.Remember(ReOpened, true);
        WaitUntil(() => Notes.Has("Fah is back") && Notes.Has("Mali is back"), 120, "Fah and Mali in Nok's world");
        WaitForFriend("Fah");
        WaitForFriend("Mali");
        KillTheRelay();
        RelayGone();
    }

    private static void Ton()
    {
        JoinPloy("Ton");
        WaitUntil(() => Notes.Has(MaliRefused), 120, "Mali to find the world full");
        BeKilled();
    }

    private static void Fah()
    {
        JoinPloy("Fah");
        WaitUntil(() => AvatarOf("Ton") is null, 90, "Ton to be gone");
        WaitToSee("Still here!", 30);
        SeeLateMali("Fah");
        OwnerGone();
        BackInNoksWorld("Fah");
        RelayGone();
    }

    private static void Mali()
    {
        BootToModePanel("Mali");
        EnterTogether();
        WaitUntil(() => Notes.Has(Code) && Notes.Has("Nok is in") && Notes.Has("Ton is in") && Notes.Has("Fah is in"), 180, "a full world");
        JoinByCode(Notes.Recall<string>(Code));
        WaitToBeTold(ShutdownReason.GameIsFull);
        Shot("world full");
        Press("Error box/Yes");
        Notes.Remember(MaliRefused, true);

        WaitUntil(() => Notes.Has(TonGone), 120, "a place to come free");
        Press("Join code");
        WaitForHub();
        Expect(Wears(MyAvatar, Presets.Of("Ballerina").Json));
        foreach (var (friend, outfit) in new[] { ("Ploy", Presets.Of("Skater").Json), ("Nok", Presets.Of("Girl").Json), ("Fah", Presets.Of("Bookworm").Json) })
        {
            var avatar = WaitForFriend(friend);
            WaitUntil(() => Wears(avatar, outfit), 30, $"{friend} in her outfit");
        }
        Notes.Remember("Mali saw everyone", true);
        OwnerGone();
        BackInNoksWorld("Mali");
        RelayGone();
    }

    /// <summary>Joins Ploy's private world by its code, after a wrong one if asked.</summary>
    private static void JoinPloy(string name, bool wrongFirst = false)
    {
        BootToModePanel(name);
        EnterTogether();
        WaitUntil(() => Notes.Has(Code), 120, "Ploy's world code");
        string code = Notes.Recall<string>(Code);
        if (wrongFirst)
        {
            JoinByCode(code == "zzzz" ? "yyyy" : "zzzz");
            WaitToBeTold(ShutdownReason.WorldCodeNotFound);
            Shot("wrong code");
            Press("Error box/Yes");
        }
        JoinByCode(code);
        WaitForHub();
        WaitForFriend("Ploy");
        Notes.Remember($"{name} is in", true);
    }

    private static void SeeLateMali(string me)
    {
        var mali = WaitForFriend("Mali", 120);
        WaitUntil(() => Wears(mali, Presets.Of("Ballerina").Json), 30, "Mali in her own outfit, not Ton's");
        Notes.Remember($"{me} saw Mali", true);
    }

    private static void OwnerGone()
    {
        WaitToBeTold(ShutdownReason.OwnerLeft, 90);
        WaitForScene(OnlineContent.IntroScene);
        Shot("owner gone");
        Press("Error box/Yes");
    }

    private static void BackInNoksWorld(string me)
    {
        WaitUntil(() => Notes.Has(ReOpened), 120, "Nok's world to open");
        WaitUntil(() => CanPress("World list/Join") && Sees("Nok"), 60, "Nok's world in the list");
        Press("World list/Join");
        WaitForHub();
        WaitForFriend("Nok");
        Notes.Remember($"{me} is back", true);
    }

    private static void RelayGone()
    {
        WaitToBeTold(ShutdownReason.ConnectionTimeout, 60);
        WaitForScene(OnlineContent.IntroScene);
        Shot("relay gone");
    }

    private static void Wear(string preset) => Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, Presets.Of(preset).Json);
}
