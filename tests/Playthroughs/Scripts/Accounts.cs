/*
 * Plays three days as three runs of one profile, a day apart on the game's clock, so that each
 * start finds what the last one saved. The first day does nearly all the earning and spending, the
 * second copies the user id, and the third changes the name. CollectTheDay serves all three with
 * the day's index and a way to read the total that its gift adds to. The diamonds pass from day to
 * day through a note, which the next run compares with the record.
 */
using KORVEN.UI.News;
using Nilowise.Protocol;

namespace Nilowise.Playthroughs;

/// <summary>
/// A guest's first days, against the built-in server: a name, the news, a gift each day, a level's prize, a gift code, the grown-ups'
/// shop, and a hat bought with diamonds, all still there after each restart.
/// </summary>
internal sealed class Accounts : Playthrough
{
    private const string Crown = "hat_crown_yellow";
    private const int Level1Prize = 10, CodeDiamonds = 30, Day2Diamonds = 5;

    public override string[] Languages => BothLanguages;

    /// <summary>
    /// The 6 experience points are enough for the first level, whose prize is claimed on the first
    /// day. Each later run starts a day on, so that the next daily gift is ready.
    /// </summary>
    public override Run[] Runs =>
    [
        new(FirstDay) { Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerData, new PlayerModel { PlayerEXP = 6 }.ToJson()) },
        new(SecondDay) { After = TimeSpan.FromDays(1) },
        new(ThirdDay) { After = TimeSpan.FromDays(1) },
    ];

    /// <summary>
    /// Read from the game's own table, so a change of price needs no change here; a crown missing
    /// from the table fails the run.
    /// </summary>
    private static int Crowns => DBCustomizeCharacterPart.Instance.GetPart(Crown)!.UnlockCostDiamond;

    private static void FirstDay()
    {
        BootToTitle();
        Press(PlayButton);
        WaitUntil(() => IsSigningIn);
        Pause(0.6f);
        Shot("signing-in");
        WaitUntilSignedIn();
        ExpectEqual("GUEST", Preferences.GetString(VYKConstant.PrefLogInType));

        WaitUntil(() => IsShown(NameField));
        Shot("name");
        TypeInto(NameField, "Pl");
        Expect(!CanPress("Name/Yes"), "a two-letter name to be refused");
        // One Backspace for each letter of "Pl", so that the full name starts in an empty field.
        Tap(Key.Backspace);
        Tap(Key.Backspace);
        GiveName("Ploy");
        ExpectEqual("Ploy", Preferences.GetString(VYKConstant.PrefPlayerName));

        ReadTheNews();
        Expect(Scenes.Find<UITextRunning>()!.Shown != "", "the ticker to run");
        CollectTheDay(0, () => Record.TotalStar, "Star counter", () => ExpectEqual(10, Record.TotalStar));
        Press(StoryButton);
        // The story's scene must be ready and the curtain gone before the level's prize can be
        // looked for.
        WaitUntil(() => Scenes.Find<ScenarioController>() is { IsReady: true } && !IsShown(Curtain.Address), what: "the town behind the prize");
        ClaimTheLevel();
        WaitForTown();
        Expect(Sees("Ploy"), "the name in the town");
        RedeemTheCode();
        VisitTheShop();
        BuyTheCrown();
        WaitForAdvice();
        // Noted last, once the prize and the code have added 10 and 30 and the crown has been paid
        // for; the second day expects this plus 5.
        Notes.Remember("diamonds", Record.TotalDiamond);
    }

    private static void SecondDay()
    {
        BootToTitle();
        Press(PlayButton);
        WaitUntilSignedIn();
        // Both were dealt with on the first day, and asking again would mean that the preferences
        // were lost.
        Expect(!IsShown(NameField) && !IsShown(NewsWindow), "no name and no news asked again");
        CollectTheDay(1, () => Record.TotalDiamond, "Diamonds", () => ExpectEqual(Notes.Recall<int>("diamonds") + Day2Diamonds, Record.TotalDiamond));
        ExpectKept(stars: 10);
        // Replaces the first day's note with a total that includes today's 5. The third day's gift
        // is pet food, so that run expects this very number.
        Notes.Remember("diamonds", Record.TotalDiamond);
        CopyTheUserId();
    }

    /// <summary>A parent asking for help finds the account's id in the settings and copies it.</summary>
    private static void CopyTheUserId()
    {
        string id = PlayerSingleton.Instance.UserID;
        Expect(id != "", "a user id once signed in");
        Press("Open settings");
        WaitToSee($"UID: {id}");
        Shot("settings-user-id");
        Press("Settings/Copy id");
        ExpectEqual(id, Input.ReadClipboard());
        Press("Settings/Close");
        WaitUntil(() => !IsShown("Settings"));
    }

    private static void ThirdDay()
    {
        BootToTitle();
        Press(PlayButton);
        WaitUntilSignedIn();
        // A missing list or item counts as 0, so the gift's 3 show as "+3". Afterwards there must
        // be exactly one such entry, holding 3. Pet food is given no counter to check.
        CollectTheDay(2, () => Record.Items?.SingleOrDefault(item => item.ItemID == "petfood_pack_1")?.Amount ?? 0, null,
            () => ExpectEqual(3, Record.Items?.Single(item => item.ItemID == "petfood_pack_1").Amount));
        ExpectKept(stars: 10);
        ExpectEqual(Notes.Recall<int>("diamonds"), Record.TotalDiamond);
        Press(StoryButton);
        WaitForTown();
        ExpectEqual($"{Record.TotalDiamond}", FindAll("HUD/Diamonds").Single().Require<Counter>().Amount.Text);
        Shot("town-kept");

        Press("HUD/Edit name");
        WaitUntil(() => IsShown(NameField));
        Press(NameField);
        // The caret goes behind the last letter, so that four Backspaces take away all of "Ploy".
        Tap(Key.End);
        for (int letter = 0; letter < "Ploy".Length; letter++)
            Tap(Key.Backspace);
        GiveName("Ploy Pan");
        WaitUntil(() => Sees("Ploy Pan"));
        ExpectEqual("Ploy Pan", Record.PlayerName);
    }

    private static void ReadTheNews()
    {
        WaitUntil(() => IsShown(NewsWindow));
        Pause(0.5f);
        Shot("news");
        // The window opens on the first of two pages, which is why there is no way back yet.
        ExpectEqual("1/2", FindAll($"{NewsWindow}/Pages").Single().GetInChildren<Label>()!.Text);
        Expect(!IsShown($"{NewsWindow}/Previous"));
        Press($"{NewsWindow}/Next");
        Expect(Sees("WELCOME123"), "the second news");
        Press($"{NewsWindow}/Close");
        // Closing must leave the second item noted as read, or the news would come up again the
        // next day.
        Expect(Preferences.GetString(VYKConstant.PrefNewsReaded).Contains("welcome-gift", StringComparison.Ordinal));
    }

    /// <param name="credited">The total that the day's gift adds to.</param>
    /// <param name="counter">The gift's counter that shows that total, if it has one.</param>
    private static void CollectTheDay(int index, Func<int> credited, string? counter, Action expectGranted)
    {
        WaitUntil(() => CanPress($"{DailyGift}/Collect"));
        var tiles = Scenes.Find<UILoginRewardManager>()!.Tiles;
        ExpectEqual(7, tiles.Count);
        // Days before this one are claimed, this one is open and later ones are locked. For index
        // 1, tile 0 is CLAIMED, tile 1 is NONE and tiles 2 to 6 are LOCK.
        Expect(tiles.Select((tile, day) => tile.State == (day < index ? LogInRewardState.CLAIMED : day == index ? LogInRewardState.NONE : LogInRewardState.LOCK)).All(right => right));
        Pause(0.5f);
        Shot($"day-{index + 1}");
        // Taken before the press, so that the gift is measured as a difference, whatever the
        // player already had.
        int before = credited();
        Press($"{DailyGift}/Collect");
        WaitUntil(() => IsShown($"{DailyGift}/Got"), what: "what the gift gave");
        // The second condition keeps a gift of nothing, shown as "+0", from passing.
        Expect(Sees($"+{credited() - before}") && credited() > before, "the gift to show what it gave");
        // Waited for rather than checked at once, since the counter may reach the new total later
        // than the record does.
        if (counter is not null)
            WaitUntil(() => FindAll($"{DailyGift}/{counter}").Single().Require<Counter>().Amount.Text == $"{credited()}", what: "the counter to count the gift");
        Shot($"day-{index + 1}-got");
        WaitUntil(() => !IsShown(DailyGift));
        expectGranted();
        ExpectEqual(UILoginRewardManager.GetDateStringFormat(Platform.UtcNow), Preferences.GetString(VYKConstant.PrefClaimedRewardDate));
    }

    private static void ClaimTheLevel()
    {
        WaitUntil(() => CanPress("Level prize/Collect"));
        Shot("level-prize");
        int before = Record.TotalDiamond;
        Press("Level prize/Collect");
        WaitUntil(() => !IsShown("Level prize"));
        // Level 2 with no experience left over shows that the 6 points were used up exactly, and
        // the prize is counted from the total just before.
        ExpectEqual((2, 0, before + Level1Prize), (Record.PlayerLevel, Record.PlayerEXP, Record.TotalDiamond));
        WaitUntil(() => Sees("2"));
    }

    private static void RedeemTheCode()
    {
        Press("HUD/Gift code");
        WaitUntil(() => IsShown("Code panel/Code"));
        Expect(Sees($"UID:{PlayerSingleton.Instance.UserID}"), "the player's id");
        TypeInto("Code panel/Code", "nonsense");
        // The field turns letters into capitals, so "welcome123" typed below is the same code as
        // the WELCOME123 in the news.
        ExpectEqual("NONSENSE", FindAll("Code panel/Code").Single().Require<TextField>().Text);
        Press("Code panel/Send");
        WaitUntil(() => IsShown("Code panel/Warning"));
        Shot("code-refused");
        int before = Record.TotalDiamond;
        // The refused code is cleared first, or the next one would be typed onto it.
        FindAll("Code panel/Code").Single().Require<TextField>().SetQuietly("");
        TypeInto("Code panel/Code", "welcome123");
        Press("Code panel/Send");
        WaitUntil(() => !IsShown("Code panel"));
        WaitUntil(() => Record.TotalDiamond == before + CodeDiamonds);
    }

    private static void VisitTheShop()
    {
        int diamonds = Record.TotalDiamond;
        Press("HUD/Diamond shop");
        WaitUntil(() => IsShown(ParentalGate));
        EnterYearOfBirth(12);
        Expect(IsShown(ParentalGate), "a child to be kept out");
        Pause(0.5f);
        Shot("gate");
        // One press for each digit of the year just entered, so that the grown-up's year starts
        // from nothing.
        for (int digit = 0; digit < 4; digit++)
            Press($"{ParentalGate}/Clear");
        EnterYearOfBirth(35);

        // A guest is asked once to keep their things safe; saying not now leaves the shop.
        WaitUntil(() => IsShown("Link"));
        Pause(0.5f);
        Shot("link");
        Press("Link/Close");
        WaitUntil(() => !IsShown("Diamond store"));

        // The gate asks again at each visit, but the offer to link does not return, so this time
        // the packs come up.
        Press("HUD/Diamond shop");
        EnterYearOfBirth(35);
        WaitUntil(() => CanPress("Diamond store/Pack"));
        Pause(0.6f);
        Shot("shop");
        var tiles = Scenes.Find<UIDiamondShop>()!.Tiles;
        ExpectEqual("starter_pack_1", tiles[0].packageID);
        // Each tile has a Pack of its own, so it is sought under the second tile rather than by an
        // address that fits them all.
        Press(tiles[1].SceneObject.Find("Pack")!);
        WaitUntil(() => CanPress("Diamond store/YesNo/Yes"));
        // The tile's id is matched with the catalog's store id to learn the title that the
        // question must show in the language being played.
        var pack = PlayFabDataManager.Instance.GetAllCatalogBundle().Find(bundle => bundle.StoreProductId == tiles[1].packageID)!;
        Expect(Sees(pack.Title[DBLocalizeText.Instance.Language]), "the question naming the pack");
        Shot("shop-confirm");
        Press("Diamond store/YesNo/Yes");
        WaitToSee("[[shop_not_available]]");
        // A purchase that the shop turned down must leave the total as it was on entering.
        ExpectEqual(diamonds, Record.TotalDiamond);
        Press("Diamond store/Close");
        WaitUntil(() => !IsShown("Diamond store"));
    }

    private static void BuyTheCrown()
    {
        int before = Record.TotalDiamond;
        EnterDressingRoom();
        ChoosePart(Crown);
        AskToBuyPart(Crown);
        Press("Purchase/Yes");
        WaitUntil(() => Record.UnlockPart?.Contains(Crown) == true);
        // The crown and the payment are awaited separately, since they need not show in the record
        // at the same moment.
        WaitUntil(() => Record.TotalDiamond == before - Crowns);
        LeaveDressingRoom();
    }

    private static void WaitForAdvice()
    {
        // Nothing is pressed to bring the advice up, so the wait is a long one.
        WaitUntil(() => Scenes.Find<UINoticeAdvicePanelManager>()?.IsOpen == true, seconds: 120);
        Pause(1.2f);
        Shot("advice");
        Expect(DBHealthTips.Instance.LocalizeTexts.Count >= 20, "the tips from the title data");
    }

    /// <summary>
    /// Used on both later days: their gifts are diamonds and pet food, so the stars stay at the
    /// first day's 10 and the level at 2. A record without a list of unlocked parts fails too.
    /// </summary>
    private static void ExpectKept(int stars)
    {
        ExpectEqual("Ploy", Preferences.GetString(VYKConstant.PrefPlayerName));
        ExpectEqual((stars, 2), (Record.TotalStar, Record.PlayerLevel));
        Expect(Record.UnlockPart?.Contains(Crown) == true, "the crown kept");
    }

}
