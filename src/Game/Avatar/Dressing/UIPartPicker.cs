namespace KORVEN.VYK;

/// <summary>
/// Slot tabs, a grid of parts and a row of their variants, for a person or a pet. It changes nothing itself: it reports what was
/// chosen, and marks what <see cref="TargetCharacter"/> wears.
/// </summary>
public abstract class UIPartPicker : Widget
{
    /// <summary>The part's tile is kept in its place but not shown.</summary>
    public const string HiddenTag = "hidden";

    /// <summary>The part gets no tile at all.</summary>
    public const string HideTag = "hide";

    /// <summary>Each button or toggle below it is named after the slots it opens, with commas between.</summary>
    internal SceneObject _buttonSlotGroup = null!;
    internal UIPartTile _baseItem = null!;

    /// <summary>Without it, no part offers variants.</summary>
    internal UIPartTile? _baseVariant;

    private readonly List<UIPartTile> _partItems = [];
    private readonly List<UIPartTile> _variantItems = [];
    private List<Button> _buttons = [];
    private List<Toggle> _tabs = [];

    /// <summary>A slot and a part; an empty part asks to take the slot's part off.</summary>
    public StringPairEvent OnSelectPart { get; } = new();

    public StringEvent OnTryUnlockPart { get; } = new();

    public ICustomizeCharacter? TargetCharacter { get; set; }

    protected abstract bool IsPrefabReady { get; }

    public abstract bool IsPartLock(string partID);

    public void StartUpUI()
    {
        _baseItem.SceneObject.Hide();
        _baseVariant?.SceneObject.Hide();
    }

    /// <summary>Shows the parts of the tab that is on, else of the first tab.</summary>
    public void OpenTab()
    {
        if (_tabs.Find(tab => tab.IsOn) is { } open)
            SelectPartSlot(SlotsOf(open));
        else if (_tabs.Count > 0)
            _tabs[0].IsOn = true;
        else if (_buttons.Count > 0)
            _buttons[0].Clicked.Invoke();
    }

    public virtual void SelectPartSlot(List<string> slotIDs)
    {
        var inSlots = slotIDs.SelectMany(GetPartsBySlotID).ToList();
        var parts = inSlots.Where(part => string.IsNullOrEmpty(part.BaseVariant));
        // A family's tile stays locked only while none of its colours is owned.
        bool IsFamilyLocked(string baseID) =>
            IsPartLock(baseID) && inSlots.TrueForAll(part => part.BaseVariant != baseID || IsPartLock(part.PartID));
        Fill(_partItems, _baseItem, [.. parts], partID => SelectPart(partID), HideTag, IsFamilyLocked);
        ShowVariantTiles([]);
        SyncWithCharacter();
    }

    /// <summary>The reaction to a part's tile. Choosing the worn part takes it off, where the slot allows that.</summary>
    public virtual void SelectPart(string partID)
    {
        if (GetPart(partID) is not { } part)
            return;
        if (IsWornAndRemovable(part))
        {
            TakeOff(part.SlotID);
            return;
        }
        MarkPart(part.SlotID, partID);
        ShowVariant(partID);
    }

    /// <summary>Offers the part's variants. A part without any is chosen at once, and so is the first when the slot holds another part.</summary>
    public void ShowVariant(string partID)
    {
        var variants = GetVariant(partID);
        ShowVariantTiles(variants.Count < 2 ? [] : variants);
        if (variants.Count < 2)
        {
            SelectVariant(partID);
            return;
        }
        string current = TargetCharacter is null ? partID : Worn(variants[0].SlotID);
        if (current.Length > 0 && !variants.Any(variant => variant.PartID == current))
            SelectVariant(variants[0].PartID);
        else
            MarkVariant(current);
    }

    public void SelectVariant(string variantID)
    {
        if (GetPart(variantID) is not { } part)
            return;
        OnSelectPart.Invoke(part.SlotID, variantID);
        MarkVariant(variantID);
    }

    public void SyncWithCharacter()
    {
        if (TargetCharacter is null)
            return;
        _partItems.ForEach(tile => tile.IsSelected = false);
        foreach (string worn in TargetCharacter.CustomizeCharacterModel.CurrentEquipment.Values.ToArray())
        {
            if ((GetPartItem(worn) ?? GetPartItem(GetPart(worn)?.BaseVariant)) is not { } tile)
                continue;
            tile.IsSelected = true;
            ShowVariant(tile.PartID);
        }
    }

