namespace KORVEN.VYK;

/// <summary>A screen that survives scene loads, made on first use from the template that has its class's name.</summary>
internal sealed class KeptScreen<T> where T : Component
{
    private T? _screen;
    private string _language = "";

    public T? Existing => _screen.Exists() ? _screen : null;

    /// <summary>Null while the template is not loaded. Labels are translated only once, so a change of language makes a new screen.</summary>
    public T? Get(Action<T>? onMade = null)
    {
        if (Existing is not null && _language == DBLocalizeText.Instance.Language)
            return _screen;
        if (!AssetLoaderService.Instance.HasPrefab(typeof(T).Name))
            return null;
        Existing?.SceneObject.Destroy();
        var instance = AssetLoaderService.Instance.InstantiateGameObject(typeof(T).Name);
        instance.KeepAcrossScenes();
        (_screen, _language) = (instance.Require<T>(), DBLocalizeText.Instance.Language);
        onMade?.Invoke(_screen);
        return _screen;
    }
}
