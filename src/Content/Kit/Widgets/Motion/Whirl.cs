namespace Nilowise.Content;

/// <summary>Turns for ever, anticlockwise, also while the game is paused.</summary>
public sealed class Whirl : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame() => SceneObject.Rotate(new(0, 0, DegreesPerSecond * Time.UnscaledDelta));
}
