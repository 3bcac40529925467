namespace KORVEN.VYK;

/// <summary>The way that the chunks travel.</summary>
public enum AXIS { XPositive, XNegative, ZPositive, ZNegative }

public sealed record ChunkIns(SceneObject SelfGameObject, Vector3 OriginalLocalPosition);

/// <summary>An endless road: a ring of chunks that move past its origin and rejoin at the far end.</summary>
public sealed class VYKChunkSpawner : Component
{
    public SceneObject[] chunks = [];
    public int initialSpawnCount = 5;

    /// <summary>How far past the origin a chunk goes before it is reused.</summary>
    public float destoryZone = 300;
    public AXIS axis;
    public Vector3 moveDirection = -Vector3.UnitX;
    public float movingSpeed = 1;
    public float chunkSize = 60;

    private readonly List<ChunkIns> _chunksIns = [];
    private SceneObject lastChunk = null!;

    public TransformEvent OnDestroyChunk { get; } = new();

    public IReadOnlyList<ChunkIns> ChunksIns => _chunksIns;

    /// <summary>Only the first call does anything.</summary>
    public void Init()
    {
        if (_chunksIns.Count > 0)
            return;
        moveDirection = axis switch
        {
            AXIS.XPositive => Vector3.UnitX,
            AXIS.XNegative => -Vector3.UnitX,
            AXIS.ZPositive => Vector3.UnitZ,
            _ => -Vector3.UnitZ,
        };
        for (int i = 0; i < Math.Max(initialSpawnCount, chunks.Length); i++)
        {
            lastChunk = chunks[i % chunks.Length].Hidden().Spawn(SceneObject).At(-moveDirection * chunkSize * i);
            lastChunk.GetOrAdd<VYKRunnerChunk>().spawner = this;
            lastChunk.Show();
            _chunksIns.Add(new(lastChunk, lastChunk.LocalPosition));
        }
    }

    public void DestroyChunk(VYKRunnerChunk chunk)
    {
        chunk.SceneObject.LocalPosition = lastChunk.LocalPosition - moveDirection * chunkSize;
        lastChunk = chunk.SceneObject;
        OnDestroyChunk.Invoke(lastChunk);
    }

    public void ResetChunks()
    {
        foreach (var (chunk, home) in _chunksIns)
            (chunk.LocalPosition, lastChunk) = (home, chunk);
    }
}
