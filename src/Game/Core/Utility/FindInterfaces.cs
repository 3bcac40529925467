namespace KORVEN.Util;

public static class FindInterfaces
{
    /// <summary>Everything that plays the role in the loaded scenes, hidden or not; objects kept across scenes are not searched.</summary>
    public static List<T> Find<T>() where T : class =>
        [.. Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllInChildren<T>(includeHidden: true))];
}
