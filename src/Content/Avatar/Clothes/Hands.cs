/*
 * Models an avatar's hands and what is worn on them. All pairs a name with a drawing method and
 * its dyes; the method gets a Tailor and draws in the frame of a hand bone. Bare, Gloves and
 * Mittens get palm and thumb from Hand, Watch and Beads add to Bare, and Paws shapes its own.
 */
namespace Nilowise.Content.Avatar;

internal static class Hands
{
    public static readonly Garment[] All =
    [
        new("bare", Bare, new Dye("skin", White, White)),
        new("watch", Watch, Dye.Blue, Dye.Pink, Dye.Yellow),
        new("beads", Beads, Dye.Pink.With(Sun), Dye.Teal) { Stars = 3 },
        new("gloves", Gloves, Dye.White.With(White), Dye.Sky.With(Blue), Dye.Yellow.With(Orange), Dye.Red.With(Sun)) { Stars = 4 },
        new("mittens", Mittens, Dye.Red, Dye.Purple) { Stars = 6 },
        new("paws", Paws, Dye.Orange.With(Blossom), Dye.White.With(Pink), Dye.Green) { Diamonds = 4 },
    ];

    private static void Hand(Tailor t, Ink ink, float size = 1) => t.OnBoth(Bone.HandR, () =>
    {
        t.Kit.Ball(Rig.Palm, V(0.06, 0.076, 0.07) * size, ink);
        // The root of the thumb stays put while its tip and radius grow with size, so a mitten at
        // 1.2 gets a longer, thicker thumb from the same joint.
        if (t.Fine) t.Kit.Capsule(V(-0.005, -0.03, 0.015), V(-0.026, -0.052, 0.068) * size, 0.027 * size, ink);
    });

    private static void Bare(Tailor t) => Hand(t, t.Skin);

    private static void Watch(Tailor t)
    {
        Bare(t);
        t.On(Bone.HandL, () =>
        {
            t.Hoop(V(0, 0.018, 0), 0.058, 0.018, t.Main);
            using var _ = t.Kit.At(V(-0.052, 0.018, 0.052), -45);
            t.Puff(default, t.Oval(0.042, 0.042), 0.036, t.Main.Shiny);
            t.Puff(V(0, 0, 0.012), t.Oval(0.03, 0.03), 0.022, White.Shiny);
        });
    }

    private static void Beads(Tailor t)
    {
        Bare(t);
        t.OnBoth(Bone.HandR, () =>
        {
            if (!t.Fine) t.Hoop(V(0, 0.015, 0), 0.058, 0.02, t.Main);
            // Testing Fine in the condition leaves no beads at low detail, where the hoop stands
            // in. Ten is even, so the two colours alternate across the join as well.
            for (int i = 0; t.Fine && i < 10; i++) t.Kit.Ball(Around(i / 10.0, 0.062, 0.015), 0.021, (i % 2 == 0 ? t.Main : t.Trim).Shiny);
        });
    }

    private static void Gloves(Tailor t)
    {
        Hand(t, t.Main.Satin, 1.05f);
        t.OnBoth(Bone.HandR, () => t.Turn(default, t.Trim.Satin, 0.012, 0.04, -0.012, 0.066, -0.005, 0.082, 0.055, 0.03, 0.055));
    }

    private static void Mittens(Tailor t)
    {
        Hand(t, t.Main, 1.2f);
        t.OnBoth(Bone.HandR, () => t.Hoop(V(0, 0.02, 0), 0.056, 0.032, t.Trim));
    }

    private static void Paws(Tailor t) => t.OnBoth(Bone.HandR, () =>
    {
        t.Kit.Ball(Rig.Palm, V(0.088, 0.095, 0.088), t.Main);
        t.Kit.Ball(V(0, -0.045, 0.07), V(0.042, 0.034, 0.024), t.Trim);
        for (int i = -1; t.Fine && i <= 1; i++) t.Kit.Ball(V(i * 0.04, -0.105 + i * i * 0.012, 0.062), 0.019, t.Trim);
    });
}
