using SkiaSharp;

namespace Nilowise.Engine;

public static class ScreenCapture
{
    /// <summary>Set by the window: draws the game as it stands and answers RGBA bytes of the screen's size, top row first.</summary>
    public static Func<byte[]>? Source { get; set; }

    /// <summary>Writes the screen as it stands at this very moment, interface included. Without a window the picture is black.</summary>
    public static void SavePng(string path) =>
        SavePng(path, Source?.Invoke() ?? new byte[Screen.Width * Screen.Height * 4], Screen.Width, Screen.Height);

    /// <summary>Writes RGBA bytes, top row first, as an RGB picture.</summary>
    public static void SavePng(string path, byte[] pixels, int width, int height)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
