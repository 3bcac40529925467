using System.Globalization;

namespace KORVEN.VYK.UI;

/// <summary>One accessory on the accessory page: its picture, its price, a padlock until it is bought, and a button to buy it.</summary>
public sealed class UIPetCustomizePartItem : Component
{
    public Button ButtonUnlock = null!;

    internal Button _button = null!;
    internal SceneObject _selected = null!;
    internal SceneObject _lockedIcon = null!;
    internal UIAddressIcon _icon = null!;
    internal Label _textStarCost = null!;
    internal SceneObject startImage = null!;
    internal SceneObject diamondImage = null!;

    [Transient] public Action<string>? OnSelectPart;
    [Transient] public Action<string>? OnTryUnlock;

    private int _cost;

    public string PartID { get; private set; } = "";

    public bool IsSelected
    {
        get;
        set => _selected.SetActiveIfNot(field = value);
    }

    public bool IsLocked
    {
        get;
        set => _lockedIcon.SetActiveIfNot(field = value);
    }

    public void Setup(string partID)
    {
        PartID = partID;
        if (DBCustomizePetPart.Instance.GetPart(partID) is not { } part)
            return;
        _icon.IsFitParent = true;
        _icon.AddressName = part.IconAddress;
        var price = PetPrice.Of(part);
        _cost = price.Amount;
        diamondImage.SetActiveIfNot(price.IsDiamonds);
        startImage.SetActiveIfNot(!price.IsDiamonds);
        _textStarCost.Text = _cost.ToString("N0", CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        _button.Clicked.AddListener(() => OnSelectPart?.Invoke(PartID));
        ButtonUnlock.Clicked.AddListener(() => OnTryUnlock?.Invoke(PartID));
    }

    protected override void OnFrame() => ButtonUnlock.SceneObject.SetActiveIfNot(IsLocked && IsSelected && _cost > 0);
}
