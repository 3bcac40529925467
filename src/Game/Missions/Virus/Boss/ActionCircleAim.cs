/*
 * Halts the virus and shares the target's position at the start through ReturnCirclePosition, then
 * waits for AimDuraition to pass. The spot is not updated, so a target that moves on can escape
 * it. On success the circle stays visible for ActionJump, which hides it.
 */
namespace KORVEN.VYK;

/// <summary>Stops, and marks with a circle where the target stands now: the spot it will jump onto.</summary>
public sealed class ActionCircleAim : VirusTask
{
    public const string CircleName = "$AimCircle";
    private const float AboveGround = 0.05f;

    private float _timeStamp;
    private ICharacterController? _targetCharacter;
    private SceneObject? _aimCircle;
    private Vector3 targetPosition;

    public Shared<float> AimDuraition { get; init; } = 1.5f;

    public Shared<Vector3> ReturnCirclePosition { get; init; } = Vector3.Zero;

    public Shared<string> TargetName { get; init; } = VYKConstant.PlayerControllerName;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        _aimCircle = SceneObject.Child(CircleName);
        _aimCircle?.Hide();
        _targetCharacter = CharacterNamed(TargetName.Value);
    }

    protected override void OnStart()
    {
        // Its own position as destination ends any walk still under way.
        _characterController.SetDestination(Self.Position);
        // Without a target the virus marks its own spot. The shared position includes the small
        // lift.
        targetPosition = (_targetCharacter?.SelfTransform.Position ?? Self.Position) + Vector3.UnitY * AboveGround;
        ReturnCirclePosition.Value = targetPosition;
        _aimCircle?.Show();
        _timeStamp = Time.Now;
    }

    protected override BehaviourStatus OnTick()
    {
        if (IsStunned)
        {
            _aimCircle?.Hide();
            return BehaviourStatus.Failure;
        }
        if (Time.Now - _timeStamp >= AimDuraition.Value)
            return BehaviourStatus.Success;
        // The circle is a child of the virus's object, so it is put back on the spot each tick.
        _aimCircle?.Position = ReturnCirclePosition.Value;
        return BehaviourStatus.Running;
    }
}
