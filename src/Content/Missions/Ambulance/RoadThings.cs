/*
 * Makes the things that lie or drive on the road, for the chunks and the traffic of Highway.
 * Hearts and holes are triggers that carry a tag from Mission_Ambulance, while cones and cars are
 * solid bodies. Pit draws the hole for both the road and the lesson's icon.
 */
namespace Nilowise.Content.AmbulanceRun;

/// <summary>What the ambulance meets on the road.</summary>
internal static class RoadThings
{
    private const float HeartSize = 2.5f;
    private const float HoleRadius = 1.15f;

    public static SceneObject Heart(float phase)
    {
        // The drift sets the position of the shape itself, so the height above the road has to be
        // on its parent. The phase keeps the three rows of a chunk out of step.
        var shape = Model.Of(Treasures.Heart, detail: 2).Show().Scaled(HeartSize)
            .With(new Drift((it, time) => it.At(0, 0.12f * Sin(time * 4 + phase), 0).Turned(Facing.West + 28 * Sin(time * 3 + phase))));
        // Appear and Hide work on this node, which leaves the collider on the root alone. The
        // shadow ends up at 1.05 - 1 = 0.05, just above the road.
        var look = new SceneObject("look", shape, new SceneObject("shadow", new BlobShadow()).At(0, -1, 0)).At(0, 1.05f, 0);
        return new(
            "heart",
            look,
            new SceneObject(Mission_Ambulance.BornFeedbackName, new FeedbackPlayer(Feedback.Appear(look))),
            new SceneObject(Mission_Ambulance.HitFeedbackName, new FeedbackPlayer(Feedback.Hide(look))),
            new BoxCollider { IsTrigger = true, Size = V(1, 2, 1.7), Center = V(0, 1, 0) },
            new TriggerEvent { TriggerTag = Mission_Ambulance.HeartTag });
    }

    /// <summary>It catches only wheels that are well inside it.</summary>
    public static SceneObject Hole() => new(
        "hole",
        new MeshRenderer(Model.Of(Pit).Mesh) { CastsShadows = false },
        new BoxCollider { IsTrigger = true, Size = V(0.6, 1, 0.8), Center = V(0, 0.5, 0) },
        new TriggerEvent { TriggerTag = Mission_Ambulance.HoleTag });

    /// <summary>
    /// Light and solid, so that it is pushed away; a car weighs 150 times as much.
    /// </summary>
    public static SceneObject Cone() => new(
        "cone",
        Model.Of(Street.Cone).Show().Scaled(1.9f),
        new BoxCollider { Size = V(0.6, 0.9, 0.6), Center = V(0, 0.45, 0) },
        new RigidBody { Mass = 0.2f, Drag = 12 });

    /// <summary>
    /// Cannot tip over or turn when it is hit, as its rotation is locked.
    /// </summary>
    public static SceneObject Car(Model model) => new(
        "car",
        model.Show(),
        new BlobShadow { Radius = 1.3f },
        new BoxCollider { Size = V(1.2, 1.3, 2.3), Center = V(0, 0.65, 0) },
        new RigidBody { Mass = 30, Drag = 6, Friction = 0, Constraints = BodyConstraints.Rotation });

    public static void HoleIcon(Kit k)
    {
        k.Drum(V(0, -0.2, 0), 1.6, 0.2, 0.08, Road);
        // Takes back the stretch of the pit: 1.7 * 0.6 = 1.02, nearly round.
        using (k.Stretch(0.6, 1, 1))
            Pit(k);
    }

    // Long along the road, because the camera sees it at a slant.
    private static void Pit(Kit k)
    {
        const int stones = 11;
        static Vector2[] Ragged(float radius) => Range(18, i => (Around(i / 18.0, radius * (i % 2 == 0 ? 1 : 0.88)) * V(1.7, 0, 1)).XZ());
        // The three layers rise from 0.03 to 0.05, above the lane marks at 0.02, and shrink so
        // that each leaves a rim of the one below.
        k.Mark(V(0, 0.03, 0), Ragged(HoleRadius * 1.15f), Clay);
        k.Mark(V(0, 0.04, 0), Ragged(HoleRadius), Cocoa);
        k.Mark(V(-0.2, 0.05, 0), Ragged(HoleRadius * 0.82f), Plum);
        for (int i = 0; i < stones; i++)
        {
            using (k.At(Around((double)i / stones, HoleRadius * 1.05, 0.06) * V(1.7, 1, 1), i * 47, 14, i * 9 % 25))
                k.Box(default, V(0.42, 0.2, 0.3) * (0.8f + 0.2f * (i % 3)), 0.07, i % 2 == 0 ? Clay : Wood);
        }
    }
}
