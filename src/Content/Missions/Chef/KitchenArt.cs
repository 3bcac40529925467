/*
 * Draws the kitchen's furniture and utensils, each around its own origin, for KitchenSet to place.
 * Larger pieces are built from smaller ones: Stove, ChopCounter, PlateCounter and Pass begin with
 * Counter, and the two stoves with Stove. Whatever stands on a worktop takes its height from Top,
 * so a new counter height carries through. A using around k.At draws its block in a moved or
 * turned frame and returns to the former one at the end, so what is inside or outside the braces
 * decides where it lands.
 */
namespace Nilowise.Content.ChefKitchen;

/// <summary>
/// The kitchen's furniture. Counters are 0.7 high and 0.8 deep, with their front at the origin's -Z side turned to the cook, so that
/// a child standing 0.6 in front works at the height of their hands.
/// </summary>
internal static class KitchenArt
{
    /// <summary>
    /// The worktop slab is 0.07 thick and centred at Top - 0.03, so its real surface is at 0.705.
    /// KitchenSet.Pot also builds on this height.
    /// </summary>
    public const double Top = 0.7;
    public const double Depth = 0.8;

    private static readonly Ink Cabinet = Mint.Light(0.35f), Door = Teal.Light(0.45f), Worktop = White.Satin, Steel = Mist.Shiny;
    private static readonly Ink Burner = Navy.Light(0.2f), Handle = Coral.Satin;

    /// <summary>Cupboards under a worktop, <paramref name="width"/> wide.</summary>
    public static void Counter(Kit k, double width)
    {
        k.Box(V(0, Top / 2 - 0.03, 0.02), V(width - 0.04, Top - 0.06, Depth - 0.06), 0.06, Cabinet);
        k.Box(V(0, Top - 0.03, 0), V(width, 0.07, Depth), 0.03, Worktop);
        k.Box(V(0, 0.05, -Depth / 2 + 0.07), V(width - 0.1, 0.1, 0.04), 0.02, Teal.Light(0.2f));
        // Doors come out about 0.6 wide: a width of 1.6 gives round(2.67) = 3 doors of 0.5 each.
        // The minimum of 1 covers narrow counters, whose count would round to 0 and make the next
        // line divide by zero.
        int doors = Math.Max(1, (int)Math.Round(width / 0.6));
        double door = (width - 0.1) / doors;
        for (int i = 0; i < doors; i++)
        {
            // The centre of door i, after a margin of 0.05 at the left end; for a width of 1.6
            // that is -0.5, 0 and 0.5.
            double x = -width / 2 + 0.05 + door * (i + 0.5);
            k.Box(V(x, Top / 2 + 0.02, -Depth / 2 + 0.03), V(door - 0.06, Top - 0.26, 0.03), 0.03, Door);
            k.Capsule(V(x + door * 0.3, Top - 0.2, -Depth / 2 - 0.005), V(x + door * 0.3, Top - 0.32, -Depth / 2 - 0.005), 0.015, Handle);
        }
    }

    public static void FryStove(Kit k)
    {
        Stove(k);
        // The sizzle in KitchenFx uses the same x of 0.05; move the two together.
        using (k.At(V(0.05, Top + 0.02, 0)))
            Pan(k);
    }

    /// <summary>The pot itself stands on it as a separate object, for it shows what is cooking.</summary>
    public static void BoilStove(Kit k) => Stove(k);

    public static void ChopCounter(Kit k)
    {
        Counter(k, 1.6);
        // Board and knife share this frame, so they turn as one. The knife's height of 0.05 is
        // measured in it, just above the board's top at 0.04.
        using (k.At(V(0, Top + 0.02, 0.05), yaw: -8))
        {
            k.Box(V(0, 0.02, 0), V(0.6, 0.04, 0.4), 0.02, Wood.Light(0.3f));
            Knife(k, V(0.12, 0.05, 0.05));
        }
        k.Ball(V(-0.55, Top + 0.06, 0.15), 0.06, Coral.Shiny);
        k.Ball(V(-0.45, Top + 0.05, 0.25), 0.05, Sun.Shiny);
    }

