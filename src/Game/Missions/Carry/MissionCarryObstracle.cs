/*
 * Finds the components of one course object once, when it is built, and keeps them beside a flag
 * that the mission clears on a hit or a collect and sets again at each reset.
 */
namespace KORVEN.VYK;

/// <summary>An obstacle or a heart of the course, and whether it still counts this round.</summary>
public sealed class MissionCarryObstracle
{
    public const string HitFeedbackName = "$fb_hit";
    public const string BornFeedbackName = "$fb_born";

    public MissionCarryObstracle(SceneObject thing)
    {
        SelfGameObject = thing;
        SelfRigidBody = thing.Get<RigidBody>();
        SelfCollisionEvent = thing.Get<CollisionEvent>();
        SelfTriggerEvent = thing.Get<TriggerEvent>();
        // Without that child, or a player on it, this stays null and the callers' ?. plays
        // nothing.
        HitFeedback = thing.Child(HitFeedbackName)?.Get<FeedbackPlayer>();
        BornFeedback = thing.Child(BornFeedbackName)?.Get<FeedbackPlayer>();
    }

    public SceneObject SelfGameObject { get; }

    public RigidBody? SelfRigidBody { get; }

    public CollisionEvent? SelfCollisionEvent { get; }

    public TriggerEvent? SelfTriggerEvent { get; }

    public FeedbackPlayer? HitFeedback { get; }

    public FeedbackPlayer? BornFeedback { get; }

    public bool isActive = true;
}
