/*
 * Lays the town out as plan regions, with x running east and the plan's Y being the world's z,
 * north. Roads, pavements, paths and water are combined into Ground for drawing and lookup, while
 * the terraces give HighGround, and Level is what remains dry and low. Static fields are set in
 * the order they are written, so a region has to stay below those it is built from. Ground also
 * reads areas from TownPlaces, whose own use of this map is deferred in Lazy values, so neither
 * class waits on the other while starting.
 */
namespace Nilowise.Content;

/// <summary>A step of high ground that nobody walks on.</summary>
/// <param name="IsGarden">It lies behind a row of buildings, with walkable ground north of it.</param>
sealed record Terrace(Region Region, float Height, bool IsGarden = false)
{
    /// <summary>
    /// Single throws unless the region is one connected outline, so a terrace must not be cut in
    /// two by its shape or its waves.
    /// </summary>
    public void Draw(Kit k)
    {
        if (IsGarden)
            Landscape.RaisedGarden(k, Region.Outlines.Single(), Height);
        else
            Landscape.Terrace(k, Region.Outlines.Single(), Height);
    }
}

/// <summary>
/// The map. Two streets run east and west, joined by two avenues. Each row of buildings has a raised garden behind it, as deep
/// as the ground that the row hides from the camera; wooded terraces, a river and the sea close the town in.
/// </summary>
static class TownPlan
{
    /// <summary>
    /// The streets are z values of centre lines; Avenue is an x used with both signs, giving -18
    /// and 18. Changing one moves the roads but not the boxes and spots that are written out as
    /// numbers.
    /// </summary>
    public const float RoadWidth = 3.6f, HighStreet = 12, NorthStreet = 34, Avenue = 18, GardenHeight = 0.45f;

    /// <summary>The fence along the river.</summary>
    public const float Riverside = -2;

    const float PavementWidth = 1.7f;

    public static Rect Extent => District.WholeTown;

    /// <summary>
    /// The wooded steps are stacked rather than cut to fit: those of 1.1, 2.3 and 3.6 in the north
    /// all run out to z 76. Whoever needs the bare top of one has to take the higher ones away, as
    /// TownPlanting does.
    /// </summary>
    public static readonly Terrace[] Terraces =
    [
        Garden(-14.2, 18.6, 14.2, 25.2),
        Garden(-58, 20.2, -21.8, 26.6),
        Garden(21.8, 20.2, 33.2, 25.6),
        Garden(37.6, 21.6, 58, 26),
        Woods(1.1f, -84, -2.4, -52.6, -2.4, -52.6, 1.2, -48.4, 1.4, -48.4, 7.6, -52.4, 8.4, -52.6, 12, -52.6, 17, -52.6, 42.4, -29, 42.4,
            -27, 42, 20.6, 42, 21.6, 46, 19, 56, 23, 76, -84, 76),
        Woods(2.3f, -84, 8, -59, 6, -58, 47.5, -30, 48.5, -10, 46.5, 16.5, 47, 15, 58, 18, 76, -84, 76),
        Woods(3.6f, -84, 20, -66, 22, -64, 54, -20, 52.5, 10, 54, 12, 76, -84, 76),
        Woods(1.1f, 52.8, -2.4, 84, -2.4, 84, 38, 62, 39, 52.8, 36.5),
        Woods(2.3f, 58.5, 3, 84, 3, 84, 33, 59, 32),
    ];

    /// <summary>
    /// The first way goes east along the high street, up the eastern avenue and back west to x -30;
    /// the second closes the block at x -18. The oval widens the western end.
    /// </summary>
    static readonly Region Roads = (Region.Way(RoadWidth, 3.4, -47, HighStreet, Avenue, HighStreet, Avenue, NorthStreet, -30, NorthStreet)
        + Region.Way(RoadWidth, 0, -Avenue, HighStreet, -Avenue, NorthStreet) + Region.Oval(-47, HighStreet, 3, 2.9)).Filleted(1.5);

    /// <summary>
    /// Grown from the roads, so it contains them too: along the high street it spans z 8.5 to 15.5,
    /// which is 12 give or take 1.8 and 1.7. The forecourts start at z 15, inside that strip, so
    /// that they join it.
    /// </summary>
    static readonly Region Pavements = Region.Union(Roads.Grown(PavementWidth),
        Region.Box(-16, 15, 16, 17.6), Region.Box(-25, 15, -19.8, 18.8, 0.8) + Region.Box(-23.8, 18, -19.8, 20.2), Region.Box(-29.6, 37, -20.6, 40), Region.Box(-17, 37, 19, 38.5),
        Region.Box(-14.2, 38, -11.8, 40), Region.Box(-6.3, 38, -3.5, 40), Region.Box(0.2, 38, 5, 41), Region.Box(8.2, 38, 10.6, 40),
        Region.Box(13.6, 38, 21, 40), Region.Box(-37.2, 7.6, -32.8, 9)).Filleted(0.6);

    static readonly Region ParkPaths = Region.Union(
        Region.Way(2.2, 3, 20, 10.6, 35.4, 10.6, 35.4, 28), Region.Way(2.2, 0, 34, 10.6, 50, 10.6), Region.Way(2, 0, 27.8, 11, 27.8, 14),
        Region.Way(1.8, 2, 28, 10, 28, 0, 20, 0, 20, 9), Region.Way(1.8, 0, 36, 16.6, 42, 16.6)).Filleted(1);

