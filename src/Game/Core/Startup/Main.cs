/*
 * Runs the startup in order: services and tables, the first scene, the Main scene beside it, then
 * the contexts and the systems that work on them. Start drives the sequence and hands OnGameStart
 * to the scene load as its continuation.
 */
using KVSystem.Notification;

namespace KORVEN.VYK;

/// <summary>How the game starts, whatever its first scene is.</summary>
public static class Main
{
    public const string BootScene = "init";

    /// <summary>Holds the services that every other scene is loaded beside at start.</summary>
    public const string SceneName = "Main";

    public static void Start(string firstScene)
    {
        OnBeforeSceneLoad();
        Scenes.Load(firstScene).Then(OnGameStart);
    }

    public static void OnBeforeSceneLoad()
    {
        Log.Guard(InjectAudioManager.OnBeforeSceneLoadRuntimeMethod);
        Log.Guard(OwnOutfit.OnBeforeSceneLoadRuntimeMethod);
        // Fills the tables before any scene is loaded, so that components can look up rows from
        // their first callbacks on.
        Log.Guard(StartupDB.OnBeforeSceneLoadRuntimeMethod);
        Log.Guard(PlayerSingleton.OnBeforeSceneLoadRuntimeMethod);
        Log.Guard(AssetLoaderService.OnBeforeSceneLoadRuntimeMethod);
        Log.Guard(KVRootSceneService.OnBeforeSceneLoadRuntimeMethod);
        Log.Guard(IconSpriteManager.OnBeforeSceneLoadRuntimeMethod);
    }

    public static void OnGameStart()
    {
        Log.Info("Game has started!");
        Platform.TargetFrameRate = 60;
        // When the game starts in the Main scene itself, loading it again would give its services
        // a second copy.
        if (Scenes.Active.Name != SceneName)
            Scenes.Load(SceneName, LoadMode.Additive);
        StartSystems();
    }

    internal static void StartSystems()
    {
        // Contexts come before the systems, because GetContext throws for a type that is not
        // registered.
        ContextManager.AddContext<GameInventoryContext>(GameInventoryContext.Address);
        ContextManager.AddContext<CityContext>(CityContext.Address);
        ContextManager.AddContext<NotificationContext>(NotificationContext.Address);

        // The order of these calls is the order in which the systems execute within each physics
        // step.
        SystemManager.AddSystem<GameItemSystem>();
        SystemManager.AddSystem<CitySystem>();
        SystemManager.AddSystem<NotificationSystem>();
    }
}
