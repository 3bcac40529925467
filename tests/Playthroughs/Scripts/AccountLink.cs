/*
 * Plays two runs with separate profiles, so nothing saved by the game on the first computer is
 * there on the second. Both reach a backend whose data stay in the playthrough's folder, and that
 * account is all that joins them. The first run must come first: it earns the stars and diamonds
 * and links them to the person whom the second run signs in as.
 */
using Nilowise.Protocol;
using Nilowise.Server;
using Nilowise.Server.Tests;

namespace Nilowise.Playthroughs;

/// <summary>A guest keeps their things safe with a Google account, and finds them all on a second computer.</summary>
internal sealed class AccountLink : Playthrough
{
    private const string Person = "mali";
    private const int Stars = 15, CodeDiamonds = 30;

    private static LocalIssuer? _google;

    public override string[] Languages => BothLanguages;

    public override Run[] Runs =>
    [
        new(LinkOnTheFirst) { Server = WithGoogle, Profile = "first computer", Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerData, new PlayerModel { TotalStar = Stars }.ToJson()) },
        new(SignInOnTheSecond) { Server = WithGoogle, Profile = "second computer" },
    ];

    /// <summary>
    /// Each run calls this in its own process and gets a new issuer, while the accounts made in the
    /// earlier run are still in the server's folder.
    /// </summary>
    private static Uri WithGoogle()
    {
        _google = new LocalIssuer();
        return OutagedServer.Start(new Dictionary<IdentityKind, ProviderSettings> { [IdentityKind.Google] = _google.Settings });
    }

    private static void LinkOnTheFirst()
    {
        BootToTown();
        Press("HUD/Gift code");
        TypeInto("Code panel/Code", "WELCOME123");
        Press("Code panel/Send");
        // The diamonds must be in the record before linking, since the second computer looks for
        // them.
        WaitUntil(() => Record.TotalDiamond == CodeDiamonds);

        Press("HUD/Keep it safe");
        WaitUntil(() => CanPress("Link/Google"));
        Shot("link");
        Press("Link/Google");
        SignInWithGoogleInTheBrowser();
        WaitToSee("[[register_account_complete]]");
        Shot("linked");
        WaitUntil(() => !IsSigningIn);
        ExpectEqual("GOOGLE", Preferences.GetString(VYKConstant.PrefLogInType));
        WaitUntil(() => !IsShown("HUD/Keep it safe"));
    }

    // A new guest at first; the Google account that is already someone's brings that someone's things here.
    private static void SignInOnTheSecond()
    {
        BootToTown();
        ExpectEqual((0, 0), (Record.TotalStar, Record.TotalDiamond));
        Press("HUD/Keep it safe");
        Press("Link/Google");
        SignInWithGoogleInTheBrowser();
        // This computer sends the person to the browser twice, where the first did so once; each
        // call waits for a page of its own.
        SignInWithGoogleInTheBrowser();
        // The code is never typed in this run and the diamonds began at 0, so 30 can only have
        // come with the account.
        WaitUntil(() => !IsSigningIn && Record.TotalDiamond == CodeDiamonds, seconds: 30, what: "the first computer's progress");
        ExpectEqual((Stars, "Ploy"), (Record.TotalStar, Preferences.GetString(VYKConstant.PrefPlayerName)));
        WaitUntil(() => FindAll("HUD/Star counter").Single().Require<Counter>().Amount.Text == $"{Stars}", what: "the stars on the counter");
        Shot("same-progress");
    }

    /// <summary>What a person does in the browser that the game opened: signs in, and is sent back to the game.</summary>
    private static void SignInWithGoogleInTheBrowser()
    {
        // Opened addresses only pile up, so a new one is known by the count: with one already
        // there, this waits for a second. The call must therefore begin before the game opens its
        // page.
        int opened = GameRun.Shell.Opened.Count;
        WaitUntil(() => GameRun.Shell.Opened.Count > opened, what: "the browser");
        var browsing = LocalIssuer.Browse(GameRun.Shell.Opened[^1], Person);
        WaitUntil(() => browsing.IsCompleted, what: "the person to sign in");
        // A sign-in that failed also counts as completed, so its success is checked apart.
        Expect(browsing.IsCompletedSuccessfully, "the browser to get back to the game");
    }
}
