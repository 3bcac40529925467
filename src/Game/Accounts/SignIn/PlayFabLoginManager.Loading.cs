namespace KORVEN.VYK;

// The load chain: catalogue, refunds, inventory, record, display name, language, title data.
public sealed partial class PlayFabLoginManager
{
    private string? userDisplayName;
    private bool _isLoadingRecord;

    private static string StoredName => Preferences.GetString(VYKConstant.PrefPlayerName);

    private static PlayerModel LocalRecord => PlayerSingleton.Instance.PlayerModel;

    private void LoadAccount()
    {
        _isLoadingRecord = true;
        PlayFabDataManager.Instance.LoadCatalogData();
    }

    private void GetUserData()
    {
        if (!_isLoadingRecord)
            return;
        Backend.GetUserData(OnGetUserDataSuccess, error =>
        {
            Log.Error($"OnGetUserDataError {error}");
            Fail(error);
        });
    }

    private void OnGetUserDataSuccess(string json)
    {
        if (json == "" || CloudRecord.IsNotUploadedFor(Backend.PlayerId))
        {
            SetNewUserData();
            return;
        }
        var record = Json.TryRead<PlayerModel>(json);
        if (record is null)
            Log.Error("OnGetUserData PlayerModel is null");
        else if (StoredName == "")
            Preferences.SetString(VYKConstant.PrefPlayerName, record.PlayerName ?? "");
        Adopt(record ?? LocalRecord, isUploaded: record is not null);
        FinishRecord();
        UpdatePlayerLanguage();
    }

    /// <summary>The local record becomes the account's: there is none yet, or this device has played on since the last upload.</summary>
    private void SetNewUserData()
    {
        LocalRecord.PlayerName = StoredName;
        Adopt(LocalRecord, isUploaded: false);
        Log.Info(LocalRecord.ToJson());
        CloudRecord.UploadFirst(LocalRecord, OnSetUserDataSuccess, error =>
        {
            Log.Warning($"OnSetUserDataError {error}");
            Fail(error);
        });
    }

    private void OnSetUserDataSuccess()
    {
        Log.Info("OnSetUserDataSuccess ");
        Preferences.SetString(VYKConstant.PrefCloudData, "true");
        FinishRecord();
        SetUserDisplayName();
    }

    private static void Adopt(PlayerModel record, bool isUploaded)
    {
        var cache = PlayFabDataManager.Instance;
        record.UnlockPart ??= [];
        record.UnlockPetPart ??= [];
        (record.UnlockPet ??= []).UnionWith(cache.OwnedPets());
        record.TotalDiamond = cache.GetInventoryItemByID(cache.diamondID)?.Amount ?? record.TotalDiamond;
        PlayerSingleton.Instance.SetPlayerModel(record);
        PlayerSingleton.Instance.SaveIfChanged();
        CloudRecord.Claim(isUploaded);
    }

    private void FinishRecord()
    {
        _isLoadingRecord = false;
        Backend.NoteRecordLoaded();
    }

    private void SetUserDisplayName()
    {
        if (StoredName == "" || StoredName == userDisplayName)
        {
            UpdatePlayerLanguage();
            return;
        }
        LocalRecord.PlayerName = userDisplayName = StoredName;
        Backend.SetUserDisplayName(userDisplayName, UpdatePlayerLanguage, GoOnAfter("", UpdatePlayerLanguage));
    }

    private void UpdatePlayerLanguage() => Backend.SetPlayerLanguage(
        DBLocalizeText.Instance.Language.ToLowerInvariant(),
        () =>
        {
            Log.Info("PlayFabLoginManager -> OnUpdatePlayerLanguageSuccess");
            PlayFabDataManager.Instance.LoadTitleData();
        },
        GoOnAfter("OnUpdatePlayerLanguageError -> OnUpdatePlayerLanguageError", LogInSuccess));

    private void LogInSuccess()
    {
        Log.Info("PlayFabLoginManager -> LogInSuccess");
        ShownScreen?.LogInSuccess();
    }

    /// <summary>For the steps after the record, which the player can do without.</summary>
    private Action<string> GoOnAfter(string failure, Action next) => error =>
    {
        Log.Error(failure + error);
        onToastMessage?.Invoke(error);
        next();
    };

    private void Fail(string error)
    {
        if (!_isLoadingRecord)
            return;
        _isLoadingRecord = false;
        ShownScreen?.LogInFail();
    }
}
