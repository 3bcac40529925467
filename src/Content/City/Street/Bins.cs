/*
 * Pairs each bin's id with the method that draws it. Each method calls Body for the shared shape
 * and then lays its own picture on the white plate. The pictures are centred at 0.51, the plate's
 * middle (0.33 + 0.36 / 2), so a plate moved in Body must take them along.
 */
namespace Nilowise.Content;

/// <summary>The four bins of a set, each in its own colour with a picture of what goes in. They face +Z.</summary>
internal static class Bins
{
    public const float Spacing = 0.85f, Height = 0.86f;

    public static readonly (string Id, Action<Kit> Model)[] Kinds =
        [("organic", Organic), ("recycle", Recycle), ("general", General), ("hazard", Hazard)];

    private const double PictureScale = 1.5;

    private static readonly Ink Plate = White.Satin;

    private static void Organic(Kit k)
    {
        Body(k, Leaf);
        k.Decal(V(0, 0.51, 0.262), Outline.Oval(0.07, 0.07).Shift(0, -0.01).Scale(PictureScale), Coral.Unlit);
        // Layers at 0.263 lie before those at 0.262, so they do not flicker. Shift comes before
        // Scale, so the offset grows too: 0.08 * 1.5 = 0.12 above the middle.
        k.Decal(V(0, 0.51, 0.263), Outline.Oval(0.025, 0.05).Shift(0.035, 0.08).Scale(PictureScale), Leaf.Unlit);
    }

    private static void Recycle(Kit k)
    {
        Body(k, Sun);
        k.Decal(V(0, 0.51, 0.262), Outline.Rect(0.08, 0.15, 0.03).Shift(0, -0.02).Scale(PictureScale), Sky.Unlit);
        k.Decal(V(0, 0.51, 0.263), Outline.Rect(0.035, 0.04, 0.01).Shift(0, 0.075).Scale(PictureScale), Blue.Unlit);
    }

    private static void General(Kit k)
    {
        Body(k, Blue);
        k.Decal(V(0, 0.51, 0.262), Outline.Rect(0.14, 0.12, 0.04).Shift(0, -0.02).Scale(PictureScale), Road.Dark(0.3f).Unlit);
        k.Decal(V(0, 0.51, 0.263), Outline.Petals(0.035).Shift(0, 0.06).Scale(PictureScale), Road.Dark(0.3f).Unlit);
    }

    private static void Hazard(Kit k)
    {
        Body(k, Coral);
        k.Decal(V(0, 0.51, 0.262), Outline.Of(-0.09, -0.07, 0.09, -0.07, 0, 0.09).Scale(PictureScale), Sun.Unlit);
        k.Decal(V(0, 0.51, 0.263), Outline.Rect(0.02, 0.07, 0.008).Shift(0, 0.0).Scale(PictureScale), Plum.Unlit);
        k.Decal(V(0, 0.51, 0.263), Outline.Oval(0.012, 0.012).Shift(0, -0.05).Scale(PictureScale), Plum.Unlit);
    }

    /// <summary>
    /// The boxes are stacked by their bottoms: the body ends at 0.04 + 0.72 = 0.76 where the lid
    /// begins, and the lid at 0.84 where the handle begins. The plate's front at 0.25 stands 0.01
    /// before the body.
    /// </summary>
    private static void Body(Kit k, Ink colour)
    {
        k.Box(V(0, 0.02, 0), V(0.58, 0.04, 0.5), 0.02, Plum.Light(0.2f));
        k.Box(V(0, 0.04, 0), V(0.54, 0.72, 0.48), 0.06, colour.Satin, colour.Dark(0.25f));
        k.Box(V(0, 0.76, 0), V(0.6, 0.08, 0.54), 0.04, colour.Dark(0.2f).Satin);
        k.Box(V(0, 0.84, -0.1), V(0.22, 0.04, 0.06), 0.02, colour.Dark(0.35f));
        k.Box(V(0, 0.33, 0.24), V(0.4, 0.36, 0.02), 0.06, Plate);
    }
}
