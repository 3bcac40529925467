/*
 * Bends a two-bone limb by rotation alone: Of looks up its three bones, and Reach solves for the
 * goal and turns each joint from its current rotation by the weight.
 */
namespace Nilowise.Engine;

/// <summary>An arm or a leg that can be bent to a goal.</summary>
internal sealed class Limb(SceneObject upper, SceneObject lower, SceneObject end, Vector3 palm, Vector3 bendsTowards, bool isLeg)
{
    public static Limb? Of(Animator animator, IKGoal goal)
    {
        var (top, bendsTowards) = goal switch
        {
            IKGoal.LeftFoot => (BodyBone.LeftUpperLeg, new Vector3(-0.1f, 0.4f, 1)),
            IKGoal.RightFoot => (BodyBone.RightUpperLeg, new Vector3(0.1f, 0.4f, 1)),
            IKGoal.LeftHand => (BodyBone.LeftUpperArm, new Vector3(-0.8f, -0.6f, -0.5f)),
            _ => (BodyBone.RightUpperArm, new Vector3(0.8f, -0.6f, -0.5f)),
        };
        bool isLeg = goal is IKGoal.LeftFoot or IKGoal.RightFoot;
        // Counts on BodyBone listing the middle and end bones straight after the top one; if any
        // of the three is missing, there is no limb.
        return (animator.GetBone(top), animator.GetBone(top + 1), animator.GetBone(top + 2)) is ({ } upper, { } lower, { } end)
            ? new(upper, lower, end, isLeg ? default : animator.Avatar!.Palm, bendsTowards, isLeg)
            : null;
    }

    public void Reach(Vector3 goal, float weight)
    {
        // Read before the bones above it turn, so that the foot can be given back its facing
        // afterwards.
        var footRotation = end.Rotation;
        var reach = upper.Parent!.PointToLocal(goal) - upper.LocalPosition;
        var (top, joint) = TwoBones.Solve(reach, lower.LocalPosition.Length(), (end.LocalPosition + palm).Length(), bendsTowards, isLeg);
        upper.LocalRotation = Rotations.Slerp(upper.LocalRotation, top, weight);
        lower.LocalRotation = Rotations.Slerp(lower.LocalRotation, joint, weight);
        // The solved length takes the palm offset as if the hand were unrotated, so the hand turns
        // towards identity to match.
        if (isLeg)
            end.Rotation = footRotation;
        else
            end.LocalRotation = Rotations.Slerp(end.LocalRotation, Quaternion.Identity, weight);
    }
}
