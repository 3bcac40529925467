using Nilowise.Content.IcecreamParty;

namespace Nilowise.Playthroughs;

internal sealed class MissionIcecream() : MissionPlaythrough<Mission_Icecream>(IcecreamMission.Plan)
{
    /// <summary>Steps straight on at the end, so that the child has turned the way they walk and the cone is where it will stay.</summary>
    private const float RunUp = 0.6f;

    /// <summary>Near enough to the line of the run-up to walk it.</summary>
    private const float Reach = 0.15f;

    /// <summary>Near enough that the scoop falls into the cone.</summary>
    private const float Settled = 0.2f;

    /// <summary>How far the child slides on after letting go grows with the square of their speed.</summary>
    private const float SlidePerSpeedSquared = 1 / 60f;

    private static readonly Vector2[] Ways = [.. Enumerable.Range(0, 8).Select(static i => new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)))];

    /// <summary>
    /// The walker sees the throw and watches the cone in the child's right hand, not the child, onto the scoop's shadow. The child
    /// turns to where they walk, and the cone turns with them, so the walk ends with a few steps straight on along one of the
    /// keys' eight ways, letting go a little early for the slide. A cone that is already over the shadow stays. A late player
    /// sets off late; a wrong choice runs for the farthest tub.
    /// </summary>
    protected override void PlayRound(Mission_Icecream mission, Skill skill)
    {
        while (skill.Notices(() => InTheAir(mission) is not null))
        {
            if (InTheAir(mission) is not { } scoop)
                continue;
            var shadow = Flat(skill.Slips() ? Elsewhere(scoop.Position) : scoop.Position);
            RunUnder(mission, skill, scoop, shadow);
            Steer(default);
        }
    }

    private static SceneObject? InTheAir(Mission_Icecream mission) => mission.Icecreams.FirstOrDefault(static it => it.Active);

    private static void RunUnder(Mission_Icecream mission, Skill skill, SceneObject scoop, Vector2 shadow)
    {
        var here = Flat(Here);
        var walk = Vector2.Distance(Flat(mission.Cone.Position), shadow) < Settled ? new(here, here, default) : Plan(shadow, here);
        for (var last = here; skill.IsOn && scoop.Active; Frame())
        {
            here = Flat(Here);
            float speed = Time.Delta > 0 ? Vector2.Distance(here, last) / Time.Delta : 0;
            last = here;
            if (!walk.IsOnLine && !walk.Passes(here))
            {
                Steer(walk.RunUpFrom - here);
                continue;
            }
            walk = walk with { IsOnLine = true };
            bool isShort = Vector2.Dot(walk.Stand - here, walk.Way) <= speed * speed * SlidePerSpeedSquared;
            Steer(isShort ? default : walk.Way);
        }
    }

    /// <summary>Of the eight ways to come in straight, the one whose run-up starts nearest.</summary>
    private static Walk Plan(Vector2 shadow, Vector2 here) =>
        Ways.Select(way => (Way: way, Stand: shadow - ConeFacing(way)))
            .Select(it => new Walk(it.Stand, it.Stand - it.Way * RunUp, it.Way))
            .MinBy(walk => walk.Passes(here) ? 0 : Vector2.Distance(walk.RunUpFrom, here))!;

    /// <summary>Where the cone is from the child's feet, seen from above, when they face along the way.</summary>
    private static Vector2 ConeFacing(Vector2 way)
    {
        var offset = Rotations.Yaw(new Vector3(way.X, 0, way.Y).Yaw()).Rotate(Mission_Icecream.ConeOffset);
        return new(offset.X, offset.Z);
    }

    private static Vector3 Elsewhere(Vector3 place) =>
        IcecreamSet.Tubs.Select(tub => tub + MissionScene.Origin).MaxBy(tub => Vector3.DistanceSquared(tub with { Y = 0 }, place with { Y = 0 }));

    private static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);

    private sealed record Walk(Vector2 Stand, Vector2 RunUpFrom, Vector2 Way, bool IsOnLine = false)
    {
        /// <summary>Whether the child is on the straight run-up already.</summary>
        public bool Passes(Vector2 here)
        {
            var along = Vector2.Dot(here - RunUpFrom, Way);
            return along > -Reach && along < RunUp && Vector2.Distance(RunUpFrom + Way * along, here) < Reach;
        }
    }
}
