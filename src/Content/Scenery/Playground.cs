/*
 * Builds play equipment and stage pieces in a Kit, and publishes the few measurements that other
 * code can share with the drawing. Hoop, Goal and Windmill draw from those fields, so a changed
 * value moves the drawn part with it, though some details beside them are plain numbers that must
 * be moved by hand. The windmill comes in two pieces: the tower stands on the origin, while the
 * sails are built around their own centre and need placing at the hub. Repeated parts mostly come
 * from index arithmetic or from Fences.Posts.
 */
namespace Nilowise.Content;

/// <summary>Things to play on and with.</summary>
public static class Playground
{
    /// <summary>A basketball hoop's rim, from the foot of its post.</summary>
    public static readonly Vector3 Rim = V(0, 2.3, 0.95);

    /// <summary>
    /// With the rim's centre at 0.95, its near edge comes to 0.53, just clear of the backboard's
    /// face at 0.5.
    /// </summary>
    public const float RimRadius = 0.42f;

    /// <summary>
    /// The face is at 0.45 + 0.05 = 0.5. Hoop's painted rectangles lie at 0.51 to 0.53 as plain
    /// numbers, so move them along with this.
    /// </summary>
    public static readonly Bounds Backboard = Bounds.Around(V(0, 2.8, 0.45), V(1.8, 1.25, 0.1));

    /// <summary>The width, height and depth of a goal's mouth.</summary>
    public static readonly Vector3 GoalSize = V(2.8, 1.5, 1);

    /// <summary>
    /// Windmill runs its axle from the tower's middle out to this point, which lies beyond the
    /// cap's radius of 1.15, so the sails turn clear of it.
    /// </summary>
    public static readonly Vector3 WindmillHub = V(0, 3, 1.3);

    public static void Hoop(Kit k)
    {
        k.Box(V(0, 0.35, 0), V(0.5, 0.7, 0.5), 0.12, Blue.Satin);
        k.Tube([V(0, 0.5, 0), V(0, 2.3, 0), V(0, 2.6, 0.12), V(0, 2.7, 0.4)], 0.09, White);
        k.Slab(Backboard.Center, Outline.Rect(Backboard.Size.X, Backboard.Size.Y, 0.3), Backboard.Size.Z, 0.028, Blue.Satin);
        k.Decal(V(0, 2.8, 0.51), Outline.Rect(1.6, 1.05, 0.22), White);
        k.Decal(V(0, 2.65, 0.52), Outline.Rect(0.76, 0.56, 0.08), Coral);
        k.Decal(V(0, 2.65, 0.53), Outline.Rect(0.6, 0.4, 0.04), White);
        k.Hoop(Rim, RimRadius, 0.04, Orange.Shiny);
        for (int i = 0; i < 8; i++)
        {
            // Two strings leave each of the eight points, one twisting an eighth of a turn each
            // way, so they cross into a diamond net as it narrows from 0.42 to 0.24.
            foreach (int twist in BothSides)
                k.Capsule(Rim + Around(i / 8f, RimRadius), Rim + Around((i + twist) / 8f, 0.24, -0.5), 0.014, White);
        }
    }

    /// <summary>The middle of the mouth is on the origin, with the net behind it.</summary>
    public static void Goal(Kit k, Ink ink)
    {
        var (half, height, depth) = (GoalSize.X / 2, GoalSize.Y, GoalSize.Z);
        k.Capsule(V(-half, height, 0), V(half, height, 0), 0.08, ink.Satin);
        foreach (int side in BothSides)
            k.Capsule(V(side * half, 0, 0), V(side * half, height, 0), 0.08, ink.Satin);
        Fences.Posts(k, GoalSize.X, 0.35, _ => k.Tube([V(0, height, 0), V(0, height - 0.15, -depth * 0.55), V(0, 0, -depth)], 0.016, White));
        for (int i = 0; i <= 4; i++)
        {
            // The horizontal strings follow the bend of the upright ones: i = 0 gives the ground
            // at the full depth, and i = 4 gives height - 0.15 at 0.55 of the depth, the point
            // where those bend.
            double y = (height - 0.15) * i / 4, z = -depth * (1 - 0.45 * i / 4);
            k.Tube([V(-half, y, 0), V(-half, y, z), V(half, y, z), V(half, y, 0)], 0.018, White);
        }
    }

