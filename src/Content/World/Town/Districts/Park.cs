/*
 * Builds the south-eastern share of the town, with its sports grounds, stage and pond. Layout
 * takes the courts, goals and hoop from TownPlaces and rings the pond with cobbles from
 * PondStones. Life sets the ducks circling on the same pond, along with ripples on the river and
 * butterflies. District calls Layout once and Life on every Build.
 */
using static Nilowise.Content.Fittings;

namespace Nilowise.Content;

/// <summary>A duck pond, a dance stage, a first-aid tent and the two courts.</summary>
static class Park
{
    /// <summary>
    /// Shared by the pier in Layout and the gap that PondStones leaves in the cobbles, so that they
    /// move together.
    /// </summary>
    const float BridgeX = 28;

    static readonly Rect Area = District.Share(1, north: false), Pitch = TownPlaces.FootballPitch, Court = TownPlaces.BasketballCourt;

    static readonly Model Duck = Model.Of(k => Wildlife.Duck(k, White)), Duckling = Model.Of(k => Wildlife.Duck(k, Sun));

    static readonly Model River = RipplesOver(Area, 2.4f);

    public static readonly District District = new("world_park", Area, Layout, Life);

    /// <summary>
    /// Prop is spelled out where Flat or Soft follows, because a bare new(...) has no type there to
    /// take a member from. The corner flags are read off the edges of Pitch, so they follow it if
    /// it is moved or resized.
    /// </summary>
    static Prop[] Layout() =>
    [
        new(Playground.Stage, 27.8, 18), new(Street.Balloons, 24, 18.6), new(Street.Balloons, 31.6, 18.6),
        new(Civic.FirstAidTent, 39.6, 18.9), .. Several(PinkBush, 23, 19.2, 32.8, 19.4, 41.6, 21),
        new Prop(k => Markings.BasketballCourt(k, Court.Width, Court.Height), Court.Center.X, Court.Center.Y).Flat,
        new(Playground.Hoop, TownPlaces.HoopPost.X, TownPlaces.HoopPost.Z),
        new Prop(k => Street.Bunting(k, 8.4f, 2.2f), Court.Center.X, 21.1).Soft,
        new Prop(k => Markings.FootballPitch(k, Pitch.Width, Pitch.Height), Pitch.Center.X, Pitch.Center.Y).Flat,
        Goal(TownPlaces.Goals[0], k => Playground.Goal(k, Coral)), Goal(TownPlaces.Goals[1], k => Playground.Goal(k, Blue)),
        new(k => Playground.Stand(k, Coral), 39.6, 9), new(k => Playground.Stand(k, Blue), 47.4, 9),
        .. Several(Playground.CornerFlag, Pitch.X, Pitch.Y, Pitch.Max.X, Pitch.Y, Pitch.X, Pitch.Max.Y, Pitch.Max.X, Pitch.Max.Y)
            .Select(flag => flag.Soft),
        .. Benches(Area), new(Street.Signpost, 37, 12.2),
        .. Several(Street.Lamp, 22.8, 12, 29.6, 12.2, 41.4, 12.1, 33.9, 18.6, 36.9, 24), new(Trees.Oak, 51.8, 10.8),
        Raised(new(Trees.Cherry, 23.4, 21.8)), Raised(new(Trees.Apple, 31.8, 21.8)), Raised(new(Trees.Oak, 42.6, 22.7)),
        Raised(new(Poplar, 50.4, 22.8)),
        .. Several(CoolBed, 25, 8.8, 31.6, 8.7), Hedge(37.2, 41.6, 14.6), new(k => Motors.Bicycle(k, Sun), 51.6, 14.6, 20),

        new Prop(k => Seaside.Pier(k, 2.2, 6.4), BridgeX, 4.7).Soft,
        .. PondStones(), .. Several(Plants.LilyPad, 23.4, 5.4, 25.6, 3.2, 32.4, 3.8, 30.4, 6).Select(Afloat),
        .. Several(Plants.Reeds, 22, 6.2, 22.4, 6.8, 24, 7.7, 33.6, 6.2, 34.2, 5.2, 30.4, 7.4).Select(reeds => reeds.Soft),
        .. Several(Landscape.Rock, 22.4, 2, 34.6, 2.6), new Prop(Playground.Picnic, 32.6, 0, 190).Soft,
        .. Several(YellowBush, 21.6, 16.6, 33.2, 17, 51.6, 18.4), .. Several(WhiteBush, 35.2, 8, 51.6, -1, 25, -1.3),
        RiverFence(Fences.Rustic, 20, 52.8),
    ];

    static SceneObject[] Life() =>
    [
        InSingleFile(Duck, 0, 1.3f), .. Range(3, i => InSingleFile(Duckling, i + 1, 0.75f)),
        Moving(Duck, V(31.3, Flooring.WaterHeight, 4.8), Drift.Circle(P(1.2, 0.7), 17), 0, 1.3f),
        Ripples(River, 9), Butterfly(33, 9), Butterfly(23, 1),
    ];

    /// <summary>
    /// The family shares one centre, path and pace, and differs only in where on the circle each
    /// starts: place 0 leads, and the ducklings at 1, 2 and 3 start at -0.08, -0.16 and -0.24.
    /// Changing the pace for one of them would break up the line.
    /// </summary>
    static SceneObject InSingleFile(Model duck, int place, float scale) =>
        Moving(duck, V(24.6, Flooring.WaterHeight, 4.8), Drift.Circle(P(1.6, 1.2), 22, -0.08f * place), 0, scale);

    static IEnumerable<Prop> PondStones()
    {
        // Single throws unless the pond has exactly one outline, so a pond with an island or in
        // two parts would fail here.
        var bank = Polygon.Subdivide(TownPlan.Pond.Outlines.Single(), 0.05f);
        var last = bank[0];
        // Where runs lazily, one point at a time, so its test sees last as the loop body has just
        // left it. Calling ToArray on it first would measure each point from bank[0] instead. The
        // first point is only a start for measuring and gets no cobble.
        foreach (var at in bank.Where(at => Vector2.Distance(at, last) > 0.62f))
        {
            // The yaw lays the cobble along the step from the previous point, in degrees. A step
            // straight along z gives an angle of 90 and so a yaw of -90.
            float yaw = -Atan2(at.Y - last.Y, at.X - last.X) / Deg;
            // Leaves 1.3 free on either side of the bridge's middle, so a point at x 29 gets no
            // cobble and one at 29.4 does.
            if (Abs(at.X - BridgeX) > 1.3f)
                yield return new Prop(Landscape.Cobble, at.X, at.Y, yaw, 0.85f + 0.4f * Noise.At(at)).Soft;
            // Moved on even where no cobble was placed, so the spacing carries on evenly past the
            // bridge.
            last = at;
        }
    }

    /// <summary>Walked into, so that the ball can be followed.</summary>
    static Prop Goal(TownSpot mouth, Action<Kit> build) => new Prop(build, mouth.X, mouth.Z, mouth.Yaw).Soft;
}
