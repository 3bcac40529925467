namespace KORVEN.VYK;

public static partial class KVMath
{
    /// <summary>The signed angle between two directions as seen along the axis.</summary>
    public static float AngleAroundAxis(Vector3 dirA, Vector3 dirB, Vector3 axis)
    {
        var normal = axis.Normalized();
        return Vectors.SignedAngle(dirA - normal * Vector3.Dot(dirA, normal), dirB - normal * Vector3.Dot(dirB, normal), axis);
    }

    public static Vector3 XYToXZ(Vector2 vec) => vec.OnGround();

    public static float XZSqrMagnitude(Vector3 vec) => vec.XZ().LengthSquared();

    public static int Clamp0360(int eulerAngles) => (eulerAngles % 360 + 360) % 360;

    /// <summary>Above -180, up to 180.</summary>
    public static int Clamp0180(int eulerAngle) => Clamp0360(eulerAngle) is var angle and > 180 ? angle - 360 : Clamp0360(eulerAngle);

    /// <summary>A tie goes to the smaller of 0, 90, 180 and 270.</summary>
    public static float SnapYToClosest90(float yAngle) => Clamp0360((int)yAngle) switch
    {
        <= 45 or >= 315 => 0,
        <= 135 => 90,
        <= 225 => 180,
        _ => 270,
    };
}
