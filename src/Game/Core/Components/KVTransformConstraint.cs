/*
 * Writes a fixed world rotation, position or both back to the object in each late frame, as the
 * two independent locks say.
 */
namespace KORVEN.Util;

/// <summary>Holds its object's world rotation or position, whatever its parents do.</summary>
public sealed class KVTransformConstraint : Component
{
    public bool IsLockRotation;
    public Vector3 ConstraintEuler;
    public bool IsLockPosition;
    public Vector3 ConstraintPosition;

    private Quaternion _constraintQuaternion;

    /// <summary>
    /// Converted once, so ConstraintEuler must be set before creation, while ConstraintPosition is
    /// read anew each frame.
    /// </summary>
    protected override void OnCreate() => _constraintQuaternion = Rotations.Euler(ConstraintEuler);

    protected override void OnLateFrame()
    {
        if (IsLockRotation)
            SceneObject.Rotation = _constraintQuaternion;
        if (IsLockPosition)
            Position = ConstraintPosition;
    }
}
