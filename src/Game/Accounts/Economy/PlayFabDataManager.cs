/*
 * Loads catalogue, bundles, inventory and title data through Backend and keeps the latest answers.
 * Apart from title data, a call raises OnCallAPIStart and its answer raises OnCallAPIEnd or
 * OnCallAPIError; UIAPILoading covers the screen in between, so a new path must keep that pairing.
 * Some answers come through callbacks, others through Backend's own events, which are heard only
 * while this component is enabled. Lists are stored before listeners run, so a listener can read
 * the cache.
 */
using Nilowise.Protocol;

namespace KORVEN.PlayFabService;

/// <summary>Keeps the backend's last answers: catalogue, inventory and title data. A failed load leaves the one before.</summary>
public sealed partial class PlayFabDataManager : Singleton<PlayFabDataManager>
{
    public Action? OnLoadPlayerInventoryEnd;
    public Action<string>? onLoadPlayerInventoryError;
    public Action? OnLoadCatalogEnd;
    public Action<string>? OnLoadCatalogError;
    public Action? OnCallAPIStart;
    public Action? OnCallAPIEnd;
    public Action<string>? OnCallAPIError;
    public Action? OnUpdatePlayerInventoryEnd;
    public Action<string>? OnLoadTitleDataError;
    public Action? OnLoadTitleDataSuccess;

    /// <summary>
    /// Null until a first read succeeds, which differs from empty: InventorySync leaves the
    /// player's record alone on null but sets the diamonds to 0 on an empty list.
    /// </summary>
    public List<InventoryItem>? inventoryItems;
    public List<CatalogItem>? catalogItems;
    public List<CatalogItem>? bundleItems;

    public Dictionary<string, string> TitleData { get; private set; } = [];

    public void LoadCatalogData()
    {
        OnCallAPIStart?.Invoke();
        Backend.GetCatalogV2(
            items =>
            {
                catalogItems = items;
                End(OnLoadCatalogEnd);
            },
            error => Fail(OnLoadCatalogError, error));
    }

    /// <summary>
    /// The answer arrives in OnBundlesLoaded or OnBundlesError, through the subscriptions made in
    /// OnEnable.
    /// </summary>
    public void LoadBundleData()
    {
        OnCallAPIStart?.Invoke();
        Backend.GetCatalogBundle();
    }

    public void LoadPlayerInventory()
    {
        OnCallAPIStart?.Invoke();
        Backend.UpdatePlayerInventoryV2(OnInventoryLoaded, OnInventoryError);
    }

    /// <summary>Only refreshes the cache; <see cref="InventorySync"/> also brings the player's record in step.</summary>
    public void UpdatePlayerInventory()
    {
        OnCallAPIStart?.Invoke();
        // Success raises OnUpdatePlayerInventoryEnd, which InventorySync waits for, and not
        // OnLoadPlayerInventoryEnd. onLoadPlayerInventoryError hears only of a missing login;
        // other failures reach OnCallAPIError alone.
        Backend.UpdatePlayerInventoryV2(
            items =>
            {
                inventoryItems = items;
                End(OnUpdatePlayerInventoryEnd);
            },
            error => Fail(error == Backend.RequireLogIn ? onLoadPlayerInventoryError : null, error));
    }

    public void UpdatePlayerInventoryByID(string itemID)
    {
        OnCallAPIStart?.Invoke();
        Backend.UpdatePlayerInventoryV2ByID(itemID);
    }

    /// <summary>
    /// Raises no OnCallAPIStart, so no cover appears. The error delegate is passed as it stands at
    /// this moment, so its handlers must be added before the call.
    /// </summary>
    public void LoadTitleData() => Backend.LoadTitleData(
        data =>
        {
            TitleData = data;
            OnLoadTitleDataSuccess?.Invoke();
        },
        OnLoadTitleDataError);

    protected override void OnEnable()
    {
        Backend.OnGetPlayerInventorySuccessListener += OnInventoryLoaded;
        Backend.OnGetPlayerInventoryErrorListener += OnInventoryError;
        Backend.OnGetCatalogBundleSuccess += OnBundlesLoaded;
        Backend.OnGetCatalogBundleError += OnBundlesError;
        Backend.OnUpdatePlayerInventoryByIDSuccess += OnItemRead;
        Backend.OnUpdatePlayerInventoryByIDError += OnInventoryError;
    }

    protected override void OnDisable()
    {
        Backend.OnGetPlayerInventorySuccessListener -= OnInventoryLoaded;
        Backend.OnGetPlayerInventoryErrorListener -= OnInventoryError;
        Backend.OnGetCatalogBundleSuccess -= OnBundlesLoaded;
        Backend.OnGetCatalogBundleError -= OnBundlesError;
        Backend.OnUpdatePlayerInventoryByIDSuccess -= OnItemRead;
        Backend.OnUpdatePlayerInventoryByIDError -= OnInventoryError;
    }

    private void OnInventoryLoaded(List<InventoryItem> items)
    {
        inventoryItems = items;
        End(OnLoadPlayerInventoryEnd);
    }

    /// <summary>
    /// The items read are not stored; inventoryItems keeps the last full list.
    /// </summary>
    private void OnItemRead(List<InventoryItem> items) => End(OnLoadPlayerInventoryEnd);

    private void OnInventoryError(string error) => Fail(onLoadPlayerInventoryError, error);

    private void OnBundlesLoaded(List<CatalogItem> items)
    {
        bundleItems = items;
        OnCallAPIEnd?.Invoke();
    }

    private void OnBundlesError(string error)
    {
        OnCallAPIEnd?.Invoke();
        OnCallAPIError?.Invoke(error);
    }

    private void End(Action? loaded)
    {
        // The call's own listeners run first, so their work is done when UIAPILoading lifts its
        // cover.
        loaded?.Invoke();
        OnCallAPIEnd?.Invoke();
    }

    /// <summary>
    /// OnCallAPIEnd is not raised, as UIAPILoading also closes on OnCallAPIError.
    /// </summary>
    private void Fail(Action<string>? failed, string error)
    {
        Log.Info(error);
        failed?.Invoke(error);
        OnCallAPIError?.Invoke(error);
    }
}
