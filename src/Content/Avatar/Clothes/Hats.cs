/*
 * Holds the table of hats and the pieces they are built from. An entry of All ties a name to a
 * drawing method and its dyes, and the method puts down shapes through the Tailor it is given.
 * Dome, Brim and Peak make the body of a hat, Headband carries ears and frills, and OnHair finds
 * places on the hair. Kit.At opens a nested frame that lasts until its scope is disposed, so the
 * order of drawing and disposing decides where a shape lands.
 */
namespace Nilowise.Content.Avatar;

/// <summary>Drawn on <see cref="Tailor.HatSeat"/>. Tucked hair fills a dome 0.385 wide and 0.22 high there.</summary>
internal static partial class Hats
{
    /// <summary>
    /// The entries drawn through Hood (dino, panda, space and germ) also set HidesHair. Their
    /// drawing methods don't set it, so a new hood needs the flag here.
    /// </summary>
    public static readonly Garment[] All =
    [
        new("cap", Cap, Dye.Pink.With(Sun), Dye.Blue.With(Coral), Dye.Red.With(Sun), Dye.Green.With(Cream), Dye.Navy.With(Sky)),
        new("bow", Bow, Dye.Yellow, Dye.Red, Dye.Pink, Dye.Sky),
        new("beanie", Beanie, Dye.Orange.With(Cream), Dye.Teal, Dye.Purple.With(Blossom)),
        new("straw", Straw, Dye.Teal.With(Pink), Dye.Red.With(White)) { Stars = 6 },
        new("flat", FlatCap, Dye.Green.With(Sun), Dye.Brown, Dye.Navy) { Stars = 4 },
        new("party", Party, Dye.Purple.With(Sun), Dye.Teal.With(Pink)) { Stars = 5 },
        new("garland", Garland, Dye.Pink.With(Sun), Dye.White.With(Sky)) { Stars = 8 },
        new("cat", CatEars, Dye.Orange.With(Blossom), Dye.Plum.With(Pink), Dye.White.With(Pink)) { Stars = 10 },
        new("bunny", BunnyEars, Dye.White.With(Pink), Dye.Pink.With(White)) { Stars = 15 },
        new("frog", Frog, Dye.Green, Dye.Yellow.With(Cream)) { Stars = 12 },
        new("pirate", Pirate, Dye.Navy.With(Sun), Dye.Red.With(Sun)) { Stars = 18 },
        new("wizard", Wizard, Dye.Purple.With(Sun), Dye.Navy.With(Sky)) { Stars = 25 },
        new("dino", Dino, Dye.Green.With(Sun), Dye.Purple.With(Sun), Dye.Orange.With(Sun)) { Stars = 25, HidesHair = true },
        new("panda", Panda, Dye.White.With(Plum), Dye.Brown.With(Cocoa.Dark(0.3f))) { Stars = 20, HidesHair = true },
        new("unicorn", Unicorn, Dye.White.With(Pink)) { Diamonds = 10 },
        new("crown", Crown, Dye.Yellow.With(Coral), Dye.Sky.With(Pink)) { Diamonds = 12 },
        new("space", SpaceHelmet, Dye.White.With(Orange), Dye.Sky.With(Blue)) { Diamonds = 12, HidesHair = true },
        new("nurse", NurseCap, Dye.White) { Stars = 8 },
        new("mirror", HeadMirror, Dye.Navy) { Stars = 8 },
        new("medic", MedicCap, Dye.White, Dye.Red.With(Sun)) { Stars = 8 },
        new("headset", Headset, Dye.Navy.With(Sky), Dye.Pink) { Stars = 10 },
        new("fire", FireHelmet, Dye.Red.With(Sun)) { Stars = 18 },
        new("hard", HardHat, Dye.Yellow, Dye.White.With(Blue)) { Stars = 10 },
        new("toque", Toque, Dye.White) { Stars = 12 },
        new("sundae", Sundae, Dye.Pink.With(Coral), Dye.Mint.With(Coral)) { Stars = 15 },
        new("frill", Frill, Dye.White.With(Navy)) { Stars = 6 },
        new("germ", Germ, Dye.Lime.With(Grape)) { Hidden = true, HidesHair = true },
    ];

