/*
 * Draws the collectable shapes into the Kit it is given. The star, heart and drop are a single
 * call each, while the diamond is put together face by face.
 */
namespace Nilowise.Content;

/// <summary>The things a player collects, about 0.65 across and centred on the origin.</summary>
public static class Treasures
{
    public static void Star(Kit k) => k.Puff(default, Outline.Star(0.3, k.Detail > 1 ? 4 : 2), 0.24, Sun.Shiny);

    public static void Heart(Kit k) => k.Puff(default, Outline.Heart(0.3), 0.3, Coral.Mix(Pink, 0.4f).Shiny);

    public static void Drop(Kit k) => k.Lathe(V(0, -0.33, 0), Blue.Mix(Sky, 0.35f).Shiny, 0.3, 0, 0, 0.2, 0, 0.31, 0.27, 0.1, 0.55, 0, 0.72);

    public static void Diamond(Kit k)
    {
        const int facets = 8;
        static Vector3 Table(int i) => Around((i + 0.5) / facets, 0.2, 0.26);
        static Vector3 Girdle(int i) => Around((i + 0.5) / facets, 0.34, 0.1);
        k.Facet(Sky.Light(0.7f).Unlit, Range(facets, Table));
        for (int i = 0; i < facets; i++)
        {
            // Shade runs from 0 at facet 0 to 1 at facet 4, and the extra 0.15 on odd facets keeps
            // neighbours apart. The faces are Unlit, so this is what shows the cut.
            float shade = 0.5f - 0.5f * Cos(Tau * i / facets) + i % 2 * 0.15f;
            k.Facet(Sky.Light(0.6f).Mix(Sky.Mix(Blue, 0.5f), shade).Unlit, Table(i), Girdle(i), Girdle(i + 1), Table(i + 1));
            k.Facet(Sky.Mix(Blue.Dark(0.2f), 0.15f + shade * 0.7f).Unlit, Girdle(i), V(0, -0.3, 0), Girdle(i + 1));
        }
    }
}
