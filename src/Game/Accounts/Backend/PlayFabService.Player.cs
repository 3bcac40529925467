/*
 * Reads and writes what the backend keeps about the player: profile, record, language and display
 * name, along with the news and title data meant for everyone. Methods check the sign-in through
 * Passes, call Client, and wrap onError in Reported so that a failure is logged as well as handed
 * on. Upload alone skips the check, so its callers must know that the record may be written.
 */
using Nilowise.Online;
using Nilowise.Protocol;

namespace KORVEN.PlayFabService;

public static partial class PlayFabService
{
    /// <summary>
    /// Reading, uploading and the upload at quit must all use this one key, or a saved record would
    /// not be found again.
    /// </summary>
    internal const string UserDataKey = "UserData";

    private const int NewsCount = 10;

    public static void GetPlayerProfile(Action<PlayerProfile>? onComplete, Action<string>? onError = null)
    {
        Log.Info("GetPlayerProfile");
        if (!Passes(isLoggedIn, onError))
            return;
        Client.GetProfile().Then(profile =>
        {
            Log.Info($"The player's DisplayName profile data is: {profile.DisplayName}");
            onComplete?.Invoke(profile);
        }, Reported(onError));
    }

    /// <summary>Answers "" for a player who has no record yet.</summary>
    public static void GetUserData(Action<string> onComplete, Action<string>? onError = null)
    {
        if (!Passes(isLoggedIn, onError))
            return;
        Client.GetUserData().Then(data =>
        {
            // A missing record is a success with "", while a failed request goes to onError.
            // Callers can thus tell a new player from a lost connection.
            if (!data.TryGetValue(UserDataKey, out string? record))
                Log.Info("No UserData");
            onComplete(record ?? "");
        }, Reported(onError, "Got error retrieving user data:"));
    }

    /// <summary>For the player's own record use <see cref="PlayerSingleton.SavePlayerDataToCloud"/>, which remembers a failure.</summary>
    public static void SetUserData(string? jsonData, Action? onComplete = null, Action<string>? onError = null)
    {
        Log.Info($"PlayFabService SetUserData :{jsonData}");
        // This asks the property IsLoggedIn, not the field isLoggedIn that the other guards use.
        // It also waits for the record to be settled, so that a local record cannot overwrite the
        // account's before the two are compared. Null data is dropped without calling either
        // callback.
        if (!Passes(IsLoggedIn, onError))
            Log.Info(RequireLogIn);
        else if (jsonData is not null)
            Upload(jsonData, onComplete, onError);
    }

    public static void GetTitleNewsData(Action<List<TitleNewsItem>> onComplete, Action<string>? onErrror = null)
    {
        if (Passes(isLoggedIn, onErrror))
            Client.GetTitleNews(NewsCount).Then(onComplete, Reported(onErrror));
    }

    public static void SetPlayerLanguage(string? language, Action? OnSetLanguageSuccess = null, Action<string>? OnSetLanguageError = null)
    {
        // Signed in but with a null language, nothing is sent and neither callback runs.
        if (Passes(isLoggedIn, OnSetLanguageError) && language is not null)
            Client.SetLanguage(language).Then(() => OnSetLanguageSuccess?.Invoke(), Reported(OnSetLanguageError));
    }

    public static void SetUserDisplayName(string? displayName, Action? onComplete = null, Action<string>? onError = null)
    {
        // An empty name is dropped in the same silent way, so a caller that waits for an answer
        // must check the name first.
        if (Passes(isLoggedIn, onError) && !string.IsNullOrEmpty(displayName))
            Client.SetDisplayName(displayName).Then(() => onComplete?.Invoke(), Reported(onError));
    }

    /// <summary>With no keys, all of it.</summary>
    public static void LoadTitleData(Action<Dictionary<string, string>> onComplete, Action<string>? onError, params string[] keys)
    {
        if (Passes(isLoggedIn, onError, RequireLogInSpaced))
            Client.GetTitleData(keys).Then(onComplete, Reported(onError, "Got error getting titleData:"));
    }

    /// <summary>Unguarded, for the load chain: it has just read what the account holds.</summary>
    internal static void Upload(string json, Action? onComplete, Action<string>? onError) =>
        Client.UploadUserData(UserDataKey, json)
            .Then(Logged("Successfully updated user data", onComplete), Reported(onError, "Got error setting user data:"));
}
