/*
 * Draws the props that put a problem spot right, and the finished scenes made from them. Every
 * method adds shapes to the Kit it is handed, so a scene is composed by passing prop methods to
 * Stand, which draws each at an offset from the spot's origin. The scenes take further parts from
 * Hazards, Street, Plants, Seaside and Fences, and the shared place fields keep props that belong
 * together aligned.
 */
namespace Nilowise.Content;

/// <summary>The tools of the problem spots, and how each spot looks once it is put right.</summary>
internal static class Remedies
{
    public const int StackedPlanks = 3;

    public static readonly Vector3 JarPlace = V(-0.5, 0, -0.15), TubPlace = V(0.5, 0.02, 0.2), BinPlace = V(-0.8, 0, -0.55);

    public static readonly Vector3[] ConePlaces = [V(-0.95, 0, 0.3), V(0.95, 0, 0.45), V(-0.3, 0, -0.95)];

    /// <summary>
    /// The lowest plank lies at 0.1, the top of the beams in StackOfPlanks, and the next ones 0.115
    /// higher each: 0.1, 0.215 and 0.33.
    /// </summary>
    public static Vector3 OnStack(int index) => V(0, 0.1 + index * 0.115, 0);

    /// <summary>
    /// Modelled at the jar's own height, with the dome at 0.9, so it is stood on the jar's place
    /// without being lifted.
    /// </summary>
    public static void JarLid(Kit k)
    {
        k.Dome(V(0, 0.9, 0), V(0.45, 0.16, 0.45), Mist.Shiny);
        k.Ball(V(0, 1.09, 0), 0.08, Coral.Shiny);
    }

    public static void Bin(Kit k)
    {
        // The pairs of numbers climb the outside to 0.7, cross the lip and go down inside to 0.5.
        // The dark disc at 0.55 covers the place where that inner wall ends.
        k.Lathe(default, Teal.Satin, 0.04, 0, 0, 0.26, 0, 0.33, 0.7, 0.28, 0.7, 0.26, 0.5);
        k.Mark(V(0, 0.55, 0), Outline.Oval(0.28, 0.28), Navy);
        k.Hoop(V(0, 0.7, 0), 0.32, 0.05, Mint);
        k.Decal(V(0, 0.34, 0.31), Outline.Heart(0.12), White);
    }

    public static void Bucket(Kit k)
    {
        k.Lathe(default, Coral.Shiny, 0.03, 0, 0, 0.22, 0, 0.3, 0.48);
        k.Hoop(V(0, 0.48, 0), 0.3, 0.035, White);
        // At this height the wall is 0.22 + 0.08 × 0.44 / 0.48 ≈ 0.293 from the axis, so a disc of
        // 0.29 fills the bucket without poking through.
        k.Mark(V(0, 0.44, 0), Outline.Oval(0.29, 0.29), Sky.Shiny);
        k.Bend(V(-0.31, 0.48, 0), V(0, 1.05, -0.2), V(0.31, 0.48, 0), 0.022, Mist);
    }

    public static void Mop(Kit k)
    {
        k.Capsule(V(0, 0.3, 0), V(0, 1.6, 0), 0.04, Blue.Satin);
        k.Ball(V(0, 0.33, 0), 0.11, Sun.Satin);
        for (int i = 0; i < 9; i++)
            k.Bend(V(0, 0.3, 0), Around(i / 9.0, 0.16, 0.05), Around(i / 9.0, 0.36, 0.05), 0.06, White);
    }

    public static void Broom(Kit k)
    {
        k.Capsule(V(0, 0.4, 0), V(0, 1.6, 0), 0.04, Wood);
        k.Slab(default, Outline.Of(-0.36, 0, 0.36, 0, 0.12, 0.5, -0.12, 0.5), 0.14, 0.04, Sun);
        k.Box(V(0, 0.46, 0), V(0.32, 0.1, 0.18), 0.04, Coral);
    }

