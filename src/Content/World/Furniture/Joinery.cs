/*
 * Holds the parts that the table, seat, garden and toy pieces share, drawn into the caller's Kit
 * at its current placement. Upholstery builds on Legs; the others stand alone. The numbers after a
 * Lathe's rounding are pairs of radius and height, read along the profile.
 */
namespace Nilowise.Content.Furniture;

/// <summary>What several pieces are made of.</summary>
internal static class Joinery
{
    public static readonly Ink Oak = Wood.Light(0.22f).Satin;

    /// <summary>Four legs that splay a little, under a top of that half width and half depth.</summary>
    public static void Legs(Kit k, double x, double z, double height, Ink ink, double radius = 0.05)
    {
        foreach (int side in BothSides)
        {
            // The foot's centre is at 0.7 of the radius and its end is 0.75 of it thick, so the
            // leg just dips into the ground and leaves no gap.
            foreach (int end in BothSides)
                k.Capsule(V(side * x, height, end * z), V(side * (x + 0.04), radius * 0.7, end * (z + 0.04)), radius, ink, radius * 0.75);
        }
    }

    public static void Cup(Kit k, Vector3 at, Ink ink)
    {
        k.Lathe(at, ink.Shiny, 0.02, 0, 0, 0.05, 0, 0.075, 0.12, 0.06, 0.12, 0.055, 0.09, 0, 0.09);
        k.Bend(at + V(0.06, 0.1, 0), at + V(0.16, 0.07, 0), at + V(0.05, 0.03, 0), 0.012, ink);
    }

    public static void Pot(Kit k, double radius, double height, Ink ink)
    {
        k.Lathe(default, ink.Satin, 0.04, 0, 0, radius * 0.7, 0, radius, height, 0, height);
        k.Hoop(V(0, height, 0), radius, 0.05, ink.Light(0.3f));
        // Raised 0.01 above the pot's closed top, since two surfaces at one height would flicker.
        k.Mark(V(0, height + 0.01, 0), Outline.Oval(radius, radius, 14), Cocoa);
    }

    /// <summary>A stuffed seat with arms, for as many people as fit its width.</summary>
    public static void Upholstery(Kit k, int seats, Ink ink)
    {
        // Two seats give a half width of 0.66 and a back 1.48 wide.
        double half = seats * 0.33;
        Legs(k, half, 0.28, 0.14, Oak);
        k.Box(V(0, 0.22, 0), V(2 * half + 0.2, 0.22, 0.76), 0.09, ink.Dark(0.12f));
        k.Box(V(0, 0.58, -0.3), V(2 * half + 0.16, 0.74, 0.24), 0.12, ink, ink.Dark(0.15f));
        foreach (int side in BothSides)
            k.Box(V(side * (half + 0.06), 0.42, 0.03), V(0.22, 0.42, 0.74), 0.11, ink, ink.Dark(0.15f));
        // Centres the row: one seat sits at 0, two at -0.31 and 0.31. The 2.0 keeps the half that
        // whole numbers would drop.
        for (int seat = 0; seat < seats; seat++)
            k.Box(V((seat - (seats - 1) / 2.0) * 0.62, 0.38, 0.09), V(0.6, 0.16, 0.6), 0.08, ink.Light(0.35f));
    }

    public static void Eyes(Kit k, Vector3 between, double apart, double radius)
    {
        foreach (int side in BothSides)
            k.Ball(between + V(side * apart, 0, 0), radius, Plum.Shiny);
    }
}
