namespace Nilowise.Engine;

/// <summary>Triangles that last for one picture.</summary>
public sealed class Geometry
{
    public List<Vertex> Vertices { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Uvs.Clear();
        Indices.Clear();
    }

    /// <summary>A whole texture, upright; <paramref name="right"/> and <paramref name="up"/> reach from the centre to the edges.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var normal = Vector3.Cross(up, right);
        AddRung(center - right, up, normal, 0, color, joins: false);
        AddRung(center + right, up, normal, 1, color, joins: true);
    }

    /// <summary>Two vertices across a ribbon, <paramref name="u"/> along its texture, joined to the two before if asked.</summary>
    public void AddRung(Vector3 center, Vector3 across, Vector3 normal, float u, Color color, bool joins)
    {
        int top = Vertices.Count;
        var vertex = new Vertex(center + across, normal, color.Pack(), 0, Surface.Lit, 0);
        Vertices.AddRange(vertex, vertex with { Position = center - across });
        Uvs.AddRange(new Vector2(u, 0), new Vector2(u, 1));
        if (joins)
            Indices.AddRange(top - 1, top - 2, top, top - 1, top, top + 1);
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 pose, Color tint)
    {
        int first = Vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            Vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Normal = Vector3.TransformNormal(vertex.Normal, pose),
                Rgba = (Color.Unpack(vertex.Rgba) * tint).Pack(),
            });
            Uvs.Add(new(0.5f));
        }
        foreach (int index in mesh.Indices)
            Indices.Add(first + index);
    }
}
