namespace Nilowise.Content;

/// <summary>
/// The top middle of a screen is a column of bands that never meet: each is the one above moved down by its height and a gap.
/// The town keeps its advice in the first and its toasts in the second, under its counters; the game's own messages about the
/// save and the reminders have the third, so that they never cover the town's, in any scene.
/// </summary>
public static class TopBands
{
    public const float Width = 560, Height = 110;

    public const int Advice = 0, Toasts = 1, Game = 2;

    private const float Top = 92, Gap = 8;

    public static UIRect Add(Widget canvas, string name, int band, float width = Width) =>
        canvas.Box(name, width, Height).At(Anchor.Top, 0, -Top - band * (Height + Gap));

    /// <summary>
    /// A toast that hangs from the top of its band, so that a second line or its pop grows away from the band above, never
    /// over it.
    /// </summary>
    public static KVUIToast Toast(UIRect band, Sprite? icon, float wrap)
    {
        var toast = band.Toast(icon, wrap).At(Anchor.Top);
        toast.SceneObject.Child("Pill")!.Require<UIRect>().Pin(Anchor.Top);
        return toast;
    }
}
