/*
 * Signs a guest in by device id, then reads and writes that account's data, display name and
 * profile, reporting results through static events. Login stores the session ticket in this class;
 * Send lends it to the shared Backend.Client just while a call is being started. Callers wait for
 * OnLogInSuccessListener before using the other methods, because playFabID and the ticket are set
 * only then. Without a login those methods send nothing and report Backend.RequireLogIn.
 */
using Nilowise.Online;
using Nilowise.Protocol;

namespace KORVEN.PlayFabService.UserData;

/// <summary>A guest's data through events alone, with a login state of its own.</summary>
public static class PlayFabUserDataAPIService2
{
    private const string Success = "success";

    private static bool isLoggedIn;
    private static string _token = "";

    public static event Action? OnLogInStartListener;

    public static event Action<string>? OnLogInSuccessListener, OnLogInErrorListener;

    public static event Action<string>? OnGetUserDataSuccessListener, OnGetUserDataErrorListener;

    public static event Action<string>? OnSetUserDataSuccessListener, OnSetUserDataErrorListener;

    public static event Action<string>? OnSetUserDisplayNameSuccessListener, OnSetUserDisplayNameErrorListener;

    public static event Action<PlayerProfile>? OnGetUserProfileSuccessListener;

    /// <summary>
    /// A delegate property and not an event, so outside code can replace or clear the whole list
    /// with a plain assignment; add handlers with +=.
    /// </summary>
    public static Action<string>? OnGetUserProfileErrorListener { get; set; }

    public static string playFabID { get; private set; } = "";

    /// <summary>
    /// Login on its own does not raise OnLogInStartListener, so use this entry when listeners must
    /// hear that a login begins.
    /// </summary>
    public static void StartLogIn()
    {
        OnLogInStartListener?.Invoke();
        Login();
    }

    public static void Login()
    {
        isLoggedIn = true;
        Backend.Identify(IdentityKind.Device, DeviceId.Get()).Then(
            result =>
            {
                (playFabID, _token) = (result.PlayFabId, result.SessionTicket);
                // Raised after the id and ticket are stored, so a listener can send its first
                // request from inside the handler.
                OnLogInSuccessListener?.Invoke(Success);
            },
            error =>
            {
                isLoggedIn = false;
                OnLogInErrorListener?.Invoke(error.Report);
            });
    }

    /// <summary>
    /// Send returns null when signed out, and the ?. then skips both continuations, so the error is
    /// raised once. An account without the key still counts as a success and gives an empty text.
    /// </summary>
    public static void GetUserData() => Send(client => client.GetUserData(), OnGetUserDataErrorListener)?.Then(
        data => OnGetUserDataSuccessListener?.Invoke(data.GetValueOrDefault(Backend.UserDataKey, "")),
        error => OnGetUserDataErrorListener?.Invoke(error.Report));

    public static void SetUserData(string jsonData) =>
        Send(client => client.UploadUserData(Backend.UserDataKey, jsonData), OnSetUserDataErrorListener)?.Then(
            () => OnSetUserDataSuccessListener?.Invoke(Success),
            error => OnSetUserDataErrorListener?.Invoke(error.Report));

    public static void SetUserDisplayName(string displayName) =>
        Send(client => client.SetDisplayName(displayName), OnSetUserDataErrorListener)?.Then(
            () => OnSetUserDisplayNameSuccessListener?.Invoke(Success),
            error => OnSetUserDisplayNameErrorListener?.Invoke(error.Report));

    public static void GetPlayerProfile() => Send(client => client.GetProfile(), OnSetUserDataErrorListener)?.Then(
        profile => OnGetUserProfileSuccessListener?.Invoke(profile),
        error => OnGetUserDataErrorListener?.Invoke(error.Report));

    /// <summary>A call keeps the token that it was started with, so the game's own is put back at once.</summary>
    private static T? Send<T>(Func<BackendClient, T> call, Action<string>? onSignedOut) where T : Task
    {
        if (!isLoggedIn)
        {
            onSignedOut?.Invoke(Backend.RequireLogIn);
            return null;
        }
        // With the client's token "A" and this login's "B", gameToken takes "A", the call starts
        // under "B", and "A" is put back. There is no await in between, so nothing else on this
        // thread can start a call with the borrowed token.
        var client = Backend.Client;
        (string gameToken, client.Token) = (client.Token, _token);
        var started = call(client);
        client.Token = gameToken;
        return started;
    }
}
