namespace KORVEN.VYK;

/// <summary>The one fade over everything. It moves in real time, but counts as done by game time.</summary>
public sealed class ScreenFadeCanvas : Component
{
    public const float FadeInDuration = 0.3f;
    public const float FadeOutDuration = 0.3f;

    private const float BlinkInDuration = 0.15f;
    private const float BlinkOutDuration = 0.25f;

    internal Image image = null!;

    private int _latestFade;

    public bool IsFadeDone { get; private set; } = true;

    /// <summary>The fade that start-up made, raised above the ordinary canvases.</summary>
    public static ScreenFadeCanvas Find()
    {
        var fade = Scenes.Find<ScreenFadeCanvas>() ?? throw new InvalidOperationException("The screen fade was not made at start.");
        var canvas = fade.Require<Canvas>();
        canvas.SortingOrder = Math.Max(canvas.SortingOrder, 1);
        return fade;
    }

    /// <summary>Covers the screen.</summary>
    public void FadeIn(float duration) => StartRoutine(Fade(0, 1, duration));

    /// <summary>Uncovers the screen.</summary>
    public void FadeOut(float duration) => StartRoutine(Fade(1, 0, duration));

    /// <summary>Covers the screen quickly, runs the action, and uncovers it.</summary>
    public void Blink(Action? fadein_callback) => StartRoutine(BlinkAround(fadein_callback));

    /// <summary>Covers the screen, replaces every scene with one, and uncovers it.</summary>
    public void LoadScene(string sceneName) => StartRoutine(LoadCovered(sceneName));

    private Steps LoadCovered(string sceneName)
    {
        yield return Wait.For(Fade(0, 1, FadeInDuration));
        yield return Wait.For(Scenes.LoadAsync(sceneName));
        FadeOut(FadeOutDuration);
    }

    private Steps BlinkAround(Action? action)
    {
        yield return Wait.For(Fade(0, 1, BlinkInDuration));
        Log.Guard(action);
        yield return Wait.For(Fade(1, 0, BlinkOutDuration));
    }

    private Steps Fade(float from, float to, float duration)
    {
        int thisFade = ++_latestFade;
        IsFadeDone = false;
        Tween.StopAll(this);
        Cover(from);
        yield return Wait.Frame;
        if (thisFade == _latestFade)
            Tween.Value(this, from, to, duration, Cover, Ease.Linear).Unscaled();
        yield return Wait.Seconds(duration);
        IsFadeDone |= thisFade == _latestFade;
    }

    private void Cover(float alpha)
    {
        image.Alpha = alpha;
        image.Enabled = alpha > 0;
    }
}