    public static void PlateCounter(Kit k)
    {
        Counter(k, 1.6);
        // Plates are 0.025 thick and 0.035 apart. The blue rim sits at the top of its own plate,
        // in the 0.01 gap below the next one.
        for (int i = 0; i < 5; i++)
        {
            k.Drum(V(-0.1, Top + 0.02 + i * 0.035, 0.05), 0.2, 0.025, 0.01, White.Satin);
            k.Hoop(V(-0.1, Top + 0.045 + i * 0.035, 0.05), 0.185, 0.008, Sky.Mix(Blue, 0.5f));
        }
        k.Lathe(V(0.45, Top, 0.15), Sun.Satin, 0.02, 0.06, 0, 0.08, 0.1, 0.07, 0.2);
        foreach (int side in BothSides)
            k.Capsule(V(0.45 + side * 0.02, Top + 0.15, 0.15), V(0.45 + side * 0.06, Top + 0.38, 0.13), 0.01, Mist);
    }

    /// <summary>The long counter between the kitchen and the customers, with a shelf above where dishes are put out.</summary>
    public static void Pass(Kit k, double length)
    {
        // Counter builds along X; the quarter turn makes the pass run along Z, between kitchen and
        // terrace.
        using (k.At(default, yaw: 90))
        {
            Counter(k, length);
            foreach (int side in BothSides)
                k.Capsule(V(side * (length / 2 - 0.15), Top, 0), V(side * (length / 2 - 0.15), 1.45, 0), 0.04, White);
            k.Box(V(0, 1.45, 0), V(length - 0.1, 0.06, 0.42), 0.03, Wood.Light(0.3f));
            // The strips are 0.02 deeper than the counter, so they stick out 0.01 on both sides
            // and are seen by cook and customers alike. The count is cut to a whole number, 18 for
            // a length of 9.2, which keeps the last strip from overhanging.
            for (int i = 0; i < (int)(length / 0.5); i++)
                k.Box(V(-length / 2 + 0.25 + i * 0.5, Top / 2, 0), V(0.46, 0.04, Depth + 0.02), 0.01, i % 2 == 0 ? Coral.Light(0.2f) : White);
        }
    }

    /// <summary>At the order end of the pass: a till with a notepad.</summary>
    public static void Till(Kit k)
    {
        // Turned like the pass it stands on. The notepad comes after the block, so its z of -0.3
        // is along the pass and unaffected by the turn.
        using (k.At(V(0, Top, 0), yaw: 90))
        {
            k.Box(V(0, 0.1, 0.05), V(0.36, 0.2, 0.3), 0.05, Sun.Satin);
            k.Box(V(0, 0.26, 0.1), V(0.3, 0.14, 0.04), 0.03, Sky.Light(0.3f));
        }
        Notepad(k, V(0, Top + 0.01, -0.3), scale: 0.8);
    }

    public static void ServiceBell(Kit k)
    {
        k.Drum(V(0, Top, 0), 0.09, 0.02, 0.008, Wood);
        k.Dome(V(0, Top + 0.02, 0), V(0.075, 0.07, 0.075), Sun.Shiny);
        k.Ball(V(0, Top + 0.1, 0), 0.015, Sun.Shiny);
    }

    public static void KitchenBin(Kit k)
    {
        k.Lathe(default, Leaf.Satin, 0.04, 0.22, 0, 0.26, 0.72);
        k.Dome(V(0, 0.72, 0), V(0.27, 0.09, 0.27), Leaf.Light(0.3f).Satin);
        k.Box(V(0, 0.04, -0.26), V(0.16, 0.04, 0.08), 0.02, Mint);
        // The bin's wall is about 0.24 from the axis at this height, so at 0.255 the flat heart
        // stays in front of the curve.
        using (k.At(V(0, 0.38, -0.255), yaw: 180))
            k.Decal(default, Outline.Heart(0.1), White);
    }

