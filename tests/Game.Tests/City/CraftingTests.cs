/*
 * Plays through crafting tables, wishes, item spawners and dropped products in the real town.
 * Tests set up state in the inventory or city context, fill the hands with Carry, enter a trigger
 * and dispatch its action. After some frames they compare the hands with the context and, where
 * saving matters, with the CitySave preference. Entering the trigger comes before the action, as
 * it tells the town what the action applies to.
 */
namespace Nilowise.Tests;

/// <summary>Materials, craft tables and wishes in the real town: what stays in the hands, and what is paid for.</summary>
public sealed class CraftingTests : TownTest
{
    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    private static CityContext City => ContextManager.GetContext<CityContext>();

    private static CraftTable Table => Inventory.craftTables.Single(table => table.craftTableId == "garden_table");

    /// <summary>
    /// The scene's side of the table above, matched by the same id.
    /// </summary>
    private static TriggerEventCraftTable TableTrigger => Scenes.FindAll<TriggerEventCraftTable>().Single(table => table.craftTableId == "garden_table");

    private static TriggerNPCRequestedItemQuest Grandma => Scenes.FindAll<TriggerNPCRequestedItemQuest>().Single(person => person.npcId == "Grandma");

    private static void Carry(string itemId) => World.PickItem(new(Inventory.GetItemById(itemId)!), null);

    /// <summary>
    /// Flower at 5 is the full case; wood and banana_peel are neither material nor product of this
    /// table.
    /// </summary>
    [Theory]
    [InlineData("flower", 0, true)]
    [InlineData("bouquet", 0, true)]
    [InlineData("flower", 5, false)]
    [InlineData("wood", 0, false)]
    [InlineData("banana_peel", 0, false)]
    public void A_table_takes_only_its_own_materials_and_products_while_it_has_room(string itemId, int stored, bool takes)
    {
        EnterTown();
        // An item the table does not handle has no entry, so there is nothing to fill and its
        // amount is read as 0 below.
        if (Table.storeItems.EntryOf(itemId) is { } entry)
            entry.amount = stored;
        Carry(itemId);
        World.OnTriggerCraftTableEntered(TableTrigger);
        World.DispatchAction(TriggerEventCraftTable.StoreItemAction);
        Frames(2);

        Assert.Equal(takes ? null : itemId, World.CarriedItem?.item.itemId);
        Assert.Equal(takes ? stored + 1 : stored, Table.storeItems.EntryOf(itemId)?.amount ?? 0);
    }

    [Fact]
    public void A_wrong_gift_stays_in_the_hands_and_the_right_one_pays_its_stars_once()
    {
        EnterTown();
        City.requestedItemQuests.Add(new("Grandma", "bouquet"));
        Frames(2);
        // Adding the wish to the context is enough to switch on her collider within two frames.
        Assert.True(Grandma.Collider!.Enabled);
        int stars = PlayerSingleton.Instance.PlayerModel.TotalStar;

        Carry("flower_pot");
        World.OnTriggerRequestedItemQuestEntered(Grandma);
        // Giving is offered for a wrong item too; the refusal comes with the action.
        Assert.Contains(ScenarioController.GiveItemQuestAction, Bar.ActionIDs);
        World.DispatchAction(ScenarioController.GiveItemQuestAction);
        Frames(2);
        Assert.Equal("flower_pot", World.CarriedItem?.item.itemId);
        Assert.Single(City.requestedItemQuests);

        Carry("bouquet");
        // Sent twice before a frame passes, so the second must find the wish already granted and
        // pay nothing more.
        World.DispatchAction(ScenarioController.GiveItemQuestAction);
        World.DispatchAction(ScenarioController.GiveItemQuestAction);
        Frames(2);
        Assert.Null(World.CarriedItem);
        Assert.Empty(City.requestedItemQuests);
        Assert.Equal(stars + ScenarioController.WishStars, PlayerSingleton.Instance.PlayerModel.TotalStar);
        Assert.False(Grandma.Collider!.Enabled);
    }

    [Fact]
    public void An_empty_spawner_offers_nothing_and_what_it_gives_is_saved_at_once()
    {
        EnterTown();
        var trigger = Scenes.FindAll<TriggerEventCitySpawnedItem>().Single(spawner => spawner.itemId == "stone");
        var spawner = City.SpawnerOf(trigger.itemSpawnerId)!;
        // Empties the spawner one stone at a time. With a maxStack of 3 the save has to read 2, 1
        // and 0, so a save made late would show.
        for (int taken = 1; taken <= spawner.maxStack; taken++)
        {
            World.OnTriggerCitySpawnedItemEntered(trigger);
            World.DispatchAction(TriggerEventCitySpawnedItem.PickUpAction);
            Frames(2);
            Assert.Equal("stone", World.CarriedItem?.item.itemId);
            Assert.Equal(spawner.maxStack - taken, Json.Read<CitySaveData>(Preferences.GetString("CitySave"))!
                .cityItemSpawnerSaveDatas!.Single(saved => saved.itemSpawnerId == spawner.itemSpawnerId).storedItemAmount);
        }
        // Clears the last stone from the hands, so finding them empty below proves that nothing
        // was given.
        World.RemoveCarriedItem();
        World.OnTriggerCitySpawnedItemEntered(trigger);
        World.DispatchAction(TriggerEventCitySpawnedItem.PickUpAction);
        Frames(2);
        Assert.Null(World.CarriedItem);
        Assert.DoesNotContain(TriggerEventCitySpawnedItem.PickUpAction, Bar.ActionIDs);
    }

    [Fact]
    public void A_made_thing_put_down_in_the_street_is_saved_with_it_but_is_no_litter_until_it_goes_somewhere()
    {
        EnterTown();
        // A baseline, as the town may have litter of its own.
        int litter = City.StreetTrashCount;
        Carry("bouquet");
        World.DispatchAction(ScenarioController.DropItemAction);
        Frames(2);
        Assert.Null(World.CarriedItem);
        // The bouquet lies in the street and is saved, yet does not count as litter.
        Assert.Equal(litter, City.StreetTrashCount);
        Assert.Contains("bouquet", Json.Read<CitySaveData>(Preferences.GetString("CitySave"))!.droppedInCity!);

        var lying = Assert.Single(Scenes.FindAll<TriggerEventPickUpTrash>(), trash => trash.gameItem.itemId == "bouquet");
        // Picks the bouquet up from the street again and takes it to the table that makes it.
        World.OnTriggerPickUpTrashEntered(lying);
        World.DispatchAction(TriggerEventPickUpTrash.PickUpTrashAction);
        World.OnTriggerCraftTableEntered(TableTrigger);
        World.DispatchAction(TriggerEventCraftTable.StoreItemAction);
        Frames(2);
        Assert.Equal(1, Table.storeItems.EntryOf("bouquet")!.amount);
        // Once stored, it has to leave both the city's records and the save, or it would turn up
        // twice.
        Assert.DoesNotContain(City.trashesInCity, trash => trash.itemId == "bouquet");
        Assert.DoesNotContain("bouquet", Json.Read<CitySaveData>(Preferences.GetString("CitySave"))!.droppedInCity!);
    }
}
