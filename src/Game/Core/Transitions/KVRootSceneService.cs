/*
 * OnBeforeSceneLoadRuntimeMethod finds or spawns the fade that ScreenFadeCanvas.Find later relies
 * on, and uncovers the screen. When IsActive is set, OnStart also waits for the asset loader,
 * downloads two scenes ahead and loads the root scene. The dictionary records which scenes were
 * loaded through LoadRootScene, and UnloadScene accepts only those.
 */
namespace KORVEN.VYK;

/// <summary>Makes the screen fade at start. It can also load a root scene behind that fade, which this game leaves switched off.</summary>
public sealed class KVRootSceneService : Singleton<KVRootSceneService>
{
    private const string RootScene = "room";
    private const float RevealSeconds = 0.05f;

    public static bool AutoLoadRootScene = true;

    public bool IsActive;

    private readonly Dictionary<string, Operation> _dictSceneOperation = [];
    private ScreenFadeCanvas? _screenFadeCanvas;

    /// <summary>
    /// Set once the downloads are over and the root load has been started, not finished. It stays
    /// false while IsActive is off.
    /// </summary>
    public bool IsInit { get; private set; }

    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        // A fade already in the scene is used as it is; only a spawned one is kept across scenes
        // here. The field stays null if the asset cannot be loaded, hence the null checks on each
        // use.
        Instance._screenFadeCanvas = Scenes.Find<ScreenFadeCanvas>() ?? CreateFade();
        Instance._screenFadeCanvas?.FadeOut(RevealSeconds);
    }

    public void LoadRootScene(string sceneName)
    {
        Log.Error("ScreenFade In by root");
        // The load does not wait for this fade. If it finishes first, the fade-out takes over and
        // starts from full cover.
        _screenFadeCanvas?.FadeIn(ScreenFadeCanvas.FadeInDuration);
        if (_dictSceneOperation.ContainsKey(sceneName))
            UnloadScene(sceneName);
        var load = _dictSceneOperation[sceneName] = Scenes.LoadAsync(sceneName);
        load.Then(() =>
        {
            Log.Error("ScreenFade Out by rootscene when load complete");
            _screenFadeCanvas?.FadeOut(ScreenFadeCanvas.FadeOutDuration);
        });
    }

    public void UnloadScene(string sceneName)
    {
        if (_dictSceneOperation.Remove(sceneName))
            Scenes.Unload(sceneName);
        else
            Log.Error($"try to unload an unloaded scene {sceneName}");
    }

    protected override void OnStart()
    {
        if (IsActive)
            StartRoutine(LoadAtStart());
    }

    private static ScreenFadeCanvas? CreateFade()
    {
        var fade = Assets.TryLoad<SceneObject>(nameof(ScreenFadeCanvas))?.Spawn();
        fade?.KeepAcrossScenes();
        return fade?.Get<ScreenFadeCanvas>();
    }

    private Steps LoadAtStart()
    {
        var loader = AssetLoaderService.Instance;
        yield return Wait.Until(() => loader.IsInitCompleted);
        yield return Wait.For(loader.PreDownload(new() { [RootScene] = "Scene", ["layout_with_consequence"] = "Scene" }, null));
        if (Scenes.Active.Name != RootScene && AutoLoadRootScene)
            LoadRootScene(RootScene);
        IsInit = true;
    }
}
