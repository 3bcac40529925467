/*
 * Draws the mouth flat on the face, one look at a time. Draw sends "idle" to the garment's own
 * method, such as Smile or Lips, and draws every other look itself, with Wail and Laugh shaping
 * the open mouths. Face asks for each name in Looks once per mouth part. Higher layer numbers lie
 * over lower ones, so the throat or lip goes down before tongue and teeth.
 */
namespace Nilowise.Content.Avatar;

/// <summary>The seven looks of the mouth. A mouth part draws the resting one; the others are everybody's.</summary>
internal static class Mouths
{
    /// <summary>
    /// "idle" must stay first, since Face shows the first look by default.
    /// </summary>
    public static readonly string[] Looks = ["idle", "sad", "shock", "big_smile", "angry", "p", "cry"];

    /// <summary>
    /// The inks are built from one another, and All uses Plain, so these fields must keep their
    /// order: static fields are set from top to bottom.
    /// </summary>
    private static readonly Ink Throat = Coral.Dark(1).Mix(Plum, 0.5f).Unlit;
    private static readonly Ink Lip = Throat.Mix(Eyes.Line, 0.75f);
    private static readonly Ink Tongue = Pink.Mix(Coral, 0.4f).Unlit;
    private static readonly Dye Plain = new("plain", Lip, Tongue);

    /// <summary>
    /// Name and dye name end up in part ids, as in "mouth_smile_plain", which Outfit and Presets
    /// spell out; renaming one here means changing them too.
    /// </summary>
    public static readonly Garment[] All =
    [
        new("smile", Smile, Plain),
        new("grin", t => Laugh(t, 0.68), Plain),
        new("kitten", Kitten, Plain),
        new("teeth", Teeth, Plain),
        new("lips", Lips, Dye.Red, Dye.Pink) { Stars = 5 },
    ];

    public static void Draw(Tailor t, Garment resting, string look)
    {
        switch (look)
        {
            case "idle": resting.Draw(t); break;
            case "sad": t.Stroke(-0.062, -0.21, 0.062, -0.21, 0.036, 0.013, Lip); break;
            case "big_smile": Laugh(t, 1); break;
            case "shock":
                t.Paint(0, -0.2, t.Oval(0.044, 0.054), 1, Throat);
                t.Paint(0, -0.23, t.Oval(0.028, 0.018), 2, Tongue);
                break;
            case "angry":
                t.Paint(0, -0.192, Wail(t, 0.1, 0.08), 1, Lip);
                t.Paint(0, -0.192, Wail(t, 0.083, 0.055), 2, White.Unlit);
                // Three thin lines at x = -0.032, 0 and 0.032 divide the teeth, spreading slightly
                // downwards; without fine detail the loop ends before its first turn.
                for (int i = -1; t.Fine && i <= 1; i++) t.Stroke(i * 0.032, -0.168, i * 0.034, -0.212, 0, 0.003, Lip, 3);
                break;
            case "p":
                t.Paint(0.02, -0.205,
                    t.Thin(Outline.Soften(Outline.Of(-0.036, 0.03, 0.036, 0.036, 0.04, -0.045, -0.03, -0.05), 0.035, true, 4)), 1, Tongue);
                if (t.Fine) t.Stroke(0.02, -0.185, 0.023, -0.22, 0, 0.004, Coral.Dark(0.5f).Unlit);
                t.Stroke(-0.068, -0.165, 0.072, -0.158, -0.016, 0.012, Lip, 3);
                break;
            case "cry":
                t.Paint(0, -0.2, Wail(t, 0.108, 0.118), 1, Throat);
                t.Paint(0, -0.222, t.Oval(0.05, 0.02), 2, Tongue);
                break;
            default: throw new ArgumentException($"The mouth has no look named {look}.", nameof(look));
        }
    }

    /// <summary>
    /// Narrow at the top and wide at the bottom, with the middle of the lower edge raised. For
    /// width 0.108 and height 0.118 the lower corners sit at y = -0.053, the middle at -0.042 and
    /// the top at 0.065.
    /// </summary>
    private static Vector2[] Wail(Tailor t, double width, double height) => t.Thin(Outline.Soften(
        Outline.Of(-width, -height * 0.45, 0, -height * 0.36, width, -height * 0.45,
            width * 0.62, height * 0.55, -width * 0.62, height * 0.55),
        width * 0.5, true, 4));

    /// <summary>
    /// A negative bend sags into a smile; "sad" uses the same amount with a positive sign.
    /// </summary>
    private static void Smile(Tailor t) => t.Stroke(-0.066, -0.158, 0.066, -0.158, -0.036, 0.0125, Lip);

    private static void Laugh(Tailor t, double size)
    {
        // Scaling comes after softening, so the rounding shrinks with the mouth and the grin at
        // 0.68 keeps the proportions of the big smile.
        Vector2[] Shape(double round, params double[] xy) => t.Thin(Outline.Soften(Outline.Of(xy), round, true, 4).Scale(size));
        const double Y = -0.185;
        t.Paint(0, Y, Shape(0.05, -0.125, 0.058, 0, 0.03, 0.125, 0.058, 0.066, -0.068, -0.066, -0.068), 1, Throat);
        // Offsets from Y are multiplied by size as well, or tongue and teeth would slip out of a
        // smaller mouth. Both use layer 2 and stay apart, tongue low and teeth high.
        t.Paint(0, Y - 0.04 * size, t.Oval(0.046 * size, 0.023 * size), 2, Tongue);
        t.Paint(0, Y + 0.024 * size, Shape(0.02, -0.075, 0.015, 0, 0.004, 0.075, 0.015, 0.055, -0.013, -0.055, -0.013), 2, White.Unlit);
    }

    /// <summary>
    /// The stroke starts at x = 0 so that it meets its mirror image in the middle.
    /// </summary>
    private static void Kitten(Tailor t) => t.Mirror(() => t.Stroke(0, -0.162, 0.072, -0.158, -0.028, 0.011, Lip));

    private static void Teeth(Tailor t)
    {
        t.Paint(0, -0.207, Outline.Rect(0.076, 0.05, 0.014, 2), 0, Lip);
        t.Mirror(() => t.Paint(0.016, -0.206, Outline.Rect(0.028, 0.038, 0.008, 2), 1, White.Unlit));
        t.Stroke(-0.078, -0.155, 0.078, -0.155, -0.03, 0.012, Lip);
    }

    /// <summary>
    /// The only resting mouth coloured by its dye; the others use the fixed inks. Two mirrored
    /// ovals above the lower one leave a dip in the middle of the upper lip.
    /// </summary>
    private static void Lips(Tailor t)
    {
        t.Paint(0, -0.19, t.Oval(0.046, 0.026), 1, t.Main.Dark(0.15f).Unlit);
        t.Mirror(() => t.Paint(0.02, -0.174, t.Oval(0.028, 0.016), 1, t.Main.Dark(0.15f).Unlit));
        t.Stroke(-0.064, -0.163, 0.064, -0.163, -0.022, 0.007, Lip);
    }
}
