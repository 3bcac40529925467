/*
 * Puts one item at a time into the avatar's hands, with its object, its pose and the markers for
 * where it can go. StartCarryItem first clears whatever was held through RemoveItem, then sets all
 * three up; OnFrame keeps the pose until RemoveItem ends it. The markers belong to
 * CityWaypointManager and are chosen once, at pick-up.
 */
namespace KORVEN.VYK;

/// <summary>Holds the carried item before the avatar and keeps the avatar in its carrying pose.</summary>
public sealed class CharacterCarryItem : Component
{
    internal SceneObject carryItemPosition = null!;
    internal int _carryAnimationIdleIndex = 2;
    internal VYKCharacterAnimationController? _characterAnimationController;

    private CarriedItem? carriedItem;
    private SceneObject? carriedGameObject;

    public CarriedItem? CarriedItem => carriedItem;

    /// <summary>
    /// Takes over itemObject, which RemoveItem later destroys. With null the item is still carried,
    /// with pose and markers but nothing to see in the hands.
    /// </summary>
    public void StartCarryItem(CarriedItem item, SceneObject? itemObject)
    {
        // Must come before the new markers are lit, because it puts out all the current ones.
        RemoveItem();
        carriedItem = item;
        Animation?.SetIdleType(_carryAnimationIdleIndex);
        if (itemObject is not null)
        {
            // Without the world pose the object takes its place relative to the hands, and the
            // zero position sets it exactly on the holding point.
            itemObject.SetParent(carryItemPosition, keepWorldPose: false);
            itemObject.LocalPosition = default;
            itemObject.Show();
            carriedGameObject = itemObject;
        }
        ShowWhereItGoes(item.item.itemId);
    }

    // Every place that wants the item is marked: the nearest bins, the compost, the tables that use it and whoever wished for it.
    private void ShowWhereItGoes(string itemId)
    {
        var inventory = ContextManager.GetContext<GameInventoryContext>();
        // An item that the inventory cannot find by id gets no markers, though it can still be
        // carried.
        if (inventory.GetItemById(itemId) is not { } item || CityWaypointManager.Instance is not { } waypoints)
            return;
        if (item.itemType == GameItemType.JUNK)
            waypoints.ActiveNearestTrashBinWaypoint(carryItemPosition.Position);
        if (inventory.compostBins.Find(bin => bin.Accepts(item)) is not null)
            waypoints.ActiveCompostBinWaypoint();
        foreach (var table in inventory.craftTables)
        {
            Log.Info($"craftTable id:{table.craftTableId}");
            if (!IsResourceItem(itemId, table))
                continue;
            Log.Info($"craftTable id:{table.craftTableId} IsResourceItem");
            waypoints.ActiveCraftlTableWaypoint(table.craftTableId);
        }
        foreach (var wish in ContextManager.GetContext<CityContext>().requestedItemQuests)
        {
            if (wish.itemId == itemId)
                waypoints.ActiveNPCQuestRequesterWaypoint(wish.npcId, itemId);
        }
    }

    /// <summary>Whether one of the table's recipes needs the item.</summary>
    public static bool IsResourceItem(string itemId, CraftTable craftTable)
    {
        var inventory = ContextManager.GetContext<GameInventoryContext>();
        foreach (var slot in craftTable.craftingItems)
        {
            // A slot whose recipe is unknown is skipped, so the remaining slots still decide the
            // answer.
            if (inventory.GetCraftReceiptById(slot.receiptId) is not { } recipe)
                continue;
            Log.Info($"craftTable id:{craftTable.craftTableId} , craftReceipt id : {slot.receiptId}");
            if (recipe.requireItems.Exists(need => need.itemId == itemId))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Can be called with empty hands: markers are put out all the same, but the idle type is left
    /// alone, since it may belong to another animation.
    /// </summary>
    public void RemoveItem()
    {
        carriedGameObject?.Destroy();
        carriedGameObject = null;
        CityWaypointManager.Instance?.DeactiveWaypoints();
        if (carriedItem is null)
            return;
        carriedItem = null;
        Animation?.SetIdleType(0);
    }

    /// <summary>
    /// Looked up on first use and then kept; while none is found, each use searches again.
    /// </summary>
    private VYKCharacterAnimationController? Animation => _characterAnimationController ??= SceneObject.GetInChildren<VYKCharacterAnimationController>();

    // Other animations may set the idle type; the hands stay full until the item is put away.
    protected override void OnFrame()
    {
        if (carriedItem is not null && Animation is { } animation && (int)animation.GetIdleType() != _carryAnimationIdleIndex)
            animation.SetIdleType(_carryAnimationIdleIndex);
    }
}
