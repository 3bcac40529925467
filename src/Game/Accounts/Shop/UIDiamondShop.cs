using System.Globalization;
using KORVEN.IAP;
using KORVEN.VYK.IAP;
using Nilowise.Protocol;

namespace KORVEN.VYK;

/// <summary>The diamond packs, behind the parental gate and a sign-in. No payment is taken here, so no pack can be bought yet.</summary>
public sealed class UIDiamondShop : Component
{
    private const string PriceText = "[[shop_price_baht]]";
    private const string NotAvailable = "[[shop_not_available]]";
    private const string AskPack = "[[shop_confirm]]";
    private const string AskStarterPack = "[[shop_confirm_starter]]";

    internal SceneObject shopPanel = null!;
    internal UIParentConfirm uIParentConfirm = null!;
    internal SceneObject? _homeButtonGroup;
    internal KVUIYesNo _uiConfirmBuy = null!;
    internal KVUIYesNo starterPackConfirmBuy = null!;
    internal DiamondPackageContent packageContentPrefab = null!;
    internal SceneObject packageContentParent = null!;
    internal Button linkAccountBotton = null!;
    internal SceneObject loadingPanel = null!;
    internal KVUIToast toast = null!;

    public Action? onEndUI;

    private readonly List<DiamondPackageContent> diamondPackageContents = [];
    private string _selectPackageID = "";
    private VYKAnimateTransition? _transition;

    public enum BUY_STATE { NONE, BUY }

    public BUY_STATE buyState { get; private set; }

    public IReadOnlyList<DiamondPackageContent> Tiles => diamondPackageContents;

    /// <summary>Starter packs lead, the last of the catalogue first; the rest follow from the cheapest.</summary>
    public static List<CatalogItem> InShopOrder(List<CatalogItem> bundles)
    {
        var ordered = new List<CatalogItem>(bundles);
        for (int index = 0; index < ordered.Count; index++)
        {
            if (!ordered[index].IsStarterPack)
                continue;
            var starter = ordered[index];
            ordered.RemoveAt(index);
            ordered.Insert(0, starter);
        }
        for (int a = 0; a < ordered.Count - 1; a++)
        {
            for (int c = a + 1; c < ordered.Count && !ordered[a].IsStarterPack; c++)
            {
                if (!ordered[c].IsStarterPack && Baht(ordered[c]) is { } priceC && Baht(ordered[a]) is { } priceA && priceC < priceA)
                    (ordered[a], ordered[c]) = (ordered[c], ordered[a]);
            }
        }
        return ordered;
    }

    public void CloseUI() => onEndUI?.Invoke();

    public void ShowShopUIPanel()
    {
        shopPanel.Show();
        if (Backend.IsLoggedIn)
            ShowUI();
        else
            PlayFabLoginManager.Instance.ShowLogInUI();
    }

    public void ShowUI()
    {
        UpdateShopUI();
        _uiConfirmBuy.SceneObject.Hide();
        bool isGuest = StoredLogIn.IsGuest;
        linkAccountBotton.SceneObject.Active = isGuest;
        if (isGuest && Preferences.GetString(VYKConstant.PrefShowLinkAccoutNotice) != "true")
            PlayFabLoginManager.Instance.ShowLinkAccoutUI();
    }

    public void ShowLinkAccountUI() => PlayFabLoginManager.Instance.ShowLinkAccoutUI();

    public void UpdateShopUI()
    {
        if (PlayFabDataManager.Instance.GetAllCatalogBundle() is not { Count: > 0 } bundles)
            return;
        Log.Info("UpdateShopUI");
        foreach (var tile in diamondPackageContents)
            tile.SceneObject.Destroy();
        diamondPackageContents.Clear();
        var owned = PlayerSingleton.Instance.PlayerModel.UnlockStarterPack ?? [];
        var ordered = InShopOrder(bundles);
        IAPProductPackages.InitPackages([.. ordered.Where(bundle => bundle.StoreProductId is not null).Select(Package)]);
        foreach (var bundle in ordered)
        {
            if (bundle.StoreProductId is not { Length: > 0 } id || (bundle.IsStarterPack && owned.Contains(id)))
                continue;
            var tile = packageContentPrefab.SceneObject.Spawn(packageContentParent).Require<DiamondPackageContent>();
            tile.SetUp(id, bundle.IsStarterPack, LocalisedPrice(bundle), bundle.ItemReferences is [var first, ..] ? first.Amount : null);
            tile.OnPackageSelectedEvent = OnSelectPackage;
            tile.SceneObject.Show();
            diamondPackageContents.Add(tile);
        }
    }

