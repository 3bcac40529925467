/*
 * Uses the account screens as a player would, by calling their button handlers and stepping
 * frames, and checks what is shown and what is stored. It covers the parental gate, the news
 * window, the level badge with its prize, the daily gift and the health advice. The constructor
 * reports the network as reachable and puts the shared _screen into the scene before a test adds
 * to it. Show runs two frames before handing a component back, and RunUntil waits for results that
 * take an unknown number of frames.
 */
using KORVEN.UI.News;
using Nilowise.Content.Accounts;
using Nilowise.Protocol;

namespace Nilowise.Tests;

public sealed class AccountScreenTests : GameTest
{
    private readonly Canvas _screen = Widgets.Screen("test screen");

    public AccountScreenTests()
    {
        Platform.Reachability = static () => true;
        Scenes.Add(_screen.SceneObject);
    }

    /// <summary>
    /// The typed year is the current one plus era minus age, so in 2026 an age of 18 types 2008.
    /// Ages 18 and 99 pass, while 17, 100 and a birth year still to come do not. In Thai the year
    /// counts in the Buddhist era, so the same year without the offset is refused.
    /// </summary>
    [Theory]
    [InlineData(DBLocalizeText.English, 0, 18, true)]
    [InlineData(DBLocalizeText.English, 0, 17, false)]
    [InlineData(DBLocalizeText.English, 0, 99, true)]
    [InlineData(DBLocalizeText.English, 0, 100, false)]
    [InlineData(DBLocalizeText.English, 0, -1, false)]
    [InlineData(DBLocalizeText.Thai, UIParentConfirm.BuddhistEraOffset, 18, true)]
    [InlineData(DBLocalizeText.Thai, 0, 18, false)]
    public void TheGateOpensForAGrownUpsYearAfterItsFourthDigit(string language, int era, int age, bool passes)
    {
        DBLocalizeText.Instance.Language = language;
        var gate = Show(ParentalGate.AddTo(_screen));
        bool passed = false;
        gate.onParentConfirmPass = () => passed = true;
        string year = $"{Platform.UtcNow.Year + era - age}";
        foreach (char digit in year[..3])
            gate.OnNumberButtonClick(digit - '0');
        Assert.False(passed);
        gate.OnNumberButtonClick(year[3] - '0');
        // Passing hides the gate and a refusal leaves it open, so the two values are always
        // opposite.
        Assert.Equal((passes, !passes), (passed, gate.SceneObject.Active));
    }

    [Fact]
    public void AWrongYearIsClearedAndTypedAgain()
    {
        var gate = Show(ParentalGate.AddTo(_screen));
        bool passed = false;
        gate.onParentConfirmPass = () => passed = true;
        string child = $"{Platform.UtcNow.Year - 8}", adult = $"{Platform.UtcNow.Year - 30}";
        foreach (char digit in child)
            gate.OnNumberButtonClick(digit - '0');
        // Each clear takes back one digit, so two digits of the child's year stay and the adult's
        // last two complete them. In 2026 that makes 20 and 96, or 2096, which must not pass; in
        // 2030 the years are 2022 and 2000, which share their first two digits, and the result
        // passes.
        gate.OnClearButtonClick();
        gate.OnClearButtonClick();
        foreach (char digit in adult[2..])
            gate.OnNumberButtonClick(digit - '0');
        Assert.Equal(child[..2] == adult[..2], passed);
    }

    [Fact]
    public void UnreadNewsOpenOnTheNewestAndClosingRemembersEveryPageShown()
    {
        var news = Show(NewsScreen.AddTo(_screen, null, _screen.Box("alert", 0, 0).SceneObject));
        // The items come in neither order of date, so the window has to sort them itself: new,
        // middle, old. On the first page there is nothing to go back to, and the previous arrow is
        // hidden.
        news.OnGetTitleNewsSuccess([Item("old", 1), Item("new", 3), Item("middle", 2)]);
        Assert.True(news.IsWindowShown);
        Assert.Equal(("1/3", false, true), (news.pageIndexText.Text, news.prevButton.SceneObject.Active, news.nextButton.SceneObject.Active));
        Assert.Equal("new", news.titleText.Text);

        news.NextPage();
        news.NextPage();
        news.CloseNewsWindow();
        // Closing twice must not store the pages twice; the list below names each of them once.
        news.CloseNewsWindow();
        Assert.Equal(["new", "middle", "old"], Json.Read<NewsReaded>(Preferences.GetString(VYKConstant.PrefNewsReaded))!.newsIDList);

        // The flag lives in a singleton and would outlast the first window. With it cleared, only
        // the stored list of read items can keep the second window shut.
        PlayerSingleton.Instance.isReadNews = false;
        var second = Scenes.Add(Widgets.Screen("again").SceneObject).Require<Canvas>();
        var again = Show(NewsScreen.AddTo(second, null, second.Box("alert", 0, 0).SceneObject));
        again.OnGetTitleNewsSuccess([Item("old", 1), Item("new", 3), Item("middle", 2)]);
        Assert.False(again.IsWindowShown);
    }

