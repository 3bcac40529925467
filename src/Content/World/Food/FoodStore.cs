/*
 * Registers the foods as icons and models, and builds the store in a world. Register covers the
 * assets, and AddTo makes the avatar's needs, the screen, the stall and the close-up camera, then
 * hands the screen and camera to the scenario controller. The needs come first because the habits,
 * the screen and the waypoint all hang on them. The Foods table ties it together: an id gives the
 * names of a food's icon and template, and its model is used for both.
 */
namespace Nilowise.Content.Food;

/// <summary>The food store: a stall with a cook, a screen of every food for stars, and the avatar's needs with their meters.</summary>
public static class FoodStore
{
    /// <summary>
    /// Passed to Model.Of for the dishes in the hands, the counter and the toothbrush alike, so a
    /// change reaches all of them.
    /// </summary>
    private const float Detail = 2;
    /// <summary>The child is offered the store in front of the counter, where the store's camera sees them beside its screen.</summary>
    private const float CounterReach = 1.5f;

    /// <summary>
    /// Used for the camera's placing and for the step back on narrow screens, which must start from
    /// the same distance.
    /// </summary>
    private const float CameraDistance = 13;

    /// <summary>By food id; the table's rows name the same ids.</summary>
    public static readonly (string Id, Action<Kit> Model)[] Foods =
    [
        ("khao_man_kai", Dishes.KhaoManKai), ("pad_thai", Dishes.PadThai), ("khao_phat", Dishes.KhaoPhat), ("tom_yum", Dishes.TomYum),
        ("green_curry", Dishes.GreenCurry), ("massaman", Dishes.Massaman), ("som_tam", Dishes.SomTam),
        ("khao_niao_mamuang", Dishes.KhaoNiaoMamuang), ("satay", Dishes.Satay), ("khai_jiao", Dishes.KhaiJiao), ("moo_ping", Dishes.MooPing),
        ("kuaitiao", Dishes.Kuaitiao), ("banana", Dishes.Banana), ("apple", Dishes.Apple), ("watermelon", Dishes.Watermelon),
        ("papaya", Dishes.Papaya), ("carrot", Dishes.Carrot), ("broccoli", Dishes.Broccoli), ("milk", Dishes.Milk),
        ("boiled_egg", Dishes.BoiledEgg), ("toast", Dishes.Toast), ("grilled_fish", Dishes.GrilledFish), ("yoghurt", Dishes.Yoghurt),
        ("coconut_water", Dishes.CoconutWater),
    ];

    public static void Register()
    {
        Habits.Register();
        // The store's own sign, so that its button never looks like the dish that the child holds and may eat.
        Catalogue.AddIconTemplate("icon_action_food_store", () => WorldGlyphs.Basket);
        foreach (var (id, model) in Foods)
        {
            // The hungry people's bubbles ask for the sprite, the store's tiles for the template: both draw it once.
            var icon = new Lazy<Sprite>(() => Stickers.Of(model, pitch: 40));
            // Both registrations close over one Lazy, so whichever is asked first draws the
            // picture and the other reuses it.
            Catalogue.AddIcon($"icon_food_{id}", () => icon.Value);
            Catalogue.AddIconTemplate($"icon_food_{id}", () => icon.Value);
            // The name is the food's id after "food_", and each request builds a new object
            // through Look.
            Assets.AddTemplate($"food_{id}", () => Look(model), AssetLoaderService.DefaultLabel);
        }
    }

    /// <summary>The look of a food in the hands, or none for an id that is not a food.</summary>
    public static SceneObject? ModelOf(string foodId) =>
        Array.Find(Foods, food => food.Id == foodId) is { Model: { } model } ? Look(model) : null;

    /// <summary>
    /// Dishes are modelled about a hand wide; the scale of 1.6 makes a plate of radius 0.17 about
    /// 0.27 in the hands.
    /// </summary>
    private static SceneObject Look(Action<Kit> model) => Model.Of(model, Detail).Show().Scaled(1.6f);

