/*
 * Builds the same yard twice, once in tiles and once as a whole, and checks that the two meshes
 * agree. They are cut into different triangles, so the test compares figures that don't depend on
 * the cutting: total area, number of islands, length of the walls and length of a path from corner
 * to corner.
 */
namespace Nilowise.Tests;

public class NavTilesTests
{
    /// <summary>A yard many tiles across, strewn with posts and slanted walls that cross the tiles' edges.</summary>
    private static NavMesh Yard(int seed, float width, long tile)
    {
        // A new random from the same seed gives both builds the same obstacles, so that they
        // differ in tile size alone.
        var random = new Random(seed);
        Vector2[] Square(float x, float z, float size, float turn) => [.. Enumerable.Range(0, 4)
            .Select(i => new Vector2(x, z) + size * new Vector2(MathF.Cos(turn + i * MathF.PI / 2), MathF.Sin(turn + i * MathF.PI / 2)))];
        // ToArray fixes the shapes, as a lazy sequence would draw new ones each time it is read. A
        // width of 90 gives 8100 / 120, cut to 67 obstacles.
        var obstacles = Enumerable.Range(0, (int)(width * width / 120)).Select(_ =>
            Square(random.NextSingle() * width, random.NextSingle() * width, 0.2f + random.NextSingle(), random.NextSingle() * 3)).ToArray();
        Vector3[] ground = [new(0, 0, 0), new(width, 0, 0), new(width, 0, width), new(0, 0, width)];
        return NavMeshBuilder.Build([new GroundPatch(ground, [])], obstacles, 0.3f, tile);
    }

    /// <summary>
    /// The cross product is signed, so the sum is right as long as the triangles wind the same way.
    /// </summary>
    private static float Area(NavTriangle triangle) =>
        Plan.Cross(triangle.Corners[1] - triangle.Corners[0], triangle.Corners[2] - triangle.Corners[0]) / 2;

    /// <summary>
    /// A seam left unlinked would be counted from both of its sides and make the tiled total longer
    /// than the whole one.
    /// </summary>
    private static float Walls(NavMesh mesh) => mesh.Triangles.Sum(triangle => Enumerable.Range(0, 3)
        .Where(edge => triangle.Neighbours[edge] == NavTriangle.Wall).Sum(edge => Vector2.Distance(triangle.Edge(edge).From, triangle.Edge(edge).To)));

    [Theory]
    [InlineData(1, 90)]
    [InlineData(2, 61.3f)]
    [InlineData(3, 33)]
    public void TilesCoverWhatTheWholeDoesAndLinkAcrossTheirSeams(int seed, float width)
    {
        var (tiled, whole) = (Yard(seed, width, NavTiles.Size), Yard(seed, width, NavTiles.Whole));

        Assert.Equal(whole.Triangles.Sum(Area), tiled.Triangles.Sum(Area), 0.01f);
        Assert.Equal(whole.Triangles.Select(t => t.Island).Distinct().Count(), tiled.Triangles.Select(t => t.Island).Distinct().Count());
        // Only the yard's own borders are walls, not the tiles' seams.
        Assert.Equal(Walls(whole), Walls(tiled), 0.01f);
        // A way across many tiles is as short as it is over the whole.
        Assert.True(tiled.FindNearest(new(1, 1), 5, out var start));
        var corners = new List<Vector2>();
        Assert.True(new PathFinder().FindTowards(tiled, start, new(width - 1, width - 1), corners));
        Assert.True(whole.FindNearest(new(1, 1), 5, out var wholeStart));
        var wholeCorners = new List<Vector2>();
        Assert.True(new PathFinder().FindTowards(whole, wholeStart, new(width - 1, width - 1), wholeCorners));
        Assert.Equal(Length(wholeStart.At, wholeCorners), Length(start.At, corners), 0.05f);

        // Pairs each corner with the point before it. The start has to be put in front because the
        // path finder's list is measured from there.
        static float Length(Vector2 start, List<Vector2> corners) => corners.Prepend(start).Zip(corners, Vector2.Distance).Sum();
    }
}
