namespace KORVEN.VYK.UI;

/// <summary>One accessory on the accessory page: its picture, its price, a padlock until it is bought, and a button to buy it.</summary>
public sealed class UIPetCustomizePartItem : UIPartTile
{
    protected override CustomizePart? GetPart(string partID) => DBCustomizePetPart.Instance.GetPart(partID);
}
