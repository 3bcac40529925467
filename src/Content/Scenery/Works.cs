/*
 * Builds the props of a building site from boxes, capsules, drums and turned profiles added to the
 * Kit. Most methods stand alone, but the crane comes in two models so that the jib can turn on its
 * tower, and Scaffold sets PaintTins on its upper boards. Stacks are laid out by integer division
 * and remainder on a single counter, so the order of those operations decides row, column and
 * layer. Frames opened with k.At nest, and each lasts until its using ends.
 */
namespace Nilowise.Content;

/// <summary>Things of a building site.</summary>
public static class Works
{
    /// <summary>
    /// The masts end at this height and the bays divide it, (4 - 0.35) / 5 = 0.73 each, so a new
    /// value stretches the lattice. The jib is modelled from its own origin and has to be placed at
    /// this height.
    /// </summary>
    public const float CraneHeight = 4;

    static readonly Ink Brick = Coral.Mix(Clay, 0.25f);

    public static void CraneTower(Kit k)
    {
        const int bays = 5;
        const float half = 0.42f, foot = 0.35f, bay = (CraneHeight - foot) / bays;
        k.Box(V(0, 0.15, 0), V(1.7, 0.5, 1.7), 0.1, Mist);
        for (int face = 0; face < 4; face++)
        {
            // Each quarter turn adds one corner mast and the bracing of one face, so four passes
            // close the tower without doubling a mast.
            using var _ = k.At(default, face * 90);
            k.Capsule(V(half, foot, half), V(half, CraneHeight, half), 0.08, Sun.Satin);
            // Even bays cross from +half to -half and odd ones back, so each brace starts where
            // the last one ended and the fifth stops at the top of the masts.
            for (int i = 0; i < bays; i++)
                k.Capsule(V(i % 2 == 0 ? half : -half, foot + i * bay, half), V(i % 2 == 0 ? -half : half, foot + (i + 1) * bay, half),
                    0.045, Orange);
        }
    }

    /// <summary>The cab and the jib, which reaches along +X, with a load hanging from it. It turns on top of the tower.</summary>
    public static void CraneJib(Kit k)
    {
        k.Box(V(0, 0.4, 0.1), V(1.2, 0.95, 1.2), 0.2, Orange.Satin);
        Facade.Pane(k, V(0, 0.45, 0.66), 0.66, 0.42, White);
        k.Box(V(-1.5, 0.5, 0), V(0.8, 0.7, 0.7), 0.1, Road);
        k.Capsule(V(-1.6, 0.95, 0), V(4.2, 0.95, 0), 0.08, Sun.Satin);
        k.Capsule(V(0, 0.45, 0), V(4.4, 0.45, 0), 0.08, Sun.Satin);
        // The struts zigzag between the two chords at 0.95 and 0.45: even ones go down, odd ones
        // up. Nine steps of 0.42 from 0.6 end at 4.38, just short of the lower chord's tip.
        for (int i = 0; i < 9; i++)
            k.Capsule(V(0.6 + i * 0.42, 0.95 - i % 2 * 0.5, 0), V(1.02 + i * 0.42, 0.45 + i % 2 * 0.5, 0), 0.045, Orange);
        k.Capsule(V(3.6, 0.45, 0), V(3.6, -0.55, 0), 0.025, Navy);
        k.Ball(V(3.6, -0.55, 0), 0.15, Coral.Shiny);
        k.Put(3.6, 0, load => RoofSigns.Armchair(load, Teal), Facing.North, y: -1.65);
    }

    /// <summary>Brick walls, half up, under bare rafters: 4.6 wide and 3.2 deep, with the front wall on the origin.</summary>
    public static void HalfBuiltHouse(Kit k)
    {
        k.Box(V(0, 0.05, -1.6), V(4.8, 0.3, 3.4), 0.08, Mist);
        k.Box(V(0, 1.1, -3), V(4.4, 2, 0.3), 0.05, Brick.Light(0.1f));
        foreach (int side in BothSides)
            k.Box(V(side * 2.1, 0.8, -1.6), V(0.3, 1.3, 2.8), 0.05, Brick);
        for (int row = 0; row < 6; row++)
        {
            // Bricks are laid from the right in steps of 0.62, a brick of 0.59 and its joint, with
            // odd rows shifted by 0.15. The left limit moves in by 0.5 a row, which leaves a
            // stepped, unfinished edge: row 5 has only 1.75, 1.13 and 0.51.
            for (double x = 1.9 - row % 2 * 0.15; x > row * 0.5 - 2.2; x -= 0.62)
            {
                // Leaves the doorway free around x = -0.3. In row 0 the bricks at 0.04 and -0.58
                // drop out and five remain.
                if (Math.Abs(x + 0.3) > 0.6)
                    k.Box(V(x, 0.34 + row * 0.29, -0.2), V(0.59, 0.27, 0.32), 0.04, Brick.Light(Noise.At(P(x, row)) * 0.25f));
            }
        }
        for (int i = 0; i < 3; i++)
        {
            using var _ = k.At(V(0, 0, -0.45 - i * 1.25));
            k.Box(V(0, 2.2, 0), V(4.5, 0.16, 0.14), 0.03, Wood.Light(0.3f));
            foreach (int side in BothSides)
            {
                k.Box(V(side * 2.1, 1.2, 0), V(0.17, 2.1, 0.17), 0.03, Wood.Light(0.2f));
                // Half of 2.8 at 29 degrees lifts the inner end by 0.68 to 3.48, which is the
                // height of the ridge beam below. Angle, length and ridge have to change together.
                using (k.At(V(side * 1.15, 2.8, 0), 0, 0, side * -29))
                    k.Box(default, V(2.8, 0.16, 0.16), 0.03, Wood.Light(0.2f));
            }
        }
        k.Box(V(0, 3.48, -1.7), V(0.18, 0.18, 3), 0.03, Wood);
    }

