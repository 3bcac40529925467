/*
 * Builds rooftop emblems out of a few simple solids each; the methods only add shapes to the kit
 * they are handed and keep no state. Those that take nothing but the kit can be passed on as they
 * are, while the armchair also needs a colour, so its caller wraps it in a lambda. A frame opened
 * with At holds for the shapes added until it is disposed, so a tilt has to be opened before the
 * parts it carries.
 */
namespace Nilowise.Content;

/// <summary>The oversized models that tell from afar what a building is. Each is about 1 across and stands on the origin.</summary>
public static class RoofSigns
{
    public static void Burger(Kit k)
    {
        var bun = Orange.Mix(Sand, 0.35f).Satin with { Warm = true };
        k.Drum(default, 0.5, 0.17, 0.08, bun);
        k.Drum(V(0, 0.16, 0), 0.54, 0.15, 0.07, Cocoa);
        using (k.At(V(0, 0.32, 0), 35))
            k.Box(default, V(0.92, 0.04, 0.92), 0, Sun);
        k.Drum(V(0, 0.33, 0), 0.5, 0.08, 0.04, Coral);
        Trees.Skirt(k, V(0, 0.43, 0), 0.58, 0.12, 10, Foliage.Fresh, 0.4f, 0.8f);
        k.Dome(V(0, 0.47, 0), V(0.53, 0.38, 0.53), bun);
        // The seeds spiral outwards, each 0.382 of a turn further round, and the square root
        // spreads them evenly over the area. Their height follows the dome, since 0.125² / 0.53²
        // is about 0.056: seed 9 lies 0.375 out and about 0.74 up. A change to the dome's size has
        // to be carried over to these numbers.
        for (int i = 1; i < 10; i++)
            k.Ball(Around(i * 0.382, 0.125 * Sqrt(i), 0.47 + 0.38 * Sqrt(1 - i * 0.056f)), V(0.04, 0.02, 0.025), Cream);
    }

    public static void Apple(Kit k)
    {
        k.Lathe(default, Coral.Shiny, 0.3, 0, 0.05, 0.3, -0.03, 0.56, 0.5, 0.34, 0.94, 0, 0.76);
        // The stem starts at 0.75, just under the dip, whose lowest point the profile above puts
        // at 0.76 on the axis.
        k.Capsule(V(0, 0.75, 0), V(0.05, 1.02, 0), 0.04, Cocoa);
        using (k.At(V(-0.2, 0.98, 0), 0, 0, -25))
            k.Ball(default, V(0.2, 0.06, 0.12), Leaf.Satin);
    }

    public static void Carrot(Kit k)
    {
        k.Capsule(V(0, 0.8, 0), V(0, 0.05, 0), 0.2, Orange.Satin, 0.05);
        for (int i = -1; i <= 1; i++)
            k.Capsule(V(0, 0.95, 0), V(i * 0.18, 1.28 - i * i * 0.06, 0), 0.04, Leaf, 0.09);
    }

    public static void ChefHat(Kit k)
    {
        k.Drum(default, 0.36, 0.5, 0.04, White);
        k.Drum(V(0, 0.06, 0), 0.375, 0.1, 0.02, Coral);
        for (int i = 0; i < 5; i++)
            k.Ball(Around(i / 5f, 0.27, 0.62), 0.26, White);
        // Fills the hollow between the five outer puffs, which barely reach the axis.
        k.Ball(V(0, 0.74, 0), 0.28, White);
    }

    public static void Spoon(Kit k)
    {
        k.Capsule(default, V(0, 0.7, 0), 0.06, Sun.Shiny, 0.04);
        k.Ball(V(0, 0.85, 0), V(0.18, 0.25, 0.06), Sun.Shiny);
    }

    public static void Fork(Kit k)
    {
        k.Capsule(default, V(0, 0.7, 0), 0.06, Sun.Shiny, 0.04);
        k.Ball(V(0, 0.74, 0), V(0.16, 0.11, 0.05), Sun.Shiny);
        for (int i = -1; i <= 1; i++)
            k.Capsule(V(i * 0.115, 0.75, 0), V(i * 0.115, 1.08, 0), 0.04, Sun.Shiny, 0.025);
    }

    public static void IceCream(Kit k)
    {
        k.Lathe(default, Outline.Of(0.03, 0, 0.13, 0.22, 0.22, 0.44, 0.31, 0.66), (ring, _) => Clay.Mix(Wood, ring % 2 * 0.5f + 0.2f));
        Ink[] scoops = [Pink.Light(0.25f), Mint];
        for (int i = 0; i < scoops.Length; i++)
            Trees.Skirt(k, V(0, 0.68 + i * 0.3, 0), 0.38 - i * 0.05, 0.42, 7, new(scoops[i].Light(0.3f), scoops[i].Dark(0.15f)), 0.1f, 1);
        k.Ball(V(0, 1.46, 0), 0.1, Coral.Shiny);
    }

