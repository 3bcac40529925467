namespace Nilowise.Engine;

/// <summary>White shapes for particles, lines and shadows to tint.</summary>
public static class SoftTextures
{
    private const int Size = 64;
    private const float Edge = 0.06f;

    /// <summary>Fades from the centre outwards.</summary>
    public static Texture Glow { get; } = Shape(static p => 0.5f + 0.5f * MathF.Cos(MathF.PI * Math.Min(p.Length(), 1)));

    public static Texture Disc { get; } = Shape(static p => (0.96f - p.Length()) / Edge);

    public static Texture Ring { get; } = Shape(static p => (0.11f - MathF.Abs(p.Length() - 0.85f)) / Edge);

    /// <summary>A twinkle with four points.</summary>
    public static Texture Sparkle { get; } = Shape(static p => (1 - MathF.Pow(MathF.Abs(p.X), 0.6f) - MathF.Pow(MathF.Abs(p.Y), 0.6f)) / Edge);

    /// <summary>The cover is asked for points from -1 to 1, Y up, and is clamped to 0 to 1.</summary>
    public static Texture Shape(Func<Vector2, float> cover) => new PixelTexture(Size, Size, () =>
    {
        var pixels = new byte[Size * Size * 4];
        for (int i = 0; i < Size * Size; i++)
        {
            var point = new Vector2(i % Size + 0.5f, Size - i / Size - 0.5f) * 2 / Size - Vector2.One;
            pixels.AsSpan(4 * i, 4).Fill((byte)(255 * Maths.Clamp01(cover(point))));
        }
        return pixels;
    });
}
