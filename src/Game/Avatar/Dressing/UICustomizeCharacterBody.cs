namespace KORVEN.VYK;

/// <summary>The picker of the avatar's parts.</summary>
public sealed class UICustomizeCharacterBody : UIPartPicker
{
    private static readonly string[][] SlotGroups = [["eyes", "mouth", "beard"], ["hat", "glasses", "mask", "backpack"]];

    /// <summary>Whose parts are unlocked: the player's, unless a throw-away record is set.</summary>
    public PlayerModel Record { get => field ?? PlayerSingleton.Instance.PlayerModel; set; }

    protected override bool IsPrefabReady => Parts.IsPrefabReady && TargetCharacter is not { IsReadyToUse: false };

    private static DBCustomizeCharacterPart Parts => DBCustomizeCharacterPart.Instance;

    /// <summary>The slots that share a button with this one.</summary>
    public static List<string> CharacterSlotGroupBySlotId(string slotId) =>
        [.. Array.Find(SlotGroups, group => group.Contains(slotId.Trim())) ?? [slotId.Trim()]];

    public override bool IsPartLock(string partID) => DBCustomizeCharacterPart.Instance.IsLocked(partID, Record);

    protected override CustomizePart? GetPart(string partID) => Parts.GetPart(partID);

    protected override IEnumerable<CustomizePart> GetPartsBySlotID(string slotID) => Parts.GetPartsBySlotID(slotID);

    protected override IReadOnlyList<CustomizePart> GetVariant(string partID) => Parts.GetVariant(partID);
}
