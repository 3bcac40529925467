/*
 * Shows one part with its icon, price, currency, and marks for selected and locked. The picker
 * calls Setup when it fills a tile and then sets the two flags, which switch their marks at once,
 * while the unlock button is worked out from them each late frame. Subclasses supply the part
 * lookup.
 */
using System.Globalization;

namespace KORVEN.VYK;

/// <summary>One tile of a <see cref="UIPartPicker"/>.</summary>
public abstract class UIPartTile : Widget
{
    internal Button _button = null!;
    internal SceneObject _selected = null!;
    internal SceneObject _lockedIcon = null!;
    internal UIAddressIcon _icon = null!;
    public Button ButtonUnlock = null!;
    internal Label _textStarCost = null!;
    public Image startImage = null!;
    public Image diamondImage = null!;

    private int _cost;

    public StringEvent OnSelectPart { get; } = new();

    public string PartID { get; private set; } = "";

    public bool IsSelected { get; set => _selected.SetActiveIfNot(field = value); }

    public bool IsLocked { get; set => _lockedIcon.SetActiveIfNot(field = value); }

    public void Setup(string partID)
    {
        PartID = partID;
        if (GetPart(partID) is not { } part)
            return;
        _icon.IsFitParent = true;
        _icon.AddressName = part.IconAddress;
        _cost = part.Price;
        diamondImage.SceneObject.SetActiveIfNot(part.CostsDiamonds);
        startImage.SceneObject.SetActiveIfNot(!part.CostsDiamonds);
        // Grouped without decimals, whatever the system's language: 1500 becomes 1,500.
        _textStarCost.Text = _cost.ToString("N0", CultureInfo.InvariantCulture);
    }

    protected abstract CustomizePart? GetPart(string partID);

    /// <summary>
    /// PartID is read at the click, so a tile that was set up again reports its new part.
    /// </summary>
    protected override void OnCreate() => _button.Clicked.AddListener(() => OnSelectPart.Invoke(PartID));

    /// <summary>
    /// A locked part with a price of 0 gets no unlock button, even when selected.
    /// </summary>
    protected override void OnLateFrame() => ButtonUnlock.SceneObject.SetActiveIfNot(IsLocked && IsSelected && _cost > 0);
}

public sealed class UICustomizePartItem : UIPartTile
{
    protected override CustomizePart? GetPart(string partID) => DBCustomizeCharacterPart.Instance.GetPart(partID);
}
