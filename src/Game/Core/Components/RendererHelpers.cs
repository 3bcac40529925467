/*
 * Two components that work on all the renderers below their object. OriginalRenderer records each
 * one's material and scale at start, keyed by the renderer. ToggleRenderer switches them on or
 * off, and its static SetVisible does the same for an object without the component.
 */
namespace KORVEN.VYK;

/// <summary>Remembers how the renderers below it looked at its start.</summary>
public sealed class OriginalRenderer : Component
{
    public List<Renderer> Renderers { get; private set; } = [];

    public Dictionary<Renderer, Material> OriginalMaterials { get; set; } = [];

    public Dictionary<Renderer, Vector3> OriginalScale { get; set; } = [];

    protected override void OnStart()
    {
        // Taken once, so renderers added below later are in none of the three collections.
        Renderers = SceneObject.GetAllInChildren<Renderer>();
        foreach (var renderer in Renderers)
        {
            OriginalMaterials[renderer] = renderer.Material;
            OriginalScale[renderer] = renderer.SceneObject.LocalScale;
        }
    }
}

/// <summary>Switches all the renderers below it together.</summary>
public sealed class ToggleRenderer : Component
{
    public enum OnStartAction { DoNothing, Visible, InVisible }

    public bool IsVisible = true;

    internal OnStartAction _onStartAction;

    public static void SetVisible(SceneObject root, bool isVisible)
    {
        // Only the renderers are switched, so the objects stay active. They are looked up on each
        // call, which covers children added since the last one.
        foreach (var renderer in root.GetAllInChildren<Renderer>())
            renderer.Enabled = isVisible;
    }

    /// <summary>
    /// Must be called after IsVisible is changed, since the field alone switches nothing.
    /// </summary>
    public void UpdateVisible() => SetVisible(SceneObject, IsVisible);

    protected override void OnStart()
    {
        if (_onStartAction == OnStartAction.DoNothing)
            return;
        IsVisible = _onStartAction == OnStartAction.Visible;
        UpdateVisible();
    }
}
