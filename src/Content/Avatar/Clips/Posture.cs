/*
 * Works a pose's targets for body, hands and feet out into a turn and an offset per bone. The
 * constructor does it all, and its order matters: the head's turn must be stored before the arms
 * are bent, because ClearOfHead reads it from Turns. Both sides share one calculation, with
 * Outwards flipping x for the left. The limb methods write to the first bone's index plus 1 and
 * plus 2, so the bones of a limb must stay consecutive in Bone.
 */
using Part = Nilowise.Content.Clips.Pose.Part;

namespace Nilowise.Content.Clips;

/// <summary>A pose worked out into bones, with the soles kept out of the ground and the hands out of the head. Side 0 is the left.</summary>
internal sealed class Posture
{
    /// <summary>How far a shoulder slides after a hand that is out of reach.</summary>
    private const float Shrug = 0.05f;

    /// <summary>
    /// Measured to the palm, so the hand counts as a straight extension of the forearm.
    /// </summary>
    private static readonly float LowerArmLength = Rig.ForearmLength + Rig.Palm.Length();

    // Where the elbow points when the arm is held half forward; it is carried from there to wherever the arm goes.
    private static readonly Vector3 EasyReach = new(0.5f, -0.2f, 0.85f);
    private static readonly Vector3 EasyElbow = new(0.45f, -0.8f, -0.45f);

    private readonly Pose _pose;

    public Posture(Pose pose)
    {
        _pose = pose;
        var spin = Rotations.Yaw(pose[Part.Whole].Y);
        float stretch = pose[Part.Style].X;
        Offsets[(int)Bone.Hips] = spin.Rotate(pose[Part.Hips]) + Vector3.UnitY * pose[Part.Whole].X;
        Turns[(int)Bone.Hips] = spin * Rotations.Euler(pose[Part.Body]);
        Turns[(int)Bone.Chest] = Rotations.Euler(pose[Part.Chest]);
        Turns[(int)Bone.Head] = Rotations.Euler(pose[Part.Head]);
        // Stretching up thins the chest by half as much on each other axis: 0.1 gives (0.95, 1.1,
        // 0.95), which nearly keeps its volume.
        ChestScale = new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        for (int side = 0; side < 2; side++)
        {
            BendArm(side);
            BendLeg(side);
        }
    }

    public Quaternion[] Turns { get; } = new Quaternion[Rig.BoneCount];

    public Vector3[] Offsets { get; } = new Vector3[Rig.BoneCount];

    public Vector3 ChestScale { get; }

    /// <summary>
    /// Undoes the body's and chest's turns to get a point in the form BendArm reads: from the
    /// shoulder, with x positive outwards on both sides. The whole's lift and spin and the chest's
    /// stretch are not undone, so the point must not include them.
    /// </summary>
    public static Vector3 FromShoulder(Pose pose, int side, Vector3 point)
    {
        var inChest = Quaternion.Conjugate(Rotations.Euler(pose[Part.Chest])).Rotate(InHips(pose, point) - Rig.Offset(Bone.Chest));
        return (inChest - Rig.Offset(UpperArm(side))) * Outwards(side);
    }

    private static Vector3 Outwards(int side) => new(side == 0 ? -1 : 1, 1, 1);

    private static Bone UpperArm(int side) => side == 0 ? Bone.UpperArmL : Bone.UpperArmR;

    private static Vector3 InHips(Pose pose, Vector3 point) =>
        Quaternion.Conjugate(Rotations.Euler(pose[Part.Body])).Rotate(point - Rig.Offset(Bone.Hips) - pose[Part.Hips]);

    private void BendArm(int side)
    {
        var (bone, outwards) = (UpperArm(side), Outwards(side));
        var reach = ClearOfHead(Rig.Offset(bone) + _pose[Part.HandL + side] * outwards) - Rig.Offset(bone);
        // Only the excess moves the shoulder: 0.03 too far slides it 0.03, while 0.2 too far
        // slides it 0.05.
        var slide = reach.Normalized() * Math.Clamp(reach.Length() - Rig.UpperArmLength - LowerArmLength, 0, Shrug);
        var onTheRight = reach * outwards;
        var elbow = (Rotations.Around(onTheRight, _pose[Part.Style][1 + side]) * Rotations.FromTo(EasyReach, onTheRight)).Rotate(EasyElbow);

        int arm = (int)bone;
        Offsets[arm] = slide;
        (Turns[arm], Turns[arm + 1]) = TwoBones.Solve(reach - slide, Rig.UpperArmLength, LowerArmLength, elbow * outwards, isKnee: false);
        Turns[arm + 2] = Rotations.Yaw(_pose[Part.Whole].Z * outwards.X);
    }

    /// <summary>
    /// Depth is the distance from the skull's centre in units of the padded ellipsoid, 1 being its
    /// surface. At 0.5 the hand's offset is doubled, which puts it on the surface in the same
    /// direction.
    /// </summary>
    private Vector3 ClearOfHead(Vector3 hand)
    {
        var turn = Turns[(int)Bone.Head];
        var centre = Rig.Offset(Bone.Head) + turn.Rotate(Rig.SkullCentre);
        float depth = (Quaternion.Conjugate(turn).Rotate(hand - centre) / (Rig.SkullRadii + new Vector3(Rig.HandRadius / 2))).Length();
        return depth < 1 ? centre + (hand - centre) / depth : hand;
    }

    private void BendLeg(int side)
    {
        var (bone, outwards) = (side == 0 ? Bone.ThighL : Bone.ThighR, Outwards(side));
        var sole = _pose[Part.SoleL + side];
        var ankle = Rig.RestPosition(bone + 2) + _pose[Part.FootL + side] * outwards;
        // The lift is added to the hips later, so the ground lies at minus the lift here.
        ankle.Y = MathF.Max(ankle.Y, AnkleAboveGround(sole.X) - _pose[Part.Whole].X);

        var reach = InHips(_pose, ankle) - Rig.Offset(bone);
        float kneeOut = outwards.X * MathF.Sin(sole.Y * Maths.DegreesToRadians);
        // For a leg straight down the cross product is (0, 0, 1), a knee pointing forwards; toes
        // turned out by 30 degrees add 0.5 sideways.
        var knee = new Vector3(kneeOut, 0, 0) + Vector3.Cross(reach, Vector3.UnitX).Normalized();
        int leg = (int)bone;
        (Turns[leg], Turns[leg + 1]) = TwoBones.Solve(reach, Rig.ThighLength, Rig.ShinLength, knee, isKnee: true);
        // Cancelling the turns above the foot keeps the sole at its own angle however the leg
        // bends.
        var shin = Rotations.Euler(_pose[Part.Body]) * Turns[leg] * Turns[leg + 1];
        Turns[leg + 2] = Quaternion.Conjugate(shin) * Rotations.Euler(sole.X, sole.Y * outwards.X, 0);
    }

    /// <summary>The height of an ankle whose tilted foot stands on its toe or its heel.</summary>
    public static float AnkleAboveGround(float pitch)
    {
        var (sin, cos) = MathF.SinCos(pitch * Maths.DegreesToRadians);
        // A pitch of 0 gives the ankle height, 90 the toe length and -90 the heel length.
        return Rig.AnkleHeight * cos + (sin > 0 ? Rig.ToeLength : -Rig.HeelLength) * sin;
    }
}
