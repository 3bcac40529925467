/*
 * Sews the working clothes, from nurse to hazmat suit, one method to a garment. Tops.All holds
 * each garment method as a delegate, and Pattern.Draw runs it with a Tailor bound to the chest. A
 * garment starts with a trunk, directly or through Shirt or Jacket, and then adds sleeves, neck,
 * bands and badges. Nothing is returned or remembered here: the result is whatever has been added
 * to the Tailor's kit.
 */
namespace Nilowise.Content.Avatar;

internal static partial class Tops
{
    /// <summary>
    /// Read only while Firefighter draws. The All table stores the method without running it, so
    /// the order in which the class's static fields are set up does not matter.
    /// </summary>
    private static readonly Ink Reflector = Lime.Mix(Sun, 0.6f).Light(0.45f).Satin;

    /// <summary>
    /// The plus stands 0.018 off the cloth and the disc 0.012, which keeps the plus in front. A
    /// size of 0.06 gives a disc 0.084 across.
    /// </summary>
    private static void MedicalSign(Tailor t, double u, double y, double size)
    {
        t.Patch(u, y, Outline.Oval(size * 1.4, size * 1.4), Blue, 0.012);
        t.Patch(u, y, Outline.Plus(size), White, 0.018);
    }

    /// <summary>
    /// The buckle shares the strap's height of 0.585 but stands further out, 0.022 against 0.01.
    /// Anything hung on the belt has to clear both, as SafetyVest's pouch does at 0.03.
    /// </summary>
    private static void Belt(Tailor t, Ink strap)
    {
        t.Band(0.585, 0.055, strap, 0.01);
        t.Panel(0, 0.585, 0.085, 0.07, Sun.Shiny, 0.022);
    }

    private static void Nurse(Tailor t)
    {
        t.Trunk(t.Main);
        t.ShortSleeves(t.Main, t.Trim);
        t.Collar(t.Trim);
        t.Tails(t.Main, 0.31, 0.37, edge: t.Trim);
        t.Band(0.645, 0.04, t.Trim, 0.012);
        t.Patch(0, 0.76, Outline.Plus(0.055), Leaf, 0.012);
    }

    private static void Doctor(Tailor t)
    {
        var (k, coat, scrubs) = t;
        Jacket(t, coat, Mist);
        t.Tails(coat, 0.275, 0.38);
        ShirtFront(t, scrubs, 0.68);
        t.Neckband(scrubs);
        Pockets(t, 0.65, Mist);
        t.Patch(-0.15, 0.8, Outline.Plus(0.03), Leaf);
        // The two mirrored tubes end on the centre line at the very point where the next tube
        // begins. Move that point in both calls or the tubes come apart.
        t.Mirror(() => t.Bend(V(0.125, 0.965, 0.06), Tailor.OnTrunk(0.12, 0.82, 0.04), Tailor.OnTrunk(0, 0.79, 0.018), 0.012, Navy));
        t.Bend(Tailor.OnTrunk(0, 0.79, 0.018), Tailor.OnTrunk(0, 0.7, 0.024), Tailor.OnTrunk(0.07, 0.73, 0.018), 0.011, Navy);
        using (t.Pin(0.085, 0.745, 0.02)) k.Ball(default, V(0.036, 0.036, 0.018), Road.Light(0.4f).Shiny);
    }

    private static void Paramedic(Tailor t)
    {
        Jacket(t, t.Main, Navy);
        t.Collar(Navy);
        t.Band(0.68, 0.05, t.Trim.Satin);
        t.LimbBand(Bone.UpperArmR, 0.1, 0.07, 0.045, t.Trim.Satin);
        Belt(t, Navy);
        MedicalSign(t, -0.095, 0.785, 0.036);
        MedicalSign(t, Tailor.Spine, 0.81, 0.06);
        if (t.Fine) t.Panel(0.1, 0.79, 0.055, 0.085, Navy, 0.026);
    }

    private static void Lifeguard(Tailor t)
    {
        t.Trunk(t.Main);
        t.ShortSleeves(t.Trim, White);
        t.Neckband(t.Trim);
        t.Band(0.64, 0.07, t.Trim);
        MedicalSign(t, Tailor.Spine, 0.8, 0.06);
        t.Mirror(() => t.Kit.Capsule(Tailor.OnTrunk(0.09, 0.93, 0.012), Tailor.OnTrunk(0, 0.79, 0.012), 0.008, Navy));
        // This pin lasts to the end of the method, so the ball and the box are both placed from
        // it. A piece measured from the body has to be sewn before this line.
        using var _ = t.Pin(0, 0.76, 0.024);
        t.Kit.Ball(default, 0.032, White.Shiny);
        t.Kit.Box(V(0.035, 0.014, 0), V(0.07, 0.028, 0.036), 0.01, White.Shiny);
    }

