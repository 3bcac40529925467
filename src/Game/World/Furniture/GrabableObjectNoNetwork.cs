/*
 * Holds one movable piece of furniture and the shared list in which grabbers look for something to
 * pick up. A piece joins that list when it starts and leaves it when destroyed. Grab only records
 * the carrier; each frame then copies the carrier's marker onto the piece until Put fixes its
 * place and yaw.
 */
namespace KORVEN.VYK;

/// <summary>Something in the town that the avatar can carry about and set down on the grid.</summary>
public sealed class GrabableObjectNoNetwork : Component
{
    internal Vector3 _grabOffset;

    public static List<GrabableObjectNoNetwork> All { get; } = [];

    /// <summary>The cell it started in.</summary>
    public Int3 GridPos { get; private set; }

    public bool IsGrab { get; private set; }

    public GraberNoNetwork? Graber { get; private set; }

    public Signal OnGrabbed { get; } = new();

    public Signal OnPut { get; } = new();

    public void Grab(GraberNoNetwork graber)
    {
        if (IsGrab)
            return;
        (IsGrab, Graber) = (true, graber);
        OnGrabbed.Invoke();
    }

    public void Put(Vector3 putPos, float rotY)
    {
        if (!IsGrab)
            return;
        (IsGrab, Graber) = (false, null);
        (Position, SceneObject.Rotation) = (putPos, Rotations.Yaw(rotY));
        OnPut.Invoke();
    }

    protected override void OnStart()
    {
        All.Add(this);
        // Rounds down, not towards zero: x 2.7 becomes 2 and -1.2 becomes -2, where the int casts
        // alone would give -1.
        Position = Vector3.Round(Position, MidpointRounding.ToNegativeInfinity);
        GridPos = new((int)Position.X, (int)Position.Y, (int)Position.Z);
    }

    protected override void OnFrame()
    {
        if (!IsGrab)
            return;
        // With its carrier destroyed, the piece sets itself down where it is, at yaw 0.
        if (!Graber.Exists())
        {
            Put(Position, 0);
            return;
        }
        var pivot = Graber.Pivot;
        (Position, SceneObject.Rotation) = (pivot.Position + _grabOffset, pivot.Rotation);
    }

    protected override void OnDestroy() => All.Remove(this);
}
