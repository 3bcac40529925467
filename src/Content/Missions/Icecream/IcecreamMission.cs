/*
 * Describes the ice-cream mission and wires its scene to the rules in Mission_Icecream. Plan holds
 * Build, which creates the rules with their markers, sets morale, camera and light, then passes
 * the same rules object to helpers that fill in the cone, triggers, templates and sounds. The
 * helpers only assign references and bind events; catching and missing are reported through the
 * rules' own events. The stickers made here also serve the tally and the cutscenes.
 */
namespace Nilowise.Content.IcecreamParty;

internal static class IcecreamMission
{
    public static readonly Sprite Icon = Stickers.Of(ConeWithScoop, yaw: 0, pitch: 8);

    public static readonly Sprite EmptyCone = Stickers.Of(Scoops.Cone, yaw: 0, pitch: 8);

    public static readonly Sprite Scoop = Stickers.Of(k => Scoops.Scoop(k, Pink.Light(0.3f)), yaw: 0, pitch: 8);

    /// <summary>
    /// A splash is nearly flat, so it is pictured from a steep 50 degrees; at the others' 8 it
    /// would shrink to a thin line.
    /// </summary>
    public static readonly Sprite Splash = Stickers.Of(k => Scoops.Splash(k, Pink.Light(0.3f)), yaw: 0, pitch: 50);

    /// <summary>
    /// Static fields are set in the order they are written, so the stickers must stay above Plan,
    /// or it would take them while still null.
    /// </summary>
    public static readonly MissionPlan Plan = new("Icecream")
    {
        Giver = "IcecreamSeller",
        Icon = Icon,
        Ink = Pink,
        Costume = Costumes.Icecream,
        Music = Songs.Icecream,
        Lessons =
        [
            Lesson.Walk,
            Lesson.Do(Scoop, Lesson.Then, EmptyCone),
            Lesson.Avoid(Splash),
        ],
        Build = Build,
    };

    private static void ConeWithScoop(Kit k)
    {
        Scoops.Cone(k);
        // The scoop's radius is 0.15, so a centre at 0.14 sinks its underside to -0.01, just
        // inside the cone's rim at 0.03.
        using (k.At(V(0, 0.14, 0)))
            Scoops.Scoop(k, Pink.Light(0.3f));
    }

    private static Mission_Icecream Build(MissionScene scene)
    {
        var rules = new Mission_Icecream
        {
            _spawnRate = 3,
            _playerStartPosition = scene.Marker("start", IcecreamSet.Start, Facing.South),
            _cameraTarget = scene.Marker("focus", IcecreamSet.Start),
            _icecreamSpawnPositions = [.. IcecreamSet.Tubs.Select((tub, i) => scene.Marker($"throw {i + 1}", tub + V(0, IcecreamSet.ThrowHeight, 0)))],
        };
        scene.Morale(start: 25, stars: [30, 60, 90]);
        // Reads the target marker made in the initializer above, so the rules must be created
        // first.
        scene.Camera(rules._cameraTarget, aim: V(0, 1, 0.6), distance: 14, pitch: 40).FieldOfView = 34;
        (scene.Light.ToSun, scene.Light.Color) = (new(-0.35f, 0.8f, -0.5f), new(1.05f, 1, 0.95f));
        scene.Atmosphere.Haze = Pink.Light(0.8f);

        IcecreamSet.AddTo(scene);
        AddCone(scene, rules);
        AddTemplates(scene, rules);
        AddSounds(rules);
        IcecreamTally.AddTo(scene.Hud, rules);
        IcecreamStory.AddTo(scene);
        return rules;
    }

    private static void AddCone(MissionScene scene, Mission_Icecream rules)
    {
        var cone = scene.Round.Add(new SceneObject("cone", Model.Of(Scoops.Cone).Show().At(0, -0.06f, 0).Scaled(1.5f)));
        // As a child of the cone, the catch area follows it; the kinematic body lets it be carried
        // along without physics pushing it.
        var catcher = cone.Add(new SceneObject("catch",
            new BoxCollider { IsTrigger = true, Size = V(0.6, 0.34, 0.6) },
            new RigidBody { IsKinematic = true },
            new TriggerEvent()).At(0, 0.1f, 0).Turned(0, 0, -28));
        rules._icecreamCone = cone;
        rules._coneTrigger = catcher.Require<TriggerEvent>();
        // The slab's top is level with the ground at zero. A scoop thrown from 0.35 has its
        // underside at 0.20, so it does not touch the slab at the start.
        var ground = scene.Round.Add(new SceneObject("floor catch", new BoxCollider { IsTrigger = true, Size = V(40, 0.3, 30), Center = V(0, -0.15, 0) },
            new TriggerEvent()));
        rules._groundTrigger = ground.Require<TriggerEvent>();
        rules._sittingGrandpa = scene.Round.Add(People.Preset("Grandpa").At(IcecreamSet.Bench).Turned(Facing.East)).Require<VYKCharacterAnimationController>();
    }

    private static void AddTemplates(MissionScene scene, Mission_Icecream rules)
    {
        // The templates hang under a hidden object, so they stay out of sight in the square.
        var shelf = scene.Add(new SceneObject("templates").Hidden());
        rules._prefabIcecream = shelf.Add(Scoops.Flying());
        rules._prefabIcecreamDecal = shelf.Add(Scoops.Splat());
        rules._prefabIcecreamInCone = shelf.Add(Scoops.Stacked(0));
    }

    private static void AddSounds(Mission_Icecream rules)
    {
        rules.OnIcecreamCome.Bind(Sfx.Boing.Play);
        rules.OnIcecreamCatched.Bind(Sfx.Yum.Play);
        // The lambda looks up rules.Cone at each catch, not now while the scene is still being
        // built.
        rules.OnIcecreamCatched.Bind(() => rules.Cone.Punch(0.3f));
        rules.OnIcecreamMissed.Bind(Sfx.Drop.Play);
        rules.OnIcecreamMissed.Bind(Sfx.Aww.Play);
        rules.OnStartRealGame.Bind(Sfx.MissionStart.Play);
    }
}
