using Nilowise.Content.Furniture;

namespace Nilowise.Content.HospitalGuide;

/// <summary>
/// The hospital's hall: four deep rooms along the back wall, one for each wish and signed with its picture, and the waiting area
/// in front of them, where patients come in by the west doors and leave by the east door. North is the back wall.
/// </summary>
internal static class HospitalHall
{
    public const float SideWall = 10;
    public const float BackWall = 8.6f;
    public const float RoomFront = 3.4f;
    public const float RoomWidth = 5;

    public static readonly Vector3 Start = V(0, 0, -0.8);

    /// <summary>The middles of the rooms, in the order of <see cref="Wishes.Words"/>.</summary>
    public static readonly float[] Rooms = [-7.5f, -2.5f, 2.5f, 7.5f];

    /// <summary>Where a patient is judged: deep inside, so that one trailing behind the child comes right in.</summary>
    public static readonly Vector3 RoomTrigger = V(0, 1, 6.7), RoomTriggerSize = V(4, 2, 3.2);

    /// <summary>Where the child leads a patient to: at the back of the room.</summary>
    public const float RoomBack = 7.2f;

    public static readonly Vector3[] Doors = [V(-9.2, 0, 1.2), V(-9.2, 0, -1)];

    public static readonly Vector3 Exit = V(9.3, 0, -2.4);

    /// <summary>Well in front of the rooms, so that nobody wanders in, and clear of the seats along the front.</summary>
    public static readonly Vector3[] Waiting =
        [V(-6, 0, -0.8), V(-2.8, 0, -1.9), V(0.6, 0, -0.2), V(3.8, 0, -1.8), V(6.4, 0, -0.6), V(-3.4, 0, 0.9), V(2.6, 0, -1.1)];

    /// <summary>The row of waiting seats, which closes the hall at the bottom of the picture.</summary>
    public const float SeatRow = -2.9f;

    /// <summary>Behind the camera, where patients are dressed before they come in.</summary>
    public static readonly Vector3 Backstage = V(0, 0, -40);

    /// <summary>The rooms' signs, each its picture on a disc of its colour: the same pictures as in the bubbles.</summary>
    public static readonly Action<Kit>[] Signs = Range(4, Sign);

    public static readonly Sprite[] SignStickers = [.. Signs.Select(sign => Stickers.Of(sign, yaw: 0, pitch: 0))];

    /// <summary>How far a sign's disc reaches from its middle.</summary>
    public const float SignRadius = 0.78f;

    /// <summary>Where a room's sign hangs, from the wall on its east, over its way in and above a grown-up's head.</summary>
    public static Vector3 SignCentre(int room) => V(Rooms[room] + RoomWidth / 2 - SignAside, SignHeight, RoomFront);

    /// <summary>Which way a sign's face looks: south to the hall, tipped back towards the camera above.</summary>
    public static readonly Vector3 SignFacing = V(0, Sin(SignTilt * Deg), -Cos(SignTilt * Deg));

    private const float SignAside = 0.65f, SignHeight = 2.4f, SignTilt = 40;

    private static readonly Rect Floor = new(-SideWall, -6.6f, 2 * SideWall, BackWall + 6.6f);

    private static readonly Rect Garden = new(-40, -30, 80, 60);

