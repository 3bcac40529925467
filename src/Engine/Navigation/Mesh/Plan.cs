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
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
            a = b;
        }
        return inside;
    }

    public static (Vector2 Min, Vector2 Max) Extent(IEnumerable<Vector2> points) =>
        (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
