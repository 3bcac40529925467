/*
 * Registers small scenes by name, each with a builder that answers the scene's top objects. Every
 * builder takes the camera and the ground from Stage, then adds the piece to try and a test
 * component. Where the component has fields, the builder fills them from objects it has just made,
 * so the piece has to be built before its test.
 */
using Nilowise.Content.Food;
using Nilowise.Content.Multiplayer;
using Nilowise.Content.Pets;

namespace Nilowise.Content;

/// <summary>Small scenes for trying one piece by hand, each with its own test script; they open with --dev --scene.</summary>
public static class TryOutScenes
{
    public static void Register()
    {
        Assets.AddScene("test-accessories", Accessories);
        Assets.AddScene("test-vaccine-walkout", VaccineWalkOut);
        Assets.AddScene("test-morale", Morale);
        Assets.AddScene("test-faces", Faces);
        Assets.AddScene("test-food-menu", FoodMenu);
        Assets.AddScene("test-heart", Heart);
        Assets.AddScene("test-virus-particle", VirusParticle);
    }

    private static SceneObject[] Accessories()
    {
        var pet = PetRig.Build(PetRoster.All[0]).Turned(Facing.South + 25);
        // The slots come from the pet's own customizer, so the test hangs its pieces where that
        // component has them.
        var slots = pet.Require<VYKCustomizePet>();
        var test = new TestEquipeAccesory
        {
            headDummy = slots.hatSlot, faceDummy = slots.faceSlot, backDummy = slots.backSlot,
            headPrefab = Accessory("pet_hat_crown"), facePrefab = Accessory("pet_face_hearts"), backPrefab = Accessory("pet_back_angel"),
        };
        return [.. Stage(new(0, 0.4f, 0), distance: 5), pet, new("test", test)];
    }

    // The test turns what it hangs by -90 degrees about X, so each piece is stood up inside its template.
    private static SceneObject Accessory(string id)
    {
        // The id must be in the list: for an unknown one Array.Find does not throw but answers the
        // type's default, which holds no model.
        var part = Array.Find(Pets.Accessories.All, it => it.Id == id);
        return new SceneObject(id, Model.Of(part.Model, PetRig.Detail).Show("look").Turned(0, 90));
    }

    private static SceneObject[] VaccineWalkOut()
    {
        var (post, sequence) = VaccinePosts.Post(0, default);
        return [.. Stage(new(0, 0.9f, -0.4f), distance: 9), post, new("test", new TestNetVaccineAnimation { _vaccineAnimation = sequence })];
    }

    private static SceneObject[] Morale()
    {
        var (screen, bar) = MoraleScreen();
        return [.. Stage(new(0, 1, 0)), screen, new("test", new TestMoraleHeart { _morale = bar })];
    }

    private static SceneObject[] Heart()
    {
        var (screen, bar) = MoraleScreen();
        var start = Model.Of(Treasures.Star, detail: 2).Show("start").At(0, 1.2f, 0);
        // The star is both the visible mark and the start position handed to the test.
        // MoraleBars.Build must have filled _heartToBar by now.
        return [.. Stage(new(0, 1, 0)), screen, start, new("test", new TestHeart2Bar { _heart2Bar = bar._heartToBar!, _startPos = start })];
    }

    private static (SceneObject Screen, UIMoraleBar Bar) MoraleScreen()
    {
        var screen = Widgets.Screen("Screen");
        var morale = MoraleBars.Build();
        screen.SceneObject.Add(morale.SceneObject);
        morale.At(Anchor.Top, 0, -14);
        return (screen.SceneObject, morale.SceneObject.Require<UIMoraleBar>());
    }

    private static SceneObject[] Faces()
    {
        var child = People.Player("child").Turned(Facing.South);
        // Goes to the test as its template and is left out of the returned list, so it is no top
        // object of the scene.
        var button = Widgets.Template("face", 100, 64);
        button.PillButton("", Sky, 100, 64).Fill(2);
        var test = new TestFacial { _animationController = child.Require<VYKCharacterAnimationController>(), _buttonTemplate = button.SceneObject };
        return [.. Stage(new(0, 1.45f, 0), distance: 3.2f), child, Widgets.Screen("Screen").SceneObject.With(test)];
    }

    private static SceneObject[] FoodMenu()
    {
        var dishes = new SceneObject("dishes", new TestFoodIMenu());
        // Six dishes to a row, 0.6 apart both ways; index / 6 is a whole-number division. Dish 8
        // stands at x = 0.6 * 2 - 1.5 = -0.3 and z = 0.6, and is named by its food's id.
        foreach (var (index, (id, model)) in FoodStore.Foods.Index())
            dishes.Add(Model.Of(model, detail: 2).Show(id).At(0.6f * (index % 6) - 1.5f, 0, 0.6f * (index / 6)).Turned(Facing.South + 20));
        return [.. Stage(new(0, 0.1f, 0.9f), distance: 6.5f), dishes];
    }

    private static SceneObject[] VirusParticle()
    {
        // The drawn capsule runs from 0.3 - 0.3 = 0 up to 1.3 + 0.3 = 1.6, and the collider has
        // the same height and middle. Change both together.
        var target = new SceneObject("capsule", Model.Of(static k => k.Capsule(V(0, 0.3, 0), V(0, 1.3, 0), 0.3, Grape.Satin)).Renderer(),
            new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = V(0, 0.8, 0) }, new RigidBody { IsKinematic = true }).At(0, 0, 4);
        // Germs live 1.4 seconds at speed 5, about 7 units, enough for the 6 between the nozzle at
        // z -2 and the target at z 4. With PlaysOnEnable off, none come out until something starts
        // the system.
        var germs = new ParticleSystem
        {
            PlaysOnEnable = false,
            Duration = 1,
            Rate = 12,
            Direction = V(0, 0.05, 1),
            Spread = 6,
            Speed = 5,
            Lifetime = 1.4f,
            Size = (0.18f, 0.26f),
            CollisionMask = 1,
            Colors = [Lime.WithAlpha(0.9f), Mint.WithAlpha(0.85f)],
        };
        var screen = Widgets.Screen("Screen");
        var shoot = screen.PillButton("Shoot", Coral).At(Anchor.Bottom, 0, 40);
        var nozzle = new SceneObject("virus", germs, new TestVirusParticle { _shootButton = shoot }).At(0, 0.9f, -2);
        return [.. Stage(new(0, 0.8f, 1.5f), distance: 12), target, nozzle, screen.SceneObject];
    }

    /// <summary>
    /// The camera looks at aim from the given distance; only the morale and heart scenes keep the
    /// default of 14. The lawn runs from -40 to 40 in x and from -30 to 50 in z, and the box's top
    /// is at height 0.
    /// </summary>
    private static SceneObject[] Stage(Vector3 aim, float distance = 14)
    {
        var camera = Camera.LookingAt(aim, distance: distance).With(new CameraBrain());
        var lawn = new Rect(-40, -30, 80, 80);
        var ground = new Ground((Flooring.Lawn, Region.Of(lawn)));
        var land = new SceneObject("land", new MeshRenderer(Kit.Build(k => ground.Draw(k, lawn))) { CastsShadows = false },
            new BoxCollider { Size = new(lawn.Width, 1, lawn.Height), Center = new(0, -0.5f, 0) });
        return [camera, land];
    }
}
