/*
 * Shows one key as either an arrow or a text; a new Key updates the sprite, the text and the width
 * together, so Legend and Arrow must be set first.
 */
namespace Nilowise.Content;

/// <summary>The picture of the key that works a button.</summary>
public sealed class KeyCap : Widget
{
    public Key Key
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            var arrow = value switch
            {
                Key.Left => Glyph.Left,
                Key.Right => Glyph.Right,
                Key.Up => Glyph.Up,
                Key.Down => Glyph.Down,
                _ => null,
            };
            Arrow.Sprite = arrow?.In(Palette.Plum);
            Legend.Text = arrow is null ? value.ToString().Replace("Digit", "") : "";
            // Digit1 reads 1 and gets 38, while Space gets 84.
            Rect.Width = Legend.Text.Length > 1 ? 84 : 38;
        }
    }

    internal Label Legend { get; set; } = null!;

    internal Image Arrow { get; set; } = null!;
}
