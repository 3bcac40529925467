/*
 * Lists the pets' accessories with their slots and prices, and draws each one from simple shapes
 * on a Kit. A table entry points to a drawing method, directly or through a lambda that gives
 * Glasses its lens, frame and tint. Each At opens a local frame that lasts until its using ends,
 * so whatever is drawn inside moves and turns with it. Paired parts are drawn once for each value
 * of BothSides, with that sign mirroring positions and turns.
 */
namespace Nilowise.Content.Pets;

/// <summary>
/// What pets wear. A hat stands on its origin on a head <see cref="PetFrame.HatWidth"/> wide; glasses are centred between eyes
/// <see cref="PetFrame.EyeSpacing"/> apart, facing +Z; a back piece lies on its origin across a back <see cref="PetFrame.BackWidth"/> wide.
/// </summary>
internal static class Accessories
{
    /// <summary>Id, slot, price in stars, price in diamonds, model.</summary>
    public static readonly (string Id, string Slot, int Stars, int Diamonds, Action<Kit> Model)[] All =
    [
        ("pet_hat_party", VYKCustomizePet.HatSlotID, 0, 0, PartyHat),
        ("pet_hat_bow", VYKCustomizePet.HatSlotID, 0, 0, Bow),
        ("pet_hat_flowers", VYKCustomizePet.HatSlotID, 4, 0, FlowerCrown),
        ("pet_hat_beanie", VYKCustomizePet.HatSlotID, 6, 0, Beanie),
        ("pet_hat_chef", VYKCustomizePet.HatSlotID, 8, 0, ChefHat),
        ("pet_hat_crown", VYKCustomizePet.HatSlotID, 0, 5, Crown),
        ("pet_face_round", VYKCustomizePet.FaceSlotID, 0, 0, k => Glasses(k, Outline.Oval(0.06, 0.06), Cocoa, tinted: null)),
        ("pet_face_hearts", VYKCustomizePet.FaceSlotID, 4, 0, k => Glasses(k, Outline.Heart(0.065), Coral, tinted: Pink)),
        ("pet_face_stars", VYKCustomizePet.FaceSlotID, 6, 0, k => Glasses(k, Outline.Star(0.07), Grape, tinted: Sun)),
        ("pet_face_goggles", VYKCustomizePet.FaceSlotID, 8, 0, Goggles),
        ("pet_face_shades", VYKCustomizePet.FaceSlotID, 0, 3, k => Glasses(k, Outline.Rect(0.13, 0.1, 0.04), Navy, tinted: Plum)),
        ("pet_back_cape", VYKCustomizePet.BackSlotID, 0, 0, Cape),
        ("pet_back_backpack", VYKCustomizePet.BackSlotID, 4, 0, Backpack),
        ("pet_back_firstaid", VYKCustomizePet.BackSlotID, 6, 0, FirstAid),
        ("pet_back_butterfly", VYKCustomizePet.BackSlotID, 10, 0, ButterflyWings),
        ("pet_back_angel", VYKCustomizePet.BackSlotID, 0, 5, AngelWings),
    ];

    /// <summary>
    /// The hoops follow the cone, which narrows from 0.08 to 0.005 over a height of 0.2. They get
    /// radii 0.07, 0.05 and 0.03 at heights 0.04, 0.095 and 0.15, each about 0.005 wider than the
    /// cone there, so they show on its surface.
    /// </summary>
    private static void PartyHat(Kit k)
    {
        using var _ = k.At(V(0, -0.02, 0), 0, -8, 12);
        k.Lathe(default, Teal.Satin, 0.02, 0.08, 0, 0.005, 0.2);
        for (int i = 0; i < 3; i++)
            k.Hoop(V(0, 0.04 + i * 0.055, 0), 0.07 - i * 0.02, 0.012, Sun);
        k.Ball(V(0, 0.21, 0), 0.03, Pink);
    }

    // On the crown and turned a little, so that a loop shows its face from every side.
    private static void Bow(Kit k)
    {
        using var _ = k.At(V(0, 0.0, 0.01), 28, -12);
        k.Ball(V(0, 0.03, 0), V(0.035, 0.035, 0.032), Coral.Satin);
        foreach (int side in BothSides)
        {
            // This tilt ends with the loop's ball; the ribbon end below is drawn in the bow's own
            // frame.
            using (k.At(V(side * 0.07, 0.035, 0), 0, 0, side * 14))
                k.Ball(default, V(0.065, 0.05, 0.034), Coral.Satin);
            k.Capsule(V(side * 0.015, 0.02, 0.01), V(side * 0.05, -0.03, 0.03), 0.016, Coral.Dark(0.12f), 0.02);
        }
        k.Ball(V(0, 0.03, 0.026), 0.012, White);
    }

