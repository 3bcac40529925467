/*
 * Lists the tops a person can wear and sews the everyday and fancy ones. An entry of All ties an
 * id to a drawing method and its dyes, and the method runs later, when Cut or PartIcons hands
 * Pattern.Draw a Tailor holding one dye and one level of detail. Places on the trunk are given as
 * u, which is 0 at the front and Tailor.Spine at the middle of the back, and y, the height. Layers
 * are kept apart by small offsets from the cloth. The drawing methods share the helpers Shirt,
 * Jacket, ShirtFront, Pockets, BowAt and Frill, but no state.
 */
namespace Nilowise.Content.Avatar;

internal static partial class Tops
{
    /// <summary>
    /// The first word is an id, not the method's name: SafetyVest is "vest". Costumes spells out
    /// the same ids with a dye, as in top_vest_orange, so renaming an id or dropping a dye means
    /// checking the costumes too. Tops that sew Tails or a Skirt are marked CoversHips here, and so
    /// are the dungarees, whose trunk has an overall.
    /// </summary>
    public static readonly Garment[] All =
    [
        new("tee", Tee, Dye.Yellow.With(Coral), Dye.Red.With(Sun), Dye.Blue.With(Sun), Dye.White.With(Blue), Dye.Purple.With(Sun), Dye.Teal),
        new("stripes", Stripes, Dye.Red, Dye.Navy, Dye.Teal, Dye.Pink, Dye.Orange),
        new("dungarees", Dungarees, Dye.Blue.With(Sun), Dye.Pink, Dye.Green.With(Cream), Dye.Red) { CoversHips = true },
        new("dress", Dress, Dye.Pink, Dye.Yellow, Dye.Sky, Dye.Purple, Dye.Red) { CoversHips = true },
        new("hoodie", Hoodie, Dye.Purple, Dye.Red, Dye.Teal, Dye.Orange, Dye.Pink),
        new("jersey", Jersey, Dye.Blue, Dye.Red, Dye.Green.With(White), Dye.Yellow.With(Navy)),
        new("sailor", Sailor, Dye.White.With(Navy), Dye.Navy.With(Sky), Dye.Pink) { Stars = 8 },
        new("flowers", Flowery, Dye.Teal, Dye.Orange, Dye.Pink, Dye.Blue) { Stars = 6 },
        new("cardigan", Cardigan, Dye.Blue.With(Coral), Dye.Purple.With(Sun), Dye.Green.With(Sun), Dye.Orange.With(Navy)) { Stars = 6 },
        new("raincoat", Raincoat, Dye.Yellow.With(Blue), Dye.Red, Dye.Sky.With(Pink)) { Stars = 10, CoversHips = true },
        new("melon", Melon, Dye.Red.With(Leaf), Dye.Yellow.With(Leaf)) { Stars = 12, CoversHips = true },
        new("suit", Suit, Dye.Navy.With(Coral), Dye.Plum.With(Sun), Dye.Red.With(Navy)) { Stars = 15 },
        new("sash", Sash, Dye.Cream.With(Grape), Dye.Pink.With(Sun), Dye.Sky.With(Sun)) { Stars = 15 },
        new("dino", Dino, Dye.Green, Dye.Purple.With(Blossom), Dye.Orange.With(Cream)) { Stars = 25 },
        new("hero", Hero, Dye.Blue.With(Sun), Dye.Red.With(Sun), Dye.Purple.With(Mint)) { Stars = 30 },
        new("gown", Gown, Dye.Sky, Dye.Pink.With(Blossom), Dye.Yellow.With(Cream)) { Diamonds = 15, CoversHips = true },
        new("space", Space, Dye.White.With(Orange), Dye.Orange.With(Navy)) { Diamonds = 15 },
        new("disco", Disco, Dye.Purple.With(Sun), Dye.Pink.With(Sky)) { Diamonds = 10 },
        new("nurse", Nurse, Dye.White, Dye.Pink) { Stars = 20, CoversHips = true },
        new("doctor", Doctor, Dye.White.With(Sky)) { Stars = 20, CoversHips = true },
        new("paramedic", Paramedic, Dye.Teal.With(Lime), Dye.Orange.With(White)) { Stars = 20 },
        new("lifeguard", Lifeguard, Dye.Yellow.With(Coral)) { Stars = 15 },
        new("firefighter", Firefighter, Dye.Orange.With(Navy)) { Stars = 25 },
        new("vest", SafetyVest, Dye.Orange.With(Sky), Dye.Lime.With(Navy)) { Stars = 15 },
        new("chef", Chef, Dye.White.With(Coral)) { Stars = 20 },
        new("apron", Apron, Dye.Mint.With(Pink), Dye.Yellow.With(Leaf), Dye.White.With(Coral)) { Stars = 10, CoversHips = true },
        new("maid", Maid, Dye.Navy, Dye.Pink) { Stars = 20, CoversHips = true },
        new("hazmat", Hazmat, Dye.Sky.With(Blue), Dye.Yellow.With(Teal)) { Stars = 25 },
    ];

