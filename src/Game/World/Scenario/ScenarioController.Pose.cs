/*
 * Opens and closes the pose screen in front of the town. Starting hides the interface and shows
 * the camera, and a routine then turns the avatar and brings up the screen; stopping runs the
 * reverse. _isPosing spans both routines, which keeps a second start and the pet screens out until
 * the town is back.
 */
namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    private const float PoseCameraSeconds = 0.8f;

    internal VirtualCamera _playerPoseCamera = null!;
    internal UIPlayerPoseManager uiPlayerPose = null!;

    private bool _isPosing;

    /// <summary>From the pose screen's opening until the town's interface is back after it.</summary>
    public bool IsPosing => _isPosing;

    public void StartPlayerPoseScreen()
    {
        if (_isPosing || _isLeaving || !IsUIInteractionAvailable() || UIPlayerActionBar.ActionIDs.Contains(StopRideAction))
            return;
        _isPosing = true;
        _playerPoseCamera.SceneObject.Show();
        mainCanvasGroup.Alpha = 0;
        HideMainUI();
        StartRoutine(ShowUIPlayerPoseScreen());
    }

    public void StopPlayerPoseScreen()
    {
        _playerPoseCamera.SceneObject.Hide();
        uiPlayerPose.SceneObject.Hide();
        StartRoutine(CloseUIPlayerPoseScreen());
    }

    private Steps ShowUIPlayerPoseScreen()
    {
        yield return Wait.Seconds(PoseCameraSeconds / 2);
        // The turn fills the second half of the 0.8 seconds, so it ends as the screen appears.
        // With the camera at yaw 30 the avatar turns to 210, facing it; a sitting avatar keeps its
        // direction.
        if (!PlayerCharacterControler.IsSitting)
            _playerGameObject.TweenLocalRotation(Rotations.Yaw(_playerPoseCamera.SceneObject.Euler.Y + 180), PoseCameraSeconds / 2);
        yield return Wait.Seconds(PoseCameraSeconds / 2);
        uiPlayerPose.SceneObject.Show();
    }

    private Steps CloseUIPlayerPoseScreen()
    {
        yield return Wait.Seconds(PoseCameraSeconds);
        mainCanvasGroup.Alpha = 1;
        ShowMainUI();
        _isPosing = false;
    }
}
