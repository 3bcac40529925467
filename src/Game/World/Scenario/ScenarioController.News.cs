using KORVEN.UI.News;

namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    public const string ShowNewsAction = "ShowNews";
    public const string NoNewsText = "[[no_news]]";

    internal UINewsManager? uINewsManager;

    /// <summary>The person in the town who hands out the news.</summary>
    internal SceneObject? npcShowNews;

    private bool _isReadingNews;

    private void HookNewsGiver()
    {
        if (npcShowNews is not null)
            BubbleOver(npcShowNews, _bubbleNPCGroup, ShowNewsAction);
    }

    private void ShowNews()
    {
        if (uINewsManager is not { } news || _isReadingNews || !IsUIInteractionAvailable())
            return;
        news.ShowNewsPage(0);
        if (!news.IsWindowShown)
        {
            Tell(NoNewsText);
            return;
        }
        _isReadingNews = true;
        HideMainUI();
    }

    // The window closes by its own button, so the town looks for that rather than being told.
    private void WatchNews()
    {
        if (!_isReadingNews || uINewsManager!.IsWindowShown)
            return;
        _isReadingNews = false;
        ShowMainUI();
    }
}
