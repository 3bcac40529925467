/*
 * Answers questions about the cached catalogue, inventory and title data without calling the
 * backend, so an answer is as fresh as the last load. Before the first load, searches find nothing
 * and give null, zero or an empty list. What an owned item is comes from the catalogue entry with
 * the same id.
 */
using KORVEN.Helper;
using Nilowise.Protocol;

namespace KORVEN.PlayFabService;

public sealed partial class PlayFabDataManager
{
    public string diamondID => PlayFabDataHelper.diamondID;

    /// <summary>Only the exact text "false" hides the shop's buttons.</summary>
    public bool IsDiamondStoreEnabled => TitleData.GetValueOrDefault(VYKConstant.TitleDataKeyEnableDiamondStore) != "false";

    /// <summary>
    /// Hands out the cached list itself, so a caller's change to it would change the cache.
    /// </summary>
    public List<InventoryItem>? GetPlayerInventoryList() => inventoryItems;

    public List<CatalogItem>? GetCataLogItems() => catalogItems;

    public InventoryItem? GetInventoryItemByID(string itemID) => inventoryItems?.Find(item => item.Id == itemID);

    public CatalogItem? GetCatalogItemByID(string itemID) => catalogItems?.Find(item => item.Id == itemID);

    public CatalogItem? GetCatalogItemByFriendlyID(string friendlyID) => catalogItems?.Find(item => item.FriendlyId == friendlyID);

    public CatalogItem? GetCurrencyByFriendlyID(string friendlyID) =>
        catalogItems?.Find(item => item.Type == nameof(CatalogItemType.currency) && item.FriendlyId == friendlyID);

    /// <summary>
    /// Goes from friendly id to the catalogue's currency entry, and from its Id to the owned stack.
    /// If either is missing the balance is 0.
    /// </summary>
    public float GetPlayerVirtualCurrencyByFriendlyID(string friendlyID) =>
        GetCurrencyByFriendlyID(friendlyID) is { } currency ? GetInventoryItemByID(currency.Id)?.Amount ?? 0 : 0;

    public List<CatalogItem> GetAllCatalogBundle() => catalogItems?.FindAll(item => item.Type == nameof(CatalogItemType.bundle)) ?? [];

    /// <summary>The pet ids of the pets in the inventory.</summary>
    public IEnumerable<string> OwnedPets() => (inventoryItems ?? [])
        .Select(owned => GetCatalogItemByID(owned.Id))
        .Select(item => item is { ContentType: nameof(ContentType.pet) } ? item.FriendlyId : null)
        .OfType<string>();
}
