/*
 * Collects the cones, hearts and holes that lie on the road's chunks and makes them usable again
 * each time a chunk is recycled. LayRoad finds them once the spawner has built the chunks, and
 * Hook ties each trigger to its effect. The isHit flag lets a heart or hole work once per pass;
 * Rearm, called when a chunk rejoins the far end, clears it and stands the cones up again.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_Ambulance
{
    public const string HeartTag = "heart";
    public const string HoleTag = "hole";
    public const string BornFeedbackName = "$fb_born";
    public const string HitFeedbackName = "$fb_hit";

    internal float _moraleAddByHeart = 3;
    internal VYKChunkSpawner _chunkSpawner = null!;

    private readonly List<Heart> _hearts = [];
    private readonly List<Hole> _holes = [];
    private readonly Dictionary<RigidBody, SceneObject> _coneOriginal = [];

    private void LayRoad()
    {
        // The chunks must exist before the searches below, which look only at what is under the
        // road now.
        _chunkSpawner.Init();
        _chunkSpawner.OnDestroyChunk.AddListener(Rearm);
        var road = _chunkSpawner.SceneObject;
        foreach (var body in road.GetAllInChildren<RigidBody>(includeHidden: true).Where(body => !body.IsKinematic))
        {
            var cone = body.SceneObject;
            // The marker is a sibling of the cone, so it travels with the chunk and still gives
            // the right place after the chunk has moved. The cone itself may have been knocked
            // anywhere.
            _coneOriginal[body] = cone.Parent!.Add(new SceneObject($"{cone.Name}_original"));
            CopyPose(cone, _coneOriginal[body]);
        }
        foreach (var trigger in road.GetAllInChildren<TriggerEvent>(includeHidden: true))
        {
            if (trigger.TriggerTag == HeartTag)
                _hearts.Add(Hook(new Heart(trigger), Collect));
            else if (trigger.TriggerTag == HoleTag)
                _holes.Add(Hook(new Hole(trigger), _ => Crash(null, HoleSeconds)));
        }
    }

    private T Hook<T>(T thing, Action<T> hit) where T : RoadThing
    {
        thing.TriggerEvent.OnTriggerEnterCustom.AddListener(owner: this, listener: other =>
        {
            // Traffic and loose cones also enter triggers; only the ambulance counts. The flag is
            // set before the effect runs, so a second entry does nothing.
            if (other.SceneObject != _playerCar || thing.isHit)
                return;
            thing.isHit = true;
            hit(thing);
        });
        return thing;
    }

    private void Collect(Heart heart)
    {
        heart.HitFeedback.Play();
        AddMorale(_moraleAddByHeart, _playerCar.Position);
    }

    /// <summary>
    /// The spawner raises this after it has moved the chunk, so the markers already stand at the
    /// new place.
    /// </summary>
    private void Rearm(SceneObject chunk)
    {
        foreach (var heart in _hearts.Where(heart => heart.IsOn(chunk)))
        {
            heart.isHit = false;
            heart.BornFeedback.Play();
        }
        foreach (var hole in _holes.Where(hole => hole.IsOn(chunk)))
            hole.isHit = false;
        foreach (var (cone, marker) in _coneOriginal.Where(pair => pair.Value.IsWithin(chunk)))
        {
            // Without the stop, a cone would keep the speed of its last knock after being put
            // back.
            cone.Stop();
            CopyPose(marker, cone.SceneObject);
        }
    }

    private static void CopyPose(SceneObject from, SceneObject to) => (to.Position, to.Rotation) = (from.Position, from.Rotation);

    private abstract class RoadThing(TriggerEvent trigger)
    {
        public bool isHit;

        public TriggerEvent TriggerEvent => trigger;

        public bool IsOn(SceneObject chunk) => trigger.SceneObject.IsWithin(chunk);
    }

    private sealed class Hole(TriggerEvent trigger) : RoadThing(trigger);

    private sealed class Heart(TriggerEvent trigger) : RoadThing(trigger)
    {
        /// <summary>
        /// Both feedback objects are looked up as the heart is built, so each heart trigger must
        /// have them under these exact names.
        /// </summary>
        public FeedbackPlayer BornFeedback { get; } = trigger.SceneObject.Find(BornFeedbackName)!.Require<FeedbackPlayer>();

        public FeedbackPlayer HitFeedback { get; } = trigger.SceneObject.Find(HitFeedbackName)!.Require<FeedbackPlayer>();
    }
}
