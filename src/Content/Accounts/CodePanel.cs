/*
 * Builds the gift code dialog, hidden, and wires its widgets to a panel component and a redeem
 * control that sit together on the dialog. Typing goes to the panel through the field's Changed
 * event and sending through the button, while the caller opens the dialog with the returned
 * panel's ShowPanel.
 */
namespace Nilowise.Content.Accounts;

/// <summary>Where a gift code is typed. The code server decides what it gives.</summary>
internal static class CodePanel
{
    public static UIRedeemCodeManager AddTo(Canvas menus)
    {
        var dialog = menus.Dialog("[[code_title]]", 640, 470, Pink).Named("Code panel").Hidden();
        var card = dialog.Card;
        card.Icon(Glyph.Gift.Sticker(Pink), 110).At(Anchor.Top, 0, -52);
        var uid = card.Text("", 20, Road).Verbatim().OneLine().Sized(520, 30).At(Anchor.Top, 0, -168);
        // The field takes 20 as its limit, in the place where the name field passes its longest
        // name.
        var field = card.Field("[[code_hint]]", 440, 20, Anchor.Center).Named("Code").At(0, -20);
        var warning = card.Plate(520, 56, Coral.Light(0.75f), 22).Named("Warning").At(0, -88);
        var warningText = warning.Text("", 22, Coral.Dark(0.5f)).Verbatim().Fill(14, 4, 14, 4);
        var send = card.PillButton("[[code_send]]", Widgets.Go, 300, 78, Glyph.Gift).Named("Send").At(Anchor.Bottom, 0, 24);
        var control = new VYKRedeemControl();
        var panel = new UIRedeemCodeManager
        {
            userIDText = uid, redeemCodeInput = field, confirmButton = send, redeemControl = control,
            loadingPanel = card.LoadingCover(), warningPanel = warning.SceneObject, warningText = warningText, onRedeemed = Sfx.Purchase.Play,
        };
        // The panel and the control refer to each other, so the control is made first and gets its
        // panel only here.
        control.redeemCodeManager = panel;
        field.Changed.Bind(panel.OnRedeemCodeIDUpdate);
        send.OnClick(panel.OnConfirmClick);
        dialog.Close.OnClick(panel.ClosePanel);
        dialog.With(panel, control);
        return panel;
    }
}
