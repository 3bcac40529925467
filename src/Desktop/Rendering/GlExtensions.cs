using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

internal static unsafe class GlExtensions
{
    /// <summary>Sets the filters and wrapping of the bound texture.</summary>
    public static void SetSampling(this GL gl, TextureMinFilter filter, TextureWrapMode wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Binds a texture to a unit and leaves unit 0 active.</summary>
    public static void BindUnit(this GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Describes one attribute of the bound vertex buffer as floats.</summary>
    public static void FloatAttribute(this GL gl, uint location, int count, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Blends colours that are premultiplied by their alpha, as every texture and shader output here is.</summary>
    public static void BlendPremultiplied(this GL gl)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
