/*
 * Assembles the morale bar from nested widgets and hands the parts to a UIMoraleBar, which is
 * returned on the root. Star makes the markers on the track, and a pool of hearts is built up
 * front for HeartToBar to use.
 */
namespace Nilowise.Content;

public static class MoraleBars
{
    /// <summary>
    /// Sizes the track and is also given to the bar as its width, so the two agree.
    /// </summary>
    private const float Length = 460;
    private const float Height = 30;
    private const int FlyingHearts = 12;
    /// <summary>
    /// Matches the three star thresholds that MissionScene.Morale sets by default.
    /// </summary>
    private const int Markers = 3;

    /// <summary>Hangs from the top middle of its parent.</summary>
    public static UIRect Build()
    {
        var root = Widgets.Template("Morale", Length + 110, 96).At(Anchor.Top);
        var frame = root.Image(new CardArt(White), Length + 56, Height + 14).At(10, -4);
        // The well is 4 larger than the track each way, which leaves an edge of 2 all round.
        var track = frame.Well(Length + 4, Height + 4, Navy.Mix(Grape, 0.25f), Strokes.Round).At(Anchor.Right, -5).Box("Track", Length, Height);
        var trail = track.Image(new CandyArt(White, Rim: 0), 0, 0).Named("Trail").Fill();
        var bar = new UIMoraleBar
        {
            _filledImageBg = trail,
            _fillBgBar = trail,
            _filledImage = track.Image(new CandyArt(Pink, Rim: 0), 0, 0).Named("Fill").Fill(),
            _increasebarColor = Lime,
            _decreasebarColor = Orange,
            _progressBarWidth = Length,
            _uiStars = [.. Range(Markers, _ => Star(track))],
        };

        var heart = frame.Icon(Stickers.Heart, 78).On(Anchor.Left, 12, 0).SceneObject;
        var pool = root.Layer("Hearts");
        for (int i = 0; i < FlyingHearts; i++)
            pool.Icon(Stickers.Heart, 54).With(new KVUICurveToTarget());
        bar._heartToBar = pool.SceneObject.Add(new HeartToBar { _target = heart });
        // A gain punches the heart; a loss, or an amount of zero, shakes the frame. The discard
        // lets the conditional stand as a statement.
        bar.OnScored.Bind(amount => _ = amount > 0 ? heart.Punch(0.3f) : frame.SceneObject.Wobble(V(0, 0, 4)));
        return root.With(bar);
    }

    private static UIMoraleBarStar Star(UIRect track)
    {
        // Each marker starts at the track's left end, as the thresholds are not known here.
        var marker = track.Put("Marker", new UIMoraleBarStar(), 0, 0).On(Anchor.Left, 0, 1);
        marker.Icon(Glyph.Star.Sticker(Mist.Mix(Road, 0.5f)), 46);
        var lit = marker.Icon(Stickers.Star, 66).Named("Star").Hidden().With(new Springy { Entrance = 2.2f });
        marker.GetStar = lit.SceneObject;
        return marker;
    }
}
