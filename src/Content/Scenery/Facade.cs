namespace Nilowise.Content;

/// <summary>The parts that buildings are made of. Those that hang on a wall lie in its plane and face +Z.</summary>
public static class Facade
{
    public static readonly Ink Glass = Sky.Mix(Blue, 0.55f).Shiny;

    /// <summary>Walls on a plinth under a flat roof with a fat trim. The front wall's middle is on the origin.</summary>
    public static void Block(Kit k, double width, double height, double depth, Ink wall, Ink trim)
    {
        k.Box(V(0, height / 2 - 0.1, -depth / 2), V(width, height + 0.2, depth), 0.2, wall);
        k.Box(V(0, 0.15, -depth / 2), V(width + 0.1, 0.7, depth + 0.1), 0.16, trim.Mix(wall, 0.35f));
        k.Box(V(0, height, -depth / 2), V(width + 0.34, 0.34, depth + 0.34), 0.15, trim.Satin);
        k.Mark(V(0, height + 0.18, -depth / 2), Outline.Rect(width - 0.3, depth - 0.3, 0.3), trim.Light(0.62f) with { Gloss = 0 });
    }

    /// <summary>Two tiled slopes whose ridge runs along Z through the origin, reaching <paramref name="reach"/> to each side.</summary>
    public static void TiledRoof(Kit k, double reach, double depth, float slope, Ink ink)
    {
        double run = reach / Cos(slope * Deg);
        int rows = (int)Math.Round(run / 0.62), columns = (int)Math.Round(depth / 0.58);
        double length = run / rows, width = depth / columns;
        var tile = Outline.Of(-0.6, -0.5, 0.42, -0.5, 0.62, -0.24, 0.62, 0.24, 0.42, 0.5, -0.6, 0.5);
        tile = Array.ConvertAll(tile, p => p * P(length, width * 0.97));
        foreach (int side in BothSides)
        {
            using var mirror = k.Stretch(side, 1, 1);
            using var tilt = k.At(default, 0, 0, -slope);
            k.Box(V(run / 2, -0.14, 0), V(run + 0.05, 0.2, depth + 0.16), 0.08, White);
            k.Mark(V(run / 2, -0.03, 0), Outline.Rect(run - 0.05, depth - 0.05), ink.Dark(0.45f));
            for (int i = 0; i < rows * columns; i++)
            {
                int row = i / columns, column = i % columns;
                using (k.At(V((row + 0.5) * length, 0.05, (column + 0.5) * width - depth / 2), 0, 0, 8))
                    Tile(k, tile, ink.Light((row * 5 + column * 2) % 3 * 0.07f).Satin);
            }
        }
        k.Capsule(V(0, 0.08, -depth / 2), V(0, 0.08, depth / 2), 0.16, ink.Dark(0.25f));
    }

    /// <summary>A sheet of glass in a frame.</summary>
    public static void Pane(Kit k, Vector3 at, double width, double height, Ink frame)
    {
        using var _ = k.At(at);
        k.Slab(default, Outline.Rect(width + 0.2, height + 0.2, 0.2, 2), 0.18, 0.028, frame);
        k.Decal(V(0, 0, 0.1), Outline.Rect(width, height, 0.13, 2), Glass, Sky.Light(0.3f));
        double glint = Math.Min(width, height);
        k.Decal(V(width * 0.2, height * 0.18, 0.11), Outline.Of(0.1, -0.16, 0.17, -0.12, -0.08, 0.2, -0.15, 0.16).Scale(glint), Haze.Unlit);
    }

    /// <summary>A shop window with a shelf of jars and boxes behind the glass.</summary>
    public static void Display(Kit k, Vector3 at, double width, double height)
    {
        Pane(k, at, width, height, White);
        Ink[] goods = [Coral, Sun, White, Pink, Leaf];
        using var _ = k.At(at + V(0, 0.16 - height / 2, 0.115));
        k.Decal(V(0, -0.04, 0), Outline.Rect(width - 0.06, 0.08), Wood.Light(0.3f));
        Fences.Posts(k, width - 0.45, 0.32, i =>
            k.Decal(default, Outline.Arch(0.23, 0.26 + i % 2 * 0.1, 4), goods[i % goods.Length].Light(0.2f)));
    }

