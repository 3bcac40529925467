namespace Nilowise.Content.Avatar;

internal static class Beards
{
    private static readonly Dye[] Colours = [Dye.BrownHair, Dye.BlackHair, Dye.SilverHair, Dye.GingerHair];

    public static readonly Garment[] All =
    [
        new("moustache", Moustache, Colours),
        new("goatee", Goatee, Colours),
        new("twirl", Twirl, Colours) { Stars = 4 },
        new("full", Full, Colours) { Stars = 8 },
    ];

    private static void Moustache(Tailor t) => t.Mirror(() =>
        t.Bend(Tailor.OnFace(0.026, -0.142, 0.008), Tailor.OnFace(0.085, -0.135, 0.02), Tailor.OnFace(0.135, -0.172, 0.006), 0.028, t.Main, 0.011));

    private static void Twirl(Tailor t) => t.Mirror(() =>
        t.Bend(Tailor.OnFace(0.022, -0.138, 0.008), Tailor.OnFace(0.17, -0.185, 0.03), Tailor.OnFace(0.17, -0.11, 0.04), 0.025, t.Main, 0.007));

    private static void Goatee(Tailor t) => t.Hank(V(0, -0.255, 0.19), V(0, -0.3, 0.27), V(0, -0.4, 0.26), 0.062, 0.045);

    private static void Full(Tailor t)
    {
        Moustache(t);
        int half = t.Fine ? 5 : 3;
        for (int i = -half; i <= half; i++)
        {
            float side = i / (float)half;
            t.Curl(V(0.325 * Sin(side * 1.35f), -0.09 - 0.225 * Cos(side * 1.35f), 0.2 - 0.08 * side * side), 0.078 - 0.026 * side * side);
        }
    }
}
