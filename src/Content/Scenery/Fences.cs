/*
 * Builds fences along X from rails that span the length and uprights repeated by Posts. Posts
 * moves the kit's frame to each place and runs a callback there, so the callbacks draw around
 * their own origin, with the ground at height 0. Markings and Facade space their own repeated
 * parts with it too.
 */
namespace Nilowise.Content;

/// <summary>Fences and walls. Each runs along X, centred on the origin.</summary>
public static class Fences
{
    static readonly Vector2[] Pale = Outline.Of(-0.085, 0, 0.085, 0, 0.085, 0.55, 0.04, 0.65, -0.04, 0.65, -0.085, 0.55);

    public static void Picket(Kit k, double length)
    {
        k.Box(V(0, 0.36, -0.05), V(length, 0.09, 0.05), 0, Cream);
        // Half a pale, 0.085, is held back at either end, so the outer pales finish flush with the
        // rail.
        Posts(k, length - 0.17, 0.3, _ => k.Slab(default, Pale, 0.07, 0, White));
    }

    public static void Rustic(Kit k, double length)
    {
        for (int i = 0; i < 2; i++)
            k.Box(V(0, 0.26 + i * 0.26, 0), V(length, 0.11, 0.07), 0.03, Wood.Light(0.25f));
        Posts(k, length, 1.4, _ => k.Box(V(0, 0.34, 0), V(0.17, 0.74, 0.17), 0.05, Wood));
    }

    public static void Railing(Kit k, double length, Ink ink)
    {
        for (int i = 0; i < 2; i++)
            k.Capsule(V(-length / 2, 0.3 + i * 0.28, 0), V(length / 2, 0.3 + i * 0.28, 0), 0.04, White);
        Posts(k, length, 1.3, _ => k.Capsule(default, V(0, 0.68, 0), 0.08, ink.Satin));
    }

    /// <summary>The striped barrier that closes a road or a hole.</summary>
    public static void Barrier(Kit k, double length)
    {
        k.Box(V(0, 0.58, 0), V(length, 0.3, 0.08), 0.03, White);
        var stripe = Outline.Of(-0.17, -0.14, 0.03, -0.14, 0.17, 0.14, -0.03, 0.14);
        // The board's face is at 0.04, so the stripes lie 0.006 in front of it.
        Posts(k, length - 0.45, 0.42, _ => k.Decal(V(0, 0.58, 0.046), stripe, Orange));
        Posts(k, length - 0.3, 2.2, _ =>
        {
            k.Box(V(0, 0.4, -0.08), V(0.1, 0.8, 0.1), 0.03, Sun);
            k.Box(V(0, 0.05, -0.08), V(0.18, 0.1, 0.5), 0.03, Navy);
            k.Ball(V(0, 0.86, -0.08), 0.09, Coral.Shiny);
        });
    }

    /// <summary>Calls <paramref name="post"/> at even steps from one end of the length to the other.</summary>
    public static void Posts(Kit k, double length, double spacing, Action<int> post)
    {
        // The spacing is a wish: it is rounded to a whole number of gaps so that both ends get a
        // post. A length of 3 at 1.4 gives 2 gaps and posts at -1.5, 0 and 1.5. The minimum of one
        // gap keeps both ends on a short run and avoids dividing by zero.
        int gaps = Math.Max(1, (int)Math.Round(length / spacing));
        for (int i = 0; i <= gaps; i++)
        {
            using (k.At(V(length * i / gaps - length / 2, 0, 0)))
                post(i);
        }
    }
}
