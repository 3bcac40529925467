using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nilowise.Engine;

/// <summary>Makes a sphere's contacts exact. The solver's own estimate is a little askew, which sets a dropped ball wandering.</summary>
internal sealed class BallContacts : INarrowPhaseFilter
{
    public bool Filter(RigidBodyShape first, RigidBodyShape second, ref JVector onFirst, ref JVector onSecond, ref JVector normal, ref float depth)
    {
        var (a, b) = (((ColliderShape)first).InWorld, ((ColliderShape)second).InWorld);
        if (Meet(a, b, ref onFirst, ref onSecond, ref depth) is { } forwards)
            normal = forwards;
        else if (Meet(b, a, ref onSecond, ref onFirst, ref depth) is { } backwards)
            normal = -backwards;
        return true;
    }

    /// <summary>The direction from the ball to the other; none when it is no ball or has sunk in past its middle.</summary>
    private static Vector3? Meet(in Volume ball, in Volume other, ref JVector onBall, ref JVector onOther, ref float depth)
    {
        if (ball.Core != Vector3.Zero)
            return null;
        var offset = other.ClosestPoint(ball.Center) - ball.Center;
        var direction = offset.Normalized();
        if (direction == Vector3.Zero)
            return null;
        (onBall, onOther, depth) = (ball.Center + direction * ball.Radius, ball.Center + offset, ball.Radius - offset.Length());
        return direction;
    }
}
