/*
 * Assembles shops and stalls from facade parts, roof signs and goods. Shop is the shared recipe:
 * it builds the house, dresses its front and sides, then runs the caller's sign inside an enlarged
 * frame on the roof; the grocer, restaurant, diner and bakery go through it. The furniture shop
 * and the pet shop lay out their own fronts, and Stall plays Shop's part for a counter. A sign
 * callback receives the same kit, with the frame already open, so its coordinates start from the
 * foot of the sign.
 */
namespace Nilowise.Content;

/// <summary>Shops, 4.4 wide and 3.2 deep, with the middle of the front wall on the origin.</summary>
public static class Shops
{
    /// <summary>
    /// Shared by the shops so that walls, side windows and roof signs agree. The front wall is at Z
    /// 0 and the building extends backwards, which is why its middle is at -Depth / 2.
    /// </summary>
    const double Width = 4.4, Height = 2.8, Depth = 3.2;

    /// <summary>A shop front with an awning. <paramref name="sign"/> stands on the roof, enlarged by half.</summary>
    public static void Shop(Kit k, Ink wall, Ink trim, Ink awning, Action<Kit> sign)
    {
        Facade.Block(k, Width, Height, Depth, wall, trim);
        Facade.Display(k, V(0.7, 1.2, 0), 2.1, 1.1);
        Facade.Door(k, V(-1.35, 0, 0), awning);
        Facade.Awning(k, V(0, 2.62, 0), Width, awning);
        Facade.OnSides(k, Width, -Depth / 2, () => Facade.Window(k, V(0, 1.5, 0), awning));
        using (k.At(V(0, Height + 0.17, -0.9), 0, 0, 0, 1.5f))
            sign(k);
    }

    public static void Grocer(Kit k)
    {
        Shop(k, Cream, Leaf, Leaf, sign =>
        {
            // Sizes here are multiplied by Shop's 1.5, so the carrot ends up at 0.85 × 1.5, about
            // 1.28 times its own size.
            sign.Put(0.3, 0, RoofSigns.Apple, Facing.North);
            using (sign.At(V(-0.45, 0, 0), 0, 0, 24, 0.85f))
                RoofSigns.Carrot(sign);
        });
        Ink[] produce = [Coral, Lime, Orange];
        // The crates stand at X 1.5, 0.72 and -0.06, in front of the display and clear of the door
        // at -1.35. A fourth at this spacing would stand at -0.84, close to the doorway.
        for (int i = 0; i < produce.Length; i++)
        {
            using (k.At(V(1.5 - i * 0.78, 0, 0.5)))
                Crate(k, produce[i]);
        }
    }

    public static void Restaurant(Kit k) => Shop(k, Sun.Light(0.45f) with { Warm = true }, Orange, Coral, sign =>
    {
        RoofSigns.ChefHat(sign);
        using (sign.At(V(0.7, 0, 0.1), 0, 0, -14, 0.9f))
            RoofSigns.Fork(sign);
        using (sign.At(V(-0.7, 0, 0.1), 0, 0, 14, 0.9f))
            RoofSigns.Spoon(sign);
    });

    public static void Diner(Kit k) => Shop(k, Cream, Coral, Orange, RoofSigns.Burger);

    public static void Bakery(Kit k) => Shop(k, Cream, Pink, Wood, RoofSigns.Doughnut);

    public static void Furniture(Kit k)
    {
        // Shop is not used because the door is in the middle here, with a display and a small
        // awning of its own on either side.
        Facade.Block(k, Width, Height, Depth, Sky.Light(0.55f), Blue);
        Facade.Door(k, default, Sun);
        foreach (int side in BothSides)
        {
            Facade.Display(k, V(side * 1.38, 1.25, 0), 1, 1.1);
            using (k.At(V(side * 1.38, 2.4, 0), 0, 0, 0, 0.7f))
                Facade.Awning(k, default, 2, Blue);
        }
        Facade.OnSides(k, Width, -Depth / 2, () => Facade.Window(k, V(0, 1.5, 0), Sun));
        // The armchair takes a colour as well as the kit, hence the lambda; the lamp below can be
        // passed directly.
        k.Put(0.5, -1, sign => RoofSigns.Armchair(sign, Coral), 12, 1.5f, y: Height + 0.17);
        k.Put(-1.1, -1, RoofSigns.Lamp, Facing.North, 1.5f, y: Height + 0.17);
    }

