namespace KORVEN.VYK;

public interface IVehicle : IComponent
{
    /// <summary>Tells the world that the player is near enough to climb in.</summary>
    TriggerEvent TriggerEvent { get; }

    Animator SelfAnimator { get; }

    SceneObject SelfTransform { get; }

    SceneObject SelfGameObject { get; }

    ICharacterController? Rider { get; }

    VYKCharacterAnimationController? RiderAnimationController { get; }

    /// <summary>Called by <see cref="ICharacterController.Ride"/>, before the ride starts.</summary>
    void RideByCharacter(ICharacterController character);
}
