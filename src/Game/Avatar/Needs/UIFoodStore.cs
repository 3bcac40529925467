namespace KORVEN.VYK;

/// <summary>
/// The food store's screen: every food of the table for stars. What is paid for is fixed when the child says yes, and the food
/// is put in the hands even when the screen closes at that moment.
/// </summary>
public sealed class UIFoodStore : Component
{
    internal UIFoodStoreItem _baseItem = null!;
    internal KVUIYesNo _uiConfirmBuy = null!;
    internal UIAddressIcon _uiConfirmIcon = null!;
    internal KVUIToast _uiToast = null!;
    internal UIPlayerStar _uiPlayerStar = null!;
    internal ScenarioController _scenarioController = null!;

    private readonly List<UIFoodStoreItem> _foodItems = [];
    private FoodModel? _purchaseFood;

    /// <summary>A food has been paid for and handed over.</summary>
    public Signal OnFoodPurchaseSuccessed { get; } = new();

    private static PlayerModel Player => PlayerSingleton.Instance.PlayerModel;

    public void OnClickFoodItem(string foodID)
    {
        if (DBFood.Instance.GetFood(foodID) is not { } food)
            return;
        var texts = DBLocalizeText.Instance;
        if (Player.TotalStar < food.Cost)
        {
            _uiToast.Message = texts.GetText("[[not_enough_star]]");
            return;
        }
        _purchaseFood = food;
        _uiConfirmIcon.IsFitParent = true;
        _uiConfirmIcon.AddressName = food.IconAddress;
        _uiConfirmBuy.Message = $"{texts.GetText($"[[{food.FoodName}]]")}\n{texts.GetText("[[food_buy_question]]")}";
        _uiConfirmBuy.YesCaption = food.Cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _uiConfirmBuy.SceneObject.Show();
    }

    public void OnConfirmPurchaseClicked()
    {
        if (_purchaseFood is not { } food || Player.TotalStar < food.Cost)
            return;
        _purchaseFood = null;
        Player.TotalStar -= food.Cost;
        _uiPlayerStar.SetTotalStar(Player.TotalStar, null);
        _scenarioController.ReceiveFood(food.FoodID);
        OnFoodPurchaseSuccessed.Invoke();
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
    }

    protected override void OnEnable()
    {
        _purchaseFood = null;
        _uiToast.SceneObject.Hide();
        _uiConfirmBuy.SceneObject.Hide();
        _uiConfirmBuy.OnYes += OnConfirmPurchaseClicked;
    }

    protected override void OnDisable() => _uiConfirmBuy.OnYes -= OnConfirmPurchaseClicked;
}
