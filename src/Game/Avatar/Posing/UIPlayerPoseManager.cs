namespace KORVEN.VYK;

/// <summary>The pose screen: faces, poses, and a picture with the logo on it and no buttons.</summary>
public sealed class UIPlayerPoseManager : Component
{
    private const float Blend = 0.1f;
    private const float ShutterSeconds = 0.2f;

    internal VYKCharacterAnimationController characterAnimationController = null!;
    internal CanvasGroup uiCanvasGroup = null!;
    internal NativeShareManager shareManager = null!;
    internal SceneObject logoImage = null!;

    public void OnFacialButtonClick(string facialId)
    {
        var face = characterAnimationController;
        Action? play = facialId switch
        {
            "idle" => face.FacialPlayIdle,
            "happy" => face.FacialPlayBigSmile,
            "angry" => face.FacialPlayAngry,
            "cry" => face.FacialPlayCry,
            "sad" => face.FacialPlaySad,
            "confuse" => face.FacialConfuse,
            "shock" => face.FacialPlayShock,
            _ => null,
        };
        play?.Invoke();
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

    protected override void OnEnable() => EndCaptureScreen();

    private Steps Capture()
    {
        uiCanvasGroup.Alpha = 0;
        logoImage.Show();
        yield return Wait.Seconds(ShutterSeconds);
        shareManager.Share();
        EndCaptureScreen();
    }
}
