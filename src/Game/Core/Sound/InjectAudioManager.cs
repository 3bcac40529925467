namespace KORVEN.VYK;

public sealed class InjectAudioManager : ScriptableSingleton<InjectAudioManager>
{
    internal SceneObject? _audioManagerTemplate;
    internal SceneObject? _playlistTemplate;

    /// <summary>Runs once, before the first scene is loaded.</summary>
    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        Instance._audioManagerTemplate?.Spawn();
        Instance._playlistTemplate?.Spawn();
    }
}
