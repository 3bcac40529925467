using System.Runtime.CompilerServices;

namespace Nilowise.Engine;

/// <summary>A point of the mesh, with the triangle that holds it.</summary>
internal readonly record struct NavPoint(int Triangle, Vector2 At);

[InlineArray(3)]
internal struct Three<T>
{
    private T _first;
}

/// <summary>Corners run anticlockwise. Edge i runs from corner i to the next, and neighbour i lies beyond it.</summary>
internal struct NavTriangle
{
    public const int Wall = -1;

    public Three<Vector2> Corners;
    public Three<int> Neighbours;

    /// <summary>Triangles of one island can all be reached from each other.</summary>
    public int Island;

    public readonly (Vector2 From, Vector2 To) Edge(int edge) => (Corners[edge], Corners[edge == 2 ? 0 : edge + 1]);

    public readonly Vector2 ClosestTo(Vector2 point)
    {
        var closest = point;
        var least = float.MaxValue;
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to) = Edge(edge);
            if (Plan.Cross(to - from, point - from) >= 0)
                continue;
            var candidate = Plan.ClosestOnSegment(from, to, point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (closest, least) = (candidate, distance);
        }
        return closest;
    }
}
