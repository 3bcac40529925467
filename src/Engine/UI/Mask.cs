namespace Nilowise.Engine;

/// <summary>Cuts off everything below it at the edge of its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget
{
    /// <summary>Rounds the corners; half the size or more makes a circle.</summary>
    public float Radius { get; set; }

    /// <summary>How far inside the edge things begin to fade.</summary>
    public float Feather { get; set; }

    internal Clip Narrow(Clip outer, Rect area, in Matrix3x2 toScreen)
    {
        var shape = area.Transformed(toScreen);
        float scale = new Vector2(toScreen.M11, toScreen.M12).Length();
        float radius = MathF.Min(Radius * scale, MathF.Min(shape.Width, shape.Height) / 2);
        return new(shape.Within(outer.Bounds), shape, radius, Feather * scale);
    }
}

/// <summary>Where drawing is allowed, in pixels: inside the bounds, and inside (or, inverted, outside) the rounded shape.</summary>
public readonly record struct Clip(Rect Bounds, Rect Shape = default, float Radius = 0, float Feather = 0, bool IsInverted = false)
{
    internal static Clip WholeScreen => new(new(default, default, Screen.Width, Screen.Height));

    public bool IsShaped => Radius > 0 || Feather > 0 || IsInverted;
}
