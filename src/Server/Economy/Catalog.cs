/*
 * Loads the operator's items, checks them and answers lookups and searches from memory. The
 * constructor's checks are promises that other code builds on: InventoryService tells a bundle by
 * its references alone, and unpacks it only one level deep. Each item gets an ETag, which lets a
 * purchase notice that the item has changed.
 */
using System.Text.Json;

namespace Nilowise.Server;

/// <summary>The operator's catalogue, checked once at start.</summary>
internal sealed class Catalog
{
    public const string FileName = "catalogue.json";
    private const string Bundle = "bundle";
    private const int ETagLength = 12;

    private static readonly Dictionary<string, Func<CatalogItem, string>> Fields = new()
    {
        ["id"] = item => item.Id,
        ["type"] = item => item.Type,
        ["contentType"] = item => item.ContentType,
    };

    private readonly List<CatalogItem> _items;

    public Catalog(OperatorFiles files)
    {
        var file = files.Read<CatalogItem>(FileName);
        file.RequireUnique(item => item.Id, "Id");
        file.Require(item => item.Type is "catalogItem" or "currency" or Bundle, "Type must be catalogItem, currency or bundle");
        // Items without a friendly id stand in with their id, so that several of them do not clash
        // as equal nulls.
        file.RequireUnique(item => item.FriendlyId ?? item.Id, "FriendlyId");
        file.Require(item => item.DefaultStackId.Length > 0, "DefaultStackId must not be empty");
        // The comparison with 0 binds first, so this reads: being a bundle must equal having
        // references.
        file.Require(item => item.Type == Bundle == item.ItemReferences.Count > 0, "a bundle, and only a bundle, has ItemReferences");

        // Must come before the two checks below, which look up other items in this list.
        _items = [.. file.Entries.Select(WithETag)];
        file.Require(
            item => item.ItemReferences.TrueForAll(held => IsCountable(held.Id, held.Amount)),
            "a bundle must hold positive amounts of catalogue items that are not bundles");
        file.Require(
            item => item.PriceOptions.Prices.TrueForAll(IsPayable),
            "a price must be positive amounts of catalogue items that are not bundles");
    }

    /// <summary>
    /// Takes an id only and throws when there is none, whereas Resolve also takes a friendly id and
    /// gives null.
    /// </summary>
    public CatalogItem this[string id] =>
        Find(id) ?? throw new BackendException(BackendErrorCode.ItemNotFound, "The catalogue has no such item.");

    /// <summary>By id or by friendly id, as the operator's other files may use either.</summary>
    public CatalogItem? Resolve(string name) => Find(name) ?? _items.Find(item => item.FriendlyId == name);

    public List<CatalogItem> Search(CatalogSearch search)
    {
        Require.Between(search.Count, "The count", 1, CatalogSearch.MaxCount);
        // Matches come in the order of the operator's file, cut off at the count.
        return [.. _items.Where(Filter.Parse(search.Filter, Fields)).Take(search.Count)];
    }

    private CatalogItem? Find(string id) => _items.Find(item => item.Id == id);

    private bool IsPayable(Price price) => price.Amounts.Count > 0 && price.Amounts.TrueForAll(due => IsCountable(due.ItemId, due.Amount));

    private bool IsCountable(string id, int amount) => amount > 0 && Find(id) is { Type: not Bundle };

    /// <summary>
    /// Covers the item's serialized fields, so a changed price gives a new ETag. A change to the
    /// JSON options can change them too.
    /// </summary>
    private static CatalogItem WithETag(CatalogItem item) =>
        item with { ETag = Tokens.Hash(JsonSerializer.Serialize(item, BackendJson.Options))[..ETagLength] };
}
