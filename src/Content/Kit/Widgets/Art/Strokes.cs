namespace Nilowise.Content;

/// <summary>The brush strokes that all widgets share, for use in any <see cref="Drawing"/>.</summary>
public static class Strokes
{
    /// <summary>How far a shadow reaches beyond its shape.</summary>
    public const float ShadowBleed = 16;

    public const float Rim = 4;

    /// <summary>A radius that makes a box fully round.</summary>
    public const float Round = 10_000;

    public static void Shadow(this Pen pen, float x, float y, float width, float height, float radius) =>
        pen.Box(x, y + 4.5f, width, height, radius, Plum.WithAlpha(0.3f), blur: 4);

    /// <summary>The look of everything that can be pressed: white rim, darker lip, shaded face and a gloss.</summary>
    public static void Candy(this Pen pen, float x, float y, float width, float height, float radius, Ink ink, float rim = Rim)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        if (rim > 0)
        {
            pen.Shadow(x, y, width, height, radius);
            pen.Box(x, y, width, height, radius, White);
        }
        (x, y, width, height, radius) = (x + rim, y + rim, width - 2 * rim, height - 2 * rim, radius - rim);
        float lip = Math.Clamp(height * 0.085f, 2, 8);
        pen.Box(x, y, width, height, radius, ink.Dark(0.6f));
        pen.Box(x, y, width, height - lip, radius, ink.Light(0.3f), ink);

        float edge = Math.Clamp(height * 0.06f, 1.5f, 5);
        bool ball = width < height * 1.2f && radius > height * 0.4f;
        float inset = ball ? width * 0.19f : MathF.Max(edge, radius * 0.4f);
        float gloss = MathF.Min(height * 0.42f, ball ? height : 34);
        pen.Box(x + inset, y + edge, width - 2 * inset, gloss, ball ? radius : radius - edge, White.WithAlpha(0.42f), White.WithAlpha(0.03f));
    }
}
