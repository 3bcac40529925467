/*
 * Drives the simulation: OnStart fetches the shared context and resets its run state, then each
 * Execute loads if asked, advances the town and serves requests. Time-driven steps run only while
 * the town is active; added trash, happiness, saving and fertilising do not depend on that.
 * Loading comes first so that the later steps work on the loaded state.
 */
namespace KORVEN.VYK;

/// <summary>Runs the town's life. Nothing else changes the state in <see cref="CityContext"/>.</summary>
public sealed partial class CitySystem : Component, ISystem
{
    private CityContext cityContext = null!;
    private List<GameItem> itemPool = [];

    public void Execute()
    {
        if (cityContext is null)
            return;
        if (cityContext.citySave.isRequestLoad)
            Load();
        if (cityContext.isActive)
        {
            SpawnTrash();
            RemoveTrash();
            CountDownToNextQuest();
            FulfilQuest();
            AgeTrees();
            RunSpawners();
        }
        AddRequestedTrash();
        UpdateHappiness();
        SaveIfRequested();
        Fertilize();
    }

    protected override void OnStart()
    {
        cityContext = ContextManager.GetContext<CityContext>();
        itemPool = ContextManager.GetContext<GameInventoryContext>().itemTable.FindAll(item => item.itemType == GameItemType.JUNK);

        cityContext.gameSpeed = 1;
        cityContext.isActive = false;
        cityContext.citySave.ResetRequests();
        cityContext.lastUpdatedHappinessValueTime = Ticks.Now;
        StartTrash();
        StartQuests();
        StartSpawners();
    }

    // What was asked for in the last frame still counts.
    protected override void OnQuit()
    {
        Execute();
        // Fertilize runs after the save step inside Execute, so this second call covers a change
        // it has just made.
        if (cityContext is not null)
            SaveIfRequested();
    }

    private void Autosave() => cityContext.citySave.Autosave();
}
