/*
 * Builds the north-eastern share of the town, where the land gives way to the sea. Layout holds
 * the beach and what stands in the water, and Life holds the boats, buoys, animals and moving
 * water. Pieces at sea take their height from Flooring.WaterHeight or a typed Y, since a prop's
 * plan position does not say how high the surface is. Boat wraps Moving for what floats and bobs.
 */
using static Nilowise.Content.Fittings;

namespace Nilowise.Content;

/// <summary>A boardwalk, a beach with a lifeguard and an ice-cream stall, and a pier out to sea.</summary>
static class Waterside
{
    static readonly Rect Area = District.Share(1, north: true);

    /// <summary>
    /// Both the whale and its spray are placed from this point.
    /// </summary>
    static readonly Vector3 Whale = V(39.4, Flooring.WaterHeight + 0.04, 51.6);

    /// <summary>
    /// Two sets of ripples over the same water, at spacings of 3.6 and 4.7. Life gives them
    /// different timings too, 7 and -5, so that the sea does not slide about as one sheet.
    /// </summary>
    static readonly Model Swell = RipplesOver(Area, 3.6f), Chop = RipplesOver(Area, 4.7f);

    static readonly Model Crab = Model.Of(Wildlife.Crab), Gull = Model.Of(Wildlife.Gull);

    public static readonly District District = new("world_waterside", Area, Layout, Life);

    /// <summary>
    /// The rocks by the pier are sunk to -0.4 and enlarged to 1.5. Their with expression comes
    /// after Soft, so it sets the final height and size.
    /// </summary>
    static Prop[] Layout() =>
    [
        new(Shops.IceCreamStall, 25.2, 38.5), new(k => Street.CafeTable(k, Pink), 24.4, 33.4), new(Seaside.LifeguardTower, 33.6, 38.6),
        new(k => Houses.Hut(k, Sky, Coral), 50.4, 37.6, 190), .. Several(Trees.Palm, 22.4, 39, 28.8, 38.8, 45.4, 38.6),
        new(Trees.Palm, 53.9, 35.4, 20) { Y = 1.1 },
        new(k => Street.Parasol(k, Blue), 30.6, 35.4), new Prop(k => Seaside.Towel(k, Coral), 31.2, 34.4, 170).Flat,
        new(k => Street.Parasol(k, Orange), 46, 34.6), new Prop(k => Seaside.Towel(k, Teal), 46.8, 33.6, 195).Flat,
        new(Seaside.Sandcastle, 38.2, 37.6), new(Seaside.BeachBall, 33, 33.2), new(Seaside.Surfboards, 31, 38.4),
        new(k => Seaside.Deckchair(k, Blue), 29.6, 34.6, 170), new(k => Seaside.Deckchair(k, Pink), 45, 33.8, 190),
        new(k => Street.CafeTable(k, Teal), 22.9, 35.4, 150), new(Street.Balloons, 23.2, 38.2),
        new Prop(k => Seaside.Towel(k, Grape), 35.4, 33.4, 205).Flat,
        new Prop(Seaside.Islet, 51, 55) { Y = Flooring.WaterHeight }.Soft,
        new Prop(Seaside.Islet, 29.5, 53, 160, 0.8f) { Y = Flooring.WaterHeight }.Soft,
        new Prop(k => Street.Bunting(k, 3, 2.9f), 42, 37.8).Soft,
        .. Several(Street.Lamp, 27.4, 30.7, 39.6, 30.7, 44.4, 30.7), .. Benches(Area), .. Several(Planter, 23, 27.8, 50, 27.8),

        new Prop(k => Seaside.Pier(k, 2.4, 8.6), 42, 42.4).Soft, new Prop(Seaside.Lifebuoy, 42.9, 46.4) { Y = 0.45 }.Soft,
        new Prop(Seaside.Lighthouse, 48.6, 45).Soft,
        .. Several(Landscape.Rock, 46.6, 43.6, 50.6, 43.8, 51.6, 45.4, 22.6, 43, 23, 47)
            .Select(rock => rock.Soft with { Y = -0.4, Scale = 1.5f }),
    ];

    /// <summary>
    /// The spray starts 1 above the whale but is a separate object, so it stays still while the
    /// whale bobs. The five buoys stand at x 26, 28.2, 30.4, 32.6 and 34.8, with z alternating
    /// between 43.4 and 43.7.
    /// </summary>
    static SceneObject[] Life() =>
    [
        Boat(k => Seaside.Sailboat(k, Coral), 37.6, 44.6, 250), Boat(k => Seaside.Sailboat(k, Teal), 26.6, 46.6, 110),
        Boat(k => Seaside.Sailboat(k, Grape), 45.4, 50.4, 260), Boat(k => Seaside.Sailboat(k, Orange), 36, 58, 80),
        Ripples(Swell, 7), Ripples(Chop, -5), Moving(Model.Of(Wildlife.Whale), Whale, Drift.Bob(0), 150), Spray(Whale + V(0, 1, 0), 0.9f),
        Moving(Crab, V(36.6, 0, 38.6), Drift.Shuttle(V(0.8, 0, 0), 6), Facing.South),
        Moving(Crab, V(49, 0, 33), Drift.Shuttle(V(0.9, 0, 0), 7), 170),
        Moving(Gull, V(34, 3, 43), Drift.Circle(P(6, 2), 16)), Moving(Gull, V(46, 3.4, 43), Drift.Circle(P(4, 2.5), 13, 0.4f)),
        .. Range(5, i => Boat(Seaside.Buoy, 26 + i * 2.2, 43.4 + i % 2 * 0.3, 0)),
    ];

    /// <summary>
    /// Passing x to Bob gives boats at different places different values, so that they need not
    /// rise and fall together. The 0.06 sets the model slightly above the water's surface.
    /// </summary>
    static SceneObject Boat(Action<Kit> build, double x, double z, float yaw) =>
        Moving(Model.Of(build), V(x, Flooring.WaterHeight + 0.06, z), Drift.Bob((float)x), yaw);
}