    /// <summary>The tile that shows the part in the open group, if there is one.</summary>
    public UIPartTile? GetPartItem(string? partID) => _partItems.Find(tile => tile.SceneObject.Active && tile.PartID == partID);

    protected abstract CustomizePart? GetPart(string partID);

    protected abstract IEnumerable<CustomizePart> GetPartsBySlotID(string slotID);

    protected abstract IReadOnlyList<CustomizePart> GetVariant(string partID);

    protected virtual bool IsSlotButton(Button button) => true;

    protected override void OnCreate()
    {
        _buttons = _buttonSlotGroup.GetAllInChildren<Button>();
        foreach (var button in _buttons.Where(IsSlotButton))
            button.Clicked.AddListener(() => SelectPartSlot(SlotsOf(button)));
        _tabs = _buttonSlotGroup.GetAllInChildren<Toggle>();
        foreach (var tab in _tabs)
            tab.Changed.AddListener(isOn =>
            {
                if (isOn)
                    SelectPartSlot(SlotsOf(tab));
            });
    }

    protected override void OnStart() => StartRoutine(OpenFirstGroup());

    private static List<string> SlotsOf(Widget tab) => [.. tab.SceneObject.Name.Split(',')];

    private Steps OpenFirstGroup()
    {
        StartUpUI();
        yield return Wait.Frame;
        yield return Wait.Until(() => IsPrefabReady);
        OpenTab();
    }

    // Without this, somebody who owns a hat in only one of its other colours could not take it off.
    private void PressVariant(string variantID)
    {
        var part = GetPart(variantID)!;
        if (IsWornAndRemovable(part))
        {
            TakeOff(part.SlotID);
            return;
        }
        MarkPart(part.SlotID, string.IsNullOrEmpty(part.BaseVariant) ? variantID : part.BaseVariant);
        SelectVariant(variantID);
    }

    private void TakeOff(string slotID)
    {
        MarkPart(slotID, "");
        MarkVariant("");
        OnSelectPart.Invoke(slotID, "");
    }

    private void ShowVariantTiles(IReadOnlyList<CustomizePart> variants)
    {
        if (_baseVariant is { } template)
            Fill(_variantItems, template, variants, PressVariant, HiddenTag, IsPartLock);
    }

    // A part tagged to hide leaves a gap in the grid, but still shows among the variants of another.
    private void Fill(List<UIPartTile> tiles, UIPartTile template, IReadOnlyList<CustomizePart> parts, Action<string> onPress, string hideTag,
        Func<string, bool> isLocked)
    {
        while (tiles.Count < parts.Count)
        {
            var tile = tiles.Count == 0 ? template : template.Spawn(template.SceneObject.Parent);
            tile.OnSelectPart.AddListener(onPress);
            tile.ButtonUnlock.Clicked.AddListener(() => OnTryUnlockPart.Invoke(tile.PartID));
            tiles.Add(tile);
        }
        for (int i = 0; i < parts.Count; i++)
        {
            tiles[i].Setup(parts[i].PartID);
            tiles[i].IsLocked = isLocked(parts[i].PartID);
        }
        for (int i = 0; i < tiles.Count; i++)
            tiles[i].SceneObject.SetActiveIfNot(i < parts.Count && !IsTagged(parts[i], HiddenTag) && !IsTagged(parts[i], hideTag));
    }

    private static bool IsTagged(CustomizePart part, string tag) => part.Tags.Split(',').Contains(tag);

    private void MarkPart(string slotID, string partID)
    {
        foreach (var tile in _partItems.Where(tile => GetPart(tile.PartID)?.SlotID == slotID))
            tile.IsSelected = tile.PartID == partID;
    }

    private void MarkVariant(string variantID) => _variantItems.ForEach(tile => tile.IsSelected = tile.PartID == variantID);

    private string Worn(string slotID) => TargetCharacter?.CustomizeCharacterModel.CurrentEquipment.GetValueOrDefault(slotID) ?? "";

    private bool IsWornAndRemovable(CustomizePart part) =>
        Worn(part.SlotID) == part.PartID && DBSlotID.Instance.GetSlot(part.SlotID) is { IsCanTakeOff: true };
}
