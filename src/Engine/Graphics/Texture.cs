namespace Nilowise.Engine;

/// <summary>A picture that the renderer can draw with.</summary>
public abstract class Texture(int width, int height) : IShared
{
    public int Width => width;

    public int Height => height;

    /// <summary>False for a picture that is only shown at about its own size, which is then cheaper to draw.</summary>
    public bool HasMipmaps { get; init; } = true;
}

/// <summary>A picture painted when it is first drawn, so that a run without a window never pays for it.</summary>
/// <param name="paint">Answers premultiplied RGBA bytes, top row first.</param>
public sealed class PixelTexture(int width, int height, Func<byte[]> paint) : Texture(width, height)
{
    public byte[] Paint() => paint();
}