    /// <summary>
    /// The long way starts at z 9 within the pavement and ends at (-5, 2) within the brick square,
    /// so its ends overlap the paving they meet.
    /// </summary>
    static readonly Region GardenPaths = Region.Union(
        Region.Box(-38.8, 3, -32.6, 6.2, 1.2), Region.Way(1.5, 2, -39.4, 9, -39.4, 1, -35, 0, -8, 0, -5, 2),
        Region.Way(1.2, 0, -47, 3.8, -39, 3.8),
        Region.Way(1.4, 0, -25.4, 0, -25.4, 3), Region.Way(1.4, 0, -10.6, 0, -10.6, 3.8)).Filleted(0.8);

    /// <summary>
    /// The box is taken away after the rounding and the waves, so the cut at x 19.5 stays straight.
    /// </summary>
    static readonly Region Sea = Rounded(5, 6, 14, 41, 31, 39.8, 41, 39.2, 52, 40, 60, 35, 90, 35, 90, 80, 14, 80).Wavy(0.3f)
        - Region.Box(0, 30, 19.5, 90);

    public static readonly Region Pond = (Region.Oval(25.4, 4.8, 3.7, 2.8) + Region.Oval(30.6, 4.6, 3.4, 2.6)).Filleted(2);

    /// <summary>
    /// The pond joins after the river has been waved, so its own edge stays smooth and matches the
    /// public Pond.
    /// </summary>
    static readonly Region FreshWater = Region.Box(-90, -7, 90, -2.7).Wavy(0.25f) + Pond;

    /// <summary>The bridge over the pond and the pier, between their rails.</summary>
    static readonly Region Decks = Region.Box(27.1, 0.5, 28.9, 9) + Region.Box(41, 38, 43, 46.4);

    public static readonly Flooring Pitch = Flooring.Painted(Grass.Mix(Lime, 0.25f), Leaf), Court = Flooring.Painted(Blue.Light(0.3f), White);

    public static readonly Flooring DanceFloor = new(p => Noise.Pick(p, [Grape, Pink, Sun, Teal, Blue]).Light(0.5f))
    {
        Tile = P(0.9, 0.9),
        Grout = White,
        Rim = Flooring.Bricks.Rim,
    };

    /// <summary>
    /// Runs from the lawn, which fills the whole extent, to the water. Entries overlap: cobbles and
    /// checks are cut from the pavement, and asphalt lies within it, so their order matters. Pitch
    /// and court reach 0.5 past the lines, so the pitch covers x 36.9 to 50.5.
    /// </summary>
    public static readonly Ground Ground = new(
        (Flooring.Lawn, Region.Of(Extent)),
        (Flooring.Beach, Region.Box(19, 29, 90, 50) + Region.Box(17, 34, 20, 39)),
        (Flooring.Earth, Region.Box(-56, 28, -29, 46, 2.5).Wavy(0.35f)),
        (Flooring.Gravel, (ParkPaths + GardenPaths).Wavy(0.14f)),
        (Flooring.Painted(Sun.Light(0.6f), Sky), Region.Box(-30.2, 1.8, -21.2, 7.6, 1.8)),
        (Flooring.Pavement, Pavements),
        (Flooring.Cobbles, Pavements & Region.Box(-60, 0, -Avenue, 28)),
        (Flooring.Checks, Pavements & Region.Box(-Avenue, 28, 13.4, 50)),
        (Flooring.Bricks, Region.Box(-7, -1, 7, 8.7, 2.6) + Region.Oval(-10.1, 5.1, 2.1, 1.7) + Region.Box(-3.4, 26, 3.4, 30.6, 1.2)),
        (Flooring.Planks, Region.Box(21.4, 27, 51, 31, 0.6) + Region.Box(40.6, 30, 43.4, 38.2) + Region.Of(TownPlaces.FurnitureYard)),
        (Flooring.Painted(Mint, Teal), Region.Box(6, 26.2, 11, 29.4, 0.8)),
        (DanceFloor, Region.Box(24, 13.6, 31.6, 18.4, 1.4)),
        (Pitch, Region.Of(TownPlaces.FootballPitch).Grown(0.5)),
        (Court, Region.Of(TownPlaces.BasketballCourt).Grown(0.5)),
        (Flooring.Asphalt, Roads),
        (Flooring.Pond, FreshWater),
        (Flooring.Sea, Sea));

    public static readonly Region HighGround = Region.Union(Terraces.Select(terrace => terrace.Region));

    /// <summary>The dry ground at street level, before anything is put on it.</summary>
    public static readonly Region Level = Region.Box(-56, Riverside, 56, 46) - HighGround - (Sea + FreshWater).Grown(0.1) + Decks;

    static Terrace Garden(double west, double south, double east, double north) =>
        new(Rounded(1.3, 3, west, south, east, south, east, north, west, north), GardenHeight, true);

    /// <summary>
    /// Takes x and z in turn. The waves come after the rounding, so the edge strays a little from
    /// the points given.
    /// </summary>
    static Terrace Woods(float height, params double[] xz) => new(Rounded(2.5, 4, xz).Wavy(0.35f), height);

    static Region Rounded(double round, int steps, params double[] xz) => Region.Of(Outline.Soften(Outline.Of(xz), round, true, steps));
}
