/*
 * Draws public buildings into a Kit, with +Z pointing out of the front wall and the depth running
 * towards -Z. A typical method lays down the walls, then adds doors, windows and signs from
 * Facade, while ArchedBay, GarageDoor and Beacon draw the parts shaped by a caller's measures.
 * Flat details sit a small step in front of the surface behind them. Spaces opened with a using
 * declaration last to the end of their method, so the order of drawing matters there.
 */
namespace Nilowise.Content;

/// <summary>Public buildings, with the middle of the front wall on the origin.</summary>
public static class Civic
{
    static readonly Ink Plaster = White.Mix(Cream, 0.35f);

    /// <summary>8.4 wide, 3.8 deep.</summary>
    public static void Hospital(Kit k)
    {
        var frame = Mint.Mix(Teal, 0.4f);
        // The walls step back 0.3 so that the arched bay stands out from them; with the block's
        // own 3.5 this gives the full depth of 3.8.
        using (k.At(V(0, 0, -0.3)))
            Facade.Block(k, 8.4, 2.7, 3.5, Plaster, Teal);
        ArchedBay(k, 3, 4.3, Plaster, Teal);
        using (k.At(V(0, 3.2, 0.16)))
            Facade.Roundel(k, Blue, Emblems.Plus);
        k.Box(V(0, 2.12, 0.35), V(2.5, 0.2, 0.8), 0.1, Blue.Satin);
        Facade.GlassDoors(k, V(0, 0, 0.12), Blue);
        foreach (int side in BothSides)
        {
            // The panes centre on 2.25 and 3.4. The inner one's edge is at 1.89, clear of the
            // bay's half-width of 1.5, and the outer one ends at 3.76, inside the wall's 4.2.
            for (int i = 0; i < 2; i++)
                Facade.Pane(k, V(side * (2.25 + i * 1.15), 1.55, -0.3), 0.72, 0.95, frame);
        }
        Facade.OnSides(k, 8.4, -2, () => Facade.Pane(k, V(0, 1.55, 0), 1.6, 0.9, frame));
        using (k.At(V(-2.9, 3.45, -1.1), 0, -15))
            k.Puff(default, Outline.Heart(0.58), 0.55, Leaf.Shiny);
        // The white plus lies 0.01 above the teal disc, so the two flat faces don't flicker
        // through each other.
        k.Mark(V(2.9, 2.89, -2), Outline.Oval(1.05, 1.05), Teal);
        k.Mark(V(2.9, 2.9, -2), Outline.Plus(0.62), White);
    }

    /// <summary>A garage with a blue light on its roof, 4.2 wide and 3.4 deep.</summary>
    public static void AmbulanceBay(Kit k)
    {
        Facade.Block(k, 4.2, 2.7, 3.4, Plaster, Blue);
        GarageDoor(k, default, 2.8, Sky);
        using (k.At(V(0, 3.55, -0.4), 0, -14, 0, 0.9f))
            Facade.Roundel(k, Leaf, Emblems.Plus);
        foreach (int side in BothSides)
            Beacon(k, V(side * 1.4, 2.87, -0.6), side > 0 ? Coral : Blue);
    }

    /// <summary>4.8 wide, 3.2 deep.</summary>
    public static void Clinic(Kit k)
    {
        Facade.Block(k, 4.8, 2.7, 3.2, Plaster, Pink);
        Facade.GlassDoors(k, default, Teal);
        Facade.Awning(k, V(0, 2.5, 0), 2.3, Teal);
        foreach (int side in BothSides)
            Facade.Porthole(k, V(side * 1.7, 1.5, 0), 0.38, Pink);
        // Half the depth of 3.2 puts the window in the middle of each side wall.
        Facade.OnSides(k, 4.8, -1.6, () => Facade.Window(k, V(0, 1.5, 0), Teal));
        k.Put(-0.7, -1, RoofSigns.Syringe, Facing.North, 1.8f, y: 2.88);
        using (k.At(V(1.45, 3.5, -0.6), 0, -14, 0, 0.8f))
            Facade.Roundel(k, Leaf, Emblems.Plus);
    }

