/*
 * Builds toy vehicles from boxes, capsules and decals in a Kit, with the ground at height 0 and
 * the front at +Z. Ambulance, FireEngine and Tipper add a rear body to the chassis, cab and wheels
 * that Truck lays out from the length alone. Car and Bus combine Nose and Wheels with bodies of
 * their own, and Digger borrows only the cab. Positions are measured from the vehicle's middle, so
 * a changed length has to be carried into the offsets of whatever the caller adds.
 */
namespace Nilowise.Content;

/// <summary>Toy vehicles, centred on the origin, that drive towards +Z.</summary>
public static class Motors
{
    static readonly Ink Glass = Sky.Mix(Blue, 0.35f).Shiny, Tyre = Plum.Light(0.12f);

    /// <summary>1.4 wide, 2.6 long.</summary>
    public static void Car(Kit k, Ink paint)
    {
        k.Box(V(0, 0.55, 0), V(1.4, 0.62, 2.6), 0.28, paint.Satin, paint.Dark(0.2f));
        // The cab's floor is sunk 0.14 into the body, whose top is at 0.86. Its own top is then
        // 0.72 + 0.72 = 1.44, the height of the roof panel below. That panel sits at -0.3 rather
        // than -0.2, because the windscreen slopes more than the back and moves the middle of the
        // cab's top 0.1 rearwards.
        Cab(k, V(0, 0.72, -0.2), 1.24, 1.75, 0.72, White);
        k.Box(V(0, 1.44, -0.3), V(1.16, 0.14, 1.3), 0.07, paint.Satin);
        Facade.OnSides(k, 1.24, -0.28, () => k.Decal(V(0, 1.1, 0.02), Outline.Rect(0.08, 0.46), White));
        Nose(k, 1.4, 1.3, 0.6);
        Wheels(k, 1.4, 0.3, 0.8, -0.8);
    }

    /// <summary>1.6 wide, 3.1 long.</summary>
    public static void Ambulance(Kit k)
    {
        k.Box(V(0, 1.1, -0.55), V(1.6, 1.5, 1.95), 0.22, White.Satin);
        Truck(k, 3.1, White, Teal);
        // The lights follow the cab: 0.63 is half the length less 0.92, and FireEngine's 0.93
        // comes from 3.7 in the same way. At 1.7 they are sunk slightly into the cab's top at
        // 1.62.
        Lights(k, V(0, 1.7, 0.63));
        k.Mark(V(0, 1.86, -0.65), Outline.Plus(0.42), Leaf);
        Facade.OnSides(k, 1.6, -0.55, () =>
        {
            k.Decal(V(0, 1.26, 0.01), Outline.Oval(0.38, 0.38), Blue);
            k.Decal(V(0, 1.26, 0.02), Outline.Plus(0.25), White);
        });
    }

    /// <summary>1.6 wide, 3.7 long.</summary>
    public static void FireEngine(Kit k)
    {
        k.Box(V(0, 0.98, -0.6), V(1.6, 1.1, 2.45), 0.18, Coral.Satin);
        Truck(k, 3.7, Coral, Cream);
        Lights(k, V(0, 1.7, 0.93));
        Facade.OnSides(k, 1.6, -0.6, () =>
        {
            k.Decal(V(0.5, 1.08, 0.01), Outline.Rect(0.8, 0.5, 0.08), Mist);
            // A hoop lies flat by default, so a quarter turn stands this coil up against the side.
            using (k.At(V(-0.5, 1.08, 0), 0, 90))
                k.Hoop(default, 0.2, 0.09, Sun);
        });
        // The ladder's frame lasts to the end of the method, so anything that should stay level
        // goes before it. The tilt lifts the front of the rails about 0.16 above the pivot and
        // drops the rear about 0.15.
        using var _ = k.At(V(0, 1.72, -0.6), 0, -7);
        foreach (int side in BothSides)
            k.Capsule(V(side * 0.3, 0, -1.2), V(side * 0.3, 0, 1.3), 0.06, White);
        for (int i = -3; i <= 3; i++)
            k.Box(V(0, 0, i * 0.34), V(0.6, 0.06, 0.07), 0, White);
    }

    /// <summary>1.7 wide, 4.2 long.</summary>
    public static void Bus(Kit k, Ink paint)
    {
        k.Box(V(0, 1.08, 0), V(1.7, 1.65, 4.2), 0.28, paint.Satin, paint.Dark(0.2f));
        k.Box(V(0, 1.9, 0), V(1.4, 0.18, 3.7), 0.09, White);
        // The front face is at 4.2 / 2 = 2.1, and the pane lies 0.01 ahead of it to stay visible.
        k.Decal(V(0, 1.35, 2.11), Outline.Rect(1.2, 0.6, 0.12), Glass, Sky);
        Facade.OnSides(k, 1.7, 0, () =>
        {
            k.Decal(V(0, 0.85, 0.01), Outline.Rect(3.6, 0.12), White);
            Fences.Posts(k, 2.85, 0.95, _ => k.Decal(V(0, 1.35, 0.01), Outline.Rect(0.78, 0.54, 0.12), Glass, Sky));
        });
        Nose(k, 1.7, 2.1, 0.72);
        Wheels(k, 1.7, 0.36, 1.3, -1.3);
    }

