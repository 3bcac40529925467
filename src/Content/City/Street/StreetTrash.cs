/*
 * Sets up the town's trash game: trash to pick up, sets of bins, arrows over them, the bonus and
 * happiness meters, and the faces that answer a throw. Register fills the icon catalogue, and
 * AddTo builds the scene, then calls on Composting, TendedTrees and Crafts for their parts. The
 * Kinds table is the link between an item's id, its drawing and its bin. ModelOf turns an id into
 * a model and is handed on as a function to the pick-up trigger and the compost panel. Triggers
 * made here mostly report to the world's controller, which decides what happens.
 */
using EMOJI_FLOATING;

namespace Nilowise.Content;

/// <summary>Trash to pick up all over the town, carried in the hands to a set of bins where each kind has its own.</summary>
public static class StreetTrash
{
    private const float Detail = 2;
    /// <summary>
    /// Radius of the trigger ball on the template's root. LyingScale is set on the child "item", so
    /// it does not stretch this reach.
    /// </summary>
    private const float PickUpReach = 0.9f;
    /// <summary>
    /// How long a face stays before DisableAfter turns it off. It has to outlast the 0.35 seconds
    /// of Pop.
    /// </summary>
    private const float FaceSeconds = 1.6f;

    /// <summary>Trash is drawn larger than life, so that a child sees it from afar.</summary>
    private const float LyingScale = 2.2f;

    public const string TemplateName = "street trash";

    /// <summary>By item id, with the bin kind that takes it.</summary>
    public static readonly (string Id, Action<Kit> Model, string Bin)[] Kinds =
    [
        ("banana_peel", Litter.BananaPeel, "organic"), ("apple_core", Litter.AppleCore, "organic"), ("fish_bone", Litter.FishBone, "organic"),
        ("plastic_bottle", Litter.PlasticBottle, "recycle"), ("drink_can", Litter.DrinkCan, "recycle"), ("newspaper", Litter.Newspaper, "recycle"),
        ("snack_bag", Litter.SnackBag, "general"), ("foam_box", Litter.FoamBox, "general"), ("tissue", Litter.Tissue, "general"),
        ("battery", Litter.Battery, "hazard"), ("light_bulb", Litter.LightBulb, "hazard"), ("spray_can", Litter.SprayCan, "hazard"),
    ];

    /// <summary>
    /// The keys hold the whole height, not a change from where the arrow stands, so the lower one
    /// must match the position that Waypoint sets. The turn ends at 360, the same pose as 0, so the
    /// loop has no jerk.
    /// </summary>
    private static readonly AnimationClip Bob = new AnimationClip("bob", 1.2f, loops: true)
        .Move("", (0, V(0, Bins.Height + 1.3f, 0)), (0.6f, V(0, Bins.Height + 1.6f, 0)))
        .Turn("", (0, V(0, 0, 0)), (1.2f, V(0, 360, 0)));

    /// <summary>
    /// Scales the animated object itself, up to 1. A face's own size is therefore set on a child
    /// model, where this clip does not overwrite it.
    /// </summary>
    private static readonly AnimationClip Pop = new AnimationClip("pop", 0.35f).Scale("", (0, 0.3f), (0.35f, 1, Ease.OutBack));

    private static readonly Glyph Hand = new("M7 13V6.5a1.5 1.5 0 013 0V12M10 11V4.5a1.5 1.5 0 013 0V11M13 11V5.5a1.5 1.5 0 013 0v6.5", "M16 11.5a1.5 1.5 0 013 0V15a7 7 0 01-7 7h-.5A6.5 6.5 0 015 15.5V13a1.5 1.5 0 013 0", 2.2f);
    private static readonly Glyph Drop = new("M12 3v10M8 9.5l4 4 4-4", "M5 18h14v3H5z", 2.6f);
    private static readonly Glyph Bolt = new("M13.5 3 6 13.5h5.5L10 21l8-11h-5.5z", Weight: 2.3f);
    private static readonly Glyph Bin = new("M5 7h14l-1.3 14H6.3z", "M3.5 7h17M9 7V4h6v3M10 11v6M14 11v6", 2.2f);

    public static void Register()
    {
        Catalogue.AddIconTemplate("icon_action_pick_up_trash", () => Hand);
        Catalogue.AddIconTemplate("icon_action_trash_bin", () => Bin);
        Catalogue.AddIconTemplate("icon_action_drop", () => Drop);
        Composting.Register();
        Crafts.Register();
        // The item id doubles as the icon's address. Each pass has its own model variable, so the
        // delayed function draws the right one.
        foreach (var (id, model, _) in Kinds)
            Catalogue.AddIconTemplate(id, () => Stickers.Of(model, pitch: 40));
    }

