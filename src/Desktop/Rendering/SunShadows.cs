/*
 * Keeps two shadow maps of equal layout: one with only resting casters, one with the movers drawn
 * over a copy of it. A frame runs Begin, then Offer for each renderer, then Draw, and BindTo hands
 * the result to a shader. Begin fixes the sun's space, in which X and Y choose the place on the
 * map and Z is depth. The grid decides which tiles cover the view and which resting ones must be
 * redrawn.
 */
using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

/// <summary>
/// One camera's shadow map. Things at rest are drawn into tiles that are kept; each frame only the tiles under moving
/// things are copied from those and drawn over.
/// </summary>
internal sealed class SunShadows(Gpu gpu, int size) : IDisposable
{
    private const float DepthReach = 256;
    private const float DepthStep = 128;
    private const float DepthBias = 0.006f;
    private const float Softness = 0.022f;

    private readonly RenderTarget _resting = RenderTarget.Shadow(gpu.Gl, size);
    private readonly RenderTarget _live = RenderTarget.Shadow(gpu.Gl, size);
    private readonly TileGrid _grid = new();
    /// <summary>
    /// Pixels along one tile. The division drops any remainder, so the size must be a multiple of
    /// TileGrid.Count for the tiles to fill the map.
    /// </summary>
    private readonly int _side = size / TileGrid.Count;
    private readonly List<Caster> _still = [];
    private readonly List<Caster> _moving = [];
    /// <summary>
    /// By slot, whether the last Draw left movers in the live tile; it must outlive the frame,
    /// because those have to be wiped in the next one.
    /// </summary>
    private readonly bool[] _hadMovers = new bool[TileGrid.Count * TileGrid.Count];
    private readonly bool[] _isStale = new bool[TileGrid.Count * TileGrid.Count];
    private Matrix4x4 _toSunSpace;
    private Bounds _receivers;
    private Bounds _casters;
    private float _middleDepth;

