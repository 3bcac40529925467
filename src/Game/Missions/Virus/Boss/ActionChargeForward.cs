/*
 * Gives the virus its destination once, at the start, then succeeds on arrival or fails as soon as
 * it is stunned.
 */
namespace KORVEN.VYK;

/// <summary>Runs to the point that the aim picked.</summary>
public sealed class ActionChargeForward : VirusTask
{
    /// <summary>
    /// Compared with a squared flat distance, so arrival means within about 0.45 of the point,
    /// whatever the height.
    /// </summary>
    private const float ArrivedSquared = 0.2f;

    public Shared<Vector3> Aimpos { get; init; } = Vector3.Zero;

    protected override void OnStart()
    {
        _characterController.SetDestination(Aimpos.Value);
        PlaySound();
    }

    protected override BehaviourStatus OnTick()
    {
        if (IsStunned)
            return BehaviourStatus.Failure;
        return KVMath.XZSqrMagnitude(Self.Position - Aimpos.Value) <= ArrivedSquared ? BehaviourStatus.Success : BehaviourStatus.Running;
    }
}
