/*
 * Holds the connection to the backend and the state of the sign-in, which the other parts of the
 * class check before they call out. A sign-in runs from Identify through Accept to
 * SetLogInEntityTokem, which stores the player's id and token. After that the load chain compares
 * records and calls NoteRecordLoaded, and only then does IsLoggedIn turn true. Connect should come
 * before any of this. Passes, Logged and Reported are the shared helpers for guards and callbacks.
 */
using Nilowise.Online;
using Nilowise.Protocol;

namespace KORVEN.PlayFabService;

/// <summary>
/// The game's one entry to the backend, known everywhere as <c>Backend</c>. Answers come on the main thread; a call that is refused
/// for want of a sign-in answers at once.
/// </summary>
public static partial class PlayFabService
{
    public const string RequireLogIn = "Require LogIn!";

    private const string RequireLogInSpaced = "Require Log In!";

    private static BackendClient? _client;
    private static string playFabID = "";
    private static bool isLoggedIn;
    /// <summary>
    /// Empty means no token yet, which keeps the economy calls shut.
    /// </summary>
    private static string entityToken = "";
    /// <summary>
    /// True once the local record is settled as that of playFabID; a change of player takes it
    /// back.
    /// </summary>
    private static bool _hasRecord;

    /// <summary>
    /// Static state outlives a reset of the game loop, so the player and the connection are cleared
    /// by hand.
    /// </summary>
    static PlayFabService() => GameLoop.Resetting += () =>
    {
        (_client, EntityKey) = (null, null);
        isLoggedIn = _hasRecord = false;
        playFabID = entityToken = ServerAuthenCode = "";
    };

    public static event Action? OnGetEntitySuccessListener;

    public static event Action<string>? OnGetEntityErrorListener;

    /// <summary>Signed in, and the local record is this player's. Until then nothing may be saved to the account.</summary>
    public static bool IsLoggedIn => isLoggedIn && _hasRecord;

    public static EntityKey? EntityKey { get; private set; }

    public static string ServerAuthenCode { get; private set; } = "";

    /// <summary>
    /// Before Connect this builds a client on an address that has already failed, so callers get an
    /// object and not null.
    /// </summary>
    internal static BackendClient Client =>
        _client ??= BackendClient.Embedded(Task.FromException<Uri>(new InvalidOperationException("No backend is connected.")));

    internal static string PlayerId => playFabID;

    private static bool IsEconomyReady => isLoggedIn && entityToken != "";

    /// <summary>From now on the internet counts as reachable when this backend is.</summary>
    public static void Connect(BackendClient client)
    {
        _client = client;
        // Captures this client, so a later Connect has to replace the check too, as it does.
        Platform.Reachability = () => client.IsReachable;
    }

    public static void LogInWithGuest(Action<SignInResult>? onLogInSuccess, Action<string>? onLogInError)
    {
        Log.Info("PlayFabService LogIn with DeviceID");
        isLoggedIn = true;
        Identify(IdentityKind.Device, DeviceId.Get()).Then(result => Accept(result, onLogInSuccess), error =>
        {
            isLoggedIn = false;
            Log.Error(error.Report);
            onLogInError?.Invoke(error.Report);
        });
    }

    /// <summary>
    /// A failure leaves the earlier sign-in as it was, so a guest whose Google sign-in fails
    /// remains a guest.
    /// </summary>
    public static void LoginWithGoogleAccount(string authenCode, Action<SignInResult>? onSuccess, Action<string>? onError)
    {
        Log.Info("LoginWithGoogleAccount Start!");
        ServerAuthenCode = authenCode;
        Identify(IdentityKind.Google, authenCode).Then(result => Accept(result, onSuccess), error =>
        {
            Log.Error($"LoginWithGoogleAccount Error!: {error.Message}");
            onError?.Invoke(error.Message);
        });
    }

