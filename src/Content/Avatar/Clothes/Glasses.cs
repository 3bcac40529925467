/*
 * Builds glasses by passing a lens outline and a frame thickness to Pair, which draws the rims,
 * side arms and bridge. The trim colour is used only for tinted lenses; without tint the rims stay
 * open.
 */
namespace Nilowise.Content.Avatar;

internal static class Glasses
{
    public static readonly Garment[] All =
    [
        new("round", t => Pair(t, t.Oval(0.104, 0.104), 0.011), Dye.Brown, Dye.Red, Dye.Navy, Dye.Yellow),
        new("square", t => Pair(t, Outline.Rect(0.215, 0.19, 0.06), 0.015), Dye.Navy, Dye.Teal, Dye.Pink),
        new("shades", Shades, Dye.Red.With(Plum), Dye.White.With(Navy)) { Stars = 6 },
        new("hearts", t => Pair(t, Outline.Heart(0.115), 0.016, tinted: true), Dye.Pink.With(Coral.Dark(0.4f))) { Stars = 10 },
        new("goggles", Goggles, Dye.Blue, Dye.Orange) { Stars = 8 },
        new("stars", t => Pair(t, Outline.Star(0.12), 0.015, tinted: true), Dye.Yellow.With(Grape), Dye.Pink.With(Navy)) { Diamonds = 5 },
    ];

    private static void Shades(Tailor t) =>
        Pair(t, Outline.Soften(Outline.Of(-0.1, 0.085, 0.125, 0.095, 0.095, -0.09, -0.085, -0.09), 0.06), 0.017, tinted: true);

    private static void Goggles(Tailor t) => Pair(t, Outline.Rect(0.24, 0.2, 0.09), 0.027);

    private static void Pair(Tailor t, Vector2[] lens, double thickness, bool tinted = false)
    {
        var (k, frame, glass) = (t.Kit, t.Main.Shiny, t.Trim.Shiny);
        var rim = t.Thin(lens);
        t.Mirror(() =>
        {
            // Turns the lens outwards by 17 degrees to follow the face. The frame closes before
            // the side arm, whose points are in head coordinates.
            using (k.At(V(0.15, -0.032, 0.348), 17))
            {
                // The first point is added again at the end to close the rim.
                k.Tube([.. rim.Append(rim[0]).Select(p => new Vector3(p, 0))], thickness, frame);
                if (tinted) t.Puff(default, rim, 0.02, glass);
                if (tinted && t.Fine) k.Capsule(V(-0.035, 0.005, 0.008), V(0, 0.04, 0.008), 0.008, White.Unlit);
            }
            t.Bend(V(0.252, -0.01, 0.315), V(0.39, 0, 0.22), V(0.385, 0.01, 0.02), thickness * 0.8, frame);
        });
        // Outside Mirror because it already spans both sides. Its ends at x = 0.052 meet the inner
        // edge of the round rims; a much narrower lens would leave a gap.
        t.Bend(V(-0.052, -0.015, 0.375), V(0, 0.01, 0.385), V(0.052, -0.015, 0.375), thickness * 0.85, frame);
    }
}
