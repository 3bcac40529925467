/*
 * Holds the character in place for a time that StepStun counts down, one frame at a time. While
 * IsStun is true SetDestination ignores orders, so Stun asks for the halt before it sets the
 * duration. StopStun announces the end, whether time ran out or a caller cut it short.
 */
namespace KORVEN.VYK;

public sealed partial class VYKCharacterController
{
    private float _curStunDuration;

    public bool IsStun => _curStunDuration > 0;

    public string StunAnimationName { get; private set; } = "";

    public StringEvent OnStunStart { get; } = new();

    public CharacterControllerAnimationEvent OnStunEnd { get; } = new();

    public void Stun(string animationName, float duration)
    {
        // Called directly because SetDestination returns before its own LeaveSeat during a jump or
        // an earlier stun.
        LeaveSeat();
        SetDestination(Position);
        StunAnimationName = animationName;
        _curJumpDuration = 0;
        _curStunDuration = duration;
        OnStunStart.Invoke(animationName);
    }

    public void StopStun()
    {
        _curStunDuration = 0;
        OnStunEnd.Invoke(new CharacterControllerAnimationModel(this, StunAnimationName));
    }

    private void StepStun()
    {
        if (!IsStun)
            return;
        // With 0.05 left and frames of 0.02 the values run 0.03, 0.01, -0.01, so the third frame
        // ends the stun.
        _curStunDuration -= Time.Delta;
        if (!IsStun)
            StopStun();
    }
}