    [Fact]
    public void ThePageNumberStaysInTheMiddleAsTheArrowsComeAndGo()
    {
        var news = Show(NewsScreen.AddTo(_screen, null, _screen.Box("alert", 0, 0).SceneObject));
        news.OnGetTitleNewsSuccess([Item("old", 1), Item("new", 3), Item("middle", 2)]);
        var middles = new List<float>();
        for (int page = 0; page < 3; page++)
        {
            // The layout needs a frame to follow the arrows. The first page has only the next
            // arrow, the second both and the last only the previous one, and the number may shift
            // by no more than half a pixel.
            Frames();
            middles.Add(news.pageIndexBG.Require<UIRect>().ScreenArea.Center.X);
            news.NextPage();
        }
        Assert.All(middles, middle => Assert.Equal(Screen.Size.X / 2, middle, 0.5f));
    }

    [Fact]
    public void APlainBodyIsShownWholeWithoutALink()
    {
        var news = Show(NewsScreen.AddTo(_screen, null, _screen.Box("alert", 0, 0).SceneObject));
        // The body is not JSON, unlike the one that Item makes, so it must be shown as it stands.
        // The words www and http in it must not bring up the link button, and a single item needs
        // no page number.
        news.OnGetTitleNewsSuccess([new TitleNewsItem("plain", "Hello", "Just words, www and http", DateTimeOffset.UnixEpoch)]);
        Assert.Equal(("Just words, www and http", false, false), (news.bodyText.Text, news.linkButton!.SceneObject.Active, news.pageIndexBG.Active));
    }

    /// <summary>
    /// A stored level of 0 is raised to 1, in the record as well as on the badge. Level 31 lies
    /// past the table: the badge says MAX and the record keeps its 31.
    /// </summary>
    [Theory]
    [InlineData(0, "1", 1)]
    [InlineData(1, "1", 1)]
    [InlineData(7, "7", 7)]
    [InlineData(31, "MAX", 31)]
    public void TheBadgeShowsTheLevelAndMaxPastTheTable(int level, string shown, int stored)
    {
        Record.PlayerLevel = level;
        var bar = Show(Rewards.LevelBar(_screen.Box("profile", 280, 88), _screen));
        Frames();
        Assert.Equal((shown, stored), (bar.levelText.Text, Record.PlayerLevel));
        Assert.Contains(bar.levelText, UserInterface.VisibleLabels);
    }

    [Fact]
    public void AClosedLevelPrizeStaysClosedUntilTheNextGain()
    {
        // Experience at the cap of level 1 makes a level prize due.
        Record.PlayerEXP = DBPlayerLevelConfig.Instance.GetLevelData(1)!.EXP_CAP;
        var bar = Show(Rewards.LevelBar(_screen.Box("profile", 280, 88), _screen));
        var prize = bar.uiClaimReward.SceneObject;
        RunUntil(() => prize.Active);

        bar.CloseUIClaimReward();
        // The experience is still at the cap, so the prize would be due in each of these frames;
        // the closing has to be remembered until more is gained.
        Frames(30);
        Assert.False(prize.Active);

        PlayerSingleton.Instance.PlayerGainedEXP(1);
        RunUntil(() => prize.Active);
    }

    [Fact]
    public void ASignedOutClaimIsRefusedOnceAndGrantsNothing()
    {
        Record.PlayerEXP = DBPlayerLevelConfig.Instance.GetLevelData(1)!.EXP_CAP;
        var bar = Show(Rewards.LevelBar(_screen.Box("profile", 280, 88), _screen));
        var claim = bar.uiClaimReward;
        RunUntil(() => claim.SceneObject.Active);

        claim.OnClaimRewardClick();
        // The second click comes before any frame has run. Afterwards the level and the diamonds
        // are unchanged, and the claiming flag and loading panel are back at rest, so the player
        // is not stuck.
        claim.OnClaimRewardClick();
        Frames(2);
        Assert.Equal((1, 0, false, false), (Record.PlayerLevel, Record.TotalDiamond, claim.isClaiming, claim.loadingPanel.Active));
        Assert.Equal(DBLocalizeText.Instance.GetText("[[level_claim_sign_in]]"), claim.warningToastMessage._textToast.Text);
        Assert.True(claim.SceneObject.Active);
    }

