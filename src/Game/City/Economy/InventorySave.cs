/*
 * Defines what the inventory save holds: plain records that GameItemSystem fills from the live
 * stations and reads back on a load, finding each station by its id.
 */
namespace KORVEN.VYK;

public sealed class InventorySave : SaveControl
{
    public string SaveKey = "InventorySave";
    public InventorySaveData saveData = new();
}

public sealed class InventorySaveData
{
    /// <summary>
    /// The lists may be null in a record that was read, and restoring treats null as nothing to
    /// restore.
    /// </summary>
    public List<CraftTableSaveData>? craftTableSaves = [];
    public List<CompostBinSaveData>? compostBinSaves = [];
    public int totalTrashStored;
    public int trashStored;
}

public sealed class CraftTableSaveData
{
    public string craftTableId = "";
    public List<string>? receiptIdList = [];
    public List<GameItemAmount>? storedItems = [];
    public List<CraftingItemSaveData>? cratingItems = [];
}

public sealed class CraftingItemSaveData
{
    public string receiptId = "";
    /// <summary>
    /// The tick at which the craft is done, which has a meaning only while isCrafting is true.
    /// </summary>
    public long finishTimeTick;
    public string finishTimeText = "";
    public bool isCrafting;
}

public sealed class CompostBinSaveData
{
    public string compostBinId = "";
    /// <summary>
    /// Items still waiting; those already taken into a job are counted by compostingItems instead.
    /// </summary>
    public int storedItem;
    public GameItemAmount? outputItem;
    public List<CompostingItemSaveData>? compostingItems = [];
}

public sealed class CompostingItemSaveData
{
    public string compostingId = "";
    public long finishTimeTick;
    public string finishTimeText = "";
}