    /// <summary>Shaped like a kennel.</summary>
    public static void Pets(Kit k)
    {
        Houses.Gabled(k, V(0, 0, -Depth / 2), Width - 0.4, Depth, 2.2, 36, Blossom, Grape);
        // The front is layered outwards to keep the surfaces apart: this slab's face is at 0.14,
        // the dark doorway at 0.15 and the paw at 0.17.
        k.Slab(V(0, 0, 0.04), Outline.Arch(1.75, 2), 0.2, 0.028, White);
        k.Decal(V(0, 0, 0.15), Outline.Arch(1.45, 1.85), Grape.Dark(0.5f), Pink);
        using (k.At(V(0, 0.95, 0.17), 0, 0, 0, 0.9f))
            Emblems.Paw(k);
        using (k.At(V(0, 2.15, 0.32), 0, 0, -8, 1.35f))
            RoofSigns.Bone(k);
        foreach (int side in BothSides)
            Facade.Porthole(k, V(side * 1.42, 1.35, 0), 0.3, White);
        k.Lathe(V(1.4, 0, 0.45), Coral.Satin, 0.03, 0.32, 0, 0.26, 0.2, 0.2, 0.2, 0.18, 0.1);
        k.Dome(V(1.4, 0.12, 0.45), V(0.2, 0.12, 0.2), Wood);
    }

    /// <summary>A tilted crate of round fruit.</summary>
    public static void Crate(Kit k, Ink fruit)
    {
        using var _ = k.At(V(0, 0.4, 0), 0, 16);
        k.Box(V(0, -0.14, 0), V(0.72, 0.54, 0.6), 0.05, Wood);
        // Two rows of three, placed at 0.13, which is the top of the box: -0.14 plus half of 0.54.
        for (int i = 0; i < 6; i++)
            k.Dome(V(-0.21 + i % 3 * 0.21, 0.13, -0.12 + i / 3 * 0.24), V(0.12, 0.16, 0.12), fruit.Shiny);
    }

    /// <summary>A counter under a striped canopy, 2.6 wide, with <paramref name="sign"/> on top.</summary>
    public static void Stall(Kit k, Ink ink, Action<Kit> sign)
    {
        k.Box(V(0, 0.42, -0.5), V(2.4, 0.84, 1.1), 0.1, ink.Light(0.55f));
        // Its top is at 0.86 + 0.06 = 0.92. The ice cream stall sets its scoops at that height, so
        // the two numbers have to move together.
        k.Box(V(0, 0.86, -0.45), V(2.6, 0.12, 1.3), 0.05, White);
        k.Box(V(0, 1.4, -1), V(2.3, 1.9, 0.12), 0.05, Cream);
        for (int i = -2; i <= 2; i++)
            k.Decal(V(i * 0.44, 0.42, 0.06), Outline.Rect(0.22, 0.6, 0.08, 1), ink);
        foreach (int side in BothSides)
            k.Capsule(V(side * 1.15, 0.9, -0.25), V(side * 1.15, 2.1, -0.25), 0.05, White);
        k.Box(V(0, 2.35, -0.85), V(2.7, 0.3, 0.7), 0.12, ink.Satin);
        Facade.Awning(k, V(0, 2.46, -0.75), 2.7, ink);
        using (k.At(V(0, 2.45, -0.8)))
            sign(k);
    }

    public static void IceCreamStall(Kit k)
    {
        // Stall leaves the sign at its own size, unlike Shop, so the enlargement is given here.
        Stall(k, Pink, sign => sign.Put(0, 0, RoofSigns.IceCream, Facing.North, 1.3f));
        Ink[] flavours = [Pink, Mint, Sun, Cocoa.Light(0.2f)];
        for (int i = 0; i < flavours.Length; i++)
            k.Dome(V(i * 0.46 - 0.69, 0.92, -0.08), V(0.19, 0.2, 0.19), flavours[i]);
    }
}
