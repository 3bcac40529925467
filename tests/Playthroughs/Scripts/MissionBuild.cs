using Nilowise.Content.HouseBuilding;

namespace Nilowise.Playthroughs;

internal sealed class MissionBuild() : MissionPlaythrough<Mission_Build>(BuildMission.Plan)
{
    /// <summary>How far the load may still swing from under the crane when the player lets it go.</summary>
    private const float Steady = 0.06f;

    /// <summary>Where a slip lets go: over the floor, but well beside the guide.</summary>
    private const float Miss = 0.8f;

    /// <summary>
    /// When a piece comes in, the player looks for its see-through guide and flies the crane there, first across and then up
    /// or down the screen, holding each key for as long as the way takes. Then they wait for the load to stop swinging and drop
    /// it. Steps are timed, not watched, so a late player is late all along; a slip drops the piece beside its guide.
    /// </summary>
    protected override void PlayRound(Mission_Build mission, Skill skill)
    {
        var legs = new List<(Vector2 Way, float Until)>();
        bool isPlanned = false;
        skill.EveryFrame(() =>
        {
            if (!Offers(Mission_Build.ReleaseAction))
            {
                isPlanned = false;
                return () => Hands(default, drop: false);
            }
            if (!isPlanned)
            {
                isPlanned = true;
                Plan(mission, legs, skill.Slips());
            }
            var leg = legs.Find(leg => leg.Until > Time.Now);
            bool drop = leg.Way == default && IsSteady(mission);
            return () => Hands(leg.Way, drop);
        });
    }

    private static void Plan(Mission_Build mission, List<(Vector2 Way, float Until)> legs, bool slips)
    {
        legs.Clear();
        var piece = mission.PickedObject!;
        var crane = Flat(mission.Crane.Position);
        var guide = mission.Guides.Where(it => it.SelfGameObject.Active && it.ID == piece.ID).MinBy(it => Vector2.Distance(Flat(it.SelfGameObject.Position), crane))!;
        var target = Flat(guide.SelfGameObject.Position) + (slips ? new Vector2(crane.X < Flat(guide.SelfGameObject.Position).X ? -Miss : Miss, 0) : default);
        var gap = target - crane;
        float until = Time.Now;
        foreach (var leg in (Vector2[])[new(gap.X, 0), new(0, gap.Y)])
        {
            if (leg.Length() < 0.02f)
                continue;
            until += leg.Length() / mission._craneSpeed;
            legs.Add((Vector2.Normalize(leg), until));
        }
    }

    private static bool IsSteady(Mission_Build mission) =>
        Vector2.Distance(Flat(mission._cranePickPoint.Position), Flat(mission.Crane.Position)) < Steady;

    private static void Hands(Vector2 way, bool drop)
    {
        Steer(way);
        SetKey(Key.Space, drop);
    }

    private static Vector2 Flat(Vector3 place) => new(place.X, place.Z);
}