    private static void Shirt(Tailor t, Ink ink, Ink edging)
    {
        t.Trunk(ink);
        t.Neckband(edging);
        t.ShortSleeves(ink, edging);
    }

    /// <summary>
    /// Unlike Shirt, this leaves the neck unfinished, so each caller adds its own Neckband or
    /// Collar.
    /// </summary>
    private static void Jacket(Tailor t, Ink ink, Ink cuffs)
    {
        t.Trunk(ink);
        t.LongSleeves(ink, cuffs);
    }

    /// <summary>The V of a shirt showing between lapels.</summary>
    private static void ShirtFront(Tailor t, Ink ink, double low = 0.72) =>
        t.Patch(0, 0.87, Outline.Of(-0.1, 0.08, 0.1, 0.08, 0.012, low - 0.87, -0.012, low - 0.87), ink, 0.006);

    /// <summary>
    /// One panel is sewn at u 0.135 and mirrored to the other side, so y and ink serve both
    /// pockets.
    /// </summary>
    private static void Pockets(Tailor t, double y, Ink ink) => t.Mirror(() => t.Panel(0.135, y, 0.09, 0.075, ink, 0.014));

    private static void BowAt(Tailor t, double u, double y, double size, Ink ink)
    {
        // The pin holds the bow 0.026 off the cloth, and the using drops that placement before the
        // caller sews anything else.
        using (t.Pin(u, y, 0.026)) t.Bow(size, ink);
    }

    private static void Frill(Tailor t, double radius, double y, Ink ink)
    {
        // Eighteen balls go round a ring, with z squeezed to 0.93 to make it slightly oval.
        // Dividing by 18.0 keeps the fraction; whole numbers would put every ball at 0. With
        // t.Fine off the loop ends at once and nothing is sewn.
        for (int i = 0; t.Fine && i < 18; i++) t.Kit.Ball(Around(i / 18.0, radius, y) * V(1, 1, 0.93), V(0.056, 0.034, 0.056), ink);
    }

    private static void Tee(Tailor t)
    {
        Shirt(t, t.Main, t.Trim);
        t.Badge(0, 0.75, Outline.Star(0.085), t.Trim, 0.006);
    }

    private static void Stripes(Tailor t)
    {
        Jacket(t, t.Main, t.Trim);
        t.Neckband(t.Trim);
        // The stripes land at heights 0.625, 0.73 and 0.835.
        for (int i = 0; i < 3; i++) t.Band(0.625 + i * 0.105, 0.048, t.Trim, 0.003);
        if (!t.Fine) return;
        t.LimbBand(Bone.UpperArmR, 0.1, 0.067, 0.045, t.Trim);
        t.LimbBand(Bone.ForearmR, 0.03, 0.062, 0.045, t.Trim);
    }

    private static void Dungarees(Tailor t)
    {
        var (_, denim, shirt) = t;
        // The main ink is the denim and the trim is the shirt, so the trunk takes the trim and has
        // the denim as its overall.
        t.Trunk(shirt, overall: denim);
        t.Neckband(White);
        t.ShortSleeves(shirt, White);
        t.Panel(0, 0.745, 0.26, 0.19, denim, 0.016);
        t.Panel(Tailor.Spine, 0.72, 0.28, 0.16, denim, 0.016);
        t.Straps(0.8, 0.022, denim);
        t.Badge(0, 0.72, Outline.Star(0.052), White, 0.018);
        t.Mirror(() => t.Buttons(0.105, 0.805, 1, Sun, 0.028));
    }

