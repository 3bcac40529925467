namespace Nilowise.Content;

/// <summary>
/// The skeleton's names and measures. At rest a person stands on y = 0 facing +Z, their left on -X, with arms and legs hanging
/// straight down and every rotation the identity. Other builds scale the whole model, so one clip suits everybody.
/// </summary>
public static partial class Rig
{
    public const int BoneCount = 15;
    public const float Height = 1.7f;
    public const float HipHeight = 0.5f;
    public const float WaistHeight = 0.58f;
    public const float ShoulderHeight = 0.885f;
    public const float NeckHeight = 0.98f;
    public const float HipHalfWidth = 0.1f;
    public const float ShoulderHalfWidth = 0.18f;
    public const float UpperArmLength = 0.18f;
    public const float ForearmLength = 0.135f;
    public const float ThighLength = 0.21f;
    public const float ShinLength = 0.19f;
    public const float AnkleHeight = HipHeight - ThighLength - ShinLength;
    public const float HandRadius = 0.07f;

    /// <summary>How far the sole reaches in front of the ankle.</summary>
    public const float ToeLength = 0.17f;

    /// <summary>How far the sole reaches behind the ankle.</summary>
    public const float HeelLength = 0.1f;

    /// <summary>The middle of the hand, where things are held, in the hand bone's space.</summary>
    public static readonly Vector3 Palm = new(0, -0.055f, 0);

    /// <summary>The middle of the skull in the head bone's space; the bone itself pivots at the neck.</summary>
    public static readonly Vector3 SkullCentre = new(0, 0.31f, 0);

    public static readonly Vector3 SkullRadii = new(0.385f, 0.335f, 0.34f);

    private static readonly (string Name, Bone? Parent, Vector3 Offset)[] Joints =
    [
        ("hips", null, new(0, HipHeight, 0)),
        ("chest", Bone.Hips, new(0, WaistHeight - HipHeight, 0)),
        ("head", Bone.Chest, new(0, NeckHeight - WaistHeight, 0)),
        ("upper_arm_l", Bone.Chest, new(-ShoulderHalfWidth, ShoulderHeight - WaistHeight, 0)),
        ("forearm_l", Bone.UpperArmL, new(0, -UpperArmLength, 0)),
        ("hand_l", Bone.ForearmL, new(0, -ForearmLength, 0)),
        ("upper_arm_r", Bone.Chest, new(ShoulderHalfWidth, ShoulderHeight - WaistHeight, 0)),
        ("forearm_r", Bone.UpperArmR, new(0, -UpperArmLength, 0)),
        ("hand_r", Bone.ForearmR, new(0, -ForearmLength, 0)),
        ("thigh_l", Bone.Hips, new(-HipHalfWidth, 0, 0)),
        ("shin_l", Bone.ThighL, new(0, -ThighLength, 0)),
        ("foot_l", Bone.ShinL, new(0, -ShinLength, 0)),
        ("thigh_r", Bone.Hips, new(HipHalfWidth, 0, 0)),
        ("shin_r", Bone.ThighR, new(0, -ThighLength, 0)),
        ("foot_r", Bone.ShinR, new(0, -ShinLength, 0)),
    ];

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    /// <summary>The name of the bone's scene object.</summary>
    public static string Name(Bone bone) => Joints[(int)bone].Name;

    /// <summary>Null for the hips.</summary>
    public static Bone? Parent(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>The bone's local position at rest.</summary>
    public static Vector3 Offset(Bone bone) => Joints[(int)bone].Offset;

    /// <summary>The bone's position at rest in the model's space.</summary>
    public static Vector3 RestPosition(Bone bone) => Offset(bone) + (Parent(bone) is { } parent ? RestPosition(parent) : default);

    /// <summary>The path from the animator's object, such as "hips/chest/head".</summary>
    public static string Path(Bone bone) => Parent(bone) is { } parent ? $"{Path(parent)}/{Name(bone)}" : Name(bone);
}
