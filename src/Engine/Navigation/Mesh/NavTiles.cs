using Clipper2Lib;

namespace Nilowise.Engine;

/// <summary>
/// Triangulating an island slows with the square of its holes, so the ground is cut into tiles that are triangulated side by side.
/// Every border that crosses a tile's edge is first given a corner there, so that the tiles on either side meet at the same points
/// and their triangles link.
/// </summary>
internal static class NavTiles
{
    /// <summary>In the units of the paths.</summary>
    public const long Size = 20_000;

    /// <summary>Larger than any ground: it is triangulated whole.</summary>
    public const long Whole = long.MaxValue / 4;

    // Off the round figures that layouts use, so that no border runs along a tile's edge.
    private const long Offset = 7;

    public static NavTriangle[] Triangulate(Paths64 area, Func<PolyTree64, List<NavTriangle>> triangulate, long size)
    {
        if (area.Count == 0)
            return [];
        var bounds = Clipper.GetBounds(area);
        long[] xs = Cuts(bounds.left, bounds.right, size), ys = Cuts(bounds.top, bounds.bottom, size);
        var cornered = new Paths64(area.Select(path => WithCuts(path, xs, ys)));
        var tiles = new List<NavTriangle>[(xs.Length + 1) * (ys.Length + 1)];
        Parallel.For(0, tiles.Length, i =>
        {
            var (column, row) = (i % (xs.Length + 1), i / (xs.Length + 1));
            var tile = new Rect64(Edge(xs, column, bounds.left), Edge(ys, row, bounds.top), Edge(xs, column + 1, bounds.right),
                Edge(ys, row + 1, bounds.bottom));
            var clipper = new Clipper64 { PreserveCollinear = false };
            clipper.AddSubject(Meeting(cornered, tile));
            clipper.AddClip([tile.AsPath()]);
            var piece = new PolyTree64();
            clipper.Execute(ClipType.Intersection, FillRule.NonZero, piece);
            tiles[i] = triangulate(piece);
        });
        return [.. tiles.SelectMany(tile => tile)];
    }

    private static long[] Cuts(long from, long to, long size)
    {
        var cuts = new List<long>();
        for (long at = from + size + Offset; at < to - size / 4; at += size)
            cuts.Add(at);
        return [.. cuts];
    }

    private static long Edge(long[] cuts, int index, long outer) =>
        index == 0 || index == cuts.Length + 1 ? outer + (index == 0 ? -1 : 1) : cuts[index - 1];

    /// <summary>The path with a corner wherever it crosses a cut, at a point worked out once for both sides.</summary>
    private static Path64 WithCuts(Path64 path, long[] xs, long[] ys)
    {
        var result = new Path64(path.Count + 8);
        var crossings = new List<(double Along, Point64 At)>();
        for (int i = 0; i < path.Count; i++)
        {
            var (from, to) = (path[i], path[(i + 1) % path.Count]);
            result.Add(from);
            crossings.Clear();
            foreach (var x in xs)
            {
                if ((from.X < x && x < to.X) || (to.X < x && x < from.X))
                {
                    double along = (double)(x - from.X) / (to.X - from.X);
                    crossings.Add((along, new Point64(x, Math.Round(from.Y + along * (to.Y - from.Y)))));
                }
            }
            foreach (var y in ys)
            {
                if ((from.Y < y && y < to.Y) || (to.Y < y && y < from.Y))
                {
                    double along = (double)(y - from.Y) / (to.Y - from.Y);
                    crossings.Add((along, new Point64(Math.Round(from.X + along * (to.X - from.X)), y)));
                }
            }
            crossings.Sort((a, b) => a.Along.CompareTo(b.Along));
            foreach (var (_, at) in crossings)
            {
                if (at != result[^1] && at != to)
                    result.Add(at);
            }
        }
        return result;
    }

    private static Paths64 Meeting(Paths64 paths, Rect64 tile)
    {
        var meeting = new Paths64();
        foreach (var path in paths)
        {
            var box = Clipper.GetBounds(path);
            if (box.left <= tile.right && tile.left <= box.right && box.top <= tile.bottom && tile.top <= box.bottom)
                meeting.Add(path);
        }
        return meeting;
    }
}
