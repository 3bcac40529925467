namespace Utility;

/// <summary>An instance that goes back to its pool when it is no longer needed, rather than being destroyed.</summary>
public class PooledObject : Component
{
    [Transient] internal ObjectPool? pool;

    /// <summary>Each time the pool hands it out.</summary>
    public virtual void OnRecycled() { }
}
