/*
 * Places its object on an arc each frame, from the time passed since it was enabled. Once progress
 * reaches 1, a repeatable journey restarts its clock and any other sets IsReach.
 */
namespace KORVEN.VYK;

/// <summary>Moves its object along an arc between two points of the world, starting each time it is enabled.</summary>
public sealed class Slerper : Component
{
    public float JourneyTime = 1;
    public float Speed;
    public bool repeatable;
    public Vector3 SphereDirection = Vector3.UnitY;
    public Vector3 StartPos;
    public Vector3 EndPos;

    private float startTime;

    public bool IsReach { get; private set; }

    protected override void OnEnable() => (startTime, IsReach) = (Time.Now, false);

    protected override void OnFrame()
    {
        float elapsed = Time.Now - startTime;
        float progress = repeatable && Speed > 0 ? Maths.PingPong(elapsed, JourneyTime / Speed) : elapsed / JourneyTime * Speed;
        // The centre is moved off the midpoint, so the path bulges towards SphereDirection. From
        // (-1, 0, 0) to (1, 0, 0) with direction (0, 1, 0) the centre is (0, -1, 0), and halfway
        // the object is at about (0, 0.41, 0).
        var center = (StartPos + EndPos) / 2 - SphereDirection;
        Position = center + Vectors.Slerp(StartPos - center, EndPos - center, Maths.Clamp01(progress * Speed));
        if (progress < 1)
            return;
        if (repeatable)
            startTime = Time.Now;
        else
            IsReach = true;
    }
}