    /// <summary>A wooden crate on legs, tipped to the cook and heaped with <paramref name="food"/>.</summary>
    public static void Crate(Kit k, Ink band, Action<Kit> food)
    {
        foreach (int side in BothSides)
            k.Box(V(side * 0.32, 0.3, 0), V(0.06, 0.6, 0.5), 0.02, Wood.Dark(0.1f));
        using (k.At(V(0, 0.72, 0), pitch: -18))
        {
            k.Box(V(0, 0, 0), V(0.76, 0.26, 0.6), 0.04, Wood.Light(0.2f));
            k.Box(V(0, 0.02, -0.305), V(0.72, 0.08, 0.02), 0.01, band);
            // Two rows of three, the column from i % 3 and the row from the whole-number i / 3:
            // item 4 lies at x 0, z 0.1. Steps of 55 degrees keep the copies from looking alike.
            // They are drawn in the crate's tilted frame, at 0.1 under its top of 0.13, so they
            // sit slightly sunk.
            for (int i = 0; i < 6; i++)
            {
                using (k.At(V(-0.2 + i % 3 * 0.2, 0.1, -0.12 + i / 3 * 0.22), yaw: i * 55, scale: 1.2f))
                    food(k);
            }
        }
    }

    /// <summary>A hood over the two stoves, and the tiled wall behind them.</summary>
    public static void Hood(Kit k)
    {
        // Centred over a point midway between the stoves, which stand 1.8 apart; the 3.2 width
        // reaches past the middle of both.
        k.Box(V(0, 2.15, 0.1), V(3.2, 0.3, 0.7), 0.08, Steel);
        k.Lathe(V(0, 2.3, 0.25), Steel, 0.05, 0.5, 0, 0.25, 0.5, 0.22, 1.0);
    }

    /// <summary>The back wall: tiles to shoulder height, a window, shelves of jars, and hanging pans.</summary>
    public static void BackWall(Kit k, double width)
    {
        k.Box(V(0, 1.6, 0.15), V(width, 3.2, 0.3), 0.06, Cream);
        k.Box(V(0, 0.85, 0.0), V(width - 0.1, 1.0, 0.04), 0.02, Sky.Light(0.6f));
        for (int i = 0; i < (int)(width / 0.5); i++)
            k.Box(V(-width / 2 + 0.25 + i * 0.5, 1.36, -0.02), V(0.44, 0.03, 0.02), 0.01, Sky.Light(0.3f));
        // The menu is measured from one end of the wall and the jar shelf from the other, while
        // the pans stay near the middle; a much narrower wall would push them into each other.
        MenuBoard(k, V(width / 2 - 2.4, 2.0, -0.02));
        k.Box(V(-width / 2 + 1.3, 1.75, -0.12), V(1.8, 0.05, 0.26), 0.02, Wood.Light(0.3f));
        Ink[] jars = [Coral, Sun, Leaf, Orange, Grape];
        // One jar for each colour above, so the count and the array must agree. The fifth stands
        // 1.96 from the wall's end, and the shelf stops at 2.2.
        for (int i = 0; i < 5; i++)
        {
            k.Drum(V(-width / 2 + 0.6 + i * 0.34, 1.78, -0.12), 0.08, 0.2, 0.03, jars[i].Light(0.3f).Shiny);
            k.Drum(V(-width / 2 + 0.6 + i * 0.34, 1.98, -0.12), 0.085, 0.04, 0.015, White);
        }
        k.Capsule(V(-0.6, 1.7, -0.05), V(0.9, 1.7, -0.05), 0.02, Wood);
        for (int i = 0; i < 3; i++)
        {
            using (k.At(V(-0.35 + i * 0.5, 1.4, -0.08), pitch: 90))
                Pan(k, 0.14 + i * 0.02);
        }
    }

    /// <summary>The three dishes of the day, painted on a board with a wooden frame.</summary>
    private static void MenuBoard(Kit k, Vector3 at)
    {
        k.Box(at + V(0, 0, -0.03), V(2.3, 1.0, 0.06), 0.04, Cocoa.Light(0.2f));
        k.Box(at + V(0, 0, -0.065), V(2.16, 0.86, 0.02), 0.02, Pine.Light(0.15f));
        // These are the same models the child carries, tipped up to face the room, so a change to
        // a dish shows here too. The spacing (i - 1) * 0.7 centres exactly three; a fourth would
        // land at 1.4, beyond the frame's edge at 1.15.
        Action<Kit>[] dishes = [Ingredients.Salad, Ingredients.Steak, Ingredients.Tomyum];
        for (int i = 0; i < dishes.Length; i++)
        {
            using (k.At(at + V((i - 1) * 0.7, -0.12, -0.09), pitch: -80, scale: 1.7f))
                dishes[i](k);
        }
        k.Box(at + V(0, 0.34, -0.08), V(1.6, 0.06, 0.01), 0.01, Sun.Light(0.3f));
    }

