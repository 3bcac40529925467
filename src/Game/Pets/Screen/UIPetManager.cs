/*
 * Runs the pet screen's three pages: pet list, accessories and shop. Enabling it connects the
 * callbacks, puts the chosen pet on the stand and opens the list; disabling it disconnects them.
 * Whichever page asks for a pet, SetPetModel swaps the model and points the accessory page and the
 * accessory purchase at it. pageState decides which page gets refreshed. The pet on the stand can
 * be one that is only being looked at, while the preference holds the player's choice.
 */
using KORVEN.VYK.Pet;

namespace KORVEN.VYK.UI;

public enum PET_MANAGER_STATE
{
    NONE = 0,
    PET_SELECT = 1,
    ACCESSORY = 2,
    SHOP = 3,
}

/// <summary>
/// The pet screen: a pet on its stand, the list of pets to choose or buy, and the accessories to dress it in. The chosen pet is
/// remembered for the town, which shows it when the screen closes.
/// </summary>
public sealed class UIPetManager : Component
{
    internal ScenarioController scenarioController = null!;
    internal SceneObject petModelRoot = null!;
    internal SceneObject playerInputPanel = null!;
    internal SceneObject mainButtonPanel = null!;
    internal SceneObject uiItemContentRoot = null!;
    internal Toggle petSelectButton = null!;
    internal Toggle accessoryButton = null!;
    internal Toggle shopButton = null!;
    internal SceneObject petSelectItemPanel = null!;
    internal UIPetContent uiPetContentPrefab = null!;
    internal UIPetPurchaseConfirm petPurchaseConfirmPanel = null!;
    internal UICustomizePetBody uiCustomizePetBody = null!;
    internal UIPetShopManager uiPetShop = null!;
    internal UIPetPartPurchase uiPetPartPurchase = null!;
    internal UIPlayerStar uiPlayerStar = null!;

    private readonly List<UIPetContent> petContentList = [];
    private UIPetContent? currentSelectedContent;
    private HashSet<string> petUnlockedIDList = [];
    private SceneObject? currentPetModel;

    public PET_MANAGER_STATE pageState { get; private set; }

    /// <summary>
    /// The pet on the stand, owned or not. It can differ from the saved preference, which
    /// OnSelectPet writes only for owned pets.
    /// </summary>
    public string selectedPetID { get; private set; } = "";

    /// <summary>The model on the stand, while one is shown.</summary>
    public VYKCustomizePet? ShownPet => currentPetModel.Exists() ? currentPetModel.Get<VYKCustomizePet>() : null;

    public void ShowPetSelect()
    {
        if (pageState == PET_MANAGER_STATE.PET_SELECT)
            return;
        petSelectItemPanel.Show();
        // Must be set before UpdatePetSelectUI, which does nothing on any other page.
        pageState = PET_MANAGER_STATE.PET_SELECT;
        MarkTab(petSelectButton);
        petModelRoot.Show();
        uiCustomizePetBody.CloseUI();
        uiPetShop.SceneObject.SetActiveIfNot(false);
        UpdatePetSelectUI();
    }

    public void SelectAccessories()
    {
        pageState = PET_MANAGER_STATE.ACCESSORY;
        MarkTab(accessoryButton);
        petSelectItemPanel.Hide();
        uiPetShop.SceneObject.SetActiveIfNot(false);
        uiCustomizePetBody.OpenUI();
    }

    /// <summary>The pets of the account's catalogue, sold for diamonds.</summary>
    public void ShowShopItem()
    {
        if (pageState == PET_MANAGER_STATE.SHOP)
            return;
        pageState = PET_MANAGER_STATE.SHOP;
        MarkTab(shopButton);
        petSelectItemPanel.Hide();
        uiCustomizePetBody.CloseUI();
        uiPetShop.SceneObject.Show();
    }

    /// <summary>
    /// Takes a toggle's new value and ignores the switch to off, so that only the tab being turned
    /// on opens its page.
    /// </summary>
    public void ShowPetSelectWhenOn(bool isOn)
    {
        if (isOn)
            ShowPetSelect();
    }

    public void SelectAccessoriesWhenOn(bool isOn)
    {
        if (isOn)
            SelectAccessories();
    }

    public void ShowShopItemWhenOn(bool isOn)
    {
        if (isOn)
            ShowShopItem();
    }

