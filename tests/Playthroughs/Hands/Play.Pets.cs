/*
 * Works the pet screen, where pets are chosen, bought and dressed, and the close-up, where the pet
 * is fed. Most steps press a control and then wait for the game's state to show the result, so
 * that the next step starts from a settled screen. OpenPetScreen has to come before the pet and
 * accessory steps, and OpenCloseUp before the food steps. A missing screen or tile raises a
 * PlaythroughException that names it.
 */
using KORVEN.VYK.Pet;
using KORVEN.VYK.UI;


namespace Nilowise.Playthroughs;

internal static partial class Play
{
    public static PetAIControl Companion => World._petAIControl;

    public static UIPetManager PetScreen => Scenes.Find<UIPetManager>() ?? throw new PlaythroughException("Expected the pet screen.");

    public static void OpenPetScreen()
    {
        Press("HUD/Pets");
        WaitUntil(() => Scenes.Find<UIPetManager>() is not null && CanPress("Pet screen/Panel/pets"), what: "the pet screen");
        // The panel can be pressed while the camera is still moving, so this also waits until the
        // blend has ended on the pet camera.
        WaitUntil(() => CameraBrain.Main is { IsBlending: false, Live.SceneObject.Name: "pet camera" }, 3, "the pet camera");
    }

    public static void ClosePetScreen()
    {
        Press("Pet screen/Panel/Close");
        WaitUntil(() => Scenes.Find<UIPetManager>() is null, what: "the pet screen to close");
    }

    public static UIPetShopManager PetShop => Scenes.Find<UIPetShopManager>() ?? throw new PlaythroughException("Expected the pet shop.");

    public static UIPetShopItemContent ShopTile(string petID) =>
        PetShop.Tiles.FirstOrDefault(tile => tile.PetID == petID) ?? throw new PlaythroughException($"Expected a shop tile for {petID}.");

    public static UIPetContent PetTile(string petID) =>
        Scenes.FindAll<UIPetContent>().Find(tile => tile.PetID == petID) ?? throw new PlaythroughException($"Expected a tile for {petID}.");

    public static void ChoosePet(string petID)
    {
        Press(PetTile(petID)._button.SceneObject);
        // Both parts are needed: a ready pet may still be the one shown before, and a selected ID
        // does not mean that its model is ready.
        WaitUntil(() => PetScreen.ShownPet is { IsReadyToUse: true } && PetScreen.selectedPetID == petID, what: $"{petID} on the stand");
    }

    /// <summary>Chooses the pet, asks to buy it and says yes.</summary>
    public static void AskToBuyPet(string petID)
    {
        ChoosePet(petID);
        Press(PetTile(petID).purchaseButton.SceneObject);
        WaitUntil(() => CanPress("Pet screen/Purchase/Yes"), what: "the question whether to buy");
        Shot($"buy-{petID}");
        // Returns right after the yes, so the caller has to wait for the outcome.
        Press("Pet screen/Purchase/Yes");
    }

    /// <summary>
    /// The values are part IDs, which ChooseAccessory looks for. A pet must be on the stand.
    /// </summary>
    public static Dictionary<string, string> PetWears => PetScreen.ShownPet!.CustomizeCharacterModel.CurrentEquipment;

    public static UIPetCustomizePartItem AccessoryTile(string partID) =>
        Scenes.FindAll<UIPetCustomizePartItem>().Find(tile => tile.PartID == partID) ?? throw new PlaythroughException($"Expected a tile for {partID}.");

    public static void OpenAccessories(string slot)
    {
        Press("Pet screen/Panel/accessories");
        WaitUntil(() => CanPress($"Pet screen/Accessories/{slot}"), what: "the accessory page");
        Press($"Pet screen/Accessories/{slot}");
        Pause(0.3f);
    }

    public static void ChooseAccessory(string partID)
    {
        Press(AccessoryTile(partID)._button.SceneObject);
        WaitUntil(() => PetWears.ContainsValue(partID), what: $"the pet to wear {partID}");
    }

