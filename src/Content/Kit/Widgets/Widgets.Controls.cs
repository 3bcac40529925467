/*
 * Builds the controls that hold a state, take a drag or take typing: switches, tabs, sliders, text
 * fields, scrolling views and a joystick. A control is put under the parent first, its art is
 * added as child objects, and those children are then handed to properties such as OnMark, Fill,
 * Handle or Caret, so a property must keep pointing at the child that plays its part. No listener
 * is bound here; that is left to the caller. The public scroll methods choose only a layout and a
 * direction, and share Scroll for the placing.
 */
namespace Nilowise.Content;

public static partial class Widgets
{
    private const float ScrollBarWidth = 10;
    /// <summary>
    /// Used twice in Scroll: as the space round the content, and as the gap at both ends of the
    /// bar, so the two stay in line.
    /// </summary>
    private const float ListPadding = 12;

    private static readonly Ink Off = Mist.Mix(Road, 0.45f);

    extension(Widget parent)
    {
        public Toggle Switch(bool isOn = false)
        {
            var toggle = parent.Pressable("Switch", new Toggle { IsOn = isOn }, new CardArt(Off), 96, 52);
            toggle.OnMark = toggle.Image(new CandyArt(Go, Rim: 0), 0, 0).Named("On").Fill(Strokes.Rim)
                .Do(it => it.Icon(Glyph.Tick, 22).At(Anchor.Left, 13, 1)).SceneObject;
            // Added after the green mark, so it lies over it. A 48 knob in a 96 switch has 24
            // units free on either side of the middle, which a travel of 22 stays within.
            toggle.Image(new CandyArt(Cream.Light(0.5f), Rim: 2), 48, 48).Named("Knob").With(new SwitchKnob { Travel = 22 });
            return toggle;
        }

        public Toggle TickBox(bool isOn = false, float size = 52)
        {
            var toggle = parent.Pressable("TickBox", new Toggle { IsOn = isOn }, new CardArt(Mist, 16), size, size);
            // The tick grows with the box, 52 giving 31.2, while the corner radii stay at 16 and
            // 12.
            toggle.OnMark = toggle.Image(new CandyArt(Go, 12, Rim: 0), 0, 0).Named("On").Fill(Strokes.Rim).Pops()
                .Do(it => it.Icon(Glyph.Tick, size * 0.6f).At(0, 1)).SceneObject;
            return toggle;
        }

        /// <summary>A row of which one tab is chosen. Add it before the card it stands on, overlapping that by <c>Margin</c>.</summary>
        public StackLayout Tabs() => parent.Row(4, Anchor.Bottom).Named("Tabs").With(new ToggleGroup());

        /// <summary>Shows an icon; with none, give it a caption.</summary>
        public Toggle Tab(Sprite? icon, bool isOn = false, float width = 80, Ink? ink = null)
        {
            // Has no art of its own, since the two marks below paint it. In a height of 92 the off
            // mark is 84 tall and the on mark 94, so the chosen tab stands 10 units higher than
            // its neighbours.
            var tab = parent.Pressable("Tab", new Toggle { IsOn = isOn }, null, width, 92);
            tab.OffMark = tab.Image(new CandyArt(Grape.Light(0.3f), 24), 0, 0).Named("Off").Fill(0, 8, 0, 0).SceneObject;
            tab.OnMark = tab.Image(new CandyArt(ink ?? Pink, 24), 0, 0).Named("On").Fill(0, -2, 0, 0).Pops().SceneObject;
            if (icon is not null)
                tab.Icon(icon, icon is Glyph ? 40 : 54).At(0, 6);
            return tab;
        }

        public Slider Slider(float width = 300, Ink? ink = null)
        {
            const float knob = 48;
            var slider = parent.Put("Slider", new Slider(), width, knob + 8);
            var track = slider.Well(0, 0, Sand, Strokes.Round).Fill(8, 16, 8, 16);
            slider.Fill = track.Image(new CandyArt(ink ?? Blue, Rim: 0), 0, 0).Named("Bar").Fill();
            // The knob moves in a layer inset by half its width, so it stays inside the slider at
            // both ends: at a width of 300 its middle runs from 24 to 276.
            slider.Handle = slider.Layer("Travel").Fill(knob / 2, 0, knob / 2, 0)
                .Image(new CandyArt(ink ?? Blue), knob, knob).Named("Knob").With(new Springy { FollowsPointer = true }).Rect;
            return slider;
        }

