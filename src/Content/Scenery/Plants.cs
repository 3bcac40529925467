/*
 * Builds low plants in a Kit from flat decals, turned profiles and the leafy skirts of Trees, each
 * growing from the current origin. Bloom and Blades are the shared parts: single flowers, bushes
 * and lily pads place a Bloom, and Blades supplies leaves and grass. Flowers and FlowerBed repeat
 * whole plants. Their variety comes from remainders of the index rather than from chance, so a
 * plant comes out the same each time it is built.
 */
namespace Nilowise.Content;

/// <summary>Everything green that is lower than a child.</summary>
public static class Plants
{
    /// <summary>
    /// Five corners stand in for the full petal outline when the kit is coarse. The radius is near
    /// 1, so scaling by a bloom's size gives about that size.
    /// </summary>
    static readonly Vector2[] CoarsePetals = Outline.Oval(0.92, 0.92, 5);

    public static void Bush(Kit k, Ink? bloom = null)
    {
        foreach (int side in BothSides)
            Trees.Skirt(k, V(side * 0.42, 0.07 + side * 0.02, 0.06), 0.42, 0.46, 5, Foliage.Fresh, -0.1f, 0.6f);
        Trees.Skirt(k, V(0, 0.1, 0), 0.54, 0.6, 6, Foliage.Fresh, -0.1f, 0.55f);
        Trees.Skirt(k, V(0, 0.45, 0), 0.38, 0.36, 5, Foliage.Fresh, 0.3f, 0.85f);
        if (bloom is not { } ink)
            return;
        foreach (var at in (Vector3[])[V(0.08, 0.75, 0.22), V(-0.24, 0.4, 0.47), V(0.52, 0.45, 0.3), V(-0.55, 0.46, 0.24),
            V(0.2, 0.33, 0.52)])
        {
            // The turn follows the position, so blooms face out from the bush: the one at (0.52,
            // 0.45) turns 20.8 degrees sideways and 36 upwards.
            using (k.At(at, at.X * 40, -at.Y * 80))
                Bloom(k, ink, 0.11);
        }
    }

    /// <summary>A hedge along X.</summary>
    public static void Hedge(Kit k, double length) => Fences.Posts(k, length - 0.7, 0.62, i =>
    {
        Trees.Skirt(k, V(0, 0.08 + i % 2 * 0.03, 0), 0.46, 0.55, 5, Foliage.Deep, 0, 0.7f);
        Trees.Skirt(k, V(0, 0.4 + i % 2 * 0.06, 0), 0.4, 0.3, 5, Foliage.Fresh, 0.1f, 0.6f + i % 2 * 0.12f);
    });

    /// <summary>A flower's head, facing +Z. Like stems and blades it is one-sided: turn plants towards the camera.</summary>
    public static void Bloom(Kit k, Ink ink, double size)
    {
        k.Decal(V(0, 0, 0.02), k.IsCoarse ? CoarsePetals.Scale(size) : Outline.Petals(size), ink);
        // The heart lies in front of the petals, and changes to orange on a Sun flower, where it
        // would otherwise vanish.
        k.Decal(V(0, 0, 0.035), Outline.Oval(size * 0.36, size * 0.36, 6), ink == Sun ? Orange : Sun);
    }

    public static void Flower(Kit k, Ink ink)
    {
        k.Decal(V(0, 0.15, 0), Outline.Rect(0.035, 0.3), Leaf);
        Blades(k, 2, 0.22f, 55, Leaf);
        using (k.At(V(0, 0.31, 0.01), 0, -50))
            Bloom(k, ink, 0.145);
    }

    public static void Tulip(Kit k, Ink ink)
    {
        k.Decal(V(0, 0.15, 0), Outline.Rect(0.035, 0.3), Leaf);
        Blades(k, 2, 0.28f, 30, Leaf);
        // The last ring falls back to 0.15 from the rim at 0.2, which hollows the cup. Ring 2 is
        // that rim, and gets the lighter ink.
        k.Lathe(V(0, 0.26, 0), Outline.Of(0, 0, 0.1, 0.06, 0.075, 0.2, 0, 0.15), (ring, _) => ink.Light(ring == 2 ? 0.25f : 0));
    }

    public static void Sunflower(Kit k)
    {
        k.Capsule(default, V(0, 1, 0), 0.03, Leaf);
        using (k.At(V(0, 0.35, 0.03)))
            Blades(k, 2, 0.4f, 60, Leaf);
        using var _ = k.At(V(0, 1.05, 0.05), 0, -28);
        // Alternating radii over 24 points give twelve pointed rays.
        k.Decal(default, Range(24, i => P(Sin(Tau * i / 24), Cos(Tau * i / 24)) * (i % 2 == 0 ? 0.32f : 0.2f)), Sun);
        k.Ball(default, V(0.15, 0.15, 0.06), Cocoa);
    }

    /// <summary>A posy of five flowers in the given colours.</summary>
    public static void Flowers(Kit k, params Ink[] inks)
    {
        for (int i = 0; i < 5; i++)
        {
            // Steps of 0.382 of a turn, with a radius growing as the square root, spread the
            // flowers evenly without lining them up. The remainder gives scales of 0.8, 1.1, 1,
            // 0.9 and 0.8. At least one ink is needed, as the index is taken modulo their number.
            using (k.At(Around(i * 0.382, 0.23 * Sqrt(i)), i * 9 - 18, 0, 0, 0.8f + i * 7 % 4 * 0.1f))
                Flower(k, inks[i % inks.Length]);
        }
    }

