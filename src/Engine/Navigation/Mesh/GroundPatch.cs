namespace Nilowise.Engine;

/// <summary>A flat or evenly sloping piece of ground in world space. It never changes, so builds can read it on any thread.</summary>
internal sealed class GroundPatch
{
    private readonly Vector3 _origin;
    private readonly Vector2 _slope;

    public GroundPatch(Vector3[] outline, Vector2[][] holes)
    {
        Outline = Array.ConvertAll(outline, Vectors.XZ);
        Holes = holes;
        _origin = outline[0];
        var normal = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++)
            normal += Vector3.Cross(outline[i - 1] - _origin, outline[i] - _origin);
        _slope = normal.Y == 0 ? Vector2.Zero : -normal.XZ() / normal.Y;
    }

    public Vector2[] Outline { get; }

    public Vector2[][] Holes { get; }

    public bool IsSameAs(GroundPatch other) =>
        (_origin, _slope) == (other._origin, other._slope) && Outline.AsSpan().SequenceEqual(other.Outline)
        && Holes.Length == other.Holes.Length && Holes.Zip(other.Holes).All(pair => pair.First.AsSpan().SequenceEqual(pair.Second));

    public float HeightAt(Vector2 point) => _origin.Y + Vector2.Dot(_slope, point - _origin.XZ());

    public bool Contains(Vector2 point)
    {
        foreach (var hole in Holes)
        {
            if (Plan.Encloses(hole, point))
                return false;
        }
        return Plan.Encloses(Outline, point);
    }
}
