namespace KORVEN.VYK;

/// <summary>
/// Turns to face the target, showing its aim line, and picks the point ahead to charge to. A far turn eases in whichever way it
/// goes, so that the child can outrun the aim from either side. The aim freezes at the end.
/// </summary>
public sealed class ActionAim : VirusTask
{
    private const float EaseAbove = 10;
    private const float EaseRate = 3;
    private const float FrozenFor = 0.4f;
    private const float Reach = 1;

    private float _timeStamp;
    private ICharacterController? _targetCharacter;
    private SceneObject? _aimline;

    public Shared<float> AimDuraition { get; init; } = 1.5f;

    public Shared<Vector3> ReturnAimpos { get; init; } = Vector3.Zero;

    public Shared<string> TargetName { get; init; } = VYKConstant.PlayerControllerName;

    public Shared<string> AimSpriteName { get; init; } = "";

    public float dash_distance = 5;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        _targetCharacter = CharacterNamed(TargetName.Value);
        _aimline = SceneObject.Child(AimSpriteName.Value);
    }

    protected override void OnStart() => _timeStamp = Time.Now;

    protected override BehaviourStatus OnTick()
    {
        float passed = Time.Now - _timeStamp;
        if (IsStunned)
            return BehaviourStatus.Failure;
        if (passed >= AimDuraition.Value)
            return BehaviourStatus.Success;
        if (passed > AimDuraition.Value - FrozenFor || _targetCharacter is null)
            return BehaviourStatus.Running;
        var target = _targetCharacter.SelfTransform.Position;
        float angle = KVMath.AngleAroundAxis(Self.Forward, target - Self.Position, Vector3.UnitY);
        if (MathF.Abs(angle) > EaseAbove)
            angle *= Math.Clamp(EaseRate * Time.Delta, 0, 1);
        Self.Rotate(Vector3.UnitY * angle);
        _aimline?.Show();
        var ahead = Self.Position + Self.Forward * dash_distance;
        ReturnAimpos.Value = Navigation.Sample(ahead, Reach, out var point) ? point : target;
        return BehaviourStatus.Running;
    }

    protected override void OnEnd() => _aimline?.Hide();
}
