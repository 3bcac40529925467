namespace Nilowise.Playthroughs;

/// <summary>
/// The server is away when a child starts to play, and goes away again in the middle of a purchase. Each time the child is told,
/// plays on, and keeps every star and diamond.
/// </summary>
internal sealed class BackendDown : Playthrough
{
    private const string Crown = "hat_crown_yellow";
    private const int Stars = 15, CodeDiamonds = 30;

    public override string[] Languages => BothLanguages;

    public override Run[] Runs =>
    [
        new(Script) { Server = OutagedServer.Start, Prepare = Played },
        new(SignInCutShort) { Server = OutagedServer.Start, Prepare = Played, Profile = "sibling" },
    ];

    private static void Played()
    {
        Preferences.SetString(VYKConstant.PrefPlayerData, new PlayerModel { TotalStar = Stars }.ToJson());
        Preferences.SetString(VYKConstant.PrefPlayerName, "Ploy");
    }

    private static OutagedServer Server => OutagedServer.Current!;

    private static void SignInCutShort()
    {
        BootToTitle();
        Press(PlayButton);
        WaitUntil(() => IsSigningIn);
        Server.Down();
        WaitUntil(() => IsShown("TryAgain"));
        Pause(0.5f);
        Shot("sign-in-failed");
        Expect(!Backend.IsLoggedIn, "no sign-in without the account's record");

        Server.Up();
        WaitUntil(() => Platform.IsInternetReachable, seconds: 120);
        Press("TryAgain/Retry");
        WaitUntilSignedIn();
        ExpectEqual(Stars, Record.TotalStar);
    }

    private static void Script()
    {
        BootToTitle();
        WaitUntil(() => Platform.IsInternetReachable);
        Server.Down();
        Press(PlayButton);
        WaitUntil(() => IsShown("TryAgain"));
        Pause(0.5f);
        Shot("sign-in-failed");
        Press("TryAgain/Close");
        Expect(!Backend.IsLoggedIn && !IsSigningIn, "the child let through without the server");
        Press(StoryButton);
        WaitForTown();
        ExpectEqual(Stars, Record.TotalStar);

        // Anything that needs the server says so, and goes on by itself when it is back.
        Press("HUD/Gift code");
        WaitUntil(() => IsShown("UIInternetRequire/Cancel"));
        Pause(0.5f);
        Shot("no-internet");
        Server.Up();
        WaitUntil(() => Backend.IsLoggedIn && !IsSigningIn, seconds: 30, what: "the sign-in once the server is back");
        ExpectEqual(Stars, Record.TotalStar);

        Press("HUD/Gift code");
        TypeInto("Code panel/Code", "WELCOME123");
        Press("Code panel/Send");
        WaitUntil(() => Record.TotalDiamond == CodeDiamonds);

        EnterDressingRoom();
        ChoosePart(Crown);
        AskToBuyPart(Crown);
        Press("Purchase/Yes");
        Server.Down();
        WaitToSee("[[till_no_answer]]");
        Shot("purchase-lost");
        Expect(Record.UnlockPart?.Contains(Crown) != true, "no crown without the diamonds taken");
        ExpectEqual(CodeDiamonds, Record.TotalDiamond);

        // The game asks each second, by the wall clock, whether the server is back; a stepped minute is a moment of that.
        Server.Up();
        WaitUntil(() => Platform.IsInternetReachable, seconds: 120);
        Pause(3);
        ExpectEqual(CodeDiamonds, Record.TotalDiamond);
        AskToBuyPart(Crown);
        Press("Purchase/Yes");
        WaitUntil(() => Record.UnlockPart?.Contains(Crown) == true);
        WaitUntil(() => Record.TotalDiamond == CodeDiamonds - DBCustomizeCharacterPart.Instance.GetPart(Crown)!.UnlockCostDiamond);
        // Signed in only now, the child finds the news that the title would have shown.
        Press("Room/Town");
        WaitForScene(ScenarioController.SceneName);
        WaitUntil(() => IsShown("News window"));
        ReadAllNews("News window");
        WaitForTown();
        ExpectEqual(Stars, Record.TotalStar);
    }
}
