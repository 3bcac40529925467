using Nilowise.Protocol.Relay;

namespace KORVEN.VYK;

/// <summary>
/// The hub's own controls: the world's code, the public switch or the go-online button for the child who owns it, and the
/// four entrances, which start their games for that child once the games are there.
/// </summary>
public sealed class Map0Controller : Component
{
    internal Map _map = null!;
    internal WorldCodeTiles _tmpWorldID = null!;
    internal SceneObject _worldLabel = null!;
    internal Button _butGoOnline = null!;
    internal Toggle _togglePublic = null!;
    internal SceneObject _publicRow = null!;
    internal UIPlayerActionBar _actionBar = null!;

    /// <summary>Tells a guest that the owner starts the games, since no entrance will offer them one.</summary>
    internal SceneObject _guestHint = null!;

    /// <summary>What each entrance offers the owner, and the game it stages.</summary>
    public static readonly IReadOnlyDictionary<string, MapIndex> MissionMaps = new Dictionary<string, MapIndex>
    {
        ["PlayIcecream"] = MapIndex.Map1, ["PlayCarry"] = MapIndex.Map2, ["PlayVaccine"] = MapIndex.Map3, ["PlayFire"] = MapIndex.Map4,
    };

    [Transient] private App? _app;

    protected override void OnCreate()
    {
        _butGoOnline.Clicked.AddListener(GoOnline, this);
        _togglePublic.Changed.AddListener(SetPublic, this);
        _actionBar.OnSelectAction.AddListener(OnSelectAction, this);
    }

    /// <summary>Only the owner starts games, and only from its own avatar.</summary>
    public void OnCharacterEnterMissionTrigger(SceneObject entered, string missionID)
    {
        if (IsOwnAvatarOfOwner(entered))
            _actionBar.AddAction(missionID);
    }

    public void OnCharacterExitMissionTrigger(SceneObject left, string missionID)
    {
        if (IsOwnAvatarOfOwner(left))
            _actionBar.RemoveAction(missionID);
    }

    protected override void OnEnable()
    {
        _worldLabel.Hide();
        _butGoOnline.SceneObject.Hide();
        _publicRow.Hide();
        _guestHint.Hide();
        StartRoutine(ShowOnceSpawned());
    }

    private Steps ShowOnceSpawned()
    {
        yield return Wait.Until(() => _map.IsMapSpawned);
        _app = App.FindInstance();
        _tmpWorldID.Show(WorldCode.ShownPart(_app?.Session?.Info?.Name ?? ""));
        _worldLabel.SetActiveIfNot(_app?.Runner is { IsSinglePlayer: false });
        if (_app is not { IsSessionOwner: true })
        {
            _guestHint.Show();
            yield break;
        }
        switch ((PartyMode)Preferences.GetInt(VYKConstant.PrefPartyMode))
        {
            case PartyMode.Public:
                _togglePublic.SetQuietly(true);
                _publicRow.Show();
                break;
            case PartyMode.Private:
                _togglePublic.SetQuietly(false);
                _publicRow.Show();
                break;
            case PartyMode.Offline:
                _butGoOnline.SceneObject.Show();
                break;
        }
    }

    private bool IsOwnAvatarOfOwner(SceneObject entered) =>
        _app is { IsSessionOwner: true } app && entered.Get<KORVENNetworkCharacterController>() is { Player: { } player } && player == app.GetPlayer();

    private void OnSelectAction(string actionID)
    {
        if (MissionMaps.TryGetValue(actionID, out var map))
            _app?.Session?.StageGame(map);
        _actionBar.RemoveAction(actionID);
    }

    /// <summary>Back to the way in, to open a world that friends can join.</summary>
    private void GoOnline()
    {
        Preferences.SetInt(VYKConstant.PrefCmdPublicWorld, 1);
        _app?.Disconnect();
    }

    /// <summary>A public world is in the lobby's list; a private one is joined by its code alone.</summary>
    private void SetPublic(bool isPublic)
    {
        Preferences.SetInt(VYKConstant.PrefPartyMode, (int)(isPublic ? PartyMode.Public : PartyMode.Private));
        _app?.Runner?.ChangeSession(visible: isPublic, properties: new() { [nameof(SessionProps.IsPublic)] = RoomValue.Of(isPublic ? 1 : 0) });
    }
}
