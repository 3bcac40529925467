/*
 * Carries a position and rotation between a scene object and plain numbers for JSON.
 */
namespace KORVEN.VYK;

/// <summary>A world pose as it is saved.</summary>
public class PosModel
{
    public float x, y, z;
    /// <summary>
    /// With rotW at 1, a record that lacks a rotation reads as no rotation.
    /// </summary>
    public float rotX, rotY, rotZ, rotW = 1;

    public PosModel Of(SceneObject source)
    {
        var (position, rotation) = (source.Position, source.Rotation);
        (x, y, z) = (position.X, position.Y, position.Z);
        (rotX, rotY, rotZ, rotW) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
        return this;
    }

    public void ApplyTo(SceneObject target) => (target.Position, target.Rotation) = (new(x, y, z), new(rotX, rotY, rotZ, rotW));
}
