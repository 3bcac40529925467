namespace KORVEN.VYK;

/// <summary>Keeps the record's diamonds and pets in step with the backend's inventory.</summary>
public static class InventorySync
{
    /// <summary>Reads the inventory again and applies it. Signed out, or when the read fails, the record stays as it is.</summary>
    public static void UpdatePlayerInventory()
    {
        if (!Backend.IsLoggedIn)
            return;
        var cache = PlayFabDataManager.Instance;
        cache.OnUpdatePlayerInventoryEnd += OnUpdateInventoryEnd;
        cache.UpdatePlayerInventory();
    }

    private static void OnUpdateInventoryEnd()
    {
        var cache = PlayFabDataManager.Instance;
        cache.OnUpdatePlayerInventoryEnd -= OnUpdateInventoryEnd;
        if (cache.inventoryItems is not { } inventory)
            return;
        var record = PlayerSingleton.Instance.PlayerModel;
        record.TotalDiamond = inventory.FindLast(item => item.Id == cache.diamondID && item.Amount is not null)?.Amount ?? 0;
        (record.UnlockPet ??= []).UnionWith(cache.OwnedPets());
    }
}
