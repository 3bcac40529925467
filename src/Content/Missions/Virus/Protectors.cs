/*
 * Sets up the child's three counter-attacks for a round: hidden trigger areas, what is seen of
 * them, the counters on the screen and the table of models that the rules read. AddTo is the way
 * in, and it needs the rules object first, since it takes the shield's name from it and stores the
 * models in it. The gel and vaccine areas each have a Flourish beside them, which moves to the
 * area and plays its particles once the area shows. Mask, gel and vaccine keep that order in
 * icons, counters and models, and only the index ties them together.
 */
namespace Nilowise.Content.GermBattle;

/// <summary>
/// The three ways to fight back. A mask stands up as a big shield before the child, which also stops the bubbles; hand gel sprays
/// a cloud ahead; a vaccine fills the whole arena with sparkles, so it cannot miss.
/// </summary>
internal static class Protectors
{
    public const string MaskAction = "UseMask", GelAction = "UseGel", VaccineAction = "UseVaccine";

    /// <summary>
    /// Each counter sits this far below the one before it, so the three are at -30, -88 and -146
    /// from the top.
    /// </summary>
    private const float CounterGap = 58;

    private static readonly Mesh Plus = Model.Of(static k => k.Puff(default, Outline.Plus(0.4), 0.16, White.Unlit)).Mesh;

    /// <summary>
    /// Takes the first three stickers and leaves out the fourth, the heart, which has no protector.
    /// A new kind of pick-up must not push in among the first three.
    /// </summary>
    public static readonly Sprite[] Icons = [.. Pickups.Stickers.Take(3)];

    public static void AddTo(MissionScene scene, Mission_Virus rules)
    {
        // Area centres the box at 2.2 / 2 - 0.5 = 0.6, so it reaches from -0.5 up to 1.7 around
        // its origin. The shield hangs from the area, so it comes and goes with it.
        var mask = scene.Round.Add(Area("mask shield", V(2.4, 2.2, 1.8), 0.1f, Shield()).Hidden());
        // Unlike the box around it, this sphere is no trigger, which gives the bubbles something
        // solid to burst on.
        mask.Add(new SceneObject(rules._maskName, new SphereCollider { Radius = 1.1f, Center = V(0, 0.45, 0.2) }));
        var gel = scene.Round.Add(Area("gel cloud", V(2.4, 2.2, 2.2), 0.3f).Hidden());
        // The box is 16 wide and 12 deep, a unit more than the yard on each side, so a germ at the
        // very edge is still inside it.
        var vaccine = scene.Round.Add(Area("vaccine sparkles", V(2 * VirusArena.HalfWidth + 2, 5, 2 * VirusArena.HalfDepth + 2), 0).At(VirusArena.Middle).Hidden());
        // The spray is added to the round and not to the gel area, because a hit hides the area
        // and would cut the cloud short with it.
        scene.Round.Add(new SceneObject("gel spray", GelSpray().At(0, 0.2f, -0.6f), new Flourish { _area = gel }));
        scene.Round.Add(new SceneObject("vaccine glitter", Sparkles(), new Flourish { _area = vaccine }));
        var counters = Counters(scene.Hud);
        // PTarget matches the number of places for the same kind in VirusArena.PickupPlaces: three
        // masks, three gels and two vaccines. Change both together.
        rules._protectorsModels =
        [
            new()
            {
                PName = "MaskShield", PTarget = 3, PMoraleAddWhenUse = 8, PActionID = MaskAction, PAttack = 1, PDuration = 2.5f,
                PActionTriggers = mask.Require<TriggerEvent>(), PAnimationPlayerName = "Base Layer.use_mask", PCounterUI = counters[0],
            },
            new()
            {
                PName = "AlcoholGel", PTarget = 3, PMoraleAddWhenUse = 8, PActionID = GelAction, PAttack = 1, PDuration = 1.4f,
                PActionTriggers = gel.Require<TriggerEvent>(), PAnimationPlayerName = "Base Layer.use_gel", PCounterUI = counters[1],
            },
            new()
            {
                PName = "Vaccine", PTarget = 2, PMoraleAddWhenUse = 10, PActionID = VaccineAction, PAttack = 2, PDuration = 1.2f,
                PActionTriggers = vaccine.Require<TriggerEvent>(), PAnimationPlayerName = "Base Layer.use_vaccine", PCounterUI = counters[2],
            },
        ];
        foreach (var protector in rules._protectorsModels)
            (protector.PAnimationDuration, protector.ActiveTriggerDelay) = (1, 0.5f);
    }

