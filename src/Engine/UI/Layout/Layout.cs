namespace Nilowise.Engine;

/// <summary>The sides on which a rectangle takes the size of what it holds.</summary>
[Flags]
public enum Fit { None = 0, Width = 1, Height = 2, Both = Width | Height }

/// <summary>Places the active children of its object, again whenever they or their sizes change.</summary>
public abstract class Layout : Widget
{
    [Transient] private readonly List<UIRect> _items = [];
    [Transient] private int _arranged;

    public float Spacing { get; set; }

    /// <summary>The margin at left and right, and at top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    public Fit Fit { get; set; }

    private protected abstract int Settings { get; }

    internal sealed override void Arrange()
    {
        _items.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (child.Active && child.GetSealed<UIRect>() is { IgnoresLayout: false } item)
                _items.Add(item);
        }
        if (_arranged == Fingerprint())
            return;
        Place(_items);
        _arranged = Fingerprint();
    }

    private protected abstract void Place(List<UIRect> items);

    /// <summary>Fits the rectangle round content of a size, and answers the content's top left corner from the rectangle's own.</summary>
    private protected Vector2 MakeRoom(Vector2 content)
    {
        Rect.Take(Fit, content + 2 * Padding);
        var spare = Rect.Size - 2 * Padding - content;
        return Padding + spare * new Vector2(Alignment.Point.X, 1 - Alignment.Point.Y);
    }

    /// <summary>Puts an item's top left corner at a distance right of and below the rectangle's.</summary>
    private protected static void Put(UIRect item, Vector2 corner)
    {
        item.SizeDelta = item.Size;
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft.Point;
        item.AnchoredPosition = new Vector2(corner.X, -corner.Y - item.Height) + item.Size * item.Pivot;
    }

    private int Fingerprint()
    {
        int print = HashCode.Combine(Settings, Spacing, Padding, Alignment, Fit, Rect.Size);
        foreach (var item in _items)
            print = HashCode.Combine(print, item, item.SizeDelta);
        return print;
    }
}

internal static class Fitting
{
    public static void Take(this UIRect rect, Fit fit, Vector2 size)
    {
        if ((fit & Fit.Width) != 0)
            rect.Width = size.X;
        if ((fit & Fit.Height) != 0)
            rect.Height = size.Y;
    }
}
