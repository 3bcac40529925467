namespace KORVEN.VYK;

/// <summary>Owns the player's record. Anyone may change its fields; the service notices on its next frame, tells listeners and saves.</summary>
public sealed partial class PlayerSingleton : Singleton<PlayerSingleton>
{
    public Action<int>? OnDiamondAdded;

    /// <summary>Raised once the experience is in the record.</summary>
    public Action<int>? OnGainedEXP;

    public Action<string>? onUserIDChanged;
    public Action? onPlayerModelUpdated;
    public Action? onPlayerItemsUpdated;
    public Action? OnLevelUp;
    public bool isReadNews;

    public PlayerModel PlayerModel { get; private set; } = new();

    public string UserID { get; private set; } = "";

    /// <summary>Stars were gained; the argument is how many.</summary>
    public IntEvent OnStartAdded { get; } = new();

    public IntEvent OnStartRemoved { get; } = new();

    public void SetPlayerModel(PlayerModel model)
    {
        Adopt(model);
        onPlayerModelUpdated?.Invoke();
    }

    /// <summary>Raises no diamond event and uploads nothing.</summary>
    public void AddDiamond(int diamond)
    {
        _lastPlayerDiamond = PlayerModel.TotalDiamond += diamond;
        onPlayerModelUpdated?.Invoke();
    }

    /// <summary>Raises no star event and uploads nothing.</summary>
    public void SetStar(int star) => _lastPlayerStar = PlayerModel.TotalStar = star;

    public void SetUserID(string userId)
    {
        UserID = userId;
        onUserIDChanged?.Invoke(userId);
    }

    public void UnlockStarterPack(string packageID)
    {
        if ((PlayerModel.UnlockStarterPack ??= []).Add(packageID))
            SavePlayerDataToCloud();
    }

    public void UnlockPet(string petFriendlyID)
    {
        Log.Info($"UnlockPet {petFriendlyID}");
        Log.Info($"PlayerModel {PlayerModel.ToJson()}");
        (PlayerModel.UnlockPet ??= []).Add(petFriendlyID);
        Log.Info($"New PlayerModel {PlayerModel.ToJson()}");
        SavePlayerDataToCloud();
    }

    public HashSet<PlayerItem> PlayerItems() => PlayerModel.Items ??= [];

    public PlayerItem? PlayerItem(string itemId) => PlayerItems().FirstOrDefault(item => item.ItemID == itemId);

    /// <summary>Sets the stack's amount; it does not add to it.</summary>
    public void UpdatePlayerItem(string itemId, int amout)
    {
        if (PlayerItem(itemId) is { } stack)
            stack.Amount = amout;
        else
            PlayerItems().Add(new() { ItemID = itemId, Amount = amout });
        onPlayerItemsUpdated?.Invoke();
    }

    /// <summary>Experience only fills the level; the level rises when its reward is claimed.</summary>
    public void PlayerGainedEXP(int expPoint)
    {
        if (!GrantEXP(expPoint))
            return;
        SavePlayerDataToCloud();
        AnnounceEXP(expPoint);
    }

    /// <summary>Adds experience to the record without showing it yet; false when the level takes none. It is saved with the frame.</summary>
    public bool GrantEXP(int expPoint)
    {
        if (DBPlayerLevelConfig.Instance.GetLevelData(Math.Max(1, PlayerModel.PlayerLevel)) is not { } level)
            return false;
        PlayerModel.PlayerEXP = Math.Min(PlayerModel.PlayerEXP + expPoint, level.EXP_CAP);
        return true;
    }

    /// <summary>Shows a gain of experience that is already in the record.</summary>
    public void AnnounceEXP(int expPoint) => OnGainedEXP?.Invoke(expPoint);

    public void PlayerLevelUP()
    {
        int last = DBPlayerLevelConfig.Instance.LastLevel;
        int next = Math.Max(2, PlayerModel.PlayerLevel + 1);
        if (next <= last)
            PlayerModel.PlayerEXP = 0;
        PlayerModel.PlayerLevel = Math.Min(next, last + 1);
        OnLevelUp?.Invoke();
    }
}
