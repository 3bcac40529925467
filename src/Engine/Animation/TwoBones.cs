namespace Nilowise.Engine;

public static class TwoBones
{
    /// <summary>The local rotations that bring the end of a limb, which hangs down at rest, as near as it gets to a point.</summary>
    /// <param name="reach">The point, measured from the top of the limb in its parent's space.</param>
    /// <param name="upper">The length of the upper bone.</param>
    /// <param name="lower">The length of the lower bone.</param>
    /// <param name="bendsTowards">Where the middle joint should point.</param>
    /// <param name="isKnee">The joint points along the upper bone's +Z; an elbow points along its -Z.</param>
    public static (Quaternion Upper, Quaternion Lower) Solve(Vector3 reach, float upper, float lower, Vector3 bendsTowards, bool isKnee)
    {
        float distance = Math.Clamp(reach.Length(), MathF.Abs(upper - lower) + Maths.Epsilon, upper + lower);
        float facing = isKnee ? 1 : -1;
        var down = reach == Vector3.Zero ? -Vector3.UnitY : reach.Normalized();
        var forward = (bendsTowards - down * Vector3.Dot(bendsTowards, down)) * facing;
        var straight = forward.Normalized() == default ? Rotations.FromTo(-Vector3.UnitY, down) : Rotations.Look(forward, -down);

        float swing = Corner(upper, distance, lower);
        float bend = 180 - Corner(upper, lower, distance);
        return (straight * Rotations.Euler(-facing * swing, 0, 0), Rotations.Euler(facing * bend, 0, 0));
    }

    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Maths.RadiansToDegrees;
}
