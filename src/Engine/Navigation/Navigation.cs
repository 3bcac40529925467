namespace Nilowise.Engine;

/// <summary>Questions about the walkable ground.</summary>
public static class Navigation
{
    /// <summary>How far the middle of an agent stays from every wall and edge. A passage must be wider than twice this.</summary>
    public const float Clearance = 0.3f;

    private static readonly List<Vector2> Corners = [];

    internal static PathFinder Paths { get; } = new();

    internal static Roster<NavAgent> Agents { get; } = new();

    /// <summary>A scene that replaced all others still waits for its walkable ground, and agents stand still until it comes.</summary>
    public static bool IsMakingGround => WalkableWorld.IsMakingAhead;

    /// <inheritdoc cref="WalkableWorld.BeginAhead"/>
    public static void BeginGroundAhead(SceneObject[] standIns) => WalkableWorld.BeginAhead(standIns);

    /// <summary>
    /// The walkable point nearest to a position, if one is in range. Differences in height up to a kerb's do not count against
    /// the range.
    /// </summary>
    public static bool Sample(Vector3 position, float range, out Vector3 nearest)
    {
        const float Kerb = 0.3f;
        bool isFound = Locate(position, range, out var point);
        var ground = OnGround(point.At, position.Y);
        float climb = Math.Max(0, Math.Abs(ground.Y - position.Y) - Kerb);
        isFound &= (ground - position with { Y = ground.Y - climb }).Length() <= range;
        nearest = isFound ? ground : position;
        return isFound;
    }

    /// <summary>
    /// Replaces the contents of <paramref name="corners"/> with the turns of the way after its start, ending as near to the
    /// goal as one can get. False when the goal's ground is cut off from the start's, or there is no ground.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!Locate(from, float.MaxValue, out var start) || !Locate(to, float.MaxValue, out var goal))
            return false;
        var mesh = WalkableWorld.Mesh;
        mesh.FindNearest(start.At, float.MaxValue, out start);
        Paths.FindTowards(mesh, start, goal.At, Corners);
        foreach (var corner in Corners)
            corners.Add(OnGround(corner, from.Y));
        return Corners is [.., var end] && Vector2.Distance(end, goal.At) < 0.01f;
    }

    /// <summary>Whether the straight line on the ground between the two points crosses nothing but walkable ground.</summary>
    public static bool IsOpenBetween(Vector3 from, Vector3 to) =>
        Locate(from, Clearance, out var start) && WalkableWorld.Mesh.IsClear(start, to.XZ());

    internal static void Step()
    {
        WalkableWorld.Step();
        if (Time.Delta <= 0)
            return;
        Crowd.Gather(Agents);
        foreach (var agent in Agents)
            agent.Step(Time.Delta);
    }

    private static Vector3 OnGround(Vector2 point, float otherwise) => point.OnGround(WalkableWorld.Mesh.HeightAt(point, otherwise));

    private static bool Locate(Vector3 position, float range, out NavPoint point)
    {
        // An answer that may depend on ground still being built is worth the wait.
        var mesh = WalkableWorld.Mesh;
        if (WalkableWorld.AwaitsGround && !mesh.FindNearest(position.XZ(), Math.Min(range, 1), out _))
            mesh = WalkableWorld.BuildNow();
        return mesh.FindNearest(position.XZ(), range, out point);
    }
}
