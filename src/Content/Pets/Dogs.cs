/*
 * Builds the frames of the puppy and the poodle. Each public method makes one PetFace, hands it to
 * its own head method through the Head callback and takes Crown, Brow and Mouth from it, so head
 * and anchors move together. The puppy's legs share Leg and the poodle's share PomLeg. Fluff draws
 * the poodle's pompoms, with fewer balls on a coarse Kit.
 */
namespace Nilowise.Content.Pets;

/// <summary>A short-coated puppy with floppy ears, and a poodle made of pompoms.</summary>
internal static class Dogs
{
    public static PetFrame Puppy(Ink fur, Ink pale, Ink ears, Ink collar)
    {
        var face = new PetFace(V(0, 0.19, 0.04), V(0.25, 0.215, 0.22));
        return new()
        {
            Height = 0.31f,
            Torso = k =>
            {
                k.Capsule(V(0, -0.01, -0.21), V(0, 0.01, 0.08), 0.155, fur, 0.165);
                k.Ball(V(0, -0.02, 0.15), V(0.11, 0.13, 0.11), pale);
                using (k.At(V(0, 0.1, 0.12), 0, 22))
                    k.Hoop(default, 0.13, 0.03, collar);
                k.Ball(V(0, 0.02, 0.255), 0.036, Sun.Shiny);
            },
            Neck = V(0, 0.12, 0.13),
            Head = k => PuppyHead(k, face, fur, pale, ears),
            TailRoot = V(0, 0.04, -0.33),
            Tail = k =>
            {
                k.Bend(default, V(0, 0.07, -0.12), V(0.03, 0.24, -0.1), 0.046, fur, 0.034);
                k.Ball(V(0.03, 0.25, -0.1), 0.05, pale);
            },
            FrontHip = V(-0.09, -0.05, 0.11),
            BackHip = V(-0.1, -0.05, -0.23),
            FrontLeg = k => Leg(k, fur, pale, 0.06, 0.052, 0),
            BackLeg = k =>
            {
                k.Ball(V(-0.01, 0.02, 0), V(0.07, 0.1, 0.1), fur);
                // The back leg is thicker at the top than the front one, and its -0.02 shifts shin
                // and paw back alike, putting the paw at z 0.045 rather than 0.065.
                Leg(k, fur, pale, 0.07, 0.052, -0.02);
            },
            Crown = (face.Centre + V(0, 0.2, -0.01), 0.25f),
            Brow = (face.On(0, 0.07, 0.01), 0.11f),
            Mouth = face.On(0, -0.55, 0.08),
            Saddle = (V(0, 0.14, -0.07), 0.155f),
        };
    }

    public static PetFrame Poodle(Ink curls, Ink skin, Ink collar)
    {
        var face = new PetFace(V(0, 0.2, 0.05), V(0.2, 0.19, 0.19));
        return new()
        {
            Height = 0.36f,
            Torso = k =>
            {
                k.Capsule(V(0, 0, -0.18), V(0, 0.03, 0.06), 0.1, skin);
                Fluff(k, V(0, 0.03, 0.1), 0.17, curls);
                k.Ball(V(0, 0, -0.21), V(0.11, 0.11, 0.11), curls);
                using (k.At(V(0, 0.12, 0.12), 0, 30))
                    k.Hoop(default, 0.1, 0.026, collar);
            },
            Neck = V(0, 0.14, 0.14),
            Head = k => PoodleHead(k, face, curls, skin),
            TailRoot = V(0, 0.04, -0.27),
            Tail = k =>
            {
                k.Capsule(default, V(0, 0.16, -0.04), 0.025, skin);
                Fluff(k, V(0, 0.2, -0.05), 0.075, curls);
            },
            FrontHip = V(-0.07, -0.06, 0.09),
            BackHip = V(-0.075, -0.06, -0.2),
            FrontLeg = k => PomLeg(k, curls, skin),
            BackLeg = k => PomLeg(k, curls, skin),
            Crown = (face.Centre + V(0, 0.27, -0.02), 0.24f),
            Brow = (face.On(0, 0.05, 0.01), 0.1f),
            Mouth = face.On(0, -0.6, 0.12),
            Saddle = (V(0, 0.17, -0.09), 0.14f),
        };
    }

