/*
 * Sorts boxes into a square grid over the ground plan, so that a search reads a few cells instead
 * of the whole list. The constructor enters an item's index in each cell its box covers; callers
 * turn a point into a cell with CellAt and read it through the indexer. An item can turn up in
 * several cells.
 */
using System.Runtime.InteropServices;

namespace Nilowise.Engine;

/// <summary>Finds, by their numbers, the things whose extents touch a square of the ground plan.</summary>
internal sealed class CellGrid
{
    private const float SmallestCell = 3;
    private const int MostCellsAcross = 96;

    private readonly Vector2 _origin;
    private readonly List<int>?[] _cells;

    public CellGrid(IReadOnlyList<(Vector2 Min, Vector2 Max)> extents)
    {
        var (min, max) = extents.Count > 0 ? Plan.Extent(extents.SelectMany(extent => new[] { extent.Min, extent.Max })) : default;
        var span = Math.Max(max.X - min.X, max.Y - min.Y);
        CellSize = Math.Max(SmallestCell, span / MostCellsAcross);
        _origin = min;
        // A span of 30 gives cells of 3 and 11 across: the extra one takes points on the far edge.
        Across = (int)(span / CellSize) + 1;
        _cells = new List<int>?[Across * Across];
        for (var item = 0; item < extents.Count; item++)
        {
            var (first, last) = (CellAt(extents[item].Min), CellAt(extents[item].Max));
            for (var y = first.Y; y <= last.Y; y++)
                for (var x = first.X; x <= last.X; x++)
                    (_cells[y * Across + x] ??= []).Add(item);
        }
    }

    public float CellSize { get; }

    public int Across { get; }

    /// <summary>The cell that holds the point, or the nearest one.</summary>
    public (int X, int Y) CellAt(Vector2 point)
    {
        var cell = Vector2.Clamp((point - _origin) / CellSize, Vector2.Zero, new Vector2(Across - 1));
        return ((int)cell.X, (int)cell.Y);
    }

    /// <summary>
    /// Off the grid reads as empty, so searches may step past the border.
    /// </summary>
    public ReadOnlySpan<int> this[int x, int y] =>
        (uint)x < Across && (uint)y < Across ? CollectionsMarshal.AsSpan(_cells[y * Across + x]) : [];
}
