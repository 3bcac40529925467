namespace Nilowise.Content;

/// <summary>The little faces that pop up over a bin: glad for the right trash, sorry for the wrong one.</summary>
internal static class Faces
{
    public static void Glad(Kit k)
    {
        k.Ball(default, V(0.2, 0.2, 0.08), Sun.Satin);
        Eyes(k);
        k.Bend(V(-0.09, -0.04, 0.075), V(0, -0.13, 0.09), V(0.09, -0.04, 0.075), 0.018, Plum);
    }

    public static void Sorry(Kit k)
    {
        k.Ball(default, V(0.2, 0.2, 0.08), Sky.Satin);
        Eyes(k);
        k.Bend(V(-0.08, -0.1, 0.075), V(0, -0.03, 0.09), V(0.08, -0.1, 0.075), 0.018, Plum);
        k.Ball(V(0.1, 0.01, 0.07), V(0.018, 0.03, 0.012), Blue.Shiny);
    }

    private static void Eyes(Kit k)
    {
        foreach (int side in BothSides)
            k.Ball(V(side * 0.065, 0.05, 0.07), V(0.025, 0.035, 0.015), Plum);
    }
}
