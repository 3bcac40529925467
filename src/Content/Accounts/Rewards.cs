/*
 * Builds the daily gift dialog and the level bar with its prize dialog, and draws the pet food
 * pictures. Each builder makes the widgets, passes them to a component that runs them, and then
 * binds the buttons to that component's methods, which is why the buttons come after it. DailyGift
 * also hands over DayTile as the pattern for a day and Picture as the way from a reward's name to
 * its sprite. LevelBar calls LevelPrize and connects the prize to the bar.
 */
using KORVEN.VYK.IAP;

namespace Nilowise.Content.Accounts;

/// <summary>The daily gift and the level's prize, and the pictures of what they give.</summary>
internal static class Rewards
{
    private const float TileWidth = 150, TileHeight = 176;

    // Level with the middle of the collect button.
    private const float CounterInset = 34, CounterLift = 43;

    /// <summary>
    /// The names must match the reward data letter for letter. A name that is not listed gives
    /// null, so whoever asks has to cope with having no picture.
    /// </summary>
    public static Sprite? Picture(string rewardName) => rewardName switch
    {
        "star" => Stickers.Star,
        "diamond" => Stickers.Diamond,
        "petfood_pack_1" => PetFoodPack,
        "petfood_premium_bag" => PetFoodBag,
        _ => null,
    };

    /// <summary>
    /// Each model is made into a sprite once, when the class is initialized, and Picture then hands
    /// out the same sprite.
    /// </summary>
    private static readonly Sprite PetFoodPack = Stickers.Of(Bowl);
    private static readonly Sprite PetFoodBag = Stickers.Of(Bag);

    /// <summary>The week's tiles, and under them the counters that a collected gift goes to, beside the button.</summary>
    public static UILoginRewardManager DailyGift(Widget menus)
    {
        var dialog = menus.Dialog("[[daily_title]]", 760, 560, Orange).Named("Daily gift");
        var card = dialog.Card;
        // Two rows of 176 with a gap of 16 end 438 below the top of the 560 high card, which
        // leaves 16 above the collect button. A row has room for four tiles: 4 × 150 + 3 × 14 =
        // 642 of 760.
        var rows = card.Column(16).Named("Days").At(Anchor.Top, 0, -70);
        // The collect button's middle is 26 + 80 / 2 = 66 above the card's foot, so the lift of 43
        // lines up a counter 46 high. If the button moves or changes its height, the lift has to
        // follow.
        var stars = card.StarCounter().At(Anchor.BottomLeft, CounterInset, CounterLift);
        var diamonds = card.Counter(Stickers.Diamond).Named("Diamonds").At(Anchor.BottomRight, -CounterInset, CounterLift);
        diamonds.Amount.With(new DiamondAmountDisplay { diamondAmountText = diamonds.Amount });
        // It takes the collect button's place at the foot of the card, so it starts hidden and the
        // two should not show together.
        var got = card.Row(8).Named("Got").At(Anchor.Bottom, 0, 28).Hidden();
        var manager = new UILoginRewardManager
        {
            uiLoginReward = dialog.SceneObject,
            rows = [rows.Row(14).Named("Week start").SceneObject, rows.Row(14).Named("Week end").SceneObject],
            uiLogInRewardContentPrefab = DayTile(),
            claimedRewardSFX = Sfx.Sparkle.Play,
            uiPlayerStar = stars.Require<UIPlayerStar>(),
            gotPanel = got.SceneObject,
            gotPicture = got.Icon(null, 76),
            gotAmount = got.Heading("", Orange, 58).OneLine(),
            toastMessage = menus.Toast(Glyph.Gift.Sticker(Orange)),
            loadingPanel = card.LoadingCover(),
            rewardImage = Picture,
        };
        manager.buttonClaimedReward = card.PillButton("[[daily_claim]]", Widgets.Go, 300, 80, Glyph.Gift).Named("Collect").At(Anchor.Bottom, 0, 26)
            .OnClick(manager.OnClaimedButtonClick);
        dialog.Close.OnClick(manager.CloseUI);
        // The manager gets an object of its own beside the dialog, so hiding the dialog does not
        // switch the manager off.
        menus.SceneObject.Add(new SceneObject("daily gift", manager));
        return manager;
    }

    /// <summary>The level in a sun, its bar under the name, and the offer that a full bar opens.</summary>
    public static UINiloReward LevelBar(UIRect profile, Canvas menus)
    {
        var badge = profile.Image(new CandyArt(Sun, Rim: 4), 76, 76).Named("Level").At(Anchor.Left, 0, 0);
        badge.Icon(Glyph.Star.In(Sun.Light(0.6f)), 60).At(0, 2);
        var level = badge.Caption("", 26, Orange).OneLine().Sized(60, 36).At(0, -2);
        var meter = profile.Meter(Sun, 186, height: 26).At(Anchor.BottomLeft, 86, 6);
        var gain = meter.Caption("", 20, Leaf).OneLine().Sized(60, 28).At(Anchor.Right, 52, 0).Hidden();
        // The close button comes back separately because closing is the reward's business, and the
        // reward can only be made once it has the prize to hold.
        var prize = LevelPrize(menus, out var close);
        var reward = new UINiloReward { barFillImage = meter.Bar, levelText = level, expText = gain, uiClaimReward = prize };
        close.OnClick(reward.CloseUIClaimReward);
        return profile.SceneObject.Add(reward);
    }

