namespace Nilowise.Content;

/// <summary>A glossy button face or meter fill.</summary>
public sealed record CandyArt(Ink Ink, float Radius = Strokes.Round, float Rim = Strokes.Rim) : Drawing
{
    public override float Bleed => Rim > 0 ? Strokes.ShadowBleed : 1;

    public override Vector2 Caps(Vector2 size) => new(size.X > size.Y * 1.5f ? size.Y * 0.7f : 0, 0);

    public override void Paint(Pen pen, Vector2 size) => pen.Candy(0, 0, size.X, size.Y, Radius, Ink, Rim);
}

/// <summary>A panel with a white rim and a shadow.</summary>
public sealed record CardArt(Ink Ink, float Radius = 34) : Drawing
{
    public override float Bleed => Strokes.ShadowBleed;

    public override Vector2 Caps(Vector2 size) => PlateArt.Corners(size, Radius, Strokes.ShadowBleed);

    public override void Paint(Pen pen, Vector2 size)
    {
        const float rim = Strokes.Rim;
        float radius = MathF.Min(Radius, size.Y / 2);
        float lip = MathF.Min(6, size.Y * 0.06f);
        pen.Shadow(0, 0, size.X, size.Y, radius);
        pen.Box(0, 0, size.X, size.Y, radius, White);
        pen.Box(rim, rim, size.X - 2 * rim, size.Y - 2 * rim, radius - rim, Ink.Dark(0.16f));
        pen.Box(rim, rim, size.X - 2 * rim, size.Y - 2 * rim - lip, radius - rim, Ink);
    }
}

/// <summary>A plain rounded box.</summary>
public sealed record PlateArt(Color Color, float Radius = Strokes.Round) : Drawing
{
    /// <summary>The caps of a box that is even along both sides; a side too short to have a straight stretch is left whole.</summary>
    public static Vector2 Corners(Vector2 size, float radius, float extra = 0)
    {
        float cap = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2) + extra;
        return new(size.X > 2 * cap + 4 ? cap : 0, size.Y > 2 * cap + 4 ? cap : 0);
    }

    public override Vector2 Caps(Vector2 size) => Corners(size, Radius);

    public override void Paint(Pen pen, Vector2 size) => pen.Box(0, 0, size.X, size.Y, Radius, Color);
}

/// <summary>A hollow pressed into a card: the track of a meter, the inside of a field, the bed of a list.</summary>
public sealed record WellArt(Ink Ink, float Radius = Strokes.Round) : Drawing
{
    private const float Depth = 3;

    public override Vector2 Caps(Vector2 size) => PlateArt.Corners(size, Radius, Depth);

    public override void Paint(Pen pen, Vector2 size)
    {
        pen.Box(0, 0, size.X, size.Y, Radius, Ink.Dark(0.25f));
        pen.Box(0, Depth, size.X, size.Y - Depth, Radius, Ink);
    }
}

/// <summary>The golden ring round whatever is chosen.</summary>
public sealed record GlowArt(float Radius = 22) : Drawing
{
    public override float Bleed => 20;

    public override void Paint(Pen pen, Vector2 size)
    {
        pen.Box(-3, -3, size.X + 6, size.Y + 6, Radius + 3, Orange.WithAlpha(0.75f), stroke: 7, blur: 4);
        pen.Box(-2, -2, size.X + 4, size.Y + 4, Radius + 2, Sun, Orange, stroke: 7);
    }
}

/// <summary>A white tile with a coloured window for a picture, and a strip of <c>Footer</c> below it for a price or a name.</summary>
public sealed record TileArt(Ink Ink, float Footer) : Drawing
{
    public const float Radius = 22;
    public const float Border = 6;

    public override float Bleed => 6;

    public override void Paint(Pen pen, Vector2 size)
    {
        var window = new Vector2(size.X - 2 * Border, size.Y - Border - MathF.Max(Border, Footer));
        pen.Box(0, 5, size.X, size.Y, Radius, Clay.Light(0.1f));
        pen.Box(0, 0, size.X, size.Y, Radius, White);
        pen.Box(Border, Border, window.X, window.Y, Radius - 5, Ink.Light(0.72f), Ink.Light(0.4f));
        using (pen.Inside(Border, Border, window.X, window.Y, Radius - 5))
            pen.Draw(new RaysArt(White.WithAlpha(0.3f)), size.X / 2 - window.Y, Border - window.Y / 2, 2 * window.Y, 2 * window.Y);
        pen.Disc(size.X / 2, Border + window.Y / 2, window.Y * 0.3f, White.WithAlpha(0.55f), blur: window.Y * 0.1f);
    }
}

/// <summary>A sunburst, for behind prizes.</summary>
public sealed record RaysArt(Color Color) : Drawing
{
    private const int Rays = 12;

    public override void Paint(Pen pen, Vector2 size)
    {
        for (int ray = 0; ray < Rays; ray++)
        {
            using (pen.At(size.X / 2, size.Y / 2, size.Y / 200, 360f * ray / Rays))
                pen.Path("M0 0L-13 99H13z", Color, Color with { A = 0 });
        }
    }
}

/// <summary>A banner with folded tails, which reach beyond its box.</summary>
public sealed record RibbonArt(Ink Ink) : Drawing
{
    private const string Tail = "M22 16H-30l15 24-15 24H22z";
    private const string OtherTail = "M-22 16H30l-15 24 15 24H-22z";

    public override float Bleed => 52;

    public override void Paint(Pen pen, Vector2 size)
    {
        foreach (var (tail, x) in new[] { (Tail, 0), (OtherTail, size.X) })
        {
            using (pen.At(x, 4, size.Y / 64))
                pen.Path(tail, Plum.WithAlpha(0.3f), grow: 6, blur: 3);
            using (pen.At(x, 0, size.Y / 64))
            {
                pen.Path(tail, White, grow: 7);
                pen.Path(tail, Ink.Dark(0.45f), Ink.Dark(0.25f), grow: 3);
            }
        }
        pen.Candy(0, 0, size.X, size.Y, size.Y * 0.32f, Ink);
    }
}

/// <summary>A key of the keyboard.</summary>
public sealed record KeyCapArt : Drawing
{
    private const float Radius = 10;

    public override float Bleed => Strokes.ShadowBleed;

    public override void Paint(Pen pen, Vector2 size)
    {
        pen.Shadow(0, 0, size.X, size.Y, Radius);
        pen.Box(0, 0, size.X, size.Y, Radius, Road.Light(0.4f));
        pen.Box(0, 0, size.X, size.Y - 4, Radius, White);
    }
}
