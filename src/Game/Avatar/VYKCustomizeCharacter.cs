/*
 * Turns a slot-to-part outfit into attachments on a SuperAnimator and keeps the matching JSON
 * text. Dress runs when the part templates are loaded, from DressWhenReady or earlier through
 * DressAhead; it fills the animator's slots, wears the start outfit and then replays the calls
 * queued in _earlyChanges. SetbyJson, SetByArray and SetByNPCID end in SetSlot, called between
 * BeginOutfit and EndOutfit so that exports are batched and the hair waits for the last slot. A
 * single SetSlot call does both itself.
 */
using System.Text.Json;
using SuperAnim;

namespace KORVEN.VYK;

/// <summary>Dresses one character. Changes asked for before it is ready are made right after the start outfit.</summary>
public sealed class VYKCustomizeCharacter : Component, ICustomizeCharacter
{
    public const string HalfHairTag = "half_hair";
    public const string NoHairTag = "no_hair";

    /// <summary>The hair's first child shows under a hat, and the next two without one.</summary>
    private const int HairPieces = 3;

    public string NPCID = "";
    /// <summary>
    /// Dress overwrites this with the saved or preset outfit when that text is not empty; otherwise
    /// the value set here is worn.
    /// </summary>
    public string DefaultEquipmentJson = "";
    public bool IsLoadFromPlayerpref;
    public string ExportCharacterJson = "";
    public SuperAnimator SuperAnimator = null!;

    private readonly CustomizeCharacterModel _customizeCharacterModel = new();
    /// <summary>
    /// Calls made before IsReadyToUse, in the order they came; Dress takes them and runs them once.
    /// </summary>
    private Action? _earlyChanges;
    private bool _isDressedAhead;
    [Transient] private bool _isWaiting;
    [Transient] private bool _isChangingOutfit;
    [Transient] private bool _isExportDue;

    public string CurrentEquipmentJson { get; private set; } = "";

    public CustomizeCharacterModel CustomizeCharacterModel => _customizeCharacterModel;

    public bool IsReadyToUse { get; private set; }

    public SceneObject SelfGameObject => SceneObject;

    private static DBCustomizeCharacterPart Parts => DBCustomizeCharacterPart.Instance;

    /// <summary>
    /// Slot id to part id; a slot that was emptied holds an empty string instead of losing its key.
    /// </summary>
    private Dictionary<string, string> Worn => _customizeCharacterModel.CurrentEquipment;

    public void SetSlot(string slotID, string partID)
    {
        if (!IsReadyToUse)
        {
            _earlyChanges += () => SetSlot(slotID, partID);
            return;
        }
        // A slot that was never filled counts as empty, so taking off nothing, or putting on the
        // part already worn, returns before any attach, export or hair update.
        string worn = Worn.GetValueOrDefault(slotID, "");
        if (worn == (partID ?? ""))
            return;

        if (string.IsNullOrEmpty(partID))
        {
            SuperAnimator.Detach(SlotIDToIndex(slotID));
            Worn[slotID] = "";
            Changed();
        }
        else if (Parts.GetPart(partID) is not { } part)
        {
            KVLog.LogError($"{SceneObject.Name} DBCustomizeCharacterPart has no partID {partID}");
        }
        else if (TemplateOf(slotID, part) is >= 0 and int template)
        {
            Worn[slotID] = partID;
            Show(slotID, template);
            Changed();
        }
        else
        {
            // The outfit as written stays what was last shown in full.
            ExportIfDue();
            Worn[slotID] = partID;
            KVLog.LogError($"{SceneObject.Name} slotID {slotID} has no prefab name {part.PrefabAddressName}");
        }
        // During an outfit EndOutfit does this once, when hat and hair are both settled.
        if (!_isChangingOutfit)
            UpdateHair();
    }

    /// <summary>A part index outside the part table takes the slot's part off.</summary>
    public void SetSlot(int slotIndex, int partIndex)
    {
        string slotID = DBSlotID.Instance.GetSlotID(slotIndex);
        if (slotID.Length == 0)
            Log.Error($"Cant find slot index {slotIndex}");
        else
            SetSlot(slotID, Parts.CustomizeParts.ElementAtOrDefault(partIndex)?.PartID ?? "");
    }

