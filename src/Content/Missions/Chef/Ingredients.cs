/*
 * Draws each food of the kitchen as a small model, one method per food and stage. The public
 * methods share one signature, taking just the Kit to draw into, so they can be passed by name as
 * an Action<Kit>: the crates, the menu board and the good ending use them that way. Cut food and
 * cooked meat start with the same board, the salad and the steak with the same plate, and
 * everything after that is stacked above it by height. Shared inks carry a food's colour from one
 * stage to the next.
 */
using Nilowise.Content.Food;

namespace Nilowise.Content.ChefKitchen;

/// <summary>
/// Everything the child carries in the kitchen, each about a hand wide on its origin: the four raw foods, what they become on the
/// board, in the pan and in the pot, and the three dishes. Cut food lies on a little wooden board, so that it reads as "ready to cook".
/// </summary>
internal static class Ingredients
{
    /// <summary>
    /// Inks used by more than one stage: Lettuce colours the raw vegetable, its slices and the
    /// salad, and RawMeat both the whole piece and its strips. Changing one recolours the food at
    /// each of those stages.
    /// </summary>
    private static readonly Ink Lettuce = Grass.Mix(Lime, 0.35f), Tomato = Coral.Mix(Orange, 0.15f).Shiny, RawMeat = Coral.Mix(Pink, 0.35f).Satin;
    private static readonly Ink Fat = Cream.Light(0.4f), Seared = Cocoa.Light(0.15f).Satin, Prawn = Orange.Mix(Pink, 0.45f).Satin;
    private static readonly Ink OnionSkin = Grape.Mix(Pink, 0.35f).Satin, Soup = Orange.Mix(Coral, 0.4f).Shiny;

    public static void Vegetable(Kit k)
    {
        k.Ball(V(0, 0.1, 0), V(0.12, 0.1, 0.12), Lettuce.Light(0.25f));
        // Around takes a share of a full turn, a radius and a height. Dividing by 7.0 and not 7
        // matters: whole-number division would give 0 for each leaf and pile them all on one spot.
        for (int i = 0; i < 7; i++)
            k.Ball(Around(i / 7.0, 0.085, 0.09), V(0.07, 0.085, 0.05), (i % 2 == 0 ? Lettuce : Lettuce.Light(0.15f)).Satin);
        using (k.At(V(0.12, 0.02, 0.06), yaw: 30, roll: 70))
            Dishes.Carrot(k);
    }

    public static void Onion(Kit k)
    {
        // Sizes follow from r, so that both onions rest on the ground: the ball's half-height and
        // its centre are both 0.9 r. For r = 0.085 the top is at 0.153, and the stalk starts at
        // 0.1445, just inside it.
        foreach (var (x, z, r) in ((double, double, double)[])[(-0.06, 0, 0.085), (0.07, 0.03, 0.075)])
        {
            k.Ball(V(x, r * 0.9, z), V(r, r * 0.9, r), OnionSkin);
            k.Capsule(V(x, r * 1.7, z), V(x + 0.01, r * 1.7 + 0.05, z), 0.012, Leaf, 0.004);
            // The middle point lies at 1.02 r, slightly outside the skin, so that the stripe is
            // not buried in the ball.
            for (int line = 0; line < 4; line++)
                k.Bend(V(x, 0.01, z), Around(line / 4.0, r * 1.02, r * 0.9) + V(x, 0, z), V(x, r * 1.75, z), 0.004, OnionSkin.Light(0.4f));
        }
    }

    public static void Shrimp(Kit k)
    {
        foreach (var (x, yaw) in ((double, float)[])[(-0.05, 20), (0.06, -150)])
        {
            using (k.At(V(x, 0.04, 0), yaw))
                Prawn1(k, Prawn);
        }
    }

    public static void Meat(Kit k)
    {
        // Centred at half its height, so the underside is at 0. The strip of fat reaches 0.01 into
        // the side of the meat, which leaves no gap between them.
        k.Box(V(0, 0.035, 0), V(0.24, 0.07, 0.17), 0.03, RawMeat);
        k.Box(V(0, 0.035, -0.09), V(0.22, 0.06, 0.03), 0.015, Fat);
        k.Ball(V(0.04, 0.07, 0.02), V(0.05, 0.004, 0.03), Fat);
    }

    public static void VegSlice(Kit k)
    {
        Board(k);
        // The radius cycles with i % 3 through 0.06, 0.085 and 0.11, which spreads nine pieces
        // over three rings; the innermost ring gets the paler lettuce. At 0.045 their undersides
        // are at 0.036, clear of the board's top at 0.03.
        for (int i = 0; i < 9; i++)
            k.Box(Around(i / 9.0 + 0.05, 0.06 + i % 3 * 0.025, 0.045), V(0.05, 0.018, 0.04), 0.008, (i % 3 == 0 ? Lettuce.Light(0.25f) : Lettuce).Satin);
        foreach (double turn in new[] { 0.1, 0.45, 0.75 })
            k.Drum(Around(turn, 0.05, 0.04), 0.025, 0.015, 0.006, Orange.Satin);
    }

    public static void MeatSlice(Kit k)
    {
        Board(k);
        // Strips 0.055 wide at a spacing of 0.07 leave gaps of 0.015, so the meat reads as cut.
        for (int i = -1; i <= 1; i++)
            k.Box(V(i * 0.07, 0.05, 0), V(0.055, 0.03, 0.16), 0.012, RawMeat);
    }