    /// <summary>How many of each the child has, against how many it takes: "2/3".</summary>
    private static UICounter[] Counters(UIRect hud) =>
        [.. Icons.Select((icon, i) => hud.CountOf(icon).Named($"Protector {i + 1}").At(Anchor.TopLeft, 34, -30 - i * CounterGap))];

    /// <summary>The attack area, whose origin is half a unit above the ground: a trigger box, and what the child sees.</summary>
    private static SceneObject Area(string name, Vector3 size, float ahead, params SceneObject[] looks) =>
        new(name, [new BoxCollider { IsTrigger = true, Size = size, Center = V(0, size.Y / 2 - 0.5f, ahead) }, new TriggerEvent(), .. looks]);

    /// <summary>
    /// The Drift sets the whole position anew, so it must repeat the offset given just before it.
    /// The mask bobs between -0.65 and -0.55.
    /// </summary>
    private static SceneObject Shield() => new("shield",
        Model.Of(Pickups.Mask, detail: 2).Show("mask").Scaled(3.2f).At(0, -0.6f, 0.4f).With(new Drift((it, time) => it.At(0, -0.6f + 0.05f * Sin(time * 4), 0.4f))),
        new SceneObject("glow", new ParticleSystem
        {
            Material = Material.Flat with { Texture = SoftTextures.Ring },
            Loops = true,
            Rate = 6,
            Speed = 0.2f,
            Lifetime = 0.8f,
            Size = (1.8f, 2.2f),
            EndSize = 1.5f,
            Fade = 0.5f,
            Colors = [Sky.Light(0.3f).WithAlpha(0.6f), White.WithAlpha(0.5f)],
        }).At(0, 0.4f, 0.5f));

    /// <summary>A minty cloud blown forwards, along the object's +Z, when played.</summary>
    public static SceneObject GelSpray() => new("spray", new ParticleSystem
    {
        PlaysOnEnable = false,
        Duration = 0.9f,
        Rate = 70,
        Burst = 30,
        Area = V(0.3, 0.3, 0.1),
        Direction = V(0, 0.1, 1),
        Spread = 28,
        Speed = (2.5f, 4.5f),
        Drag = 2.5f,
        Lifetime = (0.6f, 0.9f),
        Size = (0.18f, 0.36f),
        EndSize = 2.6f,
        Fade = 0.4f,
        Colors = [White.WithAlpha(0.9f), Mint.WithAlpha(0.85f), Teal.Light(0.4f).WithAlpha(0.8f)],
    });

    /// <summary>
    /// Neither emitter plays when enabled; the Flourish that holds them finds both among its
    /// children and starts them together. The glitter sinks from two units up while the pluses
    /// rise, both over the full width and depth of the yard.
    /// </summary>
    private static SceneObject Sparkles() => new("sparkles",
        new SceneObject("glitter", new ParticleSystem
        {
            Material = Material.Flat with { Texture = SoftTextures.Sparkle },
            PlaysOnEnable = false,
            Duration = 0.8f,
            Rate = 90,
            Burst = 60,
            Area = V(2 * VirusArena.HalfWidth, 3, 2 * VirusArena.HalfDepth),
            Direction = -Vector3.UnitY,
            Spread = 20,
            Speed = (0.6f, 1.4f),
            Lifetime = (0.8f, 1.2f),
            Size = (0.3f, 0.55f),
            EndSize = 0.4f,
            Colors = [White, Sky.Light(0.4f), Teal.Light(0.4f), Sun.Light(0.5f)],
        }).At(0, 2, 0),
        new SceneObject("pluses", new ParticleSystem
        {
            Mesh = Plus,
            PlaysOnEnable = false,
            Duration = 0.8f,
            Rate = 24,
            Area = V(2 * VirusArena.HalfWidth, 1, 2 * VirusArena.HalfDepth),
            Direction = Vector3.UnitY,
            Spread = 10,
            Speed = (0.8f, 1.6f),
            Lifetime = (0.9f, 1.3f),
            Size = (0.35f, 0.5f),
            EndSize = 0.6f,
            Spin = (-90, 90),
            Colors = [Teal.Light(0.2f), Sky, White],
        }));
}
