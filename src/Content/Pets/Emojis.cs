/*
 * Draws five moods as a round head with features on its front. Each mood passes Face a skin ink
 * and a callback; Face draws the ball, then runs the callback on the same Kit. The ball has radius
 * 0.45 and the features sit at z 0.38 to 0.45 to lie near its surface, so a new radius means
 * moving them too.
 */
namespace Nilowise.Content.Pets;

/// <summary>Round faces that float up over the pet to say how it feels.</summary>
internal static class Emojis
{
    public static void Love(Kit k) => Face(k, Sun, k =>
    {
        foreach (int side in BothSides)
            using (k.At(V(side * 0.17, 0.1, 0.4)))
                k.Puff(default, Outline.Heart(0.1), 0.04, Coral.Shiny);
        Smile(k, 0.2);
    });

    public static void Happy(Kit k) => Face(k, Sun, k =>
    {
        foreach (int side in BothSides)
            k.Bend(V(side * 0.24, 0.1, 0.4), V(side * 0.17, 0.19, 0.43), V(side * 0.1, 0.1, 0.42), 0.025, Plum);
        Smile(k, 0.22);
    });

    public static void Angry(Kit k) => Face(k, Coral.Light(0.1f), k =>
    {
        foreach (int side in BothSides)
        {
            k.Ball(V(side * 0.16, 0.06, 0.43), 0.05, Plum.Shiny);
            k.Capsule(V(side * 0.27, 0.22, 0.38), V(side * 0.08, 0.14, 0.44), 0.025, Plum);
        }
        // The middle point is 0.1 above the ends, which bends the mouth into a frown. Smile does
        // the reverse, with its middle 0.2 below them.
        k.Bend(V(-0.14, -0.24, 0.42), V(0, -0.14, 0.45), V(0.14, -0.24, 0.42), 0.025, Plum);
    });

    public static void Sick(Kit k) => Face(k, Lime.Mix(Mint, 0.4f), k =>
    {
        foreach (int side in BothSides)
            k.Capsule(V(side * 0.24, 0.08, 0.4), V(side * 0.1, 0.08, 0.43), 0.022, Plum);
        k.Tube([V(-0.16, -0.18, 0.42), V(-0.08, -0.13, 0.44), V(0, -0.18, 0.45), V(0.08, -0.13, 0.44), V(0.16, -0.18, 0.42)], 0.022, Leaf.Dark(0.3f));
    });

    public static void Sad(Kit k) => Face(k, Sky.Light(0.3f), k =>
    {
        foreach (int side in BothSides)
            k.Ball(V(side * 0.16, 0.06, 0.43), 0.05, Plum.Shiny);
        // There is one tear, on the positive x side, so it stays outside the loop.
        k.Ball(V(0.2, -0.06, 0.4), V(0.035, 0.06, 0.02), Blue.Shiny);
        k.Bend(V(-0.14, -0.24, 0.42), V(0, -0.16, 0.45), V(0.14, -0.24, 0.42), 0.025, Plum);
    });

    private static void Face(Kit k, Ink skin, Action<Kit> features)
    {
        k.Ball(default, 0.45, skin.Satin);
        features(k);
    }

    private static void Smile(Kit k, double width)
    {
        k.Bend(V(-width, -0.12, 0.4), V(0, -0.32, 0.44), V(width, -0.12, 0.4), 0.03, Plum);
    }
}
