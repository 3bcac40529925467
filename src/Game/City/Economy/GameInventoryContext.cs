namespace KORVEN.VYK;

/// <summary>The town's items, recipes and stations, with the requests that <see cref="GameItemSystem"/> serves.</summary>
public sealed class GameInventoryContext : DataAsset
{
    public const string Address = "Context/GameInventoryContext";

    public List<GameItem> itemTable = [];
    public List<CraftReceipt> craftReceiptTable = [];
    public List<CraftTable> craftTables = [];
    public List<CompostBin> compostBins = [];
    public List<TrashBin> trashBins = [];
    public List<GameItemAmount> storeItems = [];
    public InventorySave inventorySave = new();

    /// <summary>Items binned ever, and since the last bonus.</summary>
    public int totalTrashStore;
    public int trashStore;
    public int trashBonusTreshold = 5;
    public int trashStarBonus = 2;

    public Action? onGetTrashStoreBonusReward { get; set; }

    public GameItem? GetItemById(string? id) => itemTable.Find(item => item.itemId == id);

    public TrashBin? GetTrashBintById(string? id) => trashBins.Find(bin => bin.trashId == id);

    public CraftReceipt? GetCraftReceiptById(string? id)
    {
        foreach (var recipe in craftReceiptTable)
        {
            if (recipe.receiptId == id)
                return recipe;
        }
        return null;
    }

    /// <summary>Takes one finished item from a compost bin or a table; false when none is ready.</summary>
    public bool TakeOne(GameItemAmount output)
    {
        if (output.amount <= 0)
            return false;
        output.amount--;
        inventorySave.Autosave();
        return true;
    }
}
