/*
 * Models beach and water things by adding coloured solids and flat marks to the kit passed in,
 * with nothing kept between calls. Larger pieces borrow from the other scenery classes: the
 * lifeguard tower wears a parasol's canopy and a lifebuoy, the pier spaces its planks and posts
 * with the fence helper, and the islet plants palms and a rock. Frames opened on the kit nest, and
 * one declared with a using declaration lasts to the end of its block, so the order of statements
 * decides which shapes are turned. Marks close to the ground are given slightly different heights
 * wherever they overlap.
 */
namespace Nilowise.Content;

/// <summary>Things of the beach and the water. What floats has its waterline on the origin.</summary>
public static class Seaside
{
    /// <summary>A ring standing upright.</summary>
    public static void Lifebuoy(Kit k)
    {
        // Each segment bends through three points, and its last point is the next one's first,
        // which closes the ring: segment 0 runs over 0, 22.5 and 45 degrees. Dividing by 2f
        // matters, as whole-number division would drop the middle point.
        for (int i = 0; i < 8; i++)
            k.Tube(Range(3, j => V(Sin(Tau * (i + j / 2f) / 8), Cos(Tau * (i + j / 2f) / 8), 0) * 0.36f), 0.12, i % 2 == 0 ? Coral : White);
    }

    public static void LifeguardTower(Kit k)
    {
        // The remainder chooses left or right and the division back or front. The legs start below
        // the ground and lean inwards, from 0.9 to 0.7 across and from 0.75 to 0.55 in depth.
        for (int i = 0; i < 4; i++)
            k.Capsule(V(i % 2 * 1.8 - 0.9, -0.3, i / 2 * 1.5 - 0.75), V(i % 2 * 1.4 - 0.7, 2.7, i / 2 * 1.1 - 0.55), 0.08, White);
        k.Box(V(0, 1.25, 0), V(2, 0.14, 1.7), 0.06, Wood.Light(0.2f));
        k.Box(V(0, 1.6, 0), V(1.7, 0.6, 1.4), 0.08, Sun);
        k.Mark(V(0, 1.91, 0), Outline.Rect(1.45, 1.15), Orange.Dark(0.2f));
        using (k.At(V(0, 0.5, 0), 0, 0, 0, 1.3f))
            Street.Canopy(k, Coral);
        // The canopy's peak is at 0.5 + 2.18 × 1.3, about 3.33, so the flagpole starts just inside
        // the cloth.
        k.Capsule(V(0, 3.3, 0), V(0, 4.1, 0), 0.03, White);
        k.Box(V(-0.33, 3.95, 0), V(0.62, 0.2, 0.03), 0, Coral);
        k.Box(V(-0.33, 3.75, 0), V(0.62, 0.2, 0.03), 0, Sun);
        // The rungs move back by 0.02 each to keep to the slant of the front legs.
        for (int i = 1; i <= 3; i++)
            k.Capsule(V(-0.85, i * 0.28, 0.74 - i * 0.02), V(0.85, i * 0.28, 0.74 - i * 0.02), 0.045, Wood.Light(0.2f));
        k.Put(0, 0.85, Lifebuoy, Facing.North, 1.05f, y: 1.55);
    }

    public static void Lighthouse(Kit k)
    {
        using (k.At(V(0, -0.5, 0)))
            Landscape.Terrace(k, Outline.Oval(1.9, 1.7), 0.78);
        // Each tier's upper radius is the next one's lower radius, 0.91 after the first, so the
        // wall tapers without steps. Four tiers of 0.72 end at 3.13, just inside the gallery that
        // starts at 3.1.
        for (int i = 0; i < 4; i++)
            k.Lathe(V(0, 0.25 + i * 0.72, 0), i % 2 == 0 ? White : Coral, 0, 1 - i * 0.09, 0, 0.91 - i * 0.09, 0.72);
        k.Drum(V(0, 3.1, 0), 0.95, 0.16, 0.06, Navy);
        k.Drum(V(0, 3.2, 0), 0.5, 0.7, 0.05, Sun.Light(0.4f).Unlit);
        k.Hoop(V(0, 3.55, 0), 0.86, 0.035, White);
        k.Lathe(V(0, 3.85, 0), Coral.Satin, 0.12, 0, 0, 0.78, 0, 0.4, 0.4, 0, 0.6);
        k.Slab(V(0, 0.25, 0.93), Outline.Arch(0.5, 0.75, 8), 0.16, 0.028, Navy);
        Facade.Porthole(k, V(0, 2.05, 0.76), 0.13, Navy);
    }

