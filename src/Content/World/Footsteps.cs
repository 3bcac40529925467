/*
 * Plays one sound for each step event of the person's animator, choosing it by the ground under
 * the person at that moment.
 */
namespace Nilowise.Content;

/// <summary>Sounds a person's steps, softer on the town's grass and sand.</summary>
internal sealed class Footsteps : Component
{
    private static readonly Region[] SoftGround = [TownPlan.Ground[Flooring.Lawn], TownPlan.Ground[Flooring.Beach], TownPlan.Ground[TownPlan.Pitch]];

    protected override void OnStart() => Require<VYKCharacterAnimationController>().Animator.OnEvent.AddListener(Hear);

    private void Hear(string clipEvent)
    {
        // Clips raise other events through the same listener, so the name is checked first.
        if (clipEvent == PersonAnimator.StepEvent)
            (IsOnSoftGround() ? Sfx.FootstepGrass : Sfx.Footstep).Play();
    }

    private bool IsOnSoftGround() => Array.Exists(SoftGround, region => region.Contains(Position.XZ()));
}
