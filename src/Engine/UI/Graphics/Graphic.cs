namespace Nilowise.Engine;

/// <summary>Something drawn in a rectangle.</summary>
public abstract class Graphic : Widget
{
    [Transient] private Raster _raster;

    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it keeps the pointer from what lies behind it, as a panel or a dimmer does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws only outside the mask above it, which so becomes a hole.</summary>
    public bool IsCutOut { get; set; }

    internal abstract void Draw(UIDrawList list, Rect area);

    private protected Raster Rasterize(Drawing drawing, Vector2 size) => _raster = _raster.For(drawing, size, Canvas.Scale);
}
