namespace Nilowise.Engine;

internal static class RectMaths
{
    /// <summary>The box around the rectangle after the transform.</summary>
    public static Rect Transformed(this Rect area, in Matrix3x2 m)
    {
        var center = Vector2.Transform(area.Center, m);
        var half = (Vector2.Abs(new(m.M11, m.M12)) * area.Width + Vector2.Abs(new(m.M21, m.M22)) * area.Height) / 2;
        return Rect.Between(center - half, center + half);
    }

    /// <summary>The shared part, which has no area when there is none.</summary>
    public static Rect Within(this Rect area, Rect other)
    {
        var min = Vector2.Max(area.Min, other.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(area.Max, other.Max)));
    }

    public static bool HasArea(this Rect area) => area is { Width: > 0, Height: > 0 };

    public static Rect Grown(this Rect area, float margin) => Rect.Between(area.Min - new Vector2(margin), area.Max + new Vector2(margin));
}