    /// <summary>It slides down towards +X.</summary>
    public static void Slide(Kit k)
    {
        k.Box(V(-0.9, 1, 0), V(1, 0.12, 1), 0.05, Sun);
        // The remainder picks the side in X and the quotient the side in Z, which gives the four
        // corners.
        for (int i = 0; i < 4; i++)
            k.Capsule(V(-1.32 + i % 2 * 0.84, 0, i / 2 * 0.84 - 0.42), V(-1.32 + i % 2 * 0.84, 1.85, i / 2 * 0.84 - 0.42), 0.06, Blue.Satin);
        k.Lathe(V(-0.9, 1.8, 0), Coral.Satin, 0.08, 0, 0, 0.85, 0, 0.06, 0.6, 0, 0.6);
        for (int i = 1; i <= 3; i++)
            k.Capsule(V(-1.32, i * 0.26, 0.42), V(-0.48, i * 0.26, 0.42), 0.04, White);
        var chute = Outline.Soften(Outline.Of(-0.45, 1.05, -0.1, 1.05, 1, 0.2, 1.55, 0.2), 0.3, false, 3);
        // The open curve becomes a closed strip by adding a lowered copy in reverse. Without the
        // reversal the outline would cross itself.
        k.Slab(default, [.. chute, .. chute.Shift(-0.03, -0.12).Reverse()], 0.7, 0, Orange.Shiny);
        foreach (int side in BothSides)
            k.Tube(Array.ConvertAll(chute, p => V(p.X, p.Y + 0.03, side * 0.37)), 0.07, Sun.Satin);
    }

    public static void Swings(Kit k)
    {
        k.Capsule(V(-1.4, 1.9, 0), V(1.4, 1.9, 0), 0.08, Sun.Satin);
        foreach (int side in BothSides)
        {
            // The seats sit 0.2 forwards and 0.2 back, while the ropes start straight above at Z
            // 0, so the swings look caught in motion.
            var seat = V(side * 0.58, 0.45, side * 0.2);
            k.Box(seat, V(0.66, 0.09, 0.3), 0.04, side > 0 ? Coral : Grape);
            foreach (int other in BothSides)
            {
                k.Capsule(V(side * 1.3, 1.9, 0), V(side * 1.45, 0, other * 0.6), 0.07, Teal.Satin);
                k.Capsule(V(seat.X + other * 0.27, 1.9, 0), seat + V(other * 0.27, 0, 0), 0.018, White);
            }
        }
    }

    public static void Seesaw(Kit k)
    {
        k.Slab(default, Outline.Arch(0.5, 0.5, 8), 0.45, 0.04, Blue.Satin);
        // The plank and all on it share this tilt about the top of the support at 0.5. Its ends,
        // 1.25 out, rise and fall by about 0.28, so the lower one stays off the ground.
        using var _ = k.At(V(0, 0.5, 0), 0, 0, 13);
        k.Box(default, V(2.5, 0.1, 0.32), 0.04, Sun);
        foreach (int side in BothSides)
        {
            k.Box(V(side * 1.02, 0.08, 0), V(0.42, 0.09, 0.38), 0.04, Coral);
            k.Tube([V(side * 0.7, 0, -0.13), V(side * 0.7, 0.32, -0.1), V(side * 0.7, 0.32, 0.1), V(side * 0.7, 0, 0.13)], 0.03, White);
        }
    }