    /// <summary>
    /// Ten flowers stand a tenth of a turn apart, and the turn of i * 36 degrees makes each face
    /// outwards. With five petal inks, flowers i and i + 5 match, so each colour appears twice, on
    /// opposite sides.
    /// </summary>
    private static void FlowerCrown(Kit k)
    {
        k.Hoop(V(0, -0.03, 0), 0.16, 0.014, Leaf);
        Ink[] petals = [Pink, Sun, White, Grape, Sky];
        for (int i = 0; i < 10; i++)
        {
            var at = Around(i / 10.0, 0.16, -0.02);
            // Declared inside the loop, so each flower's frame closes before the next one opens
            // and the turns do not add up.
            using var flower = k.At(at, i * 36, -70);
            k.Puff(default, Outline.Petals(0.04), 0.015, petals[i % petals.Length]);
            k.Ball(V(0, 0, 0.01), 0.012, Orange);
        }
    }

    /// <summary>
    /// The dome rises from -0.06 to 0.09, and the bobble reaches down to 0.07, so it sinks in a
    /// little and leaves no gap. The hoop runs round the dome's open edge.
    /// </summary>
    private static void Beanie(Kit k)
    {
        k.Dome(V(0, -0.06, 0), V(0.19, 0.15, 0.18), Blue.Satin);
        k.Hoop(V(0, -0.06, 0), 0.186, 0.03, Sky);
        k.Ball(V(0, 0.12, 0), 0.05, White);
    }

    private static void ChefHat(Kit k)
    {
        k.Drum(V(0, -0.02, 0), 0.1, 0.07, 0.015, White);
        k.Ball(V(0, 0.11, 0), V(0.14, 0.08, 0.13), White);
        // The side balls reach 0.145 from the middle, just past the centre ball's 0.14, which
        // gives the top its puffed outline.
        foreach (int side in BothSides)
            k.Ball(V(side * 0.07, 0.1, 0), 0.075, White);
    }

    /// <summary>
    /// Five points stand a fifth of a turn apart, each a short post with a jewel on top. Even
    /// points get coral and odd ones sky; as the count is odd, points 4 and 0 are neighbours and
    /// both coral.
    /// </summary>
    private static void Crown(Kit k)
    {
        var gold = Sun.Shiny;
        k.Lathe(default, gold, 0.01, 0.09, 0, 0.1, 0.06);
        for (int i = 0; i < 5; i++)
        {
            var at = Around(i / 5.0, 0.095, 0.08);
            k.Capsule(at - V(0, 0.03, 0), at + V(0, 0.02, 0), 0.016, gold, 0.008);
            k.Ball(at + V(0, 0.03, 0), 0.014, i % 2 == 0 ? Coral.Shiny : Sky.Shiny);
        }
    }

    /// <summary>
    /// Draws any closed lens outline, so a new shape needs only a new table entry. A null tint
    /// gives pale sky lenses.
    /// </summary>
    private static void Glasses(Kit k, Vector2[] lens, Ink frame, Ink? tinted)
    {
        // The first point is repeated at the end, because the tube would otherwise leave the rim
        // open between the last point and the first.
        var ring = lens.Append(lens[0]).Select(p => new Vector3(p, 0)).ToArray();
        foreach (int side in BothSides)
        {
            // Turned outwards and with thick arms, so that the side of the head still shows them.
            using (k.At(V(side * PetFrame.EyeSpacing, -0.025, 0.04), side * 26))
            {
                k.Tube(ring, 0.014, frame.Shiny);
                k.Puff(default, lens, 0.012, (tinted ?? Sky.Light(0.6f)).Shiny);
            }
            // The arms are drawn after the lens frame has closed, so they keep to the head's axes
            // and are not turned by the 26 degrees.
            k.Bend(V(side * 0.17, -0.015, 0.01), V(side * 0.215, -0.005, -0.06), V(side * 0.2, -0.03, -0.16), 0.014, frame, 0.011);
        }
        k.Bend(V(-0.05, -0.02, 0.05), V(0, 0.005, 0.06), V(0.05, -0.02, 0.05), 0.012, frame);
    }

    private static void Goggles(Kit k)
    {
        foreach (int side in BothSides)
        {
            using var _ = k.At(V(side * PetFrame.EyeSpacing, -0.02, 0.045), side * 26);
            k.Drum(V(0, 0, -0.02), 0.06, 0.035, 0.012, Orange.Satin);
            k.Ball(V(0, 0, 0.018), V(0.048, 0.048, 0.012), Sky.Shiny);
        }
        k.Capsule(V(-0.05, -0.02, 0.06), V(0.05, -0.02, 0.06), 0.012, Orange);
        // A single strap runs from one lens behind the head, by way of z -0.32, to the other.
        k.Bend(V(-0.17, -0.02, 0.03), V(0, 0.01, -0.32), V(0.17, -0.02, 0.03), 0.014, Orange.Dark(0.2f));
    }

