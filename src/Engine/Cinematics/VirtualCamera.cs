namespace Nilowise.Engine;

/// <summary>A place to look from. Of those that are shown, the brain takes the highest priority, and of equals the latest.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>A followed object that moves further than this in one frame was put there, and is not chased.</summary>
    private const float LongestChase = 6;

    private static readonly List<VirtualCamera> Running = [];

    private Vector3 _anchor;
    private Vector3 _aim;
    private Vector3 _lastFollowed;
    private int _trackedFrame;
    private (float Strength, float Seconds, float Until) _shake;

    public int Priority { get; set; } = 10;

    /// <summary>Without one, the camera stays wherever its object is put.</summary>
    public SceneObject? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>The offsets swing round with the followed object instead of keeping to the world's axes.</summary>
    public bool TurnsWithTarget { get; set; }

    /// <summary>Without one, the camera keeps its object's rotation.</summary>
    public SceneObject? LookAt { get; set; }

    public Vector3 LookOffset { get; set; }

    /// <summary>Seconds by which the position and the aim trail their targets.</summary>
    public float Damping { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 26;

    /// <summary>Degrees about the line of sight.</summary>
    public float Roll { get; set; }

    public Vector2 LensShift { get; set; }

    /// <summary>A steady tremble, in units, as of an engine.</summary>
    public float Rumble { get; set; }

    /// <summary>Set while a timeline shows this camera, which then outranks every priority and arrives in this way.</summary>
    [field: Transient]
    internal CameraBlend? DirectedBlend { get; set; }

    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in Running)
                best = best is null || camera.Rank >= best.Rank ? camera : best;
            return best;
        }
    }

    private int Rank => DirectedBlend is null ? Priority : int.MaxValue;

    public void Shake(float strength, float seconds) => _shake = (strength, seconds, Time.Now + seconds);

    /// <summary>Drops what damping still trails behind, on the next frame.</summary>
    public void Snap() => _trackedFrame = int.MinValue;

    internal CameraView Track()
    {
        var followed = Follow.Exists() ? Follow.Position : default;
        bool isChasing = _trackedFrame == Time.Frame - 1 && Vector3.Distance(followed, _lastFollowed) < LongestChase;
        float share = isChasing && Damping > 0 ? Maths.Approach(1 / Damping, Time.Delta) : 1;
        (_trackedFrame, _lastFollowed) = (Time.Frame, followed);

        if (Follow.Exists())
            Position = _anchor = Vector3.Lerp(_anchor, Beside(Follow, FollowOffset), share);
        if (LookAt.Exists())
            SceneObject.LookAt(_aim = Vector3.Lerp(_aim, Beside(LookAt, LookOffset), share));
        var rotation = SceneObject.Rotation;
        return new(Position + rotation.Rotate(Tremble()), rotation * Rotations.Euler(0, 0, Roll), FieldOfView, LensShift);
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Snap();
    }

    protected override void OnDisable() => Running.Remove(this);

    private Vector3 Beside(SceneObject target, Vector3 offset) =>
        target.Position + (TurnsWithTarget ? target.DirectionToWorld(offset) : offset);

    private Vector3 Tremble()
    {
        float time = Time.Now;
        float strength = Rumble + (time < _shake.Until ? _shake.Strength * (_shake.Until - time) / _shake.Seconds : 0);
        return new Vector3(MathF.Sin(time * 47) + MathF.Sin(time * 29), MathF.Sin(time * 53) + MathF.Sin(time * 37), 0) * strength / 2;
    }
}

internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView, Vector2 LensShift)
{
    public CameraView Towards(CameraView other, float share) => new(
        Vector3.Lerp(Position, other.Position, share),
        Rotations.Slerp(Rotation, other.Rotation, share),
        float.Lerp(FieldOfView, other.FieldOfView, share),
        Vector2.Lerp(LensShift, other.LensShift, share));
}
