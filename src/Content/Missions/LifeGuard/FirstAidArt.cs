/*
 * Draws the small pictures by which the beach rescue speaks without words. Each sprite is made
 * once, when the class is first used, by handing a drawing method and a viewing angle to
 * Stickers.Of. The phone buttons, the answer cards, the action bar, the lessons and the story's
 * speech bubbles share these sprites, so a changed drawing shows in all the places that use it.
 */
namespace Nilowise.Content.BeachRescue;

/// <summary>The little pictures of the mission's choices: who to phone, what to look at, and the hands that press.</summary>
internal static class FirstAidArt
{
    public static readonly Sprite Icon = Stickers.Of(Seaside.Lifebuoy, yaw: 0, pitch: 30);
    public static readonly Sprite Medic = Stickers.Of(MedicBadge, yaw: 0, pitch: 0);
    /// <summary>
    /// Borrowed from the phone mission, so the same phone stands for calling in both.
    /// </summary>
    public static readonly Sprite Phone = EmergencyCall.PhoneCallMission.Icon;
    public static readonly Sprite Chicken = Stickers.Of(Drumstick, yaw: 30, pitch: 20);
    public static readonly Sprite Pizza = Stickers.Of(PizzaSlice, yaw: 0, pitch: 55);
    /// <summary>
    /// Chest draws a face with its breath, not a torso.
    /// </summary>
    public static readonly Sprite Breath = Stickers.Of(Chest, yaw: 0, pitch: 20);
    public static readonly Sprite Foot = Stickers.Of(Sandal, yaw: 40, pitch: 35);
    public static readonly Sprite Duck = Stickers.Of(k => Wildlife.Duck(k, Sun), yaw: 60, pitch: 10);
    public static readonly Sprite Hands = Stickers.Of(PressOnHeart, yaw: 0, pitch: 8);

    /// <summary>A green badge with a white cross-shaped plus: the medical sign of the rescue service.</summary>
    private static void MedicBadge(Kit k)
    {
        k.Ball(V(0, 0.5, 0), V(0.5, 0.5, 0.12), Leaf);
        // The two bars reach z 0.13, a little past the badge's front at 0.12, so the plus stands
        // out instead of sinking into the green.
        k.Box(V(0, 0.5, 0.1), V(0.56, 0.18, 0.06), 0.04, White);
        k.Box(V(0, 0.5, 0.1), V(0.18, 0.56, 0.06), 0.04, White);
    }

    private static void Drumstick(Kit k)
    {
        k.Ball(V(0.12, 0.3, 0), V(0.3, 0.22, 0.22), Orange.Mix(Wood, 0.35f));
        k.Capsule(V(-0.1, 0.3, 0), V(-0.42, 0.3, 0), 0.06, Cream);
        k.Ball(V(-0.46, 0.34, 0), 0.08, Cream);
        k.Ball(V(-0.46, 0.26, 0), 0.08, Cream);
    }

    private static void PizzaSlice(Kit k)
    {
        // Five strips stand in for a triangle: widths fall from 0.7 to 0.14 as z goes from -0.3 to
        // 0.26. Each is 0.16 deep but only 0.14 further on, so they overlap and leave no gaps.
        for (int i = 0; i < 5; i++)
            k.Box(V(0, 0.05, -0.3 + i * 0.14), V(0.7 - i * 0.14, 0.08, 0.16), 0.03, Sun.Mix(Orange, 0.3f));
        k.Capsule(V(-0.38, 0.08, -0.36), V(0.38, 0.08, -0.36), 0.07, Wood.Light(0.3f));
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(-0.14, -0.18), (0.12, -0.12), (0, 0.1)])
            k.Ball(V(x, 0.1, z), V(0.07, 0.03, 0.07), Coral);
    }

    /// <summary>A sleeping face breathing out a puff: is the person breathing?</summary>
    private static void Chest(Kit k)
    {
        var skin = Sand.Mix(Clay, 0.25f);
        k.Ball(V(-0.1, 0.45, 0), 0.36, skin);
        // The eyes are short level strokes lying on the surface of the head, which makes them look
        // shut.
        k.Capsule(V(-0.24, 0.52, 0.33), V(-0.14, 0.52, 0.34), 0.025, Plum);
        k.Capsule(V(-0.02, 0.52, 0.34), V(0.08, 0.52, 0.33), 0.025, Plum);
        k.Ball(V(-0.08, 0.34, 0.34), 0.05, Coral);
        k.Ball(V(0.3, 0.34, 0.26), 0.09, White);
        k.Ball(V(0.44, 0.4, 0.22), 0.11, White);
        k.Ball(V(0.6, 0.46, 0.18), 0.08, White);
    }

    private static void Sandal(Kit k)
    {
        k.Box(V(0, 0.04, 0), V(0.32, 0.08, 0.7), 0.08, Coral);
        k.Ball(V(0, 0.2, 0.1), V(0.16, 0.12, 0.3), Sand.Mix(Clay, 0.2f));
        // Toes run from x -0.11 to 0.11; the first is the big one, with radius 0.047 against
        // 0.035.
        for (int i = 0; i < 5; i++)
            k.Ball(V(-0.11 + i * 0.055, 0.16, 0.4), 0.035 + (i == 0 ? 0.012 : 0), Sand.Mix(Clay, 0.2f));
    }

    /// <summary>A heart with two hands pushing down on it: press on the chest.</summary>
    private static void PressOnHeart(Kit k)
    {
        Treasures.Heart(k);
        var skin = Sand.Mix(Clay, 0.25f);
        // The hands are stacked 0.09 apart and each is 0.16 thick, so they overlap and read as one
        // pair.
        k.Ball(V(0, 0.36, 0.12), V(0.2, 0.08, 0.16), skin);
        k.Ball(V(0, 0.45, 0.12), V(0.19, 0.08, 0.15), skin.Light(0.1f));
        k.Capsule(V(-0.06, 0.5, 0.1), V(-0.1, 0.9, 0.04), 0.07, Sky);
        k.Capsule(V(0.06, 0.5, 0.1), V(0.1, 0.9, 0.04), 0.07, Sky);
    }
}
