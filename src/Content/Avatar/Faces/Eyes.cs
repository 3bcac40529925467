/*
 * Draws a person's eyes and brows flat on the face, one look at a time, from shape, look and dye.
 * Draw handles the two sides in turn, mirroring the drawing for each; Eye picks the strokes for
 * the look, with Open behind every look that shows an iris, and Brow adds the brow. Face asks for
 * each name in Looks, plus Blink, and swaps the results, so no state is kept here.
 */
namespace Nilowise.Content.Avatar;

/// <summary>
/// Only Open reads the shape, so smile, hurt, confuse, shock, cry and the blink are the same for
/// everyone.
/// </summary>
internal enum EyeShape { Round, Lashes, Sparkle, Almond, Button, Gentle }

internal sealed record EyeStyle(string Name, EyeShape Shape, params Dye[] Dyes) : Garment(Name, t => Eyes.Draw(t, Shape, "idle"), Dyes);

/// <summary>The nine looks of the eyes. The dye's main ink is the iris and its trim the brows.</summary>
internal static class Eyes
{
    /// <summary>
    /// Left out of Looks because it gets no object of its own: Face swaps its cut into the resting
    /// eyes for a moment.
    /// </summary>
    public const string Blink = "blink";

    private const double X = 0.15;
    private const double Y = -0.035;
    /// <summary>
    /// A lid height far above every point of the eye, so the cut in Lidded never bites.
    /// </summary>
    private const double NoLid = 1;

    /// <summary>
    /// "idle" must stay first: Face takes the first look as the resting one, the one it shows by
    /// default and blinks.
    /// </summary>
    public static readonly string[] Looks = ["idle", "smile", "hurt", "confuse", "angry", "sad", "ignore", "shock", "cry"];
    public static readonly Ink Line = Plum.Mix(Cocoa, 0.15f).Dark(0.5f).Unlit;

    /// <summary>
    /// Must stand above All, which indexes it while the static fields are being set in order. Cocoa
    /// colours the brows where the part's own dye is used; Face.Wear passes a dye changed with the
    /// hair's ink.
    /// </summary>
    private static readonly Dye[] Irises =
        [new("brown", Wood, Cocoa), new("blue", Blue, Cocoa), new("green", Leaf, Cocoa), new("violet", Grape, Cocoa)];

    public static readonly Garment[] All =
    [
        new EyeStyle("round", EyeShape.Round, Irises),
        new EyeStyle("lashes", EyeShape.Lashes, Irises),
        new EyeStyle("almond", EyeShape.Almond, Irises),
        new EyeStyle("button", EyeShape.Button, Irises[0]),
        new EyeStyle("sparkle", EyeShape.Sparkle, Irises[3], Irises[1], Irises[0]) { Stars = 12 },
        new EyeStyle("gentle", EyeShape.Gentle, Irises[0], Irises[1]) { Hidden = true },
    ];

    public static void Draw(Tailor t, EyeShape shape, string look)
    {
        foreach (int side in BothSides)
        {
            // Everything below is written for one side and mirrored here. Multiplying an offset by
            // side cancels the mirroring, so both eyes can look or shine the same way.
            using var _ = t.Kit.Stretch(side, 1, 1);
            Eye(t, shape, look, side);
            Brow(t, look, side);
        }
    }

    private static void Eye(Tailor t, EyeShape shape, string look, int side)
    {
        switch (look)
        {
            case "idle": Open(t, shape, side, NoLid, 0); break;
            case "angry": Open(t, shape, side, 0.036, 0.5); break;
            case "ignore": Open(t, shape, side, 0.012, 0, glance: 0.016); break;
            case "sad":
                Open(t, shape, side, 0.055, -0.42);
                t.Stroke(0.095, -0.108, 0.21, -0.1, -0.016, 0.013, Sky.Unlit, 7);
                break;
            case "smile": t.Stroke(0.088, -0.055, 0.218, -0.055, 0.062, 0.017, Line); break;
            case Blink: t.Stroke(0.085, -0.045, 0.22, -0.04, -0.028, 0.014, Line); break;
            case "hurt":
                t.Stroke(0.09, -0.04, 0.21, 0.018, 0.008, 0.016, Line);
                t.Stroke(0.09, -0.04, 0.218, -0.078, 0.004, 0.016, Line);
                break;
            case "confuse":
                Wide(t);
                // The radius grows from 0.008 to 0.064 over 14 radians, a little more than two
                // turns; side keeps both spirals winding the same way.
                t.Stroke(s => P(X, Y + 0.008) + P(side * Cos(s * 14), Sin(s * 14)) * (0.008f + 0.056f * s), t.Steps(26), 0.009, Line, 4);
                break;
            case "shock":
                Wide(t);
                t.Paint(X - 0.008, Y + 0.008, t.Oval(0.022, 0.026), 3, Line);
                break;
            case "cry": Tears(t); break;
            default: throw new ArgumentException($"The eyes have no look named {look}.", nameof(look));
        }
    }

