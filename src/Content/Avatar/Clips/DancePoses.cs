/*
 * Builds single poses for dancing and three looping dances. A pose clip is a Strike of two poses,
 * the first winding up for the second; a dance is a Cycle of poses on an even beat. Opposite sides
 * come from Mirrored(), so a change to one side reaches the other.
 */
using static Nilowise.Content.Clips.PersonClip;
using static Nilowise.Content.Clips.Stances;

namespace Nilowise.Content.Clips;

/// <summary>Poses that can be told apart by their outline alone, and dances.</summary>
internal static class DancePoses
{
    /// <summary>
    /// Also the closing pose of the Healthy emote, so a change shows in both.
    /// </summary>
    public static readonly Pose Muscle = Stand.Feet(0.08f, toesOut: 20).Hips(-0.05f).Chest(-6).Hands(0.27f, 0.13f, 0.06f).Elbows(-25);

    private static readonly Pose Archer = Stand.Feet(0.12f, toesOut: 22).Hips(-0.08f, right: -0.07f).Body(0, 0, 9).Chest(-3, 0, 12)
        .Head(-12, 24, 3).Right(0.4f, 0.13f, 0.08f).Left(-0.03f, -0.02f, 0.22f).Elbows(60, 0);

    private static readonly Pose Disco = Stand.LeftOnHip().Feet(0.07f).RightFoot(0.14f, 0, 0.02f, 30, 30).Hips(-0.03f, right: -0.06f)
        .Body(0, 0, -6).Chest(-4, 0, 20).Head(-10, 12, 8).Right(0.32f, 0.27f, 0.1f);

    /// <summary>
    /// The wind-up often goes the other way from the pose: the star gathers with its hips at -0.15
    /// before it spreads, and the frog rises into Hooray before it drops to -0.27.
    /// </summary>
    public static AnimationClip[] Poses() =>
    [
        Strike("dance_pose_archer_right", Gathered.Chest(8, -20), Archer),
        Strike("dance_pose_archer_left", Gathered.Chest(8, 20), Archer.Mirrored()),
        Strike("dance_pose_thumb_short90", Gathered.Chest(6, 16), Stand.LeftOnHip().Hips(-0.03f, right: -0.03f).Chest(-3, -14, 6)
            .Head(-9, 12, 10).Right(0.3f, 0.04f, 0.19f).Wrists(90).RightFoot(0.08f, 0, 0.13f, -35, 20)),
        Strike("dance_pose_star", Gathered.Hips(-0.15f), Hooray.Hands(0.37f, 0.19f, 0.03f).Feet(0.17f, toesOut: 25).Hips(-0.045f).Stretch(0)),
        Strike("dance_pose_muscle", Gathered, Muscle),
        Strike("dance_pose_robot", Gathered, Stand.Feet(0.07f, toesOut: 55).Hips(-0.12f).Head(-8, 0, 12)
            .Right(0.24f, 0.16f, 0.04f).Left(0.2f, -0.19f, 0.02f).Elbows(100, -25)),
        Strike("dance_pose_flamingo", Crouch, Stand.Hips(0, right: -0.07f).Chest(-3, 0, -5).Head(-9, 0, -7).Hands(0.41f, 0.02f, 0)
            .LeftFoot(-0.02f).RightFoot(0.03f, 0.24f, 0.05f, 45, 65)),
        Strike("dance_pose_aeroplane", Gathered, Stand.Hips(-0.02f, right: -0.06f).Body(14, 0, 20).Chest(4, 0, 10).Head(-24, 0, -8)
            .Hands(0.42f, 0.02f, 0).LeftFoot(0).RightFoot(0.17f, 0.27f, -0.22f, 70, 20)),
        Strike("dance_pose_frog", Hooray, Stand.Feet(0.12f, toesOut: 50).Hips(-0.27f, -0.03f).Body(14).Chest(8).Head(-28, 0, 6)
            .HandsOn(0.08f, 0.25f, 0.3f)),
        Strike("dance_pose_cute", Crouch, Stand.Hips(-0.015f, right: -0.04f).Chest(3, 0, 8).Head(-6, 0, 13).Hands(0.05f, 0.17f, 0.27f)
            .RightFoot(0.16f, 0.22f, -0.14f, 70, -25)),
    ];

    /// <summary>At 120 beats a minute.</summary>
    public static AnimationClip[] Dances()
    {
        // Body and chest twist against each other by 36 and -64, and the head's 20 brings the face
        // back to within 8 of the front.
        var twist = Stand.Feet(0.05f).Hips(-0.13f, right: 0.07f).Body(4, 36, 8).Chest(4, -64, -10).Head(-12, 20, -8)
            .Left(0.1f, 0.05f, 0.3f).Right(0.3f, -0.12f, -0.05f);
        var rise = Stand.Feet(0.05f).Hips(-0.03f).Head(-10).Hands(0.22f, -0.12f, 0.14f).Stretch(0.02f);
        // Feet comes last to undo the right foot that Disco set apart; put earlier in the chain of
        // Disco itself, it leaves that foot to RightFoot.
        var low = Disco.Hips(-0.09f, right: 0.04f).Body(0, 0, 4).Chest(10, -20, -4).Head(0, -6).Right(-0.13f, -0.22f, 0.27f).Feet(0.07f);
        var kick = Stand.Hips(-0.01f, right: -0.05f).Chest(-5, 12, 7).Head(-10, -8, 6).Left(0.3f, 0.2f, 0.16f).Right(0.33f, -0.14f, -0.08f)
            .Feet(0.04f).RightFoot(0.14f, 0.17f, 0.22f, -35, 20).Lift(0.06f);
        var dip = Gathered.Feet(0.04f).Head(-6);
        // A beat is 0.5 s. The disco's eight poses in 4 s take one each and change sides after
        // four; the other two dances have four poses in 1 s, half a beat each, so a twist or kick
        // comes once a beat.
        return
        [
            Cycle("dance_twist", 1, twist, rise, twist.Mirrored(), rise),
            Cycle("dance_disco", 4, low, Disco, low, Disco, low.Mirrored(), Disco.Mirrored(), low.Mirrored(), Disco.Mirrored()),
            Cycle("dance_kick", 1, dip, kick, dip, kick.Mirrored()),
        ];
    }
}
