/*
 * Sets up the furniture seller: a shopkeeper, a pedestal with a swinging preview, a close-up
 * camera and the shop screen. AddTo builds the screen first, because the seller component needs
 * its scene object, shop and close button. It then groups the keeper, pedestal, customer spot and
 * trigger under one object, so their places are relative to the seller's place in town. The keeper
 * is marked as a speaker only when the controller is ready.
 */
namespace Nilowise.Content.Furniture;

/// <summary>The seller, the pedestal and the shop's screen.</summary>
internal static class FurnitureShop
{
    private const float PedestalHeight = 0.2f;

    private static readonly Vector3 PedestalPlace = V(1.5, 0, -0.5);

    /// <summary>
    /// Each tag also names its tab. The first is taken from UIPropShop, and the tab with that tag
    /// is the one that starts switched on.
    /// </summary>
    private static readonly (string Tag, Action<Kit> Emblem)[] Tabs =
    [
        (UIPropShop.FirstTag, TablePieces.Tea), ("seat", SeatPieces.Armchair), ("garden", GardenPieces.TulipPot), ("toy", ToyPieces.Teddy),
    ];

    public static void AddTo(WorldScene world)
    {
        var keeper = People.Preset("Shopkeeper").Turned(Facing.South).With(new NavObstacle { Radius = 0.3f });
        // Swings between -28 and 28 degrees, one full cycle taking about 5.7 units of time (2π /
        // 1.1).
        var turntable = new SceneObject("turntable", new Drift(static (it, time) => it.Turned(28 * Sin(time * 1.1f))));
        // The turntable sits at the height of the upper drum, so a previewed piece stands on the
        // pedestal and not inside it.
        var pedestal = Model.Of(Pedestal).Show("pedestal").At(PedestalPlace).With(new NavObstacle { Radius = 0.7f }, turntable.At(0, PedestalHeight, 0));
        var camera = WorldScene.CloseUp("furniture camera", pedestal, V(-0.1, 0.8, 0), pitch: 20, distance: 12.5f);
        camera.LensShift = new(-0.25f, 0);
        var (screen, shop, close) = Screen(world);
        var seller = new TriggerFurnitureSeller
        {
            _scenarioController = world.Controller, _shopCamera = world.Add(camera.SceneObject), _previewPivot = turntable,
            _furnitureShopCanvas = screen, _shop = shop, _buttonExitShop = close, OnDelivered = { Sfx.Purchase.Play },
            _standingPivot = new SceneObject("customer").At(PedestalPlace + V(1.4, 0, -0.3)).Turned(235),
            _triggerEvent = new TriggerEvent(),
        };
        // The sphere is centred at x 1.3 with radius 1.6, so it takes in both the pedestal and the
        // keeper, who stands at the group's origin.
        world.Add(new SceneObject("furniture seller",
            keeper, pedestal, seller._standingPivot, new SphereCollider { IsTrigger = true, Radius = 1.6f, Center = PedestalPlace + V(-0.2, 0.5, 0) }, seller._triggerEvent, seller)
            .At(TownPlaces.FurnitureSeller.Position));
        world.Controller.OnReady.Bind(() => world.Controller.MarkAsSpeaker(keeper, TriggerFurnitureSeller.BuyAction));
    }

    private static void Pedestal(Kit k)
    {
        k.Drum(default, 0.85, 0.12, 0.05, Blue.Satin);
        k.Drum(default, 0.74, PedestalHeight, 0.05, Cream);
        // Dividing by 14.0 keeps the fraction of a turn; in whole numbers every bulb would land on
        // the same point. Radius 0.8 lies on the step between the drums of 0.74 and 0.85.
        for (int bulb = 0; bulb < 14; bulb++)
            k.Ball(Around(bulb / 14.0, 0.8, 0.13), 0.035, Sun.Unlit);
    }

    private static (SceneObject Screen, UIPropShop Shop, Button Close) Screen(WorldScene world)
    {
        var screen = world.Hud.Menus.Layer("Furniture shop").Hidden();
        var panel = screen.Box("Panel", 620, 530).At(Anchor.BottomRight, -20, 20).Pops();
        var tabs = panel.Tabs().At(Anchor.TopLeft, 24, 72);
        foreach (var (tag, emblem) in Tabs)
            tabs.Tab(Stickers.Of(emblem, pitch: 22), isOn: tag == UIPropShop.FirstTag, width: 96).Named(tag);
        var card = panel.Card(0, 0).Fill();
        card.Heading("[[furniture_shop]]").At(Anchor.TopLeft, 30, -16);
        card.Text("[[furniture_hint]]", 20).Aligned(Anchor.Right).Sized(310, 40).At(Anchor.TopRight, -28, -22);
        // The tile's 174 by 212 must match the cell size given to the grid. This single tile
        // becomes the shop's base item below.
        var tile = card.ScrollGrid(0, 0, 174, 212).Fill(12, 68, 12, 10).Content.PriceTile(174, 212, boughtOnce: false);
        var close = panel.CloseButton().At(Anchor.TopRight, 0, 78);
        var purchase = screen.PurchaseDialog();
        var shop = new UIPropShop
        {
            _buttonTagGroup = tabs.SceneObject, _uiToast = world.Hud.Toast(Stickers.Star), _uiPlayerStar = world.Controller._uiPlayerStar,
            _uiConfirmBuy = purchase.Question, _uiConfirmIcon = purchase.Icon,
            _uiConfirmStarImage = purchase.Price.Star.SceneObject, _uiConfirmDiamondImage = purchase.Price.Diamond.SceneObject,
            _baseShopItem = tile.SceneObject.Add(new UIPropShopItem
            {
                _button = tile.Button, _selected = tile.Selected, _icon = tile.Icon, ButtonBuy = tile.Buy, _textStarCost = tile.Price.Amount,
                starImage = tile.Price.Star.SceneObject, diamondImage = tile.Price.Diamond.SceneObject,
            }),
        };
        return (screen.With(shop).SceneObject, shop, close);
    }
}
