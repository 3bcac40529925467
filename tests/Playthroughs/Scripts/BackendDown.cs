using KORVEN.Helper;

namespace Nilowise.Playthroughs;

/// <summary>
/// The server is away when a child starts to play, and dies at each step of the sign-in and of a purchase: before doing the step,
/// and after doing it with the answer lost. Each time the child is told, plays on, and keeps every star and diamond.
/// </summary>
internal sealed class BackendDown : Playthrough
{
    private const string Crown = "hat_crown_yellow";
    private const int Stars = 15, CodeDiamonds = 30;

    public override string[] Languages => BothLanguages;

    // The sign-in's steps in the order it takes them; without any of these the child cannot be signed in.
    private static readonly string[] Needed = ["/api/sign-in", "/api/catalog/search", "/api/inventory/get", "/api/user-data/get", "/api/user-data/update"];

    public override Run[] Runs =>
    [
        new(Script) { Server = OutagedServer.Start, Prepare = Played },
        new(Restarted) { Server = OutagedServer.Start },
        new(SignInCutShort) { Server = OutagedServer.Start, Prepare = Played, Profile = "sibling" },
        new(SignInCutAtEachStep) { Server = OutagedServer.Start, Prepare = Played, Profile = "cousin" },
        new(QuitWithAPurchaseUnanswered) { Server = OutagedServer.Start, Prepare = Played, Profile = "aunt" },
        new(RefundedAtTheNextSignIn) { Server = OutagedServer.Start, Profile = "aunt" },
        .. SignInGoesOnWithout("/api/profile/language", "/api/title/data", "/api/title/news"),
    ];

    private static void Played()
    {
        Preferences.SetString(VYKConstant.PrefPlayerData, new PlayerModel { TotalStar = Stars }.ToJson());
        Preferences.SetString(VYKConstant.PrefPlayerName, "Ploy");
    }

    private static OutagedServer Server => OutagedServer.Current!;

    private static int CrownedDiamonds => CodeDiamonds - DBCustomizeCharacterPart.Instance.GetPart(Crown)!.UnlockCostDiamond;

    private static int ServerDiamonds => PlayFabDataManager.Instance.GetInventoryItemByID(PlayFabDataHelper.diamondID)?.Amount ?? -1;

    private static bool HasUnsettledSpend => UnsettledSpends.Any;

    private static void ExpectNoCrownAndAllDiamonds()
    {
        Expect(Record.UnlockPart?.Contains(Crown) != true, "no crown without the diamonds taken");
        ExpectEqual(CodeDiamonds, Record.TotalDiamond);
    }

    /// <summary>The game asks each second, by the wall clock, whether the server is back; a stepped minute is a moment of that.</summary>
    private static void ComeBack()
    {
        // A step that failed before its request reached the cut must not have the server go down later, after it came back.
        Server.CallOffDown();
        WaitUntil(() => !Server.IsGoingDown, what: "the server's going down to end");
        Server.Up();
        WaitUntil(() => Platform.IsInternetReachable, seconds: 120);
    }

    /// <summary>The server dies at each step that the sign-in cannot do without, before it does the step and after: each time the child is offered another try.</summary>
    private static void SignInCutAtEachStep()
    {
        BootToTitle();
        WaitUntil(() => Platform.IsInternetReachable);
        string press = PlayButton;
        foreach (string step in Needed)
        {
            foreach (bool afterDoing in new[] { false, true })
            {
                Server.DownAt(step, afterDoing);
                Press(press);
                WaitUntil(() => IsShown("TryAgain"), what: $"the offer to try again when {step} fails");
                Expect(!Backend.IsLoggedIn, $"no sign-in without {step}");
                ExpectEqual(Stars, Record.TotalStar);
                ComeBack();
                press = "TryAgain/Retry";
            }
        }
        Press(press);
        WaitUntilSignedIn();
        ExpectEqual(Stars, Record.TotalStar);
    }

