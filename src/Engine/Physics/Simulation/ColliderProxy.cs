/*
 * Keeps a collider's volume current and files it in the world's tree for queries and, if solid, in
 * the solver, either as part of a BodyMotion or as a static body of its own. Sync does so when the
 * object's pose version has changed or Invalidate was called, and Remove takes it all out again.
 * EndStep remembers the centre from which Travel and Reach measure the next step's sweep.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Nilowise.Engine;

/// <summary>What the world knows of a running collider: where it is, whose it is and how it has moved since the last step.</summary>
internal sealed class ColliderProxy(PhysicsWorld world, Collider collider, int id) : IDynamicTreeProxy
{
    /// <summary>A longer move in one step is a jump to another place, which touches nothing on the way.</summary>
    public const float LongestSweep = 5;

    private SolverBody? _scenery;
    private Vector3? _centerAtLastStep;
    private int _poseVersion;
    private bool _isStale;

    public Collider Collider => collider;

    public int Id => id;

    public Volume Volume { get; private set; }

    public BodyMotion? Body { get; private set; }

    /// <summary>The volume in its body's axes, as it was when the shape was made.</summary>
    public Volume InBody { get; private set; }

    public ColliderShape? Shape { get; set; }

    public bool IsPresent { get; private set; }

    public bool HasChanged { get; private set; }

    /// <summary>
    /// Zero without a remembered centre, because the subtraction then gives null and fails the
    /// pattern, and zero for a move longer than LongestSweep.
    /// </summary>
    public Vector3 Travel => Volume.Center - _centerAtLastStep is { } travel && travel.Length() <= LongestSweep ? travel : default;

    /// <summary>Covers the whole way since the last step.</summary>
    public Bounds Reach { get; private set; }

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Reach.Min, Reach.Max);

    JVector IDynamicTreeProxy.Velocity => Travel / Time.PhysicsDelta;

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    public int SetIndex { get; set; } = -1;

    public void Invalidate()
    {
        _isStale = true;
        world.RequestSync();
    }

    public void Sync()
    {
        int version = collider.SceneObject.PoseVersion;
        if (version == _poseVersion && !_isStale)
            return;
        Volume = collider.Volume;
        // A plain move keeps its body and shape. The body is looked up again only after
        // Invalidate, or when the collider is empty or was absent.
        if (_isStale || Volume.IsEmpty || !IsPresent)
        {
            LeaveBody();
            Body = collider.Body?.Motion;
        }
        (_poseVersion, _isStale, HasChanged) = (version, false, true);
        var bounds = Volume.Bounds;
        // Joins the box now with the box at the last step: a cube of size 1 that went from x = 0
        // to x = 3 reaches from -0.5 to 3.5.
        Reach = bounds.Including(new Bounds(bounds.Min - Travel, bounds.Max - Travel));
        SetPresent(!Volume.IsEmpty);
        if (!IsPresent || collider.IsTrigger)
            return;
        if (Body is null)
            PlaceAsScenery();
        else
            PlaceInBody(Body);
    }

    /// <summary>
    /// An absent collider forgets its centre, so that it sweeps nothing when it comes back.
    /// </summary>
    public void EndStep() => (_centerAtLastStep, HasChanged) = (IsPresent ? Volume.Center : null, false);

    public void ForgetTravel() => _centerAtLastStep = null;

    public void Remove()
    {
        LeaveBody();
        SetPresent(false);
        world.Colliders.Remove(this);
    }

    private void SetPresent(bool isPresent)
    {
        if (isPresent && IsPresent)
            world.Tree.Update(this);
        else if (isPresent)
            world.Tree.AddProxy(this, active: false);
        else if (IsPresent)
            world.Tree.RemoveProxy(this);
        IsPresent = isPresent;
    }

    private void PlaceInBody(BodyMotion body)
    {
        var inBody = Volume.RelativeTo(body.SceneObject.Position, body.SceneObject.Rotation);
        // Moving the whole body leaves this volume as it was, so the shapes are rebuilt only when
        // the collider shifts or changes within the body.
        if (Shape is not null && inBody.Resembles(InBody))
            return;
        InBody = inBody;
        body.Attach(this);
    }

    private void PlaceAsScenery()
    {
        // Compared at the origin and unturned, so that moving scenery only places its static body
        // anew, while a changed form makes a new one.
        var centered = Volume.Placed(Vector3.Zero, Quaternion.Identity);
        if (!centered.Resembles(InBody))
            LeaveBody();
        if (_scenery is null)
        {
            _scenery = world.Solver.CreateRigidBody();
            (_scenery.MotionType, _scenery.Friction) = (MotionType.Static, 0);
        }
        (_scenery.Position, _scenery.Orientation) = (Volume.Center, Volume.Rotation);
        if (Shape is null)
            _scenery.AddShape(Shape = new ColliderShape(collider, InBody = centered), MassInertiaUpdateMode.Preserve);
    }

    private void LeaveBody()
    {
        Body?.Detach(this);
        if (_scenery is not null)
            world.Solver.Remove(_scenery);
        (_scenery, Shape) = (null, null);
    }
}
