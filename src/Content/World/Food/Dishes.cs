/*
 * Draws each food into a Kit that the caller supplies, by adding simple solids at fixed places.
 * The dishes return nothing and keep no state, so one method can serve for an icon, a model in the
 * hands and a dish on the counter. Most begin with Plate or Bowl, and their toppings are set by
 * the height of that crockery: 0.025 for the plate, about 0.09 for the soup. A change to either
 * height means moving what lies on it.
 */
namespace Nilowise.Content.Food;

/// <summary>The foods of the store, each a dish or a fruit a child knows, sitting at its origin and about a hand wide.</summary>
internal static class Dishes
{
    /// <summary>
    /// These inks are shared: a new Rice shows in three dishes and a new Noodle in two.
    /// </summary>
    private static readonly Ink China = White.Satin, Rice = Cream.Light(0.5f).Satin, Egg = Sun.Light(0.1f), Noodle = Sun.Mix(Cream, 0.6f);
    private static readonly Ink Curry = Orange.Mix(Sun, 0.3f).Satin, Green = Grass.Mix(Lime, 0.4f), Meat = Cocoa.Light(0.3f), Bread = Orange.Mix(Cocoa, 0.35f);

    // Blue-rimmed crockery, so that white rice and pale noodles stand out from their plate.
    internal static void Plate(Kit k)
    {
        // The drum stands on the origin and is 0.025 high, which is the height where Mound and the
        // domes begin. The rim's hoop is centred just above it.
        k.Drum(default, 0.17, 0.025, 0.012, China);
        k.Hoop(V(0, 0.026, 0), 0.155, 0.01, Sky.Mix(Blue, 0.5f));
    }

    private static void Bowl(Kit k, Ink soup)
    {
        // After the 0.01 the numbers go in pairs of radius and height: a foot of 0.06 at 0, out to
        // 0.15 at 0.1, a lip back to 0.14, then down to the middle at 0.08.
        k.Lathe(default, China, 0.01, 0.06, 0, 0.13, 0.07, 0.15, 0.1, 0.14, 0.1, 0, 0.08);
        k.Hoop(V(0, 0.085, 0), 0.142, 0.012, Sky.Mix(Blue, 0.5f));
        // The soup fills from 0.078 to 0.09, which hides the bowl's floor and stays under the lip
        // at 0.1. Toppings centred near 0.095 therefore stick out of it.
        k.Drum(V(0, 0.078, 0), 0.138, 0.012, 0.004, soup);
    }

    /// <summary>
    /// The height is 0.7 of the radius, so the default 0.08 gives 0.056 above the plate and a top
    /// at 0.081. Toppings are placed by hand against that top, and a larger r would bury them.
    /// </summary>
    private static void Mound(Kit k, Ink ink, double x = 0, double z = 0, double r = 0.08) => k.Dome(V(x, 0.025, z), V(r, r * 0.7, r), ink);

    public static void KhaoManKai(Kit k)
    {
        Plate(k);
        Mound(k, Rice, -0.03, 0);
        // Four slices with centres from z = -0.06 to 0.06. Each is 0.035 deep on a step of 0.04,
        // which leaves a gap of 0.005 to tell them apart.
        for (int i = 0; i < 4; i++)
            k.Box(V(0.07, 0.035, -0.06 + i * 0.04), V(0.08, 0.02, 0.035), 0.008, Cream.Mix(Sun, 0.3f));
        k.Ball(V(-0.1, 0.04, 0.09), V(0.03, 0.012, 0.015), Green);
    }

