/*
 * Makes the clips for cooking and other handiwork from a few poses each. Work at a counter varies
 * the shared AtCounter pose, so a change there moves all of those clips; the rest start from
 * Stand. Loop and Cycle run back into their first pose, while Once stops on its last, which need
 * not be Stand.
 */
using static Nilowise.Content.Clips.PersonClip;
using static Nilowise.Content.Clips.Stances;

namespace Nilowise.Content.Clips;

/// <summary>Work with the hands. A counter is about 0.65 high and 0.4 away.</summary>
internal static class Chores
{
    private static readonly Pose AtCounter = Stand.Feet(0.04f).Hips(-0.02f).Chest(7).Head(-3).Hands(0, -0.12f, 0.33f);

    public static AnimationClip[] All() =>
        [Chop(), Fry(), Stir(), Plate(), Serve(), Write(), PickUp(), Throw(), Hammer(), Hose(), WashHands()];

    private static AnimationClip Chop()
    {
        var raised = AtCounter.Right(0.2f, 0.2f, 0.26f).Chest(0, 8, 5).Head(4, -6, 4).Stretch(0.025f);
        // The knife falls in 0.1 s and takes the other 0.18 s to rise, by way of the loop back to
        // the first key.
        return Loop("cook_chop", 0.28f, (0, raised), (0.1f, AtCounter.Right(-0.02f, -0.13f, 0.34f).Hips(-0.05f).Chest(10, -5), Ease.InQuad));
    }

    private static AnimationClip Fry()
    {
        var shove = AtCounter.LeftOnHip().Chest(8, -12).Head(2, 10).Right(0, -0.1f, 0.37f);
        var draw = shove.Chest(5, -4).Right(0.04f, -0.15f, 0.24f);
        var toss = shove.Hips(0.02f).Chest(-6, -8).Head(-22, 6).Right(0.06f, 0.06f, 0.35f).Stretch(0.04f);
        // Two shoves of the pan, a dip of the hips to -0.08, then the toss from 0.6 to 0.8 s. The
        // hips sink again at 0.95 for the catch, and draw leads back to shove at 1.2.
        return Loop("cook_fry", 1.2f,
            (0, shove), (0.13f, draw), (0.26f, shove), (0.45f, draw.Hips(-0.08f)), (0.6f, toss), (0.8f, toss.Head(-16, 6).Hips(-0.01f)),
            (0.95f, shove.Hips(-0.07f)), (1.08f, draw));
    }

    /// <summary>
    /// The right hand goes round a circle in four steps, between 0.4 and 0.22 in front, with the
    /// hips moving to the side opposite the hand.
    /// </summary>
    private static AnimationClip Stir() => Cycle("cook_stir", 0.7f,
        AtCounter.Right(-0.02f, 0.02f, 0.4f).Hips(-0.04f, -0.04f).Chest(14, -12),
        AtCounter.Right(0.18f, 0, 0.3f).Hips(-0.03f, right: -0.045f).Chest(7, 0, -8),
        AtCounter.Right(0.02f, -0.04f, 0.22f).Hips(-0.015f, 0.02f).Chest(0, 9),
        AtCounter.Right(-0.15f, 0, 0.3f).Hips(-0.03f, right: 0.045f).Chest(7, 0, 8));

    private static AnimationClip Plate()
    {
        var sprinkle = AtCounter.Right(0.08f, 0.1f, 0.36f).Head(2, 0, 8).Elbows(0, 40);
        var flick = sprinkle.Right(0.05f, 0.03f, 0.37f);
        // Two flicks, each dropping the hand from 0.1 to 0.03, then the body straightens: the last
        // pose is Stand, not AtCounter.
        return Once("cook_plate",
            (0, AtCounter), (0.18f, AtCounter.Chest(15).Hands(-0.06f, -0.08f, 0.36f)), (0.36f, sprinkle), (0.45f, flick), (0.54f, sprinkle),
            (0.63f, flick), (0.82f, Stand.Chest(-6).Head(-10, 0, -8).Hands(0.3f, -0.03f, 0.2f).Stretch(0.04f)), (1, Stand));
    }

