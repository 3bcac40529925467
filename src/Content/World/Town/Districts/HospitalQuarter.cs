using static Nilowise.Content.Fittings;

namespace Nilowise.Content;

/// <summary>Clinic, hospital, ambulance bay and laboratory, facing a garden to get well in.</summary>
static class HospitalQuarter
{
    static readonly Rect Area = TownPlan.Share(0, north: true);

    public static readonly District District = new("world_hospital", Area,
    [
        new(Civic.Clinic, -13, 39.2), new(Civic.Hospital, -4.9, 39.3), new(Civic.AmbulanceBay, 2.6, 40.2), new(Civic.Laboratory, 9.4, 39.2),
        new(Shops.Bakery, 16, 39.8),
        .. Several(PinkBush, -7.9, 39, 5.8, 40.4, -16.4, 40), .. Several(WhiteBush, -1.9, 39, 12.9, 40.6, 19.2, 40.8),
        new(k => Trees.Poplar(k, Foliage.Fresh), -9.9, 40.6), new(Trees.Cherry, -18, 40.6),
        .. Several(Street.Lamp, -9.8, 36.4, 6.4, 36.4, 13.6, 36.4, -14.4, 31.4, 4, 31.5, 14.2, 31.2),
        new(Street.Hydrant, -0.6, 36.3), new(k => Street.Sign(k, Blue, Emblems.Bus), 11.4, 31.5),
        Zebra(-4.9, 34), Zebra(-18, 29, Facing.East), Dashes(-15, 34, -6.8, 34), Dashes(-3, 34, 14.6, 34), OnRoad(new(Markings.Manhole, 7.6, 33)),

        .. Benches(Area), new(k => Plants.FlowerBed(k, 1.7, 1.7, Pink, White), 0.4, 27.6),
        new(Playground.DumbbellRack, 7.3, 28.7), new(k => Street.Sign(k, Orange, Emblems.Dumbbell), 10.3, 28.9),
        new(CoolBed, -8.2, 26.4), .. Several(YellowBush, -13.2, 29.2, 13.2, 29.2),
    ], () => [Butterfly(-7, 27)]);
}
