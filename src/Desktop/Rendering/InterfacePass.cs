/*
 * Draws the interface as one stream of triangles, refilled on each Draw and cut into batches by
 * clip and texture. Batches go out in list order with depth testing off, so later ones cover
 * earlier ones. Prepare sets the scissor, shader variant and uniforms whenever the clip or the
 * presence of a texture changes.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

/// <summary>Draws the canvases over the finished picture.</summary>
internal sealed class InterfacePass
{
    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly UIDrawList _list = new();
    private readonly uint _layout;
    private readonly uint _buffer;

    // Software rendering pays for every instruction at every pixel, so each kind of batch gets a shader with nothing to spare.
    private readonly ShaderProgram?[] _programs = new ShaderProgram?[4];

    public InterfacePass(Gpu gpu)
    {
        (_gl, _textures) = (gpu.Gl, gpu.Textures);
        Task.Run(Fonts.Preload);
        (_layout, _buffer) = (_gl.GenVertexArray(), _gl.GenBuffer());
        BindBuffers();
        int stride = Unsafe.SizeOf<UIVertex>();
        _gl.FloatAttribute(0, 4, stride, 0);
        _gl.EnableVertexAttribArray(1);
        _gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, 4 * sizeof(float));
    }

    public void Draw(RenderTarget output)
    {
        _list.Fill();
        output.Bind();
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.BlendPremultiplied();
        BindBuffers();
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _list.Vertices, BufferUsageARB.StreamDraw);

        (Clip, bool)? state = null;
        // The state starts as null, so the first batch always calls Prepare. A change from one
        // texture to another needs only the Bind below.
        foreach (var batch in _list.Batches)
        {
            bool isTextured = batch.Texture is not null;
            if (state != (batch.Clip, isTextured))
                Prepare(batch.Clip, isTextured);
            state = (batch.Clip, isTextured);
            _textures.Bind(batch.Texture);
            _gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        }
        // Prepare narrowed the scissor to a clip; binding again opens it to the whole target for
        // whatever draws next.
        output.Bind();
    }

    private void Prepare(Clip clip, bool isTextured)
    {
        // The edges are rounded, not the size, so clips that share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21, 11 pixels wide.
        var (min, max) = (Vector2.Round(clip.Bounds.Min), Vector2.Round(clip.Bounds.Max));
        _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        // The slot is 1 for textured plus 2 for shaped, so a textured, unshaped batch uses program
        // 1. Each is compiled when first needed.
        var program = _programs[(isTextured ? 1 : 0) + (clip.IsShaped ? 2 : 0)] ??=
            ShaderProgram.Load(_gl, "interface.vert", "interface.frag", $"{(isTextured ? "TEXTURED" : "")} {(clip.IsShaped ? "SHAPED" : "")}");
        program.Use();
        // Uniforms belong to the program in use, so they are set after Use, and again on each
        // switch.
        program.Set("screen", Screen.Size);
        program.Set("shape", new Vector4(clip.Shape.Center, clip.Shape.Width / 2, clip.Shape.Height / 2));
        program.Set("radius", clip.Radius);
        program.Set("feather", MathF.Max(1, clip.Feather));
        program.Set("outward", clip.IsInverted ? 1f : -1f);
    }

    private void BindBuffers()
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
    }
}
