/*
 * Models the toys, each method adding its shapes to the Kit it is given, with Oak and Eyes
 * borrowed from Joinery. Placements opened with At last for their using block, so the shapes
 * inside move and turn together. Most of the toys' details rely on sizes repeated by hand, such as
 * a face's distance from the centre, and must be changed along with the body.
 */
using static Nilowise.Content.Furniture.Joinery;

namespace Nilowise.Content.Furniture;

internal static class ToyPieces
{
    public static void Blocks(Kit k)
    {
        // The blocks are 0.4 cubes placed by their centres, so 0.2 stands on the ground and 0.6
        // rests on the lower two.
        foreach (var (at, yaw, ink, sign) in new[]
        {
            (V(-0.22, 0.2, 0), 8, Coral, Outline.Star(0.13)), (V(0.22, 0.2, 0.03), -10, Blue, Outline.Oval(0.11, 0.11)),
            (V(0, 0.6, 0), 14, Sun, Outline.Heart(0.11)),
        })
        {
            using (k.At(at, yaw))
            {
                k.Box(default, V(0.4, 0.4, 0.4), 0.05, ink.Satin);
                // Drawn within the block's placement, so it turns with the block, 0.003 in front
                // of the face at 0.2.
                k.Decal(V(0, 0, 0.203), sign, White);
            }
        }
    }

    public static void Drum(Kit k)
    {
        k.Drum(default, 0.38, 0.46, 0.04, Coral.Satin);
        k.Mark(V(0, 0.47, 0), Outline.Oval(0.36, 0.36), Cream);
        foreach (double height in new[] { 0.05, 0.44 })
            k.Hoop(V(0, height, 0), 0.38, 0.045, Sun.Shiny);
        // Even cords climb from 0.08 to 0.42 and odd ones come back down, each starting where the
        // last ended. The count must stay even for cord 11 to end at 0.08, where cord 0 begins.
        for (int cord = 0; cord < 12; cord++)
            k.Capsule(Around(cord / 12.0, 0.39, cord % 2 * 0.34 + 0.08), Around((cord + 1) / 12.0, 0.39, 0.42 - cord % 2 * 0.34), 0.014, White);
        foreach (int side in BothSides)
        {
            k.Capsule(V(side * 0.36, 0.72, -0.1), V(side * 0.08, 0.54, 0.05), 0.02, Oak);
            k.Ball(V(side * 0.08, 0.54, 0.05), 0.06, Blue.Satin);
        }
    }

    public static void Teddy(Kit k)
    {
        var fur = Wood.Light(0.1f);
        k.Ball(V(0, 0.32, 0), V(0.3, 0.33, 0.27), fur);
        k.Ball(V(0, 0.3, 0.14), V(0.19, 0.22, 0.16), Sand);
        k.Ball(V(0, 0.8, 0.02), V(0.3, 0.26, 0.26), fur);
        k.Ball(V(0, 0.73, 0.23), V(0.12, 0.09, 0.08), Sand);
        k.Ball(V(0, 0.77, 0.3), 0.035, Plum.Shiny);
        Eyes(k, V(0, 0.85, 0.25), 0.11, 0.03);
        foreach (int side in BothSides)
        {
            k.Ball(V(side * 0.23, 1.02, 0), V(0.11, 0.11, 0.06), fur);
            k.Capsule(V(side * 0.24, 0.5, 0.02), V(side * 0.38, 0.32, 0.16), 0.09, fur);
            k.Capsule(V(side * 0.15, 0.12, 0.1), V(side * 0.28, 0.12, 0.36), 0.115, fur);
            k.Ball(V(side * 0.09, 0.56, 0.23), V(0.09, 0.06, 0.04), Coral);
        }
    }