    public static void AddTo(WorldScene world)
    {
        // Needs must be made before the habits and the screen, which both take them, and the
        // screen before the stall, which takes its close button.
        var need = AddNeeds(world);
        Habits.AddTo(world, need);
        var (screen, close) = Screen(world, need);
        // The counter holds the very TriggerEvent that is added to the stall's object below, next
        // to the trigger collider; a second instance there would leave the counter listening to
        // the wrong one.
        var counter = new PlayerActionSpot { _scenarioController = world.Controller, _triggerEvent = new TriggerEvent(), actionID = TriggerFoodStore.BuyAction };
        var stall = new TriggerFoodStore { _counter = counter, _buttonExit = close };
        // The cook stands at z = 0.9, behind the counter, and the child's side is towards negative
        // z.
        var cook = People.Preset("Shopkeeper").Turned(Facing.South).At(0, 0, 0.9f).With(new NavObstacle { Radius = 0.3f });
        var arrow = StreetTrash.Waypoint().At(0, 4.4f, 0);
        // The needs component gets the waypoint here, while the arrow and the waypoint themselves
        // become part of the stall's object below.
        need._foodStoreWayPoint = new FoodStoreWayPoint { waypoints = [arrow] };
        // The trigger's centre is 0.9 in front of the counter, so with a radius of 1.5 it covers z
        // from -2.4 to 0.6. The obstacle keeps walkers out of the counter itself.
        world.Add(new SceneObject("food store", cook, Model.Of(Counter, Detail).Show().With(new NavObstacle { Size = V(2.4, 1, 0.7) }),
            new SphereCollider { IsTrigger = true, Radius = CounterReach, Center = V(0, 0.5, -0.9) }, counter._triggerEvent, counter, stall,
            arrow, need._foodStoreWayPoint).At(TownPlaces.FoodStore.Position));
        // Bound to OnReady, so that the cook is marked once the controller reports itself ready
        // and not while the world is still being put together.
        world.Controller.OnReady.Bind(() => world.Controller.MarkAsSpeaker(cook, TriggerFoodStore.BuyAction));
        // The counter and its cook on the left, clear of the store's screen on the right.
        var camera = WorldScene.CloseUp("food store camera", cook, V(0, 0.9, -1.2), pitch: 22, distance: CameraDistance);
        // Shifts the picture sideways without turning the camera, which leaves the view of the
        // stall straight.
        camera.LensShift = new(-0.25f, 0);
        camera.SceneObject.Add(new NarrowScreenStepBack { _camera = camera, _distance = CameraDistance });
        (world.Controller.uiFoodStore, world.Controller._foodStoreCamera) = (screen, camera);
        world.Add(camera.SceneObject);
    }

    /// <summary>
    /// Builds the needs component on the player, with the parts of the HUD that it drives, and
    /// returns it once NeedMeters has filled in the meters. The player must already have a "hands"
    /// child, since the toothbrush is added to it.
    /// </summary>
    private static VYKCharacterNeed AddNeeds(WorldScene world)
    {
        var eat = world.Hud.Interactions.RoundButton(EatIcon.Value, Widgets.Go, 96).Named("Eat");
        // The carbohydrate icon is only the starting picture. The needs component gets this
        // toast's Image, found by the names Pill and Icon, so those names must hold.
        var toast = world.Hud.Toast(FoodGroupArt.IconOf(FoodGroup.Carbohydrate));
        var brush = world.Player.Child("hands")!.Add(Model.Of(Habits.Toothbrush, Detail).Show().At(0.06f, 0.28f, -0.12f).Turned(90).Scaled(1.6f));
        world.Add(new SceneObject("food groups", FoodGroupArt.Book()));
        var need = world.Player.Add(new VYKCharacterNeed
        {
            _scenarioController = world.Controller, brushInHand = brush,
            OnBrushTeeth = { Sfx.Brush.Play }, OnExercise = { Sfx.Whoosh.Play }, OnFeelStrong = { Sfx.Yay.Play },
            _characterNeedsModel = world.Player.Add(new CharacterNeedsModel()), eatingButton = eat,
            uiToast = toast, _popUpIcon = toast.SceneObject.Child("Pill")!.Child("Icon")!.Require<Image>().Sized(56, 56), _overCaloriesIcon = FoodGroupArt.Energy.Value,
            FoodLooks = ModelOf, OnReceivedFood = { Sfx.Munch.Play },
            _bubbleFoodNeedGroup = world.Hud.Bubbles.Layer("Hungry bubble").SceneObject, bubbleFoodNeedPrefab = HungryBubble(),
        });
        return NeedMeters.Fill(need, world.Hud.Needs);
    }

    /// <summary>
    /// One picture for both Eat buttons, on the HUD and on the store's panel, drawn when the first
    /// is built.
    /// </summary>
    private static readonly Lazy<Sprite> EatIcon = new(() => Stickers.Of(Dishes.KhaoManKai, pitch: 50));

