/*
 * Carries a RigidBody's settings, velocity and pose into the solver before a step and brings the
 * results back after it. PhysicsWorld calls BeginStep, runs the solver, then calls EndStep; Blend
 * draws the object in between. A kinematic body is led by its object alone, while a dynamic one is
 * moved by the solver and also takes up outside moves. _after is the object's pose, but the
 * solver's body sits at the centre of the colliders, so positions passed between them are shifted
 * by _centerOfMass.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Nilowise.Engine;

/// <summary>Keeps a running <see cref="RigidBody"/> and the solver's body in agreement.</summary>
internal sealed partial class BodyMotion(PhysicsWorld world, RigidBody owner)
{
    private const float RestingSpeed = 0.05f;
    private const float RestingSpin = 0.15f;
    private const float SlowestBounce = 1.5f;
    /// <summary>
    /// A body 0.2 thick looks ahead once it would move more than 0.15 in a step, which at steps of
    /// 0.02 s means above 7.5 units a second.
    /// </summary>
    private const float SafeShareOfThickness = 0.75f;

    private readonly SolverBody _body = world.Solver.CreateRigidBody();
    private readonly List<ColliderProxy> _solids = [];
    /// <summary>
    /// Mass 0, as in the default, counts as not yet set up: Blend skips the body, and the next
    /// change of settings restarts it.
    /// </summary>
    private (float Mass, bool Falls, bool IsKinematic, float Drag, float AngularDrag, float Friction, BodyConstraints) _settings;
    private Vector3 _centerOfMass;
    private float _thickness;
    private bool _needsShapes = true;

    public SceneObject SceneObject => owner.SceneObject;

    public bool IsKinematic => _settings.IsKinematic;

    /// <summary>The velocity with which the body went into the last step.</summary>
    public Vector3 Approach { get; private set; }

    public void Attach(ColliderProxy solid)
    {
        // A solid attaches again when its place within the body has changed, so it may be listed
        // already.
        if (!_solids.Contains(solid))
            _solids.Add(solid);
        _needsShapes = true;
    }

    public void Detach(ColliderProxy solid) => _needsShapes |= _solids.Remove(solid);

    public void Remove()
    {
        Unhook();
        world.Solver.Remove(_body);
        world.Bodies.Remove(this);
    }

    /// <summary>
    /// The order matters: IsKinematic reads the applied settings, MakeShapes needs the pose in
    /// _after, and FollowHook must come after MakeShapes, which may move the body and drop the
    /// hook.
    /// </summary>
    public void BeginStep()
    {
        ApplySettings();
        if (IsKinematic)
            FollowObject();
        else
            AdoptOutsideMoves();
        if (_needsShapes)
            MakeShapes();
        if (!IsKinematic)
        {
            FollowHook();
            // Brings in what AddForce and others did since the last step, and gives back the
            // velocity that ApplySettings has just zeroed in the solver.
            if (owner.Velocity != (Vector3)_body.Velocity || owner.AngularVelocity != (Vector3)_body.AngularVelocity)
                (_body.Velocity, _body.AngularVelocity) = (owner.Velocity, owner.AngularVelocity);
        }
        Approach = _body.Velocity;
        _body.Restitution = Approach.Length() > SlowestBounce ? owner.Bounciness : 0;

        // Looking ahead stops a body dead where it should bounce, so it is kept for speeds at which it could pass through things.
        _body.EnableCcd = !IsKinematic && Approach.Length() * Time.PhysicsDelta > _thickness * SafeShareOfThickness;
    }

    public void EndStep()
    {
        if (IsKinematic)
            return;
        // A sleeping body reports exactly zero here, whatever small speed the solver still holds.
        owner.Velocity = _body.IsActive ? _body.Velocity : JVector.Zero;
        owner.AngularVelocity = _body.IsActive ? _body.AngularVelocity : JVector.Zero;
        // Moves on for a sleeping body too, so that both poses become equal and Blend shows the
        // resting one.
        _before = _after;
        if (_body.IsActive)
            _after = new Pose((Vector3)_body.Position - ((Quaternion)_body.Orientation).Rotate(_centerOfMass), _body.Orientation);
        Show(_after);
    }

    private void ApplySettings()
    {
        var settings = (owner.Mass, owner.UsesGravity, owner.IsKinematic, owner.Drag, owner.AngularDrag, owner.Friction, owner.Constraints);
        if (settings == _settings)
            return;
        // Must be worked out before _settings is overwritten, since both tests read the old
        // values.
        bool restarts = _settings.Mass == 0 || owner.IsKinematic != IsKinematic;
        _settings = settings;
        _body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        _body.AffectedByGravity = owner.UsesGravity;
        _body.Damping = IsKinematic ? (0, 0) : (LossPerStep(owner.Drag), LossPerStep(owner.AngularDrag));
        _body.Friction = owner.Friction;
        // The cast relies on both enums giving an axis the same bit.
        _body.AllowedMotion = IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)owner.Constraints;
        _body.DeactivationThreshold = (RestingSpin, RestingSpeed);
        (_body.Velocity, _body.AngularVelocity) = (JVector.Zero, JVector.Zero);
        _body.SetActivationState(true);
        // Mass enters the solver through MakeShapes, so a change of it needs a rebuild.
        _needsShapes = true;
        if (restarts)
            Restart();
    }

    private static float LossPerStep(float drag) => Maths.Approach(drag, Time.PhysicsDelta);

    // A kinematic body that is simply put in its new place pushes nothing, so it is given the velocity that takes it there.
    private void FollowObject()
    {
        _after = Pose.Of(SceneObject);
        var travel = _after.PointAt(_centerOfMass) - (Vector3)_body.Position;
        // A move beyond LongestSweep places the body outright with no velocity, so it shoves
        // nothing on the way.
        bool jumps = travel.Length() > ColliderProxy.LongestSweep;
        if (jumps)
            PlaceBody();
        if (_after.Rotation != (Quaternion)_body.Orientation && Rotations.Angle(_after.Rotation, _body.Orientation) > 0.01f)
            _body.Orientation = _after.Rotation;
        _body.Velocity = jumps || travel.Length() < 1e-4f ? Vector3.Zero : travel / Time.PhysicsDelta;
    }

    private void MakeShapes()
    {
        _needsShapes = false;
        var bounds = Bounds.Empty;
        foreach (var solid in _solids)
            bounds = bounds.Including(solid.InBody.Bounds);
        var center = bounds.IsEmpty ? Vector3.Zero : bounds.Center;
        _thickness = Math.Min(bounds.Size.X, Math.Min(bounds.Size.Y, bounds.Size.Z));
        if (center != _centerOfMass)
        {
            // Moves the solver's body by as much as the centre shifts, so the object stays put. If
            // the centre goes from (0, 0, 0) to (0, 1, 0) on an unturned object, the body rises by
            // 1.
            _body.Position += (JVector)_after.Rotation.Rotate(center - _centerOfMass);
            _centerOfMass = center;
            Unhook();
        }

        _body.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var solid in _solids)
        {
            solid.Shape = new ColliderShape(solid.Collider, solid.InBody with { Center = solid.InBody.Center - center });
            _body.AddShape(solid.Shape, MassInertiaUpdateMode.Preserve);
        }

        // Turning as the box around the colliders would is close enough for toys.
        var squares = bounds.IsEmpty ? Vector3.One : Vector3.Max(bounds.Size * bounds.Size, new Vector3(0.01f));
        // Box inertia: size (1, 2, 3) has squares (1, 4, 9) with sum 14, so mass 12 gives (13, 10,
        // 5). The floor of 0.01 on the squares keeps flat boxes above zero.
        var inertia = (new Vector3(Vector3.Sum(squares)) - squares) * owner.Mass / 12;
        _body.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, owner.Mass);
    }
}
