/*
 * Draws the logo as one image for each letter and coat. GameLogo walks the letters from left to
 * right once for each coat, and LetterArt paints the coat asked for: Edge for the two wider ones
 * behind, Face for the coloured front with its smile or dot. The three images of a letter share
 * place, tilt and phase, so that they sway as one; a change that moves one coat has to move the
 * others alike.
 */
namespace Nilowise.Content.Title;

/// <summary>The game's name in fat sweets, each drawn along its centre line. The letters ripple.</summary>
internal static class Logo
{
    private const float Height = 160;
    private const float Weight = 33;
    private const float Gap = 43;
    private const string Stem = "M0 142V72";

    private static readonly Letter[] Letters =
    [
        new("M0 142V20L76 142V20", 81, Coral),
        new(Stem, 5, Orange) { Dot = Glyph.Heart.Sticker(Pink) },
        new("M0 12V120q0 22 20 22", 18, Grass.Mix(Leaf, 0.3f)),
        new("M0 103a39 39 0 1 0 78 0a39 39 0 1 0-78 0z", 72, Sun) { Smiles = true },
        new("M0 68L23 142L51 90L79 142L102 68", 100, Teal),
        new(Stem, 0, Blue) { Dot = Glyph.Star.Sticker(Sun) },
        new("M56 70C40 54 2 58 3 82C4 106 60 96 60 122C60 150 14 150 0 132", 60, Grape),
        new("M6 104H78C82 42 0 42 0 102C0 148 48 152 70 138", 78, Pink),
    ];

    /// <summary>
    /// The order is that of painting, from back to front, since Enum.GetValues sorts by value.
    /// </summary>
    private enum Coat { Outline, Rim, Face }

    /// <summary>The motto, if one is given, hangs below it on a ribbon.</summary>
    public static UIRect GameLogo(this Widget parent, string motto = "")
    {
        // The widths add up to 414 and the seven gaps to 301, so the logo is 715 wide and x starts
        // at -357.5.
        float width = Letters.Sum(letter => letter.Width + Gap) - Gap;
        var logo = parent.Box("Logo", width, Height);
        if (motto != "")
            logo.Ribbon(motto, 420, Pink, 52).Named("Motto").At(0, -114);

        // Coat by coat, so that the outlines of neighbours melt into one.
        foreach (var coat in Enum.GetValues<Coat>())
        {
            float x = -width / 2;
            foreach (var letter in Letters)
            {
                // Across runs from about -0.44 to 0.45 and bends the word into an arch. The first
                // letter's middle is at -317, so it sits at 14 - 17.7 = -3.7 and is tilted by 6.2.
                float middle = x + letter.Width / 2, across = middle / width;
                logo.Image(new LetterArt(letter, coat), letter.Width + Gap, Height).At(middle, 14 - 90 * across * across).Tilted(-14 * across)
                    .Floats(new(0, 4), 2.6f, phase: 0.5f - across);
                x += letter.Width + Gap;
            }
        }
        return logo;
    }

    private sealed record Letter(string Path, float Width, Ink Ink)
    {
        public Glyph? Dot { get; init; }

        public bool Smiles { get; init; }
    }

    private sealed record LetterArt(Letter Letter, Coat Coat) : Drawing
    {
        /// <summary>
        /// The paint passes the image's edge: a stroke along y 142 in the outline coat reaches 142
        /// + 33.5 + 5 = 180.5 in an image 160 high.
        /// </summary>
        public override float Bleed => 34;

        public override void Paint(Pen pen, Vector2 size)
        {
            // The image is wider than the letter by Gap, so half of it goes on the left to centre
            // the path.
            using var placed = pen.At(Gap / 2, 0);
            if (Coat == Coat.Outline)
                Edge(pen, Navy.Mix(Grape, 0.3f), 17, drop: 5);
            else if (Coat == Coat.Rim)
                Edge(pen, White, 9, drop: 1);
            else
                Face(pen);
        }

        private void Edge(Pen pen, Ink ink, float width, float drop)
        {
            using var lowered = pen.At(0, drop);
            // Width sticks out on both sides of the stroke, which makes the outline 33 + 34 = 67
            // thick and the rim 51.
            pen.Path(Letter.Path, ink, stroke: Weight + 2 * width);
            if (Letter.Dot is not null)
                pen.Disc(0, 20, 22 + width, ink);
        }

        private void Face(Pen pen)
        {
            var ink = Letter.Ink;
            pen.Path(Letter.Path, ink.Dark(0.55f), stroke: Weight);
            using (pen.At(0, -3))
                pen.Path(Letter.Path, ink.Light(0.25f), ink, stroke: Weight - 5);
            using (pen.At(-4, -7))
                pen.Path(Letter.Path, White.WithAlpha(0.6f), White.WithAlpha(0), stroke: 7, blur: 1);
            if (Letter.Smiles)
                Smile(pen, ink);
            if (Letter.Dot is { } dot)
                pen.Draw(dot, -30, -10, 60, 60);
        }

        private static void Smile(Pen pen, Ink ink)
        {
            // The centre of the round letter's ring, raised by 3 like its coloured stroke. The
            // disc of 52 fills the ring's hole and stays within its dark edge at 55.5.
            using var centred = pen.At(39, 100);
            pen.Disc(0, 0, 52, ink.Light(0.4f), ink);
            foreach (int side in BothSides)
            {
                pen.Disc(side * 33, 12, 9, Coral.WithAlpha(0.5f), blur: 1.5f);
                pen.Box(side * 18 - 6.5f, -20, 13, 21, 7, Plum);
                pen.Disc(side * 18 - 2, -14, 2.8f, White);
            }
            pen.Path("M-16 12h32a16 17 0 0 1-32 0z", Plum, grow: 2);
            pen.Path("M-9 25q9-9 18 0q-9 7-18 0z", Coral);
        }
    }
}
