namespace KORVEN.VYK;

/// <summary>The gate before anything that the player asks of the backend.</summary>
public sealed class InternetRequireManager : Singleton<InternetRequireManager>
{
    private readonly KeptScreen<UIInternetRequire> uIInternetRequire = new();
    private bool isUICancel;

    /// <summary>Answers at once when the internet is there; otherwise shows a panel until it is, or the player cancels.</summary>
    public Steps CheckInternetReady(Action? OnInternetReady, Action? OnCheckCancel = null)
    {
        isUICancel = false;
        if (!Platform.IsInternetReachable)
        {
            if (uIInternetRequire.Get() is not { } panel)
                yield break;
            panel.ShowUI(CancelCheck);
            yield return Wait.Until(() => isUICancel || Platform.IsInternetReachable);
            panel.CloseUI();
        }
        (isUICancel ? OnCheckCancel : OnInternetReady)?.Invoke();
        yield return Wait.Frame;
    }

    public void CancelCheck() => isUICancel = true;
}

public sealed class UIInternetRequire : Component
{
    private Action? OnCancelCheck;

    public void ShowUI(Action onCancel)
    {
        OnCancelCheck = onCancel;
        SceneObject.Show();
    }

    public void CloseUI() => SceneObject.Hide();

    public void OnCancelClick()
    {
        OnCancelCheck?.Invoke();
        CloseUI();
    }
}
