/*
 * Translates between slot ids and slot indices, over the rows that StartupDB reads from JSON.
 */
namespace KORVEN.VYK;

public sealed class DBSlotID : Singleton<DBSlotID>
{
    public List<CharacterPartSlotData> Datas = [];

    /// <summary>
    /// Gives -1 for an unknown id without logging, unlike GetSlot, which reports an error and
    /// returns null.
    /// </summary>
    public int GetSlotIndex(string slotID) => Find(slotID)?.SlotIndex ?? -1;

    /// <summary>
    /// SlotIndex is a value in the row and not its place in the list, so the rows may stand in any
    /// order.
    /// </summary>
    public string GetSlotID(int index) => Datas.Find(slot => slot.SlotIndex == index)?.SlotID ?? "";

    public CharacterPartSlotData? GetSlot(string slotID)
    {
        var slot = Find(slotID);
        if (slot is null)
            Log.Error($"No  slot id {slotID}");
        return slot;
    }

    private CharacterPartSlotData? Find(string slotID) => Datas.Find(slot => slot.SlotID == slotID);

    public sealed class CharacterPartSlotData
    {
        public string SlotID = null!;
        public int SlotIndex;

        /// <summary>Choosing the part that is already worn takes it off.</summary>
        public bool IsCanTakeOff;
    }
}
