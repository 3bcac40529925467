/*
 * Draws the bodies, wheels and trimmings of the wheelchair and the ambulance into a Kit. Parts
 * that must move by themselves, such as wheels, pennant and beacons, have their own methods and
 * are modelled round the point they turn or scale about. Rides places them with the radius and
 * height constants, so a change to a shape here has to agree with its constant. Front is towards
 * positive Z.
 */
using Nilowise.Content.Clips;

namespace Nilowise.Content;

/// <summary>Wheels are centred on their hubs and turn about X.</summary>
internal static class RideModels
{
    public const float SpokedRadius = 0.32f, CastorRadius = 0.08f, TyreRadius = 0.29f, RoofHeight = 1.3f;

    private static readonly Ink Rubber = Plum.Light(0.12f);

    public static void Wheelchair(Kit k)
    {
        // The cushion is 0.1 thick and centred 0.05 below SeatHeight, so its top is exactly where
        // the rider sits.
        k.Box(V(0, PersonAnimator.SeatHeight - 0.05, 0), V(0.54, 0.1, 0.46), 0.045, Blue.Satin);
        k.Box(V(0, 0.62, -0.25), V(0.52, 0.4, 0.08), 0.04, Blue.Satin);
        // The backrest's rear face is at -0.25 - 0.04 = -0.29. The heart is turned to face
        // backwards and sits 0.005 behind that, clear of the surface.
        using (k.At(V(0, 0.62, -0.295), 180))
            k.Decal(default, Outline.Heart(0.12), White);
        k.Box(V(0, 0.11, 0.33), V(0.5, 0.04, 0.26), 0.02, Navy.Satin);
        foreach (int side in BothSides)
        {
            double x = side * 0.27;
            k.Tube([V(x, 0.9, -0.3), V(x, 0.82, -0.25), V(x, 0.3, -0.22), V(x, 0.3, 0.22), V(x, 0.13, 0.34)], 0.028, Mist.Shiny);
            k.Capsule(V(x, 0.9, -0.3), V(x, 0.91, -0.46), 0.04, Coral.Satin);
        }
    }

    /// <summary>
    /// The foot of the pole is the origin, so the turns that Rides animates swing the flag about
    /// its foot. The quarter turn makes the tip trail backwards.
    /// </summary>
    public static void Pennant(Kit k)
    {
        k.Capsule(default, V(0, 1, -0.2), 0.014, White);
        using (k.At(V(0, 0.88, -0.18), 90))
            k.Slab(default, Outline.Of(0, -0.13, 0.38, 0, 0, 0.13), 0.02, 0, Orange);
    }

    public static void SpokedWheel(Kit k)
    {
        // The wheel is drawn lying flat and rolled upright here, which puts its axle along X.
        using var _ = k.At(default, 0, 0, 90);
        // The ring's middle is drawn in by its own thickness, 0.285 + 0.035 = 0.32, so the rubber
        // ends at SpokedRadius and touches the ground.
        k.Hoop(default, SpokedRadius - 0.035, 0.035, Rubber);
        k.Hoop(default, SpokedRadius - 0.075, 0.02, White);
        k.Ball(default, 0.06, Coral.Shiny);
        for (int i = 0; i < 5; i++)
            k.Capsule(default, Around(i / 5.0, SpokedRadius - 0.07), 0.015, Sun, 0.03);
    }

    public static void Castor(Kit k)
    {
        k.Ball(default, V(0.035, CastorRadius, CastorRadius), Rubber);
        // The hub is 0.007 wider than the rubber on each side, or it would be hidden inside.
        k.Ball(default, V(0.042, 0.04, 0.04), Sun);
    }

    public static void Tyre(Kit k)
    {
        foreach (int side in BothSides)
        {
            // Each half is drawn outwards from the hub with its own cap and star, so one model
            // serves the left and the right of the vehicle. The halves overlap by 0.06 past the
            // middle, which leaves no gap.
            using var _ = k.At(default, 0, 0, side * 90);
            k.Drum(V(0, -0.06, 0), TyreRadius, 0.19, 0.07, Rubber);
            k.Dome(V(0, 0.125, 0), V(0.18, 0.03, 0.18), Sun.Satin);
            k.Mark(V(0, 0.16, 0), Outline.Star(0.14), Coral);
        }
    }

    /// <summary>Child-sized and open at the top, with a box behind that is low enough to see the driver over.</summary>
    public static void Ambulance(Kit k)
    {
        k.Box(V(0, 0.38, -0.2), V(1.26, 0.36, 2.5), 0.16, Teal.Satin);
        // The top of this box is 0.88 + 0.42 = 1.3, which is RoofHeight. The roof mark and the
        // beacons rely on that match.
        k.Box(V(0, 0.88, -0.92), V(1.2, 0.84, 1.02), 0.18, White.Satin);
        k.Box(V(0, 0.66, 0.72), V(1.16, 0.44, 0.64), 0.2, White.Satin);
        k.Box(V(0, 0.82, -0.34), V(0.72, 0.62, 0.16), 0.07, Coral.Satin);
        // The seat follows DriverLift and SeatHeight, with its top 0.01 above their sum, so it
        // moves along when either changes.
        k.Box(V(0, Seats.DriverLift + PersonAnimator.SeatHeight - 0.05, -0.06), V(0.66, 0.12, 0.5), 0.05, Coral.Satin);
        k.Box(V(0, 0.3, 1.05), V(1.14, 0.15, 0.18), 0.07, Mist);
        k.Mark(V(0, RoofHeight + 0.01, -1.1), Outline.Plus(0.22), Leaf);
        k.Mark(V(0, 0.89, 0.76), Outline.Plus(0.14), Leaf);
        using (k.At(V(0, 0.95, 0.54), 0, -25))
            k.Slab(default, Outline.Rect(0.96, 0.26, 0.1), 0.04, 0.015, Sky.Shiny);
        using (k.At(V(0, Seats.DriverLift + 0.66, 0.33), 0, -50))
        {
            k.Hoop(default, 0.18, 0.035, Navy.Satin);
            k.Capsule(V(-0.18, 0, 0), V(0.18, 0, 0), 0.025, Navy);
            k.Capsule(V(0, 0.01, 0), V(0, -0.25, 0), 0.055, Sun.Satin, 0.03);
        }
        foreach (int side in BothSides)
        {
            k.Box(V(side * 0.52, 0.64, 0.02), V(0.14, 0.32, 1.1), 0.06, White.Satin);
            k.Ball(V(side * 0.34, 0.66, 1.01), V(0.12, 0.11, 0.07), Sun.Light(0.45f).Unlit);
            k.Ball(V(side * 0.4, 0.42, -1.43), V(0.1, 0.07, 0.05), Coral.Unlit);
        }
        // The distances are half the rear box's width and depth, 1.2 / 2 and 1.02 / 2, measured
        // from its centre. The added 0.01 and 0.02 keep the cross in front of the disc and the
        // disc in front of the wall.
        foreach (var (yaw, distance) in ((float, double)[])[(90, 0.6), (180, 0.51), (270, 0.6)])
        {
            using var _ = k.At(V(0, 0.92, -0.92), yaw);
            k.Decal(V(0, 0, distance + 0.01), Outline.Oval(0.24, 0.24), Blue);
            k.Decal(V(0, 0, distance + 0.02), Outline.Plus(0.16), White);
        }
    }

    public static void Beacon(Kit k, Ink ink) => k.Dome(default, V(0.14, 0.17, 0.14), ink.Light(0.15f).Unlit, ink.Unlit);
}
