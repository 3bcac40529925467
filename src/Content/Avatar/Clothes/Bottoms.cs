/*
 * Builds what is worn on the legs, each garment first laying a base such as LongLegs, ShortLegs or
 * Seat and then adding its details. Details are attached to thigh and shin bones so that they
 * follow the bending leg; they are described for the right leg, and OnBoth puts them on both.
 * Skirt and Tutu leave out their flared part when HipsCovered is set.
 */
namespace Nilowise.Content.Avatar;

internal static class Bottoms
{
    public static readonly Garment[] All =
    [
        new("shorts", t => t.ShortLegs(t.Main, t.Main.Light(0.4f)), Dye.Blue, Dye.Navy, Dye.Red, Dye.Sand, Dye.Pink, Dye.Green),
        new("jeans", t => t.LongLegs(t.Main, t.Main.Light(0.4f)), Dye.Navy, Dye.Blue, Dye.Brown, Dye.Plum, Dye.White, Dye.Teal, Dye.Sky),
        new("skirt", Skirt, Dye.Red, Dye.Navy, Dye.Pink, Dye.Yellow, Dye.Purple),
        new("joggers", Joggers, Dye.Teal, Dye.Navy, Dye.Red, Dye.Purple, Dye.Green.With(White)),
        new("tights", Tights, Dye.White, Dye.Plum, Dye.Pink),
        new("leggings", Leggings, Dye.Purple.With(Pink), Dye.White.With(Blossom), Dye.Plum.With(Sun)) { Stars = 3 },
        new("cargo", Cargo, Dye.Sand, Dye.Green, Dye.Blue) { Stars = 5 },
        new("trunks", Trunks, Dye.Red, Dye.Teal.With(Sun), Dye.Navy.With(Sky)) { Stars = 4 },
        new("tutu", Tutu, Dye.Pink, Dye.Sky, Dye.Purple) { Stars = 15 },
        new("silk", Silk, Dye.Purple, Dye.Red, Dye.Teal) { Stars = 15 },
        new("safety", Safety, Dye.Navy.With(Sun.Light(0.3f)), Dye.Orange, Dye.White.With(Orange), Dye.Sky.With(Blue)) { Stars = 8 },
        new("flares", Flares, Dye.White.With(Sun), Dye.Purple.With(Sun)) { Diamonds = 5 },
    ];

    private static void Skirt(Tailor t)
    {
        // Drawn even when the skirt is left out, so the hips are dressed either way.
        t.Bloomers(t.Main);
        if (!t.HipsCovered) t.Skirt(t.Main, 0.335, 0.335, 10, edge: t.Trim);
    }

    private static void Tutu(Tailor t)
    {
        t.Seat(t.Main);
        t.Tights(t.Main.Light(0.75f));
        // Fine draws layers 0, 1 and 2, otherwise only 0 and 2, which keeps the full width. Each
        // layer is 0.06 lower, 0.022 wider and paler than the last; the frame is disposed on every
        // pass, so the drops do not add up.
        for (int layer = 0; !t.HipsCovered && layer < 3; layer += t.Fine ? 1 : 2)
        {
            using var _ = t.Kit.At(V(0, -0.06 * layer, 0));
            t.Skirt(t.Main.Light(0.25f * layer), 0.325 + layer * 0.022, 0.49, 12, layer == 0 ? 0.2 : 0.08);
        }
    }

    private static void Joggers(Tailor t)
    {
        t.LongLegs(t.Main, t.Trim);
        // The stripe is split at the knee because a single capsule could follow only one of the
        // two bones.
        t.OnBoth(Bone.ThighR, () => t.Kit.Capsule(V(0.092, -0.02, 0), V(0.074, -0.21, 0), 0.017, t.Trim));
        t.OnBoth(Bone.ShinR, () => t.Kit.Capsule(V(0.074, 0, 0), V(0.07, -0.11, 0), 0.017, t.Trim));
    }

    private static void Tights(Tailor t)
    {
        t.Seat(t.Main);
        t.Tights(t.Main);
    }

    private static void Leggings(Tailor t)
    {
        Tights(t);
        // The radii shrink from 0.068 to 0.059 down the leg to stay close to it.
        t.LimbBand(Bone.ThighR, 0.16, 0.068, 0.035, t.Trim);
        t.LimbBand(Bone.ShinR, 0.025, 0.064, 0.035, t.Trim);
        t.LimbBand(Bone.ShinR, 0.095, 0.059, 0.035, t.Trim);
    }

    private static void Cargo(Tailor t)
    {
        t.LongLegs(t.Main, t.Main.Dark(0.3f));
        t.OnBoth(Bone.ThighR, () =>
        {
            t.Kit.Box(V(0.085, -0.14, 0.01), V(0.045, 0.1, 0.1), 0.018, t.Main.Dark(0.2f));
            // Lies 0.009 further out than the pocket and across its top edge at y = -0.09, so it
            // reads as a flap.
            if (t.Fine) t.Kit.Box(V(0.094, -0.1, 0.01), V(0.045, 0.036, 0.11), 0.014, t.Main.Dark(0.45f));
        });
    }

    private static void Trunks(Tailor t)
    {
        t.ShortLegs(t.Main);
        t.LimbBand(Bone.ThighR, 0.128, 0.101, 0.028, t.Trim);
    }

    private static void Silk(Tailor t)
    {
        t.Seat(t.Main.Satin);
        t.BareLegs();
        t.OnBoth(Bone.ThighR, () =>
        {
            t.Kit.Ball(V(0.008, -0.1, 0), V(0.125, 0.15, 0.128), t.Main.Satin, t.Main.Dark(0.25f));
            // At this height the ball has narrowed to a radius of about 0.069, so a hoop of 0.068
            // sits on it like a cuff and hides most of the tip below.
            t.Hoop(V(0, -0.225, 0), 0.068, 0.022, Sun.Shiny);
        });
    }

    private static void Safety(Tailor t)
    {
        t.LongLegs(t.Main);
        t.LimbBand(Bone.ThighR, 0.15, 0.088, 0.04, t.Trim.Satin);
        // The shin's origin is at the knee, so the pad sits on the joint and turns with the shin.
        if (t.Fine) t.OnBoth(Bone.ShinR, () => t.Kit.Ball(V(0, 0, 0.055), V(0.055, 0.05, 0.04), t.Main.Dark(0.3f)));
    }

    private static void Flares(Tailor t)
    {
        t.LongLegs(t.Main.Satin);
        t.OnBoth(Bone.ShinR, () =>
        {
            // The pairs are radius and height: the leg widens from 0.07 to 0.122, and the last
            // pair, at radius 0, closes it underneath.
            t.Turn(default, t.Main.Satin, 0.02, 0.07, 0, 0.088, -0.05, 0.122, -0.15, 0, -0.15);
            t.Hoop(V(0, -0.14, 0), 0.11, 0.015, t.Trim.Shiny);
        });
    }
}
