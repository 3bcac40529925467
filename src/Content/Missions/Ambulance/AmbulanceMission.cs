/*
 * Sets up the ambulance mission: its plan, its rules and the controls on the screen. Plan hands
 * Build to the game as a delegate. Build makes one Mission_Ambulance and passes it to Highway,
 * PlayerVan and AddDashboard, which put the objects they create into its fields. AmbulanceStory
 * takes just the scene, as its cutscenes need nothing from the rules.
 */
namespace Nilowise.Content.AmbulanceRun;

internal static class AmbulanceMission
{
    /// <summary>
    /// Stays above Plan, whose initializer reads it: static fields are set in the order they are
    /// written, so below Plan it would still be unset there.
    /// </summary>
    public static readonly Sprite Icon = Stickers.Of(Motors.Ambulance, yaw: 55);

    public static readonly Sprite Hospital = Stickers.Of(Civic.Hospital, yaw: 0, pitch: 8);

    public static readonly MissionPlan Plan = new("Ambulance")
    {
        Giver = "Paramedic",
        Icon = Icon,
        Ink = Teal,
        Costume = Costumes.Ambulance,
        Music = Songs.Ambulance,
        Lessons =
        [
            Lesson.Press([Key.Left, Key.Right], Icon),
            Lesson.Do(Stickers.Heart, Stickers.Heart),
            Lesson.Avoid(Stickers.Of(RoadThings.HoleIcon, pitch: 40), Stickers.Of(static k => Motors.Car(k, Orange), yaw: 55)),
        ],
        Build = Build,
    };

    /// <summary>
    /// The course is 16 chunks of 24, so three laps make a distance of 3 * 384 = 1152. A whole
    /// number ends the drive at the empty rows that open the course.
    /// </summary>
    private const int Laps = 3;

    // Each bend is answered by one the other way, so that an ambulance left alone stays off the hearts.
    private static readonly Curve Bends = new(
        (0, 0), (0.06f, 0), (0.12f, 0.6f), (0.18f, 0), (0.24f, -0.8f), (0.32f, -0.6f), (0.38f, 0), (0.44f, 0.9f), (0.52f, 0.7f),
        (0.58f, 0), (0.64f, -1), (0.71f, -0.5f), (0.78f, 0.8f), (0.84f, 0.4f), (0.9f, 0));

    private static Mission_Ambulance Build(MissionScene scene)
    {
        var rules = new Mission_Ambulance
        {
            _distance = Laps * Highway.Length,
            _maxSpeed = 21,
            _acc = 12,
            _playerSteering = 6.5f,
            _centrifugalForce = 0.3f,
            _roadWidth = Highway.Lane,
            _maxCarRotate = 22,
            _maxCamDutch = 4,
            _moraleAddByHeart = 1.25f,
            _moraleRemoveWhenCash = 4,
            _horizontalCurveOverDistance = Bends,
            _playerStartPosition = scene.Marker("start", yaw: Facing.East),
            _cameraTarget = scene.Marker("camera target"),
        };
        scene.Morale(start: 20, stars: [30, 60, 90]);
        scene.Camera(rules._cameraTarget, aim: V(6, 0.9, 0), distance: 18, pitch: 20, yaw: Facing.East).FieldOfView = 38;

        Highway.AddTo(scene, rules);
        PlayerVan.AddTo(scene, rules);
        AddDashboard(scene.Hud, rules);
        AmbulanceStory.AddTo(scene);
        return rules;
    }

    private static void AddDashboard(UIRect hud, Mission_Ambulance rules)
    {
        rules._buttonLeft = hud.HoldButton(new ObjectMouseEvent(), Glyph.Left, Blue, 140, Key.Left, Key.A).Named("Left").At(Anchor.BottomLeft, 40, 42);
        rules._buttonRight = hud.HoldButton(new ObjectMouseEvent(), Glyph.Right, Blue, 140, Key.Right, Key.D).Named("Right").At(Anchor.BottomRight, -40, 42);

        var journey = hud.Meter(Teal, 230, height: 26).At(Anchor.TopLeft, 44, -39);
        journey.Icon(Hospital, 76).On(Anchor.Right, 14, 8);
        rules._sliderGoal = Gauge(journey, Icon, 58, new() { Fill = journey.Bar });

        var bend = hud.Meter(Sky, 130, height: 18).At(Anchor.TopLeft, 94, -92);
        // This gauge has no Fill, so nothing would move the bar. Its handle alone shows the bend,
        // from -1 at the left arrow.
        bend.Bar.Hidden();
        bend.Icon(Glyph.Left.Sticker(Orange), 24).On(Anchor.Left, -16, 0);
        bend.Icon(Glyph.Right.Sticker(Orange), 24).On(Anchor.Right, 16, 0);
        rules._horizontalSlider = Gauge(bend, new CandyArt(Orange, Rim: 3), 26, new() { Min = -1 });
    }

    /// <summary>
    /// Makes a slider that shows a value and takes no input. The handle is created as a child of
    /// the slider, inset by 10 at both ends, and keeps its full colour though the slider is locked.
    /// </summary>
    private static Slider Gauge(Meter meter, Sprite handle, float size, Slider slider)
    {
        (slider.Interactable, slider.FadesWhenLocked) = (false, false);
        slider.Handle = meter.Put("Gauge", slider, 0, 0).Fill(10, 0, 10, 0).Image(handle, size, size).Rect;
        return slider;
    }
}
