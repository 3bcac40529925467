namespace Nilowise.Content.Avatar;

// Faces are flat paint in layers a hair's breadth apart. A place on the face is (x, y) as seen from in front of it.
internal sealed partial class Tailor
{
    private const float LayerGap = 0.0022f;

    public static Vector3 OnFace(double x, double y, double lift)
    {
        var radii = Rig.SkullRadii;
        var flat = P(x / radii.X, y / radii.Y);
        var point = V(x, y, radii.Z * Sqrt(Max(0, 1 - flat.LengthSquared())));
        return point + Vector3.Normalize(point / (radii * radii)) * (float)lift;
    }

    /// <summary>An oval with as many corners as its size deserves.</summary>
    public Vector2[] Oval(double width, double height) => Outline.Oval(width, height, Steps(width > 0.035 ? 16 : 9, 5));

    /// <summary>Fills an outline, every point of which can be seen from its middle, fading to <paramref name="rim"/>.</summary>
    public void Paint(double x, double y, Vector2[] outline, int layer, Ink ink, Ink? rim = null)
    {
        int steps = Fine ? 3 : 1;
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        Vector3[] Ring(int r) => Array.ConvertAll(outline, p => Painted(P(x, y) + Vector2.Lerp(middle, p, r / (float)steps), layer));
        Kit.Sheet(Range(steps + 1, Ring), (r, _) => ink.Mix(rim ?? ink, r * r / (float)(steps * steps)), Vector3.Zero);
    }

    /// <summary>A brush stroke between two places, its middle raised by <paramref name="bow"/>.</summary>
    public void Stroke(double x0, double y0, double x1, double y1, double bow, double width, Ink ink, int layer = 2) =>
        Stroke(t => Vector2.Lerp(P(x0, y0), P(x1, y1), t) + P(0, bow * 4 * t * (1 - t)), Steps(6, 3), width, ink, layer);

    public void Stroke(Func<float, Vector2> path, int steps, double width, Ink ink, int layer)
    {
        int cap = Fine ? 4 : 1;
        var spine = new List<Vector2>();
        var edge = new List<Vector2>();
        void Add(float t, float turn)
        {
            var along = Vector2.Normalize(path(t + 0.005f) - path(t - 0.005f));
            float half = (float)width * (0.72f + 0.28f * Sin(PI * t)) * (Fine ? 1 : 1.25f);
            spine.Add(path(t));
            edge.Add(path(t) + (P(-along.Y, along.X) * Cos(turn) + along * Sin(turn)) * half);
        }
        for (int i = 0; i <= steps; i++) Add(i / (float)steps, 0);
        for (int i = 1; i < cap; i++) Add(1, PI * i / cap);
        for (int i = steps; i >= 0; i--) Add(i / (float)steps, PI);
        for (int i = 1; i < cap; i++) Add(0, PI + PI * i / cap);
        Kit.Sheet([[.. spine.Select(p => Painted(p, layer))], [.. edge.Select(p => Painted(p, layer))]], (_, _) => ink, Vector3.Zero);
    }

    private Vector3 Painted(Vector2 at, int layer) => OnFace(at.X, at.Y, 0.001 + layer * LayerGap * (Fine ? 1 : 2));
}
