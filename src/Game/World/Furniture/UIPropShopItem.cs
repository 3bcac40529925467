/*
 * Shows one prop of the shop as a tile with its icon and price. The shop calls Setup to fill the
 * tile and sets IsSelected to mark it. Clicks go back as events carrying the current PropID, so a
 * reused tile reports its latest prop.
 */
using System.Globalization;

namespace KORVEN.VYK;

public sealed class UIPropShopItem : Component
{
    public Button ButtonBuy = null!;

    internal Button _button = null!;
    internal SceneObject _selected = null!;
    internal UIAddressIcon _icon = null!;
    internal Label _textStarCost = null!;
    internal SceneObject starImage = null!;
    internal SceneObject diamondImage = null!;

    private int _cost;

    public StringEvent OnSelectProp { get; } = new();

    public StringEvent OnBuyProp { get; } = new();

    public string PropID { get; private set; } = "";

    public bool IsSelected
    {
        get;
        set
        {
            _selected.SetActiveIfNot(field = value);
            // Only a selected prop with a price above zero gets a buy button, so Setup must store
            // the cost first.
            ButtonBuy.SceneObject.SetActiveIfNot(value && _cost > 0);
        }
    }

    public void Setup(string propID)
    {
        // The id must belong to a known prop, since its fields are read without a null check.
        var prop = DBProps.Instance.GetProp(PropID = propID)!;
        _icon.IsFitParent = true;
        _icon.AddressName = prop.IconAddress;
        _cost = prop.Price;
        starImage.SetActiveIfNot(!prop.IsForDiamonds);
        diamondImage.SetActiveIfNot(prop.IsForDiamonds);
        _textStarCost.Text = _cost.ToString("N0", CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        _button.Clicked.AddListener(() => OnSelectProp.Invoke(PropID));
        ButtonBuy.Clicked.AddListener(() => OnBuyProp.Invoke(PropID));
    }
}