    /// <summary>
    /// Each case claims four times, twice in each of two openings, and no claim completes: the
    /// window stays, the button comes back and no claim date is stored. The stars still end at 10
    /// and not at 40, so what was granted is remembered across attempts and openings.
    /// </summary>
    [Theory]
    [InlineData("star", 10, 0)]
    [InlineData("diamond", 0, 0)]
    public void AFailedClaimIsTriedAgainWithoutGrantingTwice(string reward, int stars, int diamonds)
    {
        string rewards = $$"""[{ "RewardName": "{{reward}}", "Amount": "10" }, { "RewardName": "star", "Amount": "1" }]""";

        // The second gift is the title opened anew after the child closed the first.
        for (int opening = 0; opening < 2; opening++)
        {
            var gift = Show(Rewards.DailyGift(_screen));
            gift.OnTitleData(new() { [VYKConstant.TitleDataKeyDailyRewards] = rewards });
            for (int attempt = 0; attempt < 2; attempt++)
            {
                gift.OnClaimedButtonClick();
                RunUntil(() => gift.buttonClaimedReward.Interactable);
            }
            Assert.Equal((stars, diamonds, true), (Record.TotalStar, Record.TotalDiamond, gift.IsShown));
            gift.CloseUI();
            gift.uiLoginReward.Destroy();
            gift.SceneObject.Destroy();
        }
        Assert.False(Preferences.Has(VYKConstant.PrefClaimedRewardDate));
    }

    [Fact]
    public void AnUnknownGiftIsSkipped()
    {
        var gift = Show(Rewards.DailyGift(_screen));
        // The unknown first reward uses up its day: the count becomes 1, the window closes, and
        // the star of the second day is not granted in its place.
        gift.OnTitleData(new() { [VYKConstant.TitleDataKeyDailyRewards] = """[{ "RewardName": "unicorn", "Amount": "1" }, { "RewardName": "star", "Amount": "1" }]""" });
        gift.OnClaimedButtonClick();
        RunUntil(() => !gift.IsShown);
        Assert.Equal(("1", 0), (Preferences.GetString(VYKConstant.PrefClaimedRewardDateCount), Record.TotalStar));
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("TH")]
    public void EveryDaysNameIsWholeAndClearOfItsTickOrPadlock(string language)
    {
        DBLocalizeText.Instance.Language = language;
        var gift = Show(Rewards.DailyGift(_screen));
        string week = "[" + string.Join(", ", Enumerable.Repeat("""{ "RewardName": "star", "Amount": "25" }""", 7)) + "]";
        gift.OnTitleData(new() { [VYKConstant.TitleDataKeyDailyRewards] = week });
        gift.OnClaimedButtonClick();
        // A claim ends with the button usable again or with the window closed. Either will do, as
        // only the layout of the tiles is checked.
        RunUntil(() => gift.buttonClaimedReward.Interactable || !gift.IsShown);
        Frames();

        Assert.Equal(7, gift.Tiles.Count);
        foreach (var tile in gift.Tiles)
        {
            // Assert.Single also demands that each tile shows exactly one of tick and padlock, and
            // the letters are then held against that one.
            var badge = Assert.Single(new[] { tile.checkImage, tile.lockImage }, it => it.IsShown);
            Assert.True(tile.textDay.Fits);
            Assert.False(InkOf(tile.textDay).Overlaps(badge.Require<UIRect>().ScreenArea), tile.textDay.Text);
        }
    }

    /// <summary>Where the letters are, rather than the box that they sit in.</summary>
    private static Rect InkOf(Label label)
    {
        var box = label.Rect.ScreenArea;
        // The preferred size is in the label's own units, and the width ratio brings it to screen
        // units on both axes. The alignment point then shares out the free space: ink 80 wide in a
        // box of 200 leaves 120, so a point of 0.5 starts it 60 from the left.
        var ink = label.PreferredSize * (box.Width / label.Rect.Width);
        var corner = box.Min + (box.Size - ink) * label.Style.Alignment.Point;
        return Rect.Between(corner, corner + ink);
    }

    [Fact]
    public void AdviceComesAtItsTimeAndNotTwiceWithinTheDelayAndNeverEmpty()
    {
        // The first value is in minutes, so 0.05 is 3 seconds, less than each run of 4. The looks
        // fall after 4, 8, 15 and 19 seconds: shut for want of tips, open, shut again, and open
        // with the other tip.
        var advice = Show(Nilowise.Content.Accounts.Advice.Bubble(_screen.Box("notices", 560, 110)));
        (advice.showAdviceWithInTheseMinute, advice.delayAutoShowTrigger) = (0.05f, 10);
        var bubble = advice.uiNoticeAdvicePanelManager;
        GameLoop.Run(4);
        Assert.False(bubble.IsOpen);

        DBHealthTips.Instance.LoadTextFromJson("""[{ "TextID": "a", "EN": "Wash your hands" }, { "TextID": "b", "EN": "Drink water" }]""");
        GameLoop.Run(4);
        Assert.True(bubble.IsOpen);
        string first = bubble.textNotice.Text;
        GameLoop.Run(7);
        Assert.False(bubble.IsOpen);
        GameLoop.Run(4);
        Assert.True(bubble.IsOpen);
        Assert.NotEqual(first, bubble.textNotice.Text);
    }

    /// <summary>
    /// The id doubles as the title, and a greater day makes a newer item.
    /// </summary>
    private static TitleNewsItem Item(string id, int day) =>
        new(id, id, $$"""{ "message": "About {{id}}" }""", DateTimeOffset.UnixEpoch.AddDays(day));

    private static T Show<T>(T component) where T : Component
    {
        Frames(2);
        return component;
    }
}
