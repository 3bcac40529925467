/*
 * Decides when townspeople ask for items and closes a quest when its gift arrives.
 * CountDownToNextQuest serves a manual request first, then drains the countdown by the time since
 * its last call, times gameSpeed, and at zero tries to open a random quest. FulfilQuest removes
 * the quest that a gift matches and restarts the countdown. The wait grows with the number of open
 * quests.
 */
namespace KORVEN.VYK;

public sealed partial class CitySystem
{
    /// <summary>
    /// The moment up to which the countdown is settled. A load sets it from the save, so the next
    /// call also counts the time away.
    /// </summary>
    private long lastUpdatedRequestedItemQuestSpawnTimeTick;

    private List<RequestItemQuestData> Quests => cityContext.requestedItemQuests;

    /// <summary>
    /// With 60 seconds for both settings, no open quest means 60 seconds and two mean 180.
    /// </summary>
    private int WaitWith(int openQuests) => cityContext.questSpawnIntervalInSecond + cityContext.additionQuestSpawnTimePerNPCInSecond * openQuests;

    private void StartQuests()
    {
        lastUpdatedRequestedItemQuestSpawnTimeTick = Ticks.Now;
        cityContext.requestedItemSpawnTimeCountdown = cityContext.questSpawnIntervalInSecond;
        cityContext.manualAddNPCQuest.isRequest = false;
    }

    private void CountDownToNextQuest()
    {
        if (cityContext.manualAddNPCQuest.isRequest)
            AddManualQuest();

        // A saved stamp may lie ahead by one wait, which the countdown adds; a clock that was put back may not push the next wish further off.
        double passed = Ticks.SecondsSince(lastUpdatedRequestedItemQuestSpawnTimeTick);
        lastUpdatedRequestedItemQuestSpawnTimeTick = Ticks.Now;
        // With the default settings this is 60 + 240 = 300 seconds.
        double longest = cityContext.questSpawnIntervalInSecond + WaitWith(cityContext.maxQuest);
        cityContext.requestedItemSpawnTimeCountdown = Math.Min(cityContext.requestedItemSpawnTimeCountdown - passed * cityContext.gameSpeed, longest);
        if (cityContext.requestedItemSpawnTimeCountdown > 0)
            return;

        // Counted before the new quest is added, and the wait starts again even if none can be
        // added.
        int next = WaitWith(Quests.Count);
        // Stamped ahead so that a load can tell what is left: 20 seconds into a wait of 120, the
        // stamp lies 100 seconds ahead.
        cityContext.lastRequestedItemSpawnTimeTick = Ticks.In(next);
        cityContext.requestedItemSpawnTimeCountdown = next;
        AddRandomQuest();
        Autosave();
    }

    private void AddManualQuest()
    {
        cityContext.manualAddNPCQuest.isRequest = false;
        // Puts the clock back by one basic wait, which the countdown then takes off in the same
        // call. With 60 seconds left at normal speed, a random quest can therefore follow at once.
        cityContext.lastRequestedItemSpawnTimeTick = lastUpdatedRequestedItemQuestSpawnTimeTick = Ticks.In(-WaitWith(0));
        if (cityContext.requestedItemNPCs.Find(person => person.npcId == cityContext.manualAddNPCQuest.npcId) is { } asker)
            AddQuest(asker);
    }

    private void AddRandomQuest()
    {
        var candidates = cityContext.requestedItemNPCs.FindAll(person => !HasQuest(person));
        // The limit is the smaller of maxQuest and the number of people, as a person has one quest
        // at most.
        if (Quests.Count < Math.Min(cityContext.maxQuest, cityContext.requestedItemNPCs.Count) && candidates.Count > 0)
            AddQuest(Pick(candidates));
    }

    private void AddQuest(RequestedItemNPC person)
    {
        // Someone with an empty pool has nothing to wish for, and Pick would have nothing to
        // choose from.
        if (person.itemIdPool.Count == 0)
            return;
        if (HasQuest(person))
            Log.Info($"SpawnRequetedItemQuest failed! npcId[{person.npcId}] already has quest");
        else
            Quests.Add(new(person.npcId, Pick(person.itemIdPool)));
    }

    private bool HasQuest(RequestedItemNPC person) => Quests.Exists(quest => quest.npcId == person.npcId);

    private void FulfilQuest()
    {
        var gift = cityContext.giveRequestedItemToNPC;
        if (!gift.isGiveRequested)
            return;
        // Lowered before the match, so a gift that nobody asked for is not offered again on the
        // next call.
        gift.isGiveRequested = false;
        if (gift.MatchIn(Quests) is not { } quest)
            return;
        Quests.Remove(quest);
        // The saved stamp goes back by the wait for the quests still open, so a load counts that
        // wait as served; the running countdown restarts at the basic wait.
        cityContext.lastRequestedItemSpawnTimeTick = Ticks.In(-WaitWith(Quests.Count));
        cityContext.requestedItemSpawnTimeCountdown = WaitWith(0);
        Autosave();
    }
}
