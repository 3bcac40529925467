using System.Runtime.InteropServices;

namespace Nilowise.Content;

public sealed partial class Kit
{
    /// <summary>A new mesh every time; <see cref="Model"/> keeps them.</summary>
    public static Mesh Build(Action<Kit> build, float detail = 1)
    {
        var kit = new Kit(detail);
        build(kit);
        return kit.ToMesh();
    }

    public Mesh ToMesh() => new([.. Vertices], [.. Indices]);

    /// <summary>Builds a model standing at (x, z), facing the camera unless told otherwise.</summary>
    public void Put(double x, double z, Action<Kit> model, float yaw = Facing.South, float scale = 1, double y = 0)
    {
        using (At(V(x, y, z), yaw, 0, 0, scale))
            model(this);
    }

    /// <summary>Copies another kit's shapes, bones included, into the current frame.</summary>
    public void Add(Kit other) => Add(CollectionsMarshal.AsSpan(other.Vertices), CollectionsMarshal.AsSpan(other.Indices));

    /// <summary>Copies a model, at this kit's detail, into the current frame: far faster than building it again.</summary>
    public void Add(Model model)
    {
        var mesh = model.MeshAt(Detail);
        Add(mesh.Vertices, mesh.Indices);
    }

    void Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        int first = Vertices.Count;
        var normalFrame = NormalFrame();
        foreach (var vertex in vertices)
        {
            var normal = Unit(Vector3.TransformNormal(vertex.Normal, normalFrame));
            Vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, frame), Normal = normal });
        }
        bool mirrored = IsMirrored;
        for (int i = 0; i < indices.Length; i += 3)
            Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2], mirrored);
    }

    void Emit(Vector3 position, Vector3 normal, Ink ink)
    {
        var surface = ink.Gloss < 0 ? Surface.Unlit : ink.Warm ? Surface.Skin : Surface.Lit;
        Vertices.Add(new(position, normal, ink.Color.Pack(), (byte)(Maths.Clamp01(ink.Gloss) * 255), surface, (byte)Bone));
    }
}
