namespace KORVEN.VYK;

/// <summary>
/// Each time the camera is shown it swings round its subject to the side nearest its own from which nothing solid, such as a lamp
/// post, a tree or a wall, stands between the two. Its object's rotation and its offset are its own to set.
/// </summary>
public sealed class ClearShot : Component
{
    private static readonly float[] Swings = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    internal SceneObject subject = null!;
    internal Vector3 aim;
    internal float pitch;
    internal float distance;

    private VirtualCamera _camera = null!;
    private float _homeYaw;

    protected override void OnCreate()
    {
        _camera = SceneObject.Require<VirtualCamera>();
        _homeYaw = SceneObject.Euler.Y;
    }

    protected override void OnEnable()
    {
        float yaw = _homeYaw;
        foreach (float swing in Swings)
        {
            if (IsClearFrom(_homeYaw + swing))
            {
                yaw = _homeYaw + swing;
                break;
            }
        }
        SceneObject.Rotation = Rotations.Euler(pitch, yaw, 0);
        _camera.FollowOffset = aim - SceneObject.Forward * distance;
    }

    private bool IsClearFrom(float yaw)
    {
        var ground = subject.Position;
        var eye = ground + aim - Rotations.Euler(pitch, yaw, 0).Rotate(Vector3.UnitZ) * distance;
        return Navigation.IsOpenBetween(ground, eye with { Y = ground.Y });
    }
}
