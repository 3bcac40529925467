namespace KORVEN.VYK;

/// <summary>What the game itself has to say, over any scene: notifications that the desktop cannot show, and trouble with the save.</summary>
public sealed class SystemNotices : SceneService<SystemNotices>
{
    internal KVUIToast _toast = null!;
    internal SceneObject _banner = null!;
    internal Label _bannerText = null!;

    private readonly Queue<string> _toasts = [];

    /// <summary>Waits its turn, as two notifications may fall due together.</summary>
    public void Toast(string message) => _toasts.Enqueue(message);

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(WatchTheSave());

    protected override void OnFrame()
    {
        if (!_toast.SceneObject.Active && _toasts.TryDequeue(out string? message))
            _toast.Message = message;
    }

    private Steps WatchTheSave()
    {
        yield return Wait.Until(() => UISelectLanguage.IsLanguageSettled);
        if (Preferences.Origin is PreferencesOrigin.Backup or PreferencesOrigin.Lost)
            ShowBanner(Preferences.Origin == PreferencesOrigin.Backup ? "[[save_from_backup]]" : "[[save_lost]]");
        while (true)
        {
            yield return Wait.Until(() => Preferences.CannotSave && !_banner.Active);
            ShowBanner("[[save_failing]]");
            yield return Wait.While(() => Preferences.CannotSave);
            _banner.Hide();
        }
    }

    private void ShowBanner(string textID)
    {
        _bannerText.Text = DBLocalizeText.Instance.GetText(textID);
        _banner.Show();
    }
}
