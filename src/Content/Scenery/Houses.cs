namespace Nilowise.Content;

/// <summary>Homes. The middle of the front wall is on the origin, and the house lies behind it.</summary>
public static class Houses
{
    /// <summary>Gable to the street: 3.7 wide, 3.2 deep.</summary>
    public static void Cottage(Kit k, Ink wall, Ink roof, Ink door)
    {
        Gabled(k, V(0, 0, -1.6), 3.6, 3.2, 2.25, 36, wall, roof);
        Chimney(k, V(-1, 3, -2.1), roof);
        Facade.Door(k, V(0.75, 0, 0), door);
        Facade.Window(k, V(-0.85, 1.3, 0), door);
        Facade.Porthole(k, V(0, 2.6, 0), 0.26, White);
        Facade.OnSides(k, 3.6, -1.6, () => Facade.Window(k, V(0, 1.3, 0)));
    }

    /// <summary>Eaves to the street, with a gabled porch: 4.8 wide, 3.2 deep.</summary>
    public static void Bungalow(Kit k, Ink wall, Ink roof, Ink door)
    {
        using (k.At(V(0, 0, -1.7), 90))
            Gabled(k, default, 3, 4.8, 2.25, 36, wall, roof);
        Gabled(k, V(0, 0, -0.45), 1.7, 1.5, 2.3, 38, wall.Light(0.4f), roof);
        Chimney(k, V(1.5, 3.1, -1.4), roof);
        Facade.Door(k, V(0, 0, 0.3), door);
        foreach (int side in BothSides)
            Facade.Window(k, V(side * 1.62, 1.25, -0.2), door);
        Facade.OnSides(k, 4.8, -1.7, () => Facade.Window(k, V(0, 1.3, 0)));
    }

    /// <summary>Two storeys and a balcony: 3.3 wide, 3 deep, 4.9 high.</summary>
    public static void Townhouse(Kit k, Ink wall, Ink roof, Ink door)
    {
        Gabled(k, V(0, 0, -1.5), 3.2, 3, 3.7, 32, wall, roof);
        Facade.Door(k, V(-0.7, 0, 0), door);
        Facade.Window(k, V(0.75, 1.25, 0), roof);
        k.Box(V(0, 2.25, 0.2), V(2.7, 0.14, 0.6), 0.06, White);
        using (k.At(V(0, 2.28, 0.42), 0, 0, 0, 0.7f))
            Fences.Picket(k, 3.7);
        foreach (int side in BothSides)
            Facade.Window(k, V(side * 0.62, 3.15, 0));
        Facade.OnSides(k, 3.2, -1.5, () => Facade.Window(k, V(0, 1.3, 0)));
    }

    /// <summary>A timber house on stilts under a steep roof with golden horns: 3.8 wide, 3.8 deep.</summary>
    public static void StiltHouse(Kit k, Ink roof)
    {
        var timber = Wood.Light(0.3f) with { Warm = true };
        k.Box(V(0, 0.55, -1.5), V(3.9, 0.16, 3.9), 0.06, Wood);
        for (int i = 0; i < 4; i++)
            k.Drum(V(i % 2 * 3.3 - 1.65, -0.4, i / 2 * -3.3 + 0.2), 0.13, 0.9, 0, Wood.Dark(0.35f));
        for (int i = 0; i < 2; i++)
            k.Box(V(0.65, 0.1 + i * 0.2, 0.8 - i * 0.22), V(1.1, 0.16, 0.34), 0.04, Wood.Light(0.15f));
        using var _ = k.At(V(0, 0.55, -0.3));
        Gabled(k, V(0, 0, -1.4), 3.1, 2.8, 2, 46, timber, roof);
        Facade.Door(k, V(0.65, 0, 0), Teal);
        Facade.Window(k, V(-0.75, 1.2, 0), Teal);
        for (int i = -2; i <= 2; i++)
            k.Capsule(V(0, 2.2, 0.02), V(Sin(i * 0.55f) * 0.72, 2.2 + Cos(i * 0.55f) * 0.8, 0.02), 0.04, Sun, 0.07);
        foreach (int side in BothSides)
        {
            k.Bend(V(0, 3.7, 0.3), V(side * 0.4, 4, 0.3), V(side * 0.3, 4.35, 0.3), 0.08, Sun.Shiny, 0.03);
            k.Bend(V(side * 1.85, 1.72, 0.3), V(side * 2.2, 1.6, 0.3), V(side * 2.2, 2.05, 0.3), 0.08, Sun.Shiny, 0.03);
        }
    }

    /// <summary>A small hut with a plank front, for beaches and gardens: 1.9 wide and deep.</summary>
    public static void Hut(Kit k, Ink wall, Ink roof)
    {
        Gabled(k, V(0, 0, -0.9), 1.9, 1.8, 1.8, 34, wall, roof);
        foreach (int side in BothSides)
            k.Decal(V(side * 0.66, 1.05, 0.01), Outline.Rect(0.2, 1.4), White);
        k.Slab(V(0, 0.05, 0.04), Outline.Arch(0.85, 1.6, 8), 0.12, 0.028, White);
        Facade.Porthole(k, V(0, 1.2, 0.05), 0.17, roof);
    }

    /// <summary>Walls with a gable at each end, under a tiled roof. <paramref name="centre"/> is the middle of the floor.</summary>
    public static void Gabled(Kit k, Vector3 centre, double width, double depth, double eaves, float slope, Ink wall, Ink roof)
    {
        double half = width / 2, ridge = eaves + half * Tan(slope * Deg);
        using var _ = k.At(centre);
        k.Slab(default, Outline.Soften(Outline.Of(-half, 0, half, 0, half, eaves, 0, ridge, -half, eaves), 0.12, true, 1), depth, 0.1, wall);
        k.Box(V(0, 0.12, 0), V(width + 0.14, 0.44, depth + 0.14), 0.1, wall.Mix(roof, 0.3f));
        using (k.At(V(0, ridge + 0.16, 0)))
            Facade.TiledRoof(k, half + 0.34, depth + 0.44, slope, roof);
    }

    static void Chimney(Kit k, Vector3 foot, Ink roof)
    {
        k.Box(foot + V(0, 0.45, 0), V(0.55, 1.1, 0.55), 0.08, Cream);
        k.Box(foot + V(0, 1, 0), V(0.7, 0.18, 0.7), 0.07, roof.Dark(0.25f));
        k.Mark(foot + V(0, 1.1, 0), Outline.Rect(0.34, 0.34, 0.08, 1), roof.Dark(1));
    }
}
