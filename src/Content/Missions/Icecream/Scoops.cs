namespace Nilowise.Content.IcecreamParty;

/// <summary>The cone, the scoops in the air and on it, and the splash that a dropped one leaves.</summary>
internal static class Scoops
{
    public const float Radius = 0.15f;

    internal static readonly Ink[] Flavours = [Pink.Light(0.3f), Mint.Light(0.2f), Cream, Sun.Light(0.35f), Grape.Light(0.4f)];

    public static void Cone(Kit k)
    {
        k.Lathe(default, Outline.Of(0.015, -0.3, 0.06, -0.2, 0.1, -0.1, 0.13, 0, 0.14, 0.03), (ring, _) => Clay.Mix(Wood, ring % 2 * 0.4f + 0.15f));
    }

    public static void Scoop(Kit k, Ink flavour)
    {
        k.Ball(default, Radius, flavour);
        Trees.Skirt(k, V(0, -0.05, 0), Radius * 1.05, 0.08, 7, new(flavour.Light(0.2f), flavour.Dark(0.15f)), 0.1f, 1);
        k.Ball(V(0, Radius + 0.03, 0), 0.045, Coral.Shiny);
    }

    public static void Splash(Kit k, Ink flavour)
    {
        k.Ball(V(0, 0.01, 0), V(0.34, 0.025, 0.28), flavour);
        for (int i = 0; i < 6; i++)
            k.Ball(Around(i / 6.0, 0.42, 0.015), V(0.07, 0.02, 0.07), flavour.Light(0.15f));
        k.Ball(V(0.05, 0.06, -0.02), 0.08, flavour.Light(0.2f));
    }

    /// <summary>Seen from the camera's height a scoop the cone's size is a speck, so the flying one looks twice as large.</summary>
    private const float FlyingLook = 2;

    /// <summary>A flying scoop, with a shadow on the ground where it will land.</summary>
    public static SceneObject Flying()
    {
        var looks = Flavours.Select((flavour, i) => Model.Of(k => Scoop(k, flavour)).Show($"flavour {i}")).ToArray();
        return new SceneObject("scoop",
            new SphereCollider { IsTrigger = true, Radius = Radius },
            new RigidBody { Drag = 0 },
            new SceneObject("looks", looks).With(new Flavour()).Scaled(FlyingLook),
            new SceneObject("landing", new BlobShadow { Radius = 0.75f, GroundHeight = 0 }));
    }

    public static SceneObject Stacked(int i) => Model.Of(k => Scoop(k, Flavours[i % Flavours.Length])).Show("stacked scoop").Scaled(1.4f);

    public static SceneObject Splat() => new("splash", Model.Of(k => Splash(k, Flavours[0])).Show());

    /// <summary>Each throw shows one flavour of five, in turn.</summary>
    private sealed class Flavour : Component
    {
        private int _next;

        protected override void OnEnable()
        {
            var looks = SceneObject.Children;
            for (int i = 0; i < looks.Count; i++)
                looks[i].Active = i == _next;
            _next = (_next + 1) % looks.Count;
        }
    }
}
