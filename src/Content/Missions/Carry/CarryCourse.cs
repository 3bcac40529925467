using static Nilowise.Content.Fittings;

namespace Nilowise.Content.CarryRescue;

/// <summary>
/// A park with a first-aid tent at its west end. The way out runs east along the north lane to the grandpa, who has fallen
/// by the playground, and the way back runs west along the south lane. Toys lie in the middle of both lanes, hearts beside them.
/// </summary>
internal static class CarryCourse
{
    public const float NorthLane = 4.5f, SouthLane = -1.5f;

    /// <summary>How far a heart lies to the side of the toy it goes round, and beyond it, so that the walker has passed the toy when they turn for the next.</summary>
    public const float Aside = 1.7f, Beyond = 1;

    public static readonly Vector3 Start = V(-12, 0, NorthLane);
    public static readonly Vector3 GrandpaPlace = V(16.6, 0, 1.6);
    public static readonly Vector3 PickUpPlace = V(14.6, 0, 1.8);
    public static readonly Vector3 EndPlace = V(-16.6, 0, 1.2);
    public static readonly Vector3 TentPlace = V(-18.2, 0, 4.8);

    private static readonly Rect Area = new(-34, -14, 70, 36);

    /// <summary>Where the toys lie, and to which side of each the heart is, as one walks the lane.</summary>
    private static readonly (float X, float Z, int Side, Model Toy)[] Toys =
    [
        (-7, NorthLane, -1, CourseThings.Cone), (-1.4f, NorthLane, 1, CourseThings.Ball), (4.2f, NorthLane, -1, CourseThings.Blocks),
        (9.6f, NorthLane, 1, CourseThings.Cone),
        (9, SouthLane, -1, CourseThings.Ball), (3.4f, SouthLane, 1, CourseThings.Cone), (-2.2f, SouthLane, -1, CourseThings.Blocks),
        (-7.6f, SouthLane, 1, CourseThings.Ball),
    ];

    private static readonly Prop[] Props =
    [
        new(Civic.FirstAidTent, TentPlace.X, TentPlace.Z),
        new(k => Street.Sign(k, Leaf, Emblems.Plus), -15.6, 6.4),
        new(Street.Fountain, 0.8, 1.5), new(CoolBed, -6.2, 1.5), new(CoolBed, 7.4, 1.5),
        new(Playground.Slide, 16.8, 7.6, Facing.South + 20), new(Playground.Swings, 9.2, 9.4), new(Playground.Seesaw, 21.6, 3.4, Facing.West),
        new(Street.Bench, -4, 7.8), new(Street.Bench, 3, 7.8), new(Street.Balloons, 21, 7.4),
        .. Several(Street.Lamp, -10, 7.6, 0, 7.4, 13, 7.4, -10, -4.4, 6, -4.4),
        .. Several(PinkBush, -13, 7.9, 6.2, 8, 19.8, -3.6), .. Several(WhiteBush, -7, 8.2, 22.4, 0.2, -12.6, -4.6, -21.2, 6.8),
        .. Several(YellowBush, 12.2, -4.5, 0.6, -4.7, 23, 6.2),
        Hedge(-26, -6, -6.6), Hedge(-3, 10, -6.6), Hedge(13, 26, -6.6),
        .. Several(Trees.Cherry, -14.4, 10.6, 4.8, 11.2, 24.6, 10), .. Several(Trees.Oak, -6.4, 11.8, 12.2, 12.6, -23, 9.4, 27.6, 1.4),
        .. Several(Trees.Apple, -0.8, 12.4, 19.4, 12.8, -24.2, -2.4), .. Several(Trees.Fir, -28, 4, 30, 7.6, -18.4, 12.2),
        .. Range(16, i => new Prop(Model.Of(i % 3 == 0 ? Trees.Fir : i % 3 == 1 ? Trees.Oak : Trees.Cherry), -32 + i * 4.3, 16 + i % 2 * 1.6, Scale: 1.5f)),
        .. Several(static k => Plants.Flowers(k, Pink, Sun, White), -9.6, -3.4, 1.8, 6.9, 14.8, -3, 19.4, 2.8).Select(flowers => flowers.Soft),
    ];

    /// <summary>The lawn, with both lanes and the turns at their ends; people walk anywhere on it but the fountain and the beds.</summary>
    public static readonly Region Walkable = Region.Box(-20.4, -4.2, 20.2, 7.2, 1);

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("park", [new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }]));
        scene.Add(new SceneObject("floor", new BoxCollider { Size = V(Area.Width, 2, Area.Height), Center = V(Area.Center.X, -1, Area.Center.Y) }));
        scene.Dress(Props, Walkable);
    }

    public static SceneObject Obstacles()
    {
        var group = new SceneObject("toys");
        foreach (var (x, z, _, toy) in Toys)
        {
            var (scale, size, mass) = toy == CourseThings.Cone ? (1.5f, V(0.55, 0.85, 0.55), 0.4f)
                : toy == CourseThings.Ball ? (1.7f, V(0.85, 0.85, 0.85), 0.3f) : (1.6f, V(0.9, 0.7, 0.6), 0.8f);
            group.Add(CourseThings.Toy(toy, scale, size, mass).At(x, 0, z).Turned(x * 37));
        }
        return group;
    }

    public static SceneObject Hearts()
    {
        var group = new SceneObject("hearts");
        foreach (var (x, z, side, _) in Toys)
            group.Add(CourseThings.Heart(x).At(HeartBeside(x, z, side)));
        return group;
    }

    /// <summary>The side is the walker's own: -1 is their left.</summary>
    public static Vector3 HeartBeside(float x, float z, int side)
    {
        int eastwards = z == NorthLane ? 1 : -1;
        return V(x + eastwards * Beyond, 0, z - eastwards * side * Aside);
    }

    /// <summary>The way to the grandpa and the way back, through the hearts.</summary>
    public static (SceneObject Out, SceneObject Back) Trails()
    {
        var hearts = Toys.Select(toy => HeartBeside(toy.X, toy.Z, toy.Side).XZ()).ToArray();
        var outward = CourseThings.Trail("way to grandpa", Sun, [Start.XZ() + P(1.4, 0), .. hearts[..4], PickUpPlace.XZ() - P(1.2, -0.6)]);
        var back = CourseThings.Trail("way to the tent", Leaf, [PickUpPlace.XZ() + P(-0.4, -2.2), .. hearts[4..], EndPlace.XZ() + P(1.4, -1.6)]);
        return (outward, back);
    }

    private static void Ground(Kit k)
    {
        var lanes = Region.Way(3.4, 3, -14, NorthLane, 12, NorthLane, 16, 2, 12, SouthLane, -14, SouthLane)
            + Region.Oval(EndPlace.X + 0.6, EndPlace.Z + 0.4, 3.2, 2.6) + Region.Oval(GrandpaPlace.X - 0.6, GrandpaPlace.Z, 2.4, 2);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Gravel, lanes.Grown(0.25)), (Flooring.Earth, lanes)).Draw(k, Area);
    }
}
