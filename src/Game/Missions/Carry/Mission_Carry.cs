/*
 * Sets up, runs and clears away a rescue on top of Mission_Base. Standby prepares the turning
 * speed, the hand IK, the course and its listeners; InitGameParamAndPosition then puts everyone at
 * the start. UpdateMission moves the stretcher and the rescuer along with the child, from offsets
 * that those two methods store in the child's own frame, so both must have run before it. It stops
 * play once morale is gone or the grandpa has arrived. Deactive gives the player back its turning
 * speed and movement and lets go of its stun events.
 */
namespace KORVEN.VYK;

/// <summary>
/// A stretcher rescue: the child holds the front of a stretcher that a rescuer carries behind, fetches a grandpa who has
/// fallen and takes him to the first-aid post. Hearts cheer him up; bumping into things knocks the child over.
/// </summary>
public sealed partial class Mission_Carry : Mission_Base
{
    private const string LyingPose = "lay_idle";

    internal float _playerAngularSpeed = 500;
    internal float _moraleAddWhenGetGrandPa = 30;
    internal float _moraleAddByHeart = 10;
    internal float _moraleAddByReachDestination = 50;
    internal float _moraleLoseWhenGetHit = 10;
    internal SceneObject _cameraTarget = null!;
    internal SceneObject _playerStartPosition = null!;
    internal SceneObject _stretcherStartPosition = null!;
    internal SceneObject _rescuerStartPosition = null!;
    internal SceneObject _grandPaStartPosition = null!;
    internal VYKCharacterAnimationController _rescuerAnimationController = null!;
    internal VYKCharacterAnimationController _grandpa = null!;

    /// <summary>Its first child is where the grandpa lies.</summary>
    internal SceneObject _stretcher = null!;

    /// <summary>Found on the stretcher when not set, and then kept from knocking into its two carriers.</summary>
    internal RigidBody? _stretcherRigid;
    internal SceneObject _st_frontLeft = null!;
    internal SceneObject _st_frontRight = null!;
    internal SceneObject _obstracleGroup = null!;
    internal SceneObject _heartGroup = null!;
    internal TriggerEvent _triggerGetGrandPa = null!;
    internal TriggerEvent _triggerEnd = null!;
    public SceneObject WaypointGroup1 = null!;
    public SceneObject WaypointGroup2 = null!;

    private bool _isEverSetMoveSpeed;
    private float _originalPlayerAngularSpeed;
    private Vector3 _player2rescuerDifPos;
    private Vector3 _player2StretcherDifPos;
    private IKMapper? _stretcherFrontIK;
    private bool _isgetGrandpa;
    private bool _isReachDestinationWithGrandPa;

    public Signal OnHit { get; } = new();

    public Signal OnCollectHeart { get; } = new();

    public Signal OnGetGrandpa { get; } = new();

    public bool IsCarryingGrandpa => _isgetGrandpa;

