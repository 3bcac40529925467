/*
 * Builds the pet stand in the world and the menu beside it, and wires both to the components that
 * run them. AddTo works in one pass: the stand and camera, the panel with three tabs whose pages
 * share one card, the purchase components, and then the manager that refers to them.
 * AccessoryPage, ShopPage and PetTile each build widgets and return the component that holds them.
 */
using KORVEN.VYK.Pet;
using KORVEN.VYK.UI;

namespace Nilowise.Content.Pets;

/// <summary>The pet's stand in the square, its close-up camera, and the screen beside it: the pet list and the accessory page.</summary>
internal static class PetScreen
{
    /// <summary>
    /// Used both for the inner drum in Stand and for the pet's root, so changing it moves the pet
    /// along with the surface under its feet.
    /// </summary>
    private const float StandHeight = 0.3f;
    private const float TileWidth = 150, TileHeight = 180;

    /// <summary>
    /// The emblems are picked by position, so Accessories.All needs at least thirteen entries, and
    /// reordering it changes a tab's picture but not the slot behind it.
    /// </summary>
    private static readonly (string Slot, Action<Kit> Emblem)[] Slots =
    [
        (VYKCustomizePet.HatSlotID, Accessories.All[0].Model), (VYKCustomizePet.FaceSlotID, Accessories.All[6].Model),
        (VYKCustomizePet.BackSlotID, Accessories.All[12].Model),
    ];

    /// <summary>
    /// Run this after the controller's joystick, sub-panel and player star are set, because those
    /// references are read once here and handed to the components.
    /// </summary>
    public static void AddTo(WorldScene world)
    {
        var root = new SceneObject("pet on stand").At(0, StandHeight, 0).Turned(Facing.South + 20).Hidden();
        var stand = world.Add(Model.Of(Stand).Show("pet stand").With(new NavObstacle { Radius = 0.9f }, root).At(TownPlaces.PetStand.Position));
        var camera = WorldScene.CloseUp("pet camera", stand, V(0, 0.62, 0), pitch: 14, distance: 6.2f);
        // The panel is anchored at the bottom right, so the view is shifted sideways to leave the
        // pet beside it.
        camera.LensShift = new(-0.3f, 0);
        camera.SceneObject.Add(new ClearView { subject = root });
        world.Controller._petManagerCamera = world.Add(camera.SceneObject).Require<VirtualCamera>();

        var screen = world.Hud.Menus.Layer("Pet screen").Hidden();
        var panel = screen.Box("Panel", 640, 550).At(Anchor.BottomRight, -20, 20).Pops();
        var tabs = panel.Tabs().At(Anchor.TopLeft, 24, 72);
        // The tab that starts on has to match the page that starts visible: the pet list is built
        // shown, the accessory and shop pages hidden.
        var petsTab = tabs.Tab(Glyph.Paw.Sticker(Orange), isOn: true, width: 96).Named("pets");
        var dressTab = tabs.Tab(Stickers.Of(Accessories.All[0].Model), width: 96).Named("accessories");
        var shopTab = tabs.Tab(Stickers.Diamond, width: 96).Named("shop");
        var card = panel.Card(0, 0).Fill();
        card.Heading("[[pet_screen]]").At(Anchor.TopLeft, 30, -16);
        var close = panel.CloseButton().At(Anchor.TopRight, 0, 78);

        var list = card.Layer("Pet list").Fill();
        list.Text("[[pet_screen_hint]]", 20).Aligned(Anchor.Right).Sized(330, 40).At(Anchor.TopRight, -28, -22);
        var grid = list.ScrollGrid(0, 0, TileWidth, TileHeight).Fill(12, 68, 12, 10);
        // Whole pets and single parts ask through separate dialogs, so each purchase component
        // owns its own question, icon and price.
        var petDialog = screen.PurchaseDialog();
        var partDialog = screen.PurchaseDialog();
        var body = AccessoryPage(card);
        var toast = world.Hud.Toast(Glyph.Paw.Sticker(Orange));
        // Takes the accessory page's component as well as partDialog, so AccessoryPage has to run
        // first.
        var parts = new UIPetPartPurchase
        {
            _confirmUnlock = partDialog.Question, _confirmIcon = partDialog.Icon, _comfirmStarImage = partDialog.Price.Star.SceneObject,
            _comfirmDiamondImage = partDialog.Price.Diamond.SceneObject, _uiToast = toast, _uiPlayerStar = world.Controller._uiPlayerStar,
            _customizePetBody = body,
        };
        // The shop page and the manager both receive this one component, so a pet bought from
        // either place is confirmed through petDialog.
        var purchase = new UIPetPurchaseConfirm
        {
            confirm = petDialog.Question, confirmButton = petDialog.Question._yesButton, itemImage = petDialog.Icon,
            starImage = petDialog.Price.Star.SceneObject, diamondImage = petDialog.Price.Diamond.SceneObject,
        };
        var shop = ShopPage(card, purchase, toast);
        // Gathers everything made above, so it has to come after it. PetTile puts its hidden
        // pattern tile into the same grid content that is passed as uiItemContentRoot, so that
        // root already has a child before any pet is listed.
        var manager = new UIPetManager
        {
            scenarioController = world.Controller, petModelRoot = root, playerInputPanel = world.Controller._joystick.SceneObject,
            mainButtonPanel = world.Controller._subUIPanelCanvasGroup.SceneObject, uiItemContentRoot = grid.Content.SceneObject,
            petSelectButton = petsTab, accessoryButton = dressTab, shopButton = shopTab, uiPetShop = shop, petSelectItemPanel = list.SceneObject, uiPetContentPrefab = PetTile(grid.Content),
            petPurchaseConfirmPanel = purchase, uiCustomizePetBody = body, uiPetPartPurchase = parts, uiPlayerStar = world.Controller._uiPlayerStar,
        };
        // These components live on the screen object. The shop's manager is absent because
        // ShopPage has already put it on its own page.
        screen.With(manager, purchase, parts, body);
        close.Clicked.Bind(manager.OnClosePanel);
        petsTab.Changed.Bind(manager.ShowPetSelectWhenOn);
        dressTab.Changed.Bind(manager.SelectAccessoriesWhenOn);
        shopTab.Changed.Bind(manager.ShowShopItemWhenOn);
        // Opening goes from the side button through the controller, which holds this screen
        // object; closing goes straight from the close button to the manager.
        world.Controller.uiPetManager = screen.SceneObject;
        world.Hud.SideButtons.RoundButton(Glyph.Paw, Orange, WorldHud.SideButtonSize).Named("Pets").Clicked.Bind(world.Controller.ShowUIPetManager);
    }

