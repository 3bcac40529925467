namespace KORVEN.VYK;

/// <summary>A service that a scene may hold. It is looked for again once the one found has gone.</summary>
public abstract class SceneService<T> : Component where T : Component
{
    private static T? instance;

    public static T? Instance => instance.Exists() ? instance : instance = Scenes.Find<T>();
}
