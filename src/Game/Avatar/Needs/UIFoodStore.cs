namespace KORVEN.VYK;

/// <summary>
/// The food store's screen: a tile for every food of the table, and the panel of the one picked. A bought food flies to the avatar
/// and lands in its hands, also when the screen closes on the way; until then nothing else is bought.
/// </summary>
public sealed class UIFoodStore : Component
{
    private const float EatingSeconds = 1.5f;
    private const float FlightSeconds = 1;
    private const float FlightHeight = 160;

    internal UIFoodStoreItem _baseItem = null!;
    internal UIFoodStoreItemDetail uiFoodStoreItemDetail = null!;
    internal UIRect foodRunningAnimation = null!;
    internal UIAddressIcon foodRunningAnimationIcon = null!;
    internal Button eatButton = null!;
    internal ScenarioController _scenarioController = null!;
    internal VYKCharacterNeed _playerNeed = null!;

    private readonly List<UIFoodStoreItem> _foodItems = [];
    private float clickDelayTimeCount;
    private FoodModel? _deliveringFood;
    private Routine? _delivery;

    /// <summary>A food has been paid for and handed over.</summary>
    public Signal OnFoodPurchaseSuccessed { get; } = new();

    public bool IsDelivering => _deliveringFood is not null;

    private bool IsCarryingFood => _playerNeed.CarriedItem() is { item.itemId.Length: > 0 };

    public void OnClickFoodItem(string foodID)
    {
        if (clickDelayTimeCount > 0 || IsDelivering || DBFood.Instance.GetFood(foodID) is not { } food)
            return;
        uiFoodStoreItemDetail.ShowItemDetail(foodID);
    }

    public void OnEatButtonClick()
    {
        if (IsCarryingFood)
            _playerNeed.EatCarryFood();
        eatButton.SceneObject.SetActiveIfNot(false);
    }

    /// <summary>
    /// Paid for: the food starts on its way to the hands, from a point of the screen. Diamonds may be taken after the screen has
    /// closed, and then it is in the hands at once.
    /// </summary>
    public void Deliver(FoodModel food, Vector2 from)
    {
        _deliveringFood = food;
        OnFoodPurchaseSuccessed.Invoke();
        if (SceneObject.IsShown)
            _delivery = StartRoutine(ShowFoodRunningIconAnimation(food, from));
        else
            FinishDelivery();
    }

    /// <summary>A food that is still on its way is in the hands at once, rather than lost with the flight.</summary>
    public void FinishDelivery()
    {
        _delivery?.Stop();
        _delivery = null;
        if (_deliveringFood is { } food)
            HandOver(food);
    }

    protected override void OnCreate()
    {
        _baseItem.SceneObject.Hide();
        foreach (var food in DBFood.Instance.foodModels)
        {
            var tile = _baseItem.SceneObject.Spawn(_baseItem.SceneObject.Parent!).Require<UIFoodStoreItem>();
            tile.Setup(food.FoodID);
            tile.OnSelect.AddListener(OnClickFoodItem);
            tile.SceneObject.Show();
            _foodItems.Add(tile);
        }
        eatButton.Clicked.AddListener(OnEatButtonClick);
    }

    protected override void OnEnable() => StartUpUI();

    protected override void OnFrame()
    {
        if (clickDelayTimeCount > 0)
            clickDelayTimeCount -= Time.Delta;
    }

    protected override void OnDisable()
    {
        FinishDelivery();
        uiFoodStoreItemDetail.CloseUI();
    }

    private void StartUpUI()
    {
        clickDelayTimeCount = 0;
        uiFoodStoreItemDetail.CloseUI();
        foodRunningAnimation.SceneObject.SetActiveIfNot(false);
        eatButton.SceneObject.SetActiveIfNot(IsCarryingFood);
    }

    private Steps ShowFoodRunningIconAnimation(FoodModel food, Vector2 from)
    {
        eatButton.SceneObject.SetActiveIfNot(false);
        if (IsCarryingFood)
        {
            _playerNeed.EatCarryFood();
            yield return Wait.Seconds(EatingSeconds);
        }
        clickDelayTimeCount = FlightSeconds;
        foodRunningAnimationIcon.IsFitParent = true;
        foodRunningAnimationIcon.AddressName = food.IconAddress;
        foodRunningAnimation.SceneObject.Show();
        for (float time = 0; time < FlightSeconds; time += Time.Delta)
        {
            Fly(from, time / FlightSeconds);
            yield return Wait.Frame;
        }
        HandOver(food);
        eatButton.SceneObject.SetActiveIfNot(true);
    }

    // Up and over in an arc, shrinking towards the hands.
    private void Fly(Vector2 from, float progress)
    {
        var hands = _playerNeed.SceneObject.Position + Vector3.UnitY;
        var to = Camera.Main is { } camera ? camera.WorldToScreenPoint(hands).XY() : from;
        var point = Vector2.Lerp(from, to, progress) + new Vector2(0, FlightHeight * 4 * progress * (1 - progress));
        KVMath.PlaceAtScreenPoint(foodRunningAnimation, point);
        foodRunningAnimation.SceneObject.LocalScale = new(1 - 0.5f * progress);
    }

    private void HandOver(FoodModel food)
    {
        _deliveringFood = null;
        foodRunningAnimation.SceneObject.SetActiveIfNot(false);
        _scenarioController.ReceiveFood(food.FoodID);
    }
}
