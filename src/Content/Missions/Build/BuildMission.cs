/*
 * Assembles the crane mission: Plan holds its icon, lessons, costume and music, and hands over
 * Build as the method that sets up a scene. Build makes the crane and the rooms, gives them to a
 * Mission_Build object, then dresses the site and adds the HUD, sounds and story before returning
 * that object. The rules object is the shared link: PieceTally reads it each frame, while the
 * sounds and sparkles are bound to its events.
 */
namespace Nilowise.Content.HouseBuilding;

internal static class BuildMission
{
    public static readonly Sprite Icon = Stickers.Of(LoadedDrone, yaw: 20, pitch: 10);

    public static readonly Sprite Drop = Glyph.Down.Sticker(Orange);

    public static readonly Sprite Room = Stickers.Of(FurnishedRoom, yaw: 24, pitch: 26);

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Icon, Drop and Room, or it
    /// would copy them before they have a value.
    /// </summary>
    public static readonly MissionPlan Plan = new("Build")
    {
        Giver = "Builder",
        Icon = Icon,
        Ink = Orange,
        Costume = Costumes.Build,
        Music = Songs.Build,
        Lessons =
        [
            Lesson.Press([Key.Left, Key.Up, Key.Down, Key.Right], Icon),
            Lesson.Press([Key.Space], Drop),
            Lesson.Do(HomePieces.Icons[HomePieces.Sofa], Lesson.Then, Room),
        ],
        Actions = { [Mission_Build.ReleaseAction] = Drop },
        Build = Build,
    };

    private static Mission_Build Build(MissionScene scene)
    {
        var home = scene.Marker("crane home", V(0, SkyCrane.FlyHeight, -0.2));
        // The drone starts at the marker's position. At the height given above, 3.3, its pick
        // point hangs 0.9 of cable and 1.3 of sling lower, so 1.1 above the ground.
        var crane = SkyCrane.Build(home.LocalPosition);
        // The rooms go in hidden. One field, _wrong, is filled further down, because its cross is
        // built on the HUD.
        var rules = new Mission_Build
        {
            _craneSpeed = 2.6f,
            _moraleAddWhenPlaceRight = 8,
            _moraleAddWhenFinishRoom = 12,
            _craneLimit = new(HomeRooms.HalfWidth, HomeRooms.HalfDepth),
            _localLight = scene.Light,
            _guideMaterial = new Material { Blend = Blend.Alpha, Color = ((Color)Sky.Light(0.3f)).WithAlpha(0.45f), Glow = ((Color)Sky.Dark(0.6f)).WithAlpha(0) },
            _playerStartPosition = scene.Marker("start", SiteSet.Start, 60),
            _craneStartPosition = home,
            _craneRoot = scene.Round.Add(crane.Root),
            _craneMoveObject = crane.Drone,
            _craneRigid = crane.Hook,
            _cranePickPoint = crane.PickPoint,
            _roomGroup = scene.Round.Add(new SceneObject("rooms", HomeRooms.All.Select(room => HomeRooms.Playable(room).Hidden()))),
        };
        // With nothing gained, 45 points at half a point a second last 90 seconds. Even the lowest
        // star mark, 55, lies above the start and needs a net gain of 10.
        scene.Morale(start: 45, perSecond: -0.5f, stars: [55, 72, 90]);
        scene.Camera(scene.Marker("focus", V(0, 0, 0)), aim: V(-0.3, 1.3, 0.3), distance: 12, pitch: 50).FieldOfView = 38;
        (scene.Light.ToSun, scene.Light.Color) = (new(-0.35f, 0.8f, -0.45f), new(1.05f, 0.99f, 0.93f));
        scene.Atmosphere.Haze = Sun.Light(0.8f);

        SiteSet.AddTo(scene);
        rules._wrong = WrongDrop(scene.Hud);
        PieceTally.AddTo(scene.Hud, rules);
        scene.Hud.ActionBar();
        AddSounds(scene, rules);
        BuildStory.AddTo(scene);
        return rules;
    }

    /// <summary>A big cross that pops up in the middle of the screen and goes by itself.</summary>
    private static SceneObject WrongDrop(UIRect hud)
    {
        var cross = hud.Image(new CandyArt(Coral, 70, Rim: 4), 150, 150).Named("Wrong").At(0, 60);
        cross.Icon(Glyph.Cross, 96);
        // Starts hidden, so that whoever shows it need do no more: being enabled sets Flash going.
        return cross.SceneObject.With(new Flash()).Hidden();
    }

    private static void AddSounds(MissionScene scene, Mission_Build rules)
    {
        rules._craneMoveObject.Add(new SceneObject("hum", new AudioSource { Clip = Sfx.Crane, Loop = true, PlayOnEnable = true, Volume = 0.4f }));
        rules.OnRobotMoveout.Bind(Sfx.Whoosh.Play);
        rules.OnRobotMoveIn.Bind(Sfx.Clank.Play);
        rules.OnRobotDrop.Bind(Sfx.Drop.Play);
        rules.OnCorrect.Bind(Sfx.BlockLand.Play);
        rules.OnFail.Bind(Sfx.Aww.Play);
        rules.OnRoomComplete.Bind(Sfx.Hammer.Play);
        rules.OnRoomComplete.Bind(Sfx.Yay.Play);
        rules.OnStartRealGame.Bind(Sfx.MissionStart.Play);
        var sparkles = Celebration.Sparkles(burst: 30);
        // Set before the sparkles join the scene, so that they burst for a finished room and not
        // as soon as they appear.
        sparkles.PlaysOnEnable = false;
        scene.Round.Add(new SceneObject("room sparkles", sparkles).At(0, 1.4f, 0));
        rules.OnRoomComplete.Bind(sparkles.Play);
    }

    private static void LoadedDrone(Kit k)
    {
        SkyCrane.Body(k);
        SkyCrane.HookModel(k);
        // Hangs the chair 1.75 down, closer than the 2.2 of the pick point in play, as no straps
        // are drawn here.
        using (k.At(V(0, -1.75, 0), Facing.South))
            Furniture.SeatPieces.Armchair(k);
    }

    private static void FurnishedRoom(Kit k)
    {
        // The slab's top is at 0.14, the height at which the sofa and table stand. The walls reach
        // down to 0.1, so they sink into it and leave no gap.
        k.Box(V(0, 0.07, 0), V(2.4, 0.14, 1.8), 0.05, Wood.Light(0.3f));
        k.Box(V(0, 0.6, 0.85), V(2.4, 1, 0.12), 0.04, Sun.Light(0.55f));
        k.Box(V(-1.15, 0.6, 0), V(0.12, 1, 1.8), 0.04, Sun.Light(0.4f));
        k.Box(V(0, 1.12, 0.85), V(2.46, 0.08, 0.18), 0.03, White);
        k.Box(V(-1.15, 1.12, 0), V(0.18, 0.08, 1.86), 0.03, White);
        using (k.At(V(0, 0.14, 0.35), Facing.South))
            Furniture.SeatPieces.Sofa(k);
        using (k.At(V(0.1, 0.14, -0.35), Facing.South))
            Furniture.TablePieces.Tea(k);
    }

    /// <summary>Pops up, and hides itself again a moment later.</summary>
    private sealed class Flash : Component
    {
        private const float Seconds = 0.9f;

        protected override void OnEnable()
        {
            SceneObject.Punch(0.3f);
            CallLater(nameof(Flash), Seconds, SceneObject.Hide);
        }
    }
}
