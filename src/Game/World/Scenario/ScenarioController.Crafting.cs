/*
 * Serves three places: spawners that hand out items, craft tables that store them, and people who
 * wish for one. Entering a trigger remembers the spawner, table or person, the latest replacing
 * the one before, and puts an action on the bar; leaving forgets it. DispatchCraftAction turns a
 * press into the matching method, which works on what is remembered. Storing and giving end in
 * ConsumeCarriedItem, while a refused item is left in the hands.
 */
namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    public const string GiveItemQuestAction = "GiveItemQuest";
    public const int WishStars = 3;

    private TriggerEventCitySpawnedItem? currentTriggerSpawnedItem;
    private TriggerEventCraftTable? currentTriggerCraftTable;
    private TriggerNPCRequestedItemQuest? currentTriggerRequester;

    public void OnTriggerCitySpawnedItemEntered(TriggerEventCitySpawnedItem spawner)
    {
        // An empty spawner is not remembered, so if it gets stock while the avatar stands there,
        // it must be entered again to be offered.
        if (!spawner.HasStock)
            return;
        currentTriggerSpawnedItem = spawner;
        UIPlayerActionBar.AddAction(TriggerEventCitySpawnedItem.PickUpAction);
    }

    public void OnTriggerCitySpawnedItemExited(TriggerEventCitySpawnedItem spawner)
    {
        UIPlayerActionBar.RemoveAction(TriggerEventCitySpawnedItem.PickUpAction);
        // Compared by id, not by object, so leaving any trigger with the same itemSpawnerId
        // forgets the spawner.
        if (currentTriggerSpawnedItem?.itemSpawnerId == spawner.itemSpawnerId)
            currentTriggerSpawnedItem = null;
    }

    public void OnTriggerCraftTableEntered(TriggerEventCraftTable table)
    {
        currentTriggerCraftTable = table;
        UIPlayerActionBar.AddAction(TriggerEventCraftTable.CraftTableAction);
        OfferPlaceActions();
    }

    public void OnTriggerCraftTableExited(TriggerEventCraftTable table)
    {
        if (currentTriggerCraftTable != table)
            return;
        currentTriggerCraftTable = null;
        UIPlayerActionBar.RemoveAction(TriggerEventCraftTable.CraftTableAction);
        UIPlayerActionBar.RemoveAction(TriggerEventCraftTable.StoreItemAction);
        OfferPlaceActions();
    }

    public void OnTriggerRequestedItemQuestEntered(TriggerNPCRequestedItemQuest person)
    {
        currentTriggerRequester = person;
        OfferPlaceActions();
    }

    public void OnTriggerRequestedItemQuestExited(TriggerNPCRequestedItemQuest person)
    {
        // If two people stand close together, leaving the first after reaching the second must not
        // take away the second one's offer.
        if (currentTriggerRequester != person)
            return;
        currentTriggerRequester = null;
        UIPlayerActionBar.RemoveAction(GiveItemQuestAction);
        OfferPlaceActions();
    }

    /// <summary>
    /// Asked after the carrying and composting actions; false lets DispatchAction go on to its own
    /// switch.
    /// </summary>
    private bool DispatchCraftAction(string actionID)
    {
        switch (actionID)
        {
            case TriggerEventCitySpawnedItem.PickUpAction: PickUpSpawnedItem(); return true;
            case TriggerEventCraftTable.CraftTableAction: OpenCraftTable(); return true;
            case TriggerEventCraftTable.StoreItemAction: StoreInCraftTable(); return true;
            case GiveItemQuestAction: GiveItemToRequester(); return true;
            default: return false;
        }
    }

    private void PickUpSpawnedItem()
    {
        // Stock is checked again here, since it may have run out after the button appeared.
        if (currentTriggerSpawnedItem is not { HasStock: true } spawner)
            return;
        if (Inventory.GetItemById(spawner.itemId) is not { } item)
        {
            Log.Error($"ActionId : {TriggerEventCitySpawnedItem.PickUpAction} trigger's itemId[{spawner.itemId}] is not avialable");
            return;
        }
        // PickItem first puts down whatever the hands held, so a press with full hands swaps the
        // items.
        PickItem(new(item), spawner.NewItemModel());
        UIPlayerActionBar.RemoveAction(TriggerEventCitySpawnedItem.PickUpAction);
        spawner.OnPickedUpItem();
    }

    private void OpenCraftTable()
    {
        // The table's id is also the id of the screen that SceneUIManager opens.
        if (currentTriggerCraftTable is { } table)
            SceneUIManager.Instance?.OpenUI(table.craftTableId);
    }

    // A table takes only what its recipes make or need, and a full stock refuses it: either way the item stays in the hands.
    private void StoreInCraftTable()
    {
        if (CarriedItem is not { } carried || currentTriggerCraftTable is not { } trigger)
            return;
        if (Inventory.craftTables.Find(table => table.craftTableId == trigger.craftTableId) is not { } table
            || Inventory.GetItemById(carried.item.itemId) is null || !table.IsAddItemAvailable(carried.item.itemId))
            return;
        // Reached only by an item that the table can use, so the message speaks of lack of room
        // and not of a wrong item, which is refused silently.
        if (!table.HasRoomFor(carried.item.itemId))
        {
            Tell(CraftTableFullText);
            return;
        }
        table.addItemRequest.Ask(carried.item.itemId);
        UIPlayerActionBar.RemoveAction(TriggerEventCraftTable.StoreItemAction);
        SFXManager.Instance?.PlaySFX(SFX_Name.Put);
        ConsumeCarriedItem();
        trigger.OnActiveTableAnimation();
    }

    // A wrong gift stays in the hands, and the wish stays open.
    private void GiveItemToRequester()
    {
        var gift = City.giveRequestedItemToNPC;
        // While an earlier gift is still marked as requested, the press does nothing; otherwise
        // the next lines would overwrite its person and item.
        if (CarriedItem is not { } carried || currentTriggerRequester is not { } person || gift.isGiveRequested)
            return;
        (gift.npcId, gift.itemId) = (person.npcId, carried.item.itemId);
        // The person is told before the gift is checked, so a wrong item is reported to them too.
        person.OnReceivedQuestItem(carried.item.itemId);
        // IsAvailable judges the gift by the ids it holds, so they have to be filled in before
        // this call.
        if (!gift.IsAvailable(City.requestedItemQuests))
        {
            SFXManager.Instance?.PlaySFX(SFX_Name.Fail);
            return;
        }
        gift.isGiveRequested = true;
        UIPlayerActionBar.RemoveAction(GiveItemQuestAction);
        // A fulfilled wish adds 3 stars: a total of 10 becomes 13.
        PlayerSingleton.Instance.PlayerModel.TotalStar += WishStars;
        SFXManager.Instance?.PlaySFX(SFX_Name.Correct);
        ConsumeCarriedItem();
    }

    /// <summary>
    /// Needs both a person in reach and an open quest with that person's npcId; without the quest,
    /// OfferPlaceActions passes on to the tree or to dropping.
    /// </summary>
    private bool IsBeforeWisher => currentTriggerRequester is { } person && City.requestedItemQuests.Exists(quest => quest.npcId == person.npcId);
}
