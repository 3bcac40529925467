namespace KORVEN.VYK;

public sealed class MissionTriggerEvent : Signal<MissionTrigger>;

/// <summary>The place in the town where a mission is offered.</summary>
public sealed class MissionTrigger : TriggerEvent
{
    public string ActionID = "";
    public string TargetMissionName = "";
    public string TargetMissionSceneName = "";

    /// <summary>The costume, as a flat map of slots to parts; empty for none.</summary>
    public string PlayerClothJson = "";

    static MissionTrigger() => GameLoop.Resetting += () =>
    {
        ActiveTriggers.Clear();
        OnTriggerActive.RemoveAllListeners();
    };

    /// <summary>In the order they were first enabled. A hidden trigger stays listed.</summary>
    public static List<MissionTrigger> ActiveTriggers { get; } = [];

    public static MissionTriggerEvent OnTriggerActive { get; } = new();

    protected override void OnEnable()
    {
        if (ActiveTriggers.Contains(this))
            return;
        ActiveTriggers.Add(this);
        OnTriggerActive.Invoke(this);
    }

    protected override void OnDestroy() => ActiveTriggers.Remove(this);
}
