namespace KORVEN.VYK;

/// <summary>Something wrong in the town, which the player can put right for stars.</summary>
public interface IProblemObject : IComponent
{
    /// <summary>The id of a part that the player must own, and wears for the job; or "".</summary>
    string RequireItem { get; set; }

    bool IsFixed { get; set; }

    bool IsFixing { get; }

    SceneObject SelfGameObject { get; }

    SceneObject BadState { get; }

    SceneObject GoodState { get; }

    /// <summary>Shown together with the bad state. Its timeline, if it has one, says how long the job takes.</summary>
    SceneObject FixingState { get; }

    int StarReward { get; }

    TriggerEvent Trigger { get; }

    Steps Fixing();
}
