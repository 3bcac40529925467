/*
 * Draws the models of the hazards, each method adding its shapes to the Kit it is given. Problems
 * passes these methods to Model.Of as delegates, so they hold no state and place everything
 * relative to their own origin, with the ground at height 0. Parts that a job moves or shrinks by
 * themselves, such as the water in the tub or the nails in a plank, have methods of their own.
 */
namespace Nilowise.Content;

/// <summary>What is wrong at the problem spots.</summary>
internal static class Hazards
{
    /// <summary>
    /// Problems.Mosquitoes also uses this: a tub turned upside down about its base must be raised
    /// by 0.34 for its rim to rest on the ground.
    /// </summary>
    public const float TubHeight = 0.34f;

    private static readonly Ink Murk = Pine.Mix(Lime, 0.3f).Dark(0.2f).Shiny, Steel = Road.Light(0.35f).Satin;

    public static void OpenManhole(Kit k)
    {
        k.Hoop(V(0, 0.03, 0), 0.66, 0.07, Mist.Mix(Road, 0.3f));
        // Flat marks lie at slightly different heights, here 0.015 and 0.025, so that the upper
        // one covers the lower without flickering.
        k.Mark(V(0, 0.015, 0), Outline.Oval(0.66, 0.66), Navy);
        k.Mark(V(0, 0.025, 0.14), Outline.Oval(0.58, 0.48), Plum.Dark(0.5f));
        k.Box(V(0, 0.03, -0.47), V(0.4, 0.02, 0.05), 0, Sun);
        k.Box(V(0, 0.03, -0.3), V(0.36, 0.02, 0.04), 0, Orange.Dark(0.5f));
    }

    public static void ManholeCover(Kit k)
    {
        k.Drum(default, 0.6, 0.1, 0.03, Steel);
        k.Hoop(V(0, 0.1, 0), 0.46, 0.025, Navy.Light(0.3f));
        k.Mark(V(0, 0.11, 0), Outline.Petals(0.32), Navy.Light(0.3f));
    }

    public static void Mud(Kit k) => k.Mark(V(0, 0.015, 0), Blot(1.2, 0.85), Cocoa.Light(0.3f));

    public static void Jar(Kit k)
    {
        k.Lathe(default, Wood.Dark(0.25f).Shiny, 0.14, 0, 0, 0.28, 0, 0.52, 0.5, 0.34, 0.8, 0.33, 0.84);
        k.Hoop(V(0, 0.86, 0), 0.35, 0.06, Clay);
        k.Hoop(V(0, 0.5, 0), 0.47, 0.035, Sun);
        k.Mark(V(0, 0.85, 0), Outline.Oval(0.34, 0.34), Murk);
    }

    public static void Tub(Kit k)
    {
        // After the first number the profile runs in pairs of radius and height: up the outside to
        // 0.44 at the rim, in to 0.39, then down to a floor at 0.05, which makes the tub hollow.
        k.Lathe(default, Blue.Satin, 0.04, 0, 0, 0.34, 0, 0.44, TubHeight, 0.39, TubHeight, 0.3, 0.05, 0, 0.05);
        k.Hoop(V(0, TubHeight, 0), 0.43, 0.045, Sky);
    }

    /// <summary>
    /// At height 0.29 the wall runs from about 0.37 to 0.43, so a radius of 0.39 hides the water's
    /// edge inside it.
    /// </summary>
    public static void TubWater(Kit k) => k.Mark(V(0, 0.29, 0), Outline.Oval(0.39, 0.39), Murk);

    public static void Mosquito(Kit k)
    {
        k.Ball(V(0, -0.03, -0.13), V(0.08, 0.08, 0.17), Plum.Light(0.1f));
        k.Ball(V(0, 0.02, 0.08), 0.095, Plum.Light(0.2f));
        k.Capsule(V(0, 0, 0.14), V(0, -0.08, 0.4), 0.022, Coral, 0.008);
        using (k.At(V(0, -0.03, -0.14), 0, 90))
            k.Hoop(default, 0.072, 0.018, White);
        // The side multiplies each x and the wing's tilt, which mirrors eye, wing and leg.
        foreach (int side in BothSides)
        {
            k.Ball(V(side * 0.055, 0.07, 0.14), 0.045, White.Unlit);
            k.Ball(V(side * 0.06, 0.07, 0.175), 0.022, Plum);
            using (k.At(V(side * 0.16, 0.12, -0.07), 0, 0, side * 30))
                k.Ball(default, V(0.16, 0.015, 0.075), Haze.Unlit);
            k.Bend(V(side * 0.04, -0.05, 0), V(side * 0.2, -0.06, 0.03), V(side * 0.15, -0.24, 0), 0.012, Plum);
        }
    }

    public static void Puddle(Kit k)
    {
        k.Mark(V(0, 0.015, 0), Blot(1.1, 0.8), Grape.Light(0.1f).Shiny);
        k.Mark(V(0.05, 0.022, 0), Blot(0.9, 0.62), Grape.Light(0.35f).Shiny);
        k.Mark(V(0.45, 0.03, -0.25), Outline.Oval(0.22, 0.06), White.Unlit);
        k.Mark(V(-1.05, 0.015, 0.65), Outline.Oval(0.14, 0.1), Grape.Light(0.1f));
    }