    public override void Standby()
    {
        base.Standby();
        _cameraTarget.Position = _playerStartPosition.Position;
        _gameCamera?.SceneObject.Show();
        SlowTheTurning();
        _rescuerAnimationController.SceneObject.Hide();
        _stretcher.Hide();
        HoldTheStretcher();
        // The rescuer's place is taken in the child's own frame, so that it follows whichever way the course starts.
        _player2rescuerDifPos = _playerStartPosition.PointToLocal(_rescuerStartPosition.Position);
        LayCourse();
        ListenToStuns();
        // Clearing first leaves PickUp attached once, however often Standby runs.
        _triggerGetGrandPa.OnTriggerEnterCustom.RemoveAllListeners();
        _triggerGetGrandPa.OnTriggerEnterCustom.AddListener(PickUp, this);
        _triggerEnd.OnTriggerEnterCustom.AddListener(Arrive, this);
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        WaypointGroup1.Show();
        WaypointGroup2.Hide();

        var player = PlayerCharacterController;
        CopyPose(_playerStartPosition, player.SelfGameObject);
        player.SetDestination(_playerStartPosition.Position, true);
        // UpdateMission switches this off when a round ends.
        player.IsEnableMove = true;
        _cameraTarget.Position = player.SelfGameObject.Position;

        CopyPose(_rescuerStartPosition, _rescuerAnimationController.SceneObject);
        _rescuerAnimationController.SetMoveSpeed(0);
        // Measured after the child has been put at the start, because the offset is taken in the
        // child's own frame as it stands now.
        _player2StretcherDifPos = player.SelfGameObject.PointToLocal(_stretcherStartPosition.Position);
        CopyPose(_stretcherStartPosition, _stretcher);
        _stretcher.Show();
        // A round can end while a blast still has the stretcher loose, so it is fixed and stilled
        // before the new one.
        StretcherRigid.IsKinematic = true;
        StretcherRigid.Stop();
        _rescuerAnimationController.SceneObject.Show();

        ResetCourse();
        // This also takes the grandpa off the stretcher, where PickUp parented him.
        LayGrandpaDown();
        (_isgetGrandpa, _isReachDestinationWithGrandPa) = (false, false);
        _triggerEnd.SceneObject.Hide();
        _triggerGetGrandPa.SceneObject.Show();
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        if (!_model.IsActive)
            return;
        var player = PlayerCharacterController;
        var body = player.SelfGameObject;
        // Skipped while a blast has the stretcher loose. Otherwise the stored offset turns with
        // the child: at unit scale, a stretcher that started 1 unit ahead stays 1 unit ahead
        // whichever way the child faces.
        if (StretcherRigid.IsKinematic)
            (_stretcher.Position, _stretcher.Rotation) = (body.PointToWorld(_player2StretcherDifPos), body.Rotation);
        _cameraTarget.Position = body.Position;
        // While the child stands still the rescuer keeps the last pose.
        if (player.IsMoving)
        {
            var rescuer = _rescuerAnimationController.SceneObject;
            (rescuer.Position, rescuer.Rotation) = (body.PointToWorld(_player2rescuerDifPos), body.Rotation);
        }
        _rescuerAnimationController.SetMoveSpeed(player.NormalizeSpeed);

        // This only stops play and does not choose the ending. It has to follow the SetMoveSpeed
        // above, which would otherwise set the rescuer walking again; with IsPlaying false, Bump
        // ignores further hits too.
        if (Morale <= 0 || _isReachDestinationWithGrandPa)
        {
            _model.IsPlaying = false;
            player.IsEnableMove = false;
            _rescuerAnimationController.SetMoveSpeed(0);
        }
    }

    public override void PlayIntro()
    {
        base.PlayIntro();
        ClearCourse();
    }

    public override void PlayGoodEnd()
    {
        base.PlayGoodEnd();
        ClearCourse();
        _grandpa.SceneObject.Hide();
    }

    public override void PlayBadEnd()
    {
        base.PlayBadEnd();
        ClearCourse();
        _grandpa.SceneObject.Hide();
    }

    public override void Deactive()
    {
        base.Deactive();
        _gameCamera?.SceneObject.Hide();
        _stretcher.Hide();
        _rescuerAnimationController.SceneObject.Hide();
        if (ResolvedPlayer is { } player)
        {
            player.SelfGameObject.Show();
            RestoreTurning(player);
            StopListeningToStuns(player);
        }
        // HoldTheStretcher gets or adds a mapper again at the next standby, so nothing needs to be
        // kept here.
        if (_stretcherFrontIK.Exists())
            _stretcherFrontIK.Destroy();
        _stretcherFrontIK = null;
        _obstracleGroup.Hide();
        _heartGroup.Hide();
        _grandpa.SceneObject.Hide();
        _triggerGetGrandPa.OnTriggerEnterCustom.RemoveAllListeners();
        ResolvedPlayer?.IsEnableMove = true;
    }

