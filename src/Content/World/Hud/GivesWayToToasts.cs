/*
 * Dims the bubbles that lie under a shown toast by driving the alpha of a CanvasGroup on their
 * markers. OnStart gathers the toasts once; OnLateFrame walks the children of the layers, gets
 * rect and group from TryGetBubble, and steps the alpha down or up. _isAnyFaded carries over to
 * the next frame, so the walk goes on after the last toast has gone, until the alphas are back at
 * 1.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nilowise.Content;

/// <summary>
/// Bubbles over people and places fade while a toast of the town covers them, and come back when it goes: the toast answers the
/// child's press, and half a bubble peeping out from under it reads as a fault.
/// </summary>
internal sealed class GivesWayToToasts(UIRect notices, params SceneObject[] bubbleLayers) : Component
{
    private const float Seconds = 0.15f;
    /// <summary>
    /// The lowest alpha. Going from 1 to 0.1 at 1 per 0.15 s takes 0.135 s.
    /// </summary>
    private const float Faded = 0.1f;

    private readonly Dictionary<SceneObject, (UIRect? Bubble, CanvasGroup? Group)> _bubbles = [];
    private readonly List<(SceneObject Toast, UIRect Pill)> _toasts = [];

    private bool _isAnyFaded;

    protected override void OnStart()
    {
        // Hidden toasts are included because the list is built only here.
        foreach (var toast in notices.SceneObject.GetAllInChildren<KVUIToast>(includeHidden: true))
            _toasts.Add((toast.SceneObject, toast.SceneObject.Child("Pill")!.Require<UIRect>()));
    }

    protected override void OnLateFrame()
    {
        bool isToastShown = false;
        foreach (var (toast, _) in _toasts)
            isToastShown |= toast.IsShown;
        if (!isToastShown && !_isAnyFaded)
            return;
        float step = Time.UnscaledDelta / Seconds;
        _isAnyFaded = false;
        foreach (var layer in bubbleLayers)
        {
            foreach (var marker in layer.Children)
            {
                if (!TryGetBubble(marker, out var bubble, out var group))
                    continue;
                bool isCovered = isToastShown && marker.Active && IsUnderToast(bubble.ScreenArea);
                // An inactive marker jumps to 1, so it is whole when it next appears.
                group.Alpha = marker.Active ? Math.Clamp(group.Alpha + (isCovered ? -step : step), Faded, 1) : 1;
                _isAnyFaded |= group.Alpha < 1;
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

    private bool TryGetBubble(SceneObject marker, [NotNullWhen(true)] out UIRect? bubble, [NotNullWhen(true)] out CanvasGroup? group)
    {
        if (!_bubbles.TryGetValue(marker, out var known))
        {
            var found = marker.Find("Bubble")?.Get<UIRect>();
            // A marker without a "Bubble" is remembered as a pair of nulls, so the search is not
            // repeated each frame.
            _bubbles[marker] = known = (found, found is null ? null : marker.GetOrAdd<CanvasGroup>());
        }
        (bubble, group) = known;
        return bubble is not null && group is not null;
    }
}
