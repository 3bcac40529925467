/*
 * Builds the clips for talking and reacting from key poses, which PersonClip turns into bone
 * tracks. All hands them to PersonAnimator.Build, which tags them portable, so the Legs layer
 * takes over hips and legs while the person moves. A Pose call answers a copy and replaces the
 * whole part it names: a later Head or Chest drops the earlier angles, and those left out become
 * 0.
 */
using static Nilowise.Content.Clips.PersonClip;
using static Nilowise.Content.Clips.Stances;

namespace Nilowise.Content.Clips;

/// <summary>What people do with their hands and heads when they talk to each other.</summary>
internal static class Gestures
{
    public static AnimationClip[] All() =>
        [Wave(), Talk(), Point(), Think(), Nod(), ShakeHead(), Shrug(), Wai(), Phone(), Search(), Proud(), Cough(), ShowNews()];

    private static AnimationClip Wave()
    {
        var wide = Stand.Hips(-0.015f, right: -0.02f).Chest(-3, 0, 7).Head(-9, 0, 10).Right(0.41f, 0.06f, 0.08f);
        // Two poses share 0.55 seconds, so the hand is out at 0, up and in at 0.275, and out again
        // at the end.
        return Cycle("wave", 0.55f, wide, wide.Hips(-0.025f, right: -0.025f).Chest(-3, 0, 11).Head(-9, 0, 12).Right(0.31f, 0.28f, 0.12f));
    }

    private static AnimationClip Talk()
    {
        var ready = Stand.Hands(0.1f, -0.21f, 0.2f).Wrists(90);
        var offer = ready.Chest(3, -9, -2).Head(-3, 9, -6).Right(0.24f, -0.08f, 0.24f);
        var both = ready.Chest(-4).Head(-13).Hands(0.27f, -0.08f, 0.2f).Wrists(130).Stretch(0.025f);
        // Head comes after Mirrored here, so its angles are meant for the final side and are not
        // flipped. The last key is at 2.85; the loop uses the remaining 0.35 seconds to get back
        // to ready.
        return Loop("talk", 3.2f,
            (0, ready), (0.3f, offer), (0.55f, offer.Right(0.17f, -0.03f, 0.25f).Head(-11, 6, -3)), (0.8f, offer),
            (1.25f, ready.Hands(-0.03f, -0.17f, 0.26f).Hips(-0.03f).Head(-1)), (1.55f, both), (1.9f, both.Head(-5, 0, 5).Stretch(0)),
            (2.35f, offer.Mirrored()), (2.6f, offer.Mirrored().Head(-12, -5, 3)), (2.85f, offer.Mirrored()));
    }

    /// <summary>
    /// The chest winds up to yaw 18 and ends at -22. Strike overshoots by 12%, to 18 - 40 * 1.12 =
    /// -26.8, then falls back to -20.4 before it settles.
    /// </summary>
    private static AnimationClip Point() => Strike("point",
        Stand.Chest(-4, 18).Right(0.12f, 0.02f, 0.14f),
        Stand.LeftOnHip().Hips(-0.025f, 0.02f).Chest(4, -22).Head(-11, 20).Right(0.23f, 0.07f, 0.34f));

    private static AnimationClip Think()
    {
        var musing = Stand.Hips(-0.015f, right: 0.025f).Chest(0, 0, 3).Head(-8, -12, -11).Left(-0.13f, -0.19f, 0.25f)
            .Right(-0.1f, 0.09f, 0.3f);
        var tap = musing.Right(-0.09f, 0.04f, 0.32f);
        return Loop("think", 2.6f, (0, musing), (0.2f, tap), (0.4f, musing), (0.6f, tap), (0.8f, musing), (1.7f, musing.Head(-13, 12, 8)));
    }

    private static AnimationClip Nod() =>
        Cycle("nod", 0.55f, Stand.Head(-15).Chest(-2).Stretch(0.015f), Stand.Head(11).Chest(5).Hips(-0.025f).Hands(0.18f, -0.29f, 0));

