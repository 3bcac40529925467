/*
 * Builds two account screens, the till and the notice that the internet is missing, as scene
 * objects. The till carries a loading cover that stays hidden until something shows it, and the
 * notice starts hidden as a whole.
 */
namespace Nilowise.Content.Accounts;

internal static class WaitingScreens
{
    /// <summary>A hidden cover with a spinner, which takes every click and key.</summary>
    public static SceneObject LoadingCover(this Widget parent)
    {
        var cover = parent.Layer("Loading").Hidden();
        cover.Dimmer(0.35f);
        cover.Card(150, 150, radius: 44).Pops().Spinner(96);
        return cover.SceneObject;
    }

    public static SceneObject Till()
    {
        var screen = Widgets.Screen(nameof(UIDiamondTill), AccountLayers.Till);
        return screen.With(new UIDiamondTill { loadingPanel = screen.LoadingCover(), toast = screen.Toast(Stickers.Diamond) }).SceneObject;
    }

    public static SceneObject NoInternet()
    {
        // Made before the screen, since the screen takes it as a component and the Cancel button
        // below needs the same instance for its click.
        var panel = new UIInternetRequire();
        var screen = Widgets.Screen(nameof(UIInternetRequire), AccountLayers.NoInternet).With(panel).Hidden();
        var card = screen.Dialog("[[internet_title]]", 620, 440, Blue, closable: false).Card;
        card.Icon(CloudFriend.Asleep, 220).At(Anchor.Top, 0, -26);
        card.Text("[[internet_waiting]]", 26).Fill(40, 236, 40, 112);
        card.PillButton("[[account_not_now]]", Coral, 260, icon: Glyph.Cross).Named("Cancel").In(Anchor.Bottom, 30).Cancels()
            .OnClick(panel.OnCancelClick);
        return screen.SceneObject;
    }
}
