namespace Nilowise.Content;

/// <summary>A place on the town's ground, and the way that whatever stands there faces: the camera, unless told otherwise.</summary>
public readonly record struct TownSpot(double X, double Z, float Yaw = Facing.South)
{
    public Vector3 Position => V(X, 0, Z);

    public Quaternion Rotation => Rotations.Euler(0, Yaw, 0);

    public Vector2 OnPlan => P(X, Z);

    /// <summary>Stands the object here.</summary>
    public SceneObject Put(SceneObject thing) => thing.At(Position).Turned(Yaw);
}
