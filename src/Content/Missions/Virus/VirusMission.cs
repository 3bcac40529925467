/*
 * Describes the germ mission and builds its scene. Plan holds the picture, lessons and action
 * icons, and its Build makes the rules object first, then hands it to each helper, which adds
 * objects to the scene and stores references to them in the rules. Sketch is the same plan with
 * another name and a barer scene. The helpers rely on the constants and orders of Germ, Pickups,
 * Protectors and VirusArena, so a change there is felt here.
 */
namespace Nilowise.Content.GermBattle;

internal static class VirusMission
{
    /// <summary>
    /// Keep this above Plan, and Plan above Sketch: static fields are set from top to bottom, and
    /// each of these reads the one before.
    /// </summary>
    public static readonly Sprite Icon = Stickers.Of(RoofSigns.Germ, yaw: 10, pitch: 8);

    public static readonly MissionPlan Plan = new("Virus")
    {
        Giver = "Scientist",
        Icon = Icon,
        Ink = Lime,
        Costume = Costumes.Virus,
        Music = Songs.Virus,
        Lessons =
        [
            Lesson.Walk,
            Lesson.Do(Pickups.Stickers[0], Pickups.Stickers[1], Pickups.Stickers[2]),
            Lesson.Press([Key.Space], Pickups.Stickers[2], Lesson.Then, Icon),
            Lesson.Avoid(Stickers.Of(Bubble, pitch: 10)),
        ],
        Actions =
        {
            [Protectors.MaskAction] = Protectors.Icons[0],
            [Protectors.GelAction] = Protectors.Icons[1],
            [Protectors.VaccineAction] = Protectors.Icons[2],
        },
        Build = Build,
    };

    /// <summary>The arena with no germ and no rules, to start the fight over from; it opens as "try-virusnew".</summary>
    public static readonly MissionPlan Sketch = Plan with { Name = "VirusNew", Build = BuildSketch };

    private static Mission_VirusNew BuildSketch(MissionScene scene)
    {
        // The start, the camera and the star marks repeat those in Build, so change them in both
        // to keep the two alike. Here morale is given no loss per second.
        var rules = new Mission_VirusNew
        {
            _playerStartPosition = scene.Marker("start", VirusArena.Start, Facing.North),
            _cameraTarget = scene.Marker("camera target", VirusArena.Start),
        };
        scene.Morale(start: 60, stars: [62, 76, 90]);
        scene.Camera(rules._cameraTarget, aim: V(0, 0.8, 1.6), distance: 21, pitch: 42).FieldOfView = 36;
        VirusArena.AddTo(scene);
        scene.Hud.ActionBar();
        return rules;
    }

    private static Mission_Virus Build(MissionScene scene)
    {
        // Made before anything else, because the germ's behaviour holds on to it and
        // Protectors.AddTo reads a name from it.
        var rules = new Mission_Virus
        {
            _playerStartPosition = scene.Marker("start", VirusArena.Start, Facing.North),
            _cameraTarget = scene.Marker("camera target", VirusArena.Start),
            _moraleLoseHit = 10,
        };
        // Morale starts two below the first star mark and falls by one a second, so standing still
        // earns no star. One use of a mask, worth 8, makes up for eight seconds.
        scene.Morale(start: 60, perSecond: -1.0f, stars: [62, 76, 90]);
        scene.Camera(rules._cameraTarget, aim: V(0, 0.8, 1.6), distance: 21, pitch: 42).FieldOfView = 36;
        (scene.Light.ToSun, scene.Light.Color) = (new(-0.35f, 0.8f, -0.5f), new(1.05f, 1, 0.95f));
        scene.Atmosphere.Haze = Lime.Light(0.8f);

        VirusArena.AddTo(scene);
        AddGerm(scene, rules);
        AddPickups(scene, rules);
        Protectors.AddTo(scene, rules);
        scene.Hud.ActionBar();
        AddSounds(rules);
        VirusStory.AddTo(scene);
        return rules;
    }

    private static void AddGerm(MissionScene scene, Mission_Virus rules)
    {
        var germ = Germ.Build(rules).At(VirusArena.GermHome).Turned(Facing.South);
        rules._virusGroup = scene.Round.Add(new SceneObject("viruses", germ));
        var hearts = scene.Hud.HeartBar(Germ.Hearts).Named("Germ hearts");
        // The bar belongs to the screen and not to the germ, so this component keeps it 3.2 units
        // above the germ as it moves.
        hearts.SceneObject.Scaled(1.3f).Add(new SnapUItoWorldObject { target = germ, TargetOffset = V(0, 3.2, 0) });
        // Germ.Hearts sets both the bar and MaxHP, so that the hearts shown and the hits left
        // agree. The model names the germ by Germ.Name, the preset it was built from.
        rules._virusModels = [new() { GameObjectName = Germ.Name, MaxHP = Germ.Hearts, Heart = hearts }];
    }

    private static void AddPickups(MissionScene scene, Mission_Virus rules)
    {
        // ToArray runs the query just once. Without it, each later reading of the groups would add
        // another set of pick-ups to the round. Row 2, for example, gives "pickups 2" holding "2
        // 0" and "2 1".
        var groups = VirusArena.PickupPlaces.Select((places, kind) =>
            scene.Round.Add(new SceneObject($"pickups {kind}", places.Select((place, i) => Pickups.Pickup(kind, i, place))))).ToArray();
        (rules._powerupMaskGroup, rules._powerupAlcoholGelGroup, rules._powerupVaccine, rules._powerupHeartGroup) = (groups[0], groups[1], groups[2], groups[3]);
        // Keeps the same order as the rows, so an index into this list is also the kind.
        rules._powerupGroups = [.. groups];
    }

    private static void AddSounds(Mission_Virus rules)
    {
        rules.OnPlayerHurt.Bind(Sfx.Fall.Play);
        rules.OnGotPowerup.Bind(Sfx.Sparkle.Play);
        rules.OnUseProtector.Bind(Sfx.Whoosh.Play);
        rules.OnVirusHurt.Bind(Sfx.Zap.Play);
        rules.OnStartRealGame.Bind(Sfx.MissionStart.Play);
    }

    /// <summary>For the tutorial: a few of the germ's bubbles.</summary>
    public static void Bubble(Kit k)
    {
        // The three colours are those of the germ's beam, so that the bubbles in the lesson look
        // like the ones to dodge.
        k.Ball(V(-0.16, 0.26, 0), 0.26, Lime.Light(0.2f).Shiny);
        k.Ball(V(0.24, 0.42, 0.05), 0.18, Mint.Shiny);
        k.Ball(V(0.12, 0.1, 0.1), 0.12, Lime.Mix(Sun, 0.3f).Shiny);
    }
}
