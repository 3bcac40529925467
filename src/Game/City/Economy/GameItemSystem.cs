namespace KORVEN.VYK;

/// <summary>Runs the trash bins, the compost and the craft tables.</summary>
public sealed partial class GameItemSystem : Component, ISystem
{
    private GameInventoryContext gameInventoryContext = null!;

    public void Execute()
    {
        if (gameInventoryContext is null)
            return;
        foreach (var bin in gameInventoryContext.trashBins)
            RunTrashBin(bin);
        foreach (var bin in gameInventoryContext.compostBins)
            RunCompostBin(bin);
        foreach (var table in gameInventoryContext.craftTables)
            RunCraftTable(table);

        // The save goes first, or a load in the same step would undo what has just happened.
        if (gameInventoryContext.inventorySave.isRequestSave)
            Save();
        if (gameInventoryContext.inventorySave.isRequestLoad)
            Load();
    }

    protected override void OnStart()
    {
        gameInventoryContext = ContextManager.GetContext<GameInventoryContext>();
        gameInventoryContext.inventorySave.ResetRequests();
        gameInventoryContext.craftTables.ForEach(Rebuild);
    }

    // What was asked for in the last frame still counts.
    protected override void OnQuit() => Execute();

    private void RunTrashBin(TrashBin bin)
    {
        var (inventory, request) = (gameInventoryContext, bin.addItemRequest);
        if (!request.Take() || !bin.Accepts(inventory.GetItemById(request.itemId)))
            return;
        bin.storedItems.EntryFor(request.itemId).amount += request.amount;
        inventory.totalTrashStore++;
        inventory.trashStore++;
        Autosave();
        if (inventory.totalTrashStore > 0 && inventory.totalTrashStore % inventory.trashBonusTreshold == 0)
        {
            inventory.trashStore = 0;
            inventory.onGetTrashStoreBonusReward?.Invoke();
        }
    }

    private void Autosave() => gameInventoryContext.inventorySave.Autosave();
}
