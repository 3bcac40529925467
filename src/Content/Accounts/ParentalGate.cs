/*
 * Builds the dialog in which a year is tapped in digit by digit, and returns the UIParentConfirm
 * that receives the taps, the clear and the cancel. The shop keeps that component and adds the
 * dialog to its own layer.
 */
namespace Nilowise.Content.Accounts;

/// <summary>A number pad for a grown-up's year of birth.</summary>
internal static class ParentalGate
{
    private const float Key = 78;

    public static UIParentConfirm AddTo(Widget parent)
    {
        var dialog = parent.Dialog("[[gate_title]]", 620, 620, Navy).Named("Parental gate");
        var card = dialog.Card;
        card.Text("[[gate_ask]]", 26).OneLine().Sized(540, 44).At(Anchor.Top, 0, -60);
        var boxes = card.Row(14).Named("Year").At(Anchor.Top, 0, -118);
        // ToArray builds the four boxes once and fixes their order; a lazy query would add new
        // boxes each time it was read.
        var digits = Enumerable.Range(0, 4).Select(_ => boxes.Well(74, 84, White, 20).Text("", 44).OneLine().Fill(4)).ToArray();
        var gate = new UIParentConfirm { yearTextFields = digits };
        // Four rows of 78 with gaps of 10 make 342, so the pad ends 364 above the card's foot,
        // clear of the year boxes.
        var pad = card.Grid(3, Key * 1.3f, Key, 10).Named("Pad").At(Anchor.Bottom, 0, 22);
        foreach (int number in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 9])
            Digit(pad, gate, number);
        pad.RoundButton(Glyph.Back, Orange, Key).Named("Clear").OnClick(gate.OnClearButtonClick);
        Digit(pad, gate, 0);
        // Fills the twelfth cell, so that the last row has three like the others and 0 stays in
        // the middle.
        pad.Box("Spare", Key, Key);
        dialog.Close.OnClick(gate.OnCancelClick);
        dialog.With(gate);
        return gate;
    }

    private static void Digit(Widget pad, UIParentConfirm gate, int number) =>
        pad.PillButton($"{number}", Sky.Mix(Blue, 0.5f), Key * 1.2f, Key).Named($"Digit {number}").OnClick(() => gate.OnNumberButtonClick(number));
}
