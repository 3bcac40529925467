/*
 * Offers one reward a day and walks through the cycle. OnStart leads through SetRewardData and
 * SetUpUI to the title data, from which Build lays out the tiles and sets _date, the index of
 * today's reward. A press on the button runs ClaimAnimation and then Claim, which grants the
 * reward and waits for the backend. Success goes to OnClaimedComplete, which stores the progress
 * and closes the panel after a moment; failure goes to OnClaimedError, which leaves _date alone
 * and lets the player press again.
 */
using System.Globalization;
using Nilowise.Protocol;

namespace KORVEN.VYK;

/// <summary>
/// NONE is the day that can be claimed now, LOCK one that is still to come.
/// </summary>
public enum LogInRewardState { NONE, LOCK, CLAIMED }

/// <summary>
/// Once a day, the next reward of the cycle in the title data. A failed claim is tried again from its backend step: what was
/// granted on this device stays granted once, and diamonds are added only when the backend has them.
/// </summary>
public sealed class UILoginRewardManager : Component
{
    public const string dateFormat = "yyyy-MM-dd";
    public const string dailyRewardkey = VYKConstant.TitleDataKeyDailyRewards;
    public const int maxDifLogInDate = 7;

    private const string ClaimError = "[[daily_claim_error]]";

    /// <summary>How long what was collected stays in view once its counter has caught up, before the panel closes.</summary>
    private const float GotSeconds = 1.5f;

    // A gift granted on this device whose upload failed is not granted again when the title is opened anew.
    private const string PrefGrantedUnconfirmed = "DailyRewardGrantedUnconfirmed";

    internal SceneObject uiLoginReward = null!;
    internal int maxColItems = 4;
    internal SceneObject[] rows = [];
    internal UILogInRewardContent uiLogInRewardContentPrefab = null!;
    internal Button buttonClaimedReward = null!;
    internal Action? claimedRewardSFX;
    internal UIPlayerStar? uiPlayerStar;
    internal SceneObject? gotPanel;
    internal Image? gotPicture;
    internal Label? gotAmount;
    internal KVUIToast toastMessage = null!;
    internal SceneObject loadingPanel = null!;
    internal Func<string, Sprite?> rewardImage = _ => null;

    private readonly List<UILogInRewardContent> uiLogInRewardContentList = [];
    private List<LogInReward> logInRewards = [];
    /// <summary>
    /// An index into logInRewards, from 0, and not a calendar date.
    /// </summary>
    private int _date;
    /// <summary>
    /// Read once in OnStart. A panel left open past midnight still claims for the day on which it
    /// was opened, and the stored date and the grant id agree on that day.
    /// </summary>
    private DateTime _currentDateTime;
    private LogInReward? _collected;

    /// <summary>
    /// Stores the index of the granted reward rather than a flag, so a mark left by another day
    /// does not count for this one. The default of -1 matches no index. It is saved at once, to
    /// outlast a closed game.
    /// </summary>
    private bool IsGranted
    {
        get => Preferences.GetInt(PrefGrantedUnconfirmed, -1) == _date;
        set
        {
            if (value)
                Preferences.SetInt(PrefGrantedUnconfirmed, _date);
            else
                Preferences.Delete(PrefGrantedUnconfirmed);
            Preferences.Save();
        }
    }

    public IReadOnlyList<UILogInRewardContent> Tiles => uiLogInRewardContentList;

    public bool IsShown => uiLoginReward.Active;

    /// <summary>It knows whether there is a gift today, and shows it if there is.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>
    /// The invariant culture keeps the text the same on each device language; it is compared as
    /// text in SetRewardData and parsed again in NextIndex.
    /// </summary>
    public static string GetDateStringFormat(DateTime date) => date.ToString(dateFormat, CultureInfo.InvariantCulture);

