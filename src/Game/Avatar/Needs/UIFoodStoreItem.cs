/*
 * Shows one food as a tile and reports its id when pressed; the store screen spawns the tiles,
 * calls Setup on each and listens to OnSelect.
 */
using System.Globalization;

namespace KORVEN.VYK;

/// <summary>One food of the store: its icon and its price in stars.</summary>
public sealed class UIFoodStoreItem : Component
{
    internal Button selectButton = null!;
    internal UIAddressIcon _iconImage = null!;
    internal Label _priceText = null!;

    public string FoodId { get; private set; } = "";

    public StringEvent OnSelect { get; } = new();

    public void Setup(string id)
    {
        // The id must be one that DBFood knows.
        var food = DBFood.Instance.GetFood(FoodId = id)!;
        _iconImage.IsFitParent = true;
        _iconImage.AddressName = food.IconAddress;
        // A cost of 1200 reads 1,200 whatever the device's language.
        _priceText.Text = food.Cost.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// FoodId is read at the press, so the listener may be added before Setup runs.
    /// </summary>
    protected override void OnCreate() => selectButton.Clicked.AddListener(() => OnSelect.Invoke(FoodId));
}
