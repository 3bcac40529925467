/*
 * Builds trees from a turned trunk and a crown, all added to the Kit that the caller passes in.
 * Broadleaf, Poplar and Fir stack calls to Skirt, whose low and high values overlap from one to
 * the next so that the stack reads as one shaded crown; Palm calls Frond instead. Skirt and Frond
 * both take their colours from Foliage.At, which clamps its height, so a value a little under 0 or
 * over 1 does no harm.
 */
namespace Nilowise.Content;

/// <summary>The two ends of a plant's green, or of its blossom.</summary>
public readonly record struct Foliage(Ink Top, Ink Under)
{
    public static readonly Foliage Fresh = new(Lime.Mix(Grass, 0.25f), Leaf.Mix(Pine, 0.35f));
    public static readonly Foliage Deep = new(Grass.Mix(Leaf, 0.45f), Pine.Dark(0.15f));
    public static readonly Foliage Cherry = new(Blossom.Light(0.25f), Pink.Dark(0.1f));
    public static readonly Foliage Golden = new(Sun.Light(0.3f), Orange);
    public static readonly Foliage Lilac = new(Grape.Light(0.62f), Grape);

    /// <summary>The colour at a height from 0 (bottom) to 1 (top).</summary>
    public Ink At(float height) => Under.Mix(Top, Math.Clamp(height, 0, 1)) with { Gloss = 0 };
}

/// <summary>Trees, about 3.2 high. Their crowns are stacked skirts of leaves with scalloped hems.</summary>
public static class Trees
{
    /// <summary>
    /// The upper bough skirts of Broadleaf, at 0.6, just pass this limit and its top skirt, at
    /// 0.58, does not, so a small change here moves single leaves on or off whole skirts.
    /// </summary>
    const double SmallestLeafy = 0.59;

    static readonly Ink Bark = Wood.Dark(0.35f);

    static readonly Vector2[] Sprig = Outline.Of(0, 0.11, -0.075, 0.04, -0.06, -0.05, 0, -0.13, 0.06, -0.05, 0.075, 0.04);

    public static void Oak(Kit k) => Broadleaf(k, Foliage.Fresh);

    public static void Cherry(Kit k) => Broadleaf(k, Foliage.Cherry);

    public static void Apple(Kit k) => Broadleaf(k, Foliage.Fresh, Coral);

    public static void Broadleaf(Kit k, Foliage foliage, Ink? fruit = null)
    {
        k.Lathe(default, Bark, 0.25, 0.4, 0, 0.2, 0.25, 0.16, 1.7, 0, 1.7);
        foreach (int side in BothSides)
        {
            var bough = V(side * 0.66, 1.5 + side * 0.09, 0.12);
            k.Capsule(V(0, 0.75 + side * 0.1, 0), bough, 0.11, Bark, 0.07);
            Skirt(k, bough, 0.78, 0.72, 7, foliage, 0, 0.6f);
            Skirt(k, bough + V(0, 0.36, 0), 0.6, 0.52, 6, foliage, 0.35f, 0.85f);
        }
        Skirt(k, V(0, 1.6, -0.45), 0.85, 0.8, 7, foliage, 0, 0.6f);
        Skirt(k, V(0, 2.12, -0.02), 1.08, 0.8, 9, foliage, 0.15f, 0.7f);
        Skirt(k, V(0, 2.5, -0.02), 0.92, 0.52, 8, foliage, 0.5f, 0.9f);
        Skirt(k, V(0.06, 2.82, -0.02), 0.58, 0.32, 6, foliage, 0.78f, 1.1f);
        if (fruit is not { } ink)
            return;
        foreach (var at in (Vector3[])[V(-0.85, 1.62, 0.82), V(0.5, 1.8, 0.84), V(1.3, 1.85, 0.42), V(-0.25, 2.36, 0.98), V(0.7, 2.5, 0.66)])
            k.Ball(at, 0.13, ink.Shiny);
    }

    /// <summary>A slim tree for narrow gaps.</summary>
    public static void Poplar(Kit k, Foliage foliage)
    {
        k.Lathe(default, Bark, 0, 0.2, 0, 0.11, 0.2, 0.1, 1);
        double[] radii = [0.72, 0.7, 0.56, 0.36];
        for (int i = 0; i < radii.Length; i++)
            Skirt(k, V(0, 0.85 + i * 0.56, 0), radii[i], 1.2 - i * 0.17, 7 - i / 2, foliage, i * 0.22f, 0.5f + i * 0.2f);
    }

    public static void Fir(Kit k)
    {
        k.Lathe(default, Bark, 0, 0.26, 0, 0.15, 0.2, 0.14, 0.9);
        var foliage = new Foliage(Grass.Mix(Teal, 0.25f), Pine.Dark(0.2f));
        for (int i = 0; i < 4; i++)
            Skirt(k, V(0, 0.65 + i * 0.6, 0), 1.15 - i * 0.23, 1.25 - i * 0.1, 8 - i, foliage, i * 0.18f, 0.45f + i * 0.2f, pointed: true);
    }

