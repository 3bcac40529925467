namespace Nilowise.Engine;

/// <summary>Text in a rectangle. It wraps, and shrinks rather than spill. Nothing is shaped until it is drawn or measured.</summary>
public sealed class Label : Graphic
{
    [Transient] private Typeset? _drawn;
    [Transient] private Typeset? _measured;
    private float _alpha = 1;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public TextStyle Style { get; set; } = new(24, Color.Black);

    /// <summary>The colour of the letters. Its alpha fades the outline too, and costs nothing to animate.</summary>
    public override Color Color
    {
        get => Style.Color.WithAlpha(_alpha);
        set => (Style, _alpha) = (Style with { Color = value.WithAlpha(1) }, value.A);
    }

    /// <summary>The sides on which the rectangle follows the text.</summary>
    public Fit Fit { get; set; }

    /// <summary>Where a label that fits its width stops growing and wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The size of the text on as few lines as it can take.</summary>
    public Vector2 PreferredSize => Typeset.Of(ref _measured, this, new(MaxWidth, float.PositiveInfinity)).Block.Size;

    /// <summary>The size it is drawn at: its style's, or less where it had to shrink to fit.</summary>
    public float FontSize => Typeset.Of(ref _drawn, this, Rect.Size).Block.FontSize;

    /// <summary>False when the text spills over even at its smallest.</summary>
    public bool Fits => Typeset.Of(ref _drawn, this, Rect.Size).Block.Fits;

    internal override void Arrange()
    {
        if (Fit == Fit.None)
            return;
        var room = new Vector2((Fit & Fit.Width) != 0 ? MaxWidth : Rect.Width, (Fit & Fit.Height) != 0 ? float.PositiveInfinity : Rect.Height);
        Rect.Take(Fit, Typeset.Of(ref _measured, this, room).Block.Size);
    }

    internal override void Draw(UIDrawList list, Rect area)
    {
        if (Text.Length == 0)
            return;
        var text = Typeset.Of(ref _drawn, this, area.Size);
        var corner = area.Min + (area.Size - text.Size) * Style.Alignment.Point;
        list.AddRaster(Rasterize(text, text.Size), Engine.Rect.Between(corner, corner + text.Size), Vector2.One, Color.White.WithAlpha(_alpha));
    }

    /// <summary>A block of text as a drawing no larger than its letters.</summary>
    private sealed record Typeset(string Text, TextStyle Style, Vector2 Box) : Drawing
    {
        public TextBlock Block { get; } = new(Text, Style, Box);

        public override Vector2 Size => Block.Size;

        public override float Bleed => Block.FontSize * 0.4f;

        public static Typeset Of(ref Typeset? last, Label label, Vector2 box) =>
            last is not null && last.Text == label.Text && last.Style == label.Style && last.Box == box
                ? last : last = new(label.Text, label.Style, box);

        public override void Paint(Pen pen, Vector2 size) => pen.Text(Block, size);

        public bool Equals(Typeset? other) => other is not null && (Text, Style, Box) == (other.Text, other.Style, other.Box);

        public override int GetHashCode() => HashCode.Combine(Text, Style, Box);
    }
}
