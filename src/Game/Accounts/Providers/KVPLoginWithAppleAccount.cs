/*
 * Signs in or links with an Apple identity token. LoginWithApple hands its caller a token, the
 * stored one while it lasts or else a new one from the browser, and the caller passes it to
 * LogInWithPlayfab or LinkInWithPlayfab. The user id lies in the preferences and the token in the
 * platform's secrets, and reuse needs both. When the backend refuses the credential the token is
 * dropped, so that the next login asks Apple again.
 */
using System.Buffers.Text;
using System.Text.Json;
using Nilowise.Online;
using Nilowise.Protocol;

namespace KORVEN.KVPAuthentication;

/// <summary>Gets an identity token from Apple, in the system browser, and signs in or links with it.</summary>
public sealed class KVPLoginWithAppleAccount : KVPLogin
{
    public const string AppleUserIdKey = "AppleUserId";
    public const string AppleSignInTokenKey = "AppleSignInToken";

    private const float SignInDelay = 2;

    private BrowserSignIn? _appleAuthManager;

    public string Token { get; private set; } = "";

    public string Error { get; private set; } = "";

    public static string GetAppleTokenID()
    {
        // A token found in the preferences is moved to the secrets. It is written there before it
        // is deleted here, so an interruption between the two steps does not lose it.
        if (Preferences.Has(AppleSignInTokenKey))
        {
            Platform.Secrets.Write(AppleSignInTokenKey, Preferences.GetString(AppleSignInTokenKey));
            Preferences.Delete(AppleSignInTokenKey);
        }
        return Platform.Secrets.Read(AppleSignInTokenKey) ?? "";
    }

    /// <summary>A desktop cannot ask Apple about a credential, so it counts as authorised for as long as its token lasts.</summary>
    public static void CheckCredentialStatusForUserId(Action<bool> onComplete)
    {
        Log.Info("KVPLoginWithAppleAccount : CheckCredentialStatusForUserId Start!");
        // The expiry must lie ahead: a token that expires at second 1000 passes at 999 and fails
        // at 1000. A missing token has expiry 0 and fails too.
        bool isAuthorised = Preferences.GetString(AppleUserIdKey) != "" && ExpiryOf(GetAppleTokenID()) > Platform.Clock.GetUtcNow().ToUnixTimeSeconds();
        if (!isAuthorised)
            Preferences.Delete(AppleUserIdKey);
        onComplete(isAuthorised);
    }

    public void Initialize()
    {
        Log.Info("KVPLoginWithAppleAccount : Initailize Start!");
        _appleAuthManager = new(Backend.Client);
        Log.Info("KVPLoginWithAppleAccount : Initailize End!");
    }

    public void LoginWithApple(Action<string> onLogInSuccess, Action<string> onLogInError, CancellationToken cancel = default)
    {
        Log.Info("KVPLoginWithAppleAccount : LoginWithApple Start!");
        if (_appleAuthManager is null)
            Initialize();
        CheckCredentialStatusForUserId(isAuthorised =>
        {
            if (isAuthorised)
                onLogInSuccess(GetAppleTokenID());
            else
                AskApple(onLogInSuccess, onLogInError, cancel);
        });
    }

    /// <summary>
    /// A routine: nothing is sent until it is run and the delay has passed.
    /// </summary>
    public Steps LogInWithPlayfab(string IDToken, Action<LoginResult> onLogInSuccess, Action<string> onLogInError)
    {
        Log.Info("KVPLoginWithAppleAccount : LogInWithPlayfab Start!");
        yield return Wait.Seconds(SignInDelay);
        SignIn(AuthenType.Apple, IdentityKind.Apple, IDToken, onLogInSuccess, error =>
        {
            Log.Error($"LogInWithPlayfab Error!: {error.Message}");
            ForgetTokenIfRefused(error);
            onLogInError(error.Message);
        });
    }

    /// <summary>
    /// Goes to the client directly and not through SignIn, so it raises no login signal and leaves
    /// the stored sign-in type alone. The caller gets the error's code, not its message.
    /// </summary>
    public void LinkInWithPlayfab(string IDToken, Action onLinkAccountSuccess, Action<BackendErrorCode> onLinkAccountError)
    {
        Log.Info("KVPLoginWithAppleAccount : LogInWithPlayfab Start!");
        Backend.Client.Link(IdentityKind.Apple, IDToken).Then(onLinkAccountSuccess, error =>
        {
            Log.Error($"LinkInWithPlayfab Error!: {error.Message}");
            ForgetTokenIfRefused(error);
            onLinkAccountError(error.Code);
        });
    }

    private void AskApple(Action<string> onLogInSuccess, Action<string> onLogInError, CancellationToken cancel)
    {
        Log.Info("KVPLoginWithAppleAccount : LoginWithApple #1 Check Credential Passed");
        // The manager is set by now, because LoginWithApple initialises it before it comes here.
        _appleAuthManager!.GetAppleIdentityToken(cancel).ThenWhenever(
            credential =>
            {
                (Token, string userId) = credential;
                Preferences.SetString(AppleUserIdKey, userId);
                Log.Info("Sign-in with Apple successfully done.");
                Platform.Secrets.Write(AppleSignInTokenKey, Token);
                onLogInSuccess(Token);
            },
            error =>
            {
                Log.Info($"Sign-in with Apple error. Message: {error.Report}");
                Error = error.Message;
                LoginFailed.Invoke(new(Error));
                onLogInError(Error);
            });
        Log.Info("KVPLoginWithAppleAccount : LoginWithApple #3");
    }

    private static void ForgetTokenIfRefused(BackendError error)
    {
        // Other errors, such as a lost connection, keep the token, so that a retry need not open
        // the browser.
        if (error.Code == BackendErrorCode.InvalidCredential)
            Platform.Secrets.Write(AppleSignInTokenKey, null);
    }

    /// <summary>In Unix seconds; 0 for a text that is no token. Only the backend checks that a token is genuine.</summary>
    private static long ExpiryOf(string token)
    {
        try
        {
            // The claims are the second of the token's parts, split at the dots. A text without a
            // dot has no such part, so empty input reaches the parser, which throws a
            // JsonException, and the answer is 0. A missing "exp" ends the same way through
            // KeyNotFoundException.
            using var claims = JsonDocument.Parse(Base64Url.DecodeFromChars(token.Split('.').ElementAtOrDefault(1)));
            return claims.RootElement.GetProperty("exp").GetInt64();
        }
        catch (Exception exception) when (exception is FormatException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return 0;
        }
    }
}
