namespace Nilowise.Engine;

/// <summary>
/// A shape that rays hit and bodies touch. It belongs to the nearest <see cref="RigidBody"/> on or above its object, and is
/// scenery without one. At zero scale it is not there.
/// </summary>
public abstract class Collider : Component
{
    [Transient] private ColliderProxy? _proxy;
    [Transient] private HashSet<Collider>? _ignored;

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A trigger stops nothing; it reports what is inside it to an <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public RigidBody? Body => SceneObject.GetInParents<RigidBody>();

    public Bounds Bounds => Volume.Bounds;

    internal Volume Volume => Measure(Vector3.Abs(SceneObject.WorldScale)).Placed(SceneObject.PointToWorld(Center), SceneObject.Rotation);

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    public bool Raycast(Ray ray, out RayHit hit, float range = float.PositiveInfinity) => Volume.Cast(this, ray, 0, range, out hit);

    protected override void OnEnable() => _proxy = PhysicsWorld.Current.Add(this);

    protected override void OnAncestryChanged() => Invalidate();

    protected override void OnDisable()
    {
        _proxy?.Remove();
        _proxy = null;
    }

    internal void Invalidate() => _proxy?.Invalidate();

    internal bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    internal void SetIgnored(Collider other, bool isIgnored)
    {
        if (isIgnored ? (_ignored ??= []).Add(other) : _ignored?.Remove(other) == true)
            Invalidate();
    }

    private protected abstract Volume Measure(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
