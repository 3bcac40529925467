/*
 * Runs the craft tables: a pass rebuilds a table if asked, stocks a requested item, then lets each
 * slot start, continue or refill. A slot's output is the very entry that the table's storeItems
 * holds for that item, so finished goods count as stock at once. Starting a timed craft also
 * launches a routine that asks for a local notification when its turn comes.
 */
using KVSystem.Notification;

namespace KORVEN.VYK;

public sealed partial class GameItemSystem
{
    public Steps SendNotification(string id, string title, string body, int timeInterval)
    {
        var request = ContextManager.GetContext<NotificationContext>().localNotification;
        // The context has one request object for notifications, so the routine waits until the
        // last one is taken and processed; writing sooner would overwrite it.
        yield return Wait.While(() => request.isRequestSendNotification || request.sendingStatus == REQUEST_STATUS.PROCESSING);
        request.isRequestSendNotification = true;
        (request.notificationId, request.title, request.body, request.timeIntervalInSecond) = (id, title, body, timeInterval);
    }

    private void RunCraftTable(CraftTable table)
    {
        if (table.isGenerateCraftListFromIds)
        {
            table.isGenerateCraftListFromIds = false;
            Rebuild(table);
        }
        if (table.addItemRequest.Take())
            AddToStock(table, table.addItemRequest);
        foreach (var slot in table.craftingItems)
        {
            if (gameInventoryContext.GetCraftReceiptById(slot.receiptId) is { } recipe)
                RunSlot(table, slot, recipe);
            // Requests last one pass, so a craft refused for lack of room or materials is not
            // tried again until someone asks anew.
            slot.requestCraft = slot.requestFillItem = false;
        }
    }

    private void AddToStock(CraftTable table, AddItemRequest request)
    {
        if (gameInventoryContext.GetItemById(request.itemId) is null || !table.HasRoomFor(request.itemId))
            return;
        table.storeItems.EntryFor(request.itemId).amount += request.amount;
        Autosave();
    }

    private void RunSlot(CraftTable table, CraftingItem slot, CraftReceipt recipe)
    {
        if (slot.requestCraft && !slot.isCrafting && slot.outputItem.amount < table.maxStoredItemAmount && table.HasMaterialsFor(recipe))
            StartCrafting(table, slot, recipe);
        // Comes straight after the start, so a craft that takes no time need not wait for another
        // pass.
        if (slot.isCrafting)
            ContinueCrafting(slot, recipe);
        // Adds what one craft uses of the first material: a recipe whose first need is 3 raises
        // that entry by 3.
        if (slot.requestFillItem && recipe.requireItems is [var first, ..] && table.storeItems.EntryOf(first.itemId) is { } entry)
            entry.amount += first.amount;
    }

    private void StartCrafting(CraftTable table, CraftingItem slot, CraftReceipt recipe)
    {
        // Materials leave the stock at the start, so two slots cannot both count on the same ones.
        foreach (var need in recipe.requireItems)
            table.storeItems.EntryFor(need.itemId).amount -= need.amount;
        slot.finishTimeTick = Ticks.In(recipe.craftingTimeInSecond);
        slot.isCrafting = true;
        Autosave();
        if (recipe.craftingTimeInSecond <= 0)
            return;
        var texts = DBLocalizeText.Instance;
        StartRoutine(SendNotification(
            $"noti-craftitem-{slot.receiptId}", texts.GetText("[[craft_done_title]]"), texts.GetText("[[craft_done_body]]"), recipe.craftingTimeInSecond));
    }

    private void ContinueCrafting(CraftingItem slot, CraftReceipt recipe)
    {
        slot.timeRemain = Ticks.CountDown(ref slot.finishTimeTick, recipe.craftingTimeInSecond);
        if (slot.timeRemain > 0)
            return;
        // Lowering the flag keeps the next pass from adding the same item again.
        slot.isCrafting = false;
        slot.outputItem.amount++;
        Autosave();
    }

    private void Rebuild(CraftTable table)
    {
        // Both lists are cleared together, because the slots point at entries of storeItems and an
        // old slot would go on counting in an entry outside the stock.
        table.craftingItems.Clear();
        table.storeItems.Clear();
        foreach (string recipeId in table.craftReceiptIds)
            AddSlot(table, recipeId);
    }

    private CraftingItem? AddSlot(CraftTable table, string recipeId)
    {
        if (gameInventoryContext.GetCraftReceiptById(recipeId) is not { } recipe)
            return null;
        var slot = new CraftingItem { receiptId = recipeId, outputItem = table.storeItems.EntryFor(recipe.outputItems.itemId) };
        table.craftingItems.Add(slot);
        // Gives each material an entry, at zero if it is new; a refill request finds its entry
        // this way and does nothing without one.
        foreach (var need in recipe.requireItems)
            table.storeItems.EntryFor(need.itemId);
        return slot;
    }
}
