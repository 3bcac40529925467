/*
 * Furnishes streets and squares with small models, each added to the kit at the origin as a stack
 * of lathes, boxes and flat decals. The parasol's cloth is kept apart from its pole so that it can
 * be used alone, while the flower cart takes the whole parasol. Methods with a colour or an emblem
 * as a parameter leave that choice to the caller. Decals are set a little in front of the surface
 * they lie on, so moving or thickening a box means moving its decals as well.
 */
namespace Nilowise.Content;

/// <summary>Street furniture.</summary>
public static class Street
{
    /// <summary>The height of a bench's seat.</summary>
    public const float SeatHeight = 0.35f;

    static readonly Ink Iron = Teal.Dark(0.55f).Satin;

    public static void Lamp(Kit k)
    {
        // After the colour and one further number, the profile lists radius and height in pairs
        // from the bottom up. It ends at 2.18, inside the globe, whose lowest point is at about
        // 2.13, so no gap shows.
        k.Lathe(default, Iron, 0, 0.2, 0, 0.19, 0.14, 0.11, 0.22, 0.1, 0.55, 0.055, 0.62, 0.05, 2.05, 0.16, 2.16, 0, 2.18);
        k.Lathe(V(0, 0.55, 0), Sun.Shiny, 0, 0.08, 0, 0.12, 0.04, 0.05, 0.1);
        k.Ball(V(0, 2.36, 0), 0.235, Cream.Unlit, Sun.Light(0.3f));
        k.Lathe(V(0, 2.5, 0), Iron, 0, 0, 0, 0.25, 0, 0.1, 0.14, 0, 0.16);
        k.Ball(V(0, 2.7, 0), 0.055, Sun.Shiny);
    }

    public static void Bench(Kit k)
    {
        var plank = Wood.Light(0.1f);
        // Slats 0.07 thick are centred 0.035 below SeatHeight, which puts their upper face exactly
        // on it.
        for (int i = 0; i < 3; i++)
            k.Box(V(0, SeatHeight - 0.035, -0.17 + i * 0.18), V(1.7, 0.07, 0.16), 0.03, plank);
        // The upper slat is set 0.04 further back, giving the backrest its slope.
        for (int i = 0; i < 2; i++)
            k.Box(V(0, 0.54 + i * 0.2, -0.29 - i * 0.04), V(1.7, 0.17, 0.07), 0.03, plank);
        foreach (int side in BothSides)
        {
            k.Capsule(V(side * 0.76, 0, -0.28), V(side * 0.76, 0.8, -0.39), 0.04, White);
            k.Bend(V(side * 0.8, 0, 0.26), V(side * 0.8, 0.75, 0.35), V(side * 0.8, 0.58, -0.3), 0.04, White);
        }
    }

    public static void Hydrant(Kit k)
    {
        k.Lathe(default, Coral.Shiny, 0.05, 0.2, 0, 0.2, 0.08, 0.14, 0.1, 0.14, 0.42, 0.2, 0.44, 0.14, 0.6, 0, 0.63);
        k.Capsule(V(-0.17, 0.3, 0), V(0.17, 0.3, 0), 0.065, Cream);
        k.Ball(V(0, 0.64, 0), 0.05, Cream);
    }

    public static void Mailbox(Kit k, Ink ink)
    {
        k.Box(V(0, 0.35, 0), V(0.09, 0.7, 0.09), 0, White);
        k.Slab(V(0, 0.66, 0), Outline.Arch(0.34, 0.34, 6), 0.46, 0.025, ink.Satin);
        // The plate is at 0.235 because the box, 0.46 deep and centred, has its face at 0.23.
        k.Decal(V(0, 0.8, 0.235), Outline.Rect(0.2, 0.12), White);
        k.Box(V(0.19, 1.0, 0), V(0.03, 0.14, 0.18), 0, Sun);
    }

    public static void TrafficLight(Kit k)
    {
        k.Lathe(default, Mist, 0, 0.16, 0, 0.14, 0.16, 0.06, 0.22, 0.06, 1.6);
        k.Box(V(0, 1.95, 0), V(0.42, 1, 0.32), 0.12, Navy.Satin);
        // Listed from the bottom up, since the loop raises each lamp by 0.29: green at 1.66,
        // yellow at 1.95, red at 2.24.
        Ink[] lamps = [Leaf.Light(0.2f), Sun, Coral];
        for (int i = 0; i < lamps.Length; i++)
            k.Ball(V(0, 1.66 + i * 0.29, 0.15), V(0.12, 0.12, 0.06), lamps[i].Unlit);
    }