    public void SetbyJson(string json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        if (!IsReadyToUse)
        {
            _earlyChanges += () => SetbyJson(json);
            return;
        }
        try
        {
            var outfit = Json.Read<CustomizeCharacterModel>(json).CurrentEquipment ?? throw new JsonException("The text holds no outfit.");
            // Slots worn now but absent from the text get an empty part, so SetSlot strips them:
            // with a hat and shoes on, a text naming only the shoes takes the hat off.
            foreach (string slot in Worn.Keys)
                outfit.TryAdd(slot, "");
            // Comes after the parsing, so unreadable text changes nothing and leaves EndOutfit
            // nothing to do.
            BeginOutfit();
            foreach (var (slot, part) in outfit)
                SetSlot(slot, part);
        }
        catch (Exception failure)
        {
            Log.Error($"{SceneObject.Name} {failure.Message} {json}");
        }
        finally
        {
            EndOutfit();
        }
    }

    /// <summary>Wears an outfit packed by <see cref="CustomizeCharacterModel.ToIndexArray"/>.</summary>
    public void SetByArray(short[] arrayCloth)
    {
        if (!IsReadyToUse)
        {
            // The queued call holds the array itself, not a copy, so the caller must not change it
            // until the character is dressed.
            _earlyChanges += () => SetByArray(arrayCloth);
            return;
        }
        BeginOutfit();
        try
        {
            // The position in the array is the slot index and the value is the part index; slots
            // beyond its length keep their parts, unlike in SetbyJson.
            for (int slot = 0; slot < arrayCloth.Length; slot++)
                SetSlot(slot, arrayCloth[slot]);
        }
        finally
        {
            EndOutfit();
        }
    }

    public void SetByNPCID(string npcID)
    {
        if (string.IsNullOrEmpty(npcID))
            return;
        NPCID = npcID;
        // An unknown NPC gives empty text, which SetbyJson ignores: NPCID changes but the outfit
        // stays.
        SetbyJson(PresetJson());
    }

    public bool IsEquipPart(string partID)
    {
        if (!string.IsNullOrEmpty(partID))
            return Worn.ContainsValue(partID);
        KVLog.LogError("try to check character equip empty partID");
        return true;
    }

    public int SlotIDToIndex(string slotID) => DBSlotID.Instance.GetSlotIndex(slotID);

    public void SetSlotAttachments(string slotID, SuperAttachment?[] attachments) => SlotOf(slotID)?.Prefabs = attachments;

    /// <summary>Offers the slot every part that the table has for it.</summary>
    public void BlindDBToSlot(string slotID) => SetSlotAttachments(slotID,
        [.. Parts.GetPartsBySlotID(slotID)
            .Select(part => AssetLoaderService.Instance.GetPrefab(part.PrefabAddressName)?.Get<SuperAttachment>())]);

    public void UpdateHair()
    {
        var hair = SuperAnimator.Attachments.ElementAtOrDefault(SlotIDToIndex(CustomizeCharacterPart.Hair));
        if (!hair.Exists())
            return;
        // The half tag wins over the no-hair tag. Half shows only piece 0, neither tag shows
        // pieces 1 and 2, and no_hair alone hides all three.
        bool isHalf = WearsTag(HalfHairTag);
        bool isFull = !isHalf && !WearsTag(NoHairTag);
        var pieces = hair.SceneObject.Children;
        for (int i = 0; i < Math.Min(HairPieces, pieces.Count); i++)
            pieces[i].SetActiveIfNot(i == 0 ? isHalf : isFull);
    }

