namespace KORVEN.VYK;

/// <summary>Something to wear, for an avatar or a pet.</summary>
public abstract class CustomizePart : BaseModel
{
    public string PartID = "";
    public string SlotID = "";
    public string PrefabAddressName = "";
    public string IconAddress = "";

    /// <summary>For another colour of a part, that part's id.</summary>
    public string BaseVariant = "";
    public string Tags = "";
    public int UnlockCost;
    public string UnlockMission = "";

    /// <summary>Above 0, this is the price instead of the stars.</summary>
    public int UnlockCostDiamond;

    public bool IsFree => UnlockCost <= 0 && UnlockCostDiamond <= 0 && string.IsNullOrEmpty(UnlockMission);

    public bool CostsDiamonds => UnlockCostDiamond > 0;

    /// <summary>In diamonds or in stars, whichever it costs.</summary>
    public int Price => CostsDiamonds ? UnlockCostDiamond : UnlockCost;
}

public abstract class PartTable<TTable, TPart> : Singleton<TTable> where TTable : Component, new() where TPart : CustomizePart
{
    public List<TPart> CustomizeParts = [];

    public bool IsPrefabReady { get; internal set; }

    public TPart? GetPart(string id) => CustomizeParts.Find(part => part.PartID == id);

    public int GetPartIndex(string id) => CustomizeParts.FindIndex(part => part.PartID == id);

    public List<TPart> GetPartsBySlotID(string slotID) => CustomizeParts.FindAll(part => part.SlotID == slotID);

    public string GetIconAddress(string id) => GetPart(id)?.IconAddress ?? "";

    public string GetPrefabAddress(string id) => GetPart(id)?.PrefabAddressName ?? "";

    /// <summary>The base part followed by its variants.</summary>
    public List<TPart> GetVariant(string baseVariant)
    {
        if (string.IsNullOrEmpty(baseVariant))
            return [];
        var variants = CustomizeParts.FindAll(part => part.BaseVariant == baseVariant);
        if (GetPart(baseVariant) is { } basePart && !variants.Contains(basePart))
            variants.Insert(0, basePart);
        return variants;
    }
}
