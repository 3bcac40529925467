namespace KORVEN.VYK.UI;

/// <summary>
/// The accessory page: a tab for each slot, a tile for each accessory of it, and the tiles of what the pet wears marked. Tapping
/// a worn accessory again takes it off. A locked accessory can be tried on; its tile then offers to buy it.
/// </summary>
public sealed class UICustomizePetBody : UIPartPicker
{
    internal SceneObject accessoriesUIRoot = null!;

    protected override bool IsPrefabReady => Parts.IsPrefabReady;

    private static DBCustomizePetPart Parts => DBCustomizePetPart.Instance;

    public override bool IsPartLock(string partID) => VYKCustomizePet.IsLocked(partID);

    /// <summary>Shows the page at the tab that was open last, with what has been bought since. Its tabs are on the page itself.</summary>
    public void OpenUI()
    {
        accessoriesUIRoot.Show();
        OpenTab();
    }

    public void CloseUI() => accessoriesUIRoot.SetActiveIfNot(false);

    protected override CustomizePart? GetPart(string partID) => Parts.GetPart(partID);

    protected override IEnumerable<CustomizePart> GetPartsBySlotID(string slotID) => Parts.GetPartsBySlotID(slotID);

    protected override IReadOnlyList<CustomizePart> GetVariant(string partID) => Parts.GetVariant(partID);
}
