/*
 * Lays out working widgets on two canvases: the gallery, with its counters, buttons, meters and
 * shop, and a second one, order 1, for the settings dialog. Build makes the status bubble first,
 * because handlers in Hud, Shop and Settings write to it to show that they ran. The gear button
 * comes last, since it needs the dialog that it shows.
 */
namespace Nilowise.Content;

/// <summary>One of every widget, all working.</summary>
public static class WidgetGallery
{
    /// <summary>
    /// Position counts: Shop takes a tile's colour, price and starting state from the index, so an
    /// entry put in the middle changes those behind it.
    /// </summary>
    private static readonly Action<Kit>[] Goods =
    [
        Motors.Ambulance, Trees.Apple, Street.Hydrant, Motors.TukTuk, k => Houses.Cottage(k, Cream, Coral, Teal), Street.Bench,
        Motors.FireEngine, Plants.Toadstool, Street.Balloons, Motors.Digger, Street.Fountain, Trees.Palm, Street.Cone, Plants.Sunflower,
        Street.PhoneBox, Trees.Cherry, k => Motors.Car(k, Pink),
    ];

    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Gallery");
        var status = screen.Bubble().At(Anchor.BottomLeft, 200, 250).Do(it => it.Icon(Stickers.Drop, 36)).Text("[[gallery_hello]]", 22)
            .Named("Status");
        Hud(screen, status);
        var dialog = Settings(Widgets.Screen("Popups", order: 1).As(out var popups), status);
        Shop(screen, status);
        screen.RoundButton(Glyph.Gear, Teal).Named("Settings").At(Anchor.TopLeft, 104, -20).OnClick(dialog.SceneObject.Show);
        return new("widgets", screen.SceneObject, popups.SceneObject);
    }

    private static void Hud(Canvas screen, Label status)
    {
        screen.BackButton().OnClick(() => status.Text = "Back");
        var counters = screen.Row(14).In(Anchor.TopRight);
        counters.Counter(Stickers.Star, "1,250");
        counters.Counter(Stickers.Diamond, "36", 130);
        screen.RoundButton(Glyph.Bell, Grape).At(Anchor.TopLeft, 188, -20).Badge("2");
        screen.RoundButton(Glyph.Camera, Blue).Named("Camera").At(Anchor.TopLeft, 272, -20).Interactable = false;

        var meters = screen.Column(14, Anchor.Left).At(Anchor.TopLeft, 34, -122);
        // Do answers the meter itself, so the chain can go on to Bar. The caption is plain text:
        // keep it in step with the fill by hand, 64 of 100 being 0.64.
        meters.Meter(Lime.Mix(Leaf, 0.3f), 300, Stickers.Star, 40).Do(it => it.Track.Caption("64 / 100", 17)).Bar.FillAmount = 0.64f;
        meters.Meter(Pink, 160, Stickers.Heart).Bar.FillAmount = 0.9f;
        meters.Meter(Orange, 160, Glyph.Paw.Sticker(Wood)).Bar.FillAmount = 0.08f;
        screen.Image(new CandyArt(Sun), 72, 72).At(Anchor.TopLeft, 240, -176).Do(it => (it.FillMode, it.FillAmount) = (FillMode.Radial, 0.7f));
        // The Hole layer lies 18 in from each side, so it is 72 - 36 = 36 wide, and a radius of 18
        // makes its mask round. The plate to be cut is its child and has the box's full 72.
        var hole = screen.Box("Cut-out", 72, 72).At(Anchor.TopLeft, 34, -368).Layer("Hole").Fill(18).With(new Mask { Radius = 18 });
        hole.Plate(72, 72, Grape).IsCutOut = true;
        screen.Spinner(72).At(Anchor.TopLeft, 328, -176);
        screen.PillButton("[[gallery_play]]", width: 200, icon: Glyph.Play).At(Anchor.TopLeft, 24, -276).OnClick(() => status.Text = "Play");
        screen.PillButton("[[gallery_later]]", Blue, 170).At(Anchor.TopLeft, 236, -276);

        screen.Joystick();
        var holds = screen.Row().At(Anchor.BottomLeft, 250, 42);
        holds.HoldButton(new Control { Pressed = { () => status.Text = "Held" }, Released = { () => status.Text = "Let go" } }, Glyph.Up,
            Orange, 96, Key.Up);
        var actions = screen.ActionRow();
        actions.ActionButton(Glyph.Replay, size: 120).OnClick(() => status.Text = "Action 1");
        actions.ActionButton(Glyph.Gift, Pink, 120).OnClick(() => status.Text = "Action 2");
    }

    private static void Shop(Canvas screen, Label status)
    {
        var shop = screen.Box("Shop", 790, 450).At(Anchor.TopRight, -20, -88);
        var tabs = shop.Tabs().At(Anchor.TopLeft, 24, 72);
        var card = shop.Card(0, 0).Fill();
        var goods = card.ScrollGrid(0, 0).Named("Goods").Fill(14, 66, 14, 12);
        // Signs shares its space with Goods, so it starts hidden to agree with the Goods tab, the
        // one made with isOn. After that each tab's Changed passes its new state to its own list.
        var signs = card.ScrollGrid(0, 0, 62, 62, 8).Named("Signs").Fill(14, 66, 14, 12).Hidden();
        tabs.Tab(Glyph.Shirt, isOn: true).Named("Goods tab").Changed.Bind(goods.SceneObject.SetActive);
        tabs.Tab(Glyph.Star).Named("Signs tab").Changed.Bind(signs.SceneObject.SetActive);
        card.Heading("[[gallery_title]]").At(Anchor.TopLeft, 30, -16);
        card.Text("[[gallery_rich]]", 26).At(Anchor.TopRight, -32, -22);

        Ink[] inks = [Sky, Sun, Pink, Teal, Grape, Orange, Grass];
        // Reads the public fields of type Glyph by reflection, so a glyph added there turns up
        // here without an edit. GetValue(null) works for static fields only.
        var glyphs = typeof(Glyph).GetFields().Where(field => field.FieldType == typeof(Glyph))
            .Select(field => (Glyph)field.GetValue(null)!).ToList();
        foreach (var (index, glyph) in glyphs.Index())
            signs.Content.RoundButton(glyph, inks[(index + 1) % inks.Length].Dark(0.1f), 64);
        foreach (var (index, model) in Goods.Index())
        {
            var tile = goods.Content.Tile(Stickers.Of(model, yaw: 35), inks[index % inks.Length]).Named($"Tile {index}");
            // Every fourth tile costs diamonds: index 3 asks (3 + 1) * 40 = 160. Of the states set
            // next, 0, 5, 10 and 15 start owned, 4, 9 and 14 locked, and 6 selected.
            tile.Footer.Price(index % 4 == 3 ? Stickers.Diamond : Stickers.Star, $"{(index + 1) * 40}");
            (tile.Owned.Active, tile.Locked.Active, tile.Selected.Active) = (index % 5 == 0, index % 5 == 4, index == 6);
            tile.Button.OnClick(() =>
            {
                // Goes through all the tiles, so that picking one also clears the one picked
                // before.
                goods.SceneObject.GetAllInChildren<Tile>().ForEach(other => other.Selected.Active = other == tile);
                status.Text = tile.SceneObject.Name;
            });
        }
    }

    private static Dialog Settings(Canvas screen, Label status)
    {
        var dialog = screen.Dialog("[[gallery_settings]]", 860, 560, Teal).Hidden();
        dialog.Close.OnClick(dialog.SceneObject.Hide);

        var form = dialog.Card.Column(10, Anchor.Left).At(Anchor.TopLeft, 40, -62);
        form.Field("[[gallery_name]]", maxLength: 24).Submitted.Bind(name => status.Text = name);
        // Do puts the icon in and answers the row, so the slider lands beside the icon and not
        // inside it.
        form.Row().Do(it => it.Icon(Glyph.Music.In(Grape), 44)).Slider(324, Grape).Named("Music").Value = 0.7f;
        form.Row().Do(it => it.Icon(Glyph.Speaker.In(Blue), 44)).Slider(324).Value = 0.25f;
        form.Row(16).Do(it => it.Switch(isOn: true)).Do(it => it.Switch()).Do(it => it.TickBox(isOn: true)).TickBox();
        form.Text("[[gallery_story]]").Aligned(Anchor.TopLeft).Sized(380, 104);
        var colors = form.ScrollRow(380, 92).Named("Colors");
        // Without a glyph each button is a plain swatch. Eight of 56 take 448 in a row 380 wide,
        // so it has to scroll.
        foreach (var ink in new[] { Coral, Orange, Sun, Grass, Teal, Blue, Grape, Pink })
            colors.Content.RoundButton(null, ink, 56);

        var list = dialog.Card.Well(360, 330).At(Anchor.TopRight, -36, -62).ScrollList(0, 0).Fill(0, 3, 8, 0);
        // Eight rows of 64 come to 512 in a well 330 high, enough to make the list scroll.
        for (int number = 1; number <= 8; number++)
        {
            var row = list.Content.Plate(0, 64, radius: 18);
            row.Icon(Glyph.Person.In(Orange), 36).At(Anchor.Left, 16);
            row.Text($"{number} / 8").At(Anchor.Left, 66);
            row.RoundButton(Glyph.Plus, Widgets.Go, 52).At(Anchor.Right, -8);
        }
        dialog.Card.Sunburst(190).At(Anchor.BottomRight, -250, -4).Icon(Stickers.Star, 76);
        var answers = dialog.Card.Row(20).At(Anchor.BottomRight, -40, 34);
        answers.NoButton().OnClick(dialog.SceneObject.Hide);
        answers.YesButton().OnClick(dialog.SceneObject.Hide);
        return dialog;
    }
}
