using static Nilowise.Engine.Behave;

namespace Nilowise.Content.GermBattle;

/// <summary>
/// What the germ does. It waits out the countdown, laughs at the child once, then again and again shows one of its moves before
/// making it: the arrow before a charge, the ring before a jump, a deep breath before the bubbles. After a jump it laughs for a
/// while, which is the child's best moment to hit back. A hit makes the move fail, and the germ starts on another.
/// </summary>
internal static class GermBrain
{
    private const float AimSeconds = 1.6f;
    private const float BeamAimSeconds = 1.1f;
    private const float RingSeconds = 1.3f;
    private const float Breather = 0.7f;

    public static BehaviourTree Build(Mission_Virus rules)
    {
        Shared<bool> isIntro = true;
        Shared<Vector3> chargeTo = Vector3.Zero, landOn = Vector3.Zero;
        Shared<string> target = VYKConstant.PlayerControllerName;

        BehaviourTask Aim(float seconds) =>
            new ActionAim { AimDuraition = seconds, ReturnAimpos = chargeTo, TargetName = target, AimSpriteName = Germ.AimLineName };
        BehaviourTask Laugh() => new ActionLaught { SoundActionName = Germ.LaughSound };

        var charge = Sequence(Aim(AimSeconds), new ActionChargeForward { Aimpos = chargeTo, SoundActionName = Germ.ChargeSound }, Wait(Breather));
        var jump = Sequence(
            new ActionCircleAim { AimDuraition = RingSeconds, ReturnCirclePosition = landOn, TargetName = target },
            new ActionJump { ShareCirclePosition = landOn, SoundActionName = Germ.LandSound },
            Laugh());
        var beam = Sequence(Aim(BeamAimSeconds), new ActionBeam { SoundActionName = Germ.BeamSound }, Wait(Breather));
        var glare = Sequence(new ActionAngry { SoundActionName = Germ.AngrySound }, Aim(AimSeconds), new ActionChargeForward { Aimpos = chargeTo, SoundActionName = Germ.ChargeSound });
        var greeting = Selector(If(() => !isIntro.Value), Sequence(Do(() => isIntro.Value = false), Laugh()));

        var root = Forever(Sequence(Until(() => rules.MissionModel.IsPlaying), greeting, OneOf(charge, jump, beam, glare)));
        return new BehaviourTree(root).Expose(Mission_Virus.IntroVariable, isIntro);
    }
}
