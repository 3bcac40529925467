using SuperAnim;

namespace Nilowise.Content.Avatar;

/// <summary>Fits a person's parts to one another: the head gives the skin and the build, and the hair colours the brows.</summary>
internal sealed class Appearance(SuperAnimator host, Face face, SceneObject[] bones) : Component
{
    private Physique _physique = Physique.Child;
    private bool _isStale;

    protected override void OnEnable() => _isStale = true;

    protected override void OnChildrenChanged() => _isStale = true;

    protected override void OnLateFrame()
    {
        if (_isStale)
            Refit();
    }

    private void Refit()
    {
        _isStale = false;
        var worn = new Dictionary<string, (Part Part, SuperAttachment Instance)>();
        foreach (var instance in host.Attachments)
        {
            if (instance.Exists() && Wardrobe.Find(instance.SceneObject.Name) is { } part)
                worn[part.Slot] = (part, instance);
        }
        Part Wearing(string slot) => worn.GetValueOrDefault(slot).Part ?? Wardrobe.First(slot);

        var head = Wearing(Slot.Head);
        var fit = new Fit(head.Dye.Main, head.Garment.Physique, Wearing(Slot.Top).Garment.CoversHips);
        Build(fit.Physique);
        if (worn.ContainsKey(Slot.Head))
            face.Wear(Wearing(Slot.Eyes), Wearing(Slot.Mouth), Wearing(Slot.Hair).Dye.Main);
        foreach (var (part, instance) in worn.Values)
        {
            foreach (var renderer in instance.SceneObject.GetAllInChildren<CutRenderer>(includeHidden: true))
                renderer.Cut = Cut.Of(part, renderer.Piece, fit);
            instance.CopyPose();
        }
    }

    private void Build(Physique physique)
    {
        if (physique == _physique)
            return;
        SceneObject.LocalScale *= physique.Size / _physique.Size;
        _physique = physique;
        bones[(int)Bone.Head].LocalScale = new(physique.HeadSize);
        Lean(Bone.Hips, physique.Stoop / 2);
        Lean(Bone.Chest, physique.Stoop / 2);
        Lean(Bone.ThighL, -physique.Stoop / 2);
        Lean(Bone.ThighR, -physique.Stoop / 2);
        Lean(Bone.Head, -physique.Stoop * 0.9f);
        Lean(Bone.UpperArmL, -physique.Stoop);
        Lean(Bone.UpperArmR, -physique.Stoop);
    }

    private void Lean(Bone bone, float pitch) => host.Animator?.SetRest(bones[(int)bone], Rotations.Euler(pitch, 0, 0));
}
