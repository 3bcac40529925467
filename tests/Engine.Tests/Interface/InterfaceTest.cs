/*
 * Gives interface tests a canvas, a way to add widgets, and simulated input. `Over`, `Tap` and
 * `Click` build events, and `Send` pushes them and runs frames. Areas are compared in screen
 * pixels.
 */
namespace Nilowise.Tests;

/// <summary>An empty canvas, and a player's hands.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest() => Root = Place(new Canvas(), "canvas");

    protected Canvas Root { get; }

    protected static T Add<T>(Widget parent, T widget, float width = 100, float height = 100, float x = 0, float y = 0) where T : Widget
    {
        var rect = new UIRect { SizeDelta = new(width, height) };
        var child = new SceneObject(typeof(T).Name, rect, widget);
        rect.AnchoredPosition = new(x, y);
        parent.SceneObject.Add(child);
        return widget;
    }

    /// <summary>Sends the events all at once, as a slow frame would see them, and lets them play out.</summary>
    protected static void Send(params InputEvent[] events)
    {
        Frames();
        foreach (var input in events)
            Input.Push(input);
        // One frame more than there are events, so a queue that is worked off one event at a time
        // still empties.
        Frames(events.Length + 1);
    }

    protected static InputEvent Over(Widget widget, float x = 0, float y = 0)
    {
        // Arranges first, so the centre is current. The position is fixed when the event is made,
        // before `Send` pushes anything, and does not follow a widget that moves later.
        Frames();
        return InputEvent.Move(widget.Rect.ScreenArea.Center + new Vector2(x, y));
    }

    protected static InputEvent[] Tap(Key key) => [InputEvent.Down(key), InputEvent.Up(key)];

    protected static void Click(Widget widget) => Send([Over(widget), .. Tap(Key.Pointer)]);

    protected static void AssertArea(Rect expected, Widget widget)
    {
        var actual = widget.Rect.ScreenArea;
        // Both corners together may be off by less than 0.1 pixel.
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f, $"Expected {expected}, got {actual}.");
    }
}
