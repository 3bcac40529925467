namespace SuperAnim;

public sealed partial class SuperAttachment
{
    /// <summary>Pairs the bones of a part with the character's. True when bones had to be copied into the character.</summary>
    public static bool Rebind(SceneObject transform, SceneObject parent, ref BonePair[] bones, ref AttachedRig[] rigs)
    {
        List<BonePair> pairs = [];
        List<AttachedRig> used = [];
        bool hasGrown = false;
        foreach (var child in transform.Children)
        {
            if (child.Get<Renderer>() is null)
                used.Add(AttachRig(pairs, child, parent, ref hasGrown));
        }
        (bones, rigs) = ([.. pairs], [.. used]);
        return hasGrown;
    }

    public static AttachedRig AttachRig(List<BonePair> pairs, SceneObject child, SceneObject parent, ref bool hasGrown)
    {
        var rig = FindRigByName(parent, child.Name);
        if (rig is null)
        {
            rig = child.Spawn(parent).Add(new AttachedRig());
            hasGrown = true;
        }
        rig.Count++;
        ExtractBones(pairs, child, rig.SceneObject, ref hasGrown);
        return rig;
    }

    /// <summary>A rig of the character's own starts with a reference that no part releases.</summary>
    public static AttachedRig? FindRigByName(SceneObject parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                return child.Get<AttachedRig>() ?? child.Add(new AttachedRig { Count = 1 });
        }
        return null;
    }

    public static void ExtractBones(List<BonePair> pairs, SceneObject local, SceneObject animated, ref bool hasGrown)
    {
        var partner = FindByNameRecursive(animated, local.Name);
        if (partner is null)
        {
            partner = local.Spawn(animated);
            hasGrown = true;
        }
        var driver = partner.Get<ParentBone>() ?? partner.Add(new ParentBone
        {
            ParentRotation = partner.LocalRotation,
            ParentPosition = partner.LocalPosition,
            ParentScale = partner.LocalScale,
        });
        pairs.Add(new(local.Get<SuperAttachmentOverride>(), local, local.LocalRotation, local.LocalPosition, local.LocalScale, driver));
        foreach (var child in local.Children)
            ExtractBones(pairs, child, partner, ref hasGrown);
    }

    public static SceneObject? FindByNameRecursive(SceneObject? skeleton, string name) => skeleton?.Find(name);

    /// <summary>A bone of the part with its rest pose, and the character's bone that drives it.</summary>
    public readonly record struct BonePair(
        SuperAttachmentOverride? ChildOverride, SceneObject ChildBone,
        Quaternion ChildRotation, Vector3 ChildPosition, Vector3 ChildScale, ParentBone ParentBone);

    /// <summary>The rest pose of one of the character's bones.</summary>
    public sealed class ParentBone : Component
    {
        public Quaternion ParentRotation;
        public Vector3 ParentPosition;
        public Vector3 ParentScale;

        /// <summary>How many have been destroyed so far, so that a part need look at its bones only after a loss.</summary>
        internal static int Lost { get; private set; }

        protected override void OnDestroy()
        {
            Lost++;
            WakeAll();
        }
    }

    /// <summary>The root of a rig inside the character, counting the parts that use it.</summary>
    public sealed class AttachedRig : Component
    {
        public int Count;
        public bool Destroyed;

        /// <summary>True when that was the last reference, and the rig is gone.</summary>
        internal bool Release()
        {
            if (--Count > 0)
                return false;
            if (!Destroyed)
            {
                Destroyed = true;
                SceneObject.SetParent(null);
                SceneObject.Destroy();
            }
            return true;
        }

        protected override void OnDestroy() => Destroyed = true;
    }
}
