/*
 * Loads sprites in the background and keeps them by path, so later requests are answered from
 * memory.
 */
namespace KVAssetLoader;

public sealed partial class AssetLoaderService
{
    private readonly Dictionary<string, Sprite> _dictReadySprite = [];

    /// <summary>Answers null when there is no sprite at the path.</summary>
    public Steps LoadSprite(string path, Action<Sprite?>? onLoadComplete)
    {
        if (_dictReadySprite.TryGetValue(path, out var ready))
        {
            onLoadComplete?.Invoke(ready);
            yield return Wait.Frame;
            yield break;
        }
        var load = Background.Run(() => Assets.TryLoad<Sprite>(path));
        yield return Wait.For(load);
        // Two requests may load one path at once; TryAdd keeps the first where Add would throw. A
        // failed load is not stored, so it is tried again.
        if (load.Result is { } sprite)
            _dictReadySprite.TryAdd(path, sprite);
        onLoadComplete?.Invoke(load.Result);
    }
}
