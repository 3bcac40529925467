namespace Nilowise.Engine;

public enum BodyBone
{
    Hips,
    Chest,
    Head,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
}

/// <summary>A skeleton that faces +Z, with limbs that hang down at rest and bend about their own X axes.</summary>
/// <param name="Paths">Each bone's path below the animator.</param>
/// <param name="Palm">The point of a hand, in its own space, that goes to a goal.</param>
public sealed record AnimatorAvatar(IReadOnlyDictionary<BodyBone, string> Paths, Vector3 Palm = default) : IShared;
