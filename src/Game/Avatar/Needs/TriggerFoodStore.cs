namespace KORVEN.VYK;

/// <summary>Opens the food store's screen from the counter, and closes it again.</summary>
public sealed class TriggerFoodStore : Component
{
    public const string BuyAction = "FoodStore";

    internal PlayerActionSpot _counter = null!;
    internal SceneObject _foodStoreCanvas = null!;
    internal Button _buttonExit = null!;

    public bool IsOpen => _foodStoreCanvas.Active;

    private ScenarioController World => _counter._scenarioController;

    public void Open()
    {
        if (IsOpen || !World.IsUIInteractionAvailable())
            return;
        _foodStoreCanvas.Show();
        _counter.ActionBar.RemoveAction(BuyAction);
        World.HideMainUI();
        World.IsShowJoystick = false;
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        _foodStoreCanvas.Hide();
        _counter.ActionBar.AddAction(BuyAction);
        World.ShowMainUI();
        World.IsShowJoystick = true;
    }

    protected override void OnStart()
    {
        _foodStoreCanvas.Hide();
        _buttonExit.Clicked.AddListener(Close);
        _counter.IsAvailable = () => !IsOpen;
        _counter.Pressed.AddListener(Open);
    }
}
