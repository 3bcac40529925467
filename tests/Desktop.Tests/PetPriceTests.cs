/*
 * Compares the catalogue embedded in the server's assembly with the pet table that the game reads,
 * by id and by price in diamonds.
 */
using System.Text.Json;
using KORVEN.VYK;
using Nilowise.Content.Pets;
using Nilowise.Protocol;
using Nilowise.Server;

namespace Nilowise.Tests;

public class PetPriceTests
{
    // The game shows the table's price until it has read the catalogue: the two must never disagree.
    [Fact]
    public void TheCatalogueThatShipsSellsForDiamondsExactlyThePetsThatTheGamePricesInDiamonds()
    {
        using var file = typeof(BackendHost).Assembly.GetManifestResourceStream("catalogue.json")!;
        var catalogue = JsonSerializer.Deserialize<List<CatalogItem>>(file, BackendJson.Options)!;
        // Only the first amount of the first price counts; an item with no price maps to null, and
        // a repeated id throws.
        var sold = catalogue.Where(item => item.ContentType == "pet")
            .ToDictionary(item => item.FriendlyId!, item => item.PriceOptions.Prices.FirstOrDefault()?.Amounts[0]);
        var pets = Json.Read<List<PetModel>>(PetsContent.PetRows());

        // With equal ids, the lookup by PetID below cannot miss.
        Assert.Equal(pets.Select(pet => pet.PetID).Order(), sold.Keys.Order());
        Assert.All(pets, pet => Assert.Equal(
            pet.UnlockCostDiamond > 0 ? new PriceAmount(CatalogItem.DiamondId, pet.UnlockCostDiamond) : null,
            sold[pet.PetID]));
    }
}
