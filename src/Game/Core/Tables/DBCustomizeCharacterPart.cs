/*
 * Holds the avatar's parts and tracks whether their prefabs have been loaded. StartupDB fills the
 * rows; OnStart clears IsPrefabReady and starts the load, whose callback sets the flag that the
 * boot overlay and the intro wait for. Lookups by id and by slot come from PartTable.
 */
namespace KORVEN.VYK;

public sealed class CustomizeCharacterPart : CustomizePart
{
    public const string Head = "head";
    public const string Hair = "hair";
    public const string Eyes = "eyes";
    public const string Mouth = "mouth";
    public const string UpperBody = "upper_body";
    public const string LowerBody = "lower_body";
    public const string Hand = "hand";
    public const string Shoes = "shoe";
}

public sealed class DBCustomizeCharacterPart : PartTable<DBCustomizeCharacterPart, CustomizeCharacterPart>
{
    /// <summary>Has a price that the player has not paid. An unknown part is not locked.</summary>
    public bool IsLocked(string partID, PlayerModel player) => GetPart(partID) is { IsFree: false } && player.UnlockPart?.Contains(partID) != true;

    protected override void OnStart()
    {
        IsPrefabReady = false;
        StartRoutine(AssetLoaderService.Instance.LoadPrefabsAsyncByLabel(AssetLoaderService.DefaultLabel, OnTemplatesLoaded));
    }

    private void OnTemplatesLoaded()
    {
        // Set ahead of the checks below, which only log: a part without a prefab or an icon does
        // not hold up the boot.
        IsPrefabReady = true;
        foreach (var part in CustomizeParts)
        {
            if (!AssetLoaderService.Instance.HasPrefab(part.PrefabAddressName))
                Log.Info($"Customize part has no prefab {part.PartID}");
            if (!AssetLoaderService.Instance.HasPrefab(part.IconAddress))
                Log.Info($"Customize part has no icon {part.PartID}");
        }
    }
}
