/*
 * Answers where an agent can stand and move, from linked triangles and the ground patches they
 * were built from. Two grids narrow each lookup by position to a few triangles or patches.
 * FindNearest turns a loose point into a NavPoint; Slide and IsClear then start from that point's
 * triangle and go from neighbour to neighbour, so they need a real triangle and not Wall. Heights
 * come from the patches, as the triangles are flat.
 */
namespace Nilowise.Engine;

/// <summary>Where the middle of an agent may be, as triangles on the ground plan. It never changes once built.</summary>
internal sealed class NavMesh
{
    public const int AnyIsland = -1;

    private const int MostTrianglesInAStep = 96;

    private readonly CellGrid _triangleGrid;
    private readonly CellGrid _patchGrid;
    private readonly GroundPatch[] _patches;

    public NavMesh(NavTriangle[] triangles, GroundPatch[] patches)
    {
        Triangles = triangles;
        _patches = patches;
        // The grids hand back indexes into these two arrays, so the arrays must keep their order.
        _triangleGrid = new CellGrid(Array.ConvertAll(triangles, t => Plan.Extent([t.Corners[0], t.Corners[1], t.Corners[2]])));
        _patchGrid = new CellGrid(Array.ConvertAll(patches, patch => Plan.Extent(patch.Outline)));
    }

    public static NavMesh Empty { get; } = new([], []);

    public NavTriangle[] Triangles { get; }

    /// <summary>The height of the highest ground at the point, or <paramref name="otherwise"/> where there is none.</summary>
    public float HeightAt(Vector2 point, float otherwise)
    {
        var height = float.MinValue;
        // A point off the grid gets the nearest cell, and Contains then turns it down.
        var (x, y) = _patchGrid.CellAt(point);
        foreach (var patch in _patchGrid[x, y])
        {
            if (_patches[patch].Contains(point))
                height = Math.Max(height, _patches[patch].HeightAt(point));
        }
        return height == float.MinValue ? otherwise : height;
    }

    public bool FindNearest(Vector2 point, float range, out NavPoint nearest, int island = AnyIsland)
    {
        nearest = new NavPoint(NavTriangle.Wall, point);
        var (middleX, middleY) = _triangleGrid.CellAt(point);
        // The point may lie at the rim of its cell, so ring n is only sure to be n - 1 cells away.
        // With cells of 3 and a range of 5, rings 0 to 2 are searched. Range shrinks with each
        // find, which ends the search early.
        for (var ring = 0; ring < _triangleGrid.Across && (ring - 1) * _triangleGrid.CellSize < range; ring++)
        {
            for (var y = -ring; y <= ring; y++)
            {
                // Rows between the top and bottom of the ring visit just its two ends. Ring 0
                // takes the first case, or the stride would be 0 and the loop would never end.
                var stride = Math.Abs(y) == ring ? 1 : 2 * ring;
                for (var x = -ring; x <= ring; x += stride)
                {
                    foreach (var triangle in _triangleGrid[middleX + x, middleY + y])
                    {
                        if (island != AnyIsland && Triangles[triangle].Island != island)
                            continue;
                        var candidate = Triangles[triangle].ClosestTo(point);
                        var distance = Vector2.Distance(candidate, point);
                        if (distance <= range)
                            (nearest, range) = (new NavPoint(triangle, candidate), distance);
                        if (distance == 0)
                            return true;
                    }
                }
            }
        }
        return nearest.Triangle != NavTriangle.Wall;
    }

    /// <summary>Takes a short step, sliding along any wall in the way.</summary>
    public NavPoint Slide(NavPoint from, Vector2 target)
    {
        var middle = (from.At + target) / 2;
        // Only edges that touch the circle around the step are crossed, so the slide can't leak
        // round a wall to a far place. A step of 0.4 reaches 0.201 from its middle; the extra
        // millimetre absorbs rounding.
        var reach = Vector2.Distance(from.At, target) / 2 + 0.001f;
        Span<int> found = stackalloc int[MostTrianglesInAStep];
        found[0] = from.Triangle;
        var count = 1;
        var best = from;
        for (var next = 0; next < count; next++)
        {
            ref var triangle = ref Triangles[found[next]];
            var closest = triangle.ClosestTo(target);
            if (closest == target)
                return new NavPoint(found[next], target);
            // With no triangle holding the target, the point nearest to it wins, and that is what
            // slides along the wall.
            if (Vector2.DistanceSquared(closest, target) < Vector2.DistanceSquared(best.At, target))
                best = new NavPoint(found[next], closest);
            for (var edge = 0; edge < 3 && count < found.Length; edge++)
            {
                var neighbour = triangle.Neighbours[edge];
                if (neighbour == NavTriangle.Wall || found[..count].Contains(neighbour))
                    continue;
                var (a, b) = triangle.Edge(edge);
                if (Vector2.Distance(Plan.ClosestOnSegment(a, b, middle), middle) <= reach)
                    found[count++] = neighbour;
            }
        }
        return best;
    }

    /// <summary>Whether the straight line stays on the mesh. One that only grazes a wall may count as blocked.</summary>
    public bool IsClear(NavPoint from, Vector2 target)
    {
        var line = target - from.At;
        var current = from.Triangle;
        for (var crossed = 0; crossed < Triangles.Length && current != NavTriangle.Wall; crossed++)
        {
            ref var triangle = ref Triangles[current];
            var exit = -1;
            var soonest = 1f;
            for (var edge = 0; edge < 3; edge++)
            {
                var (a, b) = triangle.Edge(edge);
                // Positive when the line heads out through this edge. The quotient is then the
                // share of the line walked on reaching it: an edge 2 ahead on a line of 8 gives
                // 0.25.
                var outward = -Plan.Cross(b - a, line);
                var when = Plan.Cross(b - a, from.At - a) / outward;
                if (outward > 0 && when < soonest)
                    (exit, soonest) = (edge, when);
            }
            // No edge is reached before the end of the line, so the target lies in this triangle.
            if (exit < 0)
                return true;
            current = triangle.Neighbours[exit];
        }
        return false;
    }
}