    /// <summary>A deck of planks level with the origin, running along Z, on posts that rise into a rope rail.</summary>
    public static void Pier(Kit k, double width, double length)
    {
        // The fence helper lays things out along X, so the whole pier is built that way and turned
        // to run along Z. Inside this frame X is the length and Z the width.
        using var _ = k.At(default, 90);
        // Planks 0.43 wide at a spacing of 0.46 leave narrow gaps, and the 0.44 taken off the
        // length makes room for half a plank at either end. The tint repeats after three planks:
        // 0.25, 0.33, 0.41.
        Fences.Posts(k, length - 0.44, 0.46, i => k.Box(V(0, -0.045, 0), V(0.43, 0.12, width), 0.03, Wood.Light(0.25f + i * 7 % 3 * 0.08f)));
        foreach (int side in BothSides)
        {
            using var edge = k.At(V(0, 0, side * (width / 2 - 0.08)));
            Fences.Posts(k, length - 0.3, 1.6, _ => k.Drum(V(0, -0.6, 0), 0.11, 1.2, 0.04, Wood.Dark(0.15f)));
            k.Capsule(V(0.15 - length / 2, 0.42, 0), V(length / 2 - 0.15, 0.42, 0), 0.035, Cream);
        }
    }

    public static void Sailboat(Kit k, Ink ink)
    {
        // The hull is turned as a round bowl and squeezed across to about half its width. The
        // frame closes before the mast, which would otherwise be flattened too.
        using (k.Stretch(0.48, 1, 1))
        {
            k.Lathe(default, ink.Satin, 0.1, 0.95, -0.1, 1.3, 0.42, 0, 0.36);
            k.Hoop(V(0, 0.4, 0), 1.26, 0.08, White);
            k.Mark(V(0, 0.43, 0), Outline.Oval(1.2, 1.2), Sand);
            k.Mark(V(0, 0.02, 0), Outline.Oval(1.4, 1.25), Haze.Unlit);
        }
        k.Capsule(V(0, 0.4, 0.15), V(0, 2.4, 0.15), 0.04, Wood);
        using var _ = k.At(V(0, 0.65, 0.15), 90);
        k.Slab(default, Outline.Soften(Outline.Of(0.06, 0, 1.2, 0, 0.06, 1.75), 0.12), 0.05, 0, White);
        k.Slab(default, Outline.Soften(Outline.Of(-0.08, 0, -0.85, 0, -0.08, 1.4), 0.12), 0.05, 0, Sun);
    }

    public static void Buoy(Kit k)
    {
        k.Mark(V(0, 0.02, 0), Outline.Oval(0.36, 0.36, 12), Haze.Unlit);
        k.Dome(default, V(0.26, 0.26, 0.26), Coral.Shiny);
        k.Capsule(V(0, 0.2, 0), V(0, 0.45, 0), 0.06, White);
    }

    /// <summary>
    /// One closed outline: nine points go out along a wave, and seven come back 0.09 above it. The
    /// way back leaves out both end points, so the ripple runs to a tip on either side.
    /// </summary>
    public static void Ripple(Kit k) => k.Mark(V(0, 0.02, 0),
        [.. Range(9, i => P(i * 0.14 - 0.56, 0.07 * Sin(i * PI / 2))), .. Range(7, i => P(0.42 - i * 0.14, 0.09 - 0.07 * Cos(i * PI / 2)))],
        Haze.Unlit);

    public static void Deckchair(Kit k, Ink ink)
    {
        for (int i = -2; i <= 2; i++)
        {
            // The seat's side view is drawn in X and Y, then turned so that its thickness lies
            // across the chair. Strips 0.13 thick, set 0.13 apart, meet edge to edge.
            using (k.At(V(i * 0.13, 0, 0), -90))
                k.Slab(default, Outline.Of(-0.65, 0.72, -0.2, 0.26, 0.6, 0.26, 0.6, 0.2, -0.23, 0.2, -0.69, 0.68), 0.13, 0,
                    i % 2 == 0 ? ink : White);
        }
        foreach (int side in BothSides)
            k.Tube([V(side * 0.35, 0.72, -0.67), V(side * 0.35, 0.03, -0.1), V(side * 0.35, 0.24, 0.55), V(side * 0.35, 0, 0.62)], 0.04,
                Wood);
    }

