/*
 * Draws the dressing room's geometry into whatever Kit it is given and keeps no state of its own.
 * RoomSet bakes FloorAndWall, Furniture, Pedestal and MirrorBulbs separately, so that the pedestal
 * can turn and the bulbs can glow apart from the rest. Furniture moves the Kit before it calls
 * Mirror, Curtain, HatBoxes or Rail, so each of those draws round its own origin.
 */
namespace Nilowise.Content.Avatar;

/// <summary>The dressing room's furniture, round a pedestal at the origin.</summary>
internal static class Boutique
{
    public const float PedestalHeight = 0.34f;
    public const float MirrorZ = -1.05f;

    private const float WallZ = -1.3f;
    private const float HalfWidth = 12;
    private const float MirrorWidth = 1.72f;
    private const float MirrorFoot = 0.3f;
    private const float MirrorTop = 2.42f;
    private const int Bulbs = 17;

    public static void FloorAndWall(Kit k)
    {
        const float tile = 0.5f, stripe = 0.2f;
        // x runs from -24 to 23, and % gives -1 for odd negative sums; testing against 0 keeps the
        // chequers alternating across the middle.
        for (int x = (int)(-HalfWidth / tile); x < HalfWidth / tile; x++)
        {
            for (int z = 0; z < 12; z++)
                k.Mark(V(x * tile, 0, WallZ + (z + 0.5) * tile), Outline.Rect(tile, tile), (x + z) % 2 == 0 ? Cream : Blossom);
        }
        for (int x = (int)(-HalfWidth / stripe); x < HalfWidth / stripe; x++)
        {
            var ink = x % 2 == 0 ? Mint : Mint.Mix(Teal, 0.16f);
            k.Decal(V(x * stripe, 2.5, WallZ), Outline.Rect(stripe, 5), ink.Light(0.3f), ink.Mix(Teal, 0.15f));
        }
        k.Box(V(0, 0.1, WallZ), V(2 * HalfWidth, 0.24, 0.1), 0.03, White);
    }

    public static void Furniture(Kit k)
    {
        using (k.At(V(0, 0, MirrorZ)))
            Mirror(k);
        foreach (int side in BothSides)
        {
            // Stretch has to be the outer scope: a negative side then mirrors the 1.5 offset as
            // well as the folds, and the curtains hang as a pair.
            using (k.Stretch(side, 1, 1))
            using (k.At(V(1.5, 0, WallZ + 0.14)))
                Curtain(k);
            k.Put(side * 2.75, -0.8, Rail, yaw: 0);
        }
        k.Put(1.08, -0.5, HatBoxes, yaw: 0);
        k.Put(-1.08, -0.6, kit => Plants.Planter(kit, Orange), yaw: 0, scale: 0.62f);
    }

    public static void Pedestal(Kit k)
    {
        const int studs = 20;
        k.Drum(default, 0.84, 0.18, 0.06, Grape.Satin);
        // Starts 0.02 inside the drum below and ends at 0.33. The next drum runs from 0.30 to
        // 0.34, so the top is exactly PedestalHeight, where RoomSet stands the avatar.
        k.Drum(V(0, 0.16, 0), 0.7, PedestalHeight - 0.17, 0.05, White.Satin);
        k.Drum(V(0, PedestalHeight - 0.04, 0), 0.59, 0.04, 0.015, Sun.Light(0.35f));
        k.Mark(V(0, PedestalHeight + 0.002, 0), Outline.Star(0.46), Sun.Light(0.7f));
        for (int i = 0; i < studs; i++)
            k.Ball(Around(i / (float)studs, 0.83, 0.09), 0.035, Sun.Light(0.3f).Unlit);
    }

    /// <summary>Every other bulb of the mirror, so that the two sets can take turns.</summary>
    public static void MirrorBulbs(Kit k, int first)
    {
        // The 0.7 and 0.4 keep both ends of the row equally far from the floor: bulb 0 sits at 0.7
        // / 17.4 = 0.04 and bulb 16 at 16.7 / 17.4 = 0.96. A first of 0 gives nine bulbs, 1 gives
        // eight. MirrorZ is added here because no At scope from Furniture is open.
        for (int i = first; i < Bulbs; i += 2)
            k.Ball(AlongFrame((i + 0.7f) / (Bulbs + 0.4f)) + V(0, 0, MirrorZ + 0.07), 0.047, White.Unlit);
    }

