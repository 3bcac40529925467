namespace KORVEN.VYK;

/// <summary>Relays what enters and leaves its object's trigger.</summary>
public class TriggerEvent : Component, ITriggerListener
{
    /// <summary>Says what the trigger is, for whoever collects triggers.</summary>
    public string TriggerTag = "";

    /// <summary>When set, only colliders with this tag are relayed.</summary>
    public string FilterTag = "";

    /// <summary>The object's own collider unless set.</summary>
    public Collider? Collider
    {
        get => field ?? Get<Collider>();
        set;
    }

    public ColliderEvent OnTriggerEnterCustom { get; } = new();

    public ColliderEvent OnTriggerExitCustom { get; } = new();

    public virtual void OnTriggerEnter(Collider other)
    {
        if (!Collider.Exists())
        {
            Log.Error($"{this} unassign collider");
            return;
        }
        if (!Collider.IsTrigger)
            KVLog.LogError($"{this} try to call OnTriggerEnter but collider isn't trigger");
        if (Accepts(other))
            OnTriggerEnterCustom.Invoke(other);
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (Accepts(other))
            OnTriggerExitCustom.Invoke(other);
    }

    protected bool Accepts(Collider other) => FilterTag.Length == 0 || other.SceneObject.Tag == FilterTag;
}