    public static void AddTo(WorldScene world)
    {
        // The hands are a point 0.9 up and 0.38 ahead of the player. Their scale of 0.8 shrinks
        // what is put under them.
        world.Player.Add(new CharacterCarryItem { carryItemPosition = world.Player.Add(new SceneObject("hands").At(0, 0.9f, 0.38f).Scaled(0.8f)) });
        var spots = world.Add(new SceneObject("trash spots"));
        // The spots' parent exists at once, but its children come when this delayed step runs, so
        // code that runs during building must not count on finding them.
        world.AddLater(() =>
        {
            foreach (var (spot, index) in TownPlaces.TrashPoints.Select((spot, index) => (spot, index)))
                spots.Add(spot.Put(new($"trash spot {index}", new CityTrashSpawnPoint())));
        });
        world.Add(new SceneObject("street trash", new CityTrashesViewControl { trashPrefab = world.Add(Template()), trashSpawnLocationParent = spots }));
        var storeButton = StoreButton();
        // ToArray matters: the sets are walked twice below, once to add arrows and once to put
        // them in the scene. A lazy query would build new sets the second time, and the arrows
        // would hang on sets that are not in the town.
        var sets = TownPlaces.BinSets.Select((set, index) => set.Put(BinSet(index, world.Controller, storeButton))).ToArray();
        var waypoints = new CityWaypointManager { trashBinWaypoints = [.. sets.Select(set => set.Add(Waypoint()))] };
        world.Add(new SceneObject("bins", [waypoints, .. sets]));
        BonusMeter(world.Hud.Notices);
        world.Controller._uiToast = world.Hud.Toast(Glyph.Alert.Sticker(Orange));
        HappinessMeter(world.Hud.Needs);
        // Fills in a field of the manager made above, so it must come after it; Crafts then gets
        // the same manager.
        waypoints.compostBinWaypoint = Composting.AddTo(world, ModelOf).Add(Waypoint());
        TendedTrees.AddTo(world);
        Crafts.AddTo(world, waypoints);
    }

    /// <summary>How happy the town is, with a face for each of its five steps; a tap shows what the happiness is made of.</summary>
    private static void HappinessMeter(Widget parent)
    {
        // Gives each face the upper and lower bounds of a band a quarter wide around step / 4.
        // Step 2 covers 0.375 to 0.625. The end bands run to -0.125 and 1.125, so 0 and 1 fall
        // well inside them and no gap is left between.
        var faces = Faces.Moods.Select((mood, step) => new UIIconMeterImageSet((step + 0.5f) / 4, (step - 0.5f) / 4, Stickers.Of(mood, yaw: 0, pitch: 0)));
        var opener = parent.Button("Town happiness", null, 130, 30);
        var meter = opener.IconColorMeter(130, [.. faces]).Named("Meter");
        meter.SceneObject.Add(new CityHappinessMeterViewControl { iconColorMeter = meter });
        HappinessSummary(opener);
    }

    /// <summary>
    /// The order counts, as HappinessSummary picks the rows by index. Bin and Bolt must stay
    /// declared above this table, because static fields are set in the order they are written.
    /// </summary>
    private static readonly (string Name, string Text, Sprite Icon)[] HappinessParts =
    [
        ("People", "[[happiness_people]]", Glyph.People.Sticker(Blue)),
        ("Clean streets", "[[happiness_clean]]", Bin.Sticker(Leaf)),
        ("Trees", "[[happiness_trees]]", Composting.SproutSticker),
        ("Electricity", "[[happiness_electricity]]", Bolt.Sticker(Sun.Mix(Orange, 0.3f))),
    ];

