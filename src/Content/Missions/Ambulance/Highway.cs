namespace Nilowise.Content.AmbulanceRun;

/// <summary>The endless road along +X, its traffic and its goal. Left is +Z.</summary>
internal static class Highway
{
    /// <summary>From the middle of one lane to the next.</summary>
    public const float Lane = 2.9f;

    public const float ChunkSize = 24;
    public const float HalfWidth = 1.5f * Lane + 0.2f;

    private const int RowsInChunk = 3;

    // A chunk to a line and three rows to a chunk, each row from left to right: a heart, a hole (O) or a cone (^).
    // The middle lane has no hearts, for an ambulance that nobody steers stays there. The drive starts and ends in the first two.
    private static readonly string[] Course =
    [
        "... ... ...",
        "... ... ...",
        "♥.. ♥.. ♥..",
        "... .^. .O.",
        "..♥ ..♥ ..♥",
        "... ... ...",
        "..♥ .^♥ .O♥",
        "... ... ...",
        "♥.. ♥.^ ♥.O",
        "♥.. ♥.. ...",
        "... ^.. O..",
        "..♥ ..♥ ..♥",
        "..♥ ... ...",
        "... .^. .O.",
        "♥.. ♥.. ♥..",
        "♥.. ♥.. ♥..",
    ];

    private static readonly int[] TrafficLanes = [0, 1, 0, -1];

    private static readonly Model[] Traffic =
    [
        new(k => Motors.Car(k, Orange), 2), new(Motors.TukTuk, 2), new(k => Motors.Car(k, Grape), 2), new(k => Motors.Car(k, Sun), 2),
    ];

    public static float Length => Course.Length * ChunkSize;

    public static void AddTo(MissionScene scene, Mission_Ambulance rules)
    {
        rules._chunkSpawner = new()
        {
            chunks = Range(Course.Length, Chunk),
            initialSpawnCount = Course.Length,
            chunkSize = ChunkSize,
            destoryZone = ChunkSize,
            axis = AXIS.XNegative,
        };
        rules._baseCars = [.. Traffic.Select(RoadThings.Car)];
        rules._carSpawnGroup = new("traffic", TrafficLanes.Select(lane => new SceneObject("spawn").At(Horizon.Beyond, 0, lane * Lane).Turned(Facing.East)));
        rules.Goal = Roadside.Goal();
        scene.Round.With(
            new SceneObject("road", rules._chunkSpawner),
            new SceneObject("floor", new BoxCollider { Size = V(2 * Length, 2, 40), Center = V(Length / 2, -1, 0) }),
            rules._carSpawnGroup,
            rules.Goal,
            Horizon.Build(rules));
    }

    private static SceneObject Chunk(int index)
    {
        var chunk = Roadside.Build(index);
        string[] rows = Course[index].Split(' ');
        for (int row = 0; row < RowsInChunk; row++)
        {
            for (int lane = 0; lane < rows[row].Length; lane++)
            {
                if (Thing(rows[row][lane], row) is { } thing)
                    chunk.Add(thing.At((row - 1) * ChunkSize / RowsInChunk, 0, (1 - lane) * Lane));
            }
        }
        return chunk;
    }

    private static SceneObject? Thing(char mark, int row) => mark switch
    {
        '♥' => RoadThings.Heart(phase: row),
        'O' => RoadThings.Hole(),
        '^' => RoadThings.Cone(),
        _ => null,
    };
}
