/*
 * Places interface elements by screen point and tests points against colliders.
 */
namespace KORVEN.VYK;

public static partial class KVMath
{
    /// <summary>Puts the element's pivot over a point of the world.</summary>
    public static void SetAnchoredPositionFromWorld(Camera gameCamera, UIRect rectTransform, Vector3 worldPos) =>
        PlaceAtScreenPoint(rectTransform, gameCamera.WorldToScreenPoint(worldPos).XY());

    /// <summary>Whatever the element's anchors are.</summary>
    public static void PlaceAtScreenPoint(UIRect rectTransform, Vector2 point)
    {
        var element = rectTransform.SceneObject;
        // The search starts at the parent so that it cannot find the element's own rectangle.
        // Without a rectangle above it, the element stays where it is.
        if (element.Parent?.GetInParents<UIRect>() is { } parent)
            element.LocalPosition = new(parent.ScreenToLocal(point), 0);
    }

    public static bool IsPointWithinCollider(Collider collider, Vector3 point)
    {
        // A point this close to the surface counts as inside, which absorbs float error.
        const float rounding = 1e-4f;
        return Vector3.Distance(collider.ClosestPoint(point), point) < rounding;
    }
}
