namespace KORVEN.VYK;

/// <summary>Moves one character over the walkable ground. It plays no animation itself: it raises events for whoever does.</summary>
public interface ICharacterController : IComponent
{
    SceneObject SelfGameObject { get; }

    SceneObject SelfTransform { get; }

    /// <summary>Write it back after changing a speed.</summary>
    CharacterControllerModel CharacterControllerModel { get; set; }

    bool IsEnableRotation { get; set; }

    /// <summary>Switching it off stops the character on the spot. Warps still work.</summary>
    bool IsEnableMove { get; set; }

    bool IsMoving { get; }

    /// <summary>The current speed as a share of the top speed.</summary>
    float NormalizeSpeed { get; }

    bool IsJumping { get; }

    bool IsStun { get; }

    bool IsSitting { get; }

    bool IsForceSittingPosition { get; set; }

    IVehicle? CurrentRidingVehicle { get; }

    Signal OnJumpStart { get; }

    Signal OnJumpLanded { get; }

    Signal OnJumpEnd { get; }

    string StunAnimationName { get; }

    StringEvent OnStunStart { get; }

    CharacterControllerAnimationEvent OnStunEnd { get; }

    StringEvent OnSitStart { get; }

    Signal OnSitEnd { get; }

    StringEvent OnRideStart { get; }

    Signal OnRideEnd { get; }

    string SitAnimationName { get; }

    /// <summary>Ends sitting. Ignored while the character is hidden, jumping or stunned.</summary>
    void SetDestination(Vector3 vector3, bool isWarp = false);

    /// <summary>Glides straight to a point between two shares of the duration; the arc is the animation's. Ignored in a jump or stun.</summary>
    void Jump(Vector3 des, float animationDuration, float startMoveNormalizeDuration, float endMoveNormalizeDuration);

    /// <summary>Ends a jump where the character is, without a landing.</summary>
    void StopJump();

    /// <summary>Holds the character in an animation. It cancels a jump and replaces a running stun, both without their end events.</summary>
    void Stun(string animationName, float duration);

    /// <summary>Raises <see cref="OnStunEnd"/> even when no stun runs.</summary>
    void StopStun();

    /// <summary>With <paramref name="forcePosition"/> the seat may lie off the walkable ground.</summary>
    void Sit(string animation, SceneObject sitPos, bool forcePosition);

    /// <summary>The character goes on walking, with the vehicle attached. Ignored while riding.</summary>
    void Ride(string animation, IVehicle vehicle);

    void StopRide(Vector3 exitPos);
}
