/*
 * Loads the title news, shows them one page at a time and remembers on the device which were read.
 * OnEnable hides the window and starts Load, which waits for the internet and asks Backend. The
 * answer reaches OnGetTitleNewsSuccess, which sorts the items, compares them with the stored ids
 * and opens page 0 if some are unread. ShowNewsPage collects the ids of shown pages in memory, and
 * CloseNewsWindow is what writes them to Preferences.
 */
using System.Globalization;
using Nilowise.Protocol;

namespace KORVEN.UI.News;

/// <summary>The news window: the backend's news, newest first. Unread news open it by themselves.</summary>
public sealed class UINewsManager : Component
{
    private const string RequestUid = "request_uid";

    internal Button? readNewsButton;
    internal SceneObject newsAlertImage = null!;
    internal Label titleText = null!;
    internal Label bodyText = null!;
    internal Label pageIndexText = null!;
    internal SceneObject pageIndexBG = null!;
    internal Button nextButton = null!;
    internal Button prevButton = null!;
    internal SceneObject newsWindowPanel = null!;
    internal Button closeButton = null!;
    internal Button? linkButton;

    /// <summary>
    /// Ids of the pages shown so far, without duplicates; they are lost unless CloseNewsWindow
    /// runs.
    /// </summary>
    private readonly List<string> newsReadedIDList = [];
    private List<TitleNewsItem> titleNewsItems = [];
    private int currentPage;
    private Uri? _link;

    public bool isLoaded { get; private set; }

    public bool IsWindowShown => newsWindowPanel.Active;

    /// <summary>The backend has answered, and unread news are showing.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>The address that a news link opens, or null when it is not a web address.</summary>
    public static Uri? LinkOf(NewsBody body, string userId)
    {
        if (!Uri.TryCreate(body.link, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return null;
        if (body.method != RequestUid)
            return link;
        // The id is escaped, so "a b" is sent as "a%20b". As "?uid=" is appended directly, the
        // link must not bring a query of its own.
        return Uri.TryCreate($"{body.link}?uid={Uri.EscapeDataString(userId)}", UriKind.Absolute, out var withId) ? withId : null;
    }

    public void OnGetTitleNewsSuccess(List<TitleNewsItem>? items)
    {
        IsSettled = true;
        if (items is not { Count: > 0 })
        {
            readNewsButton?.SceneObject.Hide();
            isLoaded = true;
            return;
        }
        titleNewsItems = [.. items.OrderByDescending(item => item.Timestamp)];
        var player = PlayerSingleton.Instance;
        // Read is assumed and then withdrawn if an item's id is not stored: with 1 and 2 stored,
        // items 1, 2 and 3 are unread, while 1 and 2 alone are read. With nothing stored,
        // isReadNews keeps its present value.
        if (Preferences.GetString(VYKConstant.PrefNewsReaded) is { Length: > 0 } stored)
        {
            player.isReadNews = true;
            if (Json.TryRead<NewsReaded>(stored) is { } read && titleNewsItems.Exists(item => !(read.newsIDList ?? []).Contains(item.NewsId)))
                player.isReadNews = false;
        }
        currentPage = 0;
        readNewsButton?.SceneObject.Show();
        if (player.isReadNews)
        {
            newsAlertImage.Hide();
        }
        else
        {
            closeButton.SceneObject.Hide();
            ShowNewsPage(0);
        }
        isLoaded = true;
    }

    public void ShowNewsPage(int page)
    {
        Log.Info($"UINewsManager -> ShowNewsPage {page}");
        newsAlertImage.Hide();
        // This check lets NextPage and PreviousPage step without looking: from page 0,
        // PreviousPage asks for -1 and currentPage stays 0.
        if (page < 0 || page >= titleNewsItems.Count)
            return;
        currentPage = page;
        newsWindowPanel.Show();
        var item = titleNewsItems[page];
        if (!newsReadedIDList.Contains(item.NewsId))
            newsReadedIDList.Add(item.NewsId);
        titleText.Text = item.Title;

        // A body may be JSON with a message and link, or plain text. If it cannot be read, or has
        // no message, the raw body is shown below.
        var body = Json.TryRead<NewsBody>(item.Body);
        linkButton?.SceneObject.Hide();
        _link = body is null ? null : LinkOf(body, PlayerSingleton.Instance.UserID);
        if (_link is not null)
            linkButton?.SceneObject.Show();
        bodyText.Text = body?.message ?? item.Body;

        bool isPaged = titleNewsItems.Count > 1;
        // Pages count from 0 but are shown from 1: page 0 of 3 reads "1/3", with the next button
        // and no previous one. A single item hides the pager altogether.
        pageIndexText.Text = string.Create(CultureInfo.InvariantCulture, $"{page + 1}/{titleNewsItems.Count}");
        pageIndexText.SceneObject.Active = pageIndexBG.Active = isPaged;
        prevButton.SceneObject.Active = isPaged && page > 0;
        nextButton.SceneObject.Active = isPaged && page < titleNewsItems.Count - 1;
        closeButton.SceneObject.Show();
        // The news count as read once the last, oldest page is shown; with a single item that is
        // at once.
        if (page == titleNewsItems.Count - 1)
            PlayerSingleton.Instance.isReadNews = true;
    }

    public void NextPage() => ShowNewsPage(currentPage + 1);

    public void PreviousPage() => ShowNewsPage(currentPage - 1);

    public void OpenLink()
    {
        if (_link is not null)
            Platform.Shell.Open(_link);
    }

    public void CloseNewsWindow()
    {
        // The stored record is read again and extended, so ids from earlier runs survive: stored 1
        // with shown 1 and 2 becomes 1 and 2. Pages that were not opened stay unread for the next
        // start.
        var record = Json.ReadPreference<NewsReaded>(VYKConstant.PrefNewsReaded) ?? new();
        record.newsIDList ??= [];
        record.newsIDList.AddRange(newsReadedIDList.Where(id => !record.newsIDList.Contains(id)));
        Preferences.SetString(VYKConstant.PrefNewsReaded, record.ToJson());
        Preferences.Save();
        newsWindowPanel.Hide();
    }

    protected override void OnEnable()
    {
        readNewsButton?.SceneObject.Hide();
        newsAlertImage.Hide();
        newsWindowPanel.Hide();
        StartRoutine(Load());
    }

    private Steps Load()
    {
        isLoaded = false;
        yield return Wait.Until(() => Platform.IsInternetReachable);
        // A failure also settles the window, so nobody waiting on IsSettled is held up, but it
        // shows nothing.
        Backend.GetTitleNewsData(OnGetTitleNewsSuccess, _ => IsSettled = true);
        isLoaded = true;
    }
}

/// <summary>The ids of the news that this device has read. The list only grows.</summary>
public sealed class NewsReaded : BaseModel
{
    public List<string>? newsIDList;
}
