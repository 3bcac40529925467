/*
 * Guards the game behind a sign-in. A caller queues its actions with SignInThen, the screen or a
 * backend answer supplies the session, and LoadAccount then starts the loading. OnCreate wires the
 * later steps through events: catalog, refunds of unsettled spends, inventory, user data, and
 * finally title data, which leads to LogInSuccess. The queued actions are answered when the screen
 * reports completion, is cancelled or is closed.
 */
namespace KORVEN.VYK;

/// <summary>The sign-in gate: it owns the sign-in screen and loads the player's account after each sign-in.</summary>
public sealed partial class PlayFabLoginManager : Singleton<PlayFabLoginManager>
{
    public Action? OnLogInUICancel;
    public Action? OnPlayFabLogInSuccess;

    /// <summary>Follows <see cref="OnPlayFabLogInSuccess"/> when the attempt linked a guest's account.</summary>
    public Action? OnPlayFabLinkAccoutSuccess;
    public Action<string>? onToastMessage;

    private readonly KeptScreen<LogInUIManager> logInUIManager = new();
    /// <summary>
    /// Several callers can wait on one sign-in, because their delegates are combined here until
    /// AnswerWaiting takes them.
    /// </summary>
    private (Action? OnSuccess, Action? OnCancel) _waiting;

    private LogInUIManager? ShownScreen => logInUIManager.Existing is { IsRunning: true } screen ? screen : null;

    /// <summary>
    /// Raises success at once when already signed in, and leaves a screen with a running attempt
    /// alone so that the attempt is not interrupted.
    /// </summary>
    public void ShowLogInUI()
    {
        if (Backend.IsLoggedIn)
            OnPlayFabLogInSuccess?.Invoke();
        else if (ShownScreen is not { IsAttemptRunning: true })
            GetScreen()?.ShowLogInGuestOnlyUI();
    }

    /// <summary>Opens the gate and runs exactly one of the two actions.</summary>
    public void SignInThen(Action onSuccess, Action? onCancel = null)
    {
        if (Backend.IsLoggedIn)
        {
            onSuccess();
            return;
        }
        _waiting = (_waiting.OnSuccess + onSuccess, _waiting.OnCancel + onCancel);
        ShowLogInUI();
        // With no running screen nobody could ever answer, so the waiting callers are cancelled
        // right away.
        if (ShownScreen is null)
            AnswerWaiting(isSignedIn: false);
    }

    public void ShowLinkAccoutUI() => GetScreen()?.ShowLinkAccoutUI();

    /// <summary>
    /// If closing the screen already raised a cancel, the queue is empty by then and the second
    /// answer does nothing.
    /// </summary>
    public void CloseLogInUI()
    {
        logInUIManager.Existing?.CloseUI();
        AnswerWaiting(isSignedIn: false);
    }

    /// <summary>
    /// The sign-in type is stored only on success, so a failed attempt leaves the earlier one in
    /// place.
    /// </summary>
    public void StartLogInWithGuest() => Backend.LogInWithGuest(
        result =>
        {
            StoredLogIn.Store(LOGIN_TYPE.GUEST);
            PlayerSingleton.Instance.SetUserID(result.EntityToken.Entity.Id);
            LoadAccount();
        },
        error =>
        {
            Log.Error($"OnLogInError {error}");
            ShownScreen?.LogInFail();
        });

    public void SetLogInSuccessWithToken(string token, string userID, string playFabID)
    {
        PlayerSingleton.Instance.SetUserID(userID);
        Backend.SetLogInEntityTokem(token, playFabID);
        LoadAccount();
    }

    public void OnUILogInComplete()
    {
        Log.Info("PlayFabLoginManager -> OnUILogInComplete");
        OnPlayFabLogInSuccess?.Invoke();
        AnswerWaiting(isSignedIn: true);
    }

    public void LogInUICancel()
    {
        OnLogInUICancel?.Invoke();
        AnswerWaiting(isSignedIn: false);
    }

    public void GetUserProfile() => Backend.GetPlayerProfile(null);

    protected override void OnCreate()
    {
        Backend.OnGetEntitySuccessListener += LoadAccount;
        var cache = PlayFabDataManager.Instance;
        cache.OnLoadCatalogEnd += () => UnsettledSpends.RefundAll(cache.LoadPlayerInventory, Fail);
        cache.OnLoadCatalogError += Fail;
        cache.OnLoadPlayerInventoryEnd += GetUserData;
        cache.onLoadPlayerInventoryError += Fail;
        cache.OnLoadTitleDataSuccess += LogInSuccess;
        // Title data is not essential: its failure is logged under this name and leads on to
        // LogInSuccess, whereas catalog and inventory errors go to Fail.
        cache.OnLoadTitleDataError += GoOnAfter("OnLoadTitleDataError", LogInSuccess);
    }

    protected override void OnDestroy()
    {
        Backend.OnGetEntitySuccessListener -= LoadAccount;
        base.OnDestroy();
    }

    private LogInUIManager? GetScreen() => logInUIManager.Get(screen => screen.OnLogInCancel += LogInUICancel);

    /// <summary>
    /// Empties the queue before invoking, so each action runs once and an action that calls
    /// SignInThen again starts a new queue.
    /// </summary>
    private void AnswerWaiting(bool isSignedIn)
    {
        (var waiting, _waiting) = (_waiting, default);
        (isSignedIn ? waiting.OnSuccess : waiting.OnCancel)?.Invoke();
    }
}
