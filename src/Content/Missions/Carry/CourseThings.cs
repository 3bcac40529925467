/*
 * Makes the pieces that CarryCourse and CarryMission set out along the lanes. Hearts and goals are
 * triggers that a walker passes through, while toys are solid bodies that can be knocked away. In
 * each of these the root holds the collider and its event, and the visible parts are children, so
 * that animation and feedback can move or scale the look without touching the collider. Drift
 * callbacks work out each pose from the time alone. The private methods at the end draw the
 * shapes.
 */
namespace Nilowise.Content.CarryRescue;

/// <summary>What lies along the path: hearts to walk through, toys to walk round, and the rings that show the way.</summary>
internal static class CourseThings
{
    private const float HeartSize = 1.1f;

    public static SceneObject Heart(float phase)
    {
        // Drift sets the shape's whole local position, so the resting height of 0.9 belongs to the
        // parent "look"; set on the shape, it would be overwritten. The phase keeps hearts from
        // bobbing in step: CarryCourse passes each toy's X.
        var shape = Model.Of(Treasures.Heart, detail: 2).Show().Scaled(HeartSize)
            .With(new Drift((it, time) => it.At(0, 0.1f * Sin(time * 4 + phase), 0).Turned(Facing.South + 24 * Sin(time * 3 + phase))));
        // The shadow hangs beside the shape, not under it, so it doesn't bob. It lies at 0.9 -
        // 0.85 = 0.05 above the ground.
        var look = new SceneObject("look", shape, new SceneObject("shadow", new BlobShadow { Radius = 0.35f }).At(0, -0.85f, 0)).At(0, 0.9f, 0);
        return new(
            "heart",
            look,
            new SceneObject(MissionCarryObstracle.BornFeedbackName, new FeedbackPlayer(Feedback.Appear(look))),
            new SceneObject(MissionCarryObstracle.HitFeedbackName, new FeedbackPlayer(Feedback.Vanish(look, 0.2f))),
            new BoxCollider { IsTrigger = true, Size = V(1, 2, 1), Center = V(0, 1, 0) },
            new TriggerEvent());
    }

    /// <summary>A toy left on the path. It tumbles away when walked into, and is back for the next round.</summary>
    public static SceneObject Toy(Model model, float scale, Vector3 size, float mass)
    {
        // Only the look is scaled. The collider takes its size as given, so whoever changes the
        // scale must change the size to match.
        var look = model.Show().Scaled(scale);
        return new(
            "toy",
            look,
            new SceneObject(MissionCarryObstracle.BornFeedbackName, new FeedbackPlayer(Feedback.Appear(look))),
            new SceneObject(MissionCarryObstracle.HitFeedbackName, new FeedbackPlayer(
                Feedback.Sound(Sfx.Bump), Feedback.Sound(Sfx.Ouch).After(0.15f), Feedback.ShakeCamera(0.2f, 0.35f))),
            new BoxCollider { Size = size, Center = V(0, size.Y / 2, 0) },
            new RigidBody { Mass = mass, Drag = 1.2f, Bounciness = 0.3f },
            new CollisionEvent());
    }

    /// <summary>
    /// CarryCourse compares its toys with Cone and Ball to choose scale, box and mass; anything
    /// else gets the values meant for the blocks.
    /// </summary>
    public static readonly Model Cone = Model.Of(Street.Cone);
    public static readonly Model Ball = Model.Of(Seaside.BeachBall);
    public static readonly Model Blocks = Model.Of(ToyBlocks);

    /// <summary>A ring on the ground with a bobbing arrow over it, for where to go next.</summary>
    public static SceneObject Goal(string name, Ink ink, float radius, string filterTag = "")
    {
        var arrow = Model.Of(k => Arrow(k, ink)).Show().With(new Drift((it, time) => it.At(0, 1.5f + 0.2f * Sin(time * 5), 0).Turned(Facing.South + 20 * Sin(time * 2))));
        // The ring pulses between 0.95 and 1.05 of its size, but the trigger stays at 0.8 of the
        // radius: for a radius of 1.2 it is 0.96, so a walker must step well inside the ring to
        // set it off.
        var ring = Model.Of(k => Ring(k, ink, radius)).Show().With(new Drift((it, time) => it.Scaled(1 + 0.05f * Sin(time * 6))));
        return new(
            name,
            ring,
            arrow,
            new SphereCollider { IsTrigger = true, Radius = radius * 0.8f, Center = V(0, 0.5, 0) },
            new TriggerEvent { FilterTag = filterTag });
    }

