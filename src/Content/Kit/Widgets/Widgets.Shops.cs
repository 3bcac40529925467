namespace Nilowise.Content;

public static partial class Widgets
{
    private static readonly AnimationClip Beckon = new AnimationClip("beckon", 0.9f, loops: true).Scale("", (0, 1), (0.45f, 1.08f));

    extension(Widget parent)
    {
        /// <summary>A star, a hidden diamond and an amount. Give it the ink of the ground when that is a strong colour.</summary>
        public PriceTag PriceTag(float size = 24, Ink? ground = null)
        {
            var row = parent.Row(size * 0.15f).Named("Price");
            return row.SceneObject.Add(new PriceTag
            {
                Star = row.Icon(Stickers.Star, size * 1.3f).Named("Star"),
                Diamond = row.Icon(Stickers.Diamond, size * 1.3f).Named("Diamond").Hidden(),
                Amount = ground is null ? row.Text("", size) : row.Caption("", size, ground),
            });
        }

        /// <summary>
        /// A tile that takes its colour from its place among its neighbours. One that is <paramref name="boughtOnce"/> shows its price
        /// only while it is locked, and a tick when not.
        /// </summary>
        public PriceTile PriceTile(float width = 132, float height = 158, bool boughtOnce = true)
        {
            float footer = MathF.Round(height * 0.28f);
            var tile = parent.Tile(null, Sky, width, height, footer);
            var icon = tile.Window.AddressIcon(0).Fill(1);
            var selected = tile.Layer("Chosen").Hidden();
            tile.Selected.SetParent(selected.SceneObject, keepWorldPose: false);
            tile.Selected.Show();

            var locked = tile.Layer("Locked").Hidden();
            tile.Locked.DestroyNow();
            tile.Locked = locked.SceneObject;
            locked.Icon(new PadlockArt(), height * 0.25f).At(Anchor.TopRight, -6, -8);
            if (boughtOnce)
            {
                tile.Footer.Icon(Glyph.Tick.In(Mint.Dark(0.2f)), footer * 0.6f);
                selected.Image(new CandyArt(Go, Rim: 0), footer * 1.4f, footer * 0.7f).On(Anchor.Bottom, 0, footer / 2).Pops()
                    .Icon(Glyph.Tick, footer * 0.5f).At(0, 1);
                locked.Plate(footer * 1.8f, footer * 0.84f, White, 6).On(Anchor.Bottom, 0, footer / 2);
            }

            var strip = (boughtOnce ? locked : tile.Rect).Box("Strip", width, footer).At(Anchor.Bottom);
            var buy = strip.Button("Buy", new CandyArt(Lime.Mix(Grass, 0.5f), Rim: 3), width, footer + 6).With(new Animation(Beckon)).Hidden();
            return tile.SceneObject.Add(new PriceTile
            {
                Button = tile.Button,
                Icon = icon,
                Tile = tile,
                Price = strip.PriceTag(footer * 0.58f).At(0, 1),
                Buy = buy,
                Selected = selected.SceneObject,
                Locked = locked.SceneObject,
            });
        }

        /// <summary>At the foot of a card: a cross, and a big tick with the price on it.</summary>
        public (Button Yes, Button No, PriceTag Price) BuyButtons()
        {
            var no = parent.PillButton("", Coral, 190, 72, Glyph.Cross).Named("No").Cancels().At(Anchor.Bottom, -160, 38);
            var yes = parent.Button("Yes", new CandyArt(Go, Rim: 5), 290, 92).At(Anchor.Bottom, 110, 28);
            yes.Icon(Glyph.Tick, 54).At(Anchor.Left, 30, 3);
            return (yes, no, yes.PriceTag(38, Go).At(32, 3));
        }

        /// <summary>Hidden until asked: the thing on a sunburst, the question, a cross, and a big tick with the price.</summary>
        public PurchaseDialog PurchaseDialog()
        {
            var dialog = parent.Dialog("", 600, 470, closable: false).Named("Purchase").Hidden();
            var card = dialog.Card;
            var window = card.Plate(0, 0, Grape.Light(0.35f), 26).Fill(14, 14, 14, 226).With(new Mask { Radius = 26 });
            window.Sunburst(760, White);
            foreach (var (x, y, size, seconds) in new[] { (-215, 55, 44, 2.6f), (-160, -55, 30, 3.4f), (170, 62, 30, 3), (220, -40, 46, 2.2f) })
                window.Icon(Glyph.Star.Sticker(Sun), size).At(x, y).Floats(new(0, 6), seconds, tilt: 12);
            var icon = window.AddressIcon(210).Floats(new(0, 4), 2.4f, tilt: 3);

            var message = card.Text("", 32).Named("Message").Fill(30, 250, 30, 132);
            var (yes, no, price) = card.BuyButtons();
            var question = new KVUIYesNo { _yesButton = yes, _noButton = no, _textMessage = message, _textYes = price.Amount, _textNo = no.Label };
            return dialog.With(question).SceneObject.Add(new PurchaseDialog { Question = question, Message = message, Icon = icon, Price = price });
        }
    }
}
