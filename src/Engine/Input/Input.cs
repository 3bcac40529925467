namespace Nilowise.Engine;

/// <summary>
/// The keys and the pointer as of this frame. Events queue up, and a key changes at most once a frame, so that even the
/// shortest click is seen going down in one frame and up in a later one.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Waiting = [];
    private static readonly List<InputEvent> Taken = [];
    private static readonly bool[] Held = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] Changed = new bool[Held.Length];

    public static Vector2 Pointer { get; private set; }

    public static Vector2 Wheel { get; private set; }

    /// <summary>This frame's events in order.</summary>
    public static ListView<InputEvent> Events => new(Taken);

    /// <summary>True while a text field has the keyboard; every key but the pointer then reads as not pressed.</summary>
    public static bool IsTyping { get; set; }

    private static string _clipboard = "";

    /// <summary>Without a window the clipboard is this process's own.</summary>
    public static Func<string> ReadClipboard { get; set; } = static () => _clipboard;

    public static Action<string> WriteClipboard { get; set; } = static text => _clipboard = text;

    public static void Push(InputEvent input) => Waiting.Enqueue(input);

    public static bool IsHeld(Key key) => Held[(int)key] && IsHeard(key);

    public static bool WasPressed(Key key) => Changed[(int)key] && IsHeld(key);

    public static bool WasReleased(Key key) => Changed[(int)key] && !Held[(int)key] && IsHeard(key);

    /// <summary>Any key or button at all, the pointer's included.</summary>
    public static bool IsAnyHeld() => Any(IsHeld);

    public static bool WasAnyPressed() => Any(WasPressed);

    private static bool Any(Func<Key, bool> test)
    {
        for (int key = (int)Key.None + 1; key < Held.Length; key++)
        {
            if (test((Key)key))
                return true;
        }
        return false;
    }

    internal static void BeginFrame()
    {
        Taken.Clear();
        Array.Clear(Changed);
        Wheel = default;
        while (Waiting.TryPeek(out var next) && !MustWait(next))
            Take(Waiting.Dequeue());
    }

    internal static void Reset()
    {
        Waiting.Clear();
        Array.Clear(Held);
        Pointer = default;
        IsTyping = false;
        BeginFrame();
    }

    private static bool IsHeard(Key key) => key is Key.Pointer or Key.SecondaryPointer || !IsTyping;

    // A press must be seen where it happened, so a later move waits too.
    private static bool MustWait(InputEvent input) => input.Kind switch
    {
        InputKind.KeyDown or InputKind.KeyUp => Changed[(int)input.Key],
        InputKind.PointerMove => Changed[(int)Key.Pointer],
        _ => false,
    };

    private static void Take(InputEvent input)
    {
        Taken.Add(input with { WithControl = Held[(int)Key.Control] });
        switch (input.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp:
                bool isDown = input.Kind == InputKind.KeyDown;
                Changed[(int)input.Key] = Held[(int)input.Key] != isDown;
                Held[(int)input.Key] = isDown;
                break;
            case InputKind.PointerMove:
                Pointer = input.Vector;
                break;
            case InputKind.Wheel:
                Wheel += input.Vector;
                break;
        }
    }
}
