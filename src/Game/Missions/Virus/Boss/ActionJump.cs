/*
 * Starts a jump to the shared spot and waits for the character's OnJumpEnd event, which only sets
 * _jumpState for OnTick to read. The listeners are added once in OnSetUp and serve every later
 * jump.
 */
namespace KORVEN.VYK;

/// <summary>Jumps onto the marked spot: 2.4 seconds in all, in the air from 3 % to 65 % of them.</summary>
public sealed class ActionJump : VirusTask
{
    private const float Seconds = 2.4f;
    private const float LeavesAt = 0.03f;
    private const float LandsAt = 0.65f;

    private string _jumpState = "";
    private SceneObject? _aimCircle;

    public Shared<Vector3> ShareCirclePosition { get; init; } = Vector3.Zero;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        _characterController.OnJumpEnd.AddListener(() => _jumpState = "Success");
        _characterController.OnJumpLanded.AddListener(PlaySound);
        _aimCircle = SceneObject.Child(ActionCircleAim.CircleName);
    }

    protected override void OnStart()
    {
        // Cleared before the jump starts, so the end of an earlier one cannot count for this one.
        _jumpState = "";
        _aimCircle?.Position = ShareCirclePosition.Value;
        // The shares work out to leaving the ground after about 0.07 seconds and landing after
        // 1.56.
        _characterController.Jump(ShareCirclePosition.Value, Seconds, LeavesAt, LandsAt);
    }

    protected override BehaviourStatus OnTick()
    {
        _aimCircle?.Position = ShareCirclePosition.Value;
        // Looked at before the stun, so a jump that has ended still succeeds.
        if (_jumpState == "Success")
        {
            _aimCircle?.Hide();
            return BehaviourStatus.Success;
        }
        return IsStunned ? BehaviourStatus.Failure : BehaviourStatus.Running;
    }

    protected override void OnEnd() => _aimCircle?.Hide();
}
