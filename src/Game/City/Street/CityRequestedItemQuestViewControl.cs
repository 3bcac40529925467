/*
 * Turns the town's open wishes into bubbles, usable triggers and, after a wait, waypoint markers.
 * People become known through RegisterTrigger, which gives each id one view model; OnFrame then
 * compares the wishes with those models and with a timer per person. Wishes are only read here:
 * when one disappears from the context, the next frame hides its bubble, disables its trigger and
 * drops its timer and marker.
 */
namespace KORVEN.VYK;

/// <summary>Shows each open wish as a bubble over the person, lets the player reach them only then, and marks a wish that has waited.</summary>
public sealed class CityRequestedItemQuestViewControl : Component
{
    internal ScenarioController scenarioController = null!;

    /// <summary>Hidden; it carries a <see cref="UIFoodBubble"/>.</summary>
    internal SnapUItoWorldObject bubbleItemNeedPrefab = null!;
    internal Vector3 bubbleOffset = new(0, 2.3f, 0);
    internal float delayTimeForActiveQuestWaypointInSecond = 60;

    private readonly List<TriggerNPCRequestedItemQuest> activeTriggers = [];
    private readonly List<NPCRequestedItemQuestViewModel> activeNPCs = [];
    /// <summary>
    /// Seconds waited, by person. An entry exists from the first frame a wish is seen until the
    /// frame it is found gone.
    /// </summary>
    private readonly Dictionary<string, float> questActivedTimer = [];
    private readonly List<string> answered = [];
    private CityContext? cityContext;

    protected override void OnStart()
    {
        cityContext = ContextManager.GetContext<CityContext>();
        // Wishes that were already open start their wait from zero, whatever their spawn time.
        cityContext.requestedItemQuests.ForEach(quest => questActivedTimer[quest.npcId] = 0);
    }

    // The bubbles hang in the interface, and would outlive the town.
    protected override void OnDestroy() => activeNPCs.ForEach(npc => npc.DestroyBubble());

    protected override void OnFrame()
    {
        if (cityContext is null)
            return;
        foreach (var quest in cityContext.requestedItemQuests)
        {
            // Null until a trigger has registered for this person; the timer below runs
            // regardless.
            NPCOf(quest.npcId)?.ActiveNPC(bubbleItemNeedPrefab, bubbleOffset, quest.itemId);
            if (!questActivedTimer.TryGetValue(quest.npcId, out float waited))
                questActivedTimer[quest.npcId] = 0;
            else if ((questActivedTimer[quest.npcId] = waited + Time.Delta) >= delayTimeForActiveQuestWaypointInSecond)
                CityWaypointManager.Instance?.ActiveNPCQuestRequesterWaypoint(quest.npcId, quest.itemId);
        }
        foreach (var npc in activeNPCs)
        {
            if (npc.triggerNPCRequestedItemQuest is not null && !HasWish(npc.npcId))
                npc.DeactiveNPC();
        }
        // Finished wishes are collected first and removed in a second loop, so that the dictionary
        // is not changed while its keys are being walked.
        foreach (string npcId in questActivedTimer.Keys)
        {
            if (!HasWish(npcId))
                answered.Add(npcId);
        }
        foreach (string npcId in answered)
        {
            Log.Info($"removeWaypointNpcs {npcId}");
            CityWaypointManager.Instance?.DeactiveNPCQuestRequesterWaypoint(npcId);
            questActivedTimer.Remove(npcId);
        }
        answered.Clear();
    }

