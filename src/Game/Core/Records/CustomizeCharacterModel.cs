namespace KORVEN.VYK;

/// <summary>An outfit: the part worn in each slot.</summary>
public sealed class CustomizeCharacterModel : BaseModel
{
    public const int PackedLength = 13;

    private static readonly string[] BasicSlots =
    [
        CustomizeCharacterPart.Head, CustomizeCharacterPart.Hair, CustomizeCharacterPart.UpperBody,
        CustomizeCharacterPart.LowerBody, CustomizeCharacterPart.Hand, CustomizeCharacterPart.Shoes,
    ];

    public Dictionary<string, string> CurrentEquipment = [];

    public static CustomizeCharacterModel Default => new()
    {
        CurrentEquipment = BasicSlots.ToDictionary(slot => slot, slot => DBCustomizeCharacterPart.Instance.GetPartsBySlotID(slot)[0].PartID),
    };

    /// <summary>For the network: by slot index, the part's place in the part table, or -1.</summary>
    public short[] ToIndexArray()
    {
        var packed = new short[PackedLength];
        Array.Fill(packed, (short)-1);
        foreach (var (slot, part) in CurrentEquipment)
        {
            if (DBSlotID.Instance.GetSlotIndex(slot) is var index and >= 0 and < PackedLength)
                packed[index] = (short)DBCustomizeCharacterPart.Instance.GetPartIndex(part);
        }
        return packed;
    }
}
