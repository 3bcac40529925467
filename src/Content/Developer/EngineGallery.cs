/*
 * Builds one scene that strings parts of the engine into a small story. A click sends the child
 * walking; when its capsule enters the star's trigger, a timeline blends to a close-up, lifts the
 * prize, has the nurse clap and the child cheer, and at last shows the widget gallery, which was
 * kept hidden. Build makes the child and the widgets first, because Celebration needs both for its
 * timeline.
 */
namespace Nilowise.Content;

/// <summary>A developer's park that uses most of the engine: click to walk, push the ball, and reach the star for the widgets.</summary>
public static class EngineGallery
{
    private static readonly Rect Lawn = new(-30, -20, 60, 50);

    private static readonly Prop[] Scenery =
    [
        new(k => Houses.Cottage(k, Blossom, Grape, Teal), -5.5, 7.6), new(k => Houses.Bungalow(k, Cream, Coral, Blue), 1.2, 7.2),
        new(k => Houses.Cottage(k, Sky, Blue, Sun), 7.8, 6.4), new(Trees.Apple, -9.6, 5.4), new(Trees.Cherry, 11.6, 3), new(Trees.Fir, -2.4, 9.8),
        new(Trees.Oak, -12.5, 9), new(Trees.Oak, 13, 8), new(Street.Lamp, -2.2, 4.2), new(Street.Lamp, 4.6, 3.8), new(Street.Bench, -6, 3.9),
        new(k => Plants.Bush(k, White), -8.6, -2.4), new(k => Plants.Bush(k, Sun), 7.4, -4.6), new(k => Plants.Flowers(k, Coral, Sun), -5.6, -3.8),
        new(k => Plants.Flowers(k, Grape, White), 3.6, -4.9), new(k => Plants.FlowerBed(k, 3, 1, Pink, Sun), -1.4, -4.4), new(Plants.Toadstool, -7.4, -3),
    ];

    public static void Register() => Assets.AddScene("engine-gallery", Build);

    private static SceneObject[] Build()
    {
        var wide = Camera.LookingAt(new(0, 0.85f, 1.8f));
        var widgets = WidgetGallery.Build().Hidden();
        // The tag must match the trigger's FilterTag in Celebration. The capsule is 1.4 high and
        // centred at 0.7, so it starts at the feet.
        var child = People.Player("child").Tagged("Player").At(-5.5f, 0, 0).Turned(160).With(
            new NavAgent(), new VYKCharacterController(), new ClickToWalk(),
            new CapsuleCollider { Radius = 0.3f, Height = 1.4f, Center = new(0, 0.7f, 0) }, new RigidBody { IsKinematic = true });
        return
        [
            new("wide shot", new VirtualCamera()) { LocalPosition = wide.LocalPosition, LocalRotation = wide.LocalRotation },
            wide.With(new CameraBrain()), Land(), child, Ball().At(3.2f, 0.4f, -1.2f), Celebration(child, widgets).At(6, 0, 1.6f), widgets,
            Model.Of(Street.Fountain).Show("fountain").At(-1.5f, 0, 0).With(new NavObstacle { Radius = 1.7f }),
            .. Scenery.Select(prop => prop.Show()),
        ];
    }

    private static SceneObject Land()
    {
        // The bricks are centred on the fountain that Build places at (-1.5, 0), so move the two
        // together.
        var ground = new Ground(
            (Flooring.Lawn, Region.Of(Lawn)), (Flooring.Pavement, Region.Box(-8, -2.9, 9, 4.8, round: 2)), (Flooring.Bricks, Region.Oval(-1.5, 0, 2.6, 2.6)));
        // The walkable rectangle has its own size, so a larger Lawn does not give the child more
        // room to walk.
        return new("land",
            new MeshRenderer(Kit.Build(k => ground.Draw(k, Lawn))) { CastsShadows = false }, WalkableGround.Rectangle(16, 6),
            new BoxCollider { Size = new(Lawn.Width, 1, Lawn.Height), Center = new(0, -0.5f, 0) });
    }

    private static SceneObject Ball() => Model.Of(static k =>
    {
        k.Ball(default, 0.38, Coral.Shiny);
        k.Hoop(default, 0.34, 0.06, White);
    }).Show("ball").With(new SphereCollider { Radius = 0.38f }, new RigidBody { Bounciness = 0.6f, Drag = 0.8f });

    private static SceneObject Celebration(SceneObject child, SceneObject widgets)
    {
        var nurse = People.Preset("Nurse").At(1.3f, 0, 0.6f).Turned(200);
        var prize = Model.Of(Treasures.Star, detail: 2).Show("prize").At(0, 0.8f, 0).Scaled(1.5f);
        var closeUp = new SceneObject("close-up", new VirtualCamera { Priority = 0 }.As(out var camera));
        var director = new TimelineDirector(new Timeline()
            .Frame(camera, from: new(-0.6f, 2.6f, -9), lookAt: new(0.5f, 1.3f, 0)).BlendTo(camera, 1).Call(Sfx.Pop.Play)
            .Move(prize, new(0.3f, 2.6f, 0), 0.6f).Play(nurse, "clap")
            .Wait(0.7f).Turn(child, 175, 0.3f).Play(child, "cheer")
            .At(3.5f).Call(widgets.Show));
        // The ball has a collider and a rigid body too; the tag is what keeps it from starting the
        // show.
        var trigger = new TriggerEvent { FilterTag = "Player", OnTriggerEnterCustom = { _ => director.Play() } };
        // This sphere and the child's capsule both have a radius of 0.3 around height 0.7, so they
        // meet once the child stands within 0.6 of the star's middle.
        return new("star", nurse, prize, closeUp, director, trigger, new SphereCollider { IsTrigger = true, Radius = 0.3f, Center = new(0, 0.7f, 0) });
    }

    private sealed class ClickToWalk : Component
    {
        protected override void OnFrame()
        {
            if (!Input.WasPressed(Key.Pointer) || UserInterface.IsPointerOver)
                return;
            var ray = Camera.Main!.ScreenPointToRay(Input.Pointer);
            // Finds where the ray meets height 0: from 10 up, with a Y direction of -0.5, the
            // distance is 20. The ray must slope down for that point to lie ahead.
            Require<ICharacterController>().SetDestination(ray.PointAt(-ray.Origin.Y / ray.Direction.Y));
        }
    }
}
