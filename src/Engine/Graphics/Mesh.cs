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
public sealed class Mesh(Vertex[] vertices, int[] indices) : IShared
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Enclose(vertices);

    private static Bounds Enclose(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
