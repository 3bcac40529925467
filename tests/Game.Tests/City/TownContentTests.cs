/*
 * Checks the shipped inventory and city tables against each other, without entering the town.
 * Items are followed from where they come from to where they can go: junk to a bin, organic junk
 * through compost to the trees, and spawned materials through recipes to people's wishes. Fixed
 * counts make an added or removed row fail here until the test is changed with it.
 */
using Nilowise.Content;

namespace Nilowise.Tests;

/// <summary>The rules that the town's tables must keep for every item to have somewhere to go.</summary>
public sealed class TownContentTests : GameTest
{
    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    private static CityContext City => ContextManager.GetContext<CityContext>();

    [Fact]
    public void Every_trash_has_one_bin_and_every_item_a_look_and_an_icon()
    {
        var junk = Inventory.itemTable.FindAll(item => item.itemType == GameItemType.JUNK);
        Assert.Equal(12, junk.Count);
        // Exactly one bin must accept each piece of junk. With none it could not be thrown away,
        // and with two the right answer would be unclear.
        Assert.All(junk, item => Assert.Single(Inventory.trashBins, bin => bin.Accepts(item)));
        Assert.Equal(4, Inventory.trashBins.Count);
        Assert.All(Inventory.itemTable, item =>
        {
            Assert.Equal(item.itemId, item.iconAddress);
            Assert.True(Assets.Has<SceneObject>(item.iconAddress), $"an icon for {item.itemId}");
            Assert.NotNull(StreetTrash.ModelOf(item.itemId));
        });
    }

    [Fact]
    public void The_one_compost_bin_makes_a_fertiliser_from_organic_trash_that_the_town_lays_about()
    {
        var heap = Assert.Single(Inventory.compostBins);
        Assert.NotNull(Inventory.GetItemById(heap.outputItem.itemId));
        Assert.True(City.IsFetilizeItemAvailable(heap.outputItem.itemId));
        Assert.Contains(Inventory.itemTable, item => item.itemType == GameItemType.JUNK && heap.Accepts(item));
        // The upper bound keeps the time under an hour, 3600 seconds.
        Assert.InRange(heap.composingTimeInSecond, 1, 3599);
        // Distinct ids are counted, so two trees sharing an id fail as well as a missing one.
        Assert.Equal(8, City.cityTrees.Select(tree => tree.treeId).Distinct().Count());
    }

    [Fact]
    public void Every_wish_can_be_made_from_what_the_spawners_give_and_no_craft_takes_an_hour()
    {
        Assert.Equal(4, City.cityItemSpawners.Count);
        Assert.Equal(2, Inventory.craftTables.Count);
        Assert.Equal(6, Inventory.craftReceiptTable.Count);
        Assert.Equal(6, City.requestedItemNPCs.Count);
        var offered = Inventory.craftTables.SelectMany(table => table.craftReceiptIds).Select(id => Inventory.GetCraftReceiptById(id)!).ToList();
        Assert.All(Inventory.craftReceiptTable, recipe => Assert.Contains(recipe, offered));
        Assert.All(offered, recipe => Assert.InRange(recipe.craftingTimeInSecond, 1, 3599));

        var obtainable = City.cityItemSpawners.Select(spawner => spawner.spawnItemId).ToHashSet();
        Assert.All(obtainable, itemId => Assert.Equal(GameItemType.MATERIAL, Inventory.GetItemById(itemId)?.itemType));
        // Starts from the spawned materials and keeps adding the output of a recipe whose
        // ingredients can all be had. The order of recipes does not matter, and each round adds a
        // new item, so the loop ends.
        while (offered.Find(recipe => !obtainable.Contains(recipe.outputItems.itemId)
            && recipe.requireItems.TrueForAll(need => obtainable.Contains(need.itemId))) is { } makeable)
            obtainable.Add(makeable.outputItems.itemId);
        Assert.All(City.requestedItemNPCs, person =>
        {
            Assert.NotEmpty(person.itemIdPool);
            Assert.All(person.itemIdPool, itemId => Assert.Contains(itemId, obtainable));
        });
    }
}
