namespace Nilowise.Engine;

/// <summary>What a walkable mesh is made from: the ground shown and the footprints cut out of it. It can be read on any thread.</summary>
internal sealed class NavStock(GroundPatch[] patches, Vector2[][] footprints)
{
    public bool HasGround => patches.Length > 0;

    public NavMesh Build() => Spans.Time("walkable mesh", () => NavMeshBuilder.Build(patches, footprints, Navigation.Clearance));

    /// <summary>What a tree that is not in a scene yet will show once it is, in the order in which it will be shown.</summary>
    public static NavStock Of(SceneObject[] roots)
    {
        List<GroundPatch> patches = [];
        List<Vector2[]> footprints = [];
        void Survey(SceneObject item)
        {
            foreach (var component in item.Components)
            {
                if (component is WalkableGround { Enabled: true } ground)
                    patches.Add(ground.Measure());
                else if (component is NavObstacle { Enabled: true } obstacle && obstacle.FootprintHere() is [_, ..] footprint)
                    footprints.Add(footprint);
            }
            foreach (var child in item.Children)
            {
                if (child.Active)
                    Survey(child);
            }
        }
        foreach (var root in roots)
        {
            if (root.Active)
                Survey(root);
        }
        return new([.. patches], [.. footprints]);
    }

    public bool IsSameAs(NavStock other) =>
        patches.Length == other.Patches.Length && footprints.Length == other.Footprints.Length
        && patches.Zip(other.Patches).All(pair => pair.First.IsSameAs(pair.Second))
        && footprints.Zip(other.Footprints).All(pair => pair.First.AsSpan().SequenceEqual(pair.Second));

    private GroundPatch[] Patches => patches;

    private Vector2[][] Footprints => footprints;
}
