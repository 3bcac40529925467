/*
 * Sets up the views of the town scene: one real camera with a brain, and virtual cameras that each
 * follow an object at a fixed offset. Follower makes the standing town view and, through CloseUp,
 * the hidden ones of higher priority. Both Add methods need Player and Controller, which the
 * constructor provides.
 */
namespace Nilowise.Content;

public sealed partial class WorldScene
{
    /// <summary>Every view of the town looks the same way, so that the keys keep their meaning and no blend swings round.</summary>
    public const float CameraYaw = 8;

    private const int CloseUpPriority = 20;

    /// <summary>A hidden camera on someone. Showing its object blends to it.</summary>
    public static VirtualCamera CloseUp(string name, SceneObject subject, Vector3 aim, float pitch, float distance)
    {
        // The caller still has to add the camera's object to a scene, as AddCostumeChange does.
        var camera = Follower(name, subject, aim, pitch, distance);
        camera.Priority = CloseUpPriority;
        camera.SceneObject.Hide();
        return camera;
    }

    private static VirtualCamera Follower(string name, SceneObject subject, Vector3 aim, float pitch, float distance)
    {
        // Turned first, because the offset below steps back from the aim along the rig's own
        // Forward.
        var rig = new SceneObject(name).Turned(CameraYaw, pitch);
        return rig.Add(new VirtualCamera { Follow = subject, FollowOffset = aim - rig.Forward * distance, Damping = 0.14f });
    }

    private void AddCameras()
    {
        var camera = Add(Camera.LookingAt(Player.Position + Town.CameraAim)).With(new CameraBrain(), new AutoHideOccludeObject());
        Controller._gameCamera = camera.Require<Camera>();
        Add(Follower("town camera", Player, Town.CameraAim, pitch: 35, distance: 23.8f).SceneObject);
        Player.GetInChildren<HeadLookAt>()!.Target = camera;
    }

    private void AddCostumeChange()
    {
        Controller._transformCamera = CloseUp("costume camera", Player, V(0, 1.4, 0), pitch: 29, distance: 13);
        Add(Controller._transformCamera.SceneObject);
        Controller.OnChangeCloth.Bind(Sfx.MissionStart.Play);

        var sparkles = Celebration.Sparkles(burst: 36);
        Player.Add(new SceneObject("costume sparkles", sparkles).At(0, 1.9f, 0));
        Controller.OnCostumeWorn.Bind(sparkles.Play);
        Controller.OnCostumeWorn.Bind(Sfx.Dress.Play);
    }
}