    public static void ShrimpSlice(Kit k)
    {
        Board(k);
        foreach (var (x, z, yaw) in ((double, double, float)[])[(-0.06, -0.03, 10), (0.06, 0.03, -160), (0, 0.06, 90)])
        {
            using (k.At(V(x, 0.05, z), yaw, scale: 0.8f))
                Prawn1(k, Prawn.Light(0.25f), tail: false);
        }
    }

    public static void OnionSlice(Kit k)
    {
        Board(k);
        foreach (var (x, z) in ((double, double)[])[(-0.06, -0.02), (0.05, 0.03), (0, -0.06), (-0.02, 0.06)])
        {
            k.Hoop(V(x, 0.045, z), 0.04, 0.012, OnionSkin.Light(0.35f));
            k.Hoop(V(x, 0.045, z), 0.022, 0.008, Cream.Light(0.3f));
        }
    }

    public static void CookedMeat(Kit k)
    {
        Board(k);
        k.Box(V(0, 0.06, 0), V(0.22, 0.05, 0.15), 0.025, Seared);
        // The meat's top is at 0.06 + 0.025 = 0.085, and the marks span 0.085 to 0.089, so they
        // lie on it. If the meat gets thicker, raise them too.
        for (int line = -1; line <= 1; line++)
            k.Box(V(line * 0.06, 0.087, 0), V(0.015, 0.004, 0.13), 0.002, Cocoa.Dark(0.2f));
    }

    /// <summary>The soup straight from the stove, in its little pot with two handles.</summary>
    public static void Curry(Kit k)
    {
        // From the fourth argument on, the numbers are pairs of radius and height: 0.11 at the
        // floor, 0.14 at 0.02, then straight up to 0.13.
        k.Lathe(default, Mist.Shiny, 0.02, 0.11, 0, 0.14, 0.02, 0.14, 0.13);
        k.Hoop(V(0, 0.13, 0), 0.14, 0.012, White.Shiny);
        // A drum is placed by its base, so the soup's surface is at 0.125. The prawn and the leaf
        // are centred at that height and float half sunk.
        k.Drum(V(0, 0.115, 0), 0.132, 0.01, 0.004, Soup);
        foreach (int side in BothSides)
            k.Capsule(V(side * 0.14, 0.11, 0), V(side * 0.2, 0.11, 0), 0.018, Coral.Satin);
        k.Ball(V(0.04, 0.125, 0.02), V(0.03, 0.012, 0.018), Prawn);
        k.Ball(V(-0.05, 0.125, -0.02), V(0.025, 0.01, 0.018), Leaf);
    }

    public static void Salad(Kit k)
    {
        Dishes.Plate(k);
        k.Dome(V(0, 0.025, 0), V(0.12, 0.06, 0.12), Lettuce);
        for (int i = 0; i < 8; i++)
            k.Ball(Around(i / 8.0, 0.085, 0.06), V(0.045, 0.03, 0.035), (i % 2 == 0 ? Lettuce.Light(0.2f) : Lime).Satin);
        foreach (double turn in new[] { 0.05, 0.38, 0.7 })
            k.Ball(Around(turn, 0.06, 0.085), 0.028, Tomato);
        k.Drum(Around(0.55, 0.03, 0.085), 0.022, 0.01, 0.004, Orange);
    }

    public static void Steak(Kit k)
    {
        Dishes.Plate(k);
        // Centred at x -0.02 to leave room for the broccoli and tomato at 0.1; the sear marks
        // below repeat that offset and must move with it.
        k.Ball(V(-0.02, 0.05, 0), V(0.1, 0.03, 0.075), Seared);
        for (int line = -1; line <= 1; line++)
            k.Box(V(-0.02 + line * 0.04, 0.078, 0), V(0.012, 0.004, 0.1), 0.002, Cocoa.Dark(0.25f));
        using (k.At(V(0.1, 0.03, 0.05), scale: 0.55f))
            Dishes.Broccoli(k);
        k.Ball(V(0.1, 0.04, -0.06), 0.026, Tomato);
    }

    public static void Tomyum(Kit k) => Dishes.TomYum(k);

    /// <summary>A curled prawn, head at the back, from a few shrinking segments.</summary>
    private static void Prawn1(Kit k, Ink shell, bool tail = true)
    {
        // The points run from head to tail, and the tube narrows along them from 0.028 to 0.012.
        // At the head it dips just below the origin, so callers lift the prawn by 0.04 or more.
        var path = new[] { V(-0.07, 0.02, 0), V(-0.03, 0.04, 0.03), V(0.02, 0.035, 0.04), V(0.06, 0.02, 0.02), V(0.07, 0.01, -0.02) };
        k.Tube(path, 0.028, shell, 0.012);
        k.Ball(V(-0.075, 0.025, 0), V(0.032, 0.028, 0.03), shell.Light(0.15f));
        if (!tail)
            return;
        // Without the tail, the eye and the feeler are left off as well; the body and the head
        // remain.
        k.Ball(V(0.075, 0.01, -0.04), V(0.025, 0.006, 0.02), Coral);
        k.Ball(V(-0.095, 0.035, 0.015), 0.007, Plum);
        k.Capsule(V(-0.1, 0.03, 0), V(-0.16, 0.06, 0.05), 0.003, Coral.Light(0.3f));
    }

    private static void Board(Kit k)
    {
        k.Box(V(0, 0.015, 0), V(0.3, 0.03, 0.22), 0.012, Wood.Light(0.35f));
        k.Box(V(0.17, 0.015, 0), V(0.05, 0.02, 0.05), 0.01, Wood.Light(0.2f));
    }
}
