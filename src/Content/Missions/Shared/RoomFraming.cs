namespace Nilowise.Content;

/// <summary>
/// Where a room mission's camera looks: after the child, but only part of the way to the side and never so far forward or back
/// that the room slides out of the picture and leaves grass or bare floor in its place. On a screen narrower than a wide one
/// the camera steps back, so that the room's sides, where patients come and go, stay in the picture. It and the child's
/// marker share the mission's root.
/// </summary>
internal sealed class RoomFraming : Component
{
    internal SceneObject _child = null!;
    internal float _sideShare = 0.6f, _mostAside, _nearest, _farthest;

    /// <summary>Sets up the mission's game camera to follow this framing.</summary>
    public void Film(MissionScene scene, Vector3 aim, float distance, float pitch) =>
        scene.Camera(SceneObject, aim, distance, pitch, keepsSides: true).FieldOfView = 34;

    public Vector3 Framing(Vector3 child) =>
        V(Math.Clamp(child.X * _sideShare, -_mostAside, _mostAside), 0, Math.Clamp(child.Z, _nearest, _farthest));

    protected override void OnLateFrame() => SceneObject.LocalPosition = Framing(_child.LocalPosition);
}
