namespace Nilowise.Content;

internal static class WorldGlyphs
{
    private const string Head = "a1.9 1.9 0 1 0 3.8 0a1.9 1.9 0 1 0-3.8 0z";

    public static readonly Glyph Wheelchair = new("M10 8v6h6l2.5 5.5 2-.8M10 10.3h5M6.8 11.2a5.3 5.3 0 1 0 7.7 6.3", "M7.9 3.8" + Head, 2.3f);
    public static readonly Glyph Walker = new("M12.3 8.5L11 14l3.3 3 .7 4.5M11 14l-1.3 4-2.7 3M7 13l1.3-3.3 4-1.2 2 3.3 3.2 1", "M11.4 3.6" + Head, 2.5f);
}
