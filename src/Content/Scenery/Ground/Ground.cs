namespace Nilowise.Content;

/// <summary>Lawns, roads, paving and water, cut to fit each other so that nothing is painted twice.</summary>
public sealed class Ground
{
    const float CellSize = 2, Joint = 0.045f, TileHeight = 0.005f;

    readonly Dictionary<Flooring, Region> floors = [];

    readonly List<Border> rims = [];

    /// <summary>The floors cut to the rows of areas drawn so far: cutting a long strip first spares each area most of the floor.</summary>
    readonly System.Collections.Concurrent.ConcurrentDictionary<(float, float), Lazy<(Flooring, Region)[]>> rows = [];

    /// <param name="layers">Later ones cover earlier ones.</param>
    public Ground(params (Flooring Floor, Region Region)[] layers)
    {
        var covered = Region.Empty;
        foreach (var (floor, region) in layers.Reverse())
        {
            floors[floor] = this[floor] + (region - covered);
            covered += region;
        }
        foreach (var (floor, region) in floors.Where(pair => pair.Key.Rim.Length > 0))
        {
            foreach (var points in region.Borders.Select(border => Polygon.Subdivide(border, floor.RimStone > 0 ? floor.RimStone : CellSize)))
                rims.Add(new(floor, points, Polygon.Corners(points).Outward));
        }
    }

    /// <summary>Where a floor shows.</summary>
    public Region this[Flooring floor] => floors.GetValueOrDefault(floor, Region.Empty);

    /// <summary>The cells of a grid through the origin that touch the area.</summary>
    public static IEnumerable<Rect> Cells(Rect area, Vector2 size, bool staggered = false)
    {
        for (int row = (int)Floor(area.Y / size.Y); row * size.Y < area.Max.Y; row++)
        {
            float shift = staggered ? (row & 1) * 0.5f : 0;
            for (int column = (int)Floor(area.X / size.X - shift); (column + shift) * size.X < area.Max.X; column++)
                yield return new((column + shift) * size.X, row * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Adds the part within the area. Areas that adjoin fit without a seam; about 12 a side is quickest.</summary>
    public void Draw(Kit k, Rect area)
    {
        var window = Region.Of(area);
        foreach (var rim in rims)
            DrawRim(k, rim, area);
        foreach (var (floor, strip) in RowOf(area))
        {
            var region = strip & window;
            if (region.IsEmpty)
                continue;
            bool tiled = floor.Tile != default;
            if (tiled)
                DrawTiles(k, floor, region);
            foreach (var cell in Cells(region.Extent, P(CellSize, CellSize)))
            {
                foreach (var piece in (region & Region.Of(cell)).Outlines)
                    k.Mark(V(0, floor.Height, 0), piece, tiled ? _ => floor.Grout : floor.Ink);
            }
        }
    }

    (Flooring, Region)[] RowOf(Rect area) => rows.GetOrAdd((area.Y, area.Height), _ => new(() =>
    {
        var row = Region.Of(new Rect(-1000, area.Y, 2000, area.Height));
        return [.. floors.Select(pair => (pair.Key, pair.Value & row))];
    })).Value;

    static void DrawTiles(Kit k, Flooring floor, Region region)
    {
        var tile = Outline.Rect(floor.Tile.X - Joint, floor.Tile.Y - Joint, floor.Tile.X < 1 ? 0.07 : 0, 1);
        foreach (var cell in Cells(region.Extent, floor.Tile, floor.IsStaggered))
        {
            foreach (var piece in (region & Region.Of(tile.Shift(cell.Center.X, cell.Center.Y))).Outlines)
                k.Mark(V(0, floor.Height + TileHeight, 0), piece, floor.Ink(cell.Center));
        }
    }

    static void DrawRim(Kit k, Border border, Rect area)
    {
        var (floor, points, outward) = border;
        for (int i = 0; i < points.Length; i++)
        {
            int next = (i + 1) % points.Length;
            // The nudge gives a stretch that runs along the line between two areas to just one of them.
            if (!area.Contains((points[i] + points[next]) / 2 + new Vector2(1e-3f)))
                continue;
            float shade = floor.RimStone > 0 ? i % 2 * 0.6f : 0;
            for (int line = 1; line < floor.Rim.Length; line++)
            {
                RimLine outer = floor.Rim[line - 1], inner = floor.Rim[line];
                if (outer.Inset == inner.Inset && outer.Height == inner.Height)
                    continue;
                Vector3 a = On(outer, i), b = On(outer, next);
                k.Facet([a, On(inner, i), On(inner, next), b], p => (p == a || p == b ? outer : inner).Ink.Mix(Mist, shade));
            }
        }

        Vector3 On(RimLine line, int i) => V(points[i].X - outward[i].X * line.Inset, line.Height, points[i].Y - outward[i].Y * line.Inset);
    }

    sealed record Border(Flooring Floor, Vector2[] Points, Vector2[] Outward);
}
