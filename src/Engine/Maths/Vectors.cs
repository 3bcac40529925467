namespace Nilowise.Engine;

public static class Vectors
{
    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > Maths.Epsilon ? v / length : default;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > Maths.Epsilon ? v / length : default;

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>From a ground plan, whose Y is the world's Z.</summary>
    public static Vector3 OnGround(this Vector2 v, float height = 0) => new(v.X, height, v.Y);

    /// <summary>The heading of a direction: 0 along +Z, 90 along +X.</summary>
    public static float Yaw(this Vector3 v) => MathF.Atan2(v.X, v.Z) * Maths.RadiansToDegrees;

    public static Vector3 ClampLength(this Vector3 v, float most) => v.LengthSquared() > most * most ? v.Normalized() * most : v;

    public static Vector2 ClampLength(this Vector2 v, float most) => v.LengthSquared() > most * most ? v.Normalized() * most : v;

    /// <summary>Stops at both ends, unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadiansToDegrees;

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(Vector3.Cross(from, to), axis) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>Swings the direction round and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t) =>
        Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t).Rotate(from.Normalized()) * Maths.Lerp(from.Length(), to.Length(), t);

    /// <summary>Follows a target like a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, Maths.Epsilon);
        float decay = MathF.Exp(-stiffness * seconds);
        var offset = from - to;
        var drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (offset + drift) * decay;
    }
}
