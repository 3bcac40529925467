namespace KORVEN.VYK;

/// <summary>Knows where in the main canvas the bubbles that follow things in the world belong.</summary>
public sealed class SnapUItoWorldObjectUIManager : Singleton<SnapUItoWorldObjectUIManager>
{
    public const string CanvasName = "Canvas Main";
    public const string SnapUIName = "SnapUI";

    private SceneObject? _uiRoot;

    /// <summary>Null while no main canvas is shown.</summary>
    public SceneObject? UIRoot => _uiRoot.Exists() ? _uiRoot : _uiRoot = FindRoot();

    private static SceneObject? FindRoot()
    {
        foreach (var canvas in Scenes.FindAll<Canvas>())
        {
            Log.Info($"SnapUItoWorldObjectUIManager -> {canvas.SceneObject.Name}");
            if (canvas.SceneObject.Name == CanvasName)
                return canvas.SceneObject.Child(SnapUIName);
        }
        return null;
    }
}
