namespace Nilowise.Content.ChefKitchen;

/// <summary>
/// The kitchen and its terrace. The stoves, the board and the plates line the back wall, the raw food waits in crates along the west
/// wall, and the pass runs down the east side: the child works on one side of it, the customers wait on the other, and leave by
/// the garden gate at the terrace's far corner.
/// </summary>
internal static class KitchenSet
{
    public const double BackZ = 3.4;
    public const double PassX = 4.4;
    public const double CrateX = -5.6;

    public static readonly Vector3 Start = V(0.4, 0, -2.0);

    /// <summary>What the camera keeps in the middle of the screen, give or take where the child is.</summary>
    public static readonly Vector3 Middle = V(0, 0, -0.5);

    /// <summary>Where the child stands to use each station, and which way they face it.</summary>
    public static readonly (Mission_Chef.AreaIDs Area, Vector3 Place, float Yaw)[] Stations =
    [
        (Mission_Chef.AreaIDs.Fry, V(-2.6, 0, 2.35), Facing.North),
        (Mission_Chef.AreaIDs.Boil, V(-0.8, 0, 2.35), Facing.North),
        (Mission_Chef.AreaIDs.Chop, V(1.0, 0, 2.35), Facing.North),
        (Mission_Chef.AreaIDs.Plate, V(2.8, 0, 2.35), Facing.North),
        (Mission_Chef.AreaIDs.Garbage, V(-4.5, 0, 2.55), Facing.North - 45),
        (Mission_Chef.AreaIDs.SummonVegetable, V(-4.6, 0, 1.0), Facing.West),
        (Mission_Chef.AreaIDs.SummonOnion, V(-4.6, 0, -0.5), Facing.West),
        (Mission_Chef.AreaIDs.SummonShrimp, V(-4.6, 0, -2.0), Facing.West),
        (Mission_Chef.AreaIDs.SummonMeat, V(-4.6, 0, -3.5), Facing.West),
        (Mission_Chef.AreaIDs.Serve, V(3.45, 0, 0.8), Facing.East),
        (Mission_Chef.AreaIDs.Order, V(3.45, 0, -2.2), Facing.East),
    ];

    public const float StationRadius = 0.68f;

    /// <summary>The line of customers, front first, across the pass from the till.</summary>
    public static readonly Vector3[] Waiting = [V(5.6, 0, -2.2), V(7.0, 0, -1.9), V(8.4, 0, -2.2), V(9.8, 0, -1.9), V(11.2, 0, -2.2)];

    /// <summary>Across the pass from where dishes are served.</summary>
    public static readonly Vector3[] Cooking = [V(6.0, 0, 1.4), V(7.1, 0, 2.1)];

    public static readonly Vector3 Leaving = V(10.2, 0, 5.4);

    /// <summary>Covers every point within two of <see cref="Leaving"/>, and no spot of the line or of the pass.</summary>
    public static readonly (Vector3 Centre, Vector3 Size) Exit = (V(10.2, 0, 5.4), V(5.4, 2, 4.8));

    public static readonly Vector3 Pot = V(-0.8 + 0.38, KitchenArt.Top + 0.02, BackZ + 0.02);

    private const double WestWall = -6.3;
    private const double BackWall = 4.0;

    public static readonly Region Kitchen = Region.Box(-5.1, -4.3, 3.85, 2.9);

    public static readonly Region Terrace = Region.Box(5.0, -2.6, 12.6, 8);

    private static readonly Rect Floor = new((float)WestWall, -5, (float)(PassX + 0.4 - WestWall), (float)(BackWall + 5));
    private static readonly Rect Area = new(-30, -22, 64, 52);

