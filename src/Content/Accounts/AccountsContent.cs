using KORVEN.UI.News;
using KORVEN.VYK.IAP;
using Nilowise.Content.Accounts;

namespace Nilowise.Content;

public static class AccountsContent
{
    public static void Register()
    {
        Assets.AddTemplate(nameof(LogInUIManager), SignInScreen.Build, AssetLoaderService.DefaultLabel);
        Assets.AddTemplate(nameof(UIInternetRequire), WaitingScreens.NoInternet, AssetLoaderService.DefaultLabel);
        Assets.AddTemplate(nameof(UIDiamondTill), WaitingScreens.Till, AssetLoaderService.DefaultLabel);
        NewsGiver.Register();
    }

    /// <summary>
    /// The strip of greetings, and what follows a sign-in: a new player's name, the news and the daily gift. Answers that last layer,
    /// which the title shows once the player has signed in.
    /// </summary>
    public static SceneObject AddToTitle(out SceneObject root)
    {
        var screen = Widgets.Screen("Title accounts", AccountLayers.Title);
        Advice.Ticker(screen);
        var afterSignIn = screen.Layer("After sign-in").Hidden();
        var gift = Rewards.DailyGift(afterSignIn);
        var news = NewsScreen.AddTo(afterSignIn, null, afterSignIn.Box("No alert", 0, 0).SceneObject);
        var name = Profile.NameSetup(afterSignIn);

        // One at a time: the name, then the news, then the gift.
        news.newsWindowPanel.Add(new WaitsItsTurn { _isAhead = () => name._canvas.Active });
        gift.uiLoginReward.Add(new WaitsItsTurn { _isAhead = () => name._canvas.Active || news.IsWindowShown });
        root = screen.SceneObject;
        return afterSignIn.SceneObject;
    }

    /// <summary>The profile and level bar, the inbox, the diamonds, the advice bubble and the screens that they open.</summary>
    public static void AddTo(WorldScene world)
    {
        var hud = world.Hud;
        var menus = hud.Menus;
        var controller = world.Controller;

        var newsButton = hud.Inbox.RoundButton(Glyph.Mail, Coral, WorldHud.SmallButtonSize).Named("News");
        var alert = newsButton.Badge().SceneObject;
        var code = hud.Inbox.RoundButton(Glyph.Gift, Pink, WorldHud.SmallButtonSize).Named("Gift code");
        var diamonds = hud.Purse.Counter(Stickers.Diamond, width: 160).Named("Diamonds");
        diamonds.Amount.With(new DiamondAmountDisplay { diamondAmountText = diamonds.Amount });
        var more = diamonds.RoundButton(Glyph.Plus, Widgets.Go, 40).Named("Diamond shop").On(Anchor.Right, -4, 0);

        Rewards.LevelBar(hud.Profile, menus);
        var news = NewsScreen.AddTo(menus, newsButton, alert);
        newsButton.OnClick(() => news.ShowNewsPage(0));
        NewsGiver.AddTo(world, news);
        var codes = CodePanel.AddTo(menus);
        code.OnClick(codes.ShowPanel);
        var shop = DiamondShop.AddTo(menus);
        controller.uiDiamondShopManager = shop.SceneObject;
        more.OnClick(controller.ShowUIDiamondShopManager);
        var setup = Profile.NameSetup(menus);
        Profile.Header(hud.Profile, setup, hud.Inbox);
        var advice = Advice.Bubble(hud.Notices);
        menus.SceneObject.Add(new SceneObject("backend loading", new UIAPILoading { loadingPanel = menus.LoadingCover() }));

        controller.OnReady.Bind(InventorySync.UpdatePlayerInventory);
        menus.SceneObject.Add(new SceneObject("stars after sign-in", new CountsTheAccountsStars { _counter = controller._uiPlayerStar }));
        controller.OnReady.Bind(() => more.SceneObject.Active = ScenarioController.IsShowDiamondStoreButton());
        menus.SceneObject.Add(new SceneObject("advice timer", new PausesAdvice
        {
            _advice = advice,
            _isFree = () => controller.IsOkToPlayMission && !controller.IsShowingPetScreen && !news.IsWindowShown && !shop.SceneObject.Active
                && !codes.SceneObject.Active,
        }));
        news.newsWindowPanel.Add(new WaitsItsTurn { _isAhead = () => controller.IsShowingPetScreen });
    }
}

/// <summary>Keeps a dialog out of sight and out of reach while another one is in front of it.</summary>
internal sealed class WaitsItsTurn : Component
{
    internal Func<bool> _isAhead = () => false;

    private CanvasGroup _group = null!;

    protected override void OnCreate() => _group = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnLateFrame() => _group.Alpha = _isAhead() ? 0 : 1;
}

/// <summary>A sign-in in the town may bring another record, whose stars the counter shows at once.</summary>
internal sealed class CountsTheAccountsStars : Component
{
    internal UIPlayerStar _counter = null!;

    protected override void OnEnable() => PlayerSingleton.Instance.onPlayerModelUpdated += Recount;

    protected override void OnDisable()
    {
        if (PlayerSingleton.Instance is { } player)
            player.onPlayerModelUpdated -= Recount;
    }

    private void Recount()
    {
        int stars = PlayerSingleton.Instance.PlayerModel.TotalStar;
        if (_counter.TotalStar != stars)
            _counter.SetTotalStar(stars, null);
    }
}

/// <summary>Advice waits while the player is busy with something else.</summary>
internal sealed class PausesAdvice : Component
{
    internal NoticeAdviceManager _advice = null!;
    internal Func<bool> _isFree = () => true;

    protected override void OnFrame() => _advice.IsActive = _isFree();
}
