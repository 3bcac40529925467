namespace Nilowise.Content;

/// <summary>
/// On a screen narrower than a wide one, a camera that follows something steps back along its line of sight, so that what
/// stands at the sides of the picture stays in it. On a wide screen the camera stays where it was put.
/// </summary>
internal sealed class NarrowScreenStepBack : Component
{
    private const float WideAspect = 16f / 9;

    /// <summary>Most of the width that a wide screen shows, not all of it, so that the people in the middle stay large.</summary>
    private const float Share = 0.7f;

    internal VirtualCamera _camera = null!;

    /// <summary>How far the camera stands from what it looks at on a wide screen.</summary>
    internal float _distance;

    private Vector3 _wideOffset;

    protected override void OnStart() => _wideOffset = _camera.FollowOffset;

    protected override void OnLateFrame()
    {
        float narrower = Math.Max(0, WideAspect / (Camera.Main?.Aspect ?? WideAspect) - 1);
        _camera.FollowOffset = _wideOffset - _camera.SceneObject.Forward * (_distance * narrower * Share);
    }
}
