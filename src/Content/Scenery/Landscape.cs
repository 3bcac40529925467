/*
 * Draws natural scenery into the Kit it is given, around that kit's current origin, and keeps no
 * state between calls. Most small pieces are fixed shapes, while Terrace and RaisedGarden build
 * their sides from an outline the caller passes, whose flat Y becomes the world's Z. Both tidy
 * that outline first and then work from its corners by index.
 */
namespace Nilowise.Content;

/// <summary>Rocks, hills and sky.</summary>
public static class Landscape
{
    public static void Rock(Kit k)
    {
        var stone = Mist.Mix(Road, 0.22f);
        // Both blocks reach below the ground, so their tilt opens no gap underneath: this one is
        // centred at 0.16 and 0.7 high, which puts its underside near -0.19.
        using (k.At(V(0, 0.16, 0), 25, 8, 10))
            k.Box(default, V(0.95, 0.7, 0.8), 0.28, stone.Light(0.4f), stone.Mix(Road, 0.5f));
        using (k.At(V(0.55, 0.06, 0.28), -20, 0, -12))
            k.Box(default, V(0.5, 0.38, 0.45), 0.16, stone.Mix(Cream, 0.5f), stone);
    }

    public static void SteppingStone(Kit k)
    {
        using (k.Stretch(1.25, 1, 0.9))
            k.Lathe(default, Outline.Of(0.38, 0, 0.33, 0.035, 0, 0.04), (ring, _) => ring == 0 ? Clay : Cream.Mix(Sand, 0.5f));
    }

    public static void Stump(Kit k)
    {
        k.Lathe(default, Wood.Dark(0.35f), 0.06, 0.45, 0, 0.32, 0.12, 0.3, 0.4, 0, 0.4);
        k.Mark(V(0, 0.41, 0), Outline.Oval(0.25, 0.25, 12), Sand);
        k.Mark(V(0, 0.42, 0), Outline.Oval(0.12, 0.12, 10), Clay);
    }

    /// <summary>A grassy dome of the given radii.</summary>
    public static void Hill(Kit k, Vector3 radii) => k.Dome(V(0, -0.05, 0), radii, Lime.Mix(Grass, 0.3f), Grass.Mix(Leaf, 0.35f));

    /// <summary>A step of high ground: layered earth under a lip of turf. The outline's Y is Z.</summary>
    public static void Terrace(Kit k, Vector2[] outline, double height)
    {
        outline = Polygon.Tidy(outline);
        var outward = Polygon.Corners(outline).Outward;
        // Bands run from foot to top. Two share height - 0.3: the earth ends 0.1 inside the
        // outline and the turf starts 0.06 outside it, which makes the overhang. At height 1 they
        // lie at 0, 0.36, 0.4, 0.7, 0.7, 0.88 and 1; they climb in order only while height is
        // above 0.5.
        Ink earth = Clay.Mix(Wood, 0.45f), turf = Grass.Mix(Lime, 0.25f);
        (float Out, double Y, Ink Ink)[] bands =
        [
            (0.1f, 0, earth.Dark(0.3f)), (0.04f, height * 0.36, earth), (-0.06f, height * 0.4, earth.Dark(0.15f)),
            (-0.1f, height - 0.3, Clay),
            (0.06f, height - 0.3, Leaf), (0.08f, height - 0.12, Grass.Mix(Leaf, 0.3f)), (-0.2f, height, turf),
        ];
        Vector2[] Rim(int band) => Range(outline.Length, i => outline[i] + outward[i] * bands[band].Out);
        k.Sheet(Range(bands.Length, band => Array.ConvertAll(Rim(band), p => V(p.X, bands[band].Y, p.Y))), (band, _) => bands[band].Ink);
        // The sheet stops at the last rim, 0.2 inside the outline, so the top is filled from that
        // same rim.
        k.Mark(V(0, height, 0), Rim(bands.Length - 1), turf);
    }

    /// <summary>A bed held up by a stone wall, with a low hedge on the sides that the wall's height does not show on.</summary>
    public static void RaisedGarden(Kit k, Vector2[] outline, double height)
    {
        outline = Polygon.Subdivide(Polygon.Tidy(outline), 0.9f);
        k.Mark(V(0, height, 0), outline, Grass.Mix(Leaf, 0.3f));
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], along = outline[(i + 1) % outline.Length] - from, middle = from + along / 2;
            // Turns local Z along this stretch of border: one running along +X gives Atan2(1, 0),
            // a quarter turn. The extra 0.06 in the box's length then makes neighbouring stones
            // overlap.
            using var _ = k.At(V(middle.X, 0, middle.Y), Atan2(along.X, along.Y) / Deg);
            k.Box(V(-0.12, height / 2, 0), V(0.34, height + 0.16, along.Length() + 0.06), 0.08, Cream.Mix(Clay, i % 2 * 0.25f), Clay);
            // 0.5 is the cosine of 60 degrees, so a stretch running within 60 degrees of +X gets
            // no hedge.
            if (along.X < 0.5f * along.Length())
            {
                using (k.Stretch(0.75, 1, 1))
                    Trees.Skirt(k, V(-0.8, height + 0.08 + i % 2 * 0.04, 0), 0.58, 0.42, 6, Foliage.Deep, 0.1f, 0.95f + i % 2 * 0.2f);
            }
        }
    }

    public static void Pebbles(Kit k)
    {
        for (int i = 0; i < 3; i++)
            k.Dome(Around(i * 0.382, 0.17 * i), V(0.13, 0.08, 0.1) * (1 - i * 0.22f), i == 1 ? Cream : Mist, Clay);
    }

    /// <summary>A smooth stone for the edge of a pond, lying along X.</summary>
    public static void Cobble(Kit k) => k.Ball(default, V(0.36, 0.17, 0.25), Mist.Mix(Cream, 0.5f), Mist.Mix(Road, 0.4f));

    /// <summary>About 4 wide, centred on the origin.</summary>
    public static void Cloud(Kit k)
    {
        for (int i = -2; i <= 2; i++)
            k.Ball(V(i * 0.72, 0.35 - Abs(i) * 0.2, 0), V(1, 0.85, 0.7) * (0.95f - Abs(i) * 0.21f), White.Unlit, White.Mix(Haze, 0.6f));
    }

    public static void Rainbow(Kit k, double radius)
    {
        Ink[] bands = [Coral, Orange, Sun, Grass, Blue, Grape];
        for (int band = 0; band < bands.Length; band++)
        {
            // Bands step inwards by 0.07 of the radius but are 0.09 of it thick, so no gap shows
            // between them. At radius 2 they run from 2 down to 1.3.
            double r = radius * (1 - band * 0.07);
            k.Tube(Range(17, i => V(r * Cos(PI * i / 16), r * Sin(PI * i / 16), 0)), radius * 0.045, bands[band].Light(0.2f));
        }
    }
}
