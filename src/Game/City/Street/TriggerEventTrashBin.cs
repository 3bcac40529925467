using EMOJI_FLOATING;

namespace KORVEN.VYK;

/// <summary>
/// A bin for one kind of trash. It says whether what was put in belonged there. While the child stands at it with something in the
/// hands, a button floats over it that puts the item in this very bin.
/// </summary>
public sealed class TriggerEventTrashBin : TriggerEvent
{
    public const string TrashBinAction = "TrashBin";

    public string trashBinId = "";
    public string actionName = TrashBinAction;
    internal EmojiFloatingView? emojiFoloating;
    internal SceneObject? dotActiveAnimation;
    internal SFX_Name correctSFXName = SFX_Name.Correct;
    internal SFX_Name failSFXName = SFX_Name.Fail;
    internal ButtonFloatingViewControl? storeItemButtonViewControlPrefab;
    internal Vector3 storeItemButtonOffset;
    internal ScenarioController? scenarioController;

    private ButtonFloatingViewControl? storeItemButtonViewControl;
    private bool isInReach;

    public ButtonFloatingViewControl? StoreButton => storeItemButtonViewControl;

    public void OnRightItem()
    {
        emojiFoloating?.Play(EMOJI_TYPE.Happy);
        OnActivePutAnimation();
        SFXManager.Instance?.PlaySFX(correctSFXName);
    }

    public void OnWrongItem()
    {
        emojiFoloating?.Play(EMOJI_TYPE.Sad);
        SFXManager.Instance?.PlaySFX(failSFXName);
    }

    public void OnActivePutAnimation()
    {
        dotActiveAnimation?.Hide();
        dotActiveAnimation?.Show();
    }

    public void ActiveButton()
    {
        if (storeItemButtonViewControl is not { } floating)
            return;
        floating.SceneObject.SetActiveIfNot(true);
        floating.OnActiveButton();
    }

    // Nothing closes the button by animation here, so it goes away with its switching off.
    public void DeactiveButton()
    {
        if (storeItemButtonViewControl is not { } floating || !floating.SceneObject.Active)
            return;
        floating.OnDeactiveButton();
        floating.SceneObject.Hide();
    }

    public void OnStoreTrashButtonClicked()
    {
        scenarioController ??= Scenes.Find<ScenarioController>();
        scenarioController?.PutInTrashBin(this);
    }

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        isInReach |= Accepts(other);
    }

    public override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (Accepts(other))
            isInReach = false;
    }

    protected override void OnStart()
    {
        if (storeItemButtonViewControlPrefab is null || SnapUItoWorldObjectUIManager.Instance.UIRoot is not { } root)
            return;
        var floating = storeItemButtonViewControlPrefab.SceneObject.Spawn(root).Require<ButtonFloatingViewControl>();
        if (floating.Get<SnapUItoWorldObject>() is { } snap)
            (snap.target, snap.TargetOffset) = (SceneObject, storeItemButtonOffset);
        floating.SceneObject.Hide();
        floating.Button.Clicked.AddListener(OnStoreTrashButtonClicked, this);
        storeItemButtonViewControl = floating;
    }

    // The button lives in the interface, and would outlive the bin.
    protected override void OnDestroy() => storeItemButtonViewControl?.SceneObject.Destroy();

    protected override void OnFrame()
    {
        if (storeItemButtonViewControl is null)
            return;
        bool wanted = isInReach && scenarioController?.CarriedItem is not null;
        if (wanted != storeItemButtonViewControl.SceneObject.Active)
        {
            if (wanted)
                ActiveButton();
            else
                DeactiveButton();
        }
    }
}
