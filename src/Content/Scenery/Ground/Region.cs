using Clipper2Lib;

namespace Nilowise.Content;

/// <summary>An area of the ground plan, which may have holes and islands. A point's Y is the world's Z.</summary>
public sealed class Region
{
    const double Units = 10_000, CurveTolerance = 0.012;

    readonly Paths64 paths;

    Rect64[]? boxes;

    Region(Paths64 paths) => this.paths = paths;

    public static Region Empty { get; } = new([]);

    public bool IsEmpty => paths.Count == 0;

    /// <summary>Every border, running so that the region is on its left.</summary>
    public IEnumerable<Vector2[]> Borders => paths.Select(Points);

    public IEnumerable<Vector2[]> Outlines => paths.Where(Clipper.IsPositive).Select(Points);

    public IEnumerable<Vector2[]> Holes => paths.Where(path => !Clipper.IsPositive(path)).Select(Points);

    public Rect Extent => Rect.Between(Outlines.SelectMany(o => o).Aggregate(Vector2.Min),
        Outlines.SelectMany(o => o).Aggregate(Vector2.Max));

    public static Region Of(Vector2[] outline) => new([Path(Polygon.Tidy(outline))]);

    public static Region Of(Rect area) => Box(area.X, area.Y, area.Max.X, area.Max.Y);

    public static Region Box(double west, double south, double east, double north, double round = 0) =>
        Of(Outline.Soften(Outline.Of(west, south, east, south, east, north, west, north), round, true, 5));

    public static Region Oval(double x, double z, double rx, double rz) => Of(Outline.Oval(rx, rz, 32).Shift(x, z));

    /// <summary>A way through x, z, x, z... with round ends, and bends that start <paramref name="round"/> before each corner.</summary>
    public static Region Way(double width, double round, params double[] xz) =>
        new(Inflate([Path(Outline.Soften(Outline.Of(xz), round, false, 8))], width / 2, EndType.Round));

    public static Region Union(params IEnumerable<Region> regions) =>
        new(Clipper.Union([.. regions.SelectMany(region => region.paths)], FillRule.NonZero));

    public static Region operator +(Region a, Region b) => Union(a, b);

    public static Region operator -(Region a, Region b) => new(Clipper.Difference(a.paths, b.paths, FillRule.NonZero));

    // A border whose box misses the other region's box can neither add to nor take from what they share.
    public static Region operator &(Region a, Region b) =>
        new(Clipper.Intersect(a.Meeting(b.Bounds), b.Meeting(a.Bounds), FillRule.NonZero));

    /// <summary>A negative distance shrinks it.</summary>
    public Region Grown(double distance) => new Region(Inflate(paths, distance, EndType.Polygon)).Simplified(CurveTolerance / 4);

    /// <summary>With fewer corners, its borders straying by about <paramref name="tolerance"/> at most.</summary>
    public Region Simplified(double tolerance) => new(Clipper.SimplifyPaths(paths, tolerance * Units));

    /// <summary>With its inner corners rounded.</summary>
    public Region Filleted(double radius) => Grown(radius).Grown(-radius);

    /// <summary>With borders that wander by up to <paramref name="amount"/>, as natural ones do.</summary>
    public Region Wavy(float amount) => new([.. Borders.Select(border => Path(Array.ConvertAll(Polygon.Subdivide(border, 0.9f),
        p => p + P(Noise.Smooth(p / 3.1f) - 0.5, Noise.Smooth(p / 3.1f + P(40, 40)) - 0.5) * 2 * amount)))]);

    /// <summary>The connected piece that holds the point, with its holes.</summary>
    public Region PieceAt(Vector2 point)
    {
        var outline = paths.Where(path => Clipper.IsPositive(path) && Encloses(path, point)).MinBy(Clipper.Area);
        var holes = paths.Where(path => !Clipper.IsPositive(path) && !Encloses(path, point));
        return outline is null ? Empty : new Region([outline]) - new Region([.. holes]);
    }

    public bool Contains(Vector2 point)
    {
        bool inside = false;
        var at = Point(point);
        for (int i = 0; i < paths.Count; i++)
            inside ^= Boxes[i].Contains(at) && Encloses(paths[i], point);
        return inside;
    }

    Rect64[] Boxes => boxes ??= [.. paths.Select(path => Clipper.GetBounds(path))];

    Rect64 Bounds => Clipper.GetBounds(paths);

    Paths64 Meeting(Rect64 box)
    {
        var boxes = Boxes;
        var meeting = new Paths64(paths.Count);
        for (int i = 0; i < paths.Count; i++)
        {
            if (boxes[i].left <= box.right && box.left <= boxes[i].right && boxes[i].top <= box.bottom && box.top <= boxes[i].bottom)
                meeting.Add(paths[i]);
        }
        return meeting.Count == paths.Count ? paths : meeting;
    }

    static bool Encloses(Path64 path, Vector2 point) => Clipper.PointInPolygon(Point(point), path) != PointInPolygonResult.IsOutside;

    static Paths64 Inflate(Paths64 paths, double distance, EndType ends) =>
        Clipper.InflatePaths(paths, distance * Units, JoinType.Round, ends, arcTolerance: CurveTolerance * Units);

    static Point64 Point(Vector2 point) => new(point.X * Units, point.Y * Units);

    static Path64 Path(Vector2[] points) => [.. points.Select(Point)];

    static Vector2[] Points(Path64 path) => [.. path.Select(point => P(point.X / Units, point.Y / Units))];
}
