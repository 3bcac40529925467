namespace Nilowise.Content;

public static partial class Widgets
{
    extension(Widget parent)
    {
        /// <summary>"3/5" on a pill, with an icon over its left end.</summary>
        public UICounter CountOf(Sprite icon)
        {
            var counter = parent.Counter(icon, "");
            return counter.SceneObject.Add(new UICounter { _textCurrentCount = counter.Amount });
        }

        /// <summary>Each heart is 24 units; scale its object for larger ones.</summary>
        public UIHeartBar HeartBar(int hearts)
        {
            var slider = parent.Put("Hearts", new Slider { Interactable = false, FadesWhenLocked = false }, 0, 0);
            slider.Image(new HeartsArt(Mist), 0, 0).Fill();
            slider.Fill = slider.Image(new HeartsArt(Coral), 0, 0).Fill();
            return slider.SceneObject.Add(new UIHeartBar()).Do(it => (it.MaxHeart, it.CurrentHeart) = (hearts, hearts));
        }

        public UIActiveBar ActiveBar(Ink ink, float width, Sprite? icon = null)
        {
            var meter = parent.Meter(ink, width, icon);
            return meter.SceneObject.Add(new UIActiveBar { fillImage = meter.Bar, barCanvasGroup = meter.SceneObject.Add(new CanvasGroup()) });
        }

        /// <summary>
        /// A bar from 0 to 1 that turns from orange to lime, with the icon of the first range that holds its value. The two ends are
        /// chosen so that the colours between them stay golden: coral to green passes through mud.
        /// </summary>
        public UIIconColorMeter IconColorMeter(float width, params UIIconMeterImageSet[] icons)
        {
            var meter = parent.Meter(White, width, icons[0].iconSprite);
            return meter.SceneObject.Add(new UIIconColorMeter
            {
                iconImage = meter.SceneObject.Child("Icon")!.Require<Image>(),
                meterImage = meter.Bar,
                barFillImage = meter.Bar,
                meterText = meter.Track.Caption("", 17).OneLine().Fill(),
                minMeterColor = Orange,
                maxMeterColor = Lime,
                uiIconMeterImageSets = icons,
            });
        }

        /// <summary>A square that shows the icon template of whatever address it is given.</summary>
        public UIAddressIcon AddressIcon(float size) => parent.Put("Icon", new UIAddressIcon { IsFitParent = true }, size, size);
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Drifts to and fro for ever about the place where it was put, and rocks by <paramref name="tilt"/> degrees.</summary>
        public T Floats(Vector2 reach, float seconds, float tilt = 0, float phase = 0)
        {
            var drift = new AnimationClip("float", seconds, loops: true)
                .Move("", time => new Vector3(reach * Sin(Tau * time / seconds), 0))
                .Turn("", time => Rotations.Euler(0, 0, tilt * Cos(Tau * time / seconds)));
            return widget.With(new Animation(drift) { StartPhase = phase, UsesUnscaledTime = true });
        }
    }

    /// <summary>As many hearts as fit in a row.</summary>
    private sealed record HeartsArt(Ink Ink) : Drawing
    {
        public override void Paint(Pen pen, Vector2 size)
        {
            for (float x = 0; x + 1 < size.X; x += size.Y)
                pen.Draw(Glyph.Heart.Sticker(Ink), x + 1, 1, size.Y - 2, size.Y - 2);
        }
    }
}
