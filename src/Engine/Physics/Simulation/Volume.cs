using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nilowise.Engine;

/// <summary>A box with a rounded skin. Without skin it is a box, with a point for its core a sphere, with a line a capsule.</summary>
internal readonly record struct Volume(Vector3 Core, float Radius) : ISupportMappable
{
    private const float Tolerance = 1e-3f;

    public Vector3 Center { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Extents => Core + new Vector3(Radius);

    public bool IsEmpty => Extents.Length() < Tolerance;

    public Bounds Bounds => Bounds.Around(Center,
        new Bounds(-Core, Core).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size + new Vector3(2 * Radius));

    public Volume Placed(Vector3 center, Quaternion rotation) => this with { Center = center, Rotation = rotation };

    public Volume RelativeTo(Vector3 origin, Quaternion rotation) =>
        Placed(Quaternion.Conjugate(rotation).Rotate(Center - origin), Quaternion.Conjugate(rotation) * Rotation);

    public bool Resembles(in Volume other) =>
        Vector3.Distance(Extents, other.Extents) + Vector3.Distance(Center, other.Center) < Tolerance
        && Math.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 1 - Maths.Epsilon;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Center);
        var outside = local - Vector3.Clamp(local, -Core, Core);
        return point - Rotation.Rotate(outside - outside.ClampLength(Radius));
    }

    public bool Cast(Collider owner, Ray ray, float radius, float range, out RayHit hit)
    {
        var swollen = this with { Radius = Radius + radius };
        bool isHit = NarrowPhase.RayCast(swollen, Rotation, Center, ray.Origin, ray.Direction, out float distance, out var normal);
        isHit &= distance > 0 && distance <= range;
        hit = isHit ? new RayHit(owner, ray.PointAt(distance) - (Vector3)normal * radius, normal, distance) : default;
        return isHit;
    }

    public bool IsWithin(float gap, in Volume other) =>
        NarrowPhase.Overlap(this with { Radius = Radius + gap }, other, Rotation, other.Rotation, Vector3.Zero, other.Center - Center);

    /// <summary>Whether it met the other while travelling so far, relative to it, to where it is now.</summary>
    public bool PassedThrough(in Volume other, Vector3 travel) =>
        NarrowPhase.Sweep(this, other, Rotation, other.Rotation, -travel, other.Center - Center, travel, Vector3.Zero,
            out _, out _, out _, out float when) && when is > 0 and <= 1;

    /// <summary>Where the two are closest, and the direction from the other towards this one.</summary>
    public (Vector3 Point, Vector3 Normal) Contact(in Volume other)
    {
        NarrowPhase.Collision(this, other, Rotation, other.Rotation, Center, other.Center, out var here, out var there, out var normal, out _);
        return ((here + there) * 0.5f, -normal);
    }

    /// <summary>In the volume's own axes.</summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        float length = towards.Length();
        result = Vector3.CopySign(Core, towards) + (length > 0 ? towards * (Radius / length) : default);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
