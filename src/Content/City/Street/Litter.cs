/*
 * Draws twelve pieces of trash, one method for each, from simple solids in a Kit.
 * StreetTrash.Kinds ties these methods to item ids and bins, and uses the same drawing for the
 * model in the town and for its icon. Long round things are drawn standing up and then tipped over
 * by a 90 degree turn in k.At, so heights in their code become lengths along the ground. The lift
 * given to k.At is about the body's widest radius, which makes the thing rest on the ground rather
 * than sink into it.
 */
namespace Nilowise.Content;

/// <summary>The trash that lies about the town, each a thing a child knows from home. They lie on the ground at their origin.</summary>
internal static class Litter
{
    /// <summary>
    /// Tin is shared by the can, the battery and the light bulb, so a new shade here shows on all
    /// three.
    /// </summary>
    private static readonly Ink Peel = Sun.Satin, Bruise = Cocoa.Light(0.2f), Flesh = Cream.Mix(Sun, 0.3f), Tin = Mist.Mix(Road, 0.2f).Shiny;

    public static void BananaPeel(Kit k)
    {
        k.Ball(V(0, 0.05, 0), V(0.06, 0.05, 0.07), Peel);
        k.Capsule(V(0, 0.09, 0), V(0, 0.13, 0.02), 0.02, Bruise);
        // Three strips of peel, roughly a third of a circle apart.
        foreach (float turn in new[] { 0.05f, 0.38f, 0.7f })
        {
            var tip = Around(turn, 0.2, 0.015);
            // The strip thins from 0.035 to 0.015, and its tip is 0.015 high, so the end just
            // touches the ground.
            k.Bend(V(0, 0.05, 0), Around(turn, 0.1, 0.06), tip, 0.035, Peel, 0.015);
        }
    }

    public static void AppleCore(Kit k)
    {
        // The pairs of radius and height narrow to 0.03 at the waist and close at radius 0 on top.
        k.Lathe(default, Flesh, 0.01, 0.055, 0, 0.035, 0.05, 0.03, 0.08, 0.05, 0.13, 0.058, 0.15, 0, 0.16);
        k.Dome(V(0, 0.15, 0), V(0.065, 0.03, 0.065), Coral.Satin);
        k.Dome(V(0, 0.0, 0), V(0.06, 0.02, 0.06), Coral.Satin);
        k.Capsule(V(0, 0.16, 0), V(0.01, 0.21, 0), 0.008, Cocoa);
        k.Ball(V(0.03, 0.2, 0), V(0.03, 0.008, 0.014), Leaf);
        // The pips sit about 0.036 from the middle, outside the waist's radius of 0.03; nearer in
        // they would vanish into the flesh.
        foreach (int side in BothSides)
            k.Ball(V(side * 0.03, 0.08, 0.02), V(0.008, 0.013, 0.008), Cocoa.Dark(0.3f));
    }

    public static void FishBone(Kit k)
    {
        var bone = Cream.Satin;
        k.Capsule(V(0, 0.03, -0.16), V(0, 0.03, 0.12), 0.012, bone);
        k.Ball(V(0, 0.04, 0.17), V(0.05, 0.04, 0.07), bone);
        k.Ball(V(0.025, 0.06, 0.2), 0.012, Plum);
        using (k.At(V(0, 0.03, -0.2), 0, 0, 0))
            k.Box(default, V(0.12, 0.02, 0.06), 0.01, bone);
        // Five pairs of ribs, at -0.1 to 0.1 in steps of 0.05, all on the spine, which runs from
        // -0.16 to 0.12. Each rib leans 0.03 back towards the tail.
        for (int i = 0; i < 5; i++)
        {
            double z = -0.1 + i * 0.05;
            foreach (int side in BothSides)
                k.Capsule(V(0, 0.03, z), V(side * 0.08, 0.025, z - 0.03), 0.007, bone);
        }
    }

    public static void PlasticBottle(Kit k)
    {
        using (k.At(V(0, 0.06, 0), 0, 90, 0))
        {
            k.Lathe(default, Sky.Mix(White, 0.3f).Shiny, 0.02, 0.055, 0, 0.06, 0.05, 0.058, 0.2, 0.05, 0.24, 0.022, 0.29, 0.022, 0.31);
            k.Drum(V(0, 0.31, 0), 0.026, 0.03, 0.005, Blue.Satin);
            // The label's radius of 0.062 is a little more than the bottle's, which is at most
            // 0.06; a smaller one would be hidden inside.
            k.Drum(V(0, 0.1, 0), 0.062, 0.07, 0.004, Leaf);
        }
    }

