/*
 * Keeps a tiled map of ground darkening for one camera and redraws only its stale tiles. For each
 * picture, Begin places the grid and empties the caster list, Offer adds the casters that matter,
 * Draw refreshes the tiles, and BindTo hands the map to a shader. A stale tile is drawn from above
 * into the one footprint picture, then blurred into its own square of the map.
 */
using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

/// <summary>One camera's map of how much the scenery, seen from above and blurred, darkens the ground.</summary>
internal sealed class ContactShading(Gpu gpu) : IDisposable
{
    private const int TileSide = 64;
    private const int FootprintSide = 128;

    /// <summary>How far the blur reaches.</summary>
    private const float Margin = 1.1f;

    /// <summary>Only what lies between these heights above the ground counts.</summary>
    private const float Lowest = 0.25f, Highest = 4.5f;

    /// <summary>
    /// Swaps Y and Z, so that height becomes depth: (1, 2, 3) goes to (1, 3, 2).
    /// </summary>
    private static readonly Matrix4x4 FromAbove = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    private readonly RenderTarget _footprints = RenderTarget.Color(gpu.Gl, FootprintSide, FootprintSide);
    private readonly RenderTarget _map = RenderTarget.Color(
        gpu.Gl, TileSide * TileGrid.Count, TileSide * TileGrid.Count, wrap: TextureWrapMode.Repeat);

    private readonly TileGrid _grid = new();
    private readonly List<Caster> _casters = [];
    private float _ground;

    public void Begin(float ground, ReadOnlySpan<Vector3> receivers)
    {
        var bounds = Bounds.Empty;
        foreach (var point in receivers)
            bounds = bounds.Including(point);
        _ground = ground;
        _grid.Cover(Rect.Between(bounds.Min.XZ(), bounds.Max.XZ()), ground.GetHashCode());
        _casters.Clear();
    }

    public void Offer(MeshRenderer renderer, Mesh mesh, in Bounds bounds)
    {
        var area = Widened(Rect.Between(bounds.Min.XZ(), bounds.Max.XZ()));
        // With the ground at 0, a box from 0 to 0.2 is too low to count and one from 5 to 6 too
        // high.
        bool isNearGround = bounds.Max.Y > _ground + Lowest && bounds.Min.Y < _ground + Highest;
        if (!isNearGround || !area.Overlaps(_grid.Area) || gpu.Meshes.TryGet(mesh) is not { } copy)
            return;
        _casters.Add(new(renderer, copy, area));
        _grid.Add(area, _casters[^1].Fingerprint);
    }

    public void Draw()
    {
        gpu.Gl.Disable(EnableCap.DepthTest);
        foreach (var tile in _grid.Tiles)
        {
            if (!_grid.TakeIfStale(tile))
                continue;
            DrawFootprints(tile);
            Blur(tile);
        }
    }

    public void BindTo(ShaderProgram program, int unit)
    {
        gpu.Gl.BindUnit(unit, _map.Texture);
        program.Set("contactMap", unit);
        program.Set("contactArea", _grid.ShaderArea(1));
        program.Set("contactScaleGround", new Vector2(1 / _grid.Period, _ground));
    }

    public void Dispose()
    {
        _footprints.Dispose();
        _map.Dispose();
    }

    private static Rect Widened(Rect area) => Rect.Between(area.Min - new Vector2(Margin), area.Max + new Vector2(Margin));

    private void DrawFootprints(Tile tile)
    {
        var gl = gpu.Gl;
        _footprints.Clear(default);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        // The tile is framed with its margin, so that casters just outside it can blur into it.
        // Depth centres 2.375 above the ground with a reach of 2.125, which puts the heights 0.25
        // and 4.5 at -1 and 1.
        var toClip = FromAbove * Caster.Framing(Widened(tile.Area), _ground + (Lowest + Highest) / 2, (Highest - Lowest) / 2);
        var program = gpu.Use(ToyVariant.Footprint);
        program.Set("viewProjection", toClip);
        program.Set("ground", _ground);
        foreach (var (renderer, mesh, area) in _casters)
        {
            // The caster's area already includes the margin, so the bare tile is enough here: a
            // caster 1.0 away is drawn, one 1.2 away is not.
            if (area.Overlaps(tile.Area))
                gpu.Draw(program, renderer, mesh, toClip);
        }
        // Left on, blending would add the blur to the tile's old content instead of replacing it.
        gl.Disable(EnableCap.Blend);
    }

    private void Blur(Tile tile)
    {
        float unit = 1 / Widened(tile.Area).Width;
        _map.Bind(tile.Column * TileSide, tile.Row * TileSide, TileSide, TileSide);
        gpu.Gl.BindUnit(0, _footprints.Texture);
        var program = gpu.UseEffect("contact.frag");
        program.Set("unit", unit);
        program.Set("margin", Margin * unit);
        gpu.CoverViewport();
    }
}
