namespace Nilowise.Content;

public static partial class Widgets
{
    /// <summary>The colour of yes, go and do it.</summary>
    public static readonly Ink Go = Leaf.Mix(Grass, 0.25f);

    extension(Widget parent)
    {
        /// <summary>Any art as a button that bounces under the pointer.</summary>
        public Button Button(string name, Sprite? art, float width, float height) => parent.Pressable(name, new Button(), art, width, height);

        public Button RoundButton(Sprite? icon, Ink ink, float size = 72) => parent.Round(new Button(), icon, ink, size);

        /// <summary>A caption on a pill, after an icon if one is given.</summary>
        public Button PillButton(string text, Ink? ink = null, float width = 220, float height = 68, Sprite? icon = null)
        {
            var button = parent.Button(text, new CandyArt(ink ?? Go), width, height);
            float end = height * 0.32f;
            if (icon is not null)
                button.Icon(icon, height * 0.56f).At(Anchor.Left, end, height * 0.04f);
            button.Caption(text, height * 0.41f, ink ?? Go).OneLine().Fill(icon is null ? end : height * 0.92f, 0, end, height * 0.08f);
            return button;
        }

        public Button YesButton(float size = 104) => parent.RoundButton(Glyph.Tick, Go, size).Named("Yes");

        public Button NoButton(float size = 84) => parent.RoundButton(Glyph.Cross, Coral, size).Named("No").Cancels();

        public Button CloseButton(float size = 64) => parent.RoundButton(Glyph.Cross, Coral, size).Named("Close").Cancels();

        /// <summary>A close button on the card's top right corner, which fades while another window covers the card.</summary>
        /// <param name="window">All that belongs to the card's window, its dimmer and its own questions included.</param>
        public Button CornerCross(SceneObject window)
        {
            var corner = parent.Box("Corner", 64, 64).On(Anchor.TopRight, -16, -16);
            corner.SceneObject.With(new CanvasGroup(), new CrossFade { _window = window, _card = parent.Rect });
            return corner.CloseButton();
        }

        /// <summary>In the top left corner.</summary>
        public Button BackButton() => parent.RoundButton(Glyph.Back, Orange).Named("Back").In(Anchor.TopLeft).Cancels();

        /// <summary>A row, from right to left, whose buttons answer to the digits and the first of them to Space.</summary>
        public StackLayout ActionRow() =>
            parent.Row(16, Anchor.BottomRight).Named("Actions").With(new ActionKeys()).Do(it => it.IsReversed = true)
                .At(Anchor.BottomRight, -30, 42);

        /// <summary>The big button of an <see cref="ActionRow"/>. Its child "Icon" holds the icon, or can hold one that comes later.</summary>
        public Button ActionButton(Sprite? icon = null, Ink? ink = null, float size = 140) =>
            parent.Round(new Button(), icon, ink ?? Go, size).Named("Action").Pops().Do(it => it.KeyCap(Key.Space));

        /// <summary>
        /// Makes a control, such as one of the game's own, a round button that the pointer or a key holds down. It clicks as it goes
        /// down, since what it does starts then and not at the release.
        /// </summary>
        public T HoldButton<T>(T control, Sprite icon, Ink ink, float size, params Key[] keys) where T : Control =>
            parent.Round(control, icon, ink, size).Named("Hold").OnKey(keys).Do(it =>
            {
                it.KeyCap(keys[0]);
                it.Pressed.Bind(static () => UserInterface.PlaySound?.Invoke(ControlSound.Click));
            });

        /// <summary>Shows a key on the bottom edge of its parent.</summary>
        public KeyCap KeyCap(Key key)
        {
            var cap = parent.Put("Key", new KeyCap(), 0, 34).With(new Image { Sprite = new KeyCapArt() }).On(Anchor.Bottom, 0, -2);
            cap.Legend = cap.Text("", 19).Fill(0, 0, 0, 4);
            cap.Arrow = cap.Icon(null, 18).At(0, 2);
            cap.Key = key;
            return cap;
        }

        /// <summary>A shop or picker tile. <paramref name="footer"/> is the height of the strip below its picture.</summary>
        public Tile Tile(Sprite? icon, Ink ink, float width = 132, float height = 158, float footer = 44)
        {
            var button = parent.Button("Tile", new TileArt(ink, footer), width, height);
            var tile = button.SceneObject.Add(new Tile { Button = button });
            const float border = TileArt.Border;
            tile.Window = tile.Layer("Window").Fill(border, border, border, MathF.Max(border, footer));
            tile.Icon = tile.Window.Icon(icon, 0).Fill(4);
            tile.Footer = tile.Box("Footer", width - 2 * border, footer).At(Anchor.Bottom);
            tile.Locked = tile.Window.Icon(new PadlockArt(), 44).Named("Locked").At(Anchor.TopRight, -1, -2).Hidden().SceneObject;
            tile.Owned = tile.Image(new CandyArt(Go, Rim: 2.5f), 36, 36).Named("Owned").At(Anchor.TopRight, -2, -2)
                .Do(it => it.Icon(Glyph.Tick, 21).At(0, 1)).Hidden().SceneObject;
            tile.Selected = tile.Image(new GlowArt(), 0, 0).Named("Selected").Fill().Hidden().SceneObject;
            return tile;
        }

        private T Pressable<T>(string name, T control, Sprite? art, float width, float height) where T : Control =>
            parent.Put(name, control, width, height).With(new Image { Sprite = art }, new Springy { FollowsPointer = true });

        private T Round<T>(T control, Sprite? icon, Ink ink, float size) where T : Control =>
            parent.Pressable("Button", control, new CandyArt(ink, Rim: size > 96 ? 5.5f : Strokes.Rim), size, size)
                .Do(it => it.Icon(icon, size * (icon is Glyph ? 0.56f : 0.7f)).At(0, size * 0.035f));
    }

    /// <summary>Binds the scene's own listener, which follows copies of the button.</summary>
    public static Button OnClick(this Button button, Action action) => button.Do(it => it.Clicked.Bind(action));

    public static T OnKey<T>(this T control, params Key[] keys) where T : Control => control.With(new Shortcut(keys));

    /// <summary>Makes it the way out: Escape presses it, and it sounds like going back.</summary>
    public static Button Cancels(this Button button) => button.OnKey(Key.Escape).Do(it => it.Sound = ControlSound.Cancel);
}
