/// <summary>Now and then, while the player roams the town, a bubble with a piece of health or safety advice.</summary>
public sealed class NoticeAdviceManager : Component
{
    internal string[] noticeAdviceIdList = [];
    /// <summary>
    /// In minutes: OnFrame turns 10 into 600 seconds.
    /// </summary>
    internal float showAdviceWithInTheseMinute = 10;
    internal UINoticeAdvicePanelManager uiNoticeAdvicePanelManager = null!;
    /// <summary>
    /// The least gap, in seconds, between two showings through ShowAdvice.
    /// </summary>
    internal float delayAutoShowTrigger = 10;
    internal bool isUsePlayFabTitle;

    private int _currentAdviceIndex;
    private float _timeCount;
    private bool _isActive;
    /// <summary>
    /// Negative until the first showing, which therefore has no gap to wait for.
    /// </summary>
    private float _lastShowTime = -1;

    /// <summary>Pauses the count without resetting it.</summary>
    public bool IsActive { set => _isActive = value; }

    public void ShowAdvice()
    {
        // A refusal leaves _timeCount running, so OnFrame asks again on the next frame: with an
        // interval of 6 seconds and a gap of 10, a bubble comes about every 10.
        if (_lastShowTime > 0 && Time.Now - _lastShowTime < delayAutoShowTrigger)
            return;
        _timeCount = 0;

        // Without a sign-in there are no tips, and an empty bubble would only puzzle the child.
        if (isUsePlayFabTitle)
        {
            // The count has already restarted, so without a tip the next try is a full interval
            // away. _lastShowTime stays as it was, since nothing was shown.
            if (DBHealthTips.Instance.GetRandomTip(DBLocalizeText.Instance.Language) is not { Length: > 0 } tip)
                return;
            _lastShowTime = Time.Now;
            uiNoticeAdvicePanelManager.ShowNotice(tip);
            return;
        }
        _lastShowTime = Time.Now;
        // The loop below draws until the index differs from the last one, which takes at least two
        // entries to end.
        if (noticeAdviceIdList.Length < 2)
        {
            _currentAdviceIndex = 0;
            return;
        }
        int index;
        do
            index = Rand.Range(0, noticeAdviceIdList.Length);
        while (index == _currentAdviceIndex);
        _currentAdviceIndex = index;
        uiNoticeAdvicePanelManager.ShowNotice(DBLocalizeText.Instance.GetText(noticeAdviceIdList[index]));
    }

    /// <summary>
    /// Steps through the list in order and wraps, so three ids go 0, 1, 2, 0. It ignores the gap
    /// and leaves the timers alone, but moves the index that ShowAdvice avoids next.
    /// </summary>
    public void TestShowAdvice()
    {
        if (noticeAdviceIdList.Length == 0)
            return;
        uiNoticeAdvicePanelManager.ShowNotice(DBLocalizeText.Instance.GetText(noticeAdviceIdList[_currentAdviceIndex]));
        _currentAdviceIndex = (_currentAdviceIndex + 1) % noticeAdviceIdList.Length;
    }

    /// <summary>
    /// Enabling also ends a pause set through IsActive.
    /// </summary>
    protected override void OnEnable() => (_isActive, _timeCount) = (true, 0);

    protected override void OnFrame()
    {
        if (!_isActive)
            return;
        _timeCount += Time.Delta;
        if (_timeCount > showAdviceWithInTheseMinute * 60)
            ShowAdvice();
    }
}

/// <summary>The advice bubble: it types its text in, stays a while, then folds into a small closed bubble.</summary>
public sealed class UINoticeAdvicePanelManager : Component
{
    private const float TypingSeconds = 1;
    private const float ShortestShow = 2;

    internal SceneObject noticePanel = null!;
    internal SceneObject dotShowNoticePanel = null!;
    internal SceneObject dotHideNoticePanel = null!;
    internal Label textNotice = null!;
    internal float displayTime = 6;

    /// <summary>
    /// Seconds the notice has been up. At displayTime or above the clock stands still, which is how
    /// OnStart and Fold stop it.
    /// </summary>
    private float displayTimeCount;

    public bool IsOpen => dotShowNoticePanel.Active;

    public void ShowNotice(string noticeText)
    {
        dotHideNoticePanel.Hide();
        dotShowNoticePanel.Show();
        noticePanel.Show();
        // Typing left over from an earlier notice would go on writing into the same label.
        StopAllRoutines();
        StartRoutine(Type(noticeText));
        displayTimeCount = 0;
    }

    public void HideNotice()
    {
        // A timed notice cannot be closed in its first two seconds; with displayTime at 0 or below
        // there is no clock, and it folds at once.
        if (displayTime > 0 && displayTimeCount < ShortestShow)
            return;
        Fold();
    }

    /// <summary>Folds at once, however short its showing, as another notice needs its place.</summary>
    public void Fold()
    {
        displayTimeCount = displayTime;
        dotShowNoticePanel.Hide();
        dotHideNoticePanel.Show();
    }

    protected override void OnStart()
    {
        dotShowNoticePanel.Hide();
        dotHideNoticePanel.Hide();
        displayTimeCount = displayTime;
    }

    protected override void OnFrame()
    {
        // With displayTime at 0 or below the notice stays up until HideNotice or Fold is called.
        if (displayTime <= 0 || displayTimeCount >= displayTime)
            return;
        displayTimeCount += Time.Delta;
        if (displayTimeCount >= displayTime)
            HideNotice();
    }

    private Steps Type(string text)
    {
        for (float typed = 0; typed < TypingSeconds; typed += Time.Delta)
        {
            // The cut rounds down: of 40 letters, 10 show after 0.25 seconds.
            textNotice.Text = text[..(int)(text.Length * typed / TypingSeconds)];
            yield return Wait.Frame;
        }
        // The loop ends before the full length is reached, so the last letters come from here.
        textNotice.Text = text;
    }
}
