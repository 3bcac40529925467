namespace KORVEN.VYK;

public sealed class CraftReceipt
{
    public string receiptId = "";

    /// <summary>A text id.</summary>
    public string receiptName = "";
    public List<GameItemAmount> requireItems = [];
    public GameItemAmount outputItems = new();
    public int craftingTimeInSecond;
}

public sealed class CraftTable
{
    public string craftTableId = "";
    public string craftTableName = "";
    public List<string> itemTags = [];
    public int maxStoredItemAmount;

    /// <summary>One entry for each product and material of the table's recipes.</summary>
    public List<GameItemAmount> storeItems = [];
    public List<string> craftReceiptIds = [];
    public bool isGenerateCraftListFromIds;
    public List<CraftingItem> craftingItems = [];
    public AddItemRequest addItemRequest = new();

    public bool IsAddItemAvailable(string itemId) => storeItems.EntryOf(itemId) is not null;

    /// <summary>Ask this before taking an item from the player's hands.</summary>
    public bool HasRoomFor(string itemId) => !addItemRequest.isRequestAddItem && storeItems.EntryOf(itemId)?.amount < maxStoredItemAmount;

    public bool HasMaterialsFor(CraftReceipt recipe)
    {
        foreach (var need in recipe.requireItems)
        {
            if (!(storeItems.EntryOf(need.itemId)?.amount >= need.amount))
                return false;
        }
        return true;
    }
}

/// <summary>One recipe's place on a table.</summary>
public sealed class CraftingItem
{
    public string receiptId = "";
    public bool requestCraft;
    public bool isCrafting;
    public int timeRemain;
    public long finishTimeTick;

    /// <summary>The table's own stock entry of the product, so that made items are saved with the stock.</summary>
    public GameItemAmount outputItem = new();
    public bool requestFillItem;

    public string finishTimeText => Ticks.Text(finishTimeTick);
}
