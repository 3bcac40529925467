using SkiaSharp;

namespace Nilowise.Engine;

/// <summary>A text shaped, broken into lines and, where it had to be, shrunk to fit a box.</summary>
public sealed class TextBlock
{
    private const float LineHeight = 1.25f;

    /// <summary>Thai stacks vowels and tone marks above and below its letters, so its lines stand further apart.</summary>
    private const float ThaiLineHeight = 1.42f;

    private const float HalfCapitalHeight = 0.35f;
    private const float OutlineWidth = 0.24f;
    private const float OutlineDrop = 0.07f;
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.01f;
    private const int BalancedLines = 4;
    private const int BalanceSteps = 10;

    private readonly List<Line> _lines = [];
    private readonly TextStyle _style;
    private readonly Vector2 _box;
    private readonly float _pitch;

    // An outline reaches into the space on both sides of a word; without this the words of an outlined caption run together.
    private readonly float _outlineGap;

    /// <param name="box">Either side may be infinite, to measure the text.</param>
    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        (_style, _box) = (style, box);
        _outlineGap = style.Outline is null ? 0 : OutlineWidth / 2;
        _pitch = text.AsSpan().ContainsAnyInRange('\u0E00', '\u0E7F') ? ThaiLineHeight : LineHeight;
        var words = ShapedText.Words(text, style.RichText);
        float smallest = style.Size * style.MinScale;

        FontSize = style.Size;
        Break(words, box.X);
        while (!Fits && FontSize > smallest)
        {
            FontSize = MathF.Max(smallest, FontSize * ShrinkStep);
            Break(words, box.X);
        }
        if (style.Wrap && Size.X > box.X + Slack)
            Break([.. words.SelectMany(word => word.Runs.Count > 0 && word.Width * FontSize > box.X ? word.Clusters() : [word])], box.X);
        else if (style.Wrap && _lines.Count is > 1 and <= BalancedLines)
            Balance(words);
    }

    public float FontSize { get; }

    public Vector2 Size { get; private set; }

    /// <summary>A single line may stand in a box as low as its letters.</summary>
    public bool Fits => Size.X <= _box.X + Slack && (_lines.Count == 1 ? FontSize : Size.Y) <= _box.Y + Slack;

    /// <summary>The letters of each line, without tags or spaces.</summary>
    internal IEnumerable<string> Lines => _lines.Select(line => string.Concat(line.Runs.Select(placed => placed.Run.Span.Text)));

    /// <summary>How far a text advances on one line, trailing spaces included.</summary>
    public static float Advance(string plainText, float fontSize) =>
        ShapedText.Words(plainText, richText: false).Sum(word => word.Width + word.Gap) * fontSize;

    /// <summary>Draws the text in a box whose top left corner is the canvas's origin.</summary>
    internal void Draw(SKCanvas canvas, Vector2 box)
    {
        if (_style.Outline is { } outline)
        {
            DrawRuns(canvas, box, outline, OutlineDrop);
            DrawRuns(canvas, box, outline, 0);
        }
        DrawRuns(canvas, box, null, 0);
    }

    /// <summary>
    /// Breaks the lines again at the narrowest width that needs no more of them, so that a last word is not left alone on its
    /// line: in Thai, where a line ends at any word, that looks like a word cut off.
    /// </summary>
    private void Balance(List<Word> words)
    {
        int count = _lines.Count;
        float narrow = Size.X / count, wide = Size.X;
        for (int step = 0; step < BalanceSteps; step++)
        {
            float width = (narrow + wide) / 2;
            Break(words, width);
            if (_lines.Count > count)
                narrow = width;
            else
                wide = width;
        }
        Break(words, wide);
    }

    private void Break(List<Word> words, float width)
    {
        float room = _style.Wrap ? (width + Slack) / FontSize : float.PositiveInfinity;
        float x = 0;
        _lines.Clear();
        _lines.Add(new());
        foreach (var word in words)
        {
            if (word.Runs.Count > 0 && _lines[^1].Runs.Count > 0 && x + word.Width > room)
                NewLine();
            foreach (var run in word.Runs)
            {
                var line = _lines[^1];
                line.Scale = line.Runs.Count == 0 ? run.Span.Scale : MathF.Max(line.Scale, run.Span.Scale);
                line.Runs.Add((run, x));
                line.Width = x += run.Width;
            }
            x += word.Gap > 0 ? word.Gap + _outlineGap : 0;
            if (word.EndsLine)
                NewLine();
        }
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Sum(line => line.Scale) * _pitch) * FontSize;

        void NewLine()
        {
            _lines.Add(new());
            x = 0;
        }
    }

    private void DrawRuns(SKCanvas canvas, Vector2 box, Color? outline, float drop)
    {
        var alignment = _style.Alignment.Point;
        float top = (box.Y - Size.Y) * (1 - alignment.Y);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };
        foreach (var line in _lines)
        {
            float left = (box.X - line.Width * FontSize) * alignment.X;
            float baseline = top + (_pitch / 2 + HalfCapitalHeight) * line.Scale * FontSize;
            foreach (var (run, x) in line.Runs)
            {
                float size = FontSize * run.Span.Scale;
                using var font = run.Face.At(size);
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(run.Glyphs, font, Array.ConvertAll(run.Places, at => new SKPoint(at.X * size, at.Y * size)));
                using var blob = builder.Build();
                paint.Color = (outline ?? run.Span.Color ?? _style.Color).ToSkia();
                paint.StrokeWidth = size * (outline is null ? run.Face.Thickening : OutlineWidth);
                canvas.DrawText(blob, left + x * FontSize, baseline + drop * size, paint);
            }
            top += _pitch * line.Scale * FontSize;
        }
    }

    private sealed class Line
    {
        public List<(GlyphRun Run, float X)> Runs { get; } = [];
        public float Width { get; set; }
        public float Scale { get; set; } = 1;
    }
}
