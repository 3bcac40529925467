namespace KORVEN.VYK.UI;

/// <summary>One food in the pet's food list, with how many the player has.</summary>
public sealed class UIPetFoodItem : Component
{
    internal UIAddressIcon iconImage = null!;
    internal Label textAmount = null!;
    internal Button button = null!;

    public string FoodID { get; internal set; } = "";

    public void LoadIconImage(string iconAddress)
    {
        iconImage.IsFitParent = true;
        iconImage.AddressName = iconAddress;
    }
}