    public void Begin(Vector3 toSun, ReadOnlySpan<Vector3> receivers)
    {
        // A rotation without translation, so a moving camera does not shift the space that kept
        // tiles were drawn in.
        _toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(-toSun)));
        _receivers = _casters = Bounds.Empty;
        foreach (var point in receivers)
            _receivers = _receivers.Including(Vector3.Transform(point, _toSunSpace));
        // Snapped to multiples of 128, so small moves keep the same depth range and the same key
        // for the grid: centres at 200 and 300 both give 256.
        _middleDepth = MathF.Round(_receivers.Center.Z / DepthStep) * DepthStep;
        _still.Clear();
        _moving.Clear();
    }

    /// <summary>Takes the renderer on, unless its shadow falls out of sight.</summary>
    public void Offer(MeshRenderer renderer, Mesh mesh, in Bounds bounds, bool isAtRest)
    {
        var seen = bounds.Transformed(_toSunSpace);
        var area = AreaOf(seen);
        // Kept tiles reach beyond the view, and would be redrawn whenever something in them crossed its edge.
        var margin = new Vector2(isAtRest ? _grid.TileSize : 0);
        var reach = Rect.Between(_receivers.Min.XY() - margin, _receivers.Max.XY() + margin);
        // The area is tested first, so a mesh whose shadow is out of reach is not uploaded for it.
        // A mesh that has to wait casts no shadow this frame.
        if (!area.Overlaps(reach) || gpu.Meshes.TryGet(mesh) is not { } copy)
            return;
        (isAtRest ? _still : _moving).Add(new(renderer, copy, area));
        _casters = _casters.Including(seen);
    }

    public void Draw()
    {
        // Covers just the overlap of receivers and casters, the latter widened by 1: receivers
        // from 0 to 20 and casters from 5 to 9 give 4 to 10. Without casters it is the receivers
        // alone. Resting casters in the margin can miss the receivers, and the inner Max below
        // then yields an empty side instead of a reversed one.
        var min = Vector2.Max(_receivers.Min.XY(), _casters.IsEmpty ? _receivers.Min.XY() : _casters.Min.XY() - Vector2.One);
        var max = Vector2.Min(_receivers.Max.XY(), _casters.IsEmpty ? _receivers.Max.XY() : _casters.Max.XY() + Vector2.One);
        _grid.Cover(Rect.Between(min, Vector2.Max(min, max)), HashCode.Combine(_toSunSpace, _middleDepth));
        // Added after Cover and before TakeIfStale. Movers are not reported, so their motion alone
        // marks no resting tile stale.
        foreach (var caster in _still)
            _grid.Add(caster.Area, caster.Fingerprint);

        // Each switch between the two maps makes a software renderer finish what it has drawn so far, so the tiles go in
        // three sweeps: every stale resting tile, every copy, then every tile's movers.
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.DepthMask(true);
        foreach (var tile in _grid.Tiles)
        {
            if (_isStale[tile.Slot] = _grid.TakeIfStale(tile))
                DrawResting(tile);
        }
        foreach (var tile in _grid.Tiles)
        {
            // A mover that left needs one more copy to erase it: the frame after it was drawn
            // copies the tile, finds no mover and clears the flag, and later frames skip the tile.
            if (_isStale[tile.Slot] || _hadMovers[tile.Slot])
                _live.CopyFrom(_resting, tile.Column * _side, tile.Row * _side, _side, _side, ClearBufferMask.DepthBufferBit);
        }
        foreach (var tile in _grid.Tiles)
        {
            _live.Bind(tile.Column * _side, tile.Row * _side, _side, _side);
            _hadMovers[tile.Slot] = DrawCasters(_moving, tile);
        }
    }

    public void BindTo(ShaderProgram program, int unit)
    {
        float texel = _grid.Period / size;
        float spread = gpu.Quality == Quality.Full ? Math.Max(1.3f * texel, Softness) : 0.8f * texel;
        gpu.Gl.BindUnit(unit, _live.Texture);
        program.Set("shadowMap", unit);
        // Takes a world position to map coordinates. X and Y are divided by the period and wrap
        // with the repeating texture; Z within 256 of the middle depth lands between about 0 and
        // 1. The bias lowers the depth slightly, the usual guard against surfaces shadowing
        // themselves.
        program.Set("sunMatrix", _toSunSpace
            * Matrix4x4.CreateTranslation(0, 0, DepthReach - _middleDepth - DepthBias)
            * Matrix4x4.CreateScale(1 / _grid.Period, 1 / _grid.Period, 0.5f / DepthReach));
        program.Set("shadowArea", _grid.ShaderArea(1 / _grid.Period));
        program.Set("shadowStep", new Vector2(0.8f * texel + 1.2f * spread, spread / _grid.Period));
    }

    public void Dispose()
    {
        _resting.Dispose();
        _live.Dispose();
    }

    private static Rect AreaOf(Bounds seen) => Rect.Between(seen.Min.XY(), seen.Max.XY());

    private void DrawResting(Tile tile)
    {
        // The rectangle also confines the clear below, so neighbouring tiles keep their depths.
        _resting.Bind(tile.Column * _side, tile.Row * _side, _side, _side);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawCasters(_still, tile);
    }

    private bool DrawCasters(List<Caster> casters, Tile tile)
    {
        int before = gpu.Triangles;
        var toClip = _toSunSpace * Caster.Framing(tile.Area, _middleDepth, DepthReach);
        foreach (var (renderer, mesh, area) in casters)
        {
            if (!area.Overlaps(tile.Area))
                continue;
            var program = gpu.Use(renderer is SkinnedMeshRenderer ? ToyVariant.Depth | ToyVariant.Skinned : ToyVariant.Depth);
            program.Set("viewProjection", toClip);
            gpu.Gl.Switch(EnableCap.CullFace, !renderer.Material.IsTwoSided);
            gpu.Draw(program, renderer, mesh, toClip);
        }
        // Goes by triangles drawn, not casters listed, so a tile whose movers were all culled
        // counts as having none.
        return gpu.Triangles > before;
    }
}
