/*
 * Builds the burning street: ground, engine, houses and greenery. AddTo lays the ground, parks the
 * engine and places Props, of which Home is the house on fire. The layout hangs on RoadZ and on
 * the measures in FireStage, so road, pavement, path and walking strip shift with them.
 */
namespace Nilowise.Content.FireRescue;

/// <summary>A street of homes. The middle one, two storeys of timber, is on fire; the child stands on the pavement before it.</summary>
internal static class FireSet
{
    public const float RoadZ = -3;

    /// <summary>Where the engine waits with its hose reel, and the neighbours watch from behind the cones.</summary>
    public static readonly Vector3 EngineSpot = V(-7.4, Flooring.RoadHeight, RoadZ - 0.4);

    public static readonly Vector3 Onlookers = V(5.7, 0, 3.4);

    private static readonly Rect Area = new(-30, -14, 60, 44);

    private static readonly Prop[] Props =
    [
        new(Home, 0, FireStage.HouseFront),
        new(k => Houses.Cottage(k, Blossom, Grape, Teal), -10.5, 11.5), new(k => Houses.Bungalow(k, Sun.Light(0.5f), Teal, Coral), 11.8, 11.8),
        new(k => Houses.Townhouse(k, Sky.Light(0.5f), Blue, Sun), -16.5, 12.4), new(k => Houses.Cottage(k, Mint.Light(0.3f), Coral, Blue), 18, 12.6),
        Prop.Run(Fences.Picket, -5.6, 6, -1, 6), Prop.Run(Fences.Picket, 1, 6, 5.6, 6),
        .. Fittings.Several(Fittings.PinkBush, -5.4, 9.8, 5.4, 9.8, -7.6, 8.4),
        .. Fittings.Several(Fittings.WhiteBush, 7.6, 8.6, -13.4, 9, 14.6, 9.2),
        .. Fittings.Several(Trees.Oak, -7.6, 14.6, 7.8, 15.4, -22, 9, 23, 10, -2.5, 19, 4.5, 20),
        .. Fittings.Several(Trees.Cherry, -13, 17, 14, 17.5),
        .. Range(12, i => new Prop(Model.Of(i % 2 == 0 ? Trees.Fir : Trees.Oak), -33 + i * 6, 24 + i % 3 * 1.5, Scale: 1.5f)),
        .. Fittings.Several(Street.Lamp, -11, -1.3, 9, -1.3, -19, -1.3, 17, -1.3),
        new(Street.Hydrant, -6.6, 1.2), new(k => Street.Mailbox(k, Coral), -6.4, 5.4),
        .. Fittings.Several(Street.Cone, 5.2, 2.2, 5.8, 1.3, 6.9, 0.9, 8.1, 0.9),
        new(Fittings.WarmBed, -3.2, 7.8) { IsSolid = false }, new(Fittings.CoolBed, 3.2, 7.8) { IsSolid = false },
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("ground", new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }));
        scene.Round.Add(Engine("parked engine").At(EngineSpot).Turned(Facing.East));
        // The child can walk only this strip, 0.7 to either side of Z 0. It stays on the pavement,
        // as the road's near edge is at RoadZ + 2.2 = -0.8.
        scene.Dress(Props, walkable: Region.Box(-FireStage.StripHalfWidth, -0.7, FireStage.StripHalfWidth, 0.7));
    }

    public static SceneObject Engine(string name) => Model.Of(Motors.FireEngine, 1.4f).Show(name).At(EngineSpot).Turned(Facing.East);

    /// <summary>The burning home: 10 wide, eaves to the street, four windows up and down and a porch over the door.</summary>
    public static void Home(Kit k)
    {
        var (wall, roof, trim) = (Cream.Mix(Sand, 0.4f), Coral.Mix(Wood, 0.3f), Wood.Light(0.2f));
        // The house is built 4.2 wide and 10 long, then turned a quarter so that its long side
        // faces the street. Moved back by 2.1, half its depth, it has its front wall at Z 0, where
        // the windows and the door are set.
        using (k.At(V(0, 0, -2.1), 90))
            Houses.Gabled(k, default, 4.2, 10, 4.5, 30, wall, roof);
        k.Box(V(0, 2.3, 0.02), V(10.1, 0.16, 0.12), 0.05, trim);
        foreach (int side in BothSides)
        {
            Facade.Window(k, V(side * 3.6, 1.35, 0), White);
            Facade.Window(k, V(side * 1.6, 1.35, 0));
            Facade.Window(k, V(side * 3.6, 3.3, 0), Pink);
            Facade.Window(k, V(side * 1.2, 3.3, 0));
        }
        Facade.Door(k, default, Teal);
        // The porch roof slopes by 14 degrees and spans 1.9, enough to cover the posts at 0.8 on
        // either side. The lower windows start from 1.6 to keep clear of it.
        using (k.At(V(0, 2.35, 0.45), 0, -14))
            k.Box(default, V(1.9, 0.12, 1.0), 0.05, roof);
        foreach (int side in BothSides)
            k.Capsule(V(side * 0.8, 0, 0.85), V(side * 0.8, 2.25, 0.85), 0.06, White);
        // The small heart is left out of the coarse model.
        if (!k.IsCoarse)
            k.Decal(V(0, 4.05, 0.02), Outline.Heart(0.22, 3), Coral);
    }

    private static void Ground(Kit k)
    {
        var road = Region.Box(Area.X, RoadZ - 2.2, Area.Max.X, RoadZ + 2.2);
        // Overlaps the pavement by 0.3 and runs 0.2 past the house front, so that no lawn shows at
        // either end.
        var path = Region.Box(-0.8, 1, 0.8, FireStage.HouseFront + 0.2);
        // Later surfaces cover earlier ones, so the order counts. The pavement starts at the
        // middle of the road, and the asphalt drawn over it leaves only -0.8 to 1.3 in view.
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Pavement, Region.Box(Area.X, RoadZ, Area.Max.X, 1.3) + path), (Flooring.Asphalt, road)).Draw(k, Area);
    }
}
