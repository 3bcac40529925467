namespace Nilowise.Engine;

/// <summary>Cuts off everything below it at the edge of its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget
{
    /// <summary>Rounds the corners; half the size or more makes a circle.</summary>
    public float Radius { get; set; }
}

/// <summary>Where drawing is allowed, in pixels: inside the bounds, and inside (or, inverted, outside) the rounded shape.</summary>
public readonly record struct Clip(Rect Bounds, Rect Shape = default, float Radius = 0, bool IsInverted = false)
{
    internal static Clip WholeScreen => new(new(default, default, Screen.Width, Screen.Height));

    public bool IsShaped => Radius > 0 || IsInverted;
}
