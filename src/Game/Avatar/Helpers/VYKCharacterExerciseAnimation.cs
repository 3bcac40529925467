/*
 * Exercise stops the walk, fires the animator trigger and switches the look-at off, and OnFrame
 * switches it on again once the animator's move speed is above zero.
 */
namespace KORVEN.VYK;

/// <summary>Sit-ups and push-ups. The head stops looking at things until the character walks again.</summary>
public sealed class VYKCharacterExerciseAnimation : Component
{
    /// <summary>The one beside it, unless set.</summary>
    internal VYKCharacterAnimationController? _characterAnimationController;

    public string situpTriggerName = "situps";
    public string pushUpTriggerName = "pushup";

    private VYKCharacterAnimationController Character => _characterAnimationController ??= Require<VYKCharacterAnimationController>();

    public void PlaySitUps() => Exercise(situpTriggerName);

    public void PlayPushUps() => Exercise(pushUpTriggerName);

    protected override void OnFrame()
    {
        // This wakes a look-at that anything else disabled too, as soon as the character walks.
        if (Character.LookAtAnimator is { Enabled: false } look && Character.Animator.GetFloat(VYKCharacterAnimationController.MoveSpeedParameter) > 0)
            look.Enabled = true;
    }

    private void Exercise(string trigger)
    {
        // A speed still above zero would make OnFrame switch the look-at straight back on.
        Character.SetMoveSpeed(0);
        Character.Animator.SetTrigger(trigger);
        Character.LookAtAnimator?.Enabled = false;
    }
}