    private static void Mirror(Kit k)
    {
        k.Decal(V(0, MirrorFoot, 0), Outline.Arch(MirrorWidth, MirrorTop - MirrorFoot, 24), Sky.Light(0.1f).Unlit, Haze.Light(0.4f).Unlit);
        foreach (var (y, width) in new[] { (1.3, 0.2), (1.1, 0.07) })
            k.Decal(V(0, y, 0.004), Outline.Of(0.8, -0.4, 0.8, width - 0.4, -0.66, 0.55 + width, -0.76, 0.62), Haze.Unlit);
        // 41 points make 40 steps, so the tube includes both feet, at shares 0 and 1.
        k.Tube(Range(41, i => AlongFrame(i / 40f)), 0.09, Pink.Satin);
        k.Box(V(0, MirrorFoot / 2 + 0.02, 0), V(MirrorWidth + 0.3, MirrorFoot + 0.04, 0.28), 0.07, Pink.Light(0.3f).Satin, Pink.Light(0.15f));
        k.Puff(V(0, MirrorTop + 0.06, 0.12), Outline.Star(0.15), 0.12, Sun.Shiny);
    }

    // Up one side, over the arch and down the other, at an even pace.
    private static Vector3 AlongFrame(float share)
    {
        const float radius = MirrorWidth / 2, upright = MirrorTop - radius - MirrorFoot;
        // Distance along the frame, counted from where the arch begins, so it is negative on the
        // first upright. The radius is 0.86, each upright 1.26 and the whole path about 5.22.
        float along = share * (2 * upright + PI * radius) - upright;
        float angle = Math.Clamp(along / radius, 0, PI);
        // The Abs term is the length left over on an upright, and is zero on the arch. Share 0
        // gives (0.86, 0.3), share 0.5 gives (0, 2.42) and share 1 gives (-0.86, 0.3).
        return V(radius * Cos(angle), MirrorTop - radius + radius * Sin(angle) - Abs(along - angle * radius), 0);
    }

    private static void Curtain(Kit k)
    {
        const int folds = 6;
        var tie = V(0, 1.25, 0.04);
        for (int fold = 0; fold < folds; fold++)
        {
            var ink = Grape.Light(fold % 2 == 0 ? 0.12f : 0.3f).Satin;
            // Upper and lower halves of a fold share this point and the thickness 0.05, so they
            // join without a step. The six points run from x 0.08 to -0.17, within the band drawn
            // at the end from 0.1 to -0.2.
            var gathered = tie + V(0.08 - fold * 0.05, 0, 0);
            k.Bend(V(0.15 - fold * 0.22, 3.7, 0), V(0.15 - fold * 0.2, 2, 0), gathered, 0.14, ink, 0.05);
            k.Bend(gathered, V(0.1 - fold * 0.08, 0.9, 0.04), V(0.12 - fold * 0.085, 0.12, 0.04), 0.05, ink, 0.075);
        }
        k.Capsule(tie + V(0.1, 0.03, 0.03), tie + V(-0.2, -0.02, 0.03), 0.065, Sun.Satin);
    }

    private static void HatBoxes(Kit k)
    {
        double height = 0;
        foreach (var (radius, tall, ink) in new[] { (0.23, 0.24, Blue.Light(0.15f)), (0.18, 0.19, Sun), (0.13, 0.15, Coral) })
        {
            k.Drum(V(0, height, 0), radius, tall, 0.02, ink);
            // The lid reaches 1.02 of the box's height, so the next box, which starts at 1.00,
            // sinks slightly into it.
            k.Drum(V(0, height + tall * 0.72, 0), radius + 0.015, tall * 0.3, 0.02, White);
            k.Puff(V(0, height + tall * 0.36, radius), Outline.Heart(tall * 0.22), 0.03, White);
            height += tall;
        }
    }

    private static void Rail(Kit k)
    {
        Ink[] inks = [Coral, Sun, Blue, Pink, Teal];
        var shirt = Outline.Soften(Outline.Of(-0.17, -0.6, 0.17, -0.6, 0.15, -0.22, 0.27, -0.26, 0.3, -0.14, 0.1, 0, -0.1, 0, -0.3, -0.14, -0.27, -0.26, -0.15, -0.22), 0.03);
        k.Tube([V(-0.75, 0, 0), V(-0.75, 1.4, 0), V(-0.65, 1.5, 0), V(0.65, 1.5, 0), V(0.75, 1.4, 0), V(0.75, 0, 0)], 0.03, Sun.Shiny);
        for (int i = 0; i < inks.Length; i++)
        {
            // The 2 is the middle index of five inks and centres the shirts from -0.5 to 0.5;
            // another number of inks needs another middle. The scope closes at the end of each
            // turn of the loop, so the offsets don't add up.
            using var hung = k.At(V((i - 2) * 0.25, 1.4, 0), yaw: 50);
            k.Capsule(default, V(0, 0.12, 0), 0.012, White);
            k.Slab(default, shirt, 0.07, 0.03, inks[i]);
        }
    }
}
