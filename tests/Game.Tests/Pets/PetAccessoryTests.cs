/*
 * Checks how VYKCustomizePet loads, changes and saves a pet's outfit. Outfit writes the
 * slot-to-part JSON that goes in, Pet brings a dressed Biscuit into the scene, and Worn reads the
 * part ids back. The saved outfit lives in Preferences and the bought parts in Record, so a test
 * sets both before it calls Pet.
 */
namespace Nilowise.Tests;

public sealed class PetAccessoryTests : GameTest
{
    private const string FreeGlasses = "pet_face_round", BoughtHat = "pet_hat_flowers", FreeCape = "pet_back_cape";

    private static VYKCustomizePet Pet(bool fromSave, string outfit = "")
    {
        // The prefab is fetched only once its label has loaded; the lookup below relies on it
        // being there.
        RunUntil(() => AssetLoaderService.Instance.IsLabelLoaded(AssetLoaderService.DefaultLabel));
        var model = AssetLoaderService.Instance.GetPrefab("Biscuit")!.Copy();
        var dressing = model.Require<VYKCustomizePet>();
        (dressing.IsLoadFromPlayerpref, dressing.DefaultEquipmentJson) = (fromSave, outfit);
        // Added to the scene only after its two settings are in place, since the outfit is taken
        // from them while the pet gets ready.
        Scenes.Add(model);
        RunUntil(() => dressing.IsReadyToUse);
        return dressing;
    }

    private static string Outfit(params (string Slot, string Part)[] slots) =>
        Json.Write(new CustomizeCharacterModel { CurrentEquipment = slots.ToDictionary(slot => slot.Slot, slot => slot.Part) });

    /// <summary>
    /// Drops empty slots and sorts the ids, so the order of the slots in the JSON cannot affect a
    /// comparison.
    /// </summary>
    private static string Worn(VYKCustomizePet pet) => string.Join(' ', pet.CustomizeCharacterModel.CurrentEquipment.Values.Where(id => id != "").Order());

    [Fact]
    public void ASavedOutfitComesBackWithoutWhatIsNotBoughtButWithWhatIsFree()
    {
        Preferences.SetString(VYKConstant.PrefPetEquipmentJson, Outfit(("hat", BoughtHat), ("face", FreeGlasses)));
        // Neither part is in the unlocked list, but only the hat has to be bought, so the glasses
        // stay on.
        Assert.Equal(FreeGlasses, Worn(Pet(fromSave: true)));

        Record.UnlockPetPart = [BoughtHat];
        Assert.Equal($"{FreeGlasses} {BoughtHat}", Worn(Pet(fromSave: true)));

        Record.UnlockPetPart = [];
        // An outfit handed over directly is worn as given, even with nothing unlocked; only a
        // saved one is checked against what was bought.
        Assert.Equal($"{FreeGlasses} {BoughtHat}", Worn(Pet(fromSave: false, Outfit(("hat", BoughtHat), ("face", FreeGlasses)))));
    }

    [Fact]
    public void AnOutfitEmptiesTheSlotsItDoesNotNameAndTheAccessoriesSitOnTheirPoints()
    {
        var pet = Pet(fromSave: false, Outfit(("back", FreeCape), ("hat", "pet_hat_party")));
        Assert.Equal("pet_hat_party", pet.SceneObject.Find("hat")!.Children.Single(child => child.Active).Name);

        pet.SetbyJson(Outfit(("hat", "pet_hat_bow")));
        Assert.Equal("pet_hat_bow", Worn(pet));
        Assert.DoesNotContain(pet.SceneObject.Find("back")!.Children, child => child.Active);
    }

    [Fact]
    public void TakingOffTwiceOrUsingAnUnknownSlotChangesNothing()
    {
        var pet = Pet(fromSave: false, Outfit(("hat", "pet_hat_party")));
        pet.SetSlot("hat", "");
        // Taken after the first removal, so that the second removal and the unknown slot are both
        // measured against an already empty hat slot.
        string json = pet.ExportCharacterJson;
        pet.SetSlot("hat", "");
        pet.SetSlot("eyes", "pet_hat_party");
        Assert.Equal(json, pet.ExportCharacterJson);
        Assert.Equal("", Worn(pet));
    }

    [Fact]
    public void AnOutfitThatWasNeverSetIsNotSavedOverTheOneThatWas()
    {
        string saved = Outfit(("face", FreeGlasses));
        Preferences.SetString(VYKConstant.PrefPetEquipmentJson, saved);
        // This pet was given no outfit, so saving must leave the stored one alone.
        Pet(fromSave: false).SaveExportJson();
        Assert.Equal(saved, Preferences.GetString(VYKConstant.PrefPetEquipmentJson));
    }

    [Fact]
    public void AnUnreadableSavedOutfitIsKeptAsideBeforeTheNextSave()
    {
        // The JSON stops after the hat's key, so it cannot be parsed and the pet falls back to its
        // default outfit, the glasses.
        const string broken = "{\"CurrentEquipment\":{\"hat\":";
        Preferences.SetString(VYKConstant.PrefPetEquipmentJson, broken);
        var pet = Pet(fromSave: true, Outfit(("face", FreeGlasses)));
        pet.SaveExportJson();

        Assert.Equal(FreeGlasses, Worn(pet));
        Assert.Equal(broken, Preferences.GetString($"{VYKConstant.PrefPetEquipmentJson}.unreadable"));
    }

    [Fact]
    public void AnEmptyPartIDCountsAsWorn() => Assert.True(Pet(fromSave: false).IsEquipPart(""));
}
