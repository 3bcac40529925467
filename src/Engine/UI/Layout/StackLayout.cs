namespace Nilowise.Engine;

/// <summary>A row from left to right, or a column from top to bottom. The children keep their own sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; set; }

    /// <summary>Puts the first child last.</summary>
    public bool IsReversed { get; set; }

    /// <summary>Makes each child as wide as the column, or as tall as the row.</summary>
    public bool StretchesChildren { get; set; }

    private protected override int Settings => HashCode.Combine(IsVertical, IsReversed, StretchesChildren);

    private protected override void Place(List<UIRect> items)
    {
        var along = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var content = along * Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            if (StretchesChildren)
                item.Take(IsVertical ? Fit.Width : Fit.Height, Rect.Size - 2 * Padding);
            content = Vector2.Max(content + item.Size * along, item.Size * across);
        }

        var corner = MakeRoom(content);
        var lean = across * new Vector2(Alignment.Point.X, 1 - Alignment.Point.Y);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[IsReversed ? items.Count - 1 - i : i];
            Put(item, corner + (content - item.Size) * lean);
            corner += (item.Size + new Vector2(Spacing)) * along;
        }
    }
}
