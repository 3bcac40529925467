namespace Nilowise.Engine;

/// <summary>A flat or evenly sloping piece of ground in world space. It never changes, so builds can read it on any thread.</summary>
internal sealed class GroundPatch
{
    /// <summary>A town's ground has hundreds of holes; a point needs only the edges that pass its strip of the plan.</summary>
    private const int EdgesPerStrip = 8;

    private const int MostStrips = 512;

    private readonly Vector3 _origin;
    private readonly Vector2 _slope;
    private readonly float _bottom;
    private readonly float _stripHeight;
    private readonly int _lastStrip;

    /// <summary>In each strip, the edges that cross it, the outline's first and then each hole's together.</summary>
    private readonly Edge[][] _strips;

    public GroundPatch(Vector3[] outline, Vector2[][] holes)
    {
        Outline = Array.ConvertAll(outline, Vectors.XZ);
        Holes = holes;
        _origin = outline[0];
        var normal = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++)
            normal += Vector3.Cross(outline[i - 1] - _origin, outline[i] - _origin);
        _slope = normal.Y == 0 ? Vector2.Zero : -normal.XZ() / normal.Y;

        Vector2[][] rings = [Outline, .. holes];
        var (bottom, top) = (rings.Min(ring => ring.Min(point => point.Y)), rings.Max(ring => ring.Max(point => point.Y)));
        int count = Math.Clamp(rings.Sum(ring => ring.Length) / EdgesPerStrip, 1, MostStrips);
        (_bottom, _stripHeight, _lastStrip) = (bottom, Math.Max((top - bottom) / count, float.Epsilon), count - 1);
        var strips = Enumerable.Range(0, count).Select(_ => new List<Edge>()).ToArray();
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var a = rings[ring][^1];
            foreach (var b in rings[ring])
            {
                for (int strip = StripAt(Math.Min(a.Y, b.Y)); strip <= StripAt(Math.Max(a.Y, b.Y)); strip++)
                    strips[strip].Add(new(a, b, ring));
                a = b;
            }
        }
        _strips = Array.ConvertAll(strips, strip => strip.ToArray());
    }

    public Vector2[] Outline { get; }

    public Vector2[][] Holes { get; }

    public bool IsSameAs(GroundPatch other) =>
        (_origin, _slope) == (other._origin, other._slope) && Outline.AsSpan().SequenceEqual(other.Outline)
        && Holes.Length == other.Holes.Length && Holes.Zip(other.Holes).All(pair => pair.First.AsSpan().SequenceEqual(pair.Second));

    public float HeightAt(Vector2 point) => _origin.Y + Vector2.Dot(_slope, point - _origin.XZ());

    /// <summary>Inside the outline and in no hole: as <see cref="Plan.Encloses"/> would find, from only the strip's edges.</summary>
    public bool Contains(Vector2 point)
    {
        var edges = _strips[StripAt(point.Y)];
        bool isInOutline = false;
        for (int i = 0; i < edges.Length;)
        {
            int ring = edges[i].Ring;
            bool isInside = false;
            for (; i < edges.Length && edges[i].Ring == ring; i++)
                isInside ^= Plan.Crosses(edges[i].A, edges[i].B, point);
            if (ring == 0)
                isInOutline = isInside;
            else if (isInside)
                return false;
        }
        return isInOutline;
    }

    private int StripAt(float y) => Math.Clamp((int)((y - _bottom) / _stripHeight), 0, _lastStrip);

    private readonly record struct Edge(Vector2 A, Vector2 B, int Ring);
}
