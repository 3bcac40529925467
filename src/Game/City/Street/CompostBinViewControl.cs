namespace KORVEN.VYK;

/// <summary>The compost bin's panel: what waits, what is rotting and the compost ready to take.</summary>
public sealed class CompostBinViewControl : Component
{
    public string compostBinId = "";

    internal Label storedText = null!;
    internal Label outputText = null!;
    internal Image composingBar = null!;
    internal Button takeButton = null!;
    internal Button closeButton = null!;

    /// <summary>The model that goes into the hands with a taken item.</summary>
    internal Func<string, SceneObject?> modelOf = _ => null;

    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    private CompostBin? Bin => Inventory.compostBins.Find(bin => bin.composerId == compostBinId);

    protected override void OnCreate()
    {
        takeButton.Clicked.AddListener(Take);
        closeButton.Clicked.AddListener(SceneObject.Hide);
    }

    protected override void OnFrame()
    {
        if (Bin is not { } bin)
            return;
        storedText.Text = $"{bin.storedItemAmount}/{bin.maxStoredItemAmount}";
        outputText.Text = $"{bin.outputItem.amount}/{bin.maxOutputItemAmount}";
        float rotting = bin.composingItems.Count == 0 || bin.composingTimeInSecond <= 0
            ? 0 : 1 - bin.composingItems.Min(job => job.timeRemain) / (float)bin.composingTimeInSecond;
        composingBar.FillAmount = Math.Clamp(rotting, 0, 1);
        takeButton.Interactable = bin.outputItem.amount > 0;
    }

    private void Take()
    {
        if (Bin is not { } bin || Inventory.GetItemById(bin.outputItem.itemId) is not { } item || !Inventory.TakeOne(bin.outputItem))
            return;
        Scenes.Find<ScenarioController>()?.PickItem(new(item), modelOf(item.itemId));
        SceneObject.Hide();
    }
}