    // Tied at the neck and falling over the flanks and the rump, where a lid would stop at the back.
    private static void Cape(Kit k)
    {
        var cloth = Coral.Satin;
        // The hem, the star and this dome depend on each other's numbers: the dome is 0.23 by 0.28
        // at its edge and its top is at -0.15 + 0.19 = 0.04.
        k.Dome(V(0, -0.15, -0.06), V(0.23, 0.19, 0.28), cloth, Sun);
        for (int i = 0; i < 9; i++)
        {
            // Nine beads are spread evenly about half a turn: i = 0 gives 0.214, i = 4 gives 0.5
            // and i = 8 gives 0.786. The unit circle is then stretched by the dome's 0.23 and
            // 0.28, which puts the beads on its lower edge and leaves the front open.
            var at = Around(0.5 + (i - 4) / 14.0, 1, 0);
            k.Ball(V(at.X * 0.23, -0.15, -0.06 + at.Z * 0.28), V(0.035, 0.022, 0.035), Sun);
        }
        k.Bend(V(-0.16, -0.02, 0.16), V(0, 0.06, 0.24), V(0.16, -0.02, 0.16), 0.024, Sun);
        foreach (int side in BothSides)
            using (k.At(V(side * 0.035, 0.03, 0.22), 0, 0, side * 20))
                k.Ball(default, V(0.04, 0.028, 0.02), Sun);
        k.Ball(V(0, 0.03, 0.225), 0.02, Sun.Dark(0.1f));
        // Turned by -90 degrees to lie flat, and set at 0.045, just above the top of the dome, so
        // that the cloth does not swallow it.
        using (k.At(V(0, 0.045, -0.06), 0, -90))
            k.Puff(default, Outline.Star(0.07), 0.016, Sun);
    }

    private static void Backpack(Kit k)
    {
        // Centred at 0.08 and 0.15 high, the bag starts at 0.005, so it rests on the back. The
        // handle at 0.16 sits just over its top.
        k.Box(V(0, 0.08, -0.03), V(0.2, 0.15, 0.18), 0.06, Grape.Satin);
        k.Box(V(0, 0.05, 0.07), V(0.15, 0.09, 0.05), 0.03, Grape.Light(0.25f));
        k.Capsule(V(-0.05, 0.16, -0.03), V(0.05, 0.16, -0.03), 0.015, Grape.Dark(0.2f));
        // The straps start at the bag, swing out to 0.2 and come in again below, so that they pass
        // round the flanks.
        foreach (int side in BothSides)
            k.Bend(V(side * 0.09, 0.05, 0.03), V(side * 0.2, -0.05, 0.02), V(side * 0.15, -0.2, 0.03), 0.015, Grape.Dark(0.2f));
    }

    private static void FirstAid(Kit k)
    {
        k.Box(V(0, 0.07, -0.03), V(0.21, 0.13, 0.18), 0.05, White.Satin);
        // The case's top is at 0.07 + 0.065 = 0.135, so the cross lies 0.001 above it. Two bars of
        // the same size, one across the other, form it.
        using (k.At(V(0, 0.136, -0.03), 0, -90))
        {
            k.Puff(default, Outline.Rect(0.11, 0.035, 0.012), 0.012, Leaf);
            k.Puff(default, Outline.Rect(0.035, 0.11, 0.012), 0.012, Leaf);
        }
        foreach (int side in BothSides)
            k.Bend(V(side * 0.1, 0.04, 0.04), V(side * 0.2, -0.05, 0.03), V(side * 0.15, -0.2, 0.04), 0.015, Leaf.Dark(0.2f));
    }

    private static void ButterflyWings(Kit k)
    {
        foreach (int side in BothSides)
        {
            // The turn and the roll carry the side's sign, as do the x positions below, so the
            // wings mirror each other. A whole wing shares this frame and can be set at another
            // angle here alone.
            using var _ = k.At(V(side * 0.02, 0.05, -0.02), side * 10, 0, side * -55);
            k.Puff(V(side * 0.16, 0.05, 0), Outline.Oval(0.15, 0.12, 16), 0.014, Grape.Light(0.2f).Satin);
            k.Puff(V(side * 0.12, -0.09, -0.01), Outline.Oval(0.1, 0.08, 14), 0.014, Pink.Satin);
            k.Ball(V(side * 0.19, 0.06, 0.014), 0.03, White);
        }
    }

    // Gold behind every feather, so that the wings stand out on a white coat too.
    private static void AngelWings(Kit k)
    {
        var gold = Sun.Shiny;
        foreach (int side in BothSides)
        {
            using var _ = k.At(V(side * 0.03, 0.05, -0.04), side * 18, -12, side * -58, 1.25f);
            for (int i = 0; i < 4; i++)
            {
                // Each feather lies farther out, lower and farther back than the one before, and
                // is narrower: from x 0.07 and height 0.05 at i = 0 to x 0.22 and height 0.032 at
                // i = 3.
                var feather = V(side * (0.07 + i * 0.05), -0.01 * i, -0.012 * i);
                var size = V(0.07, 0.05 - i * 0.006, 0.022);
                k.Ball(feather, size, White.Satin);
                // The gold copy is 0.012 larger in width and height but not in depth, and sits
                // 0.012 farther back, so it shows as a rim and does not cover the white.
                k.Ball(feather + V(side * 0.012, -0.012, -0.012), size + V(0.012, 0.012, 0), gold);
            }
            k.Ball(V(side * 0.12, 0.045, 0), V(0.11, 0.035, 0.025), White.Satin);
            k.Capsule(V(side * 0.02, 0.06, -0.01), V(side * 0.24, 0.06, -0.01), 0.014, gold);
        }
    }
}
