/*
 * Gives each component type one shared instance: the first to run OnCreate, one found in the
 * scenes, or a temporary one made on demand. Every path goes through Adopt, which calls Init on an
 * instance that is newly taken.
 */
namespace KORVEN.VYK;

/// <summary>A service that lives with its scene.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? m_Instance;

    public static T instance => m_Instance.Exists() ? m_Instance : Adopt(Scenes.Find<T>() ?? CreateTemporary());

    public virtual void Init() { }

    protected override void OnCreate()
    {
        if (!m_Instance.Exists())
            Adopt((T)this);
    }

    protected override void OnQuit() => m_Instance = null;

    private static T Adopt(T component)
    {
        // A component made on demand may already have adopted itself in OnCreate; this test keeps
        // Init from running twice on it.
        if (m_Instance != component)
        {
            // Set before Init, so that an Init that reads the instance gets this component.
            m_Instance = component;
            component.Init();
        }
        return component;
    }

    private static T CreateTemporary()
    {
        Log.Warning($"No instance of {typeof(T).FullName}, a temporary one is created.");
        return Scenes.Add(new SceneObject($"Temp Instance of {typeof(T).FullName}")).Add(new T());
    }
}
