namespace Nilowise.Content;

internal static class Notices
{
    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Notices", CanvasOrder.Notices);
        var banner = screen.Card(820, 112).Named("Banner").In(Anchor.Top).Pops().Hidden();
        banner.Image(new CandyArt(Orange), 72, 72).In(Anchor.Left).Icon(Glyph.Alert, 42).At(0, 2);
        banner.RoundButton(Glyph.Tick, Widgets.Go).Named("OK").In(Anchor.Right).OnClick(banner.SceneObject.Hide);
        var text = banner.Text("", 25).Fill(108, 10, 108, 14);
        var toast = screen.Toast().At(Anchor.Top, 0, -200);
        return screen.With(new SystemNotices { _toast = toast, _banner = banner.SceneObject, _bannerText = text }).SceneObject;
    }
}
