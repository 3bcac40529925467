using Nilowise.Content.DanceShow;

namespace Nilowise.Playthroughs;

internal sealed class MissionDance() : MissionPlaythrough<Mission_Dance>(DanceMission.Plan)
{
    private static readonly string FirstButton = Mission_Dance.ActionOf(0);

    /// <summary>Watches the maid, as a child does, and picks the pose she shows; a slip picks the next one along.</summary>
    protected override void PlayRound(Mission_Dance mission, Skill skill)
    {
        while (skill.Notices(() => Offers(FirstButton) && PoseShown(mission) >= 0))
        {
            int shown = PoseShown(mission);
            if (shown < 0 || !Offers(FirstButton))
                continue;
            PressAction(Mission_Dance.ActionOf(skill.Choose(shown, (shown + 1) % mission.DancePoses.Count)));
        }
    }

    private static int PoseShown(Mission_Dance mission)
    {
        var state = mission._maid.Animator.GetState();
        for (int pose = 0; pose < mission.DancePoses.Count; pose++)
        {
            if (state.IsName(mission.DancePoses[pose]))
                return pose;
        }
        return -1;
    }
}
