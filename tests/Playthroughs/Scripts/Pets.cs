/*
 * Takes a child with a set number of stars through buying, dressing, walking and feeding pets,
 * then starts again a day later to see what was kept. Purchases are checked against exact
 * balances, so their order and prices hang together from one method to the next. Most presses are
 * followed by a wait on the saved record, the companion or the screen, since the result may come
 * later than the press. The first run ends by noting the worn accessories and the food left, and
 * ComeBack compares its own state with those notes, so it can't pass without the first run.
 */
using KORVEN.VYK.Pet;
using KORVEN.VYK.UI;
using Nilowise.Content;
using Nilowise.Content.AmbulanceRun;

namespace Nilowise.Playthroughs;

/// <summary>
/// Pets are bought with stars and diamonds, dressed, switched and walked through the town, where they keep up and never stand
/// under the child's feet.
/// </summary>
internal sealed class Pets : Playthrough
{
    /// <summary>
    /// Biscuit brings these 80 down to 65 and the flowers to 61; both sums are checked on the way.
    /// </summary>
    private const int StarsAtFirst = 80;
    /// <summary>
    /// What the gift code must bring; Snowy then leaves 30 - 8 = 22.
    /// </summary>
    private const int CodeDiamonds = 30;

    public override string[] Languages => BothLanguages;

