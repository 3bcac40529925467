/*
 * Runs a jump as a countdown: Jump stores the start, the destination and the timing, StepJump
 * moves the agent along the line and raises landed, then end, and StopJump cuts it short. They
 * share _curJumpDuration, and the character counts as jumping exactly while it is above zero.
 */
namespace KORVEN.VYK;

public sealed partial class VYKCharacterController
{
    private Vector3 _startJumpPos;
    private float _curJumpDuration;
    private float _startJumpNormalize;
    private float _endJumpNormalize = 1;
    private float _jumpDuration;
    private bool _isLanded;

    public bool IsJumping => _curJumpDuration > 0;

    public Signal OnJumpStart { get; } = new();

    public Signal OnJumpLanded { get; } = new();

    public Signal OnJumpEnd { get; } = new();

    public void Jump(Vector3 des, float animationDuration, float startMoveNormalizeDuration, float endMoveNormalizeDuration)
    {
        if (IsStun || IsJumping)
            return;
        LeaveSeat();
        _isLanded = false;
        SceneObject.Rotate(Vector3.UnitY * KVMath.AngleAroundAxis(SceneObject.Forward, (des - Position).Flat().Normalized(), Vector3.UnitY));
        _curJumpDuration = _jumpDuration = animationDuration;
        _startJumpNormalize = startMoveNormalizeDuration;
        _endJumpNormalize = endMoveNormalizeDuration;
        _startJumpPos = Position;
        _characterControllerModel.Destination = des;
        OnJumpStart.Invoke();
    }

    public void StopJump()
    {
        if (!IsJumping)
            return;
        _curJumpDuration = 0;
        // Otherwise the destination would still be the point that the jump never reached.
        _characterControllerModel.Destination = Position;
        OnJumpEnd.Invoke();
    }

    private void StepJump()
    {
        if (!IsJumping)
            return;
        _curJumpDuration -= Time.Delta;
        float elapsed = (_jumpDuration - _curJumpDuration) / _jumpDuration;
        // With shares 0.2 and 0.8, half the time gives 0.3 / 0.6, so half the way.
        float travelled = (elapsed - _startJumpNormalize) / (_endJumpNormalize - _startJumpNormalize);
        NavAgent.Warp(Vectors.Lerp(_startJumpPos, _characterControllerModel.Destination, travelled));
        // The share stays at 1 or more until the animation ends, so the flag keeps the landing to
        // one event.
        if (travelled >= 1 && !_isLanded)
        {
            _isLanded = true;
            OnJumpLanded.Invoke();
        }
        if (IsJumping)
            return;
        // The last step usually overshoots below zero.
        _curJumpDuration = 0;
        OnJumpEnd.Invoke();
    }
}
