namespace KORVEN.VYK;

/// <summary>Any key sends the waiting patient out, as a vaccination would.</summary>
public sealed class TestNetVaccineAnimation : Component
{
    internal NetVaccineAnimationController _vaccineAnimation = null!;

    protected override void OnFrame()
    {
        if (_vaccineAnimation.State == NetVaccineAnimationController.NetVaccineAnimationState.Waiting && Input.IsAnyHeld())
            _vaccineAnimation.WalkOut();
    }
}