    /// <summary>A point that lies on tucked hair, in the seat's frame.</summary>
    private static Vector3 OnHair(double around, double down, double lift = 1.1)
    {
        // Scalp's point goes through the inverse of HatSeat to reach the seat's frame, so HatSeat
        // must be invertible. In the calls here, 0 around is the front and 90 the side, where the
        // sign of down picks left or right.
        Matrix4x4.Invert(Tailor.HatSeat, out var toSeat);
        return Vector3.Transform(Tailor.Scalp(around, down, lift), toSeat);
    }

    private static void Dome(Tailor t, double height, Ink ink, double radius = 0.405)
    {
        int steps = t.Steps(7, 3);
        // A power below one fills out the shoulder: at 45 degrees the default radius gives 0.302
        // instead of 0.286. Max is needed because Cos dips just under zero at a float PI / 2, and
        // Pow would then return NaN.
        Vector2 At(float rise) => P(radius * Pow(Max(0, Cos(rise)), 0.85f), height * Sin(rise));
        t.Kit.Lathe(default, [P(0.3, -0.02), P(radius - 0.012, -0.02), .. Range(steps + 1, i => At(PI / 2 * i / steps))], (_, _) => ink);
    }

    /// <summary>
    /// Droop lowers the three outer points and leaves the inner ring, at 0.33, where it is, so the
    /// brim slopes away from the head. Radius has to stay above 0.37 for the upper side to reach
    /// past that ring.
    /// </summary>
    private static void Brim(Tailor t, double radius, double droop, Ink ink) =>
        t.Turn(default, ink, 0.04, 0.33, -0.025, radius - 0.02, -0.03 - droop,
            radius + 0.01, -droop, radius - 0.04, 0.022 - droop, 0.33, 0.04);

    private static void Peak(Tailor t, double length, Ink ink)
    {
        // The rear of the flattened ball is buried in the dome and the rest shows as the peak. Its
        // half depth is length less 0.03, so length must be more than that; 0.26 ends near z 0.57.
        using (t.Kit.At(V(0, 0.018, 0.35), 0, 13)) t.Kit.Ball(default, V(0.3, 0.036, length - 0.03), ink);
    }

    /// <summary>A frame on the front of a dome, for a badge.</summary>
    private static Kit.Scope Front(Tailor t) => t.Kit.At(V(0, 0.165, 0.352), 0, -36);

    private static void Headband(Tailor t, Ink ink, double radius = 0.028)
    {
        int steps = t.Steps(14, 6);
        // Writing 144.0 keeps the division in floating point; whole numbers would cut the angles
        // to full degrees and space the points unevenly.
        t.Kit.Tube(Range(steps + 1, i => OnHair(90, -72 + 144.0 * i / steps) + V(0, 0, 0.03)), radius, ink);
    }

    private static void Cap(Tailor t)
    {
        Dome(t, 0.3, t.Main);
        Peak(t, 0.26, t.Trim);
        t.Hoop(V(0, 0.012, 0), 0.39, 0.026, White);
        if (t.Fine) t.Kit.Ball(V(0, 0.3, 0), V(0.045, 0.028, 0.045), t.Trim);
        using (Front(t)) t.Puff(default, Outline.Star(0.09), 0.05, White);
    }

    private static void Bow(Tailor t)
    {
        using (t.Kit.At(OnHair(42, 36, 1.22), 18, -5, -28)) t.Bow(0.13, t.Main.Satin);
    }

    private static void Beanie(Tailor t)
    {
        Dome(t, 0.36, t.Main);
        t.Turn(default, t.Trim, 0.04, 0.36, -0.03, 0.435, -0.03, 0.425, 0.1, 0.36, 0.1);
        if (t.Fine) t.Hoop(V(0, 0.2, 0), 0.335, 0.018, t.Trim);
        t.Kit.Ball(V(0, 0.42, 0), 0.1, t.Trim);
    }

    private static void Straw(Tailor t)
    {
        var straw = Sand.Mix(Sun, 0.35f);
        Dome(t, 0.3, straw);
        Brim(t, 0.64, 0.01, straw);
        t.Hoop(V(0, 0.07, 0), 0.372, 0.045, t.Main);
        using (t.Kit.At(V(0.23, 0.13, 0.35), 32, -10)) t.Flower(0.11, t.Trim, Sun);
    }

    private static void FlatCap(Tailor t)
    {
        Dome(t, 0.24, t.Main.Dark(0.2f));
        using (t.Kit.At(V(0, 0.165, 0), 0, 8)) t.Kit.Ball(default, V(0.42, 0.17, 0.43), t.Main, t.Main.Dark(0.2f));
        Peak(t, 0.28, t.Main.Dark(0.4f));
        t.Kit.Ball(V(0, 0.335, 0.02), V(0.05, 0.03, 0.05), t.Trim);
    }

