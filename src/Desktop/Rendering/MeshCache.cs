using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

/// <summary>Uploads meshes when they are first needed, spreading large ones over frames.</summary>
internal sealed class MeshCache(GL gl)
{
    private const int SmallMeshTriangles = 8000;
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(4);

    private readonly GpuCache<Mesh, GpuMesh> _copies = new(framesKept: 300);
    private TimeSpan _spent;

    /// <summary>For pictures that must be complete however long they take.</summary>
    public bool IsPatient { get; set; }

    /// <summary>Null when the mesh has to wait for a later frame.</summary>
    public GpuMesh? TryGet(Mesh mesh) =>
        IsPatient || _spent < FrameBudget || mesh.TriangleCount <= SmallMeshTriangles ? Get(mesh) : _copies.Find(mesh);

    public GpuMesh Get(Mesh mesh)
    {
        if (_copies.Find(mesh) is { } known)
            return known;
        long start = Stopwatch.GetTimestamp();
        var copy = _copies.Add(mesh, new(gl, mesh));
        _spent += Stopwatch.GetElapsedTime(start);
        return copy;
    }

    public void EndFrame()
    {
        _spent = default;
        _copies.EndFrame();
    }
}