    public static void Armchair(Kit k, Ink ink)
    {
        k.Box(V(0, 0.55, -0.28), V(0.9, 0.9, 0.26), 0.12, ink);
        k.Box(V(0, 0.27, 0.05), V(0.8, 0.34, 0.7), 0.12, ink.Light(0.35f));
        foreach (int side in BothSides)
            k.Box(V(side * 0.46, 0.32, 0), V(0.24, 0.56, 0.76), 0.11, ink);
        using (k.At(V(0, 0.62, -0.08), 0, -15))
            k.Puff(default, Outline.Heart(0.2, 3), 0.16, Sun);
    }

    public static void Lamp(Kit k)
    {
        k.Lathe(default, Teal.Satin, 0.04, 0.24, 0, 0.22, 0.08, 0.05, 0.12, 0.04, 0.75);
        k.Lathe(V(0, 0.66, 0), Sun.Light(0.3f), 0.04, 0, 0, 0.38, 0, 0.2, 0.42, 0, 0.42);
    }

    public static void Bone(Kit k)
    {
        k.Capsule(V(-0.4, 0.3, 0), V(0.4, 0.3, 0), 0.13, Cream);
        // The remainder picks the end of the bone and the whole-number division the lower or upper
        // knob: 0 and 1 sit at 0.18, 2 and 3 at 0.42.
        for (int i = 0; i < 4; i++)
            k.Ball(V(i % 2 * 0.92 - 0.46, 0.18 + i / 2 * 0.24, 0), 0.17, Cream);
    }

    public static void Syringe(Kit k)
    {
        using var _ = k.At(V(0, 0.42, 0), 0, 0, 58);
        k.Drum(V(0, -0.36, 0), 0.17, 0.45, 0.05, Teal.Shiny);
        k.Drum(V(0, 0.05, 0), 0.17, 0.3, 0.03, White.Shiny);
        k.Drum(V(0, 0.32, 0), 0.27, 0.07, 0.03, Blue);
        // One rod passes through everything: what shows below the barrel is the needle, and what
        // shows above the flange is the plunger's stem.
        k.Capsule(V(0, -0.68, 0), V(0, 0.6, 0), 0.025, Mist, 0.06);
        k.Drum(V(0, 0.58, 0), 0.19, 0.08, 0.03, Blue);
    }

    public static void Flask(Kit k)
    {
        k.Lathe(default, Lime.Shiny, 0.1, 0, 0, 0.52, 0, 0.3, 0.42);
        // Begins on the ring where the liquid ends, radius 0.3 at height 0.42, so that the two
        // lathes meet without a step.
        k.Lathe(default, Haze.Shiny, 0.05, 0.3, 0.42, 0.14, 0.7, 0.14, 0.95, 0.21, 0.96, 0.21, 1.04, 0, 1.02);
        for (int i = 0; i < 3; i++)
            k.Ball(V(i % 2 * 0.2 - 0.08, 1.14 + i * 0.15, 0), 0.1 - i * 0.02, Lime.Light(0.3f).Shiny);
    }

    public static void Germ(Kit k)
    {
        using var _ = k.At(V(0, 0.5, 0), 0, -18);
        k.Ball(default, 0.38, Grape.Satin);
        for (int i = 0; i < 8; i++)
            k.Capsule(default, V(Sin(Tau * i / 8), Cos(Tau * i / 8), 0) * 0.5f, 0.03, Pink, 0.07);
        foreach (int side in BothSides)
        {
            k.Ball(V(side * 0.13, 0.06, 0.32), V(0.1, 0.11, 0.06), White.Unlit);
            k.Ball(V(side * 0.11, 0.05, 0.37), 0.045, Plum);
        }
    }

    public static void Doughnut(Kit k)
    {
        using var _ = k.At(V(0, 0.52, 0), 0, 72);
        k.Hoop(default, 0.33, 0.19, Clay.Mix(Orange, 0.3f));
        // Raised by 0.05 but thinner than the dough, so it stands out on the face and leaves a rim
        // of dough round the edge.
        k.Hoop(V(0, 0.05, 0), 0.33, 0.17, Pink.Satin);
        for (int i = 0; i < 9; i++)
            k.Capsule(Around(i / 9f, 0.28, 0.215), Around(i / 9f + i % 3 * 0.015, 0.38, 0.215), 0.02, i % 2 == 0 ? White : Sun);
    }
}
