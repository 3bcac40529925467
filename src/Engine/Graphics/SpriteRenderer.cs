namespace Nilowise.Engine;

/// <summary>A sprite in the world, centred on its object and read from the object's -Z side.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : GeneratedRenderer
{
    private Texture? _texture;

    public Sprite? Sprite
    {
        get;
        set => (_texture, field) = (value == field ? _texture : null, value);
    } = sprite;

    /// <summary>The length of its longer side, before the object's scale.</summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Faces every camera whichever way the object is turned.</summary>
    public bool FacesCamera { get; set; }

    public override Texture? Texture => _texture ??= Sprite?.ToTexture();

    public override Bounds Bounds => Sprite is null ? Bounds.Empty : Bounds.Around(Position, new(2 * HalfSize(Sprite).Length()));

    public override void Write(in View view, Geometry geometry)
    {
        if (Sprite is null)
            return;
        var half = HalfSize(Sprite);
        var rotation = FacesCamera ? view.Rotation : SceneObject.Rotation;
        geometry.AddQuad(Position, rotation.Rotate(new(half.X, 0, 0)), rotation.Rotate(new(0, half.Y, 0)), Color);
    }

    private Vector2 HalfSize(Sprite shown) => shown.Size / Math.Max(shown.Size.X, shown.Size.Y) * Size / 2 * SceneObject.WorldScale.XY();
}
