namespace Nilowise.Content.HospitalGuide;

/// <summary>
/// Where the mission's camera looks: after the child across the hall, but never so far back that the rooms slide to the bottom
/// of the picture under a field of grass. It and the camera's target share the mission's root.
/// </summary>
internal sealed class HallFraming : Component
{
    private const float SideShare = 0.6f, MostAside = 4.5f, MostForward = -3.5f;

    internal SceneObject _child = null!;

    public static Vector3 Framing(Vector3 child) =>
        V(Math.Clamp(child.X * SideShare, -MostAside, MostAside), 0, Math.Clamp(child.Z, MostForward, HospitalHall.Start.Z));

    protected override void OnLateFrame() => SceneObject.LocalPosition = Framing(_child.LocalPosition);
}
