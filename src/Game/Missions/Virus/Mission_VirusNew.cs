namespace KORVEN.VYK;

/// <summary>
/// A germ arena begun again from nothing: the child walks about, and nothing yet changes the morale or ends the round, so
/// only leaving (or a developer's key) does.
/// </summary>
public sealed class Mission_VirusNew : Mission_Base
{
    public const string SummonMaskAction = "SummonMask";

    internal SceneObject _cameraTarget = null!;
    internal SceneObject _playerStartPosition = null!;
    internal string _stunAnimationName = "Base Layer.fall_on_butt";
    internal float _stunDuration = 1.2f;
    internal IPlayerAction? _uiPlayerActionBar;

    public override void Standby()
    {
        base.Standby();
        _cameraTarget.Position = _playerStartPosition.Position;
        _gameCamera?.SceneObject.Show();
        _uiPlayerActionBar ??= SceneObject.GetInChildren<IPlayerAction>(includeHidden: true);
        _uiPlayerActionBar?.OnSelectAction.AddListener(OnSelectAction);
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        var avatar = PlayerCharacterController;
        (avatar.SelfTransform.Position, avatar.SelfTransform.Rotation) = (_playerStartPosition.Position, _playerStartPosition.Rotation);
        avatar.SetDestination(_playerStartPosition.Position, isWarp: true);
        _uiPlayerActionBar?.RemoveAction(SummonMaskAction);
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        if (_model.IsActive)
            _cameraTarget.Position = PlayerCharacterController.SelfTransform.Position;
    }

    public override void Deactive()
    {
        base.Deactive();
        _gameCamera?.SceneObject.Hide();
        ResolvedPlayer?.SelfGameObject.Show();
        _uiPlayerActionBar?.OnSelectAction.RemoveListener(OnSelectAction);
    }

    /// <summary>Nothing offers the mask yet; were it pressed, it would only go from the bar.</summary>
    public void OnSelectAction(string actionID) => _uiPlayerActionBar?.RemoveAction(SummonMaskAction);

    /// <summary>Ten morale at the avatar, for the rules still to come.</summary>
    public void AddMorale() => AddMorale(10, PlayerCharacterController.SelfTransform.Position);

    protected override void HideRoundForCutscene() => PlayerCharacterController.SelfGameObject.Hide();
}
