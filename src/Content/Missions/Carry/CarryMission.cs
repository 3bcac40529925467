/*
 * Describes the carrying mission and builds its scene. Plan holds the icon, costume, music and
 * lessons, and names Build as the method that turns an empty scene into a playable one. Build
 * makes the rules object first, because the camera, the halo and both helpers read from it or fill
 * its fields. AddCourse then hands it the toys, hearts, trails and goals, AddCrew the stretcher
 * and the two grown-ups, and CarryStory adds the cutscenes.
 */
namespace Nilowise.Content.CarryRescue;

internal static class CarryMission
{
    /// <summary>
    /// Icon and Tent must stay above Plan: static fields are set in textual order, and Plan reads
    /// both while it is being made.
    /// </summary>
    public static readonly Sprite Icon = Stickers.Of(Stretcher.Look, yaw: 60, pitch: 42);

    public static readonly Sprite Tent = Stickers.Of(Civic.FirstAidTent, yaw: 10, pitch: 8);

    public static readonly MissionPlan Plan = new("Carry")
    {
        Giver = "Rescuer",
        Icon = Icon,
        Ink = Orange,
        Costume = Costumes.Carry,
        Music = Songs.Carry,
        Lessons =
        [
            Lesson.Walk,
            Lesson.Do(Icon, Lesson.Then, Tent),
            Lesson.Do(Stickers.Heart),
            Lesson.Avoid(Stickers.Of(Street.Cone, pitch: 20), Stickers.Of(Seaside.BeachBall)),
        ],
        Build = Build,
    };

    private static Mission_Carry Build(MissionScene scene)
    {
        var east = Rotations.Yaw(Facing.East);
        // The three start in line, facing east. HalfLength + Reach is 1.3 + 0.2 = 1.5, so with the
        // child at x = -12 the stretcher's middle is at -13.5 and the rescuer at -15, each
        // carrier's hands level with the grips.
        var rules = new Mission_Carry
        {
            _playerStartPosition = scene.Marker("start", CarryCourse.Start, Facing.East),
            _stretcherStartPosition = scene.Marker("stretcher start", CarryCourse.Start - east.Rotate(Vector3.UnitZ) * (Stretcher.HalfLength + Stretcher.Reach), Facing.East),
            _rescuerStartPosition = scene.Marker("rescuer start", CarryCourse.Start - east.Rotate(Vector3.UnitZ) * 2 * (Stretcher.HalfLength + Stretcher.Reach), Facing.East),
            _grandPaStartPosition = scene.Marker("grandpa start", CarryCourse.GrandpaPlace, Facing.West + 25),
            _cameraTarget = scene.Marker("camera target"),
        };
        scene.Morale(start: 50, perSecond: -2.5f, stars: [60, 75, 90]);
        scene.Camera(rules._cameraTarget, aim: V(0, 0.9, 1.4), distance: 19, pitch: 38).FieldOfView = 30;

        CarryCourse.AddTo(scene);
        // The halo copies this marker's position, so it stays at the child's feet only while the
        // marker moves with the child.
        scene.Round.Add(CourseThings.Halo(rules._cameraTarget));
        AddCourse(scene, rules);
        AddCrew(scene, rules);
        CarryStory.AddTo(scene);
        return rules;
    }

    private static void AddCourse(MissionScene scene, Mission_Carry rules)
    {
        rules._obstracleGroup = scene.Round.Add(CarryCourse.Obstacles());
        rules._heartGroup = scene.Round.Add(CarryCourse.Hearts());
        var (outward, back) = CarryCourse.Trails();
        rules.WaypointGroup1 = scene.Round.Add(outward);
        rules.WaypointGroup2 = scene.Round.Add(back);
        var pickUp = scene.Round.Add(CourseThings.Goal("pick-up", Sun, 1.2f).At(CarryCourse.PickUpPlace));
        rules._triggerGetGrandPa = pickUp.Require<TriggerEvent>();
        var end = scene.Round.Add(CourseThings.Goal("first aid", Leaf, 1.5f, VYKConstant.PlayerTag).At(CarryCourse.EndPlace));
        rules._triggerEnd = end.Require<TriggerEvent>();
    }

    /// <summary>The rescuer at the back of the stretcher, and the grandpa, who lies outside the round so that the intro shows him.</summary>
    private static void AddCrew(MissionScene scene, Mission_Carry rules)
    {
        // The stretcher comes first because its grips are needed below: the front pair goes to the
        // rules, the back pair to the rescuer's hands. The grips are children of the stretcher and
        // so move with it.
        var stretcher = scene.Round.Add(Stretcher.Build(out rules._st_frontLeft, out rules._st_frontRight, out var backLeft, out var backRight));
        rules._stretcher = stretcher;
        var rescuer = scene.Round.Add(People.Preset("Rescuer"));
        // The mapper sits on the object that holds the Animator, which may be hidden or deeper in
        // the figure. A preset without an Animator would fail here.
        var hands = rescuer.GetInChildren<Animator>(includeHidden: true)!.SceneObject.Add(new IKMapper());
        hands.Setup(
        [
            new() { BodyPart = IKGoal.LeftHand, Target = backLeft },
            new() { BodyPart = IKGoal.RightHand, Target = backRight },
        ]);
        rules._rescuerAnimationController = rescuer.Require<VYKCharacterAnimationController>();

        var grandpa = scene.Add(People.Preset("Grandpa").At(CarryCourse.GrandpaPlace).Turned(Facing.West + 25));
        rules._grandpa = grandpa.Require<VYKCharacterAnimationController>();
        var sparkles = grandpa.Add(new SceneObject("sparkles", Celebration.Sparkles(burst: 14)).At(0, 0.6f, 0)).Require<ParticleSystem>();
        rules.OnGetGrandpa.Bind(sparkles.Play);
        rules.OnGetGrandpa.Bind(Sfx.PickUp.Play);
        rules.OnGetGrandpa.Bind(() => grandpa.Punch(0.2f));
        rules.OnHit.Bind(Sfx.Fall.Play);
        rules.OnStartRealGame.Bind(Sfx.MissionStart.Play);
        // The intro places its own grandpa at the same spot and facing, so this one is hidden when
        // it starts; otherwise two figures would overlap.
        rules.OnStartIntro.Bind(grandpa.Hide);
    }
}
