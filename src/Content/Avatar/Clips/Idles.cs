/*
 * Builds the standing clips, the walks that go with them, and the jump. ByType joins a clip and
 * its gait for each IdleType into one motion, chosen by the idle_type parameter. PlainGait is kept
 * in a field because PersonAnimator uses it twice: as the plain idle and as the stride of the Legs
 * layer under portable clips. BreathIn and Holding are shared changes to a pose.
 */
using static Nilowise.Content.Clips.PersonClip;
using static Nilowise.Content.Clips.Stances;

namespace Nilowise.Content.Clips;

/// <summary>Standing and getting about.</summary>
internal static class Idles
{
    public static readonly Motion PlainGait = Gait.From(Plain());

    /// <summary>In the order of <see cref="IdleType"/>.</summary>
    public static Motion ByType() => Motion.Choice(PersonAnimator.IdleTypeParameter,
        PlainGait,
        Gait.From(Grooving()),
        Gait.From(Carrying(), pose => Holding(pose.Chest(0, 0, pose[Pose.Part.Chest].Z).Head(-7))),
        Gait.From(Hungry(), pose => pose.Chest(15, 0, pose[Pose.Part.Chest].Z * 1.6f).Head(-16).HandsOnTummy()),
        Gait.From(Unwell(), pose => pose.Chest(19, 0, pose[Pose.Part.Chest].Z).Head(-15).Hands(0.1f, -0.34f, 0.12f)));

    private static AnimationClip Plain()
    {
        var onLeft = Stand.Hips(-0.016f, right: -0.025f).Body(0, 0, -2.5f).Chest(1, -3, 4);
        var onRight = onLeft.Mirrored();
        // The weight rests left, then right, then in the middle for a short rise at 5.2, and is
        // back on the left by 6.4. Calls after BreathIn win, so that rise keeps the stretch of the
        // breath but has its own hands.
        return Loop("plain", 7.2f,
            (0, onLeft.Head(-6, 0, 3)),
            (1.2f, BreathIn(onLeft).Head(-10, -4, 1)),
            (2.4f, onRight.Head(-6, 9, -5)),
            (3.6f, BreathIn(onRight).Head(-10, 12, -3)),
            (4.7f, Stand.Hips(-0.03f).Head(-5).Hands(0.14f, -0.32f, -0.05f)),
            (5.2f, BreathIn(Stand).Hips(0.03f, 0.02f).Head(-13).Feet(0.015f, 0, 0.03f, 16).Hands(0.2f, -0.27f, 0.12f)),
            (5.6f, Stand.Hips(-0.025f).Head(-5, -3).Hands(0.15f, -0.32f, -0.03f)),
            (6.4f, BreathIn(onLeft).Head(-9, -8, 4)));
    }

    /// <summary>In the air from 15% to 70% of its second.</summary>
    public static AnimationClip Jump()
    {
        var tucked = Hooray.Stretch(0).Lift(0.95f).LeftFoot(0.05f, 0.19f, 0.12f, 10).RightFoot(0.05f, 0.16f, -0.16f, 60);
        // The lift peaks at 0.43, midway between push-off at 0.17 and landing at 0.69, 0.26
        // seconds either way. Moving one of these keys alone makes the flight lopsided.
        return Once("jump",
            (0, Stand.Towards(Crouch, 0.5f)),
            (0.1f, Crouch.Hips(-0.18f, -0.04f)),
            (0.17f, Stand.Hands(0.24f, 0.05f, 0.27f).Head(-14).Feet(0, 0, -0.03f, 45).Lift(0.12f).Stretch(0.1f), Ease.InQuad),
            (0.43f, tucked, Ease.OutQuad),
            (0.69f, Stand.Hands(0.36f, 0.14f, 0).Head(2).Feet(0.03f, 0, 0.03f, 10).Lift(0.02f).Stretch(0.06f), Ease.InQuad),
            (0.77f, Crouch.Hips(-0.17f, -0.03f).Hands(0.3f, -0.18f, 0.12f).Feet(0.03f).Stretch(-0.1f), Ease.OutQuad),
            (0.91f, Stand.Stretch(0.025f).Hands(0.2f, -0.29f, 0)),
            (1, Stand));
    }

    /// <summary>
    /// Replaces both hands, so a pose that needs its own must set them afterwards.
    /// </summary>
    private static Pose BreathIn(Pose pose) => pose.Stretch(0.022f).Hands(0.18f, -0.3f, 0.03f);

    /// <summary>
    /// Serves the standing clip and its gait alike, so the load stays in the same place when the
    /// person sets off.
    /// </summary>
    private static Pose Holding(Pose pose) => pose.Hands(0.02f, -0.13f, 0.34f).Wrists(80);

    private static AnimationClip Grooving()
    {
        var down = Stand.Feet(0.05f).Hips(-0.085f, right: 0.05f).Body(0, 8, 5).Chest(4, 8, -11).Head(-3, 0, -5)
            .Left(0.06f, -0.06f, 0.25f).Right(0.22f, -0.2f, 0.02f).Stretch(-0.025f);
        var up = Stand.Feet(0.05f).Hips(-0.01f).Head(-12).Hands(0.18f, -0.11f, 0.18f).Stretch(0.025f);
        // Up has no sideways part, so it fits between both sides: a dip every half second, left
        // and right in turn.
        return Cycle("grooving", 1, down, up, down.Mirrored(), up);
    }

    private static AnimationClip Carrying()
    {
        var sway = Holding(Stand).Feet(0.04f).Hips(-0.025f, 0.01f, 0.015f).Chest(-5, 0, 2).Head(-3, 0, 4);
        var hitch = Holding(Stand).Feet(0.04f).Chest(-7).Stretch(0.02f);
        return Cycle("carrying", 3.2f, sway, hitch, sway.Mirrored(), hitch);
    }

    private static AnimationClip Hungry()
    {
        var weak = Slump.Chest(8).Head(-10, 0, 6).HandsOnTummy();
        var rubbing = weak.Right(-0.15f, -0.2f, 0.26f);
        var pang = weak.Hips(-0.08f, -0.03f).Chest(20, 0, 3).Head(-12).Stretch(-0.04f);
        // The three pang keys are 0.12 seconds apart and tip the chest from 3 to -3 and back,
        // which reads as a shudder.
        return Loop("hungry", 3,
            (0, weak), (0.35f, rubbing), (0.7f, weak), (1.05f, rubbing), (1.4f, weak.Chest(6).Stretch(0.02f)),
            (1.65f, pang), (1.77f, pang.Chest(20, 0, -3)), (1.89f, pang), (2.5f, weak.Chest(7).Head(-12, 0, -7)));
    }

    private static AnimationClip Unwell()
    {
        var sway = Slump.Hips(-0.04f, right: 0.025f).Chest(9, 0, -5).Head(-7, 8, -9).Right(0.08f, 0.2f, 0.32f);
        // Only the trunk and head change sides; mirroring would move the raised right hand to the
        // left.
        return Cycle("unwell", 3.4f, sway, sway.Hips(-0.02f, right: -0.02f).Chest(5, 0, 3).Head(-10, 4, -3).Stretch(0.02f));
    }
}
