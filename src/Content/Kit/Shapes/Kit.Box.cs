namespace Nilowise.Content;

public sealed partial class Kit
{
    /// <summary>Below this, a rounded edge is too small to see at the kit's detail and is left sharp.</summary>
    const float SmallestRounding = 0.016f;

    /// <summary>
    /// A box centred on <paramref name="at"/> that fades to <paramref name="under"/> at its bottom.
    /// With <paramref name="round"/> 0 it costs twelve triangles.
    /// </summary>
    public void Box(Vector3 at, Vector3 size, double round, Ink ink, Ink? under = null)
    {
        float r = Min((float)round, Min(size.X, Min(size.Y, size.Z)) * 0.499f);
        Ink Shade(Vector3 p) => ink.Mix(under ?? ink, 0.5f - p.Y / size.Y);
        using var _ = At(at);
        if (r <= 0 || (detail < 0.8f && r * FrameScale * detail < SmallestRounding))
        {
            SharpBox(size / 2, Shade);
            return;
        }

        int steps = Math.Clamp(Sides(r) / 4, 1, 5), length = 4 * (steps + 1);
        var core = size / 2 - new Vector3(r);
        Vector3[] Ring(int side, int step) => Range(length, i =>
        {
            int corner = i / (steps + 1);
            float turn = (corner + i % (steps + 1) / (float)steps) / 4;
            var (up, wide) = SinCos(step * PI / 2 / steps);
            return V(corner < 2 ? core.X : -core.X, 0, corner is 0 or 3 ? core.Z : -core.Z) + Around(turn, r * wide,
                side * (core.Y + r * up));
        });
        Vector3[] Pole(int side) => Range(length, _ => V(0, side * size.Y / 2, 0));
        Sheet([Pole(1), .. Range(steps + 1, i => Ring(1, steps - i)), .. Range(steps + 1, i => Ring(-1, i)), Pole(-1)], (_, p) => Shade(p));
    }

    void SharpBox(Vector3 half, Func<Vector3, Ink> ink)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (int side in BothSides)
            {
                Vector3 centre = axes[axis] * half * side, u = axes[(axis + 1) % 3] * half * side, v = axes[(axis + 2) % 3] * half;
                Facet([centre - u - v, centre + u - v, centre + u + v, centre - u + v], ink);
            }
        }
    }
}