    private static void Dress(Tailor t)
    {
        t.Trunk(t.Main);
        t.PuffSleeves(t.Main, t.Trim);
        t.Collar(t.Trim);
        // The trimmed edge stands in for the frill. Frill sews nothing when t.Fine is off, so only
        // then do the tails get an edge in the trim ink.
        t.Tails(t.Main, 0.34, 0.37, 9, t.Fine ? null : t.Trim);
        t.On(Bone.Hips, () => Frill(t, 0.32, -0.135, t.Trim));
        t.Band(0.645, 0.045, t.Trim, 0.012);
        t.Badge(0, 0.76, Outline.Heart(0.048), t.Trim);
        if (t.Fine) BowAt(t, Tailor.Spine, 0.65, 0.07, t.Trim);
    }

    private static void Hoodie(Tailor t)
    {
        // The ribbing is derived from the main ink, so the trim ink shows only on the two cords,
        // and those need t.Fine.
        var rib = t.Main.Light(0.3f);
        Jacket(t, t.Main, rib);
        t.Neckband(rib, 0.05);
        t.Kit.Ball(V(0, 0.88, -0.16), V(0.16, 0.11, 0.085), rib, t.Main);
        t.Band(0.565, 0.045, rib);
        t.Patch(0, 0.67, Outline.Soften(Outline.Of(-0.14, -0.055, 0.14, -0.055, 0.09, 0.055, -0.09, 0.055), 0.025), rib, 0.014);
        if (t.Fine) t.Mirror(() => t.Kit.Capsule(Tailor.OnTrunk(0.05, 0.92, 0.02), Tailor.OnTrunk(0.058, 0.79, 0.012), 0.009, t.Trim, 0.013));
    }

    private static void Jersey(Tailor t)
    {
        Shirt(t, t.Main, t.Trim);
        var seven = Outline.Of(-0.06, 0.085, 0.065, 0.085, 0.065, 0.05, 0.005, -0.085, -0.04, -0.085, 0.016, 0.045, -0.06, 0.045);
        foreach (double u in new[] { 0, Tailor.Spine })
        {
            // The pin is released at the end of each pass, so the seven on the back is placed from
            // the trunk and not from the seven on the front.
            using var _ = t.Pin(u, 0.75, 0.002);
            // The outline is written as it is read, with x growing to the right. The wearer's
            // right is on the onlooker's left, so x is flipped to keep the seven from showing
            // backwards.
            using (t.Kit.Stretch(-1, 1, 1)) t.Kit.Slab(default, seven, 0.024, 0.005, t.Trim);
        }
        t.Band(0.61, 0.028, t.Trim, 0.003);
    }

    private static void Sailor(Tailor t)
    {
        Shirt(t, t.Main, t.Trim);
        // The lower corner is at u 0.1 - 0.1 = 0 and height 0.88 - 0.08 = 0.8, so the mirrored
        // halves meet on the centre line. The bow at 0.79 sits over that join.
        t.Mirror(() => t.Patch(0.1, 0.88, Outline.Of(-0.1, -0.08, 0.1, 0.01, 0.12, 0.07, -0.01, 0.07), t.Trim, 0.012));
        t.Panel(Tailor.Spine, 0.86, 0.34, 0.17, t.Trim, 0.012);
        t.Band(0.58, 0.025, t.Trim);
        BowAt(t, 0, 0.79, 0.045, Coral);
    }

    private static void Flowery(Tailor t)
    {
        t.Trunk(t.Main);
        t.ShortSleeves(t.Main);
        t.Collar(t.Main.Light(0.45f));
        t.Buttons(0, 0.8, 3, White);
        // Coarse detail takes every third flower, 0, 3, 6 and 9, so the four that remain keep
        // their places from the full ten. All four are white, since only 1, 4 and 7 use Sun.
        for (int i = 0; i < 10; i += t.Fine ? 1 : 3)
        {
            using (t.Pin(0.11 + i * 0.122, i % 2 == 0 ? 0.64 : 0.78, 0.002)) t.Flower(0.052, i % 3 == 1 ? Sun : White, Orange);
        }
    }

