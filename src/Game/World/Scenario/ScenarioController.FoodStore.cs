namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    private const float FoodStoreCameraSeconds = 1;

    internal SceneObject? uiFoodStore;
    internal VirtualCamera? _foodStoreCamera;

    private bool _isShowFoodStore;
    private Routine? _foodStoreMove;

    /// <summary>From the press at the counter until the camera is back on the avatar.</summary>
    public bool IsShowingFoodStore => _isShowFoodStore || _foodStoreMove is not null;

    /// <summary>The camera goes to the counter first, and the store's screen opens once it is there.</summary>
    public void ShowFoodStoreUI()
    {
        if (IsShowingFoodStore || uiFoodStore is null || !IsUIInteractionAvailable())
            return;
        _isShowFoodStore = true;
        UIPlayerActionBar.RemoveAction(TriggerFoodStore.BuyAction);
        HideUIPlayerActionBar();
        _foodStoreMove = StartRoutine(ShowFoodStoreUIAnimation());
    }

    public void CloseFoodStoreUI()
    {
        if (!_isShowFoodStore)
            return;
        _isShowFoodStore = false;
        _foodStoreMove?.Stop();
        _foodStoreMove = StartRoutine(CloseFoodStoreUIAnimation());
    }

    private Steps ShowFoodStoreUIAnimation()
    {
        IsShowJoystick = false;
        IsShowHomenQuit = false;
        HideMainUI();
        _foodStoreCamera?.SceneObject.Show();
        yield return Wait.Seconds(FoodStoreCameraSeconds);
        uiFoodStore?.Show();
        _foodStoreMove = null;
    }

    private Steps CloseFoodStoreUIAnimation()
    {
        _foodStoreCamera?.SceneObject.Hide();
        uiFoodStore?.Hide();
        yield return Wait.Seconds(FoodStoreCameraSeconds);
        ShowMainUI();
        IsShowJoystick = true;
        IsShowHomenQuit = true;
        ShowUIPlayerActionBar();
        // Nobody walks while the store is open, so the child is still at the counter and may open it again.
        UIPlayerActionBar.AddAction(TriggerFoodStore.BuyAction);
        _foodStoreMove = null;
    }
}
