/*
 * Keeps one record per id in memory and stores them all as JSON under a single preference key.
 * Registered objects are polled: SaveAll asks each for its text through OnSaving and writes the
 * file only if some text changed. Unregister takes a last reading before an object goes, and
 * OnQuit saves once more. Subclasses decide in LoadALL how records return to objects.
 */
namespace KORVEN.VYK;

/// <summary>Something in a scene that keeps its state across runs, under an id.</summary>
public abstract class Savable : Component
{
    public string id = "";

    /// <summary>The JSON last saved or loaded.</summary>
    public string data = "";

    public abstract string OnSaving();
}

/// <summary>Saves the registered objects every two seconds. A record outlives its object, so a scene that is away loses nothing.</summary>
public abstract class SavableManagerBase<TManager, TSavable>(string key) : Singleton<TManager>
    where TManager : Component, new() where TSavable : Savable
{
    private const float SaveInterval = 2;

    private bool autoSave = true;

    protected List<TSavable> savables { get; } = [];

    /// <summary>
    /// Read on first use, then kept. Null entries are dropped because ElementOf reads the id of
    /// each one.
    /// </summary>
    protected List<Element> Elements => field ??= Json.ReadPreference<SaveFile>(key)?.elements?.FindAll(element => element is not null) ?? [];

    public abstract void LoadALL();

    /// <summary>
    /// Stops only the timed save; Unregister and OnQuit still write.
    /// </summary>
    public void SetAutoSave(bool isOn) => autoSave = isOn;

    public void IntervalSave()
    {
        if (autoSave)
            SaveAll();
    }

    public void SaveAll()
    {
        bool hasChanged = false;
        // The |= operator does not short-circuit, so the remaining objects are still recorded
        // after a change is found.
        foreach (var savable in savables)
            hasChanged |= Record(savable);
        if (hasChanged)
            Write();
    }

    internal virtual void Register(TSavable savable)
    {
        if (!savables.Contains(savable))
            savables.Add(savable);
    }

    internal void Unregister(TSavable savable)
    {
        // Removing first makes a second call for the same object do nothing.
        if (savables.Remove(savable) && Record(savable))
            Write();
    }

    protected override void OnStart() => CallRepeatedly(nameof(IntervalSave), SaveInterval, SaveInterval, IntervalSave);

    protected override void OnQuit()
    {
        SaveAll();
        base.OnQuit();
    }

    protected Element? ElementOf(string id)
    {
        foreach (var element in Elements)
        {
            if (element.id == id)
                return element;
        }
        return null;
    }

    private bool Record(TSavable savable)
    {
        var element = ElementOf(savable.id);
        // A new record starts with empty data, so the first text that is not empty counts as a
        // change.
        if (element is null)
            Elements.Add(element = new() { id = savable.id });
        string before = element.data;
        element.data = savable.OnSaving();
        return element.data != before;
    }

    private void Write()
    {
        Preferences.SetString(key, Json.Write(new SaveFile { elements = Elements }));
        Preferences.Save();
    }

    protected sealed class Element
    {
        public string id = "";
        public string data = "";
    }

    private sealed class SaveFile
    {
        public List<Element>? elements;
    }
}
