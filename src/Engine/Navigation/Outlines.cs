/*
 * Builds level corner loops in an object's own space, which OnPlan carries through the owner's
 * transform and flattens to world X and Z.
 */
namespace Nilowise.Engine;

/// <summary>Level outlines for <see cref="WalkableGround"/> and its holes.</summary>
public static class Outlines
{
    public static Vector3[] Rectangle(Vector3 center, float width, float depth)
    {
        var (across, along) = (Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2);
        return [center - across - along, center + across - along, center + across + along, center - across + along];
    }

    /// <summary>
    /// Corners lie on the radius, so the edges cut inside it: with 8, the middle of an edge is at
    /// 0.92 of the radius.
    /// </summary>
    public static Vector3[] Circle(Vector3 center, float radius, int corners = 8) =>
        [.. Enumerable.Range(0, corners).Select(i => center + Rotations.Yaw(360f * i / corners).Rotate(Vector3.UnitZ * radius))];

    internal static Vector2[] OnPlan(Vector3[] outline, SceneObject owner) => Array.ConvertAll(outline, corner => owner.PointToWorld(corner).XZ());
}
