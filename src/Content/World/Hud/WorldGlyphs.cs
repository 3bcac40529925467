/*
 * Holds the icons as path strings, in each an open line path first and a closed shape second.
 */
namespace Nilowise.Content;

internal static class WorldGlyphs
{
    /// <summary>
    /// A circle of radius 1.9 in relative steps, begun at its leftmost point: after "M7.9 3.8" its
    /// centre is at 9.8, 3.8.
    /// </summary>
    private const string Head = "a1.9 1.9 0 1 0 3.8 0a1.9 1.9 0 1 0-3.8 0z";

    public static readonly Glyph Wheelchair = new("M10 8v6h6l2.5 5.5 2-.8M10 10.3h5M6.8 11.2a5.3 5.3 0 1 0 7.7 6.3", "M7.9 3.8" + Head, 2.3f);
    public static readonly Glyph Sitter = new("M10 8.5v6h6v6M10 10l3.5 1.8M5.5 9.5v8.5h7M6.5 18v3", "M8.3 3.8" + Head, 2.4f);
    public static readonly Glyph Spanner = new("M5 19l8-8", "M17.8 2.9a5.8 5.8 0 1 0 3.3 3.3l-3.6 3.6-2.7-.6-.6-2.7z", 4.6f);
    public static readonly Glyph Bowl = new("M8 3.5q-1.5 2 0 4.5M12 2.5q-1.5 2.5 0 5.5M16 3.5q-1.5 2 0 4.5", "M2.5 11h19q0 6-5 8.3v1.7h-9v-1.7q-5-2.3-5-8.3z", 1.9f);
    public static readonly Glyph Basket = new(
        "M7.5 9.5l3.5-6M16.5 9.5l-3.5-6", "M2.5 9.5h19l-2.3 9.6q-.4 1.9-2.3 1.9H7.1q-1.9 0-2.3-1.9z", 2.4f);
    public static readonly Glyph Walker = new("M12.3 8.5L11 14l3.3 3 .7 4.5M11 14l-1.3 4-2.7 3M7 13l1.3-3.3 4-1.2 2 3.3 3.2 1", "M11.4 3.6" + Head, 2.5f);
}
