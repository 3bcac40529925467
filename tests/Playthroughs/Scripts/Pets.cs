using KORVEN.VYK.UI;
using Nilowise.Content;

namespace Nilowise.Playthroughs;

/// <summary>Pets are bought, dressed, switched and walked through the town, where they keep up and never stand under the child's feet.</summary>
internal sealed class Pets : Playthrough
{
    private const int StarsAtFirst = 60;

    public override Run[] Runs =>
    [
        new(BuyAndWalk) { Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerData, new PlayerModel { TotalStar = StarsAtFirst }.ToJson()) },
    ];

    private static void BuyAndWalk()
    {
        BootToTown();
        OpenPetScreen();
        Shot("pet-screen");
        AskToBuyPet("Biscuit");
        if (!Backend.IsLoggedIn)
        {
            WaitUntil(() => Backend.IsLoggedIn, what: "the sign-in that a purchase needs");
            Expect(Record.UnlockPet?.Contains("Biscuit") != true, "the purchase to wait for the player to ask again");
            AskToBuyPet("Biscuit");
        }
        WaitUntil(() => Record.UnlockPet?.Contains("Biscuit") == true, what: "Biscuit to be bought");
        ExpectEqual(StarsAtFirst - 15, Record.TotalStar);
        ExpectEqual("Biscuit", Preferences.GetString(VYKConstant.PrefSelectedPet));
        Shot("bought");
        DressAndSwitch();
        ClosePetScreen();
        WaitUntil(() => Companion.petID == "Mochi" && Companion.CustomizePet is { IsReadyToUse: true }, what: "Mochi in the town");
        ExpectEqual(Outfit, Worn(Companion.CustomizePet!));
        WalkTheTown();
    }

    private const string Outfit = "pet_face_round pet_hat_flowers";

    private static string Worn(VYKCustomizePet pet) => string.Join(' ', pet.CustomizeCharacterModel.CurrentEquipment.Values.Where(id => id != "").Order());

    private static void DressAndSwitch()
    {
        OpenAccessories(VYKCustomizePet.HatSlotID);
        ChooseAccessory("pet_hat_party");
        Press(AccessoryTile("pet_hat_party")._button.SceneObject);
        WaitUntil(() => !PetWears.ContainsValue("pet_hat_party"), what: "a second tap to take the hat off");
        BuyAccessory("pet_hat_flowers");
        ExpectEqual(StarsAtFirst - 15 - 4, Record.TotalStar);
        OpenAccessories(VYKCustomizePet.FaceSlotID);
        ChooseAccessory("pet_face_round");
        Shot("dressed");

        Press("Pet screen/Panel/pets");
        AskToBuyPet("Mochi");
        WaitUntil(() => Record.UnlockPet?.Contains("Mochi") == true, what: "Mochi to be bought");
        WaitUntil(() => PetScreen.ShownPet is { IsReadyToUse: true } pet && Worn(pet) == Outfit, what: "Mochi in Biscuit's accessories");
        Shot("switched");
    }

    private static void WalkTheTown()
    {
        WaitUntil(() => Companion.PetModel is not null && Companion.SceneObject.Active, what: "the companion");
        foreach (var giver in new[] { "Chef", "Fire", "Ambulance" })
        {
            WalkTo(TownPlaces.Givers[giver].Position - Vector3.UnitZ * 2, until: () =>
            {
                Expect(Vector3.Distance(Companion.Position, Here) > 0.6f, $"the pet out from under the child's feet at {Here}");
                return false;
            });
            Pause(1.5f);
            Expect(Vector3.Distance(Companion.Position, Here) < 3.5f, $"the pet to have caught up, but it is {Vector3.Distance(Companion.Position, Here)} away");
            Shot(giver);
        }
    }
}
