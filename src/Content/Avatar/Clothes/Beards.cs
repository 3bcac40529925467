/*
 * Builds beards from tapering strands laid on the lower face. Moustache and Twirl draw one half
 * and mirror it, Goatee is a single strand in the middle, and Full starts from Moustache and adds
 * the jaw and chin.
 */
namespace Nilowise.Content.Avatar;

internal static class Beards
{
    /// <summary>
    /// Must stay above All: static fields are initialised in textual order, and All would otherwise
    /// receive null.
    /// </summary>
    private static readonly Dye[] Colours = [Dye.BrownHair, Dye.BlackHair, Dye.SilverHair, Dye.GingerHair];

    public static readonly Garment[] All =
    [
        new("moustache", Moustache, Colours),
        new("goatee", Goatee, Colours),
        new("twirl", Twirl, Colours) { Stars = 4 },
        new("full", Full, Colours) { Stars = 8 },
    ];

    /// <summary>
    /// The strand starts at x = 0.026 with a radius of 0.028, so the two halves overlap slightly
    /// under the nose.
    /// </summary>
    private static void Moustache(Tailor t) => t.Mirror(() =>
        t.Bend(Tailor.OnFace(0.026, -0.142, 0.008), Tailor.OnFace(0.085, -0.135, 0.02),
            Tailor.OnFace(0.135, -0.172, 0.006), 0.028, t.Main, 0.011));

    private static void Twirl(Tailor t) => t.Mirror(() =>
        t.Bend(Tailor.OnFace(0.022, -0.138, 0.008), Tailor.OnFace(0.17, -0.185, 0.03),
            Tailor.OnFace(0.17, -0.11, 0.04), 0.025, t.Main, 0.007));

    // Its point stays on the chin, since on a child's round head anything lower hangs in front of the neck.
    private static void Goatee(Tailor t) => t.Hank(V(0, -0.2, 0.258), V(0, -0.3, 0.272), V(0, -0.36, 0.16), 0.052, 0.04);

    private static void Full(Tailor t)
    {
        Moustache(t);
        t.Mirror(() =>
        {
            // Starts at x = 0, where the mirrored halves join, and thins from 0.092 to 0.034 on
            // its way up the jaw.
            t.Bend(V(0, -0.315, 0.17), V(0.29, -0.28, 0.16), V(0.352, -0.04, 0.1), 0.092, t.Main, 0.034);
            if (t.Fine) t.Hank(V(0.16, -0.23, 0.17), V(0.15, -0.35, 0.23), V(0.09, -0.42, 0.22), 0.07, 0.055);
        });
        t.Hank(V(0, -0.25, 0.18), V(0, -0.34, 0.26), V(0, -0.45, 0.24), 0.095, 0.06);
    }
}
