/*
 * Models the things to sit on, each method adding its shapes to the Kit it is given. The armchair,
 * sofa and throne start from Joinery's Upholstery and add only what sets them apart, so a change
 * there reaches all three. The others are built from plain shapes.
 */
using static Nilowise.Content.Furniture.Joinery;

namespace Nilowise.Content.Furniture;

internal static class SeatPieces
{
    public static void Toadstool(Kit k)
    {
        k.Lathe(default, Cream, 0.06, 0, 0, 0.24, 0, 0.16, 0.32, 0, 0.32);
        k.Dome(V(0, 0.28, 0), V(0.42, 0.26, 0.42), Coral.Satin);
        k.Ball(V(0, 0.52, 0), V(0.1, 0.03, 0.1), White);
        for (int spot = 0; spot < 6; spot++)
        {
            // The order matters: the yaw turns about the stool's axis first, then the inner
            // placement moves out and tilts. Swapped, the spots would turn in place and not ring
            // the cap.
            using (k.At(default, yaw: spot * 60))
            using (k.At(V(0, 0.45, 0.3), pitch: 36))
                k.Ball(default, V(0.08, 0.025, 0.07), White);
        }
    }

    public static void HeartChair(Kit k)
    {
        Legs(k, 0.2, 0.2, 0.32, White, 0.045);
        k.Box(V(0, 0.35, 0), V(0.56, 0.1, 0.56), 0.05, Pink.Satin);
        foreach (int side in BothSides)
            k.Capsule(V(side * 0.14, 0.36, -0.24), V(side * 0.14, 0.7, -0.27), 0.03, White);
        k.Slab(V(0, 0.76, -0.26), Outline.Heart(0.28), 0.1, 0.04, Pink.Satin);
    }

    public static void Beanbag(Kit k)
    {
        k.Ball(V(0, 0.22, 0), V(0.5, 0.25, 0.5), Lime.Mix(Grass, 0.5f), Leaf);
        k.Ball(V(0, 0.48, -0.22), V(0.42, 0.34, 0.24), Lime.Mix(Grass, 0.4f), Grass);
        foreach (int side in BothSides)
            k.Ball(V(side * 0.22, 0.8, -0.2), 0.13, White);
        // The eyes share the knobs' x of 0.22 and reach 0.03 beyond their front, so moving one
        // means moving the other.
        Eyes(k, V(0, 0.81, -0.1), 0.22, 0.06);
        k.Bend(V(-0.17, 0.6, 0), V(0, 0.48, 0.06), V(0.17, 0.6, 0), 0.018, Pine);
    }

    public static void Armchair(Kit k)
    {
        Upholstery(k, 1, Orange);
        using (k.At(V(0, 0.64, -0.12), pitch: -15))
            k.Puff(default, Outline.Star(0.2), 0.14, Sun.Light(0.3f));
    }

    public static void Sofa(Kit k)
    {
        Upholstery(k, 2, Teal);
        foreach (var (side, ink) in new[] { (1, Sun), (-1, Pink) })
        {
            using (k.At(V(side * 0.4, 0.62, -0.1), pitch: -18, roll: side * 12))
                k.Puff(default, Outline.Rect(0.34, 0.34, 0.08), 0.16, ink);
        }
    }

    public static void Throne(Kit k)
    {
        Upholstery(k, 1, Grape);
        k.Slab(V(0, 0.3, -0.42), Outline.Arch(0.94, 1), 0.1, 0.04, Sun.Shiny);
        // Five jewels follow the arch, 0.55 radians apart: the middle one at height 1.35, the
        // outer two near 1.07. In C# -1 % 2 is -1, so comparing with 0 still alternates the
        // colours left of the centre.
        for (int point = -2; point <= 2; point++)
            k.Ball(V(0.5 * Sin(point * 0.55f), 0.83 + 0.52 * Cos(point * 0.55f), -0.42), 0.075, point % 2 == 0 ? Coral.Shiny : Sky.Shiny);
        k.Puff(V(0, 1.1, -0.35), Outline.Heart(0.12), 0.1, Coral.Shiny);
    }
}
