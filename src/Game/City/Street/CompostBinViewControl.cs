namespace KORVEN.VYK;

/// <summary>The compost bin's panel: what waits, how long a batch takes, each batch rotting with its countdown, and the compost ready to take.</summary>
public sealed class CompostBinViewControl : Component
{
    public string compostBinId = "";

    internal Label resourceAmountText = null!;
    internal Label timeText = null!;
    internal Label outputAmountText = null!;
    internal Button takeButton = null!;
    internal Button closeButton = null!;
    internal CompostBinCraftingContent compostBinCraftingContentPrefab = null!;
    internal SceneObject contentRoot = null!;

    /// <summary>The stored amount is in the short colour until there is enough for a batch.</summary>
    internal Color enoughColor, shortColor;

    /// <summary>The model that goes into the hands with a taken item.</summary>
    internal Func<string, SceneObject?> modelOf = _ => null;

    private readonly List<CompostBinCraftingContent> compostBinCraftingContents = [];
    private CompostBin? _bin;
    private (int Stored, int Output, int Seconds)? _shown;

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
        compostBinCraftingContentPrefab.SceneObject.Hide();
        takeButton.Clicked.AddListener(Take);
        closeButton.Clicked.AddListener(SceneObject.Hide);
    }

    protected override void OnFrame()
    {
        if (Bin is not { } bin)
            return;
        var shown = (bin.storedItemAmount, bin.outputItem.amount, bin.composingTimeInSecond);
        if (_shown != shown)
        {
            _shown = shown;
            resourceAmountText.Text = $"{bin.storedItemAmount} / {bin.maxStoredItemAmount}";
            resourceAmountText.Color = bin.storedItemAmount < bin.requireItemAmountPerComposing ? shortColor : enoughColor;
            timeText.Text = CraftingTimes.Duration(bin.composingTimeInSecond);
            outputAmountText.Text = $"{bin.outputItem.amount} / {bin.maxOutputItemAmount}";
        }
        takeButton.Interactable = bin.outputItem.amount > 0;
        ShowJobs(bin);
    }

    // A row for each batch in the bin, in its order; a batch that has finished takes its row with it.
    // Written as loops: this runs every frame while the panel is open.
    private void ShowJobs(CompostBin bin)
    {
        for (int index = compostBinCraftingContents.Count - 1; index >= 0; index--)
        {
            var row = compostBinCraftingContents[index];
            if (row.compostBin == bin && CompostBinCraftingContent.JobOf(bin, row.compostingId) is not null)
                continue;
            row.SceneObject.Destroy();
            compostBinCraftingContents.RemoveAt(index);
        }
        foreach (var job in bin.composingItems)
        {
            if (HasRow(job.compostingId))
                continue;
            var row = compostBinCraftingContentPrefab.SceneObject.Spawn(contentRoot).Require<CompostBinCraftingContent>();
            row.SetUp(bin, job.compostingId);
            row.SceneObject.Show();
            compostBinCraftingContents.Add(row);
        }
    }

    private bool HasRow(string compostingId)
    {
        foreach (var row in compostBinCraftingContents)
        {
            if (row.compostingId == compostingId)
                return true;
        }
        return false;
    }

    private void Take()
    {
        if (Bin is not { } bin || Inventory.GetItemById(bin.outputItem.itemId) is not { } item || !Inventory.TakeOne(bin.outputItem))
            return;
        Log.Info($"OnTakeButtonClicked {bin.outputItem.amount}, {item.itemId}");
        Scenes.Find<ScenarioController>()?.PickItem(new(item), modelOf(item.itemId));
        SceneObject.Hide();
    }
}

/// <summary>One batch rotting in the compost bin: how far it has come, and how long it still takes.</summary>
public sealed class CompostBinCraftingContent : Component
{
    internal Image progressBarImage = null!;
    internal Label timeCountText = null!;

    public string compostingId = "";
    public CompostBin? compostBin;

    private int shownSeconds = -1;

    /// <summary>Shows the batch at once, so that a new row never shows the template's numbers.</summary>
    public void SetUp(CompostBin bin, string jobId)
    {
        (compostBin, compostingId) = (bin, jobId);
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (compostBin is not { } bin || JobOf(bin, compostingId) is not { } job)
            return;
        if (bin.composingTimeInSecond > 0)
            progressBarImage.FillAmount = Math.Clamp(1 - job.timeRemain / (float)bin.composingTimeInSecond, 0, 1);
        if (shownSeconds != job.timeRemain)
            timeCountText.Text = CraftingTimes.CountDown(shownSeconds = job.timeRemain);
    }

    public static CompostingItem? JobOf(CompostBin bin, string compostingId)
    {
        foreach (var job in bin.composingItems)
        {
            if (job.compostingId == compostingId)
                return job;
        }
        return null;
    }
}