    private static void PuppyHead(Kit k, PetFace face, Ink fur, Ink pale, Ink ears)
    {
        k.Ball(face.Centre, face.Radii, fur);
        face.Eyes(k, 0.44, 0.1, 0.05);
        face.Blush(k, 0.6, -0.2, 0.04);
        // Muzzle, nose and mouth are built outwards: the third number passed to On goes from -0.06
        // for the muzzle to 0.07 and 0.08, which keeps nose and smile clear of the bulge instead
        // of buried in it.
        k.Ball(face.On(0, -0.45, -0.06), V(0.115, 0.08, 0.1), pale);
        k.Ball(face.On(0, -0.25, 0.07), V(0.042, 0.03, 0.028), Plum.Shiny);
        face.Smile(k, face.On(0, -0.42, 0.08), 0.04, Plum);
        k.Ball(face.On(0, -0.74, 0.01), V(0.03, 0.04, 0.02), Pink);
        foreach (int side in BothSides)
        {
            // The placement is the ear's root on the side of the head. The ball hangs 0.06 below
            // it, so the turn of 22 swings the ear about that root, mirrored by side.
            using (k.At(face.Centre + V(side * 0.24, 0.06, -0.02), 0, 0, side * 22))
                k.Ball(V(0, -0.06, 0), V(0.065, 0.16, 0.1), ears);
        }
    }

    private static void PoodleHead(Kit k, PetFace face, Ink curls, Ink skin)
    {
        k.Ball(face.Centre, face.Radii, skin);
        Fluff(k, face.Centre + V(0, 0.17, -0.02), 0.13, curls);
        face.Eyes(k, 0.4, 0.12, 0.045);
        face.Blush(k, 0.58, -0.2, 0.035);
        k.Ball(face.On(0, -0.4, -0.03), V(0.08, 0.07, 0.11), skin.Light(0.2f));
        k.Ball(face.On(0, -0.15, 0.1), V(0.034, 0.026, 0.024), Plum.Shiny);
        face.Smile(k, face.On(0, -0.4, 0.1), 0.032, Plum);
        foreach (int side in BothSides)
            Fluff(k, face.Centre + V(side * 0.2, -0.06, -0.03), 0.1, curls);
    }

    private static void Leg(Kit k, Ink fur, Ink pale, double top, double bottom, double back)
    {
        k.Capsule(default, V(0, -0.19, 0.03 + back), top, fur, bottom);
        k.Ball(V(0, -0.265, 0.065 + back), V(0.064, 0.048, 0.078), pale);
    }

    private static void PomLeg(Kit k, Ink curls, Ink skin)
    {
        // The thin shank shows between two pompoms, one at the hip and a smaller one at the foot,
        // whose underside is 0.26 + 0.065 = 0.325 below the hip.
        k.Capsule(default, V(0, -0.26, 0.02), 0.035, skin, 0.03);
        Fluff(k, V(0, -0.26, 0.03), 0.065, curls);
        Fluff(k, V(0, 0, 0), 0.07, curls);
    }

    /// <summary>A cloud of curls around a point.</summary>
    private static void Fluff(Kit k, Vector3 at, double radius, Ink curls)
    {
        k.Ball(at, radius, curls);
        // The core ball is already drawn, so a coarse Kit still gets a pompom of about the right
        // size, without the ten small bumps.
        if (k.IsCoarse)
            return;
        for (int i = 0; i < 9; i++)
        {
            // Bumps ring the core at 0.72 of its radius, and the sine scatters their heights
            // within 0.35 of it. For radius 0.17 the first, at height 0, reaches 0.1224 + 0.0714 =
            // 0.1938 and so breaks the round outline. The index modulo 3 cycles through three
            // shades.
            var bump = Around(i / 9.0 + 0.05, radius * 0.72, radius * 0.35 * Sin(i * 2.1f));
            k.Ball(at + bump, radius * 0.42, curls.Light(0.04f * (i % 3)));
        }
        k.Ball(at + V(0, radius * 0.72, 0), radius * 0.45, curls.Light(0.08f));
    }
}
