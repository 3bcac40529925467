/*
 * Adds working hats and a few showpieces to Hats, for All to list. They are stacked from shared
 * pieces such as Dome, Peak, Brim and Headband, with Ridge for the combs on helmets. A Kit.At
 * scope declared with using var holds to the end of its block, so the badge or lamp it serves is
 * drawn last.
 */
namespace Nilowise.Content.Avatar;

internal static partial class Hats
{
    private static void Ridge(Tailor t, double x, double height, double radius, Ink ink)
    {
        int steps = t.Steps(10, 4);
        // Half a sine wave from front to back: it starts at y 0.02, peaks at height + 0.02 and
        // comes down to 0.02 again. Away from the middle the run shortens, to 0.368 each way at x
        // 0.16.
        t.Kit.Tube(Range(steps + 1, i => V(x, height * Sin(PI * i / steps) + 0.02, (0.4 - Math.Abs(x) * 0.2) * Cos(PI * i / steps))),
            radius, ink);
    }

    private static void NurseCap(Tailor t)
    {
        var shape = Outline.Soften(Outline.Of(-0.2, -0.13, 0.2, -0.13, 0.26, 0.09, 0, 0.16, -0.26, 0.09), 0.07, true, 4);
        t.Kit.Slab(V(0, 0.19, 0.16), t.Thin(shape), 0.28, 0.04, t.Main);
        t.Slab(V(0, 0.225, 0.303), Outline.Plus(0.072), 0.025, Leaf);
    }

    private static void HeadMirror(Tailor t)
    {
        t.Turn(default, t.Main, 0.015, 0.34, 0, 0.395, 0, 0.375, 0.07, 0.32, 0.07);
        // A hoop lies flat round the y axis, so a pitch of 84 degrees stands it up to face
        // forwards; the thin y radii below are then the disc's depth.
        using var _ = t.Kit.At(V(0.1, 0.1, 0.385), 14, 84);
        t.Hoop(default, 0.1, 0.022, Mist.Shiny);
        t.Kit.Ball(default, V(0.1, 0.018, 0.1), Sky.Light(0.5f).Shiny);
        t.Kit.Ball(V(0, 0.012, 0), V(0.026, 0.014, 0.026), Road);
    }

    private static void MedicCap(Tailor t)
    {
        Dome(t, 0.28, t.Main);
        Peak(t, 0.22, t.Trim);
        t.Hoop(V(0, 0.015, 0), 0.39, 0.028, t.Trim);
        using var _ = Front(t);
        t.Slab(V(0, 0, -0.012), t.Oval(0.095, 0.095), 0.04, Blue);
        t.Slab(V(0, 0, 0.008), Outline.Plus(0.064), 0.02, White);
    }

    private static void Headset(Tailor t)
    {
        int steps = t.Steps(14, 6);
        // Max guards Pow: in float, Sin(PI) can fall just below zero, and a negative base with a
        // fractional power gives NaN. The band climbs from -0.17 at the ears to 0.24.
        t.Kit.Tube(Range(steps + 1, i => V(0.485 * Cos(PI * i / steps), -0.17 + 0.41 * Pow(Max(0, Sin(PI * i / steps)), 0.8f), -0.02)),
            0.03, t.Main);
        t.Mirror(() =>
        {
            t.Kit.Ball(V(0.455, -0.2, -0.03), V(0.075, 0.125, 0.12), t.Main.Satin);
            t.Kit.Ball(V(0.515, -0.2, -0.03), V(0.035, 0.075, 0.07), t.Trim.Shiny);
        });
        t.Bend(V(-0.49, -0.24, 0), V(-0.42, -0.44, 0.1), V(-0.19, -0.465, 0.17), 0.012, t.Main);
        t.Kit.Ball(V(-0.18, -0.465, 0.175), 0.036, t.Trim);
    }

