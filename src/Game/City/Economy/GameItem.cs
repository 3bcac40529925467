/*
 * Holds the item records, the stock lists that count them, and the request through which items
 * reach a station. A caller fills a request with Ask, and the system that runs the station
 * consumes it with Take. Stock entries are found by item id and changed in place.
 */
namespace KORVEN.VYK;

public enum GameItemType { FOOD, JUNK, MATERIAL, CRAFTED }

public sealed class GameItem
{
    public string itemId = "";
    public string itemName = "";
    public string iconAddress = "";
    public GameItemType itemType;

    /// <summary>These decide which bins take it.</summary>
    public List<string> itemTags = [];
}

public sealed class GameItemAmount
{
    public string itemId = "";
    public int amount;

    public GameItemAmount Copy() => new() { itemId = itemId, amount = amount };
}

public static class Stock
{
    public static GameItemAmount? EntryOf(this List<GameItemAmount> stock, string itemId)
    {
        foreach (var entry in stock)
        {
            if (entry.itemId == itemId)
                return entry;
        }
        return null;
    }

    /// <summary>The item's entry, which is added empty when there is none.</summary>
    public static GameItemAmount EntryFor(this List<GameItemAmount> stock, string itemId)
    {
        // This is the list's own entry and not a copy, so a change to its amount changes the
        // stock. Crafting slots rely on that for their output.
        var entry = stock.EntryOf(itemId);
        if (entry is null)
            stock.Add(entry = new() { itemId = itemId });
        return entry;
    }
}

/// <summary>A request to put items into a station.</summary>
public sealed class AddItemRequest
{
    public string itemId = "";
    public int amount;
    public bool isRequestAddItem;

    public bool CheckAddItemAvailableByTag(List<string>? availableTags, List<string>? itemTags) =>
        availableTags is not null && itemTags is not null && availableTags.Exists(itemTags.Contains);

    /// <summary>
    /// One request is held at a time, so a second Ask before the next Take replaces the first.
    /// </summary>
    public void Ask(string itemId, int amount = 1) => (this.itemId, this.amount, isRequestAddItem) = (itemId, amount, true);

    /// <summary>
    /// Lowers the flag while reading it, so one Ask is served once; itemId and amount stay readable
    /// for the caller.
    /// </summary>
    internal bool Take()
    {
        bool wasAsked = isRequestAddItem;
        isRequestAddItem = false;
        return wasAsked;
    }
}
