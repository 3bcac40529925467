namespace KORVEN.VYK.UI;

/// <summary>
/// Asks whether to buy a pet, and buys it: stars from the record once signed in, diamonds through the till. A pet that is owned
/// already is never sold again.
/// </summary>
public sealed class UIPetPurchaseConfirm : Component
{
    internal KVUIYesNo confirm = null!;
    internal Button confirmButton = null!;
    internal UIAddressIcon itemImage = null!;
    internal SceneObject starImage = null!;
    internal SceneObject diamondImage = null!;

    [Transient] public Action<PetModel>? OnPurchaseEnd;

    /// <summary>The pet could not be sold because it is owned; the list should show that at once.</summary>
    [Transient] public Action? OnRefused;

    private PetModel? petModel;

    private static PlayerModel Player => PlayerSingleton.Instance.PlayerModel;

    public void SetPanel(PetModel? pet)
    {
        petModel = pet;
        if (pet is null)
            return;
        if (IsOwned(pet))
        {
            Refuse();
            return;
        }
        var price = PetPrice.Of(pet);
        confirm.Message = DBLocalizeText.Instance.GetText(price.PetConfirmText);
        confirm.YesCaption = price.Text;
        starImage.SetActiveIfNot(!price.IsDiamonds);
        diamondImage.SetActiveIfNot(price.IsDiamonds);
        itemImage.IsFitParent = true;
        itemImage.AddressName = pet.IconAddress;
        confirmButton.Interactable = true;
        confirm.SceneObject.Show();
    }

    /// <summary>A pet of the catalogue shop, which can be confirmed only while the diamonds suffice.</summary>
    public void SetPanelByPlayFab(string petID)
    {
        Log.Info($"SetPanel {petID}");
        if (PetCatalogue.Find(petID) is null || DBPet.Instance.GetPet(petID) is not { } pet)
            return;
        SetPanel(pet);
        confirmButton.Interactable = PetPrice.Of(pet).IsAffordable;
    }

    public void OnPurchaseConfirmClick()
    {
        if (petModel is not { } pet)
            return;
        var price = PetPrice.Of(pet);
        if (price.IsDiamonds)
        {
            StartPurchase();
            return;
        }
        if (!Backend.IsLoggedIn)
        {
            confirm.SceneObject.Hide();
            PlayFabLoginManager.Instance.ShowLogInUI();
            return;
        }
        StartRoutine(InternetRequireManager.Instance.CheckInternetReady(StartPurchase));
    }

    public void StartPurchase()
    {
        if (petModel is not { } pet)
            return;
        if (IsOwned(pet))
        {
            Refuse();
            return;
        }
        var price = PetPrice.Of(pet);
        if (!price.IsAffordable)
        {
            confirmButton.Interactable = false;
            return;
        }
        confirm.SceneObject.Hide();
        if (price.IsDiamonds)
        {
            DiamondTill.Instance.Buy(new(price.Amount, () => OnPurchaseEnd?.Invoke(pet)));
            return;
        }
        Player.TotalStar -= price.Amount;
        OnPurchaseEnd?.Invoke(pet);
    }

    protected override void OnEnable() => confirm.OnYes += OnPurchaseConfirmClick;

    protected override void OnDisable() => confirm.OnYes -= OnPurchaseConfirmClick;

    private static bool IsOwned(PetModel pet) => Player.UnlockPet?.Contains(pet.PetID) == true;

    private void Refuse()
    {
        confirm.SceneObject.Hide();
        OnRefused?.Invoke();
    }
}
