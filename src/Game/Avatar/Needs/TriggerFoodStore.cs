namespace KORVEN.VYK;

/// <summary>Offers the food store to an avatar at the counter, and opens and closes its screen.</summary>
public sealed class TriggerFoodStore : Component
{
    public const string BuyAction = "BuyFood";

    internal ScenarioController _scenarioController = null!;
    internal TriggerEvent _triggerEvent = null!;
    internal SceneObject _foodStoreCanvas = null!;
    internal Button _buttonExit = null!;

    private SceneObject? _player;

    public bool IsOpen => _foodStoreCanvas.Active;

    private IPlayerAction ActionBar => _scenarioController.UIPlayerActionBar;

    public void Open()
    {
        if (IsOpen || !_scenarioController.IsUIInteractionAvailable())
            return;
        _foodStoreCanvas.Show();
        ActionBar.RemoveAction(BuyAction);
        _scenarioController.HideMainUI();
        _scenarioController.IsShowJoystick = false;
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        _foodStoreCanvas.Hide();
        ActionBar.AddAction(BuyAction);
        _scenarioController.ShowMainUI();
        _scenarioController.IsShowJoystick = true;
    }

    protected override void OnStart()
    {
        _foodStoreCanvas.Hide();
        _buttonExit.Clicked.AddListener(Close);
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
            if (action == BuyAction)
                Open();
        });
    }

    private void Offer(Collider other, bool isNear)
    {
        if (other.SceneObject != _player || IsOpen)
            return;
        if (isNear)
            ActionBar.AddAction(BuyAction);
        else
            ActionBar.RemoveAction(BuyAction);
    }
}
