namespace Nilowise.Engine;

/// <summary>Slides its content under a mask, by the wheel, by its bar or by dragging anything inside it.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 110;
    private const float GlideSharpness = 12;
    private const float FlingSeconds = 0.15f;
    private const float BarReach = 8;

    private float _offset;
    [Transient] private float _goal;
    [Transient] private float _speed;
    [Transient] private float? _grip;
    [Transient] private bool _isBarHeld;

    /// <summary>Pinned by its top edge, or by its left edge in a horizontal view.</summary>
    public UIRect Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    /// <summary>Stretched over the part of its parent that stands for what is in view. The parent is hidden while all is.</summary>
    public UIRect? Thumb { get; set; }

    /// <summary>1 at the top and 0 at the bottom; in a horizontal view, 0 at the left and 1 at the right.</summary>
    public float NormalizedPosition
    {
        get => IsHorizontal ? Progress : 1 - Progress;
        set => _offset = _goal = Maths.Clamp01(IsHorizontal ? value : 1 - value) * Range;
    }

    protected internal override bool KeepsDrags => true;

    internal float Range => MathF.Max(0, Length(Content) - Length(Rect));

    private float Progress => Maths.InverseLerp(0, Range, _offset);

    protected internal override void OnDrag(Vector2 point)
    {
        float along = IsHorizontal ? -point.X : point.Y;
        float moved = along - (_grip ?? along);
        _grip = along;
        if (_isBarHeld)
        {
            _goal = _offset = Math.Clamp(_offset - moved * Length(Content) / Length(Rect), 0, Range);
            return;
        }
        _goal = _offset += moved;
        _speed = float.Lerp(_speed, moved / MathF.Max(Time.UnscaledDelta, Maths.Epsilon), 0.5f);
    }

    protected override void OnPress()
    {
        var bar = Thumb?.SceneObject.Parent?.Get<UIRect>();
        _isBarHeld = bar is { IsRunning: true } && bar.Area.Grown(BarReach).Contains(bar.ScreenToLocal(PointerRouter.PressedAt));
        OnDrag(Rect.ScreenToLocal(PointerRouter.PressedAt));
    }

    protected override void OnRelease()
    {
        _goal += _speed * FlingSeconds;
        (_grip, _speed) = (null, 0);
    }

    protected override void OnFrame() =>
        _offset = MathF.Abs(_goal - _offset) < 0.5f ? _goal : float.Lerp(_offset, _goal, Maths.Approach(GlideSharpness, Time.UnscaledDelta));

    internal void Turn(Vector2 notches) => _goal += (notches.X - notches.Y) * UnitsPerNotch;

    internal override void Arrange()
    {
        float range = Range;
        _offset = Math.Clamp(_offset, 0, range);
        _goal = Math.Clamp(_goal, 0, range);
        Content.AnchoredPosition = IsHorizontal ? new(-_offset, 0) : new(0, _offset);
        if (Thumb is null)
            return;
        Thumb.SceneObject.Parent!.Active = range > 0;
        float whole = MathF.Max(1, range + Length(Rect));
        var (from, to) = (_offset / whole, 1 - (range - _offset) / whole);
        (Thumb.AnchorMin, Thumb.AnchorMax) = IsHorizontal ? (new Vector2(from, 0), new Vector2(to, 1)) : (new(0, 1 - to), new(1, 1 - from));
    }

    private float Length(UIRect rect) => IsHorizontal ? rect.Width : rect.Height;
}
