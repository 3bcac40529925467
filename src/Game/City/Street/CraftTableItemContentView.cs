/*
 * Draws the two kinds of row in a craft table's panel, both spawned by CraftTableMenuViewControl.
 * A recipe row gets its slot through SetUpData and from then on reads that slot every frame, while
 * a click goes back to the menu, which sets IsSelected on its rows. A material row reads nothing
 * itself: the menu pushes the numbers in through SetView. Both remember what they last wrote, so
 * label text is built only on a change.
 */
namespace KORVEN.VYK;

/// <summary>One recipe of a craft table's panel: what it makes, how many are ready, and how far the making has come.</summary>
public sealed class CraftTableItemContentView : Component
{
    internal Label receiptNameText = null!;
    internal Label amountText = null!;
    internal SceneObject progressBarRoot = null!;
    internal Image progressBarImage = null!;
    internal Label timeCountText = null!;
    internal Image itemImage = null!;
    internal Button selectButton = null!;
    internal SceneObject selectedGlow = null!;

    private CraftTableMenuViewControl? craftTableMenuViewControl;
    private CraftReceipt? receipt;
    /// <summary>
    /// Starting at -1 makes a first value of 0 count as a change, so it is written too.
    /// </summary>
    private int shownAmount = -1, shownSeconds = -1;

    public CraftingItem CraftingItem { get; private set; } = null!;

    public bool IsSelected
    {
        get => selectedGlow.Active;
        set => selectedGlow.SetActiveIfNot(value);
    }

    public void SetUpData(CraftingItem craftingItem, CraftTableMenuViewControl menu)
    {
        (CraftingItem, craftTableMenuViewControl) = (craftingItem, menu);
        receipt = ContextManager.GetContext<GameInventoryContext>().GetCraftReceiptById(craftingItem.receiptId);
        receiptNameText.Text = receipt is null ? "" : DBLocalizeText.Instance.GetText(receipt.receiptName);
        if (IconSpriteManager.Instance?.GetIconSprite(craftingItem.outputItem.itemId) is { } icon)
            itemImage.Sprite = icon;
        selectButton.Clicked.AddListener(() => craftTableMenuViewControl?.OnSelectReceipt(this), this);
    }

    protected override void OnFrame()
    {
        // Null until SetUpData has run, in spite of the declared type.
        if (CraftingItem is null)
            return;
        progressBarRoot.SetActiveIfNot(CraftingItem.isCrafting);
        if (CraftingItem.isCrafting && receipt?.craftingTimeInSecond > 0)
        {
            // With 30 of 120 seconds left the bar stands at 1 - 30/120 = 0.75. The cast avoids
            // whole-number division, and the check above keeps out a missing recipe and a zero
            // time.
            progressBarImage.FillAmount = Math.Clamp(1 - CraftingItem.timeRemain / (float)receipt.craftingTimeInSecond, 0, 1);
            if (shownSeconds != CraftingItem.timeRemain)
                timeCountText.Text = CraftingTimes.CountDown(shownSeconds = CraftingItem.timeRemain);
        }
        if (shownAmount != CraftingItem.outputItem.amount)
            amountText.Text = (shownAmount = CraftingItem.outputItem.amount).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>One material that the chosen recipe needs, with how many of it the table holds.</summary>
public sealed class CraftTableSourceItemView : Component
{
    internal Image itemImage = null!;
    internal Label amountText = null!;
    internal Color enoughColor, shortColor;

    private string itemId = "";
    private int shownStored = -1, shownNeeded = -1;

    public void SetView(string itemImageId, int stored, int needed)
    {
        // The id is remembered only once an icon was found, so a missing icon is asked for again
        // on the next call.
        if (itemImageId != itemId && IconSpriteManager.Instance?.GetIconSprite(itemImageId) is { } icon)
            (itemId, itemImage.Sprite) = (itemImageId, icon);
        if (stored == shownStored && needed == shownNeeded)
            return;
        (shownStored, shownNeeded) = (stored, needed);
        amountText.Text = $"{stored} / {needed}";
        amountText.Color = stored < needed ? shortColor : enoughColor;
    }
}