    /// <summary>5.2 wide, 3.4 deep.</summary>
    public static void Laboratory(Kit k)
    {
        Facade.Block(k, 5.2, 2.7, 3.4, Mist.Light(0.5f), Grape);
        Facade.GlassDoors(k, default, Grape);
        k.Box(V(0, 2.1, 0.25), V(2.2, 0.18, 0.7), 0.09, Lime.Satin);
        foreach (int side in BothSides)
            Facade.Porthole(k, V(side * 1.8, 1.5, 0), 0.42, Lime);
        Facade.OnSides(k, 5.2, -1.7, () => Facade.Porthole(k, V(0, 1.5, 0), 0.42, Lime));
        k.Drum(V(0, 2.85, -2.1), 1.1, 0.2, 0.06, White);
        k.Dome(V(0, 3, -2.1), V(1, 0.9, 1), Sky.Shiny, Blue);
        k.Put(1.6, -0.8, RoofSigns.Flask, Facing.North, 1.3f, y: 2.88);
        k.Put(-1.55, -0.7, RoofSigns.Germ, Facing.North, 1.4f, y: 2.88);
    }

    /// <summary>6.2 wide, 3.6 deep.</summary>
    public static void FireStation(Kit k)
    {
        var brick = Coral.Light(0.08f);
        Facade.Block(k, 6.2, 2.9, 3.6, brick, Cream);
        // The door and its sign are centred on -0.95 to leave room for the tower, which covers X
        // from 1.35 to 3.35.
        GarageDoor(k, V(-0.95, 0, 0), 3.1, Sun.Light(0.3f));
        using (k.At(V(-0.95, 3.8, -0.3), 0, -14))
            Facade.Roundel(k, Coral.Dark(0.3f), Emblems.Flame);
        Beacon(k, V(-2.4, 3.07, -0.7), Blue);
        // Everything from here to the end of the method is placed in the tower's space, so parts
        // of the main building have to be drawn above this line.
        using var tower = k.At(V(2.35, 0, 0.3));
        k.Box(V(0, 2, -1), V(2, 4.2, 2), 0.16, brick.Light(0.08f));
        using (k.At(V(0, 4.75, -1)))
            Facade.TiledRoof(k, 1.25, 2.3, 36, Blue);
        k.Slab(V(0, 3.9, -1), Outline.Of(-0.98, 0, 0.98, 0, 0, 0.72), 1.96, 0, Cream);
        // Outline.Of serves here as a plain list of X and Y pairs, one for the middle of each of
        // five bricks, and not as a shape.
        foreach (var brickAt in Outline.Of(-0.6, 2.15, 0.55, 2.25, 0.72, 3.3, -0.72, 3.6, -0.75, 2.9))
            k.Decal(new(brickAt, 0.01f), Outline.Rect(0.3, 0.14, 0.04, 1), brick.Light(0.4f));
        Facade.Door(k, default, Navy.Mix(Blue, 0.4f));
        k.Slab(V(0, 2.5, 0), Outline.Arch(1.1, 1.25, 10), 0.12, 0.028, Cream);
        k.Decal(V(0, 2.6, 0.07), Outline.Arch(0.86, 1.03, 10), Navy);
        k.Lathe(V(0, 2.78, 0.1), Sun.Shiny, 0.1, 0, 0, 0.34, 0, 0.2, 0.2, 0.18, 0.55, 0, 0.6);
    }

    /// <summary>With a clock tower: 6 wide, 3.6 deep.</summary>
    public static void TownHall(Kit k)
    {
        var stone = Cream with { Warm = true };
        // The quarter turn makes a plan 3 wide and 6 deep into a hall 6 wide and 3 deep. Its front
        // falls at -2 + 1.5 = -0.5, where the windows are placed.
        using (k.At(V(0, 0, -2), 90))
            Houses.Gabled(k, default, 3, 6, 2.45, 30, stone, Teal);
        k.Box(V(0, 2, -0.9), V(2.2, 4.2, 2), 0.16, White);
        k.Box(V(0, 2.35, -0.9), V(2.4, 0.18, 2.2), 0.08, Sun);
        k.Box(V(0, 4.1, -0.9), V(2.55, 0.24, 2.35), 0.1, Teal.Dark(0.2f).Satin);
        k.Dome(V(0, 4.2, -0.9), V(1, 0.85, 1), Teal.Light(0.15f).Satin, Teal);
        k.Put(0, -0.9, Treasures.Star, Facing.North, 1.2f, y: 5.3);
        Facade.Door(k, V(0, 0, 0.1), Coral);
        foreach (int side in BothSides)
            Facade.Window(k, V(side * 2.05, 1.35, -0.5), Coral);
        using var clock = k.At(V(0, 3.2, 0.12));
        k.Slab(default, Outline.Oval(0.72, 0.72, 24), 0.14, 0.028, Sun.Satin);
        k.Decal(V(0, 0, 0.08), Outline.Oval(0.6, 0.6, 24), White.Unlit);
        // Sine for X and cosine for Y start the marks at the top: i = 0 gives (0, 0.5) and i = 3
        // gives (0.5, 0). Marks 0, 3, 6 and 9 are Coral.
        for (int i = 0; i < 12; i++)
            k.Decal(V(0.5 * Sin(Tau * i / 12), 0.5 * Cos(Tau * i / 12), 0.09), Outline.Oval(0.04, 0.04, 6), i % 3 == 0 ? Coral : Road);
        // One tube bent at the centre makes both hands, about 0.27 and 0.41 long.
        k.Tube([V(0.22, 0.16, 0.1), V(0, 0, 0.1), V(-0.33, 0.24, 0.1)], 0.04, Navy);
    }

