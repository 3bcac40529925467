using KORVEN.KVPAuthentication;

namespace KORVEN.VYK;

/// <summary>The sign-in screen: its forms and their buttons.</summary>
public sealed partial class LogInUIManager : Component
{
    private const string GuestWarning = "[[guest_login_warning_google]]";

    internal SceneObject loadingPanel = null!;

    // The loading panel shows one of these three.
    internal SceneObject busyMark = null!;
    internal SceneObject browserMark = null!;
    internal SceneObject doneMark = null!;

    internal Button appleLogInButton = null!;
    internal Button googleLogInButton = null!;
    internal KVPLoginWithAppleAccount loginWithAppleAccount = null!;
    internal GoogleLoginService loginWithGoogleAccount = null!;
    internal SceneObject logInSelectPanel = null!;
    internal SceneObject logInGuestOnly = null!;
    internal SceneObject signInGuestConfirmPanel = null!;
    internal Label signInGuestConfirmPanelText = null!;
    internal Button signInGuestConfirmPanelAppleLogInButton = null!;
    internal Button signInGuestConfirmPanelGoogleLogInButton = null!;
    internal SceneObject linkAccoutNotice = null!;
    internal SceneObject linkAccountPanel = null!;
    internal Label linkAccountRequireText = null!;
    internal Button linkAppleLogInButton = null!;
    internal Button linkGoogleLogInButton = null!;
    internal Button linkCancelButton = null!;
    internal SceneObject tryAgainSignInPanel = null!;
    internal Button tryAgainGuestButton = null!;
    internal KVUIToast uiToast = null!;

    public Action? OnLogInSuccess;
    public Action? OnLogInCancel;

    private bool isLogInStart;
    private LOGIN_TYPE loginType;
    private SIGN_IN_STATUS signInStatus;
    private SceneObject? _form;

    public enum SIGN_IN_STATUS { NONE, SIGN_IN, LINK }

    public bool IsAttemptRunning => isLogInStart;

    /// <summary>Signs in by itself the way this device last did, the first time as a guest.</summary>
    public void ShowLogInGuestOnlyUI()
    {
        Open(logInGuestOnly);
        loginType = Backend.IsLoggedIn ? LOGIN_TYPE.GUEST : StoredLogIn.Type ?? LOGIN_TYPE.GUEST;
        if (loginType != LOGIN_TYPE.GUEST)
            signInStatus = SIGN_IN_STATUS.SIGN_IN;
        if (Backend.IsLoggedIn || !StoredLogIn.Exists || StoredLogIn.Type is not null)
            StartLogIn();
    }

    public void ShowLinkAccoutUI()
    {
        ShowRequireLinkSignIn();
        linkAccoutNotice.Show();
        linkCancelButton.SceneObject.Show();
        Preferences.SetString(VYKConstant.PrefShowLinkAccoutNotice, "true");
    }

    public void ShowRequireLinkSignIn()
    {
        Open(linkAccountPanel);
        linkAccountRequireText.Text = DBLocalizeText.Instance.GetText(GuestWarning);
        Offer(linkGoogleLogInButton, linkAppleLogInButton);
    }

    public void ShowLogInUI()
    {
        Open(logInSelectPanel);
        Offer(googleLogInButton, appleLogInButton);
        if (Backend.IsLoggedIn || StoredLogIn.Type is not { } stored)
            return;
        if (stored == LOGIN_TYPE.GUEST)
            SignInWithGuestClick();
        else
            Start(stored, SIGN_IN_STATUS.SIGN_IN);
    }

    public void CloseUI()
    {
        Log.Info("LogInUIManager -> StartLogInSuccess");
        signInStatus = SIGN_IN_STATUS.NONE;
        isLogInStart = false;
        CancelBrowser();
        SceneObject.Hide();
    }

    public void SignInWithGuestClick()
    {
        signInStatus = SIGN_IN_STATUS.SIGN_IN;
        ShowOnly(_form = signInGuestConfirmPanel);
        signInGuestConfirmPanelText.Text = DBLocalizeText.Instance.GetText(GuestWarning);
        Offer(signInGuestConfirmPanelGoogleLogInButton, signInGuestConfirmPanelAppleLogInButton);
    }

    public void SignInWithGuestConfirm() => Start(LOGIN_TYPE.GUEST, signInStatus);

    public void SignInWithGoogleClick() => Start(LOGIN_TYPE.GOOGLE, SIGN_IN_STATUS.SIGN_IN);

    public void SignInWithAppleClick() => Start(LOGIN_TYPE.APPLE, SIGN_IN_STATUS.SIGN_IN);

    public void LinkWithGoogleClick() => Start(LOGIN_TYPE.GOOGLE, SIGN_IN_STATUS.LINK);

    public void LinkInWithAppleClick() => Start(LOGIN_TYPE.APPLE, SIGN_IN_STATUS.LINK);

    public void OnLinkGoogleAccountClicked() => Start(LOGIN_TYPE.GOOGLE, signInStatus);

    public void OnLinkAppleAccountClicked() => Start(LOGIN_TYPE.APPLE, signInStatus);

    public void ConfirmClicked() => StartLogIn();

    public void OnTryAgainSignInClicked() => Start(loginType, loginType == LOGIN_TYPE.GUEST ? signInStatus : SIGN_IN_STATUS.SIGN_IN);

    public void CancelClicked()
    {
        OnLogInCancel?.Invoke();
        CloseUI();
    }

    public void OnLinkAccountCancelClicked()
    {
        CloseUI();
        PlayFabLoginManager.Instance.LogInUICancel();
    }

    private static void Offer(Button google, Button apple)
    {
        google.SceneObject.Show();
        apple.SceneObject.Hide();
    }

    private void Open(SceneObject form)
    {
        StopAllRoutines();
        isLogInStart = false;
        uiToast.SceneObject.Hide();
        ShowOnly(_form = form);
        SceneObject.Show();
    }

    private void ShowOnly(SceneObject? shown)
    {
        foreach (var panel in new[] { loadingPanel, logInSelectPanel, logInGuestOnly, signInGuestConfirmPanel, linkAccountPanel, tryAgainSignInPanel })
            panel.Active = panel == shown;
    }

    private void ShowLoading(SceneObject shown)
    {
        foreach (var mark in new[] { busyMark, browserMark, doneMark })
            mark.Active = mark == shown;
        ShowOnly(loadingPanel);
    }
}
