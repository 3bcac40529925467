namespace Nilowise.Content.Accounts;

/// <summary>
/// The advice fills the notices' band, so it folds and steps out of sight, dot and all, while another notice of the band shows,
/// such as the trash bonus or the gear a problem needs: those answer what the child just did. Its dot comes back after.
/// </summary>
internal sealed class FoldsForNotices(UINoticeAdvicePanelManager advice, SceneObject[] others) : Component
{
    private CanvasGroup _group = null!;

    protected override void OnCreate() => _group = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnLateFrame()
    {
        bool isOtherShown = false;
        foreach (var other in others)
            isOtherShown |= other.IsShown;
        if (isOtherShown && advice.IsOpen)
            advice.Fold();
        _group.Alpha = isOtherShown ? 0 : 1;
    }
}
