namespace Nilowise.Engine;

/// <summary>Fades or locks everything below it. What has faded out altogether takes no input either.</summary>
public sealed class CanvasGroup : Widget
{
    private const float Invisible = 0.01f;

    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls below still cover what is behind them but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksInput { get; set; } = true;

    internal bool IsVisible => Alpha > Invisible;

    internal static bool AllowsInput(SceneObject? it) =>
        it is null || (it.Get<CanvasGroup>() is null or { Enabled: false } or { IsVisible: true, Interactable: true, BlocksInput: true }
            && AllowsInput(it.Parent));
}
