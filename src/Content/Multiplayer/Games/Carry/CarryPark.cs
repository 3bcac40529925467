using static Nilowise.Content.Fittings;

namespace Nilowise.Content.CarryTogether;

/// <summary>
/// A park seen from the south, with a first-aid tent in its middle and eight places round it where someone has fallen:
/// by the slide, the swings, the seesaw, the benches and the pond. Gravel ways run out from the tent to each of them.
/// Friends arrive south of the tent, clear of every ring.
/// </summary>
internal static class CarryPark
{
    public static readonly Vector3[] Arrivals = [V(-2.4, 0, 0.4), V(-0.8, 0, 0), V(0.8, 0, 0), V(2.4, 0, 0.4)];

    public static readonly Vector3 TentPlace = V(0, 0, 7);

    /// <summary>Where a patient is handed over: on the mat before the tent.</summary>
    public static readonly Vector3 DropOff = V(0, 0, 3.4);

    /// <summary>Who has fallen where, and which way they lie. The first five are not always the chosen five.</summary>
    public static readonly (string Npc, Vector3 Place, float Yaw)[] Fallen =
    [
        ("Footballer", V(-12.5, 0, 7.5), Facing.East + 20),
        ("Grandma", V(-15, 0, -1.5), Facing.East),
        ("Jogger", V(-10, 0, -9), Facing.North + 30),
        ("Toddler", V(-2.5, 0, -11.5), Facing.North - 15),
        ("Grandpa", V(5, 0, -11), Facing.North + 20),
        ("Skater", V(11.5, 0, -7.5), Facing.West - 30),
        ("Uncle", V(15, 0, 0.5), Facing.West),
        ("Bookworm", V(12, 0, 8.5), Facing.West - 20),
    ];

    /// <summary>Bananas lie this far along each way, from the tent to its patient.</summary>
    public const float BananaAlong = 0.6f;

    private static readonly Rect Area = new(-36, -26, 72, 62);

    private static readonly Prop[] Props =
    [
        new(Civic.FirstAidTent, TentPlace.X, TentPlace.Z, scale: 1.4f),
        new(k => Street.Sign(k, Leaf, Emblems.Plus), 2.4, 5.2),
        new(Playground.Slide, -15.5, 9.5, Facing.South + 30), new(Playground.Swings, 14.8, 11.2, Facing.South - 15),
        new(Playground.Seesaw, 14.5, -10.5, Facing.West + 20),
        new(Street.Bench, -18.2, -1.2, Facing.East), new(Street.Bench, 18.4, 0.8, Facing.West), new(Street.Bench, 8.2, -13.6),
        new(Street.Balloons, -4.2, 7.4), new(Street.FlowerCart, 6, 8.2),
        .. Several(Street.Lamp, -6.2, 3.2, 6.2, 3.2, -8.6, -4.4, 8.6, -4.4, 0, -15.2),
        .. Several(PinkBush, -4.6, 9.8, 4.6, 9.8, -19.4, 5.2, 19.2, -4.6), .. Several(WhiteBush, -7.2, 12.2, 7.4, 12.6, -13.8, -13.6, 17.4, 5.4),
        .. Several(YellowBush, -17.2, -7.2, 3.2, -15.6, 19.4, 8.4),
        .. Several(Trees.Cherry, -9.6, 13.4, 9.8, 14.2, -20.6, -10.4, 21, -9.6), .. Several(Trees.Oak, -22.4, 2.4, 22.6, 3.2, -6.8, -18.6, 12.4, -18.2),
        .. Several(Trees.Apple, 0.4, 15.6, -17.6, 14.2, 19.4, 15.4), .. Several(Trees.Fir, -25, 9, 25.4, 10.2, -24, -6, 24.6, -5.2),
        .. Range(18, i => new Prop(Model.Of(i % 3 == 0 ? Trees.Fir : i % 3 == 1 ? Trees.Oak : Trees.Cherry), -34 + i * 4, 19 + i % 2 * 1.8, Scale: 1.5f)),
        .. Several(static k => Plants.Flowers(k, Pink, Sun, White), -7.6, 6.4, 7.8, 5.6, -5.2, -13.6, 9.4, 10.2, -18.6, 3.4).Select(flowers => flowers.Soft),
    ];

    /// <summary>The lawn inside the trees and the pond; people walk anywhere on it but round the solid things.</summary>
    private static readonly Region Walkable = Region.Oval(0, -1, 19.5, 14) - Pond;

    private static Region Pond => Region.Oval(-4.6, -6, 2.6, 1.6);

    public static Vector3 BananaPlace(int way) => Vector3.Lerp(DropOff, Fallen[way].Place, BananaAlong);

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("day", new Light { ShadowDistance = 34 }, new Atmosphere { HazeStart = 24, HazeEnd = 64, HazeStrength = 0.38f });
        yield return new SceneObject("ground", new MeshRenderer(Model.Of(Ground, 0.8f).Mesh) { CastsShadows = false });
        yield return new SceneObject("floor", new BoxCollider { Size = V(Area.Width, 2, Area.Height), Center = V(Area.Center.X, -1, Area.Center.Y) });
        yield return new SceneObject("props", Props.AsParallel().AsOrdered().Select(prop => prop.Show()));
        foreach (var ground in MissionScene.WalkableAround(Props, Walkable))
            yield return ground;
    }

    private static void Ground(Kit k)
    {
        var ways = Region.Union(Fallen.Select(fallen => Region.Way(2.2, 1, DropOff.X, DropOff.Z, fallen.Place.X, fallen.Place.Z)));
        var spots = Region.Union(Fallen.Select(fallen => Region.Oval(fallen.Place.X, fallen.Place.Z, 2, 1.7)));
        var yard = Region.Oval(0, 3.2, 5.2, 3.6);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Gravel, (ways + spots + yard).Grown(0.25)), (Flooring.Earth, ways + spots),
            (Flooring.Bricks, yard), (Flooring.Pond, Pond)).Draw(k, Area);
    }
}