    /// <summary>
    /// Only the first run prepares a record. The second starts from what the first one saved, so
    /// giving it a Prepare of its own could hide a loss.
    /// </summary>
    public override Run[] Runs =>
    [
        new(BuyAndWalk) { Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerData, new PlayerModel { TotalStar = StarsAtFirst }.ToJson()) },
        new(ComeBack) { After = TimeSpan.FromDays(1) },
    ];

    private static void BuyAndWalk()
    {
        BootToTown();
        OpenPetScreen();
        Shot("pet-screen");
        AskToBuyPet("Biscuit");
        // Without a sign-in the first request only leads to signing in. It must not turn into a
        // purchase by itself, so Biscuit is asked for a second time.
        if (!Backend.IsLoggedIn)
        {
            WaitUntil(() => Backend.IsLoggedIn, what: "the sign-in that a purchase needs");
            Expect(Record.UnlockPet?.Contains("Biscuit") != true, "the purchase to wait for the player to ask again");
            AskToBuyPet("Biscuit");
        }
        WaitUntil(() => Record.UnlockPet?.Contains("Biscuit") == true, what: "Biscuit to be bought");
        ExpectEqual(StarsAtFirst - 15, Record.TotalStar);
        // Buying a pet also selects it, with no separate choice.
        ExpectEqual("Biscuit", Preferences.GetString(VYKConstant.PrefSelectedPet));
        Shot("bought");
        DressAndSwitch();
        ClosePetScreen();
        BuyWithDiamonds();
        // BuyWithDiamonds ends by choosing Mochi again, so Mochi and not the newly bought Snowy
        // has to turn up here.
        WaitUntil(() => Companion.petID == "Mochi" && Companion.CustomizePet is { IsReadyToUse: true }, what: "Mochi in the town");
        ExpectEqual(Outfit, Worn(Companion.CustomizePet!));
        WalkTheTown();
        StrokeAndFeed();
    }

    /// <summary>
    /// Needs Mochi in the town, as the voice and the tastes checked here are that pet's. It ends
    /// with the pet sent home and the notes for ComeBack written.
    /// </summary>
    private static void StrokeAndFeed()
    {
        OpenCloseUp();
        Expect(!Companion.isMoveable && !World.PlayerCharacterControler.SelfGameObject.Active, "the pet to stand still and the child to step aside");
        Press("Pet close-up/Buttons/Stroke");
        WaitUntil(() => Companion.currentAction == PET_ACTION.HAPPY, 2, "the pet to be happy");
        WaitUntil(() => Audio.WasPlayed("Squeak"), 2, "the rabbit's own voice");
        Shot("stroked");

        // Read afresh, because Mochi's price is not checked anywhere and the balance can't be
        // worked out from StarsAtFirst.
        int stars = Record.TotalStar;
        BuyFood("petfood_pack_1", 2);
        BuyFood("petfood_carrot", 1);
        BuyFood("petfood_bone", 1);
        // Two packs at 2, a carrot at 3 and a bone at 3 take 10 stars.
        ExpectEqual(stars - 2 * 2 - 3 - 3, Record.TotalStar);

        // Loved and liked food is eaten: the one carrot goes to 0 and the two packs to 1. The
        // hated bone is refused and stays at 1.
        Feed("petfood_carrot", PetFoodReaction.Love);
        ExpectEqual(0, FoodOwned("petfood_carrot"));
        Feed("petfood_pack_1", PetFoodReaction.Like);
        ExpectEqual(1, FoodOwned("petfood_pack_1"));
        Feed("petfood_bone", PetFoodReaction.Hate);
        ExpectEqual(1, FoodOwned("petfood_bone"));
        CloseCloseUp();

        WaitUntil(() => PetNeeds.IsRequestedFood, 260, "the pet to ask for food");
        WaitUntil(() => IsShown("Pet bubble/Food bubble/Float"), 2, "the pet's bubble over its head");
        Pause(0.5f);
        Shot("asks");
        OpenCloseUp();
        Expect(IsShown("Pet close-up/Asks for"), "the close-up to show what the pet asks for");
        string asked = PetNeeds.NeedFood!.PetFoodID;
        // The pet may ask for something still in stock, such as the second pack, and then nothing
        // is bought.
        if (FoodOwned(asked) == 0)
            BuyFood(asked, 1);
        // Food that was asked for must be loved, whichever one was drawn.
        Feed(asked, PetFoodReaction.Love);
        Expect(!PetNeeds.IsRequestedFood, "the request to be answered");
        CloseCloseUp();
        GoOnAMission();
        WaitUntil(() => PetNeeds.IsRequestedFood, 260, "the pet to ask for food again after the mission");
        OpenCloseUp();
        Press("Pet close-up/Buttons/Send home");
        WaitUntil(() => !Companion.SceneObject.Active && !IsShown("HUD/Pet"), what: "the pet to go home");
        ExpectEqual("", Preferences.GetString(VYKConstant.PrefSelectedPet));
        // Noted last, after all the buying and feeding, because ComeBack expects exactly the same
        // text. Sending the pet home clears the selection but the accessories are still compared.
        Notes.Remember("worn", Preferences.GetString(VYKConstant.PrefPetEquipmentJson));
        Notes.Remember("food", FoodLeft);
    }

    /// <summary>The pet keeps out of the mission and is back at heel after it.</summary>
    private static void GoOnAMission()
    {
        // Kept in a variable because the scene name is needed again at the end, to tell when the
        // mission has been unloaded.
        var plan = AmbulanceMission.Plan;
        WalkToAction(plan.Place.Position, plan.ActionID);
        PressAction(plan.ActionID);
        WaitUntil(() => CanPress("Tutorial/Ready") && !IsShown(Curtain.Address), 30, "the mission");
        Expect(!Companion.SceneObject.Active, "the pet to keep out of the mission");
        Press("Tutorial/Ready");
        var mission = WaitFor<Mission_Ambulance>();
        WaitUntil(() => mission.MissionModel.IsPlaying, what: "the round");
        Pause(2);
        // Looked at a second time, well into the round, to catch a pet that turns up late.
        Expect(!Companion.SceneObject.Active, "the pet to keep out of the round");
        Press("HUD/Quit");
        Press("Quit question/Yes");
        WaitUntil(() => !Scenes.IsLoaded(plan.SceneName), what: "the way back to town");
        WaitForTown();
        WaitUntil(() => Companion.SceneObject.Active && Vector3.Distance(Companion.Position, Here) < 3, 3, "the pet back at heel");
        Shot("after-mission");
    }

    private static void ComeBack()
    {
        BootToTown();
        // SetEquals ignores order but allows no extra pet, so Clover must still be unowned here
        // for BuyTheLastPet.
        Expect(Record.UnlockPet is { } pets && pets.SetEquals(["Biscuit", "Mochi", "Snowy"]), "the three pets to be kept");
        Expect(Record.UnlockPetPart?.Contains("pet_hat_flowers") == true, "the flowers to be kept");
        ExpectEqual(Notes.Recall<string>("food"), FoodLeft);
        ExpectEqual(Notes.Recall<string>("worn"), Preferences.GetString(VYKConstant.PrefPetEquipmentJson));
        Expect(!Companion.SceneObject.Active, "no pet in the town after it was sent home");
        OpenPetScreen();
        BuyTheLastPet();
        ChoosePet("Biscuit");
        // Biscuit was last shown before Mochi and Snowy, yet wears the same accessories: the saved
        // outfit goes with the child, not with one pet.
        WaitUntil(() => Worn(PetScreen.ShownPet!) == Outfit, what: "Biscuit in the kept accessories");
        ClosePetScreen();
        WaitUntil(() => Companion.SceneObject.Active && Companion.petID == "Biscuit", what: "Biscuit back in the town");
        Shot("back");
    }

    /// <summary>
    /// Expects the pet screen to be open and the other catalogue pets to be owned, and returns to
    /// the list of pets so that ComeBack can choose one.
    /// </summary>
    private static void BuyTheLastPet()
    {
        Press("Pet screen/Panel/shop");
        WaitUntil(() => PetShop.Tiles.Count == 1, what: "Clover alone in the shop");
        Press(ShopTile("Clover")._button.SceneObject);
        WaitUntil(() => CanPress("Pet screen/Purchase/Yes"), what: "the question whether to buy Clover");
        // The food the pet asked for earlier is drawn at random, and some of it is paid in diamonds.
        int diamonds = Record.TotalDiamond;
        Press("Pet screen/Purchase/Yes");
        WaitUntil(() => Record.UnlockPet?.Contains("Clover") == true && PetShop.Tiles.Count == 0, what: "Clover to be bought");
        ExpectEqual(diamonds - 12, Record.TotalDiamond);
        WaitToSee(DBLocalizeText.Instance.GetText("[[pet_shop_all_owned]]"));
        Pause(1);
        Shot("shop-all-owned");
        Press("Pet screen/Panel/pets");
    }

    /// <summary>
    /// Lists every food of the catalogue with its count, zeros included, as in "petfood_carrot:0",
    /// so one comparison of text covers the whole stock.
    /// </summary>
    private static string FoodLeft => string.Join(' ', DBPetFood.Instance.petFoodModels.Select(food => $"{food.PetFoodID}:{FoodOwned(food.PetFoodID)}"));

    /// <summary>
    /// Must stay in sorted order with single spaces, since it is compared directly with what Worn
    /// returns.
    /// </summary>
    private const string Outfit = "pet_face_round pet_hat_flowers";

    /// <summary>
    /// Leaves out empty slots and sorts the rest, so the order of the slots doesn't matter:
    /// "pet_hat_flowers", "" and "pet_face_round" give the text of Outfit.
    /// </summary>
    private static string Worn(VYKCustomizePet pet) => string.Join(' ', pet.CustomizeCharacterModel.CurrentEquipment.Values.Where(id => id != "").Order());

    private static void DressAndSwitch()
    {
        OpenAccessories(VYKCustomizePet.HatSlotID);
        ChooseAccessory("pet_hat_party");
        Press(AccessoryTile("pet_hat_party")._button.SceneObject);
        WaitUntil(() => !PetWears.ContainsValue("pet_hat_party"), what: "a second tap to take the hat off");
        BuyAccessory("pet_hat_flowers");
        // 80 - 15 - 4 = 61, which also shows that trying on the party hat cost no stars.
        ExpectEqual(StarsAtFirst - 15 - 4, Record.TotalStar);
        OpenAccessories(VYKCustomizePet.FaceSlotID);
        ChooseAccessory("pet_face_round");
        Shot("dressed");

        Press("Pet screen/Panel/pets");
        AskToBuyPet("Mochi");
        WaitUntil(() => Record.UnlockPet?.Contains("Mochi") == true, what: "Mochi to be bought");
        // The outfit is read only once the shown pet is ready to use; until then the pattern fails
        // and the wait goes on.
        WaitUntil(() => PetScreen.ShownPet is { IsReadyToUse: true } pet && Worn(pet) == Outfit, what: "Mochi in Biscuit's accessories");
        Shot("switched");
    }

    /// <summary>A gift code pays for a pet of the catalogue shop, which then leaves the shop.</summary>
    private static void BuyWithDiamonds()
    {
        Press("HUD/Gift code");
        WaitUntil(() => IsShown("Code panel/Code"), what: "the gift code panel");
        TypeInto("Code panel/Code", "welcome123");
        Press("Code panel/Send");
        WaitUntil(() => !IsShown("Code panel"), what: "the code to be taken");
        // An exact match, so the child must have had no diamonds before the code.
        WaitUntil(() => Record.TotalDiamond == CodeDiamonds, what: "the code's diamonds");

        OpenPetScreen();
        Press("Pet screen/Panel/shop");
        WaitUntil(() => PetShop.Tiles.Count > 0, what: "the pets of the catalogue");
        ExpectEqual("Snowy Clover", string.Join(' ', PetShop.Tiles.Select(tile => tile.PetID)));
        // The prices shown here are the ones taken off later: 8 in this method and 12 in
        // BuyTheLastPet.
        ExpectEqual(("8", "12"), (ShopTile("Snowy").priceText.Text, ShopTile("Clover").priceText.Text));
        Shot("pet-shop");
        Press(ShopTile("Snowy")._button.SceneObject);
        WaitUntil(() => CanPress("Pet screen/Purchase/Yes"), what: "the question whether to buy Snowy");
        Shot("buy-Snowy");
        Press("Pet screen/Purchase/Yes");
        WaitUntil(() => Record.UnlockPet?.Contains("Snowy") == true, what: "Snowy to be bought");
        ExpectEqual(CodeDiamonds - 8, Record.TotalDiamond);
        WaitUntil(() => PetShop.Tiles.Select(tile => tile.PetID).SequenceEqual(["Clover"]), what: "Snowy to leave the shop");
        WaitUntil(() => PetScreen.ShownPet is { IsReadyToUse: true } pet && Worn(pet) == Outfit, what: "Snowy in the same accessories");
        Pause(1);
        Shot("bought-with-diamonds");

        Press("Pet screen/Panel/pets");
        // Buying Snowy put that pet on show, so Mochi is chosen again for the walk that follows.
        ChoosePet("Mochi");
        ClosePetScreen();
    }

    private static void WalkTheTown()
    {
        WaitUntil(() => Companion.PetModel is not null && Companion.SceneObject.Active, what: "the companion");
        foreach (var giver in new[] { "Chef", "Fire", "Ambulance" })
        {
            // The condition never ends the walk, as it returns false each time; it is there to
            // check the distance along the way. The goal lies 2 short of the giver on the Z axis.
            WalkTo(TownPlaces.Givers[giver].Position - Vector3.UnitZ * 2, until: () =>
            {
                Expect(Vector3.Distance(Companion.Position, Here) > 0.6f, $"the pet out from under the child's feet at {Here}");
                return false;
            });
            // Lets a pet that fell behind come closer before the upper limit of 3.5 is checked;
            // during the walk only the lower limit of 0.6 applies.
            Pause(1.5f);
            Expect(Vector3.Distance(Companion.Position, Here) < 3.5f, $"the pet to have caught up, but it is {Vector3.Distance(Companion.Position, Here)} away");
            Shot(giver);
        }
    }
}
