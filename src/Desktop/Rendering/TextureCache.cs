/*
 * Finds or creates the card's copy of a texture at the moment it is bound. Pictures are painted or
 * taken from an icon and uploaded; render textures have targets, which TargetOf creates and Bind
 * only looks up. Whatever has no pixels yet is shown as a transparent texel, and icons in that
 * state are noted in WantedIcons. Both caches are told of the end of each frame through EndFrame.
 */
using Silk.NET.OpenGL;
using Texture = Nilowise.Engine.Texture;

namespace Nilowise.Desktop;

/// <summary>The textures on the graphics card. All are premultiplied, with the top row at V = 0.</summary>
internal sealed class TextureCache(GL gl)
{
    private const int FramesKept = 600;

    private static readonly PixelTexture White = new(1, 1, static () => [255, 255, 255, 255]);
    private static readonly PixelTexture Blank = new(1, 1, static () => [0, 0, 0, 0]);

    private readonly GpuCache<Texture, GpuTexture> _pictures = new(FramesKept);
    private readonly GpuCache<RenderTexture, RenderTarget> _targets = new(FramesKept);

    /// <summary>Icons that were drawn blank because they have not been photographed yet.</summary>
    public HashSet<IconTexture> WantedIcons { get; } = [];

    /// <summary>Binds to unit 0, uploading first if need be. Null binds plain white.</summary>
    public void Bind(Texture? texture, bool repeats = false)
    {
        // A render texture without a target falls through to PictureOf and shows as blank. One
        // with a target keeps its own wrap mode, whatever repeats says.
        if (texture is RenderTexture drawn && _targets.Find(drawn) is { } target)
            gl.BindTexture(TextureTarget.Texture2D, target.Texture);
        else
            PictureOf(texture ?? White).Bind(repeats);
    }

    /// <summary>
    /// Creating a target also binds it, but finding one does not, so a caller has to bind the
    /// result before drawing.
    /// </summary>
    public RenderTarget TargetOf(RenderTexture texture) =>
        _targets.Find(texture) ?? _targets.Add(texture, RenderTarget.Color(gl, texture.Width, texture.Height));

    public void EndFrame()
    {
        _pictures.EndFrame();
        _targets.EndFrame();
    }

    private GpuTexture PictureOf(Texture texture)
    {
        if (_pictures.Find(texture) is { } known)
            return known;
        if (texture is IconTexture { Pixels: null } wanted)
            WantedIcons.Add(wanted);
        var pixels = texture is PixelTexture painted ? painted.Paint() : (texture as IconTexture)?.Pixels;
        // Blank is cached under its own key, not the texture's, so the next Bind looks again and
        // picks up pixels that have arrived since. The recursion ends there, as Blank paints its
        // own.
        return pixels is null ? PictureOf(Blank) : _pictures.Add(texture, new(gl, texture, pixels));
    }

    private sealed class GpuTexture : IDisposable
    {
        private readonly GL _gl;
        private readonly uint _handle;
        private readonly TextureMinFilter _filter;
        /// <summary>
        /// The wrap mode now stored in the texture object, so that Bind changes it only when it
        /// differs.
        /// </summary>
        private bool _repeats;

        public GpuTexture(GL gl, Texture texture, byte[] pixels)
        {
            (_gl, _handle) = (gl, gl.GenTexture());
            gl.BindTexture(TextureTarget.Texture2D, _handle);
            Upload(0, texture.Width, texture.Height, pixels);
            _filter = texture.HasMipmaps ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear;
            if (texture.HasMipmaps)
            {
                int level = 0;
                // Levels count up from 1 and must reach a single texel for the mipmap filter to
                // work: 8 by 2 is followed by 4 by 1, 2 by 1 and 1 by 1.
                foreach (var (width, height, smaller) in MipChain.Below(texture.Width, texture.Height, pixels))
                    Upload(++level, width, height, smaller);
            }
            // Set even without mipmaps, because OpenGL's default filter expects them and would
            // leave a single level incomplete.
            SetSampling(repeats: false);
        }

        public void Bind(bool repeats)
        {
            _gl.BindTexture(TextureTarget.Texture2D, _handle);
            if (repeats != _repeats)
                SetSampling(repeats);
        }

        public void Dispose() => _gl.DeleteTexture(_handle);

        private void Upload(int level, int width, int height, byte[] pixels) => _gl.TexImage2D<byte>(
            TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        /// <summary>
        /// Acts on the bound texture, so both callers bind this one first.
        /// </summary>
        private void SetSampling(bool repeats)
        {
            _repeats = repeats;
            _gl.SetSampling(_filter, repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        }
    }
}
