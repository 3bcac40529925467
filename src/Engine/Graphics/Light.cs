namespace Nilowise.Engine;

/// <summary>A setting of which a camera uses the last one enabled on a layer that it sees, or else the standard one.</summary>
public abstract class SceneSetting<T> : Component where T : SceneSetting<T>, new()
{
    private static readonly Roster<T> Running = new();

    public static T Standard { get; } = new();

    public static T For(Camera camera)
    {
        var chosen = Standard;
        foreach (var setting in Running)
        {
            if (camera.Sees(setting.SceneObject))
                chosen = setting;
        }
        return chosen;
    }

    protected override void OnEnable() => Running.Add((T)this);

    protected override void OnDisable() => Running.Remove((T)this);
}

/// <summary>The sun. The standard one stands to the left of and behind a camera that faces +Z.</summary>
public sealed class Light : SceneSetting<Light>
{
    /// <summary>In the world, whichever way the object is turned.</summary>
    public Vector3 ToSun { get; set; } = new(-0.48f, 0.76f, -0.62f);

    public Color Color { get; set; } = new(1.03f, 1, 0.96f);

    /// <summary>Multiplies the shaded sides; darken it together with <see cref="Color"/> for evening.</summary>
    public Color Ambient { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    /// <summary>How far from a low camera shadows reach. The shorter, the sharper.</summary>
    public float ShadowDistance { get; set; } = 45;

    /// <summary>Where the ground is: shadows are fitted to it and contact shading lies on it.</summary>
    public float GroundHeight { get; set; }
}

/// <summary>The sky, and the haze that distant things fade into.</summary>
public sealed class Atmosphere : SceneSetting<Atmosphere>
{
    public Color Sky { get; set; } = Color.Hex(0x6BC0FA);

    /// <summary>The colour of the haze, and of the sky at and below the horizon.</summary>
    public Color Haze { get; set; } = Color.Hex(0xD8F3FF);

    public float HazeStart { get; set; } = 23;

    public float HazeEnd { get; set; } = 60;

    /// <summary>How much of a colour the haze has replaced at <see cref="HazeEnd"/>, 0 to 1.</summary>
    public float HazeStrength { get; set; } = 0.6f;
}
