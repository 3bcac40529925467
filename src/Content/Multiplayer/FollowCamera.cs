namespace Nilowise.Content.Multiplayer;

/// <summary>A camera facing +Z from behind and above one's own avatar, which follows the marker that avatar moves.</summary>
internal static class FollowCamera
{
    public static SceneObject[] Build(Vector3 start, Vector3 aim, float pitch, float distance, float fieldOfView = 26)
    {
        var follower = new SceneObject("camera follower", new RefferenceTransform { refTag = KORVENNetworkCharacterController.CameraFollowerTag })
            .At(start);
        var rig = new SceneObject("follow camera").Turned(0, pitch);
        rig.Add(new VirtualCamera { Follow = follower, FollowOffset = aim - rig.Forward * distance, Damping = 0.14f, FieldOfView = fieldOfView });
        var camera = Camera.LookingAt(start + aim, fieldOfView: fieldOfView).With(new CameraBrain());
        return [follower, rig, camera];
    }
}
