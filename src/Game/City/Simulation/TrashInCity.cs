namespace KORVEN.VYK;

public sealed class TrashInCity(string itemId)
{
    public string trashId = Guid.NewGuid().ToString();
    public string itemId = itemId;
    public long spawnTimeTick = Ticks.Now;

    /// <summary>The point that the view put it on; empty until then.</summary>
    public string spawnLocationId = "";
    public bool isSpawned;

    /// <summary>Something of the town's tables that the child put down: it lies in the street, but it is no litter.</summary>
    public bool isDropped;

    public string spawnTimeText => Ticks.Text(spawnTimeTick);

    public void Spawn(string spawnLocationId) => (this.spawnLocationId, isSpawned) = (spawnLocationId, true);

    public void Unplace() => (spawnLocationId, isSpawned) = ("", false);
}

public sealed class AddTrashInCity
{
    public bool isRequestAdd;
    public string itemId = "";
}
