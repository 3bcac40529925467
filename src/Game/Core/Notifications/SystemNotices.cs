namespace KORVEN.VYK;

/// <summary>
/// What the game itself has to say, over any scene: notifications that the desktop cannot show, and trouble with the save. They
/// share one place, so one shows at a time: a toast waits for the banner to be closed, and the banner for the toast to end.
/// </summary>
public sealed class SystemNotices : SceneService<SystemNotices>
{
    internal KVUIToast _toast = null!;
    internal SceneObject _banner = null!;
    internal Label _bannerText = null!;

    private readonly Queue<string> _toasts = [];

    private string? _bannerDue;

    /// <summary>Waits its turn, as two notifications may fall due together.</summary>
    public void Toast(string message) => _toasts.Enqueue(message);

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(WatchTheSave());

    protected override void OnFrame()
    {
        if (_toast.SceneObject.Active)
            return;
        if (_bannerDue is { } textID)
        {
            _bannerDue = null;
            _bannerText.Text = DBLocalizeText.Instance.GetText(textID);
            _banner.Show();
        }
        else if (!_banner.Active && _toasts.TryDequeue(out string? message))
            _toast.Message = message;
    }

    private Steps WatchTheSave()
    {
        yield return Wait.Until(() => UISelectLanguage.IsLanguageSettled);
        if (Preferences.Origin is PreferencesOrigin.Backup or PreferencesOrigin.Lost)
            _bannerDue = Preferences.Origin == PreferencesOrigin.Backup ? "[[save_from_backup]]" : "[[save_lost]]";
        while (true)
        {
            yield return Wait.Until(() => Preferences.CannotSave && _bannerDue is null && !_banner.Active);
            _bannerDue = "[[save_failing]]";
            yield return Wait.While(() => Preferences.CannotSave);
            _bannerDue = null;
            _banner.Hide();
        }
    }
}
