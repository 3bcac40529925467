/*
 * Normalizes the direction on construction, so PointAt measures distance in the origin's own
 * units.
 */
namespace Nilowise.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Always of length 1.</summary>
    public Vector3 Direction { get; } = Direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
