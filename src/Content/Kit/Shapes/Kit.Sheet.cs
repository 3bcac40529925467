namespace Nilowise.Content;

public sealed partial class Kit
{
    const float WeldDistanceSquared = 4e-5f * 4e-5f;

    /// <summary>
    /// Skins a stack of closed rings of equal length. Normals are area-weighted, so flat faces stay flat and bevels smooth.
    /// </summary>
    /// <param name="rings">A ring whose points coincide closes the shape.</param>
    /// <param name="ink">The colour for a ring's index and a point of it.</param>
    /// <param name="inside">A point behind the surface, for sheets that enclose nothing.</param>
    public void Sheet(Vector3[][] rings, Func<int, Vector3, Ink> ink, Vector3? inside = null)
    {
        int length = rings[0].Length, count = length * rings.Length;
        var points = new Vector3[count];
        var weld = new int[count];
        var sum = Vector3.Zero;
        for (int i = 0; i < count; i++)
        {
            points[i] = Vector3.Transform(rings[i / length][i % length], frame);
            int twin = Twin(rings, i / length, i % length);
            weld[i] = twin < 0 ? i : weld[twin];
            sum += points[i];
        }

        var centre = inside is { } behind ? Vector3.Transform(behind, frame) : sum / count;
        var normals = new Vector3[count];
        int firstIndex = Indices.Count;
        float volume = 0;
        for (int a = 0; a < count - length; a++)
        {
            int b = a - a % length + (a + 1) % length;
            Face(weld[a], weld[b], weld[b + length]);
            Face(weld[a], weld[b + length], weld[a + length]);
        }

        bool insideOut = volume < 0;
        var slots = new int[count];
        for (int i = 0; i < count; i++)
        {
            if (weld[i] != i)
                continue;
            slots[i] = Vertices.Count;
            Emit(points[i], Unit(insideOut ? -normals[i] : normals[i]), ink(i / length, rings[i / length][i % length]));
        }
        for (int i = firstIndex; i < Indices.Count; i += 3)
        {
            int b = slots[Indices[i + 1]], c = slots[Indices[i + 2]];
            (Indices[i], Indices[i + 1], Indices[i + 2]) = (slots[Indices[i]], insideOut ? c : b, insideOut ? b : c);
        }

        void Face(int a, int b, int c)
        {
            if (a == b || b == c || a == c)
                return;
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
            volume += Vector3.Dot(normal, points[a] - centre);
            Triangle(a, b, c, false);
        }
    }

    /// <summary>An earlier point in the same place, or -1. Poles and seams only ever repeat a neighbour.</summary>
    static int Twin(Vector3[][] rings, int ring, int index)
    {
        int length = rings[0].Length;
        bool Same(int r, int i) => Vector3.DistanceSquared(rings[r][i], rings[ring][index]) < WeldDistanceSquared;
        if (index > 0 && Same(ring, index - 1))
            return ring * length + index - 1;
        if (index > 0 && Same(ring, 0))
            return ring * length;
        if (ring > 0 && Same(ring - 1, index))
            return (ring - 1) * length + index;
        return ring > 0 && Same(0, index) ? index : -1;
    }
}