    /// <summary>Two lifts of poles and boards, 2 wide.</summary>
    public static void Scaffold(Kit k)
    {
        // The remainder picks the side in X and the division the side in Z, so 0 to 3 give the
        // four corners.
        for (int i = 0; i < 4; i++)
            k.Capsule(V(i % 2 * 1.8 - 0.9, 0, i / 2 * 0.6 - 0.3), V(i % 2 * 1.8 - 0.9, 2.5, i / 2 * 0.6 - 0.3), 0.055, Blue.Satin);
        for (int lift = 1; lift <= 2; lift++)
        {
            k.Box(V(0, lift, 0), V(2.1, 0.09, 0.6), 0.03, Cream);
            k.Capsule(V(-0.9, lift - 0.9, 0.3), V(0.9, lift - 0.1, 0.3), 0.04, Blue.Satin);
        }
        k.Put(0.4, 0, PaintTins, Facing.North, 0.8f, y: 2.04);
    }

    public static void PaintTins(Kit k)
    {
        Ink[] inks = [Pink, Teal, Sun];
        for (int i = 0; i < inks.Length; i++)
        {
            var foot = V(i * 0.36 - 0.36, 0, i % 2 * 0.2);
            k.Drum(foot, 0.17, 0.3, 0.02, White);
            // The colour band is 0.006 wider than the tin and the paint lies 0.005 above its rim,
            // so that neither shares a surface with the white drum.
            k.Drum(foot + V(0, 0.08, 0), 0.176, 0.14, 0, inks[i]);
            k.Mark(foot + V(0, 0.305, 0), Outline.Oval(0.13, 0.13, 10), inks[i].Shiny);
        }
    }

    /// <summary>Blue and white boards along X.</summary>
    public static void Hoarding(Kit k, double length) => Fences.Posts(k, length - 0.8, 0.8,
        i => k.Box(V(0, 0.7, i % 2 * 0.03), V(0.82, 1.5 + i % 2 * 0.1, 0.1), 0.04, i % 2 == 0 ? Sky.Mix(Blue, 0.45f) : White));

    public static void Barrel(Kit k, Ink ink)
    {
        k.Drum(default, 0.33, 0.8, 0.05, ink.Satin);
        k.Drum(V(0, 0.3, 0), 0.345, 0.2, 0.02, White);
        k.Mark(V(0, 0.805, 0), Outline.Oval(0.25, 0.25, 12), ink.Dark(0.3f));
    }

    public static void Cabin(Kit k)
    {
        Facade.Block(k, 3.4, 2.2, 2.2, Sky.Light(0.2f), Navy.Mix(Blue, 0.6f));
        Facade.Door(k, V(0.8, 0, 0), Orange);
        Facade.Pane(k, V(-0.7, 1.3, 0), 1.1, 0.7, White);
        // The dome, a flat brim pushed forward and a narrow ridge standing 0.07 above the crown
        // make a giant hard hat on the roof.
        k.Dome(V(0, 2.42, -1), V(0.7, 0.7, 0.75), Sun.Shiny);
        k.Ball(V(0, 2.45, -0.82), V(0.82, 0.08, 1), Sun.Shiny);
        k.Ball(V(0, 2.55, -1), V(0.14, 0.64, 0.76), Sun.Dark(0.1f).Shiny);
    }

    public static void Bricks(Kit k)
    {
        k.Box(V(0, 0.07, 0), V(1.4, 0.14, 1), 0.03, Wood.Light(0.2f));
        // Layers of four, four and two: i / 4 is the layer, i % 2 the column and i / 2 % 2 the
        // row. Brick 9 lies in layer 2, column 1, row 0.
        for (int i = 0; i < 10; i++)
            k.Box(V(i % 2 * 0.6 - 0.3, 0.28 + i / 4 * 0.27, i / 2 % 2 * 0.42 - 0.21), V(0.57, 0.25, 0.39), 0.04,
                Brick.Light(i * 7 % 4 * 0.07f));
    }

