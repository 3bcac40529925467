using static Nilowise.Content.Fittings;

namespace Nilowise.Content;

/// <summary>The fire station, and next to it a house going up under a crane.</summary>
static class BuildingSite
{
    static readonly Vector3 Crane = V(-42.6, 0, 39.6);

    public static readonly District District = new("world_site", TownPlan.Share(-1, north: true),
    [
        new(Civic.FireStation, -24.4, 39.2), new Prop(Motors.FireEngine, -23.2, 35, 100) { Y = Flooring.RoadHeight },
        new(Street.Hydrant, -28.2, 38.6), new(YellowBush, -20.2, 40), new(k => Trees.Poplar(k, Foliage.Golden), -29, 41.2),
        .. Several(Street.Lamp, -20.2, 36.5, -22, 31.2), Dashes(-30, 34, -21, 34),

        new(Works.CraneTower, Crane.X, Crane.Z), new(Works.HalfBuiltHouse, -37.4, 39.6), new(Works.Cabin, -49.6, 40.4),
        new(Motors.Digger, -48.6, 35.8, 110), new(Works.SandHeap, -45, 34.6), new(Works.Mixer, -33.8, 41.4, 210),
        new(Works.Pipes, -45.8, 41.4, 170), new(Works.Bricks, -40.9, 41.6), new(Works.Timber, -39, 31.4, 172), new(Works.Bricks, -50.4, 31, 200),
        new(Works.Timber, -31.4, 41.8),
        .. Several(Street.Cone, -33, 36.6, -32.8, 31.4, -43.8, 37.6, -41.4, 33.4, -48, 30),
        Prop.Run(Fences.Barrier, -50.6, 28.2, -46.6, 28.2), Prop.Run(Fences.Barrier, -44.4, 28.2, -40.4, 28.2),
        Prop.Run(Fences.Barrier, -37, 28.2, -33, 28.2), new(WhiteBush, -29.6, 27.8),
    ], () => [Moving(Model.Of(Works.CraneJib), Crane + V(0, Works.CraneHeight, 0), Drift.Swing(22, 19), 0).Scaled(V(1, 1, -1))]);
}
