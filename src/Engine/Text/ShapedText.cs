using System.Text;
using SkiaSharp;

namespace Nilowise.Engine;

/// <summary>Glyphs of one typeface, colour and size. Lengths are in units of the label's font size.</summary>
internal sealed record GlyphRun(TextSpan Span, Face Face, ushort[] Glyphs, SKPoint[] Places, float Width)
{
    public static GlyphRun Of(TextSpan span, Face face)
    {
        var (glyphs, places, width) = face.Shape(span.Text);
        return new(span, face, glyphs, places, width * span.Scale);
    }
}

/// <summary>Runs that stay on one line, with the gap or the line end that follows them.</summary>
internal sealed class Word
{
    public List<GlyphRun> Runs { get; } = [];
    public float Width { get; private set; }
    public float Gap { get; set; }
    public bool EndsLine { get; set; }

    public void Add(GlyphRun run)
    {
        Runs.Add(run);
        Width += run.Width;
    }

    /// <summary>The word cut at every place where cutting leaves it readable.</summary>
    public List<Word> Clusters()
    {
        var clusters = new List<Word>();
        foreach (var run in Runs)
        {
            for (var rest = run.Span.Text.AsSpan(); !rest.IsEmpty;)
            {
                int length = LineBreaks.ClusterLength(rest);
                clusters.Add(new Word());
                clusters[^1].Add(GlyphRun.Of(run.Span with { Text = rest[..length].ToString() }, run.Face));
                rest = rest[length..];
            }
        }
        (clusters[^1].Gap, clusters[^1].EndsLine) = (Gap, EndsLine);
        return clusters;
    }
}

/// <summary>Turns a text into shaped words, which can then be set at any size and width.</summary>
internal static class ShapedText
{
    private const float SpaceWidth = 0.3f;

    public static List<Word> Words(string text, bool richText)
    {
        List<Word> words = [new()];
        var letters = new StringBuilder();
        foreach (var span in richText ? Markup.Parse(text) : [new TextSpan(text)])
        {
            Face? face = null;

            void EndRun()
            {
                if (letters.Length > 0)
                    words[^1].Add(GlyphRun.Of(span with { Text = letters.ToString() }, face!));
                letters.Clear();
            }

            foreach (var rune in span.Text.EnumerateRunes())
            {
                if (rune.Value == ' ' || Fonts.IsInvisible(rune))
                {
                    EndRun();
                    words[^1].Gap = rune.Value is ' ' or '\t' ? SpaceWidth * span.Scale : 0;
                    words[^1].EndsLine = rune.Value == '\n';
                    words.Add(new());
                    continue;
                }
                var needed = Fonts.For(rune);
                if (needed != face)
                    EndRun();
                face = needed;
                letters.Append(rune.ToString());
            }
            EndRun();
        }
        return words;
    }
}