    private static void Cardigan(Tailor t)
    {
        var rib = t.Main.Dark(0.35f);
        Jacket(t, t.Main, rib);
        // The last argument is the height on the body where the V ends, which ShirtFront turns
        // into an offset from its centre: 0.78 - 0.87 = -0.09. Here it stops above the first
        // button at 0.735.
        ShirtFront(t, White, 0.78);
        t.Neckband(White);
        t.Band(0.565, 0.04, rib);
        t.Buttons(0, 0.735, 2, Cream);
        Pockets(t, 0.66, rib);
        BowAt(t, 0, 0.885, 0.034, t.Trim);
    }

    private static void Raincoat(Tailor t)
    {
        var coat = t.Main.Shiny;
        Jacket(t, coat, t.Trim);
        t.Tails(coat, 0.29, 0.4);
        t.Collar(t.Trim);
        t.Kit.Ball(V(0, 0.88, -0.16), V(0.16, 0.11, 0.085), coat);
        t.Mirror(() => t.Buttons(0.045, 0.81, 3, t.Trim));
        Pockets(t, 0.65, t.Trim);
    }

    private static void Melon(Tailor t)
    {
        t.Trunk(t.Main);
        t.PuffSleeves(t.Trim, White);
        t.Neckband(White);
        t.Tails(t.Main, 0.34, 0.39, edge: White);
        t.Skirt(t.Trim, 0.345, 0.355);
        for (int i = 0; t.Fine && i < 14; i++)
        {
            // Fourteen steps of Tailor.Spine / 7 make one full turn, with the seeds alternating
            // between heights 0.67 and 0.78.
            using (t.Pin(i * Tailor.Spine / 7, 0.67 + i % 2 * 0.11, 0)) t.Kit.Ball(default, V(0.013, 0.022, 0.008), Plum);
            // The half step puts these seeds between the columns above. The lambda captures the
            // loop's own i, which all passes share, so it counts on On running it before i moves
            // on.
            t.On(Bone.Hips, () => t.Kit.Ball(Around((i + 0.5) / 14, 0.307, 0.02) * V(1, 1, 0.915), V(0.013, 0.022, 0.013), Plum));
        }
    }

    private static void Suit(Tailor t)
    {
        Jacket(t, t.Main, White);
        ShirtFront(t, White, 0.69);
        t.Neckband(White);
        // The offsets set the layers: shirt front at 0.006, tie at 0.012 and lapels at 0.014. Keep
        // that order when changing any of them.
        t.Mirror(() => t.Patch(0.085, 0.84, Outline.Of(-0.082, -0.16, 0.055, 0, 0.06, 0.1, 0.01, 0.1), t.Main.Light(0.18f), 0.014));
        t.Patch(0, 0.83, Outline.Of(0, -0.09, 0.028, -0.055, 0.012, 0.06, 0.022, 0.09, -0.022, 0.09, -0.012, 0.06, -0.028, -0.055),
            t.Trim, 0.012);
        t.Buttons(0, 0.65, 1, Sun);
        if (t.Fine) Pockets(t, 0.63, t.Main.Light(0.1f));
    }

    private static void Sash(Tailor t)
    {
        var gold = Sun.Shiny;
        Shirt(t, t.Main.Satin, gold);
        // One loop round the body as turn goes from 0 to 1. It starts at one side at height 0.94,
        // passes the back at 0.78, drops to 0.62 at the other side and returns past the front at
        // 0.78. Turn 1 is the same place as turn 0, so the steps + 1 points below close the loop.
        Vector3 Along(float turn) => Tailor.OnTrunk(Tailor.Spine * (0.5 + 2 * turn), 0.78 + 0.16 * Cos(Tau * turn), -0.004);
        int steps = t.Steps(20, 8);
        // Fine detail sews three thin tubes 0.03 apart, the outer two darker, to look like folds.
        // Otherwise fold 0 runs alone as one thicker tube in the plain trim ink.
        for (int fold = t.Fine ? -1 : 0; fold <= (t.Fine ? 1 : 0); fold++)
            t.Kit.Tube(Range(steps + 1, i => Along(i / (float)steps) + V(0, fold * 0.03, 0)),
                t.Fine ? 0.024 : 0.04, fold == 0 ? t.Trim : t.Trim.Dark(0.2f));
        t.Band(0.57, 0.04, gold);
        using (t.Pin(0.11, 0.86, 0.03)) t.Flower(0.042, gold, Coral.Shiny);
    }

