namespace SuperAnim;

/// <summary>The root of a part. Once bound, it moves with the character's bones of the same names.</summary>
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

    /// <summary>Parts whose pieces share their character's bones have nothing to do until one of those bones is lost.</summary>
    private static readonly HashSet<SuperAttachment> Resting = [];

    private int _bonesLostBefore = -1;

    static SuperAttachment() => GameLoop.Resetting += Resting.Clear;

    /// <summary>
    /// Whether the part's pieces are drawn with the character's own bones. A part that sits where the character's bones start and
    /// retargets nothing would only copy them unchanged, dozens of times a frame in a crowd.
    /// </summary>
    public bool SharesBones { get; private set; }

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
        if (SharesBones)
        {
            foreach (ref readonly var pair in AttachedBones.AsSpan())
            {
                if (!pair.ParentBone.IsDestroyed)
                    Copy(pair);
            }
            ShareBones(false);
        }
        var rigs = Interlocked.Exchange(ref AttachedRigs, []);
        (AttachedBones, AttachedParent) = ([], null);
        bool hasShrunk = false;
        foreach (var rig in rigs)
            hasShrunk |= rig.Release();
        if (hasShrunk && Animator.Exists())
            Animator.Rebind();
    }

    /// <summary>Done every frame after the animation, unless the pieces share the character's bones.</summary>
    public void CopyPose()
    {
        if (SharesBones && _bonesLostBefore == ParentBone.Lost)
            return;
        _bonesLostBefore = ParentBone.Lost;
        foreach (ref readonly var pair in AttachedBones.AsSpan())
        {
            if (pair.ParentBone.IsDestroyed)
            {
                Log.Error($"Bone '{pair.ChildBone.Name}' destroyed while animating.");
                Detach();
                return;
            }
            if (!SharesBones)
                Copy(pair);
        }
    }

    protected override void OnLateFrame()
    {
        CopyPose();
        Rest(SharesBones);
    }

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
        ShareBones(CopiesUnchanged());
        return true;
    }

    private bool CopiesUnchanged()
    {
        var root = SceneObject;
        bool isAtRigsParent = root.Parent == AttachedParent
            && root.LocalPosition == Vector3.Zero && root.LocalRotation == Quaternion.Identity && root.LocalScale == Vector3.One;
        return isAtRigsParent && !RetargetPosition && !RetargetRotation && !RetargetScale
            && Array.TrueForAll(AttachedBones, pair => pair.ChildOverride is null);
    }

    /// <summary>Points the pieces' bones at the character's, or back at the part's own.</summary>
    private void ShareBones(bool shares)
    {
        if (shares == SharesBones)
            return;
        SharesBones = shares;
        if (!shares)
            Rest(false);
        foreach (var piece in SceneObject.GetAllInChildren<SkinnedMeshRenderer>(includeHidden: true))
        {
            var bones = piece.Bones.ToArray();
            foreach (ref readonly var pair in AttachedBones.AsSpan())
            {
                var (from, to) = shares ? (pair.ChildBone, pair.ParentBone.SceneObject) : (pair.ParentBone.SceneObject, pair.ChildBone);
                int at = Array.IndexOf(bones, from);
                if (at >= 0)
                    bones[at] = to;
            }
            piece.Bones = bones;
        }
    }

    private void Rest(bool rests)
    {
        if (rests == IsResting)
            return;
        IsResting = rests;
        if (rests)
            Resting.Add(this);
        else
            Resting.Remove(this);
    }

    private static void WakeAll()
    {
        foreach (var part in Resting)
            part.IsResting = false;
        Resting.Clear();
    }
}
