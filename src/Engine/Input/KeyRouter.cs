/*
 * Holds and clicks controls from the keyboard, using the shortcuts that register themselves in a
 * shared list. Each step first lets go of controls whose key is up or that can no longer be
 * reached, then hands this frame's new presses to the front-most candidate.
 */
namespace Nilowise.Engine;

/// <summary>Gives each key press to the front-most reachable control that has it as a shortcut.</summary>
internal static class KeyRouter
{
    public static readonly List<Shortcut> Shortcuts = [];

    private static readonly List<(Key Key, Control Control)> Held = [];

    public static bool IsTaken(Key key)
    {
        foreach (var held in Held)
        {
            if (held.Key == key)
                return true;
        }
        return false;
    }

    public static void Step()
    {
        // Runs backwards because entries are removed on the way.
        for (int i = Held.Count - 1; i >= 0; i--)
        {
            var (key, control) = Held[i];
            if (Input.IsHeld(key) && IsReachable(control))
                continue;
            Held.RemoveAt(i);
            control.Release();
        }
        foreach (var input in Input.Events)
        {
            // WasPressed also turns down a key that was already down, and keys typed into a text
            // field.
            if (input.Kind != InputKind.KeyDown || !Input.WasPressed(input.Key) || FrontMost(input.Key) is not { } control)
                continue;
            Held.Add((input.Key, control));
            control.Press();
            control.Click();
        }
    }

    /// <summary>
    /// Forgets the held controls without calling Release on them.
    /// </summary>
    public static void Reset() => Held.Clear();

    private static bool IsReachable(Control control) => control.CanBeUsed && UserInterface.ReachOf(control.SceneObject).IsReachable;

    private static Control? FrontMost(Key key) => Shortcuts
        .Where(shortcut => shortcut.Keys.Contains(key))
        .Select(shortcut => shortcut.Require<Control>())
        .Where(IsReachable)
        .MaxBy(control => UserInterface.DepthOf(control.SceneObject));
}
