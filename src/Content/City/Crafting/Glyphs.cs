/*
 * Keeps the pictures as SVG path strings, drawn within a square of about 24 units so that they
 * share one scale.
 */
namespace Nilowise.Content;

/// <summary>The action bar's pictures for gathering, crafting and giving.</summary>
internal static class Glyphs
{
    public static readonly Glyph Gather = new("M5 12c0-4 3-7 7-7s7 3 7 7", "M4 13h16l-2 7H6zM9 9l3-4 3 4", 2.3f);
    public static readonly Glyph Hammer = new("M4 20l9-9", "M10 5l5-2 6 6-3 3-3-3-3 1z", 2.4f);
    public static readonly Glyph PutIn = new("M12 3v9M8 8.5l4 4 4-4", "M4 14h16v6H4z", 2.4f);
    /// <summary>
    /// An SVG arc whose ends coincide is not drawn, so the circle ends 0.01 beside its start.
    /// </summary>
    public static readonly Glyph Clock = new("M12 3a9 9 0 1 0 .01 0M12 7v5l3.5 2", Weight: 2.6f);
    public static readonly Glyph Gift = new("M4 10h16v4H4zM6 14h12v7H6zM12 10v11", "M12 10c-1-4-6-5-6-2s4 2 6 2c2 0 6 1 6-2s-5-2-6 2", 2.2f);
}
