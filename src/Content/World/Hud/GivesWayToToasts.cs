namespace Nilowise.Content;

/// <summary>
/// Bubbles over people and places fade while a toast of the town covers them, and come back when it goes: the toast answers the
/// child's press, and half a bubble peeping out from under it reads as a fault.
/// </summary>
internal sealed class GivesWayToToasts(UIRect notices, params SceneObject[] bubbleLayers) : Component
{
    private const float Seconds = 0.15f;
    private const float Faded = 0.1f;

    private readonly Dictionary<SceneObject, (UIRect Bubble, CanvasGroup Group)> _bubbles = [];
    private readonly List<(SceneObject Toast, UIRect Pill)> _toasts = [];

    protected override void OnStart()
    {
        foreach (var toast in notices.SceneObject.GetAllInChildren<KVUIToast>(includeHidden: true))
            _toasts.Add((toast.SceneObject, toast.SceneObject.Child("Pill")!.Require<UIRect>()));
    }

    protected override void OnLateFrame()
    {
        float step = Time.UnscaledDelta / Seconds;
        foreach (var layer in bubbleLayers)
        {
            foreach (var marker in layer.Children)
            {
                if (!marker.Active || Of(marker) is not var (bubble, group))
                    continue;
                bool isCovered = IsUnderToast(bubble.ScreenArea);
                group.Alpha = Math.Clamp(group.Alpha + (isCovered ? -step : step), Faded, 1);
            }
        }
    }

    private bool IsUnderToast(Rect area)
    {
        foreach (var (toast, pill) in _toasts)
        {
            if (toast.IsShown && pill.ScreenArea.Overlaps(area))
                return true;
        }
        return false;
    }

    private (UIRect, CanvasGroup)? Of(SceneObject marker)
    {
        if (_bubbles.TryGetValue(marker, out var known))
            return known;
        if (marker.Find("Bubble")?.Get<UIRect>() is not { } bubble)
            return null;
        return _bubbles[marker] = (bubble, marker.GetOrAdd<CanvasGroup>());
    }
}
