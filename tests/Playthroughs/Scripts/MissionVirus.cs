using Nilowise.Content.GermBattle;

namespace Nilowise.Playthroughs;

internal sealed class MissionVirus() : MissionPlaythrough<Mission_Virus>(VirusMission.Plan)
{
    /// <summary>Near enough for a mask or the gel to reach the germ, yet clear of its touch.</summary>
    private const float StrikeReach = 2.3f;

    private const float KeepAway = 1.9f;
    private const float RingEscape = 2.1f;
    private const float LaneHalfWidth = 1.7f;
    private const float LaneLength = 7;

    /// <summary>The stars are counted when the germ falls, so a good player takes every heart that the bar has room for.</summary>
    private const float HeartBelow = 100;

    /// <summary>
    /// The player fetches what fills a protector, and uses it: a vaccine at once, a mask or the gel when the germ is near
    /// enough, and a heart when the morale is low. Meanwhile they step out of the ring where it will land, and out of its way while it aims, charges or blows. A
    /// clumsy player does all that half a second late, and now and then uses a protector too far away.
    /// </summary>
    protected override void PlayRound(Mission_Virus mission, Skill skill)
    {
        var germ = mission.Viruses[0].SelfCharacterController!;
        skill.EveryFrame(() =>
        {
            if (Usable(mission, germ, skill) is { } action)
                return () => Use(action);
            var way = Way(mission, germ);
            return () => Steer(way);
        });
    }

    private static void Use(string action)
    {
        Steer(Vector2.Zero);
        if (Offers(action))
            PressAction(action);
    }

    private static string? Usable(Mission_Virus mission, ICharacterController germ, Skill skill)
    {
        if (Child.IsStun)
            return null;
        if (Offers(Protectors.VaccineAction))
            return Protectors.VaccineAction;
        bool isNear = Flat(germ.SelfTransform.Position - Here).Length() < StrikeReach;
        foreach (var action in (string[])[Protectors.GelAction, Protectors.MaskAction])
        {
            if (Offers(action) && (isNear || skill.Slips()))
                return action;
        }
        return null;
    }

    /// <summary>Away from danger if there is any; otherwise to the germ with a protector ready, or to the next pick-up.</summary>
    private static Vector2 Way(Mission_Virus mission, ICharacterController germ)
    {
        var here = Flat(Here);
        var body = germ.SelfTransform;
        var germAt = Flat(body.Position);
        var ring = body.Child(ActionCircleAim.CircleName)!;
        if (ring.IsShown && Vector2.Distance(Flat(ring.Position), here) < RingEscape)
            return Away(here - Flat(ring.Position), mission);
        if (IsInLane(body, here) && germ.IsMoving)
            return Sideways(body, here);
        if (IsInLane(body, here) && (body.Child(Germ.AimLineName)!.IsShown || germ.StunAnimationName == ActionBeam.AnimationName && germ.IsStun))
        {
            var side = Sideways(body, here);
            return IsOpen(side, mission) ? side : -side;
        }
        if (Vector2.Distance(germAt, here) < KeepAway && !germ.IsStun)
            return Away(here - germAt, mission);
        if (mission.Protectors.Take(2).Any(protector => Offers(protector.PActionID)))
            return Vector2.Distance(germAt, here) > StrikeReach - 0.4f ? germAt - here : Vector2.Zero;
        bool wantsHeart = mission.MissionModel.MoraleBarModel.ValuePercent < HeartBelow;
        var next = mission.Powerups.Where(it => !it.IsPick && (wantsHeart || it.PowerUpID != "Heart")).MinBy(it => Vector2.Distance(Flat(it.SelfGameObject.Position), here));
        return next is null ? Vector2.Zero : Flat(next.SelfGameObject.Position) - here;
    }

    private static bool IsInLane(SceneObject germ, Vector2 here)
    {
        var forward = Flat(germ.Forward).Normalized();
        var offset = here - Flat(germ.Position);
        float ahead = Vector2.Dot(offset, forward);
        return ahead > 0 && ahead < LaneLength && MathF.Abs(Cross(forward, offset)) < LaneHalfWidth;
    }

    /// <summary>
    /// Out of the germ's lane on the near side. While it only aims, the hedge on that side sends the child across to the other;
    /// once it charges there is no time to pass in front of it, so they keep pressing sideways and let the hedge hold them.
    /// </summary>
    private static Vector2 Sideways(SceneObject germ, Vector2 here)
    {
        var forward = Flat(germ.Forward).Normalized();
        var side = new Vector2(forward.Y, -forward.X);
        return Cross(forward, here - Flat(germ.Position)) < 0 ? side : -side;
    }

    /// <summary>The way, turned back towards the middle when it would run into the hedge.</summary>
    private static Vector2 Away(Vector2 way, Mission_Virus mission)
    {
        var next = Flat(Here) + way.Normalized() * 1.5f;
        return IsOpen(way, mission) ? way : way.Normalized() + (Middle(mission) - next).Normalized();
    }

    private static bool IsOpen(Vector2 way, Mission_Virus mission)
    {
        var next = Flat(Here) + way.Normalized() * 1.5f - Middle(mission);
        return MathF.Abs(next.X) <= VirusArena.HalfWidth - 0.6f && MathF.Abs(next.Y) <= VirusArena.HalfDepth - 0.6f;
    }

    private static Vector2 Middle(Mission_Virus mission) => Flat(mission.Protectors[2].Area.Position);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);
}