    public void OnSelectPackage(string packageID)
    {
        _selectPackageID = packageID;
        OnShowConfirmBuy();
    }

    public void OnShowConfirmBuy()
    {
        buyState = BUY_STATE.BUY;
        var package = IAPProductPackages.GetProduct(_selectPackageID);
        var dialog = package is not null && package.contentType != nameof(ContentType.starter_pack) ? _uiConfirmBuy : starterPackConfirmBuy;
        var bundle = PlayFabDataManager.Instance.GetAllCatalogBundle().Find(item => item.StoreProductId == _selectPackageID);
        dialog.Message = Question(dialog == _uiConfirmBuy ? AskPack : AskStarterPack, bundle);
        dialog.YesCaption = bundle is null ? "" : LocalisedPrice(bundle);
        dialog.OnYes = OnBuyConfirmed;
        dialog.OnNo = OnBuyConfirmCanceled;
        dialog.SceneObject.Show();
    }

    public void OnBuyConfirmCanceled() => buyState = BUY_STATE.NONE;

    protected override void OnCreate() => _transition = Scenes.Find<VYKAnimateTransition>();

    protected override void OnStart()
    {
        uIParentConfirm.onParentConfirmPass = ShowShopUIPanel;
        uIParentConfirm.onParentConfirmCancel = CloseUI;
        Log.Info("UIDiamondShop Start");
    }

    protected override void OnEnable()
    {
        var signIn = PlayFabLoginManager.Instance;
        signIn.OnPlayFabLogInSuccess += OnLogInSuccess;
        signIn.OnLogInUICancel += OnLogInCancel;
        signIn.OnPlayFabLinkAccoutSuccess += OnLinkAccountSuccess;
        _selectPackageID = "";
        loadingPanel.Hide();
        Log.Info("UIDiamondShop #1 : Show uIParentConfirm");
        uIParentConfirm.SceneObject.Show();
        shopPanel.Hide();
        buyState = BUY_STATE.NONE;
    }

    protected override void OnDisable()
    {
        if (PlayFabLoginManager.Instance is not { } signIn)
            return;
        signIn.OnPlayFabLogInSuccess -= OnLogInSuccess;
        signIn.OnLogInUICancel -= OnLogInCancel;
        signIn.OnPlayFabLinkAccoutSuccess -= OnLinkAccountSuccess;
    }

    private static int? Baht(CatalogItem bundle) =>
        int.TryParse(bundle.BahtPrice?.Amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount) ? amount : null;

    private static string LocalisedPrice(CatalogItem bundle) =>
        bundle.BahtPrice?.Amount is { Length: > 0 } amount ? string.Format(CultureInfo.InvariantCulture, DBLocalizeText.Instance.GetText(PriceText), amount) : "";

    // Names the pack, so that a grown-up knows what the yes is for.
    private string Question(string textID, CatalogItem? bundle)
    {
        var texts = DBLocalizeText.Instance;
        string name = bundle?.Title.GetValueOrDefault(texts.Language) ?? bundle?.Title.GetValueOrDefault("NEUTRAL") ?? _selectPackageID;
        int diamonds = bundle?.ItemReferences is [var first, ..] ? first.Amount : 0;
        return string.Format(CultureInfo.InvariantCulture, texts.GetText(textID), name, diamonds);
    }

    private static IAPProductPackage Package(CatalogItem bundle)
    {
        string content = bundle.ContentType is nameof(ContentType.nonconsumable) or nameof(ContentType.starter_pack) ? bundle.ContentType : nameof(ContentType.consumable);
        var kind = content == nameof(ContentType.consumable) ? ProductType.Consumable : ProductType.NonConsumable;
        return new(bundle.StoreProductId!, kind, content, bundle.BahtPrice?.Amount ?? "", "");
    }

    // Nothing is sold until a way to pay exists.
    private void OnBuyConfirmed()
    {
        buyState = BUY_STATE.NONE;
        toast.Message = DBLocalizeText.Instance.GetText(NotAvailable);
    }

    private void OnLogInSuccess()
    {
        Log.Info("UIDiamondShop -> OnLogInSuccess");
        GoToTitle();
    }

    private void OnLinkAccountSuccess()
    {
        linkAccountBotton.SceneObject.Hide();
        GoToTitle();
    }

    private void GoToTitle()
    {
        PlayFabLoginManager.Instance.CloseLogInUI();
        if (_transition.Exists())
            _transition!.LoadScene(VYKTitleController.SceneName);
        else
            VYKTitleController.Load();
    }

    private void OnLogInCancel()
    {
        Log.Info("UIDiamondShop -> OnLogInCancel");
        _homeButtonGroup?.Show();
        onEndUI?.Invoke();
    }
}
