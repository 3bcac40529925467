namespace KORVEN.VYK.UI;

/// <summary>One pet in the pet list: owned, with its name, or for sale, with its price and a button to buy it.</summary>
public sealed class UIPetContent : Component
{
    internal Button _button = null!;
    internal Label petNameText = null!;
    internal UIAddressIcon petImage = null!;
    internal SceneObject borderImage = null!;
    internal SceneObject lockedIcon = null!;
    internal Button purchaseButton = null!;
    internal Label priceText = null!;
    internal SceneObject starImage = null!;
    internal SceneObject diamondImage = null!;

    [Transient] public Action<UIPetContent>? OnPetContentSelect;
    [Transient] public Action<PetModel>? OnPetPurchaseClick;

    internal Color purchaseableTextColor;
    internal Color unpurchaseablePriceTextColor;

    private bool isSelected;
    private bool isForSale;

    public string PetID { get; private set; } = "";

    public PetModel? petModel { get; private set; }

    /// <summary>An owned pet, labelled with its id.</summary>
    public void SetInitialUI(string petID, string petName, string petIconPath)
    {
        PetID = petID;
        petModel = DBPet.Instance.GetPet(petID);
        petNameText.Text = petName;
        ShowIcon(petIconPath);
        lockedIcon.Hide();
        isForSale = false;
        UnSelect();
    }

    /// <summary>A pet still to be bought: its price, in the colour of whether the player can pay it.</summary>
    public void SetInitialUIShop(PetModel pet)
    {
        petModel = pet;
        PetID = pet.PetID;
        petNameText.Text = pet.PetID;
        ShowIcon(pet.IconAddress);
        var price = PetPrice.Of(pet);
        priceText.Text = price.Text;
        priceText.Color = price.IsAffordable ? purchaseableTextColor : unpurchaseablePriceTextColor;
        starImage.SetActiveIfNot(!price.IsDiamonds);
        diamondImage.SetActiveIfNot(price.IsDiamonds);
        lockedIcon.Show();
        isForSale = true;
        purchaseButton.Interactable = price.IsAffordable;
        UnSelect();
    }

    public void OnSelected()
    {
        if (isSelected)
            return;
        OnPetContentSelect?.Invoke(this);
        SetSelect();
    }

    /// <summary>A pet for sale offers to be bought once it is chosen.</summary>
    public void SetSelect() => Mark(true);

    public void UnSelect() => Mark(false);

    public void OnPurchaseClick()
    {
        if (petModel is { } pet)
            OnPetPurchaseClick?.Invoke(pet);
    }

    protected override void OnCreate()
    {
        _button.Clicked.AddListener(OnSelected);
        purchaseButton.Clicked.AddListener(OnPurchaseClick);
    }

    private void Mark(bool isOn)
    {
        borderImage.SetActiveIfNot(isSelected = isOn);
        purchaseButton.SceneObject.SetActiveIfNot(isOn && isForSale);
    }

    private void ShowIcon(string address)
    {
        petImage.IsFitParent = true;
        petImage.AddressName = address;
    }
}
