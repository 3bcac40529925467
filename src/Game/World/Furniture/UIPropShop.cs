/*
 * Drives the shop screen from tab to payment. A tab fills the tiles with the props of its tag, a
 * click on a tile selects its prop and tells the listeners, and the tile's buy button opens a
 * confirmation priced in stars or diamonds. A Yes leads to payment and then to OnBuyPropEvent, on
 * which the seller delivers. _selectPropID carries the choice between these steps, and changing
 * the tab clears it.
 */
using System.Globalization;

namespace KORVEN.VYK;

/// <summary>The furniture shop's screen: tabs, tiles and paying. The seller shows the preview and delivers.</summary>
public sealed class UIPropShop : Component
{
    public const string FirstTag = "table";

    internal UIPropShopItem _baseShopItem = null!;

    /// <summary>Each tab below it is named for its tag.</summary>
    internal SceneObject _buttonTagGroup = null!;
    internal KVUIYesNo _uiConfirmBuy = null!;
    internal KVUIToast _uiToast = null!;
    internal UIAddressIcon _uiConfirmIcon = null!;
    internal SceneObject _uiConfirmStarImage = null!;
    internal SceneObject _uiConfirmDiamondImage = null!;
    internal UIPlayerStar _uiPlayerStar = null!;

    private readonly List<UIPropShopItem> _shopItems = [];
    private List<Toggle> _buttonTags = [];
    private string _selectPropID = "";

    public StringEvent OnSelectPropEvent { get; } = new();

    /// <summary>The piece has been paid for.</summary>
    public StringEvent OnBuyPropEvent { get; } = new();

    private static PlayerModel Player => PlayerSingleton.Instance.PlayerModel;

    public void SelectTag(string selectTag)
    {
        Log.Info($"select tag {selectTag}");
        var props = DBProps.Instance.GetPropsByTag(selectTag);
        // Tiles are reused: with 5 made and 3 props to show, tiles 0 to 2 are filled and 3 and 4
        // are hidden.
        while (_shopItems.Count < props.Count)
            _shopItems.Add(NewTile());
        for (int i = 0; i < _shopItems.Count; i++)
        {
            _shopItems[i].SceneObject.SetActiveIfNot(i < props.Count);
            if (i < props.Count)
                _shopItems[i].Setup(props[i].PropID);
        }
        // Clears the choice made under the former tab. It comes after Setup because a tile's
        // IsSelected reads the cost that Setup stored.
        OnSelectProp("");
    }

    public void OnSelectProp(string propID)
    {
        _selectPropID = propID;
        foreach (var tile in _shopItems)
            tile.IsSelected = tile.PropID == propID;
        OnSelectPropEvent.Invoke(propID);
    }

    /// <summary>It is always the selected piece that is bought.</summary>
    public void OnShowConfirmBuy(string propID)
    {
        if (DBProps.Instance.GetProp(_selectPropID) is not { } prop)
            return;
        var texts = DBLocalizeText.Instance;
        if (!CanAfford(prop))
        {
            _uiToast.Message = texts.GetText(prop.IsForDiamonds ? "[[not_enough_diamond]]" : "[[not_enough_star]]");
            return;
        }
        _uiConfirmStarImage.SetActiveIfNot(!prop.IsForDiamonds);
        _uiConfirmDiamondImage.SetActiveIfNot(prop.IsForDiamonds);
        _uiConfirmIcon.IsFitParent = true;
        _uiConfirmIcon.AddressName = prop.IconAddress;
        _uiConfirmBuy.Message = texts.GetText(prop.IsForDiamonds ? "[[confirm_unlock_item_diamond]]" : "[[confirm_unlock_item]]");
        _uiConfirmBuy.YesCaption = prop.Price.ToString("N0", CultureInfo.InvariantCulture);
        _uiConfirmBuy.SceneObject.Show();
    }

    public void OnBuyConfirmed()
    {
        // Checked again at Yes, since the balance may have changed while the dialog was open;
        // nothing is bought while the till is busy.
        if (DBProps.Instance.GetProp(_selectPropID) is not { } prop || !CanAfford(prop) || DiamondTill.Instance.IsBusy)
            return;
        if (prop.IsForDiamonds)
        {
            // No diamonds are subtracted here: the till gets the price and a callback, and the
            // event waits until that callback runs.
            DiamondTill.Instance.Buy(new(prop.Price, () => OnBuyPropEvent.Invoke(prop.PropID)) { ResumesAfterSignIn = true });
            return;
        }
        // Stars are taken and the counter told before the event, so listeners see the reduced
        // total. The null target makes the number change at once.
        Player.TotalStar -= prop.Price;
        _uiPlayerStar.SetTotalStar(Player.TotalStar, null);
        OnBuyPropEvent.Invoke(prop.PropID);
    }

    protected override void OnCreate()
    {
        // The template stays hidden; NewTile copies it, and SelectTag shows the copies.
        _baseShopItem.SceneObject.Hide();
        _buttonTags = _buttonTagGroup.GetAllInChildren<Toggle>();
        foreach (var tab in _buttonTags)
            tab.Changed.AddListener(isOn => OnTabChanged(tab, isOn));
    }

    protected override void OnEnable()
    {
        _uiToast.SceneObject.Hide();
        _uiConfirmBuy.SceneObject.Hide();
        // Paired with the removal in OnDisable; without that, a reopened screen would handle one
        // Yes twice.
        _uiConfirmBuy.OnYes += OnBuyConfirmed;
        _selectPropID = "";
        StartRoutine(OpenFirstTab());
    }

    protected override void OnDisable() => _uiConfirmBuy.OnYes -= OnBuyConfirmed;

    private static bool CanAfford(PropModel prop) => (prop.IsForDiamonds ? Player.TotalDiamond : Player.TotalStar) >= prop.Price;

    private Steps OpenFirstTab()
    {
        yield return Wait.Until(() => AssetLoaderService.Instance.IsLabelLoaded(AssetLoaderService.DefaultLabel));
        // Turning the tab on reaches SelectTag through OnTabChanged. A tab that is already on
        // gives no change, so then, as when the tab is missing, SelectTag is called directly.
        if (_buttonTags.Find(tab => tab.SceneObject.Name == FirstTag) is { IsOn: false } first)
            first.IsOn = true;
        else
            SelectTag(FirstTag);
    }

    private void OnTabChanged(Toggle tab, bool isOn)
    {
        if (isOn)
            SelectTag(tab.SceneObject.Name);
    }

    private UIPropShopItem NewTile()
    {
        var tile = _baseShopItem.Spawn(_baseShopItem.SceneObject.Parent);
        tile.OnSelectProp.AddListener(OnSelectProp);
        tile.OnBuyProp.AddListener(OnShowConfirmBuy);
        return tile;
    }
}
