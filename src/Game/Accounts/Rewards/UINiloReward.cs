/*
 * Shows the level and an experience bar that glides to its target, and offers diamonds when the
 * bar is full. Events of PlayerSingleton set the target, and OnFrame moves the bar and opens the
 * offer. UINiloRewardClaimReward then has the backend add the diamonds, raises the player's level
 * and calls OnClaimed, which hides the offer.
 */
using System.Globalization;
using KORVEN.Helper;
using Nilowise.Protocol;

/// <summary>The level and its bar of experience. A full bar offers the level's diamonds, until the player closes the offer.</summary>
public sealed class UINiloReward : Component
{
    private const float FillPerSecond = 1;

    internal Image barFillImage = null!;
    internal Label levelText = null!;
    internal Label expText = null!;
    internal UINiloRewardClaimReward uiClaimReward = null!;

    private float _barFillAmount;
    /// <summary>
    /// What is drawn; it follows _barFillAmount, the target, frame by frame.
    /// </summary>
    private float _displayBarFillAmount;
    private bool _isOfferClosed;

    public float BarFillAmount
    {
        get => _barFillAmount;
        set => _barFillAmount = Math.Clamp(value, 0, 1);
    }

    private static PlayerModel Record => PlayerSingleton.Instance.PlayerModel;

    private static DBPlayerLevelConfig Levels => DBPlayerLevelConfig.Instance;

    public void SetUpUI()
    {
        // Written back to the record, so a level of 0 or less becomes 1 there and not just on
        // screen.
        if (Record.PlayerLevel <= 0)
            Record.PlayerLevel = 1;
        int level = Record.PlayerLevel;
        string text = level.ToString(CultureInfo.InvariantCulture);
        // Past the last level the text is "MAX" and the bar is measured against the last level's
        // cap.
        if (level > Levels.LastLevel)
            (level, text) = (Levels.LastLevel, "MAX");
        // A missing entry or a cap of 0 gives an empty bar instead of a division by zero. The
        // setter clamps, so 150 of 100 shows as full.
        BarFillAmount = Levels.GetLevelData(level) is { EXP_CAP: > 0 } entry ? (float)Record.PlayerEXP / entry.EXP_CAP : 0;
        levelText.Text = text;
    }

    public void ShowUIClaimReward()
    {
        uiClaimReward.SceneObject.Show();
        uiClaimReward.ShowUI(Math.Max(1, Record.PlayerLevel));
    }

    /// <summary>The offer stays closed until the next gain of experience, or the next visit to the town.</summary>
    public void CloseUIClaimReward()
    {
        // Without this OnFrame would open the offer again on the next frame, since the bar is
        // still full.
        _isOfferClosed = true;
        uiClaimReward.SceneObject.Hide();
    }

    protected override void OnEnable()
    {
        var player = PlayerSingleton.Instance;
        player.OnGainedEXP += OnGainedEXP;
        player.OnLevelUp += OnLevelUp;
        player.onPlayerModelUpdated += SetUpUI;
        _isOfferClosed = false;
        uiClaimReward.OnClaimed = CloseClaimed;
        SetUpUI();
    }

    protected override void OnDisable()
    {
        if (PlayerSingleton.Instance is not { } player)
            return;
        player.OnGainedEXP -= OnGainedEXP;
        player.OnLevelUp -= OnLevelUp;
        player.onPlayerModelUpdated -= SetUpUI;
    }

    protected override void OnFrame()
    {
        float step = FillPerSecond * Time.Delta;
        // Within one step the target itself is taken, which prevents overshoot and lets the test
        // for exactly 1 below succeed. With a step of 0.02, 0.97 goes to 0.99 and then to 1.
        _displayBarFillAmount = MathF.Abs(_barFillAmount - _displayBarFillAmount) <= step
            ? _barFillAmount
            : _displayBarFillAmount + MathF.Sign(_barFillAmount - _displayBarFillAmount) * step;
        barFillImage.FillAmount = _displayBarFillAmount;
        // Waits for the drawn bar as well as the target, so the offer comes after the bar has
        // visibly filled. The last level still has an offer; beyond it there is none.
        if (barFillImage.FillAmount == 1 && _barFillAmount == 1 && !uiClaimReward.SceneObject.Active && !_isOfferClosed
            && Record.PlayerLevel <= Levels.LastLevel)
            ShowUIClaimReward();
    }

    private void OnGainedEXP(int expPoint)
    {
        _isOfferClosed = false;
        int cap = Levels.GetLevelData(Math.Max(1, Record.PlayerLevel))?.EXP_CAP ?? 0;
        if (cap > 0)
            BarFillAmount = (float)Math.Min(Record.PlayerEXP, cap) / cap;
        expText.Text = $"+{expPoint.ToString(CultureInfo.InvariantCulture)}";
        expText.SceneObject.Show();
    }

    private void OnLevelUp() => SetUpUI();

    /// <summary>
    /// Leaves _isOfferClosed alone, so that experience which already fills the next level's bar can
    /// bring up the next offer.
    /// </summary>
    private void CloseClaimed() => uiClaimReward.SceneObject.Hide();
}

/// <summary>The offer of a level's diamonds. The backend gets them first; only then do they count here.</summary>
public sealed class UINiloRewardClaimReward : Component
{
    private const string Failed = "[[level_claim_error]]";
    private const string SignInFirst = "[[level_claim_sign_in]]";

    internal Button claimRewardButton = null!;
    internal SceneObject loadingPanel = null!;
    internal Label amountText = null!;
    internal KVUIToast warningToastMessage = null!;

    [Transient] internal Action? OnClaimed;

    /// <summary>
    /// Fixed when the offer is shown; the amount and the grant id, such as "level-3", both come
    /// from it.
    /// </summary>
    private int _level;

    public bool isClaiming { get; private set; }

    public void ShowUI(int level)
    {
        _level = level;
        amountText.Text = (DBPlayerLevelConfig.Instance.GetLevelData(level)?.Diamonds ?? 0).ToString(CultureInfo.InvariantCulture);
        isClaiming = false;
        loadingPanel.Hide();
    }

    public void OnClaimRewardClick()
    {
        // One claim at a time. A missing connection, a success and an error each clear the flag.
        if (isClaiming)
            return;
        isClaiming = true;
        loadingPanel.Show();
        StartRoutine(InternetRequireManager.Instance.CheckInternetReady(Claim, () =>
        {
            loadingPanel.Hide();
            isClaiming = false;
        }));
    }

    private void Claim()
    {
        int diamonds = DBPlayerLevelConfig.Instance.GetLevelData(_level)?.Diamonds ?? 0;
        string id = PlayFabDataManager.Instance.GetCatalogItemByFriendlyID(nameof(CurrencyName.currency_diamond))?.Id ?? PlayFabDataHelper.diamondID;
        Backend.AddInventoryItem(new InventoryItem(id), diamonds, () =>
        {
            loadingPanel.Hide();
            var player = PlayerSingleton.Instance;
            // Runs only once the backend has the diamonds, so a failure leaves the level as it was
            // and the claim can be repeated. The save comes last, to include both changes.
            player.AddDiamond(diamonds);
            player.PlayerLevelUP();
            player.SavePlayerDataToCloud();
            isClaiming = false;
            OnClaimed?.Invoke();
        }, error =>
        {
            loadingPanel.Hide();
            warningToastMessage.Message = DBLocalizeText.Instance.GetText(error == Backend.RequireLogIn ? SignInFirst : Failed);
            isClaiming = false;
        }, $"level-{_level.ToString(CultureInfo.InvariantCulture)}");
    }
}