    public static void Cone(Kit k)
    {
        k.Box(V(0, 0.03, 0), V(0.42, 0.06, 0.42), 0.025, Orange.Dark(0.2f));
        k.Lathe(default, Orange.Satin, 0, 0.17, 0.05, 0.05, 0.56, 0, 0.58);
        // The band follows the cone's slope about 0.01 outside it. At height 0.26 the cone's
        // radius is roughly 0.12 and the band's 0.13; flush with the cone, the two surfaces would
        // coincide.
        k.Lathe(default, White, 0, 0.13, 0.26, 0.096, 0.4);
    }

    /// <summary>A round sign on a post, with <paramref name="emblem"/> (about 1 across) on its face.</summary>
    public static void Sign(Kit k, Ink ink, Action<Kit> emblem)
    {
        k.Lathe(default, White, 0, 0.13, 0, 0.05, 0.12, 0.05, 1.3);
        using var _ = k.At(V(0, 1.55, 0.04), 0, -14, 0, 0.62f);
        Facade.Roundel(k, ink, emblem);
    }

    public static void Signpost(Kit k)
    {
        k.Box(V(0, 0.8, 0), V(0.13, 1.6, 0.13), 0.04, Wood);
        Ink[] boards = [Coral, Sun, Blue];
        var arrow = Outline.Of(-0.35, -0.12, 0.4, -0.12, 0.56, 0, 0.4, 0.12, -0.35, 0.12);
        for (int i = 0; i < boards.Length; i++)
        {
            // Odd boards get an extra half turn and so point the other way: the angles are 5, 185
            // and 5 degrees. The arrow is symmetrical about its long axis, so turning it over does
            // not change its shape.
            using (k.At(V(0, 1.42 - i * 0.3, 0.09), 0, 0, i % 2 * 180 + 5))
                k.Slab(default, arrow, 0.06, 0.02, boards[i]);
        }
    }

    public static void NoticeBoard(Kit k)
    {
        foreach (int side in BothSides)
            k.Box(V(side * 0.75, 0.85, 0), V(0.12, 1.7, 0.12), 0.04, Wood.Dark(0.2f));
        k.Box(V(0, 1.15, 0), V(1.5, 0.95, 0.08), 0.03, Clay);
        k.Box(V(0, 1.74, 0), V(1.9, 0.14, 0.42), 0.06, Coral.Satin);
        Ink[] sheets = [White, Sun.Light(0.4f), Blossom];
        for (int i = 0; i < sheets.Length; i++)
        {
            // The frame is disposed at the end of each pass, so the tilts of -6, 1 and 8 degrees
            // do not add up. The picture and the caption share their sheet's tilt and lie 0.01 in
            // front of it.
            using var _ = k.At(V(i * 0.45 - 0.45, 1.12 + i % 2 * 0.1, 0.05), 0, 0, i * 7 - 6);
            k.Decal(default, Outline.Rect(0.38, 0.54), sheets[i]);
            k.Decal(V(0, 0.1, 0.01), Outline.Rect(0.26, 0.2), Sky.Mix(Grape, i * 0.4f));
            k.Decal(V(0, -0.12, 0.01), Outline.Rect(0.26, 0.04), Road);
        }
    }

    public static void PhoneBox(Kit k)
    {
        k.Box(V(0, 1.1, 0), V(1.25, 2.2, 1.2), 0.12, Coral.Satin, Coral.Dark(0.25f));
        k.Box(V(0, 2.22, 0), V(1.45, 0.26, 1.4), 0.12, Coral.Light(0.15f).Satin);
        // Glazes the front and both sides and leaves the back plain. One distance serves all
        // three: 0.635 clears the sides, at 0.625, as well as the front, at 0.6.
        for (int face = -1; face <= 1; face++)
        {
            using var _ = k.At(default, face * 90);
            for (int i = 0; i < 6; i++)
                k.Decal(V(i % 2 * 0.44 - 0.22, 0.7 + i / 2 * 0.5, 0.635), Outline.Rect(0.36, 0.42, 0.06, 1), Facade.Glass, Sky.Light(0.4f));
        }
        using (k.At(V(0, 2.9, 0.1), 0, -16, 0, 0.95f))
            Facade.Roundel(k, Leaf, Emblems.Phone);
    }

