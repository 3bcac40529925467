namespace Nilowise.Content.CarryTogether;

/// <summary>Someone who has fallen: they lie on their back, and look hurt once they are dressed.</summary>
internal sealed class Lying : Component
{
    private const string Pose = "lay_idle";

    protected override void OnEnable() => StartRoutine(LieDown());

    private Steps LieDown()
    {
        var person = Require<VYKCharacterAnimationController>();
        person.PlayStun(Pose);
        var dressing = Get<VYKCustomizeCharacter>();
        while (dressing is { IsReadyToUse: false })
            yield return Wait.Frame;
        person.FacialPlayHurt();
    }
}
