/*
 * Holds one mesh on the card as vertex, index and UV buffers under a single vertex array, and
 * draws all of it, a range, or just the parts that touch a frustum. A mesh given at construction
 * is uploaded and measured into one box per run of indices; DrawWithin tests those boxes and joins
 * neighbouring visible runs into one draw call. One made empty is refilled through Fill and keeps
 * neither runs nor a count, so its caller must name the range to draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Shapes are modelled one after another, so a run of this many indices lies close together and is culled as one.</summary>
    private const int RunLength = 3 * 96;
    private const uint UvAttribute = 3;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint[] _buffers = new uint[3];
    private readonly Bounds[] _runs = [];
    private readonly int _indexCount;

    /// <summary>An empty one, for <see cref="Fill(Geometry)"/>.</summary>
    public GpuMesh(GL gl)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        gl.GenBuffers(_buffers.AsSpan());
        gl.BindVertexArray(_layout);
        // An attribute pointer remembers the array buffer bound at the moment it is set, so the
        // vertex buffer has to be bound before the four attributes are described.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[0]);
        gl.FloatAttribute(0, 3, sizeof(Vertex), 0);
        gl.FloatAttribute(1, 3, sizeof(Vertex), 12);
        // Both byte attributes take four bytes, but a normalized 255 reaches the shader as 1, an
        // unnormalized one as 255.
        ByteAttribute(2, offset: 24, normalized: true);
        ByteAttribute(4, offset: 28, normalized: false);
    }

    public GpuMesh(GL gl, Mesh mesh) : this(gl)
    {
        Fill(mesh.Vertices, mesh.Uvs, mesh.Indices, BufferUsageARB.StaticDraw);
        _indexCount = mesh.Indices.Length;
        _runs = MeasureRuns(mesh.Vertices, mesh.Indices);
    }

    public void Fill(Geometry geometry) => Fill(
        CollectionsMarshal.AsSpan(geometry.Vertices), CollectionsMarshal.AsSpan(geometry.Uvs), CollectionsMarshal.AsSpan(geometry.Indices),
        BufferUsageARB.StreamDraw);

    /// <summary>Each way of drawing answers the number of triangles drawn.</summary>
    public int Draw() => Draw(0, _indexCount);

    public int Draw(int firstIndex, int indexCount)
    {
        // DrawSeen passes empty and negative counts here; cast to uint, a negative one would
        // become enormous.
        if (indexCount <= 0)
            return 0;
        _gl.BindVertexArray(_layout);
        // With an index buffer bound, this pointer is a byte offset into it: index 288 starts at
        // byte 1152.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        return indexCount / 3;
    }

    /// <summary>Draws the runs that touch a frustum given in the mesh's own space.</summary>
    public int DrawWithin(in Frustum frustum) => DrawSeen(new StraightSight(frustum));

    /// <summary>Draws the runs that, placed by the pose and bent or not, touch a frustum given in the world.</summary>
    public int DrawWithin(in Frustum frustum, in Matrix4x4 pose, in WorldBend bend) => DrawSeen(new BentSight(frustum, pose, bend));

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers(_buffers);
    }

    /// <summary>
    /// Visible runs only extend the pending range; an unseen one flushes it and restarts behind
    /// itself. With 720 indices and the middle of three runs unseen, it draws 0 to 288, skips to
    /// 576 and draws the last 144: 96 + 48 triangles. The struct constraint spares boxing the
    /// sight.
    /// </summary>
    private int DrawSeen<TSight>(in TSight sight) where TSight : struct, ISight
    {
        int triangles = 0, first = 0;
        for (int run = 0; run < _runs.Length; run++)
        {
            if (sight.Sees(_runs[run]))
                continue;
            triangles += Draw(first, run * RunLength - first);
            first = (run + 1) * RunLength;
        }
        // If the last run was unseen, first lies past the end: 720 - 864 is negative, and Draw
        // answers 0.
        return triangles + Draw(first, _indexCount - first);
    }

    private static Bounds[] MeasureRuns(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        // Rounded up, so that a shorter last run gets its box too: 720 indices make three runs,
        // the last of 144.
        var runs = new Bounds[(indices.Length + RunLength - 1) / RunLength];
        for (int run = 0; run < runs.Length; run++)
        {
            var bounds = Bounds.Empty;
            foreach (int index in indices[(run * RunLength)..Math.Min((run + 1) * RunLength, indices.Length)])
                bounds = bounds.Including(vertices[index].Position);
            runs[run] = bounds;
        }
        return runs;
    }

    private void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The vertex array stores the index buffer's binding, so it must be bound before the
        // indices are uploaded.
        _gl.BindVertexArray(_layout);
        Upload(BufferTargetARB.ArrayBuffer, _buffers[0], vertices, usage);
        Upload(BufferTargetARB.ElementArrayBuffer, _buffers[1], indices, usage);
        if (uvs.IsEmpty)
            return;
        Upload(BufferTargetARB.ArrayBuffer, _buffers[2], uvs, usage);
        // Upload has left the UV buffer bound, and that is the one this pointer takes.
        _gl.FloatAttribute(UvAttribute, 2, sizeof(Vector2), 0);
    }

    private void Upload<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage) where T : unmanaged
    {
        _gl.BindBuffer(target, buffer);
        fixed (T* first = data)
            _gl.BufferData(target, (nuint)(data.Length * sizeof(T)), first, usage);
    }

    private void ByteAttribute(uint location, int offset, bool normalized)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, normalized, (uint)sizeof(Vertex), (void*)offset);
    }

    private interface ISight
    {
        bool Sees(in Bounds run);
    }

    private readonly struct StraightSight(Frustum frustum) : ISight
    {
        private readonly Frustum _frustum = frustum;

        public bool Sees(in Bounds run) => _frustum.Touches(run);
    }

    private readonly struct BentSight(Frustum frustum, Matrix4x4 pose, WorldBend bend) : ISight
    {
        private readonly Frustum _frustum = frustum;
        private readonly Matrix4x4 _pose = pose;
        private readonly WorldBend _bend = bend;

        /// <summary>
        /// The box was measured in the mesh's own space, so it is placed in the world, then bent,
        /// before it meets the world's frustum.
        /// </summary>
        public bool Sees(in Bounds run) => _frustum.Touches(_bend.Enclose(run.Transformed(_pose)));
    }
}
