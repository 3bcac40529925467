/*
 * Builds one tile for each pet food and keeps the owned amounts on them up to date. The first
 * enabling clones the tiles from a template; after that UpdateUI rewrites the amounts on each
 * enabling and whenever the player's items change. A tap checks the stock at that moment to choose
 * between feeding and buying.
 */
namespace KORVEN.VYK.UI;

/// <summary>The pet's foods: tapping one that the player has feeds it, tapping one they have none of offers to buy some.</summary>
public sealed class UIPetFoodListManager : Component
{
    internal SceneObject contentRoot = null!;
    internal UIPetFoodItem itemPrefab = null!;
    internal UIPetInteraction uIPetInteraction = null!;
    internal UIPetFoodPurchaseMananger uIPetFoodPurchaseMananger = null!;

    private readonly Dictionary<string, UIPetFoodItem> petFoodItemTable = [];
    private bool isSetUp;

    /// <summary>
    /// A missing stack and an amount of zero or less both read as 0.
    /// </summary>
    public static int Owned(string foodID) => PlayerSingleton.Instance.PlayerItem(foodID) is { Amount: > 0 } stack ? stack.Amount : 0;

    public void FootItemOnClicked(string itemID)
    {
        Log.Info($"FootItemOnClicked = {itemID}");
        if (Owned(itemID) > 0)
            uIPetInteraction.OnGivePetFood(itemID);
        else
            uIPetFoodPurchaseMananger.ShowPetFoodPurchase(itemID);
    }

    public void SetUpUI()
    {
        if (isSetUp)
            return;
        // The template itself stays hidden, so each clone is shown explicitly below.
        itemPrefab.SceneObject.Hide();
        foreach (var food in DBPetFood.Instance.petFoodModels)
        {
            var tile = itemPrefab.Spawn(contentRoot);
            tile.FoodID = food.PetFoodID;
            petFoodItemTable[food.PetFoodID] = tile;
            tile.SceneObject.Show();
            tile.LoadIconImage(food.IconAddress);
            string id = food.PetFoodID;
            tile.button.Clicked.AddListener(() => FootItemOnClicked(id), this);
        }
        // Must be set before UpdateUI, which returns at once while the flag is false.
        isSetUp = true;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (!isSetUp)
            return;
        foreach (var (id, tile) in petFoodItemTable)
            tile.textAmount.Text = Owned(id).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        PlayerSingleton.Instance.onPlayerItemsUpdated += UpdateUI;
        SetUpUI();
        // On later enablings SetUpUI returns early, so this call picks up changes made while the
        // list was off.
        UpdateUI();
    }

    protected override void OnDisable() => PlayerSingleton.Instance.onPlayerItemsUpdated -= UpdateUI;
}