    private static void Open(Tailor t, EyeShape shape, int side, double lid, double slant, double glance = 0)
    {
        double size = shape switch { EyeShape.Sparkle => 1.08, EyeShape.Gentle => 0.8, EyeShape.Button => 0.8, _ => 1 };
        void Fill(double x, double y, double width, double height, int layer, Ink ink, Ink? rim = null)
        {
            // Upper layers stop 0.013 lower than layer 1, which leaves a dark edge showing as the
            // lid.
            double ceiling = lid - (layer > 1 ? 0.013 : 0);
            Vector2 Lidded(Vector2 p)
            {
                var at = p + P(x * size, y * size);
                if (shape == EyeShape.Almond) at = P(at.X * 1.06, at.Y * 0.8 + at.X * 0.07);
                // Flattens points above the lid instead of removing them. Slant tilts the lid: at
                // 0.5, angry's 0.036 becomes 0.011 at x = -0.05 and 0.061 at x = 0.05. Lids above
                // 0.04 also curve down at both ends.
                return P(at.X, Math.Min(at.Y, ceiling + slant * at.X - (lid > 0.04 ? 3 * at.X * at.X : 0)));
            }
            t.Paint(X, Y, Array.ConvertAll(t.Oval(width * size, height * size), Lidded), layer, ink, rim);
        }
        // With a glance of 0.016 the pupils land at 0.159 and -0.127 instead of 0.143 and -0.143,
        // both shifted the same way. The shine drops as the lid does.
        double pupil = -0.007 + glance * side, shine = lid < 0.02 ? -0.022 : lid < NoLid ? 0.006 : 0.032;
        if (shape == EyeShape.Button)
        {
            Fill(0, 0, 0.058, 0.082, 1, Line);
            Fill(0.018 * side, shine, 0.021, 0.024, 3, White.Unlit);
            return;
        }
        if (!t.Fine)
        {
            Fill(0, 0.004, 0.072, 0.088, 1, Line);
            Fill(pupil, -0.035, 0.042, 0.036, 2, t.Main.Unlit);
            Fill(0.018 * side, shine, 0.03, 0.032, 3, White.Unlit);
            return;
        }
        Fill(0.001, 0.009, 0.075, 0.088, 1, Line);
        Fill(0, -0.003, 0.071, 0.083, 2, White.Unlit);
        Fill(pupil, 0, 0.057, 0.076, 3, Line);
        Fill(pupil, -0.03, 0.044, 0.039, 4, t.Main.Light(0.2f).Unlit, t.Main.Mix(Line, 0.45f));
        Fill(pupil, 0, 0.03, 0.037, 5, Line);
        // The star bypasses Fill, so neither the lid nor size changes it.
        if (shape == EyeShape.Sparkle) t.Paint(X + pupil + 0.018 * side, Y + shine, Outline.Star(0.029), 6, White.Unlit);
        else Fill(pupil + 0.019 * side, shine, 0.021, 0.023, 6, White.Unlit);
        Fill(pupil - 0.024 * side, -0.036, 0.01, 0.01, 6, White.Unlit);
        if (shape == EyeShape.Almond && lid == NoLid) t.Stroke(X + 0.05, Y + 0.052, X + 0.095, Y + 0.036, -0.003, 0.01, Line, 1);
        if (shape is not (EyeShape.Lashes or EyeShape.Sparkle)) return;
        // Lashes follow a lowered lid: an open eye gives 0.052, sad gives 0.055 - 0.0252 - 0.008 =
        // 0.0218.
        double corner = Y + Math.Min(0.052, lid + slant * 0.06 - 0.008);
        t.Stroke(X + 0.055 * size, corner, X + 0.1 * size, corner + 0.022, -0.008, 0.01, Line, 1);
        t.Stroke(X + 0.066 * size, corner - 0.024, X + 0.106 * size, corner - 0.016, -0.006, 0.008, Line, 1);
    }

    private static void Wide(Tailor t)
    {
        t.Paint(X, Y + 0.011, t.Oval(0.085, 0.097), 1, Line);
        t.Paint(X, Y + 0.008, t.Oval(0.076, 0.087), 2, White.Unlit);
    }

    private static void Tears(Tailor t)
    {
        t.Stroke(0.082, -0.02, 0.225, -0.04, 0.02, 0.017, Line, 4);
        t.Stroke(s => P(0.168 + 0.012 * Sin(s * 5), -0.045 - 0.17 * s), t.Steps(6, 3), 0.034, Sky.Unlit, 2);
        if (t.Fine) t.Stroke(0.168, -0.07, 0.17, -0.13, 0, 0.007, White.Unlit, 3);
        t.Kit.Capsule(V(0.29, -0.02, 0.29), V(0.37, 0.02, 0.31), 0.008, Sky.Shiny, 0.03);
    }

    private static void Brow(Tailor t, string look, int side)
    {
        // Heights of the inner and outer ends, then the bend. Confuse raises one brow only, and
        // the blink shares the resting brow, so blinking leaves the brows still.
        var (inner, outer, bow) = look switch
        {
            "sad" or "cry" or "hurt" => (0.11, 0.06, -0.008),
            "angry" => (0.012, 0.085, -0.004),
            "shock" => (0.125, 0.108, 0.02),
            "confuse" => side > 0 ? (0.13, 0.115, 0.02) : (0.085, 0.1, -0.004),
            "ignore" => (0.05, 0.055, 0.002),
            _ => (0.098, 0.088, 0.014),
        };
        t.Stroke(0.09, inner, 0.205, outer, bow, look == "angry" ? 0.021 : 0.0125, t.Trim.Unlit, 7);
    }
}
