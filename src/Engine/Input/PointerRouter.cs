/*
 * Follows one pointer press from start to end, keeping the held control and the list that may
 * still take it over between steps. Each step finds what lies under the pointer, starts a press,
 * perhaps passes it to the list, reports the drag and finally lets go.
 */
namespace Nilowise.Engine;

/// <summary>Turns the pointer's movements into hovers, presses, drags and clicks of controls.</summary>
internal static class PointerRouter
{
    /// <summary>Canvas units that a press may wander, as a child's does, before a list takes it for a drag.</summary>
    private const float DragThreshold = 14;

    private static Control? _held;
    private static ScrollView? _list;

    public static Vector2 PressedAt { get; private set; }

    public static Control? Hovered { get; private set; }

    public static void Step()
    {
        var hit = UserInterface.HitAt(Input.Pointer)?.SceneObject;
        Hovered = hit?.GetInParents<Control>() is { CanBeUsed: true } control ? control : null;
        if (Input.Wheel != default)
            ListAround(hit)?.Turn(Input.Wheel);

        if (Input.WasPressed(Key.Pointer))
        {
            if (Hovered is not TextField)
                TextField.GiveFocus(null);
            PressedAt = Input.Pointer;
            _list = Hovered is { KeepsDrags: true } ? null : ListAround(hit);
            Hold(Hovered);
        }
        // At a canvas scale of 2 the pointer must move more than 28 pixels. Holding the list
        // releases the control pressed before, and clearing the candidate makes this happen once
        // per press.
        if (_list is not null && Vector2.Distance(PressedAt, Input.Pointer) > DragThreshold * Canvas.Scale)
        {
            Hold(_list);
            _list = null;
        }
        // A control that becomes unusable in mid-press is released and gets no click.
        if (_held is { CanBeUsed: false })
            Hold(null);
        Drag();
        if (!Input.IsHeld(Key.Pointer))
            LetGo();
    }

    public static void Reset() => (_held, _list, Hovered) = (null, null, null);

    /// <summary>
    /// Skips lists that are unusable or have nothing to scroll, so that an outer list can answer
    /// instead.
    /// </summary>
    private static ScrollView? ListAround(SceneObject? it) => it?.GetInParents<ScrollView>() switch
    {
        null => null,
        { CanBeUsed: true, Range: > 0 } list => list,
        var idle => ListAround(idle.SceneObject.Parent),
    };

    private static void Hold(Control? control)
    {
        _held?.Release();
        _held = control;
        _held?.Press();
    }

    private static void Drag()
    {
        // An exception from a drag is logged, so the step still reaches the release below.
        try
        {
            _held?.OnDrag(_held.Rect.ScreenToLocal(Input.Pointer));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _held);
        }
    }

    private static void LetGo()
    {
        // Compared before Hold clears the field; a click needs the pointer to be still over the
        // held control.
        var clicked = _held == Hovered ? _held : null;
        Hold(null);
        _list = null;
        clicked?.Click();
    }
}
