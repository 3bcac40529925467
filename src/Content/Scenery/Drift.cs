namespace Nilowise.Content;

/// <summary>Keeps a piece of scenery gently moving: its pose is a function of the time alone.</summary>
public sealed class Drift(Action<SceneObject, float> pose) : Component
{
    /// <summary>Turns about Z, in degrees a second.</summary>
    public static Drift Spin(float speed) => new((it, time) => it.Turned(0, 0, time * speed));

    /// <summary>Swings about Y, <paramref name="degrees"/> to each side.</summary>
    public static Drift Swing(float degrees, float seconds) => new((it, time) => it.Turned(degrees * Sin(Tau * time / seconds)));

    /// <summary>Rocks as if afloat.</summary>
    public static Drift Bob(float phase) =>
        new((it, time) => it.At(0, 0.03f * Sin(time * 1.3f + phase), 0)
            .Turned(0, 2 * Sin(time * 0.9f + phase), 4 * Sin(time * 1.1f + phase)));

    /// <summary>Goes round an ellipse, facing the way it moves. <paramref name="start"/> is a fraction of a lap.</summary>
    public static Drift Circle(Vector2 radii, float seconds, float start = 0) => new((it, time) =>
    {
        var (sin, cos) = SinCos(Tau * (time / seconds + start));
        it.At(radii.X * sin, 0, radii.Y * cos).Turned(Atan2(radii.X * cos, -radii.Y * sin) / Deg);
    });

    /// <summary>Slides to and fro.</summary>
    public static Drift Shuttle(Vector3 reach, float seconds) => new((it, time) => it.At(reach * Sin(Tau * time / seconds)));

    /// <summary>Looks about, and now and then pecks at the ground.</summary>
    public static Drift Peck(float phase) => new((it, time) =>
        it.Turned(70 * Sin(time * 0.5f + phase), 45 * Max(0, Sin(time * 9)) * Maths.Clamp01(3 * Sin(time * 1.3f + phase) - 1.5f)));

    /// <summary>Beats a butterfly's wings and lets it dance up and down.</summary>
    public static Drift Flutter(float phase) => new((it, time) =>
        it.At(0.2f * Sin(time * 2.3f + phase), 0.18f * Sin(time * 3.1f + phase), 0).Scaled(V(0.65 + 0.35 * Sin(time * 17 + phase), 1, 1)));

    protected override void OnFrame() => pose(SceneObject, Time.Now);
}
