using SkiaSharp;

namespace Nilowise.Engine;

/// <summary>
/// What a <see cref="Drawing"/> paints with. The origin is the top left corner and Y runs down, as on paper.
/// A shape is filled unless given a <c>stroke</c>; <c>low</c> shades it from top to bottom; <c>blur</c> softens it.
/// </summary>
public sealed class Pen(SKCanvas canvas)
{
    public void Box(float x, float y, float width, float height, float radius, Color color, Color? low = null, float stroke = 0,
        float blur = 0)
    {
        var box = SKRect.Create(x, y, width, height);
        using var paint = Brush(box, color, low, stroke, blur);
        radius = Math.Clamp(radius, 0, MathF.Max(0, MathF.Min(width, height) / 2));
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public void Disc(float x, float y, float radius, Color color, Color? low = null, float stroke = 0, float blur = 0) =>
        Box(x - radius, y - radius, 2 * radius, 2 * radius, radius, color, low, stroke, blur);

    /// <summary>Paints SVG path data. <paramref name="grow"/> fattens a filled shape all round, which also rounds its corners.</summary>
    public void Path(string data, Color color, Color? low = null, float stroke = 0, float blur = 0, float grow = 0)
    {
        using var path = Parse(data);
        using var paint = Brush(path.TightBounds, color, low, stroke, blur);
        using var grown = grow > 0 ? Grown(path, grow) : null;
        canvas.DrawPath(grown ?? path, paint);
    }

    public void Text(string text, float x, float y, float width, float height, TextStyle style)
    {
        using (At(x, y))
            new TextBlock(text, style, new(width, height)).Draw(canvas, new(width, height));
    }

    /// <summary>Paints another drawing into a box of this one.</summary>
    public void Draw(Drawing drawing, float x, float y, float width, float height)
    {
        using (At(x, y))
            drawing.Paint(this, new(width, height));
    }

    /// <summary>Moves, scales and turns (clockwise, in degrees) all that is painted until the result is disposed.</summary>
    public IDisposable At(float x, float y, float scale = 1, float turn = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(turn);
        return restore;
    }

    /// <summary>Keeps all that is painted inside a rounded box until the result is disposed.</summary>
    public IDisposable Inside(float x, float y, float width, float height, float radius)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var box = new SKRoundRect(SKRect.Create(x, y, width, height), radius);
        canvas.ClipRoundRect(box, antialias: true);
        return restore;
    }

    internal void Text(TextBlock text, Vector2 box) => text.Draw(canvas, box);

    private static SKPath Parse(string data)
    {
        var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    // Stroking and filling in one go would cut rings out of a path that has holes.
    private static SKPath? Grown(SKPath path, float by)
    {
        const float fineness = 16;
        using var stroker = Brush(default, Color.White, null, 2 * by, 0);
        using var edge = stroker.GetFillPath(path, fineness);
        return edge is null ? null : path.Op(edge, SKPathOp.Union);
    }

    private static SKPaint Brush(SKRect bounds, Color color, Color? low, float stroke, float blur)
    {
        using var shader = low is { } end
            ? SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [color.ToSkia(), end.ToSkia()], SKShaderTileMode.Clamp)
            : null;
        using var softener = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new()
        {
            IsAntialias = true,
            Color = shader is null ? color.ToSkia() : SKColors.White,
            Shader = shader,
            MaskFilter = softener,
            Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
    }
}

internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