    /// <summary>A green first-aid tent, 3.2 wide and 2.4 deep.</summary>
    public static void FirstAidTent(Kit k)
    {
        // A depth of 2.4 centred on -1.2 brings the front to Z = 0, just behind the doorway decal
        // at 0.01.
        k.Slab(V(0, 0, -1.2), Outline.Soften(Outline.Of(-1.6, 0, 1.6, 0, 1.5, 1.6, 0, 2.6, -1.5, 1.6), 0.15), 2.4, 0.08, White);
        k.Decal(V(0, 0, 0.01), Outline.Of(-0.85, 0, 0.85, 0, 0.5, 0.7, 0, 1.55, -0.5, 0.7), Pine.Dark(0.4f), Pine);
        foreach (int side in BothSides)
        {
            // Strips 0.56 deep step back by 0.54, so neighbours overlap by 0.02 and leave no gap.
            // The roll changes sign with the side to follow both slopes.
            for (int i = 0; i < 5; i++)
            {
                using (k.At(V(side * 0.86, 2.1, -0.12 - i * 0.54), 0, 0, side * -34))
                    k.Box(default, V(2.15, 0.12, 0.56), 0.05, i % 2 == 0 ? Leaf : White);
            }
        }
        using (k.At(V(0, 2.35, 0.24), 0, -8, 0, 0.78f))
            Facade.Roundel(k, Leaf, Emblems.Plus);
    }

    static void ArchedBay(Kit k, double width, double height, Ink wall, Ink trim)
    {
        // The top is a half-circle, so the straight sides end one radius below the full height: 3
        // by 4.3 gives a radius of 1.5 and a spring of 2.8. The height has to be more than half
        // the width for there to be straight sides.
        double radius = width / 2, spring = height - radius;
        k.Slab(V(0, 0, -1.4), Outline.Arch(width, height), 3, 0.12, wall);
        // This shell covers the arch from just below the spring, ending 0.07 above the wall's top.
        // Its front is at -0.05, behind the wall's face at 0.1, so the wall still shows as a rim.
        k.Slab(V(0, spring - 0.1, -1.5), Outline.Arch(width + 0.12, radius + 0.17), 2.9, 0.06, trim.Light(0.3f));
        // Fifteen points make fourteen steps, so i / 14 reaches exactly 1 and the trim runs the
        // whole half-circle from one spring to the other.
        k.Tube(Range(15, i => V(radius * Cos(PI * i / 14), spring + radius * Sin(PI * i / 14), 0.06)), 0.16, trim.Satin);
    }

    /// <summary>
    /// The foot is the middle of the door at ground level. The layers step forward so that each
    /// shows: frame face at 0.12, strips at 0.13, glass at 0.14.
    /// </summary>
    static void GarageDoor(Kit k, Vector3 foot, double width, Ink ink)
    {
        k.Slab(foot + V(0, 1.05, 0.04), Outline.Rect(width + 0.3, 2.5, 0.35), 0.16, 0.028, White);
        // Strips 0.38 tall and 0.42 apart leave lines of 0.04 where the white frame shows through.
        // The top strip ends at 2.09, below the frame's 2.3.
        for (int i = 0; i < 5; i++)
            k.Decal(foot + V(0, 0.22 + i * 0.42, 0.13), Outline.Rect(width, 0.38, 0.06, 1), ink, ink.Dark(0.2f));
        for (int i = -1; i <= 1; i++)
            k.Decal(foot + V(i * width * 0.3, 1.48, 0.14), Outline.Rect(width * 0.22, 0.26, 0.08, 1), Facade.Glass);
    }

    /// <summary>
    /// The foot is a point on the roof, so callers pass the roof's height. The lamp starts at 0.12,
    /// sunk 0.02 into its 0.14 base.
    /// </summary>
    static void Beacon(Kit k, Vector3 foot, Ink ink)
    {
        k.Drum(foot, 0.34, 0.14, 0.04, White);
        k.Dome(foot + V(0, 0.12, 0), V(0.27, 0.46, 0.27), ink.Light(0.2f).Shiny, ink);
    }
}
