namespace Nilowise.Engine;

/// <summary>A soft spot that seats its object on the ground.</summary>
public sealed class BlobShadow : GeneratedRenderer
{
    private const float Lift = 0.03f;

    public BlobShadow()
    {
        Material = Material.Flat with { Blend = Blend.Multiply, Color = Color.Hex(0xB8ABCC), Texture = SoftTextures.Glow };
        SortingOrder = -100;
    }

    public float Radius { get; set; } = 0.52f;

    /// <summary>For things that jump or hover: the spot stays at this height of the world. Without it, it is at the object.</summary>
    public float? GroundHeight { get; set; }

    public override Bounds Bounds => Bounds.Around(Center, new(2 * WorldRadius, 0, 2 * WorldRadius));

    private Vector3 Center => Position with { Y = (GroundHeight ?? Position.Y) + Lift };

    private float WorldRadius => Radius * MathF.Abs(SceneObject.WorldScale.X);

    public override void Write(in View view, Geometry geometry) =>
        geometry.AddQuad(Center, Vector3.UnitX * WorldRadius, Vector3.UnitZ * WorldRadius, Color.White);
}
