namespace Nilowise.Content;

/// <summary>Fades the group beside it in while a condition holds, and out while it does not.</summary>
internal sealed class FadesWith(Func<bool> isWanted) : Component
{
    private const float Seconds = 0.2f;

    private CanvasGroup _group = null!;

    protected override void OnCreate() => _group = Require<CanvasGroup>();

    protected override void OnLateFrame()
    {
        _group.BlocksInput = isWanted();
        _group.Alpha = Maths.Clamp01(_group.Alpha + (_group.BlocksInput ? 1 : -1) * Time.UnscaledDelta / Seconds);
    }
}
