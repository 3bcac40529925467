/*
 * Small independent components for canvases and screens. Most do their work once at start and do
 * not follow later changes; SafeArea is the one that checks every frame.
 */
namespace KORVEN.VYK;

/// <summary>Draws only outside the mask above it.</summary>
public sealed class CutoutMaskUIImage : Image
{
    public CutoutMaskUIImage() => IsCutOut = true;
}

public sealed class InsertMainCameraToCanvas : Component
{
    internal float _planeDistance = 2;

    protected override void OnStart()
    {
        // The main camera is looked up once, so a canvas that outlives that camera does not pick
        // up the next one.
        var canvas = Require<Canvas>();
        (canvas.Camera, canvas.PlaneDistance) = (Camera.Main, _planeDistance);
    }
}

public sealed class ObjectMouseEvent : Control
{
    public Signal OnMouseDown => Pressed;

    public Signal OnMouseUp => Released;
}

/// <summary>Keeps its rectangle on the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Widget
{
    private Rect LastSafeArea;

    /// <summary>
    /// Fits the rectangle at creation instead of leaving it at its old anchors until the first
    /// frame.
    /// </summary>
    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        // The anchors are written only when the area has changed, for instance after the device is
        // turned.
        if (LastSafeArea == Screen.SafeArea)
            return;
        // Anchors are fractions of the screen: an area starting 100 pixels up a screen 2000 high
        // gives a lower anchor of 0.05.
        LastSafeArea = Screen.SafeArea;
        (Rect.AnchorMin, Rect.AnchorMax) = (LastSafeArea.Min / Screen.Size, LastSafeArea.Max / Screen.Size);
    }
}

/// <summary>Goes full screen, at the size of the moment unless it was given one.</summary>
public sealed class ScreenResolution : Component
{
    internal int screenWidth;
    internal int screenHeight;
    internal bool assigned;

    protected override void OnStart()
    {
        // The size is remembered as assigned, so it is taken from the screen only once.
        if (!assigned)
            (screenWidth, screenHeight, assigned) = (Screen.Width, Screen.Height, true);
        Screen.Resize(screenWidth, screenHeight);
        Screen.IsFullScreen = true;
    }
}

public sealed class TextGameVersion : Component
{
    internal Label _textVersion = null!;

    protected override void OnStart() => _textVersion.Text = $"v. {Platform.Version}";
}

/// <summary>Covers another rectangle, wherever that hangs.</summary>
public sealed class FitUIToRect : Widget
{
    internal UIRect _targetRect = null!;

    protected override void OnStart()
    {
        var area = _targetRect.ScreenArea;
        var parent = SceneObject.Parent!.GetInParents<UIRect>()!;
        // Both corners are converted to the parent's space before subtracting, so the parent's
        // scale is accounted for and its position cancels out.
        Rect.Size = parent.ScreenToLocal(area.Max) - parent.ScreenToLocal(area.Min);
        // The pivot has to land on the matching point of the target: with a corner at (100,50), a
        // size of (200,100) and a centred pivot, that is (200,100).
        KVMath.PlaceAtScreenPoint(Rect, area.Min + area.Size * Rect.Pivot);
    }
}
