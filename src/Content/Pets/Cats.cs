/*
 * Draws the kitten and the tabby from one shared recipe, Cat, which the two public methods call
 * with different settings. Chubby slides the sizes, and a null stripes ink leaves out the markings
 * and changes the tail tip. The callbacks capture these values and run later, when a Kit is passed
 * in, and both pairs of legs go through Leg.
 */
namespace Nilowise.Content.Pets;

/// <summary>A slim kitten with socks, and a round long-haired tabby.</summary>
internal static class Cats
{
    public static PetFrame Kitten(Ink fur, Ink pale, Ink eyes, Ink collar) => Cat(fur, pale, eyes, collar, stripes: null, chubby: 0);

    public static PetFrame Tabby(Ink fur, Ink pale, Ink eyes, Ink collar) => Cat(fur, pale, eyes, collar, stripes: fur.Dark(0.4f), chubby: 1);

    private static PetFrame Cat(Ink fur, Ink pale, Ink eyes, Ink collar, Ink? stripes, float chubby)
    {
        var face = new PetFace(V(0, 0.17, 0.03), V(0.25 + 0.03 * chubby, 0.205, 0.2));
        // Chubby 0 gives girth 0.13 and legs 0.25; chubby 1 gives 0.17 and 0.21. Legs feeds both
        // Height and Leg, so Height falls from 0.31 to 0.27 along with the shorter legs.
        double girth = 0.13 + 0.04 * chubby, legs = 0.25 - 0.04 * chubby;
        return new()
        {
            Height = (float)(legs + 0.06),
            Torso = k =>
            {
                k.Capsule(V(0, 0, -0.19), V(0, 0.02, 0.1), girth, fur, girth * 1.04);
                k.Ball(V(0, -0.02, 0.15), V(girth * 0.7, girth * 0.85, girth * 0.6), pale);
                if (stripes is { } dark && !k.IsCoarse)
                {
                    // The rings stand at z -0.13, -0.045 and 0.04, inside the barrel's span of
                    // -0.19 to 0.1, and the quarter turn sets each one upright around the body.
                    for (int i = 0; i < 3; i++)
                        using (k.At(V(0, 0.005, -0.13 + i * 0.085), 0, 90))
                            k.Hoop(default, girth * 1.01, 0.014, dark);
                }
                using (k.At(V(0, 0.09, 0.15), 0, 30))
                    k.Hoop(default, girth * 0.72, 0.024, collar);
                k.Ball(V(0, 0.01, 0.24), 0.03, Sun.Shiny);
            },
            Neck = V(0, 0.11, 0.15),
            Head = k =>
            {
                k.Ball(face.Centre, face.Radii, fur);
                if (chubby > 0)
                    foreach (int side in BothSides)
                        k.Ball(face.Centre + V(side * 0.2, -0.08, 0.02), V(0.1, 0.08, 0.1), pale);
                face.Eyes(k, 0.42, 0.1, 0.055, eyes.Shiny);
                face.Blush(k, 0.62, -0.22, 0.04);
                foreach (int side in BothSides)
                {
                    k.Ball(face.On(side * 0.14, -0.5, -0.03), V(0.055, 0.042, 0.04), pale);
                    // Whiskers are only 0.005 thick and are left out of a coarse drawing. The
                    // upper one rises by 0.02 and the lower falls by 0.03, from 0.02 - i * 0.05.
                    if (!k.IsCoarse)
                        for (int i = 0; i < 2; i++)
                            k.Capsule(face.On(side * 0.38, -0.45 - i * 0.14, -0.01), face.On(side * 0.38, -0.45 - i * 0.14) + V(side * 0.17, 0.02 - i * 0.05, -0.03), 0.005, White);
                    using (k.At(face.Centre + V(side * 0.15, 0.16, -0.02), 0, 0, -side * 24))
                    {
                        var ear = Outline.Soften(Outline.Of(-0.12, -0.06, 0.12, -0.06, 0, 0.17), 0.05, true, 4);
                        k.Puff(default, ear, 0.1, fur);
                        k.Puff(V(0, 0.015, 0.032), ear.Scale(0.6f), 0.05, Pink.Light(0.3f));
                    }
                    if (stripes is { } dark && !k.IsCoarse)
                        k.Capsule(face.On(side * 0.12, 0.85, -0.005), face.On(side * 0.06, 0.62, -0.005), 0.012, dark);
                }
                k.Ball(face.On(0, -0.3, 0.01), V(0.024, 0.017, 0.015), Pink.Shiny);
                face.Smile(k, face.On(0, -0.45, 0.01), 0.028, Plum);
            },
            TailRoot = V(0, 0.03, -0.3),
            Tail = k =>
            {
                var tip = V(0.1, 0.38, -0.12);
                k.Bend(default, V(0, 0.05, -0.25), tip, 0.035 + 0.02 * chubby, fur, 0.04 + 0.025 * chubby);
                // The ball is a hair wider than the tail's end, 0.042 against 0.04 for the kitten
                // and 0.066 against 0.065 for the tabby, so it caps it.
                k.Ball(tip, 0.042 + 0.024 * chubby, stripes ?? pale);
            },
            FrontHip = V(-0.07 - 0.02 * chubby, -0.04, 0.1),
            BackHip = V(-0.08 - 0.02 * chubby, -0.04, -0.2),
            FrontLeg = k => Leg(k, fur, pale, legs, 0.045 + 0.01 * chubby),
            BackLeg = k =>
            {
                k.Ball(V(0, 0.01, -0.01), V(0.065 + 0.02 * chubby, 0.09, 0.1), fur);
                Leg(k, fur, pale, legs, 0.048 + 0.01 * chubby);
            },
            Crown = (face.Centre + V(0, 0.19, -0.01), 0.24f),
            Brow = (face.On(0, 0.07, 0.01), 0.12f),
            Mouth = face.On(0, -0.5, 0.06),
            Saddle = (V(0, (float)girth - 0.005f, -0.05), (float)girth),
        };
    }

    /// <summary>
    /// Length runs down from the hip. The paw's centre stops 0.03 short of it and the paw's own
    /// radius makes that up: length 0.25 and radius 0.045 put the sole at 0.22 + 0.038 = 0.258.
    /// </summary>
    private static void Leg(Kit k, Ink fur, Ink pale, double length, double radius)
    {
        k.Capsule(default, V(0, -length + 0.04, 0.015), radius, fur, radius * 0.9);
        k.Ball(V(0, -length + 0.03, 0.04), V(radius * 1.1, radius * 0.85, radius * 1.4), pale);
    }
}
