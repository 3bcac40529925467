namespace Nilowise.Content.Pets;

/// <summary>Features placed on the skin of a round head, so that every kind of animal gets the same soft toy face.</summary>
internal readonly record struct PetFace(Vector3 Centre, Vector3 Radii)
{
    public static readonly Ink Iris = Plum.Shiny;

    /// <summary>The point of the skull's front at a fraction of its half-width <paramref name="u"/> and half-height <paramref name="v"/>.</summary>
    public Vector3 On(double u, double v, double lift = 0)
    {
        double z = Math.Sqrt(Math.Max(0.05, 1 - u * u - v * v));
        var normal = Vector3.Normalize(V(u / Radii.X, v / Radii.Y, z / Radii.Z));
        return Centre + V(Radii.X * u, Radii.Y * v, Radii.Z * z) + normal * (float)lift;
    }

    /// <summary>The yaw and pitch that lay something flat on the skull at that point.</summary>
    public (float Yaw, float Pitch) Facing(double u, double v)
    {
        var point = On(u, v) - Centre;
        var normal = Vector3.Normalize(point / (Radii * Radii));
        return (Atan2(normal.X, normal.Z) / Kit.Deg, -Asin(normal.Y) / Kit.Deg);
    }

    public void Eyes(Kit k, double u, double v, double size, Ink? iris = null)
    {
        foreach (int side in BothSides)
        {
            var (yaw, pitch) = Facing(side * u, v);
            using var _ = k.At(On(side * u, v, -size * 0.25), yaw, pitch);
            k.Ball(default, V(size, size * 1.18, size * 0.55), iris ?? Iris);
            if (!k.IsCoarse)
            {
                k.Ball(V(side * size * 0.32, size * 0.42, size * 0.42), size * 0.3, White.Unlit);
                k.Ball(V(-side * size * 0.3, -size * 0.38, size * 0.44), size * 0.14, White.Unlit);
            }
        }
    }

    public void Blush(Kit k, double u, double v, double size)
    {
        if (k.IsCoarse)
            return;
        foreach (int side in BothSides)
        {
            var (yaw, pitch) = Facing(side * u, v);
            using var _ = k.At(On(side * u, v, -size * 0.12), yaw, pitch);
            k.Ball(default, V(size * 1.3, size * 0.8, size * 0.22), Pink.Light(0.35f).Unlit);
        }
    }

    /// <summary>A smile, or a little "w" under a nose.</summary>
    public void Smile(Kit k, Vector3 at, double width, Ink ink)
    {
        foreach (int side in BothSides)
            k.Bend(at, at + V(side * width * 0.5, -width * 0.45, -width * 0.08), at + V(side * width, -width * 0.1, -width * 0.2), width * 0.09, ink);
    }
}