    /// <summary>Which reward is next: the cycle starts again after a week away, a clock moved back, or its last day, and
    /// when what was stored cannot be read.</summary>
    public static int NextIndex(string? storedDate, string? storedCount, DateTime now, int rewardCount)
    {
        // Null means nothing was stored and is no error: the count stays 0 and the last claim
        // counts as now, so a new player gets index 0.
        int count = 0;
        var last = now;
        if (storedCount is not null && !int.TryParse(storedCount, NumberStyles.Integer, CultureInfo.InvariantCulture, out count)
            || storedDate is not null && !DateTime.TryParseExact(storedDate, dateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out last))
            return 0;
        // The stored date is a midnight, while now has a time of day. Claimed on day 1, day 8 at
        // noon gives 7.5 days and starts again, while day 7 at 18:00 gives 6.75 and keeps the
        // count. A count of 7 with 7 rewards gives 0, so the result is a valid index as long as
        // there are rewards.
        double days = (now - last).TotalDays;
        return days > maxDifLogInDate || days < 0 || count >= rewardCount || count < 0 ? 0 : count;
    }

    public void SetRewardData()
    {
        // Today's date in the preferences means that today's reward was collected, so the panel
        // stays hidden and the title data is not asked for.
        if (!Preferences.Has(VYKConstant.PrefClaimedRewardDate) || Preferences.GetString(VYKConstant.PrefClaimedRewardDate) != GetDateStringFormat(_currentDateTime))
            SetUpUI();
        else
            IsSettled = true;
    }

    public void SetUpUI()
    {
        // Build appends tiles, so those of an earlier call must go first, or the index of a tile
        // would no longer match its reward.
        foreach (var tile in uiLogInRewardContentList)
            tile.SceneObject.Destroy();
        uiLogInRewardContentList.Clear();
        loadingPanel.Show();
        Backend.LoadTitleData(OnTitleData, error =>
        {
            Log.Error(error);
            loadingPanel.Hide();
            CloseUI();
        }, dailyRewardkey);
    }

    public void OnClaimedButtonClick()
    {
        // Disabled before the animation starts, so that a second press cannot begin a second
        // claim. OnClaimedError enables it again.
        buttonClaimedReward.Interactable = false;
        StartRoutine(ClaimAnimation());
    }

    /// <summary>What was collected.</summary>
    public LogInReward? Collected => _collected;

    /// <summary>Closes once the child has seen what they got, and its counter has counted it.</summary>
    public void OnClaimedComplete()
    {
        // The progress is stored before the panel shows what was got, so closing the game during
        // that view does not offer the reward again.
        MoveToNextDay();
        StartRoutine(ShowWhatWasGot());
    }

    public void OnClaimedError(string error)
    {
        Log.Error(error);
        buttonClaimedReward.Interactable = true;
        toastMessage.Message = DBLocalizeText.Instance.GetText(ClaimError);
    }

    public void CloseUI()
    {
        // Set on failures too, so that whoever waits for IsSettled is not held up by missing or
        // unreadable data.
        IsSettled = true;
        uiLoginReward.Hide();
    }

    protected override void OnStart()
    {
        _currentDateTime = Platform.UtcNow;
        uiLoginReward.Hide();
        if (Backend.IsLoggedIn)
            SetRewardData();
        else
            IsSettled = true;
    }

    internal void OnTitleData(Dictionary<string, string> data)
    {
        loadingPanel.Hide();
        if (data.GetValueOrDefault(dailyRewardkey) is not { Length: > 0 } json)
        {
            Log.Error("The title data has no daily rewards.");
            CloseUI();
            return;
        }
        try
        {
            // Unreadable or empty data throws a FormatException. Too few rows throw an
            // IndexOutOfRangeException: with 4 columns and one row, the fifth reward asks for
            // rows[1].
            Build(json);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or IndexOutOfRangeException)
        {
            Log.Error(failure.Message);
            CloseUI();
        }
    }

