/*
 * Tracks the loaded scenes and finds scenes by name, and objects by name, tag or component type.
 * The object searches walk the roots of each scene in LoadedList, in the order they were opened,
 * and then those of Persistent, which is not in that list, so Get does not find it. Open appends a
 * scene and marks it loaded, and Close takes it out again.
 */
namespace Nilowise.Engine;

/// <summary>The loaded scenes, and searches through them.</summary>
public static partial class Scenes
{
    /// <summary>
    /// Must stay declared above Active: static initializers run in textual order, and Active's
    /// calls Open, which adds to this list.
    /// </summary>
    private static readonly List<Scene> LoadedList = [];

    /// <summary>Holds the objects that survive every load.</summary>
    public static Scene Persistent { get; } = new("Persistent") { IsLoaded = true };

    /// <summary>Where new objects go.</summary>
    public static Scene Active { get; set; } = Open(new Scene(""));

    public static ListView<Scene> Loaded => new(LoadedList);

    /// <summary>
    /// Names need not be unique; among scenes sharing one, the scene opened first is returned.
    /// </summary>
    public static Scene? Get(string name)
    {
        foreach (var scene in LoadedList)
        {
            if (scene.Name == name)
                return scene;
        }
        return null;
    }

    public static bool IsLoaded(string name) => Get(name) is not null;

    /// <summary>Brings an object to life as a root of the active scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.MoveTo(Active);
        return root;
    }

    /// <summary>Sees shown objects only.</summary>
    public static SceneObject? Find(string name) =>
        First(name, static (root, name) => root.Find(name, includeHidden: false));

    public static SceneObject? FindByTag(string tag) =>
        First(tag, static (root, tag) => root.Search(tag, static (it, tag) => it.Tag == tag, includeHidden: false));

    public static T? Find<T>(bool includeHidden = false) where T : class =>
        First(includeHidden, static (root, hidden) => hidden || root.IsShown ? root.GetInChildren<T>(hidden) : null);

    public static List<T> FindAll<T>(bool includeHidden = false) where T : class
    {
        List<T> results = [];
        foreach (var root in LoadedList.Append(Persistent).SelectMany(scene => scene.RootList))
        {
            if (includeHidden || root.IsShown)
                root.GetAllInChildren(includeHidden, results);
        }
        return results;
    }

    /// <summary>
    /// The key is handed to the search as an argument so that callers can pass static lambdas,
    /// which capture nothing.
    /// </summary>
    private static T? First<TKey, T>(TKey key, Func<SceneObject, TKey, T?> search) where T : class
    {
        // Runs one step past the list: with two scenes loaded, 0 and 1 are those scenes and 2 is
        // Persistent.
        for (int i = 0; i <= LoadedList.Count; i++)
        {
            foreach (var root in (i < LoadedList.Count ? LoadedList[i] : Persistent).RootList)
            {
                if (search(root, key) is { } found)
                    return found;
            }
        }
        return null;
    }

    private static Scene Open(Scene scene)
    {
        scene.IsLoaded = true;
        LoadedList.Add(scene);
        return scene;
    }
}
