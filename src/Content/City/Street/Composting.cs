/*
 * Builds the compost bin in the town, the hidden dialog that goes with it and the sack of compost.
 * Register puts the icons in the catalogue. AddTo does the rest: it places the bin with a trigger
 * around it, hands the result of Panel to the controller as its compost menu, and answers the bin
 * so that the caller can hang a marker on it. Entering and leaving the trigger are passed on to
 * the controller. The Sack drawing serves as the catalogue icon, as the picture in the panel and,
 * through StreetTrash.ModelOf, as the carried item.
 */
namespace Nilowise.Content;

/// <summary>The garden's compost bin, its panel, and the compost that it makes for the town's trees.</summary>
internal static class Composting
{
    public const string BinId = "garden_compost";

    private const float Detail = 1.5f;
    /// <summary>
    /// Radius of the trigger ball. The bin's obstacle is 1.36 by 1.1, so its corners lie about 0.87
    /// from the middle; a radius under that would leave parts of the edge out of reach.
    /// </summary>
    private const float Reach = 1.3f;

    private static readonly Ink Slat = Wood.Mix(Cocoa, 0.25f).Satin, Soil = Cocoa.Dark(0.2f);

    private static readonly Glyph Open = new("M4 10h16l-1.5 10.5h-13z", "M7 10c0-5 10-5 10 0M12 4v3", 2.4f);
    private static readonly Glyph Sprout = new("M12 21v-9", "M12 12c-5 0-7-3-7-7 5 0 7 3 7 7zM12 14c4 0 6-2.5 6-6-4 0-6 2.5-6 6z", 2.4f);

    public static Sprite SproutSticker => Sprout.Sticker(Leaf);

    public static void Register()
    {
        Catalogue.AddIconTemplate("icon_action_compost_bin", () => Open);
        Catalogue.AddIconTemplate("icon_action_fertilize", () => Sprout);
        // The address is also the item id that StreetTrash.ModelOf compares with, so the two
        // strings must stay the same.
        Catalogue.AddIconTemplate("compost", () => Stickers.Of(Sack, pitch: 20));
    }

    /// <summary>A sack of compost with a leaf on it; it stands on its origin.</summary>
    public static void Sack(Kit k)
    {
        // After the first number the profile runs in pairs of radius and height: 0.1 wide at the
        // ground, 0.13 from 0.05 up to 0.2, then in to 0.05 at the neck, 0.29 up.
        k.Lathe(default, Clay.Satin, 0.04, 0.1, 0, 0.13, 0.05, 0.13, 0.2, 0.09, 0.27, 0.05, 0.29);
        k.Ball(V(0, 0.31, 0), V(0.06, 0.03, 0.06), Soil);
        k.Hoop(V(0, 0.27, 0), 0.07, 0.012, Leaf);
        using (k.At(V(0, 0.14, 0.128), 0, 90, 0))
            k.Mark(default, Outline.Oval(0.035, 0.06), Leaf.Unlit);
    }

    private static void Bin(Kit k)
    {
        // The slats start at heights 0.1, 0.3, 0.5 and 0.7. Each is 0.15 tall, which leaves gaps
        // of 0.05, and the last ends at 0.85, under the 0.9 of the corner posts.
        for (int slat = 0; slat < 4; slat++)
        {
            double y = 0.1 + slat * 0.2;
            k.Box(V(0, y, 0.5), V(1.3, 0.15, 0.06), 0.03, Slat);
            k.Box(V(0, y, -0.5), V(1.3, 0.15, 0.06), 0.03, Slat);
            foreach (int side in BothSides)
                k.Box(V(side * 0.62, y, 0), V(0.06, 0.15, 0.94), 0.03, Slat);
        }
        foreach (int x in BothSides)
            foreach (int z in BothSides)
                k.Box(V(x * 0.62, 0, z * 0.5), V(0.1, 0.9, 0.1), 0.03, Wood.Dark(0.35f));
        // The heap's half widths of 0.58 and 0.44 keep it inside the walls, whose inner faces are
        // at 0.59 and 0.47.
        k.Dome(V(0, 0.62, 0), V(0.58, 0.22, 0.44), Soil);
        k.Ball(V(-0.2, 0.8, 0.1), V(0.12, 0.04, 0.06), Sun.Mix(Orange, 0.3f));
        k.Ball(V(0.18, 0.78, -0.12), V(0.1, 0.03, 0.08), Leaf);
        k.Box(V(0, 0.5, 0.54), V(0.5, 0.26, 0.03), 0.04, Cream);
        // The quarter turn stands the flat oval upright. It sits at depth 0.56, a hair before the
        // plate's face at 0.555, so that the two surfaces do not coincide.
        using (k.At(V(0, 0.63, 0.56), 0, 90, 0))
            k.Mark(default, Outline.Oval(0.06, 0.09), Leaf.Unlit);
    }

