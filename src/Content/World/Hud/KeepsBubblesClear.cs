namespace Nilowise.Content;

/// <summary>
/// Bubbles over people and places stay whole on the screen and off the HUD's panels: near an edge or a panel a bubble leans in just
/// far enough, and once what it marks has left the screen it fades, rather than hang cut in half at the edge.
/// </summary>
internal sealed class KeepsBubblesClear(Widget[] panels, params SceneObject[] bubbleLayers) : Component
{
    private const float Margin = 10;
    private const float FadeSeconds = 0.2f;

    private readonly Dictionary<SceneObject, Marker?> _markers = [];
    private readonly List<SceneObject> _gone = [];
    private readonly List<Rect> _panelAreas = [];

    // After the cameras have moved, so that the bubbles lean by what is on the screen this frame.
    protected override void OnEnable() => EveryFrameAfterTheCameras(KeepClear);

    /// <summary>The shift that puts the area inside the screen and clear of every panel, as short as it can be.</summary>
    public static Vector2 Shift(Rect area, Rect screen, IReadOnlyList<Rect> panels)
    {
        var shift = Inside(area, screen);
        for (int pass = 0; pass < 2; pass++)
        {
            // By index: a foreach over the interface would allocate its enumerator for every bubble, every frame.
            for (int i = 0; i < panels.Count; i++)
            {
                var moved = Moved(area, shift);
                if (IsOverlapping(moved, panels[i]))
                    shift += ShortestWayOut(moved, panels[i], screen);
            }
        }
        return shift;
    }

    private void KeepClear(Camera camera)
    {
        float scale = Canvas.Scale;
        var screen = Grown(new Rect(0, 0, Screen.Width, Screen.Height), -Margin * scale);
        _panelAreas.Clear();
        foreach (var panel in panels)
        {
            if (panel.SceneObject.IsShown)
                _panelAreas.Add(Grown(panel.Rect.ScreenArea, Margin * scale));
        }
        ForgetTheGone();
        foreach (var layer in bubbleLayers)
        {
            foreach (var child in layer.Children)
            {
                if (MarkerOf(child) is { } marker)
                    KeepClear(marker, camera, screen, scale);
                else
                {
                    foreach (var grandchild in child.Children)
                        KeepClear(MarkerOf(grandchild), camera, screen, scale);
                }
            }
        }
    }

    private void KeepClear(Marker? marker, Camera camera, Rect screen, float scale)
    {
        if (marker is null || !marker.Snap.SceneObject.Active || !marker.Snap.target.Exists())
            return;
        var point = camera.WorldToScreenPoint(marker.Snap.target.Position + marker.Snap.TargetOffset);
        bool isInSight = point.Z > 0 && new Rect(0, 0, Screen.Width, Screen.Height).Contains(point.XY());
        marker.Fade.Alpha = Maths.MoveTowards(marker.Fade.Alpha, isInSight ? 1 : 0, Time.UnscaledDelta / FadeSeconds);
        if (!isInSight)
            return;
        // Where the bubble would be this frame without leaning, from where it was drawn and where its mark has gone since.
        var lean = (marker.Bubble.AnchoredPosition - marker.Rest) * scale;
        var drawnAt = marker.Snap.Rect.LocalToScreen(Vector2.Zero);
        var area = Moved(marker.Bubble.ScreenArea, point.XY() - drawnAt - lean);
        marker.Bubble.AnchoredPosition = marker.Rest + Shift(area, screen, _panelAreas) / scale;
    }

    // Hungry people's bubbles come and go all day; what is remembered of them goes with them.
    private void ForgetTheGone()
    {
        foreach (var bubble in _markers.Keys)
        {
            if (bubble.IsDestroyed)
                _gone.Add(bubble);
        }
        foreach (var bubble in _gone)
            _markers.Remove(bubble);
        _gone.Clear();
    }

    private Marker? MarkerOf(SceneObject child)
    {
        if (!_markers.TryGetValue(child, out var marker))
        {
            var bubble = child.Get<SnapUItoWorldObject>() is null ? null : child.Find("Bubble")?.Get<UIRect>();
            _markers[child] = marker = bubble is null ? null : new(child.Require<SnapUItoWorldObject>(), bubble, bubble.AnchoredPosition,
                bubble.SceneObject.Parent!.GetOrAdd<CanvasGroup>());
        }
        return marker;
    }

    private static Vector2 Inside(Rect area, Rect screen) =>
        new(Into(area.X, area.Width, screen.X, screen.Width), Into(area.Y, area.Height, screen.Y, screen.Height));

    // Too big to fit, it keeps its start on the screen: a bubble's start is where it is read from.
    private static float Into(float start, float length, float from, float room) =>
        start < from || length > room ? from - start : Math.Min(0, from + room - (start + length));

    private static Vector2 ShortestWayOut(Rect area, Rect panel, Rect screen)
    {
        Span<Vector2> ways =
        [
            new(panel.Max.X - area.X, 0), new(panel.X - area.Max.X, 0), new(0, panel.Max.Y - area.Y), new(0, panel.Y - area.Max.Y),
        ];
        var best = Vector2.Zero;
        foreach (var way in ways)
        {
            bool staysOnScreen = Inside(Moved(area, way), screen) == Vector2.Zero;
            if (staysOnScreen && (best == Vector2.Zero || way.Length() < best.Length()))
                best = way;
        }
        return best;
    }

    private static bool IsOverlapping(Rect a, Rect b) => Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);

    private static Rect Moved(Rect area, Vector2 by) => area with { X = area.X + by.X, Y = area.Y + by.Y };

    private static Rect Grown(Rect area, float by) => new(area.X - by, area.Y - by, area.Width + 2 * by, area.Height + 2 * by);

    /// <summary>The bubble leans from where it rests; the layer it floats on fades.</summary>
    private sealed record Marker(SnapUItoWorldObject Snap, UIRect Bubble, Vector2 Rest, CanvasGroup Fade);
}
