/*
 * Passes the player's choice of face or animator state to the animation controller, and takes a
 * picture through the share manager. Capture and EndCaptureScreen set the same two things to
 * opposite values, the canvas alpha and the logo's visibility, so a change to one method needs its
 * counterpart in the other.
 */
namespace KORVEN.VYK;

/// <summary>The pose screen: faces, poses, and a picture with the logo on it and no buttons.</summary>
public sealed class UIPlayerPoseManager : Component
{
    private const float Blend = 0.1f;
    private const float ShutterSeconds = 0.2f;

    /// <summary>The buttons' ids and the faces that they play.</summary>
    public static readonly (string Id, Facial Face)[] Faces =
    [
        ("idle", Facial.Idle), ("happy", Facial.BigSmile), ("shock", Facial.Shock), ("confuse", Facial.Confuse),
        ("angry", Facial.Angry), ("sad", Facial.Sad), ("cry", Facial.Cry),
    ];

    internal VYKCharacterAnimationController characterAnimationController = null!;
    internal CanvasGroup uiCanvasGroup = null!;
    internal NativeShareManager shareManager = null!;
    internal SceneObject logoImage = null!;

    public void OnFacialButtonClick(string facialId)
    {
        foreach (var (id, face) in Faces)
        {
            if (id == facialId)
                characterAnimationController.ShowFace(face);
        }
    }

    /// <param name="actionId">An animator state.</param>
    public void OnActionButtonClick(string actionId) => characterAnimationController.CrossFade(actionId, Blend);

    public void OnCaptureScreenBTClick() => StartRoutine(Capture());

    public void OnCloseUI()
    {
        characterAnimationController.FacialPlayIdle();
        characterAnimationController.PlayIdle();
    }

    public void EndCaptureScreen()
    {
        uiCanvasGroup.Alpha = 1;
        logoImage.Hide();
    }

    /// <summary>
    /// Resets the screen whenever it is shown, since hiding it during the shutter wait would end
    /// the routine before EndCaptureScreen and leave the buttons invisible.
    /// </summary>
    protected override void OnEnable() => EndCaptureScreen();

    private Steps Capture()
    {
        uiCanvasGroup.Alpha = 0;
        logoImage.Show();
        // Gives the hidden buttons and the logo time to be drawn before the picture is taken.
        yield return Wait.Seconds(ShutterSeconds);
        shareManager.Share();
        EndCaptureScreen();
    }
}
