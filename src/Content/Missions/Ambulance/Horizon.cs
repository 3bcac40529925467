/*
 * Bends the camera's picture to match the road and turns a ring of hills and clouds against it.
 * OnEnable takes over the main camera, OnLateFrame updates the bend from the rules, and OnDisable
 * gives the camera back. Without a camera just the ring turns.
 */
namespace Nilowise.Content.AmbulanceRun;

/// <summary>Curves the picture of the road with its bends, and down over a horizon behind which the far hills turn.</summary>
internal sealed class Horizon(Mission_Ambulance rules) : Component
{
    /// <summary>So far ahead that a car is out of sight.</summary>
    public const float Beyond = 100;

    private const float Droop = 0.0014f;
    private const float Swerve = 0.006f;
    private const float Radius = 118;
    /// <summary>
    /// Has to lie beyond the clouds, which stand at Radius + 4 = 122.
    /// </summary>
    private const float FarClip = 140;

    private Camera? _camera;
    private float _farClipBefore;

    /// <summary>
    /// The backdrop ignores bend and haze, since it stands where both would be strongest.
    /// </summary>
    public static SceneObject Build(Mission_Ambulance rules) => new(
        "horizon",
        new Horizon(rules),
        new MeshRenderer(Model.Of(Backdrop, 0.3f).Mesh) { CastsShadows = false, Material = new() { IgnoresBend = true, IgnoresHaze = true } },
        new Atmosphere { Haze = Sky.Light(0.4f), Sky = Blue.Mix(Sky, 0.4f), HazeStart = 60, HazeEnd = 260, HazeStrength = 0.7f });

    protected override void OnEnable()
    {
        _camera = Camera.Main;
        // Kept before it is overwritten, so that OnDisable can restore it.
        _farClipBefore = _camera?.FarClip ?? 0;
        _camera?.FarClip = FarClip;
    }

    protected override void OnLateFrame()
    {
        float swerve = rules.CurrentRoadHCurve * Swerve;
        _camera?.Bend = new(Position, Vector3.UnitX, V(0, -Droop, -swerve));
        // Curve times distance driven in this frame gives the angle: a bend of 1 at speed 21 makes
        // 0.006 * 21 = 0.126 a second before the division by Deg. At a standstill the hills rest.
        SceneObject.Rotate(V(0, -swerve * rules.CurSpeed * Time.Delta / Deg, 0));
    }

    protected override void OnDisable()
    {
        _camera?.Bend = default;
        _camera?.FarClip = _farClipBefore;
    }

    private static void Backdrop(Kit k)
    {
        const int hills = 22, clouds = 17;
        for (int i = 0; i < hills; i++)
        {
            bool isFar = i % 2 == 0;
            var ink = isFar ? Mint.Mix(Sky, 0.55f) : Mint.Mix(Grass, 0.35f);
            using (k.At(Around((double)i / hills, isFar ? Radius : Radius - 10, -30), 360f * i / hills))
                k.Dome(default, V(isFar ? 30 : 26, (isFar ? 21 : 15.5) + 5 * Noise.At(P(i, 1)), 6), ink.Light(0.15f).Unlit, ink.Dark(0.12f).Unlit);
        }
        for (int i = 0; i < clouds; i++)
        {
            using (k.At(Around((double)i / clouds, Radius + 4, -3 + 11 * Noise.At(P(i, 2))), 360f * i / clouds, scale: 3.2f + i % 3))
                Landscape.Cloud(k);
        }
    }
}
