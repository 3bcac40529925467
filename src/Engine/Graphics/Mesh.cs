using System.Runtime.InteropServices;

namespace Nilowise.Engine;

public enum Surface : byte
{
    Lit,

    /// <summary>Lit, with shadows kept light and rosy.</summary>
    Skin,
    Unlit,
}

/// <param name="Rgba">See <see cref="Color.Pack"/>.</param>
/// <param name="Gloss">0 to 255 for 0 to 1.</param>
/// <param name="Bone">For a skinned mesh, the one bone that moves this vertex.</param>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, byte Gloss, Surface Surface, byte Bone);

/// <summary>Coloured triangles, wound so that cross(b - a, c - a) points outwards. It never changes once made.</summary>
/// <param name="uvs">One for each vertex, for a textured mesh; V runs downwards.</param>
public sealed class Mesh(Vertex[] vertices, int[] indices, Vector2[]? uvs = null) : IShared
{
    /// <summary>A white unit square for a texture, which reads the right way round from -Z.</summary>
    public static Mesh Quad { get; } = new(
        [Corner(-0.5f, -0.5f), Corner(-0.5f, 0.5f), Corner(0.5f, 0.5f), Corner(0.5f, -0.5f)],
        [0, 1, 2, 0, 2, 3],
        [new(0, 1), new(0, 0), new(1, 0), new(1, 1)]);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public ReadOnlySpan<Vector2> Uvs => uvs;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Enclose(vertices);

    /// <summary>The box around each bone's vertices, empty for a bone without any.</summary>
    internal Bounds[] BoneBounds => field ??= EncloseBones();

    private static Vertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, uint.MaxValue, 0, Surface.Lit, 0);

    private Bounds[] EncloseBones()
    {
        var boxes = new Bounds[vertices.Length == 0 ? 0 : vertices.Max(vertex => vertex.Bone) + 1];
        Array.Fill(boxes, Bounds.Empty);
        foreach (var vertex in vertices)
            boxes[vertex.Bone] = boxes[vertex.Bone].Including(vertex.Position);
        return boxes;
    }

    private static Bounds Enclose(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
