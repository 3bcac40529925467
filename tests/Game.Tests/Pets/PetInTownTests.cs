/*
 * Checks that changing the companion drops the old pet's food request and the nudge on its button:
 * Biscuit is made to ask for food, then Mochi is selected and UpdatePlayerPet called.
 */
namespace Nilowise.Tests;

/// <summary>The companion in the real town.</summary>
public sealed class PetInTownTests : TownTest
{
    [Fact]
    public void ANewPetHasAskedForNothingSoItsButtonStopsNudging()
    {
        Record.UnlockPet = ["Biscuit", "Mochi"];
        Preferences.SetString(VYKConstant.PrefSelectedPet, "Biscuit");
        EnterTown();
        // The shorter wait of one to two seconds brings the request within the time RunUntil
        // allows.
        var needs = World._petFoodNeedControl;
        (needs.minNeedTimeInSecond, needs.maxNeedTimeInSecond) = (1, 2);
        needs.SetActivePetFoodNeed();
        RunUntil(() => needs.IsRequestedFood);
        Assert.True(World.IsNudgingPetButton);

        Preferences.SetString(VYKConstant.PrefSelectedPet, "Mochi");
        World.UpdatePlayerPet();
        Frames();

        Assert.Equal("Mochi", World._petAIControl.petID);
        Assert.False(needs.IsRequestedFood);
        Assert.False(World.IsNudgingPetButton);
    }
}
