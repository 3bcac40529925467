/*
 * Holds the places of the dance and builds the scenery around them. The mission, the crew and the
 * cutscenes read the same spots, so moving one here moves it for them all. AddTo lays the ground
 * as one mesh and then dresses the scene with Props, whose own models are drawn by the methods
 * below.
 */
namespace Nilowise.Content.DanceShow;

/// <summary>An open-air show in the park: a tiled floor before a shell stage, speakers, lights and bunting, trees all round.</summary>
internal static class DanceStage
{
    /// <summary>The child dances at the front, between the two who lead.</summary>
    public static readonly Vector3 PlayerSpot = V(0, 0, -0.6);

    public static readonly Vector3 MaidSpot = V(-2.3, 0, 0.9);

    public static readonly Vector3 NurseSpot = V(2.3, 0, 0.9);

    public static readonly Vector3 Middle = V(0, 0, 0.3);

    private static readonly Rect Area = new(-30, -16, 60, 46);

    /// <summary>
    /// Several takes its places as pairs of X and Z. The row of twelve trees at the back runs from
    /// X -33 to 33, past both edges of the ground, and its Z steps through 22, 23.5 and 25 so that
    /// it doesn't look ruled.
    /// </summary>
    private static readonly Prop[] Props =
    [
        new(Shell, 0, 4.2),
        new(Speaker, -5.2, 2.6, Facing.South + 20), new(Speaker, 5.2, 2.6, Facing.South - 20),
        new(SpotLight, -4.6, -2.8, Facing.North - 25), new(SpotLight, 4.6, -2.8, Facing.North + 25),
        new(k => Street.Bunting(k, 11, 3.4f), 0, 2.2) { IsSolid = false },
        new(Street.Balloons, -6.4, 0.2), new(Street.Balloons, 6.4, 0.2),
        .. Fittings.Several(Fittings.PinkBush, -7.8, 3.2, 7.8, 3.2, -8.6, -1.4, 8.6, -1.4),
        .. Fittings.Several(Fittings.YellowBush, -6.6, 5.6, 6.6, 5.6),
        .. Fittings.Several(Trees.Cherry, -10.5, 7, 10.5, 7.4),
        .. Fittings.Several(Trees.Oak, -14, 3, 14, 2.5, -4.5, 12, 5.5, 12.5, -16, 12, 17, 11),
        .. Range(12, i => new Prop(Model.Of(i % 2 == 0 ? Trees.Fir : Trees.Oak), -33 + i * 6, 22 + i % 3 * 1.5, Scale: 1.5f)),
        new(Fittings.WarmBed, -9.6, -4.2) { IsSolid = false }, new(Fittings.CoolBed, 9.6, -4.2) { IsSolid = false },
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("ground", new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }));
        scene.Dress(Props);
    }

    /// <summary>The shell stage, wider than the park's, as a backdrop to the floor.</summary>
    private static void Shell(Kit k)
    {
        using (k.At(default, 0, 0, 0, 1.5f))
            Playground.Stage(k);
    }

    private static void Speaker(Kit k)
    {
        // The box is centred at half its height, so it stands on the floor and ends at 1.4, where
        // the cap begins. Its front is at 0.35, and the cones sit at 0.36 to show.
        k.Box(V(0, 0.7, 0), V(0.9, 1.4, 0.7), 0.12, Navy);
        Facade.Porthole(k, V(0, 0.45, 0.36), 0.26, Pink);
        Facade.Porthole(k, V(0, 1.08, 0.36), 0.13, Sun);
        k.Box(V(0, 1.48, 0), V(0.7, 0.16, 0.5), 0.06, Grape);
    }

    /// <summary>A lamp on a stand, turned on the dancers.</summary>
    private static void SpotLight(Kit k)
    {
        k.Capsule(V(0, 0, 0), V(0, 2.2, 0), 0.05, White);
        foreach (int side in BothSides)
            k.Capsule(V(0, 0.02, 0), V(side * 0.35, 0, -0.2), 0.04, White);
        using (k.At(V(0, 2.3, 0.05), 0, 70))
        {
            k.Drum(default, 0.2, 0.34, 0.05, Navy);
            k.Drum(V(0, 0, 0.18), 0.17, 0.02, 0.02, Sun.Unlit);
        }
    }

    private static void Ground(Kit k)
    {
        // The floor must reach under all three dancing spots. The path runs 0.2 beneath its front
        // edge, so no strip of lawn shows between them.
        var floor = Region.Box(-4.6, -2.4, 4.6, 2.8, 0.6);
        var path = Region.Box(-1, -16, 1, -2.2);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Pavement, path), (TownPlan.DanceFloor, floor)).Draw(k, Area);
    }
}
