/// <summary>Keeps the rescuer at the back of the stretcher in step with the child at its front.</summary>
public sealed class RescurerMoveSpeedWithPlayer : Component
{
    public string SpeedParam = KORVEN.VYK.VYKCharacterAnimationController.MoveSpeedParameter;

    internal Animator _selfAnimator = null!;
    internal Animator _targetAnimator = null!;

    protected override void OnFrame() => _selfAnimator.SetFloat(SpeedParam, _targetAnimator.GetFloat(SpeedParam));
}
