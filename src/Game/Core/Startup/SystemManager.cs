/*
 * Keeps one component per system type and steps them all from the physics loop. AddSystem creates
 * the RootSystem object if none is found and puts each system on a child object of its own.
 * RootSystem's physics step then calls ExecuteAll, and a reset of the game loop empties the table.
 */
namespace KORVEN.VYK;

public interface ISystem
{
    /// <summary>One step of the simulation; it does nothing while the system's context is not ready.</summary>
    void Execute();
}

public sealed class RootSystem : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnPhysicsStep() => SystemManager.ExecuteAll();
}

public static class SystemManager
{
    /// <summary>
    /// Ordered, so that systems execute in the order in which they were first added.
    /// </summary>
    private static readonly OrderedDictionary<Type, ISystem> Systems = [];

    static SystemManager() => GameLoop.Resetting += Systems.Clear;

    public static void AddSystem<T>() where T : Component, ISystem, new()
    {
        var root = Scenes.Find<RootSystem>()?.SceneObject ?? Scenes.Add(new SceneObject(nameof(RootSystem), new RootSystem()));
        // Adding a type again keeps the existing component and its place in the order.
        if (!Systems.ContainsKey(typeof(T)))
            Systems[typeof(T)] = root.Add(new SceneObject(typeof(T).FullName!)).Add(new T());
    }

    public static T GetSystem<T>() where T : ISystem
    {
        lock (Systems)
        {
            return Systems.TryGetValue(typeof(T), out var system)
                ? (T)system
                : throw new KeyNotFoundException($"No system registered for type {typeof(T).FullName}.");
        }
    }

    internal static void ExecuteAll()
    {
        // Adding a new system type from within an Execute would change the table while it is
        // enumerated and make this loop throw.
        foreach (var system in Systems.Values)
            system.Execute();
    }
}
