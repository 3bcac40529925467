/*
 * Adds random junk to the street as time passes, removes pieces by requested id and places single
 * requested items. StartTrash must run first, since it clears old requests and sets the clock.
 * Random and requested additions share that clock, so a granted request also puts off the next
 * random piece.
 */
namespace KORVEN.VYK;

public sealed partial class CitySystem
{
    private const float SpeedWhenStopped = 0.1f;

    private bool HasRoomForTrash => cityContext.StreetTrashCount < cityContext.maxTrashesInCity;

    private void StartTrash()
    {
        cityContext.removeRequestTrashIdList.Clear();
        cityContext.addTrashInCityRequest.isRequestAdd = false;
        cityContext.trashesInCity.ForEach(trash => trash.Unplace());
        // The last spawn is set one interval ahead, so elapsed time starts negative: with 60
        // seconds at speed 1, the first piece comes after about 120.
        cityContext.lastTrashSpawnTimeTick = Ticks.In(cityContext.trashSpawnIntervalInSecond);
        cityContext.trashSpawnTimeCountdown = -cityContext.trashSpawnIntervalInSecond;
    }

    private void SpawnTrash()
    {
        int interval = cityContext.trashSpawnIntervalInSecond;
        cityContext.lastTrashSpawnTimeTick = Math.Min(cityContext.lastTrashSpawnTimeTick, Ticks.In(interval));
        double elapsed = Ticks.SecondsSince(cityContext.lastTrashSpawnTimeTick);
        cityContext.trashSpawnTimeCountdown = elapsed * cityContext.gameSpeed;

        // At speed 0 the tenth speed applies, so an interval of 60 gives a period of 600.
        double period = interval / (cityContext.gameSpeed > 0 ? cityContext.gameSpeed : SpeedWhenStopped);
        if (period <= 0 || elapsed < period)
            return;
        cityContext.lastTrashSpawnTimeTick = Ticks.Now;
        // After 130 seconds with a period of 60, two pieces are due; the other 10 seconds are
        // dropped, as the clock has already restarted.
        for (long due = (long)(elapsed / period); due > 0 && HasRoomForTrash && itemPool.Count > 0; due--)
            cityContext.trashesInCity.Add(new(Pick(itemPool).itemId));
        Autosave();
    }

    private void RemoveTrash()
    {
        if (cityContext.removeRequestTrashIdList.Count == 0)
            return;
        if (cityContext.trashesInCity.RemoveAll(trash => cityContext.removeRequestTrashIdList.Contains(trash.trashId)) > 0)
            Autosave();
        cityContext.removeRequestTrashIdList.Clear();
    }

    private void AddRequestedTrash()
    {
        var request = cityContext.addTrashInCityRequest;
        // Without room the flag stays set, so the request is tried again on later passes.
        if (!request.isRequestAdd || string.IsNullOrEmpty(request.itemId) || !HasRoomForTrash)
            return;
        request.isRequestAdd = false;
        cityContext.lastTrashSpawnTimeTick = Ticks.Now;
        cityContext.trashesInCity.Add(new(request.itemId));
    }

    private static T Pick<T>(List<T> choices) => choices[Rand.Range(0, choices.Count)];
}
