namespace Nilowise.Engine;

/// <summary>Something for an image to show: a texture, or a <see cref="Drawing"/>.</summary>
public abstract record Sprite : IShared
{
    /// <summary>Plain white, which costs least of all to draw.</summary>
    public static Sprite Solid { get; } = new SolidSprite();

    /// <summary>Its own proportions, and its size in units where nothing else decides.</summary>
    public virtual Vector2 Size => new(100);

    public static implicit operator Sprite(Texture texture) => new TextureSprite(texture);

    /// <summary>The sprite at its own size, for use in the world. What a drawing paints outside its box is lost.</summary>
    public abstract Texture ToTexture(float pixelsPerUnit = 2);

    private sealed record SolidSprite : Sprite
    {
        public override Texture ToTexture(float pixelsPerUnit = 2) => new PixelTexture(1, 1, static () => [255, 255, 255, 255]);
    }
}

public sealed record TextureSprite(Texture Texture) : Sprite
{
    public override Vector2 Size => new(Texture.Width, Texture.Height);

    public override Texture ToTexture(float pixelsPerUnit = 2) => Texture;
}

/// <summary>
/// Vector art, rasterised once for each size it is shown at, at the screen's density. Drawings that are equal share their
/// pixels, so write one as a record of the values that it depends on.
/// </summary>
public abstract record Drawing : Sprite
{
    /// <summary>How far it paints outside its box.</summary>
    public virtual float Bleed => 1;

    /// <summary>
    /// On each axis, how deep the two ends are when all between them is even; zero where it is not. Only the ends are then
    /// rasterised, so that any length costs the same and the length can be animated.
    /// </summary>
    public virtual Vector2 Caps(Vector2 size) => default;

    public abstract void Paint(Pen pen, Vector2 size);

    public override Texture ToTexture(float pixelsPerUnit = 2) => Rasters.Of(this, Vector2.Round(Size * pixelsPerUnit), 0, pixelsPerUnit);
}

/// <summary>A drawing made for one size, which is scaled to fit wherever it is shown.</summary>
public sealed record Picture(float Width, float Height, Action<Pen> Painter) : Drawing
{
    public override Vector2 Size => new(Width, Height);

    public override float Bleed => 16;

    public override void Paint(Pen pen, Vector2 size)
    {
        float scale = MathF.Min(size.X / Width, size.Y / Height);
        using (pen.At((size.X - Width * scale) / 2, (size.Y - Height * scale) / 2, scale))
            Painter(pen);
    }
}
