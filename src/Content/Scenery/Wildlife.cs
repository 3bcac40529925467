/*
 * Models each animal from a few balls, capsules and flat marks added to the Kit, facing +Z. Paired
 * parts come from one loop over BothSides, where side is multiplied into X and into the roll of
 * wings and flukes, so that the two halves mirror each other. The duck and the whale also get a
 * pale mark just above the origin, wider than the body, as the water around them.
 */
namespace Nilowise.Content;

/// <summary>The small animals that live in the scenery.</summary>
public static class Wildlife
{
    /// <summary>Afloat on the origin.</summary>
    public static void Duck(Kit k, Ink down)
    {
        k.Mark(V(0, 0.02, -0.03), Outline.Oval(0.28, 0.38, 14), Haze.Unlit);
        k.Ball(V(0, 0.09, 0), V(0.18, 0.14, 0.23), down);
        k.Capsule(V(0, 0.12, -0.12), V(0, 0.23, -0.27), 0.08, down, 0.025);
        k.Ball(V(0, 0.31, 0.12), 0.135, down);
        k.Ball(V(0, 0.29, 0.26), V(0.07, 0.028, 0.07), Orange.Dark(0.2f));
        foreach (int side in BothSides)
            k.Ball(V(side * 0.078, 0.36, 0.21), 0.024, Plum);
    }

    public static void Hen(Kit k)
    {
        k.Ball(V(0, 0.24, 0), V(0.2, 0.19, 0.25), White);
        k.Capsule(V(0, 0.28, -0.12), V(0, 0.45, -0.27), 0.1, Cream, 0.05);
        k.Ball(V(0, 0.47, 0.13), 0.13, White);
        k.Ball(V(0, 0.61, 0.13), V(0.03, 0.07, 0.08), Coral);
        k.Capsule(V(0, 0.46, 0.24), V(0, 0.44, 0.31), 0.04, Orange, 0.01);
        foreach (int side in BothSides)
        {
            k.Ball(V(side * 0.08, 0.51, 0.22), 0.022, Plum);
            // The legs run up to 0.12, well inside a body whose underside is near 0.06 here, so no
            // gap shows.
            k.Capsule(V(side * 0.07, 0, 0), V(side * 0.07, 0.12, 0), 0.02, Orange);
        }
    }

    public static void Crab(Kit k)
    {
        k.Ball(V(0, 0.11, 0), V(0.2, 0.1, 0.15), Coral.Satin);
        foreach (int side in BothSides)
        {
            k.Capsule(V(side * 0.15, 0.1, 0.05), V(side * 0.27, 0.22, 0.14), 0.025, Coral, 0.07);
            k.Ball(V(side * 0.07, 0.24, 0.08), 0.05, White);
            // The pupil reaches Z 0.14 where the white ends at 0.13; set further back, it would
            // vanish inside.
            k.Ball(V(side * 0.07, 0.255, 0.115), 0.025, Plum);
            for (int leg = 0; leg < 2; leg++)
                k.Capsule(V(side * 0.15, 0.09, -0.06 * leg), V(side * 0.29, 0.01, -0.11 * leg), 0.022, Coral);
        }
    }

    /// <summary>Gliding, centred on the origin.</summary>
    public static void Gull(Kit k)
    {
        k.Capsule(V(0, 0, 0.16), V(0, 0, -0.28), 0.1, White, 0.03);
        k.Capsule(V(0, 0, 0.25), V(0, -0.01, 0.35), 0.035, Orange, 0.01);
        foreach (int side in BothSides)
        {
            // The roll takes the sign of side, so both wing tips rise into a shallow V.
            using (k.At(V(side * 0.3, 0.08, 0.03), side * 10, 0, side * 16))
                k.Ball(default, V(0.32, 0.025, 0.11), White);
        }
    }

    /// <summary>Basking with its waterline on the origin; its blowhole is 1 high.</summary>
    public static void Whale(Kit k)
    {
        var hide = Blue.Mix(Navy, 0.3f).Satin;
        k.Mark(V(0, 0.02, 0), Outline.Oval(1.15, 1.5), Haze.Unlit);
        k.Dome(default, V(1, 1, 1.35), hide, Sky);
        // The tail narrows from 0.42 to 0.14 and ends at (0, 0.75, -2), where the flukes below
        // meet it, so the two must be moved together.
        k.Bend(V(0, 0.1, -0.9), V(0, 0, -1.9), V(0, 0.75, -2), 0.42, hide, 0.14);
        foreach (int side in BothSides)
        {
            using (k.At(V(side * 0.3, 0.92, -2), 0, 0, side * 28))
                k.Ball(default, V(0.4, 0.15, 0.2), hide);
            // The eye sits on the skin of the dome: 0.6² + 0.5² + (0.85 / 1.35)² is about 1.
            // Resizing the dome alone would bury it or leave it floating.
            k.Ball(V(side * 0.6, 0.5, 0.85), 0.1, Plum.Shiny);
            k.Ball(V(side * 0.78, 0.28, 0.72), V(0.08, 0.08, 0.13), Pink);
        }
        k.Bend(V(-0.35, 0.32, 1.2), V(0, 0.12, 1.42), V(0.35, 0.32, 1.2), 0.03, Plum);
    }

    /// <summary>With its wings raised, so that squeezing it along X flaps them.</summary>
    public static void Butterfly(Kit k, Ink ink)
    {
        k.Capsule(V(0, 0, -0.08), V(0, 0, 0.09), 0.022, Plum);
        foreach (int side in BothSides)
        {
            // Declared inside the loop, this frame closes after each pass, so the second wing does
            // not inherit the tilt of the first.
            using var _ = k.At(default, 0, 0, side * 24);
            k.Mark(V(side * 0.11, 0, 0.06), Outline.Oval(0.11, 0.09, 8), ink.Unlit);
            // The hind wing overlaps the front one and lies 0.003 lower, which keeps the two flat
            // marks from flickering.
            k.Mark(V(side * 0.08, -0.003, -0.07), Outline.Oval(0.08, 0.07, 8), ink.Light(0.45f).Unlit);
        }
    }
}