    public static void PeelAndCup(Kit k)
    {
        using (k.At(V(0.4, 0.03, 0.2)))
        {
            // Around takes a share of a full turn, so the four strips of peel fall at 0.1, 0.35,
            // 0.6 and 0.85 of the circle.
            for (int i = 0; i < 4; i++)
                k.Bend(V(0, 0.36, 0), Around(i / 4.0 + 0.1, 0.08), Around(i / 4.0 + 0.1, 0.48, 0.06), 0.085, Sun.Satin, 0.04);
            k.Capsule(V(0, 0.38, 0), V(0.04, 0.52, 0), 0.035, Cocoa);
        }
        // This placement lasts to the end of the method, so whatever is added below it tips over
        // with the cup.
        using var _ = k.At(V(-0.75, 0.19, -0.3), -25, 0, -88);
        k.Lathe(default, White, 0.02, 0, 0, 0.13, 0, 0.2, 0.5, 0.17, 0.5, 0.11, 0.04, 0, 0.04);
        k.Lathe(default, Coral, 0, 0.158, 0.16, 0.184, 0.34);
        k.Capsule(V(0, 0.1, 0), V(-0.08, 0.8, 0), 0.025, Teal);
    }

    public static void BrokenBottle(Kit k)
    {
        var glass = Pine.Mix(Teal, 0.3f).Shiny;
        using (k.At(V(0, 0.15, -0.05), 30, 82))
        {
            k.Lathe(default, glass, 0.05, 0.15, 0, 0.15, 0.2, 0.055, 0.34, 0.055, 0.52, 0, 0.52);
            k.Lathe(default, Cream, 0, 0.155, 0.04, 0.155, 0.15);
            // The teeth of the broken end reach alternately to -0.14 and -0.22.
            for (int i = 0; i < 5; i++)
                k.Capsule(Around(i / 5.0, 0.1), Around(i / 5.0, 0.13, -0.14 - i % 2 * 0.08), 0.055, glass, 0.004);
        }
        for (int i = 0; i < 3; i++)
        {
            using (k.At(Around(0.35 + i * 0.17, 0.42), i * 70, -20, i * 12 - 12))
                k.Slab(default, Outline.Of(-0.11, 0, 0.1, 0, 0.03, 0.24), 0.035, 0, glass.Light(i * 0.15f));
        }
    }

    public static void Plank(Kit k) => k.Box(V(0, 0.055, 0), V(1.8, 0.11, 0.38), 0.035, Cocoa.Light(0.15f));

    public static void Nails(Kit k)
    {
        // The nails start at 0.08, inside a plank whose top is at 0.11. Scaled to 0.01 of their
        // height by the job, they end below 0.005 and vanish into the wood.
        foreach (float x in (float[])[-0.68f, -0.4f, 0.15f, 0.62f])
            k.Capsule(V(x, 0.08, 0), V(x + 0.06 * Sin(x * 20), 0.46, 0), 0.045, Mist.Shiny, 0.006);
    }

    public static void LeafPile(Kit k)
    {
        k.Mark(V(0, 0.015, 0), Blot(1, 0.85), Cocoa.Mix(Plum, 0.35f));
        k.Dome(default, V(0.72, 0.4, 0.66), Cocoa, Cocoa.Dark(0.4f));
        Leaves(k, 0.75, 0.36);
    }

    public static void Leaves(Kit k, double radius, double height)
    {
        Ink[] inks = [Orange, Wood, Sun.Dark(0.2f), Coral.Mix(Wood, 0.5f)];
        for (int i = 0; i < 16; i++)
        {
            // The square root spreads the leaves evenly over the area. For the pile's 0.75 and
            // 0.36, the first leaf lies 0.19 out and 0.4 high, the last 0.75 out and 0.05 high.
            float outward = Sqrt((i + 1) / 16f);
            using (k.At(Around(i * 0.382, radius * outward, height * Sqrt(1 - outward * outward) + 0.05), i * 137.5f, 35 * outward))
                k.Ball(default, V(0.13, 0.03, 0.24) * (float)Math.Sqrt(radius), inks[i % inks.Length]);
        }
    }

    public static void Flames(Kit k)
    {
        void Tongue(Vector3 at, float size, Ink ink)
        {
            // The profile comes to a point at height 1, so the size is also the tongue's height.
            using (k.At(at, scale: size))
                k.Lathe(default, ink.Unlit, 0.25, 0, 0, 0.24, 0, 0.36, 0.32, 0.1, 0.72, 0, 1);
        }

        Tongue(default, 1, Coral.Mix(Orange, 0.4f));
        Tongue(V(0.3, 0, 0.08), 0.65f, Orange);
        Tongue(V(-0.3, 0, 0.1), 0.55f, Orange);
        Tongue(V(0, 0.06, 0.24), 0.55f, Sun);
    }

    private static Vector2[] Blot(double width, double depth) =>
        Range(36, i => P(width * Cos(Tau * i / 36), depth * Sin(Tau * i / 36)) * (0.88f + 0.08f * Sin(Tau * i / 7.2f) + 0.05f * Sin(Tau * i / 12)));
}
