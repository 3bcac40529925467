/*
 * Describes the beach rescue and builds its round. Plan holds what the mission shows outside the
 * round, such as lessons and action icons, and names Build as the way to make the scene. Build
 * creates the Mission_LifeGuard rules, then passes them to the set's, HUD's and phone's helpers,
 * which fill in the fields the rules need; it binds the sounds and returns the finished rules.
 */
namespace Nilowise.Content.BeachRescue;

internal static class LifeGuardMission
{
    // Above the round's own camera, which it takes over while shown.
    private const int CloseUpPriority = 40;

    public static readonly MissionPlan Plan = new("LifeGuard")
    {
        Giver = "Lifeguard",
        Icon = FirstAidArt.Icon,
        Ink = Sky,
        Costume = Costumes.LifeGuard,
        Music = Songs.LifeGuard,
        Lessons =
        [
            Lesson.Do(FirstAidArt.Phone, Lesson.Then, FirstAidArt.Medic),
            Lesson.Do(FirstAidArt.Breath),
            Lesson.Press([Key.Space], FirstAidArt.Hands, Stickers.Heart),
        ],
        Actions =
        {
            [Mission_LifeGuard.PhoneCallAction] = FirstAidArt.Phone,
            [Mission_LifeGuard.CheckBreathAction] = FirstAidArt.Breath,
            [Mission_LifeGuard.CheckFootAction] = FirstAidArt.Foot,
            [Mission_LifeGuard.CheckDuckAction] = FirstAidArt.Duck,
            [Mission_LifeGuard.CprAction] = FirstAidArt.Hands,
        },
        Build = Build,
    };

    /// <summary>
    /// The camera target has to exist before the camera is set up on it, and the people, buttons
    /// and answers must all be in place before the rules are returned.
    /// </summary>
    private static Mission_LifeGuard Build(MissionScene scene)
    {
        var rules = new Mission_LifeGuard
        {
            _playerStartPosition = scene.Marker("start", BeachSet.Rescuer, Facing.South),
            _cameraTarget = scene.Marker("camera target", BeachSet.Rescuer),
        };
        // Morale starts below the first star at 30 and falls by 1 a second, so doing nothing earns
        // no star and 25 seconds use it up.
        scene.Morale(start: 25, perSecond: -1, stars: [30, 60, 90]);
        scene.Camera(rules._cameraTarget, aim: V(0.3, 0.4, 0), distance: 10, pitch: 26, keepsSides: true).FieldOfView = 35;
        rules._cprCamera = CloseUp(scene);

        BeachSet.AddTo(scene);
        AddPeople(scene, rules);
        FirstAidHud.AddTo(scene.Hud, rules);
        PhoneAnswers.AddTo(scene.Hud, rules);
        scene.Hud.ActionBar();
        rules.OnPress.Bind(Sfx.Press.Play);
        // The victim is looked up at each press, not when the handler is bound.
        rules.OnPress.Bind(() => rules._victim.SceneObject.Punch(0.06f));
        rules.OnRightStep.Bind(Sfx.Yay.Play);
        rules.OnWrongStep.Bind(Sfx.Hmm.Play);
        rules.OnStartRealGame.Bind(Sfx.MissionStart.Play);
        LifeGuardStory.AddTo(scene);
        return rules;
    }

    /// <summary>Low across the swimmer, so that the child's face and hands fill the picture while they press.</summary>
    private static SceneObject CloseUp(MissionScene scene)
    {
        // The marker lands at (0.55, 0.55, 0.32), between child and swimmer. The eye sits about
        // 4.5 away from it, against a distance of 10 for the round's camera.
        var hands = scene.Marker("hands", BeachSet.Rescuer + V(0, 0.55, -0.3));
        var eye = hands.LocalPosition + V(-1.7, 1.6, -3.8);
        return scene.Round.Add(new SceneObject("close-up").At(eye))
            .With(new VirtualCamera { LookAt = hands, FieldOfView = 30, Damping = 0.2f, Priority = CloseUpPriority });
    }

    private static void AddPeople(MissionScene scene, Mission_LifeGuard rules)
    {
        // Same preset, place and facing as Lying in LifeGuardStory, so the swimmer does not jump
        // when the intro gives way to play.
        rules._victim = scene.Round.Add(People.Preset("Uncle").At(BeachSet.Victim).Turned(Facing.West)).Require<VYKCharacterAnimationController>();
        var at = BeachSet.Crowd;
        // These offsets and angles are repeated in LifeGuardStory.Bystanders; change them in both.
        rules._cheer1 = Bystander(scene, "Mother", at, 240);
        rules._cheer2 = Bystander(scene, "Girl", at + V(0.9, 0, -1.1), 255);
        rules._cheer3 = Bystander(scene, "Grandpa", at + V(-0.6, 0, 1.2), 225);
    }

    private static VYKCharacterAnimationController Bystander(MissionScene scene, string preset, Vector3 place, float yaw) =>
        scene.Round.Add(People.Preset(preset).At(place).Turned(yaw)).Require<VYKCharacterAnimationController>();
}
