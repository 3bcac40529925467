namespace Nilowise.Content.FireRescue;

/// <summary>The particles of the mission: soft tongues of flame, smoke, the jet, its splash and the steam of a fire gone out.</summary>
internal static class FireEffects
{
    private static readonly Mesh Tongue = Model.Of(static k => k.Lathe(default, White.Unlit, 0.25, 0, 0, 0.24, 0, 0.36, 0.32, 0.1, 0.72, 0, 1)).Mesh;

    private static readonly Color Water = Sky.Light(0.35f);

    /// <summary>A window's worth of fire: tongues, a glow behind them and sparks. It waits to be lit.</summary>
    public static SceneObject Flames(float size = 1, bool isLit = false) => new SceneObject("flames", new ParticleSystem
    {
        Mesh = Tongue,
        PlaysOnEnable = isLit,
        Loops = true,
        Rate = 16 * size,
        Area = V(0.75, 0.15, 0.2) * size,
        Spread = 10,
        Speed = (0.45f, 0.85f),
        Lifetime = (0.55f, 0.85f),
        Size = (0.42f * size, 0.72f * size),
        EndSize = 0.25f,
        Fade = 0.3f,
        Colors = [Sun, Orange, Orange.Mix(Coral, 0.5f), Coral],
    },
        new SceneObject("glow", new ParticleSystem
        {
            Material = Material.Flat with { Texture = SoftTextures.Glow },
            PlaysOnEnable = isLit,
            Loops = true,
            Rate = 8,
            Area = V(0.5, 0.2, 0.1) * size,
            Speed = (0.2f, 0.4f),
            Lifetime = 0.8f,
            Size = (1.1f * size, 1.5f * size),
            Fade = 0.6f,
            Colors = [Sun.Light(0.3f).WithAlpha(0.55f), Orange.Light(0.3f).WithAlpha(0.45f)],
        }).At(0, 0.3f, 0.1f),
        new SceneObject("sparks", new ParticleSystem
        {
            PlaysOnEnable = isLit,
            Loops = true,
            Rate = 7,
            Area = V(0.6, 0.2, 0.2) * size,
            Spread = 30,
            Speed = (1.2f, 2),
            Gravity = -0.5f,
            Lifetime = (0.6f, 1),
            Size = (0.05f, 0.09f),
            Stretch = 0.06f,
            Colors = [Sun.Light(0.5f), Orange.Light(0.3f)],
        }).At(0, 0.4f, 0));

    public static SceneObject Smoke(float size = 1, bool isLit = false) => new SceneObject("smoke", new ParticleSystem
    {
        PlaysOnEnable = isLit,
        Loops = true,
        Rate = 5,
        Area = V(1, 0.2, 0.4),
        Direction = V(0, 1, 0),
        Spread = 12,
        Speed = (0.8f, 1.2f),
        Lifetime = (2.6f, 3.4f),
        Size = (0.6f * size, 0.9f * size),
        EndSize = 2.6f,
        Fade = 0.6f,
        Colors = [Plum.Light(0.45f).WithAlpha(0.7f), Road.Dark(0.2f).WithAlpha(0.7f), Plum.Light(0.6f).WithAlpha(0.6f)],
    });

    /// <summary>Leaves the nozzle a little above the line to its end and falls onto it.</summary>
    public static ParticleSystem Jet(SceneObject end) => new()
    {
        Loops = true,
        Rate = 110,
        Direction = V(0, 0.16, 1),
        Spread = 1.5f,
        Speed = (13.5f, 14.5f),
        Gravity = 4,
        Lifetime = 0.72f,
        Size = (0.13f, 0.2f),
        EndSize = 1.8f,
        Stretch = 0.035f,
        Fade = 0.15f,
        Target = end,
        Colors = [Water, White, Sky.Mix(Blue, 0.3f)],
    };

    /// <summary>Droplets thrown back where the jet meets a fire.</summary>
    public static ParticleSystem Splash() => new()
    {
        PlaysOnEnable = false,
        Loops = true,
        Rate = 45,
        Area = V(0.3, 0.3, 0.1),
        Direction = -Vector3.UnitZ,
        Spread = 70,
        Speed = (1.5f, 3),
        Gravity = 9,
        Lifetime = (0.4f, 0.6f),
        Size = (0.08f, 0.16f),
        Colors = [White, Water],
    };

    /// <summary>The steam that goes on rising from a fire that is out.</summary>
    public static ParticleSystem Wisps() => new()
    {
        Loops = true,
        Rate = 3,
        Area = V(0.8, 0.3, 0.2),
        Speed = (0.4f, 0.7f),
        Lifetime = 2,
        Size = (0.4f, 0.6f),
        EndSize = 2,
        Fade = 0.7f,
        Colors = [White.WithAlpha(0.6f), Mist.WithAlpha(0.6f)],
    };

    /// <summary>A white cloud where a fire has gone out.</summary>
    public static ParticleSystem Steam() => new()
    {
        PlaysOnEnable = false,
        Burst = 16,
        Area = V(0.8, 0.5, 0.3),
        Spread = 40,
        Speed = (0.6f, 1.4f),
        Drag = 1,
        Lifetime = (1.1f, 1.6f),
        Size = (0.45f, 0.7f),
        EndSize = 2.2f,
        Fade = 0.6f,
        Colors = [White.WithAlpha(0.85f), Mist.WithAlpha(0.8f)],
    };
}