    private static AnimationClip Serve() => Strike("serve",
        Stand.Chest(-6).Hands(0.02f, -0.14f, 0.22f),
        Stand.Hips(-0.03f, -0.02f).Body(7).Chest(9).Head(-20, 0, 8).Hands(0, 0.02f, 0.38f));

    private static AnimationClip Write()
    {
        var pad = Stand.Head(9, -6).Left(-0.08f, -0.14f, 0.3f).Right(-0.12f, -0.06f, 0.29f);
        var line = pad.Right(-0.03f, -0.09f, 0.31f);
        // Eight poses in 1.3 s. The first six are three strokes of the hand from -0.12 to -0.03;
        // in the last two the hand rests while the head, raised since the third stroke, comes down
        // again.
        return Cycle("write", 1.3f, pad, line, pad, line, pad, line.Head(-10), line.Head(-12, 0, 6), line.Head(2));
    }

    private static AnimationClip PickUp()
    {
        var down = Stand.Hips(-0.21f, -0.07f).Body(26).Chest(14).Head(-18).HandsOn(0.16f, 0.24f, 0.34f);
        var held = Stand.Chest(-5).Hands(0.02f, -0.13f, 0.34f);
        // The repeated down keeps the hands still from 0.22 to 0.3 s for the grasp. The clip ends
        // on held, with the hands still in front.
        return Once("pick_up", (0, Stand), (0.22f, down), (0.3f, down), (0.5f, held.Chest(-9).Stretch(0.04f)), (0.65f, held));
    }

    private static AnimationClip Throw()
    {
        // The head turns -34 against 14 in the body and 26 in the chest, and thrown reverses all
        // three, so the face keeps to the target through the whole twist.
        var wound = Stand.Hips(-0.05f, -0.04f).Body(-4, 14).Chest(-8, 26).Head(-2, -34).Right(0.28f, 0.14f, -0.12f).Left(0.1f, -0.02f, 0.32f);
        var thrown = Stand.Hips(-0.04f, 0.05f).Body(8, -12).Chest(10, -22).Head(-22, 28).Right(0.12f, 0.1f, 0.38f).Left(0.2f, -0.26f, -0.1f)
            .RightFoot(0.015f, 0, -0.02f, 30);
        return Once("throw", (0, Stand), (0.22f, wound), (0.34f, thrown), (0.5f, thrown.Right(-0.04f, -0.14f, 0.34f)), (0.8f, Stand));
    }

    private static AnimationClip Hammer()
    {
        var raised = AtCounter.Chest(-6, 14, 5).Head(8, -12, 6).Right(0.27f, 0.2f, 0.1f).Stretch(0.03f);
        var struck = AtCounter.Hips(-0.06f).Chest(13, -9).Right(-0.02f, -0.08f, 0.37f).Stretch(-0.04f);
        // The last key repeats the first at the full 0.6 s because the blow needs its own easing;
        // without it the loop would close with no InQuad.
        return Loop("hammer", 0.6f,
            (0, struck), (0.1f, struck.Right(0.02f, 0, 0.36f).Stretch(0)), (0.45f, raised), (0.6f, struck, Ease.InQuad));
    }

    private static AnimationClip Hose()
    {
        var braced = Stand.LeftFoot(0.06f, 0, 0.12f).RightFoot(0.07f, 0, -0.13f, 0, 30).Hips(-0.07f).Chest(-4, 12).Head(-8, -12)
            .Left(-0.14f, -0.07f, 0.36f).Right(-0.08f, -0.17f, 0.24f);
        return Cycle("hose", 0.9f, braced, braced.Chest(-8, 16), braced.Hips(-0.085f, -0.02f), braced.Chest(-7, 6));
    }

    private static AnimationClip WashHands()
    {
        var rub = AtCounter.Left(-0.13f, -0.08f, 0.35f).Right(-0.13f, -0.12f, 0.26f).Chest(7, 4).Head(4, 0, 3);
        // The hands lie at different heights and depths, so mirroring swaps them, and that swap
        // every 0.18 s is the rub.
        return Cycle("wash_hands", 0.36f, rub, rub.Mirrored());
    }
}
