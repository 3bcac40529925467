using Nilowise.Online;
using Nilowise.Protocol;

/// <summary>Gets a server auth code from Google, in the system browser. The client id is a setting of the backend.</summary>
public sealed class GoogleLoginService : Component
{
    /// <summary>The error text of a player who gave up.</summary>
    public const string Canceled = "canceled";

    public static string AuthenCode { get; private set; } = "";

    public void LoginWithGoogle(Action<string> onLoginSuccess, Action<string> onLogInError, CancellationToken cancel = default) =>
        new BrowserSignIn(Backend.Client).GetGoogleAuthCode(cancel).ThenWhenever(
            code =>
            {
                Log.Info("Login suc ");
                AuthenCode = code;
                Log.Info("authenCode :");
                onLoginSuccess(code);
            },
            error =>
            {
                bool isCanceled = error.Code == BackendErrorCode.Canceled;
                Log.Info(isCanceled ? "Login Canceled" : $"Error: {error.Message}");
                onLogInError(isCanceled ? Canceled : "Login Fail!");
            });
}
