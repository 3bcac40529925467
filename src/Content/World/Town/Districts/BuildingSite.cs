/*
 * Lists the fixed props and the one moving part of the town's north-western share, and hands both
 * to a District as functions. District calls Layout once, when its props are first asked for, and
 * keeps the array, but it calls Life on every Build. The crane is split between the two, with its
 * tower in Layout and its jib in Life, and the Crane field holds them together.
 */
using static Nilowise.Content.Fittings;

namespace Nilowise.Content;

/// <summary>The fire station, and next to it a house going up under a crane.</summary>
static class BuildingSite
{
    /// <summary>
    /// Y is 0, the tower's foot. Both halves of the crane are placed from this point, so it can be
    /// moved here alone.
    /// </summary>
    static readonly Vector3 Crane = V(-42.6, 0, 39.6);

    public static readonly District District = new("world_site", District.Share(-1, north: true), Layout, Life);

    /// <summary>
    /// The barriers along z 28.2 leave openings from x -46.6 to -44.4 and from -40.4 to -37.
    /// Town.Walkable cuts out the footprints of solid props and drops ground that cannot be
    /// reached, so shifting such rows can change where people may go.
    /// </summary>
    static Prop[] Layout() =>
    [
        new(Civic.FireStation, -24.4, 39.2), Parked(new(Motors.FireEngine, -23.2, 35, 100)),
        new(Street.Hydrant, -28.7, 38.6), new(YellowBush, -20.2, 40), new(k => Trees.Poplar(k, Foliage.Golden), -29, 41.2),
        .. Several(Street.Lamp, -20.2, 36.5, -22, 31.2), Dashes(-30, 34, -21, 34),

        new(Works.CraneTower, Crane.X, Crane.Z), new(Works.HalfBuiltHouse, -37.4, 39.4), new(Works.Cabin, -49.6, 40.4),
        new(Motors.Digger, -48.6, 35.8, 110), new(Works.SandHeap, -45, 34.6), new(Works.Mixer, -33.8, 41, 210),
        new(Works.Pipes, -46, 41, 170), new(Works.Bricks, -41, 41.3), new(Works.Timber, -39, 30.6, 172), new(Works.Bricks, -50.4, 31, 200),
        new(Works.Timber, -31.4, 41), new(Works.Scaffold, -35.9, 38.9), Prop.Run(Works.Hoarding, -47.8, 42.1, -30.4, 42.1),
        new(Motors.Tipper, -46.2, 30, 80), new(Works.PaintTins, -38.8, 38.9), new(Allotment.Wheelbarrow, -43, 34, 250),
        new(k => Works.Barrel(k, Teal), -51.6, 37.8), new(k => Works.Barrel(k, Coral), -51.2, 38.6),
        Prop.Run(Fences.Barrier, -47.8, 38.4, -43.6, 38.4),
        Prop.Run(Markings.Tracks, -44, 32.4, -34, 33.4).Flat, new Prop(Markings.Puddle, -38.8, 35.6).Flat,
        new Prop(Markings.Puddle, -50.2, 33.4, 20).Flat,
        new(k => Street.Sign(k, Orange, Emblems.Warning), -32.6, 29.4), new(CoolBed, -23.4, 27.8), Hedge(-30, -27.8, 29.6),
        .. Several(Street.Cone, -33, 36.6, -32.8, 31.4, -41.4, 33.4, -48.6, 30.2),
        Prop.Run(Fences.Barrier, -50.6, 28.2, -46.6, 28.2), Prop.Run(Fences.Barrier, -44.4, 28.2, -40.4, 28.2),
        Prop.Run(Fences.Barrier, -37, 28.2, -33, 28.2), new(WhiteBush, -29.6, 27.8),
    ];

    /// <summary>
    /// The jib turns about the top of the tower, so its height comes from Works.CraneHeight rather
    /// than a number typed here.
    /// </summary>
    static SceneObject[] Life() => [Moving(Model.Of(Works.CraneJib), Crane + V(0, Works.CraneHeight, 0), Drift.Swing(14, 15), Facing.South)];
}
