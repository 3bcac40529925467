/*
 * Builds the star counter and wires one UIPlayerStar to its amount text, its icon and a flying
 * star effect; each OnStarCounted plays the star sound and punches the icon.
 */
namespace Nilowise.Content;

public static class StarCounters
{
    extension(Widget parent)
    {
        /// <summary>The player's stars. Its object holds the <see cref="UIPlayerStar"/>.</summary>
        public Counter StarCounter()
        {
            var counter = parent.Counter(Stickers.Star).Named("Star counter");
            return counter.With(new UIPlayerStar
            {
                _textTotalStar = counter.Amount,
                _starDes = counter.Icon.Rect,
                _fxStarToBarPrefab = FlyingStars(),
                OnStarCounted = { Sfx.Star.Play, () => counter.Icon.SceneObject.Punch() },
            });
        }
    }

    private static ParticleSystem FlyingStars()
    {
        // The effect is made first because its particle system needs a target, which is a child
        // added to that same object while the system is being set up.
        var effect = new SceneObject("flying stars");
        return effect.Add(new ParticleSystem
        {
            Material = Material.Flat with { Texture = Stickers.Star.ToTexture(), IsOverlay = true, IgnoresHaze = true },
            Target = effect.Add(new SceneObject("counter")),
            Spread = 60,
            Speed = (4, 7),
            Drag = 2,
            Lifetime = (1.4f, 1.7f),
            Size = 0.85f,
            EndSize = 0.7f,
            Fade = 0.05f,
        });
    }
}