    private void Build(string json)
    {
        logInRewards = Json.TryRead<List<LogInReward>>(json) ?? throw new FormatException("The daily rewards cannot be read.");
        if (logInRewards.Count == 0)
            throw new FormatException("The daily rewards are empty.");
        int count = NextIndex(
            Preferences.Has(VYKConstant.PrefClaimedRewardDate) ? Preferences.GetString(VYKConstant.PrefClaimedRewardDate) : null,
            Preferences.Has(VYKConstant.PrefClaimedRewardDateCount) ? Preferences.GetString(VYKConstant.PrefClaimedRewardDateCount) : null,
            _currentDateTime, logInRewards.Count);
        for (int index = 0; index < logInRewards.Count; index++)
        {
            var reward = logInRewards[index];
            var tile = uiLogInRewardContentPrefab.SceneObject.Spawn(rows[index / maxColItems]).Require<UILogInRewardContent>();
            // With a count of 2, the tiles at 0 and 1 are claimed, the one at 2 is today's and the
            // rest are locked.
            var state = index < count ? LogInRewardState.CLAIMED : index == count ? LogInRewardState.NONE : LogInRewardState.LOCK;
            tile.SetUpUI((index + 1).ToString(CultureInfo.InvariantCulture), reward.Amount ?? "", state, rewardImage(reward.RewardName ?? ""));
            uiLogInRewardContentList.Add(tile);
        }
        _date = count;
        _collected = null;
        gotPanel?.Hide();
        buttonClaimedReward.SceneObject.Show();
        buttonClaimedReward.Interactable = true;
        uiLoginReward.Show();
        IsSettled = true;
    }

    private Steps ClaimAnimation()
    {
        // The tile is ticked before the backend has answered; the claim itself starts only after
        // the sound has had its time.
        uiLogInRewardContentList[_date].SetClaimedState();
        yield return Wait.Seconds(0.2f);
        claimedRewardSFX?.Invoke();
        yield return Wait.Seconds(2);
        StartRoutine(Claim());
    }

    private void MoveToNextDay()
    {
        // Taken before _date moves on, because ShowWhatWasGot needs the reward that was just
        // collected.
        _collected = logInRewards[_date];
        IsGranted = false;
        // Wraps after the last reward: with 7 of them, index 6 is followed by 0.
        _date = (_date + 1) % logInRewards.Count;
        Preferences.SetString(VYKConstant.PrefClaimedRewardDateCount, _date.ToString(CultureInfo.InvariantCulture));
        Preferences.SetString(VYKConstant.PrefClaimedRewardDate, GetDateStringFormat(_currentDateTime));
        Preferences.Save();
    }

    private Steps ShowWhatWasGot()
    {
        var reward = _collected!;
        buttonClaimedReward.SceneObject.Hide();
        gotPicture?.Sprite = rewardImage(reward.RewardName ?? "");
        gotAmount?.Text = string.Format(CultureInfo.InvariantCulture, DBLocalizeText.Instance.GetText("[[daily_got]]"), Amount(reward));
        gotPanel?.Show();
        // Without a star counter the pattern holds at once, so nothing is waited for.
        yield return Wait.Until(() => uiPlayerStar is not { IsCounting: true });
        yield return Wait.Seconds(GotSeconds);
        CloseUI();
    }

    /// <summary>
    /// Text that is no whole number, or too large for an int, counts as 0, and so does a negative
    /// one: "20" gives 20, "-5" gives 0.
    /// </summary>
    private static int Amount(LogInReward reward) =>
        int.TryParse(reward.Amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed) ? Math.Max(0, parsed) : 0;

