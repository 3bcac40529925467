namespace Nilowise.Engine;

public enum ReachState { Reachable, Hidden, OffScreen, Covered, Locked }

/// <summary>Whether a player could click something, and where.</summary>
/// <param name="Point">Where to click, in pixels.</param>
/// <param name="Cover">What is in the way, when it is covered.</param>
public readonly record struct Reach(ReachState State, Vector2 Point = default, SceneObject? Cover = null)
{
    public bool IsReachable => State == ReachState.Reachable;

    public override string ToString() => Cover is null ? $"{State}" : $"{State} by {Cover}";
}

public static partial class UserInterface
{
    public static bool IsPointerOver => HitAt(Input.Pointer) is not null;

    /// <summary>The labels that are on the screen, back to front.</summary>
    public static IEnumerable<Label> VisibleLabels =>
        BackToFront.Where(placed => placed.VisibleArea.HasArea()).Select(placed => placed.Widget).OfType<Label>();

    /// <summary>The front-most control or pointer-blocking graphic at a point, as of the last frame.</summary>
    public static Widget? HitAt(Vector2 point)
    {
        for (int i = Shown.Length - 1; i >= 0; i--)
        {
            if (Shown[i].Catches(point))
                return Shown[i].Widget;
        }
        return null;
    }

    /// <summary>
    /// Whether a click on the middle of an object would get to it, as of the last frame. The object may be a control, a part of
    /// one, or hold one. What is scrolled out of its list counts as off the screen.
    /// </summary>
    public static Reach ReachOf(SceneObject target)
    {
        int index = DepthOf(target);
        if (index < 0 || !target.IsShown)
            return new(ReachState.Hidden);
        ref readonly var placed = ref Shown[index];
        var point = Vector2.Transform(placed.Area.Center, placed.Pose);
        if (!placed.VisibleArea.HasArea() || !placed.Clip.Bounds.Contains(point))
            return new(ReachState.OffScreen, point);

        var control = placed.Widget.SceneObject.GetInParents<Control>();
        if (control is { CanBeUsed: false })
            return new(ReachState.Locked, point);
        for (int i = Shown.Length - 1; i > index; i--)
        {
            if (Shown[i].Catches(point) && Shown[i].Widget.SceneObject is var cover && !Yields(cover, target, control))
                return new(ReachState.Covered, point, cover);
        }
        return new(ReachState.Reachable, point);
    }

    /// <summary>
    /// The first thing drawn over any part of an object, as of the last frame, or null when all of it is in sight. Unlike
    /// <see cref="ReachOf"/> this looks at the whole of it, and at everything that can be seen, whether it takes the pointer or not.
    /// </summary>
    public static SceneObject? CoverOf(SceneObject target)
    {
        int index = DepthOf(target);
        if (index < 0)
            return null;
        var area = Shown[index].VisibleArea;
        for (int i = index + 1; i < Shown.Length; i++)
        {
            ref readonly var placed = ref Shown[i];
            if (placed.Widget is Graphic { Alpha: > 0 } && placed.Alpha > 0 && !placed.Widget.SceneObject.IsWithin(target)
                && placed.VisibleArea.Within(area).HasArea())
                return placed.Widget.SceneObject;
        }
        return null;
    }

    /// <summary>The place in the drawing order of the object's control, or failing that of its first graphic; -1 when not shown.</summary>
    internal static int DepthOf(SceneObject target)
    {
        int graphic = -1;
        for (int i = 0; i < Shown.Length; i++)
        {
            if (!Shown[i].Widget.SceneObject.IsWithin(target))
                continue;
            if (Shown[i].Widget is Control)
                return i;
            if (graphic < 0)
                graphic = i;
        }
        return graphic;
    }

    // A list full of buttons is still reached by the wheel and by dragging.
    private static bool Yields(SceneObject cover, SceneObject target, Control? control) => control switch
    {
        null => cover.IsWithin(target),
        ScrollView => cover.IsWithin(control.SceneObject),
        _ => cover.GetInParents<Control>() == control,
    };
}
