/*
 * Moves the crane, by joystick or by routine, and hangs pieces on it. CranePickObject starts a
 * routine that drives the crane off screen, attaches the piece there and brings it home; only then
 * is the release action offered. CraneReleaseObject lets the piece fall and starts the check that
 * judges it, which in turn asks for the next fetch. While _ctPick holds a running routine, the
 * joystick leaves the crane alone.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_Build
{
    private const float FetchSpeed = 5;
    private const float ReturnSeconds = 1;

    /// <summary>Past the right edge of the screen, in viewport units.</summary>
    private const float OffScreen = 1.2f;

    private BuildeObject? _pickedObject;
    private Routine? _ctPick;

    /// <summary>The piece on the crane, or the one last dropped while it is judged.</summary>
    public BuildeObject? PickedObject => _pickedObject;

    /// <summary>The crane is away fetching, so the joystick does nothing and nothing can be dropped.</summary>
    public bool IsFetching => _ctPick is { IsDone: false };

    public SceneObject Crane => _craneMoveObject;

    public void CranePickObject(BuildeObject piece)
    {
        // An earlier fetch is stopped first, so two routines never pull the crane at once.
        ClearCorutine(ref _ctPick);
        _ctPick = StartRoutine(_CranePickObject(piece));
    }

    public void CraneReleaseObject()
    {
        // The drop below changes the piece's parent, so a second release of the same piece ends
        // here.
        if (_pickedObject is not { } piece || !IsCarried(piece))
            return;
        OnRobotDrop.Invoke();
        _uiPlayerActionBar?.RemoveAction(_releaseAction);
        // As a child of the room, the piece slides away with it when the room is finished.
        piece.SelfGameObject.SetParent(_rooms[_roomIndex]);
        piece.SelfRigid!.IsKinematic = false;
        StartRoutine(CheckReleaseObject(piece));
    }

    /// <summary>The joystick moves the crane over the floor, within its reach of home, at its height.</summary>
    public void ControlCrane()
    {
        if (IsFetching)
            return;
        var home = _craneStartPosition.Position;
        var step = JoyDirection * _craneSpeed * Time.Delta;
        var place = _craneMoveObject.Position;
        // The stick's Y moves the crane along Z, and _craneLimit.Y bounds Z. With home at X 0 and
        // a limit of 2, X stays between -2 and 2.
        _craneMoveObject.Position = place with
        {
            X = Math.Clamp(place.X + step.X, home.X - _craneLimit.X, home.X + _craneLimit.X),
            Z = Math.Clamp(place.Z + step.Y, home.Z - _craneLimit.Y, home.Z + _craneLimit.Y),
        };
    }

    private Steps _CranePickObject(BuildeObject piece)
    {
        OnRobotMoveout.Invoke();
        while (IsOnScreen(_craneMoveObject))
        {
            _craneMoveObject.Position += Vector3.UnitX * FetchSpeed * Time.Delta;
            yield return Wait.Frame;
        }

        _pickedObject = piece;
        // The crane body is held still and upright while the load is attached, so the physics
        // cannot swing it in the meantime.
        _craneRigid.IsKinematic = true;
        _craneRigid.Stop();
        _craneRigid.SceneObject.LocalRotation = Quaternion.Identity;
        yield return Wait.Frame;
        var load = piece.SelfGameObject;
        // The world pose is dropped on purpose: the piece may come from the floor after a wrong
        // drop, and must hang at the pick point with its authored angles.
        load.SetParent(_cranePickPoint, keepWorldPose: false);
        (load.LocalPosition, load.LocalEuler) = (Vector3.Zero, piece.OriginalEuler);
        load.Show();
        piece.SelfRigid!.IsKinematic = true;
        yield return Wait.Frame;

        _craneRigid.IsKinematic = false;
        OnRobotMoveIn.Invoke();
        var (from, to) = (_craneMoveObject.Position, _craneStartPosition.Position);
        for (float time = 0; time < ReturnSeconds; time += Time.Delta)
        {
            // The share of time elapsed is the share of the way: 0.25 seconds is a quarter.
            _craneMoveObject.Position = Vector3.Lerp(from, to, Math.Clamp(time / ReturnSeconds, 0, 1));
            yield return Wait.Frame;
        }
        // The loop ends without a step at exactly 1, so the last stretch is closed here.
        _craneMoveObject.Position = to;
        _uiPlayerActionBar?.AddAction(_releaseAction);
        _ctPick = null;
    }

    private bool IsCarried(BuildeObject piece) => piece.SelfGameObject.Parent == _cranePickPoint;

    /// <summary>
    /// The right edge is 1 in viewport units, so the margin lets a wide object clear the screen.
    /// With no camera this is false, and loops that wait on it end at once.
    /// </summary>
    private bool IsOnScreen(SceneObject thing) =>
        (_mainCamera ?? Camera.Main) is { } camera && camera.WorldToViewportPoint(thing.Position).X < OffScreen;
}
