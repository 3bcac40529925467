/*
 * Computes closed 2D outlines as point arrays, leaving the edge from last point to first implied.
 * The cornered shapes list raw corners and pass them through Soften, which swaps each corner for a
 * short curve. Winding differs between shapes, Star running clockwise and Rect anticlockwise, so
 * code that needs one direction calls Polygon.Tidy first.
 */
namespace Nilowise.Content;

/// <summary>Flat shapes for <see cref="Kit.Slab"/>, <see cref="Kit.Puff"/>, <see cref="Kit.Mark"/> and <see cref="Kit.Decal"/>.</summary>
public static class Outline
{
    /// <summary>Points from x, y, x, y...</summary>
    public static Vector2[] Of(params double[] xy) => Range(xy.Length / 2, i => P(xy[2 * i], xy[2 * i + 1]));

    public static Vector2[] Scale(this Vector2[] points, double factor) => Array.ConvertAll(points, p => p * (float)factor);

    public static Vector2[] Shift(this Vector2[] points, double x, double y) => Array.ConvertAll(points, p => p + P(x, y));

    public static Vector2[] Oval(double rx, double ry, int n = 20) => Range(n, i => P(rx * Cos(Tau * i / n), ry * Sin(Tau * i / n)));

    public static Vector2[] Rect(double w, double h, double round = 0, int steps = 3) =>
        Soften(Of(-w / 2, -h / 2, w / 2, -h / 2, w / 2, h / 2, -w / 2, h / 2), round, true, steps);

    /// <summary>A doorway standing on the origin.</summary>
    public static Vector2[] Arch(double w, double h, int steps = 16) =>
        [P(-w / 2, 0), P(w / 2, 0), .. Range(steps + 1, i => P(w / 2 * Cos(PI * i / steps), h - w / 2 + w / 2 * Sin(PI * i / steps)))];

    public static Vector2[] Star(double r, int steps = 4) =>
        Soften(Range(10, i => Spoke(i, 10) * (float)r * (i % 2 == 0 ? 1.1f : 0.56f)), r * 0.24, true, steps);

    /// <summary>
    /// Five petals, four spokes each: radii run 1, 0.9, 0.5, 0.9 times r, so the notches fall at
    /// spokes 2, 6, 10, 14 and 18.
    /// </summary>
    public static Vector2[] Petals(double r) => Range(20, i => Spoke(i, 20) * (float)r * (i % 4 == 2 ? 0.5f : i % 4 == 0 ? 1 : 0.9f));

    /// <summary>
    /// Softened at unit size and scaled last, so the 0.42 rounding grows with r.
    /// </summary>
    public static Vector2[] Heart(double r, int steps = 5) =>
        Soften(Of(0, -1.05, 1, -0.05, 1, 0.85, 0.25, 0.9, 0, 0.45, -0.25, 0.9, -1, 0.85, -1, -0.05), 0.42, true, steps).Scale(r);

    public static Vector2[] Plus(double r)
    {
        const double a = 0.36;
        return Soften(Of(-a, 1, a, 1, a, a, 1, a, 1, -a, a, -a, a, -1, -a, -1, -a, -a, -1, -a, -1, a, -a, a), 0.16, true, 2).Scale(r);
    }

    /// <summary>Replaces each corner with a curve that starts up to <paramref name="round"/> away from it.</summary>
    public static Vector2[] Soften(Vector2[] points, double round, bool closed = true, int steps = 3)
    {
        // Hands back the caller's own array, not a copy.
        if (round <= 0)
            return points;
        var result = new List<Vector2>(points.Length * (steps + 1));
        for (int i = 0, count = points.Length; i < count; i++)
        {
            var corner = points[i];
            // An open path keeps its exact ends, so a Lathe profile that starts on the axis still
            // does.
            if (!closed && (i == 0 || i == count - 1))
            {
                result.Add(corner);
                continue;
            }
            // The 0.48 cap stops the curves at both ends of an edge from overlapping: on an edge 1
            // long, a round of 0.8 moves each only 0.48, leaving 0.04 straight.
            Vector2 Towards(Vector2 other) => Vector2.Lerp(corner, other, Min(0.48f, (float)round / Vector2.Distance(corner, other)));
            Vector2 from = Towards(points[(i + count - 1) % count]), to = Towards(points[(i + 1) % count]);
            for (int step = 0; step <= steps; step++)
            {
                float t = step / (float)steps;
                // A quadratic curve with the corner as its control point; steps must be at least
                // 1.
                result.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }
        return [.. result];
    }

    static Vector2 Spoke(int index, int count) => P(Sin(Tau * index / count), Cos(Tau * index / count));
}