    public static void PadThai(Kit k)
    {
        Plate(k);
        k.Dome(V(0, 0.025, 0), V(0.11, 0.05, 0.1), Noodle.Mix(Orange, 0.2f));
        // Around takes a share of a full turn, a radius and a height. Each strand starts low near
        // the edge, climbs to 0.1 near the middle and comes down 0.45 of a turn further on, so the
        // strands cross. Dividing by 12.0 matters: whole numbers would give 0 for every i and pile
        // the strands on one spot.
        for (int i = 0; i < 12; i++)
            k.Bend(Around(i / 12.0, 0.1, 0.03), Around(i / 12.0 + 0.2, 0.03, 0.1), Around(i / 12.0 + 0.45, 0.09, 0.04), 0.009, Noodle);
        foreach (double turn in new[] { 0.1, 0.45, 0.8 })
            k.Ball(Around(turn, 0.04, 0.085), V(0.028, 0.014, 0.02), Coral);
        for (int sprout = 0; sprout < 5; sprout++)
            k.Capsule(Around(sprout / 5.0, 0.02, 0.09), Around(sprout / 5.0 + 0.1, 0.06, 0.08), 0.005, Cream.Light(0.4f));
        k.Box(V(0.13, 0.035, 0.06), V(0.04, 0.02, 0.03), 0.005, Lime.Light(0.2f));
    }

    public static void KhaoPhat(Kit k)
    {
        Plate(k);
        Mound(k, Sun.Mix(Cream, 0.5f));
        k.Ball(V(0.02, 0.08, 0.01), V(0.025, 0.01, 0.02), Coral);
        k.Ball(V(-0.03, 0.075, -0.02), 0.012, Green);
        k.Box(V(0.12, 0.035, 0.07), V(0.03, 0.02, 0.05), 0.005, Cucumber);
    }

    private static readonly Ink Cucumber = Mint.Mix(Grass, 0.3f);

    public static void TomYum(Kit k)
    {
        Bowl(k, Orange.Mix(Coral, 0.4f).Shiny);
        k.Ball(V(0.05, 0.095, 0.02), V(0.035, 0.015, 0.02), Coral.Light(0.3f));
        k.Ball(V(-0.04, 0.095, -0.03), V(0.03, 0.015, 0.02), Coral.Light(0.3f));
        k.Ball(V(-0.02, 0.095, 0.06), V(0.025, 0.012, 0.025), Cream);
        k.Ball(V(0.03, 0.095, -0.06), V(0.02, 0.006, 0.012), Leaf);
    }

    public static void GreenCurry(Kit k)
    {
        Bowl(k, Lime.Mix(Cream, 0.5f).Shiny);
        k.Ball(V(0.04, 0.095, 0.02), V(0.03, 0.015, 0.03), Cream.Mix(Sun, 0.2f));
        k.Ball(V(-0.05, 0.095, 0), 0.018, Grape.Light(0.2f));
        k.Ball(V(0, 0.095, -0.05), V(0.02, 0.006, 0.012), Leaf);
    }

    public static void Massaman(Kit k)
    {
        Bowl(k, Curry);
        k.Ball(V(0.04, 0.095, 0.02), 0.03, Sun.Light(0.3f));
        k.Ball(V(-0.04, 0.095, -0.02), V(0.035, 0.02, 0.03), Meat);
        k.Ball(V(0, 0.095, 0.06), 0.012, Cocoa.Light(0.5f));
    }

    public static void SomTam(Kit k)
    {
        Plate(k);
        k.Dome(V(0, 0.025, 0), V(0.1, 0.04, 0.1), Lime.Light(0.3f));
        // Each shred ends 0.35 of a turn from its start, so that they lie across one another: the
        // one for i = 7 runs from 0.5 to 0.85.
        for (int i = 0; i < 14; i++)
            k.Capsule(Around(i / 14.0, 0.08, 0.035), Around(i / 14.0 + 0.35, 0.06, 0.06), 0.008, Lime.Light(0.15f));
        k.Ball(V(0.05, 0.06, -0.04), 0.02, Coral);
        k.Ball(V(-0.06, 0.055, 0.05), V(0.03, 0.012, 0.012), Green);
    }

    public static void KhaoNiaoMamuang(Kit k)
    {
        Plate(k);
        // With r = 0.07 the rice is 0.049 high and tops out at 0.074. The drum of cream below lies
        // from 0.065 to 0.07, just under that top, so it has to move if r changes.
        Mound(k, Rice, -0.05, 0, 0.07);
        k.Ball(V(0.06, 0.05, 0), V(0.08, 0.03, 0.05), Sun.Mix(Orange, 0.3f).Shiny);
        k.Drum(V(-0.05, 0.065, 0), 0.04, 0.005, 0.003, Cream.Light(0.6f));
    }

