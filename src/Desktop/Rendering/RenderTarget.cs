/*
 * Wraps a framebuffer together with its size and attachments, made by one of the factory methods.
 * The constructor binds the new framebuffer, and the attach methods and the calls after them act
 * on whatever is bound, so a factory must finish one target before touching another. Binding also
 * sets the viewport and scissor, which is how callers limit work to a tile. Creating a target
 * therefore changes the current one.
 */
using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

/// <summary>Somewhere to draw: the window, or a framebuffer with the attachments it was given.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    /// <summary>
    /// Renderbuffers only; the sampled attachment is held in Texture, and Dispose frees both kinds.
    /// </summary>
    private readonly List<uint> _buffers = [];

    private RenderTarget(GL gl, uint framebuffer, int width, int height)
    {
        (_gl, _framebuffer, Width, Height) = (gl, framebuffer, width, height);
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The attachment that shaders can sample, or 0.</summary>
    public uint Texture { get; private set; }

    /// <summary>
    /// Framebuffer 0 is the window's own. Disposing this target is harmless, since OpenGL ignores
    /// deletion of the names 0 it holds.
    /// </summary>
    public static RenderTarget Window(GL gl, int width, int height) => new(gl, 0, width, height);

    /// <summary>A colour texture, with a depth buffer if asked for.</summary>
    public static RenderTarget Color(GL gl, int width, int height, bool depth = false, TextureWrapMode wrap = TextureWrapMode.ClampToEdge)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), width, height);
        target.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, wrap);
        if (depth)
            target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 0);
        return target;
    }

    /// <summary>
    /// Its attachments are renderbuffers, so Texture stays 0; to sample or read the picture, copy
    /// it to a plain target of the same size first, which resolves the samples.
    /// </summary>
    public static RenderTarget Multisampled(GL gl, int width, int height)
    {
        const uint samples = 4;
        var target = new RenderTarget(gl, gl.GenFramebuffer(), width, height);
        target.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    /// <summary>A repeating depth texture that is sampled by comparison.</summary>
    public static RenderTarget Shadow(GL gl, int size)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), size, size);
        target.AttachTexture(
            FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float,
            TextureWrapMode.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        // There is no colour attachment, so drawing and reading colour are switched off for this
        // framebuffer; OpenGL 3.3 may otherwise count it as incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    /// <summary>Draws to the whole of this target from now on.</summary>
    public void Bind() => Bind(0, 0, Width, Height);

    /// <summary>Confines drawing, clearing and copying to a rectangle, measured from the bottom left.</summary>
    public void Bind(int x, int y, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(x, y, (uint)width, (uint)height);
        // The viewport does not limit clears or copies; the scissor does. It stays enabled, so the
        // last bound rectangle also holds for direct calls to Clear.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(x, y, (uint)width, (uint)height);
    }

    /// <summary>Binds the whole target and fills it with a premultiplied colour.</summary>
    public void Clear(Engine.Color color)
    {
        Bind();
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        // Colour only: a depth attachment keeps its contents.
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Copies a rectangle of <paramref name="source"/> to the same place here, and stays bound to it.</summary>
    public void CopyFrom(RenderTarget source, int x, int y, int width, int height, ClearBufferMask what)
    {
        Bind(x, y, width, height);
        // Bind set both the drawing and the reading side to this target, so only the reading side
        // is moved to the source, and only after Bind. Drawing goes on here, while reads come from
        // the source until the next Bind.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source._framebuffer);
        // Depth can only be copied with the nearest filter, and a multisampled source needs
        // rectangles of equal size, as these are.
        _gl.BlitFramebuffer(x, y, x + width, y + height, x, y, x + width, y + height, what, BlitFramebufferFilter.Nearest);
    }

    public void CopyFrom(RenderTarget source) => CopyFrom(source, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit);

    /// <summary>The RGBA bytes, in OpenGL's order of rows.</summary>
    public byte[] ReadPixels()
    {
        // Needed even if this target is being drawn to, since CopyFrom leaves the reading side on
        // its source.
        Bind();
        var pixels = new byte[Width * Height * 4];
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        foreach (uint buffer in _buffers)
            _gl.DeleteRenderbuffer(buffer);
        _gl.DeleteTexture(Texture);
        _gl.DeleteFramebuffer(_framebuffer);
    }

    private void AttachTexture(FramebufferAttachment slot, InternalFormat stored, PixelFormat format, PixelType type, TextureWrapMode wrap)
    {
        Texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until they are cleared or drawn.
        _gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)Width, (uint)Height, 0, format, type, null);
        _gl.SetSampling(TextureMinFilter.Linear, wrap);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, slot, TextureTarget.Texture2D, Texture, 0);
    }

    private void AttachBuffer(FramebufferAttachment slot, InternalFormat stored, uint samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, which is how Color gets its depth buffer by the
        // same call.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, stored, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
    }
}
