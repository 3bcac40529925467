/*
 * Detects changes to the player's record by comparing it with remembered values, since its fields
 * are changed directly. OnFrame compares the star and diamond totals, raises the events and
 * uploads; OnLateFrame stores the record if its fingerprint differs from the last one stored.
 * Adopt must be used to replace the model, because it resets both baselines.
 */
namespace KORVEN.VYK;

public sealed partial class PlayerSingleton
{
    private int _lastPlayerStar;
    private int _lastPlayerDiamond;
    private int? _savedFingerprint;

    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        Instance.Adopt(Json.ReadPreference<PlayerModel>(VYKConstant.PrefPlayerData) ?? new());
        // What was just read counts as stored, so it is not written back until something changes.
        Instance._savedFingerprint = Instance.PlayerModel.Fingerprint();
    }

    public void SavePlayerDataToCloud()
    {
        SaveIfChanged();
        CloudRecord.Upload(PlayerModel);
    }

    protected override void OnFrame()
    {
        WatchStars();
        WatchDiamonds();
    }

    // Late, so that the record reaches the disk together with whatever else this frame saved.
    protected override void OnLateFrame() => SaveIfChanged();

    protected override void OnQuit()
    {
        SaveIfChanged();
        CloudRecord.UploadAtQuit(PlayerModel);
        base.OnQuit();
    }

    private void Adopt(PlayerModel model)
    {
        PlayerModel = model;
        (_lastPlayerStar, _lastPlayerDiamond) = (model.TotalStar, model.TotalDiamond);
        // Null equals no fingerprint, so the next SaveIfChanged stores the adopted record whatever
        // it holds.
        _savedFingerprint = null;
    }

    private void WatchStars()
    {
        int change = PlayerModel.TotalStar - _lastPlayerStar;
        if (change == 0)
            return;
        // Moved before the listeners run, so a change one of them makes is seen as a new one next
        // frame. Going from 5 stars to 3 raises OnStartRemoved with 2.
        _lastPlayerStar = PlayerModel.TotalStar;
        (change > 0 ? OnStartAdded : OnStartRemoved).Invoke(Math.Abs(change));
        SavePlayerDataToCloud();
    }

    private void WatchDiamonds()
    {
        if (PlayerModel.TotalDiamond == _lastPlayerDiamond)
            return;
        _lastPlayerDiamond = PlayerModel.TotalDiamond;
        OnDiamondAdded?.Invoke(_lastPlayerDiamond);
        SavePlayerDataToCloud();
    }

    internal void SaveIfChanged()
    {
        int fingerprint = PlayerModel.Fingerprint();
        if (fingerprint == _savedFingerprint)
            return;
        _savedFingerprint = fingerprint;
        Preferences.SetString(VYKConstant.PrefPlayerData, PlayerModel.ToJson());
        CloudRecord.NoteChanged();
    }
}
