using Nilowise.Content.Furniture;
using Nilowise.Content.VaccineDay;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// The vaccination hall, seen from the south: four posts along the back wall, each with a door its patients come through, the
/// supply points in a row at the front, and the friends' places between the two, clear of both.
/// </summary>
internal static class VaccineHall
{
    public const float HalfWidth = 10.4f;
    public const float BackWall = 6.4f;
    public const float Front = -6.6f;

    public static readonly float[] PostX = [-7.5f, -2.5f, 2.5f, 7.5f];
    public const float SeatZ = 3.5f;

    /// <summary>From a post's seat: where its nurse sits, its trolley, the mat where a vaccine is handed in, and its door.</summary>
    public static readonly Vector3 NurseOffset = V(1.05, 0, 0.3);
    public static readonly Vector3 TrolleyOffset = V(1.7, 0, 1.3);
    public static readonly Vector3 HandInOffset = V(0.35, 0, -1.9);
    public static readonly Vector3 DoorOffset = V(-1.35, 0, BackWall - SeatZ - 0.2);

    public static readonly Vector3[] SupplySpots = [V(-3.6, 0, -2.3), V(0, 0, -2.3), V(3.6, 0, -2.3)];

    public static readonly Vector3[] Arrivals = [V(-1.6, 0, -0.3), V(1.6, 0, -0.3), V(-4.8, 0, -0.1), V(4.8, 0, -0.1)];

    private static readonly Rect Floor = new(-HalfWidth, Front, 2 * HalfWidth, BackWall - Front);
    private static readonly Rect Garden = new(-44, -34, 88, 72);

    public static Vector3 Seat(int post) => V(PostX[post], 0, SeatZ);

    /// <summary>
    /// The clinic's sign, as low as the windows: higher, the heart bar covers it. It stands just west of the third door, since
    /// halfway between the middle doors the second post's request bubble would cover it. The wall's things are placed as seen
    /// from the hall; the wall faces south, so each is drawn at the opposite x.
    /// </summary>
    public static readonly Vector3 SignCentre = V(Door(2) - 1.6, WindowHeight, BackWall);

    private const float WindowHeight = 1.6f;

    private static readonly Prop[] Props =
    [
        new(k => BackWallWithDoors(k), 0, BackWall),
        new(ClinicRoom.SideWallWest, -HalfWidth, 0.1, Facing.East), new(ClinicRoom.SideWallEast, HalfWidth, 0.1, Facing.West),
        .. PostX.Select(x => new Prop(SeatPieces.HeartChair, x, SeatZ).Soft),
        .. PostX.Select(x => new Prop(ClinicRoom.Stool, x + NurseOffset.X, SeatZ + NurseOffset.Z).Soft),
        .. PostX.Select(x => new Prop(ClinicRoom.Trolley, x + TrolleyOffset.X, SeatZ + TrolleyOffset.Z)),
        .. SupplySpots.Select((spot, kind) => new Prop(k => SupplyCounter(k, kind), spot.X, spot.Z - 1.5)),
        new(Fittings.Planter, -9.6, 5.7), new(Fittings.Planter, 9.6, 5.7), new(Fittings.Planter, -9.6, -5.6), new(Fittings.Planter, 9.6, -5.6),
        new(Street.Bench, -9.7, 0.6, Facing.East) { IsSolid = false }, new(Street.Bench, 9.7, 0.6, Facing.West) { IsSolid = false },
        new(Rug, 0, -0.2) { IsSolid = false, CastsShadows = false },
        .. Fittings.Several(Trees.Oak, -14, 3, 14.5, -1, -15, -8, 15, 7, -7, 12, 8, 12.5, -20, 10, 20, -9),
        .. Fittings.Several(Trees.Cherry, -13.5, 9, 13, -6, 0, 13.5, -18, -3),
        .. Fittings.Several(Fittings.PinkBush, -12, -2, 12.2, 2.5, -4, 9, 4.5, 9.2),
        .. Fittings.Several(Fittings.WhiteBush, -12.4, 5, 12.3, -4, -11.5, -9),
    ];

    /// <summary>Those waiting their turn on the benches by the side walls; few, since every person costs the frame.</summary>
    private static readonly (string Preset, Vector3 At, float Yaw)[] Waiting =
    [
        ("Grandpa", V(-9.68, 0, 0.4), Facing.East), ("Mother", V(9.68, 0, 0.8), Facing.West),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        foreach (var (preset, at, yaw) in Waiting)
            yield return Seated(preset).At(at).Turned(yaw);
        yield return new SceneObject("day", new Light { ShadowDistance = 34 }, new Atmosphere { HazeStart = 26, HazeEnd = 66, HazeStrength = 0.35f });
        yield return new SceneObject("floor", new MeshRenderer(Model.Of(Tiles, 0.8f).Mesh) { CastsShadows = false });
        yield return new SceneObject("props", Props.AsParallel().AsOrdered().Select(prop => prop.Show()));
        var walkable = Region.Box(-HalfWidth + 0.9, Front + 0.6, HalfWidth - 0.9, BackWall - 0.8);
        foreach (var ground in MissionScene.WalkableAround(Props, walkable))
            yield return ground;
    }

    private static SceneObject Seated(string preset)
    {
        var person = People.Preset(preset).Named($"waiting {preset}");
        person.GetInChildren<Animator>(includeHidden: true)!.Play("sit_idle");
        return person;
    }

    private static void Tiles(Kit k) => new Ground((Flooring.Lawn, Region.Of(Garden)), (Flooring.Checks, Region.Of(Floor))).Draw(k, Garden);

    /// <summary>The clinic's back wall: a door where each post's patients come in, windows between, the sign and a heart.</summary>
    private static void BackWallWithDoors(Kit k)
    {
        ClinicRoom.Plaster(k, HalfWidth);
        for (int post = 0; post < PostX.Length; post++)
            Facade.Door(k, V(-Door(post), 0, 0.02), Teal);
        foreach (int post in (int[])[0, 2])
            Facade.Pane(k, V(-(Door(post) + Door(post + 1)) / 2, WindowHeight, 0), 1.2, 1.3, White);
        ClinicRoom.Sign(k, V(-SignCentre.X, SignCentre.Y, 0));
        k.Decal(V(-(Door(3) + HalfWidth) / 2, WindowHeight, 0.02), Outline.Heart(0.3, 3), Coral);
    }

    private static float Door(int post) => PostX[post] + DoorOffset.X;

    /// <summary>A low counter behind a supply point, stocked with that supply, in its colour.</summary>
    private static void SupplyCounter(Kit k, int kind)
    {
        var ink = Supplies.Inks[kind];
        k.Box(V(0, 0.42, 0), V(1.9, 0.84, 0.7), 0.08, White);
        k.Box(V(0, 0.5, -0.36), V(1.7, 0.5, 0.04), 0.04, ink.Light(0.35f));
        k.Box(V(0, 0.86, 0), V(2, 0.06, 0.8), 0.03, ink.Satin);
        for (int i = 0; i < 3; i++)
        {
            using (k.At(V((i - 1) * 0.6, 0.89, 0.05), 20 * (i - 1), 0, 0, 0.7f))
                Supplies.Looks[kind](k);
        }
    }

    private static void Rug(Kit k) => k.Box(V(0, 0.01, 0), V(11.4, 0.02, 1.6), 0.01, Sun.Light(0.55f));
}
