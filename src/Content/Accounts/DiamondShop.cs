/*
 * Builds the hidden store layer: the shop panel with its grid of packs, then the grown-up's gate,
 * the purchase questions, the loading cover and the toast. One UIDiamondShop on the layer holds
 * them all and handles the link and close buttons. PackTile makes the hidden pattern from which
 * that component gets its tiles.
 */
using KORVEN.VYK.IAP;

namespace Nilowise.Content.Accounts;

/// <summary>The diamond packs, behind a grown-up's year of birth.</summary>
internal static class DiamondShop
{
    private const float TileWidth = 176, TileHeight = 196;

    public static UIDiamondShop AddTo(Canvas menus)
    {
        var layer = menus.Layer("Diamond store").Hidden();
        var shopPanel = layer.Layer("Shop");
        // The dimmer and the link button belong to the shop panel and not to the layer, so they
        // come and go with it while the gate and the questions do not.
        shopPanel.Dimmer(0.45f);
        var panel = shopPanel.Card(860, 540).Named("Panel").At(0, -14).Pops();
        panel.Heading("[[shop_title]]", Blue).At(Anchor.TopLeft, 34, -18);
        panel.Text("[[shop_hint]]", 22).Aligned(Anchor.Right).OneLine().Sized(380, 40).At(Anchor.TopRight, -100, -24);
        var close = panel.CornerCross(layer.SceneObject);
        // The insets leave 860 - 44 = 816 across: four tiles with gaps of 16 take 752, and a fifth
        // would need 944.
        var grid = panel.ScrollGrid(0, 0, TileWidth, TileHeight, 16).Fill(22, 84, 22, 18);
        var link = shopPanel.PillButton("[[shop_link]]", Grape, 260, 64, Glyph.Cloud).Named("Keep it safe").At(Anchor.BottomLeft, 24, 24);

        // The initializers run from top to bottom, so their order is also the order in which the
        // dialogs, the cover and the toast join the layer.
        var shop = new UIDiamondShop
        {
            shopPanel = shopPanel.SceneObject, uIParentConfirm = ParentalGate.AddTo(layer), _uiConfirmBuy = layer.YesNo(), starterPackConfirmBuy = layer.YesNo(),
            packageContentPrefab = PackTile(), packageContentParent = grid.Content.SceneObject, linkAccountBotton = link,
            loadingPanel = layer.LoadingCover(), toast = layer.Toast(Stickers.Diamond),
        };
        link.OnClick(shop.ShowLinkAccountUI);
        close.OnClick(shop.CloseUI);
        // The shop sits on this same layer, and the town reads its Active to hold back advice, so
        // ending the shop must hide the layer itself and not just the panel.
        shop.onEndUI = layer.SceneObject.Hide;
        layer.With(shop);
        return shop;
    }

    private static DiamondPackageContent PackTile()
    {
        var tile = Widgets.Template("Pack", TileWidth, TileHeight).Hidden();
        var button = tile.Button("Pack", new TileArt(Grape.Light(0.55f), 52), TileWidth, TileHeight);
        var diamond = button.Icon(Stickers.Diamond, 92).At(0, 16);
        // Gift and diamond share the middle of the tile, as the starter title and the amount share
        // its top, so a tile should show one of each pair.
        var gift = button.Icon(Glyph.Gift.Sticker(Pink), 84).At(0, 12);
        var amount = button.Caption("", 30, Blue).OneLine().Sized(TileWidth - 24, 40).At(Anchor.Top, 0, -6);
        var starter = button.Caption("[[shop_starter]]", 22, Pink).OneLine().Sized(TileWidth - 20, 34).At(Anchor.Top, 0, -8);
        var price = button.Text("", 24).OneLine().Sized(TileWidth - 20, 40).At(Anchor.Bottom, 0, 6);
        var content = new DiamondPackageContent
        {
            packageImage = gift.SceneObject, diamondImage = diamond.SceneObject, amountText = amount, priceText = price, starterPackText = starter,
        };
        button.OnClick(content.OnSelectedPackage);
        return tile.SceneObject.Add(content);
    }
}
