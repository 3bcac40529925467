namespace KORVEN.VYK;

/// <summary>
/// Hangs accessories on a pet's face, back and head. All pets share one saved set, so a pet that is swapped for another
/// hands its accessories on.
/// </summary>
public sealed class VYKCustomizePet : Component, ICustomizeCharacter
{
    public const string FaceSlotID = "face";
    public const string BackSlotID = "back";
    public const string HatSlotID = "hat";

    public string NPCID = "";
    public string DefaultEquipmentJson = "";
    public bool IsLoadFromPlayerpref;
    public string ExportCharacterJson = "";

    internal SceneObject? faceSlot;
    internal SceneObject? backSlot;
    internal SceneObject? hatSlot;

    private readonly CustomizeCharacterModel _customizeCharacterModel = new();
    [Transient] private readonly Dictionary<string, SceneObject> slotBindParent = [];
    [Transient] private readonly Dictionary<string, SceneObject> slotBindItem = [];

    public string CurrentEquipmentJson { get; private set; } = "";

    public CustomizeCharacterModel CustomizeCharacterModel => _customizeCharacterModel;

    public bool IsReadyToUse { get; private set; }

    public SceneObject SelfGameObject => SceneObject;

    private Dictionary<string, string> Worn => _customizeCharacterModel.CurrentEquipment;

    public void UpdateCharacterCustomizeFromSave()
    {
        if (!IsLoadFromPlayerpref)
            return;
        string saved = SavedOutfit;
        if (saved.Length > 0)
            DefaultEquipmentJson = saved;
        SetbyJson(DefaultEquipmentJson);
    }

    /// <summary>The saved outfit, or "" when there is none. One that cannot be read is kept aside, so that the next save spares it.</summary>
    private static string SavedOutfit => Json.ReadPreference<CustomizeCharacterModel>(VYKConstant.PrefPetEquipmentJson) is { CurrentEquipment: not null }
        ? Preferences.GetString(VYKConstant.PrefPetEquipmentJson)
        : "";

    /// <summary>An outfit that was never set is not saved, so that it cannot wipe the one that is.</summary>
    public void SaveExportJson()
    {
        if (IsReadyToUse && ExportCharacterJson.Length > 0)
            Preferences.SetString(VYKConstant.PrefPetEquipmentJson, ExportCharacterJson);
    }

    public void SetbyJson(string json)
    {
        if (string.IsNullOrEmpty(json) || !IsReadyToUse)
            return;
        try
        {
            var outfit = Json.Read<CustomizeCharacterModel>(json).CurrentEquipment ?? throw new FormatException("The text holds no outfit.");
            foreach (string slot in Worn.Keys)
                outfit.TryAdd(slot, "");
            foreach (var (slot, part) in outfit)
                SetSlot(slot, IsLoadFromPlayerpref && IsLocked(part) ? "" : part);
        }
        catch (Exception failure)
        {
            Log.Error($"{failure.Message} {json}");
        }
    }

    public void SetSlot(string slotID, string partID)
    {
        if (!slotBindParent.TryGetValue(slotID, out var point))
            return;
        if (string.IsNullOrEmpty(partID))
        {
            if (Worn.GetValueOrDefault(slotID, "") == "")
                return;
            Worn[slotID] = "";
            Export();
            slotBindItem.GetValueOrDefault(slotID)?.Hide();
        }
        else if (DBCustomizePetPart.Instance.GetPart(partID) is null)
        {
            KVLog.LogError($"{SceneObject.Name} DBCustomizeCharacterPart has no partID {partID}");
        }
        else if (AssetLoaderService.Instance.GetPrefab(partID) is { } template)
        {
            Worn[slotID] = partID;
            if (slotBindItem.TryGetValue(slotID, out var old))
                old.Destroy();
            slotBindItem[slotID] = template.Spawn(point).At(Vector3.Zero).Turned(0).Scaled(1);
            slotBindItem[slotID].Show();
            Export();
        }
    }

    public bool IsEquipPart(string partID)
    {
        if (!string.IsNullOrEmpty(partID))
            return Worn.ContainsValue(partID);
        KVLog.LogError("try to check character equip empty partID");
        return true;
    }

    protected override void OnStart() => StartRoutine(BindSlots());

    private Steps BindSlots()
    {
        IsReadyToUse = false;
        yield return Wait.Until(() => DBCustomizePetPart.Instance.IsPrefabReady);
        foreach (var (id, point) in new[] { (FaceSlotID, faceSlot), (BackSlotID, backSlot), (HatSlotID, hatSlot) })
        {
            if (point is not null)
                slotBindParent[id] = point;
        }
        IsReadyToUse = true;
        if (IsLoadFromPlayerpref && SavedOutfit is { Length: > 0 } saved)
            DefaultEquipmentJson = saved;
        else if (!IsLoadFromPlayerpref && NPCID.Length > 0 && DBNPC.Instance.GetNPC(NPCID)?.JsonEquipment is { Length: > 0 } preset)
            DefaultEquipmentJson = preset;
        SetbyJson(DefaultEquipmentJson);
    }

    // Free accessories are everybody's; only those still to be bought come off.
    /// <summary>Has a price that the player has not paid: it may be tried on, but is not kept.</summary>
    public static bool IsLocked(string partID) =>
        partID.Length > 0 && DBCustomizePetPart.Instance.GetPart(partID) is { IsFree: false }
        && PlayerSingleton.Instance.PlayerModel.UnlockPetPart?.Contains(partID) != true;

    private void Export() => CurrentEquipmentJson = ExportCharacterJson = Json.Write(_customizeCharacterModel);
}