    /// <summary>A shell-backed stage, 5.6 wide and 3 deep, with its front edge on the origin.</summary>
    public static void Stage(Kit k)
    {
        k.Box(V(0, 0.15, -1.5), V(5.8, 0.7, 3), 0.14, Grape.Satin);
        k.Mark(V(0, 0.51, -1.4), Outline.Rect(5.3, 2.4, 0.2), Sand);
        Ink[] arches = [Pink, Orange, Sun, Teal, Navy.Mix(Grape, 0.5f)];
        // Each arch is 0.31 smaller at the top and at either side than the one before and stands
        // 0.07 further forward, so a band of every colour stays visible.
        for (int i = 0; i < arches.Length; i++)
            k.Slab(V(0, 0.4, -2.5 + i * 0.07), Outline.Arch(5.6 - i * 0.62, 3.5 - i * 0.31), 0.4, 0.06, arches[i]);
        // Thirteen bulbs follow a half circle of 2.64, inside the outermost band, which runs from
        // 2.8 in to 2.49. Their Z is just ahead of that arch's face at -2.3.
        for (int i = 0; i <= 12; i++)
            k.Ball(V(2.64 * Cos(PI * i / 12), 1.1 + 2.64 * Sin(PI * i / 12), -2.28), 0.1, Cream.Unlit);
        Fences.Posts(k, 5, 0.62, i => k.Decal(V(0, 0.25, 0.01), Outline.Star(0.14, 1), Sun.Unlit));
        using (k.At(V(0, 1.6, -1.99), 0, 0, 0, 1.9f))
            Emblems.Note(k);
        foreach (int side in BothSides)
        {
            // The sign turns both loudspeakers inwards, towards the middle of the stage.
            using var _ = k.At(V(side * 2.3, 0.5, -0.7), side * -15);
            k.Box(V(0, 0.6, 0), V(0.75, 1.2, 0.6), 0.1, Navy);
            Facade.Porthole(k, V(0, 0.38, 0.26), 0.17, Pink);
            Facade.Porthole(k, V(0, 0.9, 0.26), 0.08, Sun);
        }
    }

    /// <summary>A heart of flowers to be photographed in front of.</summary>
    public static void HeartArch(Kit k)
    {
        var heart = Outline.Heart(1.35, 3).Shift(0, 1.35);
        // The first point is repeated at the end to close the loop.
        k.Tube([.. heart.Select(p => new Vector3(p, 0)), new(heart[0], 0)], 0.14, Leaf);
        Ink[] inks = [Pink, White, Coral, Blossom];
        var blooms = Polygon.Subdivide(heart, 0.34f);
        for (int i = 0; i < blooms.Length; i++)
        {
            // Depth cycles through three steps of 0.02, so neighbouring blooms that overlap do not
            // share a plane.
            using (k.At(new(blooms[i], 0.12f + i % 3 * 0.02f), 0, -20, i * 25))
                Plants.Bloom(k, inks[i % inks.Length], 0.19);
        }
        k.Box(V(0, 0.08, 0), V(1.6, 0.3, 0.5), 0.12, White);
    }

    /// <summary>A basin under a mirror, with a giant toothbrush beside it.</summary>
    public static void WashStand(Kit k)
    {
        k.Slab(V(0, 0, -0.3), Outline.Arch(1.4, 1.9), 0.2, 0.06, Mint);
        using (k.At(V(0, 1.32, -0.18), 0, 0, 0, 0.62f))
            Facade.Roundel(k, Blue, Emblems.Tooth);
        // The profile climbs outside, crosses the rim at 0.72 and comes back down inside, so the
        // basin is hollow.
        k.Lathe(default, White.Shiny, 0.06, 0.22, 0, 0.13, 0.4, 0.46, 0.55, 0.46, 0.72, 0.36, 0.72, 0.3, 0.62);
        // At 0.67 the basin's inside is about 0.33 wide from the middle, so water of radius 0.36
        // runs into the wall and leaves no gap.
        k.Mark(V(0, 0.67, 0), Outline.Oval(0.36, 0.36, 14), Sky.Unlit);
        k.Capsule(V(0.95, 0, -0.2), V(1.02, 1.9, -0.2), 0.11, Pink.Satin, 0.08);
        k.Box(V(0.84, 1.68, -0.2), V(0.26, 0.5, 0.18), 0.04, White);
    }

    public static void DumbbellRack(Kit k)
    {
        k.Box(V(0, 0.2, 0), V(1.6, 0.4, 0.5), 0.1, White);
        Ink[] inks = [Coral, Blue, Sun];
        Fences.Posts(k, 1, 0.5, i =>
        {
            k.Capsule(V(0, 0.54, -0.2), V(0, 0.54, 0.2), 0.04, Mist);
            // The index goes straight into inks without a remainder, so more posts need more inks.
            foreach (int end in BothSides)
                k.Ball(V(0, 0.54, end * 0.22), V(0.15, 0.15, 0.11), inks[i].Satin);
        });
    }

