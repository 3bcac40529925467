/*
 * Defines what the town's save holds: plain records that CitySystem fills from the live town and
 * reads back on a load, with trees and spawners matched by id.
 */
namespace KORVEN.VYK;

public sealed class CitySave : SaveControl
{
    public string citySaveKey = "CitySave";
    /// <summary>
    /// Refilled in place by a save, and not replaced.
    /// </summary>
    public CitySaveData citySaveData = new();
}

public sealed class CitySaveData
{
    public int happiness;
    public long lastTrashSpawnTimeTick;
    /// <summary>
    /// May lie in the future, because the quest countdown stamps it one wait ahead.
    /// </summary>
    public long lastRequestItemQuestSpawnTimeTick;
    /// <summary>
    /// Litter only, one item id for each piece, so an id may occur more than once.
    /// </summary>
    public List<string>? trashesInCity = [];

    /// <summary>What the child put down in the street, by item id; older saves have none.</summary>
    public List<string>? droppedInCity = [];
    public List<CityTreeSaveData>? cityTreeSaveDatas = [];
    public List<CityRequestItemQuestSaveData>? cityRequestItemQuestSaveDatas = [];
    public List<CityItemSpawnerSaveData>? cityItemSpawnerSaveDatas = [];
}

public sealed class CityTreeSaveData
{
    public string treeId = "";
    public int fertilizeValue;
    public long lastUpdateTimeTick;
}

public sealed class CityRequestItemQuestSaveData
{
    public string npcId = "";
    public string itemId = "";
    public long spawnedTimeTick;
}

public sealed class CityItemSpawnerSaveData
{
    public string itemSpawnerId = "";
    public string itemId = "";
    public int storedItemAmount;
    public long lastSpawnedTimeTick;
}