    /// <summary>A striped parasol, 2.2 high.</summary>
    public static void Parasol(Kit k, Ink ink)
    {
        k.Capsule(default, V(0, 2.2, 0), 0.04, White);
        Canopy(k, ink);
    }

    /// <summary>A parasol's cloth, in its place.</summary>
    public static void Canopy(Kit k, Ink ink)
    {
        const int panels = 10;
        for (int i = 0; i < panels; i++)
        {
            // A point on the cloth, where step runs from 0 at one seam of panel i to 1 at the
            // other. Step 1 of a panel is step 0 of the next, so neighbours share their corners.
            // The float step also keeps the division from being cut to a whole number.
            Vector3 Rib(float step, double radius, double y) => Around((i + step) / panels, radius, y);
            // The colours alternate cleanly all the way round only while the number of panels is
            // even; with an odd number the first and last would match.
            var cloth = i % 2 == 0 ? ink : White;
            k.Facet(cloth, V(0, 2.18, 0), Rib(0, 0.62, 2.04), Rib(1, 0.62, 2.04));
            k.Facet(cloth, Rib(0, 0.62, 2.04), Rib(0, 1.05, 1.76), Rib(1, 1.05, 1.76), Rib(1, 0.62, 2.04));
            // The valance: its lower edge is only half as wide as the panel, from 0.25 to 0.75,
            // which scallops the hem.
            k.Facet(cloth, Rib(0, 1.05, 1.76), Rib(0.25f, 1.05, 1.63), Rib(0.75f, 1.05, 1.63), Rib(1, 1.05, 1.76));
        }
    }

    /// <summary>A barrow of cut flowers under a parasol.</summary>
    public static void FlowerCart(Kit k)
    {
        k.Put(0, 0, cart => Plants.FlowerBed(cart, 1.7, 1, Pink, Sun, Coral), Facing.North, y: 0.55);
        k.Box(V(0, 0.48, 0), V(1.78, 0.36, 1.08), 0.08, Teal);
        using (k.At(default, 90))
            Motors.Wheels(k, 1.2, 0.28, 0.5, -0.5);
        // The foot is at 0.3, the underside of the box, so the pole seems to rise out of the
        // flowers.
        k.Put(0.6, -0.45, cart => Parasol(cart, Pink), Facing.North, 0.9f, y: 0.3);
    }

    /// <summary>A folding board that stands outside a shop.</summary>
    public static void MenuBoard(Kit k)
    {
        // The rear leg is added before the frame opens, because it leans the opposite way to the
        // board.
        k.Capsule(V(0, 0.8, -0.14), V(0, 0, -0.38), 0.035, Wood);
        using var _ = k.At(V(0, 0.42, 0), 0, -16);
        k.Box(default, V(0.62, 0.88, 0.08), 0.03, Wood.Light(0.2f));
        k.Decal(V(0, 0.03, 0.045), Outline.Rect(0.48, 0.64), Pine.Dark(0.3f));
        k.Decal(V(0, 0.18, 0.05), Outline.Heart(0.11, 2), Blossom);
        for (int i = 0; i < 2; i++)
            k.Decal(V(0, -0.05 - i * 0.12, 0.05), Outline.Rect(0.32, 0.04), White);
    }

    public static void CafeTable(Kit k, Ink ink)
    {
        k.Lathe(default, White, 0.02, 0.25, 0, 0.05, 0.08, 0.05, 0.56, 0.5, 0.58, 0.5, 0.66, 0, 0.66);
        // The cup stands on the table top at 0.66. Its profile turns in from the rim to 0.15 on
        // the axis, just below the rim, as a full cup would.
        k.Lathe(V(0.1, 0.66, 0), ink.Satin, 0, 0.06, 0, 0.09, 0.17, 0, 0.15);
        foreach (int side in BothSides)
        {
            k.Lathe(V(side * 0.8, 0, 0), White, 0, 0.16, 0, 0.05, 0.06, 0.05, 0.3);
            k.Drum(V(side * 0.8, 0.28, 0), 0.24, 0.12, 0.05, ink);
        }
    }

