namespace KORVEN.VYK;

/// <summary>A data asset of which there is one, at the address of its type's name.</summary>
public abstract class ScriptableSingleton<T> : DataAsset where T : ScriptableSingleton<T>, new()
{
    private static T? cachedInstance;

    static ScriptableSingleton() => GameLoop.Resetting += () => cachedInstance = null;

    public static string FileName => typeof(T).Name;

    public static string ResourcePath => FileName;

    public static T Instance => cachedInstance ??= Assets.TryLoad<T>(ResourcePath) ?? CreateDefault();

    /// <summary>Only for the instance that stands in for a missing asset.</summary>
    protected virtual void OnCreate() { }

    private static T CreateDefault()
    {
        Log.Warning($"No instance of {FileName} found, using default values");
        cachedInstance = new T();
        cachedInstance.OnCreate();
        return cachedInstance;
    }
}
