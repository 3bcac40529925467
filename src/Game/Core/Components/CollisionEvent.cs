namespace KORVEN.VYK;

public sealed record CollisionEventResult(Collision Collision, CollisionEvent Sender);

public sealed class CollisionResultEvent : Signal<CollisionEventResult>;

/// <summary>Relays the collisions of its object.</summary>
public sealed class CollisionEvent : Component, ICollisionListener
{
    /// <summary>The object's own collider unless set.</summary>
    public Collider? Collider
    {
        get => field ?? Get<Collider>();
        set;
    }

    public CollisionContactEvent OnCollisionEnterCustom { get; } = new();

    /// <summary>For a listener that serves many relays and must know which one was hit.</summary>
    public CollisionResultEvent OnCollisionEnterCustom2 { get; } = new();

    public CollisionContactEvent OnCollisionExitCustom { get; } = new();

    public void OnCollisionEnter(Collision collision)
    {
        OnCollisionEnterCustom.Invoke(collision);
        OnCollisionEnterCustom2.Invoke(new CollisionEventResult(collision, this));
    }

    public void OnCollisionExit(Collision collision) => OnCollisionExitCustom.Invoke(collision);
}
