/*
 * Decides walking and jumping apart from each other in each frame: the walk heads for the digit
 * that is due, while the jump depends on the digit the mission currently targets, which may be
 * another one.
 */
using Nilowise.Content.EmergencyCall;

namespace Nilowise.Playthroughs;

/// <summary>Walks to the digit that is due and jumps on it once it stands still. Each digit that comes within reach is a choice.</summary>
internal sealed class MissionPhonecall() : MissionPlaythrough<Mission_PhoneCall>(PhoneCallMission.Plan)
{
    private const float Near = 0.8f;
    private const float ThinkAgainSeconds = 1;

    protected override void PlayRound(Mission_PhoneCall mission, Skill skill)
    {
        (ICharacterController? Digit, float At) considered = (null, 0);
        skill.EveryFrame(() =>
        {
            bool jumps = false;
            var target = mission.TargetButton;
            // The same digit is considered again only after a second; without that, a clumsy
            // player would draw a new choice in each frame and soon slip.
            if (target is { IsMoving: false, IsJumping: false } && Offers(Mission_PhoneCall.JumpAction) && !Child.IsJumping
                && (target != considered.Digit || Time.Now > considered.At + ThinkAgainSeconds))
            {
                considered = (target, Time.Now);
                bool isDue = target == DueDigit(mission);
                // The wrong choice is the opposite of the right one: jumping on a digit that is
                // not due, or staying off the one that is.
                jumps = skill.Choose(isDue, !isDue);
            }
            var goal = DueDigit(mission)?.SelfTransform.Position;
            bool walks = goal is { } place && Vector3.Distance(place.Flat(), Here.Flat()) > Near;
            return () =>
            {
                if (walks)
                    SteerTowards(goal!.Value);
                else
                    Steer(default);
                SetKey(Key.Space, jumps);
            };
        });
    }

    /// <summary>
    /// A negative NextDigit means no digit is due, and the child then stands still.
    /// </summary>
    private static ICharacterController? DueDigit(Mission_PhoneCall mission) =>
        mission.NextDigit is >= 0 and var digit ? mission.ButtonCharacters[digit] : null;
}
