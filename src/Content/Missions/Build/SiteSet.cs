namespace Nilowise.Content.HouseBuilding;

/// <summary>
/// A building plot behind hoardings. The slab where the rooms go up is in the middle; the child stands at its front left corner
/// with the crane's remote, and the site's tower crane, cabin and heaps of bricks and timber frame it.
/// </summary>
internal static class SiteSet
{
    public static readonly Vector3 Start = V(-4, 0, -1.2);

    public static readonly Vector3 Builder = V(-5.2, 0, -0.2);

    private static readonly Rect Area = new(-30, -14, 60, 44);

    private static readonly Prop[] Props =
    [
        new(Works.CraneTower, 6.8, 6.2, scale: 1.2f), new(Works.Cabin, -7.6, 5.2, Facing.South), new(Works.Mixer, 6.6, -1.2, 250),
        new(Works.Bricks, -6.6, 1.4), new(Works.Bricks, 7.2, 2.2, 160), new(Works.Timber, -6.8, -0.8, 100), new(Works.Pipes, 3.6, 5.6, 10),
        new(Works.SandHeap, -3.6, 6.2), new(Works.PaintTins, 5.8, -3.2), new(k => Works.Barrel(k, Teal), 8.4, -2.6),
        new(k => Works.Barrel(k, Coral), 8.9, -1.9), new(Allotment.Wheelbarrow, -7.4, -3.4, 60), new(Motors.Digger, -10.6, 1.4, 120),
        new(Motors.Tipper, 11.4, 3.2, 250), new(Works.Scaffold, 0.6, 6.4),
        Prop.Run(Works.Hoarding, -12, 8.4, 12, 8.4), Prop.Run(Works.Hoarding, -12, 8.4, -12, -4.5), Prop.Run(Works.Hoarding, 12, -4.5, 12, 8.4),
        .. Fittings.Several(Street.Cone, -4.8, -4.4, 4.6, -4.4, 5.6, -4.2),
        new(k => Street.Sign(k, Orange, Emblems.Warning), 9.8, -3.8),
        .. Fittings.Several(Trees.Oak, -15, 11, -6, 12.5, 6, 13, 15.5, 10.5, -19, 3, 19, 4),
        .. Fittings.Several(Trees.Cherry, -14.6, -6.4, 14.8, -6),
        .. Range(12, i => new Prop(Model.Of(i % 2 == 0 ? Trees.Fir : Trees.Oak), -33 + i * 6, 20 + i % 3 * 1.5, Scale: 1.5f)),
        .. Fittings.Several(Street.Lamp, -13.2, -5.4, 13.2, -5.4),
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("ground", new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false },
            new BoxCollider { Size = V(40, 1, 30), Center = V(0, -0.5, 0) }));
        scene.Add(new SceneObject("slab", new MeshRenderer(Model.Of(Slab, 2).Mesh) { CastsShadows = false, ShadesGround = false }));
        scene.Dress(Props, walkable: Region.Box(-5.6, -3.2, -3.4, 1));
    }

    /// <summary>A concrete pad a little larger than a room, with hazard stripes along its front.</summary>
    private static void Slab(Kit k)
    {
        k.Box(V(0, 0.03, 0), V(2 * HomeRooms.HalfWidth + 1.2, 0.08, 2 * HomeRooms.HalfDepth + 1.2), 0.04, Mist.Light(0.3f), Mist);
        for (double x = -HomeRooms.HalfWidth + 0.5; x < HomeRooms.HalfWidth; x += 1.2)
            k.Mark(V(x, 0.072, 0), Outline.Rect(0.025, 2 * HomeRooms.HalfDepth + 1.1, 0.01), Mist.Dark(0.05f));
        for (double z = -HomeRooms.HalfDepth + 0.4; z < HomeRooms.HalfDepth; z += 1.2)
            k.Mark(V(0, 0.072, z), Outline.Rect(2 * HomeRooms.HalfWidth + 1.1, 0.025, 0.01), Mist.Dark(0.05f));
        for (int i = 0; i < 12; i++)
            k.Mark(V(-HomeRooms.HalfWidth + 0.25 + i * 0.56, 0.075, -HomeRooms.HalfDepth - 0.42), Outline.Rect(0.26, 0.2, 0.04), i % 2 == 0 ? Sun : Road);
    }

    private static void Ground(Kit k)
    {
        var site = Region.Box(-12, -4.5, 12, 8.4);
        var pavement = Region.Box(Area.X, -7.5, Area.Max.X, -4.5);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Pavement, pavement), (Flooring.Earth, site), (Flooring.Gravel, Region.Box(-5, -3.8, 5, 3.6))).Draw(k, Area);
    }
}
