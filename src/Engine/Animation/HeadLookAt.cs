namespace Nilowise.Engine;

/// <summary>Turns a head towards a target, on top of its animation. The object this is on gives the body's facing.</summary>
public sealed class HeadLookAt(SceneObject head) : Component, IStaged
{
    private const float Sharpness = 7;

    /// <summary>A target further round than this is behind the body, and is not looked at.</summary>
    private const float WidestView = 125;

    private Vector2 _angles;
    private Quaternion _animated;
    private Quaternion _written;

    public SceneObject? Target { get; set; }

    /// <summary>Added to the target's position, as for looking at a face instead of the feet.</summary>
    public Vector3 TargetOffset { get; set; }

    /// <summary>From 0, as animated, to 1. The head eases after it.</summary>
    public float Amount { get; set; } = 1;

    /// <summary>The reach: a target further away is ignored.</summary>
    public float MaxDistance { get; set; } = float.MaxValue;

    public float MaxYaw { get; set; } = 55;

    public float MaxPitch { get; set; } = 22;

    void IStaged.Step()
    {
        if (head.LocalRotation == _written)
            head.LocalRotation = _animated;
        _angles = Vector2.Lerp(_angles, WantedAngles() * Amount, Maths.Approach(Sharpness, Time.Delta));
        _animated = head.LocalRotation;
        _written = head.LocalRotation = Rotations.Euler(_angles.X, _angles.Y, 0) * _animated;
    }

    protected override void OnEnable() => Stage.Heads.Add(this);

    protected override void OnDisable()
    {
        Stage.Heads.Remove(this);
        _angles = default;
    }

    private Vector2 WantedAngles()
    {
        if (Amount <= 0 || !Target.Exists())
            return default;
        var towards = SceneObject.DirectionToLocal(Target.Position + TargetOffset - head.Position);
        float yaw = towards.Yaw();
        if (towards.Length() > MaxDistance || MathF.Abs(yaw) > WidestView)
            return default;
        float pitch = -MathF.Atan2(towards.Y, towards.Flat().Length()) * Maths.RadiansToDegrees;
        return new(Math.Clamp(pitch, -MaxPitch, MaxPitch), Math.Clamp(yaw, -MaxYaw, MaxYaw));
    }
}