    /// <summary>
    /// Brings the tiles up to date with the record. The pet on the stand stays, also when it is not owned: the record changes
    /// under a child who is only looking.
    /// </summary>
    public void UpdatePetSelectUI()
    {
        // Changes to the record that arrive on another page are not lost: ShowPetSelect calls this
        // again when the list opens.
        if (pageState != PET_MANAGER_STATE.PET_SELECT)
            return;
        if (PlayerSingleton.Instance.PlayerModel.UnlockPet is { } owned)
            petUnlockedIDList = owned;
        var pets = DBPet.Instance.petModels;
        // Tiles are reused and matched to pets by index, so they are made anew only when the
        // number of pets differs.
        if (petContentList.Count != pets.Count)
            MakeTiles(pets.Count);
        string chosen = Preferences.GetString(VYKConstant.PrefSelectedPet);
        // Fills a stand without a pet once the record shows the chosen pet as owned, for example
        // when the record arrives after the screen has opened.
        if (selectedPetID == "" && petUnlockedIDList.Contains(chosen))
            SetPetModel(chosen);
        // Both set-up methods of a tile take its mark off, so the selected tile is found again by
        // its pet's id.
        currentSelectedContent = null;
        for (int i = 0; i < pets.Count; i++)
        {
            var (pet, tile) = (pets[i], petContentList[i]);
            if (petUnlockedIDList.Contains(pet.PetID))
                tile.SetInitialUI(pet.PetID, pet.PetID, pet.IconAddress);
            else
                tile.SetInitialUIShop(pet);
            if (pet.PetID == selectedPetID)
                (currentSelectedContent = tile).SetSelect();
        }
    }

    public void ClearItemContents()
    {
        foreach (var tile in petContentList)
        {
            tile.OnPetContentSelect = null;
            tile.OnPetPurchaseClick = null;
            tile.SceneObject.Destroy();
        }
        petContentList.Clear();
        currentSelectedContent = null;
    }

    /// <summary>
    /// Called by a tile before it marks itself; only the previous tile is unmarked here. A pet for
    /// sale goes on the stand too, but is not saved as the player's choice.
    /// </summary>
    public void OnSelectPet(UIPetContent tile)
    {
        currentSelectedContent?.UnSelect();
        currentSelectedContent = tile;
        SetPetModel(tile.PetID);
        if (petUnlockedIDList.Contains(tile.PetID))
            SetPlayerSelectedPet(tile.PetID);
    }

    public static void SetPlayerSelectedPet(string id) => Preferences.SetString(VYKConstant.PrefSelectedPet, id);

    public void OnSelectShopPetItem(PetModel pet) => petPurchaseConfirmPanel.SetPanel(pet);

    /// <summary>
    /// The pet is unlocked and saved as the choice before the refresh, so that the tiles are drawn
    /// from the new record.
    /// </summary>
    public void OnPetPurchaseEnd(PetModel pet)
    {
        PlayerSingleton.Instance.UnlockPet(pet.PetID);
        SetPlayerSelectedPet(pet.PetID);
        RefreshAfterPurchase();
        InventorySync.UpdatePlayerInventory();
    }

    /// <summary>Shows the pet on the stand, dressed in what the last one wore.</summary>
    public void SetPetModel(string petID)
    {
        if (petID == "")
        {
            // The model is hidden, not destroyed, so the next pet can still take over its outfit.
            currentPetModel?.Hide();
            selectedPetID = "";
            return;
        }
        // The same pet keeps its model and what it is trying on. A pet without a template leaves
        // the stand as it is.
        if (petID == selectedPetID || PetPrefabManager.Instance?.GetPetPrefabByID(petID) is not { } template)
            return;
        // Has to be read before the old model is destroyed on the next line.
        var worn = ShownPet is { IsReadyToUse: true } last ? last.CurrentEquipmentJson : "";
        currentPetModel?.Destroy();
        currentPetModel = template.Spawn(petModelRoot).At(Vector3.Zero).Turned(0);
        if (ShownPetOf(currentPetModel) is { } dressing)
        {
            dressing.DefaultEquipmentJson = worn;
            // With no outfit to take over, the new model is told to load the saved one instead.
            dressing.IsLoadFromPlayerpref = worn == "";
        }
        selectedPetID = petID;
        UpdateCharacterPetCustomize();
    }

    public void SetSlotPart(string slotID, string partID) => ShownPet?.SetSlot(slotID, partID);

    public void UpdatePetCustomzeFromSave()
    {
        if (ShownPet is not { } dressing)
            return;
        dressing.IsLoadFromPlayerpref = true;
        dressing.UpdateCharacterCustomizeFromSave();
    }

