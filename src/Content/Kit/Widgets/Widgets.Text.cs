namespace Nilowise.Content;

public static partial class Widgets
{
    extension(Widget parent)
    {
        /// <summary>Plum text for a light ground, as large as it needs until it is sized. An id such as "[[play]]" is translated.</summary>
        public Label Text(string text, float size = 24, Ink? ink = null) => parent.Write(text, new(size, ink ?? Plum));

        /// <summary>White text with an outline, for a coloured ground or the open world. Give it the ground's ink.</summary>
        public Label Caption(string text, float size = 26, Ink? ground = null) =>
            parent.Write(text, new(size, White) { Outline = OutlineOn(ground ?? Navy) });

        public Label Heading(string text, Ink? ink = null, float size = 36) =>
            parent.Write(text, new(size, White) { Outline = (ink ?? Pink).Dark(0.45f) }).Named("Heading");

        /// <summary>A title on a banner. Answers the banner; its <c>Label</c> is the title.</summary>
        public Image Ribbon(string text, float width = 380, Ink? ink = null, float height = 68) =>
            parent.Image(new RibbonArt(ink ?? Pink), width, height).Named("Ribbon")
                .Do(it => it.Caption(text, height * 0.5f, ink ?? Pink).Fill(24, 6, 24, 12));

        /// <summary>An icon and an amount side by side.</summary>
        public StackLayout Price(Sprite currency, string amount, float size = 25) => parent.Row(size * 0.2f).Named("Price").Do(it =>
        {
            it.Icon(currency, size * 1.25f);
            it.Text(amount, size);
        });

        /// <summary>The first label at or below it: the caption of a button, the title of a ribbon, the number of a badge.</summary>
        public Label Label => parent.SceneObject.GetInChildren<Label>(includeHidden: true)!;

        private Label Write(string text, TextStyle style)
        {
            bool isId = text.StartsWith("[[", StringComparison.Ordinal);
            var label = parent.Put("Text", new Label { Text = isId ? "" : text, Style = style, Fit = Fit.Both }, 0, 0);
            return isId ? label.With(new KVTMPLocalize { _text = label, _defaultTextID = text }) : label;
        }
    }

    extension(Label label)
    {
        public Label Aligned(Anchor alignment) => label.Do(it => it.Style = it.Style with { Alignment = alignment });

        /// <summary>Wraps at a width and grows downwards instead.</summary>
        public Label Wrapped(float width) => label.Do(it => it.MaxWidth = width);

        /// <summary>Shrinks instead of wrapping.</summary>
        public Label OneLine() => label.Do(it => it.Style = it.Style with { Wrap = false });

        /// <summary>Shows tags as they stand: for names and whatever else players type.</summary>
        public Label Verbatim() => label.Do(it => it.Style = it.Style with { RichText = false });
    }

    private static Color OutlineOn(Ink ground) => ground.Dark(0.78f);
}