    /// <summary>A three-wheeled taxi, 1.3 wide and 2.3 long.</summary>
    public static void TukTuk(Kit k)
    {
        k.Box(V(0, 0.5, -0.35), V(1.3, 0.55, 1.5), 0.2, Blue.Satin);
        k.Box(V(0, 0.62, 0.7), V(0.85, 0.7, 0.75), 0.3, Sun.Satin);
        k.Box(V(0, 0.9, -0.85), V(1.1, 0.55, 0.25), 0.1, Coral);
        k.Box(V(0, 1.2, 0.78), V(0.75, 0.6, 0.07), 0.03, Glass);
        // The square of i arches the canopy, from 1.62 in the middle to 1.572 at the ends. Panels
        // are 0.5 long but 0.4 apart, so they overlap. The test for 0 also holds for negative i,
        // where i % 2 gives -1 for odd panels.
        for (int i = -2; i <= 2; i++)
            k.Box(V(0, 1.62 - i * i * 0.012, i * 0.4 - 0.08), V(1.3, 0.22, 0.5), 0.1, i % 2 == 0 ? Pink.Satin : White);
        k.Ball(V(0, 0.72, 1.07), V(0.14, 0.14, 0.07), Cream.Unlit);
        foreach (int side in BothSides)
        {
            k.Capsule(V(side * 0.56, 0.7, -0.98), V(side * 0.56, 1.55, -0.98), 0.035, White);
            k.Capsule(V(side * 0.38, 0.8, 0.78), V(side * 0.42, 1.55, 0.76), 0.035, White);
        }
        Wheels(k, 1.3, 0.27, -0.55);
        // With a width of 0.2 the two wheels start 0.08 past the middle and run through each
        // other, so they read as a single front wheel 0.36 wide with a cap on either side.
        Wheels(k, 0.2, 0.27, 0.85);
    }

    /// <summary>1.7 wide; its bucket reaches 2.7 ahead.</summary>
    public static void Digger(Kit k)
    {
        foreach (int side in BothSides)
        {
            k.Box(V(side * 0.62, 0.26, 0), V(0.46, 0.52, 2.1), 0.25, Tyre);
            for (int i = -1; i <= 1; i++)
                k.Ball(V(side * 0.85, 0.26, i * 0.62), V(0.05, 0.16, 0.16), Mist);
        }
        k.Box(V(0, 0.78, -0.1), V(1.5, 0.55, 1.8), 0.18, Sun.Satin);
        Cab(k, V(0, 0.95, -0.15), 1.15, 1.25, 0.85, Sun);
        // Both arms share the joint at (0, 2, 1.5) and the thickness 0.14 there, so move or resize
        // them together.
        k.Capsule(V(0, 0.9, 0.6), V(0, 2, 1.5), 0.17, Orange.Satin, 0.14);
        k.Capsule(V(0, 2, 1.5), V(0, 0.9, 2.3), 0.14, Sun.Satin, 0.1);
        // The quarter turn sends the outline's -X forwards, so its point at -0.42 reaches 2.3 +
        // 0.42 = 2.72 ahead.
        using (k.At(V(0, 0.55, 2.3), 90))
            k.Slab(default, Outline.Soften(Outline.Of(0, 0.42, -0.42, 0.1, -0.2, -0.4, 0.5, -0.3), 0.2), 0.8, 0.05, Road);
    }

    /// <summary>1.6 wide, 3.3 long, loaded with sand.</summary>
    public static void Tipper(Kit k)
    {
        k.Box(V(0, 1.08, -0.7), V(1.62, 0.75, 1.9), 0.12, Blue.Satin);
        // The heap starts at 1.42, just under the body's top at 1.455, so its lower edge is
        // hidden.
        k.Dome(V(0, 1.42, -0.7), V(0.68, 0.42, 0.82), Sand.Mix(Sun, 0.2f));
        Facade.OnSides(k, 1.62, -0.7, () => Fences.Posts(k, 1.2, 0.4, _ => k.Decal(V(0, 1.08, 0.01), Outline.Rect(0.12, 0.48), Sky)));
        Truck(k, 3.3, Orange, Navy);
    }