    private static void Dino(Tailor t)
    {
        Jacket(t, t.Main, t.Trim);
        t.Neckband(t.Main.Dark(0.2f));
        t.Patch(0, 0.72, Outline.Oval(0.135, 0.16), t.Trim);
        // The tail is sewn on the hips, so it follows them and not the chest, to which
        // Pattern.Draw binds the garment by default.
        t.On(Bone.Hips, () => t.Bend(V(0, 0.04, -0.14), V(0, -0.16, -0.36), V(0.06, -0.02, -0.56), 0.11, t.Main, 0.025));
        // The spikes run down the middle of the back at heights 0.87, 0.76 and 0.65.
        for (int i = 0; i < 3; i++)
            using (t.Pin(Tailor.Spine, 0.87 - i * 0.11, 0)) t.Kit.Capsule(default, V(0, 0, 0.06), 0.045, Sun, 0.012);
    }

    private static void Hero(Tailor t)
    {
        Jacket(t, t.Main.Satin, t.Trim);
        t.Neckband(t.Trim);
        t.Band(0.585, 0.06, t.Trim.Shiny, 0.01);
        t.Patch(0, 0.78, Outline.Soften(Outline.Of(0, -0.13, 0.14, 0.03, 0.09, 0.1, -0.09, 0.1, -0.14, 0.03), 0.02), White);
        t.Badge(0, 0.785, Outline.Heart(0.058), Coral.Shiny);
        t.Badge(0, 0.585, Outline.Star(0.05), White.Shiny, 0.016);
        t.OnBoth(Bone.UpperArmR, () => t.Kit.Dome(V(0.008, 0, 0), V(0.092, 0.09, 0.092), t.Trim.Shiny));
    }

    private static void Gown(Tailor t)
    {
        var (_, silk, lace) = t;
        t.Trunk(silk.Satin);
        t.PuffSleeves(lace, Sun.Shiny);
        t.Neckband(lace);
        ShirtFront(t, lace, 0.66);
        t.Skirt(silk.Satin, 0.41, 0.24, 10, 0.13, lace);
        // This second skirt uses a lightened silk, so the two layers can be told apart although
        // both come from the main ink.
        t.Skirt(silk.Light(0.45f).Satin, 0.385, 0.41, 10, 0.236);
        t.Band(0.645, 0.035, Sun.Shiny, 0.016);
        t.Badge(0, 0.83, Outline.Heart(0.04), Pink.Dark(0.3f).Shiny, 0.016);
        BowAt(t, Tailor.Spine, 0.66, 0.1, lace);
    }

    private static void Space(Tailor t)
    {
        Jacket(t, t.Main, t.Trim);
        t.Neckband(Mist.Shiny, 0.046);
        t.Band(0.58, 0.055, t.Trim, 0.01);
        t.LimbBand(Bone.UpperArmR, 0.08, 0.072, 0.04, t.Trim);
        // The plate stands 0.02 off the cloth, the lamps 0.022 and the screen 0.026. Raising the
        // plate means raising the others, or it will cover them.
        t.Panel(0, 0.765, 0.22, 0.15, Road, 0.02);
        t.Panel(0, 0.795, 0.16, 0.045, Mint.Unlit, 0.026);
        Ink[] lamps = [Coral, Sun, Sky];
        // Taking 1 from i centres the three lamps, at u -0.058, 0 and 0.058. A fourth lamp would
        // need a new middle.
        for (int i = 0; i < lamps.Length; i++) t.Buttons((i - 1) * 0.058, 0.73, 1, lamps[i], 0.022);
    }

    private static void Disco(Tailor t)
    {
        Jacket(t, t.Main.Shiny, t.Trim.Shiny);
        ShirtFront(t, White, 0.64);
        t.Collar(t.Trim.Shiny);
        t.Band(0.575, 0.055, t.Trim.Shiny, 0.01);
        t.Badge(0, 0.575, Outline.Star(0.058), White.Shiny, 0.018);
        // Stars are sewn only at fine detail, ten of them from u 0.12 to 1.2 in two alternating
        // rows. Numbers 0, 3, 6 and 9 are white and the rest take the trim ink.
        for (int i = 0; t.Fine && i < 10; i++)
            t.Patch(0.12 + i * 0.12, i % 2 == 0 ? 0.68 : 0.8, Outline.Star(0.03, 1), (i % 3 == 0 ? White : t.Trim).Unlit, 0.004);
    }
}
