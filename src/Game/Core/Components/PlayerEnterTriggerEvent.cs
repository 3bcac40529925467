/*
 * Raises its signal when a collider whose object is tagged "Player" enters the trigger, and
 * ignores other colliders.
 */
namespace KORVEN.VYK;

public sealed class PlayerEnterTriggerEvent : Component, ITriggerListener
{
    public Signal onPlayerEnterTrigger { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player")
            onPlayerEnterTrigger.Invoke();
    }
}