    public static void Satay(Kit k)
    {
        Plate(k);
        for (int stick = -1; stick <= 1; stick++)
        {
            k.Capsule(V(-0.15, 0.04, stick * 0.05), V(0.15, 0.04, stick * 0.05), 0.004, Cream.Mix(Cocoa, 0.3f));
            // The pieces sit from x = -0.08 to 0.055, almost touching at a step of 0.045, and
            // leave the stick bare towards 0.15 as a handle.
            for (int piece = 0; piece < 4; piece++)
                k.Ball(V(-0.08 + piece * 0.045, 0.045, stick * 0.05), V(0.022, 0.018, 0.018), Orange.Mix(Cocoa, 0.3f));
        }
    }

    public static void KhaiJiao(Kit k)
    {
        Plate(k);
        Mound(k, Rice, -0.06, 0, 0.06);
        k.Ball(V(0.05, 0.04, 0), V(0.08, 0.02, 0.07), Egg.Mix(Orange, 0.2f));
    }

    public static void MooPing(Kit k)
    {
        Plate(k);
        // The sticks lie at z = -0.03 and 0.03; meat 0.04 wide leaves 0.02 between them.
        for (int stick = 0; stick < 2; stick++)
        {
            k.Capsule(V(-0.15, 0.04, -0.03 + stick * 0.06), V(0.15, 0.04, -0.03 + stick * 0.06), 0.004, Cream.Mix(Cocoa, 0.3f));
            k.Box(V(0.02, 0.045, -0.03 + stick * 0.06), V(0.16, 0.022, 0.04), 0.01, Meat.Mix(Coral, 0.2f));
        }
    }

    public static void Kuaitiao(Kit k)
    {
        Bowl(k, Cream.Mix(Cocoa, 0.25f).Shiny);
        // The left ends step by 0.025 and the right ends by 0.02, so the noodles fan out slightly
        // instead of lying parallel.
        for (int i = 0; i < 5; i++)
            k.Capsule(V(-0.07, 0.095, -0.05 + i * 0.025), V(0.07, 0.095, -0.04 + i * 0.02), 0.007, Noodle);
        k.Ball(V(0.05, 0.1, 0.05), 0.02, Meat);
        k.Ball(V(-0.05, 0.1, 0.06), V(0.03, 0.006, 0.012), Green);
    }

    public static void Banana(Kit k)
    {
        // The bend narrows from 0.03 to 0.012 and ends at the point where the stalk starts, so
        // those two points must move together.
        k.Bend(V(-0.12, 0.05, 0), V(0, 0.02, 0), V(0.12, 0.06, 0), 0.03, Sun.Satin, 0.012);
        k.Capsule(V(0.12, 0.06, 0), V(0.14, 0.08, 0), 0.008, Cocoa);
    }

    public static void Apple(Kit k)
    {
        k.Ball(V(0, 0.07, 0), V(0.075, 0.07, 0.075), Coral.Shiny);
        k.Capsule(V(0, 0.13, 0), V(0.01, 0.16, 0), 0.007, Cocoa);
        k.Ball(V(0.03, 0.155, 0), V(0.03, 0.006, 0.014), Leaf);
    }

    public static void Watermelon(Kit k)
    {
        // The quarter turn stands the drum on its edge as a round slice. It holds for this block
        // alone; the rind and seeds are placed in the kit's own frame.
        using (k.At(V(0, 0.01, 0), 90, 0, 0))
            k.Drum(default, 0.12, 0.05, 0.01, Coral.Light(0.1f));
        k.Hoop(V(0, 0.01, 0.025), 0.12, 0.012, Grass);
        for (int seed = 0; seed < 5; seed++)
            k.Ball(V(-0.06 + seed * 0.03, 0.06, 0.03), 0.007, Cocoa.Dark(0.4f));
    }

    public static void Papaya(Kit k)
    {
        k.Ball(V(0, 0.05, 0), V(0.07, 0.05, 0.12), Orange.Shiny);
        k.Ball(V(0, 0.095, 0), V(0.03, 0.008, 0.06), Cocoa.Dark(0.3f));
    }

