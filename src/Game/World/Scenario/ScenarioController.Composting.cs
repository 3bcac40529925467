/*
 * Lets the avatar put a carried item into a compost bin or use it on a city tree. The trigger
 * methods remember the bin and the tree at hand, and OfferPlaceActions turns these, the craft
 * table or wisher nearby and the carried item into an offer on the action bar. A press comes back
 * through DispatchCompostAction. Storing and fertilizing both leave a request with the inventory
 * or the city, then empty the hands through ConsumeCarriedItem.
 */
namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    internal CompostBinViewControl? compostBinMenu;

    private TriggerEventCompostBin? currentTriggerCompostBin;
    private TriggereEventTree? currentTriggerTree;

    public void OnTriggerCompostBinEntered(TriggerEventCompostBin bin)
    {
        currentTriggerCompostBin = bin;
        UIPlayerActionBar.AddAction(TriggerEventCompostBin.CompostBinAction);
        OfferPlaceActions();
    }

    public void OnTriggerCompostBinExited(TriggerEventCompostBin bin)
    {
        // Leaving a bin that is no longer the remembered one changes nothing: after entering A,
        // then B, the exit from A keeps B and its buttons.
        if (currentTriggerCompostBin != bin)
            return;
        currentTriggerCompostBin = null;
        UIPlayerActionBar.RemoveAction(TriggerEventCompostBin.CompostBinAction);
        UIPlayerActionBar.RemoveAction(TriggerEventCompostBin.StoreItemCompostBinAction);
        // With the bin gone, the next place in reach is offered, or dropping the item again.
        OfferPlaceActions();
    }

    public void OnTriggerCityTreeEntered(TriggereEventTree tree)
    {
        currentTriggerTree = tree;
        OfferPlaceActions();
    }

    public void OnTriggerCityTreeExited(TriggereEventTree tree)
    {
        if (currentTriggerTree != tree)
            return;
        currentTriggerTree = null;
        UIPlayerActionBar.RemoveAction(TriggereEventTree.FertilizeTreeAction);
        OfferPlaceActions();
    }

    // While carrying, a compost bin, a craft table, someone with a wish or a tree replaces dropping the item by putting it there.
    private void OfferPlaceActions()
    {
        if (CarriedItem is not { } carried)
            return;
        // The first match wins, in the order bin, craft table, wisher, tree. Someone who carries
        // fertilizer between a bin and a tree is therefore offered the bin.
        string? place = currentTriggerCompostBin is not null ? TriggerEventCompostBin.StoreItemCompostBinAction
            : currentTriggerCraftTable is not null ? TriggerEventCraftTable.StoreItemAction
            : IsBeforeWisher ? GiveItemQuestAction
            : CanFertilize(carried) ? TriggereEventTree.FertilizeTreeAction : null;
        if (place is null)
        {
            UIPlayerActionBar.AddAction(DropItemAction);
            return;
        }
        UIPlayerActionBar.RemoveAction(DropItemAction);
        UIPlayerActionBar.AddAction(place);
    }

    /// <summary>
    /// The tree must be strictly below the maximum: at a maximum of 10, a tree at 9 qualifies and
    /// one at 10 does not.
    /// </summary>
    private bool CanFertilize(CarriedItem carried) =>
        City.IsFetilizeItemAvailable(carried.item.itemId) && City.TreeOf(currentTriggerTree?.treeId) is { } tree && tree.fertilizerValue < City.maxFertilizerValue;

    /// <summary>
    /// True means that the id belongs here, even if the press had no effect, as with a full bin;
    /// DispatchAction then looks no further.
    /// </summary>
    private bool DispatchCompostAction(string actionID)
    {
        switch (actionID)
        {
            case TriggerEventCompostBin.CompostBinAction: OpenCompostBin(); return true;
            case TriggerEventCompostBin.StoreItemCompostBinAction: StoreInCompostBin(); return true;
            case TriggereEventTree.FertilizeTreeAction: FertilizeTree(); return true;
            default: return false;
        }
    }

    private void OpenCompostBin()
    {
        if (compostBinMenu is null || currentTriggerCompostBin is null)
            return;
        compostBinMenu.compostBinId = currentTriggerCompostBin.compostBinId;
        compostBinMenu.SceneObject.Show();
    }

    // A full bin refuses the item, which stays in the hands, and says so.
    private void StoreInCompostBin()
    {
        if (CarriedItem is not { } carried || currentTriggerCompostBin is not { } trigger)
            return;
        if (Inventory.compostBins.Find(bin => bin.composerId == trigger.compostBinId) is not { } bin
            || Inventory.GetItemById(carried.item.itemId) is not { } item)
            return;
        // Besides what it accepts for composting, the bin takes back its own output item.
        if (!bin.Accepts(item) && item.itemId != bin.outputItem.itemId)
            return;
        if (!bin.HasRoomFor(item.itemId))
        {
            Tell(CompostBinFullText);
            return;
        }
        bin.addItemRequest.Ask(item.itemId);
        ConsumeCarriedItem();
        UIPlayerActionBar.RemoveAction(TriggerEventCompostBin.StoreItemCompostBinAction);
        SFXManager.Instance?.PlaySFX(SFX_Name.Put);
    }

    private void FertilizeTree()
    {
        // Checked again at the press, because the tree may have reached its maximum since the
        // button was offered.
        if (CarriedItem is not { } carried || currentTriggerTree is not { } tree || !CanFertilize(carried))
            return;
        UIPlayerActionBar.RemoveAction(TriggereEventTree.FertilizeTreeAction);
        City.fetilizeRequest = new() { isRequest = true, treeId = tree.treeId, itemId = carried.item.itemId, amount = 1 };
        SFXManager.Instance?.PlaySFX(SFX_Name.Correct);
        PlayerSingleton.Instance.PlayerGainedEXP(1);
        ConsumeCarriedItem();
    }
}
