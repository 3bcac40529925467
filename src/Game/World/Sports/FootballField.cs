/*
 * Runs a football pitch: it moves the ball, recognises goals and has both teams react. OnStart
 * hooks everything up, Kick pushes the ball when the avatar bumps into it, and either goal's
 * trigger leads to BallEnterGoal, which poses the teams and schedules ResetBall. OnFrame and the
 * avatar's leaving reset the ball too. The flag _isBallInNet lasts from a goal to the next reset
 * and keeps one goal from counting twice.
 */
namespace KORVEN.VYK;

/// <summary>A ball to push into either goal, and two teams who mind which.</summary>
public sealed class FootballField : Component
{
    private const string WinningPose = "Base Layer.dance_pose_archer_right";
    private const string LosingPose = "Base Layer.fail";
    private const float GoalSeconds = 1.5f;
    private const float OutDistance = 0.5f;

    internal SceneObject _ball = null!;
    internal SceneObject _ballResetPos = null!;
    internal TriggerEvent _triggerField = null!;
    internal TriggerEvent _triggerGoal1 = null!;
    internal TriggerEvent _triggerGoal2 = null!;
    internal SceneObject _vCam = null!;
    internal List<VYKCharacterController> _team1Npcs = [];
    internal List<VYKCharacterController> _team2Npcs = [];

    private RigidBody _ballRigid = null!;
    private bool _isBallInNet;

    public Signal OnBallEnterGoal { get; } = new();

    /// <summary>1 or 2: whose goal the last one was.</summary>
    public int ScoringTeam { get; private set; }

    public void ResetBall()
    {
        _isBallInNet = false;
        _ball.Position = _ballResetPos.Position;
        _ballRigid.Stop();
    }

    /// <summary>A ball that rolls out of the net and in again is still the same goal.</summary>
    public void BallEnterGoal(Collider collider, int team)
    {
        if (collider.SceneObject != _ball || _isBallInNet)
            return;
        (_isBallInNet, ScoringTeam) = (true, team);
        // The reset is due when the poses end, as both last GoalSeconds; it also reopens the goals
        // by clearing the flag.
        this.Invoke(ResetBall, GoalSeconds);
        OnBallEnterGoal.Invoke();
        _team1Npcs.ForEach(npc => npc.Stun(team == 1 ? WinningPose : LosingPose, GoalSeconds));
        _team2Npcs.ForEach(npc => npc.Stun(team == 2 ? WinningPose : LosingPose, GoalSeconds));
    }

    protected override void OnStart()
    {
        _ballRigid = _ball.Require<RigidBody>();
        ResetBall();
        _vCam.Hide();
        _ball.GetOrAdd<CollisionEvent>().OnCollisionEnterCustom.AddListener(Kick);
        _triggerField.OnTriggerEnterCustom.AddListener(OnPitchEntered);
        _triggerField.OnTriggerExitCustom.AddListener(OnPitchLeft);
        _triggerGoal1.OnTriggerEnterCustom.AddListener(other => BallEnterGoal(other, 1), this);
        _triggerGoal2.OnTriggerEnterCustom.AddListener(other => BallEnterGoal(other, 2), this);
    }

    protected override void OnFrame()
    {
        // For a ball inside the bounds the closest point is the ball's own position, so the
        // distance is 0; half a unit beyond them counts as out.
        if (Vector3.Distance(_ball.Position, _triggerField.Collider!.Bounds.ClosestPoint(_ball.Position)) >= OutDistance)
            ResetBall();
    }

    private void Kick(Collision collision)
    {
        var other = collision.Collider.SceneObject;
        if (other.Tag != VYKConstant.PlayerTag)
            return;
        Log.Info("add impulse");
        // Points from the avatar to the ball and is not normalised, so its strength is the
        // distance between their positions: 0.6 apart adds a speed of 0.6.
        _ballRigid.AddForce(_ball.Position - other.Position, ForceMode.VelocityChange);
    }

    private void OnPitchEntered(Collider other)
    {
        if (other.SceneObject.Tag == VYKConstant.PlayerTag)
            _vCam.Show();
    }

    private void OnPitchLeft(Collider other)
    {
        if (other.SceneObject.Tag != VYKConstant.PlayerTag)
            return;
        _vCam.Hide();
        ResetBall();
    }
}
