namespace Nilowise.Engine;

/// <summary>A graphic or a control as it stands on the screen this frame.</summary>
/// <param name="Pose">From the widget's space to pixels, for the pointer.</param>
/// <param name="Look">The same with every <see cref="UIRect.Swell"/> applied, for the eye.</param>
internal record struct Placed(Widget Widget, Rect Area, Matrix3x2 Pose, Matrix3x2 Look, float Alpha, Clip Clip, bool TakesPointer)
{
    public readonly Rect VisibleArea => Area.Transformed(Pose).Within(Clip.Bounds);

    public readonly bool Catches(Vector2 point) =>
        TakesPointer && Widget is { IsRunning: true } and (Control or Graphic { BlocksPointer: true })
        && Clip.Bounds.Contains(point) && Matrix3x2.Invert(Pose, out var toLocal) && Area.Contains(Vector2.Transform(point, toLocal));
}
