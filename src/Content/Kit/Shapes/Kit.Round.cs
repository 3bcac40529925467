namespace Nilowise.Content;

public sealed partial class Kit
{
    /// <summary>
    /// Revolves (radius, height) points about Y; a flat disc faces up. <paramref name="ink"/> gets a point's index and place.
    /// </summary>
    public void Lathe(Vector3 at, Vector2[] profile, Func<int, Vector3, Ink> ink)
    {
        int sides = Sides(profile.Max(p => p.X));
        var circle = Range(sides, i => Around(i / (float)sides, 1, 1));
        Vector3? below = profile.All(p => p.Y == profile[0].Y) ? V(0, profile[0].Y - 1, 0) : null;
        using (At(at))
            Sheet(Array.ConvertAll(profile, p => Array.ConvertAll(circle, c => c * V(p.X, p.Y, p.X))), ink, below);
    }

    /// <summary>Revolves radius, height, radius, height... about Y after rounding the corners.</summary>
    public void Lathe(Vector3 at, Ink ink, double round, params double[] pairs) =>
        Lathe(at, Outline.Soften(Outline.Of(pairs), round, false, detail > 1 ? 4 : detail < 0.8f ? 1 : 2), (_, _) => ink);

    /// <summary>An upright cylinder with rounded rims.</summary>
    public void Drum(Vector3 foot, double radius, double height, double round, Ink ink) =>
        Lathe(foot, ink, round, 0, 0, radius, 0, radius, height, 0, height);

    /// <summary>A sphere that fades to <paramref name="under"/> at its bottom.</summary>
    public void Ball(Vector3 at, double radius, Ink ink, Ink? under = null) => Ball(at, V(radius, radius, radius), ink, under);

    /// <summary>An ellipsoid that fades to <paramref name="under"/> at its bottom.</summary>
    public void Ball(Vector3 at, Vector3 radii, Ink ink, Ink? under = null) => Globe(at, radii, 1, ink, under ?? ink);

    /// <summary>The upper half of an ellipsoid, open below, that fades to <paramref name="under"/> at its rim.</summary>
    public void Dome(Vector3 at, Vector3 radii, Ink ink, Ink? under = null) => Globe(at, radii, 0.5f, ink, under ?? ink);

    /// <summary>A ring lying flat.</summary>
    public void Hoop(Vector3 at, double radius, double thickness, Ink ink)
    {
        int sides = Sides((float)thickness);
        Lathe(at, Range(sides + 1, i => P(radius + thickness * Cos(Tau * i / sides), thickness * Sin(Tau * i / sides))), (_, _) => ink);
    }

    public void Capsule(Vector3 from, Vector3 to, double radius, Ink ink, double? endRadius = null) =>
        Tube([from, to], radius, ink, endRadius);

    /// <summary>A tube from <paramref name="from"/> to <paramref name="to"/>, pulled towards <paramref name="control"/>.</summary>
    public void Bend(Vector3 from, Vector3 control, Vector3 to, double radius, Ink ink, double? endRadius = null)
    {
        int steps = detail < 0.8f ? 4 : 8;
        Vector3 Along(float t) => Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t), t);
        Tube(Range(steps + 1, i => Along(i / (float)steps)), radius, ink, endRadius);
    }

    /// <summary>A round-ended, optionally tapering tube along a path.</summary>
    public void Tube(Vector3[] path, double radius, Ink ink, double? endRadius = null)
    {
        float first = (float)radius, final = (float)(endRadius ?? radius);
        int sides = Sides(Max(first, final)), cap = Math.Max(sides > 4 ? 2 : 1, sides / 4), last = path.Length - 1;
        var rings = new List<Vector3[]>();
        var across = V(0.31, 0.17, 0.93);
        for (int i = 0; i <= last; i++)
        {
            var centre = path[i];
            var along = Unit(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            across = Unit(across - along * Vector3.Dot(across, along));
            var up = Vector3.Cross(along, across);
            float r = float.Lerp(first, final, i / (float)last);
            for (int step = i == 0 ? -cap : 0; step <= (i == last ? cap : 0); step++)
            {
                var (ahead, wide) = SinCos(step * PI / 2 / cap);
                rings.Add(Range(sides, j =>
                    centre + (along * ahead + (across * Cos(Tau * j / sides) + up * Sin(Tau * j / sides)) * wide) * r));
            }
        }
        Sheet([.. rings], (_, _) => ink);
    }

    void Globe(Vector3 at, Vector3 radii, float share, Ink ink, Ink under)
    {
        float r = Max(radii.X, Max(radii.Y, radii.Z)), sweep = PI * share, drop = r * (1 - Cos(sweep));
        int steps = (int)Ceiling(Math.Max(detail < 0.8f ? 3 : 4, Sides(r) / 2) * share);
        var profile = Range(steps + 1, i => P(r * Sin(sweep * i / steps), r * Cos(sweep * i / steps)));
        using (At(at))
        using (Stretch(radii.X / r, radii.Y / r, radii.Z / r))
            Lathe(default, profile, (_, p) => ink.Mix(under, (r - p.Y) / drop));
    }
}
