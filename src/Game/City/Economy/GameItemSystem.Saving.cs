/*
 * Turns the inventory into a save record and back. Save describes the tables, the compost bins and
 * the trash counts and hands the record to InventorySave to be written. Load passes on two
 * callbacks: Restore for a record that could be read, and BuildNewInventory when there is none.
 * Stations are matched by id, so a saved station that the town does not have is skipped.
 */
namespace KORVEN.VYK;

public sealed partial class GameItemSystem
{
    private void Save()
    {
        Log.Info("SaveInventoryData");
        var save = gameInventoryContext.inventorySave;
        save.saveData = new()
        {
            craftTableSaves = gameInventoryContext.craftTables.ConvertAll(Describe),
            compostBinSaves = gameInventoryContext.compostBins.ConvertAll(Describe),
            totalTrashStored = gameInventoryContext.totalTrashStore,
            trashStored = gameInventoryContext.trashStore,
        };
        save.Save(save.SaveKey, save.saveData);
    }

    /// <summary>
    /// A slot's finished amount is not saved with the slot, since it is the amount of a stock entry
    /// and goes out with storedItems. The entries are copied so that later crafting does not alter
    /// the record.
    /// </summary>
    private static CraftTableSaveData Describe(CraftTable table) => new()
    {
        craftTableId = table.craftTableId,
        receiptIdList = table.craftReceiptIds,
        storedItems = table.storeItems.ConvertAll(entry => entry.Copy()),
        cratingItems = table.craftingItems.ConvertAll(slot => new CraftingItemSaveData
        {
            receiptId = slot.receiptId, finishTimeTick = slot.finishTimeTick, finishTimeText = slot.finishTimeText, isCrafting = slot.isCrafting,
        }),
    };

    private static CompostBinSaveData Describe(CompostBin bin) => new()
    {
        compostBinId = bin.composerId,
        storedItem = bin.storedItemAmount,
        outputItem = bin.outputItem.Copy(),
        compostingItems = bin.composingItems.ConvertAll(job => new CompostingItemSaveData
        {
            compostingId = job.compostingId, finishTimeTick = job.finishTimeTick, finishTimeText = job.finishTimeText,
        }),
    };

    private void Load() => gameInventoryContext.inventorySave.Load<InventorySaveData>(gameInventoryContext.inventorySave.SaveKey, Restore, BuildNewInventory);

    private void Restore(InventorySaveData data)
    {
        gameInventoryContext.inventorySave.saveData = data;
        // A null list leaves the stations as they are, while the trash counts are overwritten
        // either way.
        data.craftTableSaves?.ForEach(Restore);
        data.compostBinSaves?.ForEach(Restore);
        (gameInventoryContext.trashStore, gameInventoryContext.totalTrashStore) = (data.trashStored, data.totalTrashStored);
    }

    private void Restore(CraftTableSaveData saved)
    {
        if (gameInventoryContext.craftTables.Find(table => table.craftTableId == saved.craftTableId) is not { } table)
            return;
        foreach (var savedSlot in saved.cratingItems ?? [])
        {
            // A saved craft without a slot gets one through AddSlot, which returns null for an
            // unknown recipe, and then the craft is dropped.
            if ((table.craftingItems.Find(slot => slot.receiptId == savedSlot.receiptId) ?? AddSlot(table, savedSlot.receiptId)) is { } slot)
                (slot.isCrafting, slot.finishTimeTick) = (savedSlot.isCrafting, savedSlot.finishTimeTick);
        }
        // Amounts are written into the existing entries, because the slots hold references to
        // them; a replaced entry would cut a slot's output off from the stock. An item that the
        // save does not list keeps its present amount.
        foreach (var entry in saved.storedItems ?? [])
            table.storeItems.EntryFor(entry.itemId).amount = entry.amount;
    }

    private void Restore(CompostBinSaveData saved)
    {
        if (gameInventoryContext.compostBins.Find(bin => bin.composerId == saved.compostBinId) is not { } bin)
            return;
        // The queue is replaced as a whole, so a second load does not double the jobs. The stamps
        // are finish times and not time left, so time away counts towards them.
        bin.composingItems.Clear();
        foreach (var job in saved.compostingItems ?? [])
            bin.composingItems.Add(new() { compostingId = job.compostingId, finishTimeTick = job.finishTimeTick });
        bin.storedItemAmount = saved.storedItem;
        // The values go into the bin's present output object; with no saved output it keeps what
        // it has.
        if (saved.outputItem is { } output)
            (bin.outputItem.itemId, bin.outputItem.amount) = (output.itemId, output.amount);
    }

    private void BuildNewInventory()
    {
        foreach (var table in gameInventoryContext.craftTables)
        {
            table.craftingItems.ForEach(slot => slot.isCrafting = false);
            // Entries are set to zero and not removed, so the slots keep their shared output
            // entries and the table stays usable without a rebuild.
            table.storeItems.ForEach(entry => entry.amount = 0);
        }
        foreach (var bin in gameInventoryContext.compostBins)
        {
            bin.composingItems.Clear();
            bin.storedItemAmount = bin.outputItem.amount = 0;
        }
        gameInventoryContext.trashStore = gameInventoryContext.totalTrashStore = 0;
    }
}
