namespace Nilowise.Playthroughs;

internal static partial class Play
{
    // A key counts once the direction leans towards it by more than half the angle between two of the eight ways.
    private static readonly float Lean = MathF.Sin(22.5f * Maths.DegreesToRadians);

    private static readonly HashSet<Key> KeysDown = [];

    public static void Tap(Key key) => Hold(key, () => { });

    public static void Hold(Key key, float seconds) => Hold(key, () => Pause(seconds));

    public static void Hold(Key key, Action meanwhile)
    {
        SetKey(key, true);
        Frame();
        meanwhile();
        SetKey(key, false);
        Frame();
    }

    /// <summary>Puts a key down or lets it go, from the next frame on.</summary>
    public static void SetKey(Key key, bool isDown)
    {
        if (isDown ? KeysDown.Add(key) : KeysDown.Remove(key))
            Input.Push(isDown ? InputEvent.Down(key) : InputEvent.Up(key));
    }

    public static void ReleaseKeys()
    {
        foreach (var key in KeysDown.ToArray())
            SetKey(key, false);
        Frame();
    }

    /// <summary>Holds the WASD keys nearest to a direction on the screen, from the next frame on; zero lets go.</summary>
    public static void Steer(Vector2 direction)
    {
        direction = direction.Normalized();
        SetKey(Key.D, direction.X > Lean);
        SetKey(Key.A, direction.X < -Lean);
        SetKey(Key.W, direction.Y > Lean);
        SetKey(Key.S, direction.Y < -Lean);
    }

    /// <summary>Clicks a text field and types into it.</summary>
    public static void TypeInto(string path, string text)
    {
        Press(path);
        Input.Push(InputEvent.Typed(text));
        Frame();
    }
}
