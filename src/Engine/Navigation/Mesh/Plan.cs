namespace Nilowise.Engine;

/// <summary>Geometry on the ground plan, where a <see cref="Vector2"/> holds the world's X and Z.</summary>
internal static class Plan
{
    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var along = b - a;
        var lengthSquared = along.LengthSquared();
        return lengthSquared > 0 ? a + along * Math.Clamp(Vector2.Dot(point - a, along) / lengthSquared, 0, 1) : a;
    }

    public static bool Encloses(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        var a = outline[^1];
        foreach (var b in outline)
        {
            inside ^= Crosses(a, b, point);
            a = b;
        }
        return inside;
    }

    /// <summary>Whether the edge crosses the line that runs from the point towards +X.</summary>
    public static bool Crosses(Vector2 a, Vector2 b, Vector2 point) =>
        a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);

    public static (Vector2 Min, Vector2 Max) Extent(IEnumerable<Vector2> points) =>
        (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
