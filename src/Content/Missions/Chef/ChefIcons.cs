/*
 * Renders the kitchen's small models into sprites once, when the class is first used, and keeps
 * them in two tables. Dishes are looked up by name and stations by area; ChefMission and ChefHud
 * index both directly, so a missing entry throws instead of leaving a blank picture.
 */
using Area = KORVEN.VYK.Mission_Chef.AreaIDs;

namespace Nilowise.Content.ChefKitchen;

/// <summary>The pictures of the stations, the foods and the dishes: on the action buttons, the menu board and the bubbles.</summary>
internal static class ChefIcons
{
    public static readonly Sprite Hat = Stickers.Of(RoofSigns.ChefHat, yaw: 0, pitch: 10);

    /// <summary>
    /// The keys must equal the MenuID of each recipe, which ChefHud uses for its lookup.
    /// </summary>
    public static readonly Dictionary<string, Sprite> Dishes = new()
    {
        [nameof(Mission_Chef.IngredientIDs.Salad)] = Food(Ingredients.Salad),
        [nameof(Mission_Chef.IngredientIDs.Steak)] = Food(Ingredients.Steak),
        [nameof(Mission_Chef.IngredientIDs.Tomyum)] = Food(Ingredients.Tomyum),
    };

    /// <summary>
    /// Needs an entry for each value of the enum: ChefMission looks them all up when it fills
    /// Actions, so a new area without a picture would stop the plan from being made.
    /// </summary>
    public static readonly Dictionary<Area, Sprite> Stations = new()
    {
        [Area.Chop] = Stickers.Of(Board, yaw: 20, pitch: 40),
        [Area.Boil] = Stickers.Of(static k => KitchenArt.Pot(k, Sky.Light(0.4f).Shiny), yaw: 0, pitch: 30),
        [Area.Fry] = Stickers.Of(static k => KitchenArt.Pan(k), yaw: 30, pitch: 40),
        [Area.Plate] = Stickers.Of(Plates, yaw: 0, pitch: 30),
        [Area.Serve] = Stickers.Of(static k => KitchenArt.ServiceBell(k), yaw: 0, pitch: 15),
        [Area.Order] = Stickers.Of(static k => KitchenArt.Notepad(k, default), yaw: 0, pitch: 55),
        [Area.Garbage] = Stickers.Of(KitchenArt.KitchenBin, yaw: 180, pitch: 15),
        [Area.SummonVegetable] = Food(Ingredients.Vegetable),
        [Area.SummonOnion] = Food(Ingredients.Onion),
        [Area.SummonShrimp] = Food(Ingredients.Shrimp),
        [Area.SummonMeat] = Food(Ingredients.Meat),
    };

    private static Sprite Food(Action<Kit> food) => Stickers.Of(food, yaw: 0, pitch: 35);

    private static void Board(Kit k)
    {
        k.Box(V(0, 0.02, 0), V(0.6, 0.04, 0.4), 0.02, Wood.Light(0.3f));
        KitchenArt.Knife(k, V(0.08, 0.05, 0.02));
        // The ball's underside is at 0.08 - 0.06 = 0.02, below the board's top at 0.04, so it sits
        // firmly on the wood.
        k.Ball(V(-0.18, 0.08, -0.05), 0.06, Coral.Shiny);
    }

    private static void Plates(Kit k)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each plate is 0.035 above the last and has its rim 0.025 above its own base, so the
            // rims lie at 0.025, 0.06 and 0.095.
            k.Drum(V(0, i * 0.035, 0), 0.2, 0.025, 0.01, White.Satin);
            k.Hoop(V(0, 0.025 + i * 0.035, 0), 0.185, 0.008, Sky.Mix(Blue, 0.5f));
        }
    }
}
