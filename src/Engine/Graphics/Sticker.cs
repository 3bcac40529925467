/*
 * Draws a white outline and a drop shadow behind a picture with SkiaSharp. Shifted copies of the
 * picture build a widened silhouette, which a filter whitens and shadows in a single draw, and the
 * untouched picture then goes on top.
 */
using SkiaSharp;

namespace Nilowise.Engine;

internal static class Sticker
{
    private const int Stamps = 16;
    private static readonly SKColor Shadow = new(0x3B, 0x2A, 0x4F, 90);

    /// <summary>Puts a white edge and a soft shadow round a square picture of premultiplied RGBA bytes.</summary>
    public static byte[] AddEdge(byte[] pixels, int size, float edge)
    {
        // Without an edge the caller gets its own array back, not a copy.
        if (edge <= 0)
            return pixels;
        var format = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        var sampling = new SKSamplingOptions(SKFilterMode.Nearest);
        using var photograph = SKImage.FromPixelCopy(format, pixels);
        using var outline = SKSurface.Create(format);
        for (int i = 0; i < Stamps; i++)
        {
            // Stamp 2 of 16 lies at 45°, so an edge of 3 shifts it by round(2.12) = 2 pixels on
            // both axes.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Stamps);
            outline.Canvas.DrawImage(photograph, MathF.Round(edge * cos), MathF.Round(edge * sin), sampling);
        }

        // SrcIn keeps the silhouette's alpha and replaces only its colour.
        using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var white = SKImageFilter.CreateColorFilter(whiten);
        using var shadowed = SKImageFilter.CreateDropShadow(0, edge * 0.5f, edge * 0.35f, edge * 0.35f, Shadow, white);
        using var paint = new SKPaint { ImageFilter = shadowed };
        using var result = new SKBitmap(format);
        using var canvas = new SKCanvas(result);
        canvas.Clear();
        canvas.DrawSurface(outline, 0, 0, paint);
        canvas.DrawImage(photograph, 0, 0, sampling);
        return result.Bytes;
    }
}
