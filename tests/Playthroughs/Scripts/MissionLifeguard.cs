using Nilowise.Content.BeachRescue;

namespace Nilowise.Playthroughs;

/// <summary>
/// Phones, checks and presses as a child would: by the buttons on the screen, pressing along with the beating heart. A clumsy
/// player hesitates before each step, and one press in five comes half a second late.
/// </summary>
internal sealed class MissionLifeguard() : MissionPlaythrough<Mission_LifeGuard>(LifeGuardMission.Plan)
{
    private const float PressGap = 60 / 110f;
    private const float Late = 0.5f;

    protected override void PlayRound(Mission_LifeGuard mission, Skill skill)
    {
        if (!skill.Notices(() => Offers(Mission_LifeGuard.PhoneCallAction)))
            return;
        PressAction(Mission_LifeGuard.PhoneCallAction);
        if (!skill.Notices(() => mission.IsPhoneShown))
            return;
        Press(skill.Choose(mission._btEmergency, mission._btPizza).SceneObject);
        if (!skill.Notices(() => Offers(Mission_LifeGuard.CheckBreathAction)))
            return;
        PressAction(skill.Choose(Mission_LifeGuard.CheckBreathAction, Mission_LifeGuard.CheckDuckAction));
        if (!skill.Notices(() => Offers(Mission_LifeGuard.CprAction)))
            return;
        while (skill.IsOn && Offers(Mission_LifeGuard.CprAction))
        {
            PressAction(Mission_LifeGuard.CprAction);
            Wait(skill, PressGap + (skill.Slips() ? Late : 0));
        }
    }

    private static void Wait(Skill skill, float seconds)
    {
        float until = Time.Now + seconds;
        while (skill.IsOn && Time.Now < until)
            Frame();
    }
}
