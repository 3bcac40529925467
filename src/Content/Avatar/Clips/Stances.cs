namespace Nilowise.Content.Clips;

/// <summary>Poses that many clips start from.</summary>
public static class Stances
{
    public static readonly Pose Stand = Pose.Stand;

    public static readonly Pose Crouch = Stand.Hips(-0.13f, -0.04f).Body(12).Chest(8).Head(-8).Hands(0.17f, -0.27f, -0.14f).Stretch(-0.05f);

    /// <summary>Fists drawn in before something bursts out.</summary>
    public static readonly Pose Gathered = Stand.Hips(-0.08f).Chest(9).Head(2).Hands(-0.03f, -0.1f, 0.24f).Stretch(-0.04f);

    public static readonly Pose Akimbo = Stand.Hands(0.1f, -0.24f, 0.04f).Elbows(65).Feet(0.05f).Hips(-0.015f);

    public static readonly Pose Slump = Stand.Hips(-0.035f).Body(4).Chest(12).Head(0, 0, 4).Hands(0.08f, -0.35f, 0.11f)
        .Feet(0.01f, toesOut: -8);

    public static readonly Pose Hooray = Stand.Chest(-7).Head(-12).Hands(0.34f, 0.22f, 0.1f).Stretch(0.05f);

    /// <summary>The hips are tipped back, which lays a skirt over the knees.</summary>
    public static readonly Pose Seated = Stand
        .Hips(PersonAnimator.SeatHeight + 0.1f - Rig.HipHeight).Body(-22).Chest(22).Hands(0.05f, -0.23f, 0.25f).Feet(0.02f, 0.14f, 0.26f, 5);

    public static readonly Pose Kneeling = Stand.Hips(-0.23f, -0.02f).Feet(0.03f, 0, -0.17f, 78, 0);

    public static readonly Pose OnBottom = Stand
        .Hips(-0.38f, -0.1f).Body(-28).Chest(22).Feet(0.11f, 0, 0.26f, -65, 22).HandsOn(0.38f, 0.14f, -0.24f);

    public static readonly Pose OnBack = Stand
        .Hips(-0.31f).Body(-88).Chest(6).Head(14).Hands(0.2f, -0.29f, -0.1f).Feet(0.05f, 0, 0.38f, -70, 14);

    /// <summary>Keeps the fist closed on the hip while the other arm is busy.</summary>
    public static Pose LeftOnHip(this Pose pose) => pose.Left(0.1f, -0.24f, 0.04f).Elbows(65, 0);

    public static Pose HandsOnTummy(this Pose pose) => pose.Left(-0.08f, -0.24f, 0.24f).Right(-0.08f, -0.14f, 0.24f).Elbows(25);
}