    // Beside the meter that opens it, so that it covers none of the needs under it.
    private static void HappinessSummary(Button opener)
    {
        const float RowHeight = 46;
        // With four parts the height is 64 + 4 * 54 + 20 = 300. The five rows with their gaps take
        // 262 and start 14 down, so they end at 276.
        var card = opener.Card(300, 64 + HappinessParts.Length * (RowHeight + 8) + 20).Named("Happiness summary").Loose().Pops().Hidden().Do(it =>
        {
            (it.Rect.AnchorMin, it.Rect.AnchorMax, it.Rect.Pivot) = (Anchor.TopRight.Point, Anchor.TopRight.Point, Anchor.TopLeft.Point);
            // The card's top left corner is pinned to the opener's top right one, then moved 16 to
            // the right and 8 up.
            it.Rect.AnchoredPosition = new(16, 8);
        });
        var rows = card.Column(8, Anchor.Left).At(Anchor.TopLeft, 16, -14);
        var total = Part(rows, "Town", "[[happiness_town]]", null, RowHeight, 24);
        // Part adds a row as it runs, so the query is run once into an array and then read by
        // index.
        var parts = HappinessParts.Select(part => Part(rows, part.Name, part.Text, part.Icon, RowHeight, 20)).ToArray();
        card.SceneObject.Add(new CityHappinessSummaryViewControl
        {
            averageHappinessContentView = total, npcHappinessContentView = parts[0], cleanlinessHappinessContentView = parts[1],
            ecoHappinessContentView = parts[2], electricityHappinessContentView = parts[3],
        });
        // The flag starts false because the card starts hidden; the two must agree for the first
        // tap to open it.
        var toggle = card.SceneObject.Add(new ToggleActiveGameObject { _isActive = false, _activeGameObject = card.SceneObject });
        opener.Clicked.Bind(toggle.ToggleActive);
    }

    /// <summary>A row: what it is, and the town's face for its value on the right.</summary>
    private static CityHappinessContentView Part(Widget rows, string name, string text, Sprite? icon, float height, float size)
    {
        var row = rows.Box(name, 268, height);
        if (icon is not null)
            row.Icon(icon, 38).At(Anchor.Left, 0, 0);
        row.Text(text, size).OneLine().Aligned(Anchor.Left).At(Anchor.Left, icon is null ? 0 : 48, 0);
        // The steps 0 to 4 become the values -2 to 2, so Cross stands for -2, Plain for 0 and
        // Beaming for 2. The five faces lie on the same spot, all hidden at first. ToList builds
        // them now, once.
        var faces = Faces.Moods.Select((mood, step) => new HappinessIconImageValueMapping(step - 2,
            row.Icon(Stickers.Of(mood, yaw: 0, pitch: 0), 42).Named($"Face {step - 2}").At(Anchor.Right, 0, 0).Hidden().SceneObject)).ToList();
        return row.SceneObject.Add(new CityHappinessContentView { happinessIconImageValueMappings = faces });
    }

    /// <summary>Under the top edge: a bin, a bar of five steps, and the star it leads to. Its view stays on while the card hides.</summary>
    private static void BonusMeter(Widget parent)
    {
        var card = parent.Card(340, 76).Named("Trash bonus").At(Anchor.Top, 0, -8).Pops();
        var meter = card.Meter(Leaf, 232, Bin.Sticker(Leaf), 34).At(Anchor.Left, 24, 0);
        var star = card.Icon(Stickers.Star, 58).At(Anchor.Right, -16, 2);
        // OnStarActive gets two listeners, the star's jump and its sound.
        parent.SceneObject.Add(new TrashStarBonusMeterViewControl
        {
            trashStarBonusMeterUI = card.SceneObject, starMeterBar = meter.Bar,
            OnStarActive = { () => star.SceneObject.Punch(0.5f), Sfx.Star.Play },
        });
    }

    /// <summary>A bobbing arrow over a place that takes what the child carries.</summary>
    internal static SceneObject Waypoint() =>
        new SceneObject("waypoint", new Animation(Bob), Model.Of(Arrow, Detail).Show().Scaled(1.8f)).At(0, Bins.Height + 1.3f, 0).Hidden();

    private static void Arrow(Kit k)
    {
        // The profile starts as a point at height 0, widens to 0.2 at 0.26, then steps in to a
        // shaft of 0.09 up to 0.6. The arrow thus points down at what is under it.
        k.Lathe(default, Sun.Satin, 0.03, 0, 0, 0.2, 0.26, 0.09, 0.26, 0.09, 0.6, 0, 0.6);
        k.Hoop(V(0, 0.27, 0), 0.19, 0.03, Orange);
    }

    // Stored hidden: the trash view copies it, and only then does the copy show its own item.
    private static SceneObject Template()
    {
        var item = new SceneObject("item").Scaled(LyingScale);
        // ModelOf is passed as a function, since the item is not known yet. For an id outside
        // Kinds, Array.Find answers an empty tuple with a null Model, and the search goes on to
        // Crafts and then to the food store.
        var pickUp = new TriggerEventPickUpTrash
        {
            FilterTag = VYKConstant.PlayerTag, actionName = TriggerEventPickUpTrash.PickUpTrashAction, itemObject = item, modelOf = ModelOf,
        };
        return new SceneObject(TemplateName, new SphereCollider { IsTrigger = true, Radius = PickUpReach }, pickUp, item).Hidden();
    }

