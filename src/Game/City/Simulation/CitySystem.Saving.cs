/*
 * Moves the town's state into its save record and back. SaveIfRequested refills the record from
 * the live town and writes it. Load settles waiting removals and saves, then restores the record
 * or, when none can be read, builds a new city. Trash and quests are replaced by what was saved,
 * while trees and spawners are matched by id and updated in place.
 */
namespace KORVEN.VYK;

public sealed partial class CitySystem
{
    private void SaveIfRequested()
    {
        var save = cityContext.citySave;
        if (!save.isRequestSave)
            return;
        var data = save.citySaveData;
        data.lastTrashSpawnTimeTick = cityContext.lastTrashSpawnTimeTick;
        data.lastRequestItemQuestSpawnTimeTick = cityContext.lastRequestedItemSpawnTimeTick;
        // Litter and dropped things share one live list but are saved as two, because the record
        // keeps only item ids and would lose the isDropped flag.
        data.trashesInCity = [.. cityContext.trashesInCity.Where(trash => !trash.isDropped).Select(trash => trash.itemId)];
        data.droppedInCity = [.. cityContext.trashesInCity.Where(trash => trash.isDropped).Select(trash => trash.itemId)];
        data.cityTreeSaveDatas = cityContext.cityTrees.ConvertAll(tree => new CityTreeSaveData
        {
            treeId = tree.treeId, fertilizeValue = tree.fertilizerValue, lastUpdateTimeTick = tree.lastUpdateTimeTick,
        });
        data.cityRequestItemQuestSaveDatas = Quests.ConvertAll(quest => new CityRequestItemQuestSaveData
        {
            npcId = quest.npcId, itemId = quest.itemId, spawnedTimeTick = quest.spawnTimeTick,
        });
        data.cityItemSpawnerSaveDatas = cityContext.cityItemSpawners.ConvertAll(spawner => new CityItemSpawnerSaveData
        {
            itemSpawnerId = spawner.itemSpawnerId, itemId = spawner.spawnItemId,
            storedItemAmount = spawner.storedItemAmount, lastSpawnedTimeTick = spawner.lastSpawnTimeTick,
        });
        save.Save(save.citySaveKey, data);
    }

    private void Load()
    {
        // A load renames the trash, so what still waits to be removed or saved goes first.
        RemoveTrash();
        SaveIfRequested();
        cityContext.citySave.Load<CitySaveData>(cityContext.citySave.citySaveKey, Restore, BuildNewCity);
    }

    private void Restore(CitySaveData data)
    {
        cityContext.lastTrashSpawnTimeTick = data.lastTrashSpawnTimeTick;
        // Emptied first, or a second load would double the trash. The pieces are built anew from
        // their item ids, so references to the old ones no longer point into the town.
        cityContext.trashesInCity.Clear();
        cityContext.trashesInCity.AddRange((data.trashesInCity ?? []).Select(itemId => new TrashInCity(itemId)));
        cityContext.trashesInCity.AddRange((data.droppedInCity ?? []).Select(itemId => new TrashInCity(itemId) { isDropped = true }));
        // A tree that the save does not know, such as one planted since, starts as in a new town.
        foreach (var tree in cityContext.cityTrees.Where(tree => data.cityTreeSaveDatas?.Exists(saved => saved.treeId == tree.treeId) != true))
            Plant(tree);
        // When the save has no tree list, no tree counts as known, so they have all just been
        // planted and nothing is left to do here.
        data.cityTreeSaveDatas?.ForEach(Restore);
        data.cityItemSpawnerSaveDatas?.ForEach(Restore);
        // A null list keeps the quests that are open, while an empty one clears them.
        if (data.cityRequestItemQuestSaveDatas is { } quests)
        {
            Quests.Clear();
            // Keeps the first entries up to maxQuest: with a limit of 3, a save of five quests
            // restores the first three.
            Quests.AddRange(quests.Take(cityContext.maxQuest).Select(quest => new RequestItemQuestData(quest.npcId, quest.itemId, quest.spawnedTimeTick)));
        }
        // The quest clock resumes from the saved stamp and not from now, so time away shortens the
        // next wait.
        cityContext.lastRequestedItemSpawnTimeTick = lastUpdatedRequestedItemQuestSpawnTimeTick = data.lastRequestItemQuestSpawnTimeTick;
    }

    private void Restore(CityTreeSaveData saved)
    {
        var tree = cityContext.TreeOf(saved.treeId);
        // A saved tree that the town lacks is added, so its state is not lost.
        if (tree is null)
            cityContext.cityTrees.Add(tree = new() { treeId = saved.treeId });
        (tree.fertilizerValue, tree.lastUpdateTimeTick) = (saved.fertilizeValue, saved.lastUpdateTimeTick);
    }

    private void Restore(CityItemSpawnerSaveData saved)
    {
        // An unknown spawner is skipped. A known one gets back its amount and clock, and keeps its
        // own spawnItemId.
        if (cityContext.SpawnerOf(saved.itemSpawnerId) is { } spawner)
            (spawner.storedItemAmount, spawner.lastSpawnTimeTick) = (saved.storedItemAmount, saved.lastSpawnedTimeTick);
    }

    /// <summary>
    /// Starts a tree at half its fertilizer, rounded down: a maximum of 12 gives 6, and 7 would
    /// give 3.
    /// </summary>
    private void Plant(CityTree tree) => (tree.fertilizerValue, tree.lastUpdateTimeTick) = (cityContext.maxFertilizerValue / 2, Ticks.Now);

    private void BuildNewCity()
    {
        // Read once, so the three town clocks set below start on the same tick.
        long now = Ticks.Now;
        cityContext.trashesInCity.Clear();
        Quests.Clear();
        cityContext.cityTrees.ForEach(Plant);
        cityContext.lastRequestedItemSpawnTimeTick = cityContext.lastTrashSpawnTimeTick = cityContext.lastUpdatedHappinessValueTime = now;
    }
}