    private static void Party(Tailor t)
    {
        using var _ = t.Kit.At(OnHair(70, 16, 1.02), 0, 16, -14);
        // Each section starts at the radius where the last one ended, 0.18 to 0.138 and so on, and
        // the top one leaves a hole of 0.012 at height 0.44 for the white ball to cover. The
        // colour lambda reads i itself, so it relies on being called before the loop moves on.
        for (int i = 0; i < 4; i++)
            t.Kit.Lathe(default, [P(0.18 - i * 0.042, i * 0.11), P(0.138 - i * 0.042, i * 0.11 + 0.11)],
                (_, _) => i % 2 == 0 ? t.Main : t.Trim);
        t.Hoop(V(0, 0.01, 0), 0.175, 0.036, White);
        t.Kit.Ball(V(0, 0.46, 0), 0.055, White);
    }

    private static void Garland(Tailor t)
    {
        t.Hoop(V(0, 0.06, 0), 0.355, 0.03, Leaf);
        for (int i = 0; i < 11; i++)
        {
            using var _ = t.Kit.At(Around(i / 11.0, 0.385, 0.08), i * 360 / 11f, -28, i * 40);
            t.Flower(i % 2 == 0 ? 0.098 : 0.075, i % 2 == 0 ? t.Main : t.Trim, i % 2 == 0 ? Sun : White);
        }
    }

    private static void PointedEars(Tailor t, double size, double down) => t.Mirror(() =>
    {
        using var _ = t.Kit.At(OnHair(90, down) + V(0, 0.04, 0.03), 0, 16, (float)-down * 0.8f);
        // The corners are softened at unit size, before scaling, so small and large ears have the
        // same shape.
        var ear = Outline.Soften(Outline.Of(-1, -0.7, 1, -0.7, 0, 1.5), 0.5).Scale(size);
        t.Puff(default, ear, 0.12, t.Main);
        t.Puff(V(0, 0.012, 0.036), ear.Scale(0.62), 0.07, t.Trim);
    });

    private static void CatEars(Tailor t)
    {
        Headband(t, t.Main);
        PointedEars(t, 0.135, 37);
    }

    private static void BunnyEars(Tailor t)
    {
        Headband(t, Pink);
        t.Mirror(() =>
        {
            using var _ = t.Kit.At(V(0.21, 0.4, 0.1), 0, 14, -14);
            t.Kit.Ball(default, V(0.11, 0.27, 0.06), t.Main);
            t.Kit.Ball(V(0, 0, 0.035), V(0.06, 0.19, 0.04), t.Trim.Light(0.2f));
        });
    }

    private static void Unicorn(Tailor t)
    {
        Headband(t, t.Trim);
        PointedEars(t, 0.095, 46);
        using var _ = t.Kit.At(OnHair(0, 14, 1.06), 0, 34);
        Ink[] rainbow = [Pink, Sun, Mint, Sky, Grape.Light(0.3f)];
        // The radii shrink by 0.014 a piece, so the fifth ends at 0.01. A sixth colour would take
        // the tip to -0.004, so a longer rainbow needs a gentler taper.
        for (int i = 0; i < rainbow.Length; i++)
            t.Kit.Capsule(V(0, i * 0.07, 0), V(0, i * 0.07 + 0.06, 0), 0.085 - i * 0.014, rainbow[i].Shiny, 0.066 - i * 0.014);
        t.Mirror(() =>
        {
            using (t.Kit.At(V(0.115, 0.02, 0.05), 20, -40)) t.Flower(0.07, Grape.Light(0.3f), Sun);
        });
    }

    /// <summary>
    /// The balls reach 0.11, 0.128 and 0.135 in front of the point given, so white shows round the
    /// pupil and the lid round the white. The point is for one side, and Mirror makes the other.
    /// </summary>
    private static void GoggleEyes(Tailor t, Vector3 at, Ink lid) => t.Mirror(() =>
    {
        t.Kit.Ball(at, 0.11, lid);
        t.Kit.Ball(at + V(0, 0.008, 0.05), 0.078, White);
        t.Kit.Ball(at + V(-0.008, 0.008, 0.105), V(0.04, 0.046, 0.03), Plum.Shiny);
    });

