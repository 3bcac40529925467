namespace Nilowise.Engine;

public enum InputKind { KeyDown, KeyRepeat, KeyUp, PointerMove, Wheel, Text }

/// <summary>One thing the player did. <paramref name="Vector"/> is a screen point, or the notches of the wheel.</summary>
public readonly record struct InputEvent(InputKind Kind, Key Key = Key.None, Vector2 Vector = default, string Text = "")
{
    /// <summary>Whether the control key was down at that moment. <see cref="Input"/> fills it in.</summary>
    public bool WithControl { get; internal init; }

    public static InputEvent Down(Key key) => new(InputKind.KeyDown, key);

    public static InputEvent Repeat(Key key) => new(InputKind.KeyRepeat, key);

    public static InputEvent Up(Key key) => new(InputKind.KeyUp, key);

    public static InputEvent Move(Vector2 point) => new(InputKind.PointerMove, Vector: point);

    public static InputEvent Wheel(Vector2 notches) => new(InputKind.Wheel, Vector: notches);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
