namespace KORVEN.VYK;

public sealed class CompostBin
{
    public string composerId = "";

    /// <summary>The compost, and how much of it is ready.</summary>
    public GameItemAmount outputItem = new();
    public int maxOutputItemAmount;
    public bool autoCraft = true;
    public List<string> availableItemTags = [];
    public int storedItemAmount;
    public int maxStoredItemAmount;
    public int requireItemAmountPerComposing;
    public int maxComposingQueue;
    public int composingTimeInSecond;
    public List<CompostingItem> composingItems = [];
    public AddItemRequest addItemRequest = new();

    public bool IsOutputFull => outputItem.amount >= maxOutputItemAmount;

    /// <summary>Whether the item is something to compost, room or not.</summary>
    public bool Accepts(GameItem? item) => addItemRequest.CheckAddItemAvailableByTag(availableItemTags, item?.itemTags);

    /// <summary>Ask this before taking an item from the player's hands. Compost that is handed back goes to the output.</summary>
    public bool HasRoomFor(string itemId) =>
        !addItemRequest.isRequestAddItem && (itemId == outputItem.itemId ? !IsOutputFull : storedItemAmount < maxStoredItemAmount);
}

public sealed class CompostingItem
{
    public string compostingId = Guid.NewGuid().ToString();
    public int timeRemain;
    public long finishTimeTick;

    public string finishTimeText => Ticks.Text(finishTimeTick);
}