    private static UINiloRewardClaimReward LevelPrize(Canvas menus, out Button close)
    {
        var dialog = menus.Dialog("[[level_title]]", 600, 470, Sun.Mix(Orange, 0.4f)).Named("Level prize").Hidden();
        close = dialog.Close;
        var card = dialog.Card;
        card.Text("[[level_full]]", 26).Sized(500, 70).At(Anchor.Top, 0, -62);
        card.Sunburst(250).At(0, 22);
        var prize = card.Row(6).Named("Prize").At(0, 22);
        prize.Icon(Stickers.Diamond, 120);
        var amount = prize.Heading("", Blue, 56).OneLine();
        var claim = new UINiloRewardClaimReward { amountText = amount, loadingPanel = card.LoadingCover(), warningToastMessage = menus.Toast(Stickers.Diamond) };
        // Set after the initializer because its click handler is a method of the claim, which must
        // exist first.
        claim.claimRewardButton = card.PillButton("[[level_claim]]", Widgets.Go, 280, 80, Glyph.Gift).Named("Collect").At(Anchor.Bottom, 0, 26)
            .OnClick(claim.OnClaimRewardClick);
        dialog.SceneObject.Add(claim);
        return claim;
    }

    private static UILogInRewardContent DayTile()
    {
        var tile = Widgets.Template("Day", TileWidth, TileHeight).Hidden();
        // Made before the tile's background and 6 larger on each side, so that it shows as a
        // glowing rim around it.
        var today = tile.Image(new GlowArt(), 0, 0).Named("Today").Fill(-6);
        var art = tile.Image(new TileArt(Sky, 44), TileWidth, TileHeight).Fill();
        // Left of the corner where the tick or the padlock sits, which a centred "Day 7" would run under.
        var day = tile.Caption("", 22, Blue).OneLine().Sized(TileWidth - 58, 30).Aligned(Anchor.Left).At(Anchor.TopLeft, 14, -6);
        // It has no sprite yet: the picture depends on the day's reward and is set on each tile.
        var picture = tile.Icon(null, 92).At(0, 10);
        var amount = tile.Text("", 24).OneLine().Sized(TileWidth - 20, 36).At(Anchor.Bottom, 0, 4);
        // Tick and padlock share the corner and both start hidden. The tick begins at 150 + 6 - 44
        // = 112 and the padlock at 150 + 4 - 48 = 106, just where the day's label ends: 14 + 92 =
        // 106.
        var check = tile.Image(new CandyArt(Widgets.Go, Rim: 2.5f), 44, 44).Named("Claimed").At(Anchor.TopRight, 6, 6).Hidden();
        check.Icon(Glyph.Tick, 26).At(0, 1);
        var padlock = tile.Icon(new PadlockArt(), 48).Named("Locked").At(Anchor.TopRight, 4, 4).Hidden();
        return tile.SceneObject.Add(new UILogInRewardContent
        {
            textDay = day, textAmount = amount, rewardImage = picture, bgImage = art,
            checkImage = check.SceneObject, lockImage = padlock.SceneObject, todayMark = today.SceneObject, unlockBGColor = White, lockBGColor = Mist.Mix(Road, 0.2f),
        });
    }

    private static void Bowl(Kit k)
    {
        // The numbers after 0.04 are pairs of radius and height, from the middle of the base out
        // to the rim and back to the middle, so the bowl is closed by a flat top at y = 0.
        k.Lathe(V(0, -0.2, 0), Coral.Satin, 0.04, 0, 0, 0.22, 0, 0.34, 0.2, 0, 0.2);
        // The balls' centres are only 0.03 above that top, so each sinks into it and the lot reads
        // as a heap.
        foreach (var (x, z) in new[] { (-0.12, 0.0), (0.1, 0.06), (0.0, -0.1), (0.05, 0.12), (-0.06, 0.1), (0.14, -0.06) })
            k.Ball(V(x, 0.03, z), 0.07, Wood);
    }

    private static void Bag(Kit k)
    {
        k.Box(V(0, 0, 0), V(0.42, 0.58, 0.2), 0.06, Grape.Satin);
        // The band is 0.02 wider and 0.01 deeper than the bag and spans 0.27 to 0.33, so it wraps
        // the bag's top edge at 0.29 without sharing a face with it.
        k.Box(V(0, 0.3, 0), V(0.44, 0.06, 0.21), 0.03, Sun);
        // Centred on the face at z = 0.1, so half of it stands out as a round label.
        k.Ball(V(0, -0.02, 0.1), 0.11, White);
    }
}
