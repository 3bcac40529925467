namespace Nilowise.Engine;

public enum ObstacleAvoidance { None, Steer }

/// <summary>
/// Walks its object over the walkable ground. Put down off the ground, it slips onto the nearest edge. When it is enabled
/// again it starts from wherever its object is, without a path.
/// </summary>
public sealed partial class NavAgent : Component
{
    [Transient] private readonly List<Vector2> _corners = new(16);
    [Transient] private int _nextCorner;
    [Transient] private Vector3? _destination;
    [Transient] private Vector3? _reached;
    [Transient] private float _destinationTime;
    [Transient] private int _warpFrame;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 720;

    public float StoppingDistance { get; set; }

    /// <summary>The room that other agents leave it.</summary>
    public float Radius { get; set; } = Navigation.Clearance;

    /// <summary>Whether it turns its object to face the way it walks.</summary>
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>Whether it steps round other agents. They step round it either way.</summary>
    public ObstacleAvoidance Avoidance { get; set; } = ObstacleAvoidance.Steer;

    /// <summary>Halts without forgetting the path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Exactly zero when it stands.</summary>
    [field: Transient]
    public Vector3 Velocity { get; private set; }

    /// <summary>The point it is making for, or came as near to as it could, as given. Without one, its own position.</summary>
    public Vector3 Destination => _destination ?? _reached ?? Position;

    /// <summary>It has a destination and has not yet worked out the way, which happens later in the same frame.</summary>
    public bool IsPathPending => _destination is not null && !HasPath;

    public bool HasPath => _corners.Count > 0;

    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            for (int i = _nextCorner; i < _corners.Count; i++)
                distance += Vector2.Distance(i == _nextCorner ? Position.XZ() : _corners[i - 1], _corners[i]);
            return distance;
        }
    }

    /// <summary>
    /// Walks as near to the point as the ground allows. A point within a stride, such as a joystick gives, is never worth a
    /// long way round: the agent slides along the wall instead. Ignored while the agent is not running.
    /// </summary>
    public void SetDestination(Vector3 point)
    {
        if (!IsRunning)
            return;
        _destinationTime = Time.Now;
        if (point == (_destination ?? _reached))
            return;
        DropCorners();
        _destination = point;
        _isNudge = Vector2.Distance(point.XZ(), Position.XZ()) <= Stride;
    }

    public void ResetPath()
    {
        DropCorners();
        _destination = _reached = null;
    }

    /// <summary>Puts the agent exactly there, standing, without setting off triggers on the way.</summary>
    public void Warp(Vector3 position)
    {
        Position = position;
        _warpFrame = Time.Frame;
        Halt();
        Get<RigidBody>()?.Motion?.HasJumped = true;
    }

    protected override void OnEnable() => Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        Halt();
    }

    private void Halt()
    {
        ResetPath();
        (Velocity, Intent) = (Vector3.Zero, Vector2.Zero);
    }

    private void DropCorners()
    {
        _corners.Clear();
        _nextCorner = 0;
    }
}
