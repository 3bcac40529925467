/*
 * Models the tables and what stands on them, each method adding its shapes to the Kit it is given.
 * Heights are written out rather than computed, so things on a table top repeat its height:
 * raising a top means raising them too. Legs, Cup and the Oak ink come from Joinery.
 */
using static Nilowise.Content.Furniture.Joinery;

namespace Nilowise.Content.Furniture;

internal static class TablePieces
{
    public static void Stump(Kit k)
    {
        k.Lathe(default, Cocoa.Light(0.15f), 0.06, 0, 0, 0.46, 0, 0.36, 0.18, 0.38, 0.5, 0, 0.5);
        // The radii shrink from 0.33 to 0.09 while each ring lies 0.003 higher, so a smaller ring
        // shows on top of the larger one. The first clears the stump's top at 0.5.
        for (int ring = 0; ring < 4; ring++)
            k.Mark(V(0, 0.505 + ring * 0.003, 0), Outline.Oval(0.33 - ring * 0.08, 0.33 - ring * 0.08), ring % 2 == 0 ? Sand : Clay);
        k.Ball(V(0.1, 0.6, 0.05), 0.1, Coral.Shiny);
        k.Ball(V(0.14, 0.71, 0.05), V(0.05, 0.015, 0.03), Leaf);
    }

    public static void Tea(Kit k)
    {
        k.Lathe(default, White.Satin, 0.04, 0, 0, 0.28, 0, 0.06, 0.12, 0.06, 0.55, 0, 0.55);
        // The top surface comes out at 0.46 + 0.16 = 0.62, which is where the cup below is set.
        k.Lathe(V(0, 0.46, 0), Blossom, 0.04, 0.5, 0, 0.47, 0.16, 0, 0.16);
        for (int i = 0; i < 14; i++)
            k.Ball(Around(i / 14.0, 0.48, 0.46), 0.05, White);
        k.Ball(V(-0.08, 0.75, -0.08), V(0.16, 0.14, 0.16), Teal.Shiny);
        k.Ball(V(-0.08, 0.91, -0.08), 0.035, White);
        k.Bend(V(0.04, 0.72, -0.08), V(0.16, 0.72, -0.08), V(0.19, 0.85, -0.08), 0.035, Teal.Shiny, 0.022);
        k.Bend(V(-0.2, 0.82, -0.08), V(-0.38, 0.78, -0.08), V(-0.2, 0.68, -0.08), 0.02, Teal.Shiny);
        Cup(k, V(0.16, 0.62, 0.22), White);
    }

    public static void Daisy(Kit k)
    {
        k.Lathe(default, Leaf.Satin, 0.05, 0, 0, 0.26, 0, 0.07, 0.14, 0.06, 0.56, 0, 0.56);
        // Each petal reaches from 0.10 to 0.54 along its yaw, so the inner ends vanish under the
        // centre drum of radius 0.2.
        for (int petal = 0; petal < 8; petal++)
        {
            using (k.At(V(0, 0.58, 0), yaw: petal * 45))
                k.Ball(V(0, 0, 0.32), V(0.14, 0.045, 0.22), White, Blossom);
        }
        k.Drum(V(0, 0.56, 0), 0.2, 0.09, 0.04, Sun.Satin);
        using (k.At(V(0.16, 0.28, 0.04), roll: 30))
            k.Ball(default, V(0.16, 0.025, 0.08), Grass);
    }

    public static void Desk(Kit k)
    {
        Legs(k, 0.5, 0.24, 0.56, White);
        k.Box(V(0, 0.6, 0), V(1.24, 0.09, 0.68), 0.04, Blue.Satin);
        k.Box(V(0.28, 0.47, 0.03), V(0.46, 0.18, 0.58), 0.03, Sun);
        k.Ball(V(0.28, 0.47, 0.34), 0.035, White);
        // The pages are 0.24 wide and centred 0.12 either side of x = -0.1, so they meet there,
        // and the opposite rolls make an open book.
        foreach (int side in BothSides)
        {
            using (k.At(V(-0.1 + side * 0.12, 0.67, 0.06), roll: side * 8))
                k.Box(default, V(0.24, 0.035, 0.3), 0.012, Cream);
        }
        // The desk top ends at 0.6 + 0.045 = 0.645, the height of the cup's base; the pencils
        // start inside the cup.
        Cup(k, V(0.42, 0.645, -0.16), Coral);
        foreach (var (lean, ink) in new[] { (-0.05, Sun), (0.0, Grape), (0.05, Leaf) })
            k.Capsule(V(0.42, 0.7, -0.16), V(0.42 + lean, 0.9, -0.16), 0.016, ink);
    }

    public static void Picnic(Kit k)
    {
        // Side serves two axes: it puts a bench at each z and, in the same pass, a crossbar and
        // pair of legs at each x.
        foreach (int side in BothSides)
        {
            k.Box(V(0, 0.33, side * 0.52), V(1.6, 0.07, 0.24), 0.03, Oak);
            k.Box(V(side * 0.58, 0.26, 0), V(0.08, 0.08, 1.2), 0.02, Wood);
            foreach (int end in BothSides)
                k.Capsule(V(side * 0.58, 0.58, end * 0.18), V(side * 0.58, 0.04, end * 0.42), 0.045, Wood);
        }
        k.Box(V(0, 0.62, 0), V(1.6, 0.08, 0.7), 0.03, White);
        // Cells count down 7 columns of 3, with cell / 3 as the column and cell % 3 as the row.
        // Since 3 is odd, taking every second cell gives a checkerboard: cell 4 is column 1, row
        // 1, at x -0.43 and z 0.
        for (int cell = 0; cell < 21; cell += 2)
            k.Mark(V((cell / 3 - 3) * 0.215, 0.664, (cell % 3 - 1) * 0.21), Outline.Rect(0.215, 0.21), Coral);
        k.Box(V(0.25, 0.76, 0), V(0.4, 0.2, 0.28), 0.06, Clay, Wood);
        k.Bend(V(0.09, 0.84, 0), V(0.25, 1.2, 0), V(0.41, 0.84, 0), 0.02, Wood);
    }

    public static void Party(Kit k)
    {
        k.Lathe(default, Grape.Light(0.3f), 0.06, 0.56, 0, 0.5, 0.56, 0, 0.56);
        k.Hoop(V(0, 0.05, 0), 0.55, 0.05, Sun.Satin);
        k.Drum(V(0, 0.56, 0), 0.33, 0.2, 0.05, Blossom);
        k.Drum(V(0, 0.76, 0), 0.22, 0.17, 0.05, Cream);
        // Radius 0.28 falls on the ledge between the cake's tiers of 0.33 and 0.22.
        for (int i = 0; i < 8; i++)
            k.Ball(Around(i / 8.0, 0.28, 0.78), 0.04, Coral.Shiny);
        for (int i = 0; i < 3; i++)
        {
            k.Capsule(Around(i / 3.0, 0.1, 0.92), Around(i / 3.0, 0.1, 1.06), 0.018, Sky);
            k.Ball(Around(i / 3.0, 0.1, 1.12), V(0.025, 0.045, 0.025), Sun.Unlit);
        }
    }
}