    /// <summary>
    /// Puts the start outfit on a character that is still being built, as scenes are off the frame, so that its first frame need
    /// not. Nothing happens before the part templates are loaded, or for the child's own outfit, which is read on the main thread.
    /// </summary>
    public void DressAhead()
    {
        if (SceneObject.Scene is not null || IsReadyToUse || IsLoadFromPlayerpref || !Parts.IsPrefabReady)
            return;
        Dress();
        // Tells OnStart not to dress a second time, which would put the start outfit back over
        // later changes.
        _isDressedAhead = true;
    }

    protected override void OnStart()
    {
        if (_isDressedAhead)
        {
            _isDressedAhead = false;
            SceneObject.SetAllChildrenLayer(SceneObject.Layer);
            return;
        }
        (IsReadyToUse, _isWaiting) = (false, true);
        StartRoutine(DressWhenReady());
    }

    // Hiding the character ends the wait, which must not leave it undressed for good.
    protected override void OnEnable()
    {
        if (_isWaiting)
            StartRoutine(DressWhenReady());
    }

    private Steps DressWhenReady()
    {
        yield return Wait.Until(() => Parts.IsPrefabReady);
        if (_isWaiting)
            Dress();
    }

    private void Dress()
    {
        var slots = DBSlotID.Instance.Datas;
        // The slots must exist before BlindDBToSlot runs, because SlotOf answers null for a
        // missing slot and the templates would be dropped silently.
        SuperAnimator.Slots = [.. slots.Select(_ => new SuperAnimatorSlot())];
        foreach (var slot in slots.OrderBy(slot => slot.SlotIndex))
            BlindDBToSlot(slot.SlotID);
        (IsReadyToUse, _isWaiting) = (true, false);

        string chosen = IsLoadFromPlayerpref ? Preferences.GetString(VYKConstant.PrefPlayerEquipmentJson) : PresetJson();
        if (chosen.Length > 0)
            DefaultEquipmentJson = chosen;
        // IsReadyToUse is already true here; otherwise this call would queue itself in
        // _earlyChanges instead of dressing the character.
        SetbyJson(DefaultEquipmentJson);
        // The queue is emptied before it is run, so no call is replayed twice; coming after the
        // start outfit, the queued changes win.
        Interlocked.Exchange(ref _earlyChanges, null)?.Invoke();
        SceneObject.SetAllChildrenLayer(SceneObject.Layer);
    }

    /// <summary>
    /// The position in the slot's Prefabs is the number that Attach takes; -1 means that no
    /// template has the part's prefab name.
    /// </summary>
    private int TemplateOf(string slotID, CustomizeCharacterPart part) =>
        Array.FindIndex(SlotOf(slotID)?.Prefabs ?? [], template => template?.SceneObject.Name == part.PrefabAddressName);

    private void Show(string slotID, int template)
    {
        int slot = SlotIDToIndex(slotID);
        SuperAnimator.Attach(slot, template);
        SuperAnimator.Attachments[slot]!.SceneObject.OnLayer(SceneObject.Layer);
    }

    // A whole outfit is written out, and the hair fitted, once it is all on.
    private void BeginOutfit() => _isChangingOutfit = true;

    private void EndOutfit()
    {
        if (!_isChangingOutfit)
            return;
        _isChangingOutfit = false;
        ExportIfDue();
        UpdateHair();
    }

    /// <summary>
    /// Within an outfit a change only sets the flag: ten slots that all succeed cause one export,
    /// in EndOutfit.
    /// </summary>
    private void Changed()
    {
        if (_isChangingOutfit)
            _isExportDue = true;
        else
            Export();
    }

    private void ExportIfDue()
    {
        if (_isExportDue)
            Export();
        _isExportDue = false;
    }

    private SuperAnimatorSlot? SlotOf(string slotID) => SuperAnimator.Slots.ElementAtOrDefault(SlotIDToIndex(slotID));

    private string PresetJson() => DBNPC.Instance.GetNPC(NPCID)?.JsonEquipment ?? "";

    private bool WearsTag(string tag) => Worn.Values.Any(id => Parts.GetPart(id)?.Tags.Contains(tag, StringComparison.Ordinal) == true);

    private void Export() => CurrentEquipmentJson = ExportCharacterJson = _customizeCharacterModel.ToJson();
}
