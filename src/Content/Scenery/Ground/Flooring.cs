namespace Nilowise.Content;

/// <summary>A line of a rim's cross-section: how far inside the border it runs, and how high.</summary>
public readonly record struct RimLine(float Inset, float Height, Ink Ink);

/// <summary>What a piece of <see cref="Ground"/> is made of.</summary>
/// <param name="Ink">The colour at a place; for a tiled floor, that of the tile there.</param>
public sealed record Flooring(Func<Vector2, Ink> Ink)
{
    public const float RoadHeight = -0.06f, WaterHeight = -0.36f;

    static readonly Ink Deep = Sky.Mix(Blue, 0.5f) with { Gloss = 0 }, Shallow = Sky.Mix(Mint, 0.25f), Foam = White.Unlit;

    public static readonly Flooring Lawn = new(p => Grass.Mix(Leaf, 0.25f).Mix(Lime, 0.5f * Noise.Smooth(p / 3.5f)) with { Gloss = 0 });

    public static readonly Flooring Beach = new(p => Sand.Mix(Cream, 0.55f * Noise.Smooth(p / 2.5f)) with { Gloss = 0 });

    public static readonly Flooring Earth = Trodden(Clay.Mix(Sun, 0.1f));

    public static readonly Flooring Gravel = Trodden(Sand.Mix(Clay, 0.2f));

    public static readonly Flooring Asphalt = new(p => Road.Light(0.07f * Noise.Smooth(p / 3)) with { Gloss = 0 })
    {
        Height = RoadHeight,
        Rim = [new(-0.23f, 0, Mist), new(-0.17f, 0.05f, White), new(0.02f, 0.05f, White), new(0.09f, RoadHeight, Mist.Mix(Road, 0.3f))],
        RimStone = 0.95f,
    };

    public static readonly Flooring Pavement = Tiled(P(0.7, 0.7), Sand, Cream, Clay.Mix(Sand, 0.3f)) with { Rim = Seam(Clay) };

    public static readonly Flooring Cobbles = Tiled(P(0.62, 0.5), Cream.Mix(Blossom, 0.3f), Mist, Clay.Mix(Mist, 0.4f)) with
    {
        IsStaggered = true,
        Rim = Seam(Clay.Mix(Mist, 0.3f)),
    };

    public static readonly Flooring Checks = new(p => ((int)Floor(p.X / 0.8f) + (int)Floor(p.Y / 0.8f)) % 2 == 0 ? Mint.Light(0.45f) : Cream)
    {
        Tile = P(0.8, 0.8),
        Grout = Mint.Mix(Clay, 0.3f),
        Rim = Seam(Mint.Mix(Teal, 0.25f)),
    };

    public static readonly Flooring Bricks = Tiled(P(0.95, 0.55), Blossom.Mix(Clay, 0.4f), Cream, Clay.Mix(Pink, 0.22f)) with
    {
        IsStaggered = true,
        Rim = Edging(White.Mix(Cream, 0.5f)),
    };

    public static readonly Flooring Planks = Tiled(P(2.6, 0.42), Wood.Light(0.28f), Sand, Wood.Dark(0.1f)) with
    {
        IsStaggered = true,
        Rim = Edging(Wood.Light(0.12f)),
    };

    /// <summary>Fresh water between steep banks.</summary>
    public static readonly Flooring Pond = Water(
        new(-0.1f, 0.012f, Leaf.Mix(Grass, 0.5f)), new(0.04f, -0.08f, Leaf), new(0.02f, -0.08f, Clay), new(0.16f, WaterHeight + 0.01f, Wood),
        new(0.16f, WaterHeight + 0.01f, Foam), new(0.27f, WaterHeight + 0.01f, Foam),
        new(0.27f, WaterHeight + 0.01f, Shallow), new(0.85f, WaterHeight + 0.01f, Deep));

    /// <summary>Salt water that a beach slopes into.</summary>
    public static readonly Flooring Sea = Water(
        new(-0.02f, 0.002f, Sand.Mix(Cream, 0.25f)), new(0.9f, WaterHeight + 0.01f, Clay),
        new(0.9f, WaterHeight + 0.01f, Foam), new(1.15f, WaterHeight + 0.01f, Foam),
        new(1.15f, WaterHeight + 0.01f, Mint.Mix(Sky, 0.3f)), new(2.1f, WaterHeight + 0.01f, Sky.Mix(Teal, 0.25f)),
        new(3.8f, WaterHeight + 0.01f, Deep));

    public float Height { get; init; }

    /// <summary>Zero for a floor without tiles.</summary>
    public Vector2 Tile { get; init; }

    public Ink Grout { get; init; }

    /// <summary>Every other row of tiles is shifted by half a tile.</summary>
    public bool IsStaggered { get; init; }

    /// <summary>A kerb, bank or edging, swept along the floor's border.</summary>
    public RimLine[] Rim { get; init; } = [];

    /// <summary>The length of the rim's stones; zero for a seamless rim.</summary>
    public float RimStone { get; init; }

    /// <summary>A plain painted floor with an edging, as for a court.</summary>
    public static Flooring Painted(Ink ink, Ink edging) => new(_ => ink with { Gloss = 0 }) { Rim = Edging(edging) };

    public static Flooring Tiled(Vector2 tile, Ink ink, Ink other, Ink grout) =>
        new(p => ink.Mix(other, 0.6f * Noise.At(p)) with { Gloss = 0 }) { Tile = tile, Grout = grout };

    static Flooring Trodden(Ink ink) => new(p => ink.Light(0.25f * Noise.Smooth(p / 2)) with { Gloss = 0 })
    {
        Rim =
        [
            new(-0.1f, 0.004f, Grass.Mix(Leaf, 0.2f)), new(0, 0.008f, Grass.Mix(Leaf, 0.55f)),
            new(0, 0.008f, ink.Dark(0.22f)), new(0.22f, 0.004f, ink.Light(0.1f)),
        ],
    };

    static RimLine[] Seam(Ink ink) => [new(-0.01f, 0.01f, ink), new(0.13f, 0.01f, ink)];

    static Flooring Water(params RimLine[] rim) => new(_ => Deep) { Height = WaterHeight, Rim = rim };

    static RimLine[] Edging(Ink ink) =>
        [new(-0.04f, 0, ink.Dark(0.2f)), new(0, 0.03f, ink), new(0.2f, 0.03f, ink), new(0.24f, 0, ink.Dark(0.2f))];
}
