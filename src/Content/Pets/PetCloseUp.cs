/*
 * Builds the pet close-up in code and wires it to the scenario controller: a camera on the
 * companion, a hidden screen of buttons, faces, hearts and food bubbles, and the button that opens
 * it. AddTo makes the widgets first, then hands them to UIPetInteraction, and after that binds the
 * clicks to its methods. FoodList and FoodPurchase build the food list and the purchase dialog,
 * each returning a manager for its caller to link. Faces, hearts and bubbles are placed from
 * OverThePet, so they move together when it changes.
 */
using KORVEN.VYK.Pet;
using KORVEN.VYK.UI;

namespace Nilowise.Content.Pets;

/// <summary>
/// The close-up of the companion: its camera, the buttons to stroke, feed and send it home, its faces and its food list. The cross
/// takes the place of the town's home button, clear of the diamonds' plus.
/// </summary>
internal static class PetCloseUp
{
    /// <summary>Where the pet's head is on the screen in the close-up, for the faces and the bubble.</summary>
    private static readonly Vector2 OverThePet = P(-120, 120);

    public static void AddTo(WorldScene world, SceneObject companion)
    {
        var controller = world.Controller;
        var camera = WorldScene.CloseUp("pet close-up", companion, V(0, 0.4, 0), pitch: 18, distance: 6.4f);
        camera.LensShift = new(-0.14f, -0.04f);
        camera.SceneObject.Add(new ClearView { subject = companion });
        // The object already has its ClearView when world.Add puts it in the scene. Require then
        // fetches the VirtualCamera from it for the controller.
        controller._petInteractionCamera = world.Add(camera.SceneObject).Require<VirtualCamera>();

        var screen = world.Hud.Menus.Layer("Pet close-up").Hidden();
        var buttons = screen.Row(22, Anchor.Bottom).Named("Buttons").At(Anchor.Bottom, 0, 30);
        var stroke = buttons.RoundButton(Glyph.Heart, Pink, 96).Named("Stroke");
        var feed = buttons.RoundButton(WorldGlyphs.Bowl, Orange, 96).Named("Feed");
        var home = buttons.RoundButton(Glyph.Home, Grape, 80).Named("Send home");
        var close = screen.CloseButton().Named("Close").In(Anchor.TopRight);

        // This layer starts hidden and so does each face inside it, so both have to be shown
        // before a face can appear.
        var faces = screen.Layer("Faces").Hidden();
        var manager = new PetEmojiManager
        {
            loveEmojis = [Face(faces, "Love", Emojis.Love)], happyEmojis = [Face(faces, "Happy", Emojis.Happy)],
            angryEmojis = [Face(faces, "Angry", Emojis.Angry)], sickEmojis = [Face(faces, "Sick", Emojis.Sick)], sadEmojis = [Face(faces, "Sad", Emojis.Sad)],
        };
        var hearts = screen.Layer("Stroking").Hidden().With(new SelfHiding { Seconds = 1 });
        // Subtracting x mirrors the table, so a more negative x lands further right. With
        // OverThePet at (-120, 120), the first entry comes to -120 + 230 - 170 = -60 and 120 - 90
        // + 120 = 150.
        foreach (var (x, y, size) in new[] { (-230, 90, 56), (-120, 130, 44), (-180, 200, 36) })
            hearts.Icon(Stickers.Heart, size).At(OverThePet.X - x - 170, OverThePet.Y - y + 120).Floats(new(0, 10), 1.2f, tilt: 10).Pops();
        var giving = screen.Box("Giving", 120, 120).At(OverThePet.X + 60, OverThePet.Y - 90).Hidden().Pops();
        var givingIcon = giving.AddressIcon(110);
        var bubble = screen.Box("Asks for", 0, 0).At(OverThePet.X + 150, OverThePet.Y + 40).Hidden();
        var askedIcon = bubble.Bubble().Padded(12, 9).AddressIcon(64);

        // FoodList comes first because the panel needs its display object. The list needs the
        // panel in turn, so that link can only be set once both exist.
        var (foodPanel, list) = FoodList(screen, controller);
        var panel = new UIPetInteraction
        {
            scenarioController = controller, uiPetInteractionButtonsPanel = buttons.SceneObject, interactionButtons = [stroke, feed, home, close],
            foodDisplayPanel = foodPanel, giveFoodIcon = givingIcon, giveFoodIconRoot = giving.SceneObject, handPetAnimation = hearts.SceneObject,
            petEmojiAnimation = faces.SceneObject, petEmojiManager = manager, petFoodBubbleContent = bubble.SceneObject, uiFoodBubble = askedIcon,
            likeFoodSFX = Sfx.Yum, hateFoodSFX = Sfx.Whine, pettingSFX = Sfx.Purr,
        };
        list.uIPetInteraction = panel;
        screen.With(panel, manager);
        stroke.Clicked.Bind(panel.OnPetButtonClick);
        feed.Clicked.Bind(panel.ToggleGiveFoodPanel);
        home.Clicked.Bind(panel.OnDisbandPetButtonClicked);
        close.Clicked.Bind(panel.CloseUI);
        controller.uiPetInteraction = panel;

        // This button belongs to the HUD's Interactions layer, not to the close-up screen, so it
        // can be shown while that screen is hidden. It and its badge start hidden, and the
        // controller is given both objects.
        var petButton = world.Hud.Interactions.RoundButton(Glyph.Paw, Orange, 88).Named("Pet").Hidden();
        petButton.Clicked.Bind(controller.StartInteractionWithPet);
        controller.petInteractionButton = petButton.SceneObject;
        controller.interactionButtonTween = petButton.Badge().Hidden().With(new SelfHiding { Seconds = 2.5f }).Pops().SceneObject;
    }

