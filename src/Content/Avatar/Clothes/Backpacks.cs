/*
 * Builds what is worn on the back, from bags to wings and capes. Each entry of All pairs a name
 * with a method that draws the garment through the Tailor it is given, and with the dyes it comes
 * in. Most methods put on a harness first and then add solids in body coordinates, where more
 * negative z is further behind the wearer. Frames opened with Kit.At last until they are disposed,
 * so whatever belongs to the body must be drawn before or outside them. Small extras are drawn
 * only when the tailor is Fine.
 */
namespace Nilowise.Content.Avatar;

/// <summary>The back of a shirt is at z = -0.19, and the head overhangs it from y = 1 up.</summary>
internal static class Backpacks
{
    public static readonly Garment[] All =
    [
        new("school", School, Dye.Red.With(Sun), Dye.Blue.With(Sky), Dye.Purple.With(Pink), Dye.Yellow.With(Teal)),
        new("aid", FirstAid, Dye.Green.With(White), Dye.Blue) { Stars = 8 },
        new("bear", Bear, Dye.Brown, Dye.Pink.With(Blossom)) { Stars = 12 },
        new("shell", Shell, Dye.Green) { Stars = 12 },
        new("ring", SwimRing, Dye.Red, Dye.Yellow) { Stars = 10 },
        new("tanks", Tanks, Dye.Yellow.With(Navy), Dye.Teal) { Stars = 12 },
        new("cape", Cape, Dye.Red.With(Sun), Dye.Purple.With(Sun), Dye.Blue) { Stars = 20 },
        new("butterfly", Butterfly, Dye.Pink.With(Sun), Dye.Sky.With(Grape)) { Stars = 30 },
        new("angel", Angel, Dye.White.With(Sky)) { Diamonds = 12 },
        new("rocket", Rocket, Dye.White.With(Coral)) { Diamonds = 15 },
    ];

    /// <summary>
    /// The box runs from z = -0.17, just inside the shirt, to -0.37. School and FirstAid centre
    /// their decorations on that rear face, so they must move with it.
    /// </summary>
    private static void Bag(Tailor t)
    {
        t.Harness(t.Main.Dark(0.3f));
        t.Kit.Box(V(0, 0.73, -0.27), V(0.36, 0.37, 0.2), 0.085, t.Main);
    }

    private static void School(Tailor t)
    {
        Bag(t);
        t.Kit.Box(V(0, 0.66, -0.37), V(0.25, 0.15, 0.07), 0.035, t.Trim);
        t.Puff(V(0, 0.81, -0.37), Outline.Star(0.045), 0.03, White);
        if (t.Fine) t.Mirror(() => t.Kit.Box(V(0.185, 0.66, -0.28), V(0.06, 0.13, 0.11), 0.028, t.Trim));
    }

    private static void FirstAid(Tailor t)
    {
        Bag(t);
        t.Slab(V(0, 0.73, -0.372), Outline.Plus(0.1), 0.03, t.Trim);
    }

    /// <summary>
    /// Each layer reaches a little further back than the one beneath: the body to z = -0.43, the
    /// muzzle to -0.455 and the nose to about -0.468. The ears stop at y = 0.93, below the
    /// overhanging head.
    /// </summary>
    private static void Bear(Tailor t)
    {
        var (k, fur, pale) = t;
        t.Harness(fur.Dark(0.3f));
        k.Ball(V(0, 0.71, -0.29), V(0.21, 0.185, 0.14), fur);
        k.Ball(V(0, 0.665, -0.41), V(0.08, 0.06, 0.045), pale);
        k.Ball(V(0, 0.685, -0.452), V(0.028, 0.02, 0.016), Plum.Shiny);
        t.Mirror(() =>
        {
            k.Ball(V(0.16, 0.86, -0.31), V(0.07, 0.07, 0.04), fur);
            if (t.Fine) k.Ball(V(0.162, 0.865, -0.338), V(0.04, 0.04, 0.02), pale);
            k.Ball(V(0.085, 0.75, -0.412), 0.02, Plum.Shiny);
        });
    }

    private static void Shell(Tailor t)
    {
        t.Harness(Cream);
        // The -90 pitch makes the local y axis point away from the back, so heights below are
        // distances behind the wearer. The harness is drawn earlier because it needs the body's
        // own axes.
        using var _ = t.Kit.At(V(0, 0.7, -0.2), 0, -90);
        t.Kit.Ball(default, V(0.26, 0.2, 0.26), t.Main.Satin);
        t.Hoop(V(0, 0.01, 0), 0.26, 0.036, Cream);
        t.Kit.Ball(V(0, 0.18, 0), V(0.085, 0.03, 0.085), t.Trim);
        // Six plates, 60 degrees apart, each tilted by 36 to lie along the dome.
        for (int i = 0; t.Fine && i < 6; i++)
            using (t.Kit.At(Around(i / 6.0, 0.165, 0.14), i * 60, 36)) t.Kit.Ball(default, V(0.068, 0.028, 0.068), t.Trim);
    }

    private static void SwimRing(Tailor t)
    {
        t.Harness(White);
        // Stands the ring upright; with a tube of 0.075 its front is at z = -0.195, just touching
        // the shirt.
        using var _ = t.Kit.At(V(0, 0.7, -0.27), 0, 90);
        t.Kit.Hoop(default, 0.18, 0.075, t.Main.Shiny);
        for (int i = 0; i < 4; i++)
        {
            // An eighth of a turn is 45 degrees, so position and yaw agree, and the roll lays the
            // band's axis along the tube. Its radius of 0.083 stands 0.008 proud, and its ends dip
            // to 0.06 to hide inside the ring.
            using (t.Kit.At(Around(0.125 + i / 4.0, 0.18), 45 + i * 90, 0, 90))
                t.Turn(default, t.Trim, 0.01, 0.06, -0.04, 0.083, -0.035, 0.083, 0.035, 0.06, 0.04);
        }
    }

