/*
 * Keeps the avatar's place in the town between visits, as JSON in the preferences; with nothing
 * stored, loading leaves the avatar where it is.
 */
namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    private const string PositionKey = VYKConstant.PrefPlayerPositionBeforeLeaveWorld;

    public void SavePlayerPositionBeforeLeavingWorld()
    {
        // During a mission the avatar is away from its place in the town, so the earlier record
        // stands.
        if (_isPlayingMission || !_playerGameObject.Exists())
            return;
        var position = _playerGameObject.Position;
        Preferences.SetString(PositionKey, Json.Write(new SavedPosition { x = position.X, y = position.Y, z = position.Z }));
    }

    public void LoadLastPlayerPosition()
    {
        if (Json.ReadPreference<SavedPosition>(PositionKey) is { } saved)
            PlayerCharacterControler.SetDestination(new(saved.x, saved.y, saved.z), isWarp: true);
    }

    private sealed class SavedPosition
    {
        public float x;
        public float y;
        public float z;
    }
}
