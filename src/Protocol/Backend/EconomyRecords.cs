using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nilowise.Protocol;

/// <param name="Type">"catalogItem", "currency" or "bundle".</param>
public sealed record CatalogItem(string Id, string Type, string ContentType)
{
    /// <summary>The id of the diamond currency in the catalogue that ships with the game.</summary>
    public const string DiamondId = "6f1c2a54-8d3e-4b7a-9c15-d1a30e5b7f42";

    public List<AlternateId> AlternateIds { get; init; } = [];

    /// <summary>Names by language: "NEUTRAL", "EN", "TH".</summary>
    public Dictionary<string, string> Title { get; init; } = [];

    public List<string> Tags { get; init; } = [];
    public JsonElement? DisplayProperties { get; init; }
    public PriceOptions PriceOptions { get; init; } = new([]);

    /// <summary>What a bundle holds.</summary>
    public List<ItemReference> ItemReferences { get; init; } = [];

    public string DefaultStackId { get; init; } = InventoryItem.DefaultStack;

    /// <summary>Set by the server; changes whenever the item is edited.</summary>
    public string ETag { get; init; } = "";

    /// <summary>The game's own id of the item, when it has one.</summary>
    [JsonIgnore]
    public string? FriendlyId => AlternateIdOfType("FriendlyId");

    public string? AlternateIdOfType(string type) => AlternateIds.Find(id => id.Type == type)?.Value;
}

public sealed record AlternateId(string Type, string Value);

public sealed record PriceOptions(List<Price> Prices);

/// <summary>One way to pay: all of its amounts together.</summary>
public sealed record Price(List<PriceAmount> Amounts);

public sealed record PriceAmount(string ItemId, int Amount, string StackId = InventoryItem.DefaultStack);

public sealed record ItemReference(string Id, int Amount);

public sealed record InventoryItem(string Id, string StackId = InventoryItem.DefaultStack, int? Amount = null)
{
    public const string DefaultStack = "default";
}

/// <param name="Filter">Terms such as <c>type eq 'bundle'</c> joined by <c>and</c>, on id, type or contentType.</param>
public sealed record CatalogSearch(string? Filter = null, int Count = CatalogSearch.MaxCount)
{
    public const int MaxCount = 50;
}

/// <param name="Filter">Terms such as <c>id eq '…'</c> joined by <c>and</c>, on id or stackId.</param>
public sealed record InventoryRequest(string? Filter = null);

/// <summary>However often a player sends one <paramref name="IdempotencyId"/>, it is applied once.</summary>
public sealed record InventoryChange(InventoryItem Item, int Amount, string IdempotencyId);

/// <summary>Makes it as if that subtraction had never been sent, whether it arrived, did not, or is still on its way.</summary>
public sealed record RefundRequest(string IdempotencyId);

/// <param name="PriceAmounts">The price of one item as the player saw it; refused unless the catalogue agrees.</param>
public sealed record PurchaseRequest(
    InventoryItem Item,
    int Amount,
    List<PriceAmount> PriceAmounts,
    string IdempotencyId,
    string? ETag = null,
    bool DeleteEmptyStacks = false);