    public static void BuyAccessory(string partID)
    {
        // The pet tries the accessory on before it is paid for, so wearing it proves nothing about
        // owning it. Only the player's record, checked last, shows the purchase; a record without
        // a list yet counts as not bought.
        ChooseAccessory(partID);
        Press(AccessoryTile(partID).ButtonUnlock.SceneObject);
        WaitUntil(() => CanPress("Pet screen/Purchase/Yes"), what: "the question whether to buy");
        Press("Pet screen/Purchase/Yes");
        WaitUntil(() => Record.UnlockPetPart?.Contains(partID) == true, what: $"{partID} to be bought");
    }

    public static PetFoodNeedControl PetNeeds => World._petFoodNeedControl;

    public static int FoodOwned(string foodID) => UIPetFoodListManager.Owned(foodID);

    public static void OpenCloseUp()
    {
        Press("HUD/Pet");
        WaitUntil(() => CanPress("Pet close-up/Buttons/Stroke"), what: "the close-up of the pet");
    }

    public static void CloseCloseUp()
    {
        Press("Pet close-up/Close");
        WaitUntil(() => !IsShown("Pet close-up/Buttons"), what: "the close-up to close");
    }

    public static UIPetFoodItem FoodTile(string foodID) =>
        Scenes.FindAll<UIPetFoodItem>().Find(tile => tile.FoodID == foodID) ?? throw new PlaythroughException($"Expected a tile for {foodID}.");

    public static void ShowFoodList()
    {
        // Feed is pressed only when the list is hidden, so BuyFood and Feed can both call this
        // whether or not it is open.
        if (!IsShown("Pet close-up/Food"))
            Press("Pet close-up/Buttons/Feed");
        WaitUntil(() => Scenes.FindAll<UIPetFoodItem>().Count > 0, what: "the food list");
    }

    public static void BuyFood(string foodID, int amount)
    {
        ShowFoodList();
        Press(FoodTile(foodID).button.SceneObject);
        WaitUntil(() => CanPress("Food purchase/More"), what: "the food purchase");
        // The purchase starts at one piece, so an amount of 3 takes two presses of More. The
        // amount must be at least 1.
        for (int i = 1; i < amount; i++)
            Press("Food purchase/More");
        // Read before Buy is pressed, so that the wait can ask for a rise of exactly the amount.
        int before = FoodOwned(foodID);
        Press("Food purchase/Buy");
        WaitUntil(() => FoodOwned(foodID) == before + amount, what: $"{amount} more {foodID}");
    }

    private static readonly string[] PetFaces = ["Love", "Happy", "Angry", "Sick", "Sad"];

    /// <summary>Gives the food and waits for the pet's answer: the face over it, what it does and the sound.</summary>
    public static void Feed(string foodID, PetFoodReaction reaction)
    {
        ShowFoodList();
        Pause(1.1f);
        // Audio.History also holds earlier sounds, so only those from this frame on count as the
        // answer to this food.
        int given = Time.Frame;
        Press(FoodTile(foodID).button.SceneObject);
        // Love and Like share the eating and its sound and differ only in the face. Any other
        // reaction is a refusal, for which either Angry or Sick will do.
        var (faces, action, sound) = reaction switch
        {
            PetFoodReaction.Love => (new[] { "Love" }, PET_ACTION.EAT, "Yum"),
            PetFoodReaction.Like => (["Happy"], PET_ACTION.EAT, "Yum"),
            _ => (["Angry", "Sick"], PET_ACTION.NO, "Whine"),
        };
        WaitUntil(() => faces.Any(face => IsShown($"Pet close-up/Faces/{face}")), 2, $"the pet's {reaction} face for {foodID}");
        Shot($"fed-{reaction.ToString().ToLowerInvariant()}");
        Expect(Companion.currentAction == action, $"the pet to {action} {foodID}, but it does {Companion.currentAction}");
        Expect(Audio.History.Any(played => played.Name == sound && played.Frame >= given), $"the pet to sound {sound} at {foodID}");
        // For Like, which expects Happy, a showing Love, Angry, Sick or Sad fails the check. For a
        // refusal Angry and Sick may both show.
        var others = PetFaces.Except(faces).Where(face => IsShown($"Pet close-up/Faces/{face}")).ToList();
        Expect(others.Count == 0, $"no other face than {reaction} for {foodID}, but {string.Join(", ", others)} shows");
        Pause(1.6f);
    }
}
