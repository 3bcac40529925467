namespace KORVEN.VYK;

/// <summary>
/// Build a room with a crane. The floor pops in with see-through guides on it; the crane brings one piece at a time, the child
/// steers it over the floor and drops the piece, which must land on a guide of its kind, near enough and turned the right way.
/// A furnished room gets its walls and slides away for the next; two rooms end the round.
/// </summary>
public sealed partial class Mission_Build : Mission_Base
{
    internal int _moraleAddWhenPlaceRight = 5;
    internal int _moraleAddWhenFinishRoom = 10;
    internal int _moraleRemoveWhenWrong = 3;
    internal int _requireRoom = 2;
    internal float _acceptPlaceDistance = 0.2f;
    internal float _acceptAngle = 10;
    internal float _craneSpeed;
    internal Vector2 _craneLimit;
    internal string _globalLightName = "Directional Light";
    internal string _releaseAction = ReleaseAction;
    internal Light? _localLight;
    internal Material _guideMaterial;
    internal SceneObject _playerStartPosition = null!;
    internal SceneObject _craneStartPosition = null!;
    internal SceneObject _wrong = null!;
    internal SceneObject _craneRoot = null!;
    internal SceneObject _craneMoveObject = null!;
    internal RigidBody _craneRigid = null!;
    internal SceneObject _cranePickPoint = null!;
    internal SceneObject _roomGroup = null!;

    public const string ReleaseAction = "ReleaseCrane";

    private SceneObject? _globalLight;
    private IPlayerAction? _uiPlayerActionBar;

    /// <summary>The crane is back over the floor with a piece.</summary>
    public Signal OnRobotMoveIn { get; } = new();

    /// <summary>The crane leaves to fetch a piece.</summary>
    public Signal OnRobotMoveout { get; } = new();

    public Signal OnRobotDrop { get; } = new();

    public Signal OnCorrect { get; } = new();

    public Signal OnFail { get; } = new();

    public Signal OnRoomComplete { get; } = new();

    public override void Standby()
    {
        base.Standby();
        ClearCorutine(ref _ctPick);
        _gameCamera?.SceneObject.Show();
        if (_uiPlayerActionBar is null)
        {
            _uiPlayerActionBar = SceneObject.GetInChildren<IPlayerAction>(includeHidden: true);
            _uiPlayerActionBar?.OnSelectAction.AddListener(OnSelectAction);
        }
        if (_rooms.Count == 0)
            KeepOriginalRooms();
        _wrong.Hide();
    }

    public void OnSelectAction(string actionID)
    {
        if (actionID == _releaseAction)
            CraneReleaseObject();
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        _wrong.Hide();
        _pickObjectIndex = _completeRoomCount = 0;
        if (_globalLight is null && Scenes.Find(_globalLightName) is { } world)
            (_globalLight = world).Hide();
        _localLight?.SceneObject.Show();

        var player = PlayerCharacterController;
        (player.SelfTransform.Position, player.SelfTransform.Rotation) = (_playerStartPosition.Position, _playerStartPosition.Rotation);
        player.SetDestination(player.SelfTransform.Position, isWarp: true);
        player.IsEnableMove = false;

        _craneRoot.Show();
        StopAllRoutines();
        _ctPick = null;
        _craneMoveObject.Position = _craneStartPosition.Position;
        _craneRigid.Stop();
        _craneRigid.SceneObject.LocalRotation = Quaternion.Identity;

        foreach (var room in _rooms)
        {
            ClearRoom(room);
            room.Hide();
        }
        _uiPlayerActionBar?.RemoveAction(_releaseAction);
        _roomIndex = 0;
        _rooms[0].LocalPosition = Vector3.Zero;
        StartRoutine(PrepareRoom(_rooms[0]));
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        if (!_model.IsActive || !_model.IsPlaying)
            return;
        ControlCrane();
        if (_completeRoomCount >= _requireRoom || Morale <= 0)
            EndRound();
    }

    /// <summary>The crane stays where it is and fetches nothing more; the round's end empties the bar.</summary>
    private void EndRound()
    {
        _model.IsPlaying = false;
        StopAllRoutines();
        _ctPick = null;
    }

    public override void Deactive()
    {
        base.Deactive();
        _wrong?.Hide();
        _globalLight?.Show();
        _localLight?.SceneObject.Hide();
        _gameCamera?.SceneObject.Hide();
        if (ResolvedPlayer is { } player)
        {
            player.SelfGameObject.Show();
            player.IsEnableMove = true;
        }
        _uiPlayerActionBar?.OnSelectAction.RemoveListener(OnSelectAction);
        _uiPlayerActionBar = null;
    }

    /// <summary>The intro and both endings show neither the building nor the crane.</summary>
    protected override void HideRoundForCutscene()
    {
        _wrong.Hide();
        foreach (var room in _rooms)
            room.Hide();
        _craneRoot.Hide();
        PlayerCharacterController.SelfGameObject.Hide();
    }

    private void ClearCorutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
