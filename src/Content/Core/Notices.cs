/*
 * Builds the screen for messages: a hidden banner with an OK button, and a toast, both in one
 * band. SystemNotices gets them to show, and GameMessagesPlace gets the band's width and the
 * toast's label so that it can move and rewrap them for missions.
 */
namespace Nilowise.Content;

internal static class Notices
{
    private const float BannerWidth = 820;

    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Notices", CanvasOrder.Notices);
        var band = TopBands.Add(screen, "Game messages", TopBands.Game, BannerWidth);
        var banner = band.Card(BannerWidth, TopBands.Height).Named("Banner").Fill().Pops().Hidden();
        banner.Image(new CandyArt(Orange), 72, 72).In(Anchor.Left).Icon(Glyph.Alert, 42).At(0, 2);
        banner.RoundButton(Glyph.Tick, Widgets.Go).Named("OK").In(Anchor.Right).OnClick(banner.SceneObject.Hide);
        var text = banner.Text("", 25).Fill(108, 10, 108, 14);
        // Wraps at 820 - 120 = 700, the same margin that GameMessagesPlace keeps when it moves the
        // band.
        var toast = TopBands.Toast(band, null, wrap: BannerWidth - GameMessagesPlace.Sides);
        band.SceneObject.Add(new GameMessagesPlace { _townWidth = BannerWidth, _toastText = toast._textToast });
        return screen.With(new SystemNotices { _toast = toast, _banner = banner.SceneObject, _bannerText = text }).SceneObject;
    }
}