    /// <summary>A kerbed bed of tulips in stripes of the given colours.</summary>
    public static void FlowerBed(Kit k, double width, double depth, params Ink[] inks)
    {
        k.Box(V(0, 0.04, 0), V(width, 0.3, depth), 0.1, Cream);
        k.Mark(V(0, 0.2, 0), Outline.Rect(width - 0.26, depth - 0.26, 0.1, 1), Leaf.Mix(Pine, 0.3f));
        // Only whole tulips are planted: 2.2 by 1 gives 5 columns and 2 rows. A bed too small for
        // one gives 0, and the loop is skipped before it can divide by columns.
        int columns = (int)((width - 0.2) / 0.36), rows = (int)((depth - 0.15) / 0.36);
        for (int i = 0; i < columns * rows; i++)
        {
            int column = i % columns, row = i / columns;
            // Halving with 2.0 keeps the fraction, so an even number of columns is centred too.
            // Rows shift by 0.04 to either side in turn.
            var at = V((column - (columns - 1) / 2.0) * 0.36 + row % 2 * 0.08 - 0.04, 0.16, (row - (rows - 1) / 2.0) * 0.36);
            // Tilts cycle through -8, 0, 8, -4 and 4 degrees. Columns share an ink in pairs, and
            // each row moves on by one ink, so the stripes run diagonally.
            using (k.At(at, 0, 0, i * 7 % 5 * 4 - 8, 0.9f + i * 5 % 3 * 0.1f))
                Tulip(k, inks[(column / 2 + row) % inks.Length]);
        }
    }

    public static void Planter(Kit k, Ink pot)
    {
        k.Lathe(default, pot, 0.04, 0.22, 0, 0.3, 0.34, 0.35, 0.35, 0.35, 0.46, 0, 0.46);
        Trees.Skirt(k, V(0, 0.52, 0), 0.4, 0.45, 6, Foliage.Fresh, 0, 0.6f);
        Trees.Skirt(k, V(0, 0.82, 0), 0.28, 0.3, 5, Foliage.Fresh, 0.4f, 1);
    }

    /// <summary>A lighter patch of lawn.</summary>
    public static void Clover(Kit k)
    {
        for (int i = 0; i < 3; i++)
            k.Mark(Around(i * 0.3 + 0.2, 0.28 * i, 0.003), Outline.Oval(0.55, 0.42, 12).Scale(1 - i * 0.28),
                Grass.Mix(Lime, 0.5f) with { Gloss = 0 });
    }

    public static void Tuft(Kit k) => Blades(k, 3, 0.28f, 32, Leaf.Mix(Pine, 0.1f));

    public static void Reeds(Kit k)
    {
        Blades(k, 4, 0.7f, 26, Leaf);
        foreach (int side in BothSides)
        {
            k.Capsule(default, V(side * 0.1, 0.7 + side * 0.08, 0.05), 0.015, Leaf);
            // The head starts 0.04 below the stalk's tip, so the two stay joined.
            k.Capsule(V(side * 0.1, 0.66 + side * 0.08, 0.05), V(side * 0.12, 0.84 + side * 0.08, 0.05), 0.05, Wood.Dark(0.4f));
        }
    }

    public static void LilyPad(Kit k)
    {
        // Swapping the oval's first corner for its centre cuts the notch: with 12 corners it opens
        // 60 degrees, with 10 below it opens 72.
        k.Mark(default, [P(0, 0), .. Outline.Oval(0.3, 0.3, 12)[1..]], Leaf);
        k.Mark(V(0.42, 0, 0.22), [P(0, 0), .. Outline.Oval(0.18, 0.18, 10)[1..]], Grass);
        using (k.At(V(-0.04, 0.03, 0), 0, -75))
            Bloom(k, Blossom, 0.16);
    }

    public static void Toadstool(Kit k)
    {
        k.Lathe(default, Cream, 0, 0.08, 0, 0.06, 0.2);
        k.Dome(V(0, 0.17, 0), V(0.2, 0.16, 0.2), Coral.Satin);
        for (int i = 0; i < 3; i++)
            k.Ball(Around(i / 3f, 0.11, 0.29), V(0.045, 0.025, 0.045), White);
    }

    /// <summary>A raised bed with rows of cabbages, or of whatever round crop <paramref name="crop"/> suggests.</summary>
    public static void VegetableBed(Kit k, Ink crop)
    {
        k.Box(V(0, 0.08, 0), V(2.6, 0.34, 1.4), 0.06, Wood.Light(0.15f));
        k.Mark(V(0, 0.26, 0), Outline.Rect(2.36, 1.16), Cocoa.Light(0.12f));
        for (int i = 0; i < 8; i++)
        {
            var at = V(i % 4 * 0.58 - 0.87, 0.3, i / 4 * 0.56 - 0.28);
            k.Ball(at + V(0, 0.06, 0), V(0.2, 0.16, 0.2), crop.Satin, crop.Dark(0.3f));
            using (k.At(at + V(0, 0.18, 0)))
                Blades(k, 3, 0.26f, 45, Leaf);
        }
    }

    static void Blades(Kit k, int count, float length, float spread, Ink ink)
    {
        // The blade starts slightly below 0, so it stays rooted when it leans.
        var blade = Outline.Of(0, -0.05, 0.17, 0.45, 0, 1, -0.17, 0.45).Scale(length);
        for (int i = 0; i < count; i++)
        {
            // Blades fan evenly from -spread to spread: three at 32 stand at -32, 0 and 32
            // degrees. The count must be at least 2, since it is divided by count - 1. The small
            // step in Z keeps crossing blades out of one plane.
            using (k.At(default, 0, -22, float.Lerp(-spread, spread, i / (count - 1f))))
                k.Decal(V(0, 0, i * 0.004), blade, ink.Mix(Lime, 0.45f), ink);
        }
    }
}
