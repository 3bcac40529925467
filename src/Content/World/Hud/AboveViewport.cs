namespace Nilowise.Content;

/// <summary>Keeps a layer clear of the strip that the camera leaves to a mission's tutorial.</summary>
internal sealed class AboveViewport : Widget
{
    protected override void OnLateFrame()
    {
        var corner = new Vector2(0, Camera.Main?.Viewport.Y ?? 0);
        if (Rect.AnchorMin == corner)
            return;
        Rect.Stretch();
        Rect.AnchorMin = corner;
        Rect.AnchoredPosition = default;
    }
}
