namespace Nilowise.Engine;

public enum ForceMode
{
    /// <summary>A push that lasts one physics step.</summary>
    Force,
    Acceleration,
    Impulse,

    /// <summary>Added to the velocity as it is, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>World axes along or about which a body cannot move.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}

/// <summary>
/// Makes the colliders on and below its object fall, bounce and set off triggers. Setting the object's pose puts the body
/// there, and a moving parent carries it along.
/// </summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body goes where its object is moved and pushes the others aside. Switching this on stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                Stop();
            field = value;
        }
    }

    /// <summary>Roughly the share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>0 to 1. Of two bodies, the bouncier and the rougher one count; scenery leaves both to the body.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.6f;

    public BodyConstraints Constraints { get; set; }

    /// <summary>Exactly zero at rest. Hiding the object stops it; a velocity set while it is hidden is kept.</summary>
    [field: Transient]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    [field: Transient]
    public Vector3 AngularVelocity { get; set; }

    [field: Transient]
    internal BodyMotion? Motion { get; private set; }

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic)
            Velocity += force * VelocityPerUnit(mode);
    }

    /// <summary>
    /// Throws the body away from a centre, the less the farther away it is and not at all beyond the radius. The blast seems to
    /// come from <paramref name="lift"/> units lower, so that things fly up.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;
        var bounds = SceneObject.GetInChildren<Collider>()?.Bounds ?? new Bounds(Position, Position);
        float strength = force * (1 - Maths.InverseLerp(0, radius, Vector3.Distance(bounds.ClosestPoint(center), center)));
        var push = (bounds.Center - center + Vector3.UnitY * lift).Normalized() * strength;
        AddForce(push, mode);
        AngularVelocity += Vector3.Cross(Vector3.UnitY, push) * VelocityPerUnit(mode) / Math.Max(1, bounds.Extents.Length());
    }

    protected override void OnEnable()
    {
        Motion = PhysicsWorld.Current.Add(this);
        InvalidateColliders();
    }

    protected override void OnDisable()
    {
        Motion?.Remove();
        Motion = null;
        Stop();
        InvalidateColliders();
    }

    private float VelocityPerUnit(ForceMode mode) => mode switch
    {
        ForceMode.Force => Time.PhysicsDelta / Mass,
        ForceMode.Acceleration => Time.PhysicsDelta,
        ForceMode.Impulse => 1 / Mass,
        _ => 1,
    };

    private void InvalidateColliders()
    {
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
            collider.Invalidate();
    }
}