    /// <summary>A string of flags between two poles, along X.</summary>
    public static void Bunting(Kit k, float length, float height = 2.7f)
    {
        Ink[] inks = [Coral, Sun, Teal, Pink, Blue];
        // One flag for each full 0.5 of length, the rest cut off: 2.9 gives 5 flags, and less than
        // 0.5 gives none, leaving cord and poles.
        int flags = (int)(length / 0.5f);
        // The cord at t from 0 to 1: level with height at both ends and 0.4 lower in the middle,
        // as 1.6 × 0.5 × 0.5 = 0.4. The sag is the same for any length.
        Vector3 Cord(float t) => V((t - 0.5) * length, height - 1.6 * t * (1 - t), 0);
        k.Tube(Range(9, i => Cord(i / 8f)), 0.018, White);
        foreach (int side in BothSides)
            k.Capsule(V(side * length / 2, 0, 0), V(side * length / 2, height + 0.05, 0), 0.05, White);
        for (int i = 0; i < flags; i++)
        {
            // Each flag has an equal share of the cord and fills it from 0.1 to 0.9, so gaps
            // remain between flags. The tip hangs 0.4 below the middle of the share and a little
            // forward.
            var tip = Cord((i + 0.5f) / flags) + V(0, -0.4, 0.12);
            k.Facet(inks[i % inks.Length], Cord((i + 0.1f) / flags), tip, Cord((i + 0.9f) / flags));
        }
    }

    public static void Balloons(Kit k)
    {
        Ink[] inks = [Coral, Sun, Blue, Pink, Teal];
        k.Drum(default, 0.14, 0.14, 0.04, Sun);
        for (int i = 0; i < inks.Length; i++)
        {
            // Steps of 0.382 of a turn keep neighbours apart while the square root widens the
            // bunch. The first balloon is highest and in the middle; the fifth is 0.4 out and 0.48
            // lower.
            var top = Around(i * 0.382, 0.2 * Sqrt(i), 2.15 - i * 0.12);
            k.Capsule(default, top, 0.01, White);
            k.Ball(top, V(0.22, 0.27, 0.22), inks[i].Shiny);
        }
    }

    /// <summary>A basin of radius 2 with two bowls; its spout is 1.9 high.</summary>
    public static void Fountain(Kit k)
    {
        // The last two pairs turn the wall down inside to 0.2, below the water at 0.33, whose
        // radius of 1.75 runs slightly into the wall at 1.72. No gap shows at the edge.
        k.Lathe(default, Cream, 0.08, 2.05, 0, 1.95, 0.3, 2.08, 0.32, 2.08, 0.48, 1.72, 0.48, 1.72, 0.2);
        // A flat disc whose rings exist only to carry colour. Rings 0 and 3 are pale, at the rim
        // and at radius 0.92, and the others get bluer towards the middle, from a mix of 0.08 at
        // ring 1 to 0.4 at ring 5.
        k.Lathe(V(0, 0.33, 0), Outline.Of(1.75, 0, 1.6, 0, 1.05, 0, 0.92, 0, 0.8, 0, 0, 0),
            (ring, _) => (ring is 0 or 3 ? Haze : Sky.Mix(Blue, 0.08f * ring)).Unlit);
        k.Lathe(default, White, 0.1, 0.5, 0.3, 0.24, 0.5, 0.24, 0.8, 0.9, 1, 0.95, 1.18, 0.78, 1.18, 0.7, 1.05);
        k.Mark(V(0, 1.13, 0), Outline.Oval(0.8, 0.8), Sky.Mix(Blue, 0.15f).Unlit);
        k.Lathe(default, White, 0.06, 0.2, 1.1, 0.12, 1.45, 0.42, 1.6, 0.42, 1.72, 0, 1.68);
        k.Ball(V(0, 1.78, 0), 0.16, Sun.Shiny);
        for (int i = 0; i < 10; i++)
            k.Ball(Around(i / 10f, 1.9, 0.47), V(0.12, 0.07, 0.12), (i % 2 == 0 ? Teal : Pink).Satin);
    }
}
