namespace Nilowise.Engine;

/// <summary>A component of the interface. All those on one object share its rectangle.</summary>
public abstract class Widget : Component
{
    /// <summary>Added to the object if it has none.</summary>
    public UIRect Rect => this as UIRect ?? (field ??= SceneObject.GetOrAdd<UIRect>());

    /// <summary>Called each frame, on children before their parents, to settle sizes and places.</summary>
    internal virtual void Arrange() { }
}
