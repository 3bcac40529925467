namespace Nilowise.Engine;

/// <summary>
/// Questions about the colliders. A mask has one bit for each <see cref="SceneObject.Layer"/>. Casts miss a collider that they
/// start in. Poses are read at the frame's first question and at each physics step.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private const float Far = 10_000;

    private static readonly List<RayHit> Hits = [];

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static bool Raycast(Ray ray, out RayHit hit, float range = Far, int mask = AllLayers, bool hitsTriggers = true) =>
        SphereCast(ray, 0, out hit, range, mask, hitsTriggers);

    /// <summary>Replaces the contents of <paramref name="hits"/> with everything along the ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, List<RayHit> hits, float range = Far, int mask = AllLayers, bool hitsTriggers = true) =>
        Cast(ray, 0, hits, range, mask, hitsTriggers);

    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float range = Far, int mask = AllLayers, bool hitsTriggers = true)
    {
        hit = Cast(ray, radius, Hits, range, mask, hitsTriggers) is [var nearest, ..] ? nearest : default;
        return Hits.Count > 0;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that reach into the sphere.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, List<Collider> found, int mask = AllLayers, bool hitsTriggers = true)
    {
        found.Clear();
        foreach (ColliderProxy proxy in PhysicsWorld.Synced.Near(Bounds.Around(center, new Vector3(2 * radius))))
        {
            if (Matches(proxy.Collider, mask, hitsTriggers) && Vector3.Distance(proxy.Volume.ClosestPoint(center), center) <= radius)
                found.Add(proxy.Collider);
        }
        return found;
    }

    /// <summary>Lets two colliders pass through each other unannounced. It lasts while they are hidden; copies do not inherit it.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }

    private static List<RayHit> Cast(Ray ray, float radius, List<RayHit> hits, float range, int mask, bool hitsTriggers)
    {
        hits.Clear();
        if (ray.Direction == Vector3.Zero)
            return hits;
        range = Math.Min(range, Far);
        foreach (ColliderProxy proxy in PhysicsWorld.Synced.Along(ray, radius, range))
        {
            if (Matches(proxy.Collider, mask, hitsTriggers) && proxy.Volume.Cast(proxy.Collider, ray, radius, range, out var hit))
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    private static bool Matches(Collider collider, int mask, bool hitsTriggers) =>
        (mask & 1 << collider.SceneObject.Layer) != 0 && (hitsTriggers || !collider.IsTrigger);
}