    public static void DrinkCan(Kit k)
    {
        using (k.At(V(0, 0.045, 0), 30, 90, 0))
        {
            k.Lathe(default, Coral.Shiny, 0.01, 0.04, 0, 0.045, 0.015, 0.045, 0.13, 0.038, 0.15);
            k.Hoop(V(0, 0.15, 0), 0.034, 0.006, Tin);
            k.Hoop(V(0, 0.07, 0), 0.046, 0.012, White);
        }
    }

    public static void Newspaper(Kit k)
    {
        using (k.At(V(0, 0.02, 0), 12))
        {
            // The sheet is 0.03 thick and stands on the frame's origin, so the print is laid at
            // height 0.03, on its top face.
            k.Box(default, V(0.34, 0.03, 0.24), 0.005, Cream);
            k.Box(V(-0.02, 0.03, 0.07), V(0.22, 0.004, 0.04), 0, Plum.Light(0.3f));
            // The lines run from -0.01 to -0.115. The page ends at -0.12, so a fifth, at -0.15,
            // would hang in the air.
            for (int line = 0; line < 4; line++)
                k.Box(V(-0.06, 0.03, -0.01 - line * 0.035), V(0.16, 0.004, 0.012), 0, Road.Light(0.4f));
            k.Box(V(0.1, 0.03, -0.04), V(0.09, 0.004, 0.09), 0, Sky);
        }
    }

    public static void SnackBag(Kit k)
    {
        using (k.At(V(0, 0.03, 0), -20))
        {
            k.Box(default, V(0.16, 0.05, 0.22), 0.025, Orange.Shiny);
            k.Box(V(0, 0.0, 0.115), V(0.16, 0.02, 0.02), 0.004, Orange.Dark(0.15f));
            k.Box(V(0, 0.0, -0.115), V(0.16, 0.02, 0.02), 0.004, Orange.Dark(0.15f));
            k.Ball(V(0, 0.05, 0.01), V(0.045, 0.008, 0.045), Sun.Unlit);
        }
    }

    public static void FoamBox(Kit k)
    {
        var foam = White.Satin;
        k.Box(V(0, 0.04, 0), V(0.2, 0.07, 0.18), 0.02, foam);
        // The frame's origin is the hinge, on the top back edge of the box. The lid is drawn
        // forward from there, so the turn of 115 degrees swings it about that edge, to 25 degrees
        // past upright.
        using (k.At(V(0, 0.075, -0.09), 0, -115, 0))
            k.Box(V(0, 0.0, 0.09), V(0.2, 0.02, 0.18), 0.02, foam);
        k.Ball(V(0.03, 0.08, 0.02), V(0.06, 0.012, 0.05), Sun.Mix(Orange, 0.4f));
    }

    public static void Tissue(Kit k)
    {
        var paper = White.Mix(Blossom, 0.25f);
        k.Ball(V(0, 0.05, 0), V(0.08, 0.05, 0.07), paper);
        k.Ball(V(0.05, 0.07, 0.03), V(0.05, 0.04, 0.05), paper);
        k.Ball(V(-0.04, 0.04, -0.04), V(0.05, 0.035, 0.045), paper);
    }

    public static void Battery(Kit k)
    {
        // The parts stack end to end: the dark part to 0.07, the yellow one to 0.12, then the
        // small tin knob.
        using (k.At(V(0, 0.03, 0), 40, 90, 0))
        {
            k.Drum(default, 0.03, 0.07, 0.004, Plum.Light(0.1f).Satin);
            k.Drum(V(0, 0.07, 0), 0.03, 0.05, 0.004, Sun.Satin);
            k.Drum(V(0, 0.12, 0), 0.011, 0.012, 0.003, Tin);
        }
    }

    public static void LightBulb(Kit k)
    {
        // The lift matches the glass, 0.055 at its widest, not the metal foot, which is thinner
        // and so stays clear of the ground.
        using (k.At(V(0, 0.055, 0), -30, 90, 0))
        {
            k.Lathe(default, Tin, 0.005, 0.022, 0, 0.026, 0.05);
            k.Lathe(V(0, 0.05, 0), Haze.Shiny, 0.01, 0.028, 0, 0.05, 0.05, 0.055, 0.09, 0.03, 0.13, 0, 0.135);
            k.Bend(V(-0.012, 0.06, 0), V(0, 0.11, 0), V(0.012, 0.06, 0), 0.004, Orange);
        }
    }

    public static void SprayCan(Kit k)
    {
        using (k.At(V(0, 0.045, 0), 70, 90, 0))
        {
            k.Lathe(default, Grape.Shiny, 0.01, 0.042, 0, 0.045, 0.02, 0.045, 0.17, 0.03, 0.2);
            k.Drum(V(0, 0.19, 0), 0.022, 0.04, 0.006, White);
            k.Box(V(0, 0.09, 0.045), V(0.05, 0.05, 0.004), 0, Sun);
        }
    }
}
