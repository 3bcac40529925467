/*
 * While enabled, a routine calls Snap at the end of each frame, which projects the target through
 * the camera and hands the point to KVMath.PlaceAtScreenPoint. Waiting for the end of the frame
 * lets the target and camera finish moving first.
 */
namespace KORVEN.VYK;

/// <summary>Keeps its pivot over an object in the world.</summary>
public sealed class SnapUItoWorldObject : Widget
{
    private const string MainCameraTag = "MainCamera";

    /// <summary>Finite, because layout subtracts positions from each other.</summary>
    private static readonly Vector2 OutOfSight = new(-100_000);

    public string cameraTag = MainCameraTag;
    public SceneObject? target;
    public Vector3 TargetOffset;
    public bool isAllowOutScreen = true;
    public bool IsHideWithTarget;

    [Transient] private Camera? gameCamera;
    [Transient] private Routine? _ct;

    /// <summary>
    /// The tag is read only here. Null means that Snap asks for the main camera each time, so a
    /// replaced main camera is followed; a tagged camera that is missing or destroyed falls back to
    /// it too.
    /// </summary>
    protected override void OnCreate() => gameCamera = cameraTag == MainCameraTag ? null : Scenes.FindByTag(cameraTag)?.Get<Camera>();

    protected override void OnEnable() => _ct = StartRoutine(Follow());

    protected override void OnDisable() => _ct?.Stop();

    private Steps Follow()
    {
        while (true)
        {
            Snap();
            yield return Wait.EndOfFrame;
        }
    }

    private void Snap()
    {
        if (!target.Exists() || (gameCamera.Exists() ? gameCamera : Camera.Main) is not { } camera)
            return;
        var point = camera.WorldToScreenPoint(target.Position + TargetOffset);
        bool isBehindCamera = point.Z < 0;
        // The element is moved away, not hidden, because hiding it would stop the routine that has
        // to bring it back. A point behind the camera would otherwise project to a mirrored place
        // on the screen.
        if ((IsHideWithTarget && !target.Active) || (isAllowOutScreen && isBehindCamera))
            Rect.AnchoredPosition = OutOfSight;
        else
            KVMath.PlaceAtScreenPoint(Rect, isAllowOutScreen ? point.XY() : Vector2.Clamp(point.XY(), Vector2.Zero, Screen.Size));
    }
}
