namespace Nilowise.Engine;

/// <summary>Rows of equal cells, filled from the top left. Each child is given the size of a cell.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>Zero for as many as there is room for.</summary>
    public int Columns { get; set; }

    private protected override int Settings => HashCode.Combine(CellSize, Columns);

    private protected override void Place(List<UIRect> items)
    {
        var gap = new Vector2(Spacing);
        var pitch = CellSize + gap;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((Rect.Width - 2 * Padding.X + Spacing + 0.01f) / pitch.X));
        int rows = (items.Count + columns - 1) / columns;
        var corner = MakeRoom(Vector2.Max(default, new Vector2(columns, rows) * pitch - gap));
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            Put(items[i], corner + new Vector2(i % columns, i / columns) * pitch);
        }
    }
}
