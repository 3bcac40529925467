/*
 * Builds the picker's panel and hands its pieces to two components. PartPicker lays out tabs, grid
 * and tray, attaches a PickerLook for the visual state, then fills the fields of the UIPartPicker
 * it was given. Tabs are joined to their slots only by the button's name, which holds the slot
 * list. Tile makes the templates for both the parts and the colours.
 */
namespace Nilowise.Content;

/// <param name="Slots">The slots that it opens, with commas between: the name of its button.</param>
public sealed record PickerTab(string Slots, string Title, Sprite Icon, Ink Ink);

/// <summary>The look of a part picker, for people and pets alike.</summary>
public static class PartPickers
{
    /// <summary>
    /// RoomScenes adds 14 to this to keep the stage and controls clear of the panel; that 14 has to
    /// agree with Inset.
    /// </summary>
    public const float Width = 790;

    private const float TabHeight = 96;
    /// <summary>
    /// Less than TabHeight, so the lowest 18 units of each tab overlap the card.
    /// </summary>
    private const float TabsShown = 78;
    private const float TitleHeight = 52;
    private const float TrayHeight = 142;
    private const float Inset = 14;

    /// <summary>Tabs on a card down the right of the screen, a grid of parts, and a tray of colours.</summary>
    public static TPicker PartPicker<TPicker, TTile>(this Widget parent, TPicker picker, params PickerTab[] tabs)
        where TPicker : UIPartPicker where TTile : UIPartTile, new()
    {
        var panel = parent.Put("Picker", picker, 0, 0);
        (panel.Rect.AnchorMin, panel.Rect.AnchorMax, panel.Rect.Pivot) = (Vector2.UnitX, Vector2.One, Anchor.Right.Point);
        // The anchors span the parent's full height, so the negative height means 28 less than the
        // parent: a gap of Inset above and below.
        panel.Rect.SizeDelta = new(Width, -2 * Inset);
        panel.Rect.AnchoredPosition = new(-Inset, 0);

        var row = panel.Row(3, Anchor.Bottom).Named("Tabs").At(Anchor.TopLeft, 26, 0);
        var card = panel.Card(0, 0).Fill(0, TabsShown, 0, 0);
        // The bottom margin is 142 + 14 + 4 = 160. The tray starts at 16 and ends at 158, which
        // leaves 2 units between them. PickerLook resizes the 112 by 136 cells each late frame.
        var grid = card.ScrollGrid(0, 0, 112, 136, 12).Named("Parts").Fill(10, TitleHeight, 10, TrayHeight + Inset + 4);
        var tray = card.Well(Width - 2 * Inset, TrayHeight, Grape.Light(0.42f)).Named("Tray").At(Anchor.Bottom, 0, Inset + 2);
        var colours = tray.ScrollRow(0, 0, 11).Named("Colours").Fill(4, 2, 4, -10);
        colours.Content.Require<StackLayout>().Alignment = Anchor.TopLeft;

        var look = card.SceneObject.Add(new PickerLook
        {
            Grid = grid,
            Colours = colours,
            NoColours = tray.Caption("[[picker_tap_to_wear]]", 28, Grape).Sized(Width - 100, 60).SceneObject,
            PickAColour = card.Text("[[picker_pick_a_colour]]", 24, Grape.Dark(0.5f)).Aligned(Anchor.Right).Sized(360, 40)
                .At(Anchor.TopRight, -30, -12).Hidden().SceneObject,
        });
        // Tabs come after the look because each click handler captures it.
        foreach (var tab in tabs)
            AddTab(row, card, look, tab);

        picker._buttonSlotGroup = row.SceneObject;
        picker._baseItem = Tile<TTile>(grid.Content, 112, 136);
        picker._baseVariant = Tile<TTile>(colours.Content, 94, 112);
        return picker;
    }

    private static void AddTab(Widget row, Widget card, PickerLook look, PickerTab tab)
    {
        var button = row.Button(tab.Slots, null, 89, TabHeight);
        button.Image(new CandyArt(Grape.Light(0.4f), 24), 0, 0).Fill(0, 10, 0, 0);
        // Reaches 12 units higher than the resting image, which makes the open tab stand out.
        var raised = button.Image(new CandyArt(tab.Ink, 24), 0, 0).Named("On").Fill(0, -2, 0, 0).Pops().Hidden();
        button.Icon(tab.Icon, 66).At(0, 4);
        var title = card.Heading(tab.Title, tab.Ink, 34).Aligned(Anchor.Left).Sized(360, 50).At(Anchor.TopLeft, 30, -6).Pops().Hidden();
        // PickerLook hides the marks of the last tab and shows these, so both must start hidden.
        SceneObject[] marks = [raised.SceneObject, title.SceneObject];
        // The button stays silent because PickerLook.Open plays the page sound itself, except for
        // the first tab opened.
        button.OnClick(() => look.Open(marks)).Sound = ControlSound.None;
    }

    /// <summary>The first tile of a picker's grid; the picker copies it for the rest.</summary>
    public static TTile Tile<TTile>(Widget list, float width, float height) where TTile : UIPartTile, new()
    {
        // PickerLook counts only active tiles, so while hidden this one doesn't affect the number
        // of columns.
        var tile = list.PriceTile(width, height).Hidden();
        return tile.SceneObject.Add(new TTile
        {
            _button = tile.Button,
            _selected = tile.Selected,
            _lockedIcon = tile.Locked,
            _icon = tile.Icon,
            ButtonUnlock = tile.Buy,
            _textStarCost = tile.Price.Amount,
            startImage = tile.Price.Star,
            diamondImage = tile.Price.Diamond,
        });
    }
}
