namespace Nilowise.Content;

/// <summary>The plane geometry behind filled outlines.</summary>
static class Polygon
{
    const float Tiny = 1e-10f;

    /// <summary>The outline without repeated points, running anticlockwise.</summary>
    public static Vector2[] Tidy(Vector2[] outline)
    {
        var points = new List<Vector2>(outline.Length);
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            area += Cross(outline[i] - outline[0], next - outline[0]);
            if (Vector2.DistanceSquared(outline[i], next) > Tiny)
                points.Add(outline[i]);
        }
        if (area < 0)
            points.Reverse();
        return [.. points];
    }

    /// <summary>For each corner of a tidy outline: the step that moves both its edges out by one, and the way it faces.</summary>
    public static (Vector2[] Outward, Vector2[] Facing) Corners(Vector2[] outline)
    {
        const float sharpestMitre = 0.5f;
        int count = outline.Length;
        Vector2 Edge(int i)
        {
            var along = outline[(i + 1) % count] - outline[i % count];
            return P(along.Y, -along.X);
        }
        Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) / Max(sharpestMitre, 1 + Vector2.Dot(a, b));
        return (Range(count, i => Mitre(Vector2.Normalize(Edge(i + count - 1)), Vector2.Normalize(Edge(i)))),
            Range(count, i => Vector2.Normalize(Edge(i + count - 1) + Edge(i))));
    }

    /// <summary>The same outline with no edge longer than <paramref name="longest"/>.</summary>
    public static Vector2[] Subdivide(Vector2[] outline, float longest) => [.. outline.SelectMany((from, i) =>
    {
        var to = outline[(i + 1) % outline.Length];
        int steps = (int)Ceiling(Vector2.Distance(from, to) / longest);
        return Range(steps, step => Vector2.Lerp(from, to, step / (float)steps));
    })];

    /// <summary>Cuts an anticlockwise outline into anticlockwise triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var triangles = new List<(int, int, int)>(outline.Length);
        var left = new List<int>(Range(outline.Length, i => i));
        for (int at = 0, refused = 0; left.Count > 2; at++)
        {
            at %= left.Count;
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            // An outline that crosses itself can run out of ears; clip on regardless, so that the loop ends.
            if (!IsEar(outline, left, a, b, c) && refused++ < left.Count)
                continue;
            triangles.Add((a, b, c));
            left.RemoveAt(at);
            refused = 0;
        }
        return triangles;
    }

    static bool IsEar(Vector2[] outline, List<int> left, int first, int second, int third)
    {
        Vector2 a = outline[first], b = outline[second], c = outline[third];
        if (Cross(b - a, c - b) <= 0)
            return false;
        foreach (int i in left)
        {
            var p = outline[i];
            if (i != first && i != second && i != third && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0)
                return false;
        }
        return true;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