    /// <summary>Three boards stuck in the sand.</summary>
    public static void Surfboards(Kit k)
    {
        // One colour per board: the callback below indexes this with the post number, so a longer
        // row of posts needs more colours here.
        Ink[] inks = [Sun, Teal, Pink];
        Fences.Posts(k, 1.1, 0.55, i =>
        {
            using var _ = k.At(V(0, 0.62, 0), 0, -8, 7 - i * 7);
            k.Ball(default, V(0.26, 0.9, 0.06), inks[i].Shiny);
            k.Ball(default, V(0.06, 0.88, 0.07), White);
        });
    }

    /// <summary>A sandy island with two palms, about 6 across.</summary>
    public static void Islet(Kit k)
    {
        // Foam lies at 0.012, above the wider shallows at 0.006, so the two do not share a plane.
        k.Mark(V(0, 0.012, 0), Outline.Oval(3.25, 2.35, 28), White.Unlit);
        k.Mark(V(0, 0.006, 0), Outline.Oval(4, 3, 28), Sky.Mix(Teal, 0.15f));
        k.Dome(default, V(3, 0.6, 2.1), Sand, Clay);
        k.Put(0.4, -0.2, Trees.Palm, Facing.North, 0.8f, y: 0.5);
        k.Put(-0.5, 0.1, Trees.Palm, Facing.South, 0.62f, y: 0.5);
        k.Put(1.4, 0.7, Landscape.Rock, y: 0.35);
    }

    public static void Sandcastle(Kit k)
    {
        var sand = Clay.Mix(Sun, 0.15f);
        k.Box(V(0, 0.12, 0), V(0.95, 0.36, 0.8), 0.05, sand);
        // Four corner towers, left or right by the remainder and back or front by the division.
        for (int i = 0; i < 4; i++)
            k.Lathe(V(i % 2 * 0.9 - 0.45, 0, i / 2 * 0.76 - 0.38), sand.Light(0.15f), 0, 0.2, 0, 0.15, 0.42, 0.19, 0.43, 0, 0.66);
        k.Lathe(default, sand.Light(0.15f), 0, 0.27, 0.2, 0.2, 0.68, 0.25, 0.69, 0, 0.98);
        k.Decal(V(0, 0, 0.41), Outline.Arch(0.22, 0.24, 6), Cocoa);
        k.Decal(V(0, 0.95, 0), Outline.Of(0, 0, 0.02, 0, 0.02, 0.12, 0.26, 0.2, 0, 0.3), Coral);
        k.Lathe(V(0.95, 0, 0.3), Blue.Satin, 0, 0.12, 0, 0.17, 0.27, 0.14, 0.27, 0, 0.1);
    }

    public static void Towel(Kit k, Ink ink)
    {
        // Stripes as deep as their spacing touch without overlapping. Seven of them, centred on
        // the origin, make 1.68 in length and put the main colour at both ends.
        for (int i = 0; i < 7; i++)
            k.Mark(V(0, 0.016, i * 0.24 - 0.72), Outline.Rect(0.9, 0.24), i % 2 == 0 ? ink : White);
    }

    public static void BeachBall(Kit k)
    {
        // One entry per band from the top down. The profile has two rings for each, so rings 2 and
        // 3, at 36 and 72 degrees from the top, are both White; another colour would need two more
        // rings.
        Ink[] inks = [Coral, White, Blue, White, Sun];
        // Each band has its own two rings, a hair apart from the next band's, so that the colours do not run.
        var profile = Range(10, i => P(Sin(PI * ((i + 1) / 2) / 5), Cos(PI * ((i + 1) / 2) / 5) - i * 0.004) * 0.27f);
        using (k.At(V(0, 0.26, 0), 30, 0, 70))
            k.Lathe(default, profile, (ring, _) => inks[ring / 2].Shiny);
    }

    public static void Starfish(Kit k)
    {
        // The star is drawn upright, so it is tipped over to lie on the sand.
        using (k.At(V(0, 0.02, 0), 0, -90))
            k.Puff(default, Outline.Star(0.17, 1), 0.1, Coral.Mix(Orange, 0.4f));
    }

    public static void Shell(Kit k) => Trees.Skirt(k, V(0, 0.02, 0), 0.13, 0.08, 5, new(White, Pink), 0.3f, 1);
}
