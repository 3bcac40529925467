namespace Nilowise.Engine;

public static partial class Scenes
{
    private static readonly Queue<Change> Changes = [];

    /// <summary>Raised once the scene's components are enabled, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    public static bool IsChanging => Changes.Count > 0;

    /// <summary>Builds the scene on the main thread before the next frame.</summary>
    public static Operation Load(string name, LoadMode mode = LoadMode.Single) =>
        Request(Task.CompletedTask, () => Arrive(name, new(Assets.BuildScene(name), null), mode));

    /// <summary>Builds the scene in the background. Loads and unloads finish in the order they were asked for.</summary>
    public static Operation LoadAsync(string name, LoadMode mode = LoadMode.Single)
    {
        var build = Background.Run(() => Prepare(name, mode));
        return Request(build, () => Arrive(name, build.GetAwaiter().GetResult(), mode));
    }

    /// <summary>Unloading a scene that is not loaded does nothing, and completes.</summary>
    public static Operation Unload(string name) => Request(Task.CompletedTask, () => Close(Get(name)));

    public static Operation Unload(Scene scene) => Request(Task.CompletedTask, () => Close(scene));

    internal static void ApplyChanges()
    {
        for (int waiting = Changes.Count; waiting > 0 && Changes.Peek().Ready.IsCompleted; waiting--)
        {
            var change = Changes.Dequeue();
            Log.Guard(change.Apply);
            change.Operation.Complete();
        }
    }

    internal static void Reset()
    {
        CloseAll();
        DestroyRoots(Persistent);
        CloseAll();
        Changes.Clear();
        Active = Open(new Scene(""));
    }

    private static Operation Request(Task ready, Action apply)
    {
        var operation = new Operation();
        Changes.Enqueue(new(ready, apply, operation));
        return operation;
    }

    private static Built Prepare(string name, LoadMode mode)
    {
        using var _ = Spans.Time($"build {name}");
        // A scene that replaces all others brings all the walkable ground, so its mesh can be made while it arrives.
        if (mode != LoadMode.Single)
            return new(Assets.BuildScene(name), null);
        var roots = WalkableWorld.BuildAhead(() => Assets.BuildScene(name));
        return new(roots, roots is not null ? WalkableWorld.MakeAhead(roots) : null);
    }

    private static void Arrive(string name, Built built, LoadMode mode)
    {
        if (built.Roots is not { } roots)
            return;
        var scene = new Scene(name);
        foreach (var root in roots)
            root.MoveTo(scene);
        if (mode == LoadMode.Single)
        {
            CloseAll();
            Active = scene;
            if (built.Walkable is not null)
                WalkableWorld.Expect(built.Walkable);
        }
        Open(scene);
        using (Spans.Time("show roots"))
            SceneObject.RefreshShown(roots);
        SceneLoaded?.Invoke(scene);
    }

    private static void CloseAll()
    {
        while (LoadedList.Count > 0)
            Close(LoadedList[^1]);
    }

    private static void Close(Scene? scene)
    {
        if (scene is not { IsLoaded: true })
            return;
        scene.IsLoaded = false;
        LoadedList.Remove(scene);
        // Everything is disabled before anything is destroyed, so that a component can still reach its neighbours as it leaves.
        SceneObject.RefreshShown([.. scene.RootList]);
        DestroyRoots(scene);
        if (Active == scene && LoadedList.Count > 0)
            Active = LoadedList[0];
        SceneUnloaded?.Invoke(scene);
    }

    private static void DestroyRoots(Scene scene)
    {
        while (scene.RootList.Count > 0)
            scene.RootList[^1].DestroyNow();
    }

    private sealed record Built(SceneObject[]? Roots, Task<(NavStock, NavMesh)>? Walkable);

    private sealed record Change(Task Ready, Action Apply, Operation Operation);
}
