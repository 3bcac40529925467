/*
 * Reads the catalog and the player's inventory, and adds, subtracts and buys items. A call first
 * passes a sign-in guard, which refuses at once through the error callback, and only then goes to
 * Client. Outcomes reach either the callbacks given with the call or the static listeners, which
 * are shared by all callers. Subtract is the exception: it has no guard and returns its task.
 */
using System.Globalization;
using Nilowise.Online;
using Nilowise.Protocol;

namespace KORVEN.PlayFabService;

public static partial class PlayFabService
{
    public static Action<string>? OnPurchaseSuccessListener { get; set; }

    public static Action<string>? OnPurchaseErrorListener { get; set; }

    public static Action<List<InventoryItem>>? OnGetPlayerInventorySuccessListener { get; set; }

    public static Action<string>? OnGetPlayerInventoryErrorListener { get; set; }

    public static Action<List<InventoryItem>>? OnUpdatePlayerInventoryByIDSuccess { get; set; }

    public static Action<string>? OnUpdatePlayerInventoryByIDError { get; set; }

    public static Action? OnAddInventoryItemSuccess { get; set; }

    public static Action<string>? OnAddInventoryItemError { get; set; }

    public static Action<List<CatalogItem>>? OnGetCatalogBundleSuccess { get; set; }

    public static Action<string>? OnGetCatalogBundleError { get; set; }

    public static void GetCatalogV2(Action<List<CatalogItem>> onComplete, Action<string>? onError) => Search(null, onComplete, onError);

    /// <summary>
    /// The listeners are looked up when the answer comes, not when the call is made, so one set in
    /// between is still told, and an answer without a listener is dropped.
    /// </summary>
    public static void GetCatalogBundle() =>
        Search("type eq 'bundle'", items => OnGetCatalogBundleSuccess?.Invoke(items), text => OnGetCatalogBundleError?.Invoke(text));

    /// <summary>
    /// The null sends a failure to the shared error listener.
    /// </summary>
    public static void GetPlayerInventoryV2() => UpdatePlayerInventoryV2(items => OnGetPlayerInventorySuccessListener?.Invoke(items), null);

    /// <summary>A failure is reported once: to the callback, or without one to <see cref="OnGetPlayerInventoryErrorListener"/>.</summary>
    public static void UpdatePlayerInventoryV2(Action<List<InventoryItem>> onSuccessed, Action<string>? onErrror) =>
        ReadInventory(null, onSuccessed, onErrror ?? (text => OnGetPlayerInventoryErrorListener?.Invoke(text)));

    /// <summary>
    /// A quote inside the id is doubled so that it does not end the quoted text early: a'b is sent
    /// as id eq 'a''b'.
    /// </summary>
    public static void UpdatePlayerInventoryV2ByID(string itemID) => ReadInventory(
        $"id eq '{itemID.Replace("'", "''")}'",
        items => OnUpdatePlayerInventoryByIDSuccess?.Invoke(items),
        text => OnUpdatePlayerInventoryByIDError?.Invoke(text));

    /// <summary>However often a player's <paramref name="grantId"/> is sent, it is paid once.</summary>
    public static void AddInventoryItem(
        InventoryItem inventoryItem, int amount, Action? onComplete, Action<string>? onError, string? grantId = null)
    {
        // Without a callback, a refusal goes to the shared listener instead.
        if (!Passes(IsEconomyReady, onError ?? OnAddInventoryItemError))
            return;
        Log.Info($"PlayFabService AddInventoryItem -> inventoryItem.Id = {inventoryItem.Id}");
        Client.AddInventory(new(inventoryItem.Id), amount, grantId).Then(
            Logged("PlayFabService AddInventoryItem -> onComplete!", onComplete),
            Reported(onError, "PlayFabService AddInventoryItem -> onError!"));
    }

    /// <summary>Shops use <see cref="DiamondTill"/>, which also looks after a subtraction whose answer is lost.</summary>
    public static void SubtractInventoryItem(InventoryItem inventoryItem, int amount, Action onComplete, Action<string>? onError)
    {
        // Each call gets a fresh id and so counts as a new subtraction: two calls for 5 take 10.
        // To repeat one and the same subtraction, use Subtract with the id kept.
        if (Passes(IsEconomyReady, onError))
            Subtract(inventoryItem, amount, BackendClient.NewIdempotencyId()).Then(onComplete, Reported(onError));
    }

    /// <summary>
    /// The id of a purchase joins item, time and twelve characters of a fresh id, so "gem" at 12.5
    /// seconds starts with "gem12.50-". The invariant culture keeps the decimal point the same on
    /// devices of every language.
    /// </summary>
    public static void PurchaseItemV2(CatalogItem item, int amount)
    {
        if (!Passes(isLoggedIn, OnPurchaseErrorListener, RequireLogInSpaced))
            return;
        // Takes the first amount of each price option, so an option without amounts throws here,
        // before anything is sent. The stack of the price is replaced by the item's default stack.
        List<PriceAmount> prices = [.. item.PriceOptions.Prices.Select(price => price.Amounts[0] with { StackId = item.DefaultStackId })];

        // The time alone would repeat in another run, and that purchase would be taken for a retry.
        string id = string.Create(CultureInfo.InvariantCulture, $"{item.Id}{Time.UnscaledNow:F2}-{BackendClient.NewIdempotencyId()[..12]}");
        Client.Purchase(new(new(item.Id, item.DefaultStackId), amount, prices, id, item.ETag, DeleteEmptyStacks: true))
            .Then(() => OnPurchaseSuccessListener?.Invoke(item.Id), Reported(text => OnPurchaseErrorListener?.Invoke(text)));
    }

    /// <summary>
    /// The caller must have checked the sign-in, and owns both the id and the failure: the task
    /// comes back with nothing logged or reported. Sending the same spendId again marks a retry
    /// rather than a second spend.
    /// </summary>
    internal static Task Subtract(InventoryItem stack, int amount, string spendId)
    {
        Log.Info($"SubtractInventoryItem {stack.Id} / {amount}");
        return Client.SubtractInventory(new(stack.Id, stack.StackId), amount, spendId);
    }

    private static void Search(string? filter, Action<List<CatalogItem>> onComplete, Action<string>? onError)
    {
        // A null onError is allowed here, since both the guard and Reported cope with it; a
        // failure is then only logged.
        if (Passes(IsEconomyReady, onError))
            Client.SearchCatalog(filter).Then(onComplete, Reported(onError));
    }

    /// <summary>
    /// Unlike Search, this hands a failure on without logging it, so onError is required and is the
    /// one place where the failure shows.
    /// </summary>
    private static void ReadInventory(string? filter, Action<List<InventoryItem>> onComplete, Action<string> onError)
    {
        if (Passes(IsEconomyReady, onError))
            Client.GetInventory(filter).Then(onComplete, error => onError(error.Report));
    }
}
