/*
 * Builds the cooking stations and hands the rules what they need to run them. AddTo goes once over
 * KitchenSet.Stations: each entry yields a mat with a trigger, an arrow and an animation record,
 * and the station joins the list on Mission_Chef that suits its kind. Colours come from Ink,
 * animations from Work, and effects from KitchenFx where it has one. After the loop the rules get
 * the recipes, the steps of each dish and the pot.
 */
using Area = KORVEN.VYK.Mission_Chef.AreaIDs;
using Dish = KORVEN.VYK.Mission_Chef.IngredientIDs;

namespace Nilowise.Content.ChefKitchen;

/// <summary>The eleven stations: a mat where the child stands, a trigger over it, what the station plays, and the marker that bobs over the next one.</summary>
internal static class Stations
{
    /// <summary>The animation of each station, and how long the child stays at it.</summary>
    private static readonly Dictionary<Area, (string State, float Seconds)> Work = new()
    {
        [Area.Chop] = ("Base Layer.cook_chop", 1.2f),
        [Area.Boil] = ("Base Layer.cook_stir", 1.2f),
        [Area.Fry] = ("Base Layer.cook_fry", 1.4f),
        [Area.Plate] = ("Base Layer.cook_plate", 0.8f),
        [Area.Serve] = ("Base Layer.serve", 0.8f),
        [Area.Order] = ("Base Layer.write", 0.9f),
        [Area.Garbage] = ("Base Layer.throw", 0.6f),
        [Area.SummonVegetable] = ("Base Layer.pick_up", 0.5f),
        [Area.SummonOnion] = ("Base Layer.pick_up", 0.5f),
        [Area.SummonShrimp] = ("Base Layer.pick_up", 0.5f),
        [Area.SummonMeat] = ("Base Layer.pick_up", 0.5f),
    };

    /// <summary>Raw food, cut on the board, cooked, then plated: the three dishes from the four crates.</summary>
    public static List<Mission_Chef.Recipe> Meals() =>
    [
        Cook(Area.Chop, Dish.Vegetable, Dish.Veg_slice),
        Cook(Area.Chop, Dish.Meat, Dish.Meat_slice),
        Cook(Area.Chop, Dish.Shrimp, Dish.Shrimp_slice),
        Cook(Area.Chop, Dish.Onion, Dish.Onion_slice),
        Cook(Area.Fry, Dish.Meat_slice, Dish.Cooked_meat),
        Cook(Area.Plate, Dish.Veg_slice, Dish.Salad),
        Cook(Area.Plate, Dish.Cooked_meat, Dish.Steak),
        Cook(Area.Plate, Dish.Curry, Dish.Tomyum),
    ];

    /// <summary>From the order to the customer.</summary>
    public static List<Mission_Chef.ReciptInMenuDisplayModel> Steps() =>
    [
        new() { MenuID = nameof(Dish.Salad), GetAreaID = [Area.Order, Area.SummonVegetable, Area.Chop, Area.Plate, Area.Serve] },
        new() { MenuID = nameof(Dish.Steak), GetAreaID = [Area.Order, Area.SummonMeat, Area.Chop, Area.Fry, Area.Plate, Area.Serve] },
        new()
        {
            MenuID = nameof(Dish.Tomyum),
            GetAreaID = [Area.Order, Area.SummonShrimp, Area.Chop, Area.Boil, Area.SummonOnion, Area.Chop, Area.Boil, Area.Plate, Area.Serve],
        },
    ];

    /// <summary>
    /// The lists that GroupOf picks from must exist on the rules beforehand, as stations are added
    /// to them in place. Each area in KitchenSet.Stations needs an entry in Work too, or the lookup
    /// in the loop throws.
    /// </summary>
    public static void AddTo(MissionScene scene, Mission_Chef rules)
    {
        var areas = scene.Add(new SceneObject("stations")).Hidden();
        var marker = areas.Add(new SceneObject("next station"));
        var fx = KitchenFx.ByStation();
        foreach (var (area, place, yaw) in KitchenSet.Stations)
        {
            var station = areas.Add(new SceneObject(area.ToString(),
                Model.Of(k => Mat(k, Ink(area))).Show("mat"),
                new SphereCollider { IsTrigger = true, Radius = KitchenSet.StationRadius, Center = V(0, 0.5, 0) },
                new TriggerEvent { FilterTag = VYKConstant.PlayerTag }).At(place).Turned(yaw));
            GroupOf(rules, area).Add(station);
            marker.Add(Arrow(area.ToString(), Orange).At(place));
            var (state, seconds) = Work[area];
            var effect = fx.TryGetValue(area, out var make) ? areas.Add(make().At(place)).Hidden() : null;
            rules._animations.Add(new() { AreaID = area, StunAnimationID = state, StunDuration = seconds, AnimationPivot = station, AreaFx = effect });
        }
        rules._areas = areas;
        rules._areaToggle = marker.Add(new ToggleObjectGroup());
        rules.Meals = Meals();
        // A step is known by its place in the list, not by its area: in the soup, Chop comes at 2
        // for the shrimp and again at 5 for the onion, and Boil at 3 and 6.
        rules._recipeInDisplay = Steps();
        rules._potToggle = AddPot(areas);
    }

