/*
 * Runs the ambulance round. Standby builds road and traffic, InitGameParamAndPosition resets them
 * for a round, and UpdateMission then advances each frame. The ambulance never drives forward:
 * Drive turns one speed into the movement of the chunks, the approach of the goal and the distance
 * covered, while Steer moves the ambulance sideways only. A crash sets the speed to 0 until the
 * ambulance is back. The round stops when the distance is covered or the morale is used up.
 */
namespace KORVEN.VYK;

/// <summary>Steer to the hospital, over hearts and round holes and traffic. The ambulance faces +X and stays; the road comes to it.</summary>
public sealed partial class Mission_Ambulance : Mission_Base
{
    private const float TurnSharpness = 3;

    public SceneObject Goal = null!;

    internal float _distance = 12000;
    internal float _acc = 10;
    internal float _maxSpeed = 100;
    internal float _playerSteering = 5;
    internal float _centrifugalForce = 5;
    internal float _roadWidth = 17.5f;
    internal float _maxCarRotate = 30;
    internal float _maxCamDutch = 15;
    internal Curve _horizontalCurveOverDistance = null!;
    internal Slider _horizontalSlider = null!;
    internal Slider _sliderGoal = null!;
    internal ObjectMouseEvent _buttonLeft = null!;
    internal ObjectMouseEvent _buttonRight = null!;
    internal SceneObject _cameraTarget = null!;
    internal SceneObject _playerStartPosition = null!;
    internal SceneObject _playerCar = null!;
    internal SceneObject _playerCarRotatePoint = null!;
    internal RigidBody _playerCarRigid = null!;
    internal Animator _playerCarAnimator = null!;

    private float _curDistance;
    private float _currentCarRotate;

    public float CurSpeed { get; private set; }

    /// <summary>From -1, a bend to the left, to 1.</summary>
    public float CurrentRoadHCurve { get; private set; }

    public float DistancePercent => _curDistance / _distance;

    public override void Standby()
    {
        base.Standby();
        LayRoad();
        FillTraffic();
        _playerCollisionEvent.OnCollisionEnterCustom.AddListener(OnBump);
        _cameraTarget.Position = _playerStartPosition.Position;
        _gameCamera?.SceneObject.Show();
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        ShowJoystick(false);
        PlayerCharacterController.IsEnableMove = false;
        PlayerCharacterController.SelfGameObject.Hide();

        // Also clears a crash left over from the last round, which would otherwise keep the
        // ambulance from driving.
        BackToStartLine();
        _playerCar.Show();
        _cameraTarget.Position = _playerStartPosition.Position;
        _chunkSpawner.ResetChunks();
        _curDistance = 0;
        // Needs the distance reset above, since it sets the progress slider, the bend and the
        // camera roll from it.
        Drive(speed: 0);
        TurnBody(0);
        Goal.Position = _playerStartPosition.Position + Vector3.UnitX * _distance;
        Goal.Show();
        HideTraffic();
        // Counting from now, the first car is at least one spawn interval away.
        _lastSpawnCarTimeStamp = Time.Now;
    }

    public override void PlayIntro()
    {
        base.PlayIntro();
        ClearRoad();
    }

    public override void PlayGoodEnd()
    {
        base.PlayGoodEnd();
        ClearRoad();
    }

    public override void PlayBadEnd()
    {
        base.PlayBadEnd();
        ClearRoad();
    }

    public override void Deactive()
    {
        base.Deactive();
        _gameCamera?.SceneObject.Hide();
        // Gives back the player that InitGameParamAndPosition hid and froze.
        ResolvedPlayer?.SelfGameObject.Show();
        ResolvedPlayer?.IsEnableMove = true;
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        ShowJoystick(false);
        // During a crash the camera target stays put instead of following the skidding ambulance.
        if (!IsCarCrash)
            _cameraTarget.Position = _playerCar.Position;
        if (DistancePercent >= 1 || Morale <= 0)
            _model.IsPlaying = false;

        bool isDriving = _model.IsPlaying && !IsCarCrash;
        // Speed builds from 0 again after each crash: at 10 a second, 100 takes ten seconds.
        Drive(isDriving ? MathF.Min(CurSpeed + _acc * Time.Delta, _maxSpeed) : 0);
        if (!IsCarCrash)
            Steer();
        SpawnDueCar();
        MoveTraffic();
    }

    /// <summary>
    /// Road, goal and distance must all use this same speed, or the goal would not arrive as
    /// DistancePercent reaches 1.
    /// </summary>
    private void Drive(float speed)
    {
        _chunkSpawner.movingSpeed = CurSpeed = speed;
        _curDistance += speed * Time.Delta;
        Goal.Position -= Vector3.UnitX * speed * Time.Delta;
        _sliderGoal.Value = DistancePercent;
        _playerCarAnimator.SetFloat("speed", speed / _maxSpeed);

        float bend = _horizontalCurveOverDistance.Evaluate(DistancePercent);
        // The bend is scaled by the slider's end on its own side. With ends at -10 and 10, a bend
        // of -0.5 sets -5, and the next line turns that back into -0.5.
        _horizontalSlider.Value = bend * MathF.Abs(bend >= 0 ? _horizontalSlider.Max : _horizontalSlider.Min);
        CurrentRoadHCurve = _horizontalSlider.Value / _horizontalSlider.Max;
        _gameCamera?.Roll = CurrentRoadHCurve * _maxCamDutch;
    }

    private void Steer()
    {
        // Left is +Z, and the right button wins when both are pressed.
        int leftwards = _buttonRight.IsPressed ? -1 : _buttonLeft.IsPressed ? 1 : 0;
        // Each frame closes part of the gap to the target angle: a frame of 0.02 seconds covers 6
        // percent, so 0 moves to 1.8 on the way to 30. With no button pressed the target is 0 and
        // the body straightens.
        TurnBody(Maths.Lerp(_currentCarRotate, -leftwards * _maxCarRotate, TurnSharpness * Time.Delta));
        var place = _playerCar.LocalPosition;
        // A left bend has a negative curve and so pushes towards -Z, to the outside of the bend.
        place.Z += Time.Delta * (leftwards * _playerSteering + CurrentRoadHCurve * _centrifugalForce);
        _playerCar.LocalPosition = place with { Z = Math.Clamp(place.Z, -_roadWidth, _roadWidth) };
    }

    /// <summary>
    /// Stores the angle along with showing it, because Steer eases from the stored one.
    /// </summary>
    private void TurnBody(float yaw) => _playerCarRotatePoint.LocalRotation = Rotations.Yaw(_currentCarRotate = yaw);

    private void ClearRoad()
    {
        PlayerCharacterController.SelfGameObject.Hide();
        _playerCar.Hide();
        Goal.Hide();
        HideTraffic();
    }
}
