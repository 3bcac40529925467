using Nilowise.Online;

/// <summary>
/// The hose in one avatar's hands. Its tilt is written by whoever holds its state, which its child asks for; every peer turns
/// the nozzle from the shared tilt, and shows the splash when its own reckoning finds the water on a fire.
/// </summary>
public sealed class NetworkedHose : NetBehaviour
{
    /// <summary>The splash neither starts nor stops more often than this, so that water grazing a fire's edge does not flicker.</summary>
    public const float SplashSeconds = 0.1f;

    internal SceneObject WaterEndPoint = null!;
    internal float _minAngle = -60;

    /// <summary>Also the tilt a game starts with.</summary>
    internal float _maxAngle;
    internal float _speed = 10;
    internal SceneObject _targetTransform = null!;
    internal ParticleSystem _fxHitFire = null!;

    [Transient] private NetFloat _angle = null!;
    [Transient] private bool _isHitFire;
    [Transient] private bool _isSplashing;
    [Transient] private float _activeTimeStamp = -1;

    /// <summary>In degrees about the world's X axis: 0 level, and less to aim higher.</summary>
    public float Angle => _angle.Value;

    public float MinAngle => _minAngle;

    public float MaxAngle => _maxAngle;

    public bool IsHitFire
    {
        get => _isHitFire;
        set => SetHitFire(value);
    }

    protected override void Declare(NetLayout layout) => _angle = layout.Add(new NetFloat(0.001f));

    public override void Spawned()
    {
        _fxHitFire.Stop();
        _angle.Value = _maxAngle;
        _isHitFire = _isSplashing = false;
        Turn();
    }

    // The jet always faces the fires, north, whichever way the child has turned.
    public override void OnTick() => Turn();

    /// <summary>Raises the angle by one tick's turn, which aims the water lower.</summary>
    public void AngleUp() => Tilt(1);

    /// <summary>Lowers the angle by one tick's turn, which aims the water higher.</summary>
    public void AngleDown() => Tilt(-1);

    private void Tilt(int sign)
    {
        if (HasStateAuthority)
            _angle.Value = Math.Clamp(_angle.Value + sign * _speed * Runner.DeltaTime, _minAngle, _maxAngle);
    }

    private void Turn() => _targetTransform.Rotation = Rotations.Euler(_angle.Value, 0, 0);

    /// <summary>
    /// The splash follows the water, but starts or stops at most every <see cref="SplashSeconds"/>: a change within that time is
    /// caught up with once it has passed, so a splash never stays on over water that has left every fire.
    /// </summary>
    private void SetHitFire(bool value)
    {
        _isHitFire = value;
        if (value)
            _fxHitFire.SceneObject.Position = WaterEndPoint.Position;
        if (value == _isSplashing || Time.Now - _activeTimeStamp < SplashSeconds)
            return;
        _activeTimeStamp = Time.Now;
        _isSplashing = value;
        if (value)
            _fxHitFire.Play();
        else
            _fxHitFire.Stop();
    }
}