    public static void Pipes(Kit k)
    {
        // The centres lie at least 0.81 apart and the pipes are 0.8 thick, so they nearly touch
        // without cutting into each other.
        foreach (var (x, y) in new[] { (-0.42, 0.4), (0.42, 0.4), (0, 1.1) })
        {
            // The profile runs up the outside and back down the inside, which makes a hollow tube.
            // The quarter turn lays it along Z from -0.8 to 0.8.
            using (k.At(V(x, y, -0.8), 0, 90))
                k.Lathe(default, Sky.Mix(Mist, 0.5f), 0.03, 0.28, 0, 0.4, 0, 0.4, 1.6, 0.28, 1.6, 0.28, 0);
        }
    }

    public static void Timber(Kit k)
    {
        // Layers of three, three and one, with i * 5 % 3 pushing boards out by 0, 0.2 and 0.1 so
        // that the ends look uneven.
        for (int i = 0; i < 7; i++)
            k.Box(V(i * 5 % 3 * 0.1, 0.1 + i / 3 * 0.19, i % 3 * 0.32 - 0.32), V(2.2, 0.17, 0.29), 0.03, Wood.Mix(Sun, i % 2 * 0.2f));
    }

    public static void SandHeap(Kit k)
    {
        k.Lathe(default, Sand.Mix(Sun, 0.2f), 0.45, 1.25, 0, 0.85, 0.15, 0.1, 1, 0, 0.95);
        using var _ = k.At(V(0.4, 0.55, 0.35), 0, 15, -20);
        k.Box(default, V(0.3, 0.4, 0.04), 0.02, Road);
        k.Capsule(default, V(0, 0.9, 0), 0.035, Cocoa);
        k.Capsule(V(-0.11, 0.9, 0), V(0.11, 0.9, 0), 0.04, Coral);
    }

    public static void Mixer(Kit k)
    {
        k.Box(V(0, 0.42, 0), V(0.7, 0.4, 1), 0.08, Navy.Mix(Blue, 0.5f));
        Motors.Wheels(k, 0.9, 0.22, -0.25);
        k.Capsule(V(0, 0, 0.4), V(0, 0.4, 0.35), 0.05, Mist);
        using var _ = k.At(V(0, 0.65, -0.2), 0, 42);
        // After the rim at 0.95 the profile turns back inside to a floor at 0.6, so the drum has
        // an open mouth.
        k.Lathe(default, Orange.Satin, 0.12, 0, 0, 0.42, 0, 0.52, 0.45, 0.3, 0.95, 0.24, 0.93, 0.24, 0.6, 0, 0.6);
        k.Hoop(V(0, 0.44, 0), 0.49, 0.04, White);
    }

    /// <summary>Sacks of cement on a pallet, one slumped against the stack.</summary>
    public static void CementSacks(Kit k)
    {
        k.Box(V(0, 0.07, 0), V(1.2, 0.14, 0.9), 0.03, Wood.Light(0.2f));
        for (int i = 0; i < 5; i++)
        {
            // Sacks lie in pairs with the fifth on top, and i * 7 % 5 - 2 turns them by -2, 0, 2,
            // -1 and 1 degrees, no two alike.
            using (k.At(V(i % 2 * 0.56 - 0.28, 0.24 + i / 2 * 0.2, i / 2 % 2 * 0.06 - 0.03), i * 7 % 5 - 2))
            {
                k.Box(default, V(0.52, 0.2, 0.8), 0.09, Mist.Mix(Cream, 0.4f), Mist.Dark(0.1f));
                k.Mark(V(0, 0.101, 0), Outline.Rect(0.3, 0.3, 0.06), (i % 2 == 0 ? Orange : Blue).Light(0.2f));
            }
        }
        using (k.At(V(0.78, 0.2, 0.1), 20, 0, -62))
            k.Box(default, V(0.52, 0.2, 0.8), 0.09, Mist.Mix(Cream, 0.4f), Mist.Dark(0.1f));
    }

    /// <summary>Hollow concrete blocks, stacked in rows across each other.</summary>
    public static void Blocks(Kit k)
    {
        for (int row = 0; row < 3; row++)
        {
            using var _ = k.At(V(0, row * 0.26, 0), row % 2 * 90);
            for (int i = 0; i < 3 - row / 2; i++)
            {
                // Only row 2 has row / 2 = 1: it holds two blocks, and the shift of 0.21 centres
                // them at -0.21 and 0.21.
                var at = V(i * 0.42 - 0.42 + row / 2 * 0.21, 0.13, 0);
                k.Box(at, V(0.4, 0.24, 0.8), 0.03, Mist.Mix(Road, 0.25f), Mist.Mix(Road, 0.45f));
                foreach (int side in BothSides)
                    k.Mark(at + V(0, 0.121, side * 0.19), Outline.Rect(0.24, 0.24, 0.04), Road.Dark(0.15f));
            }
        }
    }
}
