/*
 * Ties the picker, the avatar, the unlock dialog and the two exit buttons together. At start a
 * routine connects the buttons, waits until the avatar is ready, dresses it if it wears nothing,
 * and only then listens to the picker. From there a chosen part passes a lock check on its way to
 * the avatar, while a request to unlock opens the confirmation. Both exits write the outfit's JSON
 * to the preferences before the next scene loads.
 */
namespace KORVEN.VYK;

/// <summary>Runs the dressing room: puts on what the picker reports, sells what is locked, and saves the outfit on the way out.</summary>
public sealed partial class CustomizeCharacterController : Component
{
    public const string SceneName = "room";
    public const string OnlineScene = "0.Launch";

    private static readonly string[] BaseSlots =
    [
        CustomizeCharacterPart.Head, CustomizeCharacterPart.Hair, CustomizeCharacterPart.UpperBody,
        CustomizeCharacterPart.LowerBody, CustomizeCharacterPart.Hand, CustomizeCharacterPart.Shoes,
    ];

    /// <summary>
    /// The index is the digit key that shows the face: 0 gives Idle, 5 gives Hurt.
    /// </summary>
    private static readonly Facial[] DeveloperFaces = [Facial.Idle, Facial.Sad, Facial.Shock, Facial.BigSmile, Facial.Angry, Facial.Hurt];

    internal VYKCustomizeCharacter _character = null!;
    internal UICustomizeCharacterBody _uiCustomizeCharacterBody = null!;
    internal Button _buttonTown = null!;
    internal Button _buttonOnline = null!;
    internal KVUIToast _uiToast = null!;
    internal VYKAnimateTransition _transition = null!;

    private VYKCharacterAnimationController _animationController = null!;

    /// <summary>Raised just before a slot changes.</summary>
    public Signal OnEquipPart { get; } = new();

    public Signal OnUnlockPart { get; } = new();

    /// <summary>
    /// Raised by Refuse just before the toast gets its text.
    /// </summary>
    public Signal OnCannotUnlock { get; } = new();

    public ScreenFadeCanvas ScreenFadeCanvas => field ??= ScreenFadeCanvas.Find();

    /// <summary>Who pays and owns: the player, unless a throw-away record is set.</summary>
    public PlayerModel Record { get => _uiCustomizeCharacterBody.Record; set => _uiCustomizeCharacterBody.Record = value; }

    private static DBCustomizeCharacterPart Parts => DBCustomizeCharacterPart.Instance;

    public bool IsPartLock(string partID) => _uiCustomizeCharacterBody.IsPartLock(partID);

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnFrame()
    {
        if (Platform.IsDeveloper)
            ReadDeveloperKeys();
    }

    private Steps SetUp()
    {
        _uiToast.SceneObject.Hide();
        _confirmUnlock.SceneObject.Hide();
        _confirmUnlock.OnNo += OnCancelUnlock;
        _confirmUnlock.OnYes += OnConfirmUnlock;
        _buttonTown.Clicked.AddListener(() => LeaveFor(ScenarioController.SceneName));
        _buttonOnline.Clicked.AddListener(() => LeaveFor(OnlineScene));
        _buttonOnline.SceneObject.SetActive(Assets.HasScene(OnlineScene));
        // Set before the first wait, because the picker treats a missing target as ready and would
        // open its tabs without waiting for the avatar.
        _uiCustomizeCharacterBody.TargetCharacter = _character;
        _animationController = _character.Require<VYKCharacterAnimationController>();
        yield return Wait.Frame;

        // An avatar that is ready after one frame starts without any fade.
        if (!_character.IsReadyToUse)
        {
            ScreenFadeCanvas.FadeIn(ScreenFadeCanvas.FadeInDuration);
            yield return Wait.Until(() => _character.IsReadyToUse);
            ScreenFadeCanvas.FadeOut(ScreenFadeCanvas.FadeOutDuration);
        }
        // The JSON is tested once, before the loop, so filling the head does not stop the other
        // five slots. Each base slot needs at least one part, as the first one is taken by index.
        foreach (string slot in _character.CurrentEquipmentJson.Length == 0 ? BaseSlots : [])
            _character.SetSlot(slot, Parts.GetPartsBySlotID(slot)[0].PartID);
        _uiCustomizeCharacterBody.SyncWithCharacter();
        // Connected after the sync, because marking worn parts can raise this same event and would
        // equip them again.
        _uiCustomizeCharacterBody.OnSelectPart.AddListener(Equip);
        _uiCustomizeCharacterBody.OnTryUnlockPart.AddListener(ShowConfirmUnlock);
    }

    private void Equip(string slotID, string partID)
    {
        if (IsPartLock(partID))
        {
            // A locked part is not put on. One tied to a mission answers with a toast, any other
            // is passed over quietly.
            if (!string.IsNullOrEmpty(Parts.GetPart(partID)!.UnlockMission))
                Refuse("[[unlock_by_mission]]");
            return;
        }
        // The picker also reports parts that are already worn when it syncs, so the signal is
        // raised only if the slot's part differs.
        if (_character.CustomizeCharacterModel.CurrentEquipment.GetValueOrDefault(slotID) != partID)
            OnEquipPart.Invoke();
        _character.SetSlot(slotID, partID);
    }

    private void Refuse(string textID)
    {
        OnCannotUnlock.Invoke();
        _uiToast.Message = DBLocalizeText.Instance.GetText(textID);
    }

    private void LeaveFor(string scene)
    {
        // Hidden first, so that a second click cannot start another transition.
        _buttonTown.SceneObject.Hide();
        _buttonOnline.SceneObject.Hide();
        SaveOutfit();

        // Once more, for whatever was put on while the curtain closed.
        _transition.LoadingBegin(() =>
        {
            SaveOutfit();
            Scenes.LoadAsync(scene).Then(_transition.LoadingEnd);
        });
    }

    private void SaveOutfit()
    {
        // An empty outfit is not written, which leaves the last saved one in place.
        if (_character.CurrentEquipmentJson.Length > 0)
            Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, _character.CurrentEquipmentJson);
    }

    private void ReadDeveloperKeys()
    {
        for (int digit = 0; digit < DeveloperFaces.Length; digit++)
        {
            if (Input.WasPressed(Key.Digit0 + digit))
                _animationController.ShowFace(DeveloperFaces[digit]);
        }
        if (Input.WasReleased(Key.R))
            _character.SetbyJson(KvUtilRand.TakeNQ(DBNPC.Instance.NPCs).JsonEquipment);
    }
}
