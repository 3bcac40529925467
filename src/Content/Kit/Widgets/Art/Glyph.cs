/*
 * Keeps a set of ready-made signs as path strings on a 24-unit grid, and paints one to fit a box.
 * Lines are stroked and Solids filled, and either may be empty. In and Sticker return copies, so
 * the shared static signs keep their own ink. Paint works out the scale and then calls its local
 * Pass once per layer, from the back to the front; each Pass draws both paths with its own offset,
 * growth and colour.
 */
namespace Nilowise.Content;

/// <summary>A sign drawn on a 24 by 24 grid from rounded lines and solids: white with a soft shadow, unless given an ink.</summary>
public sealed record Glyph(string Lines = "", string Solids = "", float Weight = 3.2f) : Drawing
{
    private const float Grid = 24;

    public static readonly Glyph Tick = new("M5 12.8l4.8 4.7L19 7", Weight: 4);
    public static readonly Glyph Cross = new("M6.5 6.5l11 11M17.5 6.5l-11 11", Weight: 4);
    public static readonly Glyph Plus = new("M12 5v14M5 12h14", Weight: 4.2f);
    public static readonly Glyph Minus = new("M5 12h14", Weight: 4.2f);
    public static readonly Glyph Back = new("M19.5 12H5.5M11.5 5.5L5 12l6.5 6.5", Weight: 3.8f);
    /// <summary>
    /// Static fields are set in the order they stand in, so Back must come before this copy of it.
    /// The same holds for Left and its three turns, and for Alert and Info.
    /// </summary>
    public static readonly Glyph Forward = Back with { Turn = 180 };
    public static readonly Glyph Left = new("M14.8 4.8L7.6 12l7.2 7.2", Weight: 4.2f);
    public static readonly Glyph Up = Left with { Turn = 90 };
    public static readonly Glyph Right = Left with { Turn = 180 };
    public static readonly Glyph Down = Left with { Turn = 270 };
    public static readonly Glyph Play = new("M8.5 5.5v13L19 12z", "M8.5 5.5v13L19 12z");
    public static readonly Glyph Pause = new("M8 6v12M16 6v12", Weight: 4.6f);
    public static readonly Glyph Skip = new("M5.5 6.5v11l8-5.5zM18.8 6v12", "M5.5 6.5v11l8-5.5z");
    public static readonly Glyph Replay = new("M19.3 13.5A7.4 7.4 0 1 1 16 6.3", "M20.3 3.2v6.6h-6.6z");
    public static readonly Glyph Home = new("M3.2 11.5L12 3.8l8.8 7.7", "M5.5 11L12 5l6.5 6v9h-3.6v-4.5a2.9 2.9 0 0 0-5.8 0V20H5.5z", 2.8f);
    public static readonly Glyph Gear = new(
        Circle(12, 12, 5.6f) + "M12 3.6v2M12 18.4v2M4.7 7.8l1.8 1M17.5 15.2l1.8 1M4.7 16.2l1.8-1M17.5 8.8l1.8-1", Weight: 4.6f);
    public static readonly Glyph Music = new(
        "M9.3 17V6l10-2.2V15M9.3 8l10-2.2", Circle(6.9f, 17.4f, 2.8f) + Circle(16.9f, 15.4f, 2.8f), 2.4f);
    public static readonly Glyph Speaker = new("M15.3 9a4.4 4.4 0 0 1 0 6M18.5 5.8a9 9 0 0 1 0 12.4", SpeakerBody, 2.3f);
    public static readonly Glyph Mute = new("M15.8 9.3l5.4 5.4M21.2 9.3l-5.4 5.4", SpeakerBody, 2.3f);
    public static readonly Glyph Lock = new(
        "M8 10.5V7.5a4 4 0 0 1 8 0v3", "M7 11h10q2 0 2 2v6q0 2-2 2H7q-2 0-2-2v-6q0-2 2-2z" + Circle(12, 16, 2.5f), 2.6f);
    /// <summary>
    /// The circles are in the same path as the body, so they cut it: the wide one makes a hole, and
    /// the small one inside is solid again.
    /// </summary>
    public static readonly Glyph Camera = new(
        Solids: "M5 7.5h2.6L9.3 5h5.4l1.7 2.5H19q2 0 2 2V17q0 2-2 2H5q-2 0-2-2V9.5q0-2 2-2z" + Circle(12, 13, 4.9f) + Circle(12, 13, 1.7f));
    public static readonly Glyph Question = new("M7.7 8a4.3 4.1 0 1 1 6.4 3.6Q12 12.7 12 14.3", Circle(12, 19.9f, 1.4f), 3.5f);
    public static readonly Glyph Alert = new("M12 4.5v9", Circle(12, 19.6f, 1.7f), 4.4f);
    public static readonly Glyph Info = Alert with { Turn = 180 };
    public static readonly Glyph Globe = new(Circle(12, 12, 9) + "M12 3c-5.6 5-5.6 13 0 18c5.6-5 5.6-13 0-18M3.8 9h16.4M3.8 15h16.4",
        Weight: 1.9f);
    public static readonly Glyph Person = new(Solids: Circle(12, 7.3f, 3.7f) + "M5 20.3c0-8.2 14-8.2 14 0z");
    public static readonly Glyph People = new(
        Solids: Circle(8.5f, 8, 3) + "M2.5 19.5c0-7.4 12-7.4 12 0z" + Circle(17.2f, 9, 2.2f) + "M17.5 19.5q0-3-1.4-4.8c3-1 5.6 1 5.6 4.8z");
    public static readonly Glyph Pencil = new(Solids: "M4.5 19.5l1-4.3 7.8-7.8 3.3 3.3-7.8 7.8zM15.6 5.1l.8-.8a2.3 2.3 0 0 1 3.3 3.3l-.8.8z");
    public static readonly Glyph Share = new(
        "M6 12l11.5-6.3M6 12l11.5 6.3", Circle(6, 12, 2.7f) + Circle(17.5f, 5.7f, 2.7f) + Circle(17.5f, 18.3f, 2.7f), 2);
    public static readonly Glyph Exit = new("M12 4H7Q4.5 4 4.5 6.5v11Q4.5 20 7 20h5M10.5 12h10M16.8 8l4 4-4 4", Weight: 2.8f);
    public static readonly Glyph Copy = new("M9 8.5q0-2 2-2h7q2 0 2 2v9.5q0 2-2 2h-7q-2 0-2-2zM15 6.5V5q0-1.5-1.5-1.5H6Q4 3.5 4 5.5v9.5Q4 16.5 5.5 16.5H9", Weight: 2.4f);
    public static readonly Glyph Erase = new("M8.5 5.5H19q2 0 2 2v9q0 2-2 2H8.5L2.5 12zM11.5 9.5l5 5M16.5 9.5l-5 5", Weight: 2.2f);
    public static readonly Glyph Chat = new(Solids: "M7.5 4.5h9q4.5 0 4.5 4.5v2.5q0 4.5-4.5 4.5H11l-4.5 4v-4Q3 15.5 3 11.5V9q0-4.5 4.5-4.5z");
    public static readonly Glyph Mail = new(
        "M5.5 5.5h13q2.5 0 2.5 2.5v8q0 2.5-2.5 2.5h-13Q3 18.5 3 16V8q0-2.5 2.5-2.5zM4 7.5l8 6 8-6", Weight: 2.4f);
    public static readonly Glyph Bell = new(
        Solids: "M4.5 16.5Q6.5 14.5 6.5 10a5.5 6 0 0 1 11 0q0 4.5 2 6.5zM10.3 19.5h3.4a1.7 1.5 0 0 1-3.4 0z");
    public static readonly Glyph Gift = new(
        "M12 7C8 7 6.5 3 9 3q2.5 0 3 4 .5-4 3-4c2.5 0 1 4-3 4",
        "M3.5 8h6.7v2.5H3.5zM13.8 8h6.7v2.5h-6.7zM5 13.5h5.2v7H5zM13.8 13.5H19v7h-5.2z", 1.8f);
    public static readonly Glyph Clock = new(Circle(12, 12, 8.8f) + "M12 7.2V12l3.3 2.2", Weight: 2.6f);
    public static readonly Glyph Cloud = new(Solids: "M7 18a4.2 4.2 0 0 1-.4-8.4 5.5 5.5 0 0 1 10.7.4 4 4 0 0 1-.1 8z");
    public static readonly Glyph Shirt = new(Solids: "M8.5 4.5a3.6 3 0 0 0 7 0l6 3.5-2 3.5-2.7-1v9.5H7.2v-9.5l-2.7 1-2-3.5z");
    public static readonly Glyph Paw = new(
        Solids: "M12 12.5c3 0 7.5 7 3 7.3L12 19l-3 .8c-4.5-.3 0-7.3 3-7.3z"
            + Circle(4.6f, 11.3f, 1.6f) + Circle(9, 6.3f, 1.8f) + Circle(15, 6.3f, 1.8f) + Circle(19.4f, 11.3f, 1.6f));
    public static readonly Glyph Star = new(Solids: "M12 3l2.9 5.6 6.2 1-4.4 4.5.9 6.2-5.6-2.8-5.6 2.8.9-6.2L2.9 9.6l6.2-1z");
    public static readonly Glyph Heart = new(Solids: "M12 20C-3 10.5 6 .5 12 8c6-7.5 15 2.5 0 12z");

