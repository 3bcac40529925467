/*
 * Checks where a pet's price and ownership come from: the online catalogue first, then the pet's
 * own table entry, and for ownership the inventory or the player's record. The tests fill the
 * shared singletons directly and then ask PetPrice and PetCatalogue.
 */
using KORVEN.PlayFabService;
using KORVEN.VYK.UI;
using Nilowise.Protocol;

namespace Nilowise.Tests;

public sealed class PetCatalogueTests : EngineTest
{
    private static readonly PetModel Snowy = new() { PetID = "Snowy", UnlockCostDiamond = 8 };
    private static readonly PetModel Biscuit = new() { PetID = "Biscuit", UnlockCost = 15 };

    /// <summary>
    /// The friendly id ties the item to a PetID, while the item's own id gets the prefix "item-".
    /// Null diamonds give an item without any price.
    /// </summary>
    private static CatalogItem Pet(string id, int? diamonds, params string[] tags) => new($"item-{id}", "catalogItem", "pet")
    {
        AlternateIds = [new("FriendlyId", id)],
        Title = new() { ["NEUTRAL"] = id },
        Tags = [.. tags],
        PriceOptions = new(diamonds is { } amount ? [new([new(CatalogItem.DiamondId, amount)])] : []),
    };

    [Fact]
    public void BeforeTheCatalogueIsReadTheTablePricesThePets()
    {
        Assert.Equal(new PetPrice(8, IsDiamonds: true), PetPrice.Of(Snowy));
        Assert.Equal(new PetPrice(15, IsDiamonds: false), PetPrice.Of(Biscuit));
        Assert.Empty(PetCatalogue.All());
    }

    [Fact]
    public void TheCataloguePricesWhatItSellsAndLeavesTheRestToTheTable()
    {
        // Snowy's 9 overrides the table's 8. Biscuit has no price here, so the table's 15 holds
        // and it is not listed; Clover is left out because of its tag.
        PlayFabDataManager.Instance.catalogItems = [Pet("Snowy", 9), Pet("Biscuit", null), Pet("Clover", 12, PetCatalogue.StarterPackTag)];

        Assert.Equal(new PetPrice(9, IsDiamonds: true), PetPrice.Of(Snowy));
        Assert.Equal(new PetPrice(15, IsDiamonds: false), PetPrice.Of(Biscuit));
        Assert.Equal(["Snowy"], PetCatalogue.All().Select(pet => pet.PetID));
    }

    [Fact]
    public void APetIsOwnedOnceTheInventoryOrTheRecordHoldsIt()
    {
        PlayFabDataManager.Instance.catalogItems = [Pet("Snowy", 8), Pet("Clover", 12), Pet("Sunny", 5)];
        // The inventory names the item, the record names the pet; either is enough, and Sunny is
        // in neither.
        PlayFabDataManager.Instance.inventoryItems = [new("item-Snowy")];
        PlayerSingleton.Instance.PlayerModel.UnlockPet = ["Clover"];

        Assert.Equal([true, true, false], PetCatalogue.All().Select(PetCatalogue.IsOwned));
    }
}
