namespace Nilowise.Content;

/// <summary>Where the town's people and things go. The scenery leaves these places clear, and each can be walked to.</summary>
public static class TownPlaces
{
    /// <summary>On the pavement before the town hall.</summary>
    public static readonly TownSpot Start = new(1, 14.8);

    /// <summary>The mission givers by mission, each before its landmark.</summary>
    public static readonly IReadOnlyDictionary<string, TownSpot> Givers = new Dictionary<string, TownSpot>
    {
        ["Ambulance"] = new(0.6, 37.6),
        ["Guide"] = new(-6.9, 37.8),
        ["Vaccine"] = new(-14.6, 37.8),
        ["Virus"] = new(11.6, 37.8),
        ["Fire"] = new(-26.6, 37.6),
        ["Build"] = new(-40.6, 37.2),
        ["PhoneCall"] = new(-24, 17),
        ["Chef"] = new(-6.4, 15.4),
        ["Dance"] = new(27.8, 16.2),
        ["Carry"] = new(38.2, 17.2),
        ["Icecream"] = new(26.9, 37.2),
        ["LifeGuard"] = new(35.4, 37.2),
    };

    public static readonly TownSpot FoodStore = new(-10.2, 15.3), NewsGiver = new(-2.4, 15.5);

    public static readonly TownSpot PetStand = new(11.3, 15.3), Pose = new(-10.1, 5);

    public static readonly TownSpot ToothBrushing = new(-19.2, 5.4), Exercise = new(8.5, 27.4), Compost = new(-37.2, 4.6);

    /// <summary>A free deck across the street from the furniture shop. Its Y is the world's Z, as in all these areas.</summary>
    public static readonly Rect FurnitureYard = new(9, 0, 8, 7);

    /// <summary>At the corner of the yard, so that a new piece is handed over where there is room for it.</summary>
    public static readonly TownSpot FurnitureSeller = new(9.8, 6);

    /// <summary>The middles of rows of four bins, with room for 3.4 by 1.</summary>
    public static readonly TownSpot[] BinSets = [new(1.4, 8.6), new(-35, 8.4), new(-8, 29.8), new(32, 12.5), new(31, 30.4), new(-25.6, 29.8)];

    public static readonly TownSpot[] CraftTables = [new(-34.2, 4.6), new(-32.6, 39)];

    /// <summary>Two on the building site, one in the gardens and one on the beach.</summary>
    public static readonly TownSpot[] MaterialSpawners = [new(-36, 30.4), new(-42, 30.4), new(-46.4, 0), new(49.4, 35)];

    public static readonly TownSpot[] TendedTrees =
        [new(-42.6, 0.4), new(-31.4, 6.4), new(-14.4, 6.4), new(22.2, 8.4), new(33.4, 14.8), new(-11.8, 27.2), new(12.6, 27.4), new(23, 14)];

    public static readonly TownSpot[] Wishers =
        [new(-42.6, 14.9), new(-26.4, 2.8), new(4.4, 4.2), new(-2, 28.6), new(45.6, 29.4), new(-46.4, 32)];

    /// <summary>Each has room for something 2.4 across: on a road, a lawn, a pavement, the beach, bare earth and a park path.</summary>
    public static readonly TownSpot[] Problems =
        [new(-30, 12), new(-15.4, 2.6), new(15.6, 37.6), new(39, 34.2), new(-36.4, 34.6), new(43, 10.6)];

    public static readonly TownSpot Wheelchair = new(-2.2, 37.6, 200), Ambulance = new(3.4, 38, 150);

    /// <summary>The town's benches, which are part of the scenery. The seat is <see cref="Street.SeatHeight"/> high.</summary>
    public static readonly TownSpot[] Benches =
    [
        new(-4.4, 6.6, 165), new(-5.6, 2.6, 110), new(5.8, 1.8, 250), new(-20, 2.6, 200), new(-5.2, 27.2), new(4.6, 27.2), new(24.8, 12.4),
        new(39, 12.4), new(36.6, 30.4), new(47.6, 30.4),
    ];

    /// <summary>Within the lines. The hoop's post stands at its north end; see <see cref="Playground.Rim"/>.</summary>
    public static readonly Rect BasketballCourt = new(42.6f, 13, 8, 7);

    public static readonly TownSpot HoopPost = new(46.6, 20.4);

    /// <summary>Within the lines.</summary>
    public static readonly Rect FootballPitch = new(37.4f, 0, 12.6f, 8);

    /// <summary>The middles of the goal mouths, facing the pitch; see <see cref="Playground.GoalSize"/>.</summary>
    public static readonly TownSpot[] Goals = [new(37.4, 4, Facing.East), new(50, 4, Facing.West)];

    static readonly Lazy<TownSpot[]> Strolls = new(() =>
        Spread(2.2f, Flooring.Pavement, Flooring.Cobbles, Flooring.Checks, Flooring.Bricks, Flooring.Gravel, Flooring.Planks,
            Flooring.Earth));

    static readonly Lazy<TownSpot[]> Litter = new(() =>
        Spread(6.5f, Flooring.Pavement, Flooring.Cobbles, Flooring.Checks, Flooring.Lawn, Flooring.Gravel, Flooring.Beach, Flooring.Earth));

    public static Vector3 HoopRim => HoopPost.Position + HoopPost.Rotation.Rotate(Playground.Rim);

    /// <summary>All over the town, off the roads. <see cref="District.StrollPoints"/> has those of one district.</summary>
    public static TownSpot[] StrollPoints => Strolls.Value;

    public static TownSpot[] TrashPoints => Litter.Value;

    /// <summary>Every place above that someone or something will stand on.</summary>
    public static IEnumerable<TownSpot> Taken =>
    [
        Start, .. Givers.Values, FoodStore, NewsGiver, FurnitureSeller, PetStand, Pose, ToothBrushing, Exercise, Compost,
        .. BinSets, .. CraftTables, .. MaterialSpawners, .. TendedTrees, .. Wishers, .. Problems, Wheelchair, Ambulance,
    ];

    static TownSpot[] Spread(float spacing, params Flooring[] floors)
    {
        const float clearOfWalls = 0.7f, clearOfPlaces = 1.7f;
        var floored = Region.Union(floors.Select(floor => TownPlan.Ground[floor]));
        var free = (Town.Walkable.Grown(-clearOfWalls) & floored) - Region.Of(FurnitureYard)
            - Region.Union(Taken.Select(spot => Region.Oval(spot.X, spot.Z, clearOfPlaces, clearOfPlaces)));
        return [.. Noise.Scatter(TownPlan.Extent, spacing).Where(free.Contains)
            .Select(at => new TownSpot(at.X, at.Y, 120 + 120 * Noise.At(at)))];
    }
}
