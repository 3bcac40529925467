namespace Nilowise.Engine;

public enum CanvasMode
{
    /// <summary>World positions of the canvas's objects are screen pixels.</summary>
    Overlay,

    /// <summary>The canvas stands in front of a camera, so that world positions of its objects project onto their pictures.</summary>
    Camera,
}

/// <summary>
/// The root of a piece of interface. It covers the screen and is drawn over the world, wherever it hangs in the scene. It is
/// never less than 1280 by 720 units: a window of another shape makes it wider or taller.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Pixels to a unit.</summary>
    public static float Scale => MathF.Min((float)Screen.Width / Screen.ReferenceWidth, (float)Screen.Height / Screen.ReferenceHeight);

    /// <summary>Higher is drawn later. Among equals, the canvas shown last is on top.</summary>
    public int SortingOrder { get; set; }

    public CanvasMode Mode { get; set; }

    /// <summary>For <see cref="CanvasMode.Camera"/>; the main camera when not set.</summary>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 2;

    internal static Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale) with { Translation = Screen.Size / 2 };

    protected override void OnEnable()
    {
        UserInterface.Canvases.Add(this);
        CoverScreen();
    }

    protected override void OnDisable() => UserInterface.Canvases.Remove(this);

    internal void CoverScreen()
    {
        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = new(0.5f);
        Rect.SizeDelta = Screen.Size / Scale;
        var middle = new Vector3(Screen.Size / 2, 0);
        if (Mode == CanvasMode.Camera && (Camera.Exists() ? Camera : Camera.Main) is { } camera)
        {
            middle.Z = PlaneDistance;
            var center = camera.ScreenToWorldPoint(middle);
            float height = Vector3.Distance(center, camera.ScreenToWorldPoint(middle + Vector3.UnitY * Screen.Height));
            Stand(center, camera.SceneObject.Rotation, height / Rect.Height);
        }
        else
        {
            Stand(middle, Quaternion.Identity, Scale);
        }
    }

    private void Stand(Vector3 position, Quaternion rotation, float unit)
    {
        SceneObject.Position = position;
        SceneObject.Rotation = rotation;
        SceneObject.WorldScale = new(unit);
    }
}