    public static void Hammer(Kit k)
    {
        k.Capsule(default, V(0, 0.62, 0), 0.05, Coral.Satin);
        k.Box(V(0, 0.64, 0), V(0.46, 0.22, 0.22), 0.06, Mist.Shiny);
    }

    public static void WetFloorSign(Kit k)
    {
        foreach (int side in BothSides)
        {
            // Each panel starts 0.24 from the middle and leans by 15 degrees. As 0.92 × sin 15° ≈
            // 0.24, the two tops meet.
            using var _ = k.At(V(0, 0, side * 0.24), side > 0 ? 0 : 180, -15);
            k.Slab(default, Outline.Arch(0.56, 0.92), 0.05, 0.02, Sun.Satin);
            k.Decal(V(0, 0.56, 0.03), Outline.Rect(0.1, 0.32, 0.04), Coral);
            k.Decal(V(0, 0.28, 0.03), Outline.Oval(0.06, 0.06, 10), Coral);
        }
    }

    public static void ClosedManhole(Kit k)
    {
        Hazards.OpenManhole(k);
        Hazards.ManholeCover(k);
        foreach (var place in ConePlaces)
            Stand(k, place, Street.Cone);
    }

    public static void CoveredWater(Kit k)
    {
        Stand(k, JarPlace, Hazards.Jar);
        Stand(k, JarPlace, JarLid);
        // Rolling by 180 degrees turns the tub over about its origin, so the origin is first
        // raised by the tub's height to bring the rim down to TubPlace.
        using (k.At(TubPlace + V(0, Hazards.TubHeight, 0), 0, 0, 180))
            Hazards.Tub(k);
        Stand(k, V(-0.3, 0, 0.65), bed => Plants.Flowers(bed, Pink, Sun, White));
        Stand(k, V(0.5, 0, -0.55), Plants.Sunflower);
    }

    public static void MoppedFloor(Kit k)
    {
        Stand(k, BinPlace, Bin);
        Stand(k, V(0.2, 0, 0.1), WetFloorSign);
    }

    public static void CleanBeach(Kit k)
    {
        Stand(k, BinPlace, Bin);
        Stand(k, V(0.25, 0, 0), Seaside.Sandcastle);
        Stand(k, V(-0.6, 0, 0.6), Seaside.Starfish);
    }

    public static void StackOfPlanks(Kit k)
    {
        for (int i = 0; i < StackedPlanks; i++)
            Stand(k, OnStack(i), Hazards.Plank);
        foreach (int side in BothSides)
        {
            k.Box(V(side * 0.55, 0.05, 0), V(0.16, 0.1, 0.7), 0.03, Wood);
            // These uprights reach from 0.095 to 0.465, past the top plank's place at 0.33. More
            // planks or a wider spacing would need them taller.
            k.Box(V(side * 0.55, 0.28, 0), V(0.1, 0.37, 0.41), 0.03, Sun);
        }
        Stand(k, V(0, 0, -0.6), fence => Fences.Barrier(fence, 1.9));
    }

    public static void BaggedLeaves(Kit k)
    {
        Stand(k, BinPlace, Bucket);
        foreach (var place in (Vector3[])[V(0.45, 0, -0.2), V(-0.15, 0, 0.3)])
        {
            using var _ = k.At(place);
            k.Lathe(default, Leaf.Satin, 0.12, 0, 0, 0.34, 0, 0.4, 0.3, 0.32, 0.6, 0, 0.6);
            k.Hoop(V(0, 0.58, 0), 0.31, 0.06, Lime);
            using (k.At(V(0, 0.58, 0)))
                Hazards.Leaves(k, 0.24, 0.14);
        }
    }

    /// <summary>
    /// The height is passed by name, apart from the ground coordinates. Without it the planks of
    /// OnStack would all lie at one level.
    /// </summary>
    private static void Stand(Kit k, Vector3 place, Action<Kit> model) => k.Put(place.X, place.Z, model, Facing.North, y: place.Y);
}
