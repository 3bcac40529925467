using static Nilowise.Content.HouseBuilding.HomePieces;

namespace Nilowise.Content.HouseBuilding;

/// <summary>
/// The two rooms that are built on the slab: a living room and a child's bedroom. Each is a floor with its walls, and its
/// furniture where it belongs; the crane brings the furniture, and the walls go up once all of it is in.
/// </summary>
internal static class HomeRooms
{
    public const float FloorTop = 0.14f;
    public const float HalfWidth = 2.7f, HalfDepth = 1.9f;
    private const float WallHeight = 1.7f, FrontHeight = 0.5f, Thickness = 0.16f;

    public static readonly Room[] All =
    [
        new("living room", Wood.Light(0.3f), Sun.Light(0.55f), Coral.Light(0.35f),
        [
            new(Sofa, 0, 1.2), new(Armchair, -1.8, 0, Facing.East), new(Armchair, 1.8, 0, Facing.West),
            new(TeaTable, 0, -0.2), new(Beanbag, -2.05, 1.3), new(Plant, 2.15, 1.35),
        ]),
        new("bedroom", Sky.Light(0.45f), Mint.Light(0.5f), Grape.Light(0.35f),
        [
            new(Bed, -1.9, 0.8), new(Desk, 1.6, 1.3), new(Chair, 1.6, 0.45, Facing.North), new(Blocks, 0.1, 0.2),
            new(Teddy, -0.8, -1.1), new(Teddy, 0.3, -1.1), new(Drum, 2, -1.1),
        ]),
    ];

    public sealed record Place(string Kind, double X, double Z, float Yaw = Facing.South);

    public sealed record Room(string Name, Ink Floor, Ink Walls, Ink Rug, Place[] Furniture);

    /// <summary>As the mission plays it: its shell first, its furniture second, each piece named uniquely.</summary>
    public static SceneObject Playable(Room room) => new(room.Name,
        new SceneObject("shell", Walls(room), Ground(room, withCollider: true)),
        new SceneObject("furniture", room.Furniture.Select((place, i) => Piece(place.Kind, $"{place.Kind} {i + 1}").At(V(place.X, FloorTop, place.Z)).Turned(place.Yaw))));

    /// <summary>Finished and still, for the cutscenes.</summary>
    public static SceneObject Finished(Room room, int pieces = int.MaxValue, bool withWalls = true) => new(room.Name,
        withWalls ? Walls(room) : null, Ground(room, withCollider: false),
        new SceneObject("furniture", room.Furniture.Take(pieces).Select(place =>
            Model.Of(Models[place.Kind], 1.5f).Show(place.Kind).At(V(place.X, FloorTop, place.Z)).Turned(place.Yaw + Facing.South))));

    private static SceneObject Ground(Room room, bool withCollider)
    {
        var ground = new SceneObject("$ground", Model.Of(k => Floor(k, room), 2).Renderer());
        if (withCollider)
            ground.Add(new BoxCollider { Size = V(2 * HalfWidth + 0.3, FloorTop, 2 * HalfDepth + 0.3), Center = V(0, FloorTop / 2, 0) });
        return ground;
    }

    /// <summary>Back and sides full height, and a low front with a doorway, so that the room can still be seen into.</summary>
    private static SceneObject Walls(Room room)
    {
        var (x, z) = (HalfWidth + Thickness / 2, HalfDepth + Thickness / 2);
        return new SceneObject("$wall",
            Wall("back", room, 2 * x + Thickness, WallHeight, window: true).At(0, 0, z).Turned(Facing.South),
            Wall("left", room, 2 * z, WallHeight, window: false).At(-x, 0, 0).Turned(Facing.East),
            Wall("right", room, 2 * z, WallHeight, window: false).At(x, 0, 0).Turned(Facing.West),
            Wall("front left", room, x - 0.5f, FrontHeight, window: false).At(-(x + 0.5f) / 2, 0, -z),
            Wall("front right", room, x - 0.5f, FrontHeight, window: false).At((x + 0.5f) / 2, 0, -z));
    }

    private static SceneObject Wall(string name, Room room, float length, float height, bool window) =>
        Model.Of(k => WallModel(k, room, length, height, window), 2).Show(name);

    private static void WallModel(Kit k, Room room, float length, float height, bool window)
    {
        k.Box(V(0, height / 2, 0), V(length, height, Thickness), 0.06, room.Walls.Satin);
        k.Box(V(0, height + 0.04, 0), V(length + 0.06, 0.1, Thickness + 0.06), 0.04, White);
        k.Box(V(0, 0.1, 0), V(length + 0.02, 0.14, Thickness + 0.04), 0.04, room.Walls.Dark(0.2f));
        if (window)
        {
            foreach (int side in BothSides)
                Facade.Window(k, V(side * length / 4, 0.75, Thickness / 2), White);
        }
    }

    private static void Floor(Kit k, Room room)
    {
        k.Box(V(0, FloorTop / 2, 0), V(2 * HalfWidth + 0.3, FloorTop, 2 * HalfDepth + 0.3), 0.05, room.Floor.Satin, room.Floor.Dark(0.25f));
        for (double x = -HalfWidth + 0.8; x < HalfWidth; x += 0.8)
            k.Mark(V(x, FloorTop + 0.004, 0), Outline.Rect(0.03, 2 * HalfDepth, 0.01), room.Floor.Dark(0.12f));
        k.Mark(V(0, FloorTop + 0.008, -0.3), Outline.Oval(1.7, 1.1, 40), room.Rug);
        k.Mark(V(0, FloorTop + 0.012, -0.3), Outline.Oval(1.45, 0.88, 40), room.Rug.Light(0.35f));
    }
}
