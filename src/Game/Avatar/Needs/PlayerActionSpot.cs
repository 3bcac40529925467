namespace KORVEN.VYK;

/// <summary>Offers one action on the bar while the avatar stands in its trigger, and runs it when pressed.</summary>
public sealed class PlayerActionSpot : Component
{
    internal ScenarioController _scenarioController = null!;
    internal TriggerEvent _triggerEvent = null!;
    internal string actionID = "";

    private SceneObject? _player;

    public Signal Pressed { get; } = new();

    /// <summary>While it is false the avatar may stand here without the action being offered.</summary>
    public Func<bool> IsAvailable { get; set; } = () => true;

    public IPlayerAction ActionBar => _scenarioController.UIPlayerActionBar;

    protected override void OnStart()
    {
        _triggerEvent.OnTriggerEnterCustom.AddListener(other => Offer(other, true));
        _triggerEvent.OnTriggerExitCustom.AddListener(other => Offer(other, false));
        StartRoutine(MeetThePlayer());
    }

    private Steps MeetThePlayer()
    {
        yield return Wait.Until(() => _scenarioController.IsReady);
        _player = _scenarioController.PlayerCharacterControler.SelfGameObject;
        ActionBar.OnSelectAction.AddListener(action =>
        {
            if (action == actionID)
                Pressed.Invoke();
        });
    }

    private void Offer(Collider other, bool isNear)
    {
        if (other.SceneObject != _player)
            return;
        if (isNear && IsAvailable())
            ActionBar.AddAction(actionID);
        else if (!isNear)
            ActionBar.RemoveAction(actionID);
    }
}
