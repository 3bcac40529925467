namespace Nilowise.Desktop;

/// <summary>
/// The smaller levels of a picture, each a box filter of the one above. A software driver builds its own with a shader that it
/// compiles on first use, which stalled the first frame that showed a texture by a seventh of a second.
/// </summary>
internal static class MipChain
{
    /// <summary>Every level after the first, down to one texel, as OpenGL sizes them.</summary>
    /// <param name="pixels">RGBA bytes, premultiplied, so that plain averages are right.</param>
    public static IEnumerable<(int Width, int Height, byte[] Pixels)> Below(int width, int height, byte[] pixels)
    {
        while (width > 1 || height > 1)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            pixels = Halve(pixels, width, height, smallerWidth, smallerHeight);
            (width, height) = (smallerWidth, smallerHeight);
            yield return (width, height, pixels);
        }
    }

    private static byte[] Halve(byte[] pixels, int width, int height, int smallerWidth, int smallerHeight)
    {
        var smaller = new byte[smallerWidth * smallerHeight * 4];
        for (int y = 0; y < smallerHeight; y++)
        {
            // A side of one texel is averaged with itself.
            int top = 2 * y, bottom = Math.Min(2 * y + 1, height - 1);
            for (int x = 0; x < smallerWidth; x++)
            {
                int left = 2 * x, right = Math.Min(2 * x + 1, width - 1);
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = pixels[4 * (top * width + left) + channel] + pixels[4 * (top * width + right) + channel]
                        + pixels[4 * (bottom * width + left) + channel] + pixels[4 * (bottom * width + right) + channel];
                    smaller[4 * (y * smallerWidth + x) + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
        return smaller;
    }
}