    private static UICustomizePetBody AccessoryPage(Widget card)
    {
        var page = card.Layer("Accessories").Fill().Hidden();
        var slots = page.Tabs().At(Anchor.TopRight, -24, -16);
        // Comparing with the first slot turns on the hat tab alone. Each tab is named with its
        // slot id, not with a caption.
        foreach (var (slot, emblem) in Slots)
            slots.Tab(Stickers.Of(emblem, yaw: 20, pitch: 16), isOn: slot == Slots[0].Slot, width: 80).Named(slot);
        var grid = page.ScrollGrid(0, 0, TileWidth, TileHeight).Fill(12, 100, 12, 10);
        return new UICustomizePetBody
        {
            _buttonSlotGroup = slots.SceneObject, accessoriesUIRoot = page.SceneObject,
            _baseItem = PartPickers.Tile<UIPetCustomizePartItem>(grid.Content, TileWidth, TileHeight),
        };
    }

    private static UIPetShopManager ShopPage(Widget card, UIPetPurchaseConfirm purchase, KVUIToast toast)
    {
        var page = card.Layer("Pet shop").Fill().Hidden();
        page.Text("[[pet_shop]]", 22).Aligned(Anchor.Right).Sized(330, 40).At(Anchor.TopRight, -28, -22);
        var grid = page.ScrollGrid(0, 0, TileWidth, TileHeight).Fill(12, 68, 12, 10);
        var notice = page.Box("Notice", 480, 300).At(0, 0).Hidden();
        notice.Icon(Glyph.Paw.Sticker(Orange), 120).At(Anchor.Top, 0, -10).Floats(new(0, 6), 2.4f, tilt: 8);
        var says = notice.Text("", 28).Sized(480, 140).At(Anchor.Bottom, 0, 10);
        var tile = grid.Content.PriceTile(TileWidth, TileHeight, boughtOnce: false);
        // The component below receives neither currency image, so the choice of diamonds over
        // stars is settled here on the pattern tile. PetTile passes both images instead.
        tile.Price.Diamond.SceneObject.Show();
        tile.Price.Star.SceneObject.Hide();
        var name = tile.Tile.Window.Caption("", 21).OneLine().At(Anchor.Bottom, 0, 4);
        var item = tile.SceneObject.Add(new UIPetShopItemContent
        {
            _button = tile.Button, petNameText = name, priceText = tile.Price.Amount, petImage = tile.Icon,
            purchaseableTextColor = Plum, unpurchaseablePriceTextColor = Coral,
        });
        // The pattern sits inside the list's own content and has an empty name, so left visible it
        // would show as a blank tile among the real ones.
        tile.SceneObject.Hide();
        return page.SceneObject.Add(new UIPetShopManager
        {
            uiPetShopItemContentPrefab = item, uiPetShopContentRoot = grid.Content.SceneObject, petPurchaseConfirmPanel = purchase,
            emptyNotice = notice.SceneObject, emptyNoticeText = says, toast = toast,
        });
    }

    /// <summary>
    /// Some pets in the roster cost stars and others diamonds, so the component is given both
    /// images along with the one amount.
    /// </summary>
    private static UIPetContent PetTile(Widget grid)
    {
        var tile = grid.PriceTile(TileWidth, TileHeight, boughtOnce: true);
        var name = tile.Tile.Window.Caption("", 21).OneLine().At(Anchor.Bottom, 0, 4);
        var content = tile.SceneObject.Add(new UIPetContent
        {
            _button = tile.Button, petNameText = name, petImage = tile.Icon, borderImage = tile.Selected, lockedIcon = tile.Locked,
            purchaseButton = tile.Buy, priceText = tile.Price.Amount, starImage = tile.Price.Star.SceneObject,
            diamondImage = tile.Price.Diamond.SceneObject, purchaseableTextColor = Plum, unpurchaseablePriceTextColor = Coral,
        });
        tile.SceneObject.Hide();
        return content;
    }

    private static void Stand(Kit k)
    {
        k.Drum(default, 0.9, 0.14, 0.06, Orange.Satin);
        k.Drum(default, 0.78, StandHeight, 0.06, Cream);
        // The eighths of a turn and the 45 degree steps belong together: paw 2 stands a quarter of
        // the way round and is turned 90 degrees. A different count needs both numbers changed.
        for (int paw = 0; paw < 8; paw++)
        {
            var at = Around(paw / 8.0, 0.84, 0.08);
            using (k.At(at, paw * 45, 0))
                k.Ball(V(0, 0, 0.04), V(0.045, 0.04, 0.02), Sun.Unlit);
        }
    }
}
