using SkiaSharp;

namespace Nilowise.Engine;

/// <summary>The textures of drawings, shared between all graphics that show the same thing at the same size.</summary>
internal static class Rasters
{
    /// <summary>Ticking numbers would fill the table for ever. Graphics keep their own textures when it starts afresh.</summary>
    private const int Capacity = 1500;

    private static readonly Dictionary<(Drawing, Vector2, int, float), PixelTexture> Known = [];

    /// <param name="pixels">The size of the drawing's box.</param>
    /// <param name="margin">Pixels added on every side of it. Only pictures for the world, which need mipmaps, have none.</param>
    public static PixelTexture Of(Drawing drawing, Vector2 pixels, int margin, float density)
    {
        lock (Known)
        {
            if (Known.Count > Capacity)
                Known.Clear();
            var key = (drawing, pixels, margin, density);
            return Known.TryGetValue(key, out var texture) ? texture : Known[key] = Create(drawing, pixels, margin, density);
        }
    }

    private static PixelTexture Create(Drawing drawing, Vector2 pixels, int margin, float density)
    {
        var (width, height) = ((int)pixels.X + 2 * margin, (int)pixels.Y + 2 * margin);
        return new(width, height, Paint) { HasMipmaps = margin == 0 };

        byte[] Paint()
        {
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(margin, margin);
            canvas.Scale(density);
            drawing.Paint(new(canvas), pixels / density);
            return bitmap.Bytes;
        }
    }
}

/// <summary>A drawing made ready for one size and density. All lengths are pixels.</summary>
internal readonly record struct Raster(Drawing Drawing, Vector2 Size, float Density)
{
    /// <summary>The even middle of a sliced drawing.</summary>
    private const int Middle = 2;

    public Texture Texture { get; private init; } = null!;

    public Vector2 Caps { get; private init; }

    public int Margin { get; private init; }

    /// <summary>This raster if it still serves, or else one that does.</summary>
    public Raster For(Drawing drawing, Vector2 size, float density)
    {
        if (ReferenceEquals(drawing, Drawing) && size == Size && density == Density)
            return this;
        var caps = Vector2.Round(drawing.Caps(size) * density, MidpointRounding.ToPositiveInfinity);
        var whole = Vector2.Max(Vector2.One, Vector2.Round(size * density));
        var pixels = new Vector2(caps.X > 0 ? 2 * caps.X + Middle : whole.X, caps.Y > 0 ? 2 * caps.Y + Middle : whole.Y);
        int margin = (int)MathF.Ceiling(drawing.Bleed * density);
        return new(drawing, size, density) { Texture = Rasters.Of(drawing, pixels, margin, density), Caps = caps, Margin = margin };
    }
}
