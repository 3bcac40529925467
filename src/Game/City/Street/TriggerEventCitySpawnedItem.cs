namespace KORVEN.VYK;

/// <summary>A place that refills with one kind of material. What lies ready shows, and only then can it be picked up.</summary>
public sealed class TriggerEventCitySpawnedItem : TriggerEvent
{
    public const string PickUpAction = "PickUpCitySpawnedItem";

    public string itemSpawnerId = "";
    public string itemId = "";

    /// <summary>Shown while something lies ready.</summary>
    internal SceneObject itemObject = null!;

    /// <summary>Gives what is picked up its look in the hands.</summary>
    internal Func<string, SceneObject?> modelOf = _ => null;

    private CityItemSpawner? cityItemSpawner;
    private ScenarioController? scenarioController;
    private bool? showsStock;

    public bool HasStock => cityItemSpawner?.storedItemAmount > 0;

    protected override void OnStart()
    {
        cityItemSpawner = ContextManager.GetContext<CityContext>().SpawnerOf(itemSpawnerId);
        if (cityItemSpawner is not null)
            itemId = cityItemSpawner.spawnItemId;
        scenarioController ??= Scenes.Find<ScenarioController>();
        OnTriggerEnterCustom.AddListener(_ => scenarioController?.OnTriggerCitySpawnedItemEntered(this), this);
        OnTriggerExitCustom.AddListener(_ => scenarioController?.OnTriggerCitySpawnedItemExited(this), this);
    }

    protected override void OnFrame()
    {
        if (cityItemSpawner is null || HasStock == showsStock)
            return;
        showsStock = HasStock;
        itemObject.SetActiveIfNot(HasStock);
        if (Collider is { } reach)
            reach.Enabled = HasStock;
        if (!HasStock)
            scenarioController?.OnTriggerCitySpawnedItemExited(this);
    }

    public SceneObject? NewItemModel() => modelOf(itemId);

    /// <summary>After the item has gone into the hands.</summary>
    public void OnPickedUpItem()
    {
        if (cityItemSpawner is not null)
            cityItemSpawner.isTakeItemRequest = true;
    }
}