    private Steps Claim()
    {
        var reward = logInRewards[_date];
        int amount = Amount(reward);
        var player = PlayerSingleton.Instance;
        switch (reward.RewardName)
        {
            case "star":
                // A retry after a failed upload finds the mark set, skips the grant and goes on to
                // the upload.
                if (!IsGranted)
                {
                    player.SetStar(player.PlayerModel.TotalStar + amount);
                    IsGranted = true;
                }
                yield return Wait.Seconds(0.2f);
                // They fly from the day's tile, so that the child sees where they went.
                uiPlayerStar?.SetTotalStar(player.PlayerModel.TotalStar, uiLogInRewardContentList[_date].SceneObject);
                Upload();
                break;
            case "diamond":
                // Needs no mark, since nothing changes on this device until the backend has added
                // the diamonds.
                StartRoutine(InternetRequireManager.Instance.CheckInternetReady(
                    () => AddDiamonds(amount), () => OnClaimedError("Internet Connection Error!")));
                break;
            case "petfood_pack_1" or "petfood_premium_bag":
                if (!IsGranted)
                {
                    player.UpdatePlayerItem(reward.RewardName, (player.PlayerItem(reward.RewardName)?.Amount ?? 0) + amount);
                    IsGranted = true;
                }
                Upload();
                break;
            default:
                Log.Warning($"The daily reward '{reward.RewardName}' is unknown, and is skipped.");
                // The cycle moves on even though nothing was given; otherwise the same unknown
                // reward would come up again and block those behind it.
                MoveToNextDay();
                CloseUI();
                break;
        }
    }

    private void Upload()
    {
        PlayerSingleton.Instance.SaveIfChanged();
        Backend.SetUserData(PlayerSingleton.Instance.PlayerModel.ToJson(), OnClaimedComplete, OnClaimedError);
    }

    private void AddDiamonds(int amount)
    {
        if (PlayFabDataManager.Instance.GetCatalogItemByFriendlyID(nameof(CurrencyName.currency_diamond)) is not { } diamond)
        {
            OnClaimedError(Backend.RequireLogIn);
            return;
        }
        // Made from the day and the index alone, so a retry sends the same id as the first
        // attempt.
        string grant = $"daily-{GetDateStringFormat(_currentDateTime)}-{_date}";
        Backend.AddInventoryItem(new InventoryItem(diamond.Id), amount, () =>
        {
            PlayerSingleton.Instance.AddDiamond(amount);
            OnClaimedComplete();
        }, OnClaimedError, grant);
    }
}

/// <summary>One day of the daily reward.</summary>
public sealed class UILogInRewardContent : Component
{
    internal Label textDay = null!;
    internal Label textAmount = null!;
    internal SceneObject checkImage = null!;
    internal SceneObject lockImage = null!;
    internal Image bgImage = null!;
    internal Image rewardImage = null!;
    internal SceneObject? todayMark;
    internal Color unlockBGColor = Color.White;
    internal Color lockBGColor = Color.White;

    public LogInRewardState State { get; private set; }

    public void SetUpUI(string day, string amount, LogInRewardState state, Sprite? image)
    {
        textDay.Text = string.Format(CultureInfo.InvariantCulture, DBLocalizeText.Instance.GetText("[[daily_day]]"), day);
        textAmount.Text = string.Format(CultureInfo.InvariantCulture, DBLocalizeText.Instance.GetText("[[daily_amount]]"), amount);
        SetState(state);
        rewardImage.Sprite = image;
        rewardImage.SceneObject.Active = image is not null;
        SceneObject.Show();
    }

    /// <summary>
    /// Just one of the lock, the tick and today's mark applies to a state. Today's tile and the
    /// claimed ones share the unlocked colour.
    /// </summary>
    public void SetState(LogInRewardState state)
    {
        State = state;
        lockImage.Active = state == LogInRewardState.LOCK;
        checkImage.Active = state == LogInRewardState.CLAIMED;
        todayMark?.SetActiveIfNot(state == LogInRewardState.NONE);
        bgImage.Color = state == LogInRewardState.LOCK ? lockBGColor : unlockBGColor;
    }

    public void SetClaimedState() => SetState(LogInRewardState.CLAIMED);
}
