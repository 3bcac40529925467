/*
 * Describes the fire mission and puts it together. Build makes the rules first, then passes them
 * to each helper, which adds its objects to the scene and stores on the rules the ones they drive.
 * AddFires makes the flames, smoke and crackle, and AddButtons the two controls that aim the
 * water.
 */
namespace Nilowise.Content.FireRescue;

internal static class FireMission
{
    public static readonly Sprite Icon = Stickers.Of(Motors.FireEngine, yaw: 55);

    public static readonly Sprite Flame = Stickers.Of(Hazards.Flames, yaw: 0, pitch: 6);

    public static readonly Sprite Nozzle = Stickers.Of(Hose.NozzleSpraying, yaw: 90, pitch: 0);

    /// <summary>
    /// Must stay below the sprites: static fields are set in the order they are written, and the
    /// plan would otherwise take them while still null.
    /// </summary>
    public static readonly MissionPlan Plan = new("Fire")
    {
        Giver = "Firefighter",
        Icon = Icon,
        Ink = Coral,
        Costume = Costumes.Fire,
        Music = Songs.Fire,
        Lessons =
        [
            Lesson.Press([Key.Left, Key.Right], WorldGlyphs.Walker.Sticker(Blue)),
            Lesson.Press([Key.Up, Key.Down], Nozzle),
            Lesson.Do(Stickers.Drop, Lesson.Then, Flame),
        ],
        Build = Build,
    };

    private static Mission_Fire Build(MissionScene scene)
    {
        var rules = new Mission_Fire
        {
            _playerStartPosition = scene.Marker("start", yaw: Facing.North),
            _localLight = scene.Light,
        };
        // Left alone, morale falls from 50 to nothing in 40 seconds. Even the first star, at 60,
        // lies above the start, so it has to be earned.
        scene.Morale(start: 50, perSecond: -1.25f, stars: [60, 75, 90]);
        scene.Camera(scene.Marker("focus", V(0, 0, 4.4)), aim: V(0, 2, 0), distance: 21, pitch: 19).FieldOfView = 35;
        (scene.Light.ToSun, scene.Light.Color) = (new(-0.4f, 0.75f, -0.55f), new(1.05f, 0.98f, 0.9f));
        scene.Atmosphere.Haze = Sun.Light(0.75f);

        FireSet.AddTo(scene);
        AddFires(scene, rules);
        Hose.AddTo(scene, rules);
        Onlookers.AddTo(scene, rules);
        AddButtons(scene.Hud, rules);
        FireTally.AddTo(scene.Hud, rules);
        FireStory.AddTo(scene);
        return rules;
    }

    private static void AddFires(MissionScene scene, Mission_Fire rules)
    {
        rules._fireGroup = scene.Round.Add(new SceneObject("fires", FireStage.Spots.Select((place, i) => new SceneObject(
            $"fire {i + 1}", new BoxCollider { IsTrigger = true, Size = FireStage.SpotSize }, FireEffects.Flames(1.8f).At(0, -0.55f, 0.1f)).At(place))));
        // Needs the fires in place, since it reads the full rate from the first particle system
        // found among them. For flames of size 1.8 that is 16 * 1.8 = 28.8. One rate serves every
        // fire only while they are all made the same size.
        rules._fireGroup.With(new Dwindling { _rules = rules, _rate = rules._fireGroup.GetInChildren<ParticleSystem>(includeHidden: true)!.Rate });
        rules.OnFireLit.Bind(Sfx.Ignite.Play);
        scene.Round.Add(new SceneObject("crackle", new AudioSource { Clip = Sfx.Fire, Loop = true, PlayOnEnable = true, Volume = 0.5f }).At(0, 2, FireStage.HouseFront));
        rules._blackSmokeGroup = scene.Round.Add(new SceneObject("smoke",
            FireEffects.Smoke(1.2f).At(-3.6f, 5.2f, FireStage.HouseFront + 1.2f).Turned(0, 0, 30),
            FireEffects.Smoke(1.4f).At(3.4f, 5.4f, FireStage.HouseFront + 1.4f).Turned(0, 0, -30)));
    }

    private static void AddButtons(UIRect hud, Mission_Fire rules)
    {
        rules._buttonHighWater = hud.HoldButton(new ObjectMouseEvent(), Glyph.Up, Blue, 120, Key.Up, Key.W).Named("High").At(Anchor.BottomRight, -48, 190);
        rules._buttonLowWater = hud.HoldButton(new ObjectMouseEvent(), Glyph.Down, Blue, 120, Key.Down, Key.S).Named("Low").At(Anchor.BottomRight, -48, 42);
    }
}
