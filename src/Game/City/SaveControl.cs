/*
 * Carries a context's save and load requests and serves them, with the record kept as JSON in the
 * preferences. Others raise a flag, and the system that owns the context answers by calling Save
 * or Load, which lower it. Several changes before that call therefore cost one write.
 */
namespace KORVEN.VYK;

/// <summary>The requests and state of one context's save.</summary>
public abstract class SaveControl
{
    public bool isAutoSave = true;
    public bool isRequestSave;
    public bool isRequestLoad;
    public bool isSaving;
    public bool isLoading;
    public long lastSavedTime;
    public long lastLoadedTime;
    public int loadTimeSpanInSecondForTest;

    public string lastSavedTimeText => Ticks.Text(lastSavedTime);

    public string lastLoadedTimeText => Ticks.Text(lastLoadedTime);

    public bool IsLoadPending => isRequestLoad || isLoading;

    /// <summary>Asks for a save after a change, once the town has been entered.</summary>
    public void Autosave() => isRequestSave |= isAutoSave;

    /// <summary>
    /// Turns isAutoSave off as well, so Autosave asks for nothing until that is set again.
    /// </summary>
    internal void ResetRequests() => isAutoSave = isRequestSave = isRequestLoad = isSaving = isLoading = false;

    internal void Save<T>(string key, T record)
    {
        // Lowered before the check, so a request that meets a running save is dropped and not
        // repeated.
        isRequestSave = false;
        if (isSaving)
            return;
        isSaving = true;
        Preferences.SetString(key, Json.Write(record));
        lastSavedTime = Ticks.Now;
        isSaving = false;
    }

    /// <summary>Starts afresh when nothing readable is saved.</summary>
    internal void Load<T>(string key, Action<T> restore, Action startAfresh) where T : class
    {
        isRequestLoad = false;
        // The finally block lowers isLoading even when a restore throws, so a failed load does not
        // block later ones.
        try
        {
            if (isLoading)
                return;
            isLoading = true;
            if (Json.ReadPreference<T>(key) is not { } record)
            {
                startAfresh();
                return;
            }
            restore(record);
            // Stamped only after a record was restored; a fresh start leaves the old time.
            lastLoadedTime = Ticks.Now;
        }
        finally
        {
            isLoading = false;
        }
    }
}
