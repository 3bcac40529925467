namespace Nilowise.Content;

public static partial class Widgets
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Pins one of its nine places to the same place of its parent, then moves it right by x and up by y.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => widget.Do(it => it.Rect.Pin(anchor, new(x, y)));

        /// <summary>Puts its middle right of and above the parent's middle.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Puts its middle on one of the parent's nine places, as a badge sits on a corner.</summary>
        public T On(Anchor anchor, float x = 0, float y = 0) => widget.At(anchor, x, y).Do(it => it.Rect.Pivot = Anchor.Center.Point);

        /// <summary>Pins it inside a corner or an edge, a margin away from the sides it touches.</summary>
        public T In(Anchor anchor, float margin = Margin) => widget.Do(it => it.Rect.Pin(anchor, (Vector2.One - 2 * anchor.Point) * margin));

        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) =>
            widget.Unfitted().Do(it => it.Rect.Stretch(left, top, right, bottom));

        /// <summary>A fixed size. A text then wraps and shrinks to stay inside it, and a row aligns its children in it.</summary>
        public T Sized(float width, float height) => widget.Unfitted().Do(it => it.Rect.Size = new(width, height));

        /// <summary>Anticlockwise, in degrees.</summary>
        public T Tilted(float degrees) => widget.Do(it => it.SceneObject.LocalEuler = new(0, 0, degrees));

        /// <summary>Leaves it out of its parent's row, column or grid.</summary>
        public T Loose() => widget.Do(it => it.Rect.IgnoresLayout = true);

        public T Named(string name) => widget.Do(it => it.SceneObject.Name = name);

        public T Hidden() => widget.Do(it => it.SceneObject.Hide());

        /// <summary>Adds components to its object, or children below it.</summary>
        public T With(params Entity[] contents) => widget.Do(it => it.SceneObject.With(contents));

        /// <summary>Springs up each time it is shown.</summary>
        public T Pops() => widget.Do(it => it.SceneObject.GetOrAdd<Springy>().Entrance = 0.7f);

        /// <summary>Fills or adjusts it without ending the chain.</summary>
        public T Do(Action<T> action)
        {
            action(widget);
            return widget;
        }

        private T Unfitted() => widget.Do(it =>
        {
            it.Get<Label>()?.Fit = Fit.None;
            it.Get<Layout>()?.Fit = Fit.None;
        });
    }

    public static T Padded<T>(this T layout, float x, float y) where T : Layout => layout.Do(it => it.Padding = new(x, y));
}
