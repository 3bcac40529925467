using Nilowise.Content.Furniture;

namespace Nilowise.Content.VaccineDay;

/// <summary>
/// The vaccination room: three posts along the back wall, the supply shelf on the west side, the waiting benches on the east
/// side and the way out at the front right. North is the back wall.
/// </summary>
internal static class ClinicRoom
{
    public const float BackWall = 5.6f;
    public const float SideWall = 8.4f;

    public static readonly Vector3 Start = V(0, 0, -2.4);

    /// <summary>The middle of the clinic's green sign on the back wall, between the windows on the east, and how far it reaches.</summary>
    public static readonly Vector3 SignCentre = V(4.45, 1.6, BackWall);
    public const float SignRadius = 0.68f;

    public static readonly Vector3 Exit = V(5.4, 0, -5);

    public static readonly Vector3[] Seats = [V(-4.6, 0, 3), V(0, 0, 3), V(4.6, 0, 3)];

    /// <summary>Beside each patient, turned to them.</summary>
    public static readonly Vector3 NurseOffset = V(1.05, 0, 0.35);

    /// <summary>Where the child hands a supply to the post's nurse.</summary>
    public static readonly Vector3 DropOffset = V(0.4, 0, -1.7);

    /// <summary>A, B and C, from the back of the shelf to the front.</summary>
    public static readonly Vector3[] SupplySpots = [V(-6.6, 0, 1.4), V(-6.6, 0, -0.2), V(-6.6, 0, -1.8)];

    public static readonly Vector3[] Waiting = [V(7.1, 0, -0.1), V(7.1, 0, -0.9), V(7.1, 0, -2.6), V(7.1, 0, -3.4)];

    /// <summary>The front of the room, which closes it at the bottom of the picture; the way out stays free on its east.</summary>
    public const float FrontRow = -4.1f;

    private static readonly Rect Floor = new(-SideWall, -6.5f, 2 * SideWall, BackWall + 6.5f);

    /// <summary>The clinic's garden, so that the room never ends in nothing when the camera follows the child to a wall.</summary>
    private static readonly Rect Garden = new(-40, -30, 80, 60);

