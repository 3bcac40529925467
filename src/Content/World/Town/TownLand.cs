/*
 * Builds the part of the town that stays loaded: ground chunks, terraces, skyline, walkable region
 * and colliders. The three meshes are lazy; Build forces them side by side, and Tree then only
 * reads the finished values and hangs them under one root. Each chunk's sprinkling reads the beds
 * that TownPlanting works out, so these come before any chunk.
 */
namespace Nilowise.Content;

/// <summary>What is loaded whichever districts are, so that there is never a hole in the world.</summary>
static class TownLand
{
    const float ChunkSize = 12;

    static readonly Lazy<Mesh[]> Chunks = new(() =>
    {
        // Forces the shared beds before the parallel query. Otherwise the first chunk would work
        // them out while the other workers blocked on the same Lazy.
        using (Spans.Time("planting set-up"))
            TownPlanting.Prepare();
        return [.. Ground.Cells(TownPlan.Extent, P(ChunkSize, ChunkSize)).AsParallel().AsOrdered().Select(area => Kit.Build(k => Chunk(k, area), 0.7f))];
    });

    static readonly Lazy<Mesh> Terraces = new(() => Kit.Build(k =>
    {
        // Walks backwards without reordering the array itself, whose indices
        // TownPlanting.TerraceAt matches to its own.
        foreach (var terrace in TownPlan.Terraces.Reverse())
            terrace.Draw(k);
    }, 0.55f));

    static readonly Lazy<Mesh> Skyline = new(() => Kit.Build(Horizon, 0.3f));

    public static SceneObject Build()
    {
        Parallel.Invoke(() => Spans.Time("walkable region", () => Town.Walkable), () => Spans.Time("ground chunks", () => Chunks.Value),
            () => Spans.Time("terraces", () => Terraces.Value), () => Spans.Time("skyline", () => Skyline.Value));
        return Tree();
    }

    static SceneObject Tree() => new("land",
        new SceneObject("terraces", new MeshRenderer(Terraces.Value) { ShadesGround = false }),
        new SceneObject("ground", Chunks.Value.Select(mesh => new SceneObject("chunk", Unshading(mesh)))),
        new SceneObject("skyline", Unshading(Skyline.Value)),
        Walkable(),
        Colliders());

    /// <summary>The land's walkable ground, where the land is.</summary>
    public static SceneObject Walkable() => new("walkable", new WalkableGround
    {
        Outline = Lift(Town.Walkable.Outlines.Single()),
        Holes = [.. Town.Walkable.Holes.Select(Lift)],
    });

    /// <summary>What balls and dropped things meet: the ground, the backboard and the goal nets.</summary>
    static SceneObject Colliders()
    {
        var (extent, goal) = (TownPlan.Extent, Playground.GoalSize);
        // Made anew for each goal, in the mouth's own frame: the opening is at z 0, and the back
        // and two sides reach to -goal.Z.
        SceneObject Net() => new("net",
            Solid(V(0, goal.Y / 2, -goal.Z), V(goal.X, goal.Y, 0.2)),
            Solid(V(-goal.X / 2, goal.Y / 2, -goal.Z / 2), V(0.16, goal.Y, goal.Z)),
            Solid(V(goal.X / 2, goal.Y / 2, -goal.Z / 2), V(0.16, goal.Y, goal.Z)));
        return new SceneObject("colliders",
        [
            new SceneObject("floor", Solid(V(extent.Center.X, -1, extent.Center.Y), V(extent.Width, 2, extent.Height))),
            TownPlaces.HoopPost.Put(new("backboard", Solid(Playground.Backboard.Center, Playground.Backboard.Size))),
            .. TownPlaces.Goals.Select(mouth => mouth.Put(Net())),
        ]).OnLayer(Layers.Ground);
    }

    static BoxCollider Solid(Vector3 centre, Vector3 size) => new() { Center = centre, Size = size };

    static Vector3[] Lift(Vector2[] outline) => Array.ConvertAll(outline, point => V(point.X, 0, point.Y));

    static MeshRenderer Unshading(Mesh mesh) => new(mesh) { CastsShadows = false, ShadesGround = false };

    static void Chunk(Kit k, Rect area)
    {
        TownPlanting.Sprinkle(k, area);
        TownPlan.Ground.Draw(k, area);
    }

    /// <summary>Only a camera that comes down to eye level sees this.</summary>
    static void Horizon(Kit k)
    {
        // An L beyond the north and east edges. It begins at z 72 while the northern woods run to
        // z 76, so the two overlap.
        k.Mark(V(0, Flooring.WaterHeight, 0), Outline.Of(-300, 72, 84, 72, 84, -20, 300, -20, 300, 300, -300, 300),
            Flooring.Sea.Ink(default));
        for (int i = 0; i < 7; i++)
        {
            // The remainders stagger depth and height without randomness: hill 3 stands at x -78,
            // z 106, with a y size of 10.
            k.Put(i * 24 - 150, 92 + i % 2 * 14, hill => Landscape.Hill(hill, V(26, 10 + i % 3 * 2, 18)));
            k.Put(i * 30 - 85, 125 + i % 2 * 20, Landscape.Cloud, scale: 3.2f, y: 15 + i % 3 * 4);
        }
    }
}
