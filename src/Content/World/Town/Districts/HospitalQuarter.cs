/*
 * Supplies the middle northern share of the town as a District, with buildings along the far side
 * of the road and a garden on the near side. Layout is called once and kept, and Life is called on
 * every Build. Area selects the benches and sets the District's bounds, while the other positions
 * are typed in by hand.
 */
using static Nilowise.Content.Fittings;

namespace Nilowise.Content;

/// <summary>Clinic, hospital, ambulance bay and laboratory, facing a garden to get well in.</summary>
static class HospitalQuarter
{
    static readonly Rect Area = District.Share(0, north: true);

    public static readonly District District = new("world_hospital", Area, Layout, Life);

    /// <summary>
    /// The dashes along z 34 break from x -6.8 to -3 for the zebra at -4.9, 1.9 to either side, so
    /// the three are moved together.
    /// </summary>
    static Prop[] Layout() =>
    [
        new(Civic.Clinic, -13, 39.2), new(Civic.Hospital, -4.9, 39.3), new(Civic.AmbulanceBay, 2.6, 40.2), new(Civic.Laboratory, 9.4, 39.2),
        new(Shops.Bakery, 16, 39.8),
        .. Several(PinkBush, -7.9, 39, 6, 39.4, -16.2, 39.4), .. Several(WhiteBush, -1.9, 39, 12.8, 39.6, 19.2, 40.8),
        new(Poplar, -9.9, 39.8), new(Poplar, 5.8, 41.2), new(Trees.Cherry, -18.2, 40.4), new(Trees.Oak, 12.9, 41.3),
        .. Several(Street.Lamp, -9.8, 36.4, 6.4, 36.4, 13.6, 36.4, -14.4, 31.4, 4, 31.5, 14.2, 31.2),
        new(Street.Hydrant, -0.6, 36.3), new(k => Street.Sign(k, Blue, Emblems.Bus), 8.6, 31.5),
        Zebra(-4.9, 34), Zebra(-18, 29, Facing.East), Dashes(-15, 34, -6.8, 34), Dashes(-3, 34, 14.6, 34),
        OnRoad(new(Markings.Manhole, 7.6, 33)),

        .. Benches(Area), new(Street.Fountain, 0.6, 28.2, Facing.South, 0.55f), .. Several(Planter, -2.6, 26.8, 2.7, 26.8),
        Hedge(-6, -3.7, 29.8), Hedge(3.7, 5.8, 29.8), new(k => Motors.Bicycle(k, Teal), 7.7, 38.6, 80),
        Parked(new(k => Motors.Car(k, Sun), -11.4, 33, Facing.West)),
        new Prop(k => k.Mark(V(0, 0.012, 0), Outline.Plus(0.7), Leaf.Light(0.2f)), 2.6, 38.6).Flat,
        new(Playground.DumbbellRack, 7.3, 28.7), new(k => Street.Sign(k, Orange, Emblems.Dumbbell), 10.3, 28.9),
        new Prop(k => Playground.YogaMat(k, Grape), 7.2, 27.2).Flat, new Prop(k => Playground.YogaMat(k, Coral), 9.8, 27.2).Flat,
        new(Seaside.BeachBall, 8.9, 28.7), new(CoolBed, -8.2, 26.4), .. Several(YellowBush, -13.2, 29.2, 13.2, 29.2),
    ];

    /// <summary>
    /// The spout follows the small fountain in Layout, which has a scale of 0.55: the full-sized
    /// one in Centre spouts at 1.9, and 1.9 * 0.55 is about 1.05.
    /// </summary>
    static SceneObject[] Life() => [Butterfly(-7, 27), Spray(V(0.6, 1.05, 28.2), 0.3f)];
}
