/*
 * Plays the craft table from gathering to gift in two runs, the second a day after the first. The
 * first run starts from a written save with one open wish, stores flowers, offers one as a wrong
 * gift and leaves a bouquet in the making. The second finds that bouquet finished and the same
 * wish still open, so it depends on what the first left saved. Actions follow one pattern: walk
 * until the action is offered, press it, then wait on the contexts or the scene for the result.
 * The properties look their objects up again at each read, so they follow the current scene.
 */
using Nilowise.Content;

namespace Nilowise.Playthroughs;

/// <summary>
/// Flowers gathered in the gardens go into the garden table, which makes a bouquet while the child is away; a day later it is
/// taken and brought to the grandmother who wished for it, who had only looked sorry at a plain flower.
/// </summary>
internal sealed class Crafting : Playthrough
{
    private const string Wisher = "Grandma", Wish = "bouquet", Material = "flower", TableId = "garden_table";
    private const string Panel = $"Craft {TableId}";

    private static readonly DateTime Morning = new(2027, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    public override string[] Languages => BothLanguages;

    public override Run[] Runs =>
    [
        new(GatherAndCraft)
        {
            // The wish is written into the save with the same constants that later find the
            // grandmother and the recipe, so the run does not depend on which wish the game would
            // pick.
            Prepare = () => Preferences.SetString("CitySave", Json.Write(new CitySaveData
            {
                lastTrashSpawnTimeTick = Morning.Ticks,
                lastRequestItemQuestSpawnTimeTick = Morning.Ticks,
                cityRequestItemQuestSaveDatas = [new() { npcId = Wisher, itemId = Wish, spawnedTimeTick = Morning.Ticks }],
            })),
        },
        new(TakeAndGive) { After = TimeSpan.FromDays(1) },
    ];

    private static CityContext City => ContextManager.GetContext<CityContext>();

    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    private static CraftTable Table => Inventory.craftTables.Single(table => table.craftTableId == TableId);

    /// <summary>
    /// The recipe is found by the id of the item wished for, so the two ids must stay equal; Single
    /// throws unless exactly one slot matches.
    /// </summary>
    private static CraftingItem Slot => Table.craftingItems.Single(slot => slot.receiptId == Wish);

    private static Vector3 TablePlace => Scenes.FindAll<TriggerEventCraftTable>().Single(table => table.craftTableId == TableId).SceneObject.Position;

    private static TriggerEventCitySpawnedItem Spawner => Scenes.FindAll<TriggerEventCitySpawnedItem>().Single(spawner => spawner.itemId == Material);

    private static TriggerNPCRequestedItemQuest Grandma => Scenes.FindAll<TriggerNPCRequestedItemQuest>().Single(person => person.npcId == Wisher);

    /// <summary>
    /// Three flowers reach the table in all: two in the loop and the third after the grandmother
    /// turns it down. Making the bouquet uses two, which is why one is expected to be left.
    /// </summary>
    private static void GatherAndCraft()
    {
        BootToTown();
        WalkTo(Grandma.SceneObject.Position + new Vector3(0, 0, -3));
        WaitUntil(() => IsShown("Food bubble"), what: "the bubble of the grandmother's wish");
        Shot("a-wish");

        // The counter doubles as the amount expected on the table, 1 and then 2, so the table must
        // hold no flowers at the start.
        for (int gathered = 1; gathered <= 2; gathered++)
        {
            Gather();
            if (gathered == 1)
                Shot("a-flower-in-hand");
            WalkToAction(TablePlace, TriggerEventCraftTable.StoreItemAction);
            PressAction(TriggerEventCraftTable.StoreItemAction);
            // Both halves must hold at once: the hands are empty and the table has counted the
            // flower. The entry is read only once the hands are empty, so it need not exist before
            // the first flower is stored.
            WaitUntil(() => World.CarriedItem is null && Table.storeItems.EntryOf(Material)!.amount == gathered, what: $"flower number {gathered} on the table");
        }

        Gather();
        WalkToAction(Grandma.SceneObject.Position, ScenarioController.GiveItemQuestAction);
        PressAction(ScenarioController.GiveItemQuestAction);
        WaitUntil(() => IsFaceShown(Grandma.SceneObject, "sorry"), what: "the sorry face for a flower that was not wished for");
        // A refused gift must cost nothing: the flower stays in the hands, and the next steps need
        // it there to store it.
        ExpectEqual(Material, World.CarriedItem?.item.itemId, "what the hands hold after the wrong gift");
        Expect(City.requestedItemQuests.Exists(quest => quest.npcId == Wisher && quest.itemId == Wish), "the wish still open");
        Pause(0.4f);
        Shot("not-what-she-wished");

        WalkToAction(TablePlace, TriggerEventCraftTable.StoreItemAction);
        PressAction(TriggerEventCraftTable.StoreItemAction);
        // Only the hands are checked here; the count is proved after the making, when 3 - 2 leaves
        // 1.
        WaitUntil(() => World.CarriedItem is null, what: "the third flower on the table");
        PressAction(TriggerEventCraftTable.CraftTableAction);
        WaitUntil(() => CanPress($"{Panel}/Make"), what: "the bouquet to be ready to make");
        Shot("craft-table");
        Press($"{Panel}/Make");
        WaitUntil(() => Slot.isCrafting, what: "the bouquet being made");
        ExpectEqual(1, Table.storeItems.EntryOf(Material)!.amount, "the flowers left on the table");
        Expect(!CanPress($"{Panel}/Take"), "nothing to take while it is being made");
        Pause(1);
        Shot("crafting");
        Press($"{Panel}/Close");
        ExpectFreeInTown();
    }

    /// <summary>
    /// Needs the first run's bouquet and open wish; Single fails at once if the wish was lost or
    /// doubled over the day.
    /// </summary>
    private static void TakeAndGive()
    {
        BootToTown();
        // Kept in a local because the last waits ask whether this very wish has left the list.
        var wish = City.requestedItemQuests.Single(quest => quest.npcId == Wisher);
        ExpectEqual(Wish, wish.itemId, "the grandmother's wish a day later");
        WalkToAction(TablePlace, TriggerEventCraftTable.CraftTableAction);
        PressAction(TriggerEventCraftTable.CraftTableAction);
        WaitUntil(() => CanPress($"{Panel}/Take"), what: "the bouquet made while the child was away");
        ExpectEqual(1, Slot.outputItem.amount, "the bouquets made");
        Shot("made");
        Press($"{Panel}/Take");
        WaitUntil(() => World.CarriedItem?.item.itemId == Wish, what: "the bouquet in the hands");
        ExpectEqual(0, Slot.outputItem.amount, "the bouquets left on the table");
        // Markers are named by item id. The object is held so that the same marker can be seen
        // shown while the bouquet is carried and hidden after the gift.
        var marker = Grandma.SceneObject.Child("markers")!.Child(Wish)!;
        Expect(marker.IsShown, "a marker over the grandmother while her wish is carried");

        // Read before the gift, so the reward is measured as a difference and earlier stars do not
        // matter.
        int stars = Record.TotalStar;
        WalkToAction(Grandma.SceneObject.Position, ScenarioController.GiveItemQuestAction);
        Shot("bringing-the-wish");
        PressAction(ScenarioController.GiveItemQuestAction);
        // One wait covers both, so the glad face must still be showing when the hands are empty.
        WaitUntil(() => IsFaceShown(Grandma.SceneObject, "glad") && World.CarriedItem is null, what: "the grandmother glad of her bouquet");
        WaitUntil(() => !City.requestedItemQuests.Contains(wish), what: "the wish fulfilled");
        CollectStars(ScenarioController.WishStars);
        ExpectEqual(stars + ScenarioController.WishStars, Record.TotalStar, "the stars for a wish");
        Expect(!marker.IsShown, "no marker once the wish is given");
        ExpectFreeInTown();
    }

    /// <summary>
    /// Ends with a flower in the hands, and checks each time that the waypoint, which hangs under
    /// the table's parent rather than the table, is shown while it is carried.
    /// </summary>
    private static void Gather()
    {
        WalkToAction(Spawner.SceneObject.Position, TriggerEventCitySpawnedItem.PickUpAction);
        PressAction(TriggerEventCitySpawnedItem.PickUpAction);
        WaitUntil(() => World.CarriedItem?.item.itemId == Material, what: "a flower in the hands");
        Expect(Table.craftTableId == TableId && Scenes.FindAll<TriggerEventCraftTable>().Single(table => table.craftTableId == TableId)
            .SceneObject.Parent!.Child("marker")!.Child("waypoint")!.IsShown, "a marker over the table that uses flowers");
    }
}