        public TextField Field(string placeholder = "", float width = 380, int maxLength = 40, Anchor align = Anchor.Left)
        {
            const float size = 28;
            var field = parent.Put("Field", new TextField { MaxLength = maxLength }, width, 64);
            field.Plate(0, 0, Clay, 22).Fill();
            // The inset of 3 leaves a clay rim, and the radius drops from 22 to 19 to keep that
            // rim even round the corners.
            field.Well(0, 0, White, 19).Fill(3);
            field.FocusMark = field.Image(new GlowArt(19), 0, 0).Named("Focus").Fill(3).Hidden().SceneObject;
            var window = field.Layer("Window").Fill(14, 4, 14, 2).With(new Mask());
            field.Placeholder = window.Text(placeholder, 24, Road).Named("Placeholder").Aligned(align).OneLine().Fill(8, 0, 8, 0).SceneObject;
            // A minimum scale of 1 keeps long text at full size instead of shrinking it; the
            // masked window cuts off what runs over.
            field.Label = window.Text("", size).Verbatim().Aligned(align).OneLine().Sized(0, 56)
                .Do(it => it.Style = it.Style with { MinScale = 1 });
            // The selection and the caret are children of the label, so they move along with the
            // text.
            field.Selection = field.Label.Plate(0, 0, Blue.WithAlpha(0.3f), 6).Named("Selection").Fill(-2, 8, -2, 8).Hidden().SceneObject;
            field.Caret = field.Label.Plate(3, size * 1.2f, Blue).Named("Caret").At(Anchor.Left).Hidden().Rect;
            return field;
        }

        /// <summary>A scrolling column whose rows are as wide as it is. Put them in its <c>Content</c>.</summary>
        public ScrollView ScrollList(float width, float height, float spacing = 10) =>
            parent.Scroll(new StackLayout { IsVertical = true, StretchesChildren = true, Spacing = spacing }, width, height);

        /// <summary>A scrolling grid with as many columns as fit. Put the tiles in its <c>Content</c>.</summary>
        public ScrollView ScrollGrid(float width, float height, float cellWidth = 132, float cellHeight = 158, float spacing = 13) =>
            parent.Scroll(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = spacing }, width, height);

        /// <summary>A row that scrolls sideways. Put the tiles in its <c>Content</c>.</summary>
        public ScrollView ScrollRow(float width, float height, float spacing = 13) =>
            parent.Scroll(new StackLayout { Spacing = spacing }, width, height, isHorizontal: true);

        /// <summary>In the bottom left corner.</summary>
        public Joystick Joystick()
        {
            var joystick = parent.Put("Joystick", new Joystick(), 220, 220).In(Anchor.BottomLeft, 4);
            var ring = joystick.Image(new JoystickArt(), 164, 164).Named("Back");
            joystick.Back = ring.Rect;
            // A child of the ring, so it is placed relative to the ring's middle and follows
            // wherever that goes.
            joystick.Handle = joystick.Back.Image(new CandyArt(Sky.Mix(Blue, 0.4f)), 80, 80).Named("Handle")
                .With(new Springy { FollowsPointer = true }).Rect;
            joystick.SceneObject.Add(new JoystickRing { _joystick = joystick, _ring = ring });
            return joystick;
        }

        private ScrollView Scroll(Layout layout, float width, float height, bool isHorizontal = false)
        {
            // The bar's width and 2 units of space, 12 in all, taken from the content's size
            // across the scroll. A list 300 wide has content of 288, and rows of 264 inside the
            // padding.
            const float gutter = ScrollBarWidth + 2;
            var view = parent.Put("Scroll", new ScrollView { IsHorizontal = isHorizontal }, width, height);
            var window = view.Layer("Window").With(new Mask { Radius = 18, Feather = 8 });
            (layout.Padding, layout.Fit) = (new(ListPadding), isHorizontal ? Fit.Width : Fit.Height);
            var content = view.Content = window.Put("Content", layout, 0, 0).Rect;
            // Stretched across the scroll and pinned at its start: to the top edge when vertical,
            // to the left edge when sideways. With the top left pivot, added children make it grow
            // down or to the right.
            content.AnchorMin = isHorizontal ? Vector2.Zero : Vector2.UnitY;
            content.AnchorMax = isHorizontal ? Vector2.UnitY : Vector2.One;
            content.Pivot = Anchor.TopLeft.Point;
            content.SizeDelta = isHorizontal ? new(0, -gutter) : new(-gutter, 0);

            var bar = view.Plate(0, 0, Clay.WithAlpha(0.45f), Strokes.Round).Named("Bar").Rect;
            (bar.AnchorMin, bar.AnchorMax) = isHorizontal ? (Vector2.Zero, Vector2.UnitX) : (Vector2.UnitX, Vector2.One);
            bar.Pivot = isHorizontal ? Anchor.Bottom.Point : Anchor.Right.Point;
            // Shorter than the view by the padding at both ends: a height of 300 gives a bar of
            // 276.
            bar.SizeDelta = isHorizontal ? new(-2 * ListPadding, ScrollBarWidth) : new(ScrollBarWidth, -2 * ListPadding);
            view.Thumb = bar.Plate(0, 0, Orange, Strokes.Round).Named("Thumb").Fill().Rect;
            return view;
        }
    }
}
