using Nilowise.Content.IcecreamParty;

namespace Nilowise.Playthroughs;

internal sealed class MissionIcecream() : MissionPlaythrough<Mission_Icecream>(IcecreamMission.Plan)
{
    private const float RunUp = 0.9f;
    private const float Slide = 0.25f;
    private const float Speed = 3.5f;

    /// <summary>
    /// The walker sees the throw and plans a walk that brings the cone in their right hand, not themselves, over the scoop's
    /// shadow: along the keys' ways, the last steps straight on, so that the child faces where the cone must be, and letting go a
    /// little early for the slide. Steps are timed, not watched, so a late player is late all along. A wrong choice walks to the
    /// farthest tub.
    /// </summary>
    protected override void PlayRound(Mission_Icecream mission, Skill skill)
    {
        SceneObject? scoop = null;
        var walk = new List<(Vector2 Way, float Until)>();
        skill.EveryFrame(() =>
        {
            if (scoop is not { Active: true })
            {
                scoop = mission.Icecreams.FirstOrDefault(static it => it.Active);
                walk.Clear();
                if (scoop is not null)
                    Plan(walk, skill.Slips() ? Elsewhere(scoop.Position) : scoop.Position);
            }
            var step = walk.Find(step => step.Until > Time.Now);
            return () => Steer(step.Way);
        });
    }

    private static void Plan(List<(Vector2 Way, float Until)> walk, Vector3 place)
    {
        var target = Flat(place);
        var here = Flat(Here);
        var way = Keyed(target - here);
        var stand = target - ConeFacing(way);
        var gap = stand - way * RunUp - here;
        float diagonal = MathF.Min(MathF.Abs(gap.X), MathF.Abs(gap.Y));
        var (slant, straight) = (new Vector2(MathF.Sign(gap.X), MathF.Sign(gap.Y)) * diagonal, Vector2.Zero);
        straight = gap - slant;
        float until = Time.Now;
        foreach (var leg in (Vector2[])[slant, straight, way * (RunUp - Slide)])
        {
            if (leg.Length() < 0.02f)
                continue;
            until += leg.Length() / Speed;
            walk.Add((leg.Normalized(), until));
        }
    }

    /// <summary>Where the cone is from the child's feet, seen from above, when they face along the way.</summary>
    private static Vector2 ConeFacing(Vector2 way)
    {
        var offset = Rotations.Yaw(new Vector3(way.X, 0, way.Y).Yaw()).Rotate(Mission_Icecream.ConeOffset);
        return new(offset.X, offset.Z);
    }

    /// <summary>The way that the keys walk for a wish, pressing one or two of the four.</summary>
    private static Vector2 Keyed(Vector2 wish)
    {
        var lean = MathF.Sin(22.5f * Maths.DegreesToRadians);
        wish = wish.Normalized();
        var keyed = new Vector2(wish.X > lean ? 1 : wish.X < -lean ? -1 : 0, wish.Y > lean ? 1 : wish.Y < -lean ? -1 : 0);
        return keyed == Vector2.Zero ? new(0, -1) : keyed.Normalized();
    }

    private static Vector3 Elsewhere(Vector3 place) =>
        IcecreamSet.Tubs.Select(tub => tub + MissionScene.Origin).MaxBy(tub => Vector3.DistanceSquared(tub with { Y = 0 }, place with { Y = 0 }));

    private static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);
}
