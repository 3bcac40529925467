/*
 * Steers the water onto one fire at a time, moving sideways and tilting at once. The target and
 * the current mistake live outside the frame function, so a fire is kept until it is no longer
 * shown, and only then is the nearest one looked up.
 */
using Nilowise.Content.FireRescue;

namespace Nilowise.Playthroughs;

internal sealed class MissionFire() : MissionPlaythrough<Mission_Fire>(FireMission.Plan)
{
    /// <summary>Near the middle of the window, or once the water splashes on the fire, the player lets go.</summary>
    private static readonly Vector2 Aim = new(0.3f, 0.2f);

    private const float WalkSeconds = 2;
    private const float TiltSeconds = 0.87f;
    private const float MistakeSeconds = 0.6f;

    protected override void PlayRound(Mission_Fire mission, Skill skill)
    {
        Mission_Fire.FirePos? target = null;
        (float Until, int Sign) mistake = (0, 1);

        skill.EveryFrame(() =>
        {
            if (target is not { IsShow: true })
            {
                target = Nearest(mission);
                // A slip is drawn once per new target and turns both directions round for the
                // first 0.6 seconds.
                if (target is not null && skill.Slips())
                    mistake = (Time.Now + MistakeSeconds, -1);
            }
            if (target is null || mission.FireUnderWater == target)
                return () => Hands(0, 0);
            var gap = target.Collider.SceneObject.Position - mission.WaterEndCheckerPos.Position;
            int sign = Time.Now < mistake.Until ? mistake.Sign : 1;
            int sideways = MathF.Abs(gap.X) > Aim.X ? Math.Sign(gap.X) * sign : 0;
            int upwards = MathF.Abs(gap.Y) > Aim.Y ? Math.Sign(gap.Y) * sign : 0;
            return () => Hands(sideways, upwards);
        });
    }

    private static Mission_Fire.FirePos? Nearest(Mission_Fire mission)
    {
        var end = mission.WaterEndCheckerPos.Position;
        return mission.FireSpots.Where(spot => spot.IsShow).MinBy(spot =>
        {
            var gap = spot.Collider.SceneObject.Position - end;
            // Both ways are covered at the same time, so the slower one counts: gaps of 4 across
            // and 0.87 up give max(2, 1) = 2.
            return MathF.Max(MathF.Abs(gap.X) / WalkSeconds, MathF.Abs(gap.Y) / TiltSeconds);
        });
    }

    private static void Hands(int sideways, int upwards)
    {
        Steer(new(sideways, 0));
        // Both keys are set on each call, so changing direction also lets go of the opposite key.
        SetKey(Key.Up, upwards > 0);
        SetKey(Key.Down, upwards < 0);
    }
}
