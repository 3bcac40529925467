/*
 * Answers the solver's questions about support points, centre and bounding box from a Volume held
 * in the body's axes. At places that volume at a given pose of the body.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nilowise.Engine;

/// <summary>A solid collider as the solver sees it, placed relative to its body's centre of mass.</summary>
internal sealed class ColliderShape(Collider collider, Volume volume) : RigidBodyShape
{
    public Collider Collider => collider;

    /// <summary>
    /// Needs the shape to have been added to a body, as RigidBody is null before that.
    /// </summary>
    public Volume InWorld => At(RigidBody!.Position, RigidBody.Orientation);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // Asks in the volume's own axes, then turns and shifts the answer back into the body's.
        volume.SupportMap(Quaternion.Conjugate(volume.Rotation).Rotate(direction), out var local);
        result = volume.Center + volume.Rotation.Rotate(local);
    }

    public override void GetCenter(out JVector point) => point = volume.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = At(position, orientation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    private Volume At(Vector3 position, Quaternion rotation) => volume.Placed(position + rotation.Rotate(volume.Center), rotation * volume.Rotation);
}
