/*
 * Stocks the town's item spawners over time and takes one item out when asked. StartSpawners drops
 * stale take requests before the first pass; RunSpawners then refills each spawner before serving
 * its request. Stock, clock and request flag all live on the spawner.
 */
namespace KORVEN.VYK;

public sealed partial class CitySystem
{
    private void StartSpawners()
    {
        foreach (var spawner in cityContext.cityItemSpawners)
        {
            spawner.isTakeItemRequest = false;
            if (spawner.lastSpawnTimeTick == 0)
                spawner.RestartClock();
        }
    }

    private void RunSpawners()
    {
        foreach (var spawner in cityContext.cityItemSpawners)
        {
            if (cityContext.gameSpeed > 0)
                Refill(spawner);
            if (spawner.isTakeItemRequest && spawner.storedItemAmount > 0)
                TakeFrom(spawner);
        }
    }

    private void Refill(CityItemSpawner spawner)
    {
        spawner.lastSpawnTimeTick = Math.Min(spawner.lastSpawnTimeTick, Ticks.Now);
        spawner.spawnTimeCount = cityContext.gameSpeed * (float)Ticks.SecondsSince(spawner.lastSpawnTimeTick);
        // At speed 2 and a spawn time of 60, this passes after just over 30 real seconds. A full
        // spawner keeps its old start time, so a take that leaves stock can be refilled on the
        // next pass.
        if (spawner.spawnTimeCount <= spawner.spawnTimeInSecond || spawner.storedItemAmount >= spawner.maxStack)
            return;
        spawner.storedItemAmount++;
        spawner.lastSpawnTimeTick = Ticks.Now;
        Autosave();
    }

    private void TakeFrom(CityItemSpawner spawner)
    {
        spawner.isTakeItemRequest = false;
        if (--spawner.storedItemAmount == 0)
            spawner.RestartClock();
        Autosave();
    }
}
