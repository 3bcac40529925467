namespace Nilowise.Content;

/// <summary>The small animals that live in the scenery.</summary>
public static class Wildlife
{
    /// <summary>Afloat on the origin.</summary>
    public static void Duck(Kit k, Ink down)
    {
        k.Mark(V(0, 0.02, -0.03), Outline.Oval(0.28, 0.38, 14), Haze.Unlit);
        k.Ball(V(0, 0.09, 0), V(0.18, 0.14, 0.23), down);
        k.Capsule(V(0, 0.12, -0.12), V(0, 0.23, -0.27), 0.08, down, 0.025);
        k.Ball(V(0, 0.31, 0.12), 0.135, down);
        k.Ball(V(0, 0.29, 0.26), V(0.07, 0.028, 0.07), Orange.Dark(0.2f));
        foreach (int side in BothSides)
            k.Ball(V(side * 0.078, 0.36, 0.21), 0.024, Plum);
    }

    /// <summary>With its wings raised, so that squeezing it along X flaps them.</summary>
    public static void Butterfly(Kit k, Ink ink)
    {
        k.Capsule(V(0, 0, -0.08), V(0, 0, 0.09), 0.022, Plum);
        foreach (int side in BothSides)
        {
            using var _ = k.At(default, 0, 0, side * 24);
            k.Mark(V(side * 0.11, 0, 0.06), Outline.Oval(0.11, 0.09, 8), ink.Unlit);
            k.Mark(V(side * 0.08, -0.003, -0.07), Outline.Oval(0.08, 0.07, 8), ink.Light(0.45f).Unlit);
        }
    }
}
