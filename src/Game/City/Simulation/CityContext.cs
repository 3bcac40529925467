namespace KORVEN.VYK;

/// <summary>The town's life: its tuning, its state, and the requests through which others ask <see cref="CitySystem"/> to change it.</summary>
public sealed class CityContext : DataAsset
{
    public const string Address = "Context/CityContext";

    /// <summary>A factor on the trash, request and spawner clocks.</summary>
    public float gameSpeed = 1;

    /// <summary>The timed rules run once the town has been entered.</summary>
    public bool isActive;

    // Happiness and its four parts, each from -2 to 2.
    public int totalHappinessValue;
    public int cleanlinessValue;
    public int npcHappinessValue;
    public int ecoHappinessValue;
    public int electricityHappinessValue;
    public long lastUpdatedHappinessValueTime;
    public int electricityValue;

    public int maxTrashesInCity = 10;
    public int trashSpawnIntervalInSecond = 60;
    public int additionTrashSpawnTimePerTrashInSecond = 60;
    public long lastTrashSpawnTimeTick;
    public double trashSpawnTimeCountdown;
    public List<TrashInCity> trashesInCity = [];

    /// <summary>Something that the child put down in the street, kept with its trash until it is picked up and used.</summary>
    public TrashInCity KeepDropped(string itemId)
    {
        var kept = new TrashInCity(itemId) { isDropped = true };
        trashesInCity.Add(kept);
        citySave.Autosave();
        return kept;
    }

    /// <summary>The records that are litter, leaving out what the child put down.</summary>
    public int StreetTrashCount
    {
        get
        {
            int count = 0;
            foreach (var trash in trashesInCity)
                count += trash.isDropped ? 0 : 1;
            return count;
        }
    }
    public List<string> removeRequestTrashIdList = [];
    public AddTrashInCity addTrashInCityRequest = new();

    public int fertilizerDeclinePerHour = 1;
    public int maxFertilizerValue = 12;
    public int witheringStateValue = 6;
    public int witheredStateValue;
    public List<CityTree> cityTrees = [];
    public List<FetilizerValue> availableFetilizers = [];
    public FetilizeRequest fetilizeRequest = new();

    public int maxQuest = 3;
    public int questSpawnIntervalInSecond = 60;
    public int additionQuestSpawnTimePerNPCInSecond = 60;
    public long lastRequestedItemSpawnTimeTick;
    public double requestedItemSpawnTimeCountdown;
    public List<RequestedItemNPC> requestedItemNPCs = [];
    public List<RequestItemQuestData> requestedItemQuests = [];
    public ManualAddNPCQuest manualAddNPCQuest = new();
    public GiveRequestedItemToNPC giveRequestedItemToNPC = new();

    public List<CityItemSpawner> cityItemSpawners = [];
    public CitySave citySave = new();

    public string lastUpdatedHappinessValueTimeText => Ticks.Text(lastUpdatedHappinessValueTime);

    public string lastTrashSpawnTimeText => Ticks.Text(lastTrashSpawnTimeTick);

    public string lastRequestedItemSpawnTimeText => Ticks.Text(lastRequestedItemSpawnTimeTick);

    public bool IsFetilizeItemAvailable(string? itemId) => FertilizerOf(itemId) is not null;

    public CityTree? TreeOf(string? treeId) => cityTrees.Find(tree => tree.treeId == treeId);

    public CityItemSpawner? SpawnerOf(string? spawnerId) => cityItemSpawners.Find(spawner => spawner.itemSpawnerId == spawnerId);

    internal FetilizerValue? FertilizerOf(string? itemId) => availableFetilizers.Find(fertilizer => fertilizer.itemId == itemId);
}
