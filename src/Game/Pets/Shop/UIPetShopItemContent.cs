namespace KORVEN.VYK.UI;

/// <summary>One pet of the catalogue shop: its picture, its name and its price in diamonds, in the colour of whether it can be paid.</summary>
public sealed class UIPetShopItemContent : Component
{
    internal Button _button = null!;
    internal Label petNameText = null!;
    internal Label priceText = null!;
    internal UIAddressIcon petImage = null!;
    internal Color purchaseableTextColor;
    internal Color unpurchaseablePriceTextColor;

    [Transient] public Action<UIPetShopItemContent>? OnPetContentSelect;

    public string PetID { get; private set; } = "";

    public bool isPurchaseable { get; private set; } = true;

    public void SetInitialUI(CatalogPet pet, string iconAddress)
    {
        PetID = pet.PetID;
        petNameText.Text = pet.Name;
        var price = new PetPrice(pet.Price, IsDiamonds: true);
        priceText.Text = price.Text;
        isPurchaseable = price.IsAffordable;
        priceText.Color = isPurchaseable ? purchaseableTextColor : unpurchaseablePriceTextColor;
        petImage.IsFitParent = true;
        petImage.AddressName = iconAddress;
    }

    public void OnSelected() => OnPetContentSelect?.Invoke(this);

    protected override void OnCreate() => _button.Clicked.AddListener(OnSelected);
}
