/*
 * Sets up, runs and ends a round of firefighting with the hose. Standby prepares the player, the
 * buttons and the list of fire spots; InitGameParamAndPosition then puts everything back before
 * each round. While the round is on, UpdateMission moves the hose to the player, tilts it, lights
 * fires and drains the one under the jet, in that order, and ends the round when no fires are left
 * or the morale is gone. Deactive returns the lights, the joystick and the player's own settings.
 */
namespace KORVEN.VYK;

/// <summary>
/// Put out twelve fires with a hose. The child moves sideways only, and tilts the jet between two angles; a fire that the jet's
/// end touches for long enough goes out.
/// </summary>
public sealed partial class Mission_Fire : Mission_Base
{
    private const float LookAmount = 0.1f;

    internal Light? _localLight;
    internal string _globalLightName = "Directional Light";
    internal SceneObject _playerStartPosition = null!;
    internal SceneObject _laserContainer = null!;
    internal SceneObject _rotatePivot = null!;
    internal float _minWaterAngle = -45;
    internal float _maxwaterAngle = -30;
    internal SceneObject _laserGrapPos = null!;
    internal float _turnSpeed = 5;

    /// <summary>Dragging a full hose, the child shuffles more slowly than they walk in town.</summary>
    internal float _walkSpeed = 2;
    internal ObjectMouseEvent _buttonLowWater = null!;
    internal ObjectMouseEvent _buttonHighWater = null!;
    internal IPlayerAction? _uiPlayerActionBar;

    public SceneObject WaterEndCheckerPos = null!;

    /// <summary>
    /// Kept after the first round has hidden it, so that later rounds skip the search and Deactive
    /// can show it again.
    /// </summary>
    private SceneObject? _globalLight;
    private float _curWaterAngle;
    private bool _isLowWaterButtonDown;
    private bool _isHighWaterButtonDown;
    private VYKCharacterAnimationController? _playerAnimationController;
    private IKMapper? _ikMapper;
    /// <summary>
    /// The player's MaxSpeed before the mission changed it; null until SetSpeed has run, which
    /// leaves Deactive nothing to restore.
    /// </summary>
    private float? _townSpeed;

    /// <summary>From -45, the lowest, to -30.</summary>
    public float WaterAngle => _curWaterAngle;

    public override void Standby()
    {
        base.Standby();
        _gameCamera?.SceneObject.Show();
        // Throws if the scene has no player of the configured name, so the mission cannot stand by
        // without one.
        var player = PlayerCharacterController.SelfGameObject;
        _playerAnimationController = player.Get<VYKCharacterAnimationController>();
        if (_playerAnimationController is not null)
        {
            _playerAnimationController.IsOverrideLookat = true;
            _playerAnimationController.LookAtAnimator?.Amount = LookAmount;
        }
        GripHose(player);
        SetSpeed(_walkSpeed);
        _uiPlayerActionBar ??= SceneObject.GetInChildren<IPlayerAction>(includeHidden: true);
        _uiPlayerActionBar?.OnSelectAction.AddListener(OnSelectAction);
        Joystick?.Axes = JoystickAxes.Horizontal;
        // The buttons only set flags. Tilt reads them each frame, so the jet keeps turning for as
        // long as one is held.
        HookButton(_buttonLowWater, isDown => _isLowWaterButtonDown = isDown);
        HookButton(_buttonHighWater, isDown => _isHighWaterButtonDown = isDown);
        FindFireSpots();
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        ResetFireCounters();
        // A flag left set by the last round would start tilting the new jet without a press.
        _isLowWaterButtonDown = _isHighWaterButtonDown = false;
        if (_globalLight is null && Scenes.Find(_globalLightName) is { } world)
            (_globalLight = world).Hide();
        _localLight?.SceneObject.Show();

        var player = PlayerCharacterController;
        player.SelfGameObject.Show();
        (player.SelfTransform.Position, player.SelfTransform.Rotation) = (_playerStartPosition.Position, _playerStartPosition.Rotation);
        // Replaces any destination left from the last round, which lay away from the start.
        player.SetDestination(player.SelfTransform.Position, isWarp: true);
        // The child keeps the start's facing while moving sideways; Deactive turns this back on.
        player.IsEnableRotation = false;
        // Each round starts at the top of the range. The pivot must be turned here, because Tilt
        // leaves it alone until a button is held.
        _curWaterAngle = _maxwaterAngle;
        TurnPivot();
        _laserContainer.Show();
        LightFirstFires();
        FollowPlayer();
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        // The base clears IsPlaying on a developer's key, and then no rule may run for the rest of
        // the frame.
        if (!_model.IsPlaying)
            return;
        FollowPlayer();
        Tilt();
        FireSpawnerController();
        CheckWaterOnFire();
        // CheckWaterOnFire has just lowered this count through PutOut, so the round ends on the
        // frame the last fire goes out. Only this outcome stops the smoke.
        if (_currentTargetFireNum <= 0)
        {
            foreach (var smoke in SmokeSystems)
                smoke.Stop();
            EndRound();
        }
        else if (Morale <= 0)
        {
            EndRound();
        }
    }

