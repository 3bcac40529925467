/*
 * Builds tiles for the unowned pets of the catalogue and passes a chosen one to the purchase
 * dialog. UpdateUI throws the whole list away and builds it anew, so what a tile knows, such as
 * whether it can be paid, is as old as the last rebuild. While enabled, the shop rebuilds when the
 * inventory or the player record reports a change, which is how a bought pet leaves the list.
 * OnSelectPet only opens petPurchaseConfirmPanel or shows a toast; the payment starts in that
 * panel.
 */
using KORVEN.PlayFabService;
using KORVEN.VYK.Pet;

namespace KORVEN.VYK.UI;

/// <summary>
/// The pets that the account's catalogue sells for diamonds, those already owned left out. It needs the catalogue, so it asks a
/// signed-out player to sign in; the pet screen that it sits in unlocks what is bought.
/// </summary>
public sealed class UIPetShopManager : Component
{
    private const string AllOwned = "[[pet_shop_all_owned]]";
    private const string SignIn = "[[pet_shop_sign_in]]";

    internal UIPetShopItemContent uiPetShopItemContentPrefab = null!;
    internal SceneObject uiPetShopContentRoot = null!;
    internal UIPetPurchaseConfirm petPurchaseConfirmPanel = null!;
    internal SceneObject emptyNotice = null!;
    internal Label emptyNoticeText = null!;
    internal KVUIToast toast = null!;

    /// <summary>A pet was chosen: the owner may show it on the stand.</summary>
    [Transient] public Action<string>? OnShowPet;

    private readonly List<UIPetShopItemContent> petItemContentList = [];

    public IReadOnlyList<UIPetShopItemContent> Tiles => petItemContentList;

    public void UpdateUI()
    {
        foreach (var old in petItemContentList)
        {
            // A click that still reaches an old tile then does nothing, because OnSelected skips a
            // null handler.
            old.OnPetContentSelect = null;
            old.SceneObject.Destroy();
        }
        petItemContentList.Clear();
        foreach (var pet in PetCatalogue.All().Where(pet => !PetCatalogue.IsOwned(pet)))
        {
            Log.Info($"Pet Item : {pet.ItemID},{pet.PetID}");
            // A catalogue pet that lacks prefab data or a DBPet row gets no tile.
            if (PetPrefabManager.Instance?.GetPetDataByID(pet.PetID) is null || DBPet.Instance.GetPet(pet.PetID) is not { } row)
                continue;
            var tile = uiPetShopItemContentPrefab.Spawn(uiPetShopContentRoot);
            tile.SceneObject.Show();
            tile.SetInitialUI(pet, row.IconAddress);
            tile.OnPetContentSelect = OnSelectPet;
            petItemContentList.Add(tile);
        }
        emptyNoticeText.Text = DBLocalizeText.Instance.GetText(Backend.IsLoggedIn ? AllOwned : SignIn);
        emptyNotice.SetActiveIfNot(petItemContentList.Count == 0);
    }

    public void OnSelectPet(UIPetShopItemContent tile)
    {
        // The preview comes before the price is looked at, so a pet too dear to buy can still be
        // shown.
        OnShowPet?.Invoke(tile.PetID);
        // This is the result from when the tile was built; SetPanelByPlayFab tests the price again
        // and disables the button if the diamonds no longer suffice.
        if (tile.isPurchaseable)
            petPurchaseConfirmPanel.SetPanelByPlayFab(tile.PetID);
        else
            toast.Message = DBLocalizeText.Instance.GetText(PetPrice.PetNotEnoughDiamondsText);
    }

    public void OnUpdateInventoryEnd() => UpdateUI();

    protected override void OnEnable()
    {
        // The template is hidden so that it does not pass for a pet on sale; UpdateUI shows each
        // copy.
        uiPetShopItemContentPrefab.SceneObject.Hide();
        PlayFabDataManager.Instance.OnUpdatePlayerInventoryEnd += OnUpdateInventoryEnd;
        PlayerSingleton.Instance.onPlayerModelUpdated += UpdateUI;
        UpdateUI();
        // The UpdateUI above has already set the sign-in text; this one fills the list once the
        // player has signed in.
        if (!Backend.IsLoggedIn)
            PlayFabLoginManager.Instance.SignInThen(UpdateUI);
    }

    protected override void OnDisable()
    {
        PlayFabDataManager.Instance.OnUpdatePlayerInventoryEnd -= OnUpdateInventoryEnd;
        PlayerSingleton.Instance.onPlayerModelUpdated -= UpdateUI;
    }
}
