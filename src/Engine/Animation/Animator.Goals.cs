namespace Nilowise.Engine;

public enum IKGoal { LeftFoot, RightFoot, LeftHand, RightHand }

/// <summary>A component beside an animator that sets its goals. It is asked every frame, after the clips are applied.</summary>
public interface IAnimatorIK
{
    void OnAnimatorIK(Animator animator);
}

public sealed partial class Animator
{
    private const int GoalCount = 4;

    private readonly (Vector3 Position, float Weight)[] _goals = new (Vector3, float)[GoalCount];
    private Limb?[]? _limbs;

    /// <summary>Says which objects are the body's bones. Only goals and <see cref="GetBone"/> need it.</summary>
    public AnimatorAvatar? Avatar
    {
        get;
        set => (field, _limbs) = (value, null);
    }

    public SceneObject? GetBone(BodyBone bone) =>
        Avatar is { } avatar && avatar.Paths.TryGetValue(bone, out string? path) ? SceneObject.Child(path) : null;

    /// <summary>Where in the world the middle of the hand, or the ankle, should be.</summary>
    public void SetIKPosition(IKGoal goal, Vector3 position) => _goals[(int)goal].Position = position;

    /// <summary>From 0, as the clips say, to 1, at the goal. It holds for one frame.</summary>
    public void SetIKPositionWeight(IKGoal goal, float weight) => _goals[(int)goal].Weight = Maths.Clamp01(weight);

    private void ReachGoals()
    {
        if (Avatar is null)
            return;
        foreach (var component in SceneObject.Components)
        {
            if (component.IsRunning && component is IAnimatorIK source)
                source.OnAnimatorIK(this);
        }
        for (int i = 0; i < GoalCount; i++)
        {
            if (_goals[i].Weight > 0)
                ((_limbs ??= new Limb?[GoalCount])[i] ??= Limb.Of(this, (IKGoal)i))?.Reach(_goals[i].Position, _goals[i].Weight);
            _goals[i].Weight = 0;
        }
    }
}
