/*
 * Draws kitchen garden props into a Kit from simple solids placed around the origin. The methods
 * don't depend on one another; the wheelbarrow borrows its wheels from Motors and the flower bed
 * its plants from Plants.
 */
namespace Nilowise.Content;

/// <summary>Things of a kitchen garden.</summary>
public static class Allotment
{
    public static void Scarecrow(Kit k)
    {
        k.Capsule(default, V(0, 1.2, 0), 0.05, Wood);
        // The numbers after 0.05 are pairs of radius and height: 0 at 0, 0.3 at 0, 0.17 at 0.6, 0
        // at 0.62. Starting and ending at radius 0 closes the coat.
        k.Lathe(V(0, 0.55, 0), Blue, 0.05, 0, 0, 0.3, 0, 0.17, 0.6, 0, 0.62);
        k.Capsule(V(-0.45, 1.02, 0), V(0.45, 1.02, 0), 0.1, Coral);
        k.Ball(V(0, 1.38, 0), 0.26, Cream);
        k.Capsule(V(0, 1.36, 0.24), V(0, 1.36, 0.38), 0.045, Orange, 0.01);
        foreach (int side in BothSides)
        {
            k.Capsule(V(side * 0.5, 1.02, 0), V(side * 0.68, 1, 0), 0.04, Sun, 0.07);
            k.Ball(V(side * 0.1, 1.44, 0.22), 0.035, Plum);
        }
        using (k.At(V(0, 1.56, -0.05), 0, -24))
            k.Lathe(default, Sun.Light(0.2f), 0.04, 0, 0, 0.42, 0, 0.2, 0.07, 0.16, 0.24, 0, 0.26);
    }

    public static void Wheelbarrow(Kit k)
    {
        k.Box(V(0, 0.45, 0), V(0.66, 0.32, 0.9), 0.12, Teal.Satin);
        k.Dome(V(0, 0.6, 0), V(0.26, 0.14, 0.36), Cocoa.Light(0.15f));
        Motors.Wheels(k, 0.1, 0.19, 0.46);
        foreach (int side in BothSides)
            k.Tube([V(side * 0.24, 0, -0.3), V(side * 0.26, 0.42, -0.36), V(side * 0.3, 0.58, -0.9)], 0.035, Wood);
    }

    public static void WateringCan(Kit k)
    {
        k.Drum(default, 0.17, 0.32, 0.04, Pink.Satin);
        k.Capsule(V(0, 0.1, 0.14), V(0, 0.36, 0.38), 0.03, Pink.Satin, 0.055);
        k.Bend(V(0, 0.3, -0.05), V(0, 0.5, -0.45), V(0, 0.08, -0.16), 0.025, White);
    }

    public static void Beehive(Kit k)
    {
        k.Box(V(0, 0.1, 0), V(0.7, 0.24, 0.7), 0.04, Wood);
        // Tiers 0.18 tall rise by 0.15, so each overlaps the next by 0.03. Squaring i makes the
        // taper quicken: 0.36, 0.338, 0.272, 0.162.
        for (int i = 0; i < 4; i++)
            k.Drum(V(0, 0.22 + i * 0.15, 0), 0.36 - i * i * 0.022, 0.18, 0.08, Sun.Mix(Orange, i % 2 * 0.25f));
        k.Decal(V(0, 0.24, 0.365), Outline.Arch(0.16, 0.16, 6), Cocoa);
    }

    /// <summary>A kerbed island of flowers round a bush, 2.4 across.</summary>
    public static void RoundBed(Kit k)
    {
        k.Drum(V(0, -0.1, 0), 1.2, 0.24, 0.06, White);
        k.Dome(V(0, 0.12, 0), V(1.02, 0.1, 1.02), Grass);
        k.Put(0, 0, bush => Plants.Bush(bush, Pink), Facing.North, 0.8f, y: 0.2);
        // An even count keeps the two colours alternating where tulip 13 meets tulip 0.
        for (int i = 0; i < 14; i++)
        {
            using (k.At(Around(i / 14f, 0.85, 0.13)))
                Plants.Tulip(k, i % 2 == 0 ? Coral : Sun);
        }
    }
}
