/*
 * A drag maps the pointer's place along the track to a value; the Value setter limits it and
 * raises Changed only if the limited result differs. Arrange turns that value back into a fraction
 * for the fill and the handle's anchors. Reads are limited as well as writes, so a later change of
 * Min or Max shows at once.
 */
namespace Nilowise.Engine;

/// <summary>A value along a horizontal track.</summary>
public sealed class Slider : Control
{
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Image? Fill { get; set; }

    /// <summary>Travels from the left to the right edge of its parent.</summary>
    public UIRect? Handle { get; set; }

    public Signal<float> Changed { get; init; } = new();

    /// <summary>Raises <see cref="Changed"/> when it changes, whoever changed it.</summary>
    public float Value
    {
        get => Allowed(_value);
        set
        {
            float before = Value;
            SetQuietly(value);
            if (Value != before)
                Changed.Invoke(Value);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    protected internal override bool KeepsDrags => true;

    public void SetQuietly(float value) => _value = Allowed(value);

    protected internal override void OnDrag(Vector2 point)
    {
        var track = Handle?.SceneObject.Parent?.Get<UIRect>() ?? Rect;
        Value = Maths.Lerp(Min, Max, (track.ScreenToLocal(Input.Pointer).X - track.Area.X) / track.Width);
    }

    internal override void Arrange()
    {
        Fill?.FillAmount = Fraction;
        if (Handle is null)
            return;
        Handle.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    /// <summary>
    /// Rounds before limiting, so a bound that is not whole can still come out. Halves go to the
    /// even neighbour: 2.5 gives 2.
    /// </summary>
    private float Allowed(float value) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
}
