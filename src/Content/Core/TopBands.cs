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

    /// <summary>A mission's corners hold its tallies and its quit button, so between them there is less room.</summary>
    public const float MissionWidth = 540;

    private const float Top = 92, Gap = 8;
    private const float MissionTop = 86, MissionMargin = 20;

    public static UIRect Add(Widget canvas, string name, int band, float width = Width) =>
        canvas.Box(name, width, Height).At(Anchor.Top, 0, -Top - band * (Height + Gap));

    /// <summary>
    /// In a mission the middle of the screen is play, the top left holds the mission's tallies and the top middle its morale bar,
    /// so the game's messages hang at the top right, under the quit button and beside the bar's end.
    /// </summary>
    public static void PlaceGameBand(UIRect band, float width, bool isInMission)
    {
        if (isInMission)
            band.Sized(MissionWidth, Height).Rect.Pin(Anchor.TopRight, new(-MissionMargin, -MissionTop));
        else
            band.Sized(width, Height).Rect.Pin(Anchor.Top, new(0, -Top - Game * (Height + Gap)));
    }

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
