/*
 * Reduces each shape to half extents plus a rounding radius, which the base class places in the
 * world; setters go through Change, which invalidates the physics proxy.
 */
namespace Nilowise.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Volume Measure(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>
    /// Uneven scale cannot stretch a sphere, so the largest axis decides.
    /// </summary>
    private protected override Volume Measure(Vector3 scale) => new(Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>Stands along its object's Y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Volume Measure(Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        // The caps come off the half height: height 2 and radius 0.5 leave 0.5. At zero it is a
        // sphere, even if Height is less.
        return new(new Vector3(0, Math.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
