/// <summary>Covers the screen while the backend's data is being read, so that nobody acts on stale data.</summary>
public sealed class UIAPILoading : Component
{
    internal SceneObject loadingPanel = null!;

    protected override void OnEnable()
    {
        var cache = PlayFabDataManager.Instance;
        cache.OnCallAPIStart += ShowLoading;
        cache.OnCallAPIEnd += CloseLoading;
        cache.OnCallAPIError += CallAPIError;
    }

    protected override void OnDisable()
    {
        if (PlayFabDataManager.Instance is not { } cache)
            return;
        cache.OnCallAPIStart -= ShowLoading;
        cache.OnCallAPIEnd -= CloseLoading;
        cache.OnCallAPIError -= CallAPIError;
    }

    private void ShowLoading() => loadingPanel.SetActiveIfNot(true);

    private void CloseLoading() => loadingPanel.SetActiveIfNot(false);

    private void CallAPIError(string error) => CloseLoading();
}