    private static AnimationClip ShakeHead()
    {
        var no = Stand.LeftOnHip().Chest(2, 4).Head(-3, 24, -3).Right(0.03f, 0.02f, 0.3f);
        // The other side is written out because Mirrored would swap the hands and take the left
        // one off the hip.
        return Cycle("shake_head", 0.6f, no, no.Chest(2, -4).Head(-3, -24, 3).Right(0.24f, 0.04f, 0.24f));
    }

    private static AnimationClip Shrug() =>
        Strike("shrug", Stand.Hips(-0.04f).Hands(0.04f, -0.22f, 0.22f), Stand.Head(-5, 0, 14).Hands(0.29f, -0.02f, 0.1f).Wrists(130));

    /// <summary>The Thai greeting and thanks: palms together, and a bow of the head.</summary>
    private static AnimationClip Wai()
    {
        var palms = Stand.Hands(-0.135f, 0.02f, 0.25f).Elbows(-20).Wrists(80).Feet(0);
        // Body 9 and chest 11 share the bow, while the head goes from the -7 of Stand to 8.
        var bowed = palms.Hands(-0.135f, 0.05f, 0.3f).Hips(-0.04f, -0.04f).Body(9).Chest(11).Head(8);
        // Ends on the joined palms, not on Stand, so they stay together until another state takes
        // over.
        return Once("wai", (0, Stand), (0.35f, palms.Chest(-4).Stretch(0.02f)), (0.75f, bowed), (1.1f, bowed.Head(10)), (1.6f, palms));
    }

    private static AnimationClip Phone()
    {
        var listening = Stand.Chest(0, 0, -3).Head(-5, -6, -14).Right(0.24f, 0.24f, 0.14f);
        // Built on listening so that the right hand stays at the head while the left one gestures.
        var telling = listening.Left(0.25f, -0.08f, 0.22f).Chest(3, 6, -3);
        return Loop("phone", 2.4f,
            (0, listening), (0.3f, listening.Head(3, -6, -14)), (0.6f, listening), (1, telling),
            (1.3f, telling.Left(0.12f, -0.15f, 0.27f).Head(0, -9, -12)), (1.6f, telling), (2, listening.Head(-10, -3, -14)));
    }

    private static AnimationClip Search()
    {
        var peer = Stand.Feet(0.04f).Hips(-0.03f, right: 0.03f).Body(3, 12).Chest(6, 20, -4).Head(-14, 22).Hands(0.22f, -0.26f, -0.08f);
        // Head comes before Mirrored here, so its yaw of 32 becomes -32 along with the turned
        // trunk.
        return Loop("look_around", 2.8f,
            (0, peer), (0.8f, peer.Head(-16, 32)), (1.4f, peer.Mirrored()), (2.2f, peer.Head(-16, 32).Mirrored()));
    }

    /// <summary>The day's paper held up beside the face, the other fist on the hip.</summary>
    private static AnimationClip ShowNews()
    {
        var up = Stand.LeftOnHip().Chest(-3, -6).Head(-8, 8, 4).Right(0.2f, 0.1f, 0.24f);
        return Cycle("show_news", 1.6f, up, up.Right(0.22f, 0.15f, 0.22f).Head(-11, 12, 6).Stretch(0.015f));
    }

    private static AnimationClip Proud() => Strike("proud", Gathered, Akimbo.Hips(-0.015f, 0.025f).Chest(-10, 8).Head(-9, -14, 4));

    private static AnimationClip Cough()
    {
        var covered = Slump.Chest(4).Head(4).Right(-0.13f, 0.1f, 0.34f).Left(-0.06f, -0.2f, 0.24f);
        var racked = covered.Hips(-0.07f, -0.03f).Chest(20).Head(8).Stretch(-0.06f);
        // One breath in at 0.4, then three coughs at 0.5, 0.78 and 1.06, each 0.28 seconds after
        // the last.
        return Loop("cough", 1.8f,
            (0, covered), (0.4f, covered.Chest(-7).Head(-6).Stretch(0.05f)), (0.5f, racked), (0.68f, covered), (0.78f, racked),
            (0.96f, covered), (1.06f, racked), (1.45f, covered.Chest(9)));
    }
}