    /// <summary>
    /// Being a constant, it can stand below the signs that use it; a static readonly string here
    /// would still be null when they are built.
    /// </summary>
    private const string SpeakerBody = "M3 9.5h3.2L11.3 5v14l-5.1-4.5H3z";

    public Ink Ink { get; init; } = White;

    /// <summary>Clockwise, in degrees.</summary>
    public float Turn { get; init; }

    /// <summary>Whether it is shaded and wears a white edge, to stand on its own over any background.</summary>
    public bool IsSticker { get; init; }

    public override Vector2 Size => new(Grid);

    public override float Bleed => 10;

    public Glyph In(Ink ink) => this with { Ink = ink };

    public Glyph Sticker(Ink ink) => this with { Ink = ink, IsSticker = true };

    public override void Paint(Pen pen, Vector2 size)
    {
        float scale = MathF.Min(size.X, size.Y) / Grid;
        float drop = MathF.Min(scale, 3);
        // Divided by the scale because it is used inside the scaled grid: in a box of 48 the scale
        // is 2 and the edge 1.5 grid units, or 3 of the box; from 64 up it stays at 4 of the box.
        float edge = MathF.Min(1.5f, 4 / scale);

        void Pass(float down, float grow, Color color, Color? low = null)
        {
            // The outer step moves to the middle of the box and the inner one back by half the
            // grid, so the sign turns about its own middle. The offset down is applied outside the
            // turn and the scale, so a shadow falls downwards at any Turn.
            using (pen.At(size.X / 2, size.Y / 2 + down, scale, Turn))
            using (pen.At(-Grid / 2, -Grid / 2))
            {
                // A stroke grows on both sides, hence twice the growth: a weight of 3.2 with an
                // edge of 1.5 becomes 6.2, which moves the outline out by 1.5, as it does for
                // solids.
                if (Lines != "")
                    pen.Path(Lines, color, stroke: Weight + 2 * grow);
                // The second colour only serves signs without lines, since strokes get a single
                // colour and would not match a shaded solid.
                if (Solids != "")
                    pen.Path(Solids, color, Lines == "" ? low : null, grow: 0.8f + grow);
            }
        }

        if (IsSticker)
        {
            Pass(drop, edge, Plum.WithAlpha(0.22f));
            Pass(0, edge, White);
            Pass(0, 0, Ink.Dark(0.4f));
            // The face is a little smaller and higher than the dark layer under it, which leaves a
            // darker rim, widest at the bottom.
            Pass(-drop * 0.35f, -0.35f, Ink.Light(Lines == "" ? 0.45f : 0), Ink);
            return;
        }
        if (Ink == White)
            Pass(drop, 0, Plum.WithAlpha(0.2f));
        Pass(0, 0, Ink);
    }

    /// <summary>
    /// Two half circles, as an arc that ends where it starts draws nothing. Circle(12, 12, 9) gives
    /// M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0z. The invariant culture keeps out a decimal comma,
    /// which would split one number into two.
    /// </summary>
    private static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");
}
