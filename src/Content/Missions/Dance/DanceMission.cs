namespace Nilowise.Content.DanceShow;

internal static class DanceMission
{
    /// <summary>Four outlines that a child tells apart at a glance: arms up wide, a squat, one leg up, an arrow drawn.</summary>
    public static readonly string[] Poses = ["dance_pose_star", "dance_pose_frog", "dance_pose_flamingo", "dance_pose_archer_right"];

    /// <summary>Each icon shows its pose as it stands once struck.</summary>
    private const float StruckAfter = 0.7f;

    public static readonly Sprite[] PoseIcons = [.. Poses.Select(pose => Figurines.Pose(pose, StruckAfter))];

    public static readonly Sprite Icon = Stickers.Of(Emblems.Note, yaw: 0, pitch: 0);

    public static readonly MissionPlan Plan = new("Dance")
    {
        Giver = "Dancer",
        Icon = Icon,
        Ink = Grape,
        Costume = Costumes.Dance,
        Music = Songs.Dance,
        Lessons =
        [
            Lesson.Do(PoseIcons[0], Lesson.Then, PoseIcons[0]),
            Lesson.Press([Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4], PoseIcons[2]),
            Lesson.Do(Stickers.Heart),
        ],
        Actions = Poses.Index().ToDictionary(pose => Mission_Dance.ActionOf(pose.Index), pose => PoseIcons[pose.Index]),
        Build = Build,
    };

    private static Mission_Dance Build(MissionScene scene)
    {
        var rules = new Mission_Dance
        {
            _dancePoses = [.. Poses],
            _beats = [.. Enumerable.Repeat(new Mission_Dance.DanceBeat(), 12)],
            _moraleWhenRight = 6,
            _playerStartPosition = scene.Marker("start", DanceStage.PlayerSpot),
            _cameraTarget = scene.Marker("focus", DanceStage.Middle),
        };
        scene.Morale(start: 25, stars: [30, 60, 90]);
        scene.Camera(rules._cameraTarget, aim: V(0, 1.1, 0), distance: 13, pitch: 14).FieldOfView = 38;
        (scene.Light.ToSun, scene.Light.Color) = (new(-0.35f, 0.8f, -0.5f), new(1.05f, 0.97f, 0.95f));

        // The challenges keep time with the song when both start on its first beat.
        rules.OnStartRealGame.Bind(scene.Music.Restart);
        DanceStage.AddTo(scene);
        DanceCrew.AddTo(scene, rules);
        AddPoseBar(scene.Hud);
        DanceStory.AddTo(scene);
        return rules;
    }

    /// <summary>The poses in a row along the bottom, read from left to right, each with its digit, clear of the practice ribbon.</summary>
    private static void AddPoseBar(UIRect hud)
    {
        var bar = hud.ActionBar().SceneObject;
        bar.Require<StackLayout>().IsReversed = false;
        bar.Require<ActionKeys>().ShowsSpace = false;
        bar.Require<UIRect>().Pin(Anchor.Bottom, new(0, 64));
    }
}