    public override void Deactive()
    {
        base.Deactive();
        _globalLight?.Show();
        _localLight?.SceneObject.Hide();
        _gameCamera?.SceneObject.Hide();
        // ResolvedPlayer does not search, so closing a mission that never asked for the player
        // leaves the player alone.
        if (ResolvedPlayer is { } player)
        {
            player.SelfGameObject.Show();
            player.IsEnableRotation = true;
            _playerAnimationController?.IsOverrideLookat = false;
            // Lets both hands go of the hose, and keeps entries for other parts of the body.
            _ikMapper?.MapData.RemoveAll(static entry => entry.BodyPart is IKGoal.LeftHand or IKGoal.RightHand);
            if (_townSpeed is { } speed)
                SetSpeed(speed);
        }
        _uiPlayerActionBar?.OnSelectAction.RemoveListener(OnSelectAction);
        Joystick?.Axes = JoystickAxes.Both;
    }

    /// <summary>The mission's bar offers nothing to choose.</summary>
    public void OnSelectAction(string actionID)
    {
    }

    /// <summary>
    /// Ties both hands to the grip. A mapper that already has entries keeps them, and only its
    /// hands are changed or added; an empty one is set up from scratch.
    /// </summary>
    private void GripHose(SceneObject player)
    {
        var animator = _playerAnimationController?.Animator ?? player.GetInChildren<Animator>(includeHidden: true)!;
        _ikMapper = animator.SceneObject.GetOrAdd<IKMapper>();
        if (_ikMapper.MapData.Count > 0)
        {
            KVLog.Log("2");
            foreach (var hand in (IKGoal[])[IKGoal.LeftHand, IKGoal.RightHand])
            {
                var entry = _ikMapper.MapData.Find(it => it.BodyPart == hand);
                // Added before it is filled in, which works because the list and the variable hold
                // the same object.
                if (entry is null)
                    _ikMapper.MapData.Add(entry = new() { BodyPart = hand });
                (entry.Target, entry.Weight) = (_laserGrapPos, 1);
            }
            return;
        }
        _ikMapper.Setup(
        [
            new() { BodyPart = IKGoal.RightHand, Target = _laserGrapPos, Weight = 1 },
            new() { BodyPart = IKGoal.LeftHand, Target = _laserGrapPos, Weight = 1 },
        ]);
    }

    private void SetSpeed(float speed)
    {
        var model = PlayerCharacterController.CharacterControllerModel;
        // Only the first call saves the old speed. Standby's call stores the town speed, and
        // Deactive's later call cannot overwrite it.
        _townSpeed ??= model.MaxSpeed;
        model.MaxSpeed = speed;
        PlayerCharacterController.CharacterControllerModel = model;
    }

    private static void HookButton(ObjectMouseEvent button, Action<bool> hold)
    {
        // Standing by again must not stack a second pair of listeners on the same button.
        button.OnMouseDown.RemoveAllListeners();
        button.OnMouseUp.RemoveAllListeners();
        button.OnMouseDown.AddListener(() => hold(true));
        button.OnMouseUp.AddListener(() => hold(false));
    }

    private void Tilt()
    {
        // The low button wins when both are held. At 5 degrees a second, going from -30 to -45
        // takes 3 seconds.
        if (_isLowWaterButtonDown)
            _curWaterAngle = MathF.Max(_curWaterAngle - _turnSpeed * Time.Delta, _minWaterAngle);
        else if (_isHighWaterButtonDown)
            _curWaterAngle = MathF.Min(_curWaterAngle + _turnSpeed * Time.Delta, _maxwaterAngle);
        else
            return;
        TurnPivot();
    }

    /// <summary>
    /// The sign is flipped: an angle of -30 becomes a pivot pitch of 30.
    /// </summary>
    private void TurnPivot() => _rotatePivot.LocalRotation = Rotations.Euler(-_curWaterAngle, 0, 0);

    private void FollowPlayer() => _laserContainer.Position = PlayerCharacterController.SelfTransform.Position;

    /// <summary>The jet goes with the hose, and so does its splash.</summary>
    private void EndRound()
    {
        // The base compares this flag before and after UpdateMission, and takes the change as the
        // end of the round.
        _model.IsPlaying = false;
        _laserContainer.Hide();
        _fxWaterHitFires.ForEach(static splash => splash.Stop());
    }

    protected override void HideRoundForCutscene()
    {
        // Stops the effects without touching IsShow, which LightFirstFires sets anew for each
        // spot.
        foreach (var spot in _firePos)
            spot.FxFire?.Stop();
        _laserContainer.Hide();
        PlayerCharacterController.SelfGameObject.Hide();
    }
}
