namespace KORVEN.VYK;

/// <summary>Uploads the player's record, and remembers across runs when this device holds progress that the account lacks.</summary>
public static class CloudRecord
{
    private const string OwnerKey = "RecordOwner";
    private const string NotUploadedKey = "RecordNotUploaded";

    private static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(3);

    private static int _changes;

    public static bool IsNotUploadedFor(string playerId) => playerId != "" && Preferences.GetString(NotUploadedKey) == playerId;

    internal static void NoteChanged()
    {
        _changes++;
        if (Preferences.GetString(OwnerKey) is { Length: > 0 } owner)
            Preferences.SetString(NotUploadedKey, owner);
    }

    /// <summary>The local record now belongs to the player who is signing in.</summary>
    internal static void Claim(bool isUploaded)
    {
        Preferences.SetString(OwnerKey, Backend.PlayerId);
        NoteChanged();
        if (isUploaded)
            Preferences.Delete(NotUploadedKey);
    }

    internal static void Upload(PlayerModel record) => Backend.SetUserData(record.ToJson(), ClearMarkUnlessChanged());

    /// <summary>For the load chain, before the player counts as signed in.</summary>
    internal static void UploadFirst(PlayerModel record, Action onComplete, Action<string> onError) =>
        Backend.Upload(record.ToJson(), ClearMarkUnlessChanged() + onComplete, onError);

    /// <summary>No frame is left for an answer to come in, so this waits for it.</summary>
    internal static void UploadAtQuit(PlayerModel record)
    {
        if (!Backend.IsLoggedIn || !IsNotUploadedFor(Backend.PlayerId) || !Platform.IsInternetReachable)
            return;
        var upload = Backend.Client.UploadUserData(Backend.UserDataKey, record.ToJson());
        Task.WaitAny([upload], PatienceAtQuit);
        if (upload.IsCompletedSuccessfully)
            Preferences.Delete(NotUploadedKey);
    }

    private static Action ClearMarkUnlessChanged()
    {
        int sent = _changes;
        return () =>
        {
            if (sent == _changes)
                Preferences.Delete(NotUploadedKey);
        };
    }
}
