/*
 * Draws things worn on the face, from a cloth mask to a beak. All lists each with its drawing
 * method and dyes. Most are placed with Tailor.OnFace, which takes a position across and up the
 * face and a lift off it, so they follow the curve of the head. Medical and Hero build whole
 * sheets from rings of such points.
 */
namespace Nilowise.Content.Avatar;

internal static class Masks
{
    public static readonly Garment[] All =
    [
        new("medical", Medical, Dye.Sky, Dye.White.With(Mist), Dye.Mint, Dye.Pink),
        new("plaster", Plaster, Dye.Sky, Dye.Pink),
        new("clown", t => t.Kit.Ball(Tailor.OnFace(0, -0.1, 0.03), 0.058, t.Main.Shiny), Dye.Red, Dye.Blue) { Stars = 3 },
        new("whiskers", Whiskers, Dye.Pink.With(Plum)) { Stars = 5 },
        new("beak", Beak, Dye.Orange) { Stars = 6 },
        new("hero", Hero, Dye.Red, Dye.Navy, Dye.Purple) { Diamonds = 4 },
    ];

    private static void Medical(Tailor t)
    {
        var outline = t.Thin(Outline.Soften(Outline.Of(-0.22, 0.06, 0, 0.095, 0.22, 0.06, 0.16, -0.075, 0, -0.125, -0.16, -0.075), 0.06));
        int steps = t.Steps(5);
        // Bulge runs from 0 at the edge of the cloth, lifted 0.012, to 1 in the middle, lifted
        // 0.062.
        Vector3 Cloth(Vector2 p, float bulge) => Tailor.OnFace(p.X, p.Y - 0.175, 0.012 + 0.05 * bulge);
        // Reach and bulge are the sine and cosine of one angle, so the cloth swells like a dome: a
        // reach of 0.6 has a bulge of 0.8. Reach must stay within 0 and 1 or the root is NaN; at 0
        // the ring shrinks to a point and closes the middle.
        Vector3[] Ring(float reach) => Array.ConvertAll(outline, p => Cloth(p * reach, Sqrt(1 - reach * reach)));
        t.Kit.Sheet(Range(steps + 1, r => Ring(Sin(PI / 2 * r / steps))), (_, _) => t.Main, Vector3.Zero);
        if (!t.Fine) return;
        for (int i = 0; i < 2; i++)
        {
            float y = 0.025f - i * 0.06f;
            t.Kit.Tube(Range(7, s => Cloth(P((s - 3) * 0.04, y), 0.95f - (s - 3) * (s - 3) * 0.022f)), 0.005, t.Trim);
        }
        t.Mirror(() =>
        {
            t.Bend(Cloth(P(0.205, 0.05), 0), V(0.37, -0.06, 0.2), V(0.385, -0.005, 0.02), 0.007, White);
            t.Bend(Cloth(P(0.165, -0.06), 0), V(0.31, -0.2, 0.14), V(0.365, -0.125, 0.02), 0.007, White);
        });
    }

    private static void Plaster(Tailor t)
    {
        using var _ = t.Kit.At(Tailor.OnFace(-0.215, -0.155, 0.004), -38, 27, -24);
        t.Slab(default, Outline.Rect(0.14, 0.058, 0.028), 0.016, t.Main);
        t.Slab(V(0, 0, 0.004), Outline.Rect(0.048, 0.044, 0.01), 0.016, t.Trim);
    }

    private static void Whiskers(Tailor t)
    {
        using (t.Kit.At(Tailor.OnFace(0, -0.105, 0.02), 0, 14)) t.Puff(default, Outline.Heart(0.04), 0.05, t.Main.Shiny);
        t.Mirror(() =>
        {
            // The roots are 0.018 apart and the tips 0.055, which spreads the three whiskers into
            // a fan.
            for (int i = -1; i <= 1; i++)
                t.Kit.Capsule(Tailor.OnFace(0.17, -0.155 + i * 0.018, 0.008), V(0.36, -0.15 + i * 0.055, 0.24), 0.008, t.Trim, 0.004);
        });
    }

    private static void Beak(Tailor t)
    {
        t.Kit.Ball(V(0, -0.145, 0.33), V(0.135, 0.055, 0.13), t.Main.Satin);
        t.Kit.Ball(V(0, -0.2, 0.29), V(0.12, 0.055, 0.125), t.Main.Dark(0.25f).Satin);
        if (t.Fine) t.Mirror(() => t.Kit.Ball(V(0.03, -0.1, 0.39), 0.009, t.Main.Dark(0.9f)));
    }

    private static void Hero(Tailor t) => t.Mirror(() =>
    {
        int steps = t.Steps(22, 10);
        Vector3[] Ring(float outer, double lift) => Range(steps, i =>
        {
            // The eighth power is even, so without Max the negative half of the cosine would raise
            // a second wing opposite the one at 0.55 radians.
            float angle = Tau * i / steps, wing = Pow(Max(0, Cos(angle - 0.55f)), 8);
            var p = P(Cos(angle) * (0.085 + outer * (0.066 + 0.04 * wing)), Sin(angle) * (0.098 + outer * (0.03 + 0.09 * wing)));
            return Tailor.OnFace(0.15 + p.X, p.Y - 0.028, lift);
        });
        // The band leaves the face at the eye hole, rises to 0.022 and returns to the face at its
        // outer edge. By the nose that edge comes to x -0.001, so the mirrored halves meet.
        t.Kit.Sheet([Ring(0, 0), Ring(0.1f, 0.022), Ring(0.85f, 0.022), Ring(1, 0)], (_, _) => t.Main.Satin, Vector3.Zero);
    });
}