    /// <summary>"I'm hungry!" over the avatar, with a bowl of rice.</summary>
    private static SnapUItoWorldObject HungryBubble()
    {
        // Hidden because it is a pattern to copy from: the needs component receives it as a
        // prefab, with a separate layer for the bubbles. Its icon starts empty.
        var root = Widgets.Template("Hungry bubble").Hidden();
        var bubble = root.Box("Float", 0, 0).Floats(P(0, 4), 2.2f).Bubble().Padded(16, 9);
        var icon = bubble.Icon(null, 48);
        bubble.Text("[[need_hungry_bubble]]", 24).OneLine();
        return root.With(new UIFoodBubble { foodIconImage = icon }).SceneObject.Add(new SnapUItoWorldObject { IsHideWithTarget = true });
    }

    /// <summary>
    /// Returns the close button beside the screen, because the stall and not the screen takes it as
    /// its exit.
    /// </summary>
    private static (SceneObject Screen, Button Close) Screen(WorldScene world, VYKCharacterNeed need)
    {
        var screen = world.Hud.Menus.Layer("Food store").Hidden();
        var panel = screen.Box("Panel", 620, 560).At(Anchor.BottomRight, -20, 20).Pops();
        var card = panel.Card(0, 0).Fill();
        card.Heading("[[food_store]]").At(Anchor.TopLeft, 30, -16);
        card.Text("[[food_hint]]", 20).Aligned(Anchor.Right).Sized(300, 48).At(Anchor.TopRight, -28, -20);
        // This one tile becomes the store's base item, with boughtOnce off because a food can be
        // bought again and again.
        var tile = card.ScrollGrid(0, 0, 126, 150).Fill(12, 72, 12, 10).Content.PriceTile(126, 150, boughtOnce: false);
        var close = panel.CloseButton().At(Anchor.TopRight, 0, 64);
        var eat = panel.RoundButton(EatIcon.Value, Widgets.Go, 96).Named("Eat").At(Anchor.BottomLeft, -116, 0).Hidden();
        var flight = screen.Box("Flying food", 150, 150).Loose().Hidden();
        var store = new UIFoodStore
        {
            _baseItem = tile.SceneObject.Add(new UIFoodStoreItem { selectButton = tile.Button, _iconImage = tile.Icon, _priceText = tile.Price.Amount }),
            foodRunningAnimation = flight, foodRunningAnimationIcon = flight.AddressIcon(150), eatButton = eat,
            _scenarioController = world.Controller, _playerNeed = need, OnFoodPurchaseSuccessed = { Sfx.Purchase.Play },
        };
        // Store and detail panel refer to each other, so the store is made first, passed to Build,
        // and given the result. It joins the screen last, when both references are set.
        store.uiFoodStoreItemDetail = FoodPanel.Build(screen, store, world, need);
        screen.With(store);
        return (screen.SceneObject, close);
    }

    private static void Counter(Kit k)
    {
        // The body fills the height from 0 to 0.9 and the top ends at 0.95, which is where the
        // three dishes are set down.
        k.Box(V(0, 0.45, 0), V(2.2, 0.9, 0.6), 0.05, Cream.Mix(Sun, 0.2f));
        k.Box(V(0, 0.92, 0), V(2.3, 0.06, 0.7), 0.02, Coral.Satin);
        foreach (int side in BothSides)
            k.Capsule(V(side * 1.05, 0.9, 0.2), V(side * 1.05, 2.4, 0.2), 0.04, White);
        k.Box(V(0, 2.45, 0.2), V(2.5, 0.12, 1.1), 0.03, Coral);
        // Stripes 0.25 wide on a step of 0.5 leave equal bands of coral between them. They sit
        // against the awning's front edge at z = -0.35.
        for (int stripe = 0; stripe < 5; stripe++)
            k.Box(V(-1 + stripe * 0.5, 2.38, -0.36), V(0.25, 0.18, 0.02), 0.01, White);
        // Each dish draws around its own origin, so the block moves that origin onto the counter
        // for one dish at a time. Without it all three would stand in one spot on the ground.
        using (k.At(V(-0.6, 0.95, 0), 0, 0, 0))
            Dishes.PadThai(k);
        using (k.At(V(0, 0.95, 0), 0, 0, 0))
            Dishes.TomYum(k);
        using (k.At(V(0.6, 0.95, 0), 0, 0, 0))
            Dishes.Watermelon(k);
    }
}
