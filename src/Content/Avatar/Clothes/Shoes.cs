/*
 * Builds footwear from a rounded footprint. Edge gives a point on the print and Upper raises it
 * into a dome; Ring turns either into a loop of points, and Last, Sole and ToeCap join such loops
 * into sheets. Foot puts upper and sole together on the foot bones, while Shaft draws a boot leg
 * or sock on the shin bones, so the two move with their own bones. Sandals calls Sole and Last
 * directly, as it has no closed upper.
 */
namespace Nilowise.Content.Avatar;

/// <summary>Drawn from the ankle; the ground is <see cref="Rig.AnkleHeight"/> below it.</summary>
internal static class Shoes
{
    public static readonly Garment[] All =
    [
        new("sneakers", Sneakers, Dye.Red, Dye.Blue, Dye.Yellow, Dye.White, Dye.Purple, Dye.Pink),
        new("straps", Straps, Dye.Purple, Dye.Red, Dye.Plum, Dye.Pink, Dye.White),
        new("sandals", Sandals, Dye.Teal.With(Sun), Dye.Red, Dye.Brown),
        new("loafers", Loafers, Dye.Brown, Dye.Plum.With(Road)),
        new("wellies", Wellies, Dye.Yellow.With(Orange), Dye.Red, Dye.Plum.With(Sun), Dye.Blue) { Stars = 5 },
        new("boots", Boots, Dye.Brown, Dye.Pink, Dye.White.With(Orange)) { Stars = 8 },
        new("bunnies", Bunnies, Dye.White.With(Pink), Dye.Pink) { Stars = 12 },
        new("claws", Claws, Dye.Green.With(Cream), Dye.Purple, Dye.Orange) { Stars = 12 },
        new("wings", Winged, Dye.Yellow, Dye.Sky) { Diamonds = 8 },
    ];

    /// <summary>
    /// Trimmings run inside OnBoth and only at high detail, so callers give them in the foot's
    /// frame and needn't test Fine. At low detail the sole has three rings instead of six.
    /// </summary>
    private static void Foot(Tailor t, Ink upper, Ink sole, Action? trimmings = null) => t.OnBoth(Bone.FootR, () =>
    {
        Last(t, 1, t.Fine ? 0.125 : 0.135, upper);
        if (t.Fine) Sole(t, sole);
        else t.Kit.Sheet([Print(t, -0.1, 1.05), Print(t, -0.066, 1.05), Print(t, -0.066, 0.8)], (_, _) => sole);
        if (t.Fine) trimmings?.Invoke();
    });

    /// <summary>A point of the footprint, <paramref name="turn"/> of the way round from the toe.</summary>
    private static Vector3 Edge(double turn, double y, double scale)
    {
        var at = Around(turn, 1);
        // This factor squares off the ellipse: it is 1 at toe, heel and sides and about 1.08 on
        // the diagonals. With scale 1 the toe is at z 0.163 and the heel at -0.093; scale 0
        // shrinks the print to a point, which closes a sheet.
        float squared = Pow(Pow(Abs(at.X), 2.6f) + Pow(Abs(at.Z), 2.6f), -1 / 2.6f);
        return V(at.X * squared * (0.086 + 0.006 * at.Z) * scale, y, 0.035 + at.Z * squared * 0.128 * scale);
    }

    /// <summary>
    /// Rise goes from 0 at the sole, y -0.07, to PI / 2 at the top, where the loop shrinks to a
    /// point pulled 0.03 back towards the ankle. Max keeps a slightly negative Cos from making Pow
    /// return NaN.
    /// </summary>
    private static Vector3 Upper(double turn, float rise, double scale, double height) =>
        Edge(turn, height * Sin(rise) - 0.07, scale * Pow(Max(0, Cos(rise)), 0.7f)) - V(0, 0, 0.03 * Pow(Sin(rise), 3));

    private static Vector3[] Ring(Tailor t, Func<double, Vector3> point)
    {
        // An even count with half-step offsets keeps the loop symmetrical: eight sides would give
        // turns of 1/16, 3/16 and so on, with none exactly at the toe.
        int sides = 2 * t.Steps(8, 4);
        return Range(sides, i => point((i + 0.5) / sides));
    }

    private static Vector3[] Print(Tailor t, double y, double scale) => Ring(t, turn => Edge(turn, y, scale));

    private static void ToeCap(Tailor t, Ink ink)
    {
        Vector3[] Patch(float reach, double scale) => Ring(t, turn =>
        {
            // A flat disc is wrapped onto the upper: X becomes up to 0.17 of a turn either side of
            // the toe, and Z the rise, held at 0 so that the patch stops at the sole. The 0.125
            // must match the height Foot gives Last at high detail; scale 1.05 then lies just
            // above the upper, and the last ring's 0.97 tucks the edge beneath it.
            var at = Around(turn, reach);
            return Upper(at.X * 0.17, Max(0, 0.1f + at.Z * 0.42f), scale, 0.125 * scale);
        });
        t.Kit.Sheet([Patch(0, 1.05), Patch(0.5f, 1.05), Patch(0.92f, 1.05), Patch(1, 0.97)], (_, _) => ink, V(0, -0.07, 0));
    }

    private static void Last(Tailor t, double scale, double height, Ink ink)
    {
        int steps = t.Steps(5);
        t.Kit.Sheet(Range(steps + 1, r => Ring(t, turn => Upper(turn, r * PI / 2 / steps, scale, height))), (_, _) => ink);
    }

