/*
 * Turns the graphics placed for this frame into one list of vertices and one of batches that index
 * it. Fill walks the placed widgets in order, keeps the current one in _placed and has its graphic
 * draw, for which AddQuad, AddRaster and AddSector supply the triangles. Those take transform,
 * alpha and clip from _placed, so they make sense only once Fill has set it. Begin must come
 * before the corners it announces.
 */
using System.Runtime.InteropServices;

namespace Nilowise.Engine;

/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Uv">From the bottom left of the picture.</param>
/// <param name="Color">Premultiplied, red first.</param>
public readonly record struct UIVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles with one texture (null for plain colour) and one clip.</summary>
public record struct UIBatch(Texture? Texture, Clip Clip, int First, int Count);

/// <summary>The interface as triangles, back to front.</summary>
public sealed class UIDrawList
{
    /// <summary>
    /// At eight, the square's corners fall on sector boundaries, so no triangle cuts one off.
    /// </summary>
    private const int SectorsInCircle = 8;
    /// <summary>
    /// Widens the area in the culling test, in the widget's units. A graphic painting further out
    /// could vanish while its fringe is still on screen.
    /// </summary>
    private const float MostBleed = 56;

    private readonly List<UIVertex> _vertices = [];
    private readonly List<UIBatch> _batches = [];
    private Placed _placed;

    /// <summary>
    /// A view of the list's own storage, so take it after filling and don't hold it across another
    /// Fill.
    /// </summary>
    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Starts over with what the last frame left on the screen.</summary>
    public void Fill()
    {
        _vertices.Clear();
        _batches.Clear();
        foreach (ref readonly var placed in UserInterface.Shown)
        {
            if (placed.Widget is not Graphic { Alpha: > 0 } graphic || !placed.Area.HasArea())
                continue;
            _placed = placed;
            // Changes only the copy. The mask's shape stays but is inverted, and the bounds widen
            // to the screen, or everything outside the mask would still be cut away.
            if (graphic.IsCutOut)
                _placed.Clip = placed.Clip with { Bounds = Clip.WholeScreen.Bounds, IsInverted = true };
            if (placed.Area.Grown(MostBleed).Transformed(placed.Look).Within(_placed.Clip.Bounds).HasArea())
                graphic.Draw(this, placed.Area);
        }
    }

    internal void AddQuad(Texture? texture, Rect area, Rect uv, Color color)
    {
        // Comes before Begin, so that an empty quad opens no batch. AddRaster relies on this to
        // drop collapsed slices.
        if (!area.HasArea())
            return;
        uint tint = Begin(texture, color, 6);
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        foreach (var corner in corners)
            AddCorner(area, uv, corner, tint);
    }

    /// <param name="shown">The share of the width and of the height that is filled.</param>
    internal void AddRaster(in Raster raster, Rect area, Vector2 shown, Color color)
    {
        // Four cuts on each axis make nine quads. Without caps the last three cuts coincide,
        // leaving one quad.
        area = OnPixels(area, raster.Density);
        Span<(float At, float Uv)> columns = stackalloc (float, float)[4];
        Span<(float At, float Uv)> rows = stackalloc (float, float)[4];
        Slice(columns, area.X, area.Width, shown.X, raster.Caps.X, raster.Texture.Width, raster);
        Slice(rows, area.Y, area.Height, shown.Y, raster.Caps.Y, raster.Texture.Height, raster);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                AddQuad(raster.Texture, Rect.Between(new(columns[x].At, rows[y].At), new(columns[x + 1].At, rows[y + 1].At)),
                    Rect.Between(new(columns[x].Uv, rows[y].Uv), new(columns[x + 1].Uv, rows[y + 1].Uv)), color);
            }
        }
    }

    internal void AddSector(Texture? texture, Rect area, float share, Color color)
    {
        var whole = new Rect(0, 0, 1, 1);
        // A share of 0.3 gives 2.4, hence three sectors, the last ending at 0.3 instead of 0.375.
        for (int sector = 0; sector < share * SectorsInCircle; sector++)
        {
            uint tint = Begin(texture, color, 3);
            AddCorner(area, whole, new(0.5f), tint);
            AddCorner(area, whole, OnEdge((float)sector / SectorsInCircle), tint);
            AddCorner(area, whole, OnEdge(MathF.Min(share, (sector + 1f) / SectorsInCircle)), tint);
        }

        static Vector2 OnEdge(float turn)
        {
            // Sine as x starts the turn at the top and runs it clockwise. Dividing by the larger
            // part pushes the point from circle to square: an eighth turn gives (1, 1).
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) + Vector2.One) / 2;
        }
    }

    /// <summary>The four cuts across one axis: before the first cap, after it, before the second and after it.</summary>
    private static void Slice(Span<(float At, float Uv)> cuts, float start, float length, float shown, float cap, int pixels, in Raster raster)
    {
        float margin = raster.Margin / raster.Density;
        float end = start + length * shown;
        cuts[0] = (start - margin, 0);
        if (cap == 0)
        {
            // A partial fill ends without the far margin. With length 100, margin 2 and half
            // shown, the cut is at 50 and its Uv is 52/104.
            float edge = shown < 1 ? end : end + margin;
            cuts[1..].Fill((edge, (edge - start + margin) / (length + 2 * margin)));
            return;
        }
        // At most half the shown length, so that the caps of a short bar meet but don't cross.
        float depth = MathF.Min(cap / raster.Density, (end - start) / 2);
        float inner = (raster.Margin + cap) / pixels;
        cuts[1] = (start + depth, inner);
        cuts[2] = (end - depth, 1 - inner);
        cuts[3] = (end + margin, 1);
    }

    /// <summary>Nudges an upright, unscaled rectangle so that each texel lands on one pixel and stays sharp.</summary>
    private Rect OnPixels(Rect area, float density)
    {
        var look = _placed.Look;
        // Rounding helps only where one texel already spans one pixel.
        if (look.M12 != 0 || MathF.Abs(look.M11 - density) + MathF.Abs(look.M22 - density) > Maths.Epsilon)
            return area;
        var corner = Vector2.Transform(area.Min, look);
        var min = area.Min + (Vector2.Round(corner, MidpointRounding.AwayFromZero) - corner) / density;
        return Rect.Between(min, min + Vector2.Round(area.Size * density) / density);
    }

    private uint Begin(Texture? texture, Color color, int vertices)
    {
        // Compares with the last batch alone, since joining an earlier one would break the back to
        // front order.
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != _placed.Clip)
            _batches.Add(new(texture, _placed.Clip, _vertices.Count, 0));
        // The span reaches the struct in place; the list's indexer would return a copy.
        CollectionsMarshal.AsSpan(_batches)[^1].Count += vertices;
        float alpha = color.A * _placed.Alpha;
        return new Color(color.Rgb * alpha, alpha).Pack();
    }

    private void AddCorner(Rect area, Rect uv, Vector2 corner, uint tint) =>
        _vertices.Add(new(Vector2.Transform(area.Min + area.Size * corner, _placed.Look), uv.Min + uv.Size * corner, tint));
}
