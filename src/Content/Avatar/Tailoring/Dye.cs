/*
 * Pairs the main ink of a garment with the ink of its trim, under a name that Part puts after the
 * rack's prefix and the garment's name to make an id. A garment lists its dyes in order, and the
 * first one names the base part. On a head the main ink is the wearer's skin, which Fitting.Of
 * reads from there.
 */
namespace Nilowise.Content.Avatar;

/// <summary>One colourway of a garment. Its name ends the part's id, so renaming it breaks saved outfits.</summary>
internal sealed record Dye(string Name, Ink Main, Ink Trim)
{
    public static readonly Dye White = new("white", Palette.White, Palette.Teal);
    public static readonly Dye Cream = new("cream", Palette.Cream, Palette.Wood);
    public static readonly Dye Sand = new("sand", Palette.Clay, Palette.Cream);
    public static readonly Dye Brown = new("brown", Palette.Cocoa.Light(0.12f), Palette.Clay);
    public static readonly Dye Plum = new("plum", Palette.Plum.Light(0.06f), Palette.White);
    public static readonly Dye Navy = new("navy", Palette.Navy, Palette.White);
    public static readonly Dye Blue = new("blue", Palette.Blue, Palette.White);
    public static readonly Dye Sky = new("sky", Palette.Sky, Palette.White);
    public static readonly Dye Teal = new("teal", Palette.Teal, Palette.White);
    public static readonly Dye Mint = new("mint", Palette.Mint, Palette.White);
    public static readonly Dye Green = new("green", Palette.Leaf, Palette.Lime);
    public static readonly Dye Lime = new("lime", Palette.Lime, Palette.White);
    public static readonly Dye Yellow = new("yellow", Palette.Sun, Palette.White);
    public static readonly Dye Orange = new("orange", Palette.Orange, Palette.White);
    public static readonly Dye Red = new("red", Palette.Coral, Palette.White);
    public static readonly Dye Pink = new("pink", Palette.Pink, Palette.White);
    public static readonly Dye Purple = new("purple", Palette.Grape, Palette.White);

    /// <summary>
    /// The hair dyes reuse names such as "brown", "pink" and "blue" from the cloth dyes. A garment
    /// that listed both Brown and BrownHair would get two parts with the same id.
    /// </summary>
    public static readonly Dye BrownHair = Hair("brown", Palette.Cocoa, Palette.Sun);
    public static readonly Dye BlackHair = Hair("black", Palette.Plum, Palette.Coral);
    public static readonly Dye BlondHair = Hair("blond", Palette.Sun.Mix(Palette.Clay, 0.4f), Palette.Blue);
    public static readonly Dye GingerHair = Hair("ginger", Palette.Orange.Dark(0.3f), Palette.Teal);
    public static readonly Dye SilverHair = Hair("silver", Palette.Mist.Mix(Palette.Grape, 0.05f), Palette.Grape);
    public static readonly Dye PinkHair = Hair("pink", Palette.Pink, Palette.White);
    public static readonly Dye BlueHair = Hair("blue", Palette.Blue.Light(0.1f), Palette.Sun);

    /// <summary>
    /// The copy keeps its name, so a new trim leaves the part's id as it was. One garment can't
    /// tell two such copies apart by id.
    /// </summary>
    public Dye With(Ink trim) => this with { Trim = trim };

    /// <summary>
    /// Both inks go through Satin, so hair and its ribbon share a finish that the cloth dyes above
    /// don't ask for.
    /// </summary>
    private static Dye Hair(string name, Ink hair, Ink ribbon) => new(name, hair.Satin, ribbon.Satin);
}
