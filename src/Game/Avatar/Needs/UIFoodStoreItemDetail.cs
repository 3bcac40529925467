/*
 * Shows the food picked in the store and takes payment for it in stars or diamonds. ShowItemDetail
 * fills the panel and previews the meters; confirming checks the balance, and both ways of paying
 * end in PurchaseComplete, which hands the food to the store screen and closes the panel. The food
 * on show lives in _foodModel, which is null while the panel is closed.
 */
using System.Globalization;

namespace KORVEN.VYK;

/// <summary>
/// The store's panel of one food: its name, what it holds of each food group, the meters as they would be after eating it, and
/// its price. What is paid for is fixed when the child says yes.
/// </summary>
public sealed class UIFoodStoreItemDetail : Component
{
    internal UIFoodStore _uiFoodStore = null!;
    internal UIAddressIcon _foodIconImage = null!;
    internal Label _foodDetail = null!;

    /// <summary>By <see cref="FoodGroup"/>.</summary>
    internal UIFoodStoreItemDetailFoodGroupContent[] _foodGroupDetails = [];
    internal Label _priceText = null!;
    internal SceneObject _imageStar = null!;
    internal SceneObject _imageDiamond = null!;
    internal KVUIToast _uiToast = null!;
    internal UIPlayerStar uiPlayerStar = null!;
    internal UIFoodStoreNeedMeters uiFoodNeedMeters = null!;
    internal Button _confirmButton = null!;
    internal Button _cancelButton = null!;

    private FoodModel? _foodModel;

    public FoodModel? FoodModel => _foodModel;

    private static PlayerModel Player => PlayerSingleton.Instance.PlayerModel;

    public void ShowItemDetail(string foodId)
    {
        SceneObject.SetActiveIfNot(true);
        // An unknown id leaves _foodModel null, so confirming then does nothing.
        if ((_foodModel = DBFood.Instance.GetFood(foodId)) is not { } food)
            return;
        _foodDetail.Text = DBLocalizeText.Instance.GetText($"[[{food.FoodName}]]");
        _foodIconImage.IsFitParent = true;
        _foodIconImage.AddressName = food.IconAddress;
        // Any diamond cost decides the currency: a food with CostDiamond 5 and Cost 100 is sold
        // for 5 diamonds, and its star cost is ignored.
        bool isDiamond = food.CostDiamond > 0;
        _imageStar.SetActiveIfNot(!isDiamond);
        _imageDiamond.SetActiveIfNot(isDiamond);
        _priceText.Text = (isDiamond ? food.CostDiamond : food.Cost).ToString(CultureInfo.InvariantCulture);
        // The enum value is the index, so the array needs an entry for each group, in enum order.
        foreach (var group in FoodGroups.All)
            _foodGroupDetails[(int)group].SetQuantity(group.In(food));
        uiFoodNeedMeters.Preview(food);
    }

    public void OnConfirmPurchaseClicked()
    {
        // A food still on its way to the hands blocks the next purchase, because the store screen
        // tracks only one delivery.
        if (_foodModel is not { } food || _uiFoodStore.IsDelivering)
            return;
        Log.Info($"OnClickFoodItem -> foodID = {food.FoodID}");
        var texts = DBLocalizeText.Instance;
        // Diamonds go through the till, which completes the purchase by callback. The callback
        // keeps the food of this press, since _foodModel may be cleared or replaced before it
        // runs. While the till is busy a press is ignored.
        if (food.CostDiamond > 0)
        {
            if (Player.TotalDiamond < food.CostDiamond)
                _uiToast.Message = texts.GetText("[[not_enough_diamond]]");
            else if (!DiamondTill.Instance.IsBusy)
                DiamondTill.Instance.Buy(new(food.CostDiamond, () => PurchaseComplete(food)) { ResumesAfterSignIn = true });
            return;
        }
        // An exact balance is enough: 12 stars buy a food that costs 12 and leave 0.
        if (Player.TotalStar < food.Cost)
        {
            _uiToast.Message = texts.GetText("[[not_enough_star]]");
            return;
        }
        Player.TotalStar -= food.Cost;
        uiPlayerStar.SetTotalStar(Player.TotalStar, null);
        PurchaseComplete(food);
    }

    public void OnCancelClicked() => CloseUI();

    public void CloseUI()
    {
        _foodModel = null;
        // Clears the previewed extras, so the meters go back to the avatar's actual needs.
        uiFoodNeedMeters.Preview(null);
        SceneObject.SetActiveIfNot(false);
    }

    protected override void OnCreate()
    {
        _confirmButton.Clicked.AddListener(OnConfirmPurchaseClicked);
        _cancelButton.Clicked.AddListener(OnCancelClicked);
    }

    private void PurchaseComplete(FoodModel food)
    {
        // The flight starts from the food's icon, whose place is read before CloseUI hides the
        // panel.
        _uiFoodStore.Deliver(food, _foodIconImage.Rect.ScreenArea.Center);
        CloseUI();
    }
}
