/*
 * Lets the player choose a recipe of one craft table, start it and take what was made. OnEnable
 * builds the recipe rows and selects the first; OnSelectReceipt builds the material rows; OnFrame
 * then compares those needs with the table's store and switches the buttons. Crafting only raises
 * a request on the slot, while taking removes one made item from it, passes it to the
 * ScenarioController and closes the panel. CraftingTimes turns seconds into the text used by the
 * rows and panels.
 */
namespace KORVEN.VYK;

/// <summary>A craft table's panel: its recipes, what the chosen one needs against what the table holds, and the made things to take.</summary>
public sealed class CraftTableMenuViewControl : Component
{
    public string craftTableId = "";

    internal CraftTableItemContentView craftTableItemContentPrefab = null!;
    internal SceneObject craftTableItemContentRoot = null!;
    internal CraftTableSourceItemView craftTableSourceItemViewPrefab = null!;
    internal SceneObject craftTableSourceItemContentRoot = null!;
    internal Label craftTimeText = null!;
    internal SceneObject craftTimeGroup = null!;
    internal Label tableNameText = null!;
    internal Button craftButton = null!;
    internal Button takeButton = null!;
    internal Button closeButton = null!;

    /// <summary>The model that goes into the hands with a taken item.</summary>
    internal Func<string, SceneObject?> modelOf = _ => null;

    private readonly List<CraftTableItemContentView> craftTableItemContentViewList = [];
    private readonly List<CraftTableSourceItemView> craftTableSourceItemViews = [];
    private CraftTable? craftTable;
    private CraftingItem? selectedCraftingItem;
    private string selectedReciept = "";
    private int shownCraftTime = -1;

    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    public CraftingItem? SelectedSlot => selectedCraftingItem;

    protected override void OnCreate()
    {
        craftTableItemContentPrefab.SceneObject.Hide();
        craftTableSourceItemViewPrefab.SceneObject.Hide();
        craftButton.Clicked.AddListener(OnCraftButtonClicked);
        takeButton.Clicked.AddListener(OnTakeButtonClicked);
        closeButton.Clicked.AddListener(SceneObject.Hide);
    }

    /// <summary>
    /// Each opening selects the first recipe again, whichever was chosen before.
    /// </summary>
    protected override void OnEnable()
    {
        BuildRows();
        if (craftTableItemContentViewList.Count > 0)
            OnSelectReceipt(craftTableItemContentViewList[0]);
    }

    private void BuildRows()
    {
        // The rows are built once and kept over later openings; a table that was not found is
        // looked for again at the next one.
        if (craftTable is not null)
            return;
        craftTable = Inventory.craftTables.Find(table => table.craftTableId == craftTableId);
        if (craftTable is null)
            return;
        tableNameText.Text = DBLocalizeText.Instance.GetText(craftTable.craftTableName);
        foreach (var slot in craftTable.craftingItems)
        {
            var row = craftTableItemContentPrefab.SceneObject.Spawn(craftTableItemContentRoot).Require<CraftTableItemContentView>();
            row.SetUpData(slot, this);
            row.SceneObject.Show();
            craftTableItemContentViewList.Add(row);
        }
    }

    public void OnSelectReceipt(CraftTableItemContentView row)
    {
        // The glow is set before the early return below, so it is right even when the recipe
        // itself does not change.
        foreach (var other in craftTableItemContentViewList)
            other.IsSelected = other == row;
        if (row.CraftingItem.receiptId == selectedReciept)
            return;
        (selectedReciept, selectedCraftingItem) = (row.CraftingItem.receiptId, row.CraftingItem);
        if (Inventory.GetCraftReceiptById(selectedReciept) is not { } recipe)
            return;
        craftTableSourceItemViews.ForEach(view => view.SceneObject.Destroy());
        craftTableSourceItemViews.Clear();
        // One view for each need, in the order of requireItems, because OnFrame pairs the two
        // lists by index.
        foreach (var need in recipe.requireItems)
        {
            var view = craftTableSourceItemViewPrefab.SceneObject.Spawn(craftTableSourceItemContentRoot).Require<CraftTableSourceItemView>();
            // The 0 is only a start; OnFrame writes the real stored amount.
            view.SetView(need.itemId, 0, need.amount);
            view.SceneObject.Show();
            craftTableSourceItemViews.Add(view);
        }
    }

    protected override void OnFrame()
    {
        if (selectedCraftingItem is not { } slot || craftTable is null)
            return;
        takeButton.Interactable = slot.outputItem.amount > 0;
        if (Inventory.GetCraftReceiptById(slot.receiptId) is not { } recipe)
        {
            // Without a recipe there are no needs to compare, so only a running job blocks the
            // button.
            craftButton.Interactable = !slot.isCrafting;
            return;
        }
        bool enough = true;
        for (int index = 0; index < recipe.requireItems.Count && index < craftTableSourceItemViews.Count; index++)
        {
            var need = recipe.requireItems[index];
            // A material with no entry in the store counts as 0.
            int stored = craftTable.storeItems.EntryOf(need.itemId)?.amount ?? 0;
            craftTableSourceItemViews[index].SetView(need.itemId, stored, need.amount);
            // One short material is enough to keep this false: with 5 of 3 and then 1 of 2 it goes
            // from true to false and stays there.
            enough &= stored >= need.amount;
        }
        // A full output also blocks crafting: at a maximum of 10, the button works with 9 made
        // items waiting and not with 10.
        craftButton.Interactable = !slot.isCrafting && enough && slot.outputItem.amount < craftTable.maxStoredItemAmount;
        if (shownCraftTime != recipe.craftingTimeInSecond)
        {
            shownCraftTime = recipe.craftingTimeInSecond;
            craftTimeText.Text = CraftingTimes.Duration(shownCraftTime);
            craftTimeGroup.SetActiveIfNot(shownCraftTime > 0);
        }
    }

    /// <summary>
    /// Only sets a flag on the slot and takes no materials here. The conditions for crafting are
    /// checked in OnFrame, through the button's Interactable.
    /// </summary>
    public void OnCraftButtonClicked()
    {
        if (selectedCraftingItem is { } slot)
            slot.requestCraft = true;
    }

    public void OnTakeButtonClicked()
    {
        // TakeOne comes last because it is the step that changes the stock: an unknown item id
        // returns before anything is removed, and a failed take puts nothing into the hands.
        if (selectedCraftingItem is not { } slot || Inventory.GetItemById(slot.outputItem.itemId) is not { } item || !Inventory.TakeOne(slot.outputItem))
            return;
        // A new object with the descriptive fields only, so that what is carried is not the
        // inventory's own definition object.
        var taken = new GameItem { itemId = item.itemId, itemName = item.itemName, itemType = item.itemType, itemTags = item.itemTags, iconAddress = item.iconAddress };
        Scenes.Find<ScenarioController>()?.PickItem(new(taken), modelOf(item.itemId));
        SceneObject.Hide();
    }
}

/// <summary>How long things take, as the panels say it.</summary>
public static class CraftingTimes
{
    /// <summary>
    /// Whole minutes from 60 seconds up, with the rest dropped: 59 gives 59 seconds, 60 and 90 both
    /// give 1 minute.
    /// </summary>
    public static string Duration(int seconds) => seconds >= 60
        ? $"{seconds / 60} {DBLocalizeText.Instance.GetText("[[minute]]")}"
        : $"{seconds} {DBLocalizeText.Instance.GetText("[[second]]")}";

    /// <summary>
    /// Negative time counts as 0; 75 seconds reads 01:15.
    /// </summary>
    public static string CountDown(int seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds)).ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
}
