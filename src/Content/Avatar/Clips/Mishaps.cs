/*
 * Builds the clips for falls, blows and lying or sitting hurt. PersonAnimator registers them
 * without the portable tag, so the legs keep to the clip even when the person moves. Fall and Hurt
 * play once and end on Stand, while the others go round until another state takes over.
 */
using static Nilowise.Content.Clips.PersonClip;
using static Nilowise.Content.Clips.Stances;

namespace Nilowise.Content.Clips;

/// <summary>Falling, being hit and lying hurt.</summary>
internal static class Mishaps
{
    public static AnimationClip[] All() => [Fall(), Hurt(), Lying(), InPain(), Grounded()];

    private static AnimationClip Fall()
    {
        var slip = Stand.Body(-24).Head(6).Left(0.32f, 0.18f, 0.1f).Right(0.34f, -0.05f, -0.1f).RightFoot(0.03f, 0.22f, 0.3f, -50);
        var aloft = Hooray.Hips(0.08f, -0.08f).Body(-58).Chest(12).Head(18).Feet(0.09f, 0.55f, 0.27f, -80);
        var bump = OnBottom.Feet(0.11f, 0.17f, 0.22f, -75, 22).Body(-38).Hands(0.36f, 0.03f, 0).Stretch(-0.12f);
        // The bump at 0.36 squashes the chest by 0.12; a lift of 0.07 then bounces the whole
        // person, feet included, for one key. The head rolls 11, -11 and 6 before the person gets
        // up through a crouch.
        return Once("fall_on_butt",
            (0, Stand),
            (0.08f, slip),
            (0.22f, aloft, Ease.OutQuad),
            (0.36f, bump, Ease.InQuad),
            (0.46f, OnBottom.Lift(0.07f).Stretch(0.04f)),
            (0.56f, OnBottom.Head(6, 0, 11)),
            (0.71f, OnBottom.Head(-8, 0, -11)),
            (0.85f, OnBottom.Body(-16).Head(0, 0, 6)),
            (1.02f, Crouch.Hips(-0.24f, -0.04f).Body(22).Feet(0.05f, 0, 0.03f).Hands(0.16f, -0.12f, 0.28f)),
            (1.2f, Stand));
    }

    private static AnimationClip Hurt()
    {
        // Body -14 and chest -10 throw the trunk back within 0.09 seconds, before it folds into
        // winded.
        var struck = Stand.Hips(-0.02f, -0.1f).Body(-14).Chest(-10).Hands(0.24f, 0.06f, 0.28f).RightFoot(0.04f, 0.13f, 0.12f, -35)
            .Stretch(0.08f);
        var winded = Slump.Hips(-0.1f, -0.04f).HandsOnTummy().Stretch(-0.07f);
        return Once("hurt",
            (0, Stand), (0.09f, struck, Ease.OutQuad), (0.28f, winded), (0.43f, winded.Head(0, 12).Stretch(0)), (0.6f, Stand));
    }

    /// <summary>
    /// Both poses start from OnBack, so the chest and stretch of the second do not carry over into
    /// the first.
    /// </summary>
    private static AnimationClip Lying() => Cycle("lay_idle", 3.4f, OnBack.Head(14, -6), OnBack.Chest(9).Head(12, 18).Stretch(-0.03f));

    private static AnimationClip InPain()
    {
        var curled = OnBack.HandsOnTummy().Chest(17, 14).Head(10, 14).LeftFoot(0.02f, 0, 0.2f).RightFoot(0.03f, 0.18f, 0.22f, -40);
        var spent = OnBack.HandsOnTummy().Feet(0.04f, 0, 0.28f, -20);
        // Mirrored turns the trunk and raises the other foot but also swaps the hands, so
        // HandsOnTummy is called again to lay them anew. Spent parts the two sides, with 0.55
        // seconds for each step.
        return Cycle("lay_pain", 2.2f, curled, spent, curled.Mirrored().HandsOnTummy(), spent);
    }

    /// <summary>
    /// Feet replaces position and sole together, so the second pose has to repeat the pitch; left
    /// out, it would be 0 and the soles would go flat.
    /// </summary>
    private static AnimationClip Grounded() =>
        Cycle("sit_ground", 2.6f, OnBottom.Head(-8, 6, 6), OnBottom.Head(-12, -6, -5).Feet(0.11f, 0, 0.26f, -50, 5).Stretch(0.02f));
}
