/*
 * Describes a trash bin, which accepts an item when they share at least one tag and refuses an
 * unknown item.
 */
namespace KORVEN.VYK;

public sealed class TrashBin
{
    public string trashId = "";
    public List<string> itemTags = [];
    public int maxStoredItemAmount;
    public List<GameItemAmount> storedItems = [];
    public AddItemRequest addItemRequest = new();

    public bool Accepts(GameItem? item) => addItemRequest.CheckAddItemAvailableByTag(itemTags, item?.itemTags);
}
