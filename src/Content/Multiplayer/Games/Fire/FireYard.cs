using Nilowise.Content.FireRescue;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// The fire station's drill yard: the old timber house that the crews practise on in the middle, a site cabin and a stack of
/// barrels on either side, and the station and its engine looking on. The children stand on the painted line at Z = 0.
/// </summary>
internal static class FireYard
{
    public const float LineHalfWidth = 12.5f, LineHalfDepth = 0.8f;

    /// <summary>Where the four children stand, facing the house.</summary>
    public static readonly Vector3[] Places = [V(-4.5, 0, 0), V(-1.5, 0, 0), V(1.5, 0, 0), V(4.5, 0, 0)];

    /// <summary>From a place, where its hydrant's hose comes out: behind the child, just out of the picture.</summary>
    public static readonly Vector3 HydrantOutlet = V(0.3, 0.45, -HydrantBehind + 0.25);

    private const float CabinX = 9.6f, BarrelX = 7.3f, HydrantBehind = 3.4f;

    /// <summary>Every fire sits where the end of a jet passes at some tilt, from a child on the line below it.</summary>
    public static readonly Vector3[] Fires =
    [
        .. FireStage.Spots,
        .. BothSides.Select(side => OnArc(side * BarrelX, 1.05f)),
        .. BothSides.Select(side => OnArc(side * (CabinX + 0.7f), 2.75f)),
    ];

    private static readonly Rect Area = new(-34, -22, 68, 56);

    private static readonly Prop[] Props =
    [
        new(FireSet.Home, 0, FireStage.HouseFront),
        new(Works.Cabin, -CabinX, OnArc(0, 2.75f).Z + 1.2),
        new(Works.Cabin, CabinX, OnArc(0, 2.75f).Z + 1.2),
        .. BothSides.SelectMany(side => Barrels(side * BarrelX)),
        new(Civic.FireStation, -19.5, 6.5, Facing.East), new(Civic.FireStation, 19.5, 6.5, Facing.West),
        new(k => Street.Sign(k, Coral, Emblems.Flame), -13.4, -1.4),
        .. Fittings.Several(Street.Cone, -12.2, 2.4, -12.8, 3.8, 12.2, 2.4, 12.8, 3.8, -6.2, 4.4, 6.2, 4.4),
        .. Places.Select(place => new Prop(Street.Hydrant, place.X, place.Z - HydrantBehind)),
        new(Works.Timber, -14.6, 10.8, 100), new(Works.Pipes, 15.2, 11.4, 80),
        .. Fittings.Several(Fittings.WhiteBush, -16, 14, 16, 14.5, -5.6, 15.5, 5.8, 15.8),
        .. Fittings.Several(Trees.Oak, -24, 17, 24, 17.5, -9, 20, 9, 21, 0, 23),
        .. Fittings.Several(Trees.Fir, -29, 8, 29, 7, -28, -6, 28, -7, -15, 25, 15, 25),
        .. Fittings.Several(Street.Lamp, -13.9, 1.8, 13.9, 1.8, -5.8, 7.2, 5.8, 7.2),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("ground", new MeshRenderer(Model.Of(Ground, 0.8f).Mesh) { CastsShadows = false });
        yield return new SceneObject("props", Props.AsParallel().AsOrdered().Select(prop => prop.Show()));
        yield return FireSet.Engine("parked engine").At(-15.2f, 0, -0.6f).Turned(Facing.East - 20);
        foreach (var ground in MissionScene.WalkableAround(Props, Region.Box(-LineHalfWidth, -LineHalfDepth, LineHalfWidth, LineHalfDepth)))
            yield return ground;
    }

    /// <summary>The fire's place for a jet risen to <paramref name="height"/>, with the child on the line at <paramref name="x"/>.</summary>
    private static Vector3 OnArc(float x, float height) => FireStage.JetEnd(x, Asin((height - FireStage.Nozzle.Y) / FireStage.JetLength) / Deg);

    /// <summary>Three drums side by side, the fire on the front one.</summary>
    private static IEnumerable<Prop> Barrels(float x)
    {
        float z = OnArc(x, 1.05f).Z;
        yield return new(k => Works.Barrel(k, Coral), x, z + 0.5);
        yield return new(k => Works.Barrel(k, Sun), x - 0.75, z + 0.9);
        yield return new(k => Works.Barrel(k, Teal), x + 0.75, z + 0.95);
    }

    private static void Ground(Kit k)
    {
        var yard = Region.Box(-22, -3.2, 22, 13);
        var line = Region.Box(-LineHalfWidth, -LineHalfDepth, LineHalfWidth, LineHalfDepth);
        var path = Region.Box(-0.8, 1, 0.8, FireStage.HouseFront + 0.2);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Asphalt, yard), (Flooring.Pavement, path), (Flooring.Checks, line)).Draw(k, Area);
    }
}
