namespace Nilowise.Engine;

/// <summary>Something that cameras see while it is enabled.</summary>
public abstract class Renderer : Component
{
    public Material Material = new();

    /// <summary>Every running renderer.</summary>
    public static Roster<Renderer> All { get; } = new();

    /// <summary>Among see-through things a higher order is drawn later; equals are drawn from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In the world; empty when there is nothing to draw.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

/// <summary>A renderer whose triangles are made anew for every picture.</summary>
public abstract class GeneratedRenderer : Renderer
{
    protected GeneratedRenderer() => Material = Material.Flat;

    /// <summary>The texture that the triangles are mapped onto.</summary>
    public virtual Texture? Texture => Material.Texture;

    /// <summary>Adds the triangles, in world space.</summary>
    public abstract void Write(in View view, Geometry geometry);
}
