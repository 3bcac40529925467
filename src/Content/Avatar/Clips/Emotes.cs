/*
 * Makes the clips that show feelings, each from a few base poses varied key by key. All gives the
 * set of emotes; Transform is not in it and has to be asked for by itself. The leaps in Transform,
 * Shock and Cheer rise with OutQuad and fall with InQuad, so the body slows towards the top and
 * gathers speed on the way down.
 */
using static Nilowise.Content.Clips.PersonClip;
using static Nilowise.Content.Clips.Stances;

namespace Nilowise.Content.Clips;

/// <summary>Feelings, shown with the whole body.</summary>
internal static class Emotes
{
    public static AnimationClip[] All() => [Angry(), Fail(), Shock(), Clap(), Cry(), Sad(), Cheer(), Panic(), Healthy(), Laugh(), Dizzy()];

    /// <summary>A leap with a full twirl, for a change of costume or plain joy.</summary>
    public static AnimationClip Transform()
    {
        var twirl = Stand.Hands(0.37f, 0.02f, 0).Head(-14).LeftFoot(-0.02f, 0, 0, 45).RightFoot(0, 0.17f, -0.1f, 60).Stretch(0.06f);
        // Spin(360) is part of the pose, so the keys after the landing stay at the full turn;
        // without it the body would unwind towards 0.
        var tada = Hooray.Spin(360).Feet(0.06f).Hips(-0.02f).Stretch(0);
        return Once("transform",
            (0, Stand),
            (0.2f, Gathered.Hips(-0.15f).Body(6, -25).Chest(10, -20)),
            (0.32f, twirl.Lift(0.1f).Spin(25)),
            (0.6f, twirl.Lift(0.45f).Spin(230), Ease.OutQuad),
            (0.88f, twirl.Lift(0.03f).Spin(360).Feet(0.05f, 0, 0, 15), Ease.InQuad),
            (1, Gathered.Hips(-0.14f).Spin(360).Feet(0.06f), Ease.OutQuad),
            (1.2f, tada.Stretch(0.07f)),
            (1.45f, tada.Chest(-5, 0, 7).Head(-10, 0, 7)),
            (1.75f, tada.Chest(-5, 0, -7).Head(-10, 0, -7)),
            (2, tada));
    }

    private static AnimationClip Angry()
    {
        var fuming = Stand.Feet(0.06f).Hips(-0.06f).Chest(12).Head(-8).Hands(0.21f, -0.28f, -0.1f).Stretch(-0.05f);
        var raised = fuming.Hips(-0.01f, right: -0.04f).Chest(-5, 0, 8).Hands(0.22f, 0, 0.16f).RightFoot(0.08f, 0.2f, 0.1f, -15)
            .Stretch(0.05f);
        // Stamps with the right foot at 0.27 s and, by mirroring, with the left at 0.55. The head
        // then shakes by 14, 14, 9 and 4, dying away before the loop starts again.
        return Loop("angry", 1.2f,
            (0, fuming), (0.18f, raised), (0.27f, fuming, Ease.InQuad), (0.46f, raised.Mirrored()), (0.55f, fuming, Ease.InQuad),
            (0.68f, fuming.Head(-8, 14)), (0.81f, fuming.Head(-8, -14)), (0.94f, fuming.Head(-8, 9)), (1.07f, fuming.Head(-8, -4)));
    }

    private static AnimationClip Fail()
    {
        var low = Slump.Hips(-0.08f, -0.03f).Body(9).Chest(17).Head(-14, 0, 7).Hands(0.06f, -0.32f, 0.19f).Stretch(-0.04f);
        // The hands swing from 0.03 to 0.25 in front before they settle, while the head shakes 17,
        // -17 and 11. The stretched Slump at 2.3 s is one sigh before the body sinks back to low.
        return Once("fail",
            (0, Stand),
            (0.2f, Stand.Chest(-9).Head(-18).Hands(0.24f, -0.05f, 0.17f).Stretch(0.06f)),
            (0.45f, low.Hips(-0.11f, -0.03f).Hands(0.06f, -0.36f, 0.03f)),
            (0.7f, low.Hands(0.06f, -0.27f, 0.25f).Head(-14, 17)),
            (1, low.Head(-14, -17)),
            (1.3f, low.Head(-14, 11)),
            (1.6f, low),
            (2.3f, Slump.Stretch(0.03f)),
            (3, low));
    }

