/*
 * Draws the sky pieces that the loading curtain is put together from. CloudBankArt works out its
 * rows from the size it is given, while the cloud and the balloon are pictures on a fixed canvas,
 * shared through static fields. DriftingClouds hangs floating copies of the cloud on a widget, at
 * places read from a table.
 */
namespace Nilowise.Content;

/// <summary>Three rows of round clouds, the nearest in the colour of what lies below them.</summary>
public sealed record CloudBankArt(Ink Ground) : Drawing
{
    public override void Paint(Pen pen, Vector2 size)
    {
        // The discs and the full-height boxes run past the sides and the bottom, so this clip has
        // to last until the method ends.
        using var inside = pen.Inside(0, 0, size.X, size.Y, 0);
        Ink[] rows = [White, Blossom, Ground];
        for (int row = 0; row < rows.Length; row++)
        {
            // The lines lie at 0.56, 0.82 and 1.08 of the height. The last is below the edge, so
            // only the tops of its discs show.
            float line = size.Y * (0.56f + 0.26f * row);
            pen.Box(0, line, size.X, size.Y, 0, rows[row]);
            for (float x = -55 * row; x < size.X + 100; x += 125)
                pen.Disc(x, line, 78 + 20 * Sin(x * 0.021f + row * 2), rows[row]);
        }
    }
}

public static class SkyArt
{
    public static readonly Picture Cloud = new(200, 110, pen =>
    {
        const string shape = "M40 104a34 34 0 0 1-2-68a48 48 0 0 1 86-8a34 34 0 0 1 44 20a28 28 0 0 1-2 56z";
        pen.Path(shape, White, Haze);
    });

    /// <summary>A striped balloon with a heart on it, and a puppy looking out of its basket.</summary>
    public static readonly Picture Balloon = new(220, 300, pen =>
    {
        using var centred = pen.At(110, 6);
        pen.Path("M-26 196L-30 244M26 196L30 244", White, stroke: 4);
        Puppy(pen);
        pen.Candy(-40, 246, 80, 46, 16, Wood);
        pen.Candy(-46, 238, 92, 20, 10, Sun, 3);

        pen.Path(Envelope(1), White, grow: 5);
        foreach (var (width, ink) in new[] { (1, Coral), (0.78f, Sun), (0.5f, Cream) })
            pen.Path(Envelope(width), ink.Light(0.25f), ink.Dark(0.18f));
        pen.Candy(-32, 178, 64, 20, 10, Teal, 3);
        pen.Path("M-80 70Q-72 34-42 18", White.WithAlpha(0.65f), stroke: 8);
        pen.Draw(Glyph.Heart.Sticker(Pink), -44, 44, 88, 88);
    });

    private static readonly (float X, float Y, float Size, float Seconds)[] Clouds =
        [(-470, 190, 230, 5), (430, 130, 270, 6), (-330, -170, 170, 4), (370, -200, 190, 7), (-590, -40, 110, 5.5f), (210, 280, 120, 4.5f)];

    /// <summary>Round the edges of a screen.</summary>
    public static void DriftingClouds(this Widget parent)
    {
        foreach (var (x, y, size, seconds) in Clouds)
            parent.Icon(Cloud, size).At(x, y).Floats(new(26, 6), seconds);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: with a decimal comma, 67.5 would read as two
    /// numbers in the path.
    /// </summary>
    private static string Envelope(float width) => FormattableString.Invariant(
        $"M0 0C{135 * width} 0 {125 * width} 120 {26 * width} 184H{-26 * width}C{-125 * width} 120 {-135 * width} 0 0 0z");

    /// <summary>
    /// Must be drawn before the basket: the head reaches down to 244, and the rim, from 238, hides
    /// the chin.
    /// </summary>
    private static void Puppy(Pen pen)
    {
        pen.Disc(0, 223, 21, Orange.Light(0.25f));
        pen.Disc(0, 232, 10, Cream);
        pen.Path("M-17 207q-9 6-8 19M17 207q9 6 8 19", Cocoa, stroke: 10);
        foreach (int side in BothSides)
            pen.Disc(side * 8, 220, 2.8f, Plum);
        pen.Disc(0, 227, 3.4f, Plum);
    }
}
