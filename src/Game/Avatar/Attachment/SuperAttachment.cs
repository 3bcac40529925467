namespace SuperAnim;

/// <summary>The root of a part. Once bound, its own bones follow the character's bones of the same names.</summary>
public sealed partial class SuperAttachment : Component
{
    public bool RetargetPosition;
    public bool RetargetRotation;
    public bool RetargetScale;
    public AttachedRig[] AttachedRigs = [];
    public BonePair[] AttachedBones = [];
    public SceneObject? AttachedParent;
    public Animation? Animation;
    public Animator? Animator;

    public void Rebind(Animator? animator)
    {
        if (!Bind(animator, out bool hasGrown))
            return;
        (Animator, Animation) = (animator, null);
        if (hasGrown)
            animator!.Rebind();
        CopyPose();
    }

    public void Rebind(Animation? animation)
    {
        if (!Bind(animation, out bool hasGrown))
            return;
        (Animator, Animation) = (null, animation);
        foreach (var state in hasGrown ? animation!.States : [])
        {
            foreach (var rig in AttachedRigs)
                state.AddMixingTransform(rig.SceneObject);
        }
        CopyPose();
    }

    /// <summary>Lets go of the character, and removes the rigs that no other part uses. The part keeps its last pose.</summary>
    public void Detach()
    {
        var rigs = Interlocked.Exchange(ref AttachedRigs, []);
        (AttachedBones, AttachedParent) = ([], null);
        bool hasShrunk = false;
        foreach (var rig in rigs)
            hasShrunk |= rig.Release();
        if (hasShrunk && Animator.Exists())
            Animator.Rebind();
    }

    /// <summary>Done every frame after the animation.</summary>
    public void CopyPose()
    {
        foreach (ref readonly var pair in AttachedBones.AsSpan())
        {
            if (pair.ParentBone.IsDestroyed)
            {
                Log.Error($"Bone '{pair.ChildBone.Name}' destroyed while animating.");
                Detach();
                return;
            }
            Copy(pair);
        }
    }

    protected override void OnLateFrame() => CopyPose();

    protected override void OnDestroy() => Detach();

    private void Copy(in BonePair pair)
    {
        var (rest, driver, bone, own) = (pair.ParentBone, pair.ParentBone.SceneObject, pair.ChildBone, pair.ChildOverride);
        bone.LocalScale = own?.RetargetScale ?? RetargetScale
            ? pair.ChildScale * rest.ParentScale / driver.LocalScale
            : driver.LocalScale;
        bone.LocalRotation = own?.RetargetRotation ?? RetargetRotation
            ? pair.ChildRotation * (driver.LocalRotation * Quaternion.Inverse(rest.ParentRotation))
            : driver.LocalRotation;
        bone.LocalPosition = own?.RetargetPosition ?? RetargetPosition
            ? pair.ChildPosition + (driver.LocalPosition - rest.ParentPosition)
            : driver.LocalPosition;
    }

    /// <summary>False when there is nothing new to bind to.</summary>
    private bool Bind(Component? animation, out bool hasGrown)
    {
        hasGrown = false;
        if (animation.Exists() && animation.SceneObject == AttachedParent)
            return false;
        Detach();
        if (!animation.Exists())
            return false;
        hasGrown = Rebind(SceneObject, animation.SceneObject, ref AttachedBones, ref AttachedRigs);
        AttachedParent = animation.SceneObject;
        return true;
    }
}