    private static void Frog(Tailor t)
    {
        Dome(t, 0.29, t.Main);
        Brim(t, 0.53, 0.015, t.Main.Mix(t.Trim, 0.5f));
        GoggleEyes(t, V(0.19, 0.28, 0.17), t.Main);
        t.Bend(V(-0.11, 0.16, 0.34), V(0, 0.07, 0.43), V(0.11, 0.16, 0.34), 0.012, Plum);
        if (t.Fine) t.Mirror(() => t.Kit.Ball(V(0.21, 0.11, 0.31), V(0.05, 0.034, 0.03), Pink));
    }

    private static void Pirate(Tailor t)
    {
        Dome(t, 0.28, t.Main);
        // A multiple of four puts points exactly at the front, the back and both sides, where the
        // fold has its extremes, and makes sides / 2 exactly half a turn.
        int sides = 4 * t.Steps(9, 4);
        Vector3 Fold(int i, float rise, float thickness)
        {
            var at = Around(i / (double)sides, 1);
            // The fold rises to 0.36 at front and back but only 0.12 at the sides, where the sixth
            // power draws it out from 0.42 to 0.58 into two corners.
            float wing = Pow(Abs(at.X), 6), height = 0.12f + 0.24f * Pow(Abs(at.Z), 4);
            return V(at.X * (0.42 + 0.16 * wing + 0.05 * rise + thickness), height * rise - 0.02, at.Z * (0.42 + 0.02 * rise + thickness));
        }
        (float Rise, float Thickness)[] section = [(0, -0.06f), (0, 0.02f), (0.5f, 0.03f), (1, 0.015f), (1, -0.015f), (0, -0.06f)];
        t.Kit.Sheet(Array.ConvertAll(section, it => Range(sides, i => Fold(i, it.Rise, it.Thickness))), (_, _) => t.Main);
        // The trim starts half a turn round, which puts its join at the back, and one extra point
        // brings it round to its start.
        t.Kit.Tube(Range(sides + 1, i => Fold(i + sides / 2, 1, 0)), 0.026, t.Trim.Shiny);
        t.Puff(V(0, 0.16, 0.45), Outline.Star(0.1), 0.06, White);
    }

    private static void Wizard(Tailor t)
    {
        Brim(t, 0.62, 0, t.Main);
        t.Turn(default, t.Main, 0.1, 0.41, 0, 0.35, 0.17, 0.19, 0.38, 0.12, 0.54, 0, 0.58);
        // The bend starts inside the cone, at height 0.46, where the cone is about 0.155 in radius
        // against 0.135, so the joint is covered.
        t.Bend(V(0, 0.46, 0), V(0, 0.76, 0.02), V(0.24, 0.68, 0.04), 0.135, t.Main, 0.022);
        t.Hoop(V(0, 0.065, 0), 0.372, 0.04, t.Trim.Shiny);
        t.Puff(V(0.29, 0.62, 0.05), Outline.Star(0.075), 0.06, t.Trim.Shiny);
        using (t.Kit.At(V(0, 0.24, 0.3), 0, -36)) t.Puff(default, Outline.Star(0.08), 0.05, t.Trim.Shiny);
    }

    private static void Crown(Tailor t)
    {
        var gold = t.Main.Shiny;
        t.Turn(V(0, 0.11, 0), gold, 0.02, 0.2, 0, 0.29, 0, 0.31, 0.14, 0.275, 0.14, 0.26, 0.02);
        t.Kit.Dome(V(0, 0.14, 0), V(0.27, 0.16, 0.27), t.Trim);
        t.Hoop(V(0, 0.12, 0), 0.295, 0.036, White);
        for (int i = 0; i < 6; i++)
        {
            // Two frames nest here: the outer turns by 60 degrees a pass, while the inner tilts
            // the point alone and closes before the balls, which are placed in the outer frame.
            using var _ = t.Kit.At(default, i * 60);
            using (t.Kit.At(V(0, 0.24, 0.28), 0, 14))
                t.Slab(default, Outline.Soften(Outline.Of(-0.16, -0.03, 0.16, -0.03, 0, 0.2), 0.03), 0.04, gold);
            t.Kit.Ball(V(0, 0.43, 0.325), 0.038, gold.Light(0.4f));
            if (t.Fine) t.Kit.Ball(V(0, 0.245, 0.3), 0.038, (i % 2 == 0 ? t.Trim : Blue).Shiny);
        }
    }
}
