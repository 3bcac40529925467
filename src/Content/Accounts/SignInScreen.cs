/*
 * Builds the whole sign-in canvas around one LogInUIManager, which is made first so that the
 * buttons can be bound to its methods. Each builder adds one card and stores the card, and the
 * parts that change, in the manager's fields. The cards lie over one another in the same place, so
 * which of them is in view is a matter of state and not of layout. Form gives five of them a
 * common frame, while Loading has its own card with three faces.
 */
using KORVEN.KVPAuthentication;

namespace Nilowise.Content.Accounts;

internal static class SignInScreen
{
    private const float Width = 660;
    private const float ButtonWidth = 400;

    public static SceneObject Build()
    {
        var ui = new LogInUIManager { loginWithAppleAccount = new KVPLoginWithAppleAccount(), loginWithGoogleAccount = new() };
        // The two account components go on the screen beside the manager that refers to them. The
        // canvas order puts sign-in above the till and the loading screen, and below the internet
        // notice.
        var screen = Widgets.Screen(nameof(LogInUIManager), AccountLayers.SignIn).Hidden().With(ui, ui.loginWithAppleAccount, ui.loginWithGoogleAccount);
        // Added before the cards, so that it lies behind them.
        screen.Dimmer();
        GuestOnly(screen, ui);
        FullChoice(screen, ui);
        GuestConfirmation(screen, ui);
        Link(screen, ui);
        TryAgain(screen, ui);
        Loading(screen, ui);
        ui.uiToast = screen.Toast(Glyph.Cloud.Sticker(Sky)).At(Anchor.Top, 0, -56);
        return screen.SceneObject;
    }

    private static void GuestOnly(Canvas screen, LogInUIManager ui)
    {
        var form = Form(screen, "GuestOnly", "[[sign_in_title]]", Teal, CloudFriend.Smiling, ui.CancelClicked);
        ui.logInGuestOnly = form.Card.SceneObject;
        form.Message("[[sign_in_invitation]]");
        form.Buttons.PillButton("[[sign_in_title]]", width: ButtonWidth, icon: Glyph.Play).Named("SignIn").OnClick(ui.ConfirmClicked);
    }

    private static void FullChoice(Canvas screen, LogInUIManager ui)
    {
        // Two places for three buttons: the height counts Google and Apple as one place and Guest
        // as the other.
        var form = Form(screen, "Choice", "[[sign_in_title]]", Teal, CloudFriend.Smiling, ui.CancelClicked, buttons: 2);
        ui.logInSelectPanel = form.Card.SceneObject;
        form.Message("[[sign_in_invitation]]");
        (ui.googleLogInButton, ui.appleLogInButton) = Providers(form.Buttons, ui.SignInWithGoogleClick, ui.SignInWithAppleClick);
        Guest(form.Buttons).OnClick(ui.SignInWithGuestClick);
    }

    private static void GuestConfirmation(Canvas screen, LogInUIManager ui)
    {
        // The provider buttons here link an account instead of signing in, and Guest goes on to
        // the confirmed sign-in, so the handlers differ from those of the first choice.
        var form = Form(screen, "GuestConfirm", "[[sign_in_title]]", Teal, CloudFriend.Smiling, ui.CancelClicked, buttons: 2);
        ui.signInGuestConfirmPanel = form.Card.SceneObject;
        // Left empty for the manager to fill, so the label is kept in a field.
        ui.signInGuestConfirmPanelText = form.Message("");
        (ui.signInGuestConfirmPanelGoogleLogInButton, ui.signInGuestConfirmPanelAppleLogInButton) =
            Providers(form.Buttons, ui.OnLinkGoogleAccountClicked, ui.OnLinkAppleAccountClicked);
        Guest(form.Buttons).OnClick(ui.SignInWithGuestConfirm);
    }

    private static void Link(Canvas screen, LogInUIManager ui)
    {
        // Closing this form cancels the linking, not the sign-in, and it is the one form whose
        // close button the manager also keeps.
        var form = Form(screen, "Link", "[[link_title]]", Grape, CloudFriend.Guarding, ui.OnLinkAccountCancelClicked);
        (ui.linkAccountPanel, ui.linkCancelButton) = (form.Card.SceneObject, form.Close);
        ui.linkAccountRequireText = form.Message("");
        // Hangs below the card's lower edge, so it takes no room from the message or the buttons.
        ui.linkAccoutNotice = form.Card.Caption("[[link_ask_adult]]", 24).OneLine().Sized(Width, 40).On(Anchor.Bottom, 0, -34).SceneObject;
        (ui.linkGoogleLogInButton, ui.linkAppleLogInButton) = Providers(form.Buttons, ui.LinkWithGoogleClick, ui.LinkInWithAppleClick);
    }

