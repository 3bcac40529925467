namespace KORVEN.VYK;

/// <summary>Lays the town's trash records out on the street's spawn points as things to pick up, and clears them once they are gone.</summary>
public sealed class CityTrashesViewControl : Component
{
    /// <summary>Stored hidden; it carries a <see cref="TriggerEventPickUpTrash"/> with "PickUpTrash" and its item object as a child.</summary>
    internal SceneObject trashPrefab = null!;
    internal SceneObject trashSpawnLocationParent = null!;
    internal SceneObject? trashSpawnParent;

    private const string DroppedHere = "dropped";

    private readonly List<CityTrashSpawnPoint> trashSpawnLocations = [];
    private readonly List<CityTrashSpawnPoint> trashSpawnLocationPool = [];
    private readonly Dictionary<string, (TrashInCity Record, CityTrashSpawnPoint Point, SceneObject Object)> spawned = [];
    private readonly List<string> gone = [];
    private ScenarioController? scenarioController;
    private CityContext? cityContext;
    private GameInventoryContext? gameInventoryContext;

    public int PlacedCount => spawned.Count;

    protected override void OnStart()
    {
        scenarioController = Scenes.Find<ScenarioController>();
        cityContext = ContextManager.GetContext<CityContext>();
        gameInventoryContext = ContextManager.GetContext<GameInventoryContext>();
        trashSpawnLocations.AddRange(trashSpawnLocationParent.Children.Select(child => child.Get<CityTrashSpawnPoint>()).OfType<CityTrashSpawnPoint>());
        trashSpawnLocationPool.AddRange(trashSpawnLocations);

        // A view of its own places every record, also those that an earlier visit to the town had placed.
        cityContext.trashesInCity.ForEach(trash => trash.Unplace());
    }

    protected override void OnFrame()
    {
        if (cityContext is null)
            return;
        foreach (var trash in cityContext.trashesInCity)
        {
            if (trash.isSpawned)
                continue;
            if (trashSpawnLocationPool.Count == 0)
                break;
            int index = Rand.Range(0, trashSpawnLocationPool.Count);
            var point = trashSpawnLocationPool[index];
            trashSpawnLocationPool.RemoveAt(index);
            SpawnTrashInCity(point, trash);
        }
        FreeTheGone();
    }

    public void SpawnTrashInCity(CityTrashSpawnPoint point, TrashInCity trash)
    {
        trash.Spawn(point.spawnPointId);
        var made = Made(trash.trashId, ItemOf(trash.itemId), point.SceneObject.Position);
        spawned[trash.trashId] = (trash, point, made);
    }

    /// <summary>Puts what the hands held back into the street, where it can be picked up again.</summary>
    public void SpawnTrashInCityByCarriedItem(CarriedItem carried, SceneObject spawnPoint) =>
        Made(carried.trashId.Length > 0 ? carried.trashId : Keep(carried.item), carried.item, spawnPoint.Position);

    // Whatever is put down is kept with the street's trash, so that it is still there after the town is left or the game closes. It
    // lies where it was put until the street is laid out again.
    private string Keep(GameItem item)
    {
        if (cityContext is null || ItemOf(item.itemId) is null)
            return "";
        var kept = cityContext.KeepDropped(item.itemId);
        kept.Spawn(DroppedHere);
        return kept.trashId;
    }

    // A food from the store is not in the town's item table, yet it can lie in the street all the same.
    private GameItem? ItemOf(string itemId) => gameInventoryContext?.GetItemById(itemId)
        ?? (DBFood.Instance.GetFood(itemId) is { } food ? VYKCharacterNeed.ItemOf(food) : null);

    private SceneObject Made(string trashId, GameItem? item, Vector3 at)
    {
        var made = trashPrefab.Spawn(at, trashPrefab.Rotation, trashSpawnParent);
        if (made.Get<TriggerEventPickUpTrash>() is { } pickUp && item is not null)
        {
            pickUp.trashId = trashId;
            pickUp.gameItem = new()
            {
                itemId = item.itemId, iconAddress = item.iconAddress, itemName = item.itemName, itemType = item.itemType, itemTags = item.itemTags,
            };
            pickUp.OnTriggerEnterCustom.AddListener(_ => scenarioController?.OnTriggerPickUpTrashEntered(pickUp), made);
            pickUp.OnTriggerExitCustom.AddListener(_ => scenarioController?.OnTriggerPickUpTrashExited(pickUp), made);
        }
        made.Show();
        return made;
    }

    private void FreeTheGone()
    {
        foreach (var (trashId, (record, point, made)) in spawned)
        {
            if (cityContext!.trashesInCity.Contains(record))
                continue;
            gone.Add(trashId);
            if (made.Exists())
                made.Destroy();
            trashSpawnLocationPool.Add(point);
        }
        foreach (string trashId in gone)
            spawned.Remove(trashId);
        gone.Clear();
    }
}