    private static readonly Prop[] Props =
    [
        new(BackWallRow, 0, BackWall),
        new(SideWallWest, -SideWall, 1, Facing.East), new(SideWallEast, SideWall, 1, Facing.West),
        .. Range(3, i => new Prop(Partition, (i - 1) * RoomWidth, RoomFront)),
        .. Range(4, i => new Prop(HangingSign(i), Rooms[i] + RoomWidth / 2, RoomFront) { IsSolid = false }),
        .. Range(4, i => new Prop(Threshold(i), Rooms[i], RoomFront + 0.5).Flat),
        .. RoomThings.Props,
        .. Fittings.Several(WaitingSeats, -6.3, SeatRow, -3.4, SeatRow, 3.4, SeatRow, 6.3, SeatRow),
        new(Fittings.Planter, -1.2, SeatRow), new(MagazineTable, 0, SeatRow + 0.1), new(Fittings.Planter, 1.2, SeatRow),
        new(RoomThings.Counter, 8.9, 1.2, Facing.West), new(RoomThings.WaterCooler, -9.4, -2.6, Facing.East),
        new(Fittings.Planter, -9.2, 2.9), new(Fittings.Planter, 9.2, 2.9), new(Fittings.Planter, 9.2, -5.9),
        new Prop(Fittings.Rug(8, 1.4, Sun.Light(0.6f)), 0, SeatRow + 1.1).Flat,
        .. Fittings.Several(Trees.Oak, -13.5, 2, 14, -1, -14, -6, 14.5, 6, -7, 12, 8, 12.5),
        .. Fittings.Several(Trees.Cherry, -13, 8, 13, -7.5, 0, 13),
        .. Fittings.Several(Fittings.PinkBush, -11.6, -3, 11.7, 2.5, -3.5, 10.2, 3.5, 10.4),
        .. Fittings.Several(Fittings.WhiteBush, -11.8, 5, 11.8, -4.5),
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("floor", new MeshRenderer(Model.Of(Tiles).Mesh) { CastsShadows = false }));
        scene.Dress(Props, walkable: Region.Box(-SideWall + 0.6, -6.2, SideWall - 0.6, BackWall - 0.4));
        scene.Add(new SceneObject("backstage", new WalkableGround { Outline = [.. Outline.Rect(4, 4).Select(corner => (corner + Backstage.XZ()).OnGround())] }));
    }

    private static void Tiles(Kit k) => new Ground(
    [
        (Flooring.Lawn, Region.Of(Garden)),
        (Hall, Region.Of(Floor)),
        .. Range(4, i => (Flooring.Painted(Wishes.Inks[i].Light(0.72f), Wishes.Inks[i].Light(0.35f)),
            Region.Box(Rooms[i] - RoomWidth / 2 + 0.2, RoomFront + 0.1, Rooms[i] + RoomWidth / 2 - 0.2, BackWall))),
    ]).Draw(k, Garden);

    private static readonly Flooring Hall = Flooring.Tiled(P(1, 1), Cream, Haze.Mix(White, 0.4f), Mist.Mix(Sky, 0.25f));

    /// <summary>The back walls of the four rooms, each in a tint of its colour. Turned to face the hall, it runs from east to west.</summary>
    private static void BackWallRow(Kit k)
    {
        k.Box(V(0, 1.9, -0.2), V(2 * SideWall + 0.4, 3.8, 0.3), 0.05, White);
        for (int i = 0; i < 4; i++)
        {
            var ink = Wishes.Inks[i];
            k.Box(V(-Rooms[i], 1.4, -0.03), V(RoomWidth - 0.4, 2.8, 0.06), 0.03, ink.Light(0.62f));
            k.Box(V(-Rooms[i], 0.12, 0.02), V(RoomWidth - 0.4, 0.24, 0.08), 0.03, ink.Light(0.2f));
        }
        k.Box(V(0, 3.5, 0.02), V(2 * SideWall, 0.14, 0.1), 0.04, Teal.Light(0.2f));
    }

    /// <summary>A wall between two rooms, with a rounded end towards the hall.</summary>
    private static void Partition(Kit k)
    {
        double depth = BackWall - RoomFront;
        k.Box(V(0, 0.7, -depth / 2), V(0.3, 1.4, depth), 0.12, White);
        k.Box(V(0, 0.12, -depth / 2), V(0.36, 0.24, depth), 0.04, Teal.Light(0.2f));
        k.Capsule(V(0, 0, 0), V(0, 1.5, 0), 0.24, Teal.Light(0.35f).Satin);
    }

    private static void SideWallWest(Kit k)
    {
        Side(k, Sky.Light(0.5f));
        foreach (var door in Doors)
            Facade.Door(k, V(1 - door.Z, 0, 0.02), Leaf);
    }

    private static void SideWallEast(Kit k)
    {
        Side(k, Sun.Light(0.6f));
        Facade.Door(k, V(Exit.Z - 1, 0, 0.02), Coral);
        using (k.At(V(Exit.Z - 1, 2.35, 0.1), 0, 0, 0, 0.32f))
            Facade.Roundel(k, Coral, Emblems.Heart);
    }

    private static void Side(Kit k, Ink plaster)
    {
        k.Box(V(0, 1.3, -0.15), V(15.4, 2.6, 0.3), 0.05, plaster);
        k.Box(V(0, 0.12, 0.02), V(15.4, 0.24, 0.08), 0.03, Teal.Light(0.2f));
    }

    private static Action<Kit> Sign(int room) => k =>
    {
        k.Slab(default, Outline.Oval(0.82, 0.82, 28), 0.14, 0.03, White);
        k.Decal(V(0, 0, 0.08), Outline.Oval(0.72, 0.72, 28), Wishes.Inks[room].Light(0.15f), Wishes.Inks[room].Dark(0.1f));
        using (k.At(V(0, -0.5, 0.3), 16, 0, 0, 1.15f))
            Wishes.Looks[room](k);
    };

    /// <summary>
    /// A room's sign hangs over its way in from the wall on its east, low enough that the heart bar never covers it when the
    /// camera follows the child about the hall.
    /// </summary>
    private static Action<Kit> HangingSign(int room) => k =>
    {
        var metal = Teal.Light(0.35f).Satin;
        k.Capsule(V(0, 1.5, -0.2), V(0, 3.1, -0.2), 0.05, metal);
        k.Capsule(V(0, 3.06, -0.2), V(1.05, 3.06, -0.2), 0.035, metal);
        foreach (double x in (double[])[0.4, 0.9])
            k.Capsule(V(x, 3.06, -0.2), V(x, 2.7, -0.2), 0.015, metal);
        // Tipped back so that its picture reads as a disc and not a sliver. The prop faces south, so what is east of the hall
        // is on its west.
        using (k.At(V(SignAside, SignHeight, 0.02), 0, -SignTilt, 0, 0.95f))
            Signs[room](k);
    };

    /// <summary>A mat at the way in, in the room's colour.</summary>
    private static Action<Kit> Threshold(int room) => k =>
    {
        k.Mark(V(0, 0.012, 0), Outline.Rect(3.6, 1, 0.4), White);
        k.Mark(V(0, 0.02, 0), Outline.Rect(3.3, 0.75, 0.3), Wishes.Inks[room].Light(0.25f));
    };

    private static void WaitingSeats(Kit k) => Joinery.Upholstery(k, 3, Teal.Light(0.25f));

    private static void MagazineTable(Kit k)
    {
        k.Drum(V(0, 0, 0), 0.36, 0.42, 0.04, White.Satin);
        using (k.At(V(-0.08, 0.44, 0.02), yaw: 12))
            k.Box(default, V(0.3, 0.03, 0.22), 0.01, Sky);
        using (k.At(V(0.1, 0.47, -0.04), yaw: -20))
            k.Box(default, V(0.28, 0.03, 0.2), 0.01, Coral);
    }
}
