using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Nilowise.Engine;

/// <summary>The game's two typefaces, Latin and Thai, and the system's own for whatever else a player may type.</summary>
public static class Fonts
{
    private static readonly Dictionary<string, Face> Faces = [];
    private static readonly Dictionary<int, Face?> Fallbacks = [];
    private static readonly Lazy<Face> Latin = new(() => Named("Quicksand", 'a', thickening: 0.04f));
    private static readonly Lazy<Face> Thai = new(() => Named("Loma", 'ก', thickening: 0));

    /// <summary>Finds the typefaces ahead of the first text. Safe on any thread.</summary>
    public static void Preload() => _ = (Latin.Value, Thai.Value);

    /// <summary>The distinct characters of a text that neither of the game's typefaces can draw; empty when all is well.</summary>
    public static string Missing(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !IsInvisible(rune) && OwnFace(rune) is null).Distinct());

    internal static bool IsInvisible(Rune rune) => rune.Value is '\n' or '\r' or '\t' or LineBreaks.WordBreak;

    internal static Face For(Rune rune) => OwnFace(rune) ?? Fallback(rune) ?? Latin.Value;

    private static Face? OwnFace(Rune rune)
    {
        bool thai = rune.Value is >= 0x0E00 and <= 0x0E7F;
        return !thai && Latin.Value.Has(rune) ? Latin.Value : Thai.Value.Has(rune) ? Thai.Value : null;
    }

    private static Face? Fallback(Rune rune)
    {
        lock (Faces)
        {
            if (Fallbacks.TryGetValue(rune.Value, out var face))
                return face;
            if (AnyWith(rune.Value) is { } typeface && !Faces.TryGetValue(typeface.FamilyName, out face))
                face = Faces[typeface.FamilyName] = new Face(typeface, 0);
            return Fallbacks[rune.Value] = face;
        }
    }

    private static Face Named(string family, char sample, float thickening) =>
        (Bundled(family) ?? Installed(family)) is { } typeface
            ? new Face(typeface, thickening)
            : new Face(AnyWith(sample) ?? SKTypeface.Default, 0);

    /// <summary>A build made for a system without the typefaces carries them in a folder beside the program.</summary>
    private static SKTypeface? Bundled(string family)
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "fonts");
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, $"{family}-Bold.*").Select(SKTypeface.FromFile).FirstOrDefault(typeface => typeface is not null)
            : null;
    }

    private static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family ? typeface : null;

    private static SKTypeface? AnyWith(int character) => SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character);
}

/// <summary>A typeface and its shaper. Thickening is the stroke added to each glyph, as a share of the font size.</summary>
internal sealed class Face(SKTypeface typeface, float thickening)
{
    /// <summary>Text is shaped once, at this size, and scaled: unhinted glyphs scale exactly.</summary>
    private const float ShapingSize = 256;

    private readonly SKShaper _shaper = new(typeface);
    private readonly SKFont _font = Sized(typeface, ShapingSize);

    public float Thickening => thickening;

    public SKFont At(float size) => Sized(typeface, size);

    public bool Has(Rune rune)
    {
        lock (_shaper)
            return _font.ContainsGlyph(rune.Value);
    }

    /// <summary>Glyphs, their places and the whole advance at a font size of 1.</summary>
    public (ushort[] Glyphs, SKPoint[] Places, float Width) Shape(string text)
    {
        lock (_shaper)
        {
            var shaped = _shaper.Shape(text, _font);
            return (Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(shaped.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
                shaped.Width / ShapingSize);
        }
    }

    private static SKFont Sized(SKTypeface typeface, float size) => new(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
}