    private static AnimationClip Shock()
    {
        var aghast = Stand.Hips(-0.05f, -0.06f).Body(-5).Chest(-6).Head(2).Hands(0.1f, 0.13f, 0.25f).Feet(0.06f, 0, -0.03f);
        // A short dip, a jump to 0.25 and a landing that sinks the hips to -0.11. The chest then
        // trembles every 0.1 s by 2, -2, 2 and -1 and is at rest by 1.5.
        return Once("shock",
            (0, Stand),
            (0.07f, Gathered),
            (0.22f, Hooray.Lift(0.25f).Body(-10).Head(0).Feet(0.14f, 0.1f, 0.08f, -20).Stretch(0.11f), Ease.OutQuad),
            (0.38f, aghast.Hands(0.3f, 0.14f, 0.15f), Ease.InQuad),
            (0.46f, aghast.Hips(-0.11f, -0.06f).Stretch(-0.06f)),
            (0.62f, aghast.Chest(-8, 0, 2)), (0.72f, aghast.Chest(-8, 0, -2)), (0.82f, aghast.Chest(-7, 0, 2)),
            (0.92f, aghast.Chest(-7, 0, -1)),
            (1.5f, aghast));
    }

    private static AnimationClip Clap()
    {
        var apart = Stand.Wrists(70).Hands(0.15f, -0.02f, 0.27f).Chest(-4).Head(-10).Stretch(0.025f);
        var together = Stand.Wrists(70).Hands(-0.125f, -0.06f, 0.31f).Hips(-0.04f).Chest(2, 0, 4).Head(-7, 0, 6);
        // Claps at 0.16 and 0.56 s stay 0.4 s apart across the seam of the loop too. The second is
        // mirrored to tip chest and head the other way.
        return Loop("clap", 0.8f, (0, apart), (0.16f, together, Ease.InQuad), (0.4f, apart), (0.56f, together.Mirrored(), Ease.InQuad));
    }

    private static AnimationClip Cry()
    {
        var sob = Slump.Body(0).Chest(-2, 8, 3).Head(2, 6).Left(0.04f, 0.23f, 0.35f).Right(0.03f, 0.14f, 0.34f).Stretch(-0.03f);
        var gasp = sob.Hips(-0.01f).Chest(-9).Head(0).Stretch(0.04f);
        var wail = Stand.Chest(-9).Head(-20).Hands(0.27f, -0.24f, -0.05f).Feet(0.01f, toesOut: -8).Stretch(0.05f);
        // Sobs come every 0.35 s on alternate sides with a gasp between them, until the wail from
        // 1.35 s on. The time after the last key is the way back to the first sob.
        return Loop("cry", 2.2f,
            (0, sob), (0.15f, gasp), (0.35f, sob.Mirrored()), (0.5f, gasp), (0.7f, sob), (0.85f, gasp), (1.05f, sob.Mirrored()),
            (1.35f, wail.Head(-20, 12)), (1.6f, wail.Head(-20, -12).Stretch(0)), (1.85f, wail.Head(-18, 8)));
    }

    private static AnimationClip Sad()
    {
        var scuff = Slump.Hips(-0.03f, right: -0.03f).Head(0, 10, 9).RightFoot(0.02f, 0, -0.08f, 35, -15);
        return Loop("sad", 3.6f,
            (0, Slump), (1, Slump.Chest(2).Head(-2).Stretch(0.04f)), (1.5f, Slump.Chest(16).Stretch(-0.03f)),
            (2.2f, scuff), (2.7f, scuff.RightFoot(0.03f, 0, 0.07f, 20, 15)), (3.1f, scuff));
    }

