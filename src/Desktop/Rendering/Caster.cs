using System.Runtime.CompilerServices;

namespace Nilowise.Desktop;

/// <summary>Something that casts a shadow, and the area of a map that it covers.</summary>
internal readonly record struct Caster(MeshRenderer Renderer, GpuMesh Mesh, Rect Area)
{
    public int Fingerprint =>
        HashCode.Combine(RuntimeHelpers.GetHashCode(Renderer), RuntimeHelpers.GetHashCode(Mesh), Renderer.SceneObject.PoseVersion);

    /// <summary>Maps an area of a plane, and depths within a reach of a middle, onto the picture.</summary>
    public static Matrix4x4 Framing(Rect area, float middle, float reach) =>
        Matrix4x4.CreateTranslation(-new Vector3(area.Center, middle)) * Matrix4x4.CreateScale(2 / area.Width, 2 / area.Height, 1 / reach);
}
