namespace Nilowise.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}

/// <summary>A touch as one side feels it: the normal points away from the other collider, and the velocity is the other's.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public RigidBody? Body => Collider.Body;

    /// <summary>The object of the other side's body, or of its collider when it has no body.</summary>
    public SceneObject SceneObject => Body?.SceneObject ?? Collider.SceneObject;
}

/// <summary>
/// For a component beside a collider or its body. Both sides hear of an overlap with a trigger, provided that one of them
/// has a <see cref="RigidBody"/>. A collider that is hidden or destroyed raises no exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>On each physics step between the enter and the exit.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>Like <see cref="ITriggerListener"/>, for two solid colliders. Kinematic bodies are told of what they pass through.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}
