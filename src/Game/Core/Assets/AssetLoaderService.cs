/*
 * Keeps scene-object templates in a dictionary by name, filled one label at a time, and puts
 * copies of them into the scene on request. LoadPrefabsAsyncByLabel runs as a routine, and a
 * label's templates can be looked up or copied only once it has stored them. OnStart settles the
 * two init flags, which PreDownload waits for before it checks addresses. A missing template is
 * logged in both cases, but GetPrefab then answers null while InstantiateGameObject answers an
 * empty object.
 */
namespace KVAssetLoader;

public sealed class LabelLoadedEvent : Signal<string>;

/// <summary>Loads templates by label and makes instances of them by name.</summary>
public sealed partial class AssetLoaderService : Singleton<AssetLoaderService>
{
    /// <summary>The label of everything that the tables name; it is loaded at start.</summary>
    public const string DefaultLabel = "default";

    private readonly Dictionary<string, SceneObject> _dictReadyPrefab = [];
    private readonly HashSet<string> _hashLabel = [];
    /// <summary>
    /// Addresses that PreDownload has already checked, so a repeated request does not log the same
    /// unknown address again.
    /// </summary>
    private readonly HashSet<string> _checkDownloadingKeys = [];

    public bool IsInitCompleted { get; private set; }

    public bool IsInitFailed { get; private set; }

    public static void OnBeforeSceneLoadRuntimeMethod() => (Instance.IsInitCompleted, Instance.IsInitFailed) = (false, false);

    public Steps LoadPrefabsAsyncByLabel(string label, Action? onLoadComplete)
    {
        if (!IsLabelLoaded(label))
        {
            var load = Assets.LoadLabelAsync<SceneObject>(label);
            yield return Wait.For(load);
            foreach (var template in load.Result)
            {
                // The first template of a name wins, even when the second comes from another
                // label; the later one is logged and dropped.
                if (!_dictReadyPrefab.TryAdd(template.Name, template))
                    Log.Error($"try to load asset same asset twice {template.Name}");
            }
            // Recorded only after the templates are stored, so a label that counts as loaded can
            // be used at once.
            _hashLabel.Add(label);
        }
        onLoadComplete?.Invoke();
    }

    public bool IsLabelLoaded(string label) => _hashLabel.Contains(label);

    public bool IsLableLoaded(string label) => IsLabelLoaded(label);

    public bool HasPrefab(string addressName) => _dictReadyPrefab.ContainsKey(addressName);

    public SceneObject? GetPrefab(string addressName)
    {
        if (_dictReadyPrefab.TryGetValue(addressName, out var template))
            return template;
        Log.Error($"AssetLoader isn't contrain prefab address {addressName}");
        Log.Missing("template", addressName);
        return null;
    }

    /// <summary>Always answers an object: an empty one when there is no such template.</summary>
    public SceneObject InstantiateGameObject(string addressName, SceneObject? parent = null)
    {
        var instance = _dictReadyPrefab.GetValueOrDefault(addressName)?.Copy() ?? StandIn(addressName);
        // Under a parent the instance is put at zero with no turn before it is added; without one
        // it goes into the scene as it was copied.
        return parent is null ? Scenes.Add(instance) : parent.Add(instance.At(Vector3.Zero).Turned(0));
    }

    public void ReleaseInstance(SceneObject go) => go.Destroy();

    /// <summary>All content ships with the game, so an address only has to be known; the callback counts the keys handled.</summary>
    public Steps PreDownload(Dictionary<string, string> keys, Action<int>? callback)
    {
        yield return Wait.Until(() => IsInitCompleted || IsInitFailed);
        // A failed start ends the routine without a single callback, so a caller that waits for
        // the count must also look at IsInitFailed.
        if (IsInitFailed)
            yield break;
        int count = 0;
        foreach (string address in keys.Keys)
        {
            if (_checkDownloadingKeys.Add(address) && !Assets.HasScene(address) && !Assets.Has<object>(address))
                Log.Error($"{address} Can't get download size No such address.");
            // Runs for unknown and already checked addresses too, so three keys give 1, 2, 3 and
            // the last count equals the number of keys.
            callback?.Invoke(++count);
        }
    }

    protected override void OnStart()
    {
        Log.Info("AssetLoaderService get started");
        // One known scene or address is enough; after this line and the next, exactly one of the
        // two flags is true.
        IsInitCompleted = Assets.SceneNames.Any() || Assets.Addresses<object>().Any();
        IsInitFailed = !IsInitCompleted;
    }

    private static SceneObject StandIn(string addressName)
    {
        Log.Error($"Can't Instantiate {addressName} IsDictAlreadyContain Key False");
        Log.Missing("template", addressName);
        return new(addressName);
    }
}
