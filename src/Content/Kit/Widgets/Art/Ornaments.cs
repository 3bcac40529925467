/*
 * Paints four ornaments from boxes, discs and paths, each from back to front, so the order of the
 * calls decides what covers what. The bubble keeps its radius and tail at any size, while the
 * other three scale their shapes with the box.
 */
namespace Nilowise.Content;

/// <summary>A white speech bubble whose tail hangs below the middle of its box.</summary>
public sealed record BubbleArt : Drawing
{
    private const float Tail = 16;
    private const float Radius = 26;
    private const string TailShape = "M-15-20Q-6-12-2-3q2 3 4 0Q6-12 15-20z";

    public override float Bleed => Tail + 10;

    public override void Paint(Pen pen, Vector2 size)
    {
        pen.Shadow(0, 0, size.X, size.Y, Radius);
        using (pen.At(size.X / 2, size.Y + Tail + 4))
            pen.Path(TailShape, Plum.WithAlpha(0.25f), blur: 2.5f);
        pen.Box(0, 0, size.X, size.Y, Radius, White);
        // The tail's base lies 20 above its origin, which is 16 below the box, so the two overlap
        // by 4 and show no seam.
        using (pen.At(size.X / 2, size.Y + Tail))
            pen.Path(TailShape, White);
    }
}

/// <summary>A golden padlock.</summary>
public sealed record PadlockArt : Drawing
{
    private const string Shackle = "M18 26v-8a12 12 0 0 1 24 0v8";

    public override float Bleed => Strokes.ShadowBleed;

    public override void Paint(Pen pen, Vector2 size)
    {
        using var scaled = pen.At(0, 0, size.Y / 60);
        // The shackle ends at 26, below the top of the body at 21, so the body must come after it
        // to hide the ends.
        pen.Path(Shackle, White, stroke: 12);
        pen.Path(Shackle, Road, stroke: 6);
        pen.Candy(7, 21, 46, 38, 12, Sun, 3);
        pen.Disc(30, 36, 4.2f, Cocoa);
        pen.Path("M30 37v8", Cocoa, stroke: 4);
    }
}

/// <summary>The ring of the joystick, with a chevron for each way that the stick can go.</summary>
public sealed record JoystickArt(JoystickAxes Axes = JoystickAxes.Both) : Drawing
{
    public override float Bleed => 8;

    public override void Paint(Pen pen, Vector2 size)
    {
        float radius = size.X / 2;
        pen.Disc(radius, radius, radius, Navy.WithAlpha(0.36f), Navy.WithAlpha(0.22f));
        pen.Disc(radius, radius + 2, radius, Plum.WithAlpha(0.25f), stroke: 5, blur: 2);
        pen.Disc(radius, radius, radius, White.WithAlpha(0.95f), stroke: 4);
        for (int turn = 0; turn < 360; turn += 90)
        {
            // Turns 90 and 270 point right and left, 0 and 180 up and down; Both skips none.
            bool isAcross = turn % 180 != 0;
            if ((isAcross && Axes == JoystickAxes.Vertical) || (!isAcross && Axes == JoystickAxes.Horizontal))
                continue;
            using (pen.At(radius, radius, radius / 82, turn))
                pen.Path("M-8-59l8-8 8 8", White.WithAlpha(0.9f), stroke: 5);
        }
    }
}

/// <summary>A ring of coloured dots that swell clockwise.</summary>
public sealed record SpinnerArt : Drawing
{
    private static readonly Ink[] Dots = [Grape, Blue, Teal, Grass, Sun, Orange, Coral, Pink];

    public override void Paint(Pen pen, Vector2 size)
    {
        for (int dot = 0; dot < Dots.Length; dot++)
        {
            using var turned = pen.At(size.X / 2, size.Y / 2, size.Y / 100, 360f * dot / Dots.Length);
            // The largest dot reaches 36 + 14 = 50, half of the 100 units that the height is
            // divided into, so it just touches the edge of the box.
            pen.Disc(0, -36, 7 + dot, White);
            pen.Disc(0, -36, 4.5f + dot, Dots[dot]);
        }
    }
}
