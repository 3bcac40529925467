namespace Nilowise.Engine;

/// <summary>Turns its object with the main camera, so that its -Z side is seen.</summary>
public sealed class Billboard : Component
{
    /// <summary>Turns only about the vertical.</summary>
    public bool StaysUpright { get; set; }

    protected override void OnLateFrame()
    {
        if (Camera.Main?.SceneObject is { } camera)
            SceneObject.Rotation = StaysUpright ? Rotations.Yaw(camera.Forward.Yaw()) : camera.Rotation;
    }
}
