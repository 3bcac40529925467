/*
 * Builds the particle systems for two kinds of burst, a new system at each call. Neither plays
 * when it is enabled, so the caller has to start it.
 */
namespace Nilowise.Content;

/// <summary>Bursts of joy. Each waits to be played.</summary>
public static class Celebration
{
    public static ParticleSystem Sparkles(int burst) => new()
    {
        Material = Material.Flat with { Texture = SoftTextures.Sparkle },
        PlaysOnEnable = false,
        Burst = burst,
        Area = V(0.6, 1.2, 0.6),
        Spread = 180,
        Speed = (2.5f, 6),
        Drag = 3,
        Lifetime = (0.6f, 1.1f),
        Size = (0.3f, 0.6f),
        EndSize = 0.3f,
        Colors = [White, Sun, Sun.Light(0.5f), Pink.Light(0.3f)],
    };

    /// <summary>
    /// The pieces are thin boxes rather than a flat texture, so that Spin, from -420 to 420, shows
    /// as tumbling either way while gravity brings them down.
    /// </summary>
    public static ParticleSystem Confetti(int burst) => new()
    {
        Mesh = Model.Of(static k => k.Box(default, V(1, 0.6, 0.12), 0, White.Unlit)).Mesh,
        PlaysOnEnable = false,
        Burst = burst,
        Spread = 32,
        Speed = (5, 11),
        Gravity = 4.5f,
        Drag = 2.2f,
        Lifetime = (2.2f, 3),
        Size = (0.13f, 0.22f),
        Spin = (-420, 420),
        Fade = 0.15f,
        Colors = [Sun, Pink, Teal, Blue, Coral, Grape, Lime, White],
    };
}
