namespace Nilowise.Content;

public sealed partial class Kit
{
    /// <summary>
    /// Extrudes an XY outline, which may be concave, along Z with a rounded edge. <paramref name="at"/> is halfway through.
    /// </summary>
    public void Slab(Vector3 at, Vector2[] outline, double depth, double bevel, Ink ink)
    {
        outline = Polygon.Tidy(outline);
        int length = outline.Length, first = Vertices.Count;
        int steps = bevel <= 0 || IsCoarse || (bevel < 0.03 && detail <= 1) ? 1 : 2;
        float round = (float)Math.Min(bevel, depth / 2), core = (float)depth / 2 - round;
        var (outward, facing) = Polygon.Corners(outline);
        using var _ = At(at);
        var normalFrame = NormalFrame();
        bool mirrored = IsMirrored;

        int rings = 2 * (steps + 1);
        for (int ring = 0; ring < rings; ring++)
        {
            int side = ring <= steps ? 1 : -1;
            var (ahead, wide) = SinCos((side > 0 ? steps - ring : ring - steps - 1) * PI / 2 / steps);
            for (int i = 0; i < length; i++)
            {
                var point = new Vector3(outline[i] - outward[i] * round * (1 - wide), side * (core + round * ahead));
                var normal = new Vector3(facing[i] * wide, side * ahead);
                Emit(Vector3.Transform(point, frame), Unit(Vector3.TransformNormal(normal, normalFrame)), ink);
                if (ring == 0 || (round <= 0 && ring != steps + 1))
                    continue;
                int a = first + ring * length + i, b = first + ring * length + (i + 1) % length;
                Triangle(a, b, b - length, mirrored);
                Triangle(a, b - length, a - length, mirrored);
            }
        }

        int back = first + (rings - 1) * length;
        foreach (var (a, b, c) in Polygon.Triangulate(Range(length, i => outline[i] - outward[i] * round)))
        {
            Triangle(first + a, first + b, first + c, mirrored);
            Triangle(back + a, back + b, back + c, !mirrored);
        }
    }

    /// <summary>Inflates an XY outline like a cushion. Every point of it must be in sight of the origin.</summary>
    public void Puff(Vector3 at, Vector2[] outline, double depth, Ink ink)
    {
        int steps = detail > 1 ? 12 : 4;
        Vector3[] Ring(float angle) => Array.ConvertAll(outline, p => new Vector3(p * Sin(angle), (float)depth / 2 * Cos(angle)));
        using (At(at))
            Sheet(Range(steps + 1, i => Ring(PI * i / steps)), (_, _) => ink);
    }

    /// <summary>A one-sided marking on the ground, which may be concave. The outline's Y is Z.</summary>
    public void Mark(Vector3 at, Vector2[] outline, Ink ink) => Mark(at, outline, _ => ink);

    /// <inheritdoc cref="Mark(Vector3, Vector2[], Ink)"/>
    public void Mark(Vector3 at, Vector2[] outline, Func<Vector2, Ink> ink) =>
        Fill(outline, p => at + V(p.X, 0, p.Y), Vector3.UnitY, true, ink);

    /// <summary>A one-sided XY outline facing +Z, which may be concave: the cheapest way to paint on a wall.</summary>
    public void Decal(Vector3 at, Vector2[] outline, Ink ink, Ink? under = null)
    {
        float bottom = outline.Min(p => p.Y), height = outline.Max(p => p.Y) - bottom;
        Fill(outline, p => at + new Vector3(p, 0), Vector3.UnitZ, false, p => ink.Mix(under ?? ink, 1 - (p.Y - bottom) / height));
    }

    /// <summary>One flat convex face, seen from the side to which cross(b - a, c - a) of its first corners points.</summary>
    public void Facet(Ink ink, params ReadOnlySpan<Vector3> corners) => Facet(corners, _ => ink);

    /// <inheritdoc cref="Facet(Ink, ReadOnlySpan{Vector3})"/>
    public void Facet(ReadOnlySpan<Vector3> corners, Func<Vector3, Ink> ink)
    {
        int first = Vertices.Count;
        bool mirrored = IsMirrored;
        var normal = Unit(Vector3.TransformNormal(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), NormalFrame()));
        foreach (var corner in corners)
            Emit(Vector3.Transform(corner, frame), normal, ink(corner));
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i, mirrored);
    }

    void Fill(Vector2[] outline, Func<Vector2, Vector3> place, Vector3 facing, bool flipped, Func<Vector2, Ink> ink)
    {
        outline = Polygon.Tidy(outline);
        int first = Vertices.Count;
        var normal = Unit(Vector3.TransformNormal(facing, NormalFrame()));
        foreach (var point in outline)
            Emit(Vector3.Transform(place(point), frame), normal, ink(point));
        flipped ^= IsMirrored;
        foreach (var (a, b, c) in Polygon.Triangulate(outline))
            Triangle(first + a, first + b, first + c, flipped);
    }
}
