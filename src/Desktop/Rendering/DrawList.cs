namespace Nilowise.Desktop;

/// <summary>One thing to draw: a mesh, or without one a range of the list's generated triangles.</summary>
internal readonly record struct DrawItem(Renderer Renderer, GpuMesh? Mesh, float Depth, int Sequence, int FirstIndex = 0, int IndexCount = 0);

/// <summary>What one picture shows, in drawing order.</summary>
internal sealed class DrawList(Gpu gpu)
{
    /// <summary>Each quality multiplies the distance by which levels of detail are chosen.</summary>
    private const float LightDetailBias = 1.6f, FullDetailBias = 0.8f;

    public List<DrawItem> Solid { get; } = [];

    public List<DrawItem> Transparent { get; } = [];

    public Geometry Generated { get; } = new();

    /// <summary>Lists what the camera sees, and offers everything on its layers to the shading.</summary>
    public void Gather(Camera camera, in View view, GroundShading? shading)
    {
        Clear();
        var frustum = new Frustum(view.Matrix);
        var forward = view.Forward;
        foreach (var renderer in Renderer.All)
        {
            if (!camera.Sees(renderer.SceneObject) || renderer.Material.Color.A <= 0 || renderer.Bounds is not { IsEmpty: false } bounds)
                continue;
            bool isVisible = frustum.Touches(view.Bend.Enclose(bounds));
            float depth = Vector3.Dot(bounds.Center - view.Eye, forward);
            if (renderer is GeneratedRenderer generated && isVisible)
                Add(generated, view, depth);
            if (renderer is not MeshRenderer model || MeshFor(model, bounds, view) is not { } mesh)
                continue;
            if (isVisible && gpu.Meshes.TryGet(mesh) is { } copy)
                Add(new(model, copy, depth, Transparent.Count));
            if (model.CastsShadows && !model.Material.IsTransparent)
                shading?.Offer(model, mesh, bounds);
        }
        Sort();
    }

    /// <summary>Lists exactly these, at their finest.</summary>
    public void Gather(IEnumerable<MeshRenderer> models, in View view)
    {
        Clear();
        foreach (var model in models)
            Add(new(model, gpu.Meshes.Get(model.Mesh!), view.Project(model.Bounds.Center).Z, Transparent.Count));
        Sort();
    }

    private Mesh? MeshFor(MeshRenderer model, in Bounds bounds, in View view)
    {
        if (!model.HasLevels)
            return model.Mesh;
        // A skinned part is judged at its object, so that all the parts of a character change together.
        var nearest = model is SkinnedMeshRenderer ? model.Position : bounds.ClosestPoint(view.Eye);
        float distance = view.DetailDistance(nearest);
        // The bias may coarsen a thing, but never hides it sooner.
        return model.MeshAt(distance * (gpu.Quality == Quality.Light ? LightDetailBias : FullDetailBias)) ?? model.MeshAt(distance);
    }

    private void Add(GeneratedRenderer renderer, in View view, float depth)
    {
        int first = Generated.Indices.Count;
        renderer.Write(view, Generated);
        Add(new(renderer, null, depth, Transparent.Count, first, Generated.Indices.Count - first));
    }

    private void Add(in DrawItem item) => (item.Renderer.Material.IsTransparent ? Transparent : Solid).Add(item);

    private void Clear()
    {
        Solid.Clear();
        Transparent.Clear();
        Generated.Clear();
    }

    // Solid things go from near to far and the ground last, so that hidden pixels are rejected before they are shaded.
    private void Sort()
    {
        Solid.Sort(static (a, b) => (IsGround(a), a.Depth).CompareTo((IsGround(b), b.Depth)));
        Transparent.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
    }

    private static bool IsGround(in DrawItem item) => item.Renderer is MeshRenderer { CastsShadows: false };

    private static (bool, int, float, int) Rank(in DrawItem item) =>
        (item.Renderer.Material.IsOverlay, item.Renderer.SortingOrder, -item.Depth, item.Sequence);
}