    /// <summary>
    /// The first and last rings have scale 0 and close the sole below and above. It ends at -0.062,
    /// a little over the upper's lower edge at -0.07, so no gap shows.
    /// </summary>
    private static void Sole(Tailor t, Ink ink) => t.Kit.Sheet(
        [Print(t, -0.1, 0), Print(t, -0.1, 0.98), Print(t, -0.092, 1.07), Print(t, -0.07, 1.07), Print(t, -0.062, 0.98), Print(t, -0.062, 0)],
        (_, _) => ink);

    /// <summary>
    /// Top is measured from the ankle, which lies ShinLength below the shin's origin. The profile
    /// starts 0.04 under the ankle, so the leg runs down into the shoe. Without a cuff no hoop is
    /// drawn.
    /// </summary>
    private static void Shaft(Tailor t, double top, double radius, Ink ink, Ink? cuff = null) => t.OnBoth(Bone.ShinR, () =>
    {
        t.Turn(V(0, -Rig.ShinLength, 0), ink, 0.02, 0, -0.04, radius - 0.008, -0.02, radius, top, 0, top);
        if (cuff is { } edge) t.Hoop(V(0, top - Rig.ShinLength, 0), radius - 0.008, 0.019, edge);
    });

    private static void Socks(Tailor t) => Shaft(t, 0.085, 0.07, White);

    private static void Sneakers(Tailor t)
    {
        Socks(t);
        Foot(t, t.Main.Satin, Cream, () =>
        {
            ToeCap(t, White);
            for (int i = 0; i < 2; i++)
                t.Kit.Capsule(V(-0.03, 0.038 - i * 0.019, 0.072 + i * 0.027), V(0.03, 0.038 - i * 0.019, 0.072 + i * 0.027), 0.01, t.Trim);
        });
    }

    private static void Straps(Tailor t)
    {
        Socks(t);
        Foot(t, t.Main.Shiny, t.Main.Dark(0.5f), () =>
        {
            using (t.Kit.At(V(0, 0.028, 0.12), 0, -40)) t.Bow(0.034, t.Main.Mix(Blossom, 0.75f));
        });
    }

    private static void Sandals(Tailor t) => t.OnBoth(Bone.FootR, () =>
    {
        Sole(t, t.Trim);
        // The bare foot is drawn only when worn, at 0.88 so that it stays within the sole's edge.
        if (t.IsWorn) Last(t, 0.88, 0.104, t.Skin);
        int steps = t.Steps(8, 3);
        t.Kit.Tube(Range(steps + 1, i => V(0.074 * Cos(PI * i / steps), 0.084 * Sin(PI * i / steps) - 0.062, 0.075)), 0.021, t.Main);
        if (t.Fine) t.Hoop(V(0, 0.015, 0), 0.056, 0.014, t.Main);
    });

    private static void Loafers(Tailor t) =>
        Foot(t, t.Main.Shiny, t.Trim, () => t.Kit.Box(V(0, 0.02, 0.1), V(0.06, 0.026, 0.036), 0.01, Sun.Shiny));

    private static void Wellies(Tailor t)
    {
        Shaft(t, 0.135, 0.094, t.Main.Shiny, t.Trim);
        Foot(t, t.Main.Shiny, t.Trim);
    }

    private static void Boots(Tailor t)
    {
        Shaft(t, 0.085, 0.094, t.Main, t.Trim);
        Foot(t, t.Main, t.Main.Dark(0.6f), () => ToeCap(t, t.Main.Dark(0.25f)));
    }

    private static void Bunnies(Tailor t) => Foot(t, t.Main, t.Trim, () =>
    {
        t.Kit.Ball(V(0, -0.025, 0.158), 0.016, Coral);
        // Mirror works within each foot here, so both shoes get two eyes and two ears; the nose is
        // on the middle line and stays outside it.
        t.Mirror(() =>
        {
            t.Kit.Ball(V(0.036, -0.002, 0.13), 0.012, Plum);
            t.Kit.Ball(V(0.04, 0.07, 0.105), V(0.024, 0.062, 0.016), t.Main);
            t.Kit.Ball(V(0.04, 0.072, 0.114), V(0.012, 0.042, 0.011), t.Trim);
        });
    });

    private static void Claws(Tailor t)
    {
        Shaft(t, 0.07, 0.092, t.Main);
        Foot(t, t.Main, t.Main.Dark(0.3f), () =>
        {
            for (int i = -1; i <= 1; i++)
                t.Kit.Capsule(V(i * 0.048, -0.045, 0.13), V(i * 0.06, -0.07, 0.2 - i * i * 0.015), 0.028, t.Trim, 0.008);
        });
    }

    private static void Winged(Tailor t)
    {
        Shaft(t, 0.075, 0.09, t.Main.Shiny, t.Trim);
        Foot(t, t.Main.Shiny, White, () =>
        {
            // The three feathers share a root and widen from 0.016 to 0.028, while their tips drop
            // from 0.11 to 0.06 and 0.01.
            for (int i = 0; i < 3; i++)
                t.Kit.Capsule(V(0.085, 0, 0), V(0.155 - i * 0.012, 0.11 - i * 0.05, -0.07 - i * 0.015), 0.016, White, 0.028);
        });
    }
}
