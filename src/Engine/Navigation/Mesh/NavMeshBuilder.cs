/*
 * Turns ground patches and obstacle outlines into a linked NavMesh. Build does the cutting and
 * growing in Clipper's whole numbers, then has NavTiles call Triangulate for each tile, several at
 * once, so that method keeps no shared state. Link runs last, on the triangles of all tiles
 * together: it pairs up shared edges, then numbers the islands by following those pairs.
 */
using Clipper2Lib;
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Nilowise.Engine;

/// <summary>Joins the ground, cuts out the obstacles, keeps clear of every edge and triangulates. Safe on any thread.</summary>
internal static class NavMeshBuilder
{
    /// <summary>
    /// Metres are scaled by this and rounded to whole units: 1.2504 becomes 1250.
    /// </summary>
    private const double Grain = 1000;

    /// <summary>Pieces of ground that miss each other by less than twice this are joined.</summary>
    private const double Seam = 0.01;

    /// <param name="tile">The side of the tiles that are triangulated apart, in thousandths of a metre.</param>
    public static NavMesh Build(GroundPatch[] patches, Vector2[][] obstacles, float clearance, long tile = NavTiles.Size)
    {
        // Holes are cut from their own patch before the union, so another patch that lies over a
        // hole still fills it.
        var pieces = new Paths64(patches.SelectMany(patch => Clipper.Difference(ToPaths([patch.Outline]), ToPaths(patch.Holes), FillRule.NonZero)));
        var ground = Grow(Clipper.Union(pieces, FillRule.NonZero), Seam, JoinType.Miter);
        var clipper = new Clipper64 { PreserveCollinear = false };
        // Takes back the seam along with the clearance: at a clearance of 0.3 the grown ground
        // shrinks by 0.31, which ends 0.3 inside the old edge.
        clipper.AddSubject(Grow(ground, -clearance - Seam, JoinType.Square));
        clipper.AddClip(Grow(ToPaths(obstacles), clearance, JoinType.Square));
        var tree = new PolyTree64();
        clipper.Execute(ClipType.Difference, FillRule.NonZero, tree);

        using (Spans.Time("walkable triangles"))
            return new NavMesh(Link(NavTiles.Triangulate(Clipper.PolyTreeToPaths64(tree), Triangulate, tile)), patches);
    }

    private static List<NavTriangle> Triangulate(PolyTree64 tree)
    {
        var triangles = new List<NavTriangle>();
        AddIslands(tree, triangles);
        return triangles;
    }

    private static Paths64 Grow(Paths64 paths, double by, JoinType corners) =>
        Clipper.InflatePaths(paths, by * Grain, corners, EndType.Polygon);

    private static Paths64 ToPaths(Vector2[][] outlines) => new(outlines.Select(outline =>
    {
        var path = new Path64(outline.Select(point => new Point64(point.X * Grain, point.Y * Grain)));
        // Outlines must all wind the same way: under the non-zero rule, two that overlap in
        // opposite directions would cancel out to nothing there.
        if (!Clipper.IsPositive(path))
            path.Reverse();
        return path;
    }));

    private static void AddIslands(PolyPath64 parent, List<NavTriangle> triangles)
    {
        foreach (PolyPath64 island in parent)
        {
            var holes = Enumerable.Range(0, island.Count).Select(i => island[i]).ToArray();
            var polygon = new Polygon(ToRing(island), Array.ConvertAll(holes, ToRing));
            // Outlines that touch themselves at a point are fine for the clipper but not for the triangulator.
            var pieces = ConstrainedDelaunayTriangulator.Triangulate(polygon.IsValid ? polygon : polygon.Buffer(0));
            for (var i = 0; i < pieces.NumGeometries; i++)
                triangles.Add(ToTriangle(pieces.GetGeometryN(i).Coordinates));
            // A hole's children are islands standing inside it, which need triangles of their own.
            foreach (var hole in holes)
                AddIslands(hole, triangles);
        }
    }

    /// <summary>
    /// A LinearRing must be closed, so the first point is repeated at the end.
    /// </summary>
    private static LinearRing ToRing(PolyPath64 path) =>
        new([.. path.Polygon!.Append(path.Polygon![0]).Select(point => new Coordinate(point.X, point.Y))]);

    private static NavTriangle ToTriangle(Coordinate[] ring)
    {
        var triangle = new NavTriangle { Island = NavMesh.AnyIsland };
        // The ring's fourth coordinate repeats its first, so three are read, from the last back to
        // the first.
        for (var i = 0; i < 3; i++)
        {
            // The triangulator winds clockwise.
            triangle.Corners[i] = new Vector2((float)(ring[2 - i].X / Grain), (float)(ring[2 - i].Y / Grain));
            triangle.Neighbours[i] = NavTriangle.Wall;
        }
        return triangle;
    }

    private static NavTriangle[] Link(NavTriangle[] triangles)
    {
        // Both triangles wind anticlockwise, so a shared edge runs from P to Q in one and from Q
        // to P in the other. The match is exact, so corners must be equal to the last bit. Edges
        // left unmatched stay walls.
        var unmatched = new Dictionary<(Vector2, Vector2), (int Triangle, int Edge)>();
        for (var i = 0; i < triangles.Length; i++)
        {
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = triangles[i].Edge(edge);
                if (unmatched.Remove((to, from), out var other))
                    (triangles[i].Neighbours[edge], triangles[other.Triangle].Neighbours[other.Edge]) = (other.Triangle, i);
                else
                    unmatched[(from, to)] = (i, edge);
            }
        }
        // Needs the finished links. An island takes the index of its lowest triangle, and
        // triangles already marked are passed over.
        for (var i = 0; i < triangles.Length; i++)
            MarkIsland(triangles, i);
        return triangles;
    }

    private static void MarkIsland(NavTriangle[] triangles, int first)
    {
        // A stack of its own, as recursion over a large island could go too deep.
        var open = new Stack<int>([first]);
        while (open.TryPop(out var next))
        {
            if (next == NavTriangle.Wall || triangles[next].Island != NavMesh.AnyIsland)
                continue;
            triangles[next].Island = first;
            foreach (var neighbour in triangles[next].Neighbours)
                open.Push(neighbour);
        }
    }
}
