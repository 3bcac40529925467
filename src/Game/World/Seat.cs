/*
 * Offers sitting on the town's action bar while the avatar is near and free, and seats it when the
 * action is chosen. The trigger callbacks only keep a flag; OnFrame turns that flag and the
 * avatar's state into an offer, and OnAction and GetUp carry the sitting through.
 */
namespace KORVEN.VYK;

/// <summary>A place on a bench, beside the trigger that offers it. Walking off gets the avatar up again.</summary>
public sealed class Seat : Component, ITriggerListener
{
    public const string SitAction = "Sit";

    private const string SittingState = "Base Layer.sit_idle";
    private const float StepDown = 0.7f;

    internal ScenarioController _scenarioController = null!;

    private bool _isPlayerNear;
    private bool _isOffered;

    public Signal OnSatDown { get; } = new();

    private ICharacterController Player => _scenarioController.PlayerCharacterControler;

    public void OnTriggerEnter(Collider other) => _isPlayerNear |= other.SceneObject.Tag == VYKConstant.PlayerTag;

    public void OnTriggerExit(Collider other) => _isPlayerNear &= other.SceneObject.Tag != VYKConstant.PlayerTag;

    protected override void OnFrame()
    {
        bool canSit = _isPlayerNear && _scenarioController.IsReady && _scenarioController.IsUIInteractionAvailable()
            && Player is { IsSitting: false, CurrentRidingVehicle: null };
        // The bar and the listener are touched only when the answer changes, so OnAction is
        // attached once per offer. Sitting down makes canSit false, and the next frame withdraws
        // the offer.
        if (canSit == _isOffered)
            return;
        _isOffered = canSit;
        var bar = _scenarioController.UIPlayerActionBar;
        if (canSit)
        {
            bar.AddAction(SitAction);
            bar.OnSelectAction.AddListener(OnAction);
        }
        else
        {
            bar.RemoveAction(SitAction);
            bar.OnSelectAction.RemoveListener(OnAction);
        }
    }

    private void OnAction(string actionID)
    {
        if (actionID != SitAction)
            return;
        Player.Sit(SittingState, SceneObject, forcePosition: true);
        Player.OnSitEnd.AddListener(GetUp);
        OnSatDown.Invoke();
    }

    private void GetUp()
    {
        // Removed on each use, since OnAction adds it again at the next sitting.
        Player.OnSitEnd.RemoveListener(GetUp);
        Player.SetDestination(Position + SceneObject.Forward * StepDown, isWarp: true);
    }
}
