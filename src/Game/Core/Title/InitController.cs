using System.Globalization;

namespace KORVEN.VYK;

/// <summary>The boot overlay. It counts the seconds while the avatar's parts load, and stays until the intro is ready behind it.</summary>
public sealed class InitController : Component
{
    internal const float FadeSeconds = 0.4f;

    internal CanvasGroup _canvasGroup = null!;
    internal Label? timeCountText;

    public void FadeAndDestroy()
    {
        _canvasGroup.BlocksInput = false;
        Tween.Value(this, 1, 0, FadeSeconds, alpha => _canvasGroup.Alpha = alpha).OnComplete(() => SceneObject.Destroy());
    }

    protected override void OnStart()
    {
        _canvasGroup.Alpha = 1;
        SceneObject.KeepAcrossScenes();
        StartRoutine(Boot());
    }

    private Steps Boot()
    {
        for (float timeCount = 0; !DBCustomizeCharacterPart.Instance.IsPrefabReady;)
        {
            timeCount += Time.Delta;
            timeCountText?.Text = timeCount.ToString("00.0", CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }
        Scenes.LoadAsync(VYKIntroController.SceneName);
    }
}
