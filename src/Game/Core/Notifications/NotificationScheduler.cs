namespace KVSystem.Notification;

/// <summary>
/// Holds notifications until the wall clock reaches them, then hands them to the desktop, or to a toast where the desktop has no
/// service for them. It lives in the game's process, so nothing is shown once the game is closed.
/// </summary>
internal sealed class NotificationScheduler
{
    private readonly List<Entry> _entries = [];

    /// <summary>No desktop asks the player, and the toast needs nobody's leave.</summary>
    public NotificationPermissionStatus Permission { get; set; } = NotificationPermissionStatus.Authorized;

    public IEnumerable<NotificationScheduleData> Scheduled => _entries.Select(entry => entry.Data);

    /// <summary>Replaces any notification of the same id. Answers why it could not, or null.</summary>
    public string? Schedule(NotificationScheduleData data, int seconds, bool repeats)
    {
        if (Permission == NotificationPermissionStatus.Denied)
            return "Notifications are not allowed.";
        if (seconds < (repeats ? 1 : 0))
            return "The interval is too short.";
        Cancel(data.id);
        _entries.Add(new(data, Platform.UtcNow.AddSeconds(seconds), repeats ? seconds : null));
        return null;
    }

    public void Cancel(string id) => _entries.RemoveAll(entry => entry.Data.id == id);

    public void CancelAll() => _entries.Clear();

    public void ShowDue()
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry.Due > Platform.UtcNow)
                continue;
            if (entry.RepeatSeconds is { } seconds)
                _entries[i] = entry with { Due = Platform.UtcNow.AddSeconds(seconds) };
            else
                _entries.RemoveAt(i--);
            if (!Platform.Shell.Notify(entry.Data.title, entry.Data.body))
                SystemNotices.Instance?.Toast($"{entry.Data.title}\n{entry.Data.body}".Trim());
        }
    }

    private sealed record Entry(NotificationScheduleData Data, DateTime Due, int? RepeatSeconds);
}