    /// <summary>
    /// Ties the Google identity to the account in use, without changing the player or the token.
    /// The error callback gets the code rather than a text, so the caller can branch on the reason.
    /// </summary>
    public static void LinkGoogleIDWithPlayfab(string authenCode, Action onLinkAccountSuccess, Action<BackendErrorCode> onLinkAccountError)
    {
        Log.Info("LinkGoogleIDWithPlayfab Start!");
        ServerAuthenCode = authenCode;
        Client.Link(IdentityKind.Google, authenCode).Then(onLinkAccountSuccess, error =>
        {
            Log.Error($"LinkGoogleIDWithPlayfab Error!: {error.Message},error.Error code = {error.Code}");
            onLinkAccountError(error.Code);
        });
    }

    public static void UnLinkGuest(Action? onComplete, Action<string>? onError)
    {
        // Without a sign-in neither callback runs, so do not wait for one.
        if (!isLoggedIn)
            return;
        Log.Info("UnlinkGuest Android deviceID ");
        Client.UnlinkDevice(DeviceId.Get()).Then(Logged("UnlinkGuest Android onComplete ", onComplete), error =>
        {
            Log.Info($"UnlinkGuest Android onError {error.Message}");
            onError?.Invoke(error.Message);
        });
    }

    public static void SetLogInEntityTokem(string token, string _playFabID)
    {
        // Must come before playFabID is overwritten, as it compares the old player with the new. A
        // new token for the same player keeps the record settled; going from player A to player B
        // clears it until NoteRecordLoaded.
        _hasRecord &= playFabID == _playFabID;
        (playFabID, isLoggedIn) = (_playFabID, true);
        // The client and the guard in IsEconomyReady each read their own copy, so both are set
        // together.
        Client.Token = entityToken = token;
    }

    /// <summary>
    /// Renews the token alone; the player's id and the login state do not change.
    /// </summary>
    public static void GetEntityToken() => Client.GetEntityToken().Then(
        reply =>
        {
            Client.Token = entityToken = reply.EntityToken;
            OnGetEntitySuccessListener?.Invoke();
        },
        Reported(report => OnGetEntityErrorListener?.Invoke(report)));

    /// <summary>Asks whose a credential is, making the account when there is none. The login state stays as it is.</summary>
    internal static Task<SignInResult> Identify(IdentityKind kind, string credential) =>
        Client.Call(Operations.SignIn, new SignInRequest(new Identity(kind, credential)));

    /// <summary>The load chain has settled which record counts.</summary>
    internal static void NoteRecordLoaded() => _hasRecord = true;

    /// <summary>
    /// The state is complete before onSuccess runs, so the callback can make guarded calls straight
    /// away. IsLoggedIn may still be false at that point, as it waits for the record.
    /// </summary>
    private static void Accept(SignInResult result, Action<SignInResult>? onSuccess)
    {
        EntityKey = result.EntityToken.Entity;
        SetLogInEntityTokem(result.EntityToken.EntityToken, result.PlayFabId);
        onSuccess?.Invoke(result);
    }

    /// <summary>
    /// Returns the guard itself, so a caller can test and refuse in one condition. The refusal is
    /// delivered before this returns, and so before the calling method does.
    /// </summary>
    private static bool Passes(bool guard, Action<string>? onError, string refusal = RequireLogIn)
    {
        if (!guard)
            onError?.Invoke(refusal);
        return guard;
    }

    /// <summary>
    /// Builds the callback and runs nothing yet; then may be null, which leaves just the log line.
    /// </summary>
    private static Action Logged(string line, Action? then) => () =>
    {
        Log.Info(line);
        then?.Invoke();
    };

    /// <summary>
    /// The heading goes into the log only; onError gets the bare report.
    /// </summary>
    private static Action<BackendError> Reported(Action<string>? onError, string heading = "") => error =>
    {
        Log.Error(heading + error.Report);
        onError?.Invoke(error.Report);
    };
}