    public static void RockingHorse(Kit k)
    {
        // The horse looks along +X, so here side runs across in z and end runs lengthwise in x.
        // The legs spread to z 0.2 to meet the rockers.
        foreach (int side in BothSides)
        {
            k.Bend(V(-0.55, 0.2, side * 0.2), V(0, -0.12, side * 0.2), V(0.55, 0.2, side * 0.2), 0.04, Coral.Satin);
            foreach (int end in BothSides)
                k.Capsule(V(end * 0.2, 0.45, side * 0.1), V(end * 0.3, 0.1, side * 0.2), 0.055, White);
            k.Ball(V(0.4, 0.92, side * 0.115), 0.025, Plum.Shiny);
            k.Capsule(V(0.3, 0.98, side * 0.06), V(0.28, 1.08, side * 0.08), 0.04, White, 0.015);
        }
        k.Capsule(V(-0.2, 0.52, 0), V(0.2, 0.52, 0), 0.18, White);
        k.Capsule(V(0.22, 0.56, 0), V(0.33, 0.88, 0), 0.12, White);
        k.Capsule(V(0.35, 0.89, 0), V(0.54, 0.8, 0), 0.125, White, 0.09);
        k.Bend(V(0.33, 1.02, 0), V(0.12, 0.98, 0), V(0.12, 0.7, 0), 0.06, Pink);
        k.Bend(V(-0.34, 0.58, 0), V(-0.56, 0.7, 0), V(-0.52, 0.34, 0), 0.045, Pink, 0.07);
        k.Dome(V(-0.06, 0.56, 0), V(0.17, 0.17, 0.2), Blue.Satin);
    }

    public static void Tent(Kit k)
    {
        Ink[] bands = [Teal, White, Sun, White, Pink];
        // The radius falls evenly from 0.68 to 0 at height 1.4. Each ink covers two rings, and Min
        // holds ring 10, whose half is 5, to the last of the five inks.
        k.Lathe(default, Range(11, i => P(0.68 * (1 - i / 10.0), 0.14 * i)), (ring, _) => bands[Math.Min(ring / 2, bands.Length - 1)]);
        // The tilt matches the cloth, whose slope from the vertical is atan(0.68 / 1.4), about
        // 25.9 degrees. Changing the tent's radius or height calls for a new angle, or the door
        // sinks in or stands off.
        using (k.At(V(0, 0, 0.69), pitch: -25.9f))
            k.Slab(default, Outline.Arch(0.36, 0.62), 0.05, 0.01, Navy);
        k.Capsule(V(0, 1.3, 0), V(0, 1.7, 0), 0.018, Oak);
        k.Slab(V(0.1, 1.6, 0), Outline.Of(-0.1, -0.09, 0.18, 0, -0.1, 0.09), 0.02, 0.005, Coral);
    }

    public static void Rocket(Kit k)
    {
        k.Lathe(V(0, 0.18, 0), White.Shiny, 0.15, 0, 0, 0.24, 0, 0.38, 0.5, 0.3, 1, 0, 1);
        // The nose starts at 1.1 while the body ends at 1.18, so the overlap hides the join.
        k.Lathe(V(0, 1.1, 0), Coral.Shiny, 0.1, 0.32, 0, 0.2, 0.3, 0, 0.52);
        using (k.At(V(0, 0.82, 0.33), pitch: 84))
        {
            k.Hoop(default, 0.14, 0.035, Sun.Shiny);
            k.Ball(default, V(0.14, 0.04, 0.14), Blue.Shiny);
        }
        for (int fin = 0; fin < 3; fin++)
        {
            // The yaw turns about the rocket's axis, carrying each fin out to radius 0.4. The
            // fins' lowest points, near y = 0, hold up a body that starts at 0.18.
            using (k.At(default, yaw: 90 + fin * 120))
                k.Slab(V(0.4, 0.28, 0), Outline.Soften(Outline.Of(-0.14, 0.36, 0.14, 0.08, 0.16, -0.3, -0.16, -0.04), 0.06), 0.08, 0.03, Coral.Shiny);
        }
    }
}
