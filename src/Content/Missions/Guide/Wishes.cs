namespace Nilowise.Content.HospitalGuide;

/// <summary>
/// What a patient may wish for, each with its colour and its picture. The same picture floats in the patient's bubble and hangs
/// over the room, so a child who cannot read matches the two.
/// </summary>
internal static class Wishes
{
    public static readonly string[] Words = ["doctor", "medicine", "toilet", "bed"];

    public static readonly Ink[] Inks = [Leaf, Orange, Blue, Grape];

    public static readonly Action<Kit>[] Looks = [Stethoscope, Medicine, Toilet, Bed];

    public static readonly Sprite[] Stickers = [.. Looks.Select(look => Content.Stickers.Of(look, yaw: 16, pitch: 18))];

    /// <summary>A blue stethoscope: ear tips, the bend and the round chest piece.</summary>
    public static void Stethoscope(Kit k)
    {
        var tube = Blue.Satin;
        foreach (int side in BothSides)
        {
            k.Bend(V(side * 0.24, 0.78, 0), V(side * 0.3, 0.5, 0.02), V(side * 0.08, 0.2, 0.03), 0.035, tube);
            k.Capsule(V(side * 0.24, 0.78, 0), V(side * 0.17, 0.9, 0), 0.03, White);
            k.Ball(V(side * 0.15, 0.92, 0), 0.05, White);
        }
        k.Bend(V(0.08, 0.2, 0.03), V(0, 0.1, 0.04), V(-0.08, 0.2, 0.03), 0.035, tube);
        k.Bend(V(0, 0.12, 0.04), V(0.2, -0.05, 0.06), V(0.34, 0.08, 0.08), 0.03, tube);
        using (k.At(V(0.38, 0.1, 0.1), 0, 90))
        {
            k.Drum(V(0, -0.04, 0), 0.14, 0.08, 0.03, White.Shiny);
            k.Drum(V(0, 0.03, 0), 0.1, 0.02, 0.01, Sun.Satin);
        }
    }

    /// <summary>An orange medicine bottle with a white cap and a plus on its label, and a pill beside it.</summary>
    public static void Medicine(Kit k)
    {
        k.Drum(V(-0.08, 0, 0), 0.24, 0.56, 0.07, Orange.Satin);
        k.Drum(V(-0.08, 0.55, 0), 0.17, 0.07, 0.02, Orange.Satin);
        k.Drum(V(-0.08, 0.6, 0), 0.2, 0.16, 0.05, White);
        using (k.At(V(-0.08, 0.28, 0.236)))
        {
            k.Decal(default, Outline.Rect(0.34, 0.26, 0.05), White);
            k.Decal(V(0, 0, 0.004), Outline.Plus(0.09), Leaf);
        }
        using (k.At(V(0.3, 0.1, 0.12), 30, 0, 70))
        {
            k.Capsule(V(0, -0.1, 0), V(0, 0, 0), 0.085, Coral.Shiny);
            k.Capsule(V(0, 0, 0), V(0, 0.1, 0), 0.085, White.Shiny);
        }
    }

    /// <summary>A white toilet with a sky-blue seat and its cistern behind.</summary>
    public static void Toilet(Kit k)
    {
        k.Lathe(default, White.Satin, 0.04, 0.17, 0, 0.2, 0.2, 0.28, 0.36, 0.3, 0.44);
        k.Box(V(0, 0.66, -0.27), V(0.5, 0.46, 0.2), 0.07, White.Satin);
        k.Box(V(0, 0.91, -0.27), V(0.54, 0.05, 0.24), 0.02, Sky);
        k.Ball(V(0.16, 0.94, -0.27), 0.04, Sky.Shiny);
        using (k.Stretch(1, 1, 1.2))
        {
            k.Hoop(V(0, 0.46, 0), 0.24, 0.05, Sky.Satin);
            k.Drum(V(0, 0.43, 0), 0.2, 0.02, 0.01, Blue.Light(0.5f));
        }
    }

    /// <summary>A hospital bed: a blue frame on wheels, a white mattress, a pillow and a lilac blanket.</summary>
    public static void Bed(Kit k) => HospitalBed(k, Grape.Light(0.35f));

    /// <summary>About 2.1 long along Z, the foot at the front.</summary>
    public static void HospitalBed(Kit k, Ink blanket)
    {
        var frame = Blue.Satin;
        foreach (int side in BothSides)
        {
            k.Box(V(0, 0.55 + (side < 0 ? 0.12 : 0), side * 0.98), V(1, 0.62 + (side < 0 ? 0.25 : 0), 0.08), 0.04, frame);
            foreach (int end in BothSides)
                k.Ball(V(side * 0.38, 0.07, end * 0.85), 0.07, Plum.Light(0.3f));
        }
        k.Box(V(0, 0.3, 0), V(0.96, 0.12, 1.9), 0.05, frame);
        k.Box(V(0, 0.44, 0), V(0.9, 0.18, 1.86), 0.08, White);
        k.Box(V(0, 0.58, -0.68), V(0.6, 0.14, 0.34), 0.07, White.Satin);
        k.Box(V(0, 0.55, 0.28), V(0.94, 0.1, 1.2), 0.05, blanket);
        k.Box(V(0, 0.59, -0.28), V(0.94, 0.04, 0.14), 0.02, White);
    }
}
