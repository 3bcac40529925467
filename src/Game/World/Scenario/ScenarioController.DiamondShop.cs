namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    internal SceneObject? uiDiamondShopManager;

    /// <summary>
    /// The shop opens also while the avatar rides; a mission, a repair or the star scene keeps it shut, and then the way home stays
    /// as it was, so that no mission can be left through it.
    /// </summary>
    public void ShowUIDiamondShopManager()
    {
        if (uiDiamondShopManager is not { } shop || _isPlayingMission || IsFixingObject || IsShowingGotStar)
            return;
        shop.Show();
        IsShowHomenQuit = true;
    }

    /// <summary>Only the title data can take the diamond shop away, with exactly "false".</summary>
    public static bool IsShowDiamondStoreButton() => PlayFabDataManager.Instance.IsDiamondStoreEnabled;
}
