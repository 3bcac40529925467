/*
 * Moves its chunk each frame at the spawner's shared speed and hands it back for reuse once it has
 * gone far enough.
 */
namespace KORVEN.VYK;

public sealed class VYKRunnerChunk : Component
{
    public VYKChunkSpawner spawner = null!;

    protected override void OnFrame() => SceneObject.LocalPosition += spawner.moveDirection * spawner.movingSpeed * Time.Delta;

    protected override void OnPhysicsStep()
    {
        if (Vector3.Dot(SceneObject.LocalPosition, spawner.moveDirection) > spawner.destoryZone)
            spawner.DestroyChunk(this);
    }
}
