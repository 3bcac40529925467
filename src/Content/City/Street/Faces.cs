/*
 * Draws round faces into a Kit, built on the same flattened ball, with features set on its front
 * at positive z. Four of them share Eyes, while Beaming draws its own closed, smiling eyes. Moods
 * lists five faces from worst to best, and the happiness meter and summary in StreetTrash take a
 * face's place in that list as its value, so reordering it changes what they show.
 */
namespace Nilowise.Content;

/// <summary>The little faces that pop up over a bin: glad for the right trash, sorry for the wrong one.</summary>
internal static class Faces
{
    public static void Glad(Kit k)
    {
        k.Ball(default, V(0.2, 0.2, 0.08), Sun.Satin);
        Eyes(k);
        // The middle point lies lower than the ends, -0.13 against -0.04, which makes a smile;
        // Sorry and Cross raise it above the ends to get a frown.
        k.Bend(V(-0.09, -0.04, 0.075), V(0, -0.13, 0.09), V(0.09, -0.04, 0.075), 0.018, Plum);
    }

    public static void Sorry(Kit k)
    {
        k.Ball(default, V(0.2, 0.2, 0.08), Sky.Satin);
        Eyes(k);
        k.Bend(V(-0.08, -0.1, 0.075), V(0, -0.03, 0.09), V(0.08, -0.1, 0.075), 0.018, Plum);
        k.Ball(V(0.1, 0.01, 0.07), V(0.018, 0.03, 0.012), Blue.Shiny);
    }

    /// <summary>The town's moods, from cross to beaming, for the happiness meter.</summary>
    public static readonly Action<Kit>[] Moods = [Cross, Sorry, Plain, Glad, Beaming];

    private static void Cross(Kit k)
    {
        k.Ball(default, V(0.2, 0.2, 0.08), Coral.Satin);
        Eyes(k);
        // The inner ends of the brows are at 0.1 and the outer ends at 0.13, so they slope down to
        // the nose.
        foreach (int side in BothSides)
            k.Capsule(V(side * 0.03, 0.1, 0.075), V(side * 0.11, 0.13, 0.07), 0.014, Plum);
        k.Bend(V(-0.08, -0.11, 0.075), V(0, -0.05, 0.09), V(0.08, -0.11, 0.075), 0.018, Plum);
    }

    private static void Plain(Kit k)
    {
        k.Ball(default, V(0.2, 0.2, 0.08), Sun.Mix(Cream, 0.3f).Satin);
        Eyes(k);
        k.Capsule(V(-0.07, -0.07, 0.08), V(0.07, -0.07, 0.08), 0.016, Plum);
    }

    private static void Beaming(Kit k)
    {
        k.Ball(default, V(0.2, 0.2, 0.08), Sun.Mix(Orange, 0.2f).Satin);
        foreach (int side in BothSides)
        {
            k.Bend(V(side * 0.09, 0.04, 0.075), V(side * 0.065, 0.09, 0.085), V(side * 0.04, 0.04, 0.075), 0.014, Plum);
            k.Ball(V(side * 0.12, -0.03, 0.065), V(0.035, 0.022, 0.012), Pink.Unlit);
        }
        k.Dome(V(0, -0.04, 0.075), V(0.1, 0.08, 0.015), Plum, Coral);
    }

    /// <summary>
    /// The eyes must poke out of the head: its surface here is about 0.073 deep, and the eyes reach
    /// 0.07 + 0.015 = 0.085.
    /// </summary>
    private static void Eyes(Kit k)
    {
        foreach (int side in BothSides)
            k.Ball(V(side * 0.065, 0.05, 0.07), V(0.025, 0.035, 0.015), Plum);
    }
}
