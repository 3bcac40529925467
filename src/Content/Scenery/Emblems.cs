/*
 * Draws sign pictures as flat decals in the XY plane of the kit's current frame, so the caller
 * sets the frame first; Facade.Roundel can take any of these methods as its emblem. The methods
 * don't call one another and share just the unlit white ink. Parts of one colour may overlap at
 * the same depth, while a part in a contrasting colour sits 0.01 or 0.02 nearer the viewer so that
 * it shows.
 */
namespace Nilowise.Content;

/// <summary>Flat white pictures for signs, about 1 across and centred on the origin. A child who cannot read goes by these.</summary>
public static class Emblems
{
    static readonly Ink Paint = White.Unlit;

    public static void Plus(Kit k) => k.Decal(default, Outline.Plus(0.43), Paint);

    public static void Heart(Kit k) => k.Decal(default, Outline.Heart(0.4), Paint);

    public static void Star(Kit k) => k.Decal(default, Outline.Star(0.47), Paint);

    public static void Phone(Kit k)
    {
        // The frame lasts until the method returns, so the handset can be outlined level and still
        // come out with its right end tipped down by 40 degrees.
        using var _ = k.At(V(0, 0.03, 0), 0, 0, -40);
        var handset = Outline.Of(-0.5, -0.22, -0.18, -0.22, -0.18, 0.02, 0.18, 0.02, 0.18, -0.22, 0.5, -0.22, 0.46, 0.22, -0.46, 0.22);
        k.Decal(default, Outline.Soften(handset, 0.16), Paint);
    }

    public static void Flame(Kit k)
    {
        var flame = Outline.Soften(Outline.Of(0, -0.46, 0.42, -0.3, 0.32, 0.3, 0.16, 0.08, -0.04, 0.62, -0.42, -0.02, -0.34, -0.38), 0.14);
        k.Decal(default, flame, Sun.Unlit, Orange);
        // The same outline at 0.45 size is lowered by 0.2 to sit low in the big flame: before
        // softening its foot is at -0.2 - 0.46 * 0.45 = -0.41, just above the outer foot at -0.46.
        k.Decal(V(0, -0.2, 0.01), flame.Scale(0.45), Paint);
    }

    public static void Paw(Kit k)
    {
        k.Decal(V(0, -0.18, 0), Outline.Soften(Outline.Of(-0.38, -0.22, 0.38, -0.22, 0, 0.34), 0.24), Paint);
        foreach (int side in BothSides)
        {
            k.Decal(V(side * 0.14, 0.25, 0), Outline.Oval(0.11, 0.15, 12), Paint);
            k.Decal(V(side * 0.37, 0.05, 0), Outline.Oval(0.1, 0.13, 12), Paint);
        }
    }

    public static void Note(Kit k)
    {
        k.Decal(default, Outline.Of(-0.34, -0.2, -0.26, -0.2, -0.26, 0.24, 0.1, 0.16, 0.1, -0.28, 0.18, -0.28, 0.18, 0.32, -0.34, 0.44),
            Paint);
        // The heads' left edges line up with the stems: -0.19 - 0.15 = -0.34 here, and 0.25 - 0.15
        // = 0.1 for the other.
        k.Decal(V(-0.19, -0.2, 0), Outline.Oval(0.15, 0.12, 12), Paint);
        k.Decal(V(0.25, -0.28, 0), Outline.Oval(0.15, 0.12, 12), Paint);
    }

    public static void Tooth(Kit k) => k.Decal(default,
        Outline.Soften(Outline.Of(0, 0.3, 0.4, 0.48, 0.42, 0.02, 0.22, -0.56, 0, -0.04, -0.22, -0.56, -0.42, 0.02, -0.4, 0.48), 0.16), Paint);

    public static void Dumbbell(Kit k)
    {
        k.Decal(default, Outline.Rect(0.98, 0.12, 0.04), Paint);
        foreach (int side in BothSides)
            k.Decal(V(side * 0.3, 0, 0), Outline.Rect(0.22, 0.56, 0.08), Paint);
    }

    public static void Camera(Kit k)
    {
        k.Decal(V(0, -0.03, 0), Outline.Rect(0.84, 0.54, 0.1), Paint);
        // Spans 0.16 to 0.36 in height and the body ends at 0.24, so the two overlap and read as
        // one shape.
        k.Decal(V(0, 0.26, 0), Outline.Rect(0.34, 0.2, 0.06), Paint);
        k.Decal(V(0, -0.02, 0.01), Outline.Oval(0.19, 0.19, 14), Navy.Unlit);
        k.Decal(V(0.05, 0.03, 0.02), Outline.Oval(0.06, 0.06, 8), Paint);
    }

    public static void Sprout(Kit k)
    {
        k.Decal(V(0, -0.2, 0), Outline.Rect(0.08, 0.5, 0.03), Paint);
        foreach (int side in BothSides)
        {
            // The turn lifts the outer end of the leaf, and its inner end comes down to about x =
            // 0.01, y = -0.03, which is on the stem. Moving the leaf without changing the angle
            // would detach it.
            using (k.At(V(side * 0.22, 0.14, 0), 0, 0, side * 40))
                k.Decal(default, Outline.Oval(0.27, 0.15, 12), Paint);
        }
    }

    public static void Warning(Kit k)
    {
        k.Decal(default, Outline.Soften(Outline.Of(-0.07, -0.12, 0.07, -0.12, 0.13, 0.44, -0.13, 0.44), 0.07), Paint);
        k.Decal(V(0, -0.32, 0), Outline.Oval(0.1, 0.1, 10), Paint);
    }

    public static void Sofa(Kit k)
    {
        // The back ends at -0.01 and the seat starts at -0.06; the 0.05 of background left between
        // them is what tells the two apart.
        k.Decal(V(0, 0.17, 0), Outline.Rect(0.62, 0.36, 0.12), Paint);
        k.Decal(V(0, -0.17, 0), Outline.Rect(0.8, 0.22), Paint);
        foreach (int side in BothSides)
            k.Decal(V(side * 0.39, -0.13, 0), Outline.Rect(0.18, 0.46, 0.08), Paint);
    }

    public static void Bus(Kit k)
    {
        k.Decal(V(0, 0.04, 0), Outline.Rect(0.66, 0.72, 0.14), Paint);
        k.Decal(V(0, 0.16, 0.01), Outline.Rect(0.5, 0.28, 0.05), Navy.Unlit);
        foreach (int side in BothSides)
            k.Decal(V(side * 0.2, -0.35, 0), Outline.Rect(0.14, 0.18, 0.05), Paint);
    }
}
