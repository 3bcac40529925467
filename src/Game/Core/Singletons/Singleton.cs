namespace KORVEN.VYK;

/// <summary>A service that is found in the scenes, or else creates itself and survives every load.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static readonly Lock m_Lock = new();
    private static bool m_ShuttingDown;
    private static T? m_Instance;

    static Singleton() => GameLoop.Resetting += () => (m_ShuttingDown, m_Instance) = (false, null);

    /// <summary>Null only once the service was destroyed or the game is closing: test it with <c>Exists()</c> in code that runs then.</summary>
    public static T Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null!;
            }
            lock (m_Lock)
            {
                m_Instance ??= Scenes.Find<T>();
                if (m_Instance is null)
                    new SceneObject($"{typeof(T).FullName} (Singleton)", m_Instance = new T()).KeepAcrossScenes();
                return m_Instance;
            }
        }
    }

    protected override void OnDestroy() => m_ShuttingDown = true;

    protected override void OnQuit() => m_ShuttingDown = true;
}
