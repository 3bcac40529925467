/*
 * Puts together everything behind the interface and completes the DressingStage it is given. Build
 * sets the stage's Person, Turntable, Sparkles and Confetti, so it must run before the stage
 * starts. The avatar is a child of the turntable and turns with the pedestal, while the boutique
 * stays still. Looping clips animate the bulbs and the floating stars.
 */
namespace Nilowise.Content.Avatar;

/// <summary>The room behind the interface: the boutique, its lights, and the pedestal with the avatar on it.</summary>
internal static class RoomSet
{
    private const float CloseUp = 1.6f;

    /// <summary>
    /// Colours the whole material, which is why the two sets of bulbs are separate renderers.
    /// </summary>
    private static readonly AnimationClip Twinkle = new AnimationClip("twinkle", 1.6f, loops: true)
        .Drive<MeshRenderer>("", (bulbs, glow) => bulbs.Material.Color = Sun.Light(glow), (0, 0.15f), (0.8f, 0.95f));

    /// <summary>
    /// The middle key is at half of the 3 seconds, so rising and sinking take equally long.
    /// </summary>
    private static readonly AnimationClip Bob = new AnimationClip("bob", 3, loops: true)
        .Move("", (0, new Vector3(0, -0.04f, 0)), (1.5f, new Vector3(0, 0.04f, 0)))
        .Turn("", (0, new Vector3(0, -25, -12)), (1.5f, new Vector3(0, 25, 12)));

    private static readonly (float X, float Y, float Size)[] Stars = [(0.62f, 1.85f, 0.24f), (-0.58f, 2, 0.17f), (0.66f, 0.85f, 0.18f), (-0.66f, 1, 0.25f)];

    public static SceneObject Build(DressingStage stage, SceneObject person)
    {
        stage.Person = person.Require<VYKCharacterAnimationController>();
        // The person stands at PedestalHeight, the top of the highest drum.
        stage.Turntable = new SceneObject("turntable", Model.Of(Boutique.Pedestal, 2).Show("pedestal"), person.At(0, Boutique.PedestalHeight, 0));
        // Neither particle system plays by itself; the stage starts them in ShowOff and Celebrate.
        stage.Sparkles = new()
        {
            PlaysOnEnable = false, Burst = 26, Area = new(1.2f, 1.6f, 0.3f), Speed = (0.3f, 1), Spread = 70, Lifetime = (0.5f, 0.9f),
            Size = (0.16f, 0.32f), EndSize = 0.4f, Spin = (-120, 120), Colors = [White, Sun, Sun.Light(0.5f)],
        };
        stage.Sparkles.Material.Texture = SoftTextures.Sparkle;
        stage.Confetti = new()
        {
            PlaysOnEnable = false, Burst = 70, Area = new(1, 0, 0.6f), Speed = (3.5f, 7), Spread = 24, Gravity = 4, Drag = 1.6f,
            Lifetime = (1.6f, 2.4f), Size = (0.05f, 0.1f), Colors = [Coral, Sun, Teal, Pink, Blue, Grape],
        };

        var boutique = new SceneObject("boutique",
            new SceneObject("floor and wall", new MeshRenderer(Kit.Build(Boutique.FloorAndWall)) { CastsShadows = false }),
            new SceneObject("furniture", new MeshRenderer(Kit.Build(Boutique.Furniture, CloseUp))),
            Bulbs(0),
            Bulbs(1)).With(Stars.Select(Star));
        // Sparkles and confetti stay outside the turned boutique. Their negative z is therefore
        // the camera's side, in front of the avatar.
        return new("set",
            new Light { ToSun = new(-0.35f, 0.7f, -0.75f), ShadowDistance = 14 },
            new Atmosphere { HazeStrength = 0 },
            boutique.Turned(Facing.South),
            stage.Turntable,
            new SceneObject("sparkles", stage.Sparkles).At(0, 1.1f, -0.6f),
            new SceneObject("confetti", stage.Confetti).At(0, 0.4f, -0.2f));
    }

    /// <summary>
    /// StartPhase is 0 for the first set and 0.5 for the second, so one brightens as the other
    /// dims. Dividing by an integer 2 would give 0 for both and they would blink together.
    /// </summary>
    private static SceneObject Bulbs(int first) => new("bulbs",
        new MeshRenderer(Kit.Build(k => Boutique.MirrorBulbs(k, first), 2 * CloseUp)) { CastsShadows = false },
        new Animation(Twinkle) { StartPhase = first / 2f });

    /// <summary>
    /// The index shifts each star's phase by 0.3, so the four don't bob in step. They hang 0.2 in
    /// front of the mirror.
    /// </summary>
    private static SceneObject Star((float X, float Y, float Size) star, int index) =>
        new("star", new MeshRenderer(Model.Of(Treasures.Star, CloseUp).Mesh) { CastsShadows = false }, new Animation(Bob) { StartPhase = index * 0.3f })
        {
            LocalPosition = new(star.X, star.Y, Boutique.MirrorZ + 0.2f),
            LocalScale = new(star.Size),
        };
}
