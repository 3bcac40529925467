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

    [Transient] private Index? _index;

    public bool IsPrefabReady { get; internal set; }

    public TPart? GetPart(string id) => GetPartIndex(id) is >= 0 and var at ? CustomizeParts[at] : null;

    public int GetPartIndex(string id) => Indexed.Positions.GetValueOrDefault(id ?? "", -1);

    public List<TPart> GetPartsBySlotID(string slotID) => [.. Indexed.BySlot.GetValueOrDefault(slotID ?? "", [])];

    /// <summary>Every character that dresses asks for parts by id and by slot many times, also while scenes are built off the frame.</summary>
    private Index Indexed
    {
        get
        {
            var index = _index;
            if (index is null || !index.Describes(CustomizeParts))
                _index = index = new Index(CustomizeParts);
            return index;
        }
    }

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

    /// <summary>Never changed once made, so that threads can share it. A table that is replaced or grows is indexed again.</summary>
    private sealed class Index
    {
        private readonly List<TPart> _parts;
        private readonly int _count;

        public Index(List<TPart> parts)
        {
            (_parts, _count) = (parts, parts.Count);
            // The first part with an id is the one that the table answers with.
            for (int at = 0; at < parts.Count; at++)
                Positions.TryAdd(parts[at].PartID ?? "", at);
            BySlot = parts.GroupBy(part => part.SlotID ?? "").ToDictionary(slot => slot.Key, slot => slot.ToArray());
        }

        public Dictionary<string, int> Positions { get; } = [];

        public Dictionary<string, TPart[]> BySlot { get; }

        public bool Describes(List<TPart> table) => ReferenceEquals(table, _parts) && table.Count == _count;
    }
}
