namespace Nilowise.Content;

/// <summary>The parts of a tile. Its three marks start hidden.</summary>
public sealed class Tile : Widget
{
    public Button Button { get; internal set; } = null!;

    /// <summary>The coloured part.</summary>
    public UIRect Window { get; internal set; } = null!;

    /// <summary>Fills the window.</summary>
    public Image Icon { get; internal set; } = null!;

    /// <summary>The strip for a price or a name.</summary>
    public UIRect Footer { get; internal set; } = null!;

    public SceneObject Selected { get; internal set; } = null!;

    public SceneObject Locked { get; internal set; } = null!;

    public SceneObject Owned { get; internal set; } = null!;
}
