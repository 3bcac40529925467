namespace Nilowise.Content;

/// <summary>Paint on roads and courts, centred on the origin and just above it.</summary>
public static class Markings
{
    const double Lift = 0.012, LineWidth = 0.1;

    /// <summary>A crossing of a road that runs along X.</summary>
    public static void Zebra(Kit k, double roadWidth) => Across(k, roadWidth - 0.9, 0.62, Outline.Rect(2, 0.34, 0.1, 2), White);

    /// <summary>A centre line along X.</summary>
    public static void Dashes(Kit k, double length) =>
        Fences.Posts(k, length - 0.9, 1.7, _ => k.Mark(V(0, Lift, 0), Outline.Rect(0.9, 0.14, 0.07, 2), Sun.Light(0.35f)));

    public static void Manhole(Kit k)
    {
        k.Mark(V(0, Lift, 0), Outline.Oval(0.4, 0.4), Road.Dark(0.3f));
        k.Mark(V(0, Lift + 0.003, 0), Outline.Oval(0.32, 0.32), Road.Light(0.2f));
        k.Mark(V(0, Lift + 0.006, 0), Outline.Petals(0.22), Road.Dark(0.3f));
    }

    /// <summary>The curving marks of a pair of tracks, along X.</summary>
    public static void Tracks(Kit k, double length) => Fences.Posts(k, length, 0.3, i =>
    {
        // Both marks get the same sideways sine, so the tracks stay 1.2 apart as they wind. The
        // sine follows the index, not the position: a full wave takes about 48 steps, or some 14.5
        // units.
        foreach (int side in BothSides)
            k.Mark(V(0, Lift, side * 0.6 + 0.7 * Sin(i * 0.13f)), Outline.Rect(0.13, 0.4, 0.04, 1), Clay.Mix(Wood, 0.3f));
    });

    public static void Puddle(Kit k)
    {
        var shape = Outline.Soften(Outline.Of(-1, -0.1, -0.3, -0.6, 0.2, -0.25, 1, -0.4, 0.8, 0.5, -0.5, 0.55), 0.5);
        // The water is the mud's outline at 0.85 size and lies higher, which leaves a muddy margin
        // showing round it.
        k.Mark(V(0, Lift, 0), shape.Scale(0.85), Sky.Light(0.2f));
        k.Mark(V(0, Lift / 2, 0), shape, Clay.Mix(Wood, 0.5f));
    }

    /// <summary>A sun of coloured stones, for the middle of a square.</summary>
    public static void Mosaic(Kit k, double radius)
    {
        // An even count keeps the two colours alternating where the last ray meets the first.
        const int rays = 20;
        for (int i = 0; i < rays; i++)
        {
            // The turn about Y swings the mark below round the centre, 18 degrees a ray; it spans
            // 0.66 to 0.94 of the radius and so stays on the cream disc.
            using (k.At(V(0, Lift + 0.003, 0), i * 360f / rays))
                k.Mark(V(0, 0, radius * 0.8), Outline.Oval(0.05 * radius + 0.1, 0.14 * radius, 10), (i % 2 == 0 ? Teal : Sun).Light(0.35f));
        }
        k.Mark(V(0, Lift, 0), Outline.Oval(radius, radius, 40), Cream);
    }

    public static void Hopscotch(Kit k)
    {
        Ink[] inks = [Coral, Sun, Teal, Blue, Pink, Grape];
        // These points are the centres of the squares, not an outline. They need one ink apiece,
        // and their 0.6 steps leave gaps of 0.06 between squares 0.54 wide.
        Vector2[] squares = Outline.Of(-1.2, 0, -0.6, 0, 0, 0.3, 0, -0.3, 0.6, 0, 1.2, 0);
        for (int i = 0; i < squares.Length; i++)
            k.Mark(V(squares[i].X, Lift, squares[i].Y), Outline.Rect(0.54, 0.54, 0.1, 2), inks[i].Light(0.35f));
    }

    /// <summary>A white line round a closed outline.</summary>
    public static void Border(Kit k, Vector2[] outline)
    {
        outline = Polygon.Tidy(outline);
        // Taken from the tidied outline, so that points and directions share their indices.
        var outward = Polygon.Corners(outline).Outward;
        Vector3 At(int i, int side)
        {
            // Side 1 is the outer edge and -1 the inner, half a line width from the outline. The
            // remainder lets the last stretch end at point 0, and neighbouring stretches share
            // their corner points, so the line closes without gaps.
            var point = outline[i % outline.Length] + outward[i % outline.Length] * (float)LineWidth / 2 * side;
            return V(point.X, Lift + 0.003, point.Y);
        }
        for (int i = 0; i < outline.Length; i++)
            k.Facet(White, At(i, 1), At(i, -1), At(i + 1, -1), At(i + 1, 1));
    }

    /// <summary>A mown pitch whose goals are at the ends of X.</summary>
    public static void FootballPitch(Kit k, double length, double width)
    {
        const int stripes = 10;
        // Only even stripes are painted and the floor shows through between them. At length 20
        // they are 2 wide, centred on -9, -5, -1, 3 and 7.
        for (int i = 0; i < stripes; i += 2)
            k.Mark(V((i + 0.5) * length / stripes - length / 2, Lift / 2, 0), Outline.Rect(length / stripes, width), Grass.Mix(Leaf, 0.2f));
        Border(k, Outline.Oval(1.2, 1.2, 28));
        foreach (int side in BothSides)
        {
            // The two halves have an edge in common at x = 0, which makes the halfway line.
            Border(k, Outline.Rect(length / 2, width).Shift(side * length / 4, 0));
            // Half the box's depth of 1.8 is taken off, so its outer edge falls on the goal line.
            Border(k, Outline.Rect(1.8, 4.2).Shift(side * (length / 2 - 0.9), 0));
        }
    }

    /// <summary>A half court whose hoop is at the end of -Z.</summary>
    public static void BasketballCourt(Kit k, double width, double depth)
    {
        // An arch stands on its own zero line, so this shift puts its foot on the hoop's edge of
        // the court.
        var key = Outline.Arch(2.6, 4.3).Shift(0, -depth / 2);
        k.Mark(V(0, Lift / 2, 0), Outline.Arch(width - 1.2, depth - 1.4, 32).Shift(0, -depth / 2), Orange.Light(0.25f));
        k.Mark(V(0, Lift, 0), key, Coral.Light(0.12f));
        k.Mark(V(0, Lift + 0.003, 3 - depth / 2), Outline.Star(0.7), Sun);
        Border(k, key);
        Border(k, Outline.Arch(width - 1.2, depth - 1.4, 32).Shift(0, -depth / 2));
        Border(k, Outline.Rect(width, depth));
    }

    static void Across(Kit k, double length, double spacing, Vector2[] outline, Ink ink)
    {
        // The step is stretched to fit whole gaps: a road 6 wide gives 5.1 / 0.62, so 8 gaps and 9
        // bars about 0.64 apart.
        int gaps = (int)Math.Round(length / spacing);
        for (int i = 0; i <= gaps; i++)
            k.Mark(V(0, Lift, length * i / gaps - length / 2), outline, ink);
    }
}