    /// <summary>The steps after the record: without them the child is signed in all the same, and plays on.</summary>
    private static IEnumerable<Run> SignInGoesOnWithout(params string[] steps) => steps.Select(step => new Run(() =>
    {
        BootToTitle();
        WaitUntil(() => Platform.IsInternetReachable);
        Server.DownAt(step, afterDoing: false);
        Press(PlayButton);
        WaitUntil(() => Backend.IsLoggedIn && !IsSigningIn, what: $"the sign-in without {step}");
        WaitUntil(() => Scenes.Find<UILoginRewardManager>() is null or { IsSettled: true }, what: "the daily gift");
        if (IsShown(DailyGift))
            Press($"{DailyGift}/Close");
        WaitUntil(() => CanPress(StoryButton));
        Shot($"signed-in-without-{step.Split('/')[^1]}");
        Press(StoryButton);
        WaitForTown();
        ExpectEqual(Stars, Record.TotalStar);
    })
    { Server = OutagedServer.Start, Prepare = Played, Profile = "cousin" });

    /// <summary>The server takes the diamonds and dies before it answers, and the child stops playing before it is back.</summary>
    private static void QuitWithAPurchaseUnanswered()
    {
        BootToTown();
        RedeemTheWelcomeCode();
        EnterDressingRoom();
        ChoosePart(Crown);
        Server.DownAt("/api/inventory/subtract", afterDoing: true);
        AskToBuyPart(Crown);
        Press("Purchase/Yes");
        WaitToSee("[[till_no_answer]]");
        ExpectNoCrownAndAllDiamonds();
        Expect(HasUnsettledSpend, "the spend noted as unsettled");
    }

    /// <summary>Back another day, the child gets those diamonds back without buying anything.</summary>
    private static void RefundedAtTheNextSignIn()
    {
        BootToTown();
        WaitUntil(() => !HasUnsettledSpend && ServerDiamonds == CodeDiamonds, seconds: 60, what: "the diamonds given back");
        WaitUntil(() => Record.TotalDiamond == CodeDiamonds, what: "the diamonds shown");
        Expect(Record.UnlockPart?.Contains(Crown) != true, "no crown");
    }

    private static void RedeemTheWelcomeCode()
    {
        Press("HUD/Gift code");
        TypeInto("Code panel/Code", "WELCOME123");
        Press("Code panel/Send");
        WaitUntil(() => Record.TotalDiamond == CodeDiamonds);
    }

    /// <summary>Started again, the child finds the crown that was bought, and the diamonds that the server says are left.</summary>
    private static void Restarted()
    {
        BootToTown();
        Expect(Record.UnlockPart?.Contains(Crown) == true, "the crown kept");
        ExpectEqual(CrownedDiamonds, Record.TotalDiamond);
        ExpectEqual(Stars, Record.TotalStar);
    }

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

        RedeemTheWelcomeCode();

        EnterDressingRoom();
        ChoosePart(Crown);
        AskToBuyPart(Crown);
        Press("Purchase/Yes");
        Server.Down();
        WaitToSee("[[till_no_answer]]");
        Shot("purchase-lost");
        ExpectNoCrownAndAllDiamonds();
        ComeBack();

        // Before the server takes the diamonds, and once it has taken them but the answer is lost: either way they come back.
        foreach (bool afterDoing in new[] { false, true })
        {
            // So that the message looked for next is this purchase's, not the last one's.
            WaitUntil(() => !Sees("[[till_no_answer]]"), what: "the last purchase's message gone");
            Server.DownAt("/api/inventory/subtract", afterDoing);
            AskToBuyPart(Crown);
            Press("Purchase/Yes");
            WaitToSee("[[till_no_answer]]");
            ExpectNoCrownAndAllDiamonds();
            ComeBack();
            WaitUntil(() => !HasUnsettledSpend && ServerDiamonds == CodeDiamonds, seconds: 60, what: "the diamonds given back");
            ExpectNoCrownAndAllDiamonds();
        }

        // Paid for, the crown is the child's even when the record cannot be saved on the server; the next start keeps it.
        Server.DownAt("/api/user-data/update", afterDoing: false);
        AskToBuyPart(Crown);
        Press("Purchase/Yes");
        WaitUntil(() => Record.UnlockPart?.Contains(Crown) == true);
        WaitUntil(() => Record.TotalDiamond == CrownedDiamonds);
        // The crown shows before the record's upload reaches the cut; coming back first would leave the server down after it.
        WaitUntil(() => !Server.IsGoingDown, what: "the server gone down at the record's upload");
        ComeBack();
        // Signed in only now, the child finds the news that the title would have shown.
        Press("Room/Town");
        WaitForScene(ScenarioController.SceneName);
        WaitUntil(() => IsShown("News window"));
        ReadAllNews("News window");
        WaitForTown();
        ExpectEqual(Stars, Record.TotalStar);
    }
}