    private static void Firefighter(Tailor t)
    {
        Jacket(t, t.Main, t.Trim);
        t.Neckband(t.Trim, 0.042);
        t.Band(0.74, 0.06, Reflector);
        t.LimbBand(Bone.UpperArmR, 0.11, 0.07, 0.045, Reflector);
        t.Panel(0, 0.77, 0.024, 0.3, t.Trim, 0.012);
        Belt(t, Plum);
        if (t.Fine) t.Badge(-0.11, 0.84, Outline.Star(0.034), Sun.Shiny);
    }

    private static void SafetyVest(Tailor t)
    {
        t.Trunk(t.Main);
        t.ShortSleeves(t.Trim);
        t.Neckband(t.Trim);
        ShirtFront(t, t.Trim, 0.76);
        t.Band(0.69, 0.05, White.Satin);
        t.Straps(0.7, 0.022, White.Satin, -0.008);
        Belt(t, Cocoa);
        t.Panel(0.18, 0.585, 0.1, 0.1, Wood, 0.03);
    }

    private static void Chef(Tailor t)
    {
        Jacket(t, t.Main, Mist);
        t.Neckband(t.Trim, 0.038);
        t.Panel(0, 0.73, 0.22, 0.3, t.Main.Mix(Mist, 0.3f));
        // Mirroring doubles what is drawn inside: three buttons a side make six.
        t.Mirror(() =>
        {
            t.Buttons(0.068, 0.8, 3, Navy, 0.012);
            t.Kit.Capsule(V(0, 0.92, 0.15), V(0.05, 0.865, 0.182), 0.016, t.Trim, 0.028);
        });
    }

    /// <summary>
    /// Callers pass a flare slightly above the figure they gave their own Tails, so that the bib
    /// lies outside the skirt: Apron has 0.285 over 0.27, and Maid 0.345 over 0.33.
    /// </summary>
    private static void Pinafore(Tailor t, Ink cloth, double flare)
    {
        t.Panel(0, 0.74, 0.24, 0.22, cloth, 0.012);
        t.Band(0.64, 0.04, cloth, 0.016);
        t.Straps(0.83, 0.018, cloth);
        t.Bib(cloth, flare, 0.42);
        if (t.Fine) BowAt(t, Tailor.Spine, 0.645, 0.065, cloth);
    }

    private static void Apron(Tailor t)
    {
        Shirt(t, t.Main, White);
        t.Tails(t.Main, 0.27, 0.44);
        Pinafore(t, t.Trim, 0.285);
        t.Badge(0, 0.76, Outline.Heart(0.05), White, 0.016);
    }

    private static void Maid(Tailor t)
    {
        t.Trunk(t.Main);
        t.PuffSleeves(t.Main, t.Trim);
        t.Collar(t.Trim);
        t.Tails(t.Main, 0.33, 0.36, edge: t.Trim);
        // Frill measures from the space it is called in, so it is run on the hips, where -0.15 is
        // a height below the bone.
        t.On(Bone.Hips, () => Frill(t, 0.31, -0.15, t.Trim));
        Pinafore(t, t.Trim, 0.345);
        BowAt(t, 0, 0.87, 0.03, Coral);
    }

    private static void Hazmat(Tailor t)
    {
        Jacket(t, t.Main.Satin, t.Trim);
        t.Neckband(t.Trim, 0.044);
        t.Band(0.59, 0.05, t.Trim, 0.01);
        t.LimbBand(Bone.UpperArmR, 0.1, 0.07, 0.03, t.Trim);
        // Six corners make a shield that is symmetrical about x = 0, and Soften rounds them.
        // Change a corner on one side and its twin must follow.
        t.Patch(0, 0.77, Outline.Soften(Outline.Of(0, -0.125, 0.105, -0.04, 0.105, 0.09, 0, 0.115, -0.105, 0.09, -0.105, -0.04), 0.03),
            White);
        t.Patch(0, 0.775, Outline.Plus(0.06), Leaf, 0.015);
    }
}
