namespace Nilowise.Content;

/// <summary>The child's own character, as the town and the missions know it.</summary>
public static class PlayerAvatar
{
    public const float Speed = 4.2f;

    public static SceneObject Build() => People.Player(VYKConstant.PlayerControllerName).Tagged(VYKConstant.PlayerTag).With(
        new NavAgent { AngularSpeed = 900 },
        new VYKCharacterController { _characterControllerModel = new() { MaxSpeed = Speed, AngularSpeed = 900 } },
        new CapsuleCollider { Radius = 0.3f, Height = 1.4f, Center = V(0, 0.7, 0) },
        new RigidBody { IsKinematic = true },
        new Footsteps());
}
