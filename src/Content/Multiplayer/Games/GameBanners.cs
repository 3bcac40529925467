/*
 * Builds the waiting, countdown and finish screens and hands them to a game's manager, which holds
 * them as timelines; only the finish banner varies by game, in its ink and icon.
 */
namespace Nilowise.Content.Multiplayer;

/// <summary>The three moments every game shares: waiting for friends to arrive, three-two-one, and the end.</summary>
internal static class GameBanners
{
    /// <summary>
    /// Grows from nothing to full size in 0.45 seconds, passing it slightly before settling because
    /// of the back easing.
    /// </summary>
    private static readonly AnimationClip Slam = new AnimationClip("slam", 0.45f).Scale("", (0, 0), (0.45f, 1, Ease.OutBack));

    public static void AddTo(NetworkGameBase manager, Ink ink, Sprite icon)
    {
        manager._timelineWaitingForPlayersPrefab = Waiting();
        manager._timeline321Prefab = Banners.Countdown().SceneObject;
        manager._timelineMissionFinish = Finish(ink, icon);
    }

    /// <summary>Stays until everyone has loaded the map; friends on a slow computer take a moment.</summary>
    private static SceneObject Waiting()
    {
        var screen = Widgets.Screen("Waiting for friends");
        var card = screen.Card(520, 120).Named("Waiting").At(0, 90).Pops();
        card.Spinner(64).At(Anchor.Left, 44, 0);
        card.Text("[[online_waiting_friends]]", 30).Wrapped(380).At(40, 0);
        // The one-second timeline animates nothing; looping it keeps the director running for as
        // long as the wait lasts.
        return screen.SceneObject.With(new TimelineDirector(new Timeline().Wait(1)) { PlaysWhenShown = true, Loops = true });
    }

    private static SceneObject Finish(Ink ink, Sprite icon)
    {
        var screen = Widgets.Screen("Game finished");
        // Starts hidden because the sound plays on enable: it must wait for the timeline to show
        // the banner.
        var banner = screen.Box("Finish", 0, 0).At(0, 60).Hidden().With(new Animation(Slam), new AudioSource { Clip = Sfx.TimeUp, PlayOnEnable = true });
        var ribbon = banner.Ribbon("[[online_finish]]", 560, ink, 116);
        ribbon.Label.Fill(110, 6, 24, 16);
        ribbon.Sunburst(280).On(Anchor.Left, 30, 10);
        ribbon.Icon(icon, 170).On(Anchor.Left, 30, 10);
        // The 1.5 seconds cover the 0.45-second slam and leave about one second to read the
        // banner.
        var timeline = new Timeline().Show(banner.SceneObject).Wait(1.5f);
        return screen.SceneObject.With(new TimelineDirector(timeline));
    }
}
