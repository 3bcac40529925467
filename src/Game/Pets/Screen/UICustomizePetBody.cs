namespace KORVEN.VYK.UI;

/// <summary>
/// The accessory page: a tab for each slot, a tile for each accessory of it, and the tiles of what the pet wears marked. Tapping
/// a worn accessory again takes it off. A locked accessory can be tried on; its tile then offers to buy it.
/// </summary>
public sealed class UICustomizePetBody : Component
{
    internal SceneObject _buttonSlotGroup = null!;
    internal UIPetCustomizePartItem _baseItem = null!;
    internal SceneObject accessoriesUIRoot = null!;

    [Transient] public Action<string, string>? OnSelectPart;
    [Transient] public Action<string>? OnTryUnlockPart;

    private readonly List<UIPetCustomizePartItem> _partItems = [];
    private List<Toggle> _buttonSlots = [];

    public ICustomizeCharacter? TargetCharacter { get; set; }

    private static DBCustomizePetPart Parts => DBCustomizePetPart.Instance;

    public static bool IsPartLock(string partID) =>
        Parts.GetPart(partID) is { IsFree: false } && PlayerSingleton.Instance.PlayerModel.UnlockPetPart?.Contains(partID) != true;

    public void OpenUI()
    {
        accessoriesUIRoot.Show();
        if (_buttonSlots.Find(tab => tab.IsOn) is { } open)
            SelectPartSlot([.. open.SceneObject.Name.Split(',')]);
        else if (_buttonSlots.Count > 0)
            _buttonSlots[0].IsOn = true;
    }

    public void CloseUI() => accessoriesUIRoot.SetActiveIfNot(false);

    public void SelectPartSlot(List<string> slotIDs)
    {
        accessoriesUIRoot.Show();
        foreach (var tile in _partItems)
            tile.SceneObject.Hide();
        var parts = slotIDs.SelectMany(Parts.GetPartsBySlotID).Where(part => part.BaseVariant == "").ToList();
        for (int i = 0; i < parts.Count; i++)
        {
            if (HasTag(parts[i], "hide"))
                continue;
            while (_partItems.Count <= i)
                _partItems.Add(NewTile());
            var tile = _partItems[i];
            tile.Setup(parts[i].PartID);
            tile.SceneObject.SetActiveIfNot(!HasTag(parts[i], "hidden"));
            tile.IsLocked = IsPartLock(parts[i].PartID);
        }
        SyncWithCharacter();
    }

    public void SelectPart(string partID)
    {
        Log.Info($"SelectPart {partID}");
        if (Parts.GetPart(partID) is not { } part)
            return;
        string slot = part.SlotID;
        if (TargetCharacter is { } target && DBSlotID.Instance.GetSlot(slot) is { IsCanTakeOff: true }
            && target.CustomizeCharacterModel.CurrentEquipment.GetValueOrDefault(slot) == partID)
            partID = "";
        foreach (var tile in _partItems.Where(tile => Parts.GetPart(tile.PartID)?.SlotID == slot))
            tile.IsSelected = tile.PartID == partID && partID != "";
        OnSelectPart?.Invoke(slot, partID);
    }

    public void SyncWithCharacter()
    {
        if (TargetCharacter is not { } target)
            return;
        foreach (var tile in _partItems)
            tile.IsSelected = false;
        foreach (var worn in target.CustomizeCharacterModel.CurrentEquipment.Values.Where(part => part != ""))
        {
            var part = Parts.GetPart(worn);
            string shown = part is { BaseVariant.Length: > 0 } ? part.BaseVariant : worn;
            if (GetPartItem(shown) is { } tile)
                tile.IsSelected = true;
        }
    }

    public UIPetCustomizePartItem? GetPartItem(string partID) => _partItems.Find(tile => tile.PartID == partID && tile.SceneObject.Active);

    protected override void OnCreate()
    {
        _baseItem.SceneObject.Hide();
        _buttonSlots = _buttonSlotGroup.GetAllInChildren<Toggle>();
        foreach (var tab in _buttonSlots)
            tab.Changed.AddListener(isOn =>
            {
                if (isOn)
                    SelectPartSlot([.. tab.SceneObject.Name.Split(',')]);
            });
    }

    private static bool HasTag(CustomizePart part, string tag) => part.Tags.Split(',').Contains(tag);

    private UIPetCustomizePartItem NewTile()
    {
        var tile = _baseItem.Spawn(_baseItem.SceneObject.Parent);
        tile.OnSelectPart = SelectPart;
        tile.OnTryUnlock = id => OnTryUnlockPart?.Invoke(id);
        return tile;
    }
}
