namespace Nilowise.Content;

/// <summary>Springs up when shown; or swells while the pointer is over its control, and squashes while that is held.</summary>
public sealed class Springy : Widget
{
    private const float Hovered = 1.06f;
    private const float Pressed = 0.92f;

    /// <summary>Wide things move by about as many units as small ones, not by the same share.</summary>
    private const float FullEffectWidth = 110;

    [Transient] private Control? _control;
    [Transient] private Spring _swell;
    [Transient] private bool _wasHovered;

    /// <summary>How large it is in the moment it is shown; below 1 it springs up from there.</summary>
    public float Entrance { get; set; } = 1;

    public bool FollowsPointer { get; set; }

    protected override void OnEnable()
    {
        _control = FollowsPointer ? SceneObject.GetInParents<Control>() : null;
        _swell = new(Rect.Swell = Entrance);
    }

    protected override void OnFrame()
    {
        bool isHovered = _control is { IsHovered: true };
        if (isHovered && !_wasHovered)
            Sfx.Hover.Play();
        _wasHovered = isHovered;

        float goal = _control is { IsPressed: true } ? Pressed : isHovered ? Hovered : 1;
        Rect.Swell = _swell.Towards(goal == 1 ? 1 : Maths.Lerp(1, goal, FullEffectWidth / Rect.Width));
    }
}
