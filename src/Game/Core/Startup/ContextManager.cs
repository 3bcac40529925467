/*
 * Keeps one data asset per context type, loaded when the type is registered and handed out by type
 * afterwards. AddContext has to run before GetContext for the same type, and a reset of the game
 * loop empties the table. The first registration also creates a RootContext object that outlives
 * scene changes.
 */
namespace KORVEN.VYK;

public enum REQUEST_STATUS { NONE, PROCESSING, SUCCESS, ERROR }

public sealed class RootContext : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}

/// <summary>The contexts: the state, tuning and requests of each simulation. Views write requests there and poll; only a system acts.</summary>
public static class ContextManager
{
    private static readonly Dictionary<Type, DataAsset?> Contexts = [];

    static ContextManager() => GameLoop.Resetting += Contexts.Clear;

    public static void AddContext<T>(string name) where T : DataAsset
    {
        if (Scenes.Find<RootContext>() is null)
            Scenes.Add(new SceneObject(nameof(RootContext), new RootContext()));
        // Registering a type again keeps its first entry, even when that entry is a null from
        // TryLoad.
        if (!Contexts.ContainsKey(typeof(T)))
            Contexts[typeof(T)] = Assets.TryLoad<T>(name);
    }

    public static T GetContext<T>() where T : DataAsset
    {
        lock (Contexts)
        {
            if (!Contexts.TryGetValue(typeof(T), out var context))
                throw new KeyNotFoundException($"No context registered for type {typeof(T).FullName}.");
            // A null entry fails the cast and throws here, whereas a type that was never
            // registered throws above.
            return context as T ?? throw new InvalidOperationException($"The stored context is not of type {typeof(T).FullName}.");
        }
    }
}