    /// <summary>
    /// Registering the same trigger twice has no effect, which keeps its listeners from being added
    /// twice. The trigger starts disabled, and the next frame enables it if the person has a wish.
    /// </summary>
    public void RegisterTrigger(TriggerNPCRequestedItemQuest activeTrigger)
    {
        if (activeTriggers.Contains(activeTrigger))
            return;
        activeTriggers.Add(activeTrigger);
        var npc = NPCOf(activeTrigger.npcId);
        // An existing model is reused, so a trigger that registers again for the same person gets
        // the bubble already made.
        if (npc is null)
            activeNPCs.Add(npc = new() { npcId = activeTrigger.npcId });
        npc.triggerNPCRequestedItemQuest = activeTrigger;
        activeTrigger.DisableTrigger();
        activeTrigger.OnTriggerEnterCustom.AddListener(_ => scenarioController.OnTriggerRequestedItemQuestEntered(activeTrigger), activeTrigger);
        activeTrigger.OnTriggerExitCustom.AddListener(_ => scenarioController.OnTriggerRequestedItemQuestExited(activeTrigger), activeTrigger);
    }

    /// <summary>
    /// Clears all listeners of both events, including any added elsewhere. The model stays in the
    /// list without a trigger, ready for a later registration.
    /// </summary>
    public void RemoveTrigger(TriggerNPCRequestedItemQuest activeTrigger)
    {
        activeTriggers.Remove(activeTrigger);
        activeTrigger.OnTriggerEnterCustom.RemoveAllListeners();
        activeTrigger.OnTriggerExitCustom.RemoveAllListeners();
        if (NPCOf(activeTrigger.npcId) is { } npc)
            npc.triggerNPCRequestedItemQuest = null;
    }

    // Asked every frame for every wish: plain loops, since a lambda that captures the id would be allocated each time.
    private NPCRequestedItemQuestViewModel? NPCOf(string npcId)
    {
        foreach (var npc in activeNPCs)
        {
            if (npc.npcId == npcId)
                return npc;
        }
        return null;
    }

    /// <summary>
    /// Relies on cityContext being set, which OnFrame checks before it calls this.
    /// </summary>
    private bool HasWish(string npcId)
    {
        foreach (var quest in cityContext!.requestedItemQuests)
        {
            if (quest.npcId == npcId)
                return true;
        }
        return false;
    }
}

/// <summary>One person's wish as the town shows it.</summary>
public sealed class NPCRequestedItemQuestViewModel
{
    public string npcId = "";
    public string itemId = "";
    public SnapUItoWorldObject? snapUI;
    public TriggerNPCRequestedItemQuest? triggerNPCRequestedItemQuest;

    /// <summary>
    /// Called every frame while the wish is open, so each step acts only where something is missing
    /// or has changed, apart from the trigger and the target, which are set again each time.
    /// </summary>
    public void ActiveNPC(SnapUItoWorldObject bubbleItemNeedPrefab, Vector3 offset, string itemId)
    {
        triggerNPCRequestedItemQuest?.ActiveTrigger();
        // A new bubble has no icon yet; emptying the remembered item makes the comparison below
        // set one. Without a UI root no bubble is made, and a later frame tries again.
        if (!snapUI.Exists() && SnapUItoWorldObjectUIManager.Instance.UIRoot is { } root)
            (snapUI, this.itemId) = (bubbleItemNeedPrefab.Spawn(root), "");
        if (snapUI is null)
            return;
        if (triggerNPCRequestedItemQuest is not null)
            (snapUI.target, snapUI.TargetOffset) = (triggerNPCRequestedItemQuest.SceneObject, offset);
        snapUI.SceneObject.SetActiveIfNot(true);
        if (this.itemId != itemId && snapUI.Get<UIFoodBubble>() is { } bubble && IconSpriteManager.Instance?.GetIconSprite(itemId) is { } icon)
            bubble.SetFoodIcon(icon);
        this.itemId = itemId;
    }

    public void DeactiveNPC()
    {
        triggerNPCRequestedItemQuest?.DisableTrigger();
        // The bubble is hidden and kept, so the person's next wish can use it again.
        if (snapUI.Exists())
            snapUI.SceneObject.SetActiveIfNot(false);
    }

    internal void DestroyBubble()
    {
        // The bubble may already be gone together with the interface it hangs in.
        if (snapUI.Exists())
            snapUI.SceneObject.Destroy();
    }
}
