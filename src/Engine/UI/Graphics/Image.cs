namespace Nilowise.Engine;

public enum FillMode
{
    /// <summary>From the left. A drawing with caps grows, keeping both its ends; anything else is uncovered.</summary>
    Horizontal,

    /// <summary>From the bottom, in the same way.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite multiplied by its colour, and nothing while it has none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Centres the sprite in its own proportions instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    internal override void Draw(UIDrawList list, Rect area)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        if (KeepsAspect)
        {
            var half = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y) / 2;
            area = Engine.Rect.Between(area.Center - half, area.Center + half);
        }

        var shown = new Vector2(FillMode == FillMode.Horizontal ? FillAmount : 1, FillMode == FillMode.Vertical ? FillAmount : 1);
        var raster = Sprite is Drawing drawing ? Rasterize(drawing, area.Size) : default;
        var texture = raster.Texture ?? (Sprite as TextureSprite)?.Texture;
        if (FillMode == FillMode.Radial && FillAmount < 1)
            list.AddSector(texture, area.Grown(raster.Margin / Canvas.Scale), FillAmount, Color);
        else if (Sprite is Drawing)
            list.AddRaster(raster, area, shown, Color);
        else
            list.AddQuad(texture, Engine.Rect.Between(area.Min, area.Min + area.Size * shown), new(0, 0, shown.X, shown.Y), Color);
    }
}
