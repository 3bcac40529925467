namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    private const float WalkableRange = 1;
    private const float StoppingGlide = 0.3f;
    private const float LongestApproach = 1.5f;
    private const float TurningSeconds = 0.5f;

    internal Camera _gameCamera = null!;
    internal Joystick _joystick = null!;

    private bool _isDisablePlayerInput;
    private Vector3? _steeredTo;

    public bool IsShowJoystick
    {
        set => _joystick.SceneObject.SetActiveIfNot(value);
    }

    /// <summary>Sends the avatar one step in a direction on the screen.</summary>
    public void GetJoystickInput(Vector2 joystick)
    {
        if (!IsReady || _isDisablePlayerInput)
            return;
        var target = _playerGameObject.Position + Rotations.Yaw(_gameCamera.SceneObject.Euler.Y).Rotate(joystick.OnGround());
        if (Navigation.Sample(target, WalkableRange, out _))
            PlayerCharacterControler.SetDestination(target);
    }

    /// <summary>Walks the avatar beside the target and turns it that way; or, when forced, into the target's own place and pose.</summary>
    public Steps StartTalking(SceneObject target, bool forcePositionAndRotation)
    {
        float giveUpAt = Time.Now + LongestApproach;
        float side = _playerGameObject.Position.X > target.Position.X ? 1 : -1;
        PlayerCharacterControler.SetDestination(forcePositionAndRotation ? target.Position : target.Position + Eastward(target.Right) * side);
        yield return Wait.Until(() => !PlayerCharacterControler.IsMoving || Time.Now >= giveUpAt);

        if (forcePositionAndRotation)
            _playerGameObject.Rotation = target.Rotation;
        else
            _playerGameObject.LookAt(target.Position with { Y = _playerGameObject.Position.Y });
        yield return Wait.Seconds(TurningSeconds);
    }

    // Someone who faces the camera has their right hand to the west, and the avatar would walk through them to get there.
    private static Vector3 Eastward(Vector3 direction) => direction.X < 0 ? -direction : direction;

    private void FollowJoystick()
    {
        var direction = _joystick.Direction;
        if (direction != Vector2.Zero && !_isDisablePlayerInput)
        {
            GetJoystickInput(direction);
            _steeredTo = PlayerCharacterControler.CharacterControllerModel.Destination;
        }
        else if (_steeredTo is { } target)
        {
            StopShortOf(target);
        }
    }

    // The last step may lie behind a fence, and the avatar would go all the way round by itself.
    private void StopShortOf(Vector3 target)
    {
        _steeredTo = null;
        var player = PlayerCharacterControler;
        if (player.CharacterControllerModel.Destination == target && !player.IsSitting)
            player.SetDestination(Vectors.MoveTowards(_playerGameObject.Position, target, StoppingGlide));
    }
}