    private static void FireHelmet(Tailor t)
    {
        var dark = t.Main.Dark(0.2f).Shiny;
        Dome(t, 0.33, t.Main.Shiny, 0.41);
        // This scope closes after the brim, so the brim alone sits 0.04 further back.
        using (t.Kit.At(V(0, 0, -0.04))) Brim(t, 0.53, 0, dark);
        Ridge(t, 0, 0.31, 0.045, dark);
        using var _ = t.Kit.At(V(0, 0.18, 0.42), 0, -12);
        t.Slab(default, Outline.Soften(Outline.Of(0, -0.15, 0.12, -0.06, 0.12, 0.11, 0, 0.15, -0.12, 0.11, -0.12, -0.06), 0.04),
            0.05, t.Trim.Shiny);
        t.Puff(V(0, 0.01, 0.03), Outline.Star(0.07), 0.03, White);
    }

    private static void HardHat(Tailor t)
    {
        var shell = t.Main.Shiny;
        Dome(t, 0.32, shell, 0.41);
        t.Hoop(V(0, 0.005, 0), 0.415, 0.03, shell);
        Peak(t, 0.22, shell);
        Ridge(t, 0, 0.295, 0.042, shell.Dark(0.12f));
        if (t.Fine) t.Mirror(() => Ridge(t, 0.16, 0.268, 0.026, shell.Dark(0.12f)));
        using var _ = t.Kit.At(V(0, 0.14, 0.41), 0, 84);
        t.Hoop(default, 0.06, 0.024, Navy);
        t.Kit.Ball(default, V(0.058, 0.034, 0.058), Cream.Unlit);
    }

    private static void Toque(Tailor t)
    {
        t.Turn(default, t.Main, 0.03, 0.3, -0.01, 0.395, -0.01, 0.35, 0.26, 0, 0.26);
        t.Kit.Ball(V(0, 0.44, 0), V(0.3, 0.18, 0.3), t.Main);
        for (int i = 0; i < 6; i++) t.Kit.Ball(Around(i / 6.0, 0.26, 0.37), 0.18, t.Main, Mist);
    }

    private static void Sundae(Tailor t)
    {
        Dome(t, 0.33, t.Main);
        // With no scoops at low detail the loop doesn't run, so the division by scoops never meets
        // zero.
        int scoops = t.Fine ? 14 : 0;
        for (int i = 0; i < scoops; i++) t.Kit.Ball(Around(i / (double)scoops, 0.375, 0.035), V(0.095, 0.07, 0.095), t.Main.Light(0.25f));
        for (int i = 0; i < 3; i++) t.Kit.Ball(V(0, 0.3 + i * 0.07, 0), V(0.24 - i * 0.07, 0.075, 0.24 - i * 0.07), Cream.Light(0.5f));
        t.Kit.Ball(V(0, 0.55, 0), 0.068, t.Trim.Shiny);
        t.Kit.Capsule(V(0.18, 0.26, -0.05), V(0.36, 0.56, -0.08), 0.036, Wood);
        Ink[] sprinkles = [Sun, Blue, White, Grape];
        for (int i = 0; t.Fine && i < 14; i++)
        {
            // Place and yaw use the same fraction of a turn, so each sprinkle faces outwards. The
            // scope ends with each pass; otherwise the frames would pile up.
            using var _ = t.Kit.At(Around(i / 14.0, i % 2 == 0 ? 0.362 : 0.325, i % 2 == 0 ? 0.16 : 0.21), i * 360 / 14f, -32, i * 67);
            t.Kit.Capsule(V(-0.02, 0, 0), V(0.02, 0, 0), 0.012, sprinkles[i % sprinkles.Length]);
        }
    }

    private static void Frill(Tailor t)
    {
        Headband(t, t.Trim);
        // Seven pieces run from 45 degrees on one side to 45 on the other, each rolled by its own
        // angle to fan out with the hair.
        for (int i = -3; i <= 3; i++)
            using (t.Kit.At(OnHair(90, i * 15, 1.25) + V(0, 0, 0.04), 0, 16, -i * 15)) t.Kit.Ball(default, V(0.068, 0.08, 0.032), t.Main);
    }
}
