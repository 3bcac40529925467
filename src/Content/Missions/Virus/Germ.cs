namespace Nilowise.Content.GermBattle;

/// <summary>
/// The boss: the town's germ in its purple suit, grown big. It carries what its tasks look for: an arrow on the ground while it
/// aims, a ring where it will land, its beam of bubbles, the stars it sees when hit, and a sound for each move.
/// </summary>
internal static class Germ
{
    public const string Name = "Virus";
    public const float Size = 1.6f;
    public const int Hearts = 6;

    /// <summary>Its body is on a layer of its own, so that its beam does not burst on it.</summary>
    public const int BodyLayer = 9;

    public const string AimLineName = "aim line";
    public const string AngrySound = "$sound_angry", LaughSound = "$sound_laugh", BeamSound = "$sound_beam", ChargeSound = "$sound_charge", LandSound = "$sound_land";

    private const float Speed = 6.5f;

    private static readonly Mesh Bubble = Model.Of(static k => k.Ball(default, 0.5, White.Shiny)).Mesh;

    public static SceneObject Build(Mission_Virus rules)
    {
        var germ = People.Preset(Name).Scaled(Size).With(
            new NavAgent { AngularSpeed = 540, Acceleration = 14 },
            new VYKCharacterController { _characterControllerModel = new() { MaxSpeed = Speed, AngularSpeed = 540 } },
            new CapsuleCollider { Radius = 0.34f, Height = 1.5f, Center = V(0, 0.75, 0) },
            new RigidBody { IsKinematic = true });
        germ.Layer = BodyLayer;
        var stars = new SceneObject("dizzy stars", Celebration.Sparkles(burst: 12)).At(0, 1.5f, 0);
        SceneObject[] parts =
        [
            new SceneObject("hit box", new SphereCollider { IsTrigger = true, Radius = 0.5f, Center = V(0, 0.65, 0) }, new TriggerEvent { FilterTag = VYKConstant.PlayerTag }),
            Model.Of(AimLine).Show(AimLineName).Hidden(),
            new SceneObject(ActionCircleAim.CircleName, Model.Of(LandingRing).Show("ring").With(new Drift(Throb))).Hidden(),
            Beam().At(0, 0.95f, 0.45f),
            stars,
            new SceneObject("StunFeedback", new FeedbackPlayer(
                Feedback.Squash(germ.Child(People.ModelName)!, 0.35f), Feedback.Call(stars.Require<ParticleSystem>().Play), Feedback.Call(Sfx.Boing.Play))),
            Sound(AngrySound, Sfx.GermGrowl), Sound(LaughSound, Sfx.GermLaugh), Sound(BeamSound, Sfx.Sneeze), Sound(ChargeSound, Sfx.Charge),
            Sound(LandSound, Sfx.Land),
        ];
        foreach (var part in parts)
            germ.Add(part);
        germ.With(GermBrain.Build(rules));
        return germ;
    }

    /// <summary>Big, slow, lime bubbles, few enough to dodge: each one that reaches the child knocks them over.</summary>
    private static SceneObject Beam() => new(ActionBeam.BeamName, new ParticleSystem
    {
        Mesh = Bubble,
        PlaysOnEnable = false,
        Duration = 1.3f,
        Rate = 3.2f,
        Direction = V(0, -0.12, 1),
        Spread = 5,
        Speed = (4.2f, 4.8f),
        Lifetime = 1.7f,
        Size = (0.5f, 0.6f),
        EndSize = 1.2f,
        Fade = 0.1f,
        CollisionMask = 1,
        Colors = [Lime.Light(0.2f).WithAlpha(0.85f), Mint.WithAlpha(0.8f), Lime.Mix(Sun, 0.3f).WithAlpha(0.85f)],
    }, new ParticleBeam());

    private static SceneObject Sound(string name, SoundGroup clip) => new(name, new AudioSource { Clip = clip, Volume = 0.8f });

    private static void Throb(SceneObject ring, float time) => ring.Scaled(1 + 0.08f * Sin(time * 9));

    /// <summary>Dashes along the ground to where it will charge, five units ahead, and an arrow head.</summary>
    private static void AimLine(Kit k)
    {
        var ink = Coral.Light(0.15f).Unlit;
        for (float z = 0.55f; z < 2.7f; z += 0.42f)
            k.Box(V(0, 0.02, z), V(0.16, 0.015, 0.24), 0.04, ink);
        k.Mark(V(0, 0.03, 2.9), [P(-0.28, 0), P(0.28, 0), P(0, 0.38)], ink);
    }

    /// <summary>The landing spot, as wide as the reach of a landing (1.4 in the world).</summary>
    private static void LandingRing(Kit k)
    {
        k.Hoop(V(0, 0.02, 0), 0.84, 0.045, Coral.Unlit);
        k.Hoop(V(0, 0.02, 0), 0.5, 0.03, Sun.Unlit);
        k.Drum(V(0, 0.005, 0), 0.86, 0.01, 0, Coral.Light(0.55f).Unlit);
    }
}