    private static AnimationClip Cheer()
    {
        var top = Hooray.Lift(0.34f).Chest(-7, 0, 6).Head(-12, 0, 6).Feet(0.06f, 0.14f, -0.14f, 60);
        var down = Gathered.Hips(-0.13f).Head(-10).Hands(0.16f, -0.05f, 0.18f);
        // Serves for both take-off and landing. Towards also mixes in a fifth of down's lowered
        // hips, and Hips(0) takes that out again, so the legs are straight as the feet leave the
        // ground.
        var leaving = Hooray.Towards(down, 0.2f).Hips(0);
        return Loop("cheer", 1.3f,
            (0, down), (0.12f, leaving), (0.33f, top, Ease.OutQuad), (0.54f, leaving, Ease.InQuad),
            (0.65f, down), (0.77f, leaving), (0.98f, top.Mirrored(), Ease.OutQuad), (1.19f, leaving, Ease.InQuad));
    }

    private static AnimationClip Panic()
    {
        var step = Stand.Hips(-0.01f, right: -0.03f).Chest(-3, 0, 6).Left(0.28f, 0.3f, 0.14f).Right(0.3f, 0.04f, 0.1f)
            .Feet(0.04f).RightFoot(0.06f, 0.17f, 0.04f, 20).Stretch(0.03f);
        var down = Stand.Hips(-0.06f).Hands(0.25f, 0.16f, 0.12f).Feet(0.04f).Stretch(-0.03f);
        // Head is set after Mirrored(), so the feet change sides with each step while the face
        // looks one way for three poses, and later the other way for three.
        return Cycle("panic_loop", 1.1f,
            step.Head(-8, 24), down.Head(-6, 28), step.Mirrored().Head(-8, 22), down,
            step.Head(-8, -24), down.Head(-6, -28), step.Mirrored().Head(-8, -22), down);
    }

    private static AnimationClip Healthy()
    {
        var flex = DancePoses.Muscle;
        return Once("healthy",
            (0, Stand), (0.18f, Gathered), (0.36f, Hooray.Feet(0.05f).Lift(0.1f)), (0.52f, flex.Hips(-0.1f).Stretch(-0.04f)),
            (0.75f, flex.Chest(-6, 14, -6).Head(-8, 22)), (0.9f, flex.Hips(-0.08f)), (1.12f, flex.Chest(-6, -14, 6).Head(-8, -22)),
            (1.5f, flex));
    }

    private static AnimationClip Laugh()
    {
        var back = Stand.Feet(0.05f).HandsOnTummy().Hips(-0.015f, 0.03f).Chest(-13).Head(-16).Stretch(0.04f);
        var doubled = back.Hips(-0.06f, -0.04f).Chest(17).Head(-6).Stretch(0.02f);
        var ha = back.Hips(-0.05f, 0.03f).Chest(-8).Stretch(-0.04f);
        var ho = doubled.Hips(-0.09f, -0.04f).Chest(22).Stretch(-0.04f);
        // Twelve poses of about 0.14 s: six leaning back, then the laugh doubles over. Ending on
        // ha instead of ho brings the chest up again, ready for back at the start.
        return Cycle("laught", 1.7f, back, ha, back, ha, back, ha, doubled, ho, doubled, ho, doubled, ha);
    }

    private static AnimationClip Dizzy()
    {
        var loose = Stand.Feet(0.06f, toesOut: -8).Hands(0.27f, -0.23f, 0.03f);
        var side = loose.Hips(-0.05f, right: -0.04f).Chest(0, 0, -11).Head(-12, 0, -8);
        // The hips go round in a circle: one side, back, the other side, forward. The chest
        // balances them, leaning forward 11 when they are back and back 9 when they are forward.
        return Cycle("dizzy", 1.4f,
            side, loose.Hips(-0.06f, -0.04f).Chest(11).Head(2, 0, -10), side.Mirrored().Head(4, 0, 8),
            loose.Hips(-0.03f, 0.04f).Chest(-9).Head(-12, 0, 10));
    }
}
