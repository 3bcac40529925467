namespace Nilowise.Content;

/// <summary>The canvases that stand above every screen. A screen's own order stays below all of them.</summary>
public static class CanvasOrder
{
    public const int Boot = 900;
    public const int Curtain = 910;
    public const int Notices = 920;
    public const int Fade = 930;
}