    /// <summary>
    /// The last arm takes the four crates. A new area would fall in with them, both here and in
    /// Ink, until it gets an arm in each switch.
    /// </summary>
    private static List<SceneObject> GroupOf(Mission_Chef rules, Area area) => area switch
    {
        Area.Chop or Area.Boil or Area.Fry or Area.Plate => rules._toolGroup,
        Area.Garbage => rules._garbageArea,
        Area.Serve => rules._serveAreaService,
        Area.Order => rules._orderArea,
        _ => rules._ingredientGroup,
    };

    public static Ink Ink(Area area) => area switch
    {
        Area.Chop or Area.Boil or Area.Fry or Area.Plate => Sun,
        Area.Garbage => Leaf,
        Area.Serve => Pink,
        Area.Order => Sky,
        _ => Lime,
    };

    /// <summary>The pot stands on the boiling stove in every round and every cutscene; it shows water, shrimp, or the finished soup.</summary>
    private static ToggleObjectGroup AddPot(SceneObject areas)
    {
        // Hangs beside the stations, under their parent, because the areas object starts hidden
        // and would hide the pot too. The parent is there only once AddTo has put the areas in the
        // scene.
        var pot = areas.Parent!.Add(new SceneObject("pot").At(KitchenSet.Pot));
        pot.Add(Model.Of(static k => KitchenArt.Pot(k, null), detail: 2).Show(Mission_Chef.PotEmpty));
        pot.Add(Model.Of(static k => ShrimpPot(k), detail: 2).Show(Mission_Chef.PotShrimp));
        pot.Add(Model.Of(static k => KitchenArt.Pot(k, Orange.Mix(Coral, 0.4f).Shiny), detail: 2).Show(Mission_Chef.PotDone));
        return pot.Add(new ToggleObjectGroup { DefaultObjectName = Mission_Chef.PotEmpty });
    }

    private static void ShrimpPot(Kit k)
    {
        KitchenArt.Pot(k, Sky.Light(0.3f).Shiny);
        using (k.At(V(0, 0.24, 0), scale: 1.3f))
            Ingredients.Shrimp(k);
    }

    /// <summary>A ring on the floor and an arrow bobbing above, in the one colour that means "next".</summary>
    private static SceneObject Arrow(string name, Ink ink)
    {
        // Height and turn are worked out afresh from the time, so no error builds up. The sine
        // moves the arrow between 1.10 and 1.40, and at 90 degrees per unit of time a full turn
        // takes 4.
        var arrow = Model.Of(k => ArrowLook(k, ink), detail: 2).Show("arrow").With(new Drift((it, time) => it.At(0, 1.25f + 0.15f * Sin(time * 5), 0).Turned(time * 90).Scaled(1.7f)));
        return new SceneObject(name, Model.Of(k => Ring(k, ink)).Show("ring"), arrow);
    }

    private static void ArrowLook(Kit k, Ink ink)
    {
        // The tip lies at the origin and the shaft ends at 0.62, so the arrow points down. It is
        // drawn twice, a quarter turn apart, so that it is never seen only edge-on.
        var arrow = Outline.Of(0, 0, 0.3, 0.3, 0.12, 0.3, 0.12, 0.62, -0.12, 0.62, -0.12, 0.3, -0.3, 0.3);
        foreach (float yaw in new[] { 0f, 90f })
        {
            using (k.At(default, yaw))
            {
                k.Slab(default, arrow.Scale(1.15).Shift(0, -0.03), 0.05, 0.02, White);
                k.Slab(V(0, 0, -0.04), arrow, 0.1, 0.03, ink.Satin);
            }
        }
    }

    private static void Ring(Kit k, Ink ink) => k.Hoop(V(0, 0.03, 0), KitchenSet.StationRadius, 0.035, ink.Light(0.1f).Satin);

    private static void Mat(Kit k, Ink ink)
    {
        // The white oval is 0.07 wider all round than the coloured one, which leaves a rim. The
        // colour lies 0.008 higher, as two faces at one height would flicker.
        k.Mark(V(0, 0.012, 0), Outline.Oval(KitchenSet.StationRadius - 0.05, KitchenSet.StationRadius - 0.05, 32), White);
        k.Mark(V(0, 0.02, 0), Outline.Oval(KitchenSet.StationRadius - 0.12, KitchenSet.StationRadius - 0.12, 32), ink.Light(0.45f));
    }

    /// <summary>
    /// The result of one recipe is the ingredient of the next, which chains them: Meat is chopped
    /// to Meat_slice, fried to Cooked_meat and plated as Steak.
    /// </summary>
    private static Mission_Chef.Recipe Cook(Area area, Dish from, Dish to) => new() { Area = area, Ingredeints = [from], MenuId = to };
}
