namespace Nilowise.Content;

/// <summary>Slides to the right while the toggle above it is on, and to the left while it is off.</summary>
public sealed class SwitchKnob : Widget
{
    [Transient] private Toggle _toggle = null!;
    [Transient] private Spring _side;

    public float Travel { get; set; }

    private float Side => _toggle.IsOn ? 1 : -1;

    protected override void OnEnable()
    {
        _toggle = SceneObject.GetInParents<Toggle>()!;
        _side = new(Side);
    }

    protected override void OnLateFrame() => Rect.AnchoredPosition = new(Math.Clamp(_side.Towards(Side), -1.1f, 1.1f) * Travel, 0);
}
