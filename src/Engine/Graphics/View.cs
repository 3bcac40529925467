namespace Nilowise.Engine;

/// <summary>Curves the picture of the world, not the world: a point moves by Offset times the square of how far it lies ahead.</summary>
/// <param name="Origin">Nothing behind this point moves.</param>
/// <param name="Ahead">Of length 1.</param>
public readonly record struct WorldBend(Vector3 Origin, Vector3 Ahead, Vector3 Offset)
{
    public Vector3 Apply(Vector3 point) => point + Shift(Vector3.Dot(point - Origin, Ahead));

    /// <summary>A box that holds the given one both bent and straight.</summary>
    public Bounds Enclose(Bounds bounds)
    {
        var shift = Shift(Vector3.Dot(bounds.Center - Origin, Ahead) + Vector3.Dot(bounds.Extents, Vector3.Abs(Ahead)));
        return bounds.Including(new Bounds(bounds.Min + shift, bounds.Max + shift));
    }

    private Vector3 Shift(float ahead) => ahead > 0 ? Offset * ahead * ahead : default;
}

/// <summary>What a camera sees at one moment.</summary>
/// <param name="Lens">Half the picture's height: one unit away, or everywhere when orthographic.</param>
/// <param name="Shift">Slides the picture by shares of its width and height.</param>
public readonly record struct View(
    Vector3 Eye, Quaternion Rotation, float Lens, float Aspect, float Near, float Far,
    bool IsOrthographic = false, Vector2 Shift = default, WorldBend Bend = default)
{
    /// <summary>The lens of a 26° field of view.</summary>
    private const float TownLens = 0.2309f;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>From the world to a clip space that reaches from -1 to 1 on all three axes.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            float depth = Far - Near;
            var projection = Matrix4x4.CreateScale(1 / (Lens * Aspect), 1 / Lens, 0);
            if (IsOrthographic)
                (projection.M33, projection.M43) = (2 / depth, -(Far + Near) / depth);
            else
                (projection.M33, projection.M43, projection.M34, projection.M44) = ((Far + Near) / depth, -2 * Far * Near / depth, 1, 0);
            return Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
                * projection * Matrix4x4.CreateTranslation(new(2 * Shift, 0));
        }
    }

    /// <summary>How far away the town's 26° lens would show the point at this size: 24 is the avatar in town, 9 a close-up.</summary>
    public float DetailDistance(Vector3 point) => HalfHeight(Vector3.Distance(Eye, point)) / TownLens;

    /// <summary>X and Y run from 0 to 1 across the picture; Z is the depth in front of the eye.</summary>
    public Vector3 Project(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Rotation).Rotate(Bend.Apply(point) - Eye);
        float half = HalfHeight(seen.Z == 0 ? Maths.Epsilon : seen.Z);
        return new(seen.XY() / new Vector2(2 * half * Aspect, 2 * half) + Shift + new Vector2(0.5f), seen.Z);
    }

    /// <summary>The reverse of <see cref="Project"/> in a straight world.</summary>
    public Vector3 Unproject(Vector3 point)
    {
        var across = (point.XY() - Shift - new Vector2(0.5f)) * new Vector2(2 * Aspect, 2) * HalfHeight(point.Z);
        return Eye + Rotation.Rotate(new(across, point.Z));
    }

    private float HalfHeight(float depth) => IsOrthographic ? Lens : Lens * depth;
}
