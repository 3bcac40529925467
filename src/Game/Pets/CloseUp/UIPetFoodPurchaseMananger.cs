/*
 * Runs the purchase panel for one food at a time. ShowPetFoodPurchase picks the food, which
 * settles currency and unit price, and starts the amount again at 1; the plus and minus handlers
 * then move it and refresh the total. A star purchase deducts, delivers and saves on the spot,
 * while a diamond purchase hands Deliver to the till as a callback.
 */
using System.Globalization;

namespace KORVEN.VYK.UI;

/// <summary>Sells pet food, from 1 to 99 at a time, for stars at once or for diamonds through the till.</summary>
public sealed class UIPetFoodPurchaseMananger : Component
{
    public const int MinAmount = 1;
    public const int MaxAmount = 99;

    internal SceneObject uiPanel = null!;
    internal UIAddressIcon iconFoodImage = null!;
    internal Label textFoodPrice = null!;
    internal Label textAmount = null!;
    internal Label textTotalAmount = null!;
    internal SceneObject starPriceImage = null!;
    internal SceneObject starTotalPriceImage = null!;
    internal SceneObject diamondPriceImage = null!;
    internal SceneObject diamondTotalPriceImage = null!;
    internal Button purchaseButton = null!;
    internal UIPlayerStar uiPlayerStar = null!;

    private PetFoodModel? _petFoodModel;

    public int Amount { get; private set; } = MinAmount;

    private static PlayerModel Player => PlayerSingleton.Instance.PlayerModel;

    /// <summary>
    /// Any diamond cost above zero makes the food sell for diamonds, even if it has a star cost
    /// too.
    /// </summary>
    private bool IsForDiamonds => _petFoodModel is { CostDiamond: > 0 };

    private int UnitPrice => _petFoodModel is not { } food ? 0 : IsForDiamonds ? food.CostDiamond : food.Cost;

    public void ShowPetFoodPurchase(string petFoodID)
    {
        if (DBPetFood.Instance.GetPetFood(petFoodID) is not { } food)
        {
            Log.Error($"ShowPetFoodPurchase -> can't find PetFoodMolde by Id = {petFoodID}");
            return;
        }
        // Set before the rest, because IsForDiamonds and UnitPrice both read it.
        _petFoodModel = food;
        uiPanel.Show();
        Amount = MinAmount;
        starPriceImage.SetActiveIfNot(!IsForDiamonds);
        starTotalPriceImage.SetActiveIfNot(!IsForDiamonds);
        diamondPriceImage.SetActiveIfNot(IsForDiamonds);
        diamondTotalPriceImage.SetActiveIfNot(IsForDiamonds);
        textFoodPrice.Text = UnitPrice.ToString("N0", CultureInfo.InvariantCulture);
        iconFoodImage.IsFitParent = true;
        iconFoodImage.AddressName = food.IconAddress;
        ShowAmount();
    }

    public void OnIncreaseButtonClick() => SetAmount(Amount + 1);

    public void OnDecreaseButtonClick() => SetAmount(Amount - 1);

    public void OnCancelButtonClick() => uiPanel.Hide();

    public void OnPurchaseButtonClick()
    {
        // A busy till holds back star purchases as well as diamond ones.
        if (_petFoodModel is not { } food || DiamondTill.Instance.IsBusy)
            return;
        Log.Info($"Purchase Pet Food Id : {food.PetFoodID}");
        // Copied to locals so that a late diamond delivery hands over the amount that was priced,
        // even if the panel has since moved to another amount or food.
        int amount = Amount, total = UnitPrice * amount;
        if (IsForDiamonds)
        {
            DiamondTill.Instance.Buy(new(total, () => Deliver(food.PetFoodID, amount)) { ResumesAfterSignIn = true });
            return;
        }
        // Checked again here, since the button's state dates from the last ShowAmount and the
        // stars may have changed since.
        if (Player.TotalStar < total)
            return;
        Player.TotalStar -= total;
        uiPlayerStar.SetTotalStar(Player.TotalStar, null);
        Deliver(food.PetFoodID, amount);
        PlayerSingleton.Instance.SavePlayerDataToCloud();
    }

    private void SetAmount(int amount)
    {
        // Plus at 99 stays at 99, and minus at 1 stays at 1.
        Amount = Math.Clamp(amount, MinAmount, MaxAmount);
        ShowAmount();
    }

    private void ShowAmount()
    {
        textAmount.Text = Amount.ToString(CultureInfo.InvariantCulture);
        int total = UnitPrice * Amount;
        textTotalAmount.Text = total.ToString("N0", CultureInfo.InvariantCulture);
        // A balance equal to the total is enough: 3 at a price of 20 needs 60, and 60 enables the
        // button.
        purchaseButton.Interactable = (IsForDiamonds ? Player.TotalDiamond : Player.TotalStar) >= total;
    }

    // The record first: a diamond delivery may come after the panel has closed.
    private void Deliver(string foodID, int amount)
    {
        // UpdatePlayerItem takes the new total, not the difference: owning 4 and buying 3 passes
        // 7.
        PlayerSingleton.Instance.UpdatePlayerItem(foodID, UIPetFoodListManager.Owned(foodID) + amount);
        if (this.Exists())
            uiPanel.Hide();
    }
}