    private static void TryAgain(Canvas screen, LogInUIManager ui)
    {
        var form = Form(screen, "TryAgain", "[[sign_in_oops]]", Orange, CloudFriend.Worried, ui.CancelClicked);
        ui.tryAgainSignInPanel = form.Card.SceneObject;
        form.Message("[[sign_in_try_or_play]]");
        // The column holds this row as a single item, so the card keeps its height for one. Two
        // buttons of 290 and the gap make 594 of the card's 660.
        var row = form.Buttons.Row(14);
        // The player has already tried to sign in, so this goes straight to the confirmed guest
        // sign-in without the question.
        ui.tryAgainGuestButton = Guest(row, 290).OnClick(ui.SignInWithGuestConfirm);
        row.PillButton("[[sign_in_try_again]]", width: 290, icon: Glyph.Replay).Named("Retry").OnClick(ui.OnTryAgainSignInClicked);
    }

    private static void Loading(Canvas screen, LogInUIManager ui)
    {
        var card = screen.Card(460, 370).Named("Loading").At(0, -24).Pops();
        ui.loadingPanel = card.SceneObject;

        // Busy, Browser and Done each fill the same card and are all built unhidden. The manager
        // gets the three marks and has to show one at a time.
        var busy = card.Layer("Busy");
        busy.Icon(CloudFriend.Smiling, 220).At(Anchor.Top, 0, -4);
        busy.Spinner(64).At(Anchor.Bottom, 0, 88);
        busy.Text("[[sign_in_busy]]", 28).Fill(24, 286, 24, 26);

        var browser = card.Layer("Browser");
        browser.Icon(Glyph.Globe.Sticker(Blue), 120).At(Anchor.Top, 0, -32);
        browser.Text("[[sign_in_browser]]", 26).Fill(28, 160, 28, 110);
        browser.PillButton("[[account_not_now]]", Coral, 260, icon: Glyph.Cross).Named("Cancel").In(Anchor.Bottom, 28).Cancels()
            .OnClick(ui.CancelBrowser);

        var done = card.Layer("Done");
        done.Sunburst(300).At(0, 30);
        done.Icon(CloudFriend.Cheering, 270).At(0, 34).Pops();
        done.Heading("[[sign_in_welcome]]", Teal, 42).OneLine().Fill(24, 276, 24, 24);
        (ui.busyMark, ui.browserMark, ui.doneMark) = (busy.SceneObject, browser.SceneObject, done.SceneObject);
    }

    /// <summary>
    /// Google comes first in the result and in the column. Both are plain buttons, so a caller that
    /// unpacks them in the wrong order still compiles and puts each in the other's field.
    /// </summary>
    private static (Button Google, Button Apple) Providers(Widget parent, Action google, Action apple) =>
    (
        parent.PillButton("[[sign_in_google]]", Blue, ButtonWidth, icon: Glyph.Globe).Named("Google").OnClick(google),
        parent.PillButton("[[sign_in_apple]]", Navy, ButtonWidth, icon: Glyph.Globe).Named("Apple").OnClick(apple)
    );

    /// <summary>
    /// Leaves the click unbound, because callers differ: the first choice asks again before a guest
    /// plays, and the other forms confirm at once.
    /// </summary>
    private static Button Guest(Widget parent, float width = ButtonWidth) =>
        parent.PillButton("[[sign_in_guest]]", Orange, width, icon: Glyph.Person).Named("Guest");

    /// <summary>
    /// The count only sets the height and adds no buttons. With one, the card is 372 + 80 = 452
    /// high: the message ends at 338 and the column stands 30 above the foot, which leaves 84 for
    /// the button. Each further row needs its own 80.
    /// </summary>
    private static FormParts Form(Canvas screen, string name, string title, Ink ink, Sprite picture, Action close, int buttons = 1)
    {
        var card = screen.Card(Width, 372 + 80 * buttons).Named(name).At(0, -24).Pops();
        card.Ribbon(title, 420, ink).On(Anchor.Top, 0, -2);
        card.Icon(picture, 210).At(Anchor.Top, 0, -24);
        return new(card, card.Column().In(Anchor.Bottom, 30), card.CloseButton().On(Anchor.TopRight, -16, -16).OnClick(close));
    }

    private sealed record FormParts(Image Card, StackLayout Buttons, Button Close)
    {
        /// <summary>
        /// Returns the label so that a form whose text is not known yet can pass an empty one and
        /// keep it.
        /// </summary>
        public Label Message(string text) => Card.Text(text, 26).Sized(Width - 80, 116).At(Anchor.Top, 0, -222);
    }
}