    private static readonly Prop[] Props =
    [
        new(k => KitchenArt.BackWall(k, PassX + 0.4 - WestWall), (PassX + 0.4 + WestWall) / 2, BackWall, Facing.North),
        new(k => KitchenArt.SideWall(k, BackWall + 4.8), WestWall - 0.15, (BackWall - 4.8) / 2, Facing.North),
        new(KitchenArt.FryStove, -2.6, BackZ, Facing.North), new(KitchenArt.BoilStove, -0.8, BackZ, Facing.North),
        new(KitchenArt.ChopCounter, 1.0, BackZ, Facing.North), new(KitchenArt.PlateCounter, 2.8, BackZ, Facing.North),
        new(k => KitchenArt.Counter(k, 1.1), -4.55, BackZ, Facing.North), new(KitchenArt.Hood, -1.7, BackZ, Facing.North) { IsSolid = false },
        new(k => KitchenArt.Pass(k, 9.2), PassX, -0.6, Facing.North),
        new(KitchenArt.Till, PassX, -2.2, Facing.North) { IsSolid = false }, new(KitchenArt.ServiceBell, PassX, 0.2, Facing.North) { IsSolid = false },
        new(KitchenArt.KitchenBin, -5.35, 3.1, Facing.North),
        new(k => KitchenArt.Crate(k, Leaf, Ingredients.Vegetable), CrateX, 1.0, Facing.West),
        new(k => KitchenArt.Crate(k, Grape, Ingredients.Onion), CrateX, -0.5, Facing.West),
        new(k => KitchenArt.Crate(k, Sky, Ingredients.Shrimp), CrateX, -2.0, Facing.West),
        new(k => KitchenArt.Crate(k, Coral, Ingredients.Meat), CrateX, -3.5, Facing.West),
        new(Rug, 0, Start.Z) { IsSolid = false, CastsShadows = false },
        new(k => Street.Parasol(k, Coral), 9.4, 1.0), new(k => Street.CafeTable(k, Sun), 9.4, 1.0),
        new(k => Street.Parasol(k, Teal), 12.0, 0.6), new(k => Street.CafeTable(k, Sky), 12.0, 0.6),
        new(Street.MenuBoard, 5.4, -3.4, Facing.South - 30),
        new(Gatepost, 7.5, 3.0), new(Gatepost, 12.9, 3.0), new Prop(k => Street.Bunting(k, 5.4f, 2.4f), 10.2, 3.0).Soft,
        Prop.Run(Fences.Picket, 5.1, 3.0, 7.3, 3.0), Prop.Run(Fences.Picket, 13.1, -2.8, 13.1, 2.8),
        .. Fittings.Several(Fittings.PinkBush, 5.6, -3.4, 12.6, -3.4, 5.4, 3.6, 13.6, 3.8),
        .. Fittings.Several(Fittings.WhiteBush, 8.2, -3.6, 10.6, -3.7, 13.8, 0.4),
        .. Fittings.Several(Fittings.Planter, -6.0, -4.6, 3.9, -4.6),
        .. Fittings.Several(Trees.Cherry, 14.6, 6.6, 6.2, 9.6, -9.2, 7.4, 16.4, -2),
        .. Fittings.Several(Trees.Oak, -3, 8, 3.4, 9, 11.8, 11, -10, -3, 17, 4),
        .. Range(10, i => new Prop(Model.Of(i % 2 == 0 ? Trees.Fir : Trees.Oak), -26 + i * 6, 15 + i % 3 * 1.5, Scale: 1.5f)),
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("floor", new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }));
        scene.Dress(Props, walkable: Kitchen + Terrace);
    }

    private static void Ground(Kit k)
    {
        var terrace = Region.Box(4.8, -4.6, 13.4, 9.5);
        var path = Region.Box(8.4, 3.0, 12, 14);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Pavement, terrace + path), (Flooring.Checks, Region.Of(Floor))).Draw(k, Area);
    }

    private static void Rug(Kit k)
    {
        k.Box(V(0, 0.01, 0), V(3.2, 0.02, 2.0), 0.01, Sun.Light(0.55f));
        k.Box(V(0, 0.012, 0), V(2.8, 0.02, 1.6), 0.01, Coral.Light(0.55f));
    }

    private static void Gatepost(Kit k)
    {
        k.Box(V(0, 0.9, 0), V(0.34, 1.8, 0.34), 0.08, Cream);
        k.Box(V(0, 1.85, 0), V(0.42, 0.12, 0.42), 0.05, Coral.Satin);
        k.Ball(V(0, 2.0, 0), 0.13, Sun.Satin);
    }
}
