/*
 * Lists where the staff and furniture of four hospital rooms stand, and draws most of that
 * furniture from simple shapes. Places are offsets from Rooms[n] along X and, for things at the
 * back, from BackWall along Z. The room order follows Wishes.Words (doctor, medicine, toilet,
 * bed), so reordering one without the other puts furniture under the wrong picture. The tables
 * hand over drawing methods, which work round their own origin with the front towards +Z, while
 * the Prop entry supplies place and turn.
 */
using Nilowise.Content.Furniture;
using static Nilowise.Content.HospitalGuide.HospitalHall;

namespace Nilowise.Content.HospitalGuide;

/// <summary>What each room holds, along its sides, so that the way to its back stays free.</summary>
internal static class RoomThings
{
    /// <summary>The doctor at her desk, and the chemist behind his counter.</summary>
    public static readonly (string Preset, Vector3 Place, float Yaw)[] Staff =
    [
        ("Doctor", V(Rooms[0] - 1.6, 0, 5.4), Facing.East - 40),
        ("Nurse", V(Rooms[1] - 1.95, 0, 5.9), Facing.East - 20),
    ];

    /// <summary>
    /// The toilet and beds reuse the drawings behind the wish pictures, so a change in Wishes
    /// alters the room and the picture together. PaperRoll is drawn round height zero and needs Y =
    /// 0.7 to hang on the wall; the other pieces are drawn up from the floor.
    /// </summary>
    public static readonly Prop[] Props =
    [
        new(TablePieces.Desk, Rooms[0] - 1.7, 6.7, Facing.East, 1.3f),
        new(ExamCouch, Rooms[0] + 1.6, 6.9),
        new(Counter, Rooms[1] - 1.3, 5.8, Facing.East),
        new(MedicineShelf, Rooms[1] + 0.2, BackWall - 0.25),
        new(MedicineShelf, Rooms[1] + 1.95, 6.3, Facing.West),
        new(Wishes.Toilet, Rooms[2] + 1.6, BackWall - 0.55, Facing.South, 1.2f),
        new(Basin, Rooms[2] - 1.7, BackWall - 0.35),
        new(PaperRoll, Rooms[2] + 2.15, BackWall - 0.9, Facing.West) { Y = 0.7, IsSolid = false },
        new Prop(BathMat, Rooms[2] - 1.7, BackWall - 0.9).Flat,
        new(Wishes.Bed, Rooms[3] - 1.55, 7.1),
        new(Wishes.Bed, Rooms[3] + 1.55, 7.1),
        new(BedsideTable, Rooms[3], 8.05),
    ];

    /// <summary>A padded couch with a paper sheet, for looking at patients.</summary>
    private static void ExamCouch(Kit k)
    {
        // The two end blocks reach 0.6 high, and the padding above starts at 0.54, so it rests in
        // them without a gap.
        foreach (int side in BothSides)
            k.Box(V(0, 0.3, side * 0.75), V(0.6, 0.6, 0.12), 0.04, White);
        k.Box(V(0, 0.62, 0), V(0.72, 0.16, 1.9), 0.08, Teal.Satin);
        k.Box(V(0, 0.72, 0.65), V(0.66, 0.1, 0.5), 0.06, Mint.Light(0.4f));
        // The sheet lies on the padding's top at 0.70 and ends at Z 0.4, just where the pillow
        // begins.
        k.Box(V(0, 0.71, -0.2), V(0.6, 0.02, 1.2), 0.01, White);
    }

    /// <summary>The chemist's counter, with a bell and a tray of boxes. The hall's reception has one too.</summary>
    public static void Counter(Kit k)
    {
        k.Box(V(0, 0.5, 0), V(1.8, 1, 0.6), 0.08, White);
        k.Box(V(0, 1.03, 0), V(1.9, 0.08, 0.7), 0.04, Orange.Light(0.2f).Satin);
        // Layers step forward so that none is buried: the body's front is at Z 0.30, this panel's
        // at 0.32 and the plus at 0.33.
        k.Box(V(0, 0.5, 0.31), V(1.5, 0.6, 0.02), 0.02, Orange.Light(0.55f));
        using (k.At(V(0, 0.5, 0.33)))
            k.Decal(default, Outline.Plus(0.2), Leaf);
        // The worktop ends at 1.07, so the bell and boxes must start there or just below; raise
        // them with it.
        k.Dome(V(0.6, 1.07, 0.1), V(0.09, 0.08, 0.09), Sun.Shiny);
        k.Box(V(-0.45, 1.12, 0), V(0.22, 0.12, 0.16), 0.03, Sky);
        k.Box(V(-0.2, 1.12, 0.05), V(0.18, 0.1, 0.14), 0.03, Pink);
    }

