/*
 * Makes the clips of the fight as lists of timed poses that start from Stand. Mask, gel and
 * vaccine end in an attacking stance built on Lunge, so the next clip has to leave from there,
 * while the beam comes back to Stand by itself.
 */
using static Nilowise.Content.Clips.PersonClip;
using static Nilowise.Content.Clips.Stances;

namespace Nilowise.Content.Clips;

/// <summary>The fight against the virus, on both sides.</summary>
internal static class Battles
{
    private static readonly Pose Lunge = Stand.LeftFoot(0.06f, 0, -0.16f, 20).RightFoot(0.05f, 0, 0.18f).Hips(-0.08f, 0.04f);

    public static AnimationClip[] All() => [UseMask(), UseGel(), UseVaccine(), Beam()];

    private static AnimationClip UseMask()
    {
        var hooking = Stand.Head(3).Hands(0.16f, 0.19f, 0.24f);
        var shield = Lunge.Chest(6).Head(-12).Hands(0.08f, 0.05f, 0.39f);
        // The guard goes past its mark first: the chest leans to 11 at 0.56 s, is back at 6 by
        // 0.72 and eases to 4.
        return Once("use_mask",
            (0, Stand), (0.18f, hooking), (0.3f, hooking.Hands(0.25f, 0.2f, 0.1f)), (0.44f, Gathered),
            (0.56f, shield.Chest(11).Stretch(0.05f)),
            (0.72f, shield), (1, shield.Chest(4)));
    }

    private static AnimationClip UseGel()
    {
        var aim = Lunge.Chest(5, -18).Head(-10, 16).Right(0.12f, 0.04f, 0.38f).Left(0.24f, -0.2f, -0.1f);
        var recoil = aim.Chest(-2, -12).Right(0.12f, 0.09f, 0.28f);
        var shake = Gathered.Right(0.2f, 0.12f, 0.2f);
        // Two squirts, at 0.54 and 0.76 s: recoil pulls the right hand back from 0.38 to 0.28 in
        // front, and aim pushes it out again.
        return Once("use_gel",
            (0, Stand), (0.12f, shake), (0.21f, shake.Right(0.2f, -0.06f, 0.2f)), (0.3f, shake), (0.44f, aim), (0.54f, recoil), (0.66f, aim),
            (0.76f, recoil), (1, aim));
    }

    private static AnimationClip UseVaccine()
    {
        var raised = Stand.Chest(-8, 24, 8).Head(-6, -18).Right(0.3f, 0.24f, 0.02f).RightFoot(0.03f, 0.16f, 0.08f).Stretch(0.05f);
        // The head turns 32 against 14 in the body and 22 in the chest, so the face stays nearly
        // on the target.
        var thrust = Lunge.Hips(-0.11f, 0.07f).Body(10, -14).Chest(8, -22).Head(-24, 32).Right(0.24f, 0.08f, 0.34f).Left(0.3f, 0.06f, -0.16f);
        return Once("use_vaccine",
            (0, Stand), (0.3f, raised), (0.44f, thrust.Stretch(-0.05f), Ease.InQuad), (0.6f, thrust), (1, thrust.Towards(Lunge, 0.15f)));
    }

    /// <summary>Breathes in for a second, then blows.</summary>
    private static AnimationClip Beam()
    {
        var full = Stand.Feet(0.06f).Hips(-0.01f, -0.02f).Chest(-17).Head(-14).Hands(0.35f, 0.12f, -0.05f).Stretch(0.11f);
        var blow = Stand.Feet(0.06f).Hips(-0.1f, -0.03f).Body(10).Chest(13).Head(-22).Hands(0.22f, -0.2f, -0.22f).Stretch(-0.06f);
        // The breath fills until 0.88 s and is let go within 0.14 s; the head then sweeps 7 to
        // either side.
        return Once("beam",
            (0, Stand), (0.2f, Gathered.Feet(0.06f)), (0.88f, full), (1.02f, blow), (1.3f, blow.Head(-22, 7)), (1.6f, blow.Head(-22, -7)),
            (1.9f, blow.Head(-22, 7)), (2.2f, blow.Stretch(-0.1f)), (2.5f, Slump), (2.8f, Stand));
    }
}
