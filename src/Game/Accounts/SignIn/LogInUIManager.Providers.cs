using KORVEN.KVPAuthentication;
using Nilowise.Protocol;

namespace KORVEN.VYK;

// A guest's credential is linked to the guest's account; anyone else's is signed in with.
public sealed partial class LogInUIManager
{
    private Action? _cancelBrowser;

    /// <summary>Closing the browser tells the game nothing, so the player says so here.</summary>
    public void CancelBrowser() => _cancelBrowser?.Invoke();

    public void OnUnlinkGuestSuccess()
    {
        if (loginType == LOGIN_TYPE.APPLE)
            SignInWithApple(KVPLoginWithAppleAccount.GetAppleTokenID());
        else if (loginType == LOGIN_TYPE.GOOGLE)
            AskGoogle(SignInWithGoogle);
    }

    private void AskGoogle(Action<string> onCode) => loginWithGoogleAccount.LoginWithGoogle(onCode, OnProviderFail, WaitForBrowser());

    private void AskApple() => loginWithAppleAccount.LoginWithApple(OnLogInAppleSuceess, OnProviderFail, WaitForBrowser());

    private CancellationToken WaitForBrowser()
    {
        var wait = new CancellationTokenSource();
        _cancelBrowser = wait.Cancel;
        ShowLoading(browserMark);
        return wait.Token;
    }

    private void OnProviderFail(string error)
    {
        if (error.Contains(GoogleLoginService.Canceled, StringComparison.Ordinal))
            EndAttempt();
        else
            LogInFail();
    }

    private void OnLogInGoogleSuccess(string code)
    {
        bool wasAutomatic = !StoredLogIn.Exists && Json.ReadPreference<GameSetting>(VYKConstant.PrefGameSetting) is { autoLogIn: true };
        if (StoredLogIn.IsGuest || wasAutomatic)
            AsGuest(() => Backend.LinkGoogleIDWithPlayfab(code, OnLinkSuccess, OnLinkGoogleError));
        else
            SignInWithGoogle(code);
    }

    private void OnLogInAppleSuceess(string token)
    {
        if (StoredLogIn.IsGuest)
            AsGuest(() => loginWithAppleAccount.LinkInWithPlayfab(token, OnLinkSuccess, OnLinkAppleError));
        else
            SignInWithApple(token);
    }

    private void SignInWithGoogle(string code)
    {
        ShowLoading(busyMark);
        Backend.LoginWithGoogleAccount(code, LoadAccount, _ => LogInFail());
    }

    private void SignInWithApple(string token)
    {
        ShowLoading(busyMark);
        StartRoutine(loginWithAppleAccount.LogInWithPlayfab(
            token, result => LoadAccount(result.EntityToken, result.EntityId, result.PlayerId), _ => LogInFail()));
    }

    private void LoadAccount(SignInResult result) => LoadAccount(result.EntityToken.EntityToken, result.EntityToken.Entity.Id, result.PlayFabId);

    private void LoadAccount(string token, string userId, string playerId)
    {
        StoredLogIn.Store(loginType);
        PlayFabLoginManager.Instance.SetLogInSuccessWithToken(token, userId, playerId);
    }

    private void AsGuest(Action link)
    {
        ShowLoading(busyMark);
        if (Backend.IsLoggedIn)
        {
            link();
            return;
        }
        Backend.LogInWithGuest(
            result =>
            {
                _loginGuestResult = result;
                link();
            },
            _ => LogInFail());
    }

    private void OnLinkSuccess()
    {
        _hasLinked = true;
        StoredLogIn.Store(loginType);
        ShowLoading(doneMark);
        StartRoutine(ShowUIToastMessage("[[register_account_complete]]", _loginGuestResult is { } guest ? () => LoadAccount(guest) : LogInSuccess));
    }

    // An identity that is taken moves this device to its player. The link used up the code, so Google is asked for another.
    private void OnLinkGoogleError(BackendErrorCode code)
    {
        if (IsTaken(code) || code == BackendErrorCode.LinkedAccountAlreadyClaimed)
            AskGoogle(SignInWithGoogle);
        else
            LogInFail();
    }

    private void OnLinkAppleError(BackendErrorCode code)
    {
        if (IsTaken(code))
        {
            SignInWithApple(KVPLoginWithAppleAccount.GetAppleTokenID());
            return;
        }
        EndAttempt();
        uiToast.Message = code.ToString();
    }

    private static bool IsTaken(BackendErrorCode code) =>
        code is BackendErrorCode.AccountAlreadyLinked or BackendErrorCode.LinkedIdentifierAlreadyClaimed;
}
