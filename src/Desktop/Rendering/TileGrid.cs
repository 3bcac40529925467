namespace Nilowise.Desktop;

/// <summary>One square of a <see cref="TileGrid"/>: its place in the endless plane and its slot in the texture.</summary>
internal readonly record struct Tile(Rect Area, int Column, int Row)
{
    public int Slot => Row * TileGrid.Count + Column;
}

/// <summary>
/// Lays a repeating texture over an endless plane, so that when the view moves only the tiles that come into it are drawn.
/// A tile is known by a fingerprint of everything in it and is stale when that changes.
/// </summary>
internal sealed class TileGrid
{
    public const int Count = 8;

    private readonly int[] _wanted = new int[Count * Count];
    private readonly int[] _drawn = new int[Count * Count];

    public float TileSize { get; private set; }

    /// <summary>The length of the plane after which the texture repeats.</summary>
    public float Period => TileSize * Count;

    /// <summary>The tiles in use this frame.</summary>
    public List<Tile> Tiles { get; } = [];

    /// <summary>What those tiles cover.</summary>
    public Rect Area { get; private set; }

    /// <summary>Starts a frame. A different <paramref name="setting"/> makes every tile stale.</summary>
    public void Cover(Rect area, int setting)
    {
        // The size is kept while it roughly fits, because a new one redraws everything.
        float needed = Math.Max(Math.Max(area.Width, area.Height) / (Count - 1), 1);
        if (TileSize <= needed || TileSize > needed * 1.6f)
            TileSize = needed * 1.12f;

        var (first, last) = (Cell(area.Min), Cell(area.Max));
        Area = Rect.Between(first * TileSize, (last + Vector2.One) * TileSize);
        Tiles.Clear();
        for (int y = (int)first.Y; y <= last.Y; y++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
            {
                var tile = new Tile(new(x * TileSize, y * TileSize, TileSize, TileSize), x & (Count - 1), y & (Count - 1));
                _wanted[tile.Slot] = HashCode.Combine(x, y, TileSize, setting);
                Tiles.Add(tile);
            }
        }
    }

    /// <summary>Counts something into the fingerprints of the tiles it touches.</summary>
    public void Add(Rect area, int fingerprint)
    {
        var first = Vector2.Max(Cell(area.Min), Cell(Tiles[0].Area.Center));
        var last = Vector2.Min(Cell(area.Max), Cell(Tiles[^1].Area.Center));
        for (int y = (int)first.Y; y <= last.Y; y++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
                _wanted[(y & (Count - 1)) * Count + (x & (Count - 1))] += fingerprint;
        }
    }

    /// <summary>True once for each change of the tile: the caller then draws it.</summary>
    public bool TakeIfStale(Tile tile)
    {
        bool isStale = _drawn[tile.Slot] != _wanted[tile.Slot];
        _drawn[tile.Slot] = _wanted[tile.Slot];
        return isStale;
    }

    /// <summary>The centre and the inverse half size of <see cref="Area"/>, times a scale, as the shader takes them.</summary>
    public Vector4 ShaderArea(float scale) => new(Area.Center * scale, 2 / (Area.Width * scale), 2 / (Area.Height * scale));

    private Vector2 Cell(Vector2 point) => Vector2.Round(point / TileSize, MidpointRounding.ToNegativeInfinity);
}
