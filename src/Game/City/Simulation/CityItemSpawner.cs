namespace KORVEN.VYK;

/// <summary>A place in the town that refills with one kind of item.</summary>
public sealed class CityItemSpawner
{
    public string itemSpawnerId = "";
    public int spawnTimeInSecond = 60;
    public long lastSpawnTimeTick;
    public float spawnTimeCount;
    public string spawnItemId = "";
    public int maxStack = 1;
    public int storedItemAmount;
    public bool isTakeItemRequest;

    public string lastSpawnTimeText => Ticks.Text(lastSpawnTimeTick);

    internal void RestartClock() => (lastSpawnTimeTick, spawnTimeCount) = (Ticks.Now, spawnTimeInSecond);
}
