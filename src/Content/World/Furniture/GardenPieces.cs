/*
 * Models the garden furniture, one method a piece, by adding shapes to the Kit it is given. The
 * methods keep no state and do not call one another; FurnitureContent lists them, and uses each
 * for both the piece and its icon. Pieces stand on y = 0 around the origin, and those with a front
 * show it towards +Z.
 */
using static Nilowise.Content.Furniture.Joinery;

namespace Nilowise.Content.Furniture;

internal static class GardenPieces
{
    public static void TulipPot(Kit k)
    {
        Pot(k, 0.3, 0.34, Coral.Mix(Orange, 0.5f));
        // Place and yaw both come from the index and must agree: index 1 is a fifth of a turn and
        // 72 degrees. A sixth colour needs both divisors changed.
        foreach (var (index, ink) in new[] { Pink, Sun, Coral, White, Grape }.Index())
        {
            using (k.At(Around(index / 5.0, 0.16, 0.32), yaw: index * 72, pitch: 10, scale: 1.25f))
                Plants.Tulip(k, ink);
        }
    }

    public static void Cactus(Kit k)
    {
        Pot(k, 0.27, 0.3, Sky);
        k.Capsule(V(0, 0.35, 0), V(0, 0.85, 0), 0.17, Leaf);
        // Side mirrors the arm in x and also shifts it in height, so one arm starts at 0.61 and
        // the other at 0.49.
        foreach (int side in BothSides)
            k.Bend(V(0, 0.55 + side * 0.06, 0), V(side * 0.34, 0.5 + side * 0.06, 0), V(side * 0.32, 0.8 + side * 0.06, 0), 0.075, Leaf);
        Eyes(k, V(0, 0.8, 0.16), 0.06, 0.022);
        k.Puff(V(0.07, 1.02, 0.06), Outline.Petals(0.11), 0.06, Pink);
    }

    public static void Pinwheel(Kit k)
    {
        k.Dome(default, V(0.26, 0.14, 0.26), Grass, Leaf);
        k.Capsule(default, V(0, 1.05, 0), 0.025, White);
        foreach (var (index, ink) in new[] { Coral, Sun, Leaf, Blue, Grape, Pink }.Index())
        {
            // The origin is moved to the hub before the roll, so each blade, whose outline begins
            // 0.2 below its centre, turns about its inner end.
            using (k.At(V(0, 1.05, 0.06), roll: index * 60))
                k.Puff(V(0, 0.2, 0), Outline.Soften(Outline.Of(0, -0.2, 0.17, 0.1, -0.04, 0.2), 0.05), 0.05, ink.Satin);
        }
        k.Ball(V(0, 1.05, 0.1), 0.05, White.Shiny);
    }

    public static void BirdHouse(Kit k)
    {
        k.Lathe(default, White, 0.03, 0, 0, 0.22, 0, 0.05, 0.1, 0.05, 0.85, 0, 0.85);
        k.Slab(V(0, 1.05, 0), Outline.Of(-0.22, -0.22, 0.22, -0.22, 0.22, 0.1, 0, 0.3, -0.22, 0.1), 0.38, 0.02, Sun.Light(0.3f));
        // The 42 degrees follow the gable, which rises 0.2 over a half width of 0.22; a changed
        // outline needs a new angle.
        foreach (int side in BothSides)
        {
            using (k.At(V(side * 0.15, 1.25, 0), roll: side * -42))
                k.Box(default, V(0.44, 0.06, 0.5), 0.025, Blue.Satin);
        }
        // The wall is 0.38 deep, so its face is at 0.19; the hole lies 0.005 in front to stay
        // visible.
        k.Decal(V(0, 1.1, 0.195), Outline.Oval(0.08, 0.08), Cocoa);
        k.Capsule(V(0, 0.93, 0.18), V(0, 0.93, 0.32), 0.018, Wood);
    }

    public static void Lantern(Kit k)
    {
        k.Drum(default, 0.2, 0.1, 0.04, Cocoa.Light(0.2f));
        k.Tube([V(0, 0, 0), V(0, 1.3, 0), V(0.08, 1.46, 0), V(0.24, 1.5, 0), V(0.36, 1.42, 0)], 0.03, Cocoa.Light(0.2f));
        k.Ball(V(0.36, 1.16, 0), V(0.24, 0.22, 0.24), Sun.Light(0.2f).Unlit, Orange);
        foreach (double height in new[] { 0.92, 1.35 })
            k.Drum(V(0.36, height, 0), 0.1, 0.05, 0.02, Coral);
        k.Capsule(V(0.36, 0.92, 0), V(0.36, 0.72, 0), 0.015, Coral, 0.04);
    }

    public static void Fountain(Kit k)
    {
        k.Lathe(default, Mist.Satin, 0.05, 0, 0, 0.55, 0, 0.6, 0.28, 0.48, 0.28, 0.46, 0.15, 0, 0.15);
        k.Mark(V(0, 0.22, 0), Outline.Oval(0.48, 0.48), Sky.Shiny);
        k.Lathe(default, Mist.Satin, 0.04, 0.1, 0.15, 0.07, 0.55, 0.3, 0.66, 0.3, 0.72, 0, 0.72);
        // Six jets leave the centre and come down at radius 0.4, just above the water at 0.22 and
        // inside the rim.
        for (int jet = 0; jet < 6; jet++)
            k.Bend(V(0, 0.74, 0), Around(jet / 6.0, 0.34, 1.25), Around(jet / 6.0, 0.4, 0.24), 0.022, Sky.Light(0.4f).Shiny);
        k.Puff(V(0, 1.06, 0), Outline.Star(0.16), 0.12, Sun.Shiny);
    }
}
