/*
 * Shapes the avatar's heads, whose dyes are skin tones. Head draws the skull, nose, ears and
 * cheeks; Freckles, Elf and Elder call it first and add their marks, while the other entries of
 * All call it with a nose or blush to suit. Most of the shapes on the face are drawn for one side
 * and doubled by Mirror.
 */
namespace Nilowise.Content.Avatar;

/// <summary>A head's dye is the skin tone of the whole person, and the cast's hidden heads bring the other builds.</summary>
internal static class Heads
{
    public static readonly Dye[] Tones =
    [
        Tone("peach", 0xFBC9A0), Tone("ivory", 0xFFDFC4), Tone("honey", 0xF2BC86), Tone("tan", 0xE2A46F),
        Tone("caramel", 0xC4854F), Tone("chestnut", 0xA56B42), Tone("cocoa", 0x8C5838),
    ];

    /// <summary>
    /// Tones has to be declared above All, because static fields are initialised in the order they
    /// are written and the table would otherwise be given null. Head is wrapped in lambdas since
    /// its optional parameters keep it from converting to a one-argument delegate.
    /// </summary>
    public static readonly Garment[] All =
    [
        new("round", t => Head(t), Tones),
        new("freckles", Freckles, Tones),
        new("elf", Elf, Tones) { Stars = 15 },
        new("toddler", t => Head(t, nose: 0.8f), Tones) { Hidden = true, Physique = Physique.Toddler },
        new("grown", t => Head(t, nose: 1.3f, blush: 0.25f), Tones) { Hidden = true, Physique = Physique.Grown },
        new("stout", t => Head(t, nose: 1.6f), Tones) { Hidden = true, Physique = Physique.Stout },
        new("elder", Elder, Tones) { Hidden = true, Physique = Physique.Elder },
        new("germ", t => Head(t, nose: 1.4f), Tone("lime", 0xC9F07E)) { Hidden = true, Physique = Physique.Stout },
    ];

    private static Dye Tone(string name, int colour) => new(name, Ink.Hex(colour) with { Warm = true }, Coral);

    /// <summary>
    /// Nose scales the radii of the nose but not its position; blush is how far the cheeks are
    /// mixed from skin towards rose.
    /// </summary>
    private static void Head(Tailor t, float nose = 1, float blush = 0.42f)
    {
        var (k, skin, rose) = t;
        k.Ball(default, Rig.SkullRadii, skin);
        k.Ball(Tailor.OnFace(0, -0.105, -0.004), V(0.03, 0.022, 0.024) * nose, skin.Mix(rose, 0.16f));
        t.Mirror(() =>
        {
            k.Ball(V(0.378, -0.06, 0.01), V(0.06, 0.072, 0.045), skin);
            if (t.Fine) k.Ball(V(0.395, -0.06, 0.04), V(0.027, 0.04, 0.02), skin.Mix(rose, 0.25f));
            t.Paint(0.225, -0.145, t.Oval(0.068, 0.05), 0, skin.Mix(rose, blush), skin);
        });
    }

    private static void Freckles(Tailor t)
    {
        Head(t);
        t.Mirror(() =>
        {
            // Ten numbers make five points, and Mirror doubles them to ten freckles. Four of the
            // five lie on the cheek and the last beside the nose.
            foreach (var at in Outline.Of(0.175, -0.145, 0.215, -0.132, 0.25, -0.15, 0.21, -0.168, 0.06, -0.112))
                t.Paint(at.X, at.Y, t.Oval(0.009, 0.009), 1, t.Main.Mix(Cocoa.Dark(0.3f), 0.55f));
        });
    }

    private static void Elf(Tailor t)
    {
        Head(t);
        t.Mirror(() =>
        {
            // Stretch flattens the tip to 0.6 of its depth. It is rooted in the round ear that
            // Head has drawn at x 0.378 and tapers outwards and up.
            using (t.Kit.Stretch(1, 1, 0.6)) t.Bend(V(0.38, -0.06, 0.02), V(0.47, -0.06, 0.02), V(0.54, 0.01, 0), 0.066, t.Main, 0.012);
        });
    }

    private static void Elder(Tailor t)
    {
        Head(t, nose: 1.7f);
        if (!t.Fine) return;
        var crease = t.Main.Dark(0.35f);
        t.Stroke(-0.1, 0.175, 0.1, 0.175, 0.012, 0.005, crease, 0);
        t.Stroke(-0.07, 0.208, 0.07, 0.208, 0.008, 0.005, crease, 0);
        t.Mirror(() =>
        {
            t.Stroke(0.245, -0.03, 0.285, -0.015, 0, 0.005, crease, 1);
            t.Stroke(0.245, -0.055, 0.282, -0.068, 0, 0.005, crease, 1);
        });
    }
}