    public static void Palm(Kit k)
    {
        const int joints = 6, fronds = 8;
        // The trunk follows a parabola that ends at (0.55, 2.9, 0). The tilt of 3.6 degrees per
        // joint below keeps to its slope: joint 5 needs atan(0.92 / 2.9), about 17.5 degrees, and
        // gets 18.
        static Vector3 Spine(float t) => V(0.55 * t * t, 2.9 * t, 0);
        for (int i = 0; i < joints; i++)
        {
            using (k.At(Spine(i / (float)joints), 0, 0, -i * 3.6f))
                k.Lathe(default, Clay.Mix(Wood, i % 2 == 0 ? 0.75f : 0.4f), 0, 0.15 - i * 0.008, 0, 0.21 - i * 0.01, 0.5, 0, 0.54);
        }
        // This frame stays open to the end of the method, so the nuts and fronds are placed from
        // the top of the trunk.
        using var _ = k.At(Spine(1));
        for (int i = 0; i < 3; i++)
            k.Ball(Around(i / 3f, 0.2, -0.14), 0.15, Cocoa.Light(0.1f));
        for (int i = 0; i < fronds; i++)
        {
            using (k.At(default, i * 360f / fronds + 12, i % 2 * -26))
                Frond(k, 1.65f - i % 2 * 0.3f, i % 2 == 0 ? Foliage.Deep : Foliage.Fresh);
        }
    }

    /// <summary>One long arching leaf that grows along +Z.</summary>
    public static void Frond(Kit k, float length, Foliage foliage)
    {
        const int steps = 6;
        Vector3[] Rib(int step)
        {
            // The sine closes the leaf at both ends, with its widest part near t = 0.42, and the
            // smaller factor on even steps notches the edge.
            float t = step / (float)steps, width = Sin(PI * Pow(t, 0.8f)) * length * (step % 2 == 0 ? 0.17f : 0.22f);
            // The rib climbs to 0.14 of the length at t = 0.375, then droops to 0.25 of it below
            // the base at the tip.
            var spine = V(0, (0.75 * t - t * t) * length, t * length);
            return [spine + V(0, width * 0.3, 0), spine + V(width, -width * 0.3, 0), spine, spine + V(-width, -width * 0.3, 0)];
        }
        k.Sheet(Range(steps + 1, Rib), (step, _) => foliage.At(0.3f + 0.7f * step / steps));
    }

    /// <summary>
    /// A cap of leaves whose hem hangs in rounded lobes, shaded from <paramref name="low"/> at the hem to <paramref name="high"/>.
    /// </summary>
    public static void Skirt(Kit k, Vector3 hem, double radius, double height, int lobes, Foliage foliage, float low, float high,
        bool pointed = false)
    {
        int perLobe = k.IsCoarse ? 3 : k.Detail < 1.2f ? 4 : 6, count = lobes * perLobe;
        (float Wide, float Up, float Lobed)[] profile = pointed
            ? [(0, 1, 0), (0.55f, 0.42f, 0.4f), (1, 0.04f, 1), (0.75f, -0.04f, 1)]
            : k.IsCoarse
                ? [(0, 1, 0), (0.66f, 0.76f, 0.3f), (1, 0.2f, 1), (0.85f, -0.06f, 1)]
                : [(0, 1, 0), (0.45f, 0.9f, 0.15f), (0.82f, 0.58f, 0.55f), (1, 0.16f, 1), (0.86f, -0.06f, 1)];
        Vector3 Point(int ring, int i)
        {
            var (wide, up, lobed) = profile[ring];
            // Swell goes from -0.6 in a notch to about 0.4 in mid-lobe, and the square root rounds
            // the lobe but keeps the notch sharp. Where lobed is 1, mid-lobe stands 5% wider and
            // hangs 0.08 of the radius lower. Adding hem.Y to the turn below keeps the lobes of
            // stacked skirts from lining up.
            float swell = (Sqrt(Abs(Sin(PI * (i % perLobe) / perLobe))) - 0.6f) * lobed;
            return hem + Around(i / (float)count + hem.Y, radius * wide * (1 + 0.13 * swell), height * up - radius * 0.2 * swell);
        }
        // The last ring tucks in under the hem and is the darkest. The others fade evenly: five
        // rings with low 0 and high 0.6 give 0.6, 0.47, 0.35, 0.22 and then -0.1, which At clamps
        // to 0.
        k.Sheet(Range(profile.Length, ring => Range(count, i => Point(ring, i))),
            (ring, _) => foliage.At(ring == profile.Length - 1 ? low - 0.1f : float.Lerp(high, low + 0.22f, ring / (profile.Length - 2f))));
        if (pointed || radius < SmallestLeafy)
            return;
        // A few single leaves catch the light on the shoulder, which tells the eye what the mass is made of.
        float slope = -Atan2((float)radius * 0.6f, (float)height) / Deg;
        // The step is 1 and 2 by turns, so lobes 0, 1, 3, 4, 6 get a leaf and every third one
        // stays bare.
        for (int lobe = 0; lobe < lobes; lobe += lobe % 3 + 1)
        {
            // The turn must include hem.Y as Point does, or the leaves would slide off the middle
            // of their lobes. On the lobes visited, vary alternates: lobe 0 gives -1, lobe 1 gives
            // 5 % 3 - 1 = 1.
            float turn = (lobe + 0.5f) / lobes + hem.Y, vary = lobe * 5 % 3 - 1;
            using (k.At(hem + Around(turn, radius * (0.86 - 0.05 * vary), height * (0.52 + 0.08 * vary)), turn * 360, slope, 22 * vary))
                k.Decal(V(0, 0, 0.03), Sprig, foliage.At(high), foliage.At(high + 0.2f).Light(0.08f));
        }
    }
}
