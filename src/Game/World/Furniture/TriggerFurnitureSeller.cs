/*
 * Runs a visit to the furniture shop from the trigger to the delivery. Stepping into the trigger
 * offers the buy action, and choosing it opens the shop. The shop's screen then reports
 * selections, which are shown as previews, and paid purchases, which are spawned and handed to the
 * player's grabber. _player is found only once the scenario controller is ready, so the trigger
 * stays off until then. Entering and leaving both go through SetOpen, which keeps screen, camera
 * and controls in step.
 */
namespace KORVEN.VYK;

/// <summary>Opens the furniture shop, shows the chosen piece on a pedestal, and puts what is bought in the avatar's hands.</summary>
public sealed class TriggerFurnitureSeller : Component
{
    public const string BuyAction = "BuyFurniture";

    private const float TriggerPause = 0.2f;
    private const float PreviewSeconds = 0.2f;

    internal ScenarioController _scenarioController = null!;
    internal SceneObject _standingPivot = null!;
    internal SceneObject _shopCamera = null!;
    internal TriggerEvent _triggerEvent = null!;
    internal SceneObject _furnitureShopCanvas = null!;
    internal Button _buttonExitShop = null!;
    internal UIPropShop _shop = null!;
    internal SceneObject _previewPivot = null!;

    private SceneObject? _player;
    private SceneObject? _preview;

    public bool IsShowShopUI
    {
        get;
        set => _furnitureShopCanvas.SetActiveIfNot(field = value);
    }

    public Signal OnDelivered { get; } = new();

    private IPlayerAction ActionBar => _scenarioController.UIPlayerActionBar;

    private GraberNoNetwork Grabber => _player!.Require<GraberNoNetwork>();

    public void EnterShop()
    {
        if (IsShowShopUI || !_scenarioController.IsUIInteractionAvailable())
            return;
        // Grab ignores a new piece while one is held, so the hands are emptied before anything can
        // be bought.
        if (Grabber.IsGrabing)
            Grabber.Put(force: true);
        SetOpen(true);
        ActionBar.RemoveAction(BuyAction);
        _scenarioController.HideMainUI();
        StartRoutine(_scenarioController.StartTalking(_standingPivot, forcePositionAndRotation: true));
    }

    public void ExitShop()
    {
        if (!IsShowShopUI)
            return;
        SetOpen(false);
        // A player still standing in the trigger causes no new enter event, so the action
        // withdrawn by EnterShop is offered again here.
        ActionBar.AddAction(BuyAction);
        _scenarioController.ShowMainUI();
        _preview?.Destroy();
    }

    public void OnPreviewShopItem(string propID)
    {
        // The old preview goes before the look-up, so an id without a template leaves the pedestal
        // empty.
        _preview?.Destroy();
        _preview = null;
        if (TemplateOf(propID)?.Copy() is not { } piece)
            return;

        // Only its looks are wanted: a preview must not be saved, picked up or walked round.
        foreach (var component in piece.Components.ToArray())
            component.DestroyNow();
        // Starts at scale 0 and grows to 1 within 0.2 seconds, overshooting slightly on the way.
        _preview = _previewPivot.Add(piece.Scaled(0));
        _preview.TweenScale(1, PreviewSeconds, Ease.OutBack);
    }

    public void OnBuyProp(string propID)
    {
        // Closing first re-enables the grabber; one still disabled would drop the piece at its
        // next physics step.
        ExitShop();
        if (TemplateOf(propID) is not { } template)
            return;
        var piece = template.Spawn(_player!.Position, template.LocalRotation, _player.Parent);
        SavableInstanceManager.Instance.SaveAll();
        StartRoutine(HandOver(piece.Require<GrabableObjectNoNetwork>()));
    }

    protected override void OnEnable()
    {
        _triggerEvent.OnTriggerEnterCustom.AddListener(OnEnter);
        _triggerEvent.OnTriggerExitCustom.AddListener(OnExit);
        StartRoutine(RearmTrigger());
    }

    protected override void OnStart()
    {
        _buttonExitShop.Clicked.AddListener(ExitShop);
        _shop.OnSelectPropEvent.AddListener(OnPreviewShopItem);
        _shop.OnBuyPropEvent.AddListener(OnBuyProp);
        StartRoutine(MeetThePlayer());
    }

    protected override void OnDisable()
    {
        _triggerEvent.OnTriggerEnterCustom.RemoveAllListeners();
        _triggerEvent.OnTriggerExitCustom.RemoveAllListeners();
    }

    private static SceneObject? TemplateOf(string propID) =>
        DBProps.Instance.GetProp(propID) is { } prop ? AssetLoaderService.Instance.GetPrefab(prop.PrefabAddressName) : null;

    private Steps MeetThePlayer()
    {
        yield return Wait.Until(() => _scenarioController.IsReady);
        _player = _scenarioController.PlayerCharacterControler.SelfGameObject;
        ActionBar.OnSelectAction.AddListener(OnAction);
    }

    // An avatar that already stands here is then seen to enter.
    private Steps RearmTrigger()
    {
        _triggerEvent.Collider!.Enabled = false;
        // OnEnter compares with _player, so enabling the collider earlier would let the avatar's
        // entry go unrecognised.
        yield return Wait.Until(() => _player is not null);
        yield return Wait.Seconds(TriggerPause);
        _triggerEvent.Collider.Enabled = true;
    }

    private Steps HandOver(GrabableObjectNoNetwork piece)
    {
        // The grab comes a frame after the spawn, and OnDelivered only after the grab has been
        // tried.
        yield return Wait.Frame;
        Grabber.Grab(piece);
        OnDelivered.Invoke();
    }

    private void SetOpen(bool isOpen)
    {
        IsShowShopUI = isOpen;
        _shopCamera.SetActiveIfNot(isOpen);
        // One value drives three switches: opening the shop turns off the grabber, IsShowHomenQuit
        // and the joystick, and closing it turns them on.
        Grabber.IsEnable = _scenarioController.IsShowHomenQuit = _scenarioController.IsShowJoystick = !isOpen;
    }

    private void OnAction(string actionID)
    {
        if (actionID == BuyAction)
            EnterShop();
    }

    private void OnEnter(Collider other)
    {
        // While the shop is open the offer is held back; ExitShop makes it instead.
        if (other.SceneObject == _player && !IsShowShopUI)
            ActionBar.AddAction(BuyAction);
    }

    private void OnExit(Collider other)
    {
        if (other.SceneObject == _player)
            ActionBar.RemoveAction(BuyAction);
    }
}
