using Nilowise.Protocol;

namespace KORVEN.VYK;

public sealed partial class LogInUIManager
{
    private const float MessageSeconds = 3;

    private GameSetting? _gameSetting;
    private SignInResult? _loginGuestResult;
    private bool _hasLinked;

    public void LogInFail()
    {
        EndAttempt();
        uiToast.Message = DBLocalizeText.Instance.GetText("[[sign_in_fail_alter]]");

        // The link form has its own way to try again and its own way out.
        if (signInStatus == SIGN_IN_STATUS.LINK && Backend.IsLoggedIn)
            return;
        tryAgainGuestButton.SceneObject.Active = loginType != LOGIN_TYPE.GUEST;
        ShowOnly(_form = tryAgainSignInPanel);
    }

    public void LogInSuccess()
    {
        if (IsRunning)
            StartRoutine(StartLogInSuccess());
    }

    private void Start(LOGIN_TYPE type, SIGN_IN_STATUS status)
    {
        if (isLogInStart)
            return;
        (loginType, signInStatus) = (type, status);
        StartLogIn();
    }

    private void StartLogIn()
    {
        if (isLogInStart)
            return;
        (isLogInStart, _hasLinked, _loginGuestResult) = (true, false, null);
        uiToast.SceneObject.Hide();
        ShowOnly(null);
        StartRoutine(InternetRequireManager.Instance.CheckInternetReady(OnCheckInternetReady, EndAttempt));
    }

    private void OnCheckInternetReady()
    {
        ShowLoading(busyMark);
        if (loginType == LOGIN_TYPE.GUEST)
            PlayFabLoginManager.Instance.StartLogInWithGuest();
        else if (loginType == LOGIN_TYPE.GOOGLE)
            AskGoogle(OnLogInGoogleSuccess);
        else
            AskApple();
    }

    /// <summary>Back to the form that the attempt started from.</summary>
    private void EndAttempt()
    {
        isLogInStart = false;
        ShowOnly(_form);
    }

    private Steps StartLogInSuccess()
    {
        Log.Info("LogInUIManager -> StartLogInSuccess");
        ShowLoading(doneMark);
        yield return Wait.For(ShowUIToastMessage("[[sign_in_complete_alter]]"));
        loadingPanel.Hide();
        _gameSetting ??= new();
        (_gameSetting.autoLogIn, _gameSetting.logInType) = (false, loginType);
        Preferences.SetString(VYKConstant.PrefGameSetting, _gameSetting.ToJson());
        Preferences.Save();
        CloseUI();
        PlayFabLoginManager.Instance.OnUILogInComplete();
        if (_hasLinked)
            PlayFabLoginManager.Instance.OnPlayFabLinkAccoutSuccess?.Invoke();
    }

    private Steps ShowUIToastMessage(string textId, Action? onDone = null)
    {
        uiToast.Message = DBLocalizeText.Instance.GetText(textId);
        yield return Wait.Seconds(MessageSeconds);
        onDone?.Invoke();
    }
}