    private static void Tanks(Tailor t)
    {
        t.Harness(t.Trim);
        t.Mirror(() =>
        {
            // A radius of 0.092 at x = 0.095 leaves a gap of 0.006 between the two tanks.
            t.Kit.Capsule(V(0.095, 0.6, -0.28), V(0.095, 0.82, -0.28), 0.092, t.Main.Shiny);
            t.Hoop(V(0.095, 0.71, -0.28), 0.086, 0.018, t.Trim);
            if (t.Fine) t.Kit.Ball(V(0.095, 0.925, -0.28), 0.032, Coral.Shiny);
        });
    }

    private static void Cape(Tailor t)
    {
        int rows = t.Steps(6, 3), columns = t.Steps(18, 6);
        // Gives a point on the cloth, with column running from edge to edge around the back and
        // row from neck to hem. The half angle shrinks from 1.25 to 0.85 radians, while the folds
        // grow from nothing at the neck to 0.025 at the hem. The power of 1.3 crowds the rows at
        // the shoulders: the first of six drops 0.06, not 0.11.
        Vector3 Cloth(int row, int column, float inset)
        {
            float down = row / (float)rows, across = 2f * column / columns - 1, angle = PI + across * (1.25f - 0.4f * down);
            float radius = 0.15f + 0.14f * Tailor.Ease(-0.3f, 0.3f, down) + 0.2f * down * down + 0.025f * down * Cos(across * 9) - inset;
            return V(radius * Sin(angle) * 0.95, 0.965 - 0.64 * Pow(down, 1.3f), radius * Cos(angle) * 0.95);
        }
        // Goes along the outside and returns along the inside, 0.02 closer to the body, so each
        // row is a closed loop and the cape has thickness.
        Vector3[] Ring(int row) => [.. Range(columns + 1, i => Cloth(row, i, 0)), .. Range(columns + 1, i => Cloth(row, columns - i, 0.02f))];
        t.Kit.Sheet(Range(rows + 1, Ring), (row, _) => t.Main.Satin.Dark(0.25f * row / rows));
        t.Hoop(V(0, 0.95, -0.01), 0.165, 0.03, t.Main.Satin);
        using (t.Pin(0, 0.925, 0.045)) t.Puff(default, Outline.Star(0.04), 0.03, t.Trim.Shiny);
        // Position and tilt are set by hand to lie on the cloth, so a change to Cloth's shape must
        // be carried over here.
        using (t.Kit.At(V(0, 0.68, -0.352), 0, 19)) t.Puff(default, Outline.Star(0.09), 0.04, t.Trim.Shiny);
    }

    private static void Butterfly(Tailor t) => t.Mirror(() =>
    {
        using var _ = t.Kit.At(V(0.02, 0.75, -0.21), 24);
        // The three ovals lie on one plane and grow thicker as they get smaller, 0.04, 0.056 and
        // 0.07, so each shows through the one around it.
        void Wing(Vector3 at, float roll, double length, double width)
        {
            using var wing = t.Kit.At(at, 0, 0, roll);
            t.Puff(default, t.Oval(length, width), 0.04, t.Main.Satin);
            t.Puff(V(length * 0.15, 0, 0), t.Oval(length * 0.68, width * 0.66), 0.056, t.Main.Light(0.55f));
            t.Puff(V(length * 0.38, 0, 0), t.Oval(width * 0.34, width * 0.34), 0.07, t.Trim);
        }
        Wing(V(0.28, 0.1, 0), 24, 0.3, 0.17);
        Wing(V(0.19, -0.15, 0.01), -38, 0.22, 0.125);
    });

    private static void Angel(Tailor t) => t.Mirror(() =>
    {
        using var _ = t.Kit.At(V(0.05, 0.78, -0.21), 22);
        // Opened inside the wing's own frame, so the feathers are flattened across the wing rather
        // than across the body.
        using var flat = t.Kit.Stretch(1, 1, 0.5);
        for (int i = 0; i < 4; i++)
            t.Bend(default, V(0.24 - i * 0.03, 0.02 - i * 0.06, 0), V(0.5 - i * 0.075, 0.17 - i * 0.125, 0),
                0.045, t.Main.Mix(t.Trim, i * 0.14f), 0.072 - i * 0.005);
    });

    private static void Rocket(Tailor t)
    {
        t.Harness(Navy);
        t.Mirror(() =>
        {
            using var _ = t.Kit.At(V(0.125, 0.56, -0.3));
            t.Turn(default, t.Main.Shiny, 0.06, 0, 0, 0.08, 0, 0.115, 0.14, 0.098, 0.28, 0, 0.28);
            // The nose starts 0.015 below the top of the hull and is slightly wider there, which
            // covers the seam.
            t.Turn(default, t.Trim.Shiny, 0.04, 0, 0.265, 0.106, 0.265, 0.07, 0.36, 0, 0.43);
            t.Slab(V(0.11, 0.05, 0), Outline.Soften(Outline.Of(-0.04, 0.12, 0.08, 0, 0.08, -0.1, -0.04, -0.03), 0.025), 0.03, t.Trim.Shiny);
            t.Kit.Capsule(V(0, -0.02, 0), V(0, -0.15, 0), 0.056, Orange.Mix(Sun, 0.5f).Unlit, 0.012);
            t.Kit.Ball(V(0, 0.17, -0.095), V(0.042, 0.042, 0.024), Sky.Shiny);
        });
    }
}
