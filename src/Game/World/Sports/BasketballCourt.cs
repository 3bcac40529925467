/*
 * Runs basketball practice on one court: it offers the shot, throws the ball, brings it back and
 * celebrates a basket. SetUp hooks the triggers first and the action bar once the town is ready.
 * Entering the court sets the occupied flag and shows the camera, which lets OnFrame offer the
 * shot; choosing it leads through OnAction to Shoot. From there the pull zone steers the ball and
 * the score zone judges it. The handle in _resetOutball is shared, so that a shot or a reset can
 * call off a pending fetch.
 */
namespace KORVEN.VYK;

/// <summary>Offers a shot while the avatar is on the court and near the ball.</summary>
public sealed class BasketballCourt : Component
{
    public const string ShootAction = "ShootBasketBall";

    /// <summary>Where the ball leaves the hands, in the avatar's own space.</summary>
    public static readonly Vector3 Release = new(0, 1.25f, 0.5f);

    private const string VictoryPose = "Base Layer.dance_pose_archer_right";
    private const float VictorySeconds = 1.5f;
    private const float FacingTheCamera = 180;
    private const float Reach = 2;
    private const float SecondsBetweenShots = 2;
    private const float OutBallSeconds = 1.25f;
    private const float PullZoneBrake = 0.4f;

    internal float _shootingPower = 12;
    internal TriggerEvent _triggerEvent = null!;
    internal TriggerEvent _triggerPullZone = null!;
    internal TriggerEvent _triggerScoreZone = null!;
    internal SceneObject _ballPos = null!;
    internal SceneObject _shootTarget = null!;
    internal RigidBody _ball = null!;
    internal SceneObject _vCam = null!;

    private ICharacterController? _player;
    private Routine? _resetOutball;
    private bool _isPlayerInCourt;
    /// <summary>
    /// Starts one full pause in the past, so that the pause allows a shot even at time zero: 0 -
    /// (-2) gives the 2 seconds needed.
    /// </summary>
    private float _shootTimeStamp = -SecondsBetweenShots;
    private IPlayerAction? _uiPlayerActionBar;
    private ScenarioController _scenarioController = null!;

    public Signal OnShot { get; } = new();

    public Signal OnBasket { get; } = new();

    public void Shoot(float pow)
    {
        if (!_player.Exists() || !_isPlayerInCourt)
            return;
        // A fetch still waiting would snatch the ball back in mid-flight.
        _resetOutball?.Stop();
        var shooter = _player.SelfTransform;
        shooter.LookAt(_shootTarget.Position with { Y = shooter.Position.Y });
        _ball.Stop();
        _ball.Position = shooter.Position + shooter.DirectionToWorld(Release);
        _ball.AddForce((_shootTarget.Position - _ball.Position).Normalized() * pow, ForceMode.VelocityChange);
        _shootTimeStamp = Time.Now;
        OnShot.Invoke();
    }

    public void ResetBallPos()
    {
        _resetOutball?.Stop();
        _ball.Stop();
        _ball.Position = _ballPos.Position;
    }

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnFrame()
    {
        if (!_isPlayerInCourt || _uiPlayerActionBar is null)
            return;
        if (Vector3.Distance(_ball.Position, _player!.SelfTransform.Position) < Reach && Time.Now - _shootTimeStamp >= SecondsBetweenShots)
            _uiPlayerActionBar.AddAction(ShootAction);
        else
            _uiPlayerActionBar.RemoveAction(ShootAction);
    }

    private Steps SetUp()
    {
        _scenarioController = Scenes.Find<ScenarioController>()!;
        _player = Scenes.FindByTag(VYKConstant.PlayerTag)?.Get<ICharacterController>();
        _vCam.Hide();
        _triggerEvent.OnTriggerEnterCustom.AddListener(OnCourtEntered);
        _triggerEvent.OnTriggerExitCustom.AddListener(OnCourtLeft);
        _triggerPullZone.OnTriggerEnterCustom.AddListener(PullTowardsHoop);
        _triggerScoreZone.OnTriggerEnterCustom.AddListener(CountBasket);
        // The action bar is null here until the town is ready, so OnFrame and OnCourtLeft allow
        // for a null one.
        yield return Wait.Until(() => _scenarioController.IsReady);

        _uiPlayerActionBar = _scenarioController.UIPlayerActionBar;
        _uiPlayerActionBar.OnSelectAction.AddListener(OnAction);
    }

    private void OnAction(string actionID)
    {
        if (actionID == ShootAction)
            Shoot(_shootingPower);
    }

    private bool IsBall(Collider other) => other.SceneObject == _ball.SceneObject;

    private void OnCourtEntered(Collider other)
    {
        if (other.SceneObject.Tag == VYKConstant.PlayerTag && !_scenarioController.IsPlayingMission)
            SetOccupied(true);
    }

    private void OnCourtLeft(Collider other)
    {
        if (other.SceneObject.Tag == VYKConstant.PlayerTag)
        {
            SetOccupied(false);
            _uiPlayerActionBar?.RemoveAction(ShootAction);
        }
        else if (IsBall(other))
        {
            _resetOutball?.Stop();
            _resetOutball = StartRoutine(FetchOutBall());
        }
    }

    private void SetOccupied(bool isOccupied)
    {
        // Both entering and leaving put the ball back on its spot, which also ends a pending
        // fetch.
        _vCam.Active = _isPlayerInCourt = isOccupied;
        ResetBallPos();
    }

    private Steps FetchOutBall()
    {
        yield return Wait.Seconds(OutBallSeconds);
        // Cleared before ResetBallPos, which would otherwise stop the very routine it is called
        // from.
        _resetOutball = null;
        ResetBallPos();
    }

    private void PullTowardsHoop(Collider other)
    {
        if (!IsBall(other))
            return;
        // The ball keeps 40% of its speed, so 10 becomes 4, and is then pushed towards the zone's
        // position, harder the farther off it is.
        _ball.Velocity *= PullZoneBrake;
        _ball.AddForce(_triggerPullZone.Position - _ball.Position, ForceMode.Impulse);
    }

    private void CountBasket(Collider other)
    {
        // Only a falling ball counts: one that rises through the zone from below has a Y velocity
        // above zero.
        if (!IsBall(other) || _ball.Velocity.Y >= 0 || !_player.Exists())
            return;
        _player.SelfTransform.Rotation = Rotations.Yaw(FacingTheCamera);
        _player.Stun(VictoryPose, VictorySeconds);
        OnBasket.Invoke();
    }
}
