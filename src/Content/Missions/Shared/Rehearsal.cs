/*
 * Registers a scene for each entry of Beginnings, so that a mission can be tried from a chosen
 * point. Build puts the mission, the player, the HUD and the joystick together and hands them to a
 * Rehearsal. Its OnStart runs Begin, which waits, dresses the actors and calls the chosen
 * beginning, while OnFrame steers the player from the joystick.
 */
namespace Nilowise.Content;

/// <summary>
/// Plays a mission without the town, for whoever is making it: the scene "try-fire" starts with the practice round, and
/// "try-fire-intro", "-round", "-good" and "-bad" start later on.
/// </summary>
internal sealed class Rehearsal(MissionPlan plan, Mission_Base mission, SceneObject player, Joystick joystick, Action<Mission_Base> begin) : Component
{
    private static readonly Dictionary<string, Action<Mission_Base>> Beginnings = new()
    {
        [""] = it => it.StartTutorial(),
        ["-intro"] = it => it.PlayIntro(),
        ["-round"] = it => it.StartGame(),
        ["-good"] = it => it.PlayGoodEnd(),
        ["-bad"] = it => it.PlayBadEnd(),
    };

    public static void Register(MissionPlan plan)
    {
        foreach (var (suffix, begin) in Beginnings)
            Assets.AddScene($"try-{plan.Name.ToLowerInvariant()}{suffix}", () => Build(plan, begin));
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnFrame()
    {
        // The stick is turned by the camera's yaw, so that pushing it up walks away from the
        // camera. The target is set afresh from the player's present position on each frame that
        // the stick is held.
        if (joystick.Direction != Vector2.Zero)
            player.Require<ICharacterController>().SetDestination(player.Position + Rotations.Yaw(Camera.Main!.SceneObject.Euler.Y).Rotate(joystick.Direction.OnGround()));
    }

    private static SceneObject[] Build(MissionPlan plan, Action<Mission_Base> begin)
    {
        var mission = MissionScene.Build(plan);
        var player = PlayerAvatar.Build();
        var screen = Widgets.Screen("HUD", order: -1);
        var joystick = screen.Layer("Controls").With(new AboveViewport()).Joystick().Named("$Joystick");
        var rehearsal = new Rehearsal(plan, mission.Require<Mission_Base>(), player, joystick, begin);
        return [Camera.LookingAt(default).With(new CameraBrain()), new("wings", WalkableGround.Rectangle(4, 4), rehearsal), player, screen.SceneObject, mission];
    }

    private Steps Begin()
    {
        // SetSlot below needs the character parts, so nothing is dressed until their prefabs are
        // ready and the fade is done.
        yield return Wait.Until(() => DBCustomizeCharacterPart.Instance.IsPrefabReady && ScreenFadeCanvas.Find().IsFadeDone);
        foreach (var actor in FindInterfaces.Find<VYKCustomizeCharacter>().Where(it => it.IsLoadFromPlayerpref))
        {
            foreach (var (slot, part) in Json.Read<Dictionary<string, string>>(plan.Costume.CostumeJson))
                actor.SetSlot(slot, part);
        }
        // Standby gets a frame to itself before the beginning runs.
        mission.Standby();
        yield return Wait.Frame;
        begin(mission);
        mission.SceneObject.Add(new PlayerInputInjection());
    }
}