    /// <summary>The customers' side: a low wall of the same cream, with planters.</summary>
    public static void SideWall(Kit k, double length)
    {
        k.Box(V(0, 1.6, 0), V(0.3, 3.2, length), 0.06, Cream);
        k.Box(V(-0.16, 0.85, 0), V(0.04, 1.0, length - 0.1), 0.02, Sky.Light(0.6f));
    }

    public static void Knife(Kit k, Vector3 at)
    {
        // Blade and handle meet at x 0.04 from the given point, which lies within the blade and
        // not at its end.
        k.Box(at + V(-0.06, 0, 0), V(0.2, 0.012, 0.06), 0.005, Steel);
        k.Box(at + V(0.1, 0.005, 0), V(0.12, 0.03, 0.035), 0.014, Coral.Satin);
    }

    public static void Pan(Kit k, double radius = 0.2)
    {
        k.Lathe(default, Burner.Satin, 0.015, radius * 0.85, 0, radius, 0.07);
        k.Drum(V(0, 0.02, 0), radius * 0.82, 0.01, 0.004, Navy.Light(0.45f));
        // The handle starts at the rim and stays 0.28 long whatever the radius, so small pans have
        // relatively long handles.
        k.Capsule(V(radius, 0.05, 0), V(radius + 0.28, 0.07, 0), 0.025, Wood);
    }

    /// <summary>A pot on the boil: what shows in it is one of the children of the pot group.</summary>
    public static void Pot(Kit k, Ink? content)
    {
        k.Lathe(default, Steel, 0.03, 0.2, 0, 0.23, 0.03, 0.23, 0.3);
        k.Hoop(V(0, 0.3, 0), 0.23, 0.02, White.Shiny);
        foreach (int side in BothSides)
            k.Capsule(V(side * 0.23, 0.24, 0), V(side * 0.31, 0.26, 0), 0.025, Handle);
        // Null gives the pale blue filling; an ink passed in is used as it is. The surface ends at
        // 0.275, below the rim at 0.3.
        k.Drum(V(0, 0.255, 0), 0.215, 0.02, 0.006, content ?? Sky.Light(0.4f).Shiny);
    }

    public static void Notepad(Kit k, Vector3 at, double scale = 1)
    {
        using (k.At(at, yaw: 15, scale: (float)scale))
        {
            k.Box(V(0, 0.015, 0), V(0.26, 0.03, 0.34), 0.01, White);
            // The page's top is at 0.03 and the lines reach from 0.03 to 0.034, so they lie on the
            // paper.
            for (int line = 0; line < 4; line++)
                k.Box(V(0, 0.032, 0.1 - line * 0.07), V(0.18, 0.004, 0.015), 0.002, Sky);
            k.Box(V(0, 0.03, 0.16), V(0.24, 0.02, 0.04), 0.01, Coral);
            k.Capsule(V(0.16, 0.04, -0.12), V(0.1, 0.045, 0.15), 0.015, Sun);
        }
    }

    private static void Stove(Kit k)
    {
        Counter(k, 1.6);
        // The oven front covers the middle one of the counter's three doors, and its window stands
        // a little further out so that it is not hidden.
        k.Box(V(0, Top / 2, -Depth / 2 + 0.02), V(0.9, 0.42, 0.04), 0.04, Steel);
        k.Box(V(0, Top / 2, -Depth / 2 - 0.005), V(0.7, 0.24, 0.02), 0.03, Sky.Light(0.5f).Shiny);
        foreach (int side in BothSides)
        {
            // KitchenSet.Pot uses the same 0.38 to stand the pot on one of these rings, so the two
            // must change together.
            k.Hoop(V(side * 0.38, Top + 0.005, 0.02), 0.16, 0.025, Burner);
            k.Ball(V(side * 0.25, Top - 0.12, -Depth / 2 - 0.02), 0.03, Coral);
        }
    }
}
