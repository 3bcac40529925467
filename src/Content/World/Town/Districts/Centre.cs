/*
 * Supplies the middle southern share of the town as a District, with a fixed layout and the water,
 * butterflies and duck that move in it. Layout and Life are passed uncalled, so their lists are
 * made when District asks for them. Area feeds the ripples, the benches and the District itself,
 * but it does not clip the coordinates typed into Layout: the avenue's dashes run past its
 * northern edge at z 26.
 */
using static Nilowise.Content.Fittings;

namespace Nilowise.Content;

/// <summary>The high street's shops and town hall, and the fountain square across from them.</summary>
static class Centre
{
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above River and
    /// District, which read it.
    /// </summary>
    static readonly Rect Area = District.Share(0, north: false);

    static readonly Model River = RipplesOver(Area, 2.4f);

    public static readonly District District = new("world_centre", Area, Layout, Life);

    /// <summary>
    /// Dashes stop about 2 short of a zebra's centre: around the crossing at x 0.6 they end at -1.2
    /// and start again at 2.4, 1.8 to either side. Move a Zebra and the Dashes beside it together.
    /// The river railing ends at x -18 and 20, where the fences of Homes and Park begin, so those
    /// ends are shared as well.
    /// </summary>
    static Prop[] Layout() =>
    [
        new(Shops.Grocer, -11.3, 17), new(Shops.Restaurant, -6.2, 17), new(Civic.TownHall, 0, 17.2), new(Shops.Furniture, 6.2, 17),
        new(Shops.Pets, 11.5, 17),
        .. Several(Planter, -8.75, 17.1, 8.75, 17.1, -3.5, 17.2, 3.5, 17.2, -14.1, 17.2, 14.1, 17.2),
        new(Street.NoticeBoard, -2.3, 16.7, Facing.South, 0.85f), new(WarmBed, 2.2, 16.9, Facing.South, 0.7f),
        .. Several(Street.Lamp, -7.7, 14.2, -4.4, 14.2, 4, 14.2, 8.9, 14.2, -7.6, 9.5, 8, 9.5, 15.6, 22, -15.6, 22),
        new(Street.MenuBoard, -8, 16.1, 165), new(k => Motors.Bicycle(k, Coral), 7.8, 16.4, 100),
        new(k => Street.Mailbox(k, Blue), 3.7, 16.3),
        .. Several(Trees.Cherry, -12.6, 21.7).Select(Raised), .. Several(Trees.Oak, -4, 21.4, 12.7, 21.7).Select(Raised),
        .. Several(Poplar, -8.75, 21, 3.6, 21.2, 8.8, 21.4).Select(Raised),
        new(Street.TrafficLight, -14.8, 14.8), new(Street.Hydrant, 13.8, 14.6),
        Parked(new(Motors.TukTuk, 5.6, 11, Facing.West)),
        Zebra(0.6, 12), Zebra(-13.4, 12), Zebra(18, 18, Facing.East), Zebra(-18, 17, Facing.East), OnRoad(new(Markings.Manhole, -4.6, 12.9)),
        Dashes(-11.6, 12, -1.2, 12), Dashes(2.4, 12, 14.6, 12), Dashes(18, 20, 18, 29.6), Dashes(-18, 19, -18, 27.4),

        new(Street.Fountain, 0, 3.4), new Prop(k => Markings.Mosaic(k, 3.3), 0, 3.4).Flat, .. Benches(Area),
        new(CoolBed, -4.2, -0.2), new(CoolBed, 4.2, -0.2), new(Street.Balloons, 7.9, 7.6),
        new(Street.FlowerCart, 4.9, 6.2, 195), .. Several(Planter, -6, 6.6, -6.1, 0.6, 6.2, 0.2),
        new(k => Street.Sign(k, Blue, Emblems.Sofa), 10.4, 7.7),
        new(Playground.HeartArch, -10.1, 6.4), new(k => Street.Sign(k, Pink, Emblems.Camera), -7.8, 5.9),
        .. Several(PinkBush, -12.8, 6.6, -8, 7.2, -12.6, -1.3), .. Several(WhiteBush, 7.9, 0.4, 17.9, 6.4, -8.4, 1.9),
        new(WarmBed, -12.8, 1.8, Facing.South, 0.8f), Hedge(-17.4, -15.4, 7.9),
        Prop.Run(Fences.Picket, 9, 7.2, 10.8, 7.2), Prop.Run(Fences.Picket, 13.4, 7.2, 17, 7.2), new(WarmBed, 15.2, 7.9),
        .. Several(YellowBush, 10.6, -1, 15.6, -1.1, 18, 2.4), new(CoolBed, 13.1, -1), new(Landscape.Rock, 8.1, 3.6),
        RiverFence((k, length) => Fences.Railing(k, length, Teal), -18, 20),
    ];

    /// <summary>
    /// The spray is an object of its own above the fountain at x 0, z 3.4, so it has to be moved
    /// along with the Fountain and Mosaic in Layout.
    /// </summary>
    static SceneObject[] Life() =>
    [
        Spray(V(0, 1.9, 3.4), 0.75f), Ripples(River, 9), Butterfly(-10, 3), Butterfly(5, 26),
        Moving(Model.Of(k => Wildlife.Duck(k, White)), V(-4, Flooring.WaterHeight, -4.8), Drift.Circle(P(5, 0.5), 50)),
    ];
}
