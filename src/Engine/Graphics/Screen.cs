namespace Nilowise.Engine;

/// <summary>The drawable area in pixels. Screen points start at its lower left corner.</summary>
public static class Screen
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    static Screen() => GameLoop.Resetting += () =>
    {
        Resize(ReferenceWidth, ReferenceHeight);
        IsFullScreen = false;
    };

    public static int Width { get; private set; } = ReferenceWidth;

    public static int Height { get; private set; } = ReferenceHeight;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>The window follows this.</summary>
    public static bool IsFullScreen { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