    /// <summary>The look of any item that can be carried about the town.</summary>
    public static SceneObject? ModelOf(string itemId) => itemId == "compost" ? Model.Of(Composting.Sack, Detail).Show()
        : Array.Find(Kinds, kind => kind.Id == itemId) is { Model: { } model } ? Model.Of(model, Detail).Show()
        : Crafts.ModelOf(itemId) ?? Food.FoodStore.ModelOf(itemId);

    private static SceneObject BinSet(int index, ScenarioController controller, ButtonFloatingViewControl storeButton) => new($"bin set {index}", Bins.Kinds.Select((kind, place) =>
    {
        // Over a bin the button floats at 0.1 and the face at 0.7, while the set's arrow starts at
        // 1.3, so they do not share a height. The store button is one template shared by the bins.
        var bin = new TriggerEventTrashBin
        {
            FilterTag = VYKConstant.PlayerTag, trashBinId = kind.Id, scenarioController = controller,
            emojiFoloating = Emoji(Bins.Height + 0.7f),
            storeItemButtonViewControlPrefab = storeButton, storeItemButtonOffset = V(0, Bins.Height + 0.1, 0),
        };
        bin.OnTriggerEnterCustom.AddListener(_ => controller.OnTriggerTrashBinEntered(bin));
        bin.OnTriggerExitCustom.AddListener(_ => controller.OnTriggerTrashBinExited(bin));
        // As wide as the spacing, so neighbouring reaches meet without overlapping and the child
        // is at one bin at a time. In depth it runs from 0.1 to 1.2, which covers the front of the
        // bin and not its back.
        var reach = new BoxCollider { IsTrigger = true, Size = V(Bins.Spacing, 1, 1.1), Center = V(0, 0.5, 0.65) };
        // Subtracting 1.5 centres a row of four: the places 0 to 3 become -1.5, -0.5, 0.5 and 1.5
        // spacings. Another number of bins needs another offset.
        return new SceneObject(kind.Id, Model.Of(kind.Model, Detail).Show(), new NavObstacle { Size = V(0.6, 1, 0.54) }, reach, bin,
            bin.emojiFoloating.SceneObject).At((place - 1.5f) * Bins.Spacing, 0, 0);
    }));

    /// <summary>Over a bin within reach, to put what the hands hold in that very bin.</summary>
    private static ButtonFloatingViewControl StoreButton()
    {
        var root = Widgets.Template("Bin button").Hidden();
        var button = root.RoundButton(Glyphs.PutIn, Leaf, 52).Named("Put in").Pops();
        // No target is set here, as this is a template; each bin carries the offset for its own
        // button.
        root.SceneObject.Add(new SnapUItoWorldObject { IsHideWithTarget = true });
        return root.SceneObject.Add(new ButtonFloatingViewControl { button = button });
    }

    /// <summary>The glad and the sorry face, one at a time, at a height over its owner.</summary>
    internal static EmojiFloatingView Emoji(float height, float size = 1.8f)
    {
        var emoji = new EmojiFloatingView
        {
            emojiImageList = [new(EMOJI_TYPE.Happy, FaceModel("glad", Faces.Glad, size)), new(EMOJI_TYPE.Sad, FaceModel("sorry", Faces.Sorry, size))],
        };
        // The new object is not kept in a variable: it takes the emoji as a component, and callers
        // reach it through emoji.SceneObject. Both face models must be added here as well as
        // listed in the emoji, or they would belong to no object.
        new SceneObject("emoji", new Billboard(), new Animation(Pop), new DisableAfter { _delay = FaceSeconds }, emoji,
            emoji.emojiImageList[0].imageObject, emoji.emojiImageList[1].imageObject).At(0, height, 0).Hidden();
        return emoji;
    }

    /// <summary>
    /// The half turn is needed because the faces are drawn looking along positive z. Each starts
    /// hidden, so showing the parent alone shows neither.
    /// </summary>
    private static SceneObject FaceModel(string name, Action<Kit> face, float size) => Model.Of(face, Detail).Show().Named(name).Turned(180).Scaled(size).Hidden();

    /// <summary>
    /// For a single fixed face: the model stays visible and just the root is hidden, so turning the
    /// root on is enough to show it for FaceSeconds.
    /// </summary>
    internal static SceneObject Face(string name, Action<Kit> face) =>
        new SceneObject(name, new Billboard(), new Animation(Pop), new DisableAfter { _delay = FaceSeconds },
            Model.Of(face, Detail).Show().Turned(180).Scaled(1.8f)).At(0, Bins.Height + 0.7f, 0).Hidden();
}