    /// <summary>Shelves of bottles and boxes in cheerful colours.</summary>
    private static void MedicineShelf(Kit k)
    {
        k.Box(V(0, 1, -0.15), V(2.2, 2, 0.1), 0.03, Wood.Light(0.35f));
        Ink[] inks = [Orange, Sky, Pink, Leaf, Sun];
        for (int row = 0; row < 3; row++)
        {
            // Boards are centred at 0.45, 1.05 and 1.65. Their tops lie 0.03 higher, which is
            // where foot gets its 0.48.
            k.Box(V(0, 0.45 + row * 0.6, 0), V(2.2, 0.06, 0.36), 0.02, White);
            for (int i = 0; i < 6; i++)
            {
                // Shifting by two colours a row keeps an item from matching the one above it: the
                // rows start with Orange, Pink and Sun.
                var ink = inks[(i + row * 2) % inks.Length].Satin;
                var foot = V(-0.88 + i * 0.35, 0.48 + row * 0.6, 0.02);
                // Bottles and boxes alternate like a chessboard, since the parity flips with each
                // step along or up.
                if ((i + row) % 2 == 0)
                {
                    k.Drum(foot, 0.09, 0.26, 0.03, ink);
                    k.Drum(foot + V(0, 0.26, 0), 0.07, 0.06, 0.02, White);
                }
                else
                {
                    k.Box(foot + V(0, 0.11, 0), V(0.24, 0.22, 0.18), 0.03, ink);
                }
            }
        }
    }

    /// <summary>A little sink with a mirror-blue splashback.</summary>
    private static void Basin(Kit k)
    {
        k.Capsule(V(0, 0, 0.05), V(0, 0.7, 0.05), 0.09, White);
        // Stretching only X makes the round bowl oval: its 0.25 radius becomes 0.325 sideways,
        // while the depth stays.
        using (k.Stretch(1.3, 1, 1))
            k.Lathe(V(0, 0.72, 0.1), White.Satin, 0.03, 0.12, 0, 0.25, 0.12, 0.24, 0.16);
        k.Capsule(V(0, 0.95, -0.1), V(0, 1.02, 0.05), 0.03, Sky.Shiny);
        k.Box(V(0, 1.5, -0.18), V(0.7, 0.8, 0.04), 0.06, Haze.Mix(Sky, 0.4f).Shiny);
    }

    /// <summary>A roll of paper on the wall beside the toilet.</summary>
    private static void PaperRoll(Kit k)
    {
        k.Box(V(0, 0, -0.06), V(0.2, 0.05, 0.06), 0.02, Sky);
        // The quarter turn lays the drum on its side; starting at -0.09 with length 0.18 centres
        // it on the holder.
        using (k.At(V(0, -0.06, 0.06), 0, 0, 90))
            k.Drum(V(0, -0.09, 0), 0.09, 0.18, 0.03, White);
    }

    private static void BathMat(Kit k)
    {
        // The smaller mark lies 0.007 higher, so it shows on top and leaves a white border 0.06
        // wide all round.
        k.Mark(V(0, 0.015, 0), Outline.Rect(0.9, 0.6, 0.25), White);
        k.Mark(V(0, 0.022, 0), Outline.Rect(0.78, 0.48, 0.2), Sky.Light(0.35f));
    }

    /// <summary>A water cooler with paper cups, for those who wait.</summary>
    public static void WaterCooler(Kit k)
    {
        k.Box(V(0, 0.45, 0), V(0.44, 0.9, 0.4), 0.08, White);
        k.Box(V(0, 0.62, 0.2), V(0.3, 0.16, 0.04), 0.02, Sky);
        k.Capsule(V(0.08, 0.6, 0.22), V(0.08, 0.6, 0.3), 0.025, Blue);
        k.Lathe(V(0, 0.9, 0), Sky.Mix(White, 0.3f).Shiny, 0.05, 0.2, 0, 0.2, 0.4, 0.08, 0.5, 0.07, 0.56);
        // The cup tube's radius of 0.05 at X -0.27 just touches the body's side at -0.22.
        k.Capsule(V(-0.27, 0.5, 0), V(-0.27, 0.78, 0), 0.05, White);
    }

    private static void BedsideTable(Kit k)
    {
        // The top is at 0.64, the height at which the cup and the stem start.
        k.Box(V(0, 0.32, 0), V(0.5, 0.64, 0.44), 0.06, Wood.Light(0.3f));
        k.Box(V(0, 0.46, 0.23), V(0.36, 0.02, 0.02), 0.01, White);
        Joinery.Cup(k, V(-0.1, 0.64, 0), Sky);
        k.Ball(V(0.12, 0.72, 0.02), 0.09, Pink);
        k.Capsule(V(0.12, 0.64, 0.02), V(0.12, 0.7, 0.02), 0.02, Leaf);
    }
}