    /// <summary>A cottage window, with a box of flowers when <paramref name="box"/> is given.</summary>
    public static void Window(Kit k, Vector3 at, Ink? box = null)
    {
        Pane(k, at, 0.7, 0.8, White);
        using var _ = k.At(at);
        foreach (int side in BothSides)
        {
            var curtain = Outline.Of(side * 0.03, 0.4, side * 0.26, 0.4, side * 0.35, 0.3, side * 0.35, -0.2, side * 0.26, 0.08);
            k.Decal(V(0, 0, 0.115), curtain, (box ?? Sun).Light(0.6f));
        }
        k.Decal(V(0, 0, 0.12), Outline.Rect(0.05, 0.8), White);
        k.Decal(V(0, 0, 0.12), Outline.Rect(0.7, 0.05), White);
        if (box is not { } ink)
            return;
        k.Box(V(0, -0.56, 0.16), V(1, 0.24, 0.3), 0.06, ink);
        for (int i = -2; i <= 2; i++)
            k.Dome(V(i * 0.18, -0.45, 0.19), V(0.12, 0.16, 0.12), i % 2 == 0 ? Leaf : Pink);
    }

    public static void Porthole(Kit k, Vector3 at, double radius, Ink frame)
    {
        k.Slab(at, Outline.Oval(radius + 0.09, radius + 0.09, 16), 0.16, 0.028, frame);
        k.Decal(at + V(0, 0, 0.09), Outline.Oval(radius, radius, 16), Glass, Sky.Light(0.3f));
    }

    /// <summary>An arched door with a step, standing on <paramref name="foot"/>.</summary>
    public static void Door(Kit k, Vector3 foot, Ink ink)
    {
        using var _ = k.At(foot);
        k.Slab(V(0, 0.05, 0.03), Outline.Arch(1.2, 1.92, 10), 0.16, 0.028, White);
        k.Slab(V(0, 0.05, 0.07), Outline.Arch(0.96, 1.8, 10), 0.16, 0.028, ink);
        k.Decal(V(0, 1.35, 0.16), Outline.Heart(0.17, 3), Cream);
        k.Ball(V(-0.3, 0.85, 0.19), 0.06, Sun.Shiny);
        k.Box(V(0, 0.03, 0.22), V(1.35, 0.16, 0.5), 0.06, Cream);
    }

    /// <summary>A pair of glass doors with a mat.</summary>
    public static void GlassDoors(Kit k, Vector3 foot, Ink frame)
    {
        foreach (int side in BothSides)
        {
            Pane(k, foot + V(side * 0.42, 0.95, 0), 0.66, 1.6, frame);
            k.Capsule(foot + V(side * 0.16, 0.8, 0.14), foot + V(side * 0.16, 1.1, 0.14), 0.03, White);
        }
        k.Mark(foot + V(0, 0.016, 0.5), Outline.Rect(1.7, 0.8, 0.12), frame.Light(0.2f));
    }

    /// <summary>A striped awning with a scalloped edge, hung from <paramref name="top"/>.</summary>
    public static void Awning(Kit k, Vector3 top, double width, Ink ink)
    {
        int stripes = (int)Math.Round(width / 0.5) | 1;
        double step = width / stripes;
        var cloth = Outline.Soften(Outline.Of(0, 0, 0.6, -0.13, 0.86, -0.48), 0.3, false, 3);
        Vector2[] scallop = Range(7, i => P(step / 2 * Cos(PI * i / 6), -0.22 * Sin(PI * i / 6)));
        using var _ = k.At(top);
        for (int i = 0; i < stripes; i++)
        {
            var stripe = i % 2 == 0 ? ink : White;
            double x = (i + 0.5) * step - width / 2;
            using (k.At(V(x, 0, 0), -90))
                k.Slab(default, [.. cloth, P(0, -0.48)], step, 0, stripe);
            k.Decal(V(x, -0.475, 0.86), scallop, stripe);
        }
    }

    /// <summary>A white-rimmed disc, 1.4 across, bearing an emblem that is about 1 across.</summary>
    public static void Roundel(Kit k, Ink ink, Action<Kit> emblem)
    {
        k.Slab(default, Outline.Oval(0.72, 0.72, 24), 0.14, 0.028, White);
        k.Decal(V(0, 0, 0.08), Outline.Oval(0.62, 0.62, 24), ink.Light(0.1f), ink.Dark(0.15f));
        using (k.At(V(0, 0, 0.11)))
            emblem(k);
    }

    /// <summary>Draws the same thing on both side walls of a building <paramref name="width"/> wide, at depth <paramref name="z"/>.</summary>
    public static void OnSides(Kit k, double width, double z, Action draw)
    {
        foreach (int side in BothSides)
        {
            using (k.At(V(side * width / 2, 0, z), side * 90))
                draw();
        }
    }

    static void Tile(Kit k, Vector2[] outline, Ink ink)
    {
        k.Mark(default, outline, ink);
        var drop = V(0, -0.1, 0);
        for (int i = 0; i < (k.IsCoarse ? 0 : outline.Length - 1); i++)
        {
            Vector3 a = V(outline[i].X, 0, outline[i].Y), b = V(outline[i + 1].X, 0, outline[i + 1].Y);
            k.Facet(ink.Dark(0.25f), a, b, b + drop, a + drop);
        }
    }
}