    public static void Carrot(Kit k)
    {
        // Pairs of radius and height again: the radius is 0 at both ends, so the root closes to a
        // point below and at the top, where the leaves start slightly inside it.
        k.Lathe(default, Orange.Satin, 0.01, 0, 0, 0.035, 0.05, 0.03, 0.15, 0, 0.22);
        foreach (int turn in new[] { 0, 1, 2 })
            k.Capsule(V(0, 0.2, 0), Around(turn / 3.0, 0.03, 0.29), 0.01, Leaf);
    }

    public static void Broccoli(Kit k)
    {
        k.Capsule(V(0, 0, 0), V(0, 0.08, 0), 0.03, Lime.Light(0.2f));
        // With a radius of 0.045 the bumps at height 0.1 reach down to 0.055, so they overlap the
        // stem, which ends at 0.08, and no gap shows.
        foreach (var bump in new[] { V(0, 0.13, 0), V(0.05, 0.1, 0.02), V(-0.05, 0.1, 0.02), V(0, 0.1, -0.05), V(0, 0.1, 0.05) })
            k.Ball(bump, 0.045, Grass);
    }

    public static void Milk(Kit k)
    {
        k.Box(V(0, 0.08, 0), V(0.08, 0.16, 0.08), 0.005, White);
        // The carton's face is at z = 0.04 and the label starts at 0.0405; in the same plane the
        // two would flicker.
        k.Box(V(0, 0.08, 0.041), V(0.06, 0.06, 0.001), 0.002, Sky);
        k.Lathe(V(0, 0.16, 0), Sky, 0.01, 0.04, 0, 0, 0.04);
    }

    public static void BoiledEgg(Kit k)
    {
        Plate(k);
        k.Ball(V(-0.05, 0.05, 0), V(0.04, 0.03, 0.05), White.Satin);
        // The white tops out at 0.08 and the yolk at 0.083, so only a thin cap of yolk shows. A
        // lower yolk would vanish.
        k.Ball(V(-0.05, 0.075, 0), V(0.02, 0.008, 0.025), Sun);
        k.Ball(V(0.05, 0.05, 0), V(0.04, 0.03, 0.05), White.Satin);
        k.Ball(V(0.05, 0.075, 0), V(0.02, 0.008, 0.025), Sun);
    }

    public static void Toast(Kit k)
    {
        k.Box(V(0, 0.05, 0), V(0.15, 0.1, 0.025), 0.02, Bread);
        // The crumb reaches z = 0.016 and the crust 0.0125, so it stands out in front, while its
        // back at -0.004 stays hidden inside.
        k.Box(V(0, 0.047, 0.006), V(0.125, 0.08, 0.02), 0.015, Cream.Mix(Sun, 0.2f));
    }

    public static void GrilledFish(Kit k)
    {
        Plate(k);
        k.Ball(V(0, 0.05, 0), V(0.12, 0.03, 0.05), Cream.Mix(Cocoa, 0.25f));
        using (k.At(V(0.14, 0.05, 0), 0, 0, 0))
            k.Box(default, V(0.05, 0.04, 0.005), 0.004, Cream.Mix(Cocoa, 0.25f));
        k.Ball(V(-0.08, 0.07, 0.02), 0.008, Plum);
        k.Box(V(0.02, 0.035, 0.1), V(0.05, 0.01, 0.03), 0.005, Lime.Light(0.3f));
    }

    public static void Yoghurt(Kit k)
    {
        k.Lathe(default, Pink.Satin, 0.01, 0.045, 0, 0.06, 0.11, 0, 0.11);
        k.Drum(V(0, 0.11, 0), 0.06, 0.008, 0.003, White);
        k.Ball(V(0.01, 0.125, 0), 0.015, Coral);
    }

    public static void CoconutWater(Kit k)
    {
        k.Ball(V(0, 0.08, 0), V(0.09, 0.085, 0.09), Lime.Mix(Grass, 0.4f));
        k.Drum(V(0, 0.16, 0), 0.035, 0.01, 0.003, Cream.Light(0.5f));
        // The straw starts at 0.15, inside the shell, so that it seems to come out of the opening.
        k.Capsule(V(0.01, 0.15, 0), V(0.05, 0.26, 0), 0.006, Pink);
    }
}