    /// <summary>
    /// The first read looks the body up and fills the field, which HoldTheStretcher takes as the
    /// sign that its setup is done.
    /// </summary>
    private RigidBody StretcherRigid => _stretcherRigid ??= _stretcher.Require<RigidBody>();

    private void SlowTheTurning()
    {
        var player = PlayerCharacterController;
        var model = player.CharacterControllerModel;
        _originalPlayerAngularSpeed = model.AngularSpeed;
        model.AngularSpeed = _playerAngularSpeed;
        player.CharacterControllerModel = model;
        _isEverSetMoveSpeed = true;
    }

    private void RestoreTurning(ICharacterController player)
    {
        // Without this test, a Deactive with no Standby before it would write the field's initial
        // 0 as the turning speed.
        if (!_isEverSetMoveSpeed)
            return;
        var model = player.CharacterControllerModel;
        model.AngularSpeed = _originalPlayerAngularSpeed;
        player.CharacterControllerModel = model;
        _isEverSetMoveSpeed = false;
    }

    /// <summary>The stretcher rides on the child's hands, so it must not knock into its own carriers.</summary>
    private void HoldTheStretcher()
    {
        // Runs once, as reading StretcherRigid inside fills the field. An earlier read of that
        // property, or a body set beforehand, skips the block, so Standby has to come before
        // InitGameParamAndPosition.
        if (_stretcherRigid is null)
        {
            StretcherRigid.IsKinematic = true;
            var collider = _stretcher.GetInChildren<Collider>();
            foreach (var carrier in (SceneObject[])[PlayerCharacterController.SelfGameObject, _rescuerAnimationController.SceneObject])
            {
                if (collider is not null && carrier.GetInChildren<Collider>() is { } other)
                    Physics.IgnoreCollision(collider, other);
            }
        }
        // The mapper goes on the object with the Animator, which the child must have; one already
        // there is reused rather than doubled.
        var body = PlayerCharacterController.SelfGameObject.GetInChildren<Animator>()!.SceneObject;
        _stretcherFrontIK = body.Get<IKMapper>() ?? body.Add(new IKMapper());
        _stretcherFrontIK.Setup(
        [
            new() { BodyPart = IKGoal.LeftHand, Target = _st_frontLeft, Weight = 1 },
            new() { BodyPart = IKGoal.RightHand, Target = _st_frontRight, Weight = 1 },
        ]);
    }

    private void LayGrandpaDown()
    {
        var grandpa = _grandpa.SceneObject;
        grandpa.Show();
        _grandpa.PlayStun(LyingPose);
        grandpa.SetParent(_grandPaStartPosition.Parent);
        // The world pose is written after the change of parent, so whatever that does to the pose
        // is overwritten.
        CopyPose(_grandPaStartPosition, grandpa);
        StartRoutine(LookHurtOnceDressed());
    }

    private Steps LookHurtOnceDressed()
    {
        var dressing = _grandpa.SceneObject.GetInChildren<VYKCustomizeCharacter>(includeHidden: true);
        // A null dressing does not match the pattern, so a grandpa without that component looks
        // hurt at once; otherwise IsReadyToUse is read again each frame.
        while (dressing is { IsReadyToUse: false })
            yield return Wait.Frame;
        _grandpa.FacialPlayHurt();
    }

    private void ClearCourse()
    {
        PlayerCharacterController.SelfGameObject.Hide();
        _stretcher.Hide();
        _rescuerAnimationController.SceneObject.Hide();
        _triggerGetGrandPa.SceneObject.Hide();
        _triggerEnd.SceneObject.Hide();
        _heartGroup.Hide();
        WaypointGroup1.Hide();
        WaypointGroup2.Hide();
    }

    /// <summary>
    /// Copies world position and rotation only; scale and parent stay as they are.
    /// </summary>
    private static void CopyPose(SceneObject from, SceneObject to) => (to.Position, to.Rotation) = (from.Position, from.Rotation);
}
