/*
 * Places a giver in the town for each plan in Missions.All and registers a bubble over them with
 * the world's controller. Build joins the person, the mat, a trigger sphere and the MissionTrigger
 * that carries the plan's ids and costume. From then on Beckoning picks the giver's mood each
 * frame by the player's distance.
 */
namespace Nilowise.Content;

/// <summary>The people who offer the missions, each on a mat of their mission's colour.</summary>
internal static class Givers
{
    /// <summary>
    /// Radius of the trigger sphere, and the base of the distance at which the giver starts to
    /// talk.
    /// </summary>
    private const float Reach = 1.5f;
    private const float MatRadius = 0.85f;

    public static void AddTo(WorldScene world)
    {
        var givers = world.Add(new("givers"));
        foreach (var plan in Missions.All)
            world.Controller._bubbleNPCGroup.Add(Bubble(plan, givers.Add(Build(plan, world.Player))));
    }

    /// <summary>Larger than the town's other bubbles, and in the mission's colour.</summary>
    private static SceneObject Bubble(MissionPlan plan, SceneObject giver)
    {
        // The marker follows the giver, so the bobbing is put on a child box: Drift sets a
        // position outright and would compete with the snapping. The box swings between 15 and 25.
        var marker = Widgets.Template($"{plan.Name} bubble").With(new SnapUItoWorldObject { target = giver, TargetOffset = V(0, 2.4, 0) });
        var bobbing = marker.Box("Float", 0, 0).With(new Drift(static (it, time) => it.At(0, 20 + 5 * Sin(time * 3), 0)));
        bobbing.Bubble().Padded(6, 6).Image(new CandyArt(plan.Ink, 22, Rim: 0), 80, 76).Icon(plan.Icon, 80).At(0, 3);
        return marker.SceneObject;
    }

    /// <summary>
    /// Needs an entry for the plan's name in TownPlaces.Givers, which Place looks up.
    /// </summary>
    private static SceneObject Build(MissionPlan plan, SceneObject player) => plan.Place.Put(new SceneObject(
        $"{plan.Name} giver",
        People.Preset(plan.Giver).With(new Beckoning(player), new NavObstacle { Radius = 0.2f }),
        new SceneObject("mat", new MeshRenderer(Kit.Build(k => Mat(k, plan.Ink))) { CastsShadows = false }),
        new SphereCollider { IsTrigger = true, Radius = Reach },
        new MissionTrigger
        {
            ActionID = plan.ActionID,
            TargetMissionName = plan.ActionID,
            TargetMissionSceneName = plan.SceneName,
            PlayerClothJson = plan.Costume.CostumeJson,
        }));

    /// <summary>
    /// Each layer lies 0.008 above the last so that they do not flicker through each other; the
    /// smaller coloured disc leaves a white rim 0.08 wide.
    /// </summary>
    private static void Mat(Kit k, Ink ink)
    {
        k.Mark(V(0, 0.012, 0), Outline.Oval(MatRadius, MatRadius, 32), White);
        k.Mark(V(0, 0.02, 0), Outline.Oval(MatRadius - 0.08, MatRadius - 0.08, 32), ink);
        k.Mark(V(0, 0.028, 0), Outline.Star(MatRadius - 0.14), ink.Light(0.55f));
    }

    /// <summary>Waves the child over, and talks once they are there.</summary>
    private sealed class Beckoning(SceneObject player) : Component
    {
        private const float Earshot = 7;

        private Mood _mood = Mood.Calm;

        /// <summary>
        /// The person must have a HeadLookAt, or this throws; without a main camera the target is
        /// null.
        /// </summary>
        protected override void OnStart() => SceneObject.GetInChildren<HeadLookAt>()!.Target = Camera.Main?.SceneObject;

        protected override void OnFrame()
        {
            float distance = Vector3.Distance(player.Position, Position);
            // Calm at 8, waving at 5 and at exactly 7, talking from 2 inwards.
            var mood = distance > Earshot ? Mood.Calm : distance > Reach + 0.5f ? Mood.Waving : Mood.Talking;
            // Moods are shared instances, so comparing references is enough. Without this return
            // the cross-fade would start again every frame.
            if (ReferenceEquals(mood, _mood))
                return;
            _mood = mood;
            var person = Require<VYKCharacterAnimationController>();
            person.Animator.CrossFadeInSeconds(mood.State, 0.2f);
            person.ShowFace(mood.Face);
        }
    }
}