    private static readonly Prop[] Props =
    [
        new(Wall, 0, BackWall), new(SideWallWest, -SideWall, 0.3, Facing.East), new(SideWallEast, SideWall, 0.3, Facing.West),
        .. Seats.Select(seat => new Prop(SeatPieces.HeartChair, seat.X, seat.Z).Soft),
        .. Seats.Select(seat => new Prop(Stool, seat.X + NurseOffset.X, seat.Z + NurseOffset.Z).Soft),
        .. Seats.Select(seat => new Prop(Trolley, seat.X + 1.6, seat.Z + 1.4)),
        new(Street.Bench, Waiting[0].X + 0.05, -0.5, Facing.West) { IsSolid = false },
        new(Street.Bench, Waiting[2].X + 0.05, -3, Facing.West) { IsSolid = false },
        new(Shelf, -SideWall + 0.45, SupplySpots[1].Z, Facing.East),
        new(Fittings.Planter, -7.6, 4.8), new(Fittings.Planter, 7.6, 4.8), new(Fittings.Planter, 7.6, 1.4),
        new Prop(Fittings.Rug(3.4, 2.2, Sun.Light(0.55f)), 0, Start.Z).Flat,
        .. Fittings.Several(WaitingSeats, -5.6, FrontRow, -2.8, FrontRow, 0.6, FrontRow),
        new(Fittings.Planter, -7.6, FrontRow), new(Fittings.Planter, -4.2, FrontRow), new(Fittings.Planter, 2.2, FrontRow),
        .. Fittings.Several(Trees.Oak, -12, 2, 12.5, -1, -13, -6, 13, 6, -6, 10, 7, 11),
        .. Fittings.Several(Trees.Cherry, -11.5, 8, 11, -7, 0, 12),
        .. Fittings.Several(Fittings.PinkBush, -10, -2, 10.2, 2.5, -3, 8, 3.5, 8.2),
        .. Fittings.Several(Fittings.WhiteBush, -10.4, 5, 10.3, -4),
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("floor", new MeshRenderer(Model.Of(Tiles).Mesh) { CastsShadows = false }));
        scene.Dress(Props, walkable: Region.Box(-SideWall + 0.9, -5.8, SideWall - 0.9, BackWall - 0.8));
    }

    private static void Tiles(Kit k) => new Ground((Flooring.Lawn, Region.Of(Garden)), (Flooring.Checks, Region.Of(Floor))).Draw(k, Garden);

    /// <summary>
    /// The room's own back wall keeps its sign and heart between the windows: higher up, the heart bar covers them in the round,
    /// and at the middle the people of the cutscenes do.
    /// </summary>
    private static void Wall(Kit k)
    {
        Plaster(k, SideWall);
        foreach (int side in BothSides)
        {
            Facade.Pane(k, V(side * 2.3, 1.55, 0), 1.5, 1.4, White);
            Facade.Pane(k, V(side * 6.6, 1.55, 0), 1.3, 1.4, White);
        }
        // The wall faces south, so what is east in the room is on its west.
        Sign(k, V(-SignCentre.X, SignCentre.Y, 0));
        k.Decal(V(SignCentre.X, SignCentre.Y, 0.02), Outline.Heart(0.3, 3), Coral);
    }

    /// <summary>The clinic's green sign on a wall: a roundel a little under its own size, reaching <see cref="SignRadius"/> from its middle.</summary>
    internal static void Sign(Kit k, Vector3 middle)
    {
        using (k.At(middle + V(0, 0, 0.04), 0, 0, 0, 0.95f))
            Facade.Roundel(k, Leaf, Emblems.Plus);
    }

    /// <summary>A back wall as wide as a room, with its skirting and rail, for a room to hang its own things on.</summary>
    internal static void Plaster(Kit k, float halfWidth)
    {
        var (plaster, skirting) = (Mint.Light(0.55f), Teal.Light(0.2f));
        k.Box(V(0, 1.9, -0.2), V(2 * halfWidth + 0.4, 3.8, 0.3), 0.05, plaster);
        k.Box(V(0, 0.12, 0.0), V(2 * halfWidth, 0.24, 0.08), 0.03, skirting);
        k.Box(V(0, 1.05, 0.0), V(2 * halfWidth, 0.08, 0.06), 0.03, White);
    }

    internal static void SideWallWest(Kit k) => Side(k, Sky.Light(0.5f));

    internal static void SideWallEast(Kit k)
    {
        Side(k, Sun.Light(0.6f));
        Facade.Door(k, V(-5.3, 0, 0.02), Teal);
    }

    private static void Side(Kit k, Ink plaster)
    {
        k.Box(V(0, 1.3, -0.15), V(12.6, 2.6, 0.3), 0.05, plaster);
        k.Box(V(0, 0.12, 0.02), V(12.6, 0.24, 0.08), 0.03, Teal.Light(0.2f));
    }

    internal static void Stool(Kit k)
    {
        k.Lathe(default, White.Satin, 0.03, 0.16, 0, 0.06, 0.05, 0.05, 0.3);
        k.Drum(V(0, 0.3, 0), 0.22, 0.08, 0.03, Teal.Satin);
    }

    /// <summary>A nurse's cart: a tray of cotton, plasters and a green box.</summary>
    internal static void Trolley(Kit k)
    {
        foreach (int side in BothSides)
        {
            k.Capsule(V(side * 0.3, 0.05, -0.2), V(side * 0.3, 0.8, -0.2), 0.025, White);
            k.Capsule(V(side * 0.3, 0.05, 0.2), V(side * 0.3, 0.8, 0.2), 0.025, White);
        }
        k.Box(V(0, 0.82, 0), V(0.7, 0.06, 0.5), 0.03, Sky.Light(0.4f));
        k.Box(V(0, 0.3, 0), V(0.66, 0.05, 0.46), 0.03, Sky.Light(0.4f));
        k.Box(V(-0.12, 0.95, 0), V(0.28, 0.2, 0.22), 0.05, Leaf.Satin);
        k.Ball(V(0.18, 0.9, 0.05), 0.07, White);
        k.Ball(V(0.24, 0.88, -0.08), 0.06, White);
    }

    /// <summary>Three shelves, one for each supply, in the colours of their pads.</summary>
    private static void Shelf(Kit k)
    {
        k.Box(V(0, 1, -0.2), V(5.2, 2, 0.12), 0.03, Wood.Light(0.3f));
        for (int row = 0; row < 3; row++)
            k.Box(V(0, 0.5 + row * 0.6, 0), V(5.2, 0.06, 0.45), 0.02, White);
        for (int i = 0; i < 3; i++)
        {
            var ink = Supplies.Inks[i];
            for (int row = 0; row < 3; row++)
                k.Box(V((i - 1) * 1.8 - 0.3 + row * 0.3, 0.66 + row * 0.6, 0.02), V(0.22, 0.26, 0.22), 0.06, ink);
        }
    }

    private static void WaitingSeats(Kit k) => Joinery.Upholstery(k, 3, Sky.Light(0.2f));
}
