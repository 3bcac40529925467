/*
 * Holds the shared colours as Ink values, made from red, green and blue codes by Ink.Hex, which
 * leaves the finish at Ink's default gloss of 0.08. Callers derive shades and finishes with Light,
 * Dark, Mix or Shiny; each answers a new ink, so the entry here stays as it is. The skin tones are
 * also marked Warm.
 */
namespace Nilowise.Content;

/// <summary>The game's colours. There is no black and no grey: mix, lighten and darken these.</summary>
public static class Palette
{
    /// <summary>
    /// Light moves other inks towards this one. Dark(0.5f) on it gives 0.81, 0.79 and 0.87, a pale
    /// lilac and not a grey.
    /// </summary>
    public static readonly Ink White = Ink.Hex(0xFFFFFF);
    public static readonly Ink Cream = Ink.Hex(0xFFF4DC);
    public static readonly Ink Sand = Ink.Hex(0xF9E0B4);
    public static readonly Ink Clay = Ink.Hex(0xEBC394);
    public static readonly Ink Wood = Ink.Hex(0xD9914E);
    public static readonly Ink Cocoa = Ink.Hex(0x85502F);
    /// <summary>
    /// The darkest ink here, used for such things as the eyes of the balloon's puppy.
    /// </summary>
    public static readonly Ink Plum = Ink.Hex(0x3B2A4F);
    public static readonly Ink Road = Ink.Hex(0x8791BD);
    public static readonly Ink Mist = Ink.Hex(0xDDE6F5);
    public static readonly Ink Navy = Ink.Hex(0x35498F);
    public static readonly Ink Blue = Ink.Hex(0x3597F2);
    public static readonly Ink Sky = Ink.Hex(0x8FDBFF);
    public static readonly Ink Teal = Ink.Hex(0x22C4B5);
    public static readonly Ink Mint = Ink.Hex(0xA5EDD3);
    public static readonly Ink Lime = Ink.Hex(0xB9E85A);
    public static readonly Ink Grass = Ink.Hex(0x8AD457);
    public static readonly Ink Leaf = Ink.Hex(0x3DBA5C);
    public static readonly Ink Pine = Ink.Hex(0x1F9468);
    public static readonly Ink Sun = Ink.Hex(0xFFD035);
    public static readonly Ink Orange = Ink.Hex(0xFF9432);
    public static readonly Ink Coral = Ink.Hex(0xFA5A55);
    public static readonly Ink Pink = Ink.Hex(0xFF7FB0);
    public static readonly Ink Blossom = Ink.Hex(0xFFCCDF);
    public static readonly Ink Grape = Ink.Hex(0x9A6DF0);
    public static readonly Ink Haze = Ink.Hex(0xD8F3FF);

    /// <summary>Skin tones, lightest first.</summary>
    public static readonly Ink[] Skin =
        Array.ConvertAll([0xFFDFC4, 0xFBC9A0, 0xE8AC78, 0xC4854F, 0x96603C], (int rgb) => Ink.Hex(rgb) with { Warm = true });
}
