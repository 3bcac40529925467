namespace Nilowise.Engine;

/// <summary>A picture that a camera draws into, for an image or a material to show.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>Looks along its object's forward. Viewport points run from 0 to 1 across its own rectangle, with the depth in Z.</summary>
public sealed class Camera : Component
{
    public static Roster<Camera> All { get; } = new();

    /// <summary>The running camera of the lowest <see cref="Order"/> that draws to the screen; among equals, the last enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
            {
                if (camera.TargetTexture is null && (main is null || camera.Order <= main.Order))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 26;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic picture.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.5f;

    public float FarClip { get; set; } = 400;

    /// <summary>The share of the screen or target texture that it draws to.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Slides the picture without turning it, by shares of its size: -0.25 puts the aim a quarter from the left.</summary>
    public Vector2 LensShift { get; set; }

    /// <summary>A bit for each layer that it sees; lights and atmospheres count only on those layers too.</summary>
    public int CullingMask { get; set; } = ~0;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>A higher order is drawn over a lower one.</summary>
    public int Order { get; set; }

    /// <summary>Replaces the sky. A clear colour lets whatever is behind this camera's picture show.</summary>
    public Color? Background { get; set; }

    public WorldBend Bend { get; set; }

    /// <summary>The viewport in pixels of the screen or target texture.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = TargetTexture is { } target ? new(target.Width, target.Height) : Screen.Size;
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    public float Aspect => Math.Max(PixelRect.Width, 1) / Math.Max(PixelRect.Height, 1);

    public View View => new(Position, SceneObject.Rotation, Lens, Aspect, NearClip, FarClip, IsOrthographic, LensShift, Bend);

    private float Lens => IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    public bool Sees(SceneObject thing) => (CullingMask >> thing.Layer & 1) != 0;

    public Vector3 WorldToViewportPoint(Vector3 point) => View.Project(point);

    public Vector3 ViewportToWorldPoint(Vector3 point) => View.Unproject(point);

    public Vector3 ViewportToScreenPoint(Vector3 point) => new(PixelRect.Min + point.XY() * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewportPoint(Vector3 point) => new((point.XY() - PixelRect.Min) / PixelRect.Size, point.Z);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var view = View;
        var start = view.Unproject(new(point, NearClip));
        return new(start, view.Unproject(new(point, FarClip)) - start);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(ScreenToViewportPoint(new(point, 0)).XY());

    /// <summary>A camera object that looks at a point from a distance; at yaw 0 it faces +Z, and a positive pitch looks down.</summary>
    public static SceneObject LookingAt(Vector3 aim, float yaw = 8, float pitch = 35, float distance = 23.8f, float fieldOfView = 26)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        return new("Main Camera", new Camera { FieldOfView = fieldOfView })
        {
            LocalPosition = aim - rotation.Rotate(Vector3.UnitZ) * distance,
            LocalRotation = rotation,
        };
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
