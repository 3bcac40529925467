/*
 * Draws the materials and crafted things into whichever kit is passed in. Crafts lists the methods
 * by item id for icons and held models, and Workshops reuses some of them, enlarged, for its heaps
 * and benches. A frame set by At or Stretch lasts only as long as its using block, so a shape
 * moved out of the block changes place or size.
 */
namespace Nilowise.Content;

/// <summary>The materials that the town gives and the things that a child makes of them. Each stands on its origin, about a hand high.</summary>
internal static class Makings
{
    private static readonly Ink Bark = Wood.Dark(0.25f).Satin, Pebble = Clay.Mix(Road, 0.45f).Satin, Paper = Blossom.Light(0.3f);

    public static void Log(Kit k)
    {
        // The capsule is modelled along Y; the roll of 90 lays it along X, and the lift of 0.08,
        // its radius, rests it on the ground.
        using (k.At(V(0, 0.08, 0), 0, 0, 90))
        {
            k.Capsule(V(0, -0.17, 0), V(0, 0.17, 0), 0.08, Bark);
            // The rounded ends reach 0.17 + 0.08 = 0.25, so the discs at 0.255 and 0.258 clear the
            // bark and each other.
            foreach (int end in BothSides)
            {
                k.Mark(V(0, end * 0.255, 0), Outline.Oval(0.062, 0.062, 14), Sand);
                k.Mark(V(0, end * 0.258, 0), Outline.Oval(0.03, 0.03, 10), Clay);
            }
        }
        k.Ball(V(0.04, 0.17, 0.02), V(0.05, 0.02, 0.03), Leaf);
    }

    public static void Stone(Kit k)
    {
        k.Ball(V(0, 0.07, 0), V(0.12, 0.075, 0.1), Pebble);
        k.Ball(V(0.07, 0.16, -0.02), V(0.065, 0.05, 0.06), Sand.Mix(Road, 0.3f).Satin);
        k.Ball(V(-0.03, 0.15, 0.05), V(0.02, 0.01, 0.015), White.Unlit);
    }

    public static void Daisy(Kit k)
    {
        using (k.At(default, scale: 1.1f))
            Plants.Flower(k, Pink);
    }

    public static void Seashell(Kit k)
    {
        using (k.At(default, scale: 1.6f))
            Seaside.Shell(k);
        k.Ball(V(0, 0.05, 0), 0.03, Pink.Light(0.4f).Shiny);
    }

    public static void Birdhouse(Kit k)
    {
        k.Box(V(0, 0, 0), V(0.24, 0.24, 0.22), 0.03, Sun.Satin);
        foreach (int side in BothSides)
        {
            // The boards lean against each other. Half a board spans 0.1 * cos 40 = 0.077
            // sideways, a little more than its offset of 0.07, so the two overlap at the ridge.
            using (k.At(V(side * 0.07, 0.28, 0), roll: side * -40))
                k.Box(default, V(0.2, 0.035, 0.28), 0.015, Coral.Satin);
        }
        // The front wall ends at 0.22 / 2 = 0.11; the extra 0.001 keeps the hole from flickering
        // against it.
        k.Decal(V(0, 0.14, 0.111), Outline.Oval(0.045, 0.045), Cocoa);
        k.Capsule(V(0, 0.07, 0.11), V(0, 0.07, 0.17), 0.012, Wood);
        k.Ball(V(0, 0.13, 0.16), V(0.03, 0.028, 0.035), Sky.Satin);
    }

    public static void ToyBoat(Kit k)
    {
        // Squeezing X makes a long hull of a round one: the rim's radius of 0.19 stays along Z but
        // becomes about 0.105 along X. The deck and mast are drawn outside the squeeze, at their
        // true sizes.
        using (k.Stretch(0.55, 1, 1))
            k.Lathe(default, Blue.Satin, 0.02, 0.06, 0, 0.17, 0.08, 0.19, 0.1);
        k.Box(V(0, 0.09, 0), V(0.18, 0.025, 0.3), 0.01, Wood.Satin);
        k.Capsule(V(0, 0.1, 0.02), V(0, 0.42, 0.02), 0.012, Cocoa);
        k.Slab(V(0, 0.26, 0.04), Outline.Of(0, -0.13, 0, 0.15, 0.15, -0.12), 0.012, 0.004, White);
        k.Slab(V(0, 0.41, 0.02), Outline.Of(0, 0, 0.07, 0.02, 0, 0.04), 0.01, 0.003, Coral);
    }

    public static void BirdFeeder(Kit k)
    {
        // The profile climbs the outside, crosses the rim and comes back to the axis at 0.03,
        // which gives a tray with a floor.
        k.Lathe(default, Wood.Satin, 0.02, 0.15, 0, 0.16, 0.05, 0.14, 0.05, 0.12, 0.03, 0, 0.03);
        // The radii cycle through 0.03, 0.065 and 0.1, all within the floor's 0.12, so the seeds
        // look strewn yet land alike each time.
        for (int seed = 0; seed < 9; seed++)
            k.Ball(Around(seed * 0.37, 0.03 + seed % 3 * 0.035, 0.05), V(0.02, 0.012, 0.014), seed % 2 == 0 ? Sun : Orange);
        foreach (int side in BothSides)
            k.Capsule(V(side * 0.12, 0.05, 0), V(side * 0.02, 0.3, 0), 0.01, Cocoa);
        k.Dome(V(0, 0.3, 0), V(0.16, 0.07, 0.16), Leaf.Satin, Pine);
        k.Ball(V(0.1, 0.08, 0.08), V(0.035, 0.03, 0.04), Sky.Satin);
        k.Ball(V(0.12, 0.1, 0.11), 0.008, Plum);
    }

    public static void Bouquet(Kit k)
    {
        k.Lathe(default, Paper.Satin, 0.02, 0.02, 0, 0.06, 0.12, 0.12, 0.24, 0.1, 0.25);
        k.Hoop(V(0, 0.1, 0), 0.055, 0.012, Coral);
        using (k.At(V(0, 0.12, 0), scale: 0.65f))
            Plants.Flowers(k, Pink, Sun, Grape, Coral, White);
    }

    public static void ShellNecklace(Kit k)
    {
        k.Hoop(V(0, 0.03, 0), 0.15, 0.014, Teal.Satin);
        // The shells sit on the hoop's radius of 0.15 and turn from -60 to 60 degrees in steps of
        // 40.
        for (int shell = 0; shell < 4; shell++)
        {
            using (k.At(Around(0.36 + shell * 0.095, 0.15, 0.03), shell * 40 - 60, scale: 0.9f))
                Seaside.Shell(k);
        }
        k.Ball(Around(0.55, 0.16, 0.06), 0.04, Sun.Shiny);
        k.Ball(Around(0.05, 0.15, 0.035), 0.025, Coral.Shiny);
        k.Ball(Around(0.95, 0.15, 0.035), 0.025, Coral.Shiny);
    }

    public static void FlowerPot(Kit k)
    {
        k.Lathe(default, Orange.Mix(Clay, 0.4f).Satin, 0.02, 0.07, 0, 0.1, 0.12, 0.115, 0.13, 0.115, 0.16, 0, 0.15);
        k.Mark(V(0, 0.15, 0), Outline.Oval(0.09, 0.09, 14), Cocoa);
        using (k.At(V(0, 0.14, 0), scale: 0.9f))
            Plants.Flower(k, Sun);
        using (k.At(V(0.04, 0.14, -0.02), 30, scale: 0.7f))
            Plants.Flower(k, Pink);
    }
}
