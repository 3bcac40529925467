/*
 * Describes who wishes for which item, the pool a person's wishes can name, and the requests to
 * add a wish or hand an item over. A hand-over counts only if MatchIn finds an open wish with the
 * same person and item.
 */
namespace KORVEN.VYK;

/// <summary>A person's open wish for an item.</summary>
public sealed class RequestItemQuestData(string npcId, string itemId, long spawnTimeTick)
{
    public string npcId = npcId;
    public string itemId = itemId;
    public long spawnTimeTick = spawnTimeTick;
    public bool isSpawned;

    public RequestItemQuestData(string npcId, string itemId) : this(npcId, itemId, Ticks.Now) { }

    public string spawnTimeText => Ticks.Text(spawnTimeTick);

    public void SpawnQuestInCity() => isSpawned = true;
}

public sealed class RequestedItemNPC
{
    public string npcId = "";
    public List<string> itemIdPool = [];
}

public sealed class ManualAddNPCQuest
{
    public string npcId = "";
    public bool isRequest;
}

public sealed class GiveRequestedItemToNPC
{
    public bool isGiveRequested;
    public string npcId = "";
    public string itemId = "";

    public bool IsAvailable(List<RequestItemQuestData> questList) => MatchIn(questList) is not null;

    /// <summary>
    /// An empty id matches nothing, even a wish whose own id is empty; among equal wishes the first
    /// in the list is returned.
    /// </summary>
    internal RequestItemQuestData? MatchIn(List<RequestItemQuestData> quests) =>
        string.IsNullOrEmpty(npcId) || string.IsNullOrEmpty(itemId) ? null : quests.Find(quest => quest.npcId == npcId && quest.itemId == itemId);
}
