namespace Nilowise.Content;

public static partial class Widgets
{
    private static Ink Dusk => Navy.Mix(Grape, 0.25f).Dark(0.75f);

    extension(Widget parent)
    {
        public Image Image(Sprite? sprite, float width, float height) => parent.Put("Image", new Image { Sprite = sprite }, width, height);

        /// <summary>A glyph or a model's photograph, in its own proportions.</summary>
        public Image Icon(Sprite? sprite, float size) => parent.Put("Icon", new Image { Sprite = sprite, KeepsAspect = true }, size, size);

        /// <summary>A cream panel. Clicks do not pass through it.</summary>
        public Image Card(float width, float height, Ink? ink = null, float radius = 34) =>
            parent.Put("Card", new Image { Sprite = new CardArt(ink ?? Cream, radius), BlocksPointer = true }, width, height);

        /// <summary>A flat rounded patch, such as a row of a list.</summary>
        public Image Plate(float width, float height, Color? color = null, float radius = 22) =>
            parent.Image(new PlateArt(color ?? Color.White, radius), width, height).Named("Plate");

        /// <summary>A hollow in a card.</summary>
        public Image Well(float width, float height, Ink? ink = null, float radius = 24) =>
            parent.Image(new WellArt(ink ?? Sand, radius), width, height).Named("Well");

        /// <summary>Darkens all of its parent and takes the clicks and keys meant for what is behind.</summary>
        public Image Dimmer(float alpha = 0.62f) =>
            parent.Put("Dimmer", new Image { Sprite = Sprite.Solid, Color = Dusk.WithAlpha(alpha), BlocksPointer = true }, 0, 0).Fill();

        /// <summary>A dimmer, and a card with a title that springs up. A closable one has a cross that Escape presses: bind it.</summary>
        public Dialog Dialog(string title, float width, float height, Ink? ink = null, bool closable = true)
        {
            var dialog = parent.Put("Dialog", new Dialog(), 0, 0).Fill();
            dialog.Dimmer();
            dialog.Card = dialog.Card(width, height).At(0, -12).Pops();
            if (title != "")
            {
                var ribbon = dialog.Card.Ribbon(title, Math.Clamp(width - 240, 240, 480), ink).On(Anchor.Top, 0, -2);
                ribbon.SceneObject.With(new CanvasGroup(), new CrossFade { _window = dialog.SceneObject, _card = dialog.Card.Rect });
                dialog.Title = ribbon.Label;
            }
            if (closable)
                dialog.Close = dialog.Card.CornerCross(dialog.SceneObject);
            return dialog;
        }

        /// <summary>A speech bubble that grows round the row of things put in it. It grows upwards from its tail.</summary>
        public StackLayout Bubble() => parent.Row(8).Padded(18, 11).Named("Bubble").With(new Image { Sprite = new BubbleArt() }).Pops()
            .Do(it => it.Rect.Pivot = Anchor.Bottom.Point);

        /// <summary>A small disc with a number or a sign, on the top right corner of its parent.</summary>
        public Image Badge(string text = "!", Ink? ink = null, float size = 32) =>
            parent.Image(new CandyArt(ink ?? Coral, Rim: 2.5f), size, size).Named("Badge").On(Anchor.TopRight, -8, -8).Pops()
                .Do(it => it.Text(text, size * 0.56f, White).OneLine().Fill(5, 0, 5, 2));

        /// <summary>An amount on a pill, with its icon over the left end.</summary>
        public Counter Counter(Sprite icon, string amount = "0", float width = 150)
        {
            var counter = parent.Put("Counter", new Counter(), width, 46);
            counter.Image(new CardArt(Cream), 0, 0).Fill(12, 0, 0, 0);
            counter.Icon = counter.Icon(icon, 58).On(Anchor.Left, 22, 1);
            counter.Amount = counter.Text(amount, 26).OneLine().Fill(54, 4, 16, 5);
            return counter;
        }

        /// <summary>A bar on a pill, with an icon over its left end if one is given.</summary>
        public Meter Meter(Ink ink, float width, Sprite? icon = null, float height = 30)
        {
            var meter = parent.Put("Meter", new Meter(), width, height).With(new Image { Sprite = new CardArt(White) });
            float rim = MathF.Round(height * 0.15f);
            meter.Track = meter.Well(0, 0, Navy.Mix(Grape, 0.25f), Strokes.Round).Fill(icon is null ? rim : height * 0.85f, rim, rim, rim);
            meter.Bar = meter.Track.Image(new CandyArt(ink, Rim: 0), 0, 0).Named("Bar").Fill(1.5f);
            if (icon is not null)
                meter.Icon(icon, height * 1.4f).On(Anchor.Left, height * 0.2f, 1);
            return meter;
        }

        /// <summary>A turning ring of dots, for waiting.</summary>
        public UIRect Spinner(float size = 84) => parent.Turning("Spinner", new SpinnerArt(), size, -240);

        /// <summary>Slowly turning rays, to put behind a prize.</summary>
        public UIRect Sunburst(float size, Ink? ink = null) => parent.Turning("Sunburst", new RaysArt((ink ?? Sun).WithAlpha(0.9f)), size, -14);

        // In a box of its own, so that it turns about its middle wherever the box is pinned.
        private UIRect Turning(string name, Sprite art, float size, float degreesPerSecond) =>
            parent.Box(name, size, size).Do(it => it.Image(art, 0, 0).Fill().With(new Whirl { DegreesPerSecond = degreesPerSecond }));
    }
}