    /// <summary>1.3 long, on its stand.</summary>
    public static void Bicycle(Kit k, Ink paint)
    {
        foreach (int end in BothSides)
        {
            using (k.At(V(0, 0.28, end * 0.4), 0, 0, 90))
                k.Hoop(default, 0.23, 0.05, Tyre);
        }
        // One tube bends through rear hub, saddle, pedals, handlebar stem and front hub, so the
        // frame has no joints to line up.
        k.Tube([V(0, 0.28, -0.4), V(0, 0.62, -0.2), V(0, 0.28, 0), V(0, 0.64, 0.3), V(0, 0.28, 0.4)], 0.04, paint.Satin);
        k.Capsule(V(0, 0.6, 0.3), V(0, 0.82, 0.26), 0.035, White);
        k.Capsule(V(-0.22, 0.82, 0.26), V(0.22, 0.82, 0.26), 0.04, White);
        k.Ball(V(0, 0.68, -0.2), V(0.1, 0.05, 0.15), Cocoa);
        k.Box(V(0, 0.68, 0.46), V(0.3, 0.2, 0.22), 0.04, Clay);
    }

    /// <summary>Pairs of wheels at the given distances along Z.</summary>
    public static void Wheels(Kit k, double width, double radius, params double[] axles)
    {
        foreach (int side in BothSides)
        {
            foreach (double z in axles)
            {
                // The roll points local Y away from the vehicle, so the drum lies on its side with
                // its cap outwards. Lifting it by its radius rests the tyre on the ground. At
                // width 1.4 a wheel spans 0.52 to 0.78, which is 0.08 beyond the body.
                using var _ = k.At(V(side * (width / 2 - 0.18), radius, z), 0, 0, -side * 90);
                k.Drum(default, radius, 0.26, 0.08, Tyre);
                k.Dome(V(0, 0.25, 0), V(radius * 0.52, 0.06, radius * 0.52), Sun.Satin);
            }
        }
    }

    /// <summary>
    /// Everything at the front is placed back from half the length, and the rear axle mirrors the
    /// front one: a length of 3.1 puts them at 0.83 and -0.83.
    /// </summary>
    static void Truck(Kit k, double length, Ink paint, Ink skirt)
    {
        double front = length / 2;
        k.Box(V(0, 0.48, 0), V(1.66, 0.44, length), 0.2, skirt.Satin);
        k.Box(V(0, 0.72, front - 0.7), V(1.54, 0.6, 1.36), 0.22, paint.Satin);
        Cab(k, V(0, 0.92, front - 0.88), 1.46, 1.25, 0.7, paint);
        Nose(k, 1.56, front, 0.76);
        Wheels(k, 1.66, 0.34, front - 0.72, 0.72 - front);
    }

    static void Lights(Kit k, Vector3 at)
    {
        foreach (int side in BothSides)
            k.Box(at + V(side * 0.24, 0, 0), V(0.42, 0.22, 0.26), 0.1, (side > 0 ? Coral : Blue).Shiny);
    }

    /// <summary>A cabin with a sloping windscreen, standing on <paramref name="floor"/>.</summary>
    static void Cab(Kit k, Vector3 floor, double width, double length, double height, Ink paint)
    {
        double half = length / 2, rake = height * 0.42;
        // The profile is drawn with X as the vehicle's length, and the turn by -90 below sends
        // that X to +Z. The front edge leans back by the full rake, the rear edge forward by a
        // third of it.
        var side = Outline.Of(-half, 0, half, 0, half - rake, height, -half + rake / 3, height);
        using var _ = k.At(floor);
        using (k.At(default, -90))
        {
            k.Slab(default, Outline.Soften(side, 0.16), width, 0.1, paint.Satin);
            var window = Outline.Soften(Array.ConvertAll(side, p => p * P(0.76, 0.56) + P(-0.03, height * 0.24)), 0.08);
            // The pane passes right through the cab and is 0.02 wider, so it shows 0.01 proud on
            // both sides.
            k.Slab(default, window, width + 0.02, 0, Glass);
        }
        // The windscreen leans by the arctangent of 0.42, about 23 degrees, because the front edge
        // retreats 0.42 for each unit of height. Taking 0.52 of both height and rake keeps its
        // centre on that slope, and 0.012 lifts it clear. Change the 0.42 here and in rake
        // together.
        using (k.At(V(0, height * 0.52, half - rake * 0.52 + 0.012), 0, -Atan(0.42f) / Deg))
            k.Decal(default, Outline.Rect(width - 0.26, height * 0.6, 0.1), Glass, Sky.Light(0.3f));
    }

    /// <summary>
    /// Front also serves as the distance to the rear, so the body must be centred along Z: for 1.3
    /// the headlights sit at 1.25 and the tail lights at -1.27.
    /// </summary>
    static void Nose(Kit k, double width, double front, double height)
    {
        k.Box(V(0, 0.34, front), V(width - 0.1, 0.17, 0.2), 0.08, Mist);
        foreach (int side in BothSides)
        {
            k.Ball(V(side * width * 0.29, height, front - 0.05), V(0.14, 0.13, 0.08), Sun.Light(0.45f).Unlit);
            k.Ball(V(side * width * 0.3, height, 0.03 - front), V(0.12, 0.08, 0.06), Coral.Unlit);
        }
    }
}