    /// <summary>
    /// Renders a face front-on, with yaw and pitch 0, and sets it 70 above OverThePet. The scene
    /// object comes back hidden, ready for the emoji manager's arrays.
    /// </summary>
    private static SceneObject Face(UIRect faces, string name, Action<Kit> face) =>
        faces.Icon(Stickers.Of(face, yaw: 0, pitch: 0), 120).Named(name).At(OverThePet.X, OverThePet.Y + 70).Floats(new(0, 12), 1.4f, tilt: 8).Pops()
            .Hidden().With(new SelfHiding()).SceneObject;

    /// <summary>
    /// Returns the panel beside its manager, because the caller needs the first to display and the
    /// second to link. The manager's uIPetInteraction is still unset at this point.
    /// </summary>
    private static (SceneObject Panel, UIPetFoodListManager List) FoodList(UIRect screen, ScenarioController controller)
    {
        // Below the counters and the cross in the top corner, above the bottom edge, and wide enough for two tiles to a row.
        var panel = screen.Box("Food", 350, 540).At(Anchor.Right, -24, -10).Hidden().Pops();
        var card = panel.Card(0, 0).Fill();
        card.Heading("[[pet_food]]", Orange, 34).OneLine().Sized(300, 48).At(Anchor.Top, 0, -14);
        // The heading ends 14 + 48 = 62 below the card's top, so the inset of 70 starts the grid 8
        // under it.
        var grid = card.ScrollGrid(0, 0, spacing: 12).Fill(16, 70, 16, 16);
        var tile = grid.Content.Tile(null, Sand);
        var icon = tile.Window.AddressIcon(0).Fill(4);
        var amount = tile.Footer.Text("0", 26);
        var item = tile.SceneObject.Add(new UIPetFoodItem { iconImage = icon, textAmount = amount, button = tile.Button });
        var purchase = FoodPurchase(screen, controller);
        var list = panel.SceneObject.Add(new UIPetFoodListManager { contentRoot = grid.Content.SceneObject, itemPrefab = item, uIPetFoodPurchaseMananger = purchase });
        return (panel.SceneObject, list);
    }

    /// <summary>
    /// Builds the dialog on the screen rather than inside the food panel, so it does not depend on
    /// that panel being shown.
    /// </summary>
    private static UIPetFoodPurchaseMananger FoodPurchase(UIRect screen, ScenarioController controller)
    {
        var dialog = screen.Dialog("", 560, 440).Named("Food purchase").Hidden();
        var card = dialog.Card;
        var icon = card.AddressIcon(150).At(Anchor.Top, 0, -26);
        var unit = card.PriceTag(30).At(Anchor.Top, 0, -186);
        var row = card.Row(18).Named("Amount").At(0, -50);
        var minus = row.RoundButton(Glyph.Minus, Coral, 64).Named("Less");
        var amount = row.Text("1", 40);
        var plus = row.RoundButton(Glyph.Plus, Widgets.Go, 64).Named("More");
        var buy = card.Button("Buy", new CandyArt(Widgets.Go, Rim: 5), 260, 86).At(Anchor.Bottom, 0, 26);
        buy.Icon(Glyph.Tick, 48).At(Anchor.Left, 26, 3);
        var total = buy.PriceTag(34, Widgets.Go).At(30, 3);
        // The controller's _uiPlayerStar is read once, here, so it has to be set before AddTo
        // runs. Unit and total price each bring a star and a diamond image, and the manager gets
        // all four.
        var manager = new UIPetFoodPurchaseMananger
        {
            uiPanel = dialog.SceneObject, iconFoodImage = icon, textFoodPrice = unit.Amount, textAmount = amount, textTotalAmount = total.Amount,
            starPriceImage = unit.Star.SceneObject, diamondPriceImage = unit.Diamond.SceneObject, starTotalPriceImage = total.Star.SceneObject,
            diamondTotalPriceImage = total.Diamond.SceneObject, purchaseButton = buy, uiPlayerStar = controller._uiPlayerStar,
        };
        dialog.SceneObject.Add(manager);
        minus.Clicked.Bind(manager.OnDecreaseButtonClick);
        plus.Clicked.Bind(manager.OnIncreaseButtonClick);
        buy.Clicked.Bind(manager.OnPurchaseButtonClick);
        // The dialog's cross counts as cancel, so closing goes through the manager as the other
        // buttons do.
        dialog.Close.Clicked.Bind(manager.OnCancelButtonClick);
        return manager;
    }
}