    public static void YogaMat(Kit k, Ink ink)
    {
        k.Mark(V(0, 0.014, 0), Outline.Rect(0.8, 1.5, 0.12), ink.Light(0.25f));
        // The rolled end is raised by its own radius to rest on the ground, and covers the mat's
        // edge at -0.75.
        k.Capsule(V(-0.32, 0.09, -0.72), V(0.32, 0.09, -0.72), 0.09, ink);
    }

    public static void CornerFlag(Kit k)
    {
        k.Capsule(default, V(0, 1, 0), 0.03, White);
        k.Slab(V(0, 0.82, 0), Outline.Of(0, -0.17, 0, 0.17, -0.45, 0), 0.03, 0, Sun);
    }

    /// <summary>Two rows of coloured seats, 3.4 wide and 1.2 deep.</summary>
    public static void Stand(Kit k, Ink ink)
    {
        for (int row = 0; row < 2; row++)
        {
            // The back row is 0.28 higher and 0.56 further back. Boxes are 0.6 deep, so the rows
            // overlap by 0.04.
            using var _ = k.At(V(0, row * 0.28, 0.28 - row * 0.56));
            k.Box(V(0, -0.05, 0), V(3.4, 0.56, 0.6), 0.06, White);
            Fences.Posts(k, 2.7, 0.54, i => k.Box(V(0, 0.26, 0), V(0.46, 0.1, 0.42), 0.04, (i + row) % 2 == 0 ? ink.Satin : Sun.Satin));
        }
    }

    public static void Picnic(Kit k)
    {
        for (int i = 0; i < 20; i++)
        {
            // The sum counts how many of column and row are odd, which gives gingham: lightening
            // of 1 for neither, 0.58 for one and 0.16 for both.
            var ink = Coral.Light(1 - (i % 5 % 2 + i / 5 % 2) * 0.42f);
            k.Mark(V(i % 5 * 0.4 - 0.8, 0.018, i / 5 * 0.4 - 0.6), Outline.Rect(0.4, 0.4), ink);
        }
        k.Box(V(0.4, 0.16, -0.2), V(0.6, 0.32, 0.42), 0.08, Wood);
        k.Bend(V(0.14, 0.3, -0.2), V(0.4, 0.8, -0.2), V(0.66, 0.3, -0.2), 0.03, Cocoa);
        k.Drum(V(-0.35, 0.02, 0.2), 0.26, 0.04, 0, White);
        // 0.06 is the top of the plate, which starts at 0.02 and is 0.04 thick.
        k.Put(-0.35, 0.2, RoofSigns.Apple, scale: 0.26f, y: 0.06);
    }

    /// <summary>The tower of a windmill, whose sails turn about <see cref="WindmillHub"/>.</summary>
    public static void Windmill(Kit k)
    {
        k.Lathe(default, Cream, 0.1, 1.3, 0, 0.85, 3, 0, 3);
        k.Lathe(default, Clay, 0.06, 1.4, 0, 1.33, 0.4, 1.1, 0.42);
        k.Lathe(V(0, 2.9, 0), Coral.Satin, 0.2, 0, 0, 1.15, 0, 0.75, 0.75, 0, 1.15);
        k.Capsule(WindmillHub with { Z = 0 }, WindmillHub, 0.14, Cocoa);
        // The wall narrows from 1.3 to 0.85 over a height of 3, a lean of about 8.5 degrees, and
        // the door tilts back by 8 to lie along it.
        using (k.At(V(0, 0, 1.28), 0, -8, 0, 0.75f))
            Facade.Door(k, default, Blue);
    }

    public static void WindmillSails(Kit k)
    {
        k.Ball(default, 0.22, Sun.Satin);
        for (int i = 0; i < 4; i++)
        {
            using var _ = k.At(default, 0, 0, i * 90);
            k.Box(V(0, 0.95, 0), V(0.1, 1.9, 0.1), 0.03, Wood);
            // The cloth hangs to one side of its arm, and the quarter turns carry it round, so all
            // four trail the same way.
            k.Box(V(0.27, 1.2, 0), V(0.5, 1.3, 0.05), 0.02, White);
            for (int stripe = -1; stripe <= 1; stripe++)
                k.Decal(V(0.27, 1.2 + stripe * 0.4, 0.03), Outline.Rect(0.48, 0.16), Sky.Mix(Blue, 0.4f));
        }
    }
}
