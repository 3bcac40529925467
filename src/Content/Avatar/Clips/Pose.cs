namespace Nilowise.Content.Clips;

/// <summary>
/// A key pose of a person, told by where the hands and feet are; elbows and knees follow. Each method answers a changed copy.
/// For limbs, X is outwards on either side. Pitch leans forward, yaw turns to the person's right and roll leans to their left.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Stand = new Pose(new Vector3[PartCount]).Hips(-0.008f).Head(-7).Hands(0.15f, -0.32f, 0.04f).Feet(0.015f);

    internal const int PartCount = (int)Part.Style + 1;

    private readonly Vector3[] _parts;

    internal Pose(Vector3[] parts) => _parts = parts;

    /// <summary>Each left part is followed by its right one. Whole is (lift, spin, wrists); Style is (stretch, elbows).</summary>
    internal enum Part { Hips, Body, Chest, Head, HandL, HandR, FootL, FootR, SoleL, SoleR, Whole, Style }

    internal Vector3 this[Part part] => _parts[(int)part];

    /// <summary>Goes on beyond either pose when the share is outside 0 to 1.</summary>
    public Pose Towards(Pose other, float share) => new([.. _parts.Zip(other._parts, (a, b) => Vector3.Lerp(a, b, share))]);

    /// <summary>Moves the hips from where they are at rest. The feet stay.</summary>
    public Pose Hips(float up, float forward = 0, float right = 0) => With(Part.Hips, new(right, up, forward));

    /// <summary>Turns the hips, and the trunk with them.</summary>
    public Pose Body(float pitch, float yaw = 0, float roll = 0) => With(Part.Body, new(pitch, yaw, roll));

    public Pose Chest(float pitch, float yaw = 0, float roll = 0) => With(Part.Chest, new(pitch, yaw, roll));

    public Pose Head(float pitch, float yaw = 0, float roll = 0) => With(Part.Head, new(pitch, yaw, roll));

    /// <summary>Measured from the shoulder and turning with the chest. An arm reaches about 0.4.</summary>
    public Pose Hands(float outwards, float up, float forward) => Left(outwards, up, forward).Right(outwards, up, forward);

    public Pose Left(float outwards, float up, float forward) => With(Part.HandL, new(outwards, up, forward));

    public Pose Right(float outwards, float up, float forward) => With(Part.HandR, new(outwards, up, forward));

    /// <summary>Puts both hands on points of the model's space, for the trunk as it has been posed so far.</summary>
    public Pose HandsOn(float outwards, float height, float forward) => this
        .With(Part.HandL, Posture.FromShoulder(this, 0, new(-outwards, height, forward)))
        .With(Part.HandR, Posture.FromShoulder(this, 1, new(outwards, height, forward)));

    /// <summary>Degrees by which the elbows are raised outwards.</summary>
    public Pose Elbows(float left, float? right = null) => With(Part.Style, this[Part.Style] with { Y = left, Z = right ?? left });

    /// <summary>Twists both hands; at 90 the thumbs of hands held forward point up.</summary>
    public Pose Wrists(float degrees) => With(Part.Whole, this[Part.Whole] with { Z = degrees });

    /// <summary>Moves the ankles from where they are at rest; a positive pitch points the toes down.</summary>
    public Pose Feet(float outwards, float up = 0, float forward = 0, float pitch = 0, float toesOut = 7) =>
        LeftFoot(outwards, up, forward, pitch, toesOut).RightFoot(outwards, up, forward, pitch, toesOut);

    public Pose LeftFoot(float outwards, float up = 0, float forward = 0, float pitch = 0, float toesOut = 7) =>
        With(Part.FootL, new(outwards, up, forward)).With(Part.SoleL, new(pitch, toesOut, 0));

    public Pose RightFoot(float outwards, float up = 0, float forward = 0, float pitch = 0, float toesOut = 7) =>
        With(Part.FootR, new(outwards, up, forward)).With(Part.SoleR, new(pitch, toesOut, 0));

    /// <summary>Raises the whole person, feet and all.</summary>
    public Pose Lift(float height) => With(Part.Whole, this[Part.Whole] with { X = height });

    /// <summary>Turns the whole person, feet and all.</summary>
    public Pose Spin(float degrees) => With(Part.Whole, this[Part.Whole] with { Y = degrees });

    /// <summary>Makes the chest and head taller and thinner by a share, or squashes them when it is negative.</summary>
    public Pose Stretch(float share) => With(Part.Style, this[Part.Style] with { X = share });

    public Pose Mirrored()
    {
        var turn = new Vector3(1, -1, -1);
        var style = this[Part.Style];
        return new(
        [
            this[Part.Hips] * new Vector3(-1, 1, 1), this[Part.Body] * turn, this[Part.Chest] * turn, this[Part.Head] * turn,
            this[Part.HandR], this[Part.HandL], this[Part.FootR], this[Part.FootL], this[Part.SoleR], this[Part.SoleL],
            this[Part.Whole] * new Vector3(1, -1, 1), new(style.X, style.Z, style.Y),
        ]);
    }

    internal Pose With(Part part, Vector3 value)
    {
        Vector3[] parts = [.. _parts];
        parts[(int)part] = value;
        return new(parts);
    }
}
