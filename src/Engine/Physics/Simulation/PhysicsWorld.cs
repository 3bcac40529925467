/*
 * Owns the solver, the tree and the rosters of proxies and body motions, and runs a step over
 * them. Simulate reads the poses, hands the bodies to the solver, takes the results back, then has
 * the touches found and announced. Questions come in through Synced, which reads poses again when
 * the frame has changed or a sync was requested. Near and Along then gather candidates by their
 * boxes, which the caller still has to test exactly.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nilowise.Engine;

/// <summary>The solver, which knows only solids, and a tree of all colliders for casts and contacts. Made when first needed.</summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter
{
    /// <summary>Up to this length, the box around a ray finds fewer candidates than its endless line.</summary>
    private const float ShortRay = 12;

    private static PhysicsWorld? _current;

    private readonly List<IDynamicTreeProxy> _found = [];
    private readonly TouchTracker _touches;
    private int _syncedFrame = -1;
    private int _lastId;

    private PhysicsWorld()
    {
        Solver = new World { Gravity = Physics.Gravity, SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this };
        Solver.NarrowPhaseFilter = new BallContacts();
        _touches = new TouchTracker(this);
    }

    public static PhysicsWorld Current => _current ??= new PhysicsWorld();

    public static PhysicsWorld Synced
    {
        get
        {
            if (Current._syncedFrame != Time.Frame)
                Current.Sync();
            return Current;
        }
    }

    public World Solver { get; }

    /// <summary>
    /// The filter turns down all pairs, as the tree is only asked for what lies in a box or along a
    /// line.
    /// </summary>
    public DynamicTree Tree { get; } = new(static (_, _) => false);

    public Roster<ColliderProxy> Colliders { get; } = new();

    public Roster<BodyMotion> Bodies { get; } = new();

    /// <summary>
    /// Does nothing until a collider, body or question has made the world.
    /// </summary>
    public static void Step() => _current?.Simulate();

    public static void Blend()
    {
        if (_current is null)
            return;
        foreach (var body in _current.Bodies)
            body.Blend(Time.PhysicsBlend);
    }

    public static void Reset()
    {
        _current?.Solver.Dispose();
        _current = null;
    }

    public ColliderProxy Add(Collider collider)
    {
        var proxy = new ColliderProxy(this, collider, ++_lastId);
        Colliders.Add(proxy);
        proxy.Invalidate();
        return proxy;
    }

    public BodyMotion Add(RigidBody body)
    {
        var motion = new BodyMotion(this, body);
        Bodies.Add(motion);
        return motion;
    }

    public void RequestSync() => _syncedFrame = -1;

    /// <summary>The list is reused by the next question.</summary>
    public List<IDynamicTreeProxy> Near(Bounds bounds, float margin = 0)
    {
        _found.Clear();
        Tree.Query(_found, new JBoundingBox(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin)));
        return _found;
    }

    public List<IDynamicTreeProxy> Along(Ray ray, float radius, float range)
    {
        // A sphere goes by the box, widened by its radius. A thin ray of range 12 does too, but
        // one of range 13 follows the endless line, so its candidates may lie beyond the range.
        if (radius > 0 || range <= ShortRay)
            return Near(Bounds.Empty.Including(ray.Origin).Including(ray.PointAt(range)), radius);
        _found.Clear();
        Tree.Query(_found, ray.Origin, ray.Direction);
        return _found;
    }

    /// <summary>
    /// The casts hold because the bodies here are given no shapes but ColliderShape.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        !((ColliderShape)first).Collider.Ignores(((ColliderShape)second).Collider);

    private void Sync()
    {
        foreach (var collider in Colliders)
            collider.Sync();
        _syncedFrame = Time.Frame;
    }

    private void Simulate()
    {
        // Touches are looked for only from colliders that have a body, so without bodies the step
        // is skipped.
        if (Bodies.Count == 0)
            return;
        // Comes before BeginStep, because it attaches the solids from which the bodies make their
        // shapes.
        Sync();
        foreach (var body in Bodies)
            body.BeginStep();
        Solver.Step(Time.PhysicsDelta, multiThread: false);
        foreach (var body in Bodies)
            body.EndStep();
        foreach (var collider in Colliders)
        {
            // Comes before the sync below, so that the new Reach does not stretch back to where
            // the body jumped from.
            if (collider.Body is { HasJumped: true })
                collider.ForgetTravel();
            if (collider.Body is { IsKinematic: false })
                collider.Sync();
        }
        // Has to run before the colliders' EndStep, which clears HasChanged and makes Travel start
        // again from the present centre.
        _touches.Detect();
        foreach (var collider in Colliders)
            collider.EndStep();
        foreach (var body in Bodies)
            body.HasJumped = false;

        // The rules move things after this, so their first question must look again.
        RequestSync();
        _touches.Announce();
    }
}
