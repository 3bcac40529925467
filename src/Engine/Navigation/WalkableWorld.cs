namespace Nilowise.Engine;

/// <summary>Keeps one mesh for all the ground that is shown. Changes are built off the frame while the old mesh still serves.</summary>
internal static class WalkableWorld
{
    private static readonly List<WalkableGround> Grounds = [];
    private static NavMesh? _mesh;
    private static Task<NavMesh>? _build;
    private static Task<(NavStock Stock, NavMesh Mesh)>? _madeAhead, _firstAhead;
    private static Begun? _begunAhead;
    [ThreadStatic] private static bool _isBuildingAhead;
    private static bool _isStale;

    public static Roster<NavObstacle> Obstacles { get; } = new();

    /// <summary>With no earlier mesh to serve meanwhile, this builds one on the spot.</summary>
    public static NavMesh Mesh => Grounds.Count == 0 ? NavMesh.Empty : _mesh ?? BuildNow();

    /// <summary>Some ground is shown that the mesh does not have yet.</summary>
    public static bool AwaitsGround { get; private set; }

    /// <summary>The mesh made ahead of a scene that replaced everything is not there yet, and no other can serve meanwhile.</summary>
    public static bool IsMakingAhead => _mesh is null && _firstAhead is { IsCompleted: false };

    /// <summary>For what can wait: none while the first mesh is still being made ahead, so that the frame goes on.</summary>
    public static NavMesh MeshSoFar => IsMakingAhead ? NavMesh.Empty : Mesh;

    public static void Add(WalkableGround ground)
    {
        Grounds.Add(ground);
        _isStale = AwaitsGround = true;
    }

    public static void Remove(WalkableGround ground)
    {
        Grounds.Remove(ground);
        _isStale = Grounds.Count > 0;
        if (Grounds.Count == 0)
            (_mesh, _build, _madeAhead, _firstAhead, AwaitsGround) = (null, null, null, null, false);
    }

    /// <summary>
    /// Starts making the mesh of a tree that is about to replace everything shown, so that its first frame need not. It is
    /// used only if the stock taken then is still the same.
    /// </summary>
    public static Task<(NavStock, NavMesh)>? MakeAhead(SceneObject[] roots)
    {
        var stock = Spans.Time("walkable stock", () => NavStock.Of(roots));
        var begun = Interlocked.Exchange(ref _begunAhead, null);
        if (!stock.HasGround)
            return null;
        return begun is not null && begun.Stock.IsSameAs(stock) ? begun.Mesh : Background.Run(() => (stock, stock.Build()));
    }

    /// <summary>Builds a tree that <see cref="MakeAhead"/> will be given, so that its builder may call <see cref="BeginAhead"/>.</summary>
    public static SceneObject[]? BuildAhead(Func<SceneObject[]?> build)
    {
        _isBuildingAhead = true;
        try
        {
            return build();
        }
        finally
        {
            _isBuildingAhead = false;
        }
    }

    /// <summary>
    /// Starts the mesh of <see cref="MakeAhead"/> before the rest of the tree is made, from stand-ins that have all of its walkable
    /// ground and obstacles in the same order. The tree's own stock is compared with it then, and the mesh made again if they differ.
    /// Elsewhere than in <see cref="BuildAhead"/> nobody would take the mesh, and this does nothing.
    /// </summary>
    public static Task<(NavStock, NavMesh)>? BeginAhead(SceneObject[] standIns)
    {
        if (!_isBuildingAhead)
            return null;
        var stock = NavStock.Of(standIns);
        _begunAhead = stock.HasGround ? new(stock, Background.Run(() => (stock, stock.Build()))) : null;
        return _begunAhead?.Mesh;
    }

    /// <summary>Called once the scenes that were shown are gone.</summary>
    public static void Expect(Task<(NavStock, NavMesh)> madeAhead) => _madeAhead = _firstAhead = madeAhead;

    public static void Invalidate() => _isStale = true;

    public static void Step()
    {
        WatchObstacles();
        if (_build is { IsCompleted: true } finished)
        {
            _build = null;
            AwaitsGround &= _isStale;
            if (finished.Exception is { } failure)
                Log.Exception(failure);
            else
                _mesh = finished.Result;
        }
        if (_isStale && _build is null && Grounds.Count > 0)
            _build = Background.Run(MeshOf(TakeStock()));
    }

    public static NavMesh BuildNow()
    {
        WatchObstacles();
        // A build that has begun since the last change already has the stock of now.
        var begun = _isStale ? null : _build;
        (_mesh, _build, AwaitsGround) = (NavMesh.Empty, null, false);
        Log.Guard(() => _mesh = begun is null ? MeshOf(TakeStock())() : begun.GetAwaiter().GetResult());
        return _mesh;
    }

    private static void WatchObstacles()
    {
        foreach (var obstacle in Obstacles)
            obstacle.Watch();
    }

    private static NavStock TakeStock()
    {
        _isStale = false;
        GroundPatch[] patches = [.. Grounds.Select(ground => ground.Survey())];
        var footprints = new List<Vector2[]>();
        foreach (var obstacle in Obstacles)
        {
            if (obstacle.Footprint is [_, ..] footprint)
                footprints.Add(footprint);
        }
        return new(patches, [.. footprints]);
    }

    private static Func<NavMesh> MeshOf(NavStock stock)
    {
        var ahead = _madeAhead;
        _madeAhead = null;
        return () => ahead?.GetAwaiter().GetResult() is (var made, var mesh) && made.IsSameAs(stock) ? mesh : stock.Build();
    }

    private sealed record Begun(NavStock Stock, Task<(NavStock, NavMesh)> Mesh);
}
