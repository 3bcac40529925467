/*
 * Carries input events to the focused field. Typed and pasted text is filtered and cut to length
 * in Insert, keys are handled in Obey, and edits from both meet in Replace, which rewrites the
 * text, moves the caret and then raises Changed. The caret is a UTF-16 index, and MoveCaret also
 * drops the select-all flag.
 */
using System.Globalization;
using System.Text;

namespace Nilowise.Engine;

public sealed partial class TextField
{
    internal static void HandleKeys()
    {
        if (Focused is { CanBeUsed: false })
            GiveFocus(null);
        foreach (var input in Input.Events)
        {
            // Guards each event by itself, so a throwing handler does not cost the events after
            // it.
            try
            {
                if (input.Kind == InputKind.Text)
                    Focused?.Insert(input.Text);
                else if (input.Kind is InputKind.KeyDown or InputKind.KeyRepeat)
                    Focused?.Obey(input.Key, input.WithControl);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Focused);
            }
        }
    }

    private void Obey(Key key, bool withControl)
    {
        switch (key)
        {
            case Key.V when withControl: Insert(Input.ReadClipboard()); break;
            case Key.A when withControl: _isAllSelected = true; break;
            // Must stand before the plain Backspace and Delete cases, which would otherwise win.
            case Key.Backspace or Key.Delete when _isAllSelected: Replace(0, _text.Length, ""); break;
            case Key.Backspace: Replace(_caret - LastLetterLength(), _caret, ""); break;
            case Key.Delete: Replace(_caret, Next(_caret), ""); break;
            case Key.Left: MoveCaret(Previous(_caret)); break;
            case Key.Right: MoveCaret(Next(_caret)); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(_text.Length); break;
            case Key.Tab: FocusNext(); break;
            case Key.Escape: GiveFocus(null); break;
            case Key.Enter:
                // Focus goes first, so a Submitted handler can focus a field and keep it.
                GiveFocus(null);
                Submitted.Invoke(_text);
                break;
        }
    }

    private void Insert(string typed)
    {
        var (from, to) = _isAllSelected ? (0, _text.Length) : (_caret, _caret);
        // Selected text counts as free: with MaxLength 10 and 8 characters, room is 2, or 10 when
        // all are selected.
        int room = MaxLength - (_text.Length - (to - from));
        var accepted = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            if (accepted.Length + rune.Utf16SequenceLength > room)
                break;
            // Digits of other scripts become ASCII ones, so ๓ is stored as 3.
            if (DigitsOnly && Rune.IsDigit(rune))
                accepted.Append((char)('0' + (int)Rune.GetNumericValue(rune)));
            else if (!DigitsOnly && !Rune.IsControl(rune) && !Fonts.IsInvisible(rune))
                accepted.Append(rune.ToString());
        }
        if (accepted.Length > 0)
            Replace(from, to, accepted.ToString());
    }

    private void Replace(int from, int to, string letters)
    {
        string before = _text;
        _text = string.Concat(_text.AsSpan(0, from), letters, _text.AsSpan(to));
        MoveCaret(from + letters.Length);
        if (_text != before)
            Changed.Invoke(_text);
    }

    // Thai typists expect backspace to take off one vowel or tone mark, while the caret steps over the whole stack.
    private int LastLetterLength() => _caret == 0 ? 0 : _caret > 1 && char.IsLowSurrogate(_text[_caret - 1]) ? 2 : 1;

    /// <summary>
    /// At the end of the text the length is 0, so Delete there changes nothing.
    /// </summary>
    private int Next(int place) => place + StringInfo.GetNextTextElementLength(_text.AsSpan(place));

    /// <summary>
    /// Elements can only be measured forwards, so this walks from the start; at 0 it stays at 0.
    /// </summary>
    private int Previous(int place)
    {
        int start = 0;
        while (Next(start) < place)
            start = Next(start);
        return start;
    }

    private void FocusNext()
    {
        var shown = UserInterface.Shown;
        int own = UserInterface.DepthOf(SceneObject);
        // Starts after this field and wraps past the last widget to the first.
        for (int step = 1; step < shown.Length; step++)
        {
            if (shown[(own + step) % shown.Length].Widget is TextField next && UserInterface.ReachOf(next.SceneObject).IsReachable)
            {
                next.Focus();
                return;
            }
        }
    }
}
