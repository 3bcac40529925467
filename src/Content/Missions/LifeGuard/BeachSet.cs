namespace Nilowise.Content.BeachRescue;

/// <summary>A sunny beach with the sea to the north. The swimmer who collapsed lies on the sand by the lifeguard tower.</summary>
internal static class BeachSet
{
    public static readonly Vector3 Victim = V(0.5, 0, 0);
    /// <summary>Kneeling on the far side, level with the chest and facing the camera.</summary>
    public static readonly Vector3 Rescuer = V(0.55, 0, 0.62);
    public static readonly Vector3 Crowd = V(3.3, 0, 0.6);

    private static readonly Rect Area = new(-30, -16, 60, 40);

    private static readonly Prop[] Props =
    [
        new(Seaside.LifeguardTower, -5.2, 3.4), new(Seaside.Surfboards, -7.2, 2.4),
        new(k => Street.Sign(k, Leaf, Emblems.Plus), -3.4, 2.6),
        new(k => Street.Parasol(k, Coral), 5.6, -1.6), new Prop(k => Seaside.Towel(k, Teal), 6.2, -2.4, 170).Flat,
        new(k => Street.Parasol(k, Blue), -6.4, -3.4), new Prop(k => Seaside.Towel(k, Sun), -5.6, -4.2, 200).Flat,
        new(k => Seaside.Deckchair(k, Pink), 8.4, 0.4, 190), new(k => Seaside.Deckchair(k, Blue), -9.4, -1.2, 170),
        new(Seaside.Sandcastle, 4.4, 3.2), new(Seaside.BeachBall, -2.4, -2.6), new(Seaside.Lifebuoy, -4.2, 1.2),
        new(Seaside.Starfish, 1.6, 3.4), new(Seaside.Shell, -1.4, 3.8), new(Seaside.Shell, 3.2, -3.2),
        new Prop(Seaside.Islet, 16, 26) { Y = Flooring.WaterHeight }.Soft, new Prop(Seaside.Islet, -14, 30, 160, 0.8f) { Y = Flooring.WaterHeight }.Soft,
        new Prop(k => Seaside.Sailboat(k, Coral), 6, 18, 250) { Y = Flooring.WaterHeight }.Soft, new Prop(Seaside.Buoy, -3, 12) { Y = Flooring.WaterHeight }.Soft,
        .. Fittings.Several(Trees.Palm, -12, -5, 11, -6, -15, 1, 14, -1.5),
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("beach", new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }));
        scene.Dress(Props, walkable: Region.Box(-2, -1.5, 2, 1.5));
    }

    private static void Ground(Kit k) =>
        new Ground((Flooring.Beach, Region.Of(Area)), (Flooring.Sea, Region.Box(Area.X, 6, Area.Max.X, Area.Max.Y))).Draw(k, Area);
}