    /// <summary>Answers the bin, for a marker over it.</summary>
    public static SceneObject AddTo(WorldScene world, Func<string, SceneObject?> modelOf)
    {
        var trigger = new TriggerEventCompostBin { FilterTag = VYKConstant.PlayerTag, compostBinId = BinId };
        trigger.OnTriggerEnterCustom.AddListener(_ => world.Controller.OnTriggerCompostBinEntered(trigger));
        trigger.OnTriggerExitCustom.AddListener(_ => world.Controller.OnTriggerCompostBinExited(trigger));
        // The trigger sits on a child of its own, apart from the solid obstacle, and the bin
        // itself is what the caller gets back.
        var bin = world.Add(TownPlaces.Compost.Put(new SceneObject("compost bin", Model.Of(Bin, Detail).Show(),
            new NavObstacle { Size = V(1.36, 1, 1.1) }, new SceneObject("reach", new SphereCollider { IsTrigger = true, Radius = Reach }, trigger))));
        world.Controller.compostBinMenu = Panel(world, modelOf);
        return bin;
    }

    /// <summary>
    /// Makes the labels, buttons and rows first, as the view control at the end takes them all by
    /// reference.
    /// </summary>
    private static CompostBinViewControl Panel(WorldScene world, Func<string, SceneObject?> modelOf)
    {
        var dialog = world.Hud.Menus.Dialog("[[compost_bin]]", 560, 380, Leaf).Named("Compost bin").Hidden();
        var card = dialog.Card;
        card.Text("[[compost_hint]]", 22).Wrapped(480).At(Anchor.Top, 0, -78);
        var waiting = card.Box("Waiting", 220, 150).At(Anchor.Left, 40, -10);
        waiting.Icon(Stickers.Of(Litter.BananaPeel, pitch: 40), 72).At(Anchor.Top, 0, -6);
        waiting.Text("[[compost_waiting]]", 20).OneLine().At(Anchor.Bottom, 0, 34);
        var stored = waiting.Text("0/4", 26).OneLine().At(Anchor.Bottom, 0, 4);
        var ready = card.Box("Ready", 220, 150).At(Anchor.Right, -40, -10);
        ready.Icon(Stickers.Of(Sack, pitch: 20), 72).At(Anchor.Top, 0, -6);
        ready.Text("[[compost_ready]]", 20).OneLine().At(Anchor.Bottom, 0, 34);
        var output = ready.Text("0/3", 26).OneLine().At(Anchor.Bottom, 0, 4);
        // Between the two, each batch rotting with its countdown, and how long a batch takes.
        var middle = card.Column(8).Named("Rotting").At(Anchor.Center, 0, -6);
        var jobs = middle.Column(6).Named("Batches");
        // One row is built inside the column that is also given as contentRoot, and the same row
        // is handed over as the prefab for batches.
        var job = Batch(jobs);
        var time = middle.Row(6).Named("Time");
        time.Icon(Glyphs.Clock.Sticker(Blue), 30);
        var duration = time.Text("", 20).OneLine();
        var take = card.PillButton("[[compost_take]]", Leaf, 200, 64).Named("Take").On(Anchor.Bottom, 0, 24);
        return dialog.SceneObject.Add(new CompostBinViewControl
        {
            resourceAmountText = stored, timeText = duration, outputAmountText = output, takeButton = take, closeButton = dialog.Close,
            compostBinCraftingContentPrefab = job, contentRoot = jobs.SceneObject, enoughColor = Leaf.Dark(0.3f), shortColor = Coral, modelOf = modelOf,
        });
    }

    /// <summary>
    /// Answers the component, not the row; the row is reached through the component's SceneObject.
    /// </summary>
    private static CompostBinCraftingContent Batch(Widget parent)
    {
        var row = parent.Column(2).Named("Batch");
        var countdown = row.Text("00:00", 18).OneLine();
        var bar = row.Meter(Cocoa.Light(0.2f), 130, height: 22);
        return row.SceneObject.Add(new CompostBinCraftingContent { progressBarImage = bar.Bar, timeCountText = countdown });
    }
}