    /// <summary>
    /// The accessory page and the purchase panel each hold the model they dress. Without this call
    /// after a swap they would go on working on the destroyed one.
    /// </summary>
    public void UpdateCharacterPetCustomize()
    {
        if (ShownPet is not { } dressing)
            return;
        uiCustomizePetBody.TargetCharacter = dressing;
        uiPetPartPurchase.customizePet = dressing;
    }

    public void OnClosePanel()
    {
        SceneObject.Hide();
        petModelRoot.Hide();
        playerInputPanel.Show();
        mainButtonPanel.Show();
        // Saved before UpdatePlayerPet, so that an outfit loaded from the save during that update
        // is the new one.
        ShownPet?.SaveExportJson();
        scenarioController.DisablePetManagerCamera();
        scenarioController.UpdatePlayerPet();
    }

    protected override void OnStart() => Log.Info("UIPetManager Start");

    protected override void OnEnable()
    {
        // The last visit may have ended on the pet list, and ShowPetSelect would then return at
        // once without filling it.
        pageState = PET_MANAGER_STATE.NONE;
        scenarioController.EnablePetManagerCamera();
        playerInputPanel.Hide();
        mainButtonPanel.Hide();
        petPurchaseConfirmPanel.OnPurchaseEnd = OnPetPurchaseEnd;
        petPurchaseConfirmPanel.OnRefused = RefreshAfterPurchase;
        PlayerSingleton.Instance.onPlayerModelUpdated += UpdatePetSelectUI;
        uiCustomizePetBody.OnSelectPart.AddListener(SetSlotPart);
        uiCustomizePetBody.OnTryUnlockPart.AddListener(uiPetPartPurchase.ShowConfirmUnlock);
        uiPetShop.OnShowPet = SetPetModel;
        // Comes before ShowPetSelect, which marks the tile of the pet on the stand.
        ShowChosenPet();
        ShowPetSelect();
        // If the same pet is still on the stand from the last visit, SetPetModel has kept its
        // model, so the saved outfit is loaded here.
        UpdatePetCustomzeFromSave();
    }

    /// <summary>
    /// Undoes each connection made in OnEnable. A listener left behind would be added again at the
    /// next opening, and one tap would then run it twice.
    /// </summary>
    protected override void OnDisable()
    {
        petPurchaseConfirmPanel.OnPurchaseEnd = null;
        petPurchaseConfirmPanel.OnRefused = null;
        PlayerSingleton.Instance.onPlayerModelUpdated -= UpdatePetSelectUI;
        uiCustomizePetBody.OnSelectPart.RemoveListener(SetSlotPart);
        uiCustomizePetBody.OnTryUnlockPart.RemoveListener(uiPetPartPurchase.ShowConfirmUnlock);
        uiPetShop.OnShowPet = null;
    }

    // A pet that was only looked at last time is not what the screen opens on.
    private void ShowChosenPet()
    {
        string chosen = Preferences.GetString(VYKConstant.PrefSelectedPet);
        // If the chosen pet is not owned, or the record has no list of owned pets, the stand is
        // cleared.
        SetPetModel(PlayerSingleton.Instance.PlayerModel.UnlockPet?.Contains(chosen) == true ? chosen : "");
    }

    /// <summary>
    /// Replaces all tiles with blank ones that have only their callbacks; UpdatePetSelectUI fills
    /// them in.
    /// </summary>
    private void MakeTiles(int count)
    {
        ClearItemContents();
        for (int i = 0; i < count; i++)
        {
            var tile = uiPetContentPrefab.Spawn(uiItemContentRoot);
            tile.SceneObject.Show();
            tile.OnPetContentSelect = OnSelectPet;
            tile.OnPetPurchaseClick = OnSelectShopPetItem;
            petContentList.Add(tile);
        }
    }

    private void MarkTab(Toggle open)
    {
        foreach (var tab in new[] { petSelectButton, accessoryButton, shopButton })
            tab.SetQuietly(tab == open);
    }

    private static VYKCustomizePet? ShownPetOf(SceneObject model) => model.Get<VYKCustomizePet>();

    /// <summary>
    /// Serves both a finished and a refused purchase. UpdatePetSelectUI acts only on the list page
    /// and UpdateUI is called only on the shop page, so just the open one is redrawn.
    /// </summary>
    private void RefreshAfterPurchase()
    {
        uiPlayerStar.SetTotalStar(PlayerSingleton.Instance.PlayerModel.TotalStar, null);
        UpdatePetSelectUI();
        if (pageState == PET_MANAGER_STATE.SHOP)
            uiPetShop.UpdateUI();
    }
}
