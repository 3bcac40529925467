/*
 * Builds the hidden dialog of one craft table and wires its widgets into a view control. Build
 * makes a single recipe tile and a single material row through Recipe and Material, and hands them
 * over as prefabs together with the rows that contain them. The texts and counts written here are
 * only starting values.
 */
namespace Nilowise.Content;

/// <summary>A craft table's panel: a tile for each recipe, what the chosen one needs, and buttons to make it and to take what is made.</summary>
internal static class CraftPanel
{
    /// <summary>
    /// The width also sizes the progress plate and the meter inside a tile, so their margins hold
    /// when it changes.
    /// </summary>
    private const float RecipeWidth = 170, RecipeHeight = 196;
    private const float TimeWidth = 130;

    /// <summary>
    /// The table id makes the title key, the object's name and the control's id: "carpentry" gives
    /// [[craft_carpentry]] and "Craft carpentry". Workshops registers the panel under the same id.
    /// </summary>
    public static Dialog Build(WorldScene world, string tableId, Ink ink)
    {
        var dialog = world.Hud.Menus.Dialog($"[[craft_{tableId}]]", 780, 500, ink).Named($"Craft {tableId}").Hidden();
        var card = dialog.Card;
        var recipes = card.Row(18).Named("Recipes").At(Anchor.Top, 0, -74);
        var recipe = Recipe(recipes, ink);
        // What it needs and how long it takes, in one well between the recipes and the buttons.
        var needs = card.Well(660, 96, Cream.Mix(Sand, 0.4f)).Named("Needs").At(Anchor.Bottom, 0, 101);
        // The wide third inset keeps 130 units free for the time group, which is anchored to the
        // right of the same well.
        var materials = needs.Row(26).Named("Materials").Fill(14, 14, TimeWidth, 14);
        materials.Text("[[craft_needs]]", 22).OneLine();
        var material = Material(materials);
        var time = needs.Row(6).Named("Time").At(Anchor.Right, -24, 0);
        time.Icon(Glyphs.Clock.Sticker(Blue), 34);
        var seconds = time.Text("", 22).OneLine();
        var make = card.PillButton("[[craft_make]]", Widgets.Go, 200, 64).Named("Make").On(Anchor.Bottom, -140, 24);
        var take = card.PillButton("[[craft_take]]", Sun.Mix(Orange, 0.3f), 200, 64).Named("Take").On(Anchor.Bottom, 140, 24);
        // ModelOf gives null for an id that is not in Crafts.Items.
        return dialog.With(new CraftTableMenuViewControl
        {
            craftTableId = tableId, craftTableItemContentPrefab = recipe, craftTableItemContentRoot = recipes.SceneObject,
            craftTableSourceItemViewPrefab = material, craftTableSourceItemContentRoot = materials.SceneObject,
            craftTimeText = seconds, craftTimeGroup = time.SceneObject, tableNameText = dialog.Title,
            craftButton = make, takeButton = take, closeButton = dialog.Close, modelOf = Crafts.ModelOf,
        });
    }

    /// <summary>
    /// Returns the view component rather than the tile, as that is what the control takes for its
    /// prefab. The tile starts without a picture.
    /// </summary>
    private static CraftTableItemContentView Recipe(Widget parent, Ink ink)
    {
        var tile = parent.Tile(null, ink.Light(0.5f), RecipeWidth, RecipeHeight, 44).Named("Recipe");
        var name = tile.Footer.Text("", 20).OneLine().Fill(6, 0, 6, 0);
        var made = tile.Window.Badge("0", Blue, 40).Named("Made").At(Anchor.TopLeft, 4, -4);
        // On a plate of its own, so that the countdown never sits on the picture.
        var progress = tile.Window.Plate(RecipeWidth - 16, 58, Cream.WithAlpha(0.92f), 16).Named("Progress").At(Anchor.Bottom, 0, 2);
        // The meter is 170 - 32 = 138 wide on a plate of 170 - 16 = 154, which leaves 8 at either
        // end.
        var bar = progress.Meter(Leaf, RecipeWidth - 32, height: 22).At(Anchor.Bottom, 0, 4);
        var countdown = progress.Text("00:00", 18).OneLine().At(Anchor.Top, 0, -3);
        return tile.SceneObject.Add(new CraftTableItemContentView
        {
            receiptNameText = name, amountText = made.Label, progressBarRoot = progress.SceneObject, progressBarImage = bar.Bar,
            timeCountText = countdown, itemImage = tile.Icon, selectButton = tile.Button, selectedGlow = tile.Selected,
        });
    }

    /// <summary>
    /// Both amount colours are set on the view here, so a change of the well's colour should be
    /// checked against Plum and Coral.
    /// </summary>
    private static CraftTableSourceItemView Material(Widget parent)
    {
        var row = parent.Row(6).Named("Material");
        var icon = row.Icon(null, 70);
        var amount = row.Text("0 / 0", 26).OneLine();
        return row.SceneObject.Add(new CraftTableSourceItemView { itemImage = icon, amountText = amount, enoughColor = Plum, shortColor = Coral });
    }
}
