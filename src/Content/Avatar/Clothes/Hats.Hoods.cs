/*
 * Shapes full hoods that wrap the head and leave a hole for the face. Hood builds the shell and
 * its rim from points given by OnHood; Dino, Panda, SpaceHelmet and Germ call it first and then
 * add their features. A lift below 1 sinks a point under the shell and one above 1 raises it,
 * which is how spikes and knobs are rooted.
 */
namespace Nilowise.Content.Avatar;

// Hoods hide all the hair, and are drawn about the middle of the skull.
internal static partial class Hats
{
    private static readonly Vector3 HoodRadii = V(0.475, 0.42, 0.42);

    /// <summary>So many degrees back from the nose, and such a fraction of a turn round the face from the top.</summary>
    private static Vector3 OnHood(double turn, double back, double lift = 1)
    {
        // Turn 0 and back 90 give the crown, (0, 0.435, 0): 0.42 from the radii plus 0.015, which
        // lift doesn't scale.
        var across = Around(turn, Sin((float)back * Deg));
        return HoodRadii * (float)lift * V(across.X, across.Z, Cos((float)back * Deg)) + V(0, 0.015, 0);
    }

    private static void Hood(Tailor t, Ink ink, Ink rim)
    {
        int rows = t.Steps(9, 4), columns = 2 * t.Steps(13, 6);
        Vector3 At(int row, int column)
        {
            // The opening lies 45 degrees from the nose at the top, 56 at the sides and 67 at the
            // bottom. Row -1 keeps that angle but shrinks to 0.72, so the edge turns inwards.
            double turn = column / (double)columns, opening = 56 - 11 * Cos(Tau * (float)turn);
            return OnHood(turn, double.Lerp(opening, 180, Math.Max(0, row) / (double)rows), row < 0 ? 0.72 : 1);
        }
        t.Kit.Sheet(Range(rows + 2, r => Range(columns, i => At(r - 1, i))), (_, _) => ink, Vector3.Zero);
        t.Kit.Tube(Range(columns + 1, i => At(0, i + columns / 2) * 0.96f), 0.04, rim);
    }

    private static void Dino(Tailor t)
    {
        Hood(t, t.Main, t.Main.Light(0.2f));
        GoggleEyes(t, V(0.2, 0.39, 0.14), t.Main);
        for (int i = 0; i < 5; i++) t.Kit.Capsule(OnHood(0, 80 + i * 27, 0.95), OnHood(0, 82 + i * 27, 1.25), 0.075, t.Trim, 0.02);
        for (int i = -2; t.Fine && i <= 2; i++)
        {
            // The teeth follow the edge that Hood cuts: 45, 45.6 and 47.4 degrees here against its
            // 45, 45.5 and 47.1.
            var gum = OnHood(i * 0.05, 45 + i * i * 0.6, 1.02);
            t.Kit.Capsule(gum, gum + V(-i * 0.01, -0.06, 0.035), 0.03, White, 0.009);
        }
    }

    private static void Panda(Tailor t)
    {
        Hood(t, t.Main, t.Main.Mix(t.Trim, 0.1f));
        t.Mirror(() =>
        {
            t.Kit.Ball(V(0.33, 0.37, 0), V(0.13, 0.13, 0.075), t.Trim);
            using var _ = t.Kit.At(OnHood(0.065, 62, 0.99), 22, -52, 20);
            t.Kit.Ball(default, V(0.072, 0.056, 0.022), t.Trim);
            t.Kit.Ball(V(-0.012, 0, 0.018), V(0.02, 0.02, 0.01), White);
        });
        t.Kit.Ball(OnHood(0, 54), V(0.042, 0.028, 0.032), Plum.Shiny);
    }

    private static void SpaceHelmet(Tailor t)
    {
        Hood(t, t.Main.Shiny, t.Trim.Shiny);
        t.Mirror(() =>
        {
            t.Kit.Ball(V(0.46, -0.02, -0.02), V(0.06, 0.13, 0.13), t.Trim.Shiny);
            t.Kit.Ball(V(0.51, -0.02, -0.02), V(0.03, 0.07, 0.07), Mist.Shiny);
        });
        t.Kit.Capsule(V(0.49, 0.05, -0.02), V(0.54, 0.42, -0.04), 0.012, Road);
        t.Kit.Ball(V(0.54, 0.44, -0.04), 0.042, Coral.Shiny);
        using (t.Kit.At(OnHood(0, 64), 0, -60)) t.Puff(default, Outline.Star(0.075), 0.04, Sun.Shiny);
    }

    private static void Germ(Tailor t)
    {
        Hood(t, t.Main, t.Trim);
        for (int i = 0; i < 13; i++)
        {
            // Seven knobs arc over the top, five ring the back at 1.4 to 2.2 turns, whose whole
            // turns drop out, and the last sits at the very back, where turn no longer matters.
            double turn = i < 7 ? (i - 3) * 0.11 : i / 5.0, back = i < 7 ? 84 : i < 12 ? 135 : 180;
            t.Kit.Capsule(OnHood(turn, back, 0.95), OnHood(turn, back, 1.28), 0.05, t.Main, 0.03);
            t.Kit.Ball(OnHood(turn, back, 1.33), 0.062, t.Trim.Shiny);
        }
    }
}
