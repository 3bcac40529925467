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

    private CompostBin? _bin;
    private (int Stored, int Output)? _shown;

    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    // Looked up again only when the panel is pointed at another bin or the inventory is replaced, and written only on a change.
    private CompostBin? Bin
    {
        get
        {
            if (_bin is null || _bin.composerId != compostBinId || !Inventory.compostBins.Contains(_bin))
                (_bin, _shown) = (Inventory.compostBins.Find(bin => bin.composerId == compostBinId), null);
            return _bin;
        }
    }

    protected override void OnCreate()
    {
        takeButton.Clicked.AddListener(Take);
        closeButton.Clicked.AddListener(SceneObject.Hide);
    }

    protected override void OnFrame()
    {
        if (Bin is not { } bin)
            return;
        var amounts = (bin.storedItemAmount, bin.outputItem.amount);
        if (_shown != amounts)
        {
            _shown = amounts;
            storedText.Text = $"{bin.storedItemAmount}/{bin.maxStoredItemAmount}";
            outputText.Text = $"{bin.outputItem.amount}/{bin.maxOutputItemAmount}";
        }
        composingBar.FillAmount = Math.Clamp(Rotting(bin), 0, 1);
        takeButton.Interactable = bin.outputItem.amount > 0;
    }

    /// <summary>How far the job that ends first has gone.</summary>
    private static float Rotting(CompostBin bin)
    {
        if (bin.composingItems.Count == 0 || bin.composingTimeInSecond <= 0)
            return 0;
        int soonest = int.MaxValue;
        foreach (var job in bin.composingItems)
            soonest = Math.Min(soonest, job.timeRemain);
        return 1 - soonest / (float)bin.composingTimeInSecond;
    }

    private void Take()
    {
        if (Bin is not { } bin || Inventory.GetItemById(bin.outputItem.itemId) is not { } item || !Inventory.TakeOne(bin.outputItem))
            return;
        Scenes.Find<ScenarioController>()?.PickItem(new(item), modelOf(item.itemId));
        SceneObject.Hide();
    }
}
