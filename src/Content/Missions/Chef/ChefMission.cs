/*
 * Describes the cooking mission and builds its scene. Plan holds the pictures, lessons and action
 * icons and names Build, which makes the rules object and passes it to each helper in turn to be
 * filled in. Markers come before the camera that uses them, and the stations and customers before
 * the HUD, which writes to the rules' customer queue. AddCarried makes the foods held overhead,
 * AddSounds ties the rules' events to sounds, and ChefStory adds the cutscenes last.
 */
using Area = KORVEN.VYK.Mission_Chef.AreaIDs;

namespace Nilowise.Content.ChefKitchen;

internal static class ChefMission
{
    /// <summary>
    /// Actions is keyed by the area's enum name, so renaming an area also changes the key under
    /// which its button picture is found.
    /// </summary>
    public static readonly MissionPlan Plan = new("Chef")
    {
        Giver = "Chef",
        Icon = ChefIcons.Hat,
        Ink = Sun,
        Costume = Costumes.Chef,
        Music = Songs.Chef,
        Lessons =
        [
            Lesson.Walk,
            Lesson.Do(ChefIcons.Stations[Area.Order], Lesson.Then, ChefIcons.Stations[Area.SummonVegetable], ChefIcons.Stations[Area.Chop],
                ChefIcons.Stations[Area.Plate], Lesson.Then, ChefIcons.Dishes["Salad"]),
            Lesson.Avoid(ChefIcons.Dishes["Steak"], Lesson.Then, ChefIcons.Dishes["Tomyum"]),
        ],
        Actions = Enum.GetValues<Area>().ToDictionary(static area => area.ToString(), static area => ChefIcons.Stations[area]),
        Build = Build,
    };

    private static Mission_Chef Build(MissionScene scene)
    {
        var rules = new Mission_Chef
        {
            _playerStartPosition = scene.Marker("start", KitchenSet.Start, Facing.North),
            _cameraTarget = scene.Marker("camera target", KitchenSet.Start),
            _carryOffset = V(0, 2.3, 0.05),
        };
        // Morale drifts down half a point a second: from 30 a child new to the kitchen ran out before the first salad was served.
        scene.Morale(start: 50, stars: [60, 75, 90]);
        // The camera aims at this marker and not at the child's own. KitchenFraming places it from
        // the kitchen's middle, the child's marker and the share, so the child's marker must exist
        // by now.
        var framing = scene.Marker("camera framing", KitchenSet.Middle).With(new KitchenFraming
        {
            _middle = scene.Marker("kitchen middle", KitchenSet.Middle),
            _child = rules._cameraTarget,
            _share = 0.2f,
        });
        scene.Camera(framing, distance: 22, pitch: 52).FieldOfView = 34;
        (scene.Light.ToSun, scene.Light.Color) = (new(-0.35f, 0.8f, -0.5f), new(1.05f, 1, 0.95f));
        scene.Atmosphere.Haze = Sun.Light(0.85f);

        KitchenSet.AddTo(scene);
        Stations.AddTo(scene, rules);
        AddCarried(scene, rules);
        Customers.AddTo(scene, rules);
        // Comes after the customers, because it reads the rules' customer queue at once and sets
        // its bubble canvas and template.
        ChefHud.AddTo(scene.Hud, rules);
        scene.Hud.ActionBar();
        AddSounds(rules);
        ChefStory.AddTo(scene);
        return rules;
    }

    /// <summary>One of everything that can be carried, held up over the head in both hands, where it shows from every side; the rules show the one carried.</summary>
    private static void AddCarried(MissionScene scene, Mission_Chef rules)
    {
        var carried = scene.Round.Add(new SceneObject("carried"));
        // Each look is named after its enum value, which is how one food is told from another, and
        // starts hidden so that the child doesn't begin with a heap of them overhead.
        foreach (var (food, look) in Carriable)
            carried.Add(Model.Of(look, detail: 2).Show(food.ToString()).Scaled(2.1f).Hidden());
        // An object with no look, so that empty hands can be chosen by name just like a food.
        carried.Add(new SceneObject(nameof(Mission_Chef.IngredientIDs.EMPTY)));
        // The hand points are children of the carried object, 0.3 to either side, and so move
        // along with whatever is held.
        rules._carryLeftHand = carried.Add(new SceneObject("left hand").At(-0.3f, -0.02f, 0));
        rules._carryRightHand = carried.Add(new SceneObject("right hand").At(0.3f, -0.02f, 0));
        rules._carryObject = carried.Add(new ToggleObjectGroup());
    }

    /// <summary>
    /// Whatever the child can hold needs a row here; a food left out would have no model under its
    /// name and could not be seen in the hands.
    /// </summary>
    private static readonly (Mission_Chef.IngredientIDs Food, Action<Kit> Look)[] Carriable =
    [
        (Mission_Chef.IngredientIDs.Salad, Ingredients.Salad), (Mission_Chef.IngredientIDs.Steak, Ingredients.Steak),
        (Mission_Chef.IngredientIDs.Tomyum, Ingredients.Tomyum), (Mission_Chef.IngredientIDs.Cooked_meat, Ingredients.CookedMeat),
        (Mission_Chef.IngredientIDs.Curry, Ingredients.Curry), (Mission_Chef.IngredientIDs.Veg_slice, Ingredients.VegSlice),
        (Mission_Chef.IngredientIDs.Meat_slice, Ingredients.MeatSlice), (Mission_Chef.IngredientIDs.Shrimp_slice, Ingredients.ShrimpSlice),
        (Mission_Chef.IngredientIDs.Onion_slice, Ingredients.OnionSlice), (Mission_Chef.IngredientIDs.Vegetable, Ingredients.Vegetable),
        (Mission_Chef.IngredientIDs.Meat, Ingredients.Meat), (Mission_Chef.IngredientIDs.Onion, Ingredients.Onion),
        (Mission_Chef.IngredientIDs.Shrimp, Ingredients.Shrimp),
    ];

    private static void AddSounds(Mission_Chef rules)
    {
        // Boiling has two events, one for shrimp and one for onion, and so two sounds.
        // OnServeWrong is also bound in ChefHud, so a wrong dish brings both this sound and the
        // cross.
        rules.OnClickOrder.Bind(Sfx.OrderBell.Play);
        rules.OnClickSummom.Bind(Sfx.PickUp.Play);
        rules.OnClickChop.Bind(Sfx.Chop.Play);
        rules.OnClickFry.Bind(Sfx.Fry.Play);
        rules.OnClickBoilShrimp.Bind(Sfx.Plop.Play);
        rules.OnClickBoilOnion.Bind(Sfx.Steam.Play);
        rules.OnClickPlate.Bind(Sfx.Plate.Play);
        rules.OnClickServe.Bind(Sfx.Yum.Play);
        rules.OnClickGarbage.Bind(Sfx.Throw.Play);
        rules.OnServeWrong.Bind(Sfx.Hmm.Play);
        rules.OnStartRealGame.Bind(Sfx.MissionStart.Play);
    }
}
