namespace Nilowise.Engine;

/// <summary>
/// Keys by their place on the keyboard, so that WASD also works on a Thai layout; and the mouse's buttons, of which the game
/// itself uses only the first, as a finger.
/// </summary>
public enum Key
{
    None,
    Pointer,

    /// <summary>The mouse's right button, for developer scenes only.</summary>
    SecondaryPointer,

    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    Shift,

    /// <summary>Also the command key.</summary>
    Control,
}
