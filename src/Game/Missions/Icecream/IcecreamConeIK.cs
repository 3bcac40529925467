namespace KORVEN.VYK;

/// <summary>Holds its character's right hand on a target.</summary>
public sealed class IcecreamConeIK : Component, IAnimatorIK
{
    internal Animator? _animator;
    internal SceneObject? _target;

    public void Setup(SceneObject target) => _target = target;

    protected override void OnStart() => _animator = Get<Animator>();

    public void OnAnimatorIK(Animator animator)
    {
        if (_animator is null || !_target.Exists())
            return;
        _animator.SetIKPosition(IKGoal.RightHand, _target.Position);
        _animator.SetIKPositionWeight(IKGoal.RightHand, 1);
    }
}