    /// <summary>A ring round the child's feet, so that they can tell themselves from the rescuer in the same clothes.</summary>
    public static SceneObject Halo(SceneObject child) => Model.Of(k => Ring(k, Sun, 0.55f)).Show()
        .With(new Drift((it, time) => (it.Position, it.LocalScale) = (child.Position, new(1 + 0.06f * Sin(time * 5)))));

    /// <summary>A row of arrows painted on the way, lit one after another in the way's direction.</summary>
    public static SceneObject Trail(string name, Ink ink, params Vector2[] points)
    {
        var trail = new SceneObject(name);
        var mark = Model.Of(k => Chevron(k, ink));
        for (int i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            // Rounding down keeps the arrows at least 1.6 apart on longer legs, and Max leaves one
            // arrow on a shorter leg. From (-10.6, 4.5) to the first heart at (-6, 6.2) is about
            // 4.9, which gives 3 arrows.
            int steps = Math.Max(1, (int)(Vector2.Distance(from, to) / 1.6f));
            // Yaw is measured from +Z towards +X, hence X comes first in Atan2. The leg above
            // gives about 70 degrees.
            float yaw = Atan2(to.X - from.X, to.Y - from.Y) / Deg;
            for (int s = 0; s < steps; s++)
            {
                // The count runs on over all legs, so the wave doesn't start afresh at a corner.
                // It is read before the arrow is added and kept in a local; read inside the
                // callback, it would be the final count for every arrow, and all would light at
                // once.
                float order = trail.Children.Count * 0.35f;
                var place = Vector2.Lerp(from, to, (s + 0.5f) / steps);
                trail.Add(mark.Show().At(place.OnGround()).Turned(yaw)
                    .With(new Drift((it, time) => it.Scaled(0.85f + 0.2f * Maths.SmoothStep(0.6f, 1, Sin(time * 4 - order))))));
            }
        }
        return trail;
    }

    private static void Chevron(Kit k, Ink ink)
    {
        // The coloured chevron lies 0.006 above the larger white one, so that the two don't
        // flicker through each other. The tip points the way that a yaw of 0 faces in Trail.
        k.Mark(V(0, 0.03, 0), Outline.Soften(Outline.Of(-0.42, -0.1, 0, 0.3, 0.42, -0.1, 0.42, -0.34, 0, 0.06, -0.42, -0.34), 0.05), White);
        k.Mark(V(0, 0.036, 0), Outline.Soften(Outline.Of(-0.34, -0.12, 0, 0.2, 0.34, -0.12, 0.34, -0.26, 0, 0.08, -0.34, -0.26), 0.04), ink);
    }

    private static void Ring(Kit k, Ink ink, float radius)
    {
        // Three discs stacked 0.006 apart leave a white rim 0.1 wide, a coloured band 0.2 wide and
        // a pale middle. The radius must be more than 0.3; the halo's 0.55 leaves a middle of
        // 0.25.
        k.Mark(V(0, 0.03, 0), Outline.Oval(radius, radius, 40), White);
        k.Mark(V(0, 0.036, 0), Outline.Oval(radius - 0.1, radius - 0.1, 40), ink.Light(0.2f));
        k.Mark(V(0, 0.042, 0), Outline.Oval(radius - 0.3, radius - 0.3, 40), ink.Light(0.65f));
    }

    /// <summary>A fat arrow pointing down, standing upright towards the camera.</summary>
    private static void Arrow(Kit k, Ink ink)
    {
        // One outline serves twice: the white copy is 1.22 times as large but thinner, and so
        // shows as a rim round the coloured arrow.
        var outline = Outline.Soften(Outline.Of(-0.17, 0.55, 0.17, 0.55, 0.17, 0.12, 0.42, 0.12, 0, -0.4, -0.42, 0.12, -0.17, 0.12), 0.06);
        k.Puff(V(0, 0, 0.02), outline.Scale(1.22), 0.16, White);
        k.Puff(default, outline, 0.26, ink.Satin);
    }

    private static void ToyBlocks(Kit k)
    {
        Ink[] inks = [Coral, Sun, Blue, Grape];
        // Blocks 0.2 wide stand 0.21 apart, at X = -0.2, 0.01 and 0.22. The two on top, at -0.1
        // and 0.12, lie over the joints.
        for (int i = 0; i < 3; i++)
            k.Box(V(-0.2 + i * 0.21, 0.11, (i % 2) * 0.08), V(0.2, 0.2, 0.2), 0.04, inks[i].Satin);
        k.Box(V(-0.1, 0.32, 0.03), V(0.2, 0.2, 0.2), 0.04, inks[3].Satin);
        k.Box(V(0.12, 0.32, 0.05), V(0.2, 0.2, 0.2), 0.04, Leaf.Satin);
    }
}
