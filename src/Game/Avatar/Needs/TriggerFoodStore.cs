namespace KORVEN.VYK;

/// <summary>The food store's counter: standing at it offers the store, which the town's controller opens and closes.</summary>
public sealed class TriggerFoodStore : Component
{
    public const string BuyAction = "FoodStore";

    internal PlayerActionSpot _counter = null!;
    internal Button _buttonExit = null!;

    public bool IsOpen => World.IsShowingFoodStore;

    private ScenarioController World => _counter._scenarioController;

    public void Open() => World.ShowFoodStoreUI();

    public void Close() => World.CloseFoodStoreUI();

    protected override void OnStart()
    {
        World.uiFoodStore?.Hide();
        _buttonExit.Clicked.AddListener(Close);
        _counter.IsAvailable = () => !IsOpen;
        _counter.Pressed.AddListener(Open);
    }
}
